/*
 * Runs single script actions on the lookout, an entity of the yard, and checks how long they take
 * and what they show. An action is started as a routine, either through FramesOf, which counts the
 * frames until it ends, or by hand where the test has to press keys or look at the screen
 * meanwhile. Frames times Driver.FrameTime gives seconds.
 */
using static PonyTamer.Content.World.Scripting.Scripts;
using static PonyTamer.Game.Scripting.Actions.NPEAction;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The actions through which entities speak and scripts pause, played on the yard's lookout.</summary>
public sealed class ActionTests : ScriptYardTest
{
    Obj_NPE Lookout => At('g');

    [Fact]
    public void Every_kind_answers_its_own_type_and_a_plain_action_pauses_for_a_frame()
    {
        // One less than the enum's members, because None has no maker and is answered by the plain
        // NPEAction below.
        Assert.Equal(Enum.GetValues<ActionType>().Length - 1, NPEActionKinds.Make.Count);
        foreach ((ActionType type, Func<NPEAction> make) in NPEActionKinds.Make) Assert.Equal(type, make().GetActionType());
        Assert.Equal(ActionType.None, new NPEAction().GetActionType());
        Assert.Equal(1, FramesOf(new NPEAction()));
        Assert.Equal(1, FramesOf(new NPEActionWaitForUserInput { InputAction = TavikInputManager.InputAction.Cancel }));
    }

    [Fact]
    public void A_waited_for_emote_shows_for_a_second_at_least()
    {
        int frames = FramesOf(Emote(EmoteBubble.ActionEmote.Happy, seconds: 0));
        // Asked for 0 seconds, the emote must still hold the script for at least one.
        Assert.InRange(frames * Driver.FrameTime, 1, 1.2f);
    }

    [Fact]
    public void A_bubble_given_no_longer_than_its_clips_closes_as_soon_as_it_has_opened()
    {
        EmoteBubble bubble = Lookout.ReactionEmoteBubble!;
        Routine playing = Lookout.StartRoutine(bubble.PlayEmote(EmoteBubble.ActionEmote.Happy, EmoteBubble.EmoteParticles.None, Direction.None, 0));
        int framesShown = 0;
        for (int frame = 0; frame < 600 && !playing.IsDone; frame++)
        {
            Driver.Frames();
            // Counts the frames after which the icon itself is visible. With a duration of 0 the
            // bubble must close before that happens even once.
            if (bubble.EmoteIconSpriteAnim.Node.ActiveInTree) framesShown++;
        }
        Assert.True(playing.IsDone);
        Assert.Equal(0, framesShown);
    }

    [Fact]
    public void A_bubble_whose_pop_is_cut_short_by_putting_the_head_away_never_comes_back_as_an_empty_balloon()
    {
        EmoteBubble bubble = Lookout.ReactionEmoteBubble!;
        // The first pass cuts off the opening, the second the closing, by switching the lookout
        // off and on a frame later. A cut opening must leave balloon and icon both showing, a cut
        // closing neither, so a balloon without its icon fails in either pass.
        foreach (bool hiding in new[] { false, true })
        {
            bubble.ShowEmote(EmoteBubble.ActionEmote.Sleep);
            if (hiding)
            {
                // Lets the bubble open first, so that the closing is what gets cut.
                Driver.Seconds(0.5f);
                bubble.HideEmote();
            }
            Driver.Frames();
            Lookout.Node.Active = false;
            Lookout.Node.Active = true;
            Driver.Frames();
            Assert.Equal(!hiding, bubble.EmoteBackgroundSpriteAnim.Node.ActiveInTree);
            Assert.Equal(!hiding, bubble.EmoteIconSpriteAnim.Node.ActiveInTree);
        }
    }

    [Theory]
    [InlineData(NPEActionWait.WaitType.Duration, 0.5f, 0.5f)]
    [InlineData(NPEActionWait.WaitType.RandomDuration, 0.2f, 0.4f)]
    public void A_wait_lasts_its_time(NPEActionWait.WaitType type, float shortest, float longest)
    {
        var wait = new NPEActionWait { m_ActionWaitType = type, Duration = 0.5f, m_RandomDuration = new(0.2f, 0.4f) };
        float seconds = FramesOf(wait) * Driver.FrameTime;
        // Time is counted in whole frames, so one frame short and two over are allowed.
        Assert.InRange(seconds, shortest - Driver.FrameTime, longest + 2 * Driver.FrameTime);
    }

