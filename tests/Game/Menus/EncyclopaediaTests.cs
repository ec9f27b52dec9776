/*
 * Checks the species list and details page of the overworld's pause menu: which species are
 * listed, how clicks, keys and scrolling move the selection, and how the radiance panel fills.
 * What the player has met is written straight into Tamer before the list is opened, and Open and
 * Close walk the menus to and from it. The radiance tests leave out the list and work the panel or
 * its page directly, running its routines with callbacks that call done.
 */
using PonyTamer.Tests.Game.Overworld;
using Page = PonyTamer.Game.Menus.Encyclopaedia.UI_PauseMenu_RivarirudDetails.Page;

namespace PonyTamer.Tests.Game.Menus;

public sealed class EncyclopaediaTests : RambleTest
{
    static PlayerCache Tamer => Globals.player1;

    /// <summary>
    /// The index is the level: Thresholds[2] is the radiance at which level 2 is reached, and the
    /// gap between two neighbours is the span of one level.
    /// </summary>
    static List<int> Thresholds => Globals.Settings.Adventure.RadianceLevels;

    /// <summary>
    /// Searches inactive nodes too, so the list can be found while its menu is closed; First throws
    /// if there is none.
    /// </summary>
    UI_PauseMenu_Rivarirud List => SceneLoader.FindAll<UI_PauseMenu_Rivarirud>(includeInactive: true).First();

    /// <summary>
    /// Chosen by mode because the battle has a details page of the same type.
    /// </summary>
    UI_PauseMenu_RivarirudDetails Details => SceneLoader.FindAll<UI_PauseMenu_RivarirudDetails>(includeInactive: true)
        .First(details => details.RivarirudDetailsMode == UI_PauseMenu_RivarirudDetails.Mode.Overworld);

    /// <summary>
    /// The rows fit (stat - 20) / 32 rounded to the nearest whole number and held between 1 and 5.
    /// A stat of 68 gives 1.5 and fills 2 slots, while 100 gives 2.5 and also fills 2; 132 gives
    /// 3.5 and 164 gives 4.5, and both fill 4. The ends 10 and 250 are held at 1 and 5.
    /// </summary>
    [Theory]
    [InlineData(10, 1)]
    [InlineData(67, 1)]
    [InlineData(68, 2)]
    [InlineData(100, 2)]
    [InlineData(101, 3)]
    [InlineData(132, 4)]
    [InlineData(164, 4)]
    [InlineData(165, 5)]
    [InlineData(250, 5)]
    public void A_stat_fills_slots_with_halves_going_to_the_even_neighbour(int stat, int slots) =>
        Assert.Equal(slots, UI_PauseMenu_RivarirudDetails.CalcSlotForStat(stat));

    [Fact]
    public void The_list_shows_what_was_met_and_its_neighbours_but_never_the_empty_first_value()
    {
        Forget();
        Open();
        Assert.Empty(List.FilteredPonyHexes);
        Assert.False(List.btn_Study.Interactable);
        Close();

        Tamer.SetPonySeen(PonySelection.Zuzarora);
        Driver.Click("Rivarirud");
        Driver.Seconds(0.4f);
        // Only Zuzarora was met; Burnatina is listed as its neighbour, and shows as Unknown with
        // Study greyed when stepped to.
        Assert.Equal([PonySelection.Zuzarora, PonySelection.Burnatina], List.FilteredPonyHexes.Select(hex => hex.Rivarirud_Data!.PonySelection));
        Driver.Click("Next");
        Assert.Equal("Unknown", List.txt_PonyName.Text);
        Assert.True(List.obj_Pony.IsUnknown);
        Assert.False(List.btn_Study.Interactable);
        Assert.True(Driver.Sees("????"));
    }

    [Fact]
    public void The_keys_walk_the_list_with_Up_and_Down_and_cross_from_Study_to_Back_with_one_ring()
    {
        Forget();
        foreach (PonySelection species in (PonySelection[])[PonySelection.Zuzarora, PonySelection.Burnatina, PonySelection.Simber])
            Tamer.SetPonySeen(species);
        Open();
        Assert.Same(List.btn_Study, UiEvents.Shared.FocusedControl);

        Driver.Press(Key.Down);
        // Selection and focus are separate: Down moves the list's index to 1 while the focus stays
        // on Study, so Z can open the page of whichever species is selected.
        Assert.Equal((1, List.btn_Study), (List.index, UiEvents.Shared.FocusedControl));
        Assert.Single(List.FilteredPonyHexes, hex => hex.GetSelected());
        Driver.Press(Key.Right);
        Assert.True(Driver.IsFocused("Back"));
        Driver.Press(Key.Left);
        Assert.Same(List.btn_Study, UiEvents.Shared.FocusedControl);
        Driver.Press(Key.Z);
        Driver.Until(() => Details.view.IsOpen);
        Assert.Equal(List.FilteredPonyHexes[1].Rivarirud_Data!.Name, Details.txt_Species.Text);
    }

