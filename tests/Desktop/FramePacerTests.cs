/*
 * Feeds FramePacer rising timestamps in seconds and checks how many logic frames each call grants;
 * the pacer keeps state, so calls must run in time order.
 */
using PonyTamer.Desktop.Devices;

namespace PonyTamer.Tests.Desktop;

public class FramePacerTests
{
    [Theory]
    [InlineData(24)]
    [InlineData(59.94)]
    [InlineData(75)]
    [InlineData(240)]
    public void Logic_runs_sixty_times_a_second_on_any_display(double displayRate)
    {
        var pacer = new FramePacer();
        // A hundred seconds should give about 6000 frames: at 24 Hz each refresh averages 2.5.
        Assert.InRange(Enumerable.Range(0, (int)(displayRate * 100)).Sum(refresh => pacer.TakeFrames(refresh / displayRate)), 5996, 6001);
    }

    [Fact]
    public void Jitter_skips_no_frame_and_a_stall_is_not_raced_through()
    {
        var pacer = new FramePacer();
        Assert.All(Enumerable.Range(0, 600), refresh => Assert.Equal(1, pacer.TakeFrames(refresh / 60.0 + (refresh % 3 - 1) * 0.0015)));
        // Some 90 seconds passed, yet at most five frames may be granted, and the next call shows
        // no backlog.
        Assert.InRange(pacer.TakeFrames(100), 1, 5);
        Assert.Equal(1, pacer.TakeFrames(100 + 1 / 60.0));
    }
}
