namespace PonyTamer.Engine;

/// <summary>Enumeration values by their exact names: no digits, blanks or comma lists, which the standard parser takes.</summary>
public static class EnumNames
{
    public static bool TryParse<T>(string? name, out T value) where T : struct, Enum => Table<T>.ByName.TryGetValue(name ?? "", out value);

    public static T ParseOr<T>(string? name, T fallback = default) where T : struct, Enum => TryParse(name, out T value) ? value : fallback;

    public static int Count<T>() where T : struct, Enum => Table<T>.ByName.Count;

    static class Table<T> where T : struct, Enum
    {
        [OutlivesGames("The names of an enumeration, which never change")]
        public static readonly Dictionary<string, T> ByName = Enum.GetNames<T>().Zip(Enum.GetValues<T>()).ToDictionary();
    }
}
