using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;

namespace PonyTamer.Content.Catalogue.MoveTables;

/// <summary>Every move, a table to a class. Animations and sounds are attached afterwards.</summary>
public static partial class MoveTable
{
    /// <summary>What a pony can wriggle, spin or blink out of.</summary>
    static readonly PonyStates[] Snares =
    [
        PonyStates.Trapped, PonyStates.SqueezeHug, PonyStates.LeechSprouts, PonyStates.Trap_EmberTornado,
        PonyStates.Trap_TornadoThorns, PonyStates.Trap_HiddenSpire, PonyStates.Trap_Whirlpool,
    ];

    public static Moves_Data[] All()
    {
        Moves_Data[] moves =
        [
            .. BasicMoves(), .. KiMoves(),
            .. FireMoves(), .. AquaMoves(), .. IceMoves(), .. SurgeMoves(),
            .. PlantMoves(), .. BugMoves(), .. ToxicMoves(), .. GeoMoves(), .. AirMoves(),
            .. EsperMoves(), .. LightMoves(), .. FairyMoves(), .. ChaosMoves(),
            .. DarkMoves(), .. GhostMoves(), .. DracoMoves(), .. SteelMoves(),
        ];
        Array.Sort(moves, (a, b) => a.Index - b.Index);
        return moves;
    }

    /// <summary>Each takes an even share of the chance that the ones before it left.</summary>
    static MoveEffect_Data AnyOneOf(params Weather[] weathers) => weathers is [var last]
        ? Summon(last)
        : Summon(weathers[0]).Chance(100 / weathers.Length).Else(AnyOneOf(weathers[1..]));
}
