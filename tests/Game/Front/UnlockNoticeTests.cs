/*
 * Checks how the title tells the player about versus unlocks, which wait in the universal save
 * until they are acknowledged. A test queues entries there, directly or by catching a pony, and
 * starts the game again so that the title has something to announce. Notices does this for the
 * tests of wording and pictures and answers each pop-up in turn; the tests of keys, timing and
 * restarts drive the pop-up step by step. xUnit builds the class anew for each test, so the field
 * starts a game of its own and Dispose ends it.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Driving;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Saves.UniversalCache;

namespace PonyTamer.Tests.Game.Front;

/// <summary>The title announces what became available in versus, one kind at a time.</summary>
public sealed class UnlockNoticeTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame().UntilSettled();

    public void Dispose() => driver.Dispose();

    /// <summary>Each notice as its message and the pictures it shows.</summary>
    List<string> Notices(params VSMatchUnlock[] unlocks)
    {
        // Called without arguments, this adds nothing, and the notices come from what the test has
        // already caused to be queued, as after SetPonyCaught.
        SaveManager.UniversalCache.vsMatchUnlocks.AddRange(unlocks);
        SaveManager.SaveUniversalSave();
        driver.StartGame().UntilSettled();
        List<string> notices = [];
        // The loop ends once no stored entry is left unacknowledged. Entries, not notices, carry
        // the flag, so one answer may settle several of them.
        while (SaveManager.UniversalCache.vsMatchUnlocks.Exists(unlock => !unlock.acknowledged))
        {
            driver.UntilControl("Proceed");
            UI_Popup_Unlocks notice = SceneLoader.Find<UI_Popup_Unlocks>() ?? throw new InvalidOperationException("No notice.");
            driver.Until(() => notice.Node.Require<View>().IsShown);
            int hexes = notice.ponyHexes.Count(hex => hex.Node.Active);
            int equips = notice.elements.Count(entry => entry.Active);
            // An arena counts only while the node two levels above its own is active. A missing
            // ancestor gives null, which is not true, so it counts as not shown.
            int arenas = notice.stageObjects.Count(arena => arena.Node.Parent?.Parent?.Active == true);
            // Only the first hex is compared, and only with Simber's chroma portrait, so no other
            // pony can bring the suffix.
            bool chroma = notice.ponyHexes[0].img_Portrait.Sprite == DataManager.shared.GetPonyData(PonySelection.Simber)?.HexChroma_Portrait;
            notices.Add($"{notice.messageText.Text} / {hexes} {equips} {arenas}{(chroma ? " chroma" : "")}");
            // Counted before the click, so that the wait below ends only when this notice has been
            // answered; without it the loop could read the same pop-up twice.
            int answered = Answered();
            driver.Click("Proceed");
            driver.Until(() => Answered() > answered);
        }
        return notices;

        static int Answered() => SaveManager.UniversalCache.vsMatchUnlocks.Count(unlock => unlock.acknowledged);
    }

    [Fact]
    public void Five_equips_make_one_notice_with_three_pictures()
    {
        BattleEquips[] equips = [BattleEquips.Witch_Hat, BattleEquips.Dare_Token, BattleEquips.Cool_Shades, BattleEquips.Caltrop, BattleEquips.Boomerang];
        // The three numbers are hexes, equips and arenas: five equips are queued, but the one
        // notice pictures three, hence 0 3 0.
        Assert.Equal(
            ["New battle equips are waiting in your versus kit! / 0 3 0"],
            Notices([.. equips.Select(equip => new VSMatchUnlock(UnlockType.BattleEquip, equip.ToString()))]));
        Assert.True(SaveManager.UniversalCache.vsMatchUnlocks.TrueForAll(unlock => unlock.acknowledged));
    }

    [Fact]
    public void Each_kind_has_its_own_notice_in_the_order_it_first_came()
    {
        // Orscina is queued after the arena and still joins Mauss in the first notice, which
        // therefore has two hexes and a plural message. The arena comes second because its kind
        // first appeared second.
        Assert.Equal(
            ["New ponies can join your versus teams! / 2 0 0", "A new arena is open for versus matches! / 0 0 1"],
            Notices(
                new(UnlockType.Pony, nameof(PonySelection.Mauss)),
                new(UnlockType.Stage, nameof(BattleLocations.Graveyard)),
                new(UnlockType.Pony, nameof(PonySelection.Orscina))));
    }

    [Fact]
    public void A_notice_answered_stays_answered_when_the_game_closes_before_the_next_one()
    {
        SaveManager.UniversalCache.vsMatchUnlocks.AddRange([new(UnlockType.Pony, nameof(PonySelection.Mauss)), new(UnlockType.Stage, nameof(BattleLocations.Graveyard))]);
        SaveManager.SaveUniversalSave();
        driver.StartGame().UntilSettled();
        UI_Popup_Unlocks notice = driver.Until<UI_Popup_Unlocks>();
        driver.Until(() => notice.Node.Require<View>().IsShown, limit: 5);
        Assert.True(driver.Sees("A new pony can join your versus teams!"));
        driver.Click("Proceed");
        driver.Until(() => driver.Sees("A new arena is open for versus matches!"), limit: 5);

        // Starting again while the second notice is open plays the part of closing the game: the
        // pony is answered by now and the arena is not.
        driver.StartGame().UntilSettled();
        notice = driver.Until<UI_Popup_Unlocks>();
        driver.Until(() => notice.Node.Require<View>().IsShown, limit: 5);
        Assert.True(driver.Sees("A new arena is open for versus matches!"));
        Assert.False(driver.Sees("A new pony can join your versus teams!"));
        Assert.Equal([true, false], SaveManager.UniversalCache.vsMatchUnlocks.Select(unlock => unlock.acknowledged));
    }

    [Fact]
    public void A_notice_the_game_closed_over_comes_again_but_once_answered_with_Z_never_after_a_restart()
    {
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new(UnlockType.Pony, nameof(PonySelection.Vamparas)));
        SaveManager.SaveUniversalSave();
        // Nothing is answered between the two starts, so the second pass shows that merely having
        // been seen does not settle a notice.
        for (int start = 0; start < 2; start++)
        {
            driver.StartGame().UntilSettled();
            UI_Popup_Unlocks notice = driver.Until<UI_Popup_Unlocks>();
            driver.Until(() => notice.Node.Require<View>().IsShown, limit: 5);
            Assert.True(driver.Sees(nameof(PonySelection.Vamparas)));
        }

        // A press made too early is not taken by the pop-up, so the test waits until the act key
        // answers before it presses Z.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        driver.Until(() => SaveManager.UniversalCache.vsMatchUnlocks[0].acknowledged, limit: 1);
        driver.StartGame().UntilSettled();
        // The two seconds give a late notice time to appear before its absence is asserted.
        driver.Seconds(2);
        Assert.Null(driver.FindControl("Proceed"));
        Assert.True(SaveManager.UniversalCache.vsMatchUnlocks.Single().acknowledged);
    }

    [Fact]
    public void The_arenas_open_from_the_start_are_no_news_but_one_won_later_is()
    {
        GameManager.shared.LoadScene(Scenes.VSMatchScene);
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        Assert.True(SaveManager.UniversalCache.GetBattleSceneUnlocked(BattleLocations.Meadow));

        SaveManager.UniversalCache.SetBattleSceneUnlocked(BattleLocations.Graveyard);
        // Graveyard is the only entry, so Meadow, open since the scene was entered, has left
        // nothing in the list to announce.
        Assert.Equal(["Stage Graveyard"], SaveManager.UniversalCache.vsMatchUnlocks.Select(unlock => $"{unlock.unlockType} {unlock.value}"));
    }

    [Fact]
    public void A_press_just_as_a_notice_comes_up_does_not_answer_it_and_Proceed_looks_it_until_the_next_one_does()
    {
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new(UnlockType.Pony, nameof(PonySelection.Mauss)));
        SaveManager.SaveUniversalSave();
        driver.StartGame().UntilSettled();
        UI_Popup_Unlocks notice = driver.Until<UI_Popup_Unlocks>();
        driver.Until(() => notice.Node.Require<View>().IsShown, limit: 5);
        UiGroup proceed = notice.ProceedButton.Node.Require<UiGroup>();

        // Pressed as soon as the view is shown and without UntilActAnswers, so that it falls in
        // the time when the pop-up does not yet take the key.
        driver.Press(Key.Z);
        Assert.False(SaveManager.UniversalCache.vsMatchUnlocks[0].acknowledged);
        Assert.True(proceed.Alpha < 1, "Proceed looked ready while Z did nothing on it.");
        driver.UntilActAnswers();
        // Full alpha has to come together with the key's answering, so that the button's look
        // tells the player when Z will work.
        Assert.Equal(1, proceed.Alpha);
        driver.Press(Key.Z);
        driver.Until(() => SaveManager.UniversalCache.vsMatchUnlocks[0].acknowledged, limit: 1);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_the_notice_is_answered_and_gone_the_first_Z_on_the_title_opens_the_focused_story(bool clicked)
    {
        SaveManager.UniversalCache.vsMatchUnlocks.Add(new(UnlockType.Stage, nameof(BattleLocations.Graveyard)));
        SaveManager.SaveUniversalSave();
        driver.StartGame().UntilSettled();
        UI_Popup_Unlocks notice = driver.Until<UI_Popup_Unlocks>();
        View shown = notice.Node.Require<View>();
        driver.Until(() => shown.IsShown, limit: 5);
        driver.UntilActAnswers();
        if (clicked) driver.Click("Proceed");
        else driver.Press(Key.Z);
        // Waits for the view to leave the active tree, not just for the acknowledgement, because
        // the next Z is meant for the title and not for the pop-up.
        driver.Until(() => !shown.Node.ActiveInTree, limit: 5);

        // The player looks at the title a moment, as one does, and chooses.
        driver.Seconds(0.5f);
        Assert.True(driver.IsFocused("Arrival Story"));
        driver.Press(Key.Z);
        driver.UntilSees("New Game", limit: 3);
    }

    [Fact]
    public void A_chroma_coat_is_shown_in_its_colours()
    {
        SaveManager.UniversalCache.SetPonyCaught(PonySelection.Simber);
        // Marking Simber as caught brings no notice of its own: the chroma notice is the only one
        // expected, with one hex.
        Assert.Equal(
            ["A new <litebow>chroma coat</> is yours to show off in versus matches! / 1 0 0 chroma"],
            Notices(new VSMatchUnlock(UnlockType.Chroma, nameof(PonySelection.Simber))));
    }

    [Fact]
    public void A_pony_open_to_versus_from_the_start_is_not_announced_when_caught()
    {
        // Furum can join a versus team before any adventure is played, so catching one brings versus nothing new.
        Globals.player1.SetPonyCaught(PonySelection.Furum, CaptureGems.Capture_Gem);
        Globals.player1.SetPonyCaught(PonySelection.Vamparas, CaptureGems.Capture_Gem);
        // Two ponies were caught, but the message is singular and there is one hex, so Furum was
        // left out.
        Assert.Equal(["A new pony can join your versus teams! / 1 0 0"], Notices());
    }

    [Fact]
    public void A_pony_caught_in_an_adventure_is_announced_once_and_offered_by_Team_Select_even_after_a_random_battle()
    {
        Globals.player1.SetPonyCaught(PonySelection.Vamparas, CaptureGems.Capture_Gem);
        Assert.Equal(["A new pony can join your versus teams! / 1 0 0"], Notices());
        // Nothing new is queued before this start, so a Proceed button here would mean that the
        // same catch was announced again.
        driver.StartGame().UntilSettled();
        driver.Seconds(2);
        Assert.Null(driver.FindControl("Proceed"));

        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        driver.Click("Random Battle");
        driver.UntilScene(nameof(Scenes.BattleScene));
        // Longer frames bring the battle to its end in fewer steps; the usual frame time is put
        // back before the menus are used again.
        driver.FrameTime = 0.1f;
        driver.PressUntil(Key.Z, () => driver.FindControl("Rematch") is not null, limit: 3000);
        driver.FrameTime = EngineLoop.FrameTime;
        driver.Click("Team Select");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSees("Team Select");

        // Only a hex active in the tree is taken, as others may carry the same pony without being
        // on screen.
        UIp_Btn_PonyHex hex = SceneLoader.FindAll<UIp_Btn_PonyHex>().First(shown => shown.Node.ActiveInTree && shown.Rivarirud_Data?.PonySelection == PonySelection.Vamparas);
        Assert.Equal(Color.White, hex.img_Portrait.Color);
        driver.Recruit(PonySelection.Vamparas);
        Assert.Equal(PonySelection.Vamparas, Globals.player1.Pool[0]);
    }
}
