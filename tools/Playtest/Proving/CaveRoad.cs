using PonyTamer.Content.World.Authoring;
using PonyTamer.Content.World.CrystalCave;
using PonyTamer.Content.World.PintoPass;

namespace PonyTamer.Playtest.Proving;

/// <summary>
/// The way into Crystal Cave and about it, played with the keys: from the gorge of Pinto Pass, through the boulder, and from
/// chamber to chamber by the shortest way round whatever stands about.
/// </summary>
public sealed class CaveRoad(Driver driver)
{
    public IReadOnlyList<MapBuilder> Cave { get; } = CrystalCaveArea.Plan.Build().Maps;

    public MapGrid Pass { get; } = PintoPassArea.Plan.Build().Maps[0].Grid;

    public MapGrid Cavern => Cave[0].Grid;
    public MapGrid Hollow => Cave[1].Grid;
    public MapGrid Vault => Cave[2].Grid;

    public static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("No adventure is on.");

    /// <summary>
    /// A new adventure in the gorge, in front of the boulder, with the smashing scroll in the bag (it is found at the lake) and a
    /// party that can win the cave's battles: the lead does not glow, the second does.
    /// </summary>
    public void Begin(int level = 50) => Adventures.Begin(driver, PintoPassArea.Plan, () =>
    {
        Globals.player1.SetPool([PonySelection.Zuzarora, PonySelection.Lushroom, PonySelection.Vamparas]);
        Globals.player1.SetParty([0, 1, 2]);
        Globals.player1.Seasoned(level);
        Globals.player1.FullHealParty();
        Globals.player1.AddToInventory(ItemCapsules.Skill_Scroll_Smash, 1);
        Globals.player1.AddToInventory(CaptureGems.Capture_Gem, 20);
    });

    public Spot Cell(MapGrid grid) => grid.SpotAt(World.Act_Player.GetPosition());

    /// <summary>Walks from wherever the player is on the pass to the boulder, smashes it and goes in.</summary>
    public void EnterFromPass(Action<string>? picture = null)
    {
        Spot nook = Pass.Single('b');
        WalkTo(Pass, nook.Toward(Direction.S), Direction.N);
        driver.Press(Key.Z);
        driver.UntilSees("Smash it?");
        picture?.Invoke("pass-boulder");
        driver.Click("Smash it!");
        driver.Until(() => World.PlayerIsFree, limit: 10);
        picture?.Invoke("pass-boulder-smashed");
        driver.HoldUntil(Key.Up, () => World.CurrentScene == CrystalCaveArea.Scene, limit: 10);
        driver.UntilFree();
    }

    /// <summary>
    /// Walks to the cell by the shortest way that the map and the entities standing on it leave open, and turns. The way is
    /// worked out afresh after every step, since a walker may have stepped into it meanwhile.
    /// </summary>
    public void WalkTo(MapGrid grid, Spot goal, Direction facing)
    {
        for (int steps = 0; Cell(grid) != goal; steps++)
        {
            if (steps > 200) throw new InvalidOperationException($"{grid.Name}: never reached {goal}.");
            Spot next = Way(grid, Cell(grid), goal)[0];
            Key key = KeyFor(DirectionUtility.GetDirection(grid.PositionOf(Cell(grid)), grid.PositionOf(next)));
            // A walker that comes into the cell while the arrow is held, before it turns into a step, is gone round.
            driver.HoldUntil(key, () => Cell(grid) == next || !World.PlayerIsFree || (!World.Act_Player.IsMoving && Taken(grid).Contains(next)), limit: 4);
            driver.Until(() => !World.Act_Player.IsMoving, limit: 4);
            if (!World.PlayerIsFree) return;
        }
        // A press that comes just as a step ends may be taken for walking on; press again until the turn is made.
        if (World.Act_Player.GetDirection() != facing)
            driver.PressUntil(KeyFor(facing), () => World.Act_Player.GetDirection() == facing || !World.PlayerIsFree, limit: 2);
    }

