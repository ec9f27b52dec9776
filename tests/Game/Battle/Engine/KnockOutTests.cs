/*
 * Checks what happens when a pony falls at various points of a turn: who replaces her, what is
 * said and shown, and how the battle ends. Most tests arrange parties and HP, call Begin, then
 * choose a Tackle carrying a Fell effect, which takes all HP from one side in a given phase.
 * PlayTurn runs to the next choice or the end of the battle, while tests that care about moments
 * in between poll through ReadOnUntil. Parties and HandOff are set before Begin, and states, moves
 * and counters after it, since they need the running battle.
 */
using PonyTamer.Content.Catalogue.Builders;
using PonyTamer.Playtest.Battles;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Battle.Engine;

public sealed class KnockOutTests : BattleTest
{
    const MoveEffectTargetKeyword Self = MoveEffectTargetKeyword.User, Foe = MoveEffectTargetKeyword.Target;

    [Fact]
    public void The_replacement_is_found_past_a_gap_in_the_party_and_does_not_act()
    {
        // Leaves the second place empty, so the search for a replacement has to go on to the
        // third.
        Globals.player2.Party[1] = -1;
        Globals.player2.SetPonyHP(First, 1);
        Globals.player1.SetGP(0);
        Begin();
        ChooseTackle().GP = 0;
        Assert.True(PlayTurn());
        // Full HP on the player's side shows that the newcomer did not strike in the turn that
        // brought her in.
        Assert.Equal((Third, P1.MaxHP), (P2.Species, P1.HP));
        // GP and the move's own GP were both set to 0, so what is left is the level plus two turns
        // of recovery.
        Assert.Equal(Globals.player1.GPLevel + 2 * BattleManager.gp_Recover_Turn, Globals.player1.CurrentGP);
    }

    [Fact]
    public void A_replacement_that_enters_in_the_upkeep_has_no_swap_pending()
    {
        Begin();
        MoveEffect_Data upkeep = Fell(ActivationPhase.StateActivation, Self);
        P1.AddState(new() { ponyState = PonyStates.Trapped, moveEffects = [upkeep] });
        ChooseTackle();
        PlayTurn();
        // An index left over here would stand as a further swap although the newcomer is already
        // in.
        Assert.Equal((Second, Battle_PlayerData.Unset), (P1.Species, P1.PartyIndexToSwapTo));
    }

    // A fall draws from the same lines as a call back, which read "the pony going out" as the one that fell.
    [Fact]
    public void The_line_that_brings_a_pony_in_after_a_fall_is_said_while_the_fallen_one_is_still_out()
    {
        Begin();
        P1.AddState(new() { ponyState = PonyStates.Trapped, moveEffects = [Fell(ActivationPhase.StateActivation, Self)] });
        ChooseTackle();
        TavikText banner = Battle.UI_BattleHUD.txt_Banner;
        string newcomer = P1.PlayerCache.GetPonyFormName(Second);
        (string Line, PonySelection Out)? said = null;
        Driver.ReadOnUntil(Battle, () =>
        {
            // Keeps the first banner that names the newcomer, together with the pony who was out
            // at that very moment.
            if (said is null && banner.Text.Contains(newcomer, StringComparison.Ordinal)) said = (banner.Text, P1.Species);
            return Battle.HasEnded || (Battle.WaitingForPlayerAction && P1.Species == Second);
        });

        Assert.NotNull(said);
        Assert.Equal(First, said.Value.Out);
        // One mention splits the line in two, and dropping the first piece leaves one. A second
        // mention would leave two.
        Assert.Single(said.Value.Line.Split(newcomer)[1..]);
    }

    // The bar of a worn pony loses only what she had left, and the figure over her says what the bar lost.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_blow_that_takes_more_than_is_left_shows_what_the_bar_lost(bool oldStyle)
    {
        Field(Player.P2, First, Second).SetPonyHP(First, 2);
        Begin();
        Moves_Data move = ChooseTackle();
        // Gives the move its animation directly with an empty context, so that both ways of
        // playing it are held to the same figure.
        if (oldStyle) (move.MoveAnimation, move.AnimationContext) = (P1.GetMoveAnimation(), new Battle_ActionAnimation.AnimationContext());
        TavikText figure = Battle.P2_Pony.obj_FeedbackText.txt_ImpactFeedback;
        string shown = "";
        Driver.ReadOnUntil(Battle, () =>
        {
            // Keeps the last text that was not empty, as the figure may be cleared before the
            // replacement is in.
            if (figure.Text != "") shown = figure.Text;
            return P2.Species == Second;
        });
        // Whole-number division with a floor of 1: of 50 HP, 2 make 4%, while of 300 they make 0
        // and are shown as 1%.
        Assert.Equal($"<red>-{Math.Max(1, 2 * 100 / Globals.player2.GetPonyHPMax())}%", shown);
    }

