/*
 * Plays the twinkle clip over and over in a routine that each enabling starts, with a random pause
 * after each play.
 */
namespace PonyTamer.Game.Front.TitleMenus;

/// <summary>A glint that crosses the logo now and then.</summary>
public sealed class UI_TitleScene_LogoTwinkle : Component
{
    public required SpriteClip TwinkleAnim;
    public float Speed = 1;

    bool FirstTwinkleComplete;

    protected override void OnEnabled() => StartRoutine(Twinkle());

    IEnumerator Twinkle()
    {
        // Once the first twinkle has come, later enablings play without this wait.
        if (!FirstTwinkleComplete) yield return Wait.Seconds(1);
        FirstTwinkleComplete = true;
        while (true)
        {
            Node.Require<ClipPlayer>().Play(TwinkleAnim, Speed);
            yield return Wait.Seconds(Rng.Range(4, 15));
        }
    }
}
