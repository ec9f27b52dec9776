using static PonyTamer.Game.Core.Utilities.DirectionUtility;

namespace PonyTamer.Game.Scripting.Conditions.Entities;

/// <summary>The player stands on the named side of the entity, facing it: as seen on the map, or as the entity sees it.</summary>
public sealed class TriggerDirectionCondition : EntityCondition
{
    public override NPEEvent.NPEEventConditional Kind => NPEEvent.NPEEventConditional.TriggerDirection;

    public override bool Passes(in ConditionCheck check)
    {
        Direction side = check.Event.TriggerDirection;
        if (side == Direction.None) return true;
        Direction facing = ConditionCheck.World?.GetPlayerDirection() ?? Direction.None;
        Direction opposite = GetOppositeDirection(facing);
        if (check.Event.TriggerDirectionIsObjective) return opposite == side;

        Direction entity = check.Entity.CurrentDirection;
        return side switch
        {
            Direction.S => opposite == entity,
            Direction.N => facing == entity,
            Direction.E => GetClockwiseDirection(entity) == opposite,
            Direction.W => GetCounterClockwiseDirection(entity) == opposite,
            _ => false,
        };
    }
}
