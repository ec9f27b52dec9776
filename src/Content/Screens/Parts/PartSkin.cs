using PonyTamer.Art.Drawing;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Screens.Theme;
using SkiaSharp;

namespace PonyTamer.Content.Screens.Parts;

/// <summary>The sprites of the game's own bars, rows and charts. Their behaviours swap sprites, so most have their colour painted in.</summary>
public static class PartSkin
{
    /// <summary>One white, leaning slot of a slotted bar.</summary>
    public static readonly Sprite Slot = new("Slot", 48, 32, canvas => Rounded(canvas, Shape.Polygon(9, 3, 45, 3, 39, 29, 3, 29), Color.White, 5));

    /// <summary>An upright slot, for bars with many.</summary>
    public static readonly Sprite Notch = new("Notch", 20, 36, canvas => canvas.Form(Shape.Box(2, 0, 16, 36, 5), Color.White, 0, 7));

    public static readonly Sprite PlainRow = Skin.KeyIn(Palette.Dusk);
    public static readonly Sprite LitRow = Skin.KeyIn(Color.Lerp(Palette.Mist, Palette.Paper, 0.25f));
    public static readonly Sprite PlainSocket = Socket(Palette.Night);
    public static readonly Sprite LitSocket = Socket(Palette.Violet);
    public static readonly Sprite MaladyBar = new("MaladyBar", 72, 64, canvas => canvas.Form(Shape.Box(3, 3, 66, 58, 29), Palette.Slate, 3, 7))
    {
        Border = new(32, 0, 32, 0),
    };

    public static readonly MoveGroupBackgroundSpriteDictionary HoveredMoveRows = new()
    {
        [MoveGroup.Lite] = HoveredRow(Palette.Sky),
        [MoveGroup.Heavy] = HoveredRow(Palette.Flame),
        [MoveGroup.Status] = HoveredRow(Palette.Teal),
        [MoveGroup.Tutor] = HoveredRow(Palette.Violet),
    };

    // The cursor turns these a quarter turn, so they are painted pointing down.
    public static readonly SpriteClip Arrow = Bobbing(Palette.Gold, [0, 3, 6, 3]);
    public static readonly SpriteClip RedArrow = Bobbing(Palette.Cherry, [3]);
    public static readonly SpriteClip PinkArrow = Bobbing(Palette.Rose, [3]);

    public static readonly Sprite DarkRim = Rim(Palette.Mist);
    public static readonly Sprite FlickerRim = Rim(Palette.White, edge: Palette.White);
    public static readonly Sprite UnseenRim = Rim(Palette.Slate);
    public static readonly Sprite CaughtRim = Rim(Palette.Sun);

    /// <summary>A mark that draws nothing, for a box that says its resting state in words instead.</summary>
    public static readonly Sprite NoMark = new("NoMark", 4, 4, _ => { });
    /// <summary>The mark of a class the move fares neither well nor badly against: a disc as large as the other marks, so it reads
    /// as an answer and not as a speck, in a shade that stays apart from theirs.</summary>
    public static readonly Sprite RestingMark = Mark("RestingMark", Shape.Circle(32, 32, 15), Palette.Mist);
    /// <summary>Stands in a reference pony's place while no pony is there.</summary>
    public static readonly Sprite EmptyDot = new("EmptyDot", 64, 64, canvas => canvas.Fill(Shape.Circle(32, 32, 8), Palette.Faded));
    public static readonly Sprite GoodMark = Mark("GoodMark", Shape.Polygon(32, 12, 54, 50, 10, 50), Palette.Mint);
    public static readonly Sprite BadMark = Mark("BadMark", Shape.Polygon(32, 52, 54, 14, 10, 14), Color.Hex(0xff5d6c));
    public static readonly Sprite FailMark = Mark(
        "FailMark", Shape.Polygon(12, 17, 17, 12, 32, 27, 47, 12, 52, 17, 37, 32, 52, 47, 47, 52, 32, 37, 17, 52, 12, 47, 27, 32), Palette.Mist);

    public static readonly Sprite MutedKnob = new("MutedKnob", 104, 120, canvas => canvas.Form(Shape.Hexagon(52, 60, 54), Palette.Faded, 4.5f, 11));

    public static readonly Sprite RandomArena = new("RandomArena", 320, 180, canvas =>
    {
        canvas.Wash(Shape.Box(0, 0, 320, 180), new(0, 0), new(320, 180), Palette.Rose, Palette.Violet, Palette.Blue);
        canvas.Translate(110, 40);
        GlyphIcons.Dice.Paint(canvas);
    });

    static Sprite HoveredRow(Color hue) => Skin.KeyIn(Color.Lerp(Palette.Dusk, hue, 0.45f));

    static Sprite Socket(Color color) => new("Socket", 100, 100, canvas => canvas.Fill(Shape.Box(0, 0, 100, 100, 24), color));

    static Sprite Rim(Color color, Color? edge = null) => new("Rim", 208, 240, canvas =>
    {
        canvas.Stroke(Shape.Hexagon(104, 120, 108), edge ?? Palette.Night, 20);
        canvas.Stroke(Shape.Hexagon(104, 120, 105), color, 9);
    });

    static Sprite Mark(string name, SKPath shape, Color color) => new(name, 64, 64, canvas => Outlined(canvas, shape, color));

    static SpriteClip Bobbing(Color color, float[] reaches) => new("Arrow", 8, loops: true, reaches.Length, frame =>
        new("Arrow", 64, 64, canvas =>
        {
            canvas.Translate(0, reaches[frame]);
            Outlined(canvas, Shape.Polygon(13, 16, 51, 16, 32, 46), color);
        }));

    static void Outlined(SKCanvas canvas, SKPath shape, Color color)
    {
        canvas.Stroke(shape, Ink.OutlineTone, 15);
        Rounded(canvas, shape, color, 7);
    }

    static void Rounded(SKCanvas canvas, SKPath shape, Color color, float rounding)
    {
        canvas.Fill(shape, color);
        canvas.Stroke(shape, color, rounding);
    }
}
