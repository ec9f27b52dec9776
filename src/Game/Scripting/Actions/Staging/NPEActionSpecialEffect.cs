namespace PonyTamer.Game.Scripting.Actions.Staging;

// TODO: effect clips and objects; only what the entity and its runners look at is declared so far.
public sealed class NPEActionSpecialEffect : NPEAction
{
    public Template? m_SpecielEffectTemplate;

    public override ActionType GetActionType() => ActionType.SpecielEffect;
}