    [Fact]
    public void A_selection_past_the_end_of_a_shorter_list_falls_on_its_last_species()
    {
        foreach (PonySelection species in Enum.GetValues<PonySelection>()) Tamer.SetPonySeen(species);
        Open();
        // Setting index alone does not show the species; DisplayPony applies it. The list is then
        // rebuilt with two rows, so the old index of 10 has to come down to 1.
        List.index = 10;
        List.DisplayPony(false);
        Close();

        Forget();
        Tamer.SetPonySeen(PonySelection.Zuzarora);
        Driver.Click("Rivarirud");
        Driver.Seconds(0.4f);
        Assert.Equal(1, List.index);
        Assert.Equal(PonySelection.Burnatina, List.SelectedPony!.PonySelection);
        Assert.Equal("Unknown", List.txt_PonyName.Text);
    }

    [Fact]
    public void Scrolling_picks_the_row_under_the_top_and_the_last_row_can_be_brought_into_view()
    {
        foreach (PonySelection species in Enum.GetValues<PonySelection>()) Tamer.SetPonySeen(species);
        Open();
        ScrollView scroll = List.scrollView;
        int rowSize = List.rowSize;
        // The nearest row is picked, and an exact half stays with the earlier one. With rows of
        // 100, an offset of 50 gives row 0, 51 gives row 1 and 200 gives row 2.
        foreach ((float offset, int index) in new[] { (rowSize / 2f, 0), (rowSize / 2f + 1, 1), (rowSize * 2f, 2) })
        {
            scroll.Offset = offset;
            List.OnScroll();
            Assert.Equal(index, List.index);
        }

        // Rows stand a gap apart; the content must be tall enough for the last of them.
        int last = List.FilteredPonyHexes.Count - 1;
        // Steps onto the last row from the one before it, then asks for more scroll than the
        // content has. The index must stay on the last row, and both corners of its hex must lie
        // in the viewport, so a hex cut off at the edge fails.
        List.index = last - 1;
        List.ScrollDown();
        scroll.Offset = float.MaxValue;
        List.OnScroll();
        Driver.Seconds(0.2f);
        Assert.Equal(last, List.index);
        Rect view = scroll.Viewport.ScreenArea, hex = List.FilteredPonyHexes[last].Node.ScreenArea;
        Assert.True(view.Contains(hex.Min) && view.Contains(hex.Max), $"the last hex {hex} lies outside the list {view}");
    }

    [Fact]
    public void The_next_species_is_warmed_in_the_look_that_stepping_to_it_shows()
    {
        Forget();
        Tamer.SetPonySeen(PonySelection.Zuzarora);
        Tamer.SetPonySeen(PonySelection.Burnatina);
        // With the Ultra form active, the frame shown on stepping to Burnatina is the Ultra one,
        // so warming the ordinary look would not satisfy the check.
        Tamer.SetPonyUltraActive(PonySelection.Burnatina, true);
        var cache = new WarmingLog();
        // Set before Open, since the neighbour of the first species shown is warmed before Next is
        // clicked.
        SpriteWarmer.Cache = cache;
        try
        {
            Open();
            Driver.Click("Next");
            Driver.Seconds(0.1f);
            Assert.Equal(PonySelection.Burnatina, List.SelectedPony!.PonySelection);
            Sprite? shown = List.obj_Pony.currentAnimationClip?.Frames[0];
            Assert.NotNull(shown);
            Assert.Contains(shown, cache.Warmed);
        }
        finally
        {
            // The cache is static and the Ultra flag belongs to the player, so both are put back
            // even when an assertion fails, or later tests could meet them.
            SpriteWarmer.Cache = null;
            Tamer.SetAllUltrasInactive();
        }
    }

