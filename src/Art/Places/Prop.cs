using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Places;

/// <summary>
/// Something that stands on the map. Its pivot is the middle of its footprint's lower edge; it may rise above the
/// footprint, and then hides whoever walks behind it.
/// </summary>
/// <param name="Width">In cells, as is <paramref name="Depth"/>.</param>
public sealed record Prop(Sprite Sprite, int Width, int Depth)
{
    const float Cell = 64;
    const float Overhang = 28;
    const float Underhang = 10;

    /// <summary>Shown in place of the sprite, if the prop moves.</summary>
    public SpriteClip? Clip { get; init; }

    /// <summary>It lies on the ground: it is walked over, and drawn under everyone.</summary>
    public bool IsFlat { get; init; }

    /// <summary>It can be walked through.</summary>
    public bool IsPassable { get; init; }

    /// <summary>The middle cell of the bottom row is a doorway.</summary>
    public bool HasDoor { get; init; }

    /// <param name="height">In design pixels above the pivot.</param>
    /// <param name="draw">Draws with the origin at the pivot; up is negative.</param>
    internal static Prop Standing(int width, int depth, float height, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        new(Frame(name, width, height, draw), width, depth);

    internal static Prop Lying(int width, int depth, Action<Sketch> draw, [CallerMemberName] string name = "") =>
        Standing(width, depth, depth * Cell + 4, draw, name) with { IsFlat = true, IsPassable = true };

    /// <param name="draw">Is also told how far through the loop it is, from 0 up to 1.</param>
    internal static Prop Moving(int width, int depth, float height, Action<Sketch, float> draw, [CallerMemberName] string name = "")
    {
        const int Frames = 6;
        var clip = new SpriteClip(name, 6, true, Frames, frame => Frame(name, width, height, s => draw(s, frame / (float)Frames)));
        return new(clip.Frames[0], width, depth) { Clip = clip };
    }

    /// <summary>Scenery that changes on cue, such as a door that slides open.</summary>
    /// <param name="draw">Is also told how far through the clip it is, from 0 to 1 at the last frame of one that does not loop.</param>
    internal static SpriteClip Film(int width, float height, int frames, float rate, bool loops, Action<Sketch, float> draw,
        [CallerMemberName] string name = "") =>
        new(name, rate, loops, frames, i => Frame($"{name} {i}", width, height, s => draw(s, i / (loops ? frames : frames - 1f))));

    /// <summary>A clip that plays the prop once through and ends on its still frame, as a glint does.</summary>
    /// <param name="draw">Is told how far through it is, from 0 up to 1; at 1 it is drawn still.</param>
    internal static SpriteClip Flashing(int width, float height, Action<Sketch, float> draw, int frames, [CallerMemberName] string name = "") =>
        Film(width, height, frames + 1, 14, loops: false, draw, name);

    static Sprite Frame(string name, int width, float height, Action<Sketch> draw)
    {
        var size = new Vector2(width * Cell + Overhang * 2, height + Underhang);
        return new(name, size.X, size.Y, canvas =>
        {
            canvas.Translate(size.X / 2, height);
            draw(new Sketch(canvas));
        })
        { Pivot = new(0.5f, Underhang / size.Y), PixelsPerUnit = Ink.PixelsPerUnit };
    }
}

/// <summary>Strokes that many props share.</summary>
static class PropStrokes
{
    public static Sketch Shadow(this Sketch s, float radius, float y = -14) => s.Flat(Shape.Oval(0, y, radius, radius * 0.34f), Ink.OutlineTone.WithAlpha(0.2f));

    /// <summary>A cloud of circles given as x, y, radius.</summary>
    public static Sketch Puffs(this Sketch s, Color color, params float[] circles) =>
        s.Form(Shape.Union([.. circles.Chunk(3).Select(c => Shape.Circle(c[0], c[1], c[2]))]), color, shade: 10);

    public static Sketch Pane(this Sketch s, float x, float y, float width, float height, Color frame) => s
        .Box(x - width / 2, y, width, height, 7, frame)
        .Flat(Shape.Box(x - width / 2 + 4, y + 4, width - 8, height - 10, 4), Color.Hex(0xa8e2ff))
        .Line($"M{x} {y + 3}v{height - 8}M{x - width / 2 + 3} {y + height / 2 - 1}h{width - 6}", frame, 3);

    public static float Swing(float time) => MathF.Sin(time * MathF.Tau);
}
