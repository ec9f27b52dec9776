namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Plays an effect clip over the entity and waits for it, then puts an effect object on it.</summary>
public sealed class NPEActionSpecialEffect : NPEAction
{
    public SpriteClip? m_SpecielEffectAnimation;
    public Template? m_SpecielEffectTemplate;

    public override ActionType GetActionType() => ActionType.SpecielEffect;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity)
    {
        if (m_SpecielEffectAnimation is { } clip)
        {
            entity.EffectsSpriteAnim?.Play(clip);
            yield return Wait.Seconds(clip.Length);
        }
        if (m_SpecielEffectTemplate is not null) yield return entity.SpecialEffectsTemplateInsatiate(this);
    }
}
