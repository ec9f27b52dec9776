/*
 * Shows whether its dot is selected through the alpha of one image, by default 1 or 0.2, and tints
 * it through that image's colour.
 */
namespace PonyTamer.Game.Core.UiKit;

/// <summary>One dot of a <see cref="TavikPageIndicator"/>.</summary>
public sealed class TavikPageIndicatorElement : Component
{
    public float SelectedAlpha { get; init; } = 1;
    public float UnselectedAlpha { get; init; } = 0.2f;
    public required Image IconImage { get; init; }

    public void SetSelected(bool isSelected) => IconImage.Alpha = isSelected ? SelectedAlpha : UnselectedAlpha;

    public void SetTintColor(Color color) => IconImage.Color = color;
}
