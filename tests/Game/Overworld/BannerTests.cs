/*
 * Plays the HUD's notification banners and checks their texts, bars, closing and place on the
 * screen. Play starts a banner's routine, and the tests then run frames until a text appears or
 * the routine is done, since the values change as time passes. The large and the small banner are
 * separate objects, and isSmall chooses between them. Some tests call the HUD directly, which only
 * displays a change, while others go through the world's routines.
 */
using PonyTamer.Game.Overworld.Hud;
using static PonyTamer.Game.Overworld.Hud.UIp_Obj_Notification;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class BannerTests : RambleTest
{
    UI_Overworld Hud => Rambler.World.OverworldUI;

    UIp_Obj_Notification Banner => Hud.Notification;

    [Theory]
    [InlineData(-30, "-", 70)]
    [InlineData(30, "+", 130)]
    public void Bits_count_down_into_the_bank_which_ends_at_its_new_total_and_the_purse_is_left_alone(int bits, string sign, int total)
    {
        Globals.player1.SetBits(100);
        Routine shown = Play(Hud.ShowNotificationAddBits(bits, autoCloseNotification: true, isSmall: false));
        // Stops at the first frame with a text, before the count has moved: the full 30 is still
        // to go and the bank still reads 100.
        Driver.Until(() => Banner.BankDifferenceText.Text != "");
        Assert.Equal(($"{sign} 30 bits", "100"), (Banner.BankDifferenceText.Text, Banner.BankText.Text));

        Driver.Until(() => shown.IsDone, limit: 10);
        Assert.Equal(($"{sign} 0 bits", $"{total}"), (Banner.BankDifferenceText.Text, Banner.BankText.Text));
        // The purse still holds 100 because the banner only displays the change. PlayAddBits,
        // tested further down, is the call that alters the purse.
        Assert.Equal((100, false), (Globals.player1.GetBits(), Banner.isOpen));
    }

    [Fact]
    public void A_banner_left_open_takes_the_next_text_without_opening_again_and_then_closes()
    {
        Routine experience = Play(Hud.ShowNotificationEXPBar(250, autoCloseNotification: false, isSmall: false));
        Driver.Until(() => Banner.EXPBarAddedText.Text != "");
        Assert.Equal(("+250", 1000), (Banner.EXPBarAddedText.Text, Banner.BarEXP.MaxValue));
        Driver.Until(() => experience.IsDone, limit: 10);
        // The routine is done but the banner stays open, since it was told not to close by itself.
        // The next text relies on finding it so.
        Assert.True(Banner.isOpen);

        Routine text = Play(Hud.ShowNotificationText("Level Up!", null, isSmall: false));
        // Opening again would first fade the portrait in and slide the label out.
        Driver.Frames(2);
        Assert.Equal(("Level Up!", Banner.SlidOutLabelOpenWidth), (Banner.NotificationText.Text, Banner.SlidOutRect.Width));
        Driver.Until(() => text.IsDone, limit: 10);
        Assert.Equal((false, 0f), (Banner.isOpen, Banner.SlidOutRect.Width));
    }

    [Fact]
    public void Hurts_that_come_while_a_health_bar_plays_are_summed_and_played_after_it_from_their_own_start()
    {
        // The second and third hurts sum to -15 and start from the second's own 90, which ends at
        // 75. Carrying on from the first bar's end at 80 would give 65 instead.
        NotificationContext first = Change(100, -20), second = Change(90, -10), third = Change(70, -5);
        Routine bar = Play(Hud.ShowNotificationHPBar(first, isSmall: false));
        // Waits until the first hurt is on the screen, so that the other two arrive while its bar
        // is playing.
        Driver.Until(() => Banner.HPBarObject.AccessoryText?.Text == "-20");
        Hud.AddNotificationBarContext(second, shouldCombine: true, isSmall: false);
        Hud.AddNotificationBarContext(third, shouldCombine: true, isSmall: false);

        Driver.Until(() => Banner.HPBarObject.AccessoryText?.Text == "-15", limit: 5);
        Driver.Until(() => bar.IsDone, limit: 10);
        Assert.Equal(75, Banner.HPBarObject.ProgressBar?.TargetValue);
    }

    /// <summary>
    /// From 100 bits, -50.9 takes 50 and leaves 50, where rounding down would take 51. In the same
    /// way 30.7 adds just 30.
    /// </summary>
    [Theory]
    [InlineData(-50.9f, 50)]
    [InlineData(30.7f, 130)]
    [InlineData(0f, 100)]
    public void Bits_given_or_taken_by_a_script_are_whole_bits_cut_toward_zero(float bits, int purse)
    {
        Globals.player1.SetBits(100);
        Routine shown = Play(Rambler.World.PlayAddBits(bits));
        Driver.Until(() => shown.IsDone, limit: 10);
        Assert.Equal(purse, Globals.player1.GetBits());
    }

    [Fact]
    public void Radiance_that_crosses_a_level_fills_that_bar_says_so_and_starts_the_next_from_empty()
    {
        // Levels at 10 and 25: from 8, six more fill the first bar by 2 and put 4 into the second.
        const PonySelection species = PonySelection.Zuzarora;
        // The stored radiance already includes the gain: 14 is the starting 8 plus the 6 handed to
        // the routine below.
        Globals.player1.SetRadiance(species, 14);
        UIp_Obj_Notification small = Hud.NotificationSmall;
        Routine shown = Play(Rambler.World.PlayShowAddRadiance(6, species));
        var seen = new List<string>();
        // The frame limit ends the loop if the routine never finishes, and the check after it then
        // fails.
        for (int frame = 0; frame < 3000 && !shown.IsDone; frame++)
        {
            Driver.Frames();
            TavikBar bar = small.RadianceBarObject;
            string now = bar.Node.ActiveInTree ? $"{bar.AccessoryText?.Text} to {bar.ProgressBar?.TargetValue} of {bar.ProgressBar?.MaxValue}"
                : small.NotificationText.Node.ActiveInTree ? small.NotificationText.Text : "";
            // Notes what is in sight only when it differs from the last note, so the list holds
            // the successive states in order, without the frames that repeat them.
            if (now != "" && (seen.Count == 0 || seen[^1] != now)) seen.Add(now);
        }
        Assert.True(shown.IsDone);
        // The bar counts a hundred for each point: 8 of 10 reads 800 of 1000, and the 4 points
        // into the next level, which is 15 wide, read 400 of 1500.
        Assert.Equal(["+2 to 800 of 1000", "+2 to 1000 of 1000", "Radiance Up!", "+4 to 0 of 1500", "+4 to 400 of 1500"], seen);
    }

    [Fact]
    public void The_health_bar_of_a_walk_through_poison_leaves_the_ground_round_the_player_and_the_other_controls_in_sight()
    {
        Globals.player1.SetMalady(Maladies.Poisoned);
        Routine check = Rambler.World.StartRoutine(Rambler.World.CheckMalady(Maladies.Poisoned));
        Driver.Until(() => check.IsDone, limit: 2);
        Globals.player1.SetRadiance(PonySelection.Zuzarora, 14);
        Play(Rambler.World.PlayShowAddRadiance(6, PonySelection.Zuzarora));
        // Walks two cells right and two back while poisoned, which brings up the health bar on the
        // large banner while the radiance plays on the small one.
        for (int step = 1; step <= 4; step++) Rambler.Walk(step <= 2 ? Key.Right : Key.Left, 1);
        // Both banners have to be open at the same moment, or the areas measured below would say
        // nothing about where they cover the screen.
        Driver.Until(() => Banner.HPBarObject.Node.ActiveInTree && Hud.NotificationSmall.SlidOutRect.Width > 0, limit: 5);

        // Two cells every way from the player: whatever grazes or stands that near is what they watch while they walk.
        Vector2 player = Rambler.Camera.ToScreen(Player.GetPosition().XY());
        // Measures a cell on the screen by projecting two points one grid step apart, so the
        // result follows the camera's scale. The square built from it reaches two cells from the
        // player on each side.
        float cell = Rambler.Camera.ToScreen(Player.GetPosition().XY() + new Vector2(WorldSceneManager.GRID_SIZE, 0)).X - player.X;
        var near = new Rect(player - new Vector2(cell * 2), player + new Vector2(cell * 2));
        Node[] controls = [Hud.PonyRadar.Node, Hud.Objectives.Node, Hud.WalkPad, Hud.JoystickPad, Hud.ToggleRunImage.Node,
            Hud.ActionButtonObject, Hud.MenuButton, Hud.AreaLabelTransform];
        Rect large = Banner.Node.ScreenArea, small = Hud.NotificationSmall.Node.ScreenArea;
        foreach (Rect banner in new[] { large, small })
        {
            Assert.False(banner.Overlaps(near), $"the banner {banner} covers the ground {near} round the player");
            foreach (Node control in controls) Assert.False(banner.Overlaps(control.ScreenArea), $"the banner {banner} covers {control.Name}");
        }
        Assert.False(large.Overlaps(small));
    }

    /// <summary>
    /// Fills in a context obtained from the HUD for the large banner. A hurt has a negative amount,
    /// and the maximum of 200 lies above every value used here.
    /// </summary>
    NotificationContext Change(float from, float by)
    {
        NotificationContext context = Hud.GetNotificationContext(isSmall: false);
        (context.StartingValue, context.AddedValue, context.MaxValue) = (from, by, 200);
        return context;
    }

    Routine Play(IEnumerator content) => Rambler.World.StartRoutine(content);
}
