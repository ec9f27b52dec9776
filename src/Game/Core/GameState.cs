namespace PonyTamer.Game.Core;

/// <summary>Where a fresh game starts in the same process: every holder of the game's state has signed up with the engine's reset.</summary>
public static class GameState
{
    public static void Reset() => EngineLoop.Reset();
}
