/*
 * Holds a script up with one wait picked by m_ActionWaitType, then ends. Timed waits take their
 * seconds from Duration or a random draw between the parts of m_RandomDuration. The player waits
 * watch the player's position and finish when there is no player, so a script does not hang on one
 * that is gone.
 */
namespace PonyTamer.Game.Scripting.Actions.Talking;

/// <summary>A pause: for a time, a random time, a press of any key, or until the player stands still or lines up.</summary>
public sealed class NPEActionWait : NPEAction
{
    const float StillEnough = 0.0001f;

    public enum WaitType { Duration, InputResponse, RandomDuration, PlayerStopMoving, PlayerStopMovingHorizontal, PlayerStopMovingVertical }

    public WaitType m_ActionWaitType;

    /// <summary>From x to y seconds, both included.</summary>
    public Vector2 m_RandomDuration = new(0, 1);

    public override ActionType GetActionType() => ActionType.Wait;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        switch (m_ActionWaitType)
        {
            case WaitType.Duration:
                yield return Wait.Seconds(Duration);
                break;
            case WaitType.InputResponse:
                yield return CoroutineUtility.WaitForAction(TavikInputManager.InputAction.Act);
                break;
            case WaitType.RandomDuration:
                yield return Wait.Seconds(Rng.Range(m_RandomDuration.X, m_RandomDuration.Y));
                break;
            case WaitType.PlayerStopMoving:
                yield return UntilPlayerStops();
                break;
            // Despite the name, this waits until the player's X meets the entity's, not for a
            // stop. The column is read once, so an entity that moves meanwhile does not shift the
            // target.
            case WaitType.PlayerStopMovingHorizontal:
                float column = entity.Node.Position.X;
                yield return Wait.Until(() => Player() is not { } player || Obj_NPE.FastApproximately(player.Node.Position.X, column, StillEnough));
                break;
            case WaitType.PlayerStopMovingVertical:
                float row = entity.Node.Position.Y;
                yield return Wait.Until(() => Player() is not { } player || Obj_NPE.FastApproximately(player.Node.Position.Y, row, StillEnough));
                break;
        }
    }

    static Act_Player? Player() => WorldSceneManager.shared?.GetPlayer();

    /// <summary>
    /// Compares positions one frame apart, so a player who pauses for a single frame already counts
    /// as standing still.
    /// </summary>
    static IEnumerator UntilPlayerStops()
    {
        if (Player() is not { } player) yield break;
        Vector3 last = player.Node.Position;
        while (true)
        {
            yield return null;
            // The player can disappear during the yield, so this check comes before its node is
            // read.
            if (!player.Exists()) yield break;
            Vector3 now = player.Node.Position;
            if (Obj_NPE.FastApproximately(now.X, last.X, StillEnough) && Obj_NPE.FastApproximately(now.Y, last.Y, StillEnough)) yield break;
            last = now;
        }
    }
}
