namespace PonyTamer.Game.Data.Catalogue;

/// <summary>How a line of the battle names the other side's pony, so that a mirror match never reads as the player's own.</summary>
public static class FoeWording
{
    /// <summary>
    /// Puts "the foe's" pony, called <paramref name="name"/>, in place of <paramref name="placeholder"/>, capitalised where it opens the
    /// line. "The foe's Furum's energy" trips the tongue, so what belongs to the pony is "the foe Furum's".
    /// </summary>
    public static string Name(string line, string placeholder, string name)
    {
        string named = line.Replace(placeholder + "'s", $"the foe {name}'s", StringComparison.Ordinal)
            .Replace(placeholder, $"the foe's {name}", StringComparison.Ordinal);
        return line.StartsWith(placeholder, StringComparison.Ordinal) ? string.Concat("T", named.AsSpan(1)) : named;
    }

    /// <summary>
    /// A wild pony has no tamer to belong to, and the battle's opening and end call her "the wild" pony: every other line of
    /// the battle names her so too, once she is the one it is fought against.
    /// </summary>
    public static string InThisBattle(string line, string name) =>
        Globals.battleAdventureCache is not { IsChallenger: false } || !line.Contains(name, StringComparison.Ordinal) ? line
        : line.Replace($"the foe's {name}", $"the wild {name}", StringComparison.Ordinal)
            .Replace($"The foe's {name}", $"The wild {name}", StringComparison.Ordinal)
            .Replace($"the foe {name}'s", $"the wild {name}'s", StringComparison.Ordinal)
            .Replace($"The foe {name}'s", $"The wild {name}'s", StringComparison.Ordinal);
}
