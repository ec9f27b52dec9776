/*
 * Chains two clips on one player by polling until the first is no longer playing, either as a
 * routine of this service or as steps that the caller runs.
 */
namespace PonyTamer.Game.Core.Shells;

/// <summary>Plays one frame clip after another.</summary>
public sealed class AnimationManager : Service<AnimationManager>
{
    /// <summary>
    /// The second clip can start about this much after the first ends.
    /// </summary>
    static readonly Wait CheckInterval = Wait.Seconds(0.1f);

    /// <param name="firstAnimCount">Has no effect: the first clip plays once.</param>
    public void PlayTwoAnimations(ClipPlayer clipPlayer, SpriteClip? firstAnim, SpriteClip? secondAnim, float speed = 1, int firstAnimCount = 1) =>
        StartRoutine(PlayAnimationAfterDone(clipPlayer, firstAnim, secondAnim, speed));

    public IEnumerator PlayAnimationAfterDone(ClipPlayer clipPlayer, SpriteClip? firstAnim, SpriteClip? secondAnim, float speed)
    {
        clipPlayer.Play(firstAnim, speed);
        while (clipPlayer.IsPlayingClip(firstAnim)) yield return CheckInterval;
        // The player may have been destroyed during the wait.
        if (clipPlayer.Exists()) clipPlayer.Play(secondAnim, speed);
    }
}
