/*
 * Checks what entities and events write into their save records and how they read them back. Two
 * tests go the whole way, through SaveAdventure and ReloadSlot, and look each entity up again with
 * At afterwards, so that they read the loaded yard. The others call the record methods directly,
 * to reach cases such as leaving the area, changed event lists and an unreadable date.
 */
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Content.World.Scripting.Scripts;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>What an entity keeps in its area's record, and what it takes back from it.</summary>
public sealed class EntitySavingTests : ScriptYardTest
{
    [Fact]
    public void A_settled_question_and_a_challengers_history_survive_saving_and_loading_the_slot()
    {
        At('q').m_InteractEvents[0].completed = true;
        At('d').ChallengerContext.numberOfWins = 2;
        Assert.True(World.SaveAdventure(saveGame: true));

        ReloadSlot();

        Assert.True(At('q').m_InteractEvents[0].completed);
        Assert.False(At('q').m_InteractEvents[1].completed);
        Assert.Equal(2, At('d').ChallengerContext.numberOfWins);
        // With the first question settled, talking to the farmer must reach the second event,
        // which shows that the loaded flag steers the conversation.
        Face('q', Direction.N);
        Driver.Press(Key.Z);
        Driver.UntilSees("We agreed on ponies");
        TalkThrough();
    }

    [Fact]
    public void A_person_hidden_for_good_stays_hidden_after_saving_and_loading_the_slot()
    {
        Obj_NPE vendor = At('b');
        // This makes one finished conversation enough to hide the vendor, and the reload has to
        // reach the same state from the record.
        vendor.DisableIfAnyEventCompletes = true;
        Face('b', Direction.N);
        Driver.Press(Key.Z);
        TalkThrough();
        Assert.False(vendor.Node.Active);
        Assert.True(World.SaveAdventure(saveGame: true));

        ReloadSlot();

        Assert.True(At('b').FinishedInteractions);
        Assert.False(At('b').Node.Active);
    }

    [Theory]
    [InlineData(false, true, true)]
    [InlineData(true, false, false)]
    public void Leaving_the_area_forgets_what_resets_with_the_map_and_a_special_state(bool leaving, bool storedCompleted, bool storedSpecial)
    {
        Obj_NPE farmer = At('q');
        NPEEvent question = farmer.m_InteractEvents[0];
        (question.completed, question.resetWhenMapLoads, farmer.IsSpecialEntity) = (true, true, true);
        // With leaving true, both flags are dropped from the record: the event's because it resets
        // with the map, the entity's because a special state does not outlast the visit.
        Obj_NPE.NPESaveData record = farmer.GetNPESaveData(leaving);
        Assert.Equal((storedCompleted, storedSpecial), (record.InteractEventSaveData[0].completed, record.IsSpecialEntity));
        Assert.Equal(("Question", farmer.NPCID), (record.InteractEventSaveData[0].eventId, record.Id));
    }

    [Fact]
    public void Interact_events_find_their_records_by_description_and_idle_events_by_position()
    {
        Obj_NPE farmer = At('q');
        NPEEvent first = Event("First"), second = Event("Second");
        NPEEvent calm = Event("Calm"), busy = Event("Busy");
        (farmer.m_InteractEvents, farmer.m_IdleEvents) = ([first, second], [calm, busy]);
        (second.completed, busy.completed) = (true, true);
        Obj_NPE.NPESaveData record = farmer.GetNPESaveData(leavingArea: false);

        // The lists now differ from the record: First is gone, Second appears twice, and the two
        // idle events have swapped places.
        NPEEvent renamed = Event("Renamed"), secondAgain = Event("Second"), twin = Event("Second");
        (farmer.m_InteractEvents, farmer.m_IdleEvents) = ([renamed, secondAgain, twin], [busy = Event("Busy"), calm = Event("Calm")]);
        renamed.completed = true;
        farmer.LoadNPESaveData(record);
        // Renamed has no record and keeps the flag it was given, while both events called Second
        // take the one record of that name.
        Assert.Equal([true, true, true], farmer.m_InteractEvents.Select(interact => interact.completed));
        // Busy now stands first and takes Calm's false, and Calm takes Busy's true.
        Assert.Equal([false, true], farmer.m_IdleEvents.Select(idle => idle.completed));

        // An entity without a record, as on a first visit, must load without failing and count as
        // unfinished.
        farmer.LoadNPESaveData(null);
        Assert.False(farmer.FinishedInteractions);
    }

    [Fact]
    public void A_date_that_cannot_be_read_ends_the_cooldown()
    {
        var waiting = new NPEEvent { CooldownInSeconds = 30, Conditionals = [NPEEvent.NPEEventConditional.CoolDownTime] };
        waiting.SetPlayableTime();
        NPEEvent.NPEEventSaveData record = waiting.GetNPEEventSaveData(leavingArea: false);
        // The new event is given no cooldown length, so its wait can come only from the record.
        var reloaded = new NPEEvent { Conditionals = [NPEEvent.NPEEventConditional.CoolDownTime] };
        reloaded.LoadNPEEventSaveData(record);
        Assert.False(reloaded.GetEventCanTrigger(At('q')));

        reloaded.LoadNPEEventSaveData(new() { CurrentPlayDate = "the day after tomorrow" });
        // The earliest possible date lies before any clock time, so the event is free to run
        // instead of being locked for good.
        Assert.Equal(DateTime.MinValue, reloaded.CurrentPlayDate);
        Assert.True(reloaded.GetEventCanTrigger(At('q')));
    }
}
