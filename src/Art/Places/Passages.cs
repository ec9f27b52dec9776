using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Effects;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Places;

/// <summary>The moving parts of the ways from place to place: doorways, their arrows, and whirlpools.</summary>
public static class Passages
{
    const int SwingFrames = 4;

    // A doorway parts in the middle, over the shut door that its building shows. Both halves stand on the cell's lower edge.
    public static readonly SpriteClip OpenTop = Swing(top: true, opens: true);
    public static readonly SpriteClip OpenBottom = Swing(top: false, opens: true);
    public static readonly SpriteClip CloseTop = Swing(top: true, opens: false);
    public static readonly SpriteClip CloseBottom = Swing(top: false, opens: false);

    /// <summary>It points north.</summary>
    public static readonly SpriteClip Arrow = Loop(new(56, 64), (s, t) => s.Put(Motifs.Arrow, Yellow, 0, -4 * Sin(t), 38), rate: 8);

    /// <summary>One cell across; it is drawn to turn clockwise.</summary>
    public static readonly Sprite Whirlpool = Picture(new(80, 80), s => s
        .Glow(0, 0, 40, Color.Hex(0x1f4fb0)).Glow(0, 0, 20, Night)
        .Around(5, 0, i => s.Line(Trace(14, u => (3 + 33 * u) * new Vector2(Cos(-u * 0.55f), Sin(-u * 0.55f))), Frost.WithAlpha(0.85f), 2.2f))
        .Around(5, 20, _ => s.Dot(0, -35, 1.8f, White)));

    static SpriteClip Swing(bool top, bool opens, [CallerMemberName] string name = "") => new(name, 20, false, SwingFrames, frame =>
        Picture(new(56, 88, PivotY: 0), s =>
        {
            float half = 24 * (opens ? frame + 1 : SwingFrames - frame - 1) / (float)SwingFrames;

            // The halves overlap a little, so that no seam shows.
            s.Canvas.ClipRect(top ? new SKRect(-half, -88, half, -52) : new SKRect(-half, -56, half, -8));
            s.Flat("M-24-2v-52q0-26 24-26t24 26v52z", Night);
            if (!top) s.Flat("M-24-8l8-12h32l8 12z", Dusk);
        }, $"{name} {frame}"));
}
