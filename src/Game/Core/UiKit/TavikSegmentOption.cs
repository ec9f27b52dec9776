/*
 * Draws one option as chosen, not chosen or held down, and reports clicks through a single
 * callback. A click does not select the option by itself: the segmented control receives it and
 * calls SetSelected on the old and the new option. Button events are attached on creation, while
 * number and callback may be set earlier.
 */
namespace PonyTamer.Game.Core.UiKit;

/// <summary>One option of a <see cref="TavikSegmentedControl"/>.</summary>
public sealed class TavikSegmentOption : Component
{
    public delegate void OnSelectOption(TavikSegmentOption option);

    OnSelectOption? onSelectOption;

    public required Image OptionImage { get; init; }
    public required TavikText OptionText { get; init; }
    public required Button OptionButton { get; init; }
    public required TavikSegmentedControl.SegmentOptionState OptionSpriteState { get; set; }
    public bool IsSelected { get; private set; }
    /// <summary>
    /// Stays -1 until the control numbers its options.
    /// </summary>
    public int Value { get; private set; } = -1;

    public void SetSelected(bool selected)
    {
        IsSelected = selected;
        ShowSprite();
        ColorText();
    }

    /// <summary>
    /// A chosen option that is disabled keeps its selected sprite but takes the unselected text
    /// colour.
    /// </summary>
    public void SetEnabled(bool enabled)
    {
        OptionButton.Interactable = enabled;
        ColorText();
    }

    public void OnSelect() => onSelectOption?.Invoke(this);

    public void OnPressDown()
    {
        if (IsSelected) return;
        OptionImage.Sprite = OptionSpriteState.HighlightedSprite;
        OptionText.Color = OptionSpriteState.HighlightedTextColor;
    }

    /// <summary>
    /// Undoes OnPressDown, restoring both sprite and text colour; a chosen option was never altered
    /// by the press.
    /// </summary>
    public void OnRelease()
    {
        if (!IsSelected) SetSelected(false);
    }

    /// <summary>Focus is shown by the ring alone: lighting a focused option as if chosen would show two chosen at once.</summary>
    public void SetSprites(TavikSegmentedControl.SegmentOptionState optionSpriteState)
    {
        OptionSpriteState = optionSpriteState;
        ShowSprite();
        OptionButton.Sprites = new StateSprites(
            Hovered: optionSpriteState.HighlightedSprite,
            Pressed: optionSpriteState.HighlightedSprite,
            Focused: null,
            Disabled: optionSpriteState.UnselectedSprite);
    }

    [Kept]
    public void SetText(string text) => OptionText.Text = text;

    /// <summary>
    /// Replaces the callback instead of adding one, so a single listener hears the clicks; null
    /// silences them.
    /// </summary>
    public void SetDelegate(OnSelectOption? callback) => onSelectOption = callback;

    public void SetValue(int index) => Value = index;

    public int GetValue() => Value;

    protected override void OnCreated()
    {
        // Applies the initial state to the button as well, which setting the property alone does
        // not do.
        SetSprites(OptionSpriteState);
        OptionButton.Clicked += OnSelect;
        OptionButton.Pressed += OnPressDown;
        OptionButton.Released += OnRelease;
    }

    void ShowSprite() => OptionImage.Sprite = IsSelected ? OptionSpriteState.SelectedSprite : OptionSpriteState.UnselectedSprite;

    void ColorText() => OptionText.Color =
        IsSelected && OptionButton.Interactable ? OptionSpriteState.SelectedTextColor : OptionSpriteState.UnSelectedTextColor;
}
