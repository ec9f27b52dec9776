using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Battle.Engine;

/// <summary>The real game, with a battle between ponies who know only Tackle and have an ability that keeps out of the way.</summary>
public abstract class BattleTest : IDisposable
{
    protected const PonySelection First = PonySelection.Mauss, Second = PonySelection.Simber, Third = PonySelection.Orscina;

    protected BattleTest()
    {
        Driver = new Driver { FrameTime = 0.25f }.StartGame().UntilSettled();
        Field(Player.P1, First, Second, Third);
        Field(Player.P2, First, Second, Third);
    }

    protected static BattleManager Battle => BattleManager.shared ?? throw new InvalidOperationException("No battle has begun.");
    protected static Battle_PlayerData P1 => Battle.P1_BattleData;
    protected static Battle_PlayerData P2 => Battle.P2_BattleData;

    protected Driver Driver { get; }

    /// <summary>A wild battle, unless a test changes it before beginning.</summary>
    protected Globals.BattleAdventureCache HandOff { get; } = new() { BattlePreset = new() { CanRunFromBattle = true } };

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static PlayerCache Field(Player player, params PonySelection[] party)
    {
        PlayerCache team = Teams.Field(player, party);
        foreach (PonySelection pony in party)
        {
            team.SetBattleAbility(BattleAbilities.Weatherproof, pony);
            new PonyPreset { ponySelection = pony, LiteMove = Moves.Tackle }.AssignMovesTo(team);
        }
        return team;
    }

    /// <summary>Takes all HP from the effect's owner, or from the other side.</summary>
    protected static MoveEffect_ModifyHP_Data Fell(ActivationPhase phase, MoveEffectTargetKeyword whom) =>
        new() { Phase = phase, EffectTarget = whom, Modifier = 100, shouldShowPlayerFeedback = true };

    protected void Begin() => Assert.True(Driver.UntilChoice(Driver.EnterBattle(HandOff)));

    /// <summary>Both sides choose a Tackle that cannot miss, and the player's goes first. Gives the player's move, to be changed.</summary>
    protected static Moves_Data ChooseTackle(params MoveEffect_Data[] effects)
    {
        Battle.MoveButton_Clicked(Moves.Tackle);
        Moves_Data move = Assert.IsType<Moves_Data>(P1.SelectedMove);
        move.ACC_WillNeverMess = Assert.IsType<Moves_Data>(P2.SelectedMove).ACC_WillNeverMess = true;
        move.Effects = [.. effects];
        P1.forcedTurnOrder = 1;
        return move;
    }

    /// <summary>False if the turn ended the battle.</summary>
    protected bool PlayTurn() => Driver.UntilChoice(Battle);

    protected void Play(IEnumerator steps)
    {
        Routine routine = Battle.StartRoutine(steps);
        Driver.ReadOnUntil(Battle, () => routine.IsDone);
    }

    /// <summary>Counts how often a phase is raised from now on, for either side.</summary>
    protected Func<int> Count(ActivationPhase phase)
    {
        var marker = new MoveEffect_DisplayBattleText_Data { Phase = phase };
        int count = 0;
        HandOff.AreaMoveEffects.Add(marker);
        Battle.EffectSucceeded += effect => count += effect == marker ? 1 : 0;
        return () => count;
    }
}
