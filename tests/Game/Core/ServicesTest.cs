using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Game.Core;

/// <summary>An empty scene with the game's settings behind it.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest() => Stage.AddChild(Director().Node);

    /// <summary>The scene switcher over the game's own tuning, with no scene to open.</summary>
    public static GameManager Director()
    {
        var settings = new GameSettings { Global = GlobalTuning.Build(), Adventure = new(), VSMatch = new() };
        return MasterScene.Director(settings, new(), Scenes.None);
    }
}
