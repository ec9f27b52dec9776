/*
 * Builds a set of areas and collects, as sentences in Faults, whatever breaks the rules for doors,
 * spawn points, healers, battles, walks and finds. The constructor does all the work, so Faults is
 * complete once it returns, and an empty list means that no rule was broken. Checks for duplicates
 * run over all areas together, then each area is surveyed in turn. Within an area, Explore first
 * floods the cells that the player can get to, and the survey of each map then tests its doors,
 * items and challengers against that set. Checks report through Expect or Unique and carry on, so
 * one run gathers many faults.
 */
using PonyTamer.Content.Settings;
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Overworld.Objects.Obj_Door;

namespace PonyTamer.Tests.Content.World;

/// <summary>Finds what would strand the player or muddle a save in a set of areas.</summary>
public sealed class Surveyor
{
    readonly List<AreaBuilder> areas;

    /// <summary>Every Alpha of the land: a gem is refused at full radiance, so none of them runs wild anywhere before it is caught.</summary>
    readonly HashSet<PonySelection> everyAlpha;

    public Surveyor(IEnumerable<AreaPlan> plans)
    {
        // Built into a list, not left as a lazy query: each enumeration of the query would build
        // the areas anew, and later checks compare entities and spawn points by reference.
        areas = [.. plans.Select(plan => plan.Build())];
        List<Map> maps = [.. areas.SelectMany(area => area.Manager.GetAllMaps())];
        // Gathered from all areas before the first is surveyed, because SurveyBattles holds a wild
        // spot back for an Alpha that may live in another area.
        everyAlpha = [.. areas.SelectMany(area => area.Manager.AlphaPonies.Concat(area.Manager.AlphaPoniesPostGame))];
        Unique("scene", areas.Select(area => area.Plan.Scene));
        Unique("plot", areas.Select(area => area.Plan.Plot));
        Unique("map name", maps.Select(map => map.DisplayName));
        Unique("spawn position", maps.SelectMany(map => map.SpawnPoints).Select(spawn => spawn.Node.Position));
        Unique("warp point", maps.SelectMany(map => map.SpawnPoints).Select(spawn => spawn.WarpPoint));
        Unique("entity id", maps.SelectMany(map => map.NPCs.Concat(map.Items).Concat(map.Interactives)).Select(entity => entity.NPCID));
        foreach (AreaBuilder area in areas) Survey(area);
        // Gifts are compared by the text that Kind gives them, so the same item handed out by two
        // entities, or twice by one, is a fault wherever in the land they are.
        Unique("find", areas.SelectMany(area => Entities(area.Manager)).SelectMany(entity => entity.m_InteractEvents)
            .SelectMany(script => script.m_Actions).OfType<NPEActionItem>().Select(Kind));
    }

    public List<string> Faults { get; } = [];

    void Expect(bool holds, string fault)
    {
        if (!holds) Faults.Add(fault);
    }

    /// <summary>
    /// Reports a repeated value once however often it occurs: the values A, A, A, B give one fault,
    /// for A.
    /// </summary>
    void Unique<T>(string what, IEnumerable<T> values) =>
        Faults.AddRange(values.GroupBy(value => value).Where(same => same.Count() > 1).Select(same => $"The {what} {same.Key} is used twice."));

    /// <summary>
    /// Gives null for a scene that is not among the surveyed areas; callers compare the outcome
    /// with true, so that a missing area counts as a failed check instead of throwing.
    /// </summary>
    AreaManager? AreaOf(string scene) => areas.Find(area => area.Plan.Scene == scene)?.Manager;

