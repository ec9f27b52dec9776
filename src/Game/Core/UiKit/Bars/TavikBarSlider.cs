/*
 * Keeps a value within 0 and a maximum and draws it twice, as the slider's position and as the
 * fraction of the fill. UpdateBar does the drawing, and UpdateUIAsync calls it at each step of a
 * glide from the slider's value to CurrentValue.
 */
namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>A fill bar that is drawn by a slider on or below its node.</summary>
public sealed class TavikBarSlider : FillBar
{
    public required Image BarFillImage { get; init; }
    public required Image BarBackgroundImage { get; init; }
    public float MaxValue { get; set; } = 100;
    /// <summary>
    /// Clamped against the MaxValue of the moment, so set MaxValue first: with 100, 130 is kept as
    /// 100.
    /// </summary>
    public float CurrentValue { get; set => field = MathF.Max(0, MathF.Min(value, MaxValue)); }

    public Slider slider =>
        field ??= Node.Find<Slider>(includeInactive: true) ?? throw new InvalidOperationException($"{this} has no slider.");

    protected override Image Fill => BarFillImage;
    protected override Image Background => BarBackgroundImage;

    public void SetBarColor(Color color) => SetBarGradient(color.WithAlpha(Alpha));

    public override void UpdateUI() => UpdateBar();

    public void UpdateBar()
    {
        (slider.Min, slider.Max) = (0, MaxValue);
        slider.Value = (int)CurrentValue;
        ShowFraction(MaxValue > 0 ? CurrentValue / MaxValue : 0, coloured: true);
        // The base version is called because this class's override calls UpdateBar and would
        // recurse without end.
        base.ShowAlpha(Alpha);
    }

    public override IEnumerator UpdateUIAsync(float overrideDuration = 0)
    {
        if (CurrentValue == slider.Value) yield break;
        // The target is read before the glide starts, so the callback can overwrite CurrentValue
        // on the way.
        yield return CoroutineUtility.LerpFloat(slider.Value, CurrentValue, DurationOr(overrideDuration), value =>
        {
            CurrentValue = value;
            UpdateBar();
        });
    }

    public override string GetFillText() => FillTextFormat switch
    {
        TavikBarProgress.ProgressTextFormat.CurrentWithMax => $"{(int)CurrentValue}/{MaxValue}",
        TavikBarProgress.ProgressTextFormat.CurrentOnly => $"{(int)CurrentValue}",
        _ => "",
    };

    public override void Show() => ShowAlpha(1);

    protected override void ShowAlpha(float alpha)
    {
        Alpha = alpha;
        UpdateBar();
    }
}
