/*
 * Builds short timelines in code, plays them as cutscenes on the stage yard and checks how the
 * stage pauses, nests, branches and ends them. Track and Clip wrap an action for the dancer, and
 * Play puts the timeline into a new stage, hands it to the world and keeps that stage in a field
 * for the checks. The routine that Play returns is done when the cutscene is over. The train tests
 * use no timeline: they build a train on rails beside the dancer and move it directly.
 */
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Stages.NPEActionTrack;
using static PonyTamer.Game.Scripting.Stages.Obj_Train;

namespace PonyTamer.Tests.Game.Scripting.Stages;

/// <summary>Timeline stages played on the stage yard: their clips of actions, their nested timelines, and the train.</summary>
public sealed class StageTests : StageYardTest
{
    Obj_NPE Dancer => At('d');

    /// <summary>
    /// Set when the world builds the stage from the template in Play, and replaced by the next
    /// Play. It can still be null before that has happened, so a check made while waiting uses a
    /// null-conditional access.
    /// </summary>
    NPEStage? stage;

    /// <summary>
    /// The track names its actor by id and not by reference, so the stage has to find the dancer
    /// itself.
    /// </summary>
    NPEActionTrack Track(params TimelineClip[] clips) => new() { actor = Actor.NPE, NPEID = Dancer.NPCID, Clips = clips };

    static NPEActionPlayable Clip(double start, double length, NPEAction action) =>
        new() { Start = start, Length = length, template = new NPEActionBehavior { action = action } };

    /// <summary>
    /// The time counts within the timeline that holds the signal, not from the start of the
    /// outermost one.
    /// </summary>
    static TimelineSignal Completed(double at) => new(NPEStage.CompletedSignal) { Start = at };

    Routine Play(Timeline timeline)
    {
        // A template is a function that builds the stage when called, which is the chance to keep
        // a reference to the new component.
        Template<NPEStage> template = () =>
        {
            var node = new Node("Test stage");
            return stage = node.Add(new NPEStage { playableDirector = node.AddChild("Timeline").Add(new TimelinePlayer(timeline)) });
        };
        return World.StartRoutine(World.PlayCutscene(template, new NPEStageContext { triggerPosition = Dancer.Node.Position }));
    }

    [Fact]
    public void A_talk_that_outlasts_its_clip_holds_the_timeline_until_it_ends_and_does_not_start_again()
    {
        NPEActionTalk talk = Talk(Says(Line("The train is late again."), Line("It always is.")));
        Routine playing = Play(new Timeline("Talk", Track(Clip(0, 2, talk))));
        // Nobody presses a key, so after 3 the talk is still open although its clip ended at 2.
        // The timeline must stand still by then.
        Driver.Seconds(3);
        Assert.True(stage!.WaitingOnPlayableBehavior);
        Assert.Equal(PlayState.Paused, stage.playableDirector.State);
        Assert.False(playing.IsDone);

        Driver.PressUntil(Key.Z, () => playing.IsDone, limit: 20);
        Assert.True(talk.IsDone);
        Assert.False(stage.WaitingOnPlayableBehavior);
        Assert.False(World.IsPlayingCutscene);

        // A talk read before its clip ends leaves the timeline to play on: nothing would resume a pause after it.
        NPEActionTalk brief = Talk(Says(Line("All aboard!")));
        playing = Play(new Timeline("Brief", Track(Clip(0, 2, brief))));
        // The limit of 1.5 lies within the clip's length of 2, so the talk is certain to be over
        // before the clip is.
        Driver.PressUntil(Key.Z, () => brief.IsDone, limit: 1.5f);
        Driver.Until(() => playing.IsDone, limit: 2);
        Assert.False(stage.WaitingOnPlayableBehavior);
    }

