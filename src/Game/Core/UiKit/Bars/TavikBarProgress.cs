namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>A fill bar for a whole number, which can count its way to a new value.</summary>
public sealed class TavikBarProgress : FillBar
{
    public enum ProgressTextFormat { Hidden, CurrentWithMax, CurrentOnly, CurrentWithMaxBlinkRed }

    public delegate void OnUpdate(int progress);

    /// <summary>Background sprites, each for the fractions up to its threshold.</summary>
    public sealed class TavikBarProgressSpriteGradient
    {
        public sealed record GradientData(Sprite? Sprite, float Value);

        public required GradientData[] Gradient { get; init; }

        public Sprite? Evaluate(float value) => Array.Find(Gradient, entry => entry.Value >= value)?.Sprite;
    }

    public required Image BackgroundImage { get; init; }
    public required Image FillImage { get; init; }
    public ClipPlayer? FillAnimator { get; init; }

    /// <summary>Plays on the fill, untinted, while the bar counts.</summary>
    public SpriteClip? FillChangeAnimation { get; set; }

    public int MaxValue { get; set; } = 100;

    /// <summary>The value that is shown.</summary>
    public int CurrentValue { get; set => field = Math.Max(0, Math.Min(value, MaxValue)); }

    public int TargetValue { get; set; }

    /// <summary>Told every step of a count.</summary>
    public OnUpdate? onUpdate { get; set; }

    public float CurrentPercent => CurrentValue / (float)Math.Max(MaxValue, 1);

    protected override Image Fill => FillImage;
    protected override Image Background => BackgroundImage;

    public void SetOnUpdate(OnUpdate? callback) => onUpdate = callback;

    public override void UpdateUI()
    {
        CurrentValue = TargetValue;
        UpdateBar(true);
    }

    public void UpdateBar(bool allowColorChange)
    {
        if (MaxValue == 0) MaxValue = 1;
        FillImage.FillAmount = CurrentPercent;
        ShowFraction(Maths.Clamp01(CurrentPercent), allowColorChange);
    }

    public override IEnumerator UpdateUIAsync(float overrideDuration = 0)
    {
        if (CurrentValue == TargetValue) yield break;
        bool useGradientColor = FillChangeAnimation is null;
        FillAnimator?.Play(FillChangeAnimation);
        yield return CoroutineUtility.LerpInt(CurrentValue, TargetValue, DurationOr(overrideDuration), progress =>
        {
            CurrentValue = progress;
            UpdateBar(useGradientColor);
            onUpdate?.Invoke(progress);
        });
        if (useGradientColor) yield break;
        FillAnimator?.Stop();
        UpdateBar(true);
    }

    public override string GetFillText() => FillTextFormat switch
    {
        ProgressTextFormat.CurrentWithMax => $"{CurrentValue}/{MaxValue}",
        ProgressTextFormat.CurrentOnly => $"{CurrentValue}",
        ProgressTextFormat.CurrentWithMaxBlinkRed => $"<blink_red>{CurrentValue}/{MaxValue}",
        _ => "",
    };

    /// <summary>Brings back the fill only; the text and the background keep the alpha they had.</summary>
    public override void Show()
    {
        Alpha = 1;
        UpdateUI();
    }

    protected override void OnStarted() => UpdateUI();
}
