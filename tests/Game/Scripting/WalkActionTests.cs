/*
 * Plays the walks an entity can be given, from patrols and strolls to fixed steps, waypoints,
 * walls and pop-ups, and checks the cells they lead over. Cells are found through the yard's marks
 * and steps from them, then turned into positions and compared by X and Y, since Z carries depth.
 * Some tests watch the walks that entities have among their idle events; others clear those events
 * first, so that no walk but the one they start moves the entity. While NPCTweener is unfinished
 * an entity is between cells, so several tests wait for it before they trust a position.
 */
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Scripting.Actions.Animating.NPEActionCustomAnimation;
using static PonyTamer.Game.Scripting.Actions.Walking.NPEActionWalk;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The people of the yard who walk by themselves, and the walks that cutscenes give them.</summary>
public sealed class WalkActionTests : ScriptYardTest
{
    Obj_NPE Patroller => At('j');
    Obj_NPE Chaser => At('c');

    /// <summary>
    /// Needs a mark that stands on a single cell of the yard. Cells without a mark go through the
    /// overload, after stepping to them from a marked one.
    /// </summary>
    Vector3 Cell(char mark) => Grid.PositionOf(Grid.Single(mark));

    Vector3 Cell(Spot spot) => Grid.PositionOf(spot);

    [Fact]
    public void A_patrol_begun_on_the_corner_of_its_beat_lists_both_arms_once_and_walks_them_to_and_fro()
    {
        Spot h = Grid.Single('h'), corner = Grid.Single('j'), l = Grid.Single('l');
        // The beat runs from 'h' east to the corner 'j' and ends at 'l' south of it, five cells in
        // all. The walker starts on the corner, yet the list must go from end to end and hold the
        // corner once.
        Vector3[] beat = [Cell(h), Cell(h.Toward(Direction.E)), Cell(h.Toward(Direction.E).Toward(Direction.E)), Cell(corner), Cell(l)];
        NPEActionWalk rounds = (NPEActionWalk)Patroller.m_IdleEvents[0].m_Actions[0];
        Assert.Equal(beat.Select(cell => cell.XY()), rounds.m_WanderArea.Select(cell => cell.XY()));

        // Frame by frame, the patrol keeps to the two arms of its beat, and goes all the way to both ends.
        (Vector2 west, Vector2 bend, Vector2 south) = (Cell(h).XY(), Cell(corner).XY(), Cell(l).XY());
        (float furthestWest, float furthestSouth) = (bend.X, bend.Y);
        // Looks at each of 600 frames, since cutting the corner would show only between two cells
        // and not at the ends of the beat.
        for (int frame = 0; frame < 600; frame++)
        {
            Driver.Frames(1);
            Vector2 at = Patroller.Node.Position.XY();
            // A point is on the beat if it has the corner's Y and lies between west and corner, or
            // has the corner's X and lies between south and corner. The 0.005 allows for rounding
            // in the movement.
            bool onBeat = (MathF.Abs(at.Y - bend.Y) < 0.005f && at.X >= west.X - 0.005f && at.X <= bend.X + 0.005f)
                || (MathF.Abs(at.X - bend.X) < 0.005f && at.Y >= south.Y - 0.005f && at.Y <= bend.Y + 0.005f);
            Assert.True(onBeat, $"The patrol strayed to {at}");
            (furthestWest, furthestSouth) = (MathF.Min(furthestWest, at.X), MathF.Min(furthestSouth, at.Y));
        }
        // The furthest values start at the corner, so they match the two ends only if the patrol
        // has walked both arms in full.
        Assert.Equal(west.X, furthestWest, 0.005f);
        Assert.Equal(south.Y, furthestSouth, 0.005f);
    }

