/*
 * Sets the story events as a save would hold them, shows a town scene with its PintoTownMaster,
 * and reads back which events the master cleared or completed.
 */
using PonyTamer.Content.World;
using PonyTamer.Game.Scripting.Cutscenes.Areas;
using PonyTamer.Tests.Game.Data;

namespace PonyTamer.Tests.Game.Scripting.Cutscenes;

public sealed class TownMasterTests : SmallCatalogueTest
{
    static AchievementManager Story => AchievementManager.Shared;

    [Theory]
    [InlineData(true, false, false, true)]
    [InlineData(true, true, true, false)]
    [InlineData(false, false, false, false)]
    [InlineData(false, true, false, false)]
    public void Walking_into_town_before_the_send_off_puts_the_takeover_back(bool beaten, bool postgame, bool stillBeaten, bool available)
    {
        // The events must be recorded before the master joins the scene, because no frame runs
        // between adding it and the assertion.
        if (beaten) Story.CompletedEvent(StoryEvents.ExecutiveDefeated);
        if (postgame) Story.CompletedEvent(StoryEvents.Postgame);

        SceneLoader.Show("Pinto Town", new Node("Pinto Town")).Root.Add(new PintoTownMaster
        {
            ExecDefeatedEvent = StoryEvents.ExecutiveDefeated,
            PostgameEvent = StoryEvents.Postgame,
            AvailableEvent = StoryEvents.TakeoverAvailable,
        });

        // With only the defeat recorded, it is cleared and the takeover becomes available; with
        // postgame recorded as well, both stay and nothing is offered.
        Assert.Equal((stillBeaten, postgame, available),
            (Story.GetCompletedEvent(StoryEvents.ExecutiveDefeated), Story.GetCompletedEvent(StoryEvents.Postgame), Story.GetCompletedEvent(StoryEvents.TakeoverAvailable)));
    }
}
