using PonyTamer.Art.Drawing;
using PonyTamer.Content.Screens.Theme;
using SkiaSharp;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The sprites of the battle screen and the move panel, in their own colours.</summary>
public static class BattleSkin
{
    const string MoveShape = "M34 4H286L316 60L286 116H34L4 60Z";
    const string MoveRim = "M38 11H282L308 60L282 109H38L12 60Z";

    /// <summary>A panel that stands on the foot of the screen or on another, with its upper corners cut.</summary>
    public static readonly Sprite Dock = new("Dock", 144, 56, canvas =>
    {
        canvas.Fill(Shape.Polygon(0, 34, 52, 0, 92, 0, 144, 34, 144, 56, 0, 56), Palette.Indigo);
        canvas.Stroke(Shape.Line(-3, 39, 53, 3, 91, 3, 147, 39), Palette.Slate, 6);
    })
    { Border = new(60, 2, 60, 44), MiddleColor = Palette.Indigo };

    /// <summary>A command that is not allowed: muted under any tint, so that it reads as switched off and its pale label can still be read.</summary>
    public static readonly Sprite CommandOff = new("CommandOff", Skin.HexKey.Size.X, Skin.HexKey.Size.Y, canvas =>
    {
        Skin.HexKey.Paint(canvas);
        canvas.DrawColor(Palette.Faded, SKBlendMode.Modulate);
    })
    { Border = Skin.HexKey.Border };

    public static readonly Sprite MoveSelected = MoveButton("Selected move", Palette.Sun.Lighten(0.55f), Palette.Gold, rimWidth: 9);
    public static readonly Sprite MoveTooDear = MoveButton("Unaffordable move", Palette.Indigo, Palette.Cherry.Shade());
    public static readonly Sprite MoveEmpty = MoveButton("Empty slot", Palette.Dusk, Palette.Slate);

    public static readonly Sprite MoveRing = new("MoveRing", 320, 120, canvas => canvas.Stroke(Shape.Path(MoveShape), Palette.White, 7))
    { Border = new(40, 20) };

    static Sprite MoveButton(string name, Color face, Color rim, float rimWidth = 4) => new(name, 320, 120, canvas =>
    {
        canvas.Form(Shape.Path(MoveShape), face, 3, 12);
        canvas.Stroke(Shape.Path(MoveRim), rim, rimWidth);
    })
    { Border = new(40, 20) };
}
