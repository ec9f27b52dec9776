/*
 * Paints a pony's head into framed pictures, and a ball of light in its colours. Hex, BareHex and
 * Hype lay out a window, clip to it and leave the pony to CloseUp, which puts the posed head at a
 * given point and zoom. MapFace instead fits its frame to the bounds of a head without a body, and
 * Orb needs only a palette.
 */
using PonyTamer.Art.Drawing;
using PonyTamer.Art.Ponies.Rig;
using SkiaSharp;

namespace PonyTamer.Art.Ponies;

/// <summary>The close-ups of a pony.</summary>
static class Portraits
{
    public static Sprite Hex(string name, Outfit outfit) => new(name, 256, 256, canvas =>
    {
        using SKPath rim = Shape.Hexagon(128, 128, 121);
        using SKPath window = Shape.Hexagon(128, 128, 110);
        Color backdrop = outfit.Palette[Tone.Iris];
        // The white fill covers the inner half of this stroke, so 4.5 of its 9 pixels show outside
        // the rim. Both come before the clip, which would cut them away.
        canvas.Stroke(rim, Ink.Indigo, 9);
        canvas.Fill(rim, Color.White);
        canvas.Wash(window, new(0, 20), new(0, 236), backdrop.Lighten(0.7f), backdrop.Lighten(0.2f));
        canvas.ClipPath(window, antialias: true);
        CloseUp(canvas, outfit, Choreography.Rest, new(120, 146), 1.14f);
    });

    public static Sprite BareHex(string name, Outfit outfit) => new($"{name} bare", 256, 256, canvas =>
    {
        using SKPath window = Shape.Hexagon(128, 128, 110);
        canvas.ClipPath(window, antialias: true);
        CloseUp(canvas, outfit, Choreography.Rest, new(146, 116), 0.64f);
    });

    public static Sprite Hype(string name, Outfit outfit) => new(name, 800, 400, canvas =>
    {
        using SKPath panel = Shape.Polygon(110, 14, 784, 14, 690, 386, 16, 386);
        canvas.Stroke(panel, Ink.Indigo, 22);
        canvas.Wash(panel, new(0, 0), new(800, 0), outfit.Palette[Tone.Hair].Outline(), outfit.Palette[Tone.Hair],
            outfit.Palette[Tone.Streak]);
        canvas.Save();
        canvas.ClipPath(panel, antialias: true);
        for (int streak = 0; streak < 9; streak++)
        {
            // The nine streaks run from y 30 to 374. The remainder scatters their left tips
            // without randomness, so the picture is the same each time: x is 0, 137, 274, 411,
            // then 548 - 420 = 128.
            float y = 30 + streak * 43;
            canvas.Fill(Shape.Polygon(800, y - 7, 800, y + 7, streak * 137 % 420, y), Color.White.WithAlpha(0.35f));
        }
        CloseUp(canvas, outfit, Choreography.Charging with { Nod = 2, Droop = 6, Mouth = Mouth.Laugh }, new(450, 225), 2.5f);
        // The clip must go before the white edge is drawn, or the outer half of that stroke would
        // be lost.
        canvas.Restore();
        canvas.Stroke(panel, Color.White, 9);
    });

    public static Sprite MapFace(string name, Outfit outfit) => new(name, 96, 96, canvas =>
    {
        const float Border = 7;
        using Figure head = PonyRig.HeadAlone(outfit);
        SKRect box = SKRect.Inflate(head.Bounds, Border, Border);
        canvas.Translate(48, 48);
        // The longer side, border included, fills 92 of the 96 pixels and leaves 2 at each end. A
        // head 78 by 60 gives a box 92 by 74, so the scale is 1.
        canvas.Scale(92 / MathF.Max(box.Width, box.Height));
        canvas.Translate(-box.MidX, -box.MidY);
        head.PaintBorder(canvas, Color.White, Border);
        head.Paint(canvas);
    });

    public static Sprite Orb(string name, Palette palette, float phase) => new($"{name} Orb", 72, 72, canvas =>
    {
        // Phases 0, 0.25, 0.5 and 0.75 give a pulse of 0, 1, 0 and -1, so the glow's radius goes
        // 31, 34, 31, 28.
        float pulse = MathF.Sin(phase * MathF.Tau);
        canvas.Glow(36, 36, 31 + pulse * 3, palette[Tone.Streak]);
        canvas.Form(Shape.Circle(36, 36, 15 + pulse), palette[Tone.Hair].Lighten(0.3f), outline: 2, shade: 3);
        // A quarter turn per cycle is enough, because a four-pointed star looks the same after 90
        // degrees and the loop closes without a jump.
        canvas.Fill(Curves.Sparkle(0, 0, 12).At(36, 35, 1, phase * 90), Color.White);
    })
    { Pivot = new(0.5f, 0), PixelsPerUnit = Ink.PixelsPerUnit };

    static void CloseUp(SKCanvas canvas, Outfit outfit, Pose pose, Vector2 headAt, float zoom)
    {
        using Figure figure = PonyRig.Stand(outfit, pose);
        Vector2 head = PonyRig.HeadPlace(outfit, pose);
        canvas.Translate(headAt.X, headAt.Y);
        // Dividing by HeadSize makes heads of every build come out equally large: at zoom 2.5 a
        // Foal, with 1.04, is scaled by about 2.4. The head's place must come from the same pose
        // as the figure, or it would miss headAt.
        canvas.Scale(zoom / outfit.Build.HeadSize);
        canvas.Translate(-head.X, -head.Y);
        figure.PaintBorder(canvas, Color.White, 3);
        figure.Paint(canvas);
    }
}
