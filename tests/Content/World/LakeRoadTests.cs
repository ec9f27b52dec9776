using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.OpalLake;
using PonyTamer.Content.World.PintoPass;
using PonyTamer.Playtest.Proving;
using PonyTamer.Playtest.Tour.Legs;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Content.World;

public sealed class LakeRoadTests
{
    [Fact]
    public void The_ranger_keeps_the_track_to_the_lake_until_the_hiker_has_had_his_battle()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, PintoPassArea.Plan);
        MapGrid pass = PintoPassArea.Plan.Build().Maps[0].Grid;
        world.Stand(driver, pass, pass.Single('z').Toward(W), E);
        driver.Press(Key.Z);
        driver.UntilSees("washed out");
        driver.PressUntil(Key.Z, () => world.PlayerIsFree, limit: 30);
        driver.Hold(Key.Right, 1.5f);
        Assert.Equal((PintoPassArea.Scene, pass.Single('z').Toward(W)), (world.CurrentScene, pass.SpotAt(world.Act_Player.GetPosition())));
        Assert.False(AchievementManager.shared.GetCompletedEvent(StoryEvents.LakeTrackOpen));
    }

    [Fact]
    public void Over_the_track_the_player_surfs_dives_rides_the_whirlpool_into_the_cove_and_meets_the_angler()
    {
        using var driver = new Driver();
        new LakeTour().Walk(driver);

        Assert.True(AchievementManager.shared.GetCompletedEvent(StoryEvents.LakeTrackOpen));
        Assert.Equal(1, Globals.player1.GetInventoryAmmount(ItemCapsules.Surfboard));
        Assert.NotNull(SceneLoader.FindScene(nameof(Scenes.BattleScene)));
        Assert.Equal("Angler Brook", Globals.battleAdventureCache?.BattlePreset?.playerName);
        driver.ThrowIfErrorLogged();
    }
}
