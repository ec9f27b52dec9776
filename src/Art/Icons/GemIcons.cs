/*
 * Draws the capture gems, the socket and overlay that go with them, and the clips that show the
 * state of a party's gems. Nearly everything rests on Cut, which paints the faceted hexagon in one
 * colour: CaptureGem adds a setting and a mark to it, and Halves clips it into two broken pieces.
 * The party clips either wrap a finished picture or draw Cut afresh. Fields are filled from top to
 * bottom, so a clip must stand below the picture it wraps.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The capture gems, named as the items are, and the gems that stand for a party's ponies.</summary>
public static class GemIcons
{
    public static readonly Sprite Capture_Gem = CaptureGem(Rose, null);
    public static readonly Sprite Super_Gem = CaptureGem(Blue, Arrow);
    public static readonly Sprite Hyper_Gem = CaptureGem(Gold, Star);
    public static readonly Sprite Prime_Gem = CaptureGem(Silver, Sparkle, Red);
    public static readonly Sprite Quick_Gem = CaptureGem(Sky, Chevrons, Yellow);
    public static readonly Sprite Night_Gem = CaptureGem(Dusk, Moon);
    public static readonly Sprite Level_Gem = CaptureGem(Orange, Plus);
    public static readonly Sprite Class_Gem = CaptureGem(Teal, Gem);
    public static readonly Sprite Time_Gem = CaptureGem(Tan, Hourglass);
    public static readonly Sprite Ember_Gem = CaptureGem(Red, Flame);
    /// <summary>
    /// The inner square runs the opposite way round to the outer outline, so it is a hole whether
    /// the fill rule counts crossings or direction. Keep the directions opposed when editing the
    /// net.
    /// </summary>
    public static readonly Sprite Net_Gem = CaptureGem(Color.Hex(0x2a9cc0),
        new("M26 10H36V26H64V10H74V26H90V36H74V64H90V74H74V90H64V74H36V90H26V74H10V64H26V36H10V26H26ZM36 36V64H64V36Z"));
    public static readonly Sprite Bright_Gem = CaptureGem(Yellow, Sun);
    public static readonly Sprite Tropical_Gem = CaptureGem(Green, Flower);
    public static readonly Sprite Wind_Gem = CaptureGem(Color.Hex(0x8fe0d0), Gust);
    public static readonly Sprite Hard_Gem = CaptureGem(Slate, Rock);
    public static readonly Sprite Spirit_Gem = CaptureGem(Color.Hex(0xa88ce8), Spook);
    /// <summary>
    /// The third colour is the metal of the setting; without it the gem fills the frame itself.
    /// </summary>
    public static readonly Sprite Hero_Gem = CaptureGem(Blue, Sword, Gold);
    public static readonly Sprite Evil_Gem = CaptureGem(Wine, Fang, Dusk);
    public static readonly Sprite Alicorn_Gem = CaptureGem(Pink, Wing, White);
    public static readonly Sprite Master_Gem = CaptureGem(Violet, Crown, Gold);

    /// <summary>The socket where a gem would sit.</summary>
    public static readonly Sprite Empty = Icon(s => s.Form(Shape.Hexagon(50, 50, 40), Night, shade: 0)
        .Line(Shape.Hexagon(50, 50, 37), Dusk, 5));

    /// <summary>A white hexagon the size of a gem, for tinting over one.</summary>
    public static readonly Sprite Overlay = Icon(s => s.Flat(Shape.Hexagon(50, 50, 46), White));
    public static readonly Sprite Broken = Icon(s => s.Halves(Slate, 4));

    /// <summary>
    /// Empty is read here and now, as are Capture_Gem and Broken below. Were a clip moved above its
    /// picture, it would take the field before it was set.
    /// </summary>
    public static readonly SpriteClip PartyEmpty = new(nameof(PartyEmpty), 1, true, [Empty]);
    public static readonly SpriteClip PartyActive = new(nameof(PartyActive), 1, true, [Capture_Gem]);
    /// <summary>
    /// The glint's size swings with the sine of t: 14 at t = 0, 22 at a quarter, 6 at three
    /// quarters, and back to 14 at 1, so a loop over one unit has no jump.
    /// </summary>
    public static readonly SpriteClip PartySelected = IconClip(6, 8, true, (s, t) => Cut(s, Gold)
        .Glint(34, 32, 14 + 8 * MathF.Sin(t * MathF.Tau)));
    public static readonly SpriteClip PartyDamaged = IconClip(1, 1, true, (s, _) => Cut(s, Purple)
        .Line("M56 8L44 36L60 52L46 72", Night, 6));
    public static readonly SpriteClip PartyShattered = new(nameof(PartyShattered), 1, true, [Broken]);

    /// <summary>A plain gem of any colour.</summary>
    public static Sprite Plain(Color color) => Icon(s => Cut(s, color), "Gem");

    /// <summary>The six-sided cut that every gem has, lit from the upper left.</summary>
    internal static Sketch Cut(Sketch s, Color color) => s.Form(Shape.Hexagon(50, 50, 44), color, shade: 0)
        .Flat("M50 6L12 28L50 50Z", color.Lighten(0.6f)).Flat("M50 6L88 28L50 50Z", color.Lighten(0.3f))
        .Flat("M88 28V72L50 50Z", color.Shade()).Flat("M88 72L50 94L50 50Z", color.Shade().Shade())
        .Flat("M12 72L50 94L50 50Z", color.Shade()).Flat(Shape.Hexagon(50, 50, 28), color)
        .Line(Shape.Hexagon(50, 50, 28), color.Lighten(0.55f), 2);

    /// <summary>
    /// The caller's name is passed on to Icon, so the picture is named after the field, such as
    /// Night_Gem, and not after this helper.
    /// </summary>
    static Sprite CaptureGem(Color color, Motif? mark, Color? setting = null, [CallerMemberName] string name = "") => Icon(s =>
    {
        // Metal fills a hexagon of radius 45, then the gem is drawn at 82 per cent, so its radius
        // of 44 becomes about 36 and a rim of some 9 units shows.
        if (setting is { } metal) s.Form(Shape.Hexagon(50, 50, 45), metal).Place(50, 50, 82, 0, () => Cut(s, color));
        else Cut(s, color);
        // A gem without a mark gets a glint instead, so that its face is not bare.
        if (mark is null) s.Glint(38, 36, 15);
        else s.Stamp(mark, color, size: 46);
    }, name);

    /// <summary>A gem split in two, the halves <paramref name="gap"/> apart, in a frame 100 across.</summary>
    internal static Sketch Halves(this Sketch s, Color color, float gap) => s.Halves(() => Cut(s, color), gap);

    /// <summary>
    /// The drawing is made twice, each time clipped by one side of the same zigzag; the points from
    /// (56, 0) to (52, 100) must match in both paths or the halves will not fit. Each is shrunk to
    /// 90 per cent and turned 7 degrees, in opposite directions. A gap of 4 puts the centres at x
    /// 46 and 54.
    /// </summary>
    static Sketch Halves(this Sketch s, Action whole, float gap) => s
        .Place(50 - gap, 51, 90, -7, () => s.Inside(Shape.Path("M0 0H56L42 34L58 54L44 74L52 100H0Z"), whole))
        .Place(50 + gap, 52, 90, 7, () => s.Inside(Shape.Path("M100 0H56L42 34L58 54L44 74L52 100H100Z"), whole));
}
