using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>A challenger met on foot, beaten, and remembered through a save, a restart and a load.</summary>
public sealed class RoadTests : DrivenTest
{
    string SlotFile => Path.Combine(driver.SaveFolder, "save_file_0.txt");

    [Fact]
    public void A_challenger_is_walked_to_talked_to_beaten_and_still_beaten_after_a_save_a_restart_and_a_load()
    {
        var road = new ChallengerRoad(driver);
        road.Begin();
        Spot start = road.Cell;
        road.WalkToDuellist();
        Assert.Equal((road.BeforeDuellist, Direction.N), (road.Cell, ChallengerRoad.Player.GetDirection()));
        byte[] beforeBattle = File.ReadAllBytes(SlotFile);

        road.Ask();
        road.Fight();
        Assert.Equal(BattleResult.Won, Globals.battleAdventureCache?.Result);

        // Back where the battle began, the duellist going on after it; nothing has been written.
        road.Return();
        Assert.Equal((road.BeforeDuellist, Direction.N), (road.Cell, ChallengerRoad.Player.GetDirection()));
        Assert.Equal(beforeBattle, File.ReadAllBytes(SlotFile));
        road.ReadOn();
        Assert.Null(Globals.battleAdventureCache);
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger(road.Duellist.NPCID));

        road.Save();
        Assert.NotEqual(beforeBattle, File.ReadAllBytes(SlotFile));
        road.RestartAndLoad();

        // A loaded game begins at the spawn point last used.
        Assert.Equal((ScriptYard.Plan.Scene, start), (ChallengerRoad.World.CurrentScene, road.Cell));
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger(road.Duellist.NPCID));
        Assert.Equal(50, Globals.player1.Level);
        road.WalkToDuellist();
        driver.Press(Key.Z);
        driver.UntilSees("Ready for a battle?");
    }
}
