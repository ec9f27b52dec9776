/*
 * Checks the timing and the reported values of the CoroutineUtility helpers and of
 * CoroutineWatcher. Each test starts routines on host, steps the engine by seconds or frames, and
 * inspects what the callbacks collected. A routine runs up to its first wait inside StartRoutine,
 * so some results are checked before a frame has passed.
 */
namespace PonyTamer.Tests.Game.Core;

public sealed class RoutineHelperTests : EngineTest
{
    readonly Component host;

    // The input service, which the wait for an action needs, also hosts the routines.
    public RoutineHelperTests() => host = Stage.Add(new TavikInputManager());

    [Fact]
    public void A_lerp_reports_from_0_in_its_first_frame_and_ends_on_exactly_1_once()
    {
        List<float> reports = [];
        host.StartRoutine(CoroutineUtility.Lerp(1, reports.Add));
        Seconds(1.5f);
        Assert.Equal(0, reports[0]);
        Assert.Equal([1f], reports.Where(fraction => fraction >= 1));
        Assert.Equal(1, reports[^1]);
        // One second at about sixty frames a second, with room for the reports at both ends.
        Assert.InRange(reports.Count, 60, 62);

        List<float> instant = [];
        host.StartRoutine(CoroutineUtility.LerpFloat(0, 10, 0, instant.Add));
        // With a duration of 0, both the start and the end are reported before StartRoutine
        // returns.
        Assert.Equal([0f, 10f], instant);
    }

    [Theory]
    [InlineData(0, 5, false)]
    [InlineData(0, -5, false)]
    [InlineData(100, 0, true)]
    public void Counting_truncates_toward_zero_and_only_the_last_step_reaches_the_end(int start, int end, bool roulette)
    {
        float duration = roulette ? 0.5f : 1;
        List<int> counted = [];
        Routine count = host.StartRoutine(roulette
            ? CoroutineUtility.RouletteNumbers(start, end, counted.Add)
            : CoroutineUtility.LerpInt(start, end, duration, counted.Add));
        Seconds(duration - 0.05f);
        Assert.False(count.IsDone);
        Seconds(0.1f);
        Assert.True(count.IsDone);
        Assert.Equal((start, end), (counted[0], counted[^1]));
        // From 0 to -5, a value of -4.1 must count as -4. Rounding down would give -5 and reach
        // the end too early.
        Assert.DoesNotContain(end, counted[..^1]);
        Assert.Equal(end > start ? counted.Order() : counted.OrderDescending(), counted);
    }

    [Fact]
    public void Roulette_colours_finish_the_cycle_they_are_in()
    {
        int colours = 0;
        // The callback only counts its calls; its result is always false.
        Routine roulette = host.StartRoutine(CoroutineUtility.PlayRouletteColors(1, 1, 0.5f, _ => ++colours < 0));
        Seconds(0.45f);
        Assert.False(roulette.IsDone);
        Seconds(0.1f);
        Assert.True(roulette.IsDone);
        Assert.InRange(colours, 29, 31);
    }

    [Fact]
    public void Waiting_for_an_action_ends_on_any_press_but_a_swap_and_then_lets_go_of_the_input()
    {
        Routine wait = host.StartRoutine(CoroutineUtility.WaitForAction(TavikInputManager.InputAction.Act));
        Tap(Key.Q);
        Assert.False(wait.IsDone);
        // The wait was for Act, yet Cancel ends it too.
        Tap(Key.X);
        Assert.True(wait.IsDone);
        Assert.True(TavikInputManager.Shared.GetResponderChainIsEmpty());
    }

    [Fact]
    public void Waiting_for_several_routines_starts_them_all_first_and_a_watcher_can_call_them_off()
    {
        List<string> steps = [];
        Routine all = host.StartRoutine(CoroutineUtility.WaitForCoroutines(3, index => host.StartRoutine(Pause(index, steps))));
        // No "end 0" is here yet, although the pause of index 0 lasts 0 seconds.
        Assert.Equal(["start 0", "start 1", "start 2"], steps);
        Seconds(1.1f);
        Assert.True(all.IsDone);

        Assert.True(new CoroutineWatcher([]).Finished);
        var watcher = new CoroutineWatcher([host.StartRoutine(Pause(3, steps)), host.StartRoutine(Pause(4, steps))]);
        watcher.Watch(host);
        Assert.False(watcher.Finished);
        // Both pauses still have their whole second to run, so a cancelled routine never reaches
        // its "end" step.
        watcher.Cancel();
        Seconds(1.1f);
        Assert.True(watcher.Finished);
        Assert.DoesNotContain("end 3", steps);
    }

    static IEnumerator Pause(int index, List<string> steps)
    {
        steps.Add($"start {index}");
        // Indexes 0 to 2 wait 0, 0.3 and 0.6 s, all within the 1.1 s that the test allows; the
        // watched ones wait 1 s.
        yield return Wait.Seconds(index < 3 ? 0.3f * index : 1);
        steps.Add($"end {index}");
    }

    static void Tap(Key key)
    {
        InputFeed.SetKey(key, true);
        Frames();
        InputFeed.SetKey(key, false);
        Frames();
    }
}
