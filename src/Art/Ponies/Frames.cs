/*
 * Turns an outfit and a Shot into a Sprite. Take sends menu shots to Staged, which fits the pony
 * into a fixed square, and the rest to Cropped, which sizes the sprite to the measured pose;
 * Outlined uses Staged with a border. Both build the Figure inside the paint callback and dispose
 * of it there, while Measure makes a short-lived one for its bounds.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Ponies.Rig;
using SkiaSharp;

namespace PonyTamer.Art.Ponies;

/// <summary>All that tells one frame of a pony from another.</summary>
readonly record struct Shot(Facing Facing, bool IsMini, bool InMenu)
{
    public Pose Pose { get; init; }
    public bool InWater { get; init; }
}

/// <summary>Puts a posed figure into a sprite that never cuts it off.</summary>
static class Frames
{
    const float Padding = 3;
    const float MenuSide = 480;
    const float MenuMiniSide = 160;
    const float BorderWidth = 6;

    public static Sprite Take(string name, Outfit outfit, Shot shot) =>
        shot.InMenu ? Staged(name, outfit, shot, 0) : Cropped(name, outfit, shot);

    public static Sprite Outlined(string name, Outfit outfit) =>
        Staged(name, outfit, new(Facing.Side, IsMini: false, InMenu: true) { Pose = Choreography.Rest }, BorderWidth);

    static Figure Stand(Outfit outfit, Shot shot) => PonyRig.Stand(outfit, shot.Pose, shot.Facing, shot.IsMini);

    static SKRect Measure(Outfit outfit, Shot shot)
    {
        using Figure figure = PonyRig.Stand(outfit, shot.Pose, shot.Facing, shot.IsMini, measuresOnly: true);
        return figure.Bounds;
    }

    static Sprite Cropped(string name, Outfit outfit, Shot shot)
    {
        Build build = shot.IsMini ? outfit.Build.Mini : outfit.Build;
        float scale = build.Size;
        // Divided by scale because the drop is applied on a scaled canvas, so a full-size pony
        // hovers equally high whatever its Size.
        float hover = !outfit.Hovers ? 0 : shot.IsMini ? 12 : PonyAnchors.HoverHeight * Ink.PixelsPerUnit / scale;
        float drop = shot.InWater ? build.Height - 12 : -hover;
        SKRect wake = SKRect.Inflate(SKRect.Empty, shot.Facing == Facing.Side ? build.Barrel.X + 34 : build.Barrel.Y + 30, 18);

        SKRect box = Measure(outfit, shot);
        box.Offset(0, drop);
        // The water line is y = 0: what lies below is cut from the box, then the ripple is added.
        // The margin of 4 covers the 3 units its stroke spills outwards.
        if (shot.InWater) box = SKRect.Union(box with { Bottom = 0 }, SKRect.Inflate(wake, 4, 4));
        // Rounds outwards to whole pixels: a scaled left edge of -50.2 gives -54 with padding.
        float left = MathF.Floor(box.Left * scale - Padding);
        float top = MathF.Floor(box.Top * scale - Padding);
        float width = MathF.Ceiling(box.Right * scale + Padding) - left;
        float height = MathF.Ceiling(box.Bottom * scale + Padding) - top;
        // The pivot marks the origin, with y counted from the bottom: top -90 and height 100 give
        // 0.1.
        return new(name, width, height, canvas =>
        {
            canvas.Translate(-left, -top);
            canvas.Scale(scale);
            // Has to come before the drop, because ripple and clip are laid around y = 0.
            if (shot.InWater) Submerge(canvas, wake, box);
            canvas.Translate(0, drop);
            using Figure figure = Stand(outfit, shot);
            figure.Paint(canvas);
        })
        { Pivot = new(-left / width, 1 + top / height), PixelsPerUnit = Ink.PixelsPerUnit };
    }

    /// <summary>Paints the ripple, and hides whatever is painted next below the water line.</summary>
    static void Submerge(SKCanvas canvas, SKRect wake, SKRect box)
    {
        using SKPath ripple = Shape.Oval(0, 0, wake.Right, wake.Bottom);
        canvas.Fill(ripple, Color.White.WithAlpha(0.35f));
        canvas.Stroke(ripple, Color.White.WithAlpha(0.9f), 6);
        using SKPath dry = Shape.Union(Shape.Box(box.Left, box.Top, box.Width, -box.Top), Shape.Oval(0, 0, wake.Right - 12, 10));
        canvas.ClipPath(dry, antialias: true);
    }

    /// <summary>
    /// The pony at rest fills a square frame; a pose that reaches further is nudged, and shrunk if it must be, to stay inside.
    /// </summary>
    static Sprite Staged(string name, Outfit outfit, Shot shot, float border)
    {
        float side = shot.IsMini ? MenuMiniSide : MenuSide;
        return new(name, side, side, canvas =>
        {
            // A gathering light would push the pony out of its frame.
            using Figure figure = Stand(outfit, shot with { Pose = shot.Pose with { Charge = 0 } });
            SKRect rest = Measure(outfit, shot with { Pose = Choreography.Rest });
            SKRect box = SKRect.Inflate(figure.Bounds, border, border);
            float room = side - Padding * 2;
            // Scaled by the resting pose, so other poses keep the same size unless the next line
            // finds them larger than the room.
            float scale = MathF.Min(outfit.Build.Size * (shot.IsMini ? 0.45f : 1.2f), room * 0.92f / MathF.Max(rest.Width, rest.Height));
            scale = MathF.Min(scale, room / MathF.Max(box.Width, box.Height));
            canvas.Translate(Inside(side / 2 - rest.MidX * scale, box.Left, box.Right),
                Inside(side * 0.96f - rest.Bottom * scale, box.Top, box.Bottom));
            canvas.Scale(scale);
            if (border > 0) figure.PaintBorder(canvas, Color.White, border);
            figure.Paint(canvas);

            // Clamps the offset to keep both edges inside the padding. With side 480, scale 1 and
            // a box from -250 to 150, a wanted 240 becomes 253.
            float Inside(float wanted, float least, float most) =>
                MathF.Max(Padding - least * scale, MathF.Min(wanted, side - Padding - most * scale));
        });
    }
}
