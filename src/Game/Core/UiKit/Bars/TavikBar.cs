/*
 * Forwards each call to the one bar that matches barType; the properties for the other kinds are
 * null, so their calls fall away. A change runs in three steps: SetMaximum, then Aim, then either
 * Redraw to show it at once or Count to animate it. Progress and slider bars also share the
 * FillBar calls through FilledBar, which a slotted bar lacks, so hiding and colouring do nothing
 * there.
 */
namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>One face for the three kinds of bar, with a text beside it. What a kind cannot do, it ignores.</summary>
public sealed class TavikBar : Component
{
    public enum BarType { Progress, Slotted, SliderBar }

    [Kept]
    public enum BarColorType { Solid, Gradient }

    public sealed class BarTypeSceneObjectDicitonary : SerializedDictionary<BarType, Node>;

    public BarType barType { get; init; }

    /// <summary>It needs only the entry for <see cref="barType"/>.</summary>
    public required BarTypeSceneObjectDicitonary BarObjects { get; init; }

    /// <summary>
    /// The ceiling for SetValue only. SetMaximum gives the bars their own maximum and leaves this
    /// one alone.
    /// </summary>
    public float MaxValue { get; set; } = 100;
    public float CurrentValue { get; private set; } = 50;
    public Node? AccessoryTextParent { get; init; }
    public TavikText? AccessoryText { get; init; }

    // Each is there only if it is this bar's kind.
    public TavikBarProgress? ProgressBar => field ??= Kind<TavikBarProgress>(BarType.Progress);
    /// <summary>
    /// Looked up on first use and then kept.
    /// </summary>
    public TavikBarSlotted? SlottedBar => field ??= Kind<TavikBarSlotted>(BarType.Slotted);
    public TavikBarSlider? SliderBar => field ??= Kind<TavikBarSlider>(BarType.SliderBar);

    FillBar? FilledBar => (FillBar?)ProgressBar ?? SliderBar;

    public void UpdateBar(int maxValue, int currentValue)
    {
        // The maximum goes first because a progress bar clamps what it shows: going from 50 of 100
        // to 150 of 200, a redraw under the old maximum would stop at 100.
        SetMaximum(maxValue);
        Aim(currentValue);
        Redraw();
    }

    [Kept]
    public void UpdateBarAnimate(int maxValue, int currentValue, int newValue, float duration)
    {
        // Draws the starting value at once, so that the count begins there. The method returns
        // without waiting for the count.
        UpdateBar(maxValue, currentValue);
        Aim(newValue);
        StartRoutine(Count(duration));
    }

    /// <summary>An animated change starts from what the bar shows, which need not be <paramref name="currentValue"/>.</summary>
    public IEnumerator PlayBar(int maxValue, int currentValue, int deltaValue, bool animated, float duration)
    {
        SetMaximum(maxValue);
        // The delta is signed: 30 with a delta of -10 aims at 20.
        Aim(currentValue + deltaValue);
        if (animated) yield return Count(duration);
        else Redraw();
    }

    public void SetValue(float progress)
    {
        // Clamps to 0 and MaxValue, and the bar then gets the whole part: 72.9 is kept here but
        // drawn as 72.
        CurrentValue = MathF.Max(0, MathF.Min(progress, MaxValue));
        Aim((int)CurrentValue);
        Redraw();
    }

    public void Hide() => FilledBar?.Hide();

    public IEnumerator PlayFadeIn(float duration) => Fade(0, 1, duration, FilledBar?.ShowAsync(duration));

    public IEnumerator PlayFadeOut(float duration) => Fade(1, 0, duration, FilledBar?.HideAsync(duration));

    public void SetText(string text) => AccessoryText?.Text = text;

    [Kept]
    public void SetTextColor(Color color) => AccessoryText?.Color = color;

    public void SetTextGradient(TextGradient? gradient) => AccessoryText?.Gradient = gradient;

    public void SetAccessoryTextEnabled(bool enable) => AccessoryTextParent?.Active = enable;

    [Kept]
    public void SetBarColor(Color color)
    {
        // The slider takes the colour itself; the progress bar takes it as a gradient of one
        // colour, which shows at its next redraw.
        SliderBar?.SetBarColor(color);
        ProgressBar?.SetBarGradient(color);
    }

    [Kept]
    public void SetBarBackgroundColor(Color color) => FilledBar?.SetBarBackgroundColor(color);

    public void SetBarGradient(Gradient gradient) => FilledBar?.SetBarGradient(gradient);

    public void SetShowBarValueText(bool show) => FilledBar?.SetShowBarValueText(show);

    [Kept]
    public void SetUseSpriteGradient(bool use) => FilledBar?.SetUseSpriteGradient(use);

    [Kept]
    public void SetSpriteGradient(TavikBarProgress.TavikBarProgressSpriteGradient? gradient) => FilledBar?.SetSpriteGradient(gradient);

    [Kept]
    public void SetBarSprite(Sprite? sprite)
    {
        FilledBar?.SetBarSprite(sprite);
        // Redraws so that the fill is coloured anew; a progress bar goes straight to its target
        // here.
        FilledBar?.UpdateUI();
    }

    [Kept]
    public void SetBarBackgroundSprite(Sprite? sprite)
    {
        FilledBar?.SetBarBackgroundSprite(sprite);
        FilledBar?.UpdateUI();
    }

    /// <summary>
    /// The text beside the bar starts hidden, so setting it shows nothing until
    /// SetAccessoryTextEnabled(true).
    /// </summary>
    protected override void OnCreated() => SetAccessoryTextEnabled(false);

    /// <summary>
    /// Inactive nodes are searched too, so a bar that is switched off is still found.
    /// </summary>
    T? Kind<T>(BarType type) where T : Component => type == barType ? BarObjects[type].Find<T>(includeInactive: true) : null;

    void SetMaximum(int maxValue)
    {
        ProgressBar?.MaxValue = maxValue;
        SlottedBar?.MaxValue = maxValue;
        SliderBar?.MaxValue = maxValue;
    }

    void Aim(int value)
    {
        // Progress and slotted bars only note a target, and what they show waits for Redraw or
        // Count. The slider has its current value set directly.
        ProgressBar?.TargetValue = value;
        SlottedBar?.TargetValue = value;
        SliderBar?.CurrentValue = value;
    }

    void Redraw()
    {
        FilledBar?.UpdateUI();
        SlottedBar?.UpdateUI();
    }

    IEnumerator Count(float duration)
    {
        // A duration of 0 lets a progress bar use its own AnimationDuration.
        yield return FilledBar?.UpdateUIAsync(duration) ?? SlottedBar?.UpdateUIAsync(duration);
    }

    IEnumerator Fade(float from, float to, float duration, IEnumerator? barFade)
    {
        // Started separately so that the text fades alongside the bar. Only the bar's fade is
        // waited for, so with a slotted bar this ends at once while the text is still fading.
        if (AccessoryTextParent is { ActiveInTree: true } && AccessoryText is { } text)
            StartRoutine(CoroutineUtility.LerpFloat(from, to, duration, alpha => text.Alpha = alpha));
        if (barFade is not null) yield return barFade;
    }
}
