/*
 * Applies one no-swap effect to a battle whose player fields three ponies, then reads whether the
 * buttons for the previous and next pony still take a click. The cases vary only the effect's
 * reason and target.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.Rules.Effects.Turn.MoveEffect_CanNotSwapPony_Data;

namespace PonyTamer.Tests.Game.Battle.Engine;

public sealed class SwapBlockTests : BattleTest
{
    // The player's Mauss has Vinerva behind it and Simber, who can walk on ice as a Fire pony, ahead.
    [Theory]
    [InlineData(EffectReason.State, MoveEffectTargetKeyword.User, false, false)]
    [InlineData(EffectReason.Malady, MoveEffectTargetKeyword.User, false, true)]
    [InlineData(EffectReason.State, MoveEffectTargetKeyword.Target, true, true)]
    [InlineData(EffectReason.None, MoveEffectTargetKeyword.User, true, true)]
    public void A_swap_block_closes_the_players_swap_buttons(EffectReason reason, MoveEffectTargetKeyword whom, bool back, bool ahead)
    {
        Field(Player.P1, First, Second, PonySelection.Vinerva);
        Begin();
        // State and malady are both filled in for each case, so the reason decides which one
        // counts: State shuts both buttons, Frozen spares the Fire pony, and None shuts neither.
        Play(new MoveEffect_CanNotSwapPony_Data
        {
            MoveEffectEffectReason = reason, EffectTarget = whom, State = PonyStates.TrappedStareDown, CurrentMalady = Maladies.Frozen,
        }.DoEffect(P1, P2));
        var screen = Battle.UI_BattleHUD;
        Assert.Equal((back, ahead), (screen.p1_PrevPony.btn_NextMove.Interactable, screen.p1_NextPony.btn_NextMove.Interactable));
    }
}
