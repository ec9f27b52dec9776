using PonyTamer.Art.Brand;

namespace PonyTamer.Content;

/// <summary>The game's entry, the same for the window, the playtest driver and the tests.</summary>
public static class GameStart
{
    public const string Title = "Pony Tamer";

    public static Sprite Icon => Logo.WindowIcon;

    /// <summary>Registers every scene and asks for the first. The host has set <see cref="App.Settings"/> by now.</summary>
    public static void Begin()
    {
        // TODO: register the scenes and load the splash scene.
    }
}
