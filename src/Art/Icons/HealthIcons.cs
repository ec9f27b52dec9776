/*
 * Holds the pictures of the healing items, each drawn in code when the class is set up. Most
 * fields chain Sketch calls inside Icon, using shared vessels and bodies such as flasks, jars and
 * sprigs and then adding a mark to tell items apart. The four kinds of oats differ only in colour
 * and mark, so they share the Oats helper. Later calls cover earlier ones, so contents, lids and
 * marks must keep their order.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The health capsules, named as the items are.</summary>
public static class HealthIcons
{
    public static readonly Sprite Medic_Oats = Oats(Tan, Plus, Red);
    public static readonly Sprite Super_Oats = Oats(Sky, Star, White);
    public static readonly Sprite Hyper_Oats = Oats(Purple, Bolt, Yellow);
    public static readonly Sprite Maxum_Oats = Oats(Red, Crown, Gold);
    public static readonly Sprite Green_Herb = Icon(s => s.Sprig(Green));
    public static readonly Sprite Red_Herb = Icon(s => s.Sprig(Red).Ball(38, 78, 5, Orange).Ball(62, 80, 5, Orange));
    public static readonly Sprite Blue_Herb = Icon(s => s.Sprig(Blue).Put(Drop, Frost, 78, 22, 26));
    public static readonly Sprite White_Herb = Icon(s => s.Sprig(White).Put(Flower, Yellow, 50, 56, 26));
    public static readonly Sprite Tiny_Cookie = Icon(s => s.Ball(50, 52, 27, Tan)
        .Dots(Brown.Shade(), 4, 40, 42, 60, 44, 50, 56, 37, 60, 61, 63));
    /// <summary>
    /// The bite is a circle of radius 18 centred about 44 from the middle of the cookie, just
    /// outside its radius of 41, so it cuts roughly 15 into the edge. The chips are placed clear of
    /// it.
    /// </summary>
    public static readonly Sprite Super_Cookie = Icon(s => s.Form(Shape.Circle(50, 50, 41).Minus(Shape.Circle(84, 22, 18)), Tan)
        .Dots(Brown.Shade(), 5, 34, 28, 50, 50, 30, 68, 72, 62).Dots(Rose, 5, 54, 28, 52, 74).Dots(Sky, 5, 24, 47, 69, 46));
    /// <summary>
    /// The icing follows the dough's ring but is 3 higher and 19 wide against 24, so more dough
    /// shows along the lower edge. The sprinkles come last, on top of the icing.
    /// </summary>
    public static readonly Sprite Mega_Donut = Icon(s => s.Hoop(50, 52, 29, 26, Tan, 24).Line(Shape.Oval(50, 49, 28, 24), Pink, 19)
        .Line("M28 34L34 30M70 62L75 57M44 72H51", White, 4).Line("M54 24L61 26M22 54L24 60M76 40L78 46", Blue, 4));
    public static readonly Sprite Sweet_Apple = Icon(s => s.Cord("M50 30Q48 18 42 12", Brown, 4)
        .Form("M50 30Q84 14 87 50Q84 94 50 87Q16 94 13 50Q16 14 50 30Z", Red).Put(Leaf, Green, 65, 18, 30, 14)
        .Line("M25 52Q24 40 34 37", Gloss, 5));
    public static readonly Sprite Revival_Pod = Icon(s => s.Put(Sprout, Green, 50, 20, 34)
        .Form("M50 26Q82 42 78 68Q72 92 50 92Q28 92 22 68Q18 42 50 26Z", Gold).Stamp(Heart, Orange, 50, 63, 36));
    /// <summary>
    /// The handle's ends reach y 30 and the case starts at y 28, so the case, drawn second, hides
    /// them.
    /// </summary>
    public static readonly Sprite Revival_Case = Icon(s => s.Cord("M36 30V17H64V30", Slate).Box(9, 28, 82, 58, 10, Gold)
        .Line("M11 46H89", Orange).Stamp(Heart, Orange, 50, 57, 44));
    public static readonly Sprite Phoenix_Ash = Icon(s => s.Heap(Slate).Put(Feather, Red, 56, 38, 66, -14).Put(Flame, Gold, 24, 50, 26));
    public static readonly Sprite Health_Tonic = Icon(s => s.Flask(Green).Stamp(Plus, Green, 52, 70, 26));
    public static readonly Sprite Deluxe_Tonic = Icon(s => s.Flask(Gold).Stamp(Star, Orange, 52, 70, 30)
        .Put(Sparkle, Yellow, 80, 26, 30));
    public static readonly Sprite Lava_Cake = Icon(s => s.Oval(50, 80, 43, 10, White)
        .Form("M18 78L28 30H72L82 78Q50 88 18 78Z", Brown.Shade())
        .Form("M27 30Q50 16 73 30L75 46Q68 54 64 42Q60 72 52 62L48 44Q40 56 36 42Q28 52 25 44Z", Orange)
        .Flat(Shape.Oval(50, 31, 14, 4), Yellow));
    public static readonly Sprite Antidote = Icon(s => s.Bottle(Purple, Lime).Put(Plus, Green, 50, 65, 28));
    public static readonly Sprite Stun_Juice = Icon(s => s.Cord("M56 28L60 12H76", Rose, 5).Box(24, 28, 52, 63, 6, Gold)
        .Stamp(Bolt, Orange, 50, 58, 46));
    public static readonly Sprite Thaw_Spray = Icon(s => s.SprayCan(Orange).Stamp(Flake, Sky, 42, 63, 36));
    /// <summary>
    /// The pink half ends in an arc of radius 19, the same as the capsule's rounded corners, so the
    /// two outlines meet at x 92. The horseshoe is turned 40 degrees inside a frame turned -40,
    /// which leaves it upright on the slanted pill.
    /// </summary>
    public static readonly Sprite Pony_Pill = Icon(s => s.Place(50, 50, 100, -40, () => s.Box(8, 31, 84, 38, 19, White)
        .Form("M50 31H73A19 19 0 0 1 73 69H50Z", Rose).Line("M58 40H74", Gloss, 5).Put(Horseshoe, Rose, 31, 49, 24, 40)));
    public static readonly Sprite Spirit_Powder = Icon(s => s.Pouch(Violet).Stamp(Spook, Violet, 50, 63, 40));
    /// <summary>
    /// The glow and the flame are drawn after the jar, over its glass, with the glow first so that
    /// the flame stays sharp in front of it.
    /// </summary>
    public static readonly Sprite Fire_Jar = Icon(s => s.Jar(Frost, Brown).Glow(50, 60, 30, Gold)
        .Put(Flame, Red, 51, 59, 50, accent: Yellow));
    public static readonly Sprite Warm_Towel = Icon(s => s.Box(10, 64, 80, 23, 11, Pink).Box(14, 44, 72, 23, 11, Cream)
        .Line("M66 46V64M73 46V64M26 68V84", Rose, 4).Cord("M32 34Q24 26 32 14M50 34Q42 24 50 10M68 34Q60 26 68 14", White, 3));
    public static readonly Sprite Alert_Whistle = Icon(s => s.Hoop(16, 42, 8, 8, Red, 3)
        .Form("M42 34H91V50L68 55A26 26 0 1 1 42 34Z", Silver).Dot(42, 60, 11, Slate).Flat("M54 34H66V42H54Z", Night)
        .Cord("M58 22L54 11M70 22L77 12", Gold, 3));
    public static readonly Sprite Sugar_Cube = Icon(s => s.Cube(White, 50, 52, 66));
    /// <summary>
    /// The cube further right and higher up is drawn first, so that the other overlaps it and seems
    /// nearer.
    /// </summary>
    public static readonly Sprite Sugar_Block = Icon(s => s.Cube(White, 64, 42, 70).Cube(White, 37, 58, 70));
    /// <summary>
    /// The top cube comes after the two below it and covers their upper corners, which makes it
    /// look as if it rests on them.
    /// </summary>
    public static readonly Sprite Sugar_Pyramid = Icon(s => s.Cube(White, 30, 66, 52).Cube(White, 70, 66, 52).Cube(White, 50, 33, 52)
        .Glint(82, 22, 11, Gold));
    /// <summary>
    /// The drop repeats the bottle's colour as a second literal, so change both together.
    /// </summary>
    public static readonly Sprite Mauve_Syrup = Icon(s => s.Hoop(72, 40, 11, 11, Lilac, 4).Bottle(Color.Hex(0xc080c0), Gold)
        .Put(Drop, Color.Hex(0xc080c0), 50, 65, 28));

    /// <summary>
    /// The heap of oats is drawn first and the sack over it; they meet at y 38, and the lighter
    /// band from y 32 to 45 covers that seam. The mark goes last, at (50, 67) on the sack's front.
    /// The field's name is passed on to Icon, so that each picture is named after its item.
    /// </summary>
    static Sprite Oats(Color sack, Motif mark, Color markColor, [CallerMemberName] string name = "") => Icon(s => s
        .Form("M22 38Q28 12 50 11Q72 12 78 38Z", Yellow).Line("M38 22L41 27M52 17V23M62 24L59 29", Tan)
        .Form("M22 38H78Q90 70 82 90H18Q10 70 22 38Z", sack).Box(16, 32, 68, 13, 6, sack.Lighten(0.4f))
        .Put(mark, markColor, 50, 67, 36), name);
}