    void Survey(AreaBuilder area)
    {
        (string scene, AreaManager manager) = (area.Plan.Scene, area.Manager);
        // Door labels need to differ only within their own area, since a door is matched to a
        // spawn point inside one area. None is left out because it marks a spawn point without a
        // label, and several may have none.
        Unique($"label of {scene}", manager.GetAllSpawnPoints().Select(spawn => spawn.Door).Where(label => label != DoorValue.None));
        Unique($"waypoint of {scene}", manager.GetAllWayPoints().Select(waypoint => waypoint.GetName()));
        foreach (Obj_Door door in manager.GetAllDoors())
        {
            // Only a door of type Maps leads to another scene; any other is matched against the
            // spawn points of its own area.
            AreaManager? behind = door.DoorTo == DoorType.Maps ? AreaOf(door.DoorWorldScene) : manager;
            bool arrives = door.GetDoorValue() != DoorValue.None
                && behind?.GetAllSpawnPoints().Exists(spawn => spawn.Door == door.GetDoorValue()) == true;
            Expect(arrives, $"{scene}: door {door.GetDoorValue()} has no spawn point to lead to.");
        }
        foreach (AreaManager.GameOverWarpLocation place in manager.gameOverWarpLocations)
        {
            // With no such area, the two checks on the refuge both fail, while the one on waking
            // beside the healer passes, having no home to look at.
            AreaManager? refuge = AreaOf(place.Scene);
            Expect(refuge?.GetAllSpawnPoints().Exists(spawn => spawn.WarpPoint == place.WarpSpot) == true, $"{scene}: no warp point for {place}.");
            Expect(refuge?.gameOverNPE is { } healer && Heals(healer), $"{scene}: nobody heals after a loss in {place.Scene}.");
            Expect(areas.Find(other => other.Plan.Scene == place.Scene) is not { } home || WakesBesideHealer(home, place.WarpSpot),
                $"{scene}: after a loss the tamer comes round at {place.WarpSpot}, away from whoever heals in {place.Scene}.");
        }
        SurveyBattles(scene, manager);
        SurveyWalks(scene, manager);
        // Explored for the whole area before any map is surveyed, because a room may be reached
        // only through a door on another map. The map is part of the key, since the same Spot
        // occurs on many maps.
        HashSet<(MapBuilder, Spot)> reached = Explore(area);
        foreach (MapBuilder map in area.Maps) Survey(map, spot => reached.Contains((map, spot)));
    }

    /// <summary>Whether the tamer comes round in the healer's room, within two cells of her and facing her way.</summary>
    static bool WakesBesideHealer(AreaBuilder refuge, string warpPoint)
    {
        // A missing healer or warp point counts as true here, because the caller reports each of
        // those by a check of its own.
        if (refuge.Manager.gameOverNPE is not { } healer) return true;
        if (refuge.Maps.FirstOrDefault(map => map.Record.SpawnPoints.Exists(spawn => spawn.WarpPoint == warpPoint)) is not { } room) return true;
        if (!room.Record.NPCs.Contains(healer)) return false;
        Obj_SpawnPoint bed = room.Record.SpawnPoints.Find(spawn => spawn.WarpPoint == warpPoint)!;
        Spot at = room.Grid.SpotAt(bed.Node.Position), her = room.Grid.SpotAt(healer.Node.Position);
        // Say she is two cells off in a straight line: a step toward her makes it 1 and passes,
        // while a step sideways makes it 3 and fails. Both conditions must hold, so waking on her
        // own cell fails too, as no step could bring them closer.
        return Apart(at, her) <= 2 && Apart(at.Toward(bed.DirectionToFace), her) < Apart(at, her);

        // Counts steps along rows and columns, so a diagonal neighbour is 2 apart, just within the
        // limit.
        static int Apart(Spot one, Spot other) => Math.Abs(one.X - other.X) + Math.Abs(one.Y - other.Y);
    }

