/*
 * Gives species their display names and tutors their moves, from tables built once out of the
 * enums' names.
 */
namespace PonyTamer.Game.Core.Utilities;

public static class TavikEnumExtensions
{
    /// <summary>
    /// GetNames sorts by value, so indexing by the enum's number fits only while the values run
    /// from 0 without gaps or aliases.
    /// </summary>
    static readonly string[] speciesNames = Array.ConvertAll(Enum.GetNames<PonySelection>(), name => name.Replace('_', '-'));
    static readonly Moves[] tutorMoves = Array.ConvertAll(Enum.GetNames<MoveTutors>(), name => EnumNames.ParseOr<Moves>(name));

    /// <summary>The species' name as the player reads it: "Poni-Bot".</summary>
    public static string ToPrettyString(this PonySelection ponySelection) => speciesNames[(int)ponySelection];

    public static Moves ToMove(this MoveTutors tutor) => tutorMoves[(int)tutor];
}
