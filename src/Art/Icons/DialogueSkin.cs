/*
 * Draws the frames of the dialogue box and the two moving marks for its pages. Frame does the work
 * for every box: a rim, a dark ground inside it, and an optional ornament repeated in the corners.
 * Regal wraps it for the skins with a gold rim and a jewel. Rivet, Crack and Bracket supply
 * ornaments as drawing actions, which Frame calls once for each corner.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using SkiaSharp;

namespace PonyTamer.Art.Icons;

/// <summary>The looks of the dialogue box. All are dark, since the words on them are white.</summary>
public static class DialogueSkin
{
    /// <summary>
    /// The border takes 60 units from each side and leaves 144 - 120 = 24 in the middle. Ornaments
    /// keep within the first 60 units of their corner; the star, for one, ends at 38 + 15 = 53.
    /// </summary>
    const float Side = 144, Border = 60;

    public static readonly Sprite Black = Frame(Ink.Indigo, Color.Hex(0xf5f0ff), 34);
    public static readonly Sprite SpeechPurple = Frame(Color.Hex(0x4a2f96), Color.Hex(0xd0b4f8), 54);
    public static readonly Sprite Metal = Frame(Color.Hex(0x3b435e), Pigments.Silver, 14, Rivet(Pigments.Silver));
    public static readonly Sprite Wood = Frame(Color.Hex(0x5e3a26), Pigments.Tan, 20, Rivet(Pigments.Brown));
    public static readonly Sprite Stone = Frame(Color.Hex(0x494760), Pigments.Slate, 8, Crack);
    public static readonly Sprite Screen = Frame(Color.Hex(0x0c2b33), Pigments.Teal, 22, Bracket);
    public static readonly Sprite AlicornRed = Regal(0x5c1430, Pigments.Red);
    public static readonly Sprite AlicornPurple = Regal(0x3c1668, Pigments.Purple);
    public static readonly Sprite AlicornPink = Regal(0x6e1f58, Pigments.Pink);
    public static readonly Sprite AlicornBlue = Regal(0x152a6b, Pigments.Sky);
    public static readonly Sprite Pickup = Frame(Ink.Indigo, Pigments.Gold, 34, canvas => canvas.Fill(Shape.Star(38, 38, 15, 5, 4), Pigments.Gold));

    /// <summary>
    /// One full sine wave in a loop moves the arrow between 41 and 59 and brings it back to its
    /// start, so the loop has no jump.
    /// </summary>
    public static readonly SpriteClip MorePages = Sketch.IconClip(8, 10, loops: true, (s, t) =>
        s.At(50, 50 + 9 * MathF.Sin(t * MathF.Tau), 0, 1, 1, () => s.Flat("M-34-24H34L0 30Z", Color.White)));

    /// <summary>
    /// The hexagon stays in place and swells between 29 and 39, which sets it apart from the
    /// bobbing arrow.
    /// </summary>
    public static readonly SpriteClip LastPage = Sketch.IconClip(8, 10, loops: true, (s, t) =>
        s.Flat(Shape.Hexagon(50, 50, 34 + 5 * MathF.Sin(t * MathF.Tau)), Color.White));

    /// <summary>
    /// The name has to be handed on. Left out, Frame would see Regal as its caller, and the four
    /// skins would share the name "Dialogue Regal".
    /// </summary>
    static Sprite Regal(uint ground, Color jewel, [CallerMemberName] string name = "") =>
        Frame(Color.Hex(ground), Pigments.Gold, 30, canvas => canvas.Form(Shape.Hexagon(26, 26, 20), jewel), name);

    /// <param name="ornament">Drawn in the top left corner, and mirrored into the others.</param>
    static Sprite Frame(Color ground, Color rim, float corner, Action<SKCanvas>? ornament = null, [CallerMemberName] string name = "") =>
        new($"Dialogue {name}", Side, Side, canvas =>
        {
            canvas.Form(Shape.Box(4, 4, Side - 8, Side - 8, corner), rim, outline: 4, shade: 4);
            // The ground lies 10 units inside the rim, so its corner radius is 10 less, which
            // keeps the rim's width even round the bend: 34 becomes 24. The floor of 4 serves the
            // tight corners, where 8 - 10 would be negative.
            canvas.Fill(Shape.Box(14, 14, Side - 28, Side - 28, MathF.Max(4, corner - 10)), ground);
            // The flips add up: the ornament lands top left, top right, bottom right, then bottom
            // left. The fourth flip brings the canvas back to how it began, so the count must stay
            // at 4.
            for (int i = 0; i < 4; i++)
            {
                ornament?.Invoke(canvas);
                // Even steps mirror left to right and odd ones top to bottom, about the middle at
                // 72. A point at x = 38 goes to 106.
                canvas.Scale(i % 2 == 0 ? -1 : 1, i % 2 == 0 ? 1 : -1, Side / 2, Side / 2);
            }
        })
        { Border = new(Border), MiddleColor = ground };

    /// <summary>
    /// Returns an action and draws nothing itself, so the colour is fixed once and Frame can repeat
    /// the rivet in each corner.
    /// </summary>
    static Action<SKCanvas> Rivet(Color color) => canvas => canvas.Form(Shape.Circle(34, 34, 8), color, outline: 2, shade: 3);

    static void Crack(SKCanvas canvas) => canvas.Stroke(Shape.Line(14, 46, 28, 38, 30, 26, 46, 14), Pigments.Slate, 4);

    static void Bracket(SKCanvas canvas) => canvas.Stroke(Shape.Line(28, 50, 28, 28, 50, 28), Pigments.Lime, 4);
}
