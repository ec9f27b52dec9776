using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Content.World.PintoTown;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The hiker on the first road out of town, who stops whoever walks into his sight.</summary>
public sealed class SightTests
{
    [Fact]
    public void Walking_from_town_along_the_road_into_the_hikers_sight_starts_his_challenge()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoTownArea.Plan);
        MapGrid town = PintoTownArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, town, town.Single('e').Toward(Direction.W), Direction.E);
        driver.HoldUntil(Key.Right, () => world.CurrentScene == PintoPassArea.Scene);
        driver.UntilFree();

        driver.HoldUntil(Key.Right, () => driver.Sees("Oh, a new face!"), limit: 20);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        Assert.Equal(pass.Single('k').X, pass.SpotAt(world.Act_Player.GetPosition()).X);
        Assert.Equal(Direction.S, world.GetPlayerDirection());
    }
}
