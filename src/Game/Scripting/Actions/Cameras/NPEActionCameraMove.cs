namespace PonyTamer.Game.Scripting.Actions.Cameras;

/// <summary>
/// Directs the follow camera: cell by cell, gliding or jumping to a waypoint, or following a new target. Every kind then
/// holds for <see cref="NPEAction.Duration"/>; after a move the camera has no target and stays where it was taken.
/// </summary>
public sealed class NPEActionCameraMove : NPEAction
{
    public enum CameraMovePosition { Freeform, Waypoint, NPE, PlayerActor, PartnerActor, Player, Partner }

    public CameraMovePosition m_CameraPosition = CameraMovePosition.Waypoint;

    /// <summary>For a waypoint: jump instead of gliding.</summary>
    public bool IsInstant;

    /// <summary>For a free move: one cell for each.</summary>
    public List<Direction> m_CameraMoveDirections = [];

    public string m_CameraMoveToNPEID = "";
    public string m_CameraMoveWaypoint = "None";

    public override ActionType GetActionType() => ActionType.CameraMove;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (WorldSceneManager.shared is not { } world) yield break;
        FollowCamera camera = world.WorldCamera;
        camera.RemoveAllTargets();
        switch (m_CameraPosition)
        {
            case CameraMovePosition.Freeform:
                float step = m_CameraMoveDirections.Count > 0 ? Duration / m_CameraMoveDirections.Count : 0;
                foreach (Direction direction in m_CameraMoveDirections)
                {
                    Vector3 start = camera.Position;
                    Vector3 target = entity.GetTargetGridPosition(start, direction, 1, keepDepth: true);
                    yield return CoroutineUtility.Lerp(step, t => camera.Position = Vector3.Lerp(start, target, Math.Clamp(t, 0, 1)));
                }
                break;
            case CameraMovePosition.Waypoint:
                // Without the waypoint the camera stays, and the action still takes its time.
                if (world.GetWayPoint(m_CameraMoveWaypoint) is not { } waypoint) break;
                Vector3 goal = waypoint.Position.XY().WithZ(camera.Position.Z);
                if (IsInstant) camera.JumpTo(goal.XY());
                else yield return CoroutineUtility.Lerp(Duration, t => camera.Position = Vector3.Lerp(camera.Position, goal, Math.Clamp(t, 0, 1)));
                break;
            case CameraMovePosition.NPE:
                Follow(camera, world.GetAreaManager()?.GetNPE(m_CameraMoveToNPEID)?.Node);
                break;
            case CameraMovePosition.PlayerActor:
                Follow(camera, world.GetPlayerNPE().Node);
                break;
            case CameraMovePosition.PartnerActor:
                Follow(camera, world.GetPartnerNPE().Node);
                break;
            case CameraMovePosition.Player:
                Follow(camera, world.Act_Player.Node);
                break;
            case CameraMovePosition.Partner:
                Follow(camera, world.Act_Partner.Node);
                break;
        }
        yield return Wait.Seconds(Duration);
    }

    static void Follow(FollowCamera camera, Node? target)
    {
        if (target is not null) camera.AddTarget(target);
    }
}
