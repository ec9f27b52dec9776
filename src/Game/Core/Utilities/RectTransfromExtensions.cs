namespace PonyTamer.Game.Core.Utilities;

public static class RectTransfromExtensions
{
    public static Tween DODilate(this Node target, Vector2 endValue, float duration) => target.ResizeTo(endValue, duration);

    /// <summary>Switches off every direct child; what lies further down keeps its own state.</summary>
    public static void HideAllChildren(this Node target)
    {
        foreach (var child in target.Children.ToArray()) child.Active = false;
    }

    /// <summary>
    /// Destroys the children that are switched on, with all below them; the others stay, and so does everything below a
    /// node that is itself not showing. Only nodes that show are looked at, so <paramref name="activeOnly"/> changes nothing.
    /// </summary>
    [Kept]
    public static Node Clear(this Node transform, bool activeOnly)
    {
        if (!transform.ActiveInTree) return transform;
        foreach (var child in transform.Children.Where(child => child.Active).ToArray()) child.Destroy();
        return transform;
    }
}
