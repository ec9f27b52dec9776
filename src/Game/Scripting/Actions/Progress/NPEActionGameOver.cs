namespace PonyTamer.Game.Scripting.Actions.Progress;

/// <summary>Plays the game-over sequence, which takes the player back to safety.</summary>
public sealed class NPEActionGameOver : NPEAction
{
    public override ActionType GetActionType() => ActionType.GameOver;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is { } world) yield return world.ShowGameOver();
    }
}
