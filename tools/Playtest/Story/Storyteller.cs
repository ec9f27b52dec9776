using PonyTamer.Content.World;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Monkey;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Playtest.Story;

/// <summary>
/// Plays the adventure with the keys and the pointer alone. It reads the game to choose its moves (where the player stands, the
/// maps, where the next goal is, the battle) and never changes it: it walks by the shortest way, reads on through words and
/// cutscenes, fights whatever battle comes, and goes to a healer or the shop when the party needs it.
/// </summary>
public sealed class Storyteller
{
    /// <summary>How long a step may take before the way is taken to be blocked.</summary>
    const float StepLimit = 1.5f;

    /// <summary>Goes round whoever stands in the way this many times before giving up on a goal.</summary>
    const int Detours = 60;
    const int FaceTaps = 5;

    /// <summary>Frames for a whirlpool to take hold of the player who comes onto it, and seconds of spinning before any way out will do.</summary>
    const int WhirlpoolGrip = 30;
    const float WhirlpoolTurns = 12;

    /// <summary>A reader's pace through words.</summary>
    const float ReadingPause = 0.25f;

    /// <summary>Below this share of its HP the party goes to a healer before the next goal.</summary>
    const float WeakParty = 0.5f;

    readonly Driver driver;
    readonly StallWatch watch;
    float playedBefore;

    public Storyteller(Driver driver, string adventure)
    {
        this.driver = driver;
        Adventure = adventure;
        watch = new StallWatch(driver, "the story");
        Chart = new WorldChart(Atlas.Areas);
        Fighter = new Fighter(driver, this);
    }

    public string Adventure { get; }

    public WorldChart Chart { get; }

    public Fighter Fighter { get; }

    public int Saves { get; private set; }

    /// <summary>Game time played, over every start of the game, as of the last frame that it played.</summary>
    public float Played { get; private set; }

    public static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("No adventure is on.");

    public static PlayerCache Tamer => Globals.player1;

    /// <summary>The title is up, as after the credits.</summary>
    public static bool OnTitle => WorldSceneManager.shared is null && GameManager.shared is { IsSwitching: false, CurrentScene: Scenes.TitleScene };

    public static bool InBattle => SceneLoader.FindScene(nameof(Scenes.BattleScene)) is not null;

    /// <summary>The player can walk: nothing is playing, loading or asking.</summary>
    public static bool IsFree => !InBattle && WorldSceneManager.shared is { PlayerIsFree: true, IsPaused: false }
        && GameManager.shared is { IsSwitching: false } && !GameManager.shared.GetIsShowingLoading();

    public Place Here => Chart.Locate(World.CurrentScene, World.Act_Player.GetPosition())
        ?? throw driver.Failure($"The player stands on no map of {World.CurrentScene}.");

    /// <summary>The moves that the bag opens now.</summary>
    public HashSet<string> Moves => [.. WorldChart.Openers.Where(opener => Has(opener.Value)).Select(opener => opener.Key)];

