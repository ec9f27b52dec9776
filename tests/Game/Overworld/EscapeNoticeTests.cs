using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class EscapeNoticeTests : ScriptYardTest
{
    [Fact]
    public void Holding_escape_in_the_adventure_says_how_much_play_going_back_to_the_title_throws_away()
    {
        // Coming into the area saved the adventure.
        Assert.Equal("Less than a minute of play since your last save will be lost,\nwith any change to text speed or touch controls.", HeardWhileHoldingEscape());

        Driver.Seconds(130);
        Assert.Equal("2 minutes of play since your last save will be lost,\nwith any change to text speed or touch controls.", HeardWhileHoldingEscape());

        Assert.True(World.SaveAdventure(saveGame: true));
        Assert.Equal("Less than a minute of play since your last save will be lost,\nwith any change to text speed or touch controls.", HeardWhileHoldingEscape());
        Assert.Equal(Scenes.AdventureScene, GameManager.shared.CurrentScene);
    }

    /// <summary>What the notice says under its heading, a second into a hold that is let go in time.</summary>
    string HeardWhileHoldingEscape()
    {
        string heard = "";
        Driver.WhileHolding(Key.Escape, () =>
        {
            Driver.UntilSees("Back to Title Screen");
            heard = Driver.Texts().Single(text => text.Contains("will be lost", StringComparison.Ordinal));
        });
        return heard;
    }
}
