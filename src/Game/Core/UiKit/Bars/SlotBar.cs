namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>The colours of one layer of a slotted bar: an empty slot, a filled slot and the layer box.</summary>
public sealed record TavikBarSlottedLayerColor(Color BackgroundColor, Color FillColor, Color IconColor)
{
    /// <summary>From colours written as "#RRGGBB".</summary>
    public TavikBarSlottedLayerColor(string backgroundColor, string fillColor, string iconColor)
        : this(Parse(backgroundColor), Parse(fillColor), Parse(iconColor)) { }

    static Color Parse(string color) => Color.Hex(Convert.ToUInt32(color.TrimStart('#'), 16));
}

/// <summary>Shows a number as a row of slots which, once full, starts again as the next layer in other colours.</summary>
public abstract class SlotBar : Component
{
    // Without it, rounding makes a wait of whole frames one frame too long.
    const float Tolerance = 0.0001f;

    public required Image[] SlotImages { get; init; }
    public Image? LayerBoxImage { get; init; }
    public TavikText? LayerBoxText { get; init; }
    public required TavikBarSlottedLayerColor LayerZeroColor { get; set; }

    /// <summary>For layers 1 and up, in a cycle.</summary>
    public TavikBarSlottedLayerColor[] LayerColors { get; set; } = GetDefaultLayerColors();

    public int LayerSlotsCount { get; init; } = 10;
    public required Sprite BackgroundSprite { get; init; }
    public required Sprite FillSprite { get; init; }
    public float AnimationTimePerTick { get; init; } = 0.05f;
    public bool ShowLayerBox { get; init; } = true;

    /// <summary>Slots beyond it are hidden.</summary>
    public int MaxValue { get; set; } = 250;

    public int CurrentValue { get; set; }
    public int TargetValue { get; set; }

    /// <summary>Raised with each value that an animated change steps through, so that a figure beside the slots keeps to them.</summary>
    public event Action<int>? Stepped;

    public static TavikBarSlottedLayerColor[] GetDefaultLayerColors() =>
    [
        new("#632C14", "#B651F2", "#E05300"),
        new("#662A8A", "#FBFF61", "#C600FF"),
        new("#736633", "#FF64EA", "#FFFD27"),
        new("#8A2A77", "#FFB247", "#FF279C"),
        new("#6F4B1F", "#7A40FF", "#FF890C"),
        new("#352657", "#FA7633", "#493993"),
    ];

    public virtual void UpdateUI()
    {
        CurrentValue = TargetValue;
        UpdateBar();
    }

    public void UpdateBar()
    {
        // A value that just completes a layer shows that layer full, not the next one empty.
        int layer = CurrentValue > 0 ? (CurrentValue - 1) / LayerSlotsCount : CurrentValue / LayerSlotsCount;
        int below = layer * LayerSlotsCount;
        TavikBarSlottedLayerColor colors = layer <= 0 ? LayerZeroColor : LayerColors[(layer - 1) % LayerColors.Length];
        LayerBoxImage?.Color = colors.IconColor;
        LayerBoxText?.Text = $"{layer}";
        for (int slot = 0; slot < SlotImages.Length; slot++)
        {
            Sprite? fill = below + slot < CurrentValue ? FillSprite : FillBeyondValue(slot);
            SlotImages[slot].Sprite = fill ?? BackgroundSprite;
            SlotImages[slot].Color = fill is null ? colors.BackgroundColor : colors.FillColor;
            SlotImages[slot].Enabled = below + slot < MaxValue;
        }
    }

    /// <summary>What fills a slot that the value does not reach, if anything.</summary>
    protected virtual Sprite? FillBeyondValue(int slot) => null;

    /// <summary>Takes a step every so often until none is left; a frame takes several if they are shorter than it.</summary>
    protected IEnumerator Tick(float stepTime, Func<bool> tryStep)
    {
        float ahead = 0;
        while (tryStep())
        {
            UpdateBar();
            Stepped?.Invoke(CurrentValue);
            for (ahead += stepTime; ahead > Tolerance; ahead -= Clock.Delta) yield return null;
        }
    }

    protected bool TryStepToTarget()
    {
        int step = Math.Sign(TargetValue - CurrentValue);
        CurrentValue += step;
        return step != 0;
    }

    protected override void OnCreated() => LayerBoxImage?.Node.Active = ShowLayerBox;
}
