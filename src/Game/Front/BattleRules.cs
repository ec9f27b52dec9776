namespace PonyTamer.Game.Front;

/// <summary>The rules of a versus match.</summary>
public sealed class BattleRules
{
    /// <summary>The level at which both sides fight.</summary>
    public int Parity;
    public int PoolSize;
    public bool EquipsAllowed, ItemsAllowed, UltrasAllowed;
    public int AIDifficulty;

    public BattleLocations BattleLocation
    {
        get;
        set => field = value == BattleLocations.None ? BattleLocations.Meadow : value;
    } = BattleLocations.Meadow;
}
