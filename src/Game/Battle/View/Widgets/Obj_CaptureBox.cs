namespace PonyTamer.Game.Battle.View.Widgets;

/// <summary>The box in which a thrown gem closes in on a wild pony. It decides nothing: the proximity says how far the show goes.</summary>
public sealed class Obj_CaptureBox : Component
{
    const float BannerDuration = 0.5f;
    const float FlashDuration = 0.125f;

    static readonly Vector2 Centre = new(0.5f);

    float expandedHeightValue;
    Vector2 StartSizeDelta;

    public required Node CaptureBoxTransform { get; init; }
    public required Image WhiteCoverImage { get; init; }

    /// <summary>The thrown gem drawn on the cover, so that the box opens on the gem rather than on an empty panel.</summary>
    public Image? CoverGemImage { get; init; }
    public required Node DiamondParentTransform { get; init; }
    public required Node DiamondTransform { get; init; }
    public required Image DiamondImage { get; init; }
    public required ClipPlayer CatchWaveSpriteAnim { get; init; }
    public required ClipPlayer GemSpriteAnim { get; init; }
    public required ClipPlayer TwinkleSpriteAnim { get; init; }
    public required SoundSource CatchWaveAudioSource { get; init; }
    public required Image LinkConfirmedImage { get; init; }
    public required TavikText LinkConfirmedText { get; init; }
    public float OpenCloseDuration { get; init; } = 0.5f;
    public float FadeDuration { get; init; } = 0.25f;
    public float ShakePause { get; init; } = 1;
    public float CaughtOutroDelay { get; init; } = 1;
    public float FailedOutroDelay { get; init; } = 0.5f;
    public float DiamondShrinkPercent { get; init; } = 0.5f;
    public required SoundClip CatchWaveTransitionSound { get; init; }
    public required SoundClip CaughtSound { get; init; }
    public required SoundClip FailedSound { get; init; }

    /// <summary>The proximity that each of the three waves needs.</summary>
    public IReadOnlyList<float> transitionThresholds { get; init; } = [0.5f, 0.25f, 0.5f, 0.75f];

    /// <summary>The diamond's alpha at the start and after each wave.</summary>
    public IReadOnlyList<float> transitionAlphaValues { get; init; } = [0.25f, 0.5f, 0.75f, 1];
    public float transitionAlphaDuration { get; init; } = 0.5f;
    public required SpriteClip CatchWaveA { get; init; }
    public required SpriteClip CatchWaveB { get; init; }
    public required SpriteClip CatchWaveC { get; init; }
    public required SpriteClip CatchWaveD { get; init; }
    public required SpriteClip GemTwinkle { get; init; }
    public required SpriteClip CaughtGemFlash { get; init; }
    public required SpriteClip FailedGemBreak { get; init; }
    public Battle_ActionAnimation.DoShakeConfiguration ShakeConfiguration { get; init; } = new();

    /// <summary>The open box's width over its height.</summary>
    public required float AspectRatio { get; init; }

    public void Play(CaptureGems_Data captureGemData, float catchProximity) => StartRoutine(PlayCatch(captureGemData, catchProximity));

    /// <summary>
    /// Has the box's pictures painted before it opens. Nothing in it is drawn while it is shut, so on the first throw of a
    /// battle the window would otherwise stop to paint its stage while the box opens on its empty cover.
    /// </summary>
    public void Warm(CaptureGems_Data captureGemData)
    {
        SpriteWarmer.Warm(captureGemData.Sprite, DiamondTransform);
        foreach (Image image in CaptureBoxTransform.FindAll<Image>(includeInactive: true)) SpriteWarmer.Warm(image.Sprite, image.Node);
        foreach (SpriteClip clip in (SpriteClip[])[CatchWaveA, CatchWaveB, CatchWaveC, CatchWaveD])
            SpriteWarmer.Warm(clip.Frames.FirstOrDefault(), CatchWaveSpriteAnim.Node);
        foreach (SpriteClip clip in (SpriteClip[])[CaughtGemFlash, FailedGemBreak]) SpriteWarmer.Warm(clip.Frames.FirstOrDefault(), GemSpriteAnim.Node);
        SpriteWarmer.Warm(GemTwinkle.Frames.FirstOrDefault(), TwinkleSpriteAnim.Node);
    }

