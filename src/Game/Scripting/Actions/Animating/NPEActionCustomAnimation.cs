using static PonyTamer.Game.Overworld.Actors.CharacterAnimation;

namespace PonyTamer.Game.Scripting.Actions.Animating;

/// <summary>
/// The entity acts: a clip of its own or of its species, a given clip, an effect object, the lead pony's look for a travel
/// move, a built-in motion, the spin that changes its whole look, or one of the player character's clips.
/// </summary>
public sealed class NPEActionCustomAnimation : NPEAction
{
    public enum NPECustomAnimationType { AnimationName, Template, AnimationClip, TemplateTravelMove, AnimationClipTravelMove, BuiltIn, ActionCombo, Player, CustomAnimationName }

    public enum NPEBuiltInAnimation { Hop, Spin, FadeOut, FadeIn, TakeOff, Descend, Scared, BlinkOut }

    /// <summary>How a spin, or a standing entity, picks its next facing.</summary>
    public enum TurnType { Random, Clockwise, CounterClockwise }

    public enum NPEActionComboAnimation { SpinTransition }

    const float ShadowAlphaOnGround = 150 / 255f, ShadowWidthOnGround = 0.85f;
    const float ScaredReach = 0.02f, ScaredShakesPerSecond = 60;
    const float BlinkStep = 0.1f;

    public NPECustomAnimationType m_NPECustomAnimation;

    /// <summary>The travel move whose species override is looked for.</summary>
    public string m_CustomAnimationTravelMove = NPEEvent.None;

    public string m_CustomAnimation = NPEEvent.None;

    /// <summary>After a named clip, the one that played before comes back.</summary>
    public bool m_PlayPrevClip = true;

    /// <summary>The effect object, and what stands in when the lead pony has no override.</summary>
    public Template? m_CustomAnimationTemplate;

    public SpriteClip? m_CustomAnimationClip;

    /// <summary>Played instead of <see cref="m_CustomAnimationClip"/> when the lead pony has its own look for the travel move.</summary>
    public SpriteClip? m_CustomAnimationClipTravelMove;

    public NPEBuiltInAnimation m_BuiltInAnimation;
    public int m_NumberOfSpins = 1;
    public TurnType m_SpinTurnType = TurnType.Clockwise;
    public NPEActionComboAnimation m_ActionComboAnimation;

    /// <summary>A note for whoever authors the script: whom the spin turns the entity into.</summary>
    [Kept]
    public string m_SpinTransitionToCharacter = NPEEvent.None;

    /// <summary>The pose of the player character's clip, after the character's own name.</summary>
    public string PlayerAnimation = NPEEvent.None;

    public string m_CustomAnimationName = "";

    /// <summary>The key of <see cref="m_CustomAnimationName"/> takes the facing's suffix.</summary>
    public bool m_UseDirectionForCustomAnimName = true;

    /// <summary>The clips that the entity takes on halfway through the spin transition.</summary>
    public Obj_NPE.NPEAnimationClipDictionary m_SpinTransitionCharacterAnimations = [];

    public override ActionType GetActionType() => ActionType.CustomAnimation;

    public override IEnumerator ExecuteCoroutine(Obj_NPE entity) => m_NPECustomAnimation switch
    {
        NPECustomAnimationType.AnimationName => PlayNamed(entity),
        NPECustomAnimationType.Template => entity.AnimationTypeTemplate(m_CustomAnimationTemplate),
        NPECustomAnimationType.AnimationClip => PlayGiven(entity),
        NPECustomAnimationType.TemplateTravelMove => PlayTemplateTravelMove(entity),
        NPECustomAnimationType.AnimationClipTravelMove => PlayClip(entity, LeadHasOverride() ? m_CustomAnimationClipTravelMove : m_CustomAnimationClip),
        NPECustomAnimationType.BuiltIn => PlayBuiltIn(entity),
        NPECustomAnimationType.ActionCombo => PlayCombo(entity),
        NPECustomAnimationType.Player => PlayClip(entity, PlayerClip()),
        NPECustomAnimationType.CustomAnimationName =>
            PlayClip(entity, entity.GetCustomAnimation(m_CustomAnimationName, m_UseDirectionForCustomAnimName)),
        _ => Nothing(),
    };

    /// <summary>
    /// A pony's clip named with "ko" is its knocked-out pose for its facing. The body is switched off for a clip on an
    /// object of its own only once the clip is known, so that a missing clip never leaves the entity unseen.
    /// </summary>
    IEnumerator PlayNamed(Obj_NPE entity)
    {
        SpriteClip? before = entity.SpriteAnim?.Clip;
        if (NamedClip(entity) is not { } clip) yield break;
        WorldSprite? body = entity.npeOverworldSpriteRenderer;
        if (body is not null && body.Node != entity.SpriteAnim?.Node) body.Enabled = false;
        entity.PlayAnimation(clip);
        yield return Wait.Seconds(clip.Length);

        if (entity.isAnimated && m_PlayPrevClip) entity.PlayAnimation(before);
        else if (body is { Enabled: false })
        {
            body.Enabled = true;
            body.Sprite = entity.NPEOverworldSprite;
        }
    }

    SpriteClip? NamedClip(Obj_NPE entity)
    {
        if (!entity.GetIsPony()) return entity.NPEOverworldAnimations.GetValueOrDefault(m_CustomAnimation);
        if (DataManager.shared.GetPonyData(entity.PonySelection) is not { } species) return null;
        return m_CustomAnimation.Contains("ko", StringComparison.OrdinalIgnoreCase)
            ? species.GetAnimation(entity.IsChroma, entity.IsUltra, Pace.None, CharacterAnimation.Action.None, EmoteBubble.ActionEmote.KO, entity.CurrentDirection)
            : species.GetAnimation(m_CustomAnimation, entity.IsUltra, entity.IsChroma);
    }