    [Fact]
    public void A_patrol_with_nowhere_to_go_lets_the_game_run_on_and_stays_put()
    {
        Obj_NPE stranded = At('b');
        // The path is the one cell the entity stands on, so there is no next cell to go to.
        var nowhere = new NPEActionWalk { m_WalkPatrolType = PatrolType.Patrol, m_WanderArea = [stranded.Node.Position with { Z = 0 }] };
        stranded.m_IdleEvents.Clear();
        Vector3 before = stranded.Node.Position;
        stranded.StartRoutine(nowhere.ExecuteCoroutine(stranded));
        // A patrol that looped for a next cell without waiting would never give the frame back.
        // The frame number going up shows that it waits.
        long frame = Clock.Frame;
        Driver.Seconds(1);
        Assert.True(Clock.Frame > frame);
        Assert.Equal(before.XY(), stranded.Node.Position.XY());

        // Off its path altogether it waits as well.
        stranded.Node.Position += new Vector3(WorldSceneManager.GRID_SIZE, 0, 0);
        // The routine started above is still running. The entity now stands one cell east of its
        // only path cell and must stay there, neither walking back nor stopping the game.
        Driver.Seconds(1);
        Assert.Equal(before.XY() + new Vector2(WorldSceneManager.GRID_SIZE, 0), stranded.Node.Position.XY());
    }

    [Fact]
    public void A_patrol_round_a_closed_beat_begun_on_a_corner_goes_on_round_and_does_not_turn_back()
    {
        Obj_NPE walker = At('b');
        walker.m_IdleEvents.Clear();
        Spot corner = Grid.Single('b').Toward(Direction.S).Toward(Direction.S);
        // Four cells in a square, east, south and back west, so the last one touches the first.
        // That is what makes the beat closed and lets the patrol go on from 3 to 0.
        Spot[] ring = [corner, corner.Toward(Direction.E), corner.Toward(Direction.E).Toward(Direction.S), corner.Toward(Direction.S)];
        walker.Node.Position = Cell(corner) with { Z = walker.Node.Position.Z };
        var rounds = new NPEActionWalk
        {
            m_WalkPatrolType = PatrolType.Patrol,
            m_WalkSpeedDuration = WalkSpeed.Run,
            m_WanderArea = [.. ring.Select(spot => Cell(spot) with { Z = 0 })],
        };
        walker.StartRoutine(rounds.ExecuteCoroutine(walker));

        // Begins with 0 because the walker has been put on the corner, which is the first cell of
        // the ring.
        List<int> visited = [0];
        for (int frame = 0; frame < 600 && visited.Count < 10; frame++)
        {
            Driver.Frames(1);
            // Gives -1 while the walker is between cells. Together with the comparison to the last
            // entry, this notes each cell once per visit, however many frames are spent on it.
            int at = Array.FindIndex(ring, spot => Vector2.Distance(Cell(spot).XY(), walker.Node.Position.XY()) < 0.005f);
            if (at >= 0 && at != visited[^1]) visited.Add(at);
        }
        // The step from 3 to 0 is the point: a patrol that turned back would read 0, 1, 2, 3, 2, 1
        // instead.
        Assert.Equal([0, 1, 2, 3, 0, 1, 2, 3, 0, 1], visited);
    }

