/*
 * Paints a glass ball with a sign stamped on it, either as a still sprite or as a pulsing clip.
 * Both forms start from Glass, so a change there reaches them both. The caller's member name is
 * passed on explicitly, since otherwise a lookup further down could see only Still or Beating.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The glass ball that shows a lasting condition.</summary>
static class Orb
{
    public static Sketch Glass(Sketch s, Color color) => s.Ball(50, 50, 45, color).Line(Shape.Circle(50, 50, 42), color.Lighten(0.45f), 3)
        .Line("M18 40Q22 22 40 17", Gloss, 5);

    /// <param name="badge">A second, smaller sign that tells apart conditions of one family.</param>
    public static Sprite Still(Color color, Motif sign, Motif? badge = null, float turn = 0, [CallerMemberName] string name = "") => Icon(s =>
    {
        Glass(s, color).Stamp(sign, color, size: 62, turn: turn);
        // The badge goes on last, over the sign's lower right. Its colours are fixed, so only its
        // shape carries meaning, and turn does not affect it.
        if (badge is not null) s.Put(badge, Yellow, 76, 76, 42, accent: Orange);
    }, name);

    public static SpriteClip Beating(Color color, Motif sign, float rate = 6, [CallerMemberName] string name = "") =>
        IconClip(6, rate, true, (s, t) => Glass(s, color).Stamp(sign, color, size: 62 + 4 * MathF.Sin(t * MathF.Tau)), name);
}