    public void Tick(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            driver.Frames();
            Played = playedBefore + Clock.RealTime;
            watch.Check();
        }
    }

    /// <summary>From the title, through the professor's questions, until the player steps off the train and can walk.</summary>
    public void NewGame()
    {
        Introductions.Begin(driver, Adventure, HumanSelection.Kari, "Kari", "Pip");
        Settle();
    }

    /// <summary>
    /// Reads on through words and cutscenes and fights whatever battle starts, until the player is free to walk; then closes a
    /// notice that may still stand over the map, as a task completed, which holds the player as firmly as any cutscene.
    /// </summary>
    /// <param name="plan">The aims of the battles to come, in turn; after them, the one aim.</param>
    public void Settle(Fighter.Aim aim = Fighter.Aim.Win, Func<bool>? stopWhen = null, Queue<Fighter.Aim>? plan = null)
    {
        do ReadOn(aim, stopWhen, plan);
        while (!OnTitle && stopWhen?.Invoke() != true && Dismiss());
    }

    void ReadOn(Fighter.Aim aim, Func<bool>? stopWhen, Queue<Fighter.Aim>? plan)
    {
        float nextPress = Clock.RealTime + ReadingPause;
        while (!IsFree && !OnTitle)
        {
            if (stopWhen?.Invoke() == true) return;
            if (InBattle)
            {
                Fighter.Fight(plan is { Count: > 0 } ? plan.Dequeue() : aim);
                continue;
            }
            if (Dismiss()) continue;
            bool reading = WorldSceneManager.shared is { PlayerIsFree: false, IsPaused: false } && !GameManager.shared.GetIsShowingLoading();
            if (reading && Clock.RealTime >= nextPress)
            {
                driver.Press(Key.Z);
                nextPress = Clock.RealTime + ReadingPause;
            }
            Tick();
        }
    }

    /// <summary>Closes a lesson or a notice that waits for its button, and says whether there was one.</summary>
    public bool Dismiss()
    {
        foreach (string button in (string[])["Done", "Next", "Finished", "OK", "Continue"])
        {
            if (driver.FindControl(button) is not { } control) continue;
            driver.Click(control);
            // It slides away, and may not be clicked again on the way.
            for (int frame = 0; frame < 120 && driver.FindControl(button) == control; frame++) Tick();
            return true;
        }
        // A name to give: the suggestion is only shown, so one is typed.
        if (driver.FindControl("TextField") is { } field)
        {
            driver.Click(field);
            if (field.Node.Get<TextField>() is { Text: "" }) driver.Type("Pip");
            Tick(3);
            if (driver.FindControl("OK") is { } ok) driver.Click(ok);
            else driver.Press(Key.Enter);
            Tick(10);
            return true;
        }
        return false;
    }

    /// <summary>
    /// Walks beside the entity, faces it and speaks to it; then reads on until the player is free again. Once it is found no
    /// more, as when it has come to the player on the way, that is enough.
    /// </summary>
    /// <param name="stopWhen">Ends the reading early, as when a shop's window opens.</param>
    public void Meet(Func<Obj_NPE?> find, string what, Fighter.Aim aim = Fighter.Aim.Win, Func<bool>? stopWhen = null)
    {
        for (int detour = 0; detour < Detours; detour++)
        {
            Settle(aim);
            if (find() is not { } entity)
            {
                if (detour == 0) throw driver.Failure($"{what} is nowhere to be found.");
                return;
            }
            Place at = PlaceOf(entity);
            if (at.Scene == World.CurrentScene && Beside(at) is { } facing)
            {
                Face(facing);

                // Just after a box, Z rests a moment, and a press then would speak to no one.
                driver.UntilActAnswers();
                driver.Press(Key.Z);
                Tick(2);
                Settle(aim, stopWhen);
                return;
            }
            Walk(Stands(at), what);
        }
        throw driver.Failure($"Could not get to {what} from {Here}.");
    }

    /// <summary>Walks onto the cells of something that plays when it is stepped on, and plays what it starts, battle by battle.</summary>
    public void StepOnto(Func<Obj_NPE?> find, string what, Fighter.Aim[] plan)
    {
        var aims = new Queue<Fighter.Aim>(plan);
        for (int detour = 0; detour < Detours; detour++)
        {
            Settle(plan: aims);
            if (aims.Count < plan.Length && (IsFree || OnTitle)) return;
            if (find() is not { } entity) throw driver.Failure($"{what} is nowhere to be found.");
            Place at = PlaceOf(entity);
            Walk(Chart.CellsOf(entity, at).Select(cell => (cell, None)), what);
            Tick(2);
        }
        throw driver.Failure($"{what} started nothing.");
    }

    /// <summary>From the title, the adventure's card, until the player can walk or a scene has taken over.</summary>
    public void ComeBack()
    {
        driver.Until(() => OnTitle, limit: 120, what: "the title");
        watch.Restart();
        LoadSlot();
    }

    /// <summary>The adventure's card on the title, and whatever its area opens with.</summary>
    void LoadSlot()
    {
        driver.Click(Adventure);
        driver.Click("Card 1");
        driver.Until(() => WorldSceneManager.shared is not null, limit: 60, what: "the adventure");
        Settle();
    }

    /// <summary>Walks until the player stands in the area.</summary>
    public void Enter(string scene)
    {
        for (int detour = 0; detour < Detours && World.CurrentScene != scene; detour++)
        {
            Settle();
            MapBuilder main = Chart.AreaOf(scene)?.Maps[0] ?? throw driver.Failure($"There is no area {scene}.");
            IEnumerable<(Place, Direction)> arrivals = main.Record.SpawnPoints.Select(spawn => (new Place(main, main.Grid.SpotAt(spawn.Node.Position)), None));
            Walk(arrivals, scene);
        }
        if (World.CurrentScene != scene) throw driver.Failure($"Could not get to {scene}.");
        Settle();
    }

    /// <summary>Steps back and forth in the nearest tall grass until a battle begins, and plays it.</summary>
    public void Graze(string scene, Fighter.Aim aim)
    {
        Enter(scene);
        Dictionary<Place, Place> ways = Ways(Here);
        Place grass = ways.Keys.Where(IsTallGrass).Where(place => IsTallGrass(new(place.Map, place.Spot.Toward(E))))
            .OrderBy(place => Steps(ways, place)).FirstOrDefault();
        if (grass.Map is null) throw driver.Failure($"{scene} has no tall grass to walk in.");
        Walk([(grass, None)], "the tall grass");
        for (int pace = 0; pace < 400 && !InBattle; pace++)
        {
            driver.Hold(pace % 2 == 0 ? Key.Right : Key.Left, 0.3f);
            if (!IsFree && !InBattle) Settle(aim);
        }
        Settle(aim);

        static bool IsTallGrass(Place place) => place.Map.Grid.FootingAt(place.Spot) == Footing.Land
            && place.Map.Grid[place.Spot] is { Effect.ShowsOnCell: true, Props.Count: > 0 };
    }

    /// <summary>Heals at the healer whom the shortest walk reaches, if the party is worn.</summary>
    public void HealIfWeak()
    {
        // Back on the title, as after the credits, the party waits for the adventure to be taken up again.
        if (WorldSceneManager.shared is null || PartyHealth() >= WeakParty) return;
        Meet(() => Nearest(entity => WorldChart.Actions(entity).Any(action => action is NPEActionHealPony)), "a healer");
    }

    /// <summary>Buys gems at the shop that the shortest walk reaches, if the bag has fewer than the fewest it may hold.</summary>
    public void StockUpIfOut(int gems, int fewest = 1)
    {
        if (Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem) >= fewest) return;
        string? keeper = Nearest(entity => IsShop(entity) && entity.GetPrioritizedEvent(entity.m_InteractEvents, NPEEvent.NPEEventTrigger.Any) is not null)?.NPCID;
        if (keeper is null) throw driver.Failure("Out of gems, and no shop can be got to.");
        Shop(() => Live().FirstOrDefault(entity => entity.NPCID == keeper) ?? Chart.Entities.FirstOrDefault(known => known.Entity.NPCID == keeper).Entity, keeper, gems);
    }

    public static bool IsShop(Obj_NPE entity) =>
        WorldChart.Actions(entity).Any(action => action is NPEActionShowMenu { m_Menu: NPEActionShowMenu.MenuType.Shop });

    /// <summary>Speaks to the keeper until the shop's window opens, buys gems from its gem shelf, and leaves.</summary>
    public void Shop(Func<Obj_NPE?> keeper, string what, int gems)
    {
        // The shelf shows no Trade to a tamer who cannot pay, so the shop is known by its tabs and its way out.
        bool ShopIsOpen() => driver.FindControl("Gems") is not null && driver.FindControl("Leave") is not null;
        Meet(keeper, what, stopWhen: ShopIsOpen);
        // The greeting may still be on its way.
        driver.PressUntil(Key.Z, ShopIsOpen, limit: 15, what: $"{what}'s shop");
        driver.Click("Gems");
        driver.Seconds(0.3f);
        // One at a time, for as long as the bits last.
        int bought = 0;
        for (; bought < gems && driver.FindControl("Trade") is { } trade; bought++)
        {
            driver.Click(trade);
            driver.Seconds(0.1f);
            // The shelf asks nothing of a tamer whose bits do not reach the price.
            if (driver.FindControl("Confirm") is not { } confirm) break;
            driver.Click(confirm);
            driver.Seconds(0.8f);
        }
        driver.Click("Leave");
        Settle();
        // A keeper may have handed over a few to a tamer who could buy none.
        if (bought == 0 && Tamer.GetInventoryAmmount(CaptureGems.Capture_Gem) == 0)
            throw driver.Failure($"Out of gems, and {Tamer.GetBits()} bits buy none at {what}.");
    }

    /// <summary>The pause menu's save, then the game quit and started again, and the slot loaded from its card.</summary>
    public void SaveQuitAndReload()
    {
        Settle();
        string before = Progress();
        driver.SaveFromPauseMenu(World);
        Saves++;

        playedBefore += Clock.RealTime;
        driver.StartGame().UntilSettled();
        watch.Restart();
        LoadSlot();
        // A save keeps the spawn point that the player last came by, not the cell.
        if (Progress() is var after && after != before) throw driver.Failure($"The slot was saved with {before}, and came back with {after}.");
    }

    /// <summary>What a save must keep: the map, the finds, the ponies caught, the challengers beaten and the story's events.</summary>
    string Progress()
    {
        AchievementManager story = AchievementManager.Shared;
        return $"{Here.Map.Grid.Name}, {story.GetTotalItemsCollected()} finds, {Tamer.PoniesCaught.Count(caught => caught)} caught, " +
            $"{story.GetTotalTamersBeaten()} beaten, {story.SaveData.CompletedOverworldEvents.Count} events";
    }

    public static float PartyHealth()
    {
        float sum = 0;
        int count = 0;
        for (int slot = 0; slot < 3; slot++)
        {
            if (Tamer.GetPonyFromParty(slot) is not PonySelection.None and var pony)
            {
                sum += Tamer.GetPonyHP(pony) / (float)Math.Max(1, Tamer.GetPonyHPMax());
                count++;
            }
        }
        return count == 0 ? 0 : sum / count;
    }

    public static bool Has(Enum item) => item switch
    {
        ItemCapsules capsule => Tamer.GetInventoryAmmount(capsule) > 0,
        BattleEquips equip => Tamer.GetInventoryAmmount(equip) > 0,
        CaptureGems gem => Tamer.GetInventoryAmmount(gem) > 0,
        HealthCaps cap => Tamer.GetInventoryAmmount(cap) > 0,
        _ => false,
    };

    /// <summary>The entities of the area that is on, on every one of its maps, that are still there and not hidden, nor in a hidden layer.</summary>
    public static IEnumerable<Obj_NPE> Live() => WorldSceneManager.shared?.CurrentAreaManager is not { } area ? []
        : area.GetAllMaps().SelectMany(map => map.NPCs.Concat(map.Items).Concat(map.Interactives)
            .Where(entity => !entity.IsDestroyed && !entity.Node.IsDestroyed && ShownOn(map, entity.Node)));

    /// <summary>The node and every layer that holds it are switched on, on its map, whether or not that map is the one on now.</summary>
    static bool ShownOn(Map map, Node node)
    {
        for (Node? at = node; at is not null && at != map.MapObject; at = at.Parent)
        {
            if (!at.Active) return false;
        }
        return true;
    }

    /// <summary>The shortest ways from the place with the moves open now, round the walls that scenery shown since has put up.</summary>
    Dictionary<Place, Place> Ways(Place from, Func<Place, bool>? isBlocked = null)
    {
        HashSet<Place> walls = ShownWalls();
        return Chart.Search(from, Moves, place => walls.Contains(place) || isBlocked?.Invoke(place) == true);
    }

    /// <summary>
    /// The cells walled off by scenery in a layer that is shown now, as the lanterns that come out once they are lit: the maps as
    /// they are authored do not know that they stand.
    /// </summary>
    HashSet<Place> ShownWalls()
    {
        HashSet<Place> walls = [];
        if (WorldSceneManager.shared?.CurrentAreaManager is not { } area) return walls;
        string scene = World.CurrentScene;
        foreach (Map map in area.GetAllMaps())
        {
            IEnumerable<Node> shown = map.MapObject.Subtree(includeInactive: true)
                .Where(node => node.Tag == nameof(TileType.Wall) && node.Parent != map.MapObject && ShownOn(map, node));
            foreach (Rect box in shown.SelectMany(node => node.Components.OfType<ContactBox>()).Select(box => box.Bounds))
            {
                if (Chart.Locate(scene, new Vector3(box.Center, 0)) is not { Map: var builder }) continue;
                walls.UnionWith(builder.Grid.All.Where(spot => box.Contains(builder.Grid.PositionOf(spot).XY())).Select(spot => new Place(builder, spot)));
            }
        }
        return walls;
    }

    /// <summary>
    /// Where someone stands in the way now: whoever is solid, and a wild pony or an Alpha that battles whoever walks into it. A gate
    /// that opens on the way, or a dive spot, is no one in the way; whoever stands on water that only Surf opens still is.
    /// </summary>
    HashSet<Place> Taken() => [.. Live().Where(entity => entity.Node.ActiveInTree && entity.npeType is not (Obj_NPE.NPEType.Trigger or Obj_NPE.NPEType.Zone)
            && (entity.IsSolid || StartsOnTouch(entity)))
        .Select(entity => (entity.NPCID, Place: Chart.Locate(World.CurrentScene, entity.Node.Position)))
        .Where(found => found.Place is { } place && Chart.GateIdAt(place) != found.NPCID && !Chart.IsDive(place)).Select(found => found.Place!.Value)];

    /// <summary>
    /// Of the entities that match, here or in another area, the one that the shortest walk reaches: round whoever stands in the
    /// way, as a ranger who keeps a track shut, unless nothing can be got to that way; never from a cell where someone stands,
    /// as a fisher at the end of a pier.
    /// </summary>
    public Obj_NPE? Nearest(Func<Obj_NPE, bool> matches, bool hereOnly = false)
    {
        string scene = World.CurrentScene;
        IEnumerable<Obj_NPE> elsewhere = hereOnly ? [] : Chart.Entities.Where(known => known.Place.Scene != scene).Select(known => known.Entity);
        List<Obj_NPE> candidates = [.. Live().Concat(elsewhere).Where(matches)];
        HashSet<Place> taken = Taken();
        return Closest(Ways(Here, taken.Contains)) ?? Closest(Ways(Here));

        Obj_NPE? Closest(Dictionary<Place, Place> ways) => candidates
            .Select(entity => (entity, steps: Stands(PlaceOf(entity)).Where(stand => !taken.Contains(stand.Stand))
                .Select(stand => Steps(ways, stand.Stand)).DefaultIfEmpty(int.MaxValue).Min()))
            .Where(found => found.steps < int.MaxValue).OrderBy(found => found.steps).Select(found => found.entity).FirstOrDefault();
    }

    /// <summary>Where the entity stands now, if it is in the area that is on, or else where it was authored.</summary>
    public Place PlaceOf(Obj_NPE entity) =>
        entity.Node.Scene is not null && Chart.Locate(World.CurrentScene, entity.Node.Position) is { } live ? live : Chart.PlaceOf(entity);

    /// <summary>The cells beside the place, each with the way to face it from there.</summary>
    static IEnumerable<(Place Stand, Direction Face)> Stands(Place at) =>
        DirectionUtility.Compass.Where(side => side is N or S or E or W).Select(side => (new Place(at.Map, at.Spot.Toward(side)), DirectionUtility.GetOppositeDirection(side)));

    static Place? Closest(IEnumerable<Place> targets, Dictionary<Place, Place> ways) =>
        targets.Where(ways.ContainsKey).OrderBy(target => Steps(ways, target)).Cast<Place?>().FirstOrDefault();

    static int Steps(Dictionary<Place, Place> ways, Place to)
    {
        if (!ways.ContainsKey(to)) return int.MaxValue;
        int steps = 0;
        for (Place at = to; ways[at] != at; at = ways[at]) steps++;
        return steps;
    }

    Direction? Beside(Place at)
    {
        Place here = Here;
        if (here.Map != at.Map) return null;
        return Stands(at).Where(stand => stand.Stand.Spot == here.Spot).Select(stand => (Direction?)stand.Face).FirstOrDefault();
    }

    /// <summary>Turns to face the way; a tap that comes while the player is still settling from a step is tried again.</summary>
    void Face(Direction facing)
    {
        for (int tap = 0; tap < FaceTaps && World.Act_Player.GetDirection() != facing; tap++)
        {
            while (World.Act_Player.IsMoving) Tick();
            driver.Press(KeyFor(facing));
            Tick(3);
        }
        Tick(3);
    }

    /// <summary>Walks the shortest way to the nearest of the cells. Says false if it had to stop on the way.</summary>
    bool Walk(IEnumerable<(Place Stand, Direction Face)> goals, string what)
    {
        Place here = Here;
        HashSet<Place> targets = [.. goals.Select(goal => goal.Stand)];
        HashSet<Place> taken = Taken();
        // Someone may stand where the player would, or in the way: another side will do, or a gate that opens on the way there,
        // or else the way is tried as if they were not there.
        Dictionary<Place, Place> ways = Ways(here, taken.Contains);
        Place? found = Closest(targets.Where(place => !taken.Contains(place)), ways);
        if (found is null)
        {
            ways = Ways(here, place => taken.Contains(place) && !targets.Contains(place));
            found = Closest(targets, ways);
        }
        if (found is null)
        {
            ways = Ways(here);
            found = Closest(targets, ways);
        }
        Place target = found ?? throw driver.Failure($"There is no way from {here} to {what}.");
        List<Place> path = [target];
        while (ways[path[^1]] != path[^1]) path.Add(ways[path[^1]]);
        path.Reverse();
        for (int i = 1; i < path.Count; i++)
        {
            if (path[i].Map != path[i - 1].Map)
            {
                // A door has already taken the player; a dive is asked for on its spot.
                if (Chart.IsDive(path[i - 1])) Act();
                return false;
            }
            Direction heading = DirectionUtility.GetDirection(path[i - 1].Map.Grid.PositionOf(path[i - 1].Spot), path[i].Map.Grid.PositionOf(path[i].Spot));
            if (NeedsAMove(path[i - 1], path[i]))
            {
                Face(heading);
                Act();
            }
            if (Chart.IsWhirlpool(path[i]) && !Chart.IsWhirlpool(path[i - 1]))
            {
                // Out the far side of the whirlpool, toward the first cell beyond it on the way.
                int beyond = path.FindIndex(i, place => !Chart.IsWhirlpool(place));
                Direction exit = beyond < 0 ? heading
                    : DirectionUtility.GetDirection(path[beyond - 1].Map.Grid.PositionOf(path[beyond - 1].Spot), path[beyond].Map.Grid.PositionOf(path[beyond].Spot));
                Step(heading, path[i]);
                RideWhirlpool(exit);
                return false;
            }
            if (!Step(heading, path[i])) return false;
        }
        return true;
    }

    /// <summary>
    /// Once the whirlpool has the player, waits until it carries them the way out and asks with Act to be thrown that way; a
    /// whirlpool throws whoever asks out the way that it is carrying them.
    /// </summary>
    void RideWhirlpool(Direction exit)
    {
        for (int frame = 0; frame < WhirlpoolGrip && !World.Act_Player.IsInWhirlpool; frame++) Tick();
        float giveUp = Clock.RealTime + WhirlpoolTurns;
        Vector3 last = World.Act_Player.GetPosition();
        int along = 0;
        bool asked = false;
        while (World.Act_Player.IsInWhirlpool)
        {
            Tick();
            Vector3 now = World.Act_Player.GetPosition();
            // Carried a little at a time; a jump onto the ring is no heading.
            bool carried = now != last && Vector3.Distance(now, last) < WorldSceneManager.GRID_SIZE / 2;
            along = carried && DirectionUtility.GetDirection(last, now) == exit ? along + 1 : carried ? 0 : along;
            last = now;
            if (!asked && (along >= 2 || Clock.RealTime > giveUp))
            {
                driver.Press(Key.Z);
                asked = true;
            }
        }
        Settle();
    }

    static bool StartsOnTouch(Obj_NPE entity) =>
        entity.m_InteractEvents.Exists(script => script.EventTriggers.Contains(NPEEvent.NPEEventTrigger.PlayerCollision));

    /// <summary>Whether the step is onto water or back to land, or into a gate that still stands: each is asked for with Act.</summary>
    bool NeedsAMove(Place from, Place to)
    {
        bool surfing = World.Act_Player.IsSurfing;
        (Footing leaving, Footing entering) = (from.Map.Grid.FootingAt(from.Spot), to.Map.Grid.FootingAt(to.Spot));
        if (entering == Footing.Water && !surfing) return true;
        if (entering == Footing.Land && leaving == Footing.Water && surfing) return true;
        return Chart.GateIdAt(to) is { } gate && Live().Any(entity => entity.NPCID == gate && entity.IsSolid && entity.Node.ActiveInTree);
    }

    /// <summary>Presses Act and plays whatever it starts, answering its question with the first choice.</summary>
    void Act()
    {
        // A player who has just closed a box pauses before Z does anything else.
        driver.UntilActAnswers();
        driver.Press(Key.Z);
        Tick(2);
        Settle();
    }

    /// <summary>Holds the key until the player is on the cell; false if something stopped them, or another map opened.</summary>
    bool Step(Direction heading, Place to)
    {
        string scene = World.CurrentScene;
        float deadline = Clock.RealTime + StepLimit;
        bool arrived = false;
        driver.WhileHolding(KeyFor(heading), () =>
        {
            while (Clock.RealTime < deadline && IsFree && World.CurrentScene == scene)
            {
                Tick();
                if (Chart.Locate(World.CurrentScene, World.Act_Player.GetPosition()) is { } now && now == to)
                {
                    arrived = true;
                    return;
                }
            }
        });
        while (IsFree && World.Act_Player.IsMoving) Tick();
        return arrived && IsFree && World.CurrentScene == scene;
    }

    static Key KeyFor(Direction direction) => direction switch
    {
        N => Key.Up,
        S => Key.Down,
        E => Key.Right,
        _ => Key.Left,
    };

    public void Report(string line) => Console.WriteLine($"{Adventure} {TimeSpan.FromSeconds(Played):h\\:mm\\:ss} {line}");
}
