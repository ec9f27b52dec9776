/*
 * Checks what the notice shown while escape is held says would be lost: whole minutes of play,
 * newly caught ponies and changed options, all counted from the last save. The tests change the
 * state or save it, then read the text through HeardWhileHoldingEscape, which lets the key go
 * before the hold completes, so the adventure goes on and the notice can be read again.
 */
using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class EscapeNoticeTests : ScriptYardTest
{
    [Fact]
    public void Holding_escape_in_the_adventure_says_how_much_play_going_back_to_the_title_throws_away()
    {
        // Coming into the area saved the adventure.
        Assert.Equal("Less than a minute of play since your last save will be lost.", HeardWhileHoldingEscape());

        // 130 seconds is two minutes and ten seconds, and the notice gives only the whole minutes.
        Driver.Seconds(130);
        Assert.Equal("2 minutes of play since your last save will be lost.", HeardWhileHoldingEscape());

        Assert.True(World.SaveAdventure(saveGame: true));
        Assert.Equal("Less than a minute of play since your last save will be lost.", HeardWhileHoldingEscape());
        Assert.Equal(Scenes.AdventureScene, GameManager.shared.CurrentScene);
    }

    [Fact]
    public void The_notice_names_the_new_ponies_caught_since_the_last_save_that_going_back_throws_away()
    {
        Tamer.SetPonyCaught(PonySelection.Mauss, CaptureGems.Capture_Gem);
        Assert.Equal("Less than a minute of play and 1 new pony since your last save will be lost.", HeardWhileHoldingEscape());
        Tamer.SetPonyCaught(PonySelection.Furum, CaptureGems.Capture_Gem);
        Assert.Equal("Less than a minute of play and 2 new ponies since your last save will be lost.", HeardWhileHoldingEscape());

        // Saving makes the two caught ponies part of what is kept, so the notice drops them
        // altogether instead of counting zero.
        Assert.True(World.SaveAdventure(saveGame: true));
        Assert.Equal("Less than a minute of play since your last save will be lost.", HeardWhileHoldingEscape());
    }

    [Fact]
    public void The_notice_says_the_options_go_back_only_while_one_differs_from_the_last_save()
    {
        UIp_Obj_GeneralSettings.GeneralSettingsSaveData options = World.SaveData.GeneralSettingsSaveData;
        options.FeedbackText = 1;
        Assert.Equal($"Less than a minute of play since your last save will be lost.\n{UI_EscapeSplash.OptionsGoBack}", HeardWhileHoldingEscape());
        // Putting the value back is enough to remove the extra line: what counts is the difference
        // from the save, not that the option was touched.
        options.FeedbackText = 0;
        Assert.Equal("Less than a minute of play since your last save will be lost.", HeardWhileHoldingEscape());

        // This change stays in place, but the save makes it the new value to compare with.
        options.TextSpeed = 2;
        Assert.True(World.SaveAdventure(saveGame: true));
        Assert.Equal("Less than a minute of play since your last save will be lost.", HeardWhileHoldingEscape());
    }

    [Fact]
    public void The_notice_fills_as_escape_is_held_and_starts_empty_at_the_next_press()
    {
        UI_EscapeSplash notice = GameManager.shared.EscapeCanvas.Node.Get<UI_EscapeSplash>()!;
        List<float> fills = [];
        // Each press adds two samples, one after two frames and one a second later, so even
        // indexes are early fills and odd ones late. The third sample, index 2, shows whether the
        // second press started from empty.
        for (int press = 0; press < 2; press++)
        {
            Driver.WhileHolding(Key.Escape, () =>
            {
                Driver.Frames(2);
                fills.Add(notice.HoldFillRef.FillAmount);
                Driver.Seconds(1);
                fills.Add(notice.HoldFillRef.FillAmount);
            });
        }

        Assert.All(fills.Where((_, i) => i % 2 == 0), fill => Assert.InRange(fill, 0, 0.1f));
        // About one second fills roughly half, so letting go here is well short of a full hold and
        // the scene stays the same.
        Assert.All(fills.Where((_, i) => i % 2 == 1), fill => Assert.InRange(fill, 0.45f, 0.6f));
        Assert.Equal(Scenes.AdventureScene, GameManager.shared.CurrentScene);
    }

    /// <summary>What the notice says under its heading, a second into a hold that is let go in time.</summary>
    string HeardWhileHoldingEscape()
    {
        string heard = "";
        Driver.WhileHolding(Key.Escape, () =>
        {
            Driver.UntilSees("Back to Title Screen");
            // Single fails the test if no text, or more than one, mentions a loss, so the whole
            // notice has to be one text, line break included.
            heard = Driver.Texts().Single(text => text.Contains("will be lost", StringComparison.Ordinal));
        });
        return heard;
    }
}