    [Fact]
    public void Nested_timelines_return_each_to_its_parent_just_after_the_clip_that_started_it()
    {
        // Outer starts Middle at 10, and Middle starts Inner at 0.5 of its own time. Inner
        // completes at 1 and Middle at 2, each on its own clock.
        var inner = new Timeline("Inner", new TimelineTrack { Clips = [Completed(1)] });
        var middle = new Timeline("Middle",
            Track(Clip(0.5, 1, new NPEActionCutscene { m_CutsceneType = NPEActionCutscene.CutsceneAction.Continue, m_CutsceneTimeline = inner })),
            new TimelineTrack { Clips = [Completed(2)] });
        // The turn at 14 comes after the nested clip and shows whether the outer timeline really
        // plays on once it has resumed.
        var marker = new NPEActionTurn { m_Direction = Direction.W };
        var outer = new Timeline("Outer",
            Track(Clip(10, 3, new NPEActionCutscene { m_CutsceneType = NPEActionCutscene.CutsceneAction.Continue, m_CutsceneTimeline = middle }),
                Clip(14, 0.1, marker)));
        Dancer.SetDirection(Direction.S);
        Routine playing = Play(outer);

        Driver.Until(() => stage?.playableDirector.Timeline == inner, limit: 12);
        Assert.Equal(2, stage!.SubTimelineCount);
        Driver.Until(() => stage.playableDirector.Timeline == middle, limit: 2);
        // Middle resumes at the end of its clip, 0.5 + 1 = 1.5. Resuming inside the clip could
        // start Inner once more. Two frames are allowed for the steps in between.
        Assert.InRange(stage.playableDirector.Time, 1.5, 1.5 + 2 * Driver.FrameTime);
        // One level has returned, but Outer is still waiting for Middle.
        Assert.True(stage.WaitingOnSubTimeline);

        Driver.Until(() => stage.playableDirector.Timeline == outer, limit: 2);
        Assert.InRange(stage.playableDirector.Time, 13, 13 + 2 * Driver.FrameTime);
        Assert.False(stage.WaitingOnSubTimeline);
        // Outer is back at 13, short of the marker at 14, so the dancer has not turned yet.
        Assert.Equal(Direction.S, Dancer.CurrentDirection);
        Driver.Until(() => playing.IsDone, limit: 3);
        Assert.Equal(Direction.W, Dancer.CurrentDirection);
    }

    [Fact]
    public void A_hidden_entity_takes_its_clip_at_once_and_a_clip_of_another_branch_is_skipped()
    {
        Vector3 start = Dancer.Node.Position, aside = start + new Vector3(WorldSceneManager.GRID_SIZE, 0, 0);
        // The clip belongs to the Success branch while the dancer is on the main timeline, so it
        // must be passed over and leave her where she was.
        var branch = new NPEActionSetPosition { m_Destination = aside, SplitTimeline = true, BranchedTimeline = "Success" };
        Routine playing = Play(new Timeline("Branch", Track(Clip(0.2, 0.5, branch))));
        Driver.Until(() => playing.IsDone, limit: 3);
        Assert.Equal(Obj_NPE.MainTimeline, Dancer.CurrentTimeline);
        Assert.Equal(start, Dancer.Node.Position);

        Dancer.Node.Active = false;
        var place = new NPEActionSetPosition { m_Destination = aside };
        playing = Play(new Timeline("Hidden", Track(Clip(0.2, 2, place))));
        // Only 0.1 after the clip starts and long before its end at 2.2, the move is already
        // complete and no coroutine is left running on the hidden dancer.
        Driver.Seconds(0.3f);
        Assert.Equal(aside.XY(), Dancer.Node.Position.XY());
        Assert.Null(Dancer.CurrentCutsceneCoroutine);
        Driver.Until(() => playing.IsDone, limit: 3);
    }

