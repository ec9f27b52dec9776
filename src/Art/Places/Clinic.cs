using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Places.Prop;

namespace PonyTamer.Art.Places;

/// <summary>
/// Where ponies are healed: the door that a pony walks through on its own, the heart that it stands on, and the light that
/// shines down on it. Each is one cell, drawn from the lower edge of its cell.
/// </summary>
public static class Clinic
{
    const int Frames = 6;
    const float Rate = 14, DoorHeight = 100, HeartRate = 12, LightHeight = 175;

    /// <summary>A pink shutter in a wall, with a heart on it, that rolls up into its frame.</summary>
    public static readonly SpriteClip DoorOpen = Film(1, DoorHeight, Frames, Rate, loops: false, (s, t) => DrawDoor(s, t));

    public static readonly SpriteClip DoorClose = Film(1, DoorHeight, Frames, Rate, loops: false, (s, t) => DrawDoor(s, 1 - t));

    public static Sprite Door => DoorOpen.Frames[0];

    /// <summary>A picket gate in a fence, for a pen out of doors, that swings in towards its post.</summary>
    public static readonly SpriteClip GateOpen = Film(1, 70, Frames, Rate, loops: false, (s, t) => DrawGate(s, t));

    public static readonly SpriteClip GateClose = Film(1, 70, Frames, Rate, loops: false, (s, t) => DrawGate(s, 1 - t));

    public static Sprite Gate => GateOpen.Frames[0];

    /// <summary>A heart set in the floor, that turns while a pony is healed on it.</summary>
    public static readonly SpriteClip HeartSpin = Film(1, 64, 8, HeartRate, loops: true, (s, t) => HeartPad(s, MathF.Cos(t * MathF.Tau), 1));

    /// <summary>The heart at rest, glowing softly.</summary>
    public static readonly SpriteClip HeartIdle = Film(1, 64, Frames, 5, loops: true, (s, t) => HeartPad(s, 1, 0.35f + 0.2f * MathF.Sin(t * MathF.Tau)));

    public static Sprite Heart => HeartIdle.Frames[0];

    /// <summary>A cone of warm light from the ceiling, with its pool on the floor.</summary>
    public static readonly Sprite Spotlight = Film(1, LightHeight, 1, 1, loops: true, (s, _) => s
        .Flat(Shape.Path($"M-16-{LightHeight}h32l30 {LightHeight - 30}h-92z"), Cream.WithAlpha(0.28f))
        .Flat(Shape.Oval(0, -30, 44, 16), Yellow.WithAlpha(0.3f))
        .Glow(0, -30, 40, Cream.WithAlpha(0.5f))).Frames[0];

    static void DrawDoor(Sketch s, float open)
    {
        float shutter = 78 * (1 - open);
        s.Box(-30, -94, 60, 92, 10, Rose).Box(-23, -86, 46, 84, 6, Cream.WithAlpha(0.9f)).Glow(0, -30, 22, Yellow.WithAlpha(0.4f));
        if (shutter < 4) return;
        s.Box(-23, -86, 46, shutter + 4, 6, Pink).Line(Stripes(shutter), Rose.WithAlpha(0.5f), 2);
        if (shutter > 40) s.Put(Motifs.Heart, Rose, 0, -86 + shutter / 2, 26);
    }

    static string Stripes(float shutter)
    {
        var path = new System.Text.StringBuilder();
        for (float y = -76; y < -86 + shutter; y += 12) path.Append($"M-19 {y}h38");
        return path.Length == 0 ? "M0-86h0" : path.ToString();
    }

    static void DrawGate(Sketch s, float open) => s.At(-28, 0, 0, 1 - 0.75f * open, 1, () => s
        .Line("M4-44h52M4-24h52", Cream.Outline(), 10).Line("M2-44h56M2-24h56", Cream, 5)
        .Box(8, -58, 10, 54, 3, Cream).Box(40, -58, 10, 54, 3, Cream).Put(Motifs.Heart, Rose, 29, -36, 18))
        .Box(-34, -62, 10, 60, 3, Tan);

    static void HeartPad(Sketch s, float turn, float glow) => s
        .Flat(Shape.Oval(0, -32, 34, 26), Pink.WithAlpha(0.55f))
        .Glow(0, -32, 36, Rose.WithAlpha(glow))
        .At(0, 0, 0, MathF.Max(0.08f, MathF.Abs(turn)), 1, () => s.Put(Motifs.Heart, turn >= 0 ? Rose : Pink, 0, -32, 48));
}
