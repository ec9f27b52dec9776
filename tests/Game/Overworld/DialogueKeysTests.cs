using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using PonyTamer.Tests.Game.Scripting;

namespace PonyTamer.Tests.Game.Overworld;

public sealed class DialogueKeysTests : ScriptYardTest
{
    [Fact]
    public void Up_and_down_move_the_highlight_within_the_answers_and_act_takes_the_highlighted_one()
    {
        Face('q', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("Not really.");

        // The press that comes at once is the one meant for the page before: it answers nothing.
        Driver.Press(Key.Z);
        Driver.Seconds(0.2f);
        Assert.True(Driver.Sees("Not really."));
        Driver.UntilActAnswers();

        // Past the last answer the highlight stays on it; one step back is the second.
        Driver.Press(Key.Down, Key.Down, Key.Down, Key.Up);
        Driver.Press(Key.Z);
        Driver.UntilSees("Maybe you will one day.");
        TalkThrough();
        Assert.False(At('q').m_InteractEvents[0].completed);

        Driver.Press(Key.Z);
        Driver.UntilSees("Not really.");
        Driver.UntilActAnswers();
        Driver.Press(Key.Up, Key.Z);
        Driver.UntilSees("Me too!");
        TalkThrough();
        Assert.True(At('q').m_InteractEvents[0].completed);
    }

    [Fact]
    public void A_press_while_a_line_is_still_being_written_finishes_it_and_closes_nothing()
    {
        Face('b', Direction.W);
        Driver.Press(Key.Z);
        UI_Overworld_Dialogue box = Driver.Until<UI_Overworld_Dialogue>();
        Driver.Until(() => box.WordsBox.GetIsReading());

        Driver.Press(Key.Z);
        Driver.Frames(3);
        Assert.False(box.WordsBox.GetIsReading());
        Assert.True(box.Node.ActiveInTree && !World.PlayerIsFree);
        Assert.True(Driver.Sees(VendorsLine));
    }

    [Fact]
    public void The_arrow_to_go_on_shows_only_once_the_page_is_written_out()
    {
        Face('b', Direction.W);
        Driver.Press(Key.Z);
        UI_Overworld_Dialogue box = Driver.Until<UI_Overworld_Dialogue>();
        Node arrow = box.NextPageIndicatorSpriteAnim.Node;
        Driver.Until(() => box.WordsBox.GetIsReading());
        for (int frame = 0; box.WordsBox.GetIsReading(); frame++, Driver.Frames())
        {
            Assert.False(arrow.ActiveInTree, $"the arrow shows on frame {frame}, while the line is still being written");
        }
        // It comes a glance after the last letter, when Z would turn the page.
        float written = Clock.RealTime;
        Driver.Until(() => arrow.ActiveInTree, limit: 1);
        Assert.InRange(Clock.RealTime - written, TavikInputManager.GlanceRest, TavikInputManager.GlanceRest + 0.05f);
    }

    [Fact]
    public void The_press_just_after_the_last_page_does_not_start_the_conversation_again()
    {
        TalkToTheVendorAndClose();

        // Paging on at a reader's beat: the press after the last one lands on the vendor, and is let rest.
        Driver.Seconds(0.2f);
        Driver.Press(Key.Z);
        Driver.Seconds(0.2f);
        Assert.False(Driver.Sees(VendorsLine));
        Assert.True(World.PlayerIsFree);

        // A moment later, Z talks again.
        Driver.Seconds(TavikInputManager.ActRest);
        Driver.Press(Key.Z);
        Driver.UntilSees(VendorsLine);
    }

    [Fact]
    public void A_player_who_walks_away_from_a_closed_talk_and_back_into_the_speaker_talks_again_at_the_first_press()
    {
        TalkToTheVendorAndClose();

        // A step away and back at a run, quicker than the rest after a box: the press after it is a new one, not the old beat.
        Spot before = Grid.SpotAt(World.Act_Player.GetPosition());
        Driver.Press(Key.X);
        float closed = Clock.RealTime;
        Driver.Hold(Key.Right, 0.25f);
        Driver.Until(() => !World.Act_Player.IsMoving);
        Assert.NotEqual(before, Grid.SpotAt(World.Act_Player.GetPosition()));
        Driver.Hold(Key.Left, 0.25f);
        Driver.Until(() => !World.Act_Player.IsMoving);
        Assert.Equal(before, Grid.SpotAt(World.Act_Player.GetPosition()));
        Assert.True(Clock.RealTime - closed < TavikInputManager.ActRest);
        Driver.Press(Key.Z);
        Driver.Seconds(0.2f);
        Assert.True(Driver.Sees(VendorsLine));
    }

    [Theory]
    [InlineData(0.2f)]
    [InlineData(0.35f)]
    [InlineData(0.5f)]
    public void Pressing_on_at_a_reading_beat_past_the_last_page_talks_again_only_after_a_pause(float beat)
    {
        TalkToTheVendorAndClose();

        // However long the player keeps the beat after the last page, every press lands on the vendor and rests.
        for (float pressed = beat; pressed < 4; pressed += beat)
        {
            Driver.Seconds(beat);
            Driver.Press(Key.Z);
            Assert.True(World.PlayerIsFree);
        }
        Driver.Seconds(0.2f);
        Assert.False(Driver.Sees(VendorsLine));

        Driver.UntilActAnswers();
        Driver.Press(Key.Z);
        Driver.UntilSees(VendorsLine);
    }

    const string VendorsLine = "Apples, the best in the valley.";

    void TalkToTheVendorAndClose()
    {
        Face('b', Direction.W);
        Driver.Press(Key.Z);
        Driver.UntilSees(VendorsLine);
        Driver.PressUntil(Key.Z, () => World.PlayerIsFree);
    }
}
