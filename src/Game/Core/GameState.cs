namespace PonyTamer.Game.Core;

/// <summary>The one place that knows all process-wide state, so that a fresh game can start in the same process.</summary>
public static class GameState
{
    public static void Reset()
    {
        EngineLoop.Reset();
        Globals.Reset();
        SaveManager.Reset();
        BattleContext.Reset();
        CoroutineUtility.ClearCache();
    }
}
