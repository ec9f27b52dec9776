using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Front;

/// <summary>The pop-up that leaves a battle, opened as the battle screen opens it.</summary>
public sealed class BattleFinishedTests : IDisposable
{
    const float KeyDown = 0.12f;

    readonly Driver driver = new Driver { FrameTime = 0.1f }.StartGame().UntilSettled();

    public void Dispose() => driver.Dispose();

    static string[] Offered(UI_PopUp_BattleFinished popUp) =>
        [.. popUp.buttonsParent.Children.Where(button => button.Active).Select(button => button.Name)];

    [Theory]
    [InlineData("wild", "Wanna Flee?", "Run Cancel")]
    [InlineData("challenger", "Forfit Battle?", "Run Cancel")]
    [InlineData("versus", "Quit Match?", "Rematch Team_Select Battle_Rules Main_Menu Cancel")]
    public void Run_asks_in_the_words_of_the_battle(string kind, string title, string buttons)
    {
        BattleManager battle = driver.Spar(kind == "versus" ? null : Sparring.Adventure(isChallenger: kind == "challenger"));
        driver.UntilChoice(battle);
        driver.Click("Run");
        UI_PopUp_BattleFinished popUp = battle.battleFinishedPopup;
        Assert.Equal((title, buttons.Replace('_', ' ')), (popUp.playerText.Text, string.Join(' ', Offered(popUp))));

        // It opens on the harmless answer, so that Z does not throw the battle away.
        driver.Until(() => popUp.Node.Require<View>().IsShown);
        Assert.True(driver.IsFocused("Cancel"));
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.Until(() => popUp.Node.Require<View>().IsHidden);
        Assert.True(driver.UntilChoice(battle));
    }