    [Fact]
    public void A_patrol_waits_for_the_player_in_its_way_but_turns_round_at_anyone_else()
    {
        At('r').m_InteractEvents.Clear();
        NPEActionWalk rounds = (NPEActionWalk)Patroller.m_IdleEvents[0].m_Actions[0];
        Spot ahead = Grid.Single('l');
        // Waits for the patrol to rest on the corner while not reversed, so that 'l' is its next
        // cell. The pattern also holds when there is no tween at all.
        Driver.Until(() => Patroller.NPCTweener is not { IsDone: false } && Patroller.Node.Position.XY() == Cell('j').XY() && !rounds.m_IsReversed, limit: 20);
        // The player takes the very cell the patrol wants next, and the partner stands one further
        // south, clear of it.
        World.Act_Player.SetPosition(Cell(ahead));
        World.Act_Partner.SetPosition(Cell(ahead.Toward(Direction.S)));
        // Two seconds are time enough to turn round, so still being on the corner and not reversed
        // means that the patrol is waiting.
        Driver.Seconds(2);
        Assert.Equal(Cell('j').XY(), Patroller.Node.Position.XY());
        Assert.False(rounds.m_IsReversed);

        // Someone who is not the player is a wall: the patrol turns round and goes the other way.
        World.Act_Player.SetPosition(Cell(ahead.Toward(Direction.S).Toward(Direction.S)));
        // The player has left the cell just before, so 'k' alone now blocks it. Its own Z is kept,
        // as only the cell is to change.
        At('k').Node.Position = Cell(ahead) with { Z = At('k').Node.Position.Z };
        Driver.Until(() => rounds.m_IsReversed, limit: 1);
        Driver.Seconds(0.4f);
        // West of the corner means that it is already walking the other arm; the reversed flag
        // alone would not show that it moves.
        Assert.True(Patroller.Node.Position.X < Cell('j').X);
    }

    [Fact]
    public void A_walk_played_by_a_timeline_stops_the_patrol_under_way_which_then_no_longer_moves_the_entity()
    {
        Driver.Until(() => Patroller.CurrentWalkAction is { IsDone: false }, limit: 3);
        // Kept in a variable because the scripted walk may take its place as the current one,
        // while the test must ask about the old routine.
        Routine rounds = Patroller.CurrentWalkAction!;
        // Waits until a step is under way, so the patrol is stopped in the middle of a movement
        // and not while it rests on a cell.
        Driver.Until(() => Patroller.NPCTweener is { IsDone: false }, limit: 5);

        var aside = new NPEActionWalk { m_WalkPatrolType = PatrolType.FixedSequence, m_WalkSpeedDuration = WalkSpeed.Run }.Steps((Direction.S, 1));
        Routine? scripted = Patroller.StartCutsceneAction(aside, new NPEActionBehavior());
        // Checked before any frame passes: the patrol has to be stopped by the start of the
        // scripted walk, or both would move the entity at once.
        Assert.True(rounds.IsDone);
        Vector3 from = Patroller.Node.Position;
        Driver.Until(() => scripted!.IsDone, limit: 5);
        Vector3 landed = Patroller.Node.Position;
        Assert.Equal(Cell(Grid.SpotAt(from).Toward(Direction.S)).XY(), landed.XY());

        // With no idle events left, no new patrol can begin, so any movement in the next second
        // would come from the old one.
        Patroller.m_IdleEvents.Clear();
        Driver.Seconds(1);
        Assert.Equal(landed.XY(), Patroller.Node.Position.XY());
    }

    [Fact]
    public void The_chaser_runs_at_whoever_steps_on_its_run_then_walks_back_to_its_post_in_its_own_time()
    {
        // Four cells east of the chaser's post. The chaser stops one cell short of the player,
        // which is three cells east of the post.
        Spot onRun = Grid.Single('c').Toward(Direction.E).Toward(Direction.E).Toward(Direction.E).Toward(Direction.E);
        Stand(onRun.Toward(Direction.S), Direction.N);
        Driver.HoldUntil(Key.Up, () => Driver.Sees(ScriptYard.Tagged), limit: 10);
        Assert.Equal(Cell(onRun.Toward(Direction.W)).XY(), Chaser.Node.Position.XY());
        // The third action of the chaser's event is its walk home, whose Duration is read once it
        // is over.
        NPEActionWalk back = (NPEActionWalk)Chaser.m_InteractEvents[0].m_Actions[2];
        Vector2 caught = Chaser.Node.Position.XY();
        Driver.PressUntil(Key.Z, () => Chaser.Node.Position.XY() != caught, limit: 10);
        // Timing starts when the chaser has been seen to move, so the beginning of the return is
        // not counted. The lower bound is therefore 0.6 of the set time and not all of it.
        float began = Clock.Time;
        Driver.Until(() => Chaser.Node.Position.XY() == Cell('c').XY(), limit: 5);
        Assert.InRange(Clock.Time - began, ScriptYard.ChaserReturn * 0.6f, ScriptYard.ChaserReturn + 0.5f);
        Driver.Until(() => World.PlayerIsFree);
        // The walk must leave its own duration as it found it, or the next chase would end in a
        // shorter return.
        Assert.Equal(ScriptYard.ChaserReturn, back.Duration);
    }

