namespace PonyTamer.Game.Battle.Rules;

/// <summary>The two classes of a pony or a move. None is a class like any other here.</summary>
public readonly record struct ClassPair(MoveClass Primary, MoveClass Secondary)
{
    public bool IsPureBasic => Primary == MoveClass.Basic && Secondary == MoveClass.Basic;

    /// <summary>The classes of the normal form.</summary>
    public static ClassPair Of(Pony_Data species) => new(species.PrimaryClass, species.SecondaryClass);

    public static ClassPair Of(Moves_Data move) => new(move.PrimaryClass, move.SecondaryClass);

    public bool Has(MoveClass moveClass) => Primary == moveClass || Secondary == moveClass;

    public bool Overlaps(ClassPair other) => Has(other.Primary) || Has(other.Secondary);

    public bool AnyIn(IReadOnlyList<MoveClass> classes) => classes.Contains(Primary) || classes.Contains(Secondary);
}