    [Fact]
    public void A_last_pony_felled_by_an_effect_is_knocked_out_once()
    {
        Field(Player.P2, First);
        Begin();
        // Count listens to the running battle, so it cannot be called before Begin.
        Func<int> knockOuts = Count(ActivationPhase.PonyKO);
        ChooseTackle(Fell(ActivationPhase.PostAttack, Foe));
        Assert.False(PlayTurn());
        Assert.Equal((1, BattleResult.Won), (knockOuts(), HandOff.Result));
    }

    // A recoil that knocks out the foe brings her knock-out in before the after-hit effects.
    [Theory]
    [InlineData(1, false)]
    [InlineData(-1, true)]
    public void A_drain_says_nothing_once_its_foe_has_been_knocked_out_by_the_recoil(int foeHP, bool drains)
    {
        // Here -1 stands for full HP, with which the foe outlasts the Tackle. With 1 HP she does
        // not.
        Field(Player.P2, First, Second).SetPonyHP(First, foeHP == -1 ? Globals.player2.GetPonyHPMax() : foeHP);
        // At half HP the player has room to gain from a drain.
        Globals.player1.SetPonyHP(First, Globals.player1.GetPonyHPMax() / 2);
        Begin();
        var recoil = new MoveEffect_ModifyHP_Data
        {
            Phase = ActivationPhase.PostAttack, EffectTarget = Self, deltaType = MoveEffect_ModifyHP_Data.DeltaType.Fixed, Modifier = 1,
            shouldShowPlayerFeedback = true,
        };
        // The recoil is listed before the drain, so the knock-out has been dealt with by the time
        // the drain's turn comes.
        ChooseTackle(recoil, Words.OnHit(Words.Drain(50)));
        List<string> told = [];
        Driver.ReadOnUntil(Battle, () =>
        {
            if (told.Count == 0 || told[^1] != Battle.UI_BattleHUD.txt_Banner.Text) told.Add(Battle.UI_BattleHUD.txt_Banner.Text);
            // Waiting with no action chosen means the next turn's choice, not the one just made.
            return Battle.WaitingForPlayerAction && P1.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });
        Assert.Equal((drains, drains ? First : Second), (told.Any(line => line.Contains("drained")), P2.Species));
    }

    [Fact]
    public void Both_parties_down_is_a_loss_and_nothing_else()
    {
        Field(Player.P1, First);
        // With 1 HP the foe falls to the Tackle itself, and the attacker then falls to the effect
        // after it, so both sides lose their last pony in one turn.
        Field(Player.P2, First).SetPonyHP(First, 1);
        (HandOff.IsChallenger, HandOff.ChallengerContext) = (true, new());
        Begin();
        Func<int> knockOuts = Count(ActivationPhase.PonyKO);
        ChooseTackle(Fell(ActivationPhase.PostAttack, Self));
        Assert.False(PlayTurn());
        Assert.Equal((2, BattleResult.Lost), (knockOuts(), HandOff.Result));
        // The context is new, so these counts come from this battle alone, which must not be
        // entered as a win as well.
        Assert.Equal((0, 1), (HandOff.ChallengerContext.numberOfWins, HandOff.ChallengerContext.numberOfLosses));
    }

    [Theory]
    [InlineData(ActivationPhase.PreMoveHitCalculations, false)]
    [InlineData(ActivationPhase.PostMoveHitCalculations, false)]
    [InlineData(ActivationPhase.ImpactPartDamage, false)]
    [InlineData(ActivationPhase.PreFeedback, false)]
    [InlineData(ActivationPhase.TossPart, true)]
    [InlineData(ActivationPhase.ImpactPartDamage, true)]
    public void An_attacker_felled_in_the_middle_of_its_move_is_replaced_and_leaves_nothing_behind(ActivationPhase phase, bool oldStyle)
    {
        Begin();
        Moves_Data move = ChooseTackle(Fell(phase, Self));
        // Read before the move is changed, then handed over in one of two ways: as the move's own
        // animation, or as the Turn entry of its context.
        Template? animation = P1.GetMoveAnimation();
        (move.MoveAnimation, move.AnimationContext) = oldStyle
            ? (animation, new Battle_ActionAnimation.AnimationContext())
            : (null, new() { [Battle_ActionAnimation.AnimationType.Turn] = new() { BattleAnimation = animation } });
        Assert.True(PlayTurn());
        Assert.Equal(Second, P1.Species);
        // Inactive nodes are searched too, so an animation that was merely switched off would
        // still be found.
        Assert.Empty(Battle.Node.FindAll<Battle_ActionAnimation>(includeInactive: true));
    }

