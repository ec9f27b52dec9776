using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Battle.Engine;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Tests.Game.Front;

public sealed class MatchEndTests : BattleTest
{
    [Theory]
    [InlineData(MoveEffectTargetKeyword.Target, "<yellow>You Win!")]
    [InlineData(MoveEffectTargetKeyword.User, "<red>You Lose!")]
    public void A_versus_match_ends_on_its_pop_up(MoveEffectTargetKeyword loser, string title)
    {
        Field(Player.P1, First);
        Field(Player.P2, First);
        Assert.True(Driver.UntilChoice(Driver.EnterBattle()));
        ChooseTackle(Fell(ActivationPhase.PreAttack, loser));
        Assert.False(PlayTurn());
        UI_PopUp_BattleFinished popUp = Battle.battleFinishedPopup;
        Driver.ReadOnUntil(Battle, () => popUp.Node.Require<View>().IsShown);
        Assert.Equal(title, popUp.playerText.Text);
        Assert.False(popUp.cancelButton.Active);

        // The press that was meant for the last words leaves the result standing; the next one takes the choice.
        Driver.Press(Key.Z);
        Driver.Seconds(0.2f);
        Assert.True(popUp.Node.Require<View>().IsShown && !GameManager.shared.IsSwitching);
        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.UntilScene(nameof(Scenes.VSMatchScene));
    }

    // A pony knocked out has her gem shattered, but the gems in the bag are not lost with the battle: the words say so.
    [Theory]
    [InlineData(false, "You have no ponies left. Wren wins.")]
    [InlineData(true, "You have no ponies left. The wild Mauss trots off.")]
    public void A_lost_battle_says_that_no_ponies_are_left(bool wild, string said)
    {
        Field(Player.P1, First);
        Field(Player.P2, First);
        Assert.True(Driver.UntilChoice(Driver.EnterBattle(wild ? HandOff : null)));
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.User));
        HashSet<string> told = [];
        Driver.ReadOnUntil(Battle, () =>
        {
            told.Add(Battle.UI_BattleHUD.txt_Banner.Text);
            return Battle.HasEnded || told.Contains(said);
        });
        Assert.Contains(said, told);
    }

    [Fact]
    public void Pressing_Z_at_a_quick_beat_through_a_lost_last_turn_leaves_the_result_standing()
    {
        Field(Player.P1, First);
        Field(Player.P2, First);
        Assert.True(Driver.UntilChoice(Driver.EnterBattle()));
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.User));
        View popUp = Battle.battleFinishedPopup.Node.Require<View>();

        // Through the turn's words and on past the result, as a player who has not yet looked up.
        Driver.PressUntil(Key.Z, () => popUp.IsShown, limit: 60);
        float shown = Clock.RealTime;
        while (Clock.RealTime - shown < 4)
        {
            Driver.Seconds(0.2f);
            Driver.Press(Key.Z);
        }
        Driver.Seconds(0.2f);
        // The pop-up of a battle that was left still reads as shown, so its scene must still stand too.
        Assert.True(popUp.IsShown && !popUp.Node.IsDestroyed && !GameManager.shared.IsSwitching);

        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.UntilScene(nameof(Scenes.VSMatchScene));
    }


    // An adventure battle lost with a retry offered: the battle winds down after its last words with nothing answering a
    // press, and one who goes on pressing at a second's beat through that lull and past the prompt has not chosen to retry.
    [Fact]
    public void Pressing_on_through_a_lost_adventure_battle_retries_only_on_a_press_after_a_pause()
    {
        Field(Player.P1, First);
        Field(Player.P2, First);
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: true);
        handOff.BattlePreset!.ShowRetryPrompt = true;
        handOff.preBattlePlayerCacheJson = Globals.player1.GetSaveDataJson();
        Assert.True(Driver.UntilChoice(Driver.EnterBattle(handOff)));
        BattleManager lost = Battle;
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.User));
        View popUp = Battle.battleFinishedPopup.Node.Require<View>();

        Driver.PressUntil(Key.Z, () => popUp.IsShown, limit: 60, beat: 0.9f);
        float shown = Clock.RealTime;
        while (Clock.RealTime - shown < 5)
        {
            Driver.Seconds(0.9f);
            Driver.Press(Key.Z);
        }
        Driver.Seconds(0.2f);
        Assert.True(popUp.IsShown && BattleManager.shared == lost);

        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Until(() => BattleManager.shared is { } again && again != lost);
    }

    // A press made while the loading screen covers the way back to the parties is the loading screen's: none of them
    // picks a pony on the screen that comes up under it.
    [Fact]
    public void Presses_made_while_a_rematch_loads_pick_no_pony_for_the_party()
    {
        Field(Player.P1, First, Second);
        Field(Player.P2, First);
        Assert.True(Driver.UntilChoice(Driver.EnterBattle()));
        ChooseTackle(Fell(ActivationPhase.PreAttack, MoveEffectTargetKeyword.Target));
        Assert.False(PlayTurn());
        View popUp = Battle.battleFinishedPopup.Node.Require<View>();
        Driver.ReadOnUntil(Battle, () => popUp.IsShown);
        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.Until(() => GameManager.shared.IsSwitching);

        // Frame by frame, as a window plays it, for a press to land at every moment of the switch.
        Driver.FrameTime = 1 / 60f;
        GameManager game = GameManager.shared;
        Driver.PressUntil(Key.Z, () => IsUncovered(game), limit: 30, beat: 0.05f);
        Driver.Until(() => !game.IsSwitching);
        Assert.Equal(PonySelection.None, Globals.player1.GetPonyFromParty(0));
    }

    static bool IsUncovered(GameManager game) =>
        !game.GetIsShowingLoading() && game.TransitionFX.Progress == 0 && TavikInputManager.Shared.GetFirstResponder() is not UI_Loading;
}
