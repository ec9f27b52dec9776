/*
 * Plays short performances over the normal clips. ShowGotItem raises a find and sets
 * IsPickingUpItem, which makes SetAnimation ignore turns until StopGotItem has lowered it again.
 * While the actors are flipped, both calls pass to the partner, together with this actor's clips.
 * Hops and hurt looks change the mood or facing for a while and then put it back, and fades run on
 * both actors together.
 */
using static PonyTamer.Game.Overworld.Actors.EmoteBubble;

namespace PonyTamer.Game.Overworld.Actors;

// Small performances: holding up a find, hopping, coughing, fading.
public partial class Act_Player
{
    /// <summary>
    /// Also tells one find from the next: PlayStopGotItem compares it to see whether a newer one is
    /// up.
    /// </summary>
    Routine GotItemCoroutine = Routine.Done;
    /// <summary>
    /// Read by PonyClips, so a rebuild is needed after each change before it shows.
    /// </summary>
    bool PlayHurtAnimation;
    Node? MiniMaladyObject;
    /// <summary>
    /// Null when no mini malady is on, or when its effect has no child named for a cough; PlayHurt
    /// then emits nothing.
    /// </summary>
    ParticleEmitter? CoughParticleSystem;

    public bool IsPickingUpItem { get; private set; }

    /// <summary>The pose belongs to whichever actor draws the tamer.</summary>
    Act_Player? StandIn => GetShouldFlipHumanAndPony() ? Partner : null;

    public void ShowGotItem(Sprite? itemIcon, CharacterAnimation? overrideAnimations = null)
    {
        if (StandIn is { } standIn)
        {
            // Only the clip turns. FacingAnimationDirection keeps its value, and StopGotItem uses
            // it to turn the clip back.
            SetAnimation(DirectionUtility.GetOppositeDirection(standIn.FacingAnimationDirection));
            standIn.ShowGotItem(itemIcon, PlayerCharacter);
            return;
        }
        // An earlier find is ended and its object reset before the new routine starts on the same
        // object.
        GotItemCoroutine.Stop();
        Rig.GotItemObject.Reset();
        ShowMount(Direction.S);
        GotItemCoroutine = StartRoutine(Rig.GotItemObject.PlayAnimation(itemIcon));
        IsPickingUpItem = true;
        CharacterAnimation clips = overrideAnimations ?? PlayerCharacter;
        Rig.PlayerSpriteRenderer.FlipX = false;
        // Played directly, because SetAnimation does nothing once IsPickingUpItem is set.
        Rig.PlayerSpriteAnim.Play(ForTravel(clips.GotItem_Pickup1_Anim, clips.GotItem_Pickup1_Surf_Anim, clips.GotItem_Pickup1_Ride_Anim));
    }

    public void StopGotItem(CharacterAnimation? overrideAnimations = null)
    {
        if (StandIn is { } standIn)
        {
            SetAnimation(FacingAnimationDirection);
            standIn.StopGotItem(PlayerCharacter);
            return;
        }
        Rig.GotItemObject.SetShouldFinish();
        // Out of play, as while a cutscene's stand-in takes its place, nothing could lower the find later: it is put away now,
        // or the tamer would come back holding it up and deaf to every turn.
        if (!Node.ActiveInTree)
        {
            GotItemCoroutine.Stop();
            // Must come before Face, whose SetAnimation would otherwise return without changing
            // the clip.
            IsPickingUpItem = false;
            Face(FacingAnimationDirection);
            return;
        }
        StartRoutine(PlayStopGotItem(overrideAnimations));
    }

    /// <summary>None keeps the face or the facing, or shows no bubble. The bubble is left up.</summary>
    public IEnumerator PlayHop(ActionEmote faceEmote, ActionEmote bubbleEmote, Direction direction)
    {
        (ActionEmote mood, Direction facing) = (ActionEmote, FacingAnimationDirection);
        if (faceEmote != ActionEmote.None) SetEmote(faceEmote);
        Face(direction == Direction.None ? facing : direction);
        if (bubbleEmote != ActionEmote.None) ShowEmote(bubbleEmote);

        // The figure is put at full height at once, and only the fall is animated.
        Rig.CharacterMoveEffect.LocalPosition = Rig.CharacterMoveEffect.LocalPosition with { Y = Settings.JumpHeight };
        Rig.CharacterMoveEffect.MoveLocalYTo(0, Settings.FallDuration);
        // With a fall of 0.3, an offset of 0.1 and a delay of 0.05, the dust comes at 0.25 and the
        // hop ends at 0.35, just after landing.
        yield return Wait.Seconds(Settings.FallDuration - Settings.HopDustOffset + Settings.HopDustDelay);
        Rig.LeftHopParticleSystem.Emit();
        Rig.RightHopParticleSystem.Emit();
        yield return Wait.Seconds(Settings.HopDustOffset);

        if (faceEmote != ActionEmote.None) SetEmote(mood);
        Face(facing);
    }

    public void PlayHurt()
    {
        StartRoutine(ToggleHurtAnimation());
        CoughParticleSystem?.Emit();
    }

