using PonyTamer.Desktop.Startup;

namespace PonyTamer.Playtest.Bench;

/// <summary>
/// Writes a save folder whose first card holds an adventure made in the area of a scene, so that a game started on it comes
/// into that area from the card, as a player coming back to it does.
/// </summary>
public static class PlantCommand
{
    public static int Run(Arguments arguments)
    {
        string folder = arguments.Text("--saves") ?? throw new StartupException("--saves is missing.", StartupException.BadUsage);
        string scene = arguments.Text("--scene") ?? "";
        Plant(Directory.CreateDirectory(folder).FullName, scene, arguments.Seed);
        Console.WriteLine($"The first card in {Path.GetFullPath(folder)} holds an adventure in {(scene == "" ? "the first area" : scene)}.");
        return 0;
    }

    public static void Plant(string folder, string scene, int seed)
    {
        using var driver = new Driver(seed, saveFolder: folder);
        Saves.PlantMidAdventure(driver, scene);
        // Known only once the game has begun; the card is of no use then, but no harm either.
        if (scene != "" && !SceneLoader.CanLoad(scene)) throw new StartupException($"There is no scene named {scene}.", StartupException.BadUsage);
    }
}
