namespace PonyTamer.Game.Scripting.Actions.Items;

// TODO: giving an item; only what the entity and its runners look at is declared so far.
public sealed class NPEActionItem : NPEAction
{
    public enum ItemTypes { None, BasicCapsule, HealthCapsule, BattleEquip, CaptureGem, MoveTutor, MoveTutorConsumable }

    /// <summary>The item family; the field of that family names the item.</summary>
    public ItemTypes m_TypeItem;

    public BattleEquips BattleEquip;
    public ItemCapsules ItemCapsule;
    public HealthCaps HealthCap;
    public CaptureGems CaptureGem;
    public MoveTutors MoveTutor;
    public int Quantity = 1;

    public override ActionType GetActionType() => ActionType.Item;
}
