namespace PonyTamer.Playtest.Bench;

/// <summary>The bench's figures: each printed under its place as it is taken, and the worst of each name at the end.</summary>
public sealed class Summary
{
    readonly OrderedDictionary<string, double> worst = [];

    public IEnumerable<KeyValuePair<string, double>> Worst => worst;

    /// <summary>In the summary the highest of a name stands.</summary>
    /// <param name="counts">False for a figure that is printed under its place but left out of the summary.</param>
    public void Figure(string name, string place, double value, bool counts = true)
    {
        Console.WriteLine($"  {place}.{name} {value:0.###}");
        if (counts) worst[name] = Math.Max(value, worst.GetValueOrDefault(name));
    }

    /// <summary>The summary, one "name value" a line, as a script reads it.</summary>
    public void Print()
    {
        foreach ((string name, double value) in worst) Console.WriteLine($"{name} {value:0.###}");
    }
}
