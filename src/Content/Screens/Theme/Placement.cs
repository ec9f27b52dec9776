namespace PonyTamer.Content.Screens.Theme;

/// <summary>Says how large a piece is and where it goes. Size it first, then pin it.</summary>
public static class Placement
{
    const int X = 0;
    const int Y = 1;

    public static Node Sized(this Node node, float width, float height) => node.Wide(width).Tall(height);

    public static Node Sized(this Node node, float side) => node.Sized(side, side);

    public static Node Wide(this Node node, float width)
    {
        node.Unstretch(X).Width = width;
        return node;
    }

    public static Node Tall(this Node node, float height)
    {
        node.Unstretch(Y).Height = height;
        return node;
    }

    /// <summary>As wide as its parent; in a row, as wide as the room that is left.</summary>
    /// <param name="margin">Kept free on each side. A layout has padding instead.</param>
    public static Node FillWidth(this Node node, float margin = 0)
    {
        node.FitsWidth = false;
        return node.Stretch(X, margin);
    }

    public static Node FillHeight(this Node node, float margin = 0)
    {
        node.FitsHeight = false;
        return node.Stretch(Y, margin);
    }

    public static Node Fill(this Node node) => node.FillParent();

    /// <summary>Its share of the room that is left in a row or column, where the others that fill have 1.</summary>
    public static Node Share(this Node node, float weight)
    {
        node.LayoutWeight = weight;
        return node;
    }

    /// <summary>Lies over its whole parent, out of any layout. A negative inset reaches beyond it.</summary>
    public static Node Cover(this Node node, float inset = 0) => node.Cover(inset, inset, inset, inset);

    public static Node Cover(this Node node, float left, float top, float right, float bottom)
    {
        node.IgnoresLayout = true;
        return node.FillParent(new Edges(left, bottom, right, top));
    }

    // A pinned piece is out of any layout. Its distances run inwards from the edges named; from a middle, right and up.

    public static Node PinTopLeft(this Node node, float x = 0, float y = 0) => node.Pin(new(0, 1), new(x, -y));

    public static Node PinTop(this Node node, float y = 0, float x = 0) => node.Pin(new(0.5f, 1), new(x, -y));

    public static Node PinTopRight(this Node node, float x = 0, float y = 0) => node.Pin(new(1, 1), new(-x, -y));

    public static Node PinLeft(this Node node, float x = 0, float y = 0) => node.Pin(new(0, 0.5f), new(x, y));

    public static Node PinCenter(this Node node, float x = 0, float y = 0) => node.Pin(new(0.5f, 0.5f), new(x, y));

    public static Node PinRight(this Node node, float x = 0, float y = 0) => node.Pin(new(1, 0.5f), new(-x, y));

    public static Node PinBottomLeft(this Node node, float x = 0, float y = 0) => node.Pin(new(0, 0), new(x, y));

    public static Node PinBottom(this Node node, float y = 0, float x = 0) => node.Pin(new(0.5f, 0), new(x, y));

    public static Node PinBottomRight(this Node node, float x = 0, float y = 0) => node.Pin(new(1, 0), new(-x, y));

    /// <summary>The room inside a row, column, grid or panel.</summary>
    public static Node Padded(this Node node, float all) => node.Padded(all, all);

    public static Node Padded(this Node node, float sides, float ends) => node.Set<Layout>(layout => layout.Padding = new Edges(sides, ends));

    public static Node Gap(this Node node, float gap) => node.Set<Layout>(layout => layout.Gap = gap);

    // These align a label's text or a layout's children.

    public static Node AlignLeft(this Node node) => node.Align(X, 0);

    public static Node AlignCenter(this Node node) => node.Align(X, 0.5f);

    public static Node AlignRight(this Node node) => node.Align(X, 1);

    public static Node AlignTop(this Node node) => node.Align(Y, 1);

    public static Node AlignMiddle(this Node node) => node.Align(Y, 0.5f);

    public static Node AlignBottom(this Node node) => node.Align(Y, 0);

    static Node Align(this Node node, int axis, float share)
    {
        if (node.Get<Layout>() is { } layout)
        {
            layout.Alignment = layout.Alignment.WithElement(axis, share);
            return node;
        }
        TextBlock text = node.Part<Label>().Block;
        text.Anchor = axis == X
            ? TextAnchors.Combine((HorizontalAlignment)(share * 2), text.Anchor.Vertical())
            : TextAnchors.Combine(text.Anchor.Horizontal(), (VerticalAlignment)(2 - share * 2));
        return node;
    }

    // A side that fills goes on filling.
    static Node Pin(this Node node, Vector2 point, Vector2 offset)
    {
        node.IgnoresLayout = true;
        foreach (int axis in (ReadOnlySpan<int>)[X, Y])
        {
            if (!node.Stretches(axis)) node.Anchor(axis, point[axis], point[axis], offset[axis]);
        }
        return node;
    }

    static bool Stretches(this Node node, int axis) => node.AnchorMin[axis] != node.AnchorMax[axis];

    static Node Unstretch(this Node node, int axis) => node.Stretches(axis) ? node.Anchor(axis, 0.5f, 0.5f, 0) : node;

    static Node Stretch(this Node node, int axis, float margin)
    {
        node.ExtraSize = node.ExtraSize.WithElement(axis, -2 * margin);
        return node.Anchor(axis, 0, 1, 0);
    }

    static Node Anchor(this Node node, int axis, float min, float max, float offset)
    {
        node.AnchorMin = node.AnchorMin.WithElement(axis, min);
        node.AnchorMax = node.AnchorMax.WithElement(axis, max);
        node.Pivot = node.Pivot.WithElement(axis, (min + max) / 2);
        node.AnchoredPosition = node.AnchoredPosition.WithElement(axis, offset);
        return node;
    }
}
