namespace PonyTamer.Game.Scripting.Actions.Staging;

/// <summary>Fades the colour of the body and its shadow over <see cref="NPEAction.Duration"/>.</summary>
public sealed class NPEActionSpriteTint : NPEAction
{
    public Color m_BaseColor = Color.White, m_TargetColor = Color.White;

    public override ActionType GetActionType() => ActionType.SpriteTint;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity) => Fade(entity, m_BaseColor, m_TargetColor, Duration);

    /// <summary>The body and the shadow take the same colour; the fade ends on exactly the last one.</summary>
    public static IEnumerator Fade(Obj_NPE entity, Color from, Color to, float duration) => CoroutineUtility.LerpColor(duration, from, to, color =>
    {
        entity.npeOverworldSpriteRenderer?.Color = color;
        entity.shadowSpriteRenderer?.Color = color;
    });
}
