namespace PonyTamer.Game.Overworld.Actors;

/// <summary>
/// Keeps what is shown over an entity's head, such as its bark, wholly on screen: when the entity stands at the edge of the
/// view, the node that carries the bubble moves in from the edge just as far as it must, and back over the head once there
/// is room again. The bubble of an entity out of sight stays over its head, unless it reaches into the view: then it is
/// shown whole like any other. Nor does it cover the tamer: over a speaker who stands just below her, it moves the least
/// way that clears her figure, up over her head or out to her side.
/// </summary>
/// <param name="bubble">The part that must be seen whole, within this component's node.</param>
public sealed class KeepInView(Node bubble) : Component, ILateFrame
{
    /// <summary>Room left between the bubble and the edge of the view, in world units.</summary>
    const float Margin = 0.1f;

    /// <summary>Half the width of the tamer's figure, a little under a third of a cell.</summary>
    const float FigureHalfWidth = WorldSceneManager.GRID_SIZE * 0.3f;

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
        Rect shown = bubble.Get<WorldSprite>() is { Sprite: not null } sprite ? sprite.Bounds : bubble.Area.Transformed(bubble.WorldMatrix);
        if (!camera.View.Contains(speaker.Position.XY()) && !camera.View.Overlaps(shown)) return;
        Vector2 clear = ClearOfTamer(speaker, shown);
        shown = new Rect(shown.Min + clear, shown.Max + clear);
        Rect view = camera.View.Inset(new Edges(Margin));
        var shift = clear + new Vector2(Into(shown.Min.X, shown.Max.X, view.Min.X, view.Max.X), Into(shown.Min.Y, shown.Max.Y, view.Min.Y, view.Max.Y));
        if (shift == Vector2.Zero) return;
        Node.Position += new Vector3(shift, 0);
        moved = true;
    }

    /// <summary>The least move, up, left or right, that takes what is shown off the tamer's figure; none for her own.</summary>
    static Vector2 ClearOfTamer(Node speaker, Rect shown)
    {
        if (WorldSceneManager.shared?.Act_Player is not { } tamer || speaker.IsWithin(tamer.Node)) return Vector2.Zero;
        WorldSprite figure = tamer.Rig.PlayerSpriteRenderer;
        if (!figure.Node.ActiveInTree || figure.Sprite is null) return Vector2.Zero;
        // Her picture's frame is wider than she is: what must stay seen is her middle, from above her feet to the top of her head.
        Vector3 at = tamer.GetPosition();
        var body = new Rect(new Vector2(at.X - FigureHalfWidth, at.Y + Act_Player.OnFoot.Y + FigureHalfWidth), new Vector2(at.X + FigureHalfWidth, figure.Bounds.Max.Y));
        if (!body.Overlaps(shown)) return Vector2.Zero;
        float up = body.Max.Y - shown.Min.Y, left = body.Min.X - shown.Max.X, right = body.Max.X - shown.Min.X;
        if (up <= -left && up <= right) return new Vector2(0, up);
        return new Vector2(-left < right ? left : right, 0);
    }

    /// <summary>How far a span must move to lie between the limits; one wider than they are keeps its start in.</summary>
    static float Into(float from, float to, float low, float high) => from < low ? low - from : to > high ? Math.Max(high - to, low - from) : 0;
}
