/*
 * Draws an icon for each item, in layers from back to front, so the order of the calls decides
 * what covers what. Families of items go through a helper, such as Cupcake, Meteorite or
 * SkillScroll, that fixes the form and takes the colour and mark; the rest are drawn in their own
 * field. Helpers get the field's name through CallerMemberName and hand it to Icon, so renaming a
 * field renames its sprite. Some icons also paint gems from GemIcons or whole sprites from
 * TravelIcons.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The item capsules: treats, meteorites, key items and badges, named as the items are.</summary>
public static class CapsuleIcons
{
    /// <summary>
    /// The sprout goes first so that the gem covers its foot. Cut draws a gem for the full square,
    /// and Place shrinks it to 74 and moves it to 50, 60.
    /// </summary>
    public static readonly Sprite Jewel_Berry = Icon(s => s.Put(Sprout, Green, 50, 22, 38)
        .Place(50, 60, 74, 0, () => GemIcons.Cut(s, Rose)));
    public static readonly Sprite Stardust = Icon(s => s.Heap(Lilac).Put(Star, Yellow, 50, 30, 44).Glint(20, 46, 9, Gold)
        .Glint(82, 44, 10, Gold));
    public static readonly Sprite Griffon_Stone = Icon(s => s.Stone(Brown).Put(Wing, Gold, 50, 52, 56));
    /// <summary>
    /// The two facet strings join without a space. That works because the second begins with M,
    /// which starts a new line in the path.
    /// </summary>
    public static readonly Sprite Chroma_Scale = Prismatic("M50 8Q86 24 86 54Q82 80 50 92Q18 80 14 54Q14 24 50 8Z", "M30 50Q50 72 70 50"
        + "M34 34Q50 50 66 34");
    public static readonly Sprite Chroma_Shard = Prismatic("M62 7L80 40L60 82L32 93L22 56Z", "M60 14L48 52L34 86M48 52L74 41");
    public static readonly Sprite Muscle_Cupcake = Cupcake(Red, Fist);
    public static readonly Sprite Star_Cupcake = Cupcake(Purple, Star);
    public static readonly Sprite Shield_Cupcake = Cupcake(Gold, Shield);
    public static readonly Sprite Bubble_Cupcake = Cupcake(Teal, Bubble);
    public static readonly Sprite Heart_Cupcake = Cupcake(Rose, Heart);
    public static readonly Sprite Sky_Cupcake = Cupcake(Sky, Cloud);
    /// <summary>
    /// The side shards lean 28 degrees either way at x = 28 and 72, the same distance from the
    /// middle, and the large shard then hides where they meet.
    /// </summary>
    public static readonly Sprite Power_Crystal = Icon(s => s.Glow(50, 50, 50, Sky).Put(Shard, Blue, 28, 64, 56, -28)
        .Put(Shard, Blue, 72, 64, 56, 28).Put(Shard, Sky, size: 94));
    public static readonly Sprite Ultra_Ring = Icon(s => s.Hoop(50, 60, 31, 26, Gold, 10)
        .Place(50, 32, 56, 0, () => GemIcons.Cut(s, Purple)).Stamp(Sparkle, Rose, 50, 32, 32));
    public static readonly Sprite Ultra_Stone = Icon(s => s.Put(Sun, Gold).Place(50, 50, 70, 0, () => GemIcons.Cut(s, Purple))
        .Stamp(Sparkle, Rose, size: 40));

    /// <summary>
    /// The meteorites differ in colour and mark alone. Where no pigment is used, the colour is
    /// given as a hex value on the spot.
    /// </summary>
    public static readonly Sprite Clear_Meteorite = Meteorite(Color.Hex(0xe2f4fa), Sparkle);
    public static readonly Sprite Red_Meteorite = Meteorite(Red, Flame);
    public static readonly Sprite Blue_Meteorite = Meteorite(Blue, Drop);
    public static readonly Sprite Green_Meteorite = Meteorite(Green, Leaf);
    public static readonly Sprite Yellow_Meteorite = Meteorite(Gold, Bolt);
    public static readonly Sprite White_Meteorite = Meteorite(White, Flake);
    public static readonly Sprite Orange_Meteorite = Meteorite(Orange, Fist);
    public static readonly Sprite Magenta_Meteorite = Meteorite(Color.Hex(0xe04bc8), Ooze);
    public static readonly Sprite Brown_Meteorite = Meteorite(Brown, Peaks);
    public static readonly Sprite Cyan_Meteorite = Meteorite(Color.Hex(0x4fdbe8), Gust);
    public static readonly Sprite Purple_Meteorite = Meteorite(Purple, Eye);
    public static readonly Sprite Lime_Meteorite = Meteorite(Lime, Beetle);
    public static readonly Sprite Mauve_Meteorite = Meteorite(Color.Hex(0xb088bc), Spook);
    public static readonly Sprite Indigo_Meteorite = Meteorite(Color.Hex(0x5548d8), Dragon);
    public static readonly Sprite Silver_Meteorite = Meteorite(Silver, Gear);
    public static readonly Sprite Pale_Meteorite = Meteorite(Color.Hex(0xf6e8b0), Sun);
    public static readonly Sprite Black_Meteorite = Meteorite(Color.Hex(0x463c60), Moon);
    public static readonly Sprite Pink_Meteorite = Meteorite(Pink, Butterfly);
    public static readonly Sprite Merlot_Meteorite = Meteorite(Wine, Spiral);

    public static readonly Sprite Keycard = Icon(s => s.Card(Silver).Flat(Shape.Box(8, 31, 84, 10), Night).Box(18, 51, 18, 15, 3, Gold)
        .Line("M48 54H80M48 64H68", Blue, 5));
    /// <summary>
    /// The notches are cut from the shape before Form draws it, so its outline follows them. A
    /// circle at x = 5 with radius 9 reaches 14, which bites 7 units into the edge at 7; the right
    /// side mirrors it. The broken line at x = 72 marks the stub.
    /// </summary>
    public static readonly Sprite Victory_Pass = Icon(s => s.Form(Shape.Box(7, 24, 86, 54, 6).Minus(Shape.Circle(5, 51, 9))
        .Minus(Shape.Circle(95, 51, 9)), Gold).Line("M72 30V36M72 46V54M72 64V70", Brown).Stamp(Crown, Red, 42, 49, 42));
    /// <summary>
    /// The three parts are one drawing turned by 0, 120 and 240 degrees, so laid over one another
    /// they complete the sun.
    /// </summary>
    public static readonly Sprite Sun_Stone_A = SunThird(0);
    public static readonly Sprite Sun_Stone_B = SunThird(120);
    public static readonly Sprite Sun_Stone_C = SunThird(240);
    public static readonly Sprite Dark_Moon_Stone = Icon(s => s.Put(Moon, Violet, accent: Night).Put(Sparkle, Lilac, 72, 32, 34));
    /// <summary>
    /// Scaling x by -1 from an origin at 100 turns x into 100 - x. The moon therefore faces the
    /// other way from the dark one, and the sparkle given at 72 lands at 28.
    /// </summary>
    public static readonly Sprite Light_Moon_Stone = Icon(s => s.At(100, 0, 0, -1, 1, () => s.Put(Moon, Cream, accent: Tan)
        .Put(Sparkle, Yellow, 72, 32, 34)));
    public static readonly Sprite Sun_Flute = Flute(Gold, Sun, Orange);
    public static readonly Sprite Moon_Flute = Flute(Violet, Moon, Frost);
    public static readonly Sprite Ancient_Crown = Icon(s => s.Put(Crown, Tan, accent: Teal).Box(13, 74, 74, 13, 4, Gold)
        .Line("M70 48L66 58L72 64", Brown, 2.5f).Dots(Green, 4, 24, 68, 30, 72));
    public static readonly Sprite Stone_Brooch = Icon(s => s.Cord("M8 62L92 38", Silver, 3).Form(Shape.Star(50, 50, 38, 32, 12), Gold)
        .Oval(50, 50, 21, 24, Slate).Stamp(Spiral, Slate, size: 30));
    public static readonly Sprite Crystal_Skull = Icon(s => s.Put(Skull, Frost, accent: Blue).Line("M30 22L50 32L70 22M50 12V32", White)
        .Put(Sparkle, White, 80, 22, 30));
    /// <summary>
    /// The board is drawn upright, then enlarged to 112 and turned 42 degrees. Its nose is 48 from
    /// the middle, or about 54 when enlarged, which the turn splits into some 36 across and 40 up,
    /// so it still fits the 50 available.
    /// </summary>
    public static readonly Sprite Surfboard = Icon(s =>
        s.Place(50, 50, 112, 42, () => s.Form("M50 2Q80 36 62 94L50 88L38 94Q20 36 50 2Z", Yellow).Line("M50 10V84", Red, 7)
        .Put(Flower, White, 50, 42, 24, accent: Red)));
    /// <summary>
    /// The snorkel goes behind the mask. The pale glass repeats the mask's outline a little
    /// smaller, leaving a blue rim.
    /// </summary>
    public static readonly Sprite Scuba_Mask = Icon(s => s.Cord("M86 12V70Q84 88 56 86", Orange, 7)
        .Form("M22 28H62Q76 28 76 46Q76 68 56 66L42 56L28 66Q8 68 8 46Q8 28 22 28Z", Blue)
        .Flat("M24 35H60Q69 35 69 46Q68 60 57 58L42 48L27 58Q16 60 15 46Q15 35 24 35Z", Frost).Line("M24 48L32 40", White, 4));
    public static readonly Sprite Surf_Booster = Icon(s => s.Put(Wave, Blue, accent: White).Put(Chevrons, Yellow, 46, 66, 46));
    /// <summary>
    /// The dome is drawn after the base and dips into its top edge, which joins the two without a
    /// gap.
    /// </summary>
    public static readonly Sprite Warp_Button = Icon(s => s.Box(12, 60, 76, 28, 8, Slate).Form("M22 62Q20 20 50 20Q80 20 78 62Z", Purple)
        .Stamp(Spiral, Purple, 50, 43, 34).Dots(Lime, 3.5f, 30, 74, 50, 74, 70, 74));
    public static readonly Sprite Simple_Saddle = Icon(s => s.Saddle(Brown, Green));
    public static readonly Sprite Super_Saddle = Icon(s => s.Saddle(Gold, Red).Put(Star, White, 50, 50, 26)
        .Put(Sparkle, Yellow, 46, 17, 26));
    /// <summary>
    /// The scrolls show the same pictures as the travel skills, so a change to one of those icons
    /// changes its scroll as well.
    /// </summary>
    public static readonly Sprite Skill_Scroll_Cut = SkillScroll(Green, TravelIcons.Cut);
    public static readonly Sprite Skill_Scroll_Smash = SkillScroll(Red, TravelIcons.Smash);
    public static readonly Sprite Skill_Scroll_Push = SkillScroll(Orange, TravelIcons.Push);
    public static readonly Sprite Skill_Scroll_Waterfall = SkillScroll(Blue, TravelIcons.Waterfall);
    /// <summary>
    /// A gold flower at full size lies under a violet one of size 78, and what sticks out becomes
    /// the rim.
    /// </summary>
    public static readonly Sprite Iris_Badge = Icon(s => s.Put(Flower, Gold).Put(Flower, Violet, size: 78, accent: Yellow));
    public static readonly Sprite Taupe_Badge = Icon(s => s.Put(Gem, Gold, accent: Gold)
        .Put(Peaks, Color.Hex(0x9c8478), 50, 45, 60, accent: White));
    public static readonly Sprite Pale_Badge = Icon(s => s.Put(Shield, Silver, accent: Frost).Put(Flake, White, 50, 48, 56, accent: Sky));
    public static readonly Sprite Neon_Badge = Icon(s => s.Form("M50 6L94 50L50 94L6 50Z", Night)
        .Line("M50 15L85 50L50 85L15 50Z", Rose, 4).Put(Bolt, Lime, size: 54));
    /// <summary>
    /// The second wing is the first one mirrored by 100 - x, from 72 to 28. Both come before the
    /// shield, which covers their roots.
    /// </summary>
    public static readonly Sprite Hero_Badge = Icon(s => s.Put(Wing, White, 72, 40, 48)
        .At(100, 0, 0, -1, 1, () => s.Put(Wing, White, 72, 40, 48)).Put(Shield, Red, 50, 56, 66).Put(Star, Gold, 50, 54, 38));
    public static readonly Sprite Master_Badge = Icon(s => s.Medal(Purple, Gold).Stamp(Crown, Rose, 50, 39, 42));

    /// <summary>
    /// The icing is drawn after the case and hangs over its upper edge, then the topping goes on
    /// the icing. One colour serves throughout, lightened by 0.4 for the pleats and 0.7 for the
    /// icing, so that the topping in the plain colour stands out.
    /// </summary>
    static Sprite Cupcake(Color color, Motif topping, [CallerMemberName] string name = "") => Icon(s => s
        .Form("M22 62H78L70 92H30Z", color).Line("M37 70L40 87M50 70V87M63 70L60 87", color.Lighten(0.4f))
        .Form("M22 67Q8 58 24 48Q24 34 50 32Q76 34 76 48Q92 58 78 67Q50 73 22 67Z", color.Lighten(0.7f))
        .Put(topping, color, 50, 26, 42), name);

    /// <summary>
    /// The pale tail goes first and the rock covers its root. The mark sits at 41, 58 and not at
    /// 50, 50, because the rock spans 8 to 74 across, with its middle at 41.
    /// </summary>
    static Sprite Meteorite(Color color, Motif mark, [CallerMemberName] string name = "") => Icon(s => s
        .Form("M24 34L62 8L58 22L92 8L78 42L92 38L66 78Z", color.Lighten(0.55f))
        .Form("M30 26L56 26L74 46L70 76L46 92L18 82L8 52Z", color).Stamp(mark, color, 41, 58, 44), name);

    /// <summary>
    /// A faint grey sun shows the whole, and the golden wedge marks the part that this stone
    /// supplies. The wedge's sides lie about 60 degrees to either side of straight up, so it covers
    /// a third of the circle. Its point goes to 54, slightly past the centre, about which Place
    /// turns it.
    /// </summary>
    static Sprite SunThird(float turn, [CallerMemberName] string name = "") => Icon(s => s
        .Faded(0.3f, () => s.Put(Sun, Slate))
        .Place(50, 50, 100, turn, () => s.Form("M50 54L13 29L27 28L24 12L41 19L50 5L59 19L76 12L73 28L87 29Z", Gold)
        .Flat("M50 50L33 38Q50 18 67 38Z", Orange)), name);

    /// <summary>
    /// The finger holes lie on the tube's own line, where x + y = 100, as in 30, 70 and 74, 26.
    /// Move the tube and they must move with it.
    /// </summary>
    static Sprite Flute(Color color, Motif charm, Color charmColor, [CallerMemberName] string name = "") => Icon(s => s
        .Cord("M16 84L84 16", color, 14).Dots(color.Outline(), 3, 30, 70, 40, 60, 50, 50, 74, 26)
        .Line("M62 40L72 58", Red).Put(charm, charmColor, 74, 72, 40), name);

    /// <summary>
    /// The skill's sprite is painted as it is, shrunk to 54 in the middle of the scroll. It is read
    /// when the field is set up, so it must exist by then.
    /// </summary>
    static Sprite SkillScroll(Color color, Sprite skill, [CallerMemberName] string name = "") =>
        Icon(s => s.Scroll(color).Place(50, 50, 54, 0, () => skill.Paint(s.Canvas)), name);

    /// <summary>
    /// Form gives the shape its edge, then the wash lays five colours over the same path from the
    /// upper left to the lower right. Both use one string so that they cannot drift apart. The
    /// facets and the sparkle follow, or the wash would cover them.
    /// </summary>
    static Sprite Prismatic(string shape, string facets, [CallerMemberName] string name = "") => Icon(s => s
        .Form(shape, Lilac).Wash(Shape.Path(shape), new(25, 20), new(75, 85), Pink, Yellow, Teal, Sky, Purple)
        .Line(facets, Gloss).Put(Sparkle, White, 26, 24, 32), name);
}
