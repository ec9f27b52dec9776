/*
 * Holds one still picture for each battle equip, drawn in code when the class is set up. Every
 * field gives Icon a delegate that chains calls on a Sketch, and the order of the calls matters,
 * because later shapes cover earlier ones. Straps, handles and horns therefore come first, so that
 * the body hides their ends, and marks and glints come last. Positions are on a 100 by 100 square
 * with y growing downwards, and many shapes are mirrored about x = 50. The fields do not depend on
 * one another, so one can be changed alone.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;

namespace PonyTamer.Art.Icons;

/// <summary>The battle equips, named as the items are.</summary>
public static class EquipIcons
{
    /// <summary>
    /// Legs and bells are drawn before the red case, which covers their inner ends. A leg starts 30
    /// from the case's centre, inside its radius of 33, so no gap shows if the case is redrawn at
    /// that size.
    /// </summary>
    public static readonly Sprite Alarm_Clock = Icon(s => s.Cord("M32 78L24 90M68 78L76 90", Slate).Ball(27, 23, 13, Gold)
        .Ball(73, 23, 13, Gold).Ball(50, 54, 33, Red).Dot(50, 53, 24, Cream).Line("M50 37V54L62 60", Night, 5));
    public static readonly Sprite Horse_Armor = Icon(s =>
        s.Form("M26 30L22 7L42 20H58L78 7L74 30Q82 46 68 62L64 86Q50 96 36 86L32 62Q18 46 26 30Z", Silver)
        .Flat("M28 40L43 46L34 53ZM72 40L57 46L66 53Z", Night).Cord("M50 24V84", Gold, 4));
    /// <summary>
    /// Both lenses are in one path as two closed outlines. The right one mirrors the left about x =
    /// 50, so 9 pairs with 91 and 43 with 57; change them together.
    /// </summary>
    public static readonly Sprite Aviators = Icon(s =>
        s.Glasses("M9 42Q26 36 43 42Q44 70 22 70Q8 66 9 42ZM91 42Q74 36 57 42Q56 70 78 70Q92 66 91 42Z", Brown, Gold));
    /// <summary>
    /// The hole's radius of 25 is just under the star's inner radius of 26, so a ring one unit
    /// thick still joins the spikes at their notches. The brown hoop then covers the cut edge, and
    /// the middle stays open.
    /// </summary>
    public static readonly Sprite Barbed_Yoke = Icon(s => s.Form(Shape.Star(50, 50, 46, 26, 10).Minus(Shape.Circle(50, 50, 25)), Silver)
        .Hoop(50, 50, 23, 28, Brown, 11).Box(41, 71, 18, 13, 3, Gold));
    public static readonly Sprite Battle_Badge = Icon(s => s.Medal(Red, Gold).Stamp(Sword, Orange, 50, 40, 42));
    public static readonly Sprite Beach_Shell = Icon(s => s.Box(34, 72, 32, 16, 5, Pink)
        .Form("M50 84L10 50Q4 32 22 30Q24 12 40 18Q50 6 60 18Q76 12 78 30Q96 32 90 50Z", Pink)
        .Line("M50 76L23 34M50 76L40 22M50 76L60 22M50 76L77 34", Rose));
    public static readonly Sprite Berserker = Icon(s => s.Form("M20 36L12 8L38 22H62L88 8L80 36Q90 74 50 92Q10 74 20 36Z", Red)
        .Flat("M26 40L46 50L30 56ZM74 40L54 50L70 56Z", Yellow).Form("M34 66H66L60 78L55 71L50 79L45 71L40 78Z", White));
    public static readonly Sprite Blazing_Heart = Icon(s => s.Put(Flame, Orange, accent: Yellow).Put(Heart, Red, 50, 66, 52));
    /// <summary>
    /// After the colour and radius, Dots reads its numbers as x and y in turn, so the eyes here are
    /// at (38, 54) and (62, 54). Add or remove them in pairs.
    /// </summary>
    public static readonly Sprite Body_Cloud = Icon(s => s.Put(Cloud, White).Dots(Night, 3.5f, 38, 54, 62, 54)
        .Line("M44 61Q50 67 56 61", Night).Dots(Pink, 5, 28, 62, 72, 62));
    public static readonly Sprite Book_of_Reason = Icon(s => s.Box(6, 28, 88, 54, 5, Blue)
        .Form("M50 26Q32 14 12 20V72Q32 68 50 78Q68 68 88 72V20Q68 14 50 26Z", Cream)
        .Line("M50 26V76M20 34L40 37M20 46L40 49M20 58L40 61", Tan).Put(Eye, Violet, 69, 45, 30));
    public static readonly Sprite Boomerang = Icon(s => s.Form("M14 14Q60 6 84 18Q94 42 86 86Q74 96 68 84L64 36L16 32Q4 24 14 14Z", Tan)
        .Line("M28 14V31M38 13V32M68 62H87M69 72H86", Red, 5));
    public static readonly Sprite Bright_Glitter = Icon(s => s.Jar(Pink, Gold).Glint(52, 56, 18).Glint(36, 76, 8, Yellow)
        .Glint(68, 76, 7, Yellow).Glint(68, 40, 7).Put(Sparkle, Yellow, 84, 20, 28));
    public static readonly Sprite Caltrop = Icon(s => s.Form("M50 7L60 50L92 82L50 68L8 82L40 50Z", Slate)
        .Form("M42 56L56 52L62 92Z", Silver).Line("M49 24L46 48", Gloss));
    /// <summary>
    /// The whole card is drawn inside Place, so face, arrow and border tilt 10 degrees as one. A
    /// call chained after Place's closing bracket would stay upright.
    /// </summary>
    public static readonly Sprite Comeback_Card = Icon(s => s.Place(50, 50, 100, 10, () => s.Box(22, 11, 56, 78, 8, Cream)
        .Flat(Shape.Box(27, 16, 46, 66, 5), Teal).Cord("M40 68H52Q66 66 65 52Q64 40 46 40", White).Form("M48 28L32 40L48 52Z", White)));
    public static readonly Sprite Cool_Shades = Icon(s => s.Glasses("M7 40H45L40 64H16ZM93 40H55L60 64H84Z", Night, Sky)
        .Put(Sparkle, White, 84, 34, 26));
    public static readonly Sprite Crystal_Dust = Icon(s => s.Heap(Frost).Put(Shard, Sky, 26, 36, 34, -20)
        .Put(Shard, Lilac, 72, 30, 40, 20).Glint(50, 18, 9, Sky));
    public static readonly Sprite Cursed_Amulet = Icon(s => s.Pendant(Slate).Put(Gem, Purple, 50, 64, 64, accent: Night)
        .Put(Skull, Lilac, 50, 64, 32, accent: Night));
    public static readonly Sprite Dare_Token = Icon(s => s.Coin(Red).Text("!", 50, 49, 58, Yellow));
    public static readonly Sprite Death_Tag = Icon(s => s.Cord("M50 24Q56 4 76 10", Red, 3).Form("M40 16H60L76 34V91H24V34Z", Dusk)
        .Dot(50, 26, 4, Night).Put(Skull, White, 50, 60, 44, accent: Night));
    public static readonly Sprite Dragon_Skull = Icon(s => s.Put(Dragon, Cream, accent: Night)
        .Form("M68 64L72 73L76 64ZM80 64L84 72L88 64Z", White).Dot(83, 55, 2.5f, Night));
    public static readonly Sprite Dusk_Stone = Icon(s => s.Stone(Dusk).Put(Moon, Lilac, 50, 53, 50).Glint(66, 40, 8));
    public static readonly Sprite Exp_Shoes = Icon(s => s.Put(Horseshoe, Sky, accent: Blue).Put(Arrow, Lime, 50, 40, 42));
    public static readonly Sprite Flame_Guard = Icon(s => s.Put(Shield, Wine, accent: Red).Put(Flame, Gold, 50, 48, 52));
    /// <summary>
    /// The second wing is the first one flipped: a scale of -1 across and a shift of 100 send x to
    /// 100 - x, so the wing at 78 lands at 22. The cloak comes last to hide where the wings meet
    /// the body.
    /// </summary>
    public static readonly Sprite Float_Coat = Icon(s => s.Put(Wing, White, 78, 30, 42)
        .At(100, 0, 0, -1, 1, () => s.Put(Wing, White, 78, 30, 42)).Cloak(Sky, White));
    public static readonly Sprite Foil_Cap = Icon(s => s.Form("M14 74L30 44L44 28L56 7L62 34L76 52L86 74Z", Silver)
        .Line("M44 30L52 48L36 62M52 48L70 56L60 70", White).Form("M8 74L30 68L52 73L74 68L92 74L82 87L50 84L18 88Z", Silver));
    public static readonly Sprite Frost_Stone = Icon(s => s.Stone(Sky).Stamp(Flake, Sky, 50, 52, 56));
    public static readonly Sprite Glass_Eye = Icon(s => s.Ball(50, 50, 38, White).Ball(55, 50, 19, Teal).Dot(55, 50, 9, Night)
        .Dot(47, 41, 6, White).Line("M16 44L26 48L30 44M22 68L31 62", Pink, 2));
    /// <summary>
    /// The glow goes down first as a backdrop. The cream line is 6 wide on a stick 18 wide, which
    /// leaves lime on both sides, and the cap starts at (72, 28), just where the stick ends.
    /// </summary>
    public static readonly Sprite Glow_Stick = Icon(s => s.Glow(50, 50, 50, Lime).Cord("M26 78L72 28", Lime, 18)
        .Line("M28 74L68 31", Cream, 6).Cord("M72 28L78 22", Slate, 16));
    public static readonly Sprite Golden_Beetle = Icon(s => s.Put(Beetle, Gold).Glint(76, 22, 11, Yellow));
    public static readonly Sprite Golden_Halo = Icon(s => s.Glow(50, 50, 48, Yellow).Hoop(50, 50, 36, 17, Gold, 9).Glint(74, 34, 13)
        .Glint(24, 68, 8));
    public static readonly Sprite Herb_Pouch = Icon(s => s.Pouch(Tan).Put(Leaf, Green, 50, 63, 42));
    public static readonly Sprite Hoof_Heels = Icon(s =>
        s.Form("M16 14Q30 14 38 36Q50 60 70 62Q92 68 92 84H54Q40 62 28 56L26 86H18L14 50Q8 30 16 14Z", Rose).Put(Heart, Gold, 68, 64, 24)
        .Line("M20 26Q20 40 28 46", Gloss, 4));
    /// <summary>
    /// The horns share one path and are mirrored about x = 50. Their roots run in under the dome,
    /// which is drawn after them, and the gold band then covers the dome's lower edge at y 72.
    /// </summary>
    public static readonly Sprite Horned_Helmet = Icon(s => s.Form("M26 58Q0 46 12 12Q18 34 36 40ZM74 58Q100 46 88 12Q82 34 64 40Z",
        Cream).Form("M20 72Q20 28 50 28Q80 28 80 72Z", Slate).Cord("M50 30V68", Gold).Box(16, 68, 68, 15, 5, Gold));
    /// <summary>
    /// The bowl is drawn round its own centre at (50, 50), then Place moves that centre to (66, 30)
    /// and turns it 40 degrees to follow the handle. The white shine is inside the same delegate so
    /// that it turns too.
    /// </summary>
    public static readonly Sprite Hover_Spoon = Icon(s => s.Line("M22 88Q50 96 78 88M12 40Q8 28 16 18M88 54Q94 64 88 74", Purple, 4)
        .Cord("M22 76Q46 72 44 56L56 42", Silver, 7).Place(66, 30, 100, 40, () => s.Oval(50, 50, 15, 21, Silver)
        .Flat(Shape.Oval(48, 47, 7, 12), White)));
    public static readonly Sprite Incense = Icon(s => s.Cord("M48 48Q32 36 48 26T50 8M64 46Q76 36 68 26", Lilac, 4)
        .Cord("M34 80L28 90M66 80L72 90", Gold).Form("M18 58H82Q80 84 50 84Q20 84 18 58Z", Teal).Box(14, 52, 72, 10, 5, Gold));
    public static readonly Sprite Iron_Plate = Icon(s => s.Box(13, 13, 74, 74, 8, Slate)
        .Dots(Silver, 4.5f, 25, 25, 75, 25, 25, 72, 75, 72).Line("M36 58L58 36M48 62L62 48", Gloss, 4));
    public static readonly Sprite Karate_Band = Icon(s => s.Headband(White).Put(Fist, Red, 42, 51, 24));
    /// <summary>
    /// The handle starts about 28 from the lens's centre, inside the rim's radius of 32, so the rim
    /// drawn after it hides the joint.
    /// </summary>
    public static readonly Sprite Know_Scope = Icon(s => s.Cord("M62 62L85 85", Brown, 11).Ball(42, 42, 32, Gold).Dot(42, 41, 24, Frost)
        .Text("?", 42, 41, 38, Blue));
    public static readonly Sprite Life_Brace = Icon(s => s.Hoop(50, 46, 34, 24, Green, 13).Put(Heart, Rose, 50, 68, 48));
    public static readonly Sprite Medicinal_Herb = Icon(s => s.Sprig(Teal).Put(Plus, White, 74, 78, 34));
    public static readonly Sprite Motivator = Icon(s => s.Cord("M10 90Q18 24 66 10", Brown, 5).Line("M66 10V34", Slate)
        .Put(Sprout, Green, 66, 36, 30).Form("M52 50Q66 40 80 50Q78 72 66 92Q54 72 52 50Z", Orange)
        .Line("M56 58H66M66 70H73", Brown, 2.5f));
    /// <summary>
    /// The cord starts at (50, 22), under the player's case, and ends at (82, 40), under the
    /// earpiece, so both ends are hidden by what is drawn next.
    /// </summary>
    public static readonly Sprite PMP = Icon(s => s.Cord("M50 22Q60 2 82 16V40", White, 2).Ball(83, 46, 7, White)
        .Box(18, 18, 52, 74, 9, Rose).Flat(Shape.Box(25, 25, 38, 28, 4), Night).Put(Note, Lime, 44, 39, 24)
        .Put(Gem, White, 44, 71, 28, accent: Rose));
    public static readonly Sprite Party_Ring = Icon(s => s.Hoop(50, 62, 25, 25, Gold, 8).Put(Star, Rose, 50, 32, 50)
        .Dots(Sky, 4, 16, 24, 86, 40).Dots(Lime, 4, 82, 16, 12, 46));
    /// <summary>
    /// The red stroke runs from (27, 79) to (57, 47), so its middle is (42, 63), the centre of the
    /// beetle. Move the two together.
    /// </summary>
    public static readonly Sprite Pesticide = Icon(s => s.SprayCan(Green).Stamp(Beetle, Green, 42, 63, 36).Line("M27 79L57 47", Red, 5));
    public static readonly Sprite Pink_Flower = Icon(s => s.Put(Leaf, Green, 74, 74, 42, 80)
        .Put(Flower, Pink, 47, 46, 88, accent: Yellow));
    public static readonly Sprite Poison_Needle = Icon(s => s.Form("M12 86L64 22L76 34Z", Silver).Flat("M12 86L36 56L44 60Z", Purple)
        .Ball(75, 23, 14, Purple).Put(Drop, Purple, 48, 80, 28));
    public static readonly Sprite Pony_Scouter = Icon(s => s.Cord("M72 40L82 10", Slate, 4).Ball(82, 11, 5, Red)
        .Box(12, 30, 76, 56, 12, Silver).Ball(42, 57, 21, Night).Line(Shape.Circle(42, 57, 12), Lime, 2).Line("M42 57L56 44", Lime)
        .Dot(34, 63, 3.5f, Yellow).Dots(Blue, 4.5f, 76, 48, 76, 64));
    public static readonly Sprite Pure_Charm = Icon(s => s.Pendant(Red).Put(Drop, White, 50, 64, 66, accent: Frost)
        .Glint(54, 70, 12, Sky));
    public static readonly Sprite Rain_Stone = Icon(s => s.Stone(Blue).Stamp(Drop, Sky, 50, 52, 54));
    /// <summary>
    /// Six arcs share the centre (70, 100), with radii 90, 78 and so on down to 30. A width of 13
    /// against a step of 12 makes neighbours overlap by one, so no stone shows between bands.
    /// Inside clips them to the rock's face, and the glint is added after the clip ends. Rainbow
    /// must hold at least six colours.
    /// </summary>
    public static readonly Sprite Rainbow_Rock = Icon(s => s.Stone(Lilac)
        .Inside(Shape.Path("M36 11L68 14L89 42L84 76L54 91L20 82L10 44Z"), () =>
        s.Each(6, i => s.Line(Shape.Circle(70, 100, 90 - i * 12), Rainbow[i], 13))).Glint(36, 34, 12));
    /// <summary>
    /// The T commands mirror the last control point, so each wisp bends one way and then the other
    /// without a second control point being written.
    /// </summary>
    public static readonly Sprite Rancid_Mulch = Icon(s => s.Heap(Brown)
        .Cord("M26 52Q16 42 26 34T26 16M74 52Q64 42 74 34T74 16M50 28Q42 20 52 10", Lime, 3).Put(Leaf, Lime, 60, 68, 24));
    public static readonly Sprite Reflector = Icon(s => s.Cord("M50 68V89", Gold, 10).Oval(50, 40, 29, 32, Gold)
        .Flat(Shape.Oval(50, 39, 22, 25), Frost).Line("M38 42L54 24M46 52L62 34", White, 5));
    /// <summary>
    /// The slash reaches about 10 from the sign's centre and the ring has a radius of 11, so its
    /// ends vanish into the ring's stroke.
    /// </summary>
    public static readonly Sprite Repel_Cloak = Icon(s => s.Cloak(Violet, Lilac).Ball(72, 70, 14, White)
        .Line(Shape.Circle(72, 70, 11), Red, 4).Line("M65 77L79 63", Red, 4));
    public static readonly Sprite Rodeo_Rope = Icon(s => s.Cord("M42 54Q24 70 46 76T80 88", Tan).Hoop(52, 32, 35, 20, Tan)
        .Ball(42, 53, 7, Brown).Line("M28 15L31 20M52 9V15M76 15L73 20M78 43L81 47M62 49V54", Brown, 2));
    /// <summary>
    /// The same boot is placed twice, the nearer one larger and drawn second so that it overlaps
    /// the other.
    /// </summary>
    public static readonly Sprite Rubber_Boots = Icon(s => s.Place(36, 44, 76, 0, () => s.Boot(Gold, Blue))
        .Place(60, 57, 80, 0, () => s.Boot(Yellow, Blue)));
    /// <summary>
    /// The hexagon has a corner at the top and a radius of 14, which puts its side corners near x
    /// 38 and 62 and y 33 and 47. The four outer lines start at those points, so a change of radius
    /// or centre must move them as well. The tan rim comes last, over the shell's lower edge and
    /// the top of the strap.
    /// </summary>
    public static readonly Sprite Saddle_Shell = Icon(s => s.Cord("M50 66V80", Brown).Hoop(50, 85, 8, 6, Silver, 4)
        .Form("M12 62Q14 16 50 16Q86 16 88 62Z", Green).Line(Shape.Hexagon(50, 40, 14), Lime)
        .Line("M38 33L26 29M62 33L74 29M38 47L24 58M62 47L76 58", Lime).Box(7, 59, 86, 12, 6, Tan));
    public static readonly Sprite Sand_Stone = Icon(s => s.Stone(Tan).Put(Twister, Brown, 50, 53, 52));
    public static readonly Sprite Scorch_Hooves = Icon(s => s.Put(Flame, Red, accent: Orange)
        .Put(Horseshoe, Yellow, 50, 63, 54, accent: Red));
    /// <summary>
    /// One guard is drawn about its own centre and placed twice: i = 0 gives x 29 and a turn of -5
    /// degrees, i = 1 gives x 71 and a turn of 5, a mirrored pair.
    /// </summary>
    public static readonly Sprite Shin_Guards = Icon(s => s.Each(2, i => s.Place(29 + i * 42, 50, 100, i * 10 - 5, () =>
        s.Cord("M34 38H66M36 68H64", Brown).Form("M36 20Q50 6 64 20L60 82Q50 92 40 82Z", Blue).Line("M50 24V76", Frost, 5))));
    public static readonly Sprite Shine_Stone = Icon(s => s.Stone(Gold).Stamp(Sun, Orange, 50, 52, 58));
    public static readonly Sprite Snowdrop = Icon(s => s.Cord("M28 91Q20 10 54 11Q64 12 64 26", Green, 4).Put(Leaf, Green, 44, 76, 34)
        .Form("M64 30Q36 42 40 66Q52 62 56 54Q58 68 64 73Q70 68 72 54Q76 62 88 66Q92 42 64 30Z", White).Ball(64, 29, 7, Lime));
    public static readonly Sprite Speedy_Hooves = Icon(s => s.Put(Wing, White, 70, 32, 54).Put(Horseshoe, Teal, 48, 60, 70, 14)
        .Line("M6 46H14M4 60H12M8 74H16", Sky, 4));
    /// <summary>
    /// The spikes are drawn before the saddle, so that it covers their feet.
    /// </summary>
    public static readonly Sprite Spiky_Saddle = Icon(s => s.Put(Spikes, Silver, 48, 26, 46).Saddle(Dusk, Red));
    public static readonly Sprite Spirit_Token = Icon(s => s.Coin(Violet).Stamp(Spook, Violet, 50, 49, 48));
    public static readonly Sprite Star_Spurs = Icon(s => s.Cord("M14 20Q52 20 54 52Q28 74 10 52M54 50L68 60", Silver, 7)
        .Put(Star, Gold, 70, 64, 52, 12).Dot(70, 65, 4, Brown));
    public static readonly Sprite Steed_Shield = Icon(s => s.Put(Shield, Blue, accent: Sky).Put(Horseshoe, Gold, 50, 48, 46));
    public static readonly Sprite Sun_Bell = Icon(s => s.Hoop(50, 15, 7, 7, Red, 4).Ball(50, 82, 9, Orange)
        .Form("M14 78Q26 66 26 46Q28 20 50 20Q72 20 74 46Q74 66 86 78Z", Gold).Put(Sun, Orange, 50, 51, 38, accent: Yellow));
    /// <summary>
    /// The orange box spans x 8 to 92 and the silver head, drawn over it, 17 to 83, so 9 units
    /// stick out on either side as ears.
    /// </summary>
    public static readonly Sprite TOM = Icon(s => s.Cord("M50 28V14", Slate, 4).Ball(50, 12, 6, Red).Box(8, 46, 84, 20, 6, Orange)
        .Box(17, 27, 66, 60, 14, Silver).Flat(Shape.Box(25, 37, 50, 24, 10), Night).Dots(Sky, 6, 39, 49, 61, 49)
        .Line("M38 72H62", Dusk, 5));
    /// <summary>
    /// The star's two radii, 31 and 27, are close, so it reads as a ridged plate and not as spikes.
    /// It reaches beyond the strap, which is only 30 high, above and below.
    /// </summary>
    public static readonly Sprite Title_Belt = Icon(s => s.Box(5, 36, 90, 30, 8, Wine).Dots(Gold, 5, 14, 50, 86, 50)
        .Form(Shape.Star(50, 50, 31, 27, 10), Gold).Stamp(Crown, Red, 50, 48, 36));
    public static readonly Sprite Tough_Slab = Icon(s => s.Form("M20 18L62 10L82 22L86 88H14Z", Slate)
        .Line("M62 12L54 28L62 36M16 66L28 70L30 82", Dusk).Put(Shield, Silver, 50, 56, 42));
    public static readonly Sprite Umbra_Halo = Icon(s => s.Glow(50, 50, 48, Purple).Hoop(50, 50, 36, 17, Dusk, 9)
        .Glint(74, 34, 12, Lilac).Put(Drop, Dusk, 36, 80, 20));
    /// <summary>
    /// Size and turn are passed by name, which skips the position and leaves the battery where Put
    /// places it by default.
    /// </summary>
    public static readonly Sprite Volt_Battery = Icon(s => s.Put(Battery, Blue, size: 90, turn: 14, accent: Yellow)
        .Cord("M16 34L10 24M84 66L91 74", Yellow, 3));
    public static readonly Sprite Wacky_Glasses = Icon(s => s.Cord("M40 48H60", Lime, 5).Ball(27, 48, 20, Rose).Ball(73, 48, 20, Sky)
        .Stamp(Spiral, Rose, 27, 47, 34).Stamp(Spiral, Sky, 73, 47, 34, 180).Ball(50, 69, 11, Red));
    public static readonly Sprite Warrior_Band = Icon(s => s.Put(Feather, Gold, 30, 24, 42, -50).Headband(Red)
        .Put(Gem, Silver, 42, 52, 24));
    public static readonly Sprite Winter_Cloak = Icon(s => s.Cloak(Blue, White).Stamp(Flake, Sky, 27, 70, 22)
        .Stamp(Flake, Sky, 73, 70, 22));
    /// <summary>
    /// The brim goes first and the cone over it, then the band, then the star, each hiding part of
    /// the one before.
    /// </summary>
    public static readonly Sprite Witch_Hat = Icon(s => s.Oval(50, 75, 43, 14, Violet)
        .Form("M28 72Q36 20 58 9L82 26L62 26Q66 50 72 72Q50 82 28 72Z", Violet).Line("M33 64Q50 72 67 64", Orange, 9)
        .Put(Star, Yellow, 50, 66, 22));
    /// <summary>
    /// The liquid has the same rounded end as the glass but a radius of 11 against 14, which leaves
    /// a wall 3 thick all round. Tube, liquid and stopper share the tilt of 24 degrees; the shield
    /// is chained after Place and so stays upright.
    /// </summary>
    public static readonly Sprite Antitoxin = Icon(s => s.Place(50, 50, 100, 24, () => s.Form("M36 18H64V76A14 14 0 0 1 36 76Z", Frost)
        .Flat("M39 40H61V76A11 11 0 0 1 39 76Z", Lime).Box(32, 10, 36, 12, 4, Purple)).Put(Shield, Teal, 72, 72, 40));
}
