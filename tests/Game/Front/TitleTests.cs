/*
 * Exercises the title screen: its menu, the save cards of both adventures, the handbook and the
 * animated ponies. Each test starts on a running game, and those that need saves plant files in
 * the driver's save folder and then call StartGame again, so that the title comes up with them in
 * place. Cards are numbered from 1 on screen while slots count from 0, and many checks turn on
 * that difference. UntilSettled comes before input or measurement wherever a scene has just been
 * started.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Front;

public sealed class TitleTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each test case, so every case gets its own driver and
    /// running game, which Dispose ends.
    /// </summary>
    readonly Driver driver = new Driver().StartGame();

    public void Dispose() => driver.Dispose();

    [Fact]
    public void A_card_whose_save_would_not_load_can_start_a_new_adventure_afterwards()
    {
        driver.UntilSettled();
        Saves.Plant(slot: 0);
        // Overwrites the planted save with text that cannot be parsed, leaving the file in its
        // place, so that the restarted title meets a slot that is taken but unreadable.
        File.WriteAllText(Path.Combine(driver.SaveFolder, "save_file_0.txt"), "{ not a save");
        driver.StartGame().UntilSettled();

        driver.Click("Arrival Story");
        driver.Click("Card 1");
        driver.Click("OK");
        // After OK the slot counts as empty and no scene change has begun; only the second click
        // on the card starts the new game.
        Assert.Null(SaveManager.GetFileMetaData(0));
        Assert.False(GameManager.shared.IsSwitching);

        driver.Click("Card 1");
        driver.UntilScene("IntroductionScene");
        Assert.Equal(0, Globals.TempNewGameSlot);
    }

    [Fact]
    public void The_card_under_the_pointer_is_the_one_focused_and_the_one_that_Z_takes()
    {
        driver.UntilSettled();
        driver.Click("Arrival Story");
        Control second = driver.UntilControl("Card 2");
        // The pointer is moved and nothing is clicked, so the focus can only come from hovering.
        driver.PointAt(second.Node.ScreenArea.Center);
        Assert.True(second.IsFocused);
        driver.Press(Key.Z);
        driver.UntilScene("IntroductionScene");
        Assert.Equal(1, Globals.TempNewGameSlot);
    }

    /// <summary>Opened with Z from the title, as a player in a hurry does.</summary>
    [Theory]
    [InlineData(new int[0], "Card 1")]
    [InlineData(new[] { 1 }, "Card 2")]
    [InlineData(new[] { 2, 0 }, "Card 1")]
    [InlineData(new[] { 0, 2 }, "Card 3")]
    public void The_slot_list_opens_ringed_on_the_adventure_saved_last_else_on_the_first_card(int[] savedInTurn, string ringed)
    {
        driver.UntilSettled();
        // Write times are set by hand, because files written moments apart could be too close to
        // order. Each slot gets a time five minutes after the one before: for 2 then 0, slot 2 is
        // stamped 55 minutes ago and slot 0 50 minutes ago, so Card 1 is ringed. Starting an hour
        // back keeps them in the past.
        DateTime when = DateTime.UtcNow.AddHours(-1);
        foreach (int slot in savedInTurn)
        {
            Saves.Plant(slot: slot);
            File.SetLastWriteTimeUtc(Path.Combine(driver.SaveFolder, $"save_file_{slot}.txt"), when = when.AddMinutes(5));
        }
        driver.StartGame().UntilSettled();

        Assert.True(driver.IsFocused("Arrival Story"));
        driver.Press(Key.Z);
        driver.UntilControl(ringed);
        Assert.True(driver.IsFocused(ringed));
    }

    /// <summary>The card, the question and the farewell all number a slot as the save file it is, across both adventures.</summary>
    [Theory]
    [InlineData("Arrival Story", 0)]
    [InlineData("Mane Adventure", 3)]
    public void Deleting_a_slot_asks_twice_with_its_hours_and_number_then_says_it_is_gone(string adventure, int slot)
    {
        driver.UntilSettled();
        Saves.Plant(slot: slot);
        driver.StartGame().UntilSettled();

        driver.Click(adventure);
        Assert.True(driver.Sees("Playtime: 3 hrs, 59 mins"));
        // The number is the slot plus one, not the card's place within its adventure: the first
        // card of Mane Adventure is slot 3 and reads "Slot 4".
        Assert.True(driver.Sees($"Slot {slot + 1}"));
        driver.Click("Delete");
        // The question gives whole hours with the minutes dropped, so 3 hours 59 minutes is 3 and
        // not 4.
        Assert.True(driver.Sees("delete all 3 hours of progress"));
        Assert.True(driver.Sees($"Save File {slot + 1}?"));
        driver.Click("Yes");
        driver.Click("Yes");
        Assert.True(driver.Sees($"Save File {slot + 1} Deleted."));
        Assert.Null(SaveManager.GetFileMetaData(slot));
    }

    [Fact]
    public void The_title_offers_the_crowdfunding_page_beside_the_community_once_it_has_an_address()
    {
        Assert.Null(driver.UntilSettled().FindControl("Backers"));
        string? opened = null;
        // Catches the address instead of opening a real browser. The handler is static, so the
        // finally block clears it even when a check fails; otherwise it would stay set for later
        // tests.
        App.Browser = page => opened = page.AbsoluteUri;
        try
        {
            // Starts the game again in the same save folder, this time with the link set, which is
            // what brings the button out.
            driver.StartGame(new AppSettings { SaveFolder = driver.SaveFolder, Links = new() { Kickstarter = "https://example.org/back" } }).UntilSettled();
            driver.Click("Backers");
            Assert.Equal("https://example.org/back", opened);
        }
        finally
        {
            App.Browser = null;
        }
    }

    [Fact]
    public void Solira_appears_in_a_twinkle_on_her_perch_and_keeps_her_grand_idle_while_the_parade_opens_with_Zuzarora()
    {
        driver.UntilSettled();
        var parade = SceneLoader.FindScene(nameof(Scenes.TitleScene))!.Root.Find<UI_TitleScene_RandomPony>()!;
        Assert.Equal(parade.StartupSpawnAlicorn.LocalPosition, parade.Alicorn.LocalPosition);
        Assert.Equal(parade.TwinkleAnim, parade.AlicornTwinkleSpriteAnim.Clip);
        // The clip is looked up in the pony's own data, and must still be playing after five
        // seconds.
        SpriteClip? grand = DataManager.shared.GetPonyData(PonySelection.Solira)!.GetAnimation(PonyAnimations.Ultra_Idle);
        driver.Seconds(5);
        Assert.True(parade.AlicornSpriteAnim.IsPlayingClip(grand));
        Assert.Equal(PonySelection.Zuzarora, parade.PonySpriteObj.ponyData?.PonySelection);
    }

    /// <summary>
    /// Badges held are one fewer than the rank: rank 1 has none, rank 3 lights two and rank 5 all
    /// four. The fifth word is the hero badge, which is already full at rank 3 and does not wait
    /// for the fourth.
    /// </summary>
    [Theory]
    [InlineData(1, "faded faded faded faded faded")]
    [InlineData(3, "full full faded faded full")]
    [InlineData(5, "full full full full full")]
    public void A_card_lights_one_badge_for_each_held_and_the_hero_badge_with_the_first(int rank, string expected)
    {
        driver.UntilSettled();
        Saves.Plant(slot: 0, rank);
        driver.StartGame().UntilSettled();

        driver.Click("Arrival Story");
        UIp_Obj_FileSelect card = driver.Until<UI_TitleScene_FileSelect>().FileSLot1;
        Image[] badges = [card.img_Badge1, card.img_Badge2, card.img_Badge3, card.img_Badge4, card.img_BadgeHero];
        // A colour other than the card's full one counts as faded, so the exact faded shade is not
        // checked.
        Assert.Equal(expected, string.Join(' ', badges.Select(badge => badge.Color == card.clr_Full ? "full" : "faded")));
        Assert.Equal(rank == 1, card.txt_NoBadges.Node.ActiveInTree);
    }

    // The second adventure's card shows the four rank badges, and with none held the words beside them too.
    [Theory]
    [InlineData("Arrival Story", 0)]
    [InlineData("Mane Adventure", 3)]
    public void A_card_with_no_badges_keeps_its_badges_and_their_words_inside_it(string adventure, int slot)
    {
        driver.UntilSettled();
        Saves.Plant(slot, rank: 1);
        driver.StartGame().UntilSettled();

        driver.Click(adventure);
        UIp_Obj_FileSelect card = driver.Until<UI_TitleScene_FileSelect>().FileSLot1;
        driver.Seconds(0.5f);
        Rect face = card.img_BackPanel.Node.ScreenArea;
        // Hidden badges are left out, as only what the player sees has to fit on the card.
        Node[] row = [.. new Image[] { card.img_Badge1, card.img_Badge2, card.img_Badge3, card.img_Badge4, card.img_BadgeHero }
            .Select(badge => badge.Node).Append(card.txt_NoBadges.Node).Where(node => node.ActiveInTree)];
        // Makes sure the words are showing; were they hidden, the bounds check below would pass
        // without measuring them.
        Assert.Contains(card.txt_NoBadges.Node, row);
        // With the least and greatest corners both inside the face, the whole rectangle is inside
        // it.
        Assert.All(row, node => Assert.True(face.Contains(node.ScreenArea.Min) && face.Contains(node.ScreenArea.Max),
            $"{node.Name} at {node.ScreenArea} is not inside the card at {face}"));
    }

    [Fact]
    public void The_handbook_turns_across_its_tabs_and_shuts_Prev_and_Next_at_its_two_ends()
    {
        driver.UntilSettled().Click("How to Play");
        var handbook = driver.Until<UI_TitleScene_HowToPlay>();
        (int, int, bool, bool) At() => (handbook.currentTab, handbook.currentPage, handbook.btn_Prev.Interactable, handbook.btn_Next.Interactable);
        // Reads as tab, page, Prev live, Next live. Tabs count from 0: Battle, Classes, Customize,
        // World.
        Assert.Equal((0, 0, false, true), At());
        Assert.Equal(handbook.TabSelectedImage, handbook.BattleTab.Sprite);

        driver.Click("Customize");
        // Previous on the first page of Customize crosses into the tab before it, so the highlight
        // has to move from one tab to the other.
        driver.Click("Previous");
        Assert.Equal((1, 0, true, true), At());
        Assert.Equal(handbook.TabSelectedImage, handbook.ClassesTab.Sprite);
        Assert.Equal(handbook.TabNotSelectedImage, handbook.CustomizeTab.Sprite);

        driver.Click("World");
        driver.Click("Next");
        driver.Click("Next");
        // Two turns from the first page of World reach page index 2, the last of the last tab,
        // where Next shuts.
        Assert.Equal((3, 2, true, false), At());
        Assert.True(handbook.Page3SpriteAnim.IsPlayingClip(handbook.FlashingGemAnim));
    }

    [Fact]
    public void The_arrow_keys_turn_the_handbook_pages_and_stop_at_its_ends()
    {
        driver.UntilSettled().Click("How to Play");
        var handbook = driver.Until<UI_TitleScene_HowToPlay>();
        driver.UntilSettled();
        (int, int) At() => (handbook.currentTab, handbook.currentPage);

        driver.Press(Key.Left);
        Assert.Equal((0, 0), At());
        // Battle has three pages, so three presses go from page 0 to 1, to 2, and on to the first
        // page of Classes.
        driver.Press(Key.Right, Key.Right, Key.Right);
        Assert.Equal((1, 0), At());
        driver.Press(Key.Left);
        // Going back over a tab border lands on the first page of the earlier tab, not on its
        // last: (1, 0) turns to (0, 0), not (0, 2).
        Assert.Equal((0, 0), At());

        // A tab clicked leaves the arrows turning its pages, not moving along the tabs.
        driver.Click("Customize");
        driver.Press(Key.Right);
        Assert.Equal((2, 1), At());
        driver.Press(Key.Left);
        Assert.Equal((2, 0), At());

        driver.Click("World");
        driver.Click("Next");
        driver.Click("Next");
        // Already on the last page, so this press must change nothing; the Left after it then goes
        // back exactly one page.
        driver.Press(Key.Right);
        Assert.Equal((3, 2), At());
        driver.Press(Key.Left);
        Assert.Equal((3, 1), At());
    }

    [Fact]
    public void The_menu_comes_back_focused_on_the_button_that_left_it_from_a_screen_or_a_scene()
    {
        driver.UntilSettled();
        Assert.True(driver.IsFocused("Arrival Story"));
        // Covers leaving for a screen within the title scene; the VS Match half below covers
        // leaving for another scene, where the title is loaded anew and must still recall the
        // button.
        driver.Click("Mane Adventure");
        driver.Press(Key.X);
        driver.UntilSettled();
        Assert.True(driver.IsFocused("Mane Adventure"));

        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        driver.Click("Back to Title");
        driver.Until(() => GameManager.shared.CurrentScene == Scenes.TitleScene);
        driver.UntilSettled();
        Assert.True(driver.IsFocused("VS Match"));
    }

    [Fact]
    public void The_title_list_stops_at_its_ends_as_the_versus_menu_does()
    {
        driver.UntilSettled();
        StopsAtBothEnds("Arrival Story", "How to Play", length: 4);

        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
        StopsAtBothEnds("Random Battle", "Back to Title", length: 3);
    }

    /// <summary>
    /// Expects the focus on the first entry at the start. The length counts the entries, so a list
    /// of 4 takes three Downs from first to last; had Up wrapped round, the check before the loop
    /// would fail. Adding or removing a menu entry means changing the length passed in.
    /// </summary>
    void StopsAtBothEnds(string first, string last, int length)
    {
        Assert.True(driver.IsFocused(first));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused(first));
        for (int i = 1; i < length; i++) driver.Press(Key.Down);
        Assert.True(driver.IsFocused(last));
    }
}
