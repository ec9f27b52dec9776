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

    [Fact]
    public void Every_lake_alpha_glows_hides_once_caught_and_keeps_its_kind_out_of_the_wild_until_then()
    {
        foreach (AreaPlan plan in new[] { OpalLakeArea.Plan, PintoPassArea.Plan })
        {
            AreaBuilder area = plan.Build();
            List<Obj_NPE> entities = [.. area.Manager.GetAllMaps().SelectMany(map => map.NPCs)];
            List<Obj_NPE> alphas = entities.FindAll(entity => entity.m_InteractEvents.Exists(script =>
                script.m_Actions.OfType<NPEActionBattle>().Any(battle => battle.m_TypeBattle == NPEActionBattle.BattleType.Alpha)));
            Assert.Equal([.. area.Manager.AlphaPonies.Concat(area.Manager.AlphaPoniesPostGame).Order()], alphas.Select(alpha => alpha.PonySelection).Order());
            Assert.All(alphas, alpha =>
            {
                NPEEvent meeting = Assert.Single(alpha.m_InteractEvents);
                Assert.True(alpha.IsUltra && alpha.HideIfCantTrigger);
                Assert.Contains(NPEEvent.NPEEventConditional.DidNotCatchAlpha, meeting.Conditionals);
                Assert.Equal(alpha.PonySelection, meeting.DidNotCatchAlphaSpecies);
                Assert.Equal(NPEEvent.NPECompletionTrigger.None, meeting.CompletionTrigger);
                Assert.IsType<NPEActionBattle>(meeting.m_Actions[^1]);
                Assert.True(meeting.m_Actions.OfType<NPEActionBattle>().Single().m_AlphaEncounter!.PonyPresets.TrueForAll(preset => preset.EnterAsUltra));
            });

            foreach (Obj_NPE wild in entities.Where(entity => entity.npeType == Obj_NPE.NPEType.WildEncounter))
            {
                foreach (NPEEvent meeting in wild.m_InteractEvents)
                {
                    IEnumerable<PonySelection> met = meeting.m_Actions.OfType<NPEActionBattle>().SelectMany(battle => battle.m_PonySpawnGroups)
                        .Select(group => group.Pony);
                    foreach (PonySelection alpha in met.Intersect(alphas.Select(entity => entity.PonySelection)))
                        Assert.True(meeting.Conditionals.Contains(NPEEvent.NPEEventConditional.CaughtAlpha) && meeting.CaughtAlphaSpecies == alpha,
                            $"{wild.NPCID} offers {alpha} before its Alpha is caught");
                }
            }
        }
    }
}
