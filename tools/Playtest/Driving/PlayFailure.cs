namespace PonyTamer.Playtest.Driving;

/// <summary>The game logged an error, stalled, or did not offer what the player looked for. The message says how to replay it.</summary>
public sealed class PlayFailure(string message) : Exception(message);