    void Survey(MapBuilder map, Func<Spot, bool> isReached)
    {
        (MapGrid grid, Map record) = (map.Grid, map.Record);
        Expect(record.SpawnPoints.Count > 0, $"{grid.Name} has no spawn point.");
        // The name "None" passes without a lookup; any other must match a vignette setting
        // exactly.
        Expect(record.VignetteName == "None" || AdventureTuning.Build().VignetteSettings.Exists(dark => dark.name == record.VignetteName),
            $"{grid.Name}: no vignette is named {record.VignetteName}.");
        foreach (Obj_SpawnPoint spawn in record.SpawnPoints)
        {
            Spot spot = At(spawn), partner = spot.Toward(spawn.PartnerPosition);
            Expect(spawn.DirectionToFace != Direction.None && spot != partner, $"{grid.Name}: the spawn point at {spot} faces nowhere.");
            // Only walls are refused, for the tamer's cell and the partner's alike; arriving on
            // water is allowed.
            Expect(grid.FootingAt(spot) != Footing.Wall && grid.FootingAt(partner) != Footing.Wall,
                $"{grid.Name}: arriving at {spot} puts someone in a wall.");
            Expect(!record.Doors.Exists(door => At(door) == spot), $"{grid.Name}: the spawn point at {spot} is on a door.");
        }
        // Explore counts a door's own cell as reached though it goes no further from there, so the
        // door's cell can be tested directly.
        foreach (Obj_Door door in record.Doors) Expect(isReached(At(door)), $"{grid.Name}: the door at {At(door)} cannot be reached.");
        foreach (Spot hidden in Sightlines.LostFromSight(map)) Faults.Add($"{grid.Name}: whoever stands at {hidden} is lost from sight behind what stands south of it.");
        foreach (Spot covered in Sightlines.FeetUnderARoof(map)) Faults.Add($"{grid.Name}: whoever stands at {covered} has a roof over their feet.");
        // Arrival cells count as doorways along with the doors, so that no wanderer can stop where
        // the player appears.
        HashSet<Spot> doorways = [.. record.Doors.Select(At), .. record.SpawnPoints.Select(At)];
        foreach (Obj_NPE walker in record.NPCs)
        {
            foreach (NPEActionWalk stroll in walker.m_IdleEvents.SelectMany(script => script.m_Actions).OfType<NPEActionWalk>()
                .Where(walk => walk.m_WalkPatrolType == NPEActionWalk.PatrolType.Wander))
            {
                // Has to come before m_WanderArea is read, both here and in the check for hidden
                // people that follows.
                stroll.SetWanderAreaIfNeeded(walker);
                Expect(!stroll.m_WanderArea.Any(cell => doorways.Contains(grid.SpotAt(cell))), $"{grid.Name}: {walker.NPCID} wanders onto a doorway.");
                // Standing just south of someone, a stroller hides all of them but their head.
                foreach (Obj_NPE hidden in record.NPCs.Where(other => other != walker && other.IsSolid && !Walks(other) && stroll.m_WanderArea.Any(cell => grid.SpotAt(cell) == At(other).Toward(Direction.S))))
                    Faults.Add($"{hidden.NPCID} is hidden by {walker.NPCID}, who wanders onto the cell in front of them.");
            }
        }
        // Needs a reached cell beside the goal, not the goal's own cell, so an item may lie where
        // nobody can walk.
        foreach (Obj_NPE goal in record.Items.Concat(record.NPCs.Where(npc => npc.npeType == Obj_NPE.NPEType.Challenger)))
            Expect(At(goal).Neighbours.Any(isReached), $"{grid.Name}: {goal.NPCID} cannot be reached.");

        Spot At(Component thing) => grid.SpotAt(thing.Node.Position);
        static bool Walks(Obj_NPE entity) => entity.m_IdleEvents.SelectMany(script => script.m_Actions).OfType<NPEActionWalk>()
            .Any(walk => walk.m_WalkPatrolType is NPEActionWalk.PatrolType.Wander or NPEActionWalk.PatrolType.Patrol);
    }

