using System.Runtime.CompilerServices;

namespace PonyTamer.Game.Data.Saves;

/// <summary>
/// Brings values that no play can give, as in a file edited by hand, within the limits that every change in play keeps to,
/// and names what it moved, for the log to say.
/// </summary>
public sealed class Mends
{
    readonly List<string> moved = [];

    public IReadOnlyList<string> Moved => moved;

    public void Add(IEnumerable<string> others) => moved.AddRange(others);

    public int Within(int value, int min, int max, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        int kept = Math.Clamp(value, min, max);
        if (kept != value) moved.Add($"{NameOf(field)} {value}");
        return kept;
    }

    public double Within(double value, double min, double max, [CallerArgumentExpression(nameof(value))] string field = "")
    {
        double kept = Math.Clamp(value, min, max);
        if (kept != value) moved.Add($"{NameOf(field)} {value}");
        return kept;
    }

    public void Within(int[] values, int min, int max, [CallerArgumentExpression(nameof(values))] string field = "")
    {
        bool any = false;
        for (int i = 0; i < values.Length; i++)
        {
            int kept = Math.Clamp(values[i], min, max);
            any |= kept != values[i];
            values[i] = kept;
        }
        if (any) moved.Add(NameOf(field));
    }

    public string Name(string name, [CallerArgumentExpression(nameof(name))] string field = "")
    {
        string kept = StringUtility.KeepToNameRules(name);
        if (kept != name) moved.Add(NameOf(field));
        return kept;
    }

    public void Names(string[] names, [CallerArgumentExpression(nameof(names))] string field = "")
    {
        bool any = false;
        for (int i = 0; i < names.Length; i++)
        {
            string kept = StringUtility.KeepToNameRules(names[i]);
            any |= kept != names[i];
            names[i] = kept;
        }
        if (any) moved.Add(NameOf(field));
    }

    /// <summary>"saved.Level" is the field Level.</summary>
    static string NameOf(string field) => field[(field.LastIndexOf('.') + 1)..];
}
