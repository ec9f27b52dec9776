namespace PonyTamer.Game.Overworld.Objects;

/// <summary>A piece of scenery that plays its idle clip now and then, and other clips when a cutscene asks.</summary>
public sealed class Obj_TileAnim : Component, IFrame
{
    public SpriteClip? IdleAnimationClip;
    public Sprite? DefaultSprite;
    public bool Loop = true;
    public float PauseRangeStart = 1, PauseRangeEnd = 1;
    public required WorldSprite spriteRenderer;
    public required ClipPlayer spriteAnim;

    float WaitingEndTime;

    public void OnFrame()
    {
        if (!Loop || IdleAnimationClip is null || Clock.Time < WaitingEndTime || spriteAnim.IsPlaying) return;
        WaitingEndTime = Clock.Time + Rng.Range(PauseRangeStart, PauseRangeEnd) + IdleAnimationClip.Length;
        spriteAnim.Play(IdleAnimationClip);
    }

    public void PlayAnimation(SpriteClip? animationClip) => spriteAnim.Play(animationClip);

    /// <summary>Shows one frame of the clip.</summary>
    [Kept]
    public void SetAnimationTime(SpriteClip animationClip, float time)
    {
        spriteAnim.Play(animationClip);
        spriteAnim.Stop();
        spriteAnim.Time = time;
    }

    /// <summary>Puts the still picture back on the renderer, wherever a clip left it; the scenery is checked so as it is made.</summary>
    public void OnCustomValidate()
    {
        if (spriteRenderer.Sprite != DefaultSprite) spriteRenderer.Sprite = DefaultSprite;
    }

    protected override void OnCreated()
    {
        OnCustomValidate();
        WaitingEndTime = Clock.Time + Rng.Range(PauseRangeStart, PauseRangeEnd);
    }
}
