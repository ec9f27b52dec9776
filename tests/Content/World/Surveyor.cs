using PonyTamer.Content.Settings;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Content.World;

/// <summary>Finds what would strand the player or muddle a save in a set of areas.</summary>
public sealed class Surveyor
{
    readonly List<AreaBuilder> areas;

    public Surveyor(IEnumerable<AreaPlan> plans)
    {
        areas = [.. plans.Select(plan => plan.Build())];
        List<Map> maps = [.. areas.SelectMany(area => area.Manager.GetAllMaps())];
        Unique("scene", areas.Select(area => area.Plan.Scene));
        Unique("plot", areas.Select(area => area.Plan.Plot));
        Unique("map name", maps.Select(map => map.DisplayName));
        Unique("spawn position", maps.SelectMany(map => map.SpawnPoints).Select(spawn => spawn.Node.Position));
        Unique("warp point", maps.SelectMany(map => map.SpawnPoints).Select(spawn => spawn.WarpPoint));
        Unique("entity id", maps.SelectMany(map => map.NPCs.Concat(map.Items).Concat(map.Interactives)).Select(entity => entity.NPCID));
        foreach (AreaBuilder area in areas) Survey(area);
        Unique("item kind", maps.SelectMany(map => map.Items).SelectMany(item => item.m_InteractEvents).SelectMany(script => script.m_Actions)
            .OfType<NPEActionItem>().Select(KindOf));
    }

    public List<string> Faults { get; } = [];

    void Expect(bool holds, string fault)
    {
        if (!holds) Faults.Add(fault);
    }

    void Unique<T>(string what, IEnumerable<T> values) =>
        Faults.AddRange(values.GroupBy(value => value).Where(same => same.Count() > 1).Select(same => $"The {what} {same.Key} is used twice."));

    AreaManager? AreaOf(string scene) => areas.Find(area => area.Plan.Scene == scene)?.Manager;

    void Survey(AreaBuilder area)
    {
        (string scene, AreaManager manager) = (area.Plan.Scene, area.Manager);
        Unique($"label of {scene}", manager.GetAllSpawnPoints().Select(spawn => spawn.Door).Where(label => label != DoorValue.None));
        Unique($"waypoint of {scene}", manager.GetAllWayPoints().Select(waypoint => waypoint.GetName()));
        foreach (Obj_Door door in manager.GetAllDoors())
        {
            AreaManager? behind = door.DoorTo == DoorType.Maps ? AreaOf(door.DoorWorldScene) : manager;
            bool arrives = door.GetDoorValue() != DoorValue.None
                && behind?.GetAllSpawnPoints().Exists(spawn => spawn.Door == door.GetDoorValue()) == true;
            Expect(arrives, $"{scene}: door {door.GetDoorValue()} has no spawn point to lead to.");
        }
        foreach (AreaManager.GameOverWarpLocation place in manager.gameOverWarpLocations)
        {
            AreaManager? refuge = AreaOf(place.Scene);
            Expect(refuge?.GetAllSpawnPoints().Exists(spawn => spawn.WarpPoint == place.WarpSpot) == true, $"{scene}: no warp point for {place}.");
            Expect(refuge?.gameOverNPE is { } healer && Heals(healer), $"{scene}: nobody heals after a loss in {place.Scene}.");
        }
        SurveyBattles(area);
        HashSet<(MapBuilder, Spot)> reached = Explore(area);
        foreach (MapBuilder map in area.Maps) Survey(map, spot => reached.Contains((map, spot)));
    }

    void Survey(MapBuilder map, Func<Spot, bool> isReached)
    {
        (MapGrid grid, Map record) = (map.Grid, map.Record);
        Expect(record.SpawnPoints.Count > 0, $"{grid.Name} has no spawn point.");
        Expect(record.VignetteName == "None" || AdventureTuning.Build().VignetteSettings.Exists(dark => dark.name == record.VignetteName),
            $"{grid.Name}: no vignette is named {record.VignetteName}.");
        foreach (Obj_SpawnPoint spawn in record.SpawnPoints)
        {
            Spot spot = At(spawn), partner = spot.Toward(spawn.PartnerPosition);
            Expect(spawn.DirectionToFace != Direction.None && spot != partner, $"{grid.Name}: the spawn point at {spot} faces nowhere.");
            Expect(grid.FootingAt(spot) != Footing.Wall && grid.FootingAt(partner) != Footing.Wall,
                $"{grid.Name}: arriving at {spot} puts someone in a wall.");
            Expect(!record.Doors.Exists(door => At(door) == spot), $"{grid.Name}: the spawn point at {spot} is on a door.");
        }
        foreach (Obj_Door door in record.Doors) Expect(isReached(At(door)), $"{grid.Name}: the door at {At(door)} cannot be reached.");
        foreach (Obj_NPE goal in record.Items.Concat(record.NPCs.Where(npc => npc.npeType == Obj_NPE.NPEType.Challenger)))
            Expect(At(goal).Neighbours.Any(isReached), $"{grid.Name}: {goal.NPCID} cannot be reached.");

        Spot At(Component thing) => grid.SpotAt(thing.Node.Position);
    }

