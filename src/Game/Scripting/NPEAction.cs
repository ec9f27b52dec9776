namespace PonyTamer.Game.Scripting;

// TODO: the steps of an entity's script.
public class NPEAction;

// TODO: starting a battle.
public sealed class NPEActionBattle : NPEAction
{
    public enum BattleType { None, Challenger, WildEncounter, Alpha }
}

// TODO: giving an item.
public sealed class NPEActionItem : NPEAction
{
    public enum ItemTypes { None, BasicCapsule, HealthCapsule, BattleEquip, CaptureGem, MoveTutor, MoveTutorConsumable }
}
