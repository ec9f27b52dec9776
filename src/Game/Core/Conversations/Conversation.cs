namespace PonyTamer.Game.Core.Conversations;

/// <summary>An authored tree of lines.</summary>
public sealed class Conversation(Dialogue dialogue)
{
    /// <summary>The root line.</summary>
    public Dialogue dialogue { get; } = dialogue;

    /// <summary>For a caller that changes the lines before playing them.</summary>
    public Conversation Copy() => new(dialogue.Copy());
}
