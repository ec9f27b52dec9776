using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Battle.Hud;

public sealed class GemLineTests : BattleScreenTest
{
    // A gem that does not hold says so right after the throw, and the line stands for a player pressing on at the beat of
    // the throw's words, quick or slow, before a press turns it.
    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_gem_that_does_not_hold_says_so_and_the_line_stands_against_Z_pressed_on(float beat)
    {
        Driver.LooksAtNewCommands = false;
        Begin(() => Globals.player1.AddToInventory(CaptureGems.Capture_Gem, 3), Sparring.Adventure(isChallenger: false));
        int gems = Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem);
        Driver.Click("Bag");
        Driver.Click("Gems");
        Driver.Click("Capture Gem");
        Driver.Click("Use");

        List<(string Text, float Since)> lines = [];
        Driver.PressUntil(Key.Z, () =>
        {
            string text = Screen.txt_Banner.Text;
            if (text != "" && (lines.Count == 0 || lines[^1].Text != text)) lines.Add((text, Clock.RealTime));
            return lines.Count > 0 && lines[^1].Text.Contains("uses");
        }, limit: 30, beat);

        Assert.False(Fight.P1_BattleData.ShouldCatchPony);
        Assert.Equal(gems - 1, Globals.player1.GetInventoryAmmount(CaptureGems.Capture_Gem));
        int thrown = lines.FindIndex(line => line.Text.Contains("takes out the"));
        Assert.StartsWith("The wild Orscina shakes off the gem's light!", lines[thrown + 1].Text);
        Assert.True(lines[thrown + 2].Since - lines[thrown + 1].Since >= TavikInputManager.LongestActRest, $"up {lines[thrown + 2].Since - lines[thrown + 1].Since} s");
    }
}