    /// <summary>
    /// An Alpha comes in its Ultra form until it is caught, then hides, and nothing is left to play after its battle; its species
    /// runs wild, in its own area or any other, only once it is caught. A challenger still answers on a return and is
    /// beaten on "Success"; a wild spot and an Alpha never complete.
    /// </summary>
    void SurveyBattles(string scene, AreaManager manager)
    {
        // Starts empty and gains the species of each Alpha battle found; what is listed in alphas
        // but still absent from it at the end is reported as impossible to meet.
        HashSet<PonySelection> alphas = [.. manager.AlphaPonies, .. manager.AlphaPoniesPostGame], met = [];
        foreach (Obj_NPE item in manager.GetAllMaps().SelectMany(map => map.Items))
        {
            if (item.m_InteractEvents.Exists(script => script.m_Actions.OfType<NPEActionBattle>().Any()))
                Faults.Add($"{scene}: {item.NPCID} starts a battle but is listed among the items.");
        }
        foreach (Obj_NPE entity in Entities(manager))
        {
            foreach (NPEEvent script in entity.m_InteractEvents)
            {
                // The first battle decides which rules a script is held to; a script without one
                // is passed over.
                if (script.m_Actions.OfType<NPEActionBattle>().FirstOrDefault() is not { } battle) continue;
                string who = $"{scene}: {entity.NPCID}";
                switch (battle.m_TypeBattle)
                {
                    case NPEActionBattle.BattleType.Alpha:
                        PonySelection species = battle.m_AlphaEncounter?.Pony ?? PonySelection.None;
                        Expect(alphas.Contains(species), $"{who} is an Alpha that the area does not list.");
                        // The pattern asks for at least one preset, since TrueForAll alone would
                        // pass an empty list.
                        Expect(battle.m_AlphaEncounter?.PonyPresets is [_, ..] presets && presets.TrueForAll(preset => preset.EnterAsUltra),
                            $"{who} does not come as an Ultra.");
                        Expect(script.Conditionals.Contains(NPEEvent.NPEEventConditional.DidNotCatchAlpha) && script.DidNotCatchAlphaSpecies == species,
                            $"{who} does not wait to be caught.");
                        Expect(entity.HideIfCantTrigger, $"{who} does not hide once caught.");
                        Expect(script.m_Actions[^1] == battle, $"{who} does something after its battle.");
                        Expect(script.CompletionTrigger == NPEEvent.NPECompletionTrigger.None, $"{who} completes.");
                        // Compares two truths, so both mismatches are faults: a post-game Alpha
                        // without the IsPostGame condition, and an ordinary Alpha with it.
                        Expect(manager.AlphaPoniesPostGame.Contains(species) == script.Conditionals.Contains(NPEEvent.NPEEventConditional.IsPostGame),
                            $"{who} does not wait for the story's end exactly when it is an Alpha of the post-game.");
                        // Noted even when the checks before it failed, so a badly set up Alpha is
                        // not also reported as impossible to meet.
                        met.Add(species);
                        break;
                    case NPEActionBattle.BattleType.WildEncounter:
                        Expect(script.CompletionTrigger == NPEEvent.NPECompletionTrigger.None, $"{who} completes.");
                        // Looks in everyAlpha, not in this area's alphas, so a species that is an
                        // Alpha elsewhere must wait here as well. Groups of other species need no
                        // condition.
                        foreach (WildBattleSetup group in battle.m_PonySpawnGroups.Where(group => everyAlpha.Contains(group.Pony)))
                        {
                            Expect(script.Conditionals.Contains(NPEEvent.NPEEventConditional.CaughtAlpha) && script.CaughtAlphaSpecies == group.Pony,
                                $"{who} offers {group.Pony} before its Alpha is caught.");
                        }
                        break;
                    // Must stand before the plain Challenger case, which would otherwise take
                    // these battles too and demand that the host itself be a challenger.
                    case NPEActionBattle.BattleType.Challenger when battle.m_Challenger is { } fought:
                        // A host that stages a story's battles against challengers of its own: the story's flags, not the host, record
                        // how far it has got, and the flag that ends it is set only after its last battle.
                        Expect(script.m_Actions.OfType<NPEActionBattle>().All(each => each.m_Challenger?.npeType == Obj_NPE.NPEType.Challenger),
                            $"{who} fights {fought.NPCID}, or another, who is no challenger.");
                        Expect(script.Conditionals.TrueForAll(condition => Lasting.Contains(condition)
                            || condition == NPEEvent.NPEEventConditional.DidNotCompleteOverworldEvent), $"{who} may not answer on a return.");
                        Expect(script.m_Actions.OfType<NPEActionBattle>().All(each => each.m_BattlePreset?.ponyPresets is [_, ..]), $"{who} has no team.");
                        // Drops everything up to and including the first battle, then asks that
                        // each remaining action be split by result. For talk, battle, split reply,
                        // plain talk, the last is the fault; a host's later battles must be split
                        // as well.
                        Expect(script.m_Actions.SkipWhile(action => action != battle).Skip(1).All(action => action.SplitTimeline),
                            $"{who} does something after its first battle that belongs to no result.");
                        break;
                    case NPEActionBattle.BattleType.Challenger:
                        Expect(entity.npeType == Obj_NPE.NPEType.Challenger, $"{who} battles as a challenger but is not one.");
                        Expect(script is { CompletionTrigger: NPEEvent.NPECompletionTrigger.FinishedOnTimeline, CompletionTimeline: "Success" },
                            $"{who} is not beaten on \"Success\".");
                        // A script without conditions passes, since TrueForAll holds for an empty
                        // list.
                        Expect(script.Conditionals.TrueForAll(Lasting.Contains), $"{who} may not answer on a return.");
                        Expect(battle.m_BattlePreset?.ponyPresets is [_, ..], $"{who} has no team.");
                        Expect(script.m_Actions.SkipWhile(action => action != battle).Skip(1).All(action => action.SplitTimeline),
                            $"{who} says something after its battle that belongs to no result.");
                        break;
                }
            }
        }
        foreach (PonySelection missing in alphas.Except(met)) Faults.Add($"{scene}: the Alpha {missing} is listed but cannot be met.");
    }

