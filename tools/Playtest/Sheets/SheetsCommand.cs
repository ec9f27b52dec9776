namespace PonyTamer.Playtest.Sheets;

/// <summary>Writes labelled contact sheets of all art, and every tune and sound as WAV.</summary>
public static class SheetsCommand
{
    static readonly (string Name, Action<string> Write)[] Groups =
    [
    ];

    public static int Run(string[] args)
    {
        string folder = Directory.CreateDirectory(args[Array.IndexOf(args, "--out") + 1]).FullName;
        string? only = args.Contains("--only") ? args[Array.IndexOf(args, "--only") + 1] : null;
        foreach ((string name, Action<string> write) in Groups.Where(group => only is null || group.Name == only))
        {
            Console.WriteLine($"drawing {name}");
            write(folder);
        }
        Console.WriteLine($"files {Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Length}");
        return 0;
    }
}