    /// <param name="catchProximity">From 0 to 1, where 1 means caught.</param>
    public IEnumerator PlayCatch(CaptureGems_Data captureGemData, float catchProximity)
    {
        TwinkleSpriteAnim.Node.Active = GemSpriteAnim.Node.Active = false;
        DiamondImage.Color = Color.White.WithAlpha(transitionAlphaValues[0]);
        DiamondImage.Sprite = captureGemData.Sprite;
        DiamondTransform.Size = StartSizeDelta;
        // What a throw shows follows it: the banner of an earlier catch does not come up again before this one's waves.
        ShowBanner(0);
        if (CoverGemImage is { } coverGem) (coverGem.Sprite, coverGem.Color) = (captureGemData.Sprite, Color.White);

        yield return PlayOpenClose(true);
        if (catchProximity > transitionThresholds[0]) yield return PlayWaves(catchProximity);
        GemSpriteAnim.Node.Active = true;
        yield return catchProximity < 1 ? PlayBreak() : PlayCaught();
        yield return PlayOpenClose(false);
    }

    public IEnumerator PlayOpenClose(bool isOpen)
    {
        if (isOpen) yield return Resize(expandedHeightValue);
        WhiteCoverImage.ColorTo(isOpen ? Color.Clear : Color.White, FadeDuration);
        // The gem goes with the cover as the box opens, and does not come back with it whole after it has broken.
        if (isOpen) CoverGemImage?.ColorTo(Color.Clear, FadeDuration);
        yield return Wait.Seconds(FadeDuration);
        if (!isOpen) yield return Resize(0);
    }

    public IEnumerator PlayLinkConfirmed() => CoroutineUtility.Lerp(BannerDuration, ShowBanner);

    protected override void OnCreated()
    {
        expandedHeightValue = CaptureBoxTransform.Width / AspectRatio;
        // Held by its middle, the diamond shrinks in on itself rather than into a corner.
        DiamondTransform.AnchorMin = DiamondTransform.AnchorMax = Centre;
        StartSizeDelta = DiamondTransform.Size;
        CaptureBoxTransform.Height = 0;
        WhiteCoverImage.Node.Active = true;
        WhiteCoverImage.Color = Color.White;
        ShowBanner(0);
    }

    IEnumerator PlayWaves(float catchProximity)
    {
        SpriteClip[] waves = [CatchWaveA, CatchWaveB, CatchWaveC];
        var shake = ShakeConfiguration;
        for (int wave = 0; wave < waves.Length && transitionThresholds[wave] <= catchProximity; wave++)
        {
            CatchWaveSpriteAnim.Play(waves[wave]);
            DiamondParentTransform.Shake(new Vector2(shake.strength), shake.duration, shake.vibrato, diesDown: shake.fadeout);
            DiamondTransform.DODilate(DiamondTransform.Size * DiamondShrinkPercent, shake.duration);
            CatchWaveAudioSource.PlayOneShot(CatchWaveTransitionSound);
            DiamondImage.FadeTo(transitionAlphaValues[wave + 1], transitionAlphaDuration);
            yield return Wait.Seconds(shake.duration);
            yield return Wait.Seconds(ShakePause);
        }
    }

    IEnumerator PlayBreak()
    {
        DiamondImage.Color = Color.Clear;
        CatchWaveAudioSource.PlayOneShot(FailedSound);
        GemSpriteAnim.Play(FailedGemBreak);
        yield return Wait.Seconds(FailedGemBreak.Length);
        yield return Wait.Seconds(FailedOutroDelay);
    }

    IEnumerator PlayCaught()
    {
        Routine banner = StartRoutine(PlayLinkConfirmed());
        TwinkleSpriteAnim.Node.Active = true;
        CatchWaveSpriteAnim.Play(CatchWaveD);
        CatchWaveAudioSource.PlayOneShot(CatchWaveTransitionSound);
        CatchWaveAudioSource.PlayOneShot(CaughtSound);
        GemSpriteAnim.Play(CaughtGemFlash);
        TwinkleSpriteAnim.Play(GemTwinkle);
        if (GameManager.IsRunning) GameManager.shared.FlashWhite(FlashDuration, 0);
        yield return banner;
        yield return Wait.Seconds(CaughtOutroDelay);
    }

    Wait Resize(float height)
    {
        CaptureBoxTransform.DODilate(new Vector2(CaptureBoxTransform.Width, height), OpenCloseDuration);
        return Wait.Seconds(OpenCloseDuration);
    }

    void ShowBanner(float shown)
    {
        LinkConfirmedImage.Color = Color.Black.WithAlpha(shown);
        // The words fade in white: greyed as well as faded, they would sit dark on the dark banner half the way in.
        LinkConfirmedText.Color = Color.White.WithAlpha(shown);
    }
}
