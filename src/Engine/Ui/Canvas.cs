namespace PonyTamer.Engine.Ui;

/// <summary>
/// Draws the rectangles below its node over the whole screen, in tree order, with the origin in the middle.
/// Inside another canvas it is drawn in its place like any child, unless it has an <see cref="Order"/> of its own.
/// While nothing on it changes, it gives the quads of the frame before again instead of walking its tree.
/// </summary>
public sealed class Canvas : Component, IScreenLayer
{
    static readonly List<Canvas> live = [];
    static readonly bool signedUp = EngineState.Holds(typeof(Canvas), Reset);

    readonly PaintNotes notes = new();
    Quad[] kept = [];
    int keptCount;
    bool isStale = true;
    bool hasSwappedSprites;
    (Matrix3x2 ToScreen, float Alpha, Rect Clip) keptFor;

    /// <summary>Higher is in front, for the eye and for the pointer.</summary>
    public int Order
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Repaint();
        }
    }

    public bool IsNested => Node.Parent?.FindAbove<Canvas>() is not null;

    int IScreenLayer.DrawOrder => Order;

    /// <summary>Left out of the walk over the canvas above it.</summary>
    internal bool StandsApart => Order != 0 || !Enabled;

    void IScreenLayer.Draw(DrawList list)
    {
        if (Order == 0 && IsNested) return;
        Node.OwnBox.Settle();
        Matrix3x2 toScreen = ScreenMatrixOf(Node);
        float alpha = UiGroup.AlphaOf(Node.Parent);
        if (!isStale && keptFor == (toScreen, alpha, list.Clip) && !IsRedressed() && TakesNewSprites())
        {
            DrawKept(list);
            return;
        }

        // Whatever changes while the tree is walked, such as a layout settling, makes the next frame walk it again.
        (isStale, hasSwappedSprites) = (false, false);
        keptFor = (toScreen, alpha, list.Clip);
        notes.Clear();
        int start = list.Quads.Length;
        CanvasPainter.Paint(list, Node, toScreen, Color.White.WithAlpha(alpha), notes);
        Keep(list.Quads, start);
    }

    /// <summary>Keeps the quads from the start on, less those of the live parts, which are drawn afresh each time.</summary>
    void Keep(ReadOnlySpan<Quad> drawn, int start)
    {
        // Something drawn over the whole screen dropped what came before, this canvas's own quads among them.
        if (drawn.Length < start)
        {
            isStale = true;
            return;
        }
        if (kept.Length < drawn.Length - start) kept = new Quad[Math.Max(drawn.Length - start, kept.Length * 2)];
        keptCount = 0;
        int from = start;
        int live = 0, skipped = 0;
        foreach (ref DrawnImage image in notes.ImageSpan)
        {
            for (; live < notes.Live.Count && notes.Live[live].End <= image.Start; live++)
                skipped += notes.Live[live].End - notes.Live[live].Start;
            (image.Start, image.End) = (image.Start - start - skipped, image.End - start - skipped);
        }
        foreach (ref LivePart part in notes.LiveSpan)
        {
            drawn[from..part.Start].CopyTo(kept.AsSpan(keptCount));
            keptCount += part.Start - from;
            (part.Start, from) = (keptCount, part.End);
        }
        drawn[from..].CopyTo(kept.AsSpan(keptCount));
        keptCount += drawn.Length - from;
        Array.Clear(kept, keptCount, kept.Length - keptCount);
    }

    void DrawKept(DrawList list)
    {
        int from = 0;
        foreach (ref readonly LivePart part in notes.LiveSpan)
        {
            list.AddRange(kept.AsSpan(from, part.Start - from));
            part.Draw(list);
            from = part.Start;
        }
        list.AddRange(kept.AsSpan(from, keptCount - from));
    }

    /// <summary>An image below has changed its sprite for a like one.</summary>
    internal void MarkSpritesSwapped() => hasSwappedSprites = true;

    /// <summary>Puts the images' new sprites into the kept quads; false if one no longer fits them.</summary>
    bool TakesNewSprites()
    {
        if (!hasSwappedSprites) return true;
        hasSwappedSprites = false;
        foreach (ref DrawnImage drawn in notes.ImageSpan)
        {
            Sprite? shown = drawn.Image.Shown;
            if (shown == drawn.Sprite) continue;
            if (shown is null || !Image.AreAlike(shown, drawn.Sprite)) return false;
            foreach (ref Quad quad in kept.AsSpan(drawn.Start, drawn.End - drawn.Start))
            {
                if (quad.Sprite == drawn.Sprite) quad.Sprite = shown;
            }
            drawn.Sprite = shown;
        }
        return true;
    }

    /// <summary>Anything below has changed in a way that may alter the picture.</summary>
    internal void MarkStale() => isStale = true;

    // A control's look follows its state and the clock, which tell nobody when they change; dressing it again shows
    // whether it would look otherwise, and what it changes on its images on the way marks the canvas stale.
    bool IsRedressed()
    {
        foreach ((Control control, Color given, Color passed) in notes.Dressed)
        {
            if (control.Dress(given) != passed) return true;
        }
        foreach ((ColorEffect effect, int revision) in notes.Effects)
        {
            if (effect.Revision != revision) return true;
        }
        return isStale;
    }

    /// <summary>Fills the list with the roots of the walks that cover the screen.</summary>
    internal static void CollectFrontToBack(List<Canvas> layers)
    {
        layers.Clear();
        foreach (Canvas canvas in live)
        {
            if (canvas.Order == 0 && canvas.IsNested) continue;
            int place = 0;
            while (place < layers.Count && layers[place].Order > canvas.Order) place++;
            layers.Insert(place, canvas);
        }
    }

    /// <summary>From world space to the screen. The outermost canvas fills the screen wherever its node stands.</summary>
    internal static Matrix3x2 ScreenMatrixOf(Node node)
    {
        Matrix3x2 pose = Matrix3x2.Identity;
        for (Node? above = node; above is not null; above = above.Parent)
        {
            if (above.Box?.Canvas is not null) pose = above.UnsettledMatrix;
        }
        return (Matrix3x2.Invert(pose, out Matrix3x2 undo) ? undo : default) * Matrix3x2.CreateTranslation(DrawList.Screen.Center);
    }

    internal static void Reset() => live.Clear();

    internal override void OnAttached() => Node.FillParent().OwnBox.Canvas = this;

    internal override void OnDetached() => Node.OwnBox.Canvas = null;

    protected override void OnEnabled()
    {
        live.Add(this);
        isStale = true;
    }

    protected override void OnDisabled() => live.Remove(this);
}
