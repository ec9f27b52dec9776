/*
 * Holds one conversation with the farmer by keys and pointer and checks which answers settle it.
 * Yes completes the event and records it, no leaves the question open, and asking for a repeat
 * leads back to it. Two of the tests start from Asked, which walks up and waits for the question.
 */
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

public sealed class TalkTests : ScriptYardTest
{
    [Fact]
    public void Saying_yes_by_keys_settles_the_question_for_good_and_records_it()
    {
        Obj_NPE farmer = Asked();
        Assert.Equal("Farmer", farmer.Name);
        Assert.Equal("Default", Assert.IsType<NPEActionTalk>(farmer.m_InteractEvents[0].m_Actions[1]).SoundThatWillPlay());
        // Z alone is pressed, so the answer marked from the start is taken, and the reply shows
        // that it is the yes.
        Driver.PressUntil(Key.Z, () => Driver.Sees("Me too!"));
        TalkThrough();

        Assert.True(farmer.m_InteractEvents[0].completed);
        Assert.True(AchievementManager.Shared.GetCompletedEvent(ScriptYard.FanEvent));
        Assert.Equal(Obj_NPE.MainTimeline, farmer.CurrentTimeline);

        Driver.Press(Key.Z);
        Driver.UntilSees("We agreed on ponies");
        TalkThrough();
    }

    [Fact]
    public void Answering_no_with_the_pointer_takes_that_branch_and_leaves_the_question_open()
    {
        Obj_NPE farmer = Asked();
        Driver.Click("Not really.");
        Driver.UntilSees("Maybe you will one day.");
        TalkThrough();

        Assert.False(farmer.m_InteractEvents[0].completed);
        Assert.False(AchievementManager.Shared.GetCompletedEvent(ScriptYard.FanEvent));
        Driver.Press(Key.Z);
        Driver.UntilSees("Do you like ponies?");
    }

    /// <summary>Goes up to the farmer and lets her ask.</summary>
    Obj_NPE Asked()
    {
        Face('q', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("Do you like ponies?");
        return At('q');
    }

    [Fact]
    public void Asking_to_hear_it_again_goes_back_to_the_question_and_the_later_answer_counts()
    {
        Obj_NPE farmer = At('q');
        Face('q', Direction.N);
        Driver.Press(Key.Z);
        Driver.Click("Say that again?");
        // Lets the answered question go first, so that the wait below is not met by words still on
        // screen.
        Driver.Frames(2);
        Driver.UntilSees("Do you like ponies?");
        Driver.Click("Yes!");
        Driver.UntilSees("Me too!");
        TalkThrough();
        Assert.True(farmer.m_InteractEvents[0].completed);
    }
}
