/*
 * Makes the battle screen's signs as clips. Word layers outlines, a colour wash and a pair of
 * motifs into each big word, Threat draws a segmented ring that fills frame by frame, and Coin is
 * the base of both bits clips. The static fields call these helpers while the class is being set
 * up, so the stages and colours they read must stay above them.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>The moving signs of the battle screen: its big words, the threat meter and the bits.</summary>
public static class BattleSigns
{
    const int ThreatSteps = 5;

    static readonly Stage WordStage = new(1400, 300), Meter = new(120, 120), Purse = new(160, 160);
    /// <summary>
    /// The index is the level, so this needs one entry more than ThreatSteps. Slate never shows on
    /// the ring, since level 0 lights no segment.
    /// </summary>
    static readonly Color[] ThreatColors = [Slate, Green, Lime, Yellow, Orange, Red];

    public static readonly SpriteClip Victory = Word("VICTORY!", Cream, Gold, Star);
    public static readonly SpriteClip Defeat = Word("DEFEAT", Silver, Violet, Shard);
    public static readonly SpriteClip FinishIt = Word("FINISH IT!", Yellow, Red, Bang);
    public static readonly SpriteClip LevelUp = Word("LEVEL UP!", White, Lime, Arrow);
    public static readonly SpriteClip Captured = Word("CAPTURED!", White, Rose, Gem);
    public static readonly SpriteClip Copied = Word("COPIED!", White, Sky, Gem);

    /// <summary>A ring that fills to a level from 0 to 5, with room for the figure in its middle.</summary>
    public static readonly IReadOnlyList<SpriteClip> Threats =
        [.. ThreatColors.Select((color, level) => Threat(level, color, $"Threat {level}"))];
    /// <summary>
    /// Fills all five segments, so only the colour tells it from the highest known level.
    /// </summary>
    public static readonly SpriteClip ThreatUnknown = Threat(ThreatSteps, Silver);
    public static readonly SpriteClip ThreatSpecial = Threat(ThreatSteps, Purple);

    /// <summary>
    /// The coin seems to spin because its width goes from 1 down to 0.25 halfway and back to 1,
    /// which lets the loop close. The floor of 0.25 keeps it from vanishing edge on.
    /// </summary>
    public static readonly SpriteClip BitsGained = Loop(Purse, (s, t) => Coin(s, 0, 8 - 16 * Arch(t), 0.25f + 0.75f * MathF.Abs(Cos(t / 2)))
        .Glint(48, -46, 24 * Arch(t)).Glint(-52, 34, 18 * Arch(Phase(t, 1)), Yellow), frames: 8, rate: 10);

    /// <summary>
    /// The small ball drifts evenly to the right, from 34 to 60, but its drop grows with t * t,
    /// from -10 to 60, as a falling thing would.
    /// </summary>
    public static readonly SpriteClip BitsLost = Loop(Purse, (s, t) => Coin(s, -10, -14, 1)
        .Faded(Fade(t), () => s.Ball(34 + 26 * t, 70 * t * t - 10, 15, Gold)), frames: 8, rate: 10);

    /// <summary>White over a gem, in the frame of the <see cref="CaptureEffects"/> that take its place.</summary>
    public static readonly Sprite GemGlow = Picture(new(200, 200), s => s.Glow(0, 0, 90, White).Flat(Shape.Hexagon(0, 0, 46), White));

    static SpriteClip Word(string text, Color top, Color bottom, Motif sign, [CallerMemberName] string name = "") => Loop(WordStage, (s, t) =>
    {
        const float Size = 190;
        // This copy is only for measuring. Every stroke below asks for letters of its own, because
        // Sketch disposes of a path once it is drawn.
        using var letters = Letters(text, 0, 0, Size);
        // Half the word plus 100: a word 800 wide puts its signs at -500 and 500.
        float reach = letters.Bounds.Width / 2 + 100;
        // Widest strokes come first, so each narrower one leaves a rim of the last. The copy 10
        // lower gives the word a thick lower edge.
        s.Line(Letters(text, 0, 10, Size), Ink.OutlineTone, 40).Line(Letters(text, 0, 0, Size), Ink.OutlineTone, 40)
            .Line(Letters(text, 0, 0, Size), White, 16).Wash(Letters(text, 0, 0, Size), new(0, -70), new(0, 56), top, bottom)
            .Line(Letters(text, 0, 0, Size), bottom.Shade(), 3)
            .Put(sign, bottom, -reach, 0, 110 + 30 * t, -10).Put(sign, bottom, reach, 0, 110 + 30 * t, 10)
            .Glint(reach * (2 * t - 0.6f), -70, 44).Glint(reach * (0.5f - 2 * t), 70, 30);
    }, frames: 2, rate: 4, name: name);

    /// <summary>
    /// Frame number and lit segments are the same, so level 3 has four frames, with 0, 1, 2 and 3
    /// lit, and stops on the last. Each segment covers 0.16 to 0.84 of its fifth, which leaves gaps
    /// between them.
    /// </summary>
    static SpriteClip Threat(int level, Color color, [CallerMemberName] string name = "") =>
        new(name, 8, loops: false, level + 1, lit => Picture(Meter, s => s.Ball(0, 0, 55, Night).Each(ThreatSteps, step =>
            s.Line(Trace(8, along => 42 * OnRing((step + 0.16f + 0.68f * along) / ThreatSteps)), step < lit ? color : Dusk, 11)), name));

    /// <summary>
    /// Takes whole turns, not degrees: 0 is the top, 0.25 the right.
    /// </summary>
    static Vector2 OnRing(float turns) => new(Sin(turns), -Cos(turns));

    static Sketch Coin(Sketch s, float x, float y, float width) =>
        s.At(x, y, 0, width, 1, () => s.Ball(0, 0, 52, Gold).Line(Shape.Circle(0, 0, 42), Yellow, 4).Stamp(Horseshoe, Gold, 0, 0, 56));
}
