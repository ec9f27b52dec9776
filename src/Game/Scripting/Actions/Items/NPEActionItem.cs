namespace PonyTamer.Game.Scripting.Actions.Items;

// TODO: giving an item; only what the entity and its runners look at is declared so far.
public sealed class NPEActionItem : NPEAction
{
    public enum ItemTypes { None, BasicCapsule, HealthCapsule, BattleEquip, CaptureGem, MoveTutor, MoveTutorConsumable }

    public override ActionType GetActionType() => ActionType.Item;
}
