namespace PonyTamer.Game.Core;

/// <summary>A mark that abilities and effects carry and conditions look for. Two flags of one name are still different flags.</summary>
public sealed class Flags(string flagName = "")
{
    public string ID { get; } = Guid.NewGuid().ToString();
    public string FlagName { get; init; } = flagName;

    public override bool Equals(object? obj) => obj is Flags other && other.ID == ID;

    public override int GetHashCode() => ID.GetHashCode();

    public override string ToString() => FlagName;
}
