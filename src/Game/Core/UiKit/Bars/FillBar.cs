/*
 * Holds the look that filled bars have in common, while a subclass supplies the two images, the
 * value and its text. A subclass redraws by passing its fraction to ShowFraction, which applies
 * the stored gradient, sprite gradient and text settings. Fades go through ShowAlpha, which
 * records Alpha so that later redraws keep the same transparency.
 */
namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>What the progress bar and the slider bar share: a coloured fill over a background, with a value text.</summary>
public abstract class FillBar : Component
{
    public TavikText? FillText { get; init; }
    public TavikBarProgress.ProgressTextFormat FillTextFormat { get; set; } = TavikBarProgress.ProgressTextFormat.CurrentWithMax;
    public bool ShowBarText { get; set; } = true;

    /// <summary>The colour of the fill at each fraction.</summary>
    public Gradient FillGradient { get; set; } = Gradient.Even(Color.White);

    public bool UseSpriteGradient { get; set; }
    public TavikBarProgress.TavikBarProgressSpriteGradient? SpriteGradient { get; set; }
    public float AnimationDuration { get; set; } = 1.5f;
    public float Alpha { get; protected set; } = 1;

    /// <summary>
    /// The images belong to the subclass; this class only changes their sprite, colour and alpha.
    /// </summary>
    protected abstract Image Fill { get; }
    protected abstract Image Background { get; }

    /// <summary>Shows the value at once.</summary>
    public abstract void UpdateUI();

    /// <summary>Counts from what is shown to the value, over <see cref="AnimationDuration"/> unless the override is above 0.</summary>
    public abstract IEnumerator UpdateUIAsync(float overrideDuration = 0);

    public abstract string GetFillText();

    public abstract void Show();

    /// <summary>
    /// Only the alpha changes: the nodes stay active, and a redraw while hidden keeps the fill at
    /// 0.
    /// </summary>
    public void Hide() => ShowAlpha(0);

    public IEnumerator ShowAsync(float duration) => CoroutineUtility.Lerp(duration, ShowAlpha);

    public IEnumerator HideAsync(float duration) => CoroutineUtility.Lerp(duration, t => ShowAlpha(1 - t));

    /// <summary>
    /// A background without a sprite is kept at alpha 0, as it would otherwise show as a plain
    /// coloured box. The alpha of the colour passed in is ignored.
    /// </summary>
    public void SetBarBackgroundColor(Color color) => Background.Color = color.WithAlpha(Background.Sprite is null ? 0 : Alpha);

    public void SetBarBackgroundSprite(Sprite? sprite)
    {
        // A new sprite leaves the alpha as it is; only removing the sprite changes it.
        Background.Sprite = sprite;
        if (sprite is null) Background.Alpha = 0;
    }

    // None of these redraws.
    public void SetBarGradient(Color color) => FillGradient = new Gradient((1, color));

    public void SetBarGradient(Gradient gradient) => FillGradient = gradient;

    public void SetBarSprite(Sprite? sprite) => Fill.Sprite = sprite;

    public void SetProgressTextFormat(TavikBarProgress.ProgressTextFormat format) => FillTextFormat = format;

    public void SetShowBarValueText(bool show) => ShowBarText = show;

    public void SetUseSpriteGradient(bool use) => UseSpriteGradient = use;

    public void SetSpriteGradient(TavikBarProgress.TavikBarProgressSpriteGradient? gradient) => SpriteGradient = gradient;

    /// <summary>
    /// Zero or less means no override, so a count cannot be made instant by passing 0.
    /// </summary>
    protected float DurationOr(float overrideDuration) => overrideDuration > 0 ? overrideDuration : AnimationDuration;

    protected virtual void ShowAlpha(float alpha)
    {
        // Alpha has to be set before the background colour is reapplied below, because that call
        // reads it.
        Alpha = Fill.Alpha = alpha;
        FillText?.Alpha = alpha;
        SetBarBackgroundColor(Background.Color);
    }

    protected void ShowFraction(float fraction, bool coloured)
    {
        // The sprite gradient changes the background, not the fill. For thresholds 0.5 and 1, a
        // fraction of 0.6 takes the second sprite.
        if (UseSpriteGradient && SpriteGradient is not null) Background.Sprite = SpriteGradient.Evaluate(fraction);
        // Uncoloured means white, which leaves the fill's sprite untinted, as a change animation
        // needs.
        Fill.Color = (coloured ? FillGradient.Evaluate(fraction) : Color.White).WithAlpha(Alpha);
        FillText?.Node.Active = ShowBarText;
        FillText?.Text = GetFillText();
    }
}