    public void FadeOut(bool animated)
    {
        Partner?.FadeOut(animated);
        Fade(animated, ShellStates.FadeOUT, Color.Clear, Color.White.WithAlpha(0));
    }

    public void FadeIn(bool animated)
    {
        Partner?.FadeIn(animated);
        Fade(animated, ShellStates.FadeIN, Color.White, ShadowColor);
    }

    public void PlayMiniMalady(Malady_Data maladyData)
    {
        // Comes before the check for particles, so a malady without any still clears the last
        // one's effect.
        StopMiniMalady();
        if (maladyData.OverworldParticleSystem is not { } particles) return;
        ShellAnimationManager.shared.PlayAnimations(Rig.SpriteAnimator, maladyData.AnimationNames, ShellAnimationManager.AnimationOverride.Force);
        MiniMaladyObject = particles.Spawn(Rig.EffectObjects);
        CoughParticleSystem = MiniMaladyObject.Children
            .FirstOrDefault(child => child.Name.Contains("cough", StringComparison.OrdinalIgnoreCase))?.Get<ParticleEmitter>();
    }

    public void StopMiniMalady()
    {
        // Both fields are emptied together, as the cough emitter belongs to the destroyed object.
        // The shell animations are ended separately, by StopSpriteEffectAnimations.
        MiniMaladyObject?.Destroy();
        (MiniMaladyObject, CoughParticleSystem) = (null, null);
    }

    public void StopSpriteEffectAnimations() => ShellAnimationManager.shared.StopAllAnimation(Rig.SpriteAnimator);

    public void PlayOverlayEffect(SpriteClip? animationClip) => Rig.OverlayEffectSpriteAnim.Play(animationClip);

    public void ShowEmote(ActionEmote emote) => ReactionEmoteBubble.ShowEmote(emote);

    public void HideEmote() => ReactionEmoteBubble.HideEmote();

    /// <summary>
    /// Riding is tested first, as in HumanClips, so the pose matches the look it interrupts.
    /// </summary>
    SpriteClip? ForTravel(SpriteClip? onFoot, SpriteClip? surfing, SpriteClip? riding) => IsRiding ? riding : IsSurfing ? surfing : onFoot;

    /// <summary>
    /// Unlike Face, this leaves the rider's FacingAnimationDirection alone, so that Face can later
    /// turn rider and mount back to it.
    /// </summary>
    void ShowMount(Direction direction)
    {
        if (!IsRiding || Partner is null) return;
        SitFacing(direction);
        Partner.SetDirection(direction, true);
    }

    IEnumerator PlayStopGotItem(CharacterAnimation? overrideAnimations)
    {
        CharacterAnimation clips = overrideAnimations ?? PlayerCharacter;
        SpriteClip? lowering = ForTravel(clips.GotItem_Pickup2_Anim, clips.GotItem_Pickup2_Surf_Anim, clips.GotItem_Pickup2_Ride_Anim);
        // Taken before the wait: if ShowGotItem runs meanwhile, GotItemCoroutine is another
        // routine and the flag stays up for the new find.
        Routine shown = GotItemCoroutine;
        Rig.PlayerSpriteAnim.Play(lowering);
        try
        {
            // Without a lowering clip the wait is zero seconds.
            yield return Wait.Seconds(lowering?.Length ?? 0);
        }
        finally
        {
            // Also when a cutscene takes the actor away meanwhile, but not once the next find is up.
            if (shown == GotItemCoroutine) IsPickingUpItem = false;
        }
        // Skipped when a newer find is up, as turning would also move the mount from under its
        // pose.
        if (!IsPickingUpItem) Face(FacingAnimationDirection);
    }

    IEnumerator ToggleHurtAnimation()
    {
        PlayHurtAnimation = true;
        UpdatePlayerPartnerAnims();
        try
        {
            yield return Wait.Seconds(Settings.HurtAnimationDuration);
        }
        finally
        {
            // Cleared even if the routine is cut short, so that the next rebuild drops the hurt
            // look.
            PlayHurtAnimation = false;
        }
        UpdatePlayerPartnerAnims();
    }

    /// <remarks>
    /// At once, the shell is still put at the end of its fade, or a fade under way, or held, would go on drawing the figure as it left it.
    /// </remarks>
    void Fade(bool animated, string shellState, Color figure, Color shadow)
    {
        // Fades in and out share this duration; zero makes the shadow and floor change at once.
        float duration = animated ? Settings.FadeOutDuration : 0;
        ShellAnimationManager shells = ShellAnimationManager.shared;
        if (animated) shells.PlayAnimation(Rig.SpriteAnimator, shellState, ShellAnimationManager.AnimationOverride.Force);
        else
        {
            shells.PlayAnimation(Rig.SpriteAnimator, shellState, shells.GetLayerIndex(Rig.SpriteAnimator, shellState), normalizedTime: 1);
            // An animated fade leaves the figure's colour to the shell; only the immediate one
            // sets it here.
            Rig.PlayerSpriteRenderer.Color = figure;
        }
        Rig.PlayerShadowSpriteRenderer.ColorTo(shadow, duration);
        // The floor follows the figure's alpha: 0 for Clear, 1 for White.
        Rig.StaticFloorSpriteRenderer.FadeTo(figure.A, duration);
    }
}
