/*
 * Loads a saved adventure and presses Tab while the entry still holds the player, then expects the
 * menu to open and stop time.
 */
using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>The first moments of a game loaded from its card.</summary>
public sealed class LoadedSlotTests : DrivenTest
{
    [Fact]
    public void A_menu_press_as_soon_as_the_area_shows_opens_the_menu_when_the_entry_ends()
    {
        Saves.PlayMidAdventure(driver, untilFree: false);
        driver.Until(() => GameManager.shared.CurrentScene == Scenes.AdventureScene && !GameManager.shared.GetIsShowingLoading());
        WorldSceneManager world = WorldSceneManager.shared!;
        // If she were already free, the press below would not be an early one.
        Assert.False(world.PlayerIsFree);

        driver.Press(Key.Tab);
        driver.Until(() => world.IsPaused, limit: 1);
        Assert.Equal(0f, Clock.TimeScale);
    }
}
