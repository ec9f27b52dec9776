/*
 * Plays whole turns with one small effect attached to the player's Tackle, and checks the trace
 * that the effect leaves on HP, GP, turn order, malady, stat stage or spawned nodes. Each name
 * maps to an effect and a condition; the effect goes onto the chosen move before the turn, and the
 * condition is evaluated after it. A separate test follows a Bide state through one turn.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.Engine;

/// <summary>The small effect kinds, carried by the player's Tackle through a whole turn.</summary>
public sealed class TurnEffectTests : BattleTest
{
    const MoveEffectTargetKeyword Foe = MoveEffectTargetKeyword.Target;

    [Theory]
    [InlineData("skip attack")]
    [InlineData("skip turn")]
    [InlineData("fail")]
    [InlineData("miss")]
    [InlineData("evade")]
    [InlineData("hit")]
    [InlineData("cost")]
    [InlineData("last")]
    [InlineData("malady")]
    [InlineData("raise")]
    [InlineData("sparks")]
    public void An_effect_on_the_players_move_changes_the_turn(string name)
    {
        Globals.player1.SetGP(5);
        // A foe on its last HP strikes only if it goes first.
        if (name == "last") Globals.player2.SetPonyHP(First, 1);
        Begin();
        // Read after Begin, because the opening of a battle already gives GP; the 5 set above
        // would be the wrong base for the cost case.
        int gp = Globals.player1.CurrentGP, sparks = 0;
        Template spark = () =>
        {
            sparks++;
            return new("Spark");
        };
        // A local function, so it reads P2's HP when the condition is called after the turn, not
        // when the table is built.
        bool Unhurt() => P2.HP == P2.MaxHP;
        (MoveEffect_Data Effect, Func<bool> Happened) kind = name switch
        {
            "skip attack" => (new MoveEffect_SkipAttack_Data { Phase = ActivationPhase.PreAttack }, Unhurt),
            "skip turn" => (new MoveEffect_SkipTurn_Data { Phase = ActivationPhase.DecideTurnOrder }, Unhurt),
            "fail" => (new MoveEffect_WillFail_Data { Phase = ActivationPhase.PreAttack }, () => Unhurt() && P1.FailedLastTurn),
            "miss" => (new MoveEffect_WillMiss_Data { Phase = ActivationPhase.PostMoveHitCalculations }, Unhurt),
            "evade" => (new MoveEffect_WillEvade_Data { Phase = ActivationPhase.PreMoveHitCalculations, EffectTarget = Foe }, Unhurt),
            "hit" => (new MoveEffect_WillNotMiss_Data { Phase = ActivationPhase.PostMoveHitCalculations }, () => !Unhurt()),
            "cost" => (new MoveEffect_ModifyGP_Data { Phase = ActivationPhase.PreAttack },
                () => Globals.player1.CurrentGP == gp + BattleManager.gp_Recover_Turn),
            "last" => (new MoveEffect_ForceTurnOrder_Data
            {
                Phase = ActivationPhase.DecideTurnOrder, turnOrder = MoveEffect_ForceTurnOrder_Data.TurnOrder.last,
            }, () => P1.HP < P1.MaxHP),
            "malady" => (new MoveEffect_ApplyMalady_Data
            {
                Phase = ActivationPhase.PostAttackMoveHit1, EffectTarget = Foe, ApplyMalady = Maladies.Burned,
            }, () => P2.Malady?.Malady == Maladies.Burned),
            "raise" => (new MoveEffect_ModifyStatStage_Data
            {
                Phase = ActivationPhase.PostAttackMoveHit1,
                StagesToAffect = [new() { StageToAffect = StatStage.ATK, EffectTarget = MoveEffectTargetKeyword.User }],
            }, () => P1.GetStatStageValue(StatStage.ATK) == 1 && P1.StatStageChanges.Count == 0),
            _ => (new MoveEffect_PlayAnimation_Data
            {
                Phase = ActivationPhase.PostAttackMoveHit1, SpawnLocations = [new() { Template = spark, Delay = 0.5f }],
            }, () => sparks == 1),
        };
        Moves_Data move = ChooseTackle(kind.Effect);
        // A plain turn would end at gp - 3 + gp_Recover_Turn. The cost case expects gp +
        // gp_Recover_Turn, which holds only if the effect makes up for these 3.
        move.GP = 3;
        // With no accuracy and the never-miss flag off, the hit has to come from the effect and
        // not from Tackle itself.
        if (name == "hit") (move.ACC, move.ACC_WillNeverMess) = (0, false);
        PlayTurn();
        Assert.True(kind.Happened());
    }

    [Fact]
    public void Bide_stores_the_foes_hit_once()
    {
        Begin();
        var bide = new BattlePonyStateData { ponyState = PonyStates.SuperChargedBide };
        P1.AddState(bide);
        ChooseTackle();
        PlayTurn();
        // The tolerance allows a difference of less than one HP. A hit stored twice would be off
        // by the whole damage and fail.
        Assert.Equal(P1.MaxHP - P1.HP, bide.StoredAmount, 0.999f);
    }
}
