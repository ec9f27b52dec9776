using PonyTamer.Content.Screens.Master;
using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Game.Core;

/// <summary>An empty scene with the game's settings behind it.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest()
    {
        var settings = new GameSettings { Global = GlobalTuning.Build(), Adventure = new(), VSMatch = new() };
        Stage.AddChild(MasterScene.Director(settings, new(), Scenes.None).Node);
    }
}
