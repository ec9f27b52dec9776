namespace PonyTamer.Game.Core.Utilities;

public static class RectTransfromExtensions
{
    public static Tween DODilate(this Node target, Vector2 endValue, float duration) => target.ResizeTo(endValue, duration);

    [Kept]
    public static void HideAllChildren(this Node target)
    {
        foreach (var child in target.Children.ToArray()) child.Active = false;
    }

    /// <summary>Destroys the children that are switched on; the others stay.</summary>
    [Kept]
    public static Node Clear(this Node target)
    {
        foreach (var child in target.Children.Where(child => child.Active).ToArray()) child.Destroy();
        return target;
    }
}
