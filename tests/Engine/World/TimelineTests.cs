/*
 * Checks that a TimelinePlayer starts clips and raises signals in order, once each, whatever the
 * frame length, and that a VideoPlayer tells of its end. A Cue is a clip that writes its name to
 * fired when it starts and may then act on the player, while signals reach the same list through
 * the handler added in the constructor. The order of that list is therefore the order of play
 * across tracks, groups and nested timelines.
 */
namespace PonyTamer.Tests.Engine.World;

public sealed class TimelineTests : EngineTest
{
    readonly List<string> fired = [];
    readonly TimelinePlayer player;

    public TimelineTests()
    {
        player = Stage.Add(new TimelinePlayer());
        player.Signalled += fired.Add;
    }

    /// <summary>
    /// The same two-second timeline is played in many small steps and in a single step of 60
    /// seconds, which has to pass every start in the right order.
    /// </summary>
    [Theory]
    [InlineData(EngineLoop.FrameTime, 200)]
    [InlineData(60, 1)]
    public void Everything_fires_once_in_order_up_to_the_very_end(float frame, int frames)
    {
        player.Play(new Timeline("Scene", Track(Cue("a", 0, 1), Cue("c", 1, 1)), new GroupTrack(Track(Cue("b", 0.5), new TimelineSignal("end") { Start = 2 }))));
        for (int i = 0; i < frames; i++) EngineLoop.Step(frame);
        // Resuming a timeline that has run out must not fire anything again.
        player.Resume();

        Assert.Equal(["a", "b", "c", "end"], fired);
        Assert.Equal(PlayState.Stopped, player.State);
    }

    [Fact]
    public void A_talk_that_outlasts_its_clip_holds_back_the_clip_right_behind_it()
    {
        // The talk starts at 0.51 and asks for a pause one second later, at 1.51, just when the
        // walk is due. The pause has to win.
        player.Play(new Timeline("Scene", Track(Cue("talk", 0.51, 1, () => player.After(1, player.Pause)), Cue("walk", 1.51, 1))));
        Seconds(3);
        Assert.Equal(["talk"], fired);

        player.Resume();
        Seconds(3);
        Assert.Equal(["talk", "walk"], fired);
    }

    [Fact]
    public void A_clip_can_switch_to_another_timeline_and_come_back_behind_itself()
    {
        var inner = new Timeline("Inner", Track(Cue("inner", 0, 1), new TimelineSignal("back") { Start = 1 }));
        double resumeAt = 0;
        var outer = new Timeline("Outer", Track(Cue("before", 0), Cue("switch", 1, 0.3, Switch), Cue("skipped", 1.1), Cue("after", 1.3)));
        // Runs after the constructor's handler, so "back" is listed before the outer timeline goes
        // on. It reads resumeAt when called, by which time Switch has set it.
        player.Signalled += _ => player.Play(outer, resumeAt);

        player.Play(outer);
        for (int i = 0; i < 5; i++) EngineLoop.Step(10);

        Assert.Equal(["before", "switch", "inner", "back", "after"], fired);
        Assert.False(player.IsPlaying);

        void Switch()
        {
            // With the clip starting at 1 this gives about 1.3, which is past "skipped" at 1.1 and
            // at the start of "after".
            resumeAt = player.Time + 0.3f;
            player.Play(inner);
        }
    }

    [Fact]
    public void A_video_gives_notice_of_its_end_once_and_not_of_a_stop()
    {
        var video = new Video(null, new VideoFrame(1, (_, _) => fired.Add("first")), new VideoFrame(1, (_, time) => fired.Add($"second {time:0.0}")));
        VideoPlayer screen = Stage.Add(new VideoPlayer(video));
        screen.Ended += _ => fired.Add("ended");
        screen.Play();
        Seconds(1.5f);
        // The one draw comes 1.5 seconds in, so the second picture is drawn 0.5 into its own time
        // and the first is never drawn.
        EngineLoop.Draw(new DrawList());
        screen.Stop();
        Seconds(1);
        screen.Play();
        Seconds(3);

        Assert.Equal(["second 0.5", "ended"], fired);
    }

    static TimelineTrack Track(params TimelineClip[] clips) => new() { Clips = clips };

    Call Cue(string name, double start, double length = 0, Action? also = null) => new(() =>
    {
        // The name goes in first, since the extra action may pause the player or start another
        // timeline.
        fired.Add(name);
        also?.Invoke();
    })
    { Start = start, Length = length };

    sealed class Call(Action action) : TimelineClip, IClipBehavior
    {
        public override IClipBehavior CreateBehavior(TimelinePlayer player) => this;

        public void OnClipStarted() => action();
    }
}
