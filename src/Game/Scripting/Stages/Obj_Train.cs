/*
 * Slides a train between two marker nodes and runs its signs, doors, dust and sounds. `Play` turns
 * a state into a started coroutine or a plain sign change and returns at once, while a caller that
 * must wait for the end can yield on the public coroutines instead. Both door sequences share
 * `Doors` and both moves share `Move`, so a change of timing there affects both directions.
 * Players, emitters and sounds may be missing and are then passed over, but the two location nodes
 * are needed from creation on. A small record beside the train switches scene nodes on or off.
 */
namespace PonyTamer.Game.Scripting.Stages;

/// <summary>The train of the station areas: it slides in along the rails and out again, and opens its doors in between.</summary>
public sealed class Obj_Train : Component
{
    public enum TrainAnimationState { None, Opening, Closing, Boarding, Unboarding, Eastward, Westward }

    public ClipPlayer? LeftDoorSpriteAnim, RightDoorSpriteAnim;
    public ParticleEmitter? LeftDoorLeftDust, LeftDoorRightDust, RightDoorLeftDust, RightDoorRightDust;
    public SpriteClip? TrainDoorOpen, TrainDoorClose;
    public ClipPlayer? LeftSignSpriteAnim, MiddleSignSpriteAnim, RightSignSpriteAnim;
    public SpriteClip? TrainSignOpening, TrainSignClosing, TrainSignBoarding, TrainSignUnboarding, TrainSignMoveEast, TrainSignMoveWest;

    /// <summary>Seconds of a move when none is given.</summary>
    public float WestDuration = 1, EastDuration = 1;

    /// <summary>Progress along the move for its progress in time; without one the train slides evenly.</summary>
    public Curve? WestAnimationCurve, EastAnimationCurve;

    /// <summary>
    /// Their positions are copied to the train without conversion, so both markers must be given in
    /// the same space as the train's own position.
    /// </summary>
    public required Node AwayFromTrainStationLocation { get; init; }
    public required Node AtTrainStationLocation { get; init; }

    /// <summary>
    /// The dust delay counts from the moment the doors start, not from the start of the sequence:
    /// with the defaults, the doors move at 1 s and the dust rises at 1.3 s.
    /// </summary>
    public float OpenDoorWaitDuration = 1, OpenDoorDustDelayDuration = 0.3f;
    public float CloseDoorWaitDuration = 1, CloseDoorDustDelayDuration = 0.3f;
    public SoundClip? TrainDoorAudio, TrainBounceAudio, TrainStartMoveAudio;

    protected override void OnCreated() => PlaceTrainAway();

    /// <summary>Starts the state's animation without waiting for it; a move lasts the duration, or its own time with -1.</summary>
    public void Play(TrainAnimationState state, float duration)
    {
        // `None` matches no case and leaves the train as it is. Only the two moves use the
        // duration; doors keep to their own wait times.
        switch (state)
        {
            case TrainAnimationState.Opening:
                StartRoutine(PlayOpeningAnimation(playSound: true));
                break;
            case TrainAnimationState.Closing:
                StartRoutine(PlayClosingAnimation());
                break;
            case TrainAnimationState.Boarding:
                PlayBoardingAnimation();
                break;
            case TrainAnimationState.Unboarding:
                PlayUnboardingAnimation();
                break;
            case TrainAnimationState.Eastward:
                StartRoutine(PlayEastWardAnimation(duration));
                break;
            case TrainAnimationState.Westward:
                StartRoutine(PlayWestWardAnimation(duration));
                break;
        }
    }

    /// <summary>
    /// Passing false for `playSound` mutes the door sound alone; the signs, doors, dust and waits
    /// stay the same.
    /// </summary>
    public IEnumerator PlayOpeningAnimation(bool playSound) =>
        Doors(TrainSignOpening, OpenDoorWaitDuration, TrainDoorOpen, playSound, OpenDoorDustDelayDuration);

    public IEnumerator PlayClosingAnimation() =>
        Doors(TrainSignClosing, CloseDoorWaitDuration, TrainDoorClose, playSound: true, CloseDoorDustDelayDuration);

    /// <summary>The arrival: from away to the platform.</summary>
    public IEnumerator PlayWestWardAnimation(float duration) =>
        Move(TrainSignMoveWest, duration, WestDuration, WestAnimationCurve, AwayFromTrainStationLocation, AtTrainStationLocation);

