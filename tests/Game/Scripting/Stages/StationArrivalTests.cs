using PonyTamer.Content.World.OutpostStation;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting.Stages;

/// <summary>A new adventure opens on the train pulling in at Outpost Station, played by input alone.</summary>
public sealed class StationArrivalTests : DrivenTest
{
    [Fact]
    public void The_train_pulls_in_and_the_player_steps_down_onto_the_platform_before_play_begins()
    {
        Introductions.Begin(driver, "Arrival Story", HumanSelection.Kari, "Kari", "Pip", untilSaved: false);
        WorldSceneManager world = WorldSceneManager.shared!;
        driver.Until(() => world.GetCutscene() is not null, limit: 10);
        Obj_Train train = world.GetAreaManager()!.Node.Root.Subtree(includeInactive: true).Select(node => node.Get<Obj_Train>()).OfType<Obj_Train>().Single();
        float away = train.AwayFromTrainStationLocation.Position.X, at = train.AtTrainStationLocation.Position.X;
        Assert.True(away > at);
        Assert.InRange(train.Node.Position.X, at + 0.01f, away);
        Assert.False(world.PlayerIsFree);

        driver.Until(() => !GameManager.shared.GetIsShowingLoading(), limit: 5);
        Assert.NotNull(world.GetCutscene());
        driver.Until(() => world.GetCutscene() is null, limit: 20);
        Assert.Equal(at, train.Node.Position.X, 0.001f);
        Vector3 platform = world.GetAreaManager()!.GetWayPoint(OutpostStationArea.Platform)!.Node.Position;
        Assert.Equal(platform.XY(), world.GetPlayerPosition());
        Assert.True(AchievementManager.Shared.GetCompletedEvent(WorldSceneManager.OpeningEvent));
        driver.Until(() => world.PlayerIsFree, limit: 5);

        // Once play begins, the card names the station in full, its words coming up as soon as it has slid open.
        driver.Until(() => world.OverworldUI.AreaLabelTransform.Width >= 800, limit: 2);
        driver.Seconds(0.3f);
        Assert.Equal(("Outpost Station", Color.White), (world.OverworldUI.RouteCardText.Text, world.OverworldUI.RouteCardText.Color));
    }
}