    [Fact]
    public void A_fixed_sequence_takes_its_steps_in_order_and_ends_and_one_with_no_steps_ends_where_it_stands()
    {
        Obj_NPE vendor = At('b');
        vendor.m_IdleEvents.Clear();
        Driver.Frames(2);
        Vector3 start = vendor.Node.Position;
        // Two cells north and one east. Both the final cell and the final facing, E, depend on the
        // steps being taken in this order.
        var walk = new NPEActionWalk { m_WalkPatrolType = PatrolType.FixedSequence, m_WalkSpeedDuration = WalkSpeed.Run }.Steps((Direction.N, 2), (Direction.E, 1));
        Routine routine = vendor.StartRoutine(walk.ExecuteCoroutine(vendor));
        Driver.Until(() => routine.IsDone, limit: 5);
        Assert.Equal(Cell(Grid.SpotAt(start).Toward(Direction.N).Toward(Direction.N).Toward(Direction.E)).XY(), vendor.Node.Position.XY());
        Assert.Equal(Direction.E, vendor.CurrentDirection);

        // A sequence without steps has nothing to wait for, so it must be over within three frames
        // and not hold up the script that plays it.
        Routine idle = vendor.StartRoutine(new NPEActionWalk { m_WalkPatrolType = PatrolType.FixedSequence }.ExecuteCoroutine(vendor));
        Driver.Frames(3);
        Assert.True(idle.IsDone);
    }

    /// <summary>The stroller, stopped on a cell of its patch, and the free cell of its patch beside it with the way from there home.</summary>
    (Obj_NPE Stroller, NPEActionWalk Stroll, Spot Home, Spot Beside, Direction WayHome) StrollerAtRest()
    {
        Obj_NPE stroller = At('w');
        NPEActionWalk stroll = (NPEActionWalk)stroller.m_IdleEvents[0].m_Actions[0];
        stroller.m_IdleEvents.Clear();
        // Clearing the idle events does not finish a step already begun, so the position is read
        // only when the stroller has stopped.
        Driver.Until(() => stroller.NPCTweener is not { IsDone: false }, limit: 5);
        Spot home = Grid.SpotAt(stroller.Node.Position);
        // Takes the first neighbour in compass order that is both in the patch and free to enter.
        // First throws if there is none, so the tests need a resting place with a free cell beside
        // it.
        Spot beside = DirectionUtility.Compass.Select(home.Toward)
            .First(spot => stroll.m_WanderArea.Any(cell => cell.XY() == Cell(spot).XY()) && World.CanMoveToPosition(Cell(spot), false, null, true));
        return (stroller, stroll, home, beside, DirectionUtility.Compass.First(direction => beside.Toward(direction) == home));
    }

    [Fact]
    public void The_stroller_keeps_to_its_patch()
    {
        NPEActionWalk stroll = (NPEActionWalk)At('w').m_IdleEvents[0].m_Actions[0];
        // A set drops cells listed twice, so the 6 below counts different cells.
        HashSet<Vector2> patch = [.. stroll.m_WanderArea.Select(cell => cell.XY())];
        Assert.Equal(6, patch.Count);
        HashSet<Vector2> visited = [];
        for (int i = 0; i < 300; i++)
        {
            Driver.Seconds(0.1f);
            // Between two cells the position matches none of the patch, so samples taken during a
            // step are passed over. The 300 samples span 30 seconds.
            if (At('w').NPCTweener is { IsDone: false }) continue;
            Assert.Contains(At('w').Node.Position.XY(), patch);
            visited.Add(At('w').Node.Position.XY());
        }
        // Without this, a stroller that never moved would pass.
        Assert.True(visited.Count > 1);
    }

