namespace PonyTamer.Game.Scripting.Events;

// Whether the event may play.
public sealed partial class NPEEvent
{
    const float OriginSquared = 1e-10f;

    /// <summary>The conditions in order, then the path test; neither <see cref="completed"/> nor the inversion is looked at.</summary>
    public bool CheckConditionalsPass(Obj_NPE entity)
    {
        var check = new ConditionCheck(this, entity, Globals.GetPlayerCache(Player.P1));
        foreach (NPEEventConditional kind in Conditionals)
        {
            if (EntityCondition.Of(kind) is { } condition && !condition.Passes(check)) return false;
        }
        return !EventTriggers.Contains(NPEEventTrigger.PlayerEntersPaths) || PlayerIsOnPath();
    }

    /// <summary>The player stands on a cell of the first walk's path. A path cell at the origin never counts.</summary>
    bool PlayerIsOnPath()
    {
        if (GetFirstWalk() is not { } walk || WorldSceneManager.shared is not { } world) return false;
        Vector3 player = new(world.GetPlayerPosition(), 0);
        foreach (Vector3 cell in walk.m_WanderArea)
        {
            if (cell.Approximately(player, ignoreZ: true, roundVectors: true)) return cell.LengthSquared() >= OriginSquared;
        }
        return false;
    }
}
