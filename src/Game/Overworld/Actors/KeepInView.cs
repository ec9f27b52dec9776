namespace PonyTamer.Game.Overworld.Actors;

/// <summary>
/// Keeps what is shown over an entity's head, such as its bark, wholly on screen: when the entity stands at the edge of the
/// view, the node that carries the bubble moves in from the edge just as far as it must, and back over the head once there
/// is room again. The bubble of an entity out of sight stays over its head, unless it reaches into the view: then it is
/// shown whole like any other.
/// </summary>
/// <param name="bubble">The part that must be seen whole, within this component's node.</param>
public sealed class KeepInView(Node bubble) : Component, ILateFrame
{
    /// <summary>Room left between the bubble and the edge of the view, in world units.</summary>
    const float Margin = 0.1f;

    Vector3 home;
    bool moved;

    protected override void OnStarted() => home = Node.LocalPosition;

    // Put away while moved in from an edge, it goes back over the head, or it would come back at that edge for a frame.
    protected override void OnDisabled()
    {
        if (moved) (Node.LocalPosition, moved) = (home, false);
    }

    public void OnLateFrame()
    {
        if (moved) (Node.LocalPosition, moved) = (home, false);
        if (!bubble.ActiveInTree || Camera.Main is not { } camera || Node.Parent is not { } speaker) return;

        // One who is far out of sight is not brought into it by their bubble.
        Rect shown = bubble.Area.Transformed(bubble.WorldMatrix);
        if (!camera.View.Contains(speaker.Position.XY()) && !camera.View.Overlaps(shown)) return;
        Rect view = camera.View.Inset(new Edges(Margin));
        var shift = new Vector2(Into(shown.Min.X, shown.Max.X, view.Min.X, view.Max.X), Into(shown.Min.Y, shown.Max.Y, view.Min.Y, view.Max.Y));
        if (shift == Vector2.Zero) return;
        Node.Position += new Vector3(shift, 0);
        moved = true;
    }

    /// <summary>How far a span must move to lie between the limits; one wider than they are keeps its start in.</summary>
    static float Into(float from, float to, float low, float high) => from < low ? low - from : to > high ? Math.Max(high - to, low - from) : 0;
}