    [Fact]
    public void Study_opens_the_page_that_the_player_has_earned_whose_tracker_opens_the_map_and_Back_returns_to_the_list()
    {
        Forget();
        Tamer.SetPonySeen(PonySelection.Zuzarora);
        Open();
        Driver.Click("Study");
        Driver.Seconds(0.3f);
        Assert.Equal(Page.Seen, Details.CurrentPage);
        Assert.Equal("    No Data.", Details.txt_Description.Text);
        Driver.Click("Track");
        Driver.Until(() => Rambler.World.PauseMenu.WorldMap.View.IsShown);
        // The map must be the first responder, so that X closes the map alone and leaves the
        // details page open beneath it.
        Assert.Same(Rambler.World.PauseMenu.WorldMap, TavikInputManager.Shared.GetFirstResponder());
        Driver.Press(Key.X);
        Driver.Until(() => Rambler.World.PauseMenu.WorldMap.View.IsHidden);
        Assert.True(Details.view.IsOpen);
        Driver.Press(Key.X);
        Driver.Seconds(0.3f);
        Assert.True(List.view.IsOpen);

        // Caught while the list is already open: the next click on Study must choose the page by
        // what is stored at that moment.
        Tamer.SetPonyCaught(PonySelection.Zuzarora, CaptureGems.Capture_Gem);
        Driver.Click("Study");
        Driver.Seconds(0.3f);
        Assert.Equal(Page.Caught, Details.CurrentPage);
        Assert.Equal(DataManager.shared.GetRivarirudData(PonySelection.Zuzarora)!.Data_Page1, Details.txt_Description.Text);
    }

    [Fact]
    public void Visiting_the_Alpha_page_leaves_the_Ultra_flag_as_it_was_and_Menu_closes_everything()
    {
        Tamer.SetPonySeen(PonySelection.Simber);
        Tamer.SetPonyCaught(PonySelection.Simber, CaptureGems.Capture_Gem);
        Tamer.SetPonyAlphaUnlocked(PonySelection.Simber);
        // Starts off, so that the flag turned on by the Alpha page can be told from the value that
        // has to come back.
        Tamer.SetPonyUltraActive(PonySelection.Simber, false);
        Open();
        List.index = List.FilteredPonyHexes.FindIndex(hex => hex.Rivarirud_Data?.PonySelection == PonySelection.Simber);
        List.DisplayPony(false);
        Driver.Click("Study");
        Driver.Click("Alpha");
        Assert.StartsWith("Ultra ", Details.txt_Species.Text);
        Assert.True(Tamer.GetUltraIsActive(PonySelection.Simber));

        // Tab leaves from the Alpha page without passing through Back, and the flag must be
        // restored on this way out as well.
        Driver.Press(Key.Tab);
        Driver.Seconds(0.5f);
        Assert.False(Tamer.GetUltraIsActive(PonySelection.Simber));
        Assert.False(Details.view.IsOpen || List.view.IsOpen || Rambler.World.IsPaused);
    }

    [Fact]
    public void A_page_under_the_players_own_name_for_a_species_also_names_the_species_as_the_list_does()
    {
        Tamer.SetPonySeen(PonySelection.Simber);
        Tamer.SetPonyCaught(PonySelection.Simber, CaptureGems.Capture_Gem);
        Tamer.SetPonyFormName(PonySelection.Simber, "Pip");
        Open();
        List.index = List.FilteredPonyHexes.FindIndex(hex => hex.Rivarirud_Data?.PonySelection == PonySelection.Simber);
        List.DisplayPony(false);
        // The list keeps to the species' name even when the player has given one; only the details
        // page shows Pip, with the species on a line of its own.
        Assert.Equal("Simber", List.txt_PonyName.Text);
        Driver.Click("Study");
        Driver.Seconds(0.3f);
        Assert.Equal("Pip", Details.txt_Species.Text);
        Assert.True(Driver.Sees("Species: Simber"));

        Driver.Press(Key.X);
        Driver.Seconds(0.3f);
        // Once the player's name is cleared, the page falls back to the species' name and the
        // extra line has nothing to add, so it is hidden.
        Tamer.SetPonyFormName(PonySelection.Simber, "");
        Driver.Click("Study");
        Driver.Seconds(0.3f);
        Assert.Equal("Simber", Details.txt_Species.Text);
        Assert.False(Details.txt_SpeciesOwnName.Node.Active);
    }