    [Fact]
    public void A_wait_for_the_player_ends_on_any_key_or_when_the_player_lines_up()
    {
        Routine pressed = Lookout.StartRoutine(new NPEActionWait { m_ActionWaitType = NPEActionWait.WaitType.InputResponse }.ExecuteCoroutine(Lookout));
        Driver.Seconds(0.5f);
        Assert.False(pressed.IsDone);
        Driver.Press(Key.X);
        Driver.Frames(2);
        Assert.True(pressed.IsDone);

        Stand(Grid.Single('g').Toward(Direction.S).Toward(Direction.S), Direction.S);
        // Two cells south of the lookout the player shares its column but not its row. The
        // horizontal wait is therefore over before a frame passes, while the vertical one is still
        // running after 0.3 seconds.
        Assert.Equal(0, FramesOf(new NPEActionWait { m_ActionWaitType = NPEActionWait.WaitType.PlayerStopMovingHorizontal }));
        Routine aligned = Lookout.StartRoutine(new NPEActionWait { m_ActionWaitType = NPEActionWait.WaitType.PlayerStopMovingVertical }.ExecuteCoroutine(Lookout));
        Driver.Seconds(0.3f);
        Assert.False(aligned.IsDone);
    }

    [Fact]
    public void A_talk_names_an_unknown_speaker_and_uses_the_entitys_box_even_for_a_drawn_conversation()
    {
        Conversation drawn = Says(new Dialogue("Who goes there?") { NameType = Dialogue.DialogueNameType.Unknown });
        var talk = new NPEActionTalk { m_RandomDialogue = true, m_RandomConversations = [drawn] };
        Lookout.BoxTypeOverride = Obj_NPE.NPEDialogueBoxType.Wood;
        // Without a conversation of its own the talk ends at once, even though it has one to draw;
        // that is why m_conversation is filled in below.
        Assert.Equal(0, FramesOf(talk));

        talk.m_conversation = Says(Line("Never shown."));
        Routine talking = Lookout.StartRoutine(talk.ExecuteCoroutine(Lookout));
        Driver.UntilSees("Who goes there?");
        Assert.True(Driver.Sees("???"));
        Assert.Same(World.adventureSettings.DialogueBoxWood, drawn.dialogue.Cache?.TextBoxSprite);
        Driver.PressUntil(Key.Z, () => talking.IsDone);
        Assert.True(talk.IsDone);
        talk.Reset();
        Assert.False(talk.IsDone);

        // With nothing to draw from, a random talk says its own conversation.
        talk.m_RandomConversations.Clear();
        Assert.Same(talk.m_conversation, talk.GetTalkConversation());
    }

    [Fact]
    public void A_bark_shown_at_once_goes_at_once_unless_it_waits_for_its_partner()
    {
        var bark = Bark("Psst!", 1);
        bark.Execute(Lookout);
        // With the timing it is made with, the bark is already gone when Execute returns. Only
        // after the change to FinishAfter does it stay up.
        Assert.False(Lookout.BarkObject!.Active);
        Assert.False(Lookout.UICanvas!.Active);
        bark.Timing = ActionPlayType.FinishAfter;
        bark.Execute(Lookout);
        Assert.True(Lookout.BarkObject.ActiveInTree);
        Assert.Equal("Psst!", Lookout.BarkText!.Text);
    }

    /// <summary>Plays the action on the lookout and counts the frames until it has ended.</summary>
    int FramesOf(NPEAction action)
    {
        Routine playing = Lookout.StartRoutine(action.ExecuteCoroutine(Lookout));
        // An action that is done as soon as it starts gives 0, and one that never ends gives 600
        // instead of hanging the test.
        int frames = 0;
        while (!playing.IsDone && frames < 600)
        {
            Driver.Frames();
            frames++;
        }
        return frames;
    }
}
