using PonyTamer.Game.Core.Conversations;
using static PonyTamer.Game.Core.Conversations.UI_OverlayEffect;

namespace PonyTamer.Game.Scripting.Cutscenes;

/// <summary>The steps that many cutscenes share. It keeps no state of its own.</summary>
public static class CutsceneHelper
{
    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("A cutscene plays only in the adventure.");

    /// <summary>Puts the cutscene actors where the player and the partner stand, and takes the real ones out of play.</summary>
    public static void SwapPlayerForActor()
    {
        WorldSceneManager world = World;
        Obj_NPE player = world.GetPlayerNPE(), partner = world.GetPartnerNPE();
        Act_Player tamer = world.GetPlayer();
        Act_Partner follower = world.GetPartner();
        player.Node.Position = world.GetPlayerPosition().WithZ();
        player.SetDirection(world.GetPlayerDirection());
        partner.Node.Position = follower.TargetPlayerPosition;
        partner.SetDirection(follower.GetDirection());
        tamer.Node.Active = follower.Node.Active = false;
        player.Node.Active = partner.Node.Active = true;
    }

    /// <summary>Hides both cutscene actors. Move the player and the partner to them first, or nobody is left standing.</summary>
    public static void SwapActorForPlayer()
    {
        WorldSceneManager world = World;
        world.PlayerCutsceneActor.Node.Active = world.PartnerCutsceneActor.Node.Active = false;
    }

    /// <summary>A conversation spoken by the entity, in its box, voice and speed. A chosen option moves the entity onto its branch.</summary>
    /// <param name="cacheCallback">Adds the conversation's own replacements, such as a count.</param>
    public static IEnumerator PlayText(Obj_NPE entity, Conversation conversation, Action<Dialogue.DialogueCache>? cacheCallback = null)
    {
        AdventureSettings settings = World.GetAdventureSettings();
        Dialogue line = Opening(entity, conversation, new Dialogue.DialogueCache
        {
            TextBoxSprite = settings.GetDialogueBoxSprite(entity.BoxTypeOverride != Obj_NPE.NPEDialogueBoxType.None
                ? entity.BoxTypeOverride
                : conversation.dialogue.BoxType),
            SoundSuite = settings.GetSoundSuite(entity.SoundSuite),
            ReadSpeed = settings.GetTextSpeed(entity.TextSpeed)?.value ?? new Dialogue.DialogueCache().ReadSpeed,
        });
        cacheCallback?.Invoke(line.Cache!);
        yield return World.ShowDialogue(line, chosen => entity.CurrentTimeline = chosen?.ChangeTimeline ?? entity.CurrentTimeline);
    }

    /// <summary>Like <see cref="PlayText"/>, in the box's own settings; a choice is ignored.</summary>
    [Kept]
    public static IEnumerator PlayTextWithoutWorld(Obj_NPE entity, Conversation conversation)
    {
        Dialogue line = Opening(entity, conversation, new Dialogue.DialogueCache());
        yield return World.ShowDialogue(line, _ => { });
    }

    /// <summary>A pose of the player's tamer, one of <see cref="HumanPoses"/>, on the entity; nothing when the tamer has none.</summary>
    public static void PlayHumanAnimation(Obj_NPE entity, string animationName)
    {
        HumanSelection tamer = Globals.player1.HumanSelection;
        SpriteClip? clip = DataManager.shared.GetHumanData(tamer)?.GetAnimationForKey($"{tamer}_{animationName}");
        if (clip is not null) entity.SpriteAnim?.Play(clip, speed: 1);
    }

    public static IEnumerator Shake(Obj_NPE entity, float duration, float strength, float frequency)
    {
        entity.Node.Shake(new Vector2(strength, strength), duration, frequency, diesDown: false);
        yield return Wait.Seconds(duration);
    }

    /// <summary>Lifts the figure and lets it fall; ends when the dust would rise, which may be before it lands.</summary>
    public static IEnumerator Hop(Obj_NPE entity)
    {
        AdventureSettings settings = World.GetAdventureSettings();
        if (entity.SpriteAnim?.Node is { } figure)
        {
            float ground = figure.LocalPosition.Y;
            figure.LocalPosition = figure.LocalPosition with { Y = ground + settings.JumpHeight };
            figure.MoveLocalYTo(ground, settings.FallDuration);
        }
        yield return Wait.Seconds(settings.FallDuration - settings.HopDustOffset + settings.HopDustDelay);
    }

    public static IEnumerator FadeSprites(float duration, Color startColor, Color endColor, params WorldSprite[] renderers) =>
        CoroutineUtility.LerpColor(duration, startColor, endColor, color =>
        {
            foreach (WorldSprite renderer in renderers) renderer.Color = color;
        });

    /// <summary>Fades each entity's figure and shadow.</summary>
    public static IEnumerator FadeSprites(float duration, Color startColor, Color endColor, params Obj_NPE[] entities) =>
        FadeSprites(duration, startColor, endColor, [.. entities.SelectMany(Renderers)]);

    public static IEnumerator CameraEffect(OverlayEffect effect, float duration) => World.PlaySpecialEffect(new OverlayContext
    {
        OverlayEffect = effect,
        Duration = duration,
        playTogether = effect == OverlayEffect.LetterBox,
    });

    /// <summary>Moves the camera one cell for each direction, in equal shares of the duration.</summary>
    public static IEnumerator CameraMoveSequence(Obj_NPE entity, FollowCamera camera, float duration, params Direction[] directions)
    {
        if (directions.Length == 0) yield break;
        float stepTime = duration / directions.Length;
        foreach (Direction direction in directions)
        {
            Vector3 from = camera.Node.Position;
            Vector3 to = entity.GetTargetGridPosition(from, direction, 1, keepDepth: true);
            yield return CoroutineUtility.Lerp(stepTime, t => camera.Node.Position = Vector3.Lerp(from, to, Math.Clamp(t, 0, 1)));
        }
    }

    /// <summary>A fresh copy, so that the authored conversation is never changed, with the speaker's name filled in.</summary>
    static Dialogue Opening(Obj_NPE entity, Conversation conversation, Dialogue.DialogueCache cache)
    {
        Dialogue line = conversation.Copy().dialogue;
        line.Cache = cache;
        line.NameSpeaker(entity.Name);
        return line;
    }

    static IEnumerable<WorldSprite> Renderers(Obj_NPE entity)
    {
        if (entity.npeOverworldSpriteRenderer is { } figure) yield return figure;
        if (entity.shadowSpriteRenderer is { } shadow) yield return shadow;
    }
}
