namespace PonyTamer.Game.Core.Utilities;

public static class StringExtensions
{
    /// <summary>The last <paramref name="count"/> characters, or the whole text when it is no longer than that.</summary>
    [Kept]
    public static string GetLast(this string value, int count) => count < value.Length ? value[^Math.Max(count, 0)..] : value;
}
