namespace PonyTamer.Engine;

/// <summary>
/// Knows every holder of state that belongs to one running game, engine's and game's alike, so that
/// <see cref="EngineLoop.Reset"/> puts all of it back and a new holder cannot be left out. A holder signs up from its
/// own static field initialiser, which runs before any of its state can change; one that was never touched has nothing
/// to forget.
/// </summary>
/// <example><c>static readonly bool signedUp = EngineState.Holds(typeof(Clock), Reset);</c></example>
public static class EngineState
{
    [OutlivesGames("The reset's own bookkeeping")]
    static readonly Lock gate = new();
    [OutlivesGames("The reset's own bookkeeping")]
    static readonly List<Action> resets = [];
    [OutlivesGames("The reset's own bookkeeping")]
    static readonly HashSet<Type> holders = [];

    /// <summary>
    /// Signs a holder up. Its reset must put every static field of the type back as it was at start-up, save those marked
    /// <see cref="OutlivesGamesAttribute"/>. Holders are reset in the order in which they came into use, after every
    /// scene has closed, so a reset must not count on another holder's being reset before or after it.
    /// </summary>
    /// <returns>True, for the field that keeps the sign-up.</returns>
    public static bool Holds(Type holder, Action reset)
    {
        lock (gate)
        {
            if (holders.Add(holder.IsGenericType ? holder.GetGenericTypeDefinition() : holder) || holder.IsGenericType) resets.Add(reset);
        }
        return true;
    }

    /// <summary>Whether the type has signed up. A generic type counts once any of its kinds has.</summary>
    public static bool IsHeld(Type type)
    {
        lock (gate) return holders.Contains(type.IsGenericType ? type.GetGenericTypeDefinition() : type);
    }

    internal static void ResetAll()
    {
        Action[] due;
        lock (gate) due = [.. resets];
        foreach (Action reset in due) reset();
    }
}