    // The player reaches Run by the keys and steers at once, while the question is still coming up.
    [Theory]
    [InlineData(0)]
    [InlineData(3)]
    public void The_first_Up_in_a_question_that_has_just_opened_goes_to_Run(int framesAfter)
    {
        driver.FrameTime = 1 / 60f;
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false));
        driver.UntilChoice(battle);
        driver.Press(Key.Right, Key.Right, Key.Right);
        driver.Press(Key.Z);
        driver.Frames(framesAfter);
        Assert.True(battle.battleFinishedPopup.Node.Require<View>().IsShowing);
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("Run"));
    }

    [Theory]
    [InlineData(null, "Cancel", "Rematch")]
    [InlineData("wild", "Cancel", "Run")]
    public void The_choices_stop_at_their_ends(string? kind, string last, string first)
    {
        BattleManager battle = driver.Spar(kind is null ? null : Sparring.Adventure(isChallenger: false));
        driver.UntilChoice(battle);
        driver.Click("Run");
        driver.Until(() => battle.battleFinishedPopup.Node.Require<View>().IsShown);
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused(last));
        driver.Press(Key.Up, Key.Up, Key.Up, Key.Up, Key.Up, Key.Up);
        Assert.True(driver.IsFocused(first));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused(first));
    }

    [Fact]
    public void The_way_out_that_was_asked_for_takes_the_first_Z_as_soon_as_it_is_up()
    {
        driver.FrameTime = 1 / 60f;
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false));
        driver.UntilChoice(battle);
        driver.Click("Run");
        driver.Press(Key.Up);
        driver.Until(() => battle.battleFinishedPopup.Node.Require<View>().IsShown);
        Assert.False(TavikInputManager.Shared.IsActResting);
        driver.Press(Key.Z);
        driver.Frames(1);
        Assert.Equal(Battle_PlayerData.TurnAction.Run, battle.P1_BattleData.PlayerTurnAction);
    }

    [Fact]
    public void The_end_of_a_match_offers_four_ways_on_and_no_cancel()
    {
        BattleManager battle = driver.Spar();
        driver.UntilChoice(battle);
        UI_PopUp_BattleFinished popUp = battle.battleFinishedPopup;
        popUp.DisplayEndOfVSMatchFormat(wonBattle: true);
        Assert.Equal(("<yellow>You Win!", "Rematch Team Select Battle Rules Main Menu"), (popUp.playerText.Text, string.Join(' ', Offered(popUp))));
    }

    // Pressed as a key is in a window, down for a moment, at the beat of a player paging through the last knock-out, and on
    // for seconds after the result is up: the battle answers no press while it winds down after its last words, and one who
    // found nothing answering goes on pressing without looking up. At a second's beat the old rest let the fourth press
    // after the result came up take the rematch.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.6f)]
    [InlineData(0.93f)]
    public void Pressing_on_through_the_last_knock_out_takes_no_choice_until_a_pause(float beat)
    {
        (BattleManager battle, View popUp) = SparToTheLastBlow();
        driver.FrameTime = 1 / 60f;
        PressAtBeatUntil(beat, () => popUp.IsShown, forSeconds: 5, limit: 600);
        // A rematch would have emptied player 1's party at once.
        Assert.Equal(3, Globals.player1.GetPartySize());
        Assert.True(popUp.IsShown && driver.Sees("You Win!") && driver.IsFocused("Rematch"));
        UiGroup choices = battle.battleFinishedPopup.buttonsParent.Require<UiGroup>();
        Assert.True(choices.Alpha < 1, "The choices looked ready while Z did nothing on them.");

        // The player stops, sees the result, and presses once.
        driver.Seconds(TavikInputManager.LongestActRest);
        Assert.False(TavikInputManager.Shared.IsActResting);
        Assert.Equal(1, choices.Alpha);
        driver.Hold(Key.Z, KeyDown);
        Assert.Equal(0, Globals.player1.GetPartySize());
        driver.UntilScene(nameof(Scenes.VSMatchScene));
    }

    // Pressed as in a window, on through the way back from a rematch: the party screen that the switch uncovers takes no
    // press of that beat, which was meant for the screens before it, and the first press after a pause picks a pony.
    [Theory]
    [InlineData(0.45f)]
    [InlineData(0.9f)]
    public void Pressing_on_through_the_way_back_from_a_rematch_picks_no_pony_until_a_pause(float beat)
    {
        (BattleManager battle, View popUp) = SparToTheLastBlow();
        driver.FrameTime = 1 / 60f;
        driver.PressUntil(Key.Z, () => popUp.IsShown, limit: 600, beat: beat);
        driver.Seconds(TavikInputManager.LongestActRest + 0.1f);
        driver.Hold(Key.Z, KeyDown);
        Assert.True(GameManager.shared.IsSwitching);

        // One who keeps pressing for longer with the party in plain view means it.
        PressAtBeatUntil(beat, () => !GameManager.shared.IsSwitching, forSeconds: TavikInputManager.LongestActRest - beat, limit: 30);
        Assert.Equal(0, Globals.player1.GetPartySize());

        driver.Seconds(TavikInputManager.LongestActRest);
        driver.Hold(Key.Z, KeyDown);
        Assert.Equal(1, Globals.player1.GetPartySize());
    }

    [Fact]
    public void A_player_who_stopped_pressing_before_the_result_came_up_leaves_it_with_the_first_Z_after_a_look()
    {
        (BattleManager battle, View popUp) = SparToTheLastBlow();
        driver.PressUntil(Key.Z, () => battle.HasEnded, limit: 600, beat: 0.5f);
        float lastPress = Clock.RealTime;

        driver.FrameTime = 1 / 60f;
        driver.Until(() => popUp.IsShown);
        float shown = Clock.RealTime;
        driver.Until(() => !TavikInputManager.Shared.IsActResting);
        float free = MathF.Max(shown + TavikInputManager.FirstLookRest, lastPress + TavikInputManager.LongestActRest);
        Assert.InRange(Clock.RealTime, shown + TavikInputManager.FirstLookRest, free + 0.05f);
        driver.Press(Key.Z);
        driver.UntilScene(nameof(Scenes.VSMatchScene));
    }

    [Fact]
    public void A_player_who_paused_as_the_last_pony_fell_still_sees_the_result_before_a_press_chooses()
    {
        (BattleManager battle, View popUp) = SparToTheLastBlow();
        driver.PressUntil(Key.Z, () => popUp.IsShowing, limit: 600, beat: 0.5f);

        driver.FrameTime = 1 / 60f;
        driver.Until(() => popUp.IsShown);
        driver.Seconds(TavikInputManager.ActRest + 0.05f);
        driver.Press(Key.Z);
        driver.Seconds(3);
        Assert.Null(SceneLoader.FindScene(nameof(Scenes.VSMatchScene)));
        Assert.True(popUp.IsShown && driver.Sees("You Win!") && driver.IsFocused("Rematch"));

        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.UntilScene(nameof(Scenes.VSMatchScene));
    }

    [Theory]
    [InlineData("Rematch", Globals.VSMatchAutoNavigationRoute.PartySelect)]
    [InlineData("Team Select", Globals.VSMatchAutoNavigationRoute.PoolConfiguration)]
    [InlineData("Battle Rules", Globals.VSMatchAutoNavigationRoute.BattleRules)]
    public void After_a_match_the_versus_menus_open_where_the_player_chose(string choice, Globals.VSMatchAutoNavigationRoute route)
    {
        BattleManager battle = driver.Spar(prepare: () => Globals.player1.SetPonyHP(PonySelection.Simber, 1));
        driver.UntilChoice(battle);
        PonySelection[] opponents = Globals.player2.GetParty();
        battle.battleFinishedPopup.DisplayEndOfVSMatchFormat(wonBattle: false);
        battle.battleFinishedPopup.Node.Require<View>().Show();

        driver.Click(choice);
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        UI_VSMenu_MainMenu? menu = null;
        driver.Until(() => (menu = SceneLoader.Find<UI_VSMenu_MainMenu>(includeInactive: true)) is not null);
        View opened = route switch
        {
            Globals.VSMatchAutoNavigationRoute.PartySelect => menu!.partySelectView,
            Globals.VSMatchAutoNavigationRoute.PoolConfiguration => menu!.teamSelectView,
            _ => menu!.battleRules,
        };
        driver.Until(() => opened.IsOpen);
        Assert.Equal(0, Globals.player1.GetPartySize());
        if (choice == "Rematch")
        {
            Assert.Equal(opponents, Globals.player2.GetParty());
            Assert.Equal(Globals.player1.GetPonyHPMax(), Globals.player1.GetPonyHP(PonySelection.Simber));
        }
        else
        {
            Assert.Equal((0, 0, 0), (Globals.player1.GetPoolSize(), Globals.player2.GetPoolSize(), Globals.player2.GetPartySize()));
        }
    }

    [Fact]
    public void Only_the_first_choice_counts_while_the_battle_fades_out()
    {
        BattleManager battle = driver.Spar();
        driver.UntilChoice(battle);
        PonySelection[] opponents = Globals.player2.GetParty();
        battle.battleFinishedPopup.DisplayEndOfVSMatchFormat(wonBattle: true);
        battle.battleFinishedPopup.Node.Require<View>().Show();
        driver.Click("Rematch");
        battle.battleFinishedPopup.OnTeamSelect();
        battle.battleFinishedPopup.OnMainMenu();
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        UI_VSMenu_MainMenu? menu = null;
        driver.Until(() => (menu = SceneLoader.Find<UI_VSMenu_MainMenu>(includeInactive: true)) is not null);
        driver.Until(() => menu!.partySelectView.IsOpen);
        driver.UntilSettled();
        Assert.Equal(nameof(Scenes.VSMatchScene), GameManager.shared.CurrentScene.ToString());
        Assert.Equal(opponents, Globals.player2.GetParty());
        Assert.NotEqual(0, Globals.player1.GetPoolSize());
    }

    [Fact]
    public void The_main_menu_leaves_the_rules_without_ultras()
    {
        BattleManager battle = driver.Spar();
        driver.UntilChoice(battle);
        Globals.GetBattleRules().UltrasAllowed = true;
        battle.battleFinishedPopup.DisplayEndOfVSMatchFormat(wonBattle: true);
        battle.battleFinishedPopup.Node.Require<View>().Show();
        driver.Click("Main Menu");
        driver.UntilScene(nameof(Scenes.TitleScene));
        Assert.False(Globals.GetBattleRules().UltrasAllowed);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Retry_starts_the_battle_again_as_the_player_was_or_goes_back_without_a_copy(bool hasCopy)
    {
        Globals.BattleAdventureCache handOff = Sparring.Adventure(isChallenger: true);
        BattleManager battle = driver.Spar(handOff, () =>
        {
            if (hasCopy) handOff.preBattlePlayerCacheJson = Globals.player1.GetSaveDataJson();
        });
        driver.UntilChoice(battle);
        int bits = Globals.player1.bitsTotal;
        Globals.player1.bitsTotal = bits + 500;
        battle.battleFinishedPopup.DisplayOverworldRetry();
        battle.battleFinishedPopup.Node.Require<View>().Show();
        driver.Click("Retry");

        if (hasCopy)
        {
            driver.Until(() => BattleManager.shared is { } again && again != battle);
            Assert.Equal(bits, Globals.player1.bitsTotal);
        }
        else
        {
            // Whether the area itself loads is the overworld's business.
            driver.ExpectErrors(() => driver.UntilScene(nameof(Scenes.AdventureScene)));
        }
    }

    // A versus match whose foe has one pony left at 1 HP: the first blow ends it and brings up the result.
    /// <summary>Presses Z as a key is pressed in a window, down for a moment, at the beat given, on for a while after the moment comes.</summary>
    void PressAtBeatUntil(float beat, Func<bool> moment, float forSeconds, float limit)
    {
        float since = float.PositiveInfinity;
        driver.Until(() =>
        {
            driver.Hold(Key.Z, KeyDown);
            driver.Seconds(beat - KeyDown);
            if (moment()) since = MathF.Min(since, Clock.RealTime);
            return Clock.RealTime - since > forSeconds;
        }, limit);
    }

    (BattleManager Battle, View PopUp) SparToTheLastBlow()
    {
        BattleManager battle = driver.Spar(prepare: () => PonyTamer.Playtest.Battles.Teams.Field(Player.P2, PonySelection.Orscina).SetPonyHP(PonySelection.Orscina, 1));
        return (battle, battle.battleFinishedPopup.Node.Require<View>());
    }
}
