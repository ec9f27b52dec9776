/*
 * Takes the pair through house doors and whirlpools and checks where both end up and which way
 * they face. Door tests hold a key until the passage takes movement away and wait until it is
 * given back. Whirlpool tests put a swimming pair on a marked cell, start the ride as a routine on
 * the player, and press Z after a set delay, since the moment of the press decides the way out.
 * Walls added at the landing cell check that a blocked exit keeps the ride going.
 */
using PonyTamer.Content.World.Authoring;
using static PonyTamer.Game.Data.Vocabulary.Enums.Direction;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class PassageTests : RambleTest
{
    Spot Porch => Rambler.Grid.Marked('H')[2].Toward(S);

    Obj_Door FrontDoor => Rambler.Area.MainMap.Doors[0];

    [Fact]
    public void A_house_is_entered_and_left_and_its_door_still_works_afterwards()
    {
        // The second visit is the one that shows the door still works after being used.
        for (int visit = 0; visit < 2; visit++)
        {
            Rambler.Stand(Porch, N);
            Driver.Until(() => FrontDoor.IsOpen, limit: 1);
            Pass(Key.Up);
            // Single also fails the test if the outdoor map is still active beside the house.
            Assert.Equal("Proving House", Rambler.Area.GetAllMaps().Single(map => map.MapObject.Active).DisplayName);
            Assert.True(Rambler.Area.SubMaps[0].Doors[0].Indicator.ActiveInTree);

            Pass(Key.Down);
            // She comes out facing south, with the partner one cell north of her, on the door's
            // side.
            Assert.Equal((Porch, Porch.Toward(N), S), (Rambler.Cell, Rambler.PartnerCell, Player.GetDirection()));
            Rambler.Walk(Key.Down, 1);
            // The next visit must find the door shut again, or its opening would prove nothing.
            Driver.Until(() => !FrontDoor.TopDoorSpriteAnim.Node.Active, limit: 2.5f);
        }
    }

    [Fact]
    public void A_door_stays_open_for_someone_who_turns_away_and_back_even_while_it_opens()
    {
        Rambler.Stand(Porch, N);
        Rambler.Stand(Porch, E);
        Rambler.Stand(Porch, N);
        Driver.Seconds(3);
        Assert.True(FrontDoor.IsOpen);
        Rambler.Stand(Porch, E);
        Driver.Seconds(1.3f);
        Rambler.Stand(Porch, N);
        Driver.Seconds(2);
        Assert.True(FrontDoor.IsOpen);
    }

    /// <summary>
    /// The last two numbers are the landing's offset in columns and rows from the start. In the
    /// second row the player lands four columns west, and the partner, one cell behind a west
    /// heading, three columns west.
    /// </summary>
    [Theory]
    [InlineData(1, 'o', 0, 0.05f, E, 2, 0)]
    [InlineData(3, 'O', 2, 0.6f, W, -4, 0)]
    [InlineData(3, 'O', 2, 0.1f, W, -4, 0)]
    [InlineData(2, 'U', 1, 0.6f, N, -1, 3)]
    public void A_whirlpool_throws_the_pair_out_the_way_they_head(int size, char mark, int cell, float actAfter, Direction way, int x, int y)
    {
        Spot start = Rambler.Grid.Marked(mark)[cell];
        Rambler.Surf(PonySelection.Zuzarora, start, N);
        Routine ride = Ride(size, actAfter);
        Driver.Until(() => ride.IsDone, limit: 2);

        var landing = new Spot(start.X + x, start.Y + y);
        Assert.Equal((landing, landing.Behind(way), way), (Rambler.Cell, Rambler.PartnerCell, Player.GetDirection()));
        // Neither the flag nor the key focus may stay with the whirlpool, or the player could not
        // be steered afterwards.
        Assert.False(Player.IsInWhirlpool || TavikInputManager.Shared.GetFirstResponder() is Obj_Whirlpool);
    }

    [Fact]
    public void A_whirlpool_keeps_the_pair_when_the_cell_past_its_rim_is_a_wall()
    {
        // From the middle of the ring's bottom row the landing shifts over the corner, onto a cell that is walled here.
        Spot start = Rambler.Grid.Marked('O')[2];
        Node wall = Rambler.Area.MainMap.MapObject.AddChild(new Node("Wall") { Tag = "Wall" }).With(new ContactBox(0.08f, 0.08f));
        // Four columns west is where the size 3 ride from this same cell lands in the cases above.
        wall.Position = Rambler.Grid.PositionOf(start with { X = start.X - 4 });
        Rambler.Surf(PonySelection.Zuzarora, start, N);
        Routine ride = Ride(3, 0.1f);
        Driver.Seconds(1.5f);
        // A wait for the end would time out here, so a fixed time passes and the ride must still
        // be running and waiting for a key.
        Assert.False(ride.IsDone);
        Assert.True(Rambler.Whirlpool(3).WaitingForInput);
    }

    [Fact]
    public void A_single_whirlpool_refused_its_way_out_turns_on_from_the_players_facing()
    {
        Spot start = Rambler.Grid.Marked('o')[0];
        Node wall = Rambler.Area.MainMap.MapObject.AddChild(new Node("Wall") { Tag = "Wall" }).With(new ContactBox(0.08f, 0.08f));
        wall.Position = Rambler.Grid.PositionOf(start with { X = start.X + 2 });
        Rambler.Surf(PonySelection.Zuzarora, start, N);
        Obj_Whirlpool whirlpool = Rambler.Whirlpool(1);

        // Act while facing north sends the pair east, into the wall: the turning starts again from north.
        Routine ride = Ride(1, 0.05f);
        // Only about 0.13 seconds have passed since the ride began, soon enough to see the facing
        // restart at north.
        Driver.Seconds(0.08f);
        Assert.Equal((false, true, N), (ride.IsDone, whirlpool.WaitingForInput, whirlpool.SingleWhirlpoolFacingDirection));

        // Acting while it faces south sends the pair west, away from the wall, just as north sent
        // them east.
        Driver.Until(() => whirlpool.SingleWhirlpoolFacingDirection == S, limit: 1);
        Driver.Press(Key.Z);
        Driver.Until(() => ride.IsDone, limit: 2);
        var landing = new Spot(start.X - 2, start.Y);
        Assert.Equal((landing, landing.Behind(W), W), (Rambler.Cell, Rambler.PartnerCell, Player.GetDirection()));
    }

    /// <summary>
    /// Returns without waiting for the end, so a caller can check either that the ride finishes or
    /// that it goes on.
    /// </summary>
    Routine Ride(int size, float actAfter)
    {
        Routine ride = Player.StartRoutine(Rambler.Whirlpool(size).PlayWhirlpoolAnimation());
        Driver.Seconds(actAfter);
        Driver.Press(Key.Z);
        return ride;
    }

    /// <summary>
    /// Lost movement marks the start of the passage and regained movement its end. Without the
    /// first wait, the second could pass at once, before anything had begun.
    /// </summary>
    void Pass(Key key)
    {
        Driver.HoldUntil(key, () => !Player.GetMovementEnabled(), limit: 1);
        Driver.Until(Player.GetMovementEnabled);
        Driver.Frames(3);
    }
}