    /// <summary>
    /// Every walk can face somewhere, and one that needs path cells finds them; a patrol or a wanderer set down off its cells
    /// would stand still for good.
    /// </summary>
    void SurveyWalks(string scene, AreaManager manager)
    {
        foreach (Obj_NPE entity in Entities(manager))
        {
            // Walks are gathered from all four kinds of event, not only from the idle ones that
            // the survey of a map looks at for wanderers.
            IEnumerable<NPEActionWalk> walks = entity.m_StartUpEvents.Concat(entity.m_IdleEvents).Concat(entity.m_InteractEvents).Concat(entity.m_TriggerEvents)
                .SelectMany(script => script.m_Actions).OfType<NPEActionWalk>();
            foreach (NPEActionWalk walk in walks)
            {
                string who = $"{scene}: {entity.NPCID}'s {walk.m_WalkPatrolType} walk";
                Expect(walk.WalkTurnDirectionIsValid, $"{who} may face no way at all.");
                if (!walk.ActionRequiresPath) continue;
                // Comes before the path checks, so that a wanderer's cells are set by the time
                // they are looked for.
                walk.SetWanderAreaIfNeeded(entity);
                Expect(walk.ContainsWalkPaths, $"{who} has no path cells.");
                // Only these two kinds must begin on their path; another walk that needs a path
                // passes once it has cells.
                if (walk.m_WalkPatrolType is NPEActionWalk.PatrolType.Patrol or NPEActionWalk.PatrolType.Wander)
                    Expect(walk.NPEIsOnPath && !walk.PathIsBroken, $"{who} does not start on an unbroken path.");
            }
        }
    }

    /// <summary>Conditions that, once they hold, hold for the rest of the adventure.</summary>
    static readonly HashSet<NPEEvent.NPEEventConditional> Lasting =
        [NPEEvent.NPEEventConditional.IsPostGame, NPEEvent.NPEEventConditional.CompletedOverworldEvent];

    static IEnumerable<Obj_NPE> Entities(AreaManager manager) =>
        manager.GetAllMaps().SelectMany(map => map.NPCs.Concat(map.Items).Concat(map.Interactives));

    /// <summary>
    /// The text serves as the key for finding duplicates. Any type without an arm of its own is
    /// keyed by its MoveTutor, so a new item type needs an arm here, or different gifts of it could
    /// pass for the same one.
    /// </summary>
    static string Kind(NPEActionItem gift) => gift.m_TypeItem switch
    {
        NPEActionItem.ItemTypes.BasicCapsule => $"{gift.ItemCapsule}",
        NPEActionItem.ItemTypes.HealthCapsule => $"{gift.HealthCap}",
        NPEActionItem.ItemTypes.BattleEquip => $"{gift.BattleEquip}",
        NPEActionItem.ItemTypes.CaptureGem => $"{gift.CaptureGem}",
        _ => $"{gift.MoveTutor} tutor",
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
        // Starts from the main map's first spawn point and from each labelled one whose label no
        // door in the area bears. A spawn point that shares a door's label is no start, so a room
        // cut off from its door stays unreached and its contents are reported.
        Arrive(spawn => spawn == area.Manager.MainMap.SpawnPoints.FirstOrDefault()
            || (spawn.Door != DoorValue.None && !doorLabels.Contains(spawn.Door)));
        while (open.TryDequeue(out (MapBuilder Map, Spot Spot) here))
        {
            // Cells are queued freely and sifted here: walls never enter the set, and a cell
            // already in it is dropped, which keeps the search from going round in circles. Water
            // is crossed like land, and people do not block the way.
            if (here.Map.Grid.FootingAt(here.Spot) == Footing.Wall || !reached.Add(here)) continue;
            Obj_Door? door = here.Map.Record.Doors.Find(candidate => here.Map.Grid.SpotAt(candidate.Node.Position) == here.Spot);
            if (door is { DoorTo: DoorType.Interiors }) Arrive(spawn => spawn.Door == door.SpawnPoint);
            // A door ends the walk on its cell, so what lies beyond must be reached by another way
            // or through a spawn point.
            if (door is not null) continue;
            foreach (Spot next in here.Spot.Neighbours) open.Enqueue((here.Map, next));
        }
        return reached;

        // Only queues the matching spawn points, on whichever of the area's maps they lie; their
        // footing is tested when they are taken from the queue.
        void Arrive(Func<Obj_SpawnPoint, bool> at)
        {
            foreach (MapBuilder map in area.Maps)
            {
                foreach (Obj_SpawnPoint spawn in map.Record.SpawnPoints.Where(at)) open.Enqueue((map, map.Grid.SpotAt(spawn.Node.Position)));
            }
        }
    }
}
