/*
 * Builds the versus mode's settings: names for player 2 and her ponies, the arenas, and one set of
 * pony presets for each level in Parities. Build sends each level through PresetsAt, which walks
 * the catalogue's ponies and gives each one that level and her first possible tutor move, or
 * Moves.None when she has no tutor.
 */
using static PonyTamer.Game.Data.Vocabulary.Enums.BattleLocations;

namespace PonyTamer.Content.Settings;

/// <summary>The versus mode's authored values.</summary>
public static class VersusTuning
{
    /// <summary>The levels that the rules screen offers.</summary>
    public static readonly int[] Parities = [10, 20, 35, 40, 50];

    static readonly BattleLocations[] OpenArenas =
        [Meadow, Beach, Woods_Peridot, Desert, Snow, Cave_Quartz, Ocean, Town_Plaza, Volcano, Stadium_Day];

    static readonly BattleLocations[] SpareArenas = [None, UNUSED2, UNUSED3, UNUSED4, UNUSED5, UNUSED6];

    /// <summary>
    /// Union keeps first appearances, so the open arenas lead in their written order and the other
    /// enum values follow; Except then drops the spare ones. Meadow comes first and unlocked, while
    /// a value newly added to the enum would appear locked until OpenArenas lists it.
    /// </summary>
    public static VSMatchSettings Build(DataManager catalogue) => new()
    {
        Player2Names = ["Marlow", "Odile", "Fenwick", "Tansy", "Corvin", "Ibby", "Rosalind", "Jory", "Wren", "Bastian"],
        Player2PonyNames = ["Kelsa", "Biscuit", "Comet", "Thistle", "Pepper", "Juniper", "Maple", "Sorrel", "Nutmeg", "Dapple"],
        BattleConfigLocations = [.. OpenArenas.Union(Enum.GetValues<BattleLocations>()).Except(SpareArenas).Select(Offered)],
        ParityPonyPresets = [.. Parities.Select(parity => PresetsAt(parity, catalogue))],
    };

    static VSMatchSettings.SelectableBattleLocation Offered(BattleLocations arena) =>
        new() { BattleLocation = arena, Unlocked = OpenArenas.Contains(arena) };

    /// <summary>Each pony starts with her favourite tutor. The slots left empty take the latest move she has learned by then.</summary>
    static VSMatchSettings.ParityPonyPreset PresetsAt(int parity, DataManager catalogue) => new(parity)
    {
        PonyPresets =
        [
            .. catalogue.PonyDataArray.Select(pony => new PonyPreset
            {
                ponySelection = pony.PonySelection,
                Level = parity,
                TutorMove = pony.PossibleMoveTutors.FirstOrDefault()?.Move ?? Moves.None,
            }),
        ],
    };
}
