/*
 * Moves the player through the world scene, then holds the script for a short settling time. The
 * direction and the entity's position matter only for `Direction`; `Forward` ignores both.
 */
namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Pushes the player one cell: forward, or the given way from the entity.</summary>
public sealed class NPEActionMovePlayer : NPEAction
{
    public enum MovePlayerType { Forward, Direction }

    static readonly Wait Settle = Wait.Seconds(0.15f);

    public MovePlayerType m_MovePlayer;
    public Direction m_MovePlayerDirection = Direction.N;

    public override ActionType GetActionType() => ActionType.MovePlayer;

    public override void Execute(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) return;
        if (m_MovePlayer == MovePlayerType.Forward) world.MovePlayer();
        else world.MovePlayerInDirection(entity.Node.Position, m_MovePlayerDirection);
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        // Waits 0.15 seconds even when no world is loaded, since the early return leaves only
        // `Execute`.
        yield return Settle;
    }
}
