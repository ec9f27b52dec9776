/*
 * Presses the menu key in the middle of a scene switch and of a warp, and checks that it neither
 * pauses the world nor leaves time stopped afterwards.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>What the keys may do while the area or the whole scene is being swapped behind the loading overlay.</summary>
public sealed class SwitchingTests : RambleTest
{
    [Fact]
    public void The_menu_key_opens_nothing_while_the_game_leaves_for_the_title()
    {
        Driver.WhileHolding(Key.Escape, () => Driver.Until(() => GameManager.shared.IsSwitching, limit: 5));
        // The adventure's world is taken now, before the title scene replaces it.
        WorldSceneManager world = Rambler.World;
        Driver.Press(Key.Tab);
        Assert.False(world.IsPaused);

        Driver.Until(() => !GameManager.shared.IsSwitching && !GameManager.shared.GetIsShowingLoading(), limit: 10);
        // An open menu sets the time scale to 0, so 1 shows that no pause was carried over.
        Assert.Equal((Scenes.TitleScene, 1f), (GameManager.shared.CurrentScene, Clock.TimeScale));
    }

    [Fact]
    public void The_menu_key_opens_nothing_during_a_warp_and_the_player_walks_on_after_it()
    {
        World.Warp(ProvingGround.Plan.Scene, "Proving Ground");
        // The press must fall while the overlay is up; pressed earlier, it would meet an ordinary,
        // playable world.
        Driver.Until(() => GameManager.shared.GetIsShowingLoading(), limit: 5);
        Driver.Press(Key.Tab);
        Assert.False(World.IsPaused);

        Driver.Until(() => World.PlayerIsFree, limit: 15);
        Assert.Equal(1f, Clock.TimeScale);
        Spot from = Rambler.Cell;
        Rambler.Walk(Key.Down, 1);
        Assert.NotEqual(from, Rambler.Cell);
    }

    WorldSceneManager World => Rambler.World;
}
