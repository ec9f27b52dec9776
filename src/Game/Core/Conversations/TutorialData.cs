namespace PonyTamer.Game.Core.Conversations;

// TODO: the pages and conditions.
public sealed class TutorialData
{
    public string CompleteEvent = "None";
}