    /// <summary>Walks through a way that leads to another chamber: from the cell before it, on in its direction.</summary>
    public void Through(MapGrid grid, char way, Direction heading, MapGrid beyond)
    {
        Spot door = grid.Marked(way)[0];
        WalkTo(grid, door.Behind(heading), heading);
        driver.HoldUntil(KeyFor(heading), () => !World.Act_Player.GetMovementEnabled(), limit: 4);
        driver.UntilFree();
        driver.Until(() => World.CurrentSubArea == beyond.Name, limit: 4);
    }

    /// <summary>Speaks to whoever is faced, and reads on until the player is free again.</summary>
    public void Talk(string words, Action? whileShown = null)
    {
        driver.Press(Key.Z);
        driver.UntilSees(words);
        whileShown?.Invoke();
        driver.TalkThrough();
    }

    /// <summary>Walks up to whoever stands on the mark, from that side, and acts; a tamer who sees the player first needs no asking.</summary>
    public void Approach(MapGrid grid, char mark, Direction side) => Approach(grid, grid.Marked(mark)[0], side);

    public void Approach(MapGrid grid, Spot there, Direction side)
    {
        WalkTo(grid, there.Toward(side), DirectionUtility.GetOppositeDirection(side));
        if (!World.PlayerIsFree) return;

        // The action button is offered a moment after the probe has found something.
        driver.Seconds(0.25f);
        driver.UntilActAnswers();
        driver.Press(Key.Z);
    }

    /// <summary>Reads on from the first words until a battle begins, and fights it.</summary>
    public void Battle(string words, Action? whenAsked = null, Action? whenStarted = null)
    {
        if (words != "") driver.UntilSees(words);
        whenAsked?.Invoke();
        driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
        Fight(whenStarted);
    }

    /// <summary>Plays a battle to its end with Act alone, and waits until the map is back and the player free.</summary>
    public void Fight(Action? whenStarted = null)
    {
        BattleManager battle = driver.Until<BattleManager>(limit: 30);
        driver.Until(() => battle.WaitingForPlayerAction, limit: 60);
        whenStarted?.Invoke();
        ChallengerRoad.PlayOut(driver, battle);
        driver.PressUntil(Key.Z, () => WorldSceneManager.shared is { PlayerIsFree: true } && !GameManager.shared.GetIsShowingLoading(), limit: 120);
    }

    static Key KeyFor(Direction direction) => direction switch
    {
        Direction.N => Key.Up,
        Direction.S => Key.Down,
        Direction.E => Key.Right,
        _ => Key.Left,
    };

    /// <summary>The cells from the one after the start to the goal; none when there is no way.</summary>
    /// <summary>An Alpha stands in nobody's way, but walking through it starts its battle: the road goes round it.</summary>
    static bool StartsOnTouch(Obj_NPE entity) =>
        entity.m_InteractEvents.Exists(script => script.EventTriggers.Contains(NPEEvent.NPEEventTrigger.PlayerCollision));

    static HashSet<Spot> Taken(MapGrid grid) => [.. (World.CurrentAreaManager?.GetAllMapNPEs() ?? [])
        .Where(entity => entity.Node.ActiveInTree && (entity.IsSolid || StartsOnTouch(entity)))
        .Select(entity => grid.SpotAt(entity.Node.Position))];

    static List<Spot> Way(MapGrid grid, Spot from, Spot goal)
    {
        HashSet<Spot> taken = Taken(grid);
        HashSet<Spot> doors = [.. (World.CurrentAreaManager?.GetAllDoors() ?? []).Select(door => grid.SpotAt(door.Node.Position))];
        Dictionary<Spot, Spot> cameFrom = new() { [from] = from };
        Queue<Spot> open = new([from]);
        while (open.TryDequeue(out Spot here) && here != goal)
        {
            foreach (Spot next in here.Neighbours)
            {
                if (cameFrom.ContainsKey(next) || grid.FootingAt(next) != Footing.Land) continue;
                if (next != goal && (taken.Contains(next) || doors.Contains(next))) continue;
                cameFrom[next] = here;
                open.Enqueue(next);
            }
        }
        if (!cameFrom.ContainsKey(goal)) throw new InvalidOperationException($"{grid.Name}: no way from {from} to {goal}.");
        List<Spot> way = [];
        for (Spot step = goal; step != from; step = cameFrom[step]) way.Add(step);
        way.Reverse();
        return way;
    }

}
