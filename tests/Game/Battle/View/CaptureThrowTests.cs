/*
 * Guards against sprites being drawn in the capture box before they have been warmed. The test
 * throws one gem in a wild battle, looks at the box's images while the battle plays on, and
 * collects visible sprites missing from the warmed set.
 */
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Battle.View;

public sealed class CaptureThrowTests() : WarmingTest(new Driver { FrameTime = 1 / 60f }.StartGame().UntilSettled())
{
    [Fact]
    public void Everything_the_box_shows_on_the_first_throw_is_painted_before_it_shows()
    {
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false));
        UI_BattleHUD screen = battle.UI_BattleHUD;
        driver.UntilChoice(battle);
        CaptureGems_Data gem = DataManager.shared.CaptureGemsDataArray[0];
        Globals.player1.AddToInventory(gem.CaptureGem);
        // Cleared just before the throw, so earlier warming cannot count for it.
        warming.Warmed.Clear();
        screen.OnSelectCaptureGem(gem);

        var shownUnwarmed = new HashSet<Sprite>();
        bool opened = false;
        driver.ReadOnUntil(battle, () =>
        {
            Node box = screen.CaptureBox.Node;
            // Remembering that the box opened keeps the test from passing when nothing was shown.
            opened |= box.Height > 0;
            foreach (Image image in box.FindAll<Image>())
            {
                if (box.Height > 0 && image is { Sprite: { } sprite, Color.A: > 0 } && !warming.Warmed.Contains(sprite)) shownUnwarmed.Add(sprite);
            }
            return battle.WaitingForPlayerAction && battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.None;
        });

        Assert.True(opened);
        Assert.Empty(shownUnwarmed);
    }
}