    /// <summary>The departure: from the platform to away.</summary>
    public IEnumerator PlayEastWardAnimation(float duration) =>
        Move(TrainSignMoveEast, duration, EastDuration, EastAnimationCurve, AtTrainStationLocation, AwayFromTrainStationLocation);

    public void PlayBoardingAnimation() => PlayTrainAnimation(TrainSignBoarding);

    public void PlayUnboardingAnimation() => PlayTrainAnimation(TrainSignUnboarding);

    /// <summary>All three signs play the clip.</summary>
    public void PlayTrainAnimation(SpriteClip? clip)
    {
        foreach (ClipPlayer? sign in (ClipPlayer?[])[LeftSignSpriteAnim, MiddleSignSpriteAnim, RightSignSpriteAnim]) sign?.Play(clip);
    }

    public void PlayDoorAnimation(SpriteClip? clip)
    {
        LeftDoorSpriteAnim?.Play(clip);
        RightDoorSpriteAnim?.Play(clip);
    }

    public void PlaceTrainAtStation() => Node.Position = AtTrainStationLocation.Position;

    public void PlaceTrainAway() => Node.Position = AwayFromTrainStationLocation.Position;

    /// <summary>
    /// Signs change first as a notice, then the doors move, then the dust follows. The coroutine
    /// ends only after the dust, so whoever yields on it waits for all three waits added together.
    /// </summary>
    IEnumerator Doors(SpriteClip? sign, float wait, SpriteClip? doors, bool playSound, float dustDelay)
    {
        PlayTrainAnimation(sign);
        yield return Wait.Seconds(wait);
        PlayDoorAnimation(doors);
        if (playSound) Sound(TrainDoorAudio);
        yield return Wait.Seconds(dustDelay);
        foreach (ParticleEmitter? dust in (ParticleEmitter?[])[LeftDoorLeftDust, LeftDoorRightDust, RightDoorLeftDust, RightDoorRightDust]) dust?.Play();
        // One emitter's duration stands for all four, so dust that runs longer on another door is
        // not waited for. Without this emitter the wait is zero.
        yield return Wait.Seconds(RightDoorRightDust?.Duration ?? 0);
    }

    /// <summary>
    /// The train stays where it is during the bounce sound and then starts from `from`, wherever it
    /// stood before, so a move begun elsewhere jumps to its starting marker.
    /// </summary>
    IEnumerator Move(SpriteClip? sign, float duration, float ownDuration, Curve? curve, Node from, Node to)
    {
        PlayTrainAnimation(sign);
        Sound(TrainBounceAudio);
        float bounce = TrainBounceAudio?.Length ?? 0;
        yield return Wait.Seconds(bounce);
        // A given duration includes the bounce, so that a move fills its timeline clip: 5 s with a
        // 1.5 s bounce leaves 3.5 s of sliding. If the bounce is longer than the duration, the
        // slide takes no time but the bounce is still heard out. A negative duration uses the
        // train's own time, which comes on top of the bounce.
        float moveTime = duration < 0 ? ownDuration : Math.Max(0, duration - bounce);
        Sound(TrainStartMoveAudio);
        (Vector3 start, Vector3 end) = (from.Position, to.Position);
        // Clamping keeps the train between the markers even where a curve goes below 0 or above 1,
        // so an overshoot in the curve is not seen.
        yield return CoroutineUtility.Lerp(moveTime, t => Node.Position = Vector3.Lerp(start, end, Maths.Clamp01(curve?.Evaluate(t) ?? t)));
        // Sets the resting place without relying on the last step of the slide. The curve's value
        // at 1 decides it, so a curve that ends at 0.9 stops the train a tenth short of the
        // marker.
        Node.Position = Vector3.Lerp(start, end, Maths.Clamp01(curve?.Evaluate(1) ?? 1));
    }

    static void Sound(SoundClip? clip)
    {
        if (clip is not null) AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, clip);
    }
}

/// <summary>A scene object that a story cutscene switches on or off.</summary>
public sealed record SceneObjectToggles(Node Target, bool StateToSet)
{
    /// <summary>In order, so that a later toggle of the same object wins.</summary>
    public static void Apply(IEnumerable<SceneObjectToggles> toggles)
    {
        foreach (SceneObjectToggles toggle in toggles) toggle.Target.Active = toggle.StateToSet;
    }
}
