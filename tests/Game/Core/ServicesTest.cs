using PonyTamer.Content.Settings;

namespace PonyTamer.Tests.Game.Core;

/// <summary>An empty scene with the game's settings behind it.</summary>
public abstract class ServicesTest : EngineTest
{
    protected ServicesTest()
    {
        var global = new GlobalSettings { FontFamilies = TextStyles.FontFamilies() };
        Stage.AddChild("GameManager").Add(new GameManager
        {
            gameSettings = new() { Global = global, Adventure = new(), VSMatch = new() },
            NewAdventureShopConfiguration = new(),
        });
    }
}