    [Fact]
    public void A_held_arrow_steps_every_350_ms_for_five_steps_then_every_100_ms()
    {
        foreach (PonySelection species in Enum.GetValues<PonySelection>()) Tamer.SetPonySeen(species);
        Open();
        DateTime now = new(2030, 1, 1);
        // Replaces the list's clock, so time moves only by the 60 ms added before each OnFrame and
        // the result does not depend on the machine's speed.
        List.Now = () => now;
        List.ScrollDownHeld();
        // Entry n holds the index after tick n + 1: 0 at 300 ms, 1 at 360 ms, 5 at 1800 ms, 6 at
        // 1920 ms and 10 at 2400 ms.
        int[] stepsAt = [.. Enumerable.Range(1, 40).Select(tick =>
        {
            now = now.AddMilliseconds(60);
            List.OnFrame();
            return List.index;
        })];
        List.OnPointerExit();

        // Ticks of 60 ms: five steps each once 360 ms have passed, then a step each once 120 ms have.
        Assert.Equal((0, 1, 5, 6, 10), (stepsAt[4], stepsAt[5], stepsAt[29], stepsAt[31], stepsAt[39]));
    }

    [Fact]
    public void The_bar_runs_from_the_level_reached_to_the_next_and_is_full_once_maxed()
    {
        UIp_Obj_Radiance panel = Details.obj_Radiance;
        Tamer.SetRadiance(PonySelection.Simber, Thresholds[1] + 3);
        panel.SetRadiance(PonySelection.Simber, Thresholds[1] + 3);
        // The bar counts from the level reached, not from zero: three points past level 1 read as
        // 3 out of the span from level 1 to level 2.
        Assert.Equal((Thresholds[2] - Thresholds[1], 3), Bar(panel));

        Tamer.SetRadiance(PonySelection.Simber, Thresholds[^1]);
        panel.SetRadiance(PonySelection.Simber, Thresholds[^1]);
        // The last threshold has no next one to measure a span against, so the bar takes the whole
        // threshold as both maximum and value.
        Assert.Equal((Thresholds[^1], Thresholds[^1]), Bar(panel));
    }

    // A capture that adds no radiance leaves the bar as the animation first draws it: the span of the level held, filled
    // as far as the start, not the room left to the next level.
    [Fact]
    public void An_animation_that_adds_nothing_leaves_the_bar_on_the_level_held()
    {
        Details.view.Show();
        UIp_Obj_Radiance panel = Details.obj_Radiance;
        panel.UpdateForPonySelection(PonySelection.Simber);
        int start = Thresholds[1] + 3;
        // Start and end are equal, so there is no gain to play; both callbacks call done at once
        // to keep the routine from waiting on them.
        Routine still = panel.StartRoutine(panel.PlayAnimateRadiance(start, start, false, done => done(), (_, done) => done()));
        Driver.Until(() => still.IsDone);
        Assert.Equal((Thresholds[2] - Thresholds[1], 3), Bar(panel));
    }

