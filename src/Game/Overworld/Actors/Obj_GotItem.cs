/*
 * Plays the intro, loop and exit effects of a found item in turn. PlayAnimation holds in the loop
 * until SetShouldFinish is called, then ends with Reset, which hides all three nodes and clears
 * the flag for the next run.
 */
namespace PonyTamer.Game.Overworld.Actors;

/// <summary>The find that the tamer holds up: it appears, stays until it is put away, and goes.</summary>
public sealed class Obj_GotItem : Component
{
    static readonly Wait ArmsRaised = Wait.Seconds(0.5f);
    static readonly Wait Flourish = Wait.Seconds(0.9f);

    public required Node Intro, Loop, Exit;
    public required ParticleEmitter IntroSpriteParticleSystem, LoopSpriteParticleSystem, ExitSpriteParticleSystem;

    bool ShouldFinish;

    public void Reset() => Intro.Active = Loop.Active = Exit.Active = ShouldFinish = false;

    /// <summary>
    /// Remembered if it comes before the loop, which then ends as soon as it is reached.
    /// </summary>
    public void SetShouldFinish() => ShouldFinish = true;

    public IEnumerator PlayAnimation(Sprite? itemSprite)
    {
        IntroSpriteParticleSystem.Sprite = LoopSpriteParticleSystem.Sprite = ExitSpriteParticleSystem.Sprite = itemSprite;
        yield return ArmsRaised;
        Intro.Active = true;
        IntroSpriteParticleSystem.Emit();
        yield return Flourish;
        yield return HandOver(Intro, Loop, LoopSpriteParticleSystem);
        while (!ShouldFinish) yield return null;
        yield return HandOver(Loop, Exit, ExitSpriteParticleSystem);
        yield return Flourish;
        Reset();
    }

    /// <summary>
    /// Both nodes stay active for one frame, so the old stage goes only once the new one is up.
    /// </summary>
    static IEnumerator HandOver(Node from, Node to, ParticleEmitter icon)
    {
        to.Active = true;
        yield return null;
        from.Active = false;
        icon.Emit();
    }
}
