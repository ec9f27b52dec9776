using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Ponies.Rig;

/// <summary>The shapes that ponies are dressed in, and the moves that place them. Angles are degrees, clockwise from straight up.</summary>
static class Curves
{
    public static readonly Matrix3x2 Mirror = Matrix3x2.CreateScale(-1, 1);

    public static Matrix3x2 Move(float x, float y) => Matrix3x2.CreateTranslation(x, y);

    public static Matrix3x2 Move(Vector2 by) => Matrix3x2.CreateTranslation(by);

    public static Matrix3x2 Turn(float degrees, float x = 0, float y = 0) =>
        Matrix3x2.CreateRotation(float.DegreesToRadians(degrees), new(x, y));

    public static Matrix3x2 Grow(float scale) => Matrix3x2.CreateScale(scale);

    public static Matrix3x2 Grow(float x, float y) => Matrix3x2.CreateScale(x, y);

    public static SKPath Placed(this SKPath shape, Matrix3x2 at)
    {
        var placed = new SKPath(shape);
        placed.Transform(ToSkia(at));
        return placed;
    }

    public static SKMatrix ToSkia(Matrix3x2 at) => new(at.M11, at.M21, at.M31, at.M12, at.M22, at.M32, 0, 0, 1);

    public static SKPath At(this SKPath shape, float x, float y, float scale = 1, float degrees = 0) =>
        shape.Placed(Grow(scale) * Turn(degrees) * Move(x, y));

    /// <summary>The shape joined with its mirror image.</summary>
    public static SKPath Both(SKPath half) => Shape.Union(half, half.Placed(Mirror));

    /// <summary>Circles, as x, y, radius triples, melted into one shape.</summary>
    public static SKPath Puff(params float[] circles) => Shape.Union(Beads(circles));

    /// <summary>Circles, as x, y, radius triples, kept apart.</summary>
    public static SKPath[] Beads(params float[] circles) => [.. circles.Chunk(3).Select(c => Shape.Circle(c[0], c[1], c[2]))];

    /// <summary>Pointed at both ends. A positive bend bows it to the right of its direction.</summary>
    public static SKPath Leaf(float x, float y, float tipX, float tipY, float width, float bend = 0) =>
        Along(x, y, tipX, tipY, (path, length) =>
        {
            path.MoveTo(0, 0);
            path.CubicTo(bend - width * 0.75f, -length * 0.25f, bend - width * 0.6f, -length * 0.7f, 0, -length);
            path.CubicTo(bend + width * 0.6f, -length * 0.7f, bend + width * 0.75f, -length * 0.25f, 0, 0);
        });

    /// <summary>From a round root to a point: a horn, a claw, a lock of hair.</summary>
    public static SKPath Spike(float x, float y, float tipX, float tipY, float width, float bend = 0) =>
        Along(x, y, tipX, tipY, (path, length) =>
        {
            path.MoveTo(-width / 2, 0);
            path.QuadTo(bend - width * 0.42f, -length * 0.55f, 0, -length);
            path.QuadTo(bend + width * 0.42f, -length * 0.55f, width / 2, 0);
            path.QuadTo(0, width * 0.45f, -width / 2, 0);
        });

    /// <summary>From a point to a round end.</summary>
    public static SKPath Petal(float x, float y, float tipX, float tipY, float width, float bend = 0) =>
        Along(x, y, tipX, tipY, (path, length) =>
        {
            path.MoveTo(0, 0);
            path.CubicTo(bend - width * 0.6f, -length * 0.4f, -width * 0.75f, -length, 0, -length);
            path.CubicTo(width * 0.75f, -length, bend + width * 0.6f, -length * 0.4f, 0, 0);
        });

    /// <summary>A crystal. A positive bend moves its shoulder toward the root.</summary>
    public static SKPath Shard(float x, float y, float tipX, float tipY, float width, float bend = 0) =>
        Along(x, y, tipX, tipY, (path, length) =>
        {
            float shoulder = bend - length * 0.72f;
            path.AddPoly([new(-width / 4, 0), new(-width / 2, shoulder), new(0, -length), new(width / 2, shoulder), new(width / 4, 0)],
                true);
        });

    public delegate SKPath Blade(float x, float y, float tipX, float tipY, float width, float bend);

    /// <summary>Blades spread from one point; each is shorter than the last by <paramref name="taper"/>.</summary>
    public static SKPath[] Fan(Blade blade, float x, float y, float length, float width, float from, float to, int count,
        float taper = 0, float bend = 0) =>
        [.. Enumerable.Range(0, count).Select(i =>
            blade(0, 0, 0, taper * i - length, width, bend).At(x, y, 1, from + (to - from) * i / Math.Max(1, count - 1)))];

    /// <summary>A line of SVG path data with some thickness to it.</summary>
    public static SKPath Cord(float width, string data)
    {
        using var pen = new SKPaint
        {
            IsStroke = true, StrokeWidth = width, StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round
        };
        using SKPath line = Shape.Path(data);
        return pen.GetFillPath(line, 4) ?? throw new ArgumentException($"Bad cord: {data}");
    }

    public static SKPath Hoop(float x, float y, float radiusX, float radiusY, float width) =>
        Shape.Oval(x, y, radiusX, radiusY).Minus(Shape.Oval(x, y, radiusX - width, radiusY - width));

    public static SKPath Blossom(float x, float y, float radius) => Shape.Union(Fan(Petal, x, y, radius, radius * 0.85f, 0, 288, 5));

    public static SKPath Sparkle(float x, float y, float radius) => Shape.Star(x, y, radius, radius * 0.36f, 4);

    public static SKPath Heart(float x, float y, float radius) =>
        Shape.Path("M0 -4 C4 -14 15 -8 10 1 Q7 6 0 11 Q-7 6 -10 1 C-15 -8 -4 -14 0 -4Z").At(x, y, radius / 10);

    /// <summary>With its horns up, before it is turned.</summary>
    public static SKPath Crescent(float x, float y, float radius, float degrees = 0) =>
        Shape.Circle(0, 0, radius).Minus(Shape.Circle(0, -radius * 0.42f, radius * 0.8f)).At(x, y, 1, degrees);

    public static SKPath Flame(float x, float y, float height, float degrees = 0) =>
        Shape.Path("M0 0 C-14 0 -16 -14 -10 -24 L-6 -18 C-6 -28 -2 -34 5 -40 C4 -28 14 -22 13 -11 C12 -4 7 0 0 0Z")
            .At(x, y, height / 40, degrees);

    public static SKPath Bolt(float x, float y, float height, float degrees = 0) =>
        Shape.Polygon(0, 0, -2, -15, -11, -13, -3, -42, 12, -40, 4, -25, 13, -26).At(x, y, height / 40, degrees);

    static SKPath Along(float x, float y, float tipX, float tipY, Action<SKPathBuilder, float> trace)
    {
        using SKPath upright = Shape.Build(path =>
        {
            trace(path, new Vector2(tipX - x, tipY - y).Length());
            path.Close();
        });
        return upright.At(x, y, 1, float.RadiansToDegrees(MathF.Atan2(tipX - x, y - tipY)));
    }
}
