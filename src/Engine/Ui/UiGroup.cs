namespace PonyTamer.Engine.Ui;

/// <summary>Fades, locks or lets the pointer through everything below its node at once.</summary>
public sealed class UiGroup : Component
{
    public float Alpha
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repaint();
        }
    } = 1;

    /// <summary>While false, no control below can be used. They do not look disabled, so a fade-out does not flash.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>While it blocks the pointer, neither the pointer nor the keys reach anything behind it.</summary>
    public bool IsModal { get; set; }

    /// <summary>
    /// While true, the arrows from a control below it lead only to other controls below it, so that a panel's keys never
    /// wander off to a small button of the screen around it that happens to lie that way.
    /// </summary>
    public bool KeepsArrows { get; set; }

    public Tween FadeTo(float alpha, float duration) => Tween.Value(this, "Alpha", Alpha, alpha, duration, value => Alpha = value);

    internal static float AlphaOf(Node? node) => node is null ? 1 : (node.Box?.Group?.Alpha ?? 1) * AlphaOf(node.Parent);

    internal static bool LetsPointerIn(Node? node) => node is null || (node.Box?.Group is not { BlocksPointer: false } && LetsPointerIn(node.Parent));

    /// <summary>The nearest node at or above this one whose group keeps the arrows within it.</summary>
    internal static Node? ArrowsKeptWithin(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Box?.Group is { KeepsArrows: true }) return node;
        }
        return null;
    }

    internal static bool AllowsUse(Node? node) => node is null || (node.Box?.Group is not { Interactable: false } && AllowsUse(node.Parent));

    internal override void OnAttached() => Node.OwnBox.Group = this;

    internal override void OnDetached() => Node.OwnBox.Group = null;
}
