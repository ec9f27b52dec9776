namespace PonyTamer.Game.Core.Conversations;

// TODO: a line of a conversation.
public sealed class Dialogue;