    [Fact]
    public void A_scenery_track_finds_its_object_by_name_even_when_hidden_and_toggles_it_on_each_clip()
    {
        // The lamp starts out inactive, so a search that looked only at active nodes would miss
        // it.
        Node lamp = Dancer.Node.Parent!.AddChild(new Node("Signal Lamp") { Active = false });
        lamp.Add(new Obj_TileAnim { spriteRenderer = lamp.Add(new WorldSprite()), spriteAnim = lamp.Add(new ClipPlayer()) });
        // Each clip flips the lamp once, although it lasts for 0.1: on at 0.2, seen at 0.5, and
        // off again at 1.
        TileAnimPlayable Toggle(double at) => new() { Start = at, Length = 0.1, template = new TileAnimBehavior { ToggleObjectState = true } };
        Routine playing = Play(new Timeline("Lamp", new TileAnimTrack { TileAnimName = lamp.Name, Clips = [Toggle(0.2), Toggle(1)] }));
        Driver.Seconds(0.5f);
        Assert.True(lamp.Active);
        Driver.Until(() => playing.IsDone, limit: 3);
        Assert.False(lamp.Active);
    }

    /// <summary>
    /// The rails run from 3, away from the station, to 1, at the station. A westward move therefore
    /// lowers X, and takes 2 unless told otherwise.
    /// </summary>
    Obj_Train Train(Curve? curve = null, SoundClip? bounce = null)
    {
        Node rails = Dancer.Node.Parent!.AddChild("Rails");
        Node at = rails.AddChild(new Node("At") { Position = new(1, 0, 0) }), away = rails.AddChild(new Node("Away") { Position = new(3, 0, 0) });
        return rails.AddChild("Train").Add(new Obj_Train
        {
            AtTrainStationLocation = at, AwayFromTrainStationLocation = away, WestDuration = 2, WestAnimationCurve = curve, TrainBounceAudio = bounce,
        });
    }

    /// <summary>
    /// A duration of 4 includes the bounce of 1 and leaves 3 for the slide. A duration of -1 falls
    /// back to the train's own 2, which is not shortened: the bounce comes on top, for 3 in all, or
    /// 2 without one.
    /// </summary>
    [Theory]
    [InlineData(4f, 1f, 3f)]
    [InlineData(-1f, 1f, 2f)]
    [InlineData(-1f, 0f, 2f)]
    public void A_move_slides_for_its_duration_less_the_bounce_or_for_its_own_time(float duration, float bounce, float slide)
    {
        Obj_Train train = Train(bounce: bounce > 0 ? new SoundClip("Bounce", bounce, _ => { }) : null);
        Assert.Equal(3, train.Node.Position.X);
        train.Play(TrainAnimationState.Westward, duration);
        // The two checks stand 0.1 on either side of the expected end; for the first case that is
        // 3.9, still moving, and 4.1, arrived.
        Driver.Seconds(bounce + slide - 0.1f);
        Assert.True(train.Node.Position.X > 1.0001f, $"{train.Node.Position.X}");
        Driver.Seconds(0.2f);
        Assert.Equal(1, train.Node.Position.X, 4);
    }

    [Fact]
    public void A_curve_past_either_end_is_clamped_and_no_state_does_nothing()
    {
        // Unclamped, the value -0.5 would put the train at 3 + 1 = 4 and the value 1.5 at 3 - 3 =
        // 0, both beyond the rails.
        Obj_Train train = Train(new Curve(Ease.Linear, (0, -0.5f), (0.5f, 1.5f), (1, 1)));
        train.Play(TrainAnimationState.None, 4);
        Driver.Seconds(0.5f);
        Assert.Equal(3, train.Node.Position.X);

        train.Play(TrainAnimationState.Westward, -1);
        // Each extreme starts from the opposite end, so both have to be reached by the train
        // itself. The loop covers 3, longer than the move of 2.
        float least = 3, most = 1;
        for (int frame = 0; frame < 3 / Driver.FrameTime; frame++)
        {
            Driver.Frames(1);
            (least, most) = (MathF.Min(least, train.Node.Position.X), MathF.Max(most, train.Node.Position.X));
        }
        Assert.Equal((1f, 3f), (least, most));
        Assert.Equal(1, train.Node.Position.X, 4);
    }
}
