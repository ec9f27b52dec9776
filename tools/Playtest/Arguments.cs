using PonyTamer.Desktop;
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Playtest;

/// <summary>A command's options, each a name and a value, checked against its line of usage.</summary>
public sealed class Arguments
{
    readonly Dictionary<string, string> values = [];

    public Arguments(string[] args, string usage)
    {
        string[] known = usage.Split(' ', '[', ']');
        foreach (string[] pair in args.Chunk(2))
        {
            if (!pair[0].StartsWith("--") || !known.Contains(pair[0])) throw Wrong($"Unknown option {pair[0]}.");
            values[pair[0]] = pair.Length == 2 ? pair[1] : throw Wrong($"The option {pair[0]} needs a value.");
        }
    }

    public int Seed => Number("--seed", 1);

    public string? Text(string option) => values.GetValueOrDefault(option);

    public int Number(string option, int otherwise) =>
        Text(option) is not { } text ? otherwise : int.TryParse(text, out int number) ? number : throw Wrong($"{option} takes a whole number.");

    /// <summary>The folder of --out, created if need be.</summary>
    public string OutputFolder() => Directory.CreateDirectory(Text("--out") ?? throw Wrong("--out is missing.")).FullName;

    /// <summary>A folder that must be there already.</summary>
    public string Folder(string option) => Text(option) is not { } folder ? throw Wrong($"{option} is missing.")
        : Directory.Exists(folder) ? Path.GetFullPath(folder) : throw Wrong($"There is no folder {folder}.");

    /// <summary>The items that --only names, with commas between them; without it, all.</summary>
    public List<T> Only<T>(IReadOnlyList<T> items, Func<T, string> nameOf)
    {
        if (Text("--only")?.Split(',') is not { } wanted) return [.. items];
        if (wanted.Except(items.Select(nameOf)).FirstOrDefault() is { } unknown)
            throw Wrong($"There is no \"{unknown}\". Choose from: {string.Join(", ", items.Select(nameOf))}.");
        return [.. items.Where(item => wanted.Contains(nameOf(item)))];
    }

    /// <summary>The file that the option names, which must be there; without the option, the one given.</summary>
    public string File(string option, string otherwise)
    {
        string file = Path.GetFullPath(Text(option) ?? otherwise);
        return System.IO.File.Exists(file) ? file
            : throw Wrong(Text(option) is null ? $"There is no {file} to start: build it, or name another with {option}." : $"There is no file {file}.");
    }

    /// <summary>A window of --size.</summary>
    public GameWindow OpenWindow(bool waitForDisplay = false)
    {
        if (Text("--size") is not { } size) return new(waitForDisplay: waitForDisplay);
        return size.Split('x') is [var across, var down] && int.TryParse(across, out int width) && int.TryParse(down, out int height) && width > 0 && height > 0
            ? new(width, height, waitForDisplay)
            : throw Wrong("--size takes the form 1280x720.");
    }

    static StartupException Wrong(string message) => new(message, StartupException.BadUsage);
}
