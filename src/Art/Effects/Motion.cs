using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Effects;

/// <summary>The room an effect is drawn in, in design pixels. The origin is the pivot, and y runs down.</summary>
readonly record struct Stage(float Width, float Height, float PivotX = 0.5f, float PivotY = 0.5f)
{
    /// <summary>Round the middle of a pony.</summary>
    public static readonly Stage Hit = new(420, 420);

    /// <summary>Round the whole of a pony, from its middle.</summary>
    public static readonly Stage Body = new(560, 560);

    /// <summary>Rising from a pony's feet.</summary>
    public static readonly Stage Ground = new(560, 620, PivotY: 0.12f);

    /// <summary>Lying at a pony's feet.</summary>
    public static readonly Stage Floor = new(520, 280, PivotY: 0.28f);

    /// <summary>Just over a pony's head.</summary>
    public static readonly Stage Overhead = new(280, 220);
}

/// <summary>How effects are timed and put together. Time runs from 0 to 1 over a clip.</summary>
static class Motion
{
    const int OnceFrames = 8, LoopFrames = 6;
    const float OnceRate = 16, LoopRate = 12;

    static readonly Sprite Nothing = new("Nothing", 4, 4, _ => { });

    /// <summary>Plays once and ends on an empty frame, since a finished clip stays on its last.</summary>
    /// <param name="restsOnEnd">The clip stops on its last picture rather than on nothing: for what is left behind where it played.</param>
    public static SpriteClip Once(Stage stage, Action<Sketch, float> draw, int frames = OnceFrames, float rate = OnceRate,
        bool restsOnEnd = false, [CallerMemberName] string name = "") =>
        new(name, rate, false, restsOnEnd ? frames : frames + 1,
            i => i == frames ? Nothing : Picture(stage, s => draw(s, (i + 0.6f) / frames), $"{name} {i}"));

    public static SpriteClip Loop(Stage stage, Action<Sketch, float> draw, int frames = LoopFrames, float rate = LoopRate,
        [CallerMemberName] string name = "") =>
        new(name, rate, true, frames, i => Picture(stage, s => draw(s, (float)i / frames), $"{name} {i}"));

