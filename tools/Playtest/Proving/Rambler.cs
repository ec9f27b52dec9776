using PonyTamer.Content.Settings;
using PonyTamer.Content.World.Authoring;

namespace PonyTamer.Playtest.Proving;

/// <summary>The two actors on the proving ground, steered by the keys.</summary>
public sealed class Rambler
{
    readonly Driver driver;

    public Rambler(Driver driver, PonySelection lead, bool developerMode = false)
    {
        this.driver = driver;
        Adventures.Begin(driver, ProvingGround.Plan, () => Lead(lead), developerMode);
    }

    public WorldSceneManager World => WorldSceneManager.shared ?? driver.Until<WorldSceneManager>();
    public Act_Player Player => World.Act_Player;
    public Act_Partner Partner => World.Act_Partner;
    public FollowCamera Camera => World.WorldCamera;

    public AreaManager Area => driver.Until<AreaManager>();

    /// <summary>The main map's grid, for turning positions into cells.</summary>
    public MapGrid Grid { get; } = ProvingGround.Plan.Build().Maps[0].Grid;

    public Spot Cell => Grid.SpotAt(Player.GetPosition());

    public Spot PartnerCell => Grid.SpotAt(Partner.Node.Position);

    /// <summary>Puts the player on a cell of the main map, with the partner behind.</summary>
    public void Stand(Spot spot, Direction facing)
    {
        Player.SetPosition(Grid.PositionOf(spot));
        Player.SetDirection(facing, true);
        Partner.SetPosition(Grid.PositionOf(spot.Behind(facing)));
        Partner.SetDirection(facing, true);
        Camera.JumpTo(Player.GetPosition().XY());
        driver.Frames(3);
    }

    /// <summary>Leaves the player with this pony alone.</summary>
    public static void Lead(PonySelection pony)
    {
        Globals.player1.SetPool([pony]);
        Globals.player1.SetParty([0, -1, -1]);
        Globals.player1.FullHealParty();
    }

    public void Surf(PonySelection pony, Spot spot, Direction facing)
    {
        Lead(pony);
        Player.SetIsSurfing(true);
        Stand(spot, facing);
    }

    /// <summary>Goes where a door with this label leads.</summary>
    public void Arrive(Obj_Door.DoorValue label)
    {
        World.EnterDoor(label, Transitions.Door);
        driver.Until(Player.GetMovementEnabled);
        Camera.JumpTo(Player.GetPosition().XY());
        driver.Frames(3);
    }

    /// <summary>Holds the key until that many steps have been taken.</summary>
    public void Walk(Key key, int steps)
    {
        Spot from = Cell;
        driver.HoldUntil(key, () => Math.Abs(Cell.X - from.X) + Math.Abs(Cell.Y - from.Y) >= steps, limit: steps + 1);
        driver.Until(() => !Player.IsMoving);
        driver.Frames(3);
    }

    public Obj_Whirlpool Whirlpool(int size) => SceneLoader.FindAll<Obj_Whirlpool>().Single(whirlpool => whirlpool.Size == size);
}
