/*
 * Plays the way from the pass to the lake by pressed and held keys, then checks what the game
 * holds. Three tests start in the area itself through Adventures.Begin and build the plan once
 * more, using that grid to turn marks into cells and back, while positions and entities come from
 * the running world. The other walks the whole LakeTour. Each test owns its Driver and disposes of
 * it, but story events, inventory and battle are read through shared globals.
 */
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
        // The player is free again by now, so a failure to move here is not the talk still holding
        // them.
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

    [Fact]
    public void An_alpha_that_is_not_out_yet_neither_shows_nor_stands_in_the_way_while_one_that_is_out_battles_on_contact()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OpalLakeArea.Plan);
        MapGrid lake = OpalLakeArea.Plan.Build().Maps[0].Grid;
        Obj_NPE later = world.GetAreaManager()!.GetAllMapNPEs().Single(npe => npe.NPCID == "Opal_Lake.H");
        world.Stand(driver, lake, lake.Single('H').Toward(W), E);
        // Getting onto the very cell of the mark is the proof that the hidden alpha is no wall; a
        // solid one would stop the player a cell short.
        driver.HoldUntil(Key.Right, () => lake.SpotAt(world.Act_Player.GetPosition()) == lake.Single('H'));
        Assert.False(later.npeOverworldSpriteRenderer!.Enabled);
        Assert.True(world.PlayerIsFree);

        world.Stand(driver, lake, lake.Single('A').Toward(W), E);
        // Only the direction is held and the action key is left alone, so the battle has to come
        // from contact.
        driver.Hold(Key.Right, 0.6f);
        driver.Until(() => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null, limit: 10);
        Assert.Equal(PonySelection.Rainbryte, Globals.battleAdventureCache?.BattlePreset?.ponyPresets[0].ponySelection);
    }

    [Fact]
    public void Surfing_into_the_little_whirlpool_spins_the_player_until_they_jump_two_cells_clear()
    {
        using var driver = new Driver();
        WorldSceneManager world = Adventures.Begin(driver, OpalLakeArea.Plan);
        MapGrid lake = OpalLakeArea.Plan.Build().Maps[0].Grid;
        Spot pool = lake.Single('V');
        world.SetTravelMoveActive(TravelMoveNames.Surf);
        world.Stand(driver, lake, pool.Toward(W), E);
        driver.HoldUntil(Key.Right, () => world.Act_Player.IsInWhirlpool);
        // Half a second inside, with no key pressed, shows that the spin keeps the player on the
        // pool's own cell.
        driver.Seconds(0.5f);
        Assert.Equal(pool, lake.SpotAt(world.Act_Player.GetPosition()));

        driver.Press(Key.Z);
        driver.Until(() => !world.Act_Player.IsInWhirlpool && world.PlayerIsFree, limit: 5);
        Spot landed = lake.SpotAt(world.Act_Player.GetPosition());
        // The steps across and down must add up to two. A diagonal landing, one across and one
        // down, would give two as well, so the next check asks for a shared row or column.
        Assert.Equal(2, Math.Abs(landed.X - pool.X) + Math.Abs(landed.Y - pool.Y));
        Assert.True(landed.X == pool.X || landed.Y == pool.Y);
        Assert.True(world.Act_Player.IsSurfing);
    }
}