    public static Sprite Picture(Stage stage, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new(name, stage.Width, stage.Height, canvas =>
        {
            canvas.Translate(stage.Width * stage.PivotX, stage.Height * (1 - stage.PivotY));
            draw(new(canvas));
        })
        { Pivot = new(stage.PivotX, stage.PivotY), PixelsPerUnit = Ink.PixelsPerUnit };

    /// <summary>A wash over the whole battlefield, somewhat larger than the camera's widest view.</summary>
    public static Sprite ScreenWash(Color top, Color bottom, [CallerMemberName] string name = "") =>
        new(name, 64, 36, canvas => canvas.Wash(Shape.Box(-1, -1, 66, 38), Vector2.Zero, new(0, 36), top, bottom))
        {
            PixelsPerUnit = 10,
            IsAlikeAcross = true,
        };

    /// <summary>Fast, then settling.</summary>
    public static float Out(float t) => 1 - MathF.Pow(1 - Maths.Clamp01(t), 3);

    /// <summary>Up from 0 to 1 and down again.</summary>
    public static float Arch(float t) => MathF.Max(0, MathF.Sin(Maths.Clamp01(t) * MathF.PI));

    /// <summary>1 until <paramref name="from"/>, then down to 0 at the end.</summary>
    public static float Fade(float t, float from = 0.6f) => 1 - Maths.InverseLerp(from, FlungAway, t);

    /// <summary>The moment by which whatever <see cref="Fade"/> shrinks is gone, a little after the clip's end.</summary>
    public const float FlungAway = 1.04f;

    public static float During(float t, float from, float to) => Maths.InverseLerp(from, to, t);

    public static float Sin(float turns) => MathF.Sin(turns * MathF.Tau);

    public static float Cos(float turns) => MathF.Cos(turns * MathF.Tau);

    /// <summary>A number from 0 to 1 that looks random but is always the same, as a painter's must be.</summary>
    public static float Scatter(float seed) => Maths.Repeat(MathF.Sin(seed * 12.9898f + 4.1f) * 437.585f, 1);

    /// <summary>Where the given one of many is in its own cycle, spread so that neighbours are never in step.</summary>
    public static float Phase(float t, int index) => Maths.Repeat(t + index * 0.618f, 1);

    /// <summary>A glowing stroke: dark edge, colour, bright core.</summary>
    public static Sketch Streak(this Sketch s, SKPath path, Color color, Color core, float width) => width < 1 ? s : s
        .Cord(new SKPath(path), color, width).Line(path, core, width * 0.42f);

    public static Sketch Ripple(this Sketch s, float radius, Color color, float width, float squash = 1, float y = 0) =>
        s.Line(Shape.Oval(0, y, radius, radius * squash), color, width);

    /// <summary>Draws one thing at each of several points round a circle, turned to face outward with "up".</summary>
    public static Sketch Around(this Sketch s, int count, float turn, Action<int> draw) =>
        s.Each(count, i => s.At(0, 0, turn + 360f * i / count, 1, 1, () => draw(i)));

    public static Sketch Rays(this Sketch s, int count, float from, float to, float width, Color color, float turn = 0) =>
        s.Around(count, turn, i =>
            s.Flat(Shape.Polygon(0, -from, width, -(from + to) / 2, 0, -to * (i % 2 == 0 ? 1 : 0.8f), -width, -(from + to) / 2), color));

    /// <summary>Motifs flung out from the middle, shrinking as they go.</summary>
    public static Sketch Fling(this Sketch s, float t, int count, Motif motif, Color color, float reach, float size, Color? accent = null) =>
        s.Around(count, 17, i => s.Put(motif, color, 0, -reach * (0.3f + 0.7f * Out(t)) * (0.72f + 0.28f * Scatter(i)),
            size * Fade(t, 0.45f), 0, accent));

    /// <summary>Motifs that swell and dwindle as they drift up from the ground, or down to it when the height is negative.</summary>
    public static Sketch Drift(this Sketch s, float t, int count, Motif motif, Color color, Vector2 room, float size, Color? accent = null) =>
        s.Each(count, i => s.Put(motif, color, room.X * ((i + 0.5f) / count - 0.5f) + 10 * Sin(Phase(t, i)),
            MathF.Min(room.Y, 0) - room.Y * Phase(t, i) + (i % 3 - 1) * 14, size * Arch(Phase(t, i)), 12 * Sin(Phase(t, i)), accent));

    /// <summary>Motifs circling on a flat ring, larger at the near side. One step round the ring takes the whole clip.</summary>
    public static Sketch Orbit(this Sketch s, float t, int count, Motif motif, Color color, float radius, float size, float y = 0) =>
        s.Each(count, i => s.Put(motif, color, radius * Cos((i + t) / count), y + radius * 0.28f * Sin((i + t) / count),
            size * (0.8f + 0.2f * Sin((i + t) / count))));

    /// <summary>Round clouds that swell and thin out.</summary>
    public static Sketch Puff(this Sketch s, float t, Color color, float reach, float squash = 1)
    {
        float size = reach * 0.46f * Out(t * 3) * Fade(t, 0.3f);
        if (size < 2) return s;
        return s.Form(Shape.Union([.. Enumerable.Range(0, 9).Select(i => Shape.Circle(
            Cos(i / 9f) * reach * 0.72f * Out(t), Sin(i / 9f) * reach * 0.72f * Out(t) * squash, size * (0.7f + 0.3f * Scatter(i))))]),
                color, size / 4);
    }

    /// <summary>Clouds that roll outward along the ground.</summary>
    public static Sketch Billow(this Sketch s, float t, Color color, float reach) => s.Each(6, i =>
    {
        float outward = 1 - i / 2 * 0.32f, size = 120 * outward * Out(t * 3) * Fade(t, 0.3f);
        s.Put(Motifs.Cloud, color, (i % 2 * 2 - 1) * reach * outward * Out(t), i / 2 * 12 - size * 0.15f, size);
    });

    /// <summary>An open line through the points that <paramref name="at"/> gives from 0 to 1.</summary>
    public static SKPath Trace(int steps, Func<float, Vector2> at) =>
        Shape.Line([.. Enumerable.Range(0, steps + 1).Select(i => at((float)i / steps)).SelectMany(point => new[] { point.X, point.Y })]);

    /// <summary>A jagged line between two points; another seed gives another shape.</summary>
    public static SKPath Zigzag(Vector2 from, Vector2 to, int steps, float sway, float seed)
    {
        Vector2 across = Vector2.Normalize(new(from.Y - to.Y, to.X - from.X + 1e-3f));
        return Trace(steps, u => Vector2.Lerp(from, to, u)
            + across * sway * Cos(u * steps / 2) * (0.25f + 0.75f * Scatter(seed + u * 9)) * MathF.Min(1, Arch(u) * 3));
    }
}