    /// <summary>
    /// Whatever starts a battle can be found by the battle's return; a challenger completes on a win and a wild pony never;
    /// an Alpha shows until it is caught, enters glowing, does nothing after its battle, and is the only way to its species
    /// until then, since a gem is refused at full radiance.
    /// </summary>
    void SurveyBattles(AreaBuilder area)
    {
        AreaManager manager = area.Manager;
        List<PonySelection> alphas = [.. manager.AlphaPonies, .. manager.AlphaPoniesPostGame];
        foreach (Map map in manager.GetAllMaps())
        {
            foreach ((Obj_NPE entity, NPEEvent script, NPEActionBattle battle) in Battles(map.Items))
                Faults.Add($"{entity.NPCID} starts a battle but is listed among the items.");
            foreach ((Obj_NPE entity, NPEEvent script, NPEActionBattle battle) in Battles([.. map.NPCs, .. map.Interactives]))
            {
                string who = $"{entity.NPCID} ({script.EventDescription})";
                switch (battle.m_TypeBattle)
                {
                    case NPEActionBattle.BattleType.Challenger:
                        Expect(entity.npeType == Obj_NPE.NPEType.Challenger, $"{who} battles as a challenger but is not one.");
                        Expect(script is { CompletionTrigger: NPEEvent.NPECompletionTrigger.FinishedOnTimeline, CompletionTimeline: "Success" },
                            $"{who} does not complete on a win.");
                        break;
                    case NPEActionBattle.BattleType.WildEncounter:
                        Expect(script.CompletionTrigger == NPEEvent.NPECompletionTrigger.None, $"{who} is a wild pony that completes.");
                        foreach (WildBattleSetup group in battle.m_PonySpawnGroups.Where(group => alphas.Contains(group.Pony)))
                            Expect(script.Conditionals.Contains(NPEEvent.NPEEventConditional.CaughtAlpha) && script.CaughtAlphaSpecies == group.Pony,
                                $"{who} offers {group.Pony} before its Alpha is caught.");
                        break;
                    case NPEActionBattle.BattleType.Alpha:
                        PonySelection species = battle.m_AlphaEncounter?.Pony ?? PonySelection.None;
                        Expect(alphas.Contains(species), $"{who}: {species} is not among the area's Alphas.");
                        Expect(script.Conditionals.Contains(NPEEvent.NPEEventConditional.DidNotCatchAlpha) && script.DidNotCatchAlphaSpecies == species
                            && entity.HideIfCantTrigger, $"{who} does not go once {species} is caught.");
                        Expect(battle.m_AlphaEncounter?.PonyPresets is [_, ..] presets && presets.TrueForAll(preset => preset.EnterAsUltra),
                            $"{who} does not enter in its Ultra form.");
                        Expect(script.CompletionTrigger == NPEEvent.NPECompletionTrigger.None && script.m_Actions[^1] == battle,
                            $"{who} completes or acts after its battle.");
                        break;
                }
            }
        }
    }

    static IEnumerable<(Obj_NPE, NPEEvent, NPEActionBattle)> Battles(IEnumerable<Obj_NPE> entities) =>
        from entity in entities
        from script in entity.m_InteractEvents
        from battle in script.m_Actions.OfType<NPEActionBattle>()
        select (entity, script, battle);

    static (NPEActionItem.ItemTypes, Enum) KindOf(NPEActionItem gift) => gift.m_TypeItem switch
    {
        NPEActionItem.ItemTypes.BasicCapsule => (gift.m_TypeItem, gift.ItemCapsule),
        NPEActionItem.ItemTypes.HealthCapsule => (gift.m_TypeItem, gift.HealthCap),
        NPEActionItem.ItemTypes.BattleEquip => (gift.m_TypeItem, gift.BattleEquip),
        NPEActionItem.ItemTypes.CaptureGem => (gift.m_TypeItem, gift.CaptureGem),
        _ => (NPEActionItem.ItemTypes.MoveTutor, gift.MoveTutor),
    };

    /// <summary>Whether the entity heals the party when a lost battle brings the player back to it.</summary>
    static bool Heals(Obj_NPE healer) => healer.m_InteractEvents.Exists(script =>
        script.EventTriggers.Contains(NPEEvent.NPEEventTrigger.GameOver) && script.m_Actions.Exists(action => action is NPEActionHealPony));

    /// <summary>Walks and surfs from the main map's first spawn point, and from those that only dives and scripts lead to.</summary>
    static HashSet<(MapBuilder, Spot)> Explore(AreaBuilder area)
    {
        HashSet<(MapBuilder, Spot)> reached = [];
        Queue<(MapBuilder Map, Spot Spot)> open = [];
        List<DoorValue> doorLabels = area.Manager.GetAllDoors().ConvertAll(door => door.GetDoorValue());
        Arrive(spawn => spawn == area.Manager.MainMap.SpawnPoints.FirstOrDefault()
            || (spawn.Door != DoorValue.None && !doorLabels.Contains(spawn.Door)));
        while (open.TryDequeue(out (MapBuilder Map, Spot Spot) here))
        {
            if (here.Map.Grid.FootingAt(here.Spot) == Footing.Wall || !reached.Add(here)) continue;
            Obj_Door? door = here.Map.Record.Doors.Find(candidate => here.Map.Grid.SpotAt(candidate.Node.Position) == here.Spot);
            if (door is { DoorTo: DoorType.Interiors }) Arrive(spawn => spawn.Door == door.SpawnPoint);
            if (door is not null) continue;
            foreach (Spot next in here.Spot.Neighbours) open.Enqueue((here.Map, next));
        }
        return reached;

        void Arrive(Func<Obj_SpawnPoint, bool> at)
        {
            foreach (MapBuilder map in area.Maps)
            {
                foreach (Obj_SpawnPoint spawn in map.Record.SpawnPoints.Where(at)) open.Enqueue((map, map.Grid.SpotAt(spawn.Node.Position)));
            }
        }
    }
}
