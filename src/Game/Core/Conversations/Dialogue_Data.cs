namespace PonyTamer.Game.Core.Conversations;

/// <summary>The wording of one line, with its keywords still in it.</summary>
public sealed record Dialogue_Data(string Value);
