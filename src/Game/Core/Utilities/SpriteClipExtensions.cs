namespace PonyTamer.Game.Core.Utilities;

/// <summary>The ways the game starts a sprite-frame animation.</summary>
public static class SpriteClipExtensions
{
    /// <summary>Plays the default clip, unless it is playing already.</summary>
    public static void Play(this ClipPlayer clipPlayer, float speed = 1)
    {
        if (clipPlayer.IsLive && !clipPlayer.IsPlayingClip(clipPlayer.DefaultClip)) clipPlayer.Play(clipPlayer.DefaultClip, speed);
    }

    /// <summary>Makes the clip the default and leaves the player stopped on its first frame.</summary>
    public static void SetAnimToPlay(this ClipPlayer clipPlayer, SpriteClip? animationClip)
    {
        if (clipPlayer.DefaultClip == animationClip) return;

        clipPlayer.DefaultClip = animationClip;
        clipPlayer.Play();
        clipPlayer.Stop();
    }

    public static void PlayTwoAnimations(
        this ClipPlayer clipPlayer, SpriteClip? firstAnim, SpriteClip? secondAnim, float speed = 1, int firstAnimCount = 1) =>
        AnimationManager.shared.PlayTwoAnimations(clipPlayer, firstAnim, secondAnim, speed, firstAnimCount);
}