    /// <summary>Without a clip the entity stops and shows its still picture.</summary>
    IEnumerator PlayGiven(Obj_NPE entity)
    {
        if (m_CustomAnimationClip is null)
        {
            entity.SpriteAnim?.Stop();
            entity.npeOverworldSpriteRenderer?.Sprite = entity.NPEOverworldSprite;
            return Nothing();
        }
        return PlayClip(entity, m_CustomAnimationClip);
    }

    IEnumerator PlayTemplateTravelMove(Obj_NPE entity)
    {
        yield return entity.AnimationTypeTemplateTravelMove(this);
        yield return Wait.Seconds(Duration);
    }

    bool LeadHasOverride() => DataManager.shared.GetPonyData(Globals.player1.GetPonyFromParty(0))
        ?.TravelMoveOverrides.Exists(entry => entry.TravelMove == m_CustomAnimationTravelMove) == true;

    SpriteClip? PlayerClip()
    {
        HumanSelection character = Globals.player1.HumanSelection;
        return DataManager.shared.GetHumanData(character)?.GetAnimationForKey($"{character}_{PlayerAnimation}");
    }

    /// <summary>Plays on the entity's animator and waits for the clip's length; no clip ends at once.</summary>
    static IEnumerator PlayClip(Obj_NPE entity, SpriteClip? clip)
    {
        if (clip is null) yield break;
        entity.SpriteAnim?.Play(clip);
        yield return Wait.Seconds(clip.Length);
    }

    IEnumerator PlayBuiltIn(Obj_NPE entity)
    {
        AdventureSettings settings = WorldSceneManager.GetGlobalAdventureSettings();
        switch (m_BuiltInAnimation)
        {
            case NPEBuiltInAnimation.Hop when entity.SpriteAnim is { } animator:
                Node figure = animator.Node;
                float rest = figure.LocalPosition.Y;
                figure.LocalPosition = figure.LocalPosition with { Y = rest + settings.JumpHeight };
                figure.MoveLocalYTo(rest, settings.FallDuration);
                yield return Wait.Seconds(settings.FallDuration - settings.HopDustOffset + settings.HopDustDelay);
                break;
            case NPEBuiltInAnimation.Spin:
                yield return entity.Spin(m_NumberOfSpins, m_SpinTurnType, Duration);
                break;
            case NPEBuiltInAnimation.FadeOut:
                yield return NPEActionSpriteTint.Fade(entity, Color.White, Color.Clear, Duration);
                break;
            case NPEBuiltInAnimation.FadeIn:
                yield return NPEActionSpriteTint.Fade(entity, Color.Clear, Color.White, Duration);
                break;
            case NPEBuiltInAnimation.TakeOff:
                yield return Fly(entity, settings.DescendHeight, settings.TakeOffHeight, (ShadowAlphaOnGround, ShadowWidthOnGround),
                    (settings.TakeOffShadowAlpha, settings.TakeOffShadowScale));
                break;
            case NPEBuiltInAnimation.Descend:
                yield return Fly(entity, settings.TakeOffHeight, settings.DescendHeight, (settings.TakeOffShadowAlpha, settings.TakeOffShadowScale),
                    (ShadowAlphaOnGround, ShadowWidthOnGround));
                break;
            case NPEBuiltInAnimation.Scared:
                entity.Node.Shake(new Vector2(ScaredReach, ScaredReach), Duration, ScaredShakesPerSecond);
                yield return Wait.Seconds(Duration);
                break;
            case NPEBuiltInAnimation.BlinkOut:
                Node? shown = entity.npeOverworldSpriteRenderer?.Node;
                Tween.Value(entity, "BlinkOut", 0, 1, Duration, value => shown?.Active = value / BlinkStep % 2 == 0).Eased(Ease.InBack);
                yield return Wait.Seconds(Duration);
                break;
        }
    }

    /// <summary>The body rises or sinks while its shadow fades and narrows with the height, or the other way.</summary>
    IEnumerator Fly(Obj_NPE entity, float fromHeight, float toHeight, (float Alpha, float Width) fromShadow, (float Alpha, float Width) toShadow)
    {
        Node? body = entity.npeOverworldSpriteRenderer?.Node;
        WorldSprite? shadow = entity.shadowSpriteRenderer;
        Vector3 start = body?.LocalPosition ?? Vector3.Zero;
        yield return CoroutineUtility.Lerp(Duration, progress =>
        {
            float t = Math.Clamp(progress, 0, 1);
            body?.LocalPosition = start with { Y = float.Lerp(fromHeight, toHeight, t) };
            if (shadow is null) return;
            shadow.Color = Color.White.WithAlpha(float.Lerp(fromShadow.Alpha, toShadow.Alpha, t));
            shadow.Node.LocalScale = new Vector3(float.Lerp(fromShadow.Width, toShadow.Width, t), 1, 1);
        });
    }

    /// <summary>Two fast spins, the new look, and two more that slow down again: one and a half seconds in all.</summary>
    IEnumerator PlayCombo(Obj_NPE entity)
    {
        if (m_ActionComboAnimation != NPEActionComboAnimation.SpinTransition) yield break;
        yield return entity.Spin(2, TurnType.Clockwise, 0.5f);
        yield return entity.Spin(2, TurnType.Clockwise, 0.25f);
        entity.NPEOverworldAnimations = m_SpinTransitionCharacterAnimations;
        yield return entity.Spin(2, TurnType.Clockwise, 0.25f);
        yield return entity.Spin(2, TurnType.Clockwise, 0.5f);
    }

    static IEnumerator Nothing()
    {
        yield break;
    }
}
