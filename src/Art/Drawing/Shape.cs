/*
 * Turns numbers or SVG text into Skia paths. Most shapes go through Build, which hands a builder
 * to a callback and detaches the finished path; stars and hexagons go through Ring and Polygon
 * first. The caller owns each path, and the drawing methods of Sketch dispose of what they are
 * given, so a path is good for one stroke.
 */
using SkiaSharp;

namespace PonyTamer.Art.Drawing;

/// <summary>The simple shapes that every picture is put together from.</summary>
public static class Shape
{
    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static SKPath Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static SKPath Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    /// <summary>A closed outline through x, y pairs.</summary>
    public static SKPath Polygon(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: true));

    /// <summary>An open line through x, y pairs.</summary>
    public static SKPath Line(params float[] xy) => Build(path => path.AddPoly(Points(xy), close: false));

    /// <summary>From SVG path data.</summary>
    public static SKPath Path(string data) => SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Bad path: {data}");

    /// <summary>A star with its first point straight up.</summary>
    public static SKPath Star(float x, float y, float outer, float inner, int points) =>
        Ring(x, y, points * 2, corner => corner % 2 == 0 ? outer : inner);

    /// <summary>A hexagon that stands on a point.</summary>
    public static SKPath Hexagon(float x, float y, float radius) => Ring(x, y, 6, _ => radius);

    /// <summary>
    /// Needs at least one shape, since Aggregate throws on an empty array. A lone shape comes back
    /// as the same object, not a copy.
    /// </summary>
    public static SKPath Union(params SKPath[] shapes) => shapes.Aggregate((whole, next) => whole.Op(next, SKPathOp.Union) ?? whole);

    /// <summary>
    /// When Skia cannot combine the two, the first shape itself is returned, so the result may be
    /// the very object passed in.
    /// </summary>
    public static SKPath Minus(this SKPath shape, SKPath hole) => shape.Op(hole, SKPathOp.Difference) ?? shape;

    public static SKPath Within(this SKPath shape, SKPath frame) => shape.Op(frame, SKPathOp.Intersect) ?? shape;

    public static SKPath Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return builder.Detach();
    }

    /// <summary>
    /// Corner 0 has sine 0 and cosine 1, which puts it at (x, y - radius), straight up because y
    /// grows downward; the rest follow clockwise.
    /// </summary>
    static SKPath Ring(float x, float y, int corners, Func<int, float> radiusAt) => Polygon([.. Enumerable.Range(0, corners).SelectMany(corner =>
    {
        (float sin, float cos) = MathF.SinCos(MathF.Tau * corner / corners);
        return new[] { x + sin * radiusAt(corner), y - cos * radiusAt(corner) };
    })]);

    /// <summary>
    /// The count must be even: a lone last number makes a chunk of one, and pair[1] throws.
    /// </summary>
    static SKPoint[] Points(float[] xy) => [.. xy.Chunk(2).Select(pair => new SKPoint(pair[0], pair[1]))];
}