    [Theory]
    [InlineData(true, 2, 3, new[] { 3 })]         // from exactly a threshold: that level is not met again
    [InlineData(true, 1, 4, new[] { 2, 3, 4 })]
    [InlineData(false, 2, 5, new[] { 3 })]        // the Ultra box holds it at level 3
    public void Radiance_rises_through_each_level_once(bool alphaUnlocked, int from, int to, int[] levels)
    {
        if (alphaUnlocked) Tamer.SetPonyAlphaUnlocked(PonySelection.Simber);
        Details.view.Show();
        UIp_Obj_Radiance panel = Details.obj_Radiance;
        panel.UpdateForPonySelection(PonySelection.Simber);
        List<int> reached = [];
        Routine rising = panel.StartRoutine(panel.PlayAnimateRadiance(Thresholds[from], Thresholds[to], false, done => done(), (level, done) =>
        {
            reached.Add(level);
            // Checked inside the callback, since the bar is given a new span at each level and
            // must not be left with an empty one on the way.
            Assert.True(Bar(panel).Max > 0);
            done();
        }));
        Driver.Until(() => rising.IsDone);
        Assert.Equal(levels, reached);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    public void Capturing_the_Alpha_breaks_the_Ultra_box_and_lights_every_gem_already_earned(int level)
    {
        Details.view.Show();
        UIp_Obj_Radiance panel = Details.obj_Radiance;
        Tamer.SetRadiance(PonySelection.Simber, Thresholds[level]);
        panel.SetRadiance(PonySelection.Simber, Thresholds[level]);
        // The Alpha form has not been unlocked, so the box must be shut to begin with; otherwise
        // its opening below would prove nothing.
        Assert.True(panel.UltraParent.Active);
        bool told = false;
        // Radiance does not change, so the argument true is what opens the box here. The first
        // callback tells of the opening, the second of levels reached.
        Routine opening = panel.StartRoutine(panel.PlayAnimateRadiance(Thresholds[level], Thresholds[level], true, done =>
        {
            told = true;
            done();
        }, (_, done) => done()));
        Driver.Until(() => opening.IsDone);

        Assert.True(told);
        Assert.False(panel.UltraParent.Active);
        ClipPlayer[] gems = [panel.Gem1, panel.Gem2, panel.Gem3, panel.Gem4, panel.Gem5, panel.Gem6];
        // The count must equal the level: at level 5, five of the six gems are lit, including
        // those above level 3 that the shut box held back.
        Assert.Equal(level, gems.Count(gem => gem.Node.Active));
    }

    [Theory]
    [InlineData(2)]
    [InlineData(5)]
    public void An_Alpha_caught_after_its_form_is_stored_still_breaks_the_shut_box_before_its_message(int level)
    {
        // As the battle does it: the Alpha form is stored first, then the gain plays.
        Tamer.SetRadiance(PonySelection.Simber, Thresholds[level]);
        Tamer.SetPonyAlphaUnlocked(PonySelection.Simber);
        Details.view.Show();
        UIp_Obj_Radiance panel = Details.obj_Radiance;
        Pony_Data pony = Assert.IsType<Pony_Data>(DataManager.shared.GetPonyData(PonySelection.Simber));
        // Since the form is already stored, a page that went by the stored state alone would start
        // with the box open. By the time the message appears, the box must be gone and the earned
        // gems lit.
        Routine showing = Details.StartRoutine(Details.ShowRadiance(pony, Thresholds[level], Thresholds[level], Page.Alpha, true, _ => { }));
        Driver.UntilSees(Details.UnlockPotentialTitle.GetText());

        Assert.False(panel.UltraParent.Active);
        ClipPlayer[] gems = [panel.Gem1, panel.Gem2, panel.Gem3, panel.Gem4, panel.Gem5, panel.Gem6];
        Assert.Equal(level, gems.Count(gem => gem.Node.Active));
        // The message and then the page have to be dismissed before the routine can finish.
        Driver.Click("OK");
        Driver.Click("Back");
        Driver.Until(() => showing.IsDone);
    }

    /// <summary>
    /// Must start from the overworld with the pause menu closed, because Tab also closes an open
    /// one. After Close the tests therefore click Rivarirud again instead of calling Open.
    /// </summary>
    void Open()
    {
        Driver.Press(Key.Tab);
        Driver.Click("Rivarirud");
        Driver.Seconds(0.4f);
    }

    // Back to the pause menu.
    void Close()
    {
        Driver.Click("Back");
        Driver.Seconds(0.4f);
        Assert.True(Rambler.World.PauseMenu.View.IsOpen);
    }

    /// <summary>
    /// Reads the value the bar is heading for, so the result does not depend on how far its
    /// movement has got.
    /// </summary>
    static (int Max, int Value) Bar(UIp_Obj_Radiance panel) => (panel.RadianceBar.ProgressBar!.MaxValue, panel.RadianceBar.ProgressBar.TargetValue);

    /// <summary>
    /// Replaces both records with arrays of false, sized by the enum so that they keep up with new
    /// species. Radiance, Ultra flags and the player's own names are left as they are.
    /// </summary>
    static void Forget()
    {
        Tamer.SetPonySeenArray(new bool[EnumNames.Count<PonySelection>()]);
        Tamer.SetPonyCaughtArray(new bool[EnumNames.Count<PonySelection>()]);
    }

    /// <summary>
    /// Stands in for the sprite cache and records what it is asked to warm in the likeness of a
    /// sprite already shown. Calls to Warm are ignored, so a sprite warmed only that way would not
    /// satisfy the test.
    /// </summary>
    sealed class WarmingLog : ISpriteCache
    {
        public List<Sprite> Warmed { get; } = [];

        public bool IsBusy => false;

        public void Warm(Sprite sprite, float scale) { }

        public void WarmLike(Sprite sprite, Sprite shown) => Warmed.Add(sprite);
    }
}
