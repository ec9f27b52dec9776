/*
 * Paints the shapes of the HUD's keys, radar slots and touch pads as sprites held in static
 * fields, made once and shared by the nodes that show them. Hexagon covers the keys that differ
 * only in colour and mark, and Pane gives the walk pad's keys and the joystick's base the same
 * translucent look.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using PonyTamer.Content.Screens.Theme;
using SkiaSharp;

namespace PonyTamer.Content.Screens.Overworld;

/// <summary>The HUD's own pieces. They are painted in colour, because the HUD fades them between white and clear.</summary>
static class HudSkin
{
    /// <summary>
    /// Static fields are set in the order they are written, so these two stay above the sprites
    /// whose painters use them.
    /// </summary>
    static readonly Color Glass = Palette.Indigo.WithAlpha(0.62f), Rim = Palette.Paper.WithAlpha(0.85f);

    public static readonly Sprite ActionKey = Hexagon(Palette.Violet);
    public static readonly Sprite RadarSlot = Hexagon(Palette.Dusk);
    public static readonly Sprite Walking = Hexagon(Palette.Slate, canvas => Chevron(canvas, 86));

    /// <summary>
    /// The two chevrons span 62 to 102 and 112 to 152, so the pair centres on 107, close to the
    /// hexagon's middle at 104.
    /// </summary>
    public static readonly Sprite Running = Hexagon(Palette.Flame, canvas =>
    {
        Chevron(canvas, 62);
        Chevron(canvas, 112);
    });

    public static readonly Sprite PadKey = new("PadKey", 128, 128, canvas => Pane(canvas, Shape.Box(4, 4, 120, 120, 30)));
    public static readonly Sprite StickBase = new("StickBase", 320, 320, canvas => Pane(canvas, Shape.Circle(160, 160, 154)));

    public static readonly Sprite Stick = new("Stick", 160, 160, canvas =>
    {
        canvas.Form(Shape.Circle(80, 80, 74), Palette.Paper, outline: 4, shade: 12);
        canvas.Fill(Shape.Hexagon(80, 76, 30), Palette.Mist);
    });

    /// <summary>
    /// The name is filled in from the field being initialised, so ActionKey's sprite is called
    /// "ActionKey", and renaming a field renames its sprite. The coloured hexagon is 14 smaller
    /// than the pale one under it, which leaves a rim; the mark is painted last, on top.
    /// </summary>
    static Sprite Hexagon(Color color, Action<SKCanvas>? mark = null, [CallerMemberName] string name = "") => new(name, 208, 240, canvas =>
    {
        canvas.Form(Shape.Hexagon(104, 120, 112), Palette.Paper, outline: 5, shade: 0);
        canvas.Form(Shape.Hexagon(104, 120, 98), color, outline: 0, shade: 14);
        mark?.Invoke(canvas);
    });

    static void Chevron(SKCanvas canvas, float left) => canvas.Stroke(Shape.Line(left, 76, left + 40, 116, left, 156), Color.White, 20);

    /// <summary>
    /// The stroke straddles the shape's edge, so a shape needs half of 5 to spare: the stick base
    /// reaches 154 + 2.5 = 156.5 of the 160 available.
    /// </summary>
    static void Pane(SKCanvas canvas, SKPath shape)
    {
        canvas.Fill(shape, Glass);
        canvas.Stroke(shape, Rim, 5);
    }
}
