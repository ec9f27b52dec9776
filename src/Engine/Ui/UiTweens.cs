/*
 * Animates a node's size and anchored position through its own properties, starting from the
 * values read when the method is called.
 */
namespace PonyTamer.Engine.Ui;

/// <summary>Tweens of a node's rectangle. A slide and an ordinary move replace one another.</summary>
public static class UiTweens
{
    public static Tween ResizeTo(this Node node, Vector2 size, float duration) =>
        Tween.Value(node, "Size", node.Size, size, duration, value => node.Size = value);

    public static Tween SlideTo(this Node node, Vector2 anchoredPosition, float duration) =>
        Tween.Value(node, "Position", node.AnchoredPosition, anchoredPosition, duration, value => node.AnchoredPosition = value);

    /// <summary>
    /// X is read afresh at each step, so another change to it during the tween is kept.
    /// </summary>
    public static Tween SlideYTo(this Node node, float y, float duration) =>
        Tween.Value(node, "Y", node.AnchoredPosition.Y, y, duration, value => node.AnchoredPosition = node.AnchoredPosition with { Y = value });
}