    [Theory]
    [InlineData(true, ActivationPhase.PostAttack)]
    [InlineData(false, ActivationPhase.PostAttack)]
    [InlineData(true, ActivationPhase.StateActivation)]
    [InlineData(false, ActivationPhase.StateActivation)]
    public void A_pony_falls_free_of_its_trap_and_its_malady(bool lastPony, ActivationPhase felledAt)
    {
        if (lastPony) Field(Player.P1, First);
        Begin();
        BattlePonyStateData trap = DataManager.shared.GetStateData(PonyStates.Trapped)!;
        // Added behind the trap's own effects, so that the trap itself does the felling in the
        // upkeep.
        if (felledAt == ActivationPhase.StateActivation) trap.moveEffects = [.. trap.moveEffects, Fell(felledAt, Self)];
        P1.AddState(trap);
        P1.ApplyMalady(Maladies.Poisoned);
        Battle_Pony pony = Battle.P1_Pony;
        Node chain = Assert.Single(pony.tran_PonyState.Children);
        int tints = pony.ShellAnimator.LayerIndex(ShellAnimationManager.GetLayerNameString(ShellAnimationManager.LayerName.IdleColor));
        // Makes sure that the tint is running to begin with, as otherwise finding none during the
        // fall would prove nothing.
        Assert.Equal(ShellStates.TintPulse_Poison, pony.ShellAnimator.CurrentState(tints)?.Name);
        ChooseTackle(felledAt == ActivationPhase.PostAttack ? [Fell(felledAt, Self)] : []);

        int framesFallenInChains = 0;
        Driver.ReadOnUntil(Battle, () =>
        {
            // This is the span of the fall: her HP is gone and her animation plays, but she is not
            // yet marked as knocked out.
            bool falling = P1.GetIsPonyKO() && !P1.KOed && pony.playCustomAnimation;
            bool tinted = pony.ShellAnimator.CurrentState(tints)?.Name == ShellStates.TintPulse_Poison;
            // Looks at chain, tint and malady in the same frame, and any one still showing counts
            // that frame against the test.
            if (falling && (chain.ActiveInTree || tinted || pony.tran_Malady.Children.Any(malady => malady.ActiveInTree))) framesFallenInChains++;
            return P1.KOed;
        });
        Assert.Equal(0, framesFallenInChains);
        // The wait above stopped at the knock-out, so the rest of the turn is still to be played.
        // It ends the battle if she was the last.
        Assert.Equal(!lastPony, PlayTurn());
        Assert.Empty(P1.GetStates());
        Assert.Empty(pony.tran_PonyState.Children);
    }

    // One trap fells her in the upkeep, and the second, whose effects were gathered with the first, says nothing of her
    // fallen pony nor of the one brought in for her.
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_pony_felled_by_one_of_her_turn_end_states_hears_no_more_of_them_nor_does_her_replacement(bool lastPony)
    {
        if (lastPony) Field(Player.P2, First);
        Begin();
        BattlePonyStateData trap = DataManager.shared.GetStateData(PonyStates.Trapped)!;
        // The felling comes after the trap's own effects, so the trap still has its say before she
        // falls.
        trap.moveEffects = [.. trap.moveEffects, Fell(ActivationPhase.StateActivation, Self)];
        P2.AddState(trap);
        P2.AddState(DataManager.shared.GetStateData(PonyStates.SqueezeHug)!);
        ChooseTackle();

        List<string> told = [];
        Driver.ReadOnUntil(Battle, () =>
        {
            if (told.Count == 0 || told[^1] != Battle.UI_BattleHUD.txt_Banner.Text) told.Add(Battle.UI_BattleHUD.txt_Banner.Text);
            return Battle.HasEnded || (Battle.WaitingForPlayerAction && P1.PlayerTurnAction == Battle_PlayerData.TurnAction.None);
        });
        // Shows that the first trap did act, so that silence about the second means something.
        Assert.Contains(told, line => line.Contains("struggles to get free"));
        Assert.DoesNotContain(told, line => line.Contains("squeezed"));
        // Full HP shows that the second trap did not hurt the newcomer either.
        if (!lastPony) Assert.Equal((Second, Globals.player2.GetPonyHPMax()), (P2.Species, P2.HP));
    }
}
