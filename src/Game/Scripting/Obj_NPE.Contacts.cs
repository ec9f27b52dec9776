using static PonyTamer.Game.Scripting.Events.NPEEvent;

namespace PonyTamer.Game.Scripting;

// Asking the controller to play the entity: by sight, and by contact with it or its hit box.
public partial class Obj_NPE
{
    const float NoControllerGrid = 0.16f;

    public void OnHitPlayer()
    {
        TriggerEventIfNeeded(NPEEventTrigger.PlayerCollision);
        TriggerEventIfNeeded(NPEEventTrigger.PartnerOrPlayerCollision);
    }

    public void OnHitPlayerProbe() => TriggerEventIfNeeded(NPEEventTrigger.ProbeCollision);

    public void OnHitPlayerPartner()
    {
        TriggerEventIfNeeded(NPEEventTrigger.PartnerCollisionEnter);
        TriggerEventIfNeeded(NPEEventTrigger.PartnerOrPlayerCollision);
    }

    /// <summary>A zone tells the controller that the player stands on it, or has left it.</summary>
    public void IsOnTopOf(bool isOnTopOf)
    {
        if (npeType == NPEType.Zone) World?.SetPlayerOnZone(this, isOnTopOf);
    }

    /// <summary>Nothing is raised while an interaction action runs.</summary>
    public void TriggerEventIfNeeded(NPEEventTrigger trigger)
    {
        if (trigger == NPEEventTrigger.None || CurrentInteractActionIndex != -1 || !CanTrigger(trigger)) return;
        World?.TriggerAction(this, trigger, shouldHideUI: npeType != NPEType.Zone);
    }

    /// <summary>The player walking into the entity's own box. A hit box reports that itself, and one step must play its event once.</summary>
    public void OnContactBegan(ContactBox other)
    {
        if (HitBox is null && other.Tag == Act_Player.Tag && CanTrigger(NPEEventTrigger.PlayerCollision))
            World?.TriggerAction(this, NPEEventTrigger.PlayerCollision, shouldHideUI: true);
    }

    /// <summary>
    /// The cells ahead of the entity, up to the event's reach or the first cell that it could not step on, with its own cell,
    /// drawn a quarter cell in on every side.
    /// </summary>
    public Rect GetLineOfSightRectangle(uint numberOfCells)
    {
        float g = World is null ? NoControllerGrid : WorldSceneManager.GRID_SIZE;
        Vector3 position = Node.Position;
        int reach = 0;
        for (Vector3 from = position; reach < numberOfCells && GetCanMoveInDirection(from, CurrentDirection, ignorePlayer: true, null); reach++)
            from = GetTargetGridPosition(from, CurrentDirection, 1, keepDepth: false);

        float x = position.X - g / 2, y = position.Y - g / 2;
        float along = g * (reach + 1);
        bool vertical = CurrentDirection is Direction.N or Direction.S;
        if (CurrentDirection == Direction.W) x -= g * reach;
        if (CurrentDirection == Direction.S) y -= g * reach;
        var sight = new Rect(x, y, vertical ? g : along, vertical ? along : g);
        return new Rect(sight.Min + new Vector2(g / 4), sight.Max - new Vector2(g / 4));
    }

    /// <summary>Asks on every frame while the player is in sight; the controller plays it once the player is free.</summary>
    /// <remarks>
    /// The event is chosen afresh each time, since whether one may play can change after the area opens: one that waits for the
    /// player to set foot on a path, or for a story event, would otherwise never be seen.
    /// </remarks>
    void LookForPlayer()
    {
        if (World is not { InBattle: false } world || CurrentInteractEventIndex >= 0 || _cachedLineOfSightEvents.Count == 0) return;
        if (GetPrioritizedEvent(_cachedLineOfSightEvents, NPEEventTrigger.LineOfSight) is not { } sighted) return;
        Rect sight = GetLineOfSightRectangle(sighted.NumberOfTiles);
        float half = WorldSceneManager.GRID_SIZE / 2;
        var player = new Rect(world.GetPlayerPosition(), world.GetPlayerPosition() + new Vector2(half));
        if (sight.Overlaps(player)) world.TriggerAction(this, NPEEventTrigger.LineOfSight, shouldHideUI: true);
    }
}
