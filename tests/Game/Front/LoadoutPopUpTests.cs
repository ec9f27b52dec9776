/*
 * Opens the level points and equip pop-ups on a bare canvas and works them by mouse clicks and
 * keys. The constructor gives player 1 a known level and split, the Open helpers build a pop-up,
 * bind it to that player and let it come up, and the tests then compare the pop-up's own values
 * with the player's. The difference matters: choices stay in the pop-up until Apply or Yes hands
 * them over. Player and rules are shared through Globals, so a test sets them before it opens the
 * pop-up.
 */
using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Theme;
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Front;

public sealed class LoadoutPopUpTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame(nameof(Scenes.None));

    /// <summary>
    /// xUnit builds a new instance for each test case, so every case starts from level 50 split 20,
    /// 10, 20. The three add up to the level, and the numbers expected below are worked out from
    /// them.
    /// </summary>
    public LoadoutPopUpTests()
    {
        driver.Until(() => GameManager.IsRunning);
        Tamer.ResetData();
        Tamer.SetLevel(50);
        (Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel) = (20, 10, 20);
    }

    static PlayerCache Tamer => Globals.player1;

    public void Dispose() => driver.Dispose();

    /// <summary>
    /// Levels must be set before this is called, since the pop-up takes its starting split from the
    /// player given to it here. The short wait lets the view come up before a test clicks.
    /// </summary>
    UI_PopUp_LevelPoints OpenLevelPoints(UI_PopUp_LevelPoints.Mode mode = UI_PopUp_LevelPoints.Mode.LockMode)
    {
        UI_PopUp_LevelPoints points = LoadoutPopUps.LevelPoints();
        points.DisplayMode = mode;
        SceneLoader.Show("PopUps", Widgets.Canvas("PopUps", CanvasOrder.PopUps, points.Node));
        points.SetPlayerCache(Tamer);
        // The callback is what closes the view here, so a closed view after Apply tells a test
        // that the pop-up reported itself finished.
        points.SetDidFinishCallback(() => points.view.Hide());
        points.view.Show();
        driver.Seconds(0.3f);
        return points;
    }

    UI_PopUp_BattleEquips OpenEquips(bool healthItems = false)
    {
        UI_PopUp_BattleEquips list = LoadoutPopUps.Equips(healthItems);
        SceneLoader.Show("PopUps", Widgets.Canvas("PopUps", CanvasOrder.PopUps, list.Node));
        list.SetPlayer(Player.P1);
        Reopen(list);
        return list;
    }

    /// <summary>
    /// Brings the same list object up again instead of building a new one, so a test can change the
    /// inventory in between and see whether the rows follow.
    /// </summary>
    void Reopen(UI_PopUp_BattleEquips list)
    {
        list.view.Show();
        list.View_Show();
        driver.Seconds(0.3f);
    }

    /// <summary>
    /// Reads the split shown in the pop-up, which may differ from the player's levels until Apply
    /// is pressed.
    /// </summary>
    static (int, int, int) Split(UI_PopUp_LevelPoints points) => (points.HPLevel, points.GPLevel, points.BVLevel);

    /// <summary>
    /// The chosen stats divide the level and the others drop to 0. Three ways, 50 gives 16 each
    /// with 2 over, which go to HP and BV: 17, 16, 17. With 49 between GP and BV each gets 24, and
    /// the odd point falls to HP, though it was not chosen. Pressing HP twice takes the choice back
    /// and restores 20, 10, 20.
    /// </summary>
    [Theory]
    [InlineData(50, "HP", 50, 0, 0, "HP")]
    [InlineData(50, "HP GP", 25, 25, 0, "HP GP")]
    [InlineData(50, "HP GP BV", 17, 16, 17, "HP GP BV")]
    [InlineData(49, "GP BV", 1, 24, 24, "GP BV")]
    [InlineData(50, "HP HP", 20, 10, 20, "")]
    public void The_max_buttons_share_the_level_among_the_chosen_stats(int level, string pressed, int hp, int gp, int bv, string maxed)
    {
        Tamer.SetLevel(level);
        UI_PopUp_LevelPoints points = OpenLevelPoints();
        foreach (string stat in pressed.Split(' ')) driver.Click($"Max {stat}");
        Assert.Equal((hp, gp, bv), Split(points));
        string[] marked = [.. new[] { ("HP", points.HPMax), ("GP", points.GPMax), ("BV", points.BVMax) }.Where(each => each.Item2).Select(each => each.Item1)];
        Assert.Equal(maxed, string.Join(' ', marked));
    }

    [Fact]
    public void A_slider_trades_with_the_first_unlocked_stat_and_a_locked_one_stays_put()
    {
        UI_PopUp_LevelPoints points = OpenLevelPoints();
        driver.Click("Lock GP");
        driver.PressUntil(Key.Up, () => driver.IsFocused("HP points"));
        // With GP locked, the two points HP loses go to BV: 20, 10, 20 becomes 18, 10, 22.
        driver.Press(Key.Left, Key.Left);
        Assert.Equal((18, 10, 22), Split(points));

        // A second click on a lock that is on leaves it on, so the GP slider still refuses to
        // move.
        driver.Click("Lock GP");
        Assert.True(points.GPToggle.IsOn);
        driver.PressUntil(Key.Down, () => driver.IsFocused("GP points"));
        driver.Press(Key.Right);
        Assert.Equal((18, 10, 22), Split(points));

        // Locking HP releases GP, which leaves GP as the only stat BV can draw on.
        driver.Click("Lock HP");
        Assert.False(points.GPToggle.IsOn);
        driver.PressUntil(Key.Down, () => driver.IsFocused("BV points"));
        // Twelve presses are more than GP can pay for: its 10 points run out, BV stops at 22 + 10
        // = 32, and the last two presses change nothing.
        for (int i = 0; i < 12; i++) driver.Press(Key.Right);
        Assert.Equal((18, 0, 32), Split(points));
    }

    [Fact]
    public void The_keys_walk_the_points_as_they_are_laid_out_and_say_they_are_the_teams()
    {
        UI_PopUp_LevelPoints points = OpenLevelPoints();
        Assert.True(driver.Sees(LoadoutPopUps.TeamPointsHint));
        driver.PressUntil(Key.Down, () => driver.IsFocused("BV points"));
        driver.Press(Key.Down);
        Assert.True(driver.IsFocused("Apply"));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("BV points"));

        driver.PressUntil(Key.Up, () => driver.IsFocused("Max GP"));
        driver.Press(Key.Left, Key.Left, Key.Left);
        Assert.True(driver.IsFocused("Lock GP"));
        driver.Press(Key.Up);
        Assert.True(driver.IsFocused("HP points"));

        // From the last slider, the next Z applies what was moved.
        driver.PressUntil(Key.Down, () => driver.IsFocused("BV points"));
        // The point for BV comes from HP, the first stat free to give one, so 20, 10, 20 becomes
        // 19, 10, 21. Down then reaches Apply, and Z writes the split to the player.
        driver.Press(Key.Right);
        driver.Press(Key.Down, Key.Z);
        Assert.Equal((19, 10, 21), (Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel));
        Assert.False(points.view.IsOpen);
    }

    [Fact]
    public void The_free_sliders_reach_only_as_far_as_the_points_left()
    {
        (Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel) = (20, 10, 10);
        UI_PopUp_LevelPoints points = OpenLevelPoints(UI_PopUp_LevelPoints.Mode.FreeMode);
        // The split uses 40 of 50 levels, so 10 are left, and each slider ends at its own value
        // plus those 10: 30, 20 and 20. Nothing is traded in this mode, and the HP lock is hidden.
        Assert.Equal((30f, 20f, 20f), (points.HPSlider.Max, points.GPSlider.Max, points.BVSlider.Max));
        Assert.False(points.HPToggle.Node.Active);
    }

    [Theory]
    [InlineData(Globals.Mode.VSMatch, true)]
    [InlineData(Globals.Mode.Adventure, false)]
    public void Applied_points_bring_health_and_gems_within_the_new_maximum(Globals.Mode mode, bool refills)
    {
        const int Low = 5;
        Globals.GameMode = mode;
        // The order of adding counts, because the health is set by pool index just below: Simber
        // is 0 and starts full, Mauss is 1 and starts at 5.
        Tamer.AddPonyToPool(PonySelection.Simber);
        Tamer.AddPonyToPool(PonySelection.Mauss);
        (Tamer.CurrentHP[0], Tamer.CurrentHP[1]) = (Tamer.GetPonyHPMax(), Low);
        Tamer.SetGP(Tamer.GetPonyGPMax());
        UI_PopUp_LevelPoints points = OpenLevelPoints();
        driver.Click("Max BV");
        driver.Click("Apply");

        Assert.Equal((0, 0, 50), (Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel));
        // The maximum is read after Apply, since moving every point to BV changes it. Simber must
        // land exactly on the new value in both modes, while Mauss is filled up only in a versus
        // match and keeps her 5 in an adventure.
        int full = Tamer.GetPonyHPMax();
        Assert.Equal((full, refills ? full : Low), (Tamer.GetPonyHP(PonySelection.Simber), Tamer.GetPonyHP(PonySelection.Mauss)));
        Assert.Equal(Tamer.GetPonyGPMax(), Tamer.GetGP());
        Assert.False(points.view.IsOpen);
    }

    [Fact]
    public void Cancel_keeps_the_levels_that_were_there()
    {
        // The return value is not needed: Cancel is judged by the player's own levels, which the
        // click on Max GP must not have reached.
        OpenLevelPoints();
        driver.Click("Max GP");
        driver.Click("Cancel");
        Assert.Equal((20, 10, 20), (Tamer.HPLevel, Tamer.GPLevel, Tamer.BVLevel));
    }

    [Fact]
    public void The_equip_list_follows_what_was_bought_and_sold_and_marks_what_is_carried()
    {
        Tamer.AddToInventory(BattleEquips.Witch_Hat);
        UI_PopUp_BattleEquips list = OpenEquips();
        Assert.True(driver.Sees("Witch Hat"));
        driver.Click("Cancel");

        Tamer.RemoveFromInventory(BattleEquips.Witch_Hat, 1);
        Tamer.AddToInventory(BattleEquips.Cool_Shades);
        Reopen(list);
        Assert.False(driver.Sees("Witch Hat"));
        driver.Click("Cool Shades");
        driver.Click("Yes");
        Assert.Equal(BattleEquips.Cool_Shades, Tamer.BattleEquip);

        // Nothing is clicked after this reopening, so the equip that the list reports can only
        // come from what the player carries.
        Reopen(list);
        Assert.Equal(BattleEquips.Cool_Shades, list.GetBattleEquip());
    }

    [Fact]
    public void For_keys_the_focused_row_is_described_and_z_on_it_goes_on_to_yes()
    {
        Tamer.AddToInventory(BattleEquips.Cool_Shades);
        Tamer.AddToInventory(BattleEquips.Witch_Hat);
        UI_PopUp_BattleEquips list = OpenEquips();
        // Moving the focus is enough to select and describe a row. Z on the row equips nothing
        // yet; it only moves the focus to Yes, and the second Z confirms.
        driver.Press(Key.Down);
        Assert.Equal((BattleEquips.Cool_Shades, "Cool Shades"), (list.GetBattleEquip(), list.txt_itemName.Text));
        driver.Press(Key.Down);
        Assert.Equal((BattleEquips.Witch_Hat, "Witch Hat"), (list.GetBattleEquip(), list.txt_itemName.Text));

        driver.Press(Key.Z);
        Assert.True(driver.IsFocused("Yes"));
        driver.Press(Key.Z);
        Assert.Equal(BattleEquips.Witch_Hat, Tamer.BattleEquip);
    }

    [Theory]
    [InlineData(false, true, "Choose a Battle Item to Equip", "No Equip", "Remove the currently selected battle equip.")]
    [InlineData(true, false, "Enabled Health Items in Battle Rules", "No Item", "Remove the currently selected health item.")]
    public void With_nothing_held_only_the_empty_row_is_offered(bool healthItems, bool allowed, string title, string name, string description)
    {
        // The rules are set before the list opens, because whether Yes can be pressed depends on
        // them.
        BattleRules rules = Globals.GetBattleRules();
        (rules.EquipsAllowed, rules.ItemsAllowed) = (allowed, allowed);
        UI_PopUp_BattleEquips list = OpenEquips(healthItems);
        Assert.Equal((title, name, description), (list.txt_title.Text, list.txt_itemName.Text, list.txt_itemDescription.Text));
        Assert.Equal(allowed, list.btn_yes.Interactable);
        // Only active rows are counted, so inactive children of the content do not matter.
        Assert.Single(list.scrollRect.Content.Children, row => row.Active);
        // The equip is the team's, and the picker says so; a health item has no such line.
        Assert.Equal(!healthItems, driver.Sees(PonyTamer.Content.Screens.Teams.LoadoutPopUps.TeamEquipHint));
    }

    [Fact]
    public void The_arrows_page_a_long_list_and_each_stops_at_its_end()
    {
        // Enum.GetValues sorts by value, so Skip(1) leaves out the lowest one. The next twelve
        // make more rows than fit at once, as the usable down arrow shows.
        foreach (BattleEquips equip in Enum.GetValues<BattleEquips>().Skip(1).Take(12)) Tamer.AddToInventory(equip);
        OpenEquips();
        Assert.Equal((false, true), Arrows());
        // The limit of 10 pages ends the loop even if the arrow never switches off; the assertion
        // after it then fails instead of the test hanging.
        for (int page = 0; page < 10 && Arrows().Down; page++) driver.Click("Page down");
        Assert.Equal((true, false), Arrows());
        for (int page = 0; page < 10 && Arrows().Up; page++) driver.Click("Page up");
        Assert.Equal((false, true), Arrows());

        (bool Up, bool Down) Arrows() => (Usable("Page up"), Usable("Page down"));

        // A missing node or a node without a button counts as unusable, just like a button that is
        // switched off.
        static bool Usable(string name) => SceneLoader.Find(name)?.Get<Button>() is { Interactable: true };
    }
}
