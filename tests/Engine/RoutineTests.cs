/*
 * Checks routines, waits and tweens, which all run on a host component under the stage. Script is
 * the common tool: it notes each text in steps and yields anything else to be waited for, so the
 * list shows how far each routine came and in what order. Tests then move time with Frames or
 * Seconds. Routines and tweens can themselves be waited for, which shows when they end.
 */
namespace PonyTamer.Tests.Engine;

public class RoutineTests : EngineTest
{
    readonly List<string> steps = [];
    readonly Host host;

    public RoutineTests() => host = Stage.AddChild("Host").Add(new Host());

    [Fact]
    public void A_routine_runs_at_once_to_its_first_wait_and_finished_things_cost_no_frame()
    {
        host.StartRoutine(Script("a", Script("nested"), Routine.Done, "b", Wait.Seconds(0), "c"));
        // This is read before any frame has run: the nested routine and the finished one were
        // passed at once, while even a wait of zero seconds holds back "c" until the next frame.
        Assert.Equal(["a", "nested", "b"], steps);
        Frames();
        Assert.Equal("c", steps[^1]);
    }

    [Fact]
    public void One_wait_object_serves_two_routines_and_a_pause_stops_only_scaled_waits()
    {
        Wait second = Wait.Seconds(1);
        host.StartRoutine(Script(second, "first"));
        Seconds(0.5f);
        host.StartRoutine(Script(second, "second"));
        host.StartRoutine(Script(Wait.RealSeconds(1), "real"));
        Seconds(0.5f);
        // The second routine began half a second later, so it still has half a second to go. The
        // shared wait object must not carry one start time for both.
        Assert.Equal(["first"], steps);
        Clock.TimeScale = 0;
        host.StartRoutine(Script(Wait.PhysicsStep, "physics"));
        Seconds(2);
        // With scaled time stopped, the second routine's remaining half second never passes and no
        // physics step comes, but the real-time wait runs out.
        Assert.Equal(["first", "real"], steps);
    }

    [Fact]
    public void Stopping_ends_nested_routines_frees_all_waiters_and_spares_those_it_started()
    {
        Routine outer = host.StartRoutine(Starter());
        host.StartRoutine(Script(outer, "waiter 1"));
        host.StartRoutine(Script(outer, "waiter 2"));
        outer.Stop();
        Seconds(2);
        // The waiters go on when outer is stopped, "nested" never comes, and the routine that
        // outer started on the host still ends after its own second.
        Assert.Equal(["waiter 1", "waiter 2", "started"], steps);

        IEnumerator Starter()
        {
            host.StartRoutine(Script(Wait.Seconds(1), "started"));
            yield return Script(Wait.Seconds(1), "nested");
        }
    }

    [Fact]
    public void Deactivating_the_host_ends_its_routines_for_good_and_lets_none_start()
    {
        host.StartRoutine(Script(Wait.NextFrame, "old"));
        host.Node.Active = false;
        // On an inactive host the routine comes back already done, without even its first step.
        Assert.True(host.StartRoutine(Script("new")).IsDone);
        host.Node.Active = true;
        Frames(2);
        Assert.Empty(steps);
    }

    [Fact]
    public void An_exception_ends_only_its_routine_and_is_logged_with_its_place()
    {
        Routine failing = host.StartRoutine(Script(Wait.NextFrame, Wait.Until(() => throw new InvalidDataException("oops")), "never"));
        host.StartRoutine(Script(failing, "goes on"));
        // One frame is enough for the routine to resume, reach the throwing condition and end, and
        // for its waiter to go on.
        Frames();
        Assert.Equal(["goes on"], steps);
        Assert.Contains("Stage/Host", Assert.Single(TakeFailures()));
    }

    [Fact]
    public void A_tween_replaces_the_last_ends_exactly_on_target_and_dies_with_its_node()
    {
        var target = new Vector3(0.1f, 0.7f, 0);
        Tween first = host.Node.MoveLocalTo(new Vector3(9, 9, 0), 5);
        Seconds(1);
        host.StartRoutine(Script(host.Node.MoveLocalTo(target, 0.3f), "arrived"));
        Seconds(1);
        // Two seconds in, the five-second tween can only be done because the second move replaced
        // it.
        Assert.True(first.IsDone);
        // Compared without tolerance, so the last step must land on the target itself and not on a
        // sum of small steps.
        Assert.Equal(target, host.Node.LocalPosition);
        Assert.Equal(["arrived"], steps);

        Tween endless = host.Node.ScaleTo(2, 1).BackAndForth().InRealTime();
        host.Node.Destroy();
        Frames();
        Assert.True(endless.IsDone);
    }

    [Fact]
    public void A_real_time_tween_runs_back_and_forth_through_a_pause_and_stops_or_completes_when_told()
    {
        Node node = host.Node;
        Clock.TimeScale = 0;
        Tween there = node.MoveLocalXTo(1, 1).Eased(Ease.Linear).InRealTime().BackAndForth(2);
        host.StartRoutine(Script(there, "arrived"));
        Seconds(1);
        Assert.Equal(1, node.LocalPosition.X, 0.05f);
        Seconds(1.1f);
        // Two runs of one second each lead to 1 and back, so after 2.1 seconds the tween is done
        // at 0.
        Assert.Equal((0f, true), (node.LocalPosition.X, there.IsDone));
        Assert.Equal(["arrived"], steps);

        Tween paused = node.MoveLocalXTo(4, 1).InRealTime();
        Seconds(0.5f);
        paused.Pause();
        float held = node.LocalPosition.X;
        Seconds(1);
        Assert.Equal(held, node.LocalPosition.X);
        // Completing jumps to the target even from a pause, whereas the kill below leaves the node
        // where it was.
        paused.Complete();
        Assert.Equal(4, node.LocalPosition.X);

        Tween killed = node.MoveLocalXTo(0, 1).InRealTime();
        host.StartRoutine(Script(killed, "let go"));
        Seconds(0.5f);
        killed.Kill();
        held = node.LocalPosition.X;
        Seconds(1);
        Assert.Equal(held, node.LocalPosition.X);
        // The range shows that the kill caught the node midway between 4 and 0. Its waiter is let
        // go all the same.
        Assert.InRange(held, 0.5f, 3.5f);
        Assert.Equal(["arrived", "let go"], steps);
    }

    [Fact]
    public void Overlapping_shakes_end_at_the_rest_position()
    {
        Node node = host.Node.At(1, 2);
        node.Shake(Vector2.One, 1);
        Frames(7);
        Assert.NotEqual(new Vector3(1, 2, 0), node.LocalPosition);
        // The second shake starts while the first has the node displaced. Taking that place as the
        // rest position would leave the node off (1, 2) at the end.
        node.ShakeAlong(Vector3.UnitX, 0.5f);
        Seconds(2);
        Assert.Equal(new Vector3(1, 2, 0), node.LocalPosition);
    }

    /// <summary>Notes each text and waits for everything else.</summary>
    IEnumerator Script(params object[] items)
    {
        foreach (object item in items)
        {
            if (item is string text) steps.Add(text);
            else yield return item;
        }
    }

    sealed class Host : Component;
}
