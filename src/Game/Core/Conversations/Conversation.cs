namespace PonyTamer.Game.Core.Conversations;

// TODO: a tree of lines.
public sealed class Conversation;