    [Theory]
    [InlineData(PatrolType.Wander, true)]
    [InlineData(PatrolType.Wander, false)]
    [InlineData(PatrolType.Patrol, true)]
    [InlineData(PatrolType.Patrol, false)]
    public void A_walker_gives_way_to_the_tamer_and_never_takes_the_cell_the_tamer_is_stepping_into(PatrolType kind, bool tamerFirst)
    {
        (Obj_NPE stroller, NPEActionWalk stroll, Spot home, Spot meeting, Direction way) = StrollerAtRest();
        // Puts the tamer, the meeting cell and the stroller's home in one line, so both can step
        // into the meeting cell from opposite sides.
        Spot from = meeting.Behind(way);
        Stand(from, way);

        // Its only way on is the cell the tamer is about to stand on.
        var walk = new NPEActionWalk { m_WalkPatrolType = kind, m_WanderArea = [Cell(home) with { Z = 0 }, Cell(meeting) with { Z = 0 }] };
        Key toward = way switch { Direction.N => Key.Up, Direction.S => Key.Down, Direction.E => Key.Right, _ => Key.Left };
        Routine? step = null;
        if (tamerFirst)
        {
            // The key is held until the tamer is moving, so the stroller is asked to walk when the
            // meeting cell is already being entered.
            Driver.WhileHolding(toward, () => Driver.Until(() => World.Act_Player.IsMoving, limit: 2));
            step = stroller.StartRoutine(walk.PlayWalk(stroller, walk, Direction.None));
        }
        else
        {
            // The stroller has set off for the cell when the tamer's held arrow turns into a step: it turns back to its own.
            Driver.WhileHolding(toward, () =>
            {
                // An arrow becomes a step only after HoldTimeBeforeMovement. Starting the stroller
                // 0.05 seconds before that gives it the lead, and the 0.2 seconds after it carry
                // the hold past the moment of the step.
                Driver.Seconds(World.adventureSettings.HoldTimeBeforeMovement - 0.05f);
                step = stroller.StartRoutine(walk.PlayWalk(stroller, walk, Direction.None));
                Driver.Seconds(0.2f);
            });
        }
        // Waits for both, since either may still be between cells when the other has finished.
        Driver.Until(() => step!.IsDone && !World.Act_Player.IsMoving, limit: 5);
        Assert.Equal(Cell(home).XY(), stroller.Node.Position.XY());
        Assert.Equal(meeting, Grid.SpotAt(World.Act_Player.GetPosition()));

        // Spoken to, she turns to the tamer.
        Driver.Press(Key.Z);
        // The index is -1 while no interact event runs. The tamer faces the way it walked, so the
        // stroller must look in the opposite direction.
        Driver.Until(() => stroller.CurrentInteractEventIndex != -1, limit: 2);
        Assert.Equal(DirectionUtility.GetOppositeDirection(way), stroller.CurrentDirection);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_cell_that_the_tamer_or_another_walker_is_stepping_into_is_taken_from_the_first_frame_of_the_step(bool tamer)
    {
        (Obj_NPE stroller, NPEActionWalk stroll, Spot home, Spot meeting, Direction way) = StrollerAtRest();
        Obj_NPE other = At('k');
        // The line is now beyond, meeting, home. The entity 'k' stands beyond and will ask to step
        // the same way that leads from the meeting cell to home.
        Spot beyond = meeting.Behind(way);
        Vector3 aside = other.Node.Position;
        other.Node.Position = Cell(beyond) with { Z = aside.Z };
        Direction back = DirectionUtility.GetOppositeDirection(way);

        // From home into the cell between, while the one beyond it asks whether it may step in too.
        if (tamer)
        {
            // The tamer is to step out of the home cell, so the stroller is moved to where 'k'
            // stood before. In the other case it is the tamer who waits there.
            stroller.Node.Position = aside;
            Stand(home, back);
            World.Act_Player.MovePlayerForward();
        }
        else
        {
            Stand(Grid.SpotAt(aside), back);
            stroller.StartRoutine(stroll.PlayWalk(stroller, stroll, back));
        }
        Driver.Frames(2);
        // The plain test of the cell, with the player left out, still finds it free two frames
        // into the step. The refusal that follows must therefore come from where the step is
        // heading and not from a body standing there.
        Assert.True(World.CanMoveToPosition(Cell(meeting), true, null, true), "the body is not yet on the cell");
        Assert.False(other.GetCanMoveInDirection(Cell(beyond), way, ignorePlayer: false, ignoreObject: null));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stroller_faced_by_the_tamer_standing_beside_it_stays_to_be_spoken_to_and_walks_on_once_the_tamer_looks_away(bool faced)
    {
        Obj_NPE stroller = At('w');
        NPEActionWalk stroll = (NPEActionWalk)stroller.m_IdleEvents[0].m_Actions[0];
        stroller.m_IdleEvents.Clear();
        Driver.Until(() => stroller.NPCTweener is not { IsDone: false }, limit: 5);
        Spot home = Grid.SpotAt(stroller.Node.Position);
        // Lists the free neighbours within the patch. Two are needed, one for the tamer and one as
        // the way out, so a resting place with fewer fails at the indexing below.
        List<Spot> free = [.. DirectionUtility.Compass.Select(home.Toward)
            .Where(spot => stroll.m_WanderArea.Any(cell => cell.XY() == Cell(spot).XY()) && World.CanMoveToPosition(Cell(spot), false, null, true))];
        (Spot tamer, Spot away) = (free[0], free[1]);
        Direction toward = DirectionUtility.Compass.First(direction => tamer.Toward(direction) == home);
        // The tamer stands on the same cell in both cases and only the facing differs, so the
        // facing alone decides whether the stroller stays.
        Stand(tamer, faced ? toward : DirectionUtility.GetOppositeDirection(toward));

        // Its only way on is the free cell beside it, away from the tamer.
        var walk = new NPEActionWalk { m_WalkPatrolType = PatrolType.Wander, m_WanderArea = [Cell(home) with { Z = 0 }, Cell(away) with { Z = 0 }] };
        Routine step = stroller.StartRoutine(walk.PlayWalk(stroller, walk, Direction.None));
        Driver.Until(() => step.IsDone, limit: 5);
        Assert.Equal(Cell(faced ? home : away).XY(), stroller.Node.Position.XY());
    }

    [Theory]
    [InlineData(true, 8)]
    [InlineData(false, 1)]
    public void A_walk_to_the_wall_goes_the_way_the_player_faces_or_the_other_way_until_it_is_blocked(bool toward, int stopsAtColumn)
    {
        Obj_NPE vendor = At('b');
        vendor.m_IdleEvents.Clear();
        // The player stands two rows north of the vendor, out of its path, and faces east. Toward
        // therefore means a walk east to column 8, and the other way a walk west to column 1.
        Stand(Grid.Single('b').Toward(Direction.N).Toward(Direction.N).Toward(Direction.E).Toward(Direction.E), Direction.E);
        Spot start = Grid.SpotAt(vendor.Node.Position);
        var walk = new NPEActionWalk { m_WalkPatrolType = PatrolType.WalkUntilWall, m_WalkTowardTrigger = toward, m_WalkSpeedDuration = WalkSpeed.Run };
        Routine routine = vendor.StartRoutine(walk.ExecuteCoroutine(vendor));
        Driver.Until(() => routine.IsDone, limit: 5);
        // Only the column changes; the walk has to keep to the row it started in.
        Assert.Equal(Cell(start with { X = stopsAtColumn }).XY(), vendor.Node.Position.XY());
    }

    [Fact]
    public void A_pop_up_that_is_always_up_comes_up_on_a_cell_of_its_patch_and_stays()
    {
        Obj_NPE popper = At('w');
        NPEActionWalk stroll = (NPEActionWalk)popper.m_IdleEvents[0].m_Actions[0];
        // The events go first, and then the node is switched off and on again: the tuple assigns
        // from left to right, so it ends up active.
        popper.m_IdleEvents.Clear();
        (popper.Node.Active, popper.Node.Active) = (false, true);
        // Shares the stroll's path group, so the stroll's list of cells can be used to judge where
        // the pop-up appears.
        var pop = new NPEActionWalk { m_WalkPatrolType = PatrolType.Popup, m_PathGroupObject = stroll.m_PathGroupObject, m_WalkActive = WalkActiveType.Always };
        popper.StartRoutine(pop.ExecuteCoroutine(popper));
        Driver.Seconds(0.5f);
        Vector2 up = popper.Node.Position.XY();
        Assert.Contains(up, stroll.m_WanderArea.Select(cell => cell.XY()));
        Assert.True(popper.npeOverworldSpriteRenderer!.Node.Active);
        // Two more seconds on the same cell show that it neither goes down nor comes up elsewhere.
        Driver.Seconds(2);
        Assert.Equal(up, popper.Node.Position.XY());
    }

    /// <summary>
    /// The rows are single quarter-turns: from N counterclockwise to W, from W clockwise to N, from
    /// E clockwise to S.
    /// </summary>
    [Theory]
    [InlineData(TurnType.CounterClockwise, Direction.N, Direction.W)]
    [InlineData(TurnType.Clockwise, Direction.W, Direction.N)]
    [InlineData(TurnType.Clockwise, Direction.E, Direction.S)]
    public void A_standing_entity_turns_by_its_sense_through_its_allowed_facings(TurnType sense, Direction facing, Direction next)
    {
        Obj_NPE entity = At('k');
        entity.CurrentDirection = facing;
        var look = new NPEActionWalk { m_WalkPatrolType = PatrolType.Stationary, m_WalkTurnType = sense };
        Assert.Equal(next, look.GetTurnDirection(entity));

        entity.CurrentDirection = Direction.E;
        // E is not among the allowed facings, and the answer is E itself. An entity that looks
        // outside its list stays as it is, even when the next quarter-turn would be an allowed
        // one.
        look.m_WalkTurnDirections = [Direction.N, Direction.S];
        Assert.Equal(Direction.E, look.GetTurnDirection(entity));
    }

    [Fact]
    public void A_waypoint_walk_timed_by_its_duration_shares_it_out_over_the_steps_and_has_all_of_it_again_next_time()
    {
        Obj_NPE vendor = At('b');
        vendor.m_IdleEvents.Clear();
        Driver.Frames(2);
        var walk = new NPEActionWalk
        {
            m_WalkPatrolType = PatrolType.Waypoint, m_WalkWaypointDestination = ScriptYard.DugPatch, m_WalkSpeedDuration = WalkSpeed.Duration, Duration = 2,
        };
        Routine there = vendor.StartRoutine(walk.ExecuteCoroutine(vendor));
        Driver.Seconds(0.05f);
        // After 0.05 seconds the duration has already gone from 2 to 1.5, so each step takes its
        // share of 0.5 off when it begins. That is a quarter of the whole, as for a way of four
        // steps.
        Assert.Equal(1.5f, walk.Duration, 3);
        Driver.Until(() => there.IsDone, limit: 4);
        Assert.Equal(Cell('o').XY(), vendor.Node.Position.XY());
        // The duration is used up on the way and put back at the end, so the same action can be
        // played again.
        Assert.Equal(2, walk.Duration);

        walk.m_WalkWaypointDestination = "Nowhere";
        // An unknown waypoint is reported as an error that names it, and the walk ends without
        // moving the entity. The errors are collected here because they are expected.
        List<string> errors = Driver.ExpectErrors(() =>
        {
            Routine lost = vendor.StartRoutine(walk.ExecuteCoroutine(vendor));
            Driver.Frames(2);
            Assert.True(lost.IsDone);
        });
        Assert.Contains(errors, error => error.Contains("Nowhere"));
        Assert.Equal(Cell('o').XY(), vendor.Node.Position.XY());
    }

    [Fact]
    public void A_cutscene_step_leaves_the_hit_box_on_the_entity()
    {
        Obj_NPE keeper = At('k');
        keeper.m_IdleEvents.Clear();
        Vector3 start = keeper.Node.Position;
        // The 0.2 seconds count for each step and not for the whole sequence, so two steps west
        // take 0.4 seconds.
        Routine step = keeper.StartRoutine(NPEWalker.WalkSequence(keeper, 0.2f, [new(Direction.W, 2, walkBackwards: false)], durationIsPerStep: true));
        Driver.Until(() => step.IsDone, limit: 3);
        Assert.Equal(Cell(Grid.SpotAt(start).Toward(Direction.W).Toward(Direction.W)).XY(), keeper.Node.Position.XY());
        // A local position of zero means that the hit box sits on the entity itself, wherever the
        // walk has ended.
        Assert.Equal(Vector3.Zero, keeper.HitBox!.Node.LocalPosition);
    }

    /// <summary>
    /// In the first two rows the longer distance decides. At 2 and 2 the tie goes to N; at -2 and
    /// -2 north is not on the way, so it goes across to W and not to S. No distance gives None.
    /// </summary>
    [Theory]
    [InlineData(2, 1, Direction.E)]
    [InlineData(-1, -3, Direction.S)]
    [InlineData(2, 2, Direction.N)]
    [InlineData(-2, -2, Direction.W)]
    [InlineData(0, 0, Direction.None)]
    public void The_way_to_a_cell_follows_the_longer_distance_and_a_tie_goes_north_or_else_across(int dx, int dy, Direction way)
    {
        // The division applies to the offset alone, so 2 and 1 become 0.5 and 0.25 from the
        // starting point.
        Vector3 from = new(2, 4, 0), to = from + new Vector3(dx, dy, 0) / 4;
        Assert.Equal(way, NPEWalker.CalculateDirectionToPosition(from, to));
    }

    [Fact]
    public void The_runs_to_a_waypoint_are_the_longer_way_first_and_end_on_it()
    {
        Obj_NPE keeper = At('k');
        // The target is three cells west and one north. Two steps west leave one each way, the tie
        // goes north, and the last step is west: three runs of 2, 1 and 1 steps.
        Spot target = Grid.SpotAt(keeper.Node.Position).Toward(Direction.W).Toward(Direction.W).Toward(Direction.W).Toward(Direction.N);
        List<NPEWalker.WalkSequenceData> runs = NPEWalker.BuildWalkSequencesToWaypiont(keeper, Cell(target));
        Assert.Equal([Direction.W, Direction.W, Direction.N, Direction.W], NPEWalker.FlattenWalkSequence(runs));
        Assert.Equal(3, runs.Count);

        // A point a third of a cell off cannot be reached in whole steps. The limit of 4 shows
        // that the planning still comes to an end and does not add steps to and fro.
        Vector3 between = Cell(target) + new Vector3(WorldSceneManager.GRID_SIZE / 3, 0, 0);
        Assert.True(NPEWalker.FlattenWalkSequence(NPEWalker.BuildWalkSequencesToWaypiont(keeper, between)).Count <= 4);
    }
}
