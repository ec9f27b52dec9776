namespace PonyTamer.Engine.Ui;

/// <summary>Which part of an image stays while its fill amount is below 1.</summary>
public enum FillFrom { Left, Right, Bottom, Top, Clockwise }

/// <summary>A sprite stretched over a rectangle; one with a border is nine-sliced. Without a sprite nothing is drawn.</summary>
public sealed class Image : Graphic, ISpriteView
{
    public Sprite? Sprite { get; set => Swap(ref field, value); }

    /// <summary>Keeps the sprite's proportions, as large as fits, placed by the node's pivot.</summary>
    public bool PreservesAspect { get; set => Change(ref field, value); }

    /// <summary>From 0 to 1. A plain sprite is cut; a sliced one shrinks, so that a bar keeps its round end.</summary>
    public float FillAmount { get; set => Change(ref field, float.IsNaN(value) ? 0 : Maths.Clamp01(value)); } = 1;

    public FillFrom FillFrom { get; set => Change(ref field, value); }

    /// <summary>Takes the pointer, even while it is transparent or has no sprite.</summary>
    public bool TakesHits { get; set; } = true;

    /// <summary>Takes the pointer only where the sprite is at least this opaque.</summary>
    public float AlphaHitThreshold { get; set; }

    public ColorEffect? Effect { get; set => Change(ref field, value); }

    // Set by the control that the image dresses, and apart from what the game sets.
    internal Sprite? StateSprite { get; set => Swap(ref field, value); }
    internal Color StateWash { get; set => Change(ref field, value); }
    internal float StateAlpha { get; set => Change(ref field, value); } = 1;

    /// <summary>Takes only the fading of what it lies on, not its dimming: a focus mark stays bright on a greyed button.</summary>
    internal bool KeepsItsHue { get; set => Change(ref field, value); }


    /// <summary>Gives the node the size of the sprite.</summary>
    public void UseNativeSize()
    {
        if (Sprite is not null) Node.Size = Sprite.Size;
    }

    protected internal override void Draw(DrawList list, in Matrix3x2 toScreen, Rect area, Color tint)
    {
        Color color = Color;
        float alpha = color.A * tint.A * StateAlpha;
        if ((StateSprite ?? Sprite) is not { } sprite || alpha <= 0 || FillAmount <= 0 || area.IsEmpty) return;
        if (!area.Transformed(toScreen).Overlaps(list.Clip)) return;
        if (StateWash.A > 0) color = Color.Lerp(color, StateWash, StateWash.A);
        color = (KeepsItsHue ? color : color * tint).WithAlpha(alpha);

        var quads = new ImageQuads(list, sprite, toScreen, color, Effect);
        area = Fitted(sprite, area);
        if (FillAmount < 1 && FillFrom == FillFrom.Clockwise) quads.AddSector(area, FillAmount);
        else if (sprite.Border != default) quads.AddSliced(FillAmount < 1 ? area.Part(Filled()) : area);
        else quads.AddPart(area, Filled());
    }

    /// <summary>The sprite shown, or none.</summary>
    internal Sprite? Shown => StateSprite ?? Sprite;

    /// <summary>
    /// Whether the quads drawn for one sprite stand just as well for the other, so that a canvas can put the new
    /// sprite into the picture it keeps: each frame of an animation, as a rule.
    /// </summary>
    internal static bool AreAlike(Sprite one, Sprite other) =>
        one.Size == other.Size && one.Border == other.Border && one.MiddleColor == other.MiddleColor;

    // A new frame of a clip need not redraw the whole canvas.
    void Swap(ref Sprite? setting, Sprite? value)
    {
        if (setting == value) return;
        bool isAlike = setting is not null && value is not null && AreAlike(setting, value);
        setting = value;
        if (isAlike) NoteSpriteSwap();
        else Repaint();
    }

    void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value)) return;
        setting = value;
        Repaint();
    }

    internal bool IsSolidAt(Vector2 local, Rect area)
    {
        if (AlphaHitThreshold <= 0 || Sprite is null) return true;
        area = Fitted(Sprite, area);
        return area.Contains(local) && AlphaMask.Of(Sprite).IsAtLeast(AlphaHitThreshold, ImageQuads.SpritePointAt(Sprite, area, local));
    }

    Rect Fitted(Sprite sprite, Rect area)
    {
        if (!PreservesAspect) return area;
        Vector2 size = sprite.Size * MathF.Min(area.Width / sprite.Size.X, area.Height / sprite.Size.Y);
        Vector2 corner = area.Min + (area.Size - size) * Node.Pivot;
        return new Rect(corner, corner + size);
    }

    Rect Filled() => FillFrom switch
    {
        FillFrom.Right => new Rect(1 - FillAmount, 0, FillAmount, 1),
        FillFrom.Bottom => new Rect(0, 0, 1, FillAmount),
        FillFrom.Top => new Rect(0, 1 - FillAmount, 1, FillAmount),
        _ => new Rect(0, 0, FillAmount, 1),
    };
}
