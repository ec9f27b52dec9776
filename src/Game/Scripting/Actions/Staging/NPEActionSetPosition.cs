namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Puts the entity at a point, where the player or the partner stands, or on a waypoint.</summary>
public sealed class NPEActionSetPosition : NPEAction
{
    public enum PositionLocation { Specific, Player, Partner, Waypoint }

    public PositionLocation m_positionLocation;
    public Vector3 m_Destination;
    public Direction m_DestinationDirection = Direction.N;
    public string m_SetPositionWaypoint = "None";

    public override ActionType GetActionType() => ActionType.SetPosition;

    public override void Execute(Obj_NPE entity)
    {
        WorldSceneManager? world = WorldSceneManager.shared;
        switch (m_positionLocation)
        {
            case PositionLocation.Specific:
                Place(entity, m_Destination, m_DestinationDirection);
                break;
            case PositionLocation.Player when world is not null:
                Place(entity, world.GetPlayerPosition().WithZ(0), world.GetPlayerDirection());
                break;
            case PositionLocation.Partner when world is not null:
                Act_Partner partner = world.GetPartner();
                Place(entity, partner.TargetPlayerPosition, partner.CurrentPlayerDirection);
                break;
            case PositionLocation.Waypoint:
                if (world?.GetWayPoint(m_SetPositionWaypoint) is { } waypoint) Place(entity, waypoint.Position, Direction.None);
                break;
        }
    }

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        Execute(entity);
        yield break;
    }

    /// <summary>
    /// The entity's cell goes with it, and its hit box sits on it again: a step cut short by hiding the entity may have left the
    /// box ahead of it, and the old cell is where a battle or a talk would otherwise look for it.
    /// </summary>
    static void Place(Obj_NPE entity, Vector3 position, Direction facing)
    {
        entity.Node.Position = entity.NextPosition = position;
        entity.HitBox?.Node.LocalPosition = Vector3.Zero;
        entity.SetDirection(facing);
    }
}
