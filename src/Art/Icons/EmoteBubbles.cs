/*
 * Builds the emote clips shown above a head and the puffs that lead in and out of them. An emote
 * field hands Emote a delegate that draws only the sign; Emote adds the balloon and a two-frame
 * wobble. PopUp and PopDown go through Popping instead. Both helpers end in Bubble, which fixes
 * the frame size, pivot and scale, so the clips line up when one follows another. Coordinates lie
 * on a 100 by 100 square with y growing downwards.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The bubbles that pop up over a head: one map cell across, standing on the tip of the tail.</summary>
public static class EmoteBubbles
{
    const string Balloon = "M32 7H68Q93 7 93 32V54Q93 79 68 79H61L50 94L39 79H32Q7 79 7 54V32Q7 7 32 7Z";

    /// <summary>An empty picture, for showing no emote.</summary>
    public static readonly SpriteClip None = IconClip(1, 1, true, (_, _) => { });
    // A trail of puffs rises from the head before the bubble and sinks back after it, so that no balloon is ever seen without its sign;
    // they lie within the balloon's outline, which hides them while it is up.
    public static readonly SpriteClip PopUp = Popping([1, 2]);
    public static readonly SpriteClip PopDown = Popping([2, 1]);
    public static readonly SpriteClip Angry = Emote(s => s.Put(Anger, Red));
    public static readonly SpriteClip Dizzy = Emote(s => s.Put(Spiral, Purple));
    public static readonly SpriteClip Grumble = Emote(s =>
        s.Line("M6 62C10 10 62 10 50 62C40 96 10 60 40 34C70 10 96 50 70 74C44 92 44 30 76 26Q96 30 94 64", Dusk, 8));
    public static readonly SpriteClip Love = Emote(s => s.Put(Heart, Rose, 38, 58, 80, -12).Put(Heart, Pink, 80, 24, 46, 16));
    public static readonly SpriteClip Sigh = Emote(s => s.Put(Cloud, Silver, 60, 54, 84)
        .Line("M2 30L18 38M0 54H12M4 78L16 72", Slate, 7));
    public static readonly SpriteClip Sing = Emote(s => s.Put(Note, Teal));
    public static readonly SpriteClip Sleep = Emote(s => s.Put(Snooze, Blue, 66, 38, 70).Put(Snooze, Sky, 20, 72, 44));
    /// <summary>
    /// The field called Drop in this class hides the imported motif of the same name, so the motif
    /// must be written Motifs.Drop wherever it is drawn here.
    /// </summary>
    public static readonly SpriteClip Sweat = Emote(s => s.Put(Motifs.Drop, Sky, 24, 60, 54, -20).Put(Motifs.Drop, Sky, 70, 32, 54, 20)
        .Put(Motifs.Drop, Sky, 72, 80, 38, 40));
    public static readonly SpriteClip Yell = Emote(s => s.Put(Bang, Orange, size: 112, accent: Orange).Text("!!", 50, 50, 52, White));
    public static readonly SpriteClip Dots = Emote(s => s.Dots(Dusk, 12, 14, 52, 50, 52, 86, 52));
    public static readonly SpriteClip Drop = Emote(s => s.Put(Motifs.Drop, Sky));
    public static readonly SpriteClip Exclamation = Emote(s => s.Text("!", 50, 50, 122, Red));
    public static readonly SpriteClip Happy = Emote(s => Face(s, Yellow, "M24 44Q33 28 42 44M58 44Q67 28 76 44")
        .Flat("M28 56H72Q68 82 50 82Q32 82 28 56Z", Wine));
    public static readonly SpriteClip Heartbreak = Emote(s => s.Put(Heart, Violet).Line("M50 24L40 44L58 56L48 90", White, 8));
    public static readonly SpriteClip Heartfill = Emote(s => s.Put(Heart, Red, size: 108));
    public static readonly SpriteClip Qestion = Emote(s => s.Text("?", 50, 50, 122, Blue));
    public static readonly SpriteClip Sad = Emote(s => Face(s, Sky, "M24 44L40 38M76 44L60 38M34 74Q50 56 66 74")
        .Put(Motifs.Drop, White, 78, 62, 28));
    public static readonly SpriteClip Sick = Emote(s => Face(s, Lime, "M26 32L40 41L26 48M74 32L60 41L74 48M28 70L39 63L50 71L61 63L72 70"));
    public static readonly SpriteClip Idle = Emote(s => Face(s, Yellow, "M35 36V46M65 36V46M36 66Q50 74 64 66"));
    public static readonly SpriteClip Whoa = Emote(s => Face(s, Yellow, "M34 30V42M66 30V42").Flat(Shape.Oval(50, 68, 11, 15), Wine));
    /// <summary>
    /// One strip is drawn twice, at i = 0 turned 40 degrees and at i = 1 turned -40, which makes
    /// the cross. The dots come after it so that they lie on top of both strips.
    /// </summary>
    public static readonly SpriteClip Hurt = Emote(s => s.Each(2, i =>
        s.Place(50, 50, 100, 40 - i * 80, () => s.Box(2, 34, 96, 32, 15, Tan))).Dots(Brown, 3, 42, 50, 58, 50, 50, 42, 50, 58));
    public static readonly SpriteClip KO = Emote(s => Face(s, Silver, "M25 32L41 48M41 32L25 48M59 32L75 48M75 32L59 48M38 70H62"));

    /// <summary>
    /// Strokes go over the ball, so the features must stay within 46 of the centre. The sketch is
    /// returned so that a caller can chain filled parts, such as a mouth or a tear.
    /// </summary>
    static Sketch Face(Sketch s, Color color, string features) => s.Ball(50, 50, 46, color).Line(features, Night, 7);

    /// <summary>
    /// The balloon stays still while the sign moves: beat 0 draws it at size 58 turned -3 degrees,
    /// beat 1 at size 64 turned 3. The compiler fills in the field's name, so Angry gets frames
    /// "Angry 0" and "Angry 1".
    /// </summary>
    static SpriteClip Emote(Action<Sketch> sign, [CallerMemberName] string name = "") => new(name, 4, true, 2, beat =>
        Bubble($"{name} {beat}", s => s.Form(Balloon, White).Place(50, 42, 58 + beat * 6, beat * 6 - 3, () => sign(s))));

    /// <summary>
    /// Each entry of puffs is the number of puffs in one frame, so the array's length is the frame
    /// count. Puff 0 is a ball of radius 7 at y 70, puff 1 one of radius 12 at y 48.
    /// </summary>
    static SpriteClip Popping(int[] puffs, [CallerMemberName] string name = "") => new(name, 24, false, puffs.Length, frame =>
        Bubble($"{name} {frame}", s => s.Each(puffs[frame], puff => s.Ball(50, 70 - puff * 22, 7 + puff * 5, White))));

    /// <summary>
    /// The scale makes 100 pixels span what 64 span at Ink.PixelsPerUnit. The pivot sits by the
    /// tail, whose tip is at y 94 in Balloon, so moving that tip means changing the pivot too.
    /// </summary>
    static Sprite Bubble(string name, Action<Sketch> draw) =>
        new(name, 100, 100, canvas => draw(new(canvas))) { Pivot = new(0.5f, 0.03f), PixelsPerUnit = Ink.PixelsPerUnit * 100 / 64 };
}
