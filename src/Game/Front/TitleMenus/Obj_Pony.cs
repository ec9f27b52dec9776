/*
 * Picks a pony's next clip whenever the current one has ended. DisplayPony begins the idling, and
 * OnFrame then counts idles up to a random limit before it plays one blink.
 * PlayCustomAnimationThenAutoAnimate holds that loop back until its own clip is over.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>A pony in the scenery that idles, blinks every few loops, and can show off in between.</summary>
public sealed class Obj_Pony : Component, IFrame
{
    const float delayAfterCustomAnimation = 0.5f;

    public required ClipPlayer spr_Pony;
    public bool autoAnimate = true;

    int idleAnimCount, idleAnimCountMax;
    bool playingCustomAnimation;
    float nextTimeAfterCustomAnimation;

    public Pony_Data? ponyData { get; private set; }

    public void DisplayPony(Pony_Data? pony)
    {
        if (pony is null) return;
        ponyData = pony;
        CountToBlink(from: 1);
        PlayPonyAnimation(playIdle: true, playBlink: false);
    }

    public void PlayCustomAnimationThenAutoAnimate(Pony_Data pony, SpriteClip? clip)
    {
        ponyData = pony;
        spr_Pony.Play(clip);
        autoAnimate = playingCustomAnimation = true;
        // Counted from the start of the clip, so it is a minimum: a clip longer than half a second
        // gives way to idling once it ends.
        nextTimeAfterCustomAnimation = Clock.Time + delayAfterCustomAnimation;
    }

    public void PlayPonyAnimation(bool playIdle, bool playBlink)
    {
        if (playIdle || playBlink) spr_Pony.Play(ponyData?.GetAnimation(playIdle ? PonyAnimations.Idle : PonyAnimations.Blink));
    }

    public void OnFrame()
    {
        if (playingCustomAnimation)
        {
            if (Clock.Time <= nextTimeAfterCustomAnimation || spr_Pony.IsPlaying) return;
            CountToBlink(from: 1);
            playingCustomAnimation = false;
        }
        else if (!autoAnimate)
        {
            spr_Pony.Stop();
        }
        else if (!spr_Pony.IsPlaying)
        {
            // With a limit of 3 and a count from 1, the idle that DisplayPony began is followed by
            // two more and then the blink.
            bool blinks = idleAnimCount++ >= idleAnimCountMax;
            PlayPonyAnimation(playIdle: !blinks, playBlink: blinks);
            if (blinks) CountToBlink(from: 0);
        }
    }

    void CountToBlink(int from) => (idleAnimCount, idleAnimCountMax) = (from, Rng.Range(3, 5));
}
