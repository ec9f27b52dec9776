namespace PonyTamer.Game.Core.Effects;

/// <summary>Turns an interface element's present place into anchors, so that it grows and shrinks with its parent.</summary>
public sealed class ScaleWithParent : Component
{
    [Kept]
    public void UpdateAnchors()
    {
        if (Node.Parent is not { } parent)
        {
            Log.Warning("Object must have a parent in order to scale with the parent.");
            return;
        }
        Vector2 scale = Node.LocalScale.XY();
        Vector2 at = Node.LocalPosition.XY();
        Rect area = Node.Area, around = parent.Area;
        Rect shares = new((at + area.Min * scale - around.Min) / around.Size, (at + area.Max * scale - around.Min) / around.Size);

        Vector2 half = shares.Size / 2 / scale;
        (Node.AnchorMin, Node.AnchorMax) = (shares.Center - half, shares.Center + half);
        Node.ExtraSize = Vector2.Zero;
        Node.AnchoredPosition = Vector2.Zero;
    }
}
