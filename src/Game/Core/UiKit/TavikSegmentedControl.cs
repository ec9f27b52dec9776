namespace PonyTamer.Game.Core.UiKit;

/// <summary>A row of options of which one is chosen.</summary>
public sealed class TavikSegmentedControl : Component
{
    public delegate void TavikSegmentedControlDidSelectOptionAtIndex(int index);

    /// <summary>How an option looks when it is chosen, not chosen, and held down.</summary>
    public sealed class SegmentOptionState
    {
        public Sprite? SelectedSprite { get; init; }
        public Sprite? UnselectedSprite { get; init; }
        public Sprite? HighlightedSprite { get; init; }
        public Color SelectedTextColor { get; init; } = Color.White;
        public Color UnSelectedTextColor { get; init; } = Color.White;
        public Color HighlightedTextColor { get; init; } = Color.Black;
    }

    public required TavikText TitleText { get; init; }

    /// <summary>They are numbered as they are handed over, so that one can be chosen before the screen is first shown.</summary>
    public required IReadOnlyList<TavikSegmentOption> SegmentOptions
    {
        get;
        init
        {
            field = value;
            for (int index = 0; index < value.Count; index++)
            {
                value[index].SetValue(index);
                value[index].SetSelected(false);
                value[index].SetDelegate(OnSelectOption);
            }
        }
    }

    public TavikSegmentOption? CurrentSelectedOption { get; private set; }
    public TavikSegmentedControlDidSelectOptionAtIndex? DidSelectOptionAtIndex { get; set; }
    public bool IsEnabled { get; private set; } = true;

    public void SetDidSelectOption(TavikSegmentedControlDidSelectOptionAtIndex? didSelectOptionAtIndex) =>
        DidSelectOptionAtIndex = didSelectOptionAtIndex;

    /// <summary>An index out of range, as a damaged save may hold, is ignored.</summary>
    public void SetSelectedIndex(int index)
    {
        if (index >= 0 && index < SegmentOptions.Count) OnSelectOption(SegmentOptions[index]);
    }

    public void OnSelectOption(TavikSegmentOption option)
    {
        if (option == CurrentSelectedOption) return;
        CurrentSelectedOption?.SetSelected(false);
        CurrentSelectedOption = option;
        option.SetSelected(true);
        DidSelectOptionAtIndex?.Invoke(option.GetValue());
    }

    [Kept]
    public void SetEnabled(bool enabled)
    {
        foreach (TavikSegmentOption option in SegmentOptions) option.SetEnabled(enabled);
        if (enabled != IsEnabled) TitleText.Alpha *= enabled ? 2 : 0.5f;
        IsEnabled = enabled;
    }
}
