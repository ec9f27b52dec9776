namespace PonyTamer.Game.Scripting.Actions.Battles;

// TODO: starting a battle; only what the entity and its runners look at is declared so far.
public sealed class NPEActionBattle : NPEAction
{
    public enum BattleType { None, Challenger, WildEncounter, Alpha }

    public override ActionType GetActionType() => ActionType.Battle;
}
