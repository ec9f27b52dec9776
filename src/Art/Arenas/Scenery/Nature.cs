/*
 * Builds scenery props as small drawing recipes: nothing is painted when a member is read or
 * called, since each hands back a delegate that draws once a stage runs it. Shapes are in design
 * units where up is negative y and about 100 is full height, and Stage.Put supplies the place,
 * scale and mirroring. Pieces are painted in chain order, so a shadow comes first and highlights
 * come late. Props that shine also call Stage.Light, which stores the glow until the layers are
 * finished.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>Props that grew, or were always there.</summary>
static class Nature
{
    public static Prop Tree(Dye leaves, Dye? fruit = null) => s =>
    {
        s.Shadow(28).Form("M-8 0Q-4-16-5-36H5Q4-16 8 0Z", Brown)
            .Form("M-26-26C-50-28-50-60-30-66C-32-108 32-108 30-66C50-60 50-28 26-26Q14-20 0-25Q-14-20-26-26Z", leaves)
            .Line("M-18-76q4-9 14-10M12-56q8-4 14 2M-32-48q3-6 9-6", leaves.Lighter(0.4f), 2.4f);
        // The fruit is dotted on after the crown, or the leaves would cover it; with no fruit
        // colour the tree is already complete.
        if (fruit is { } color) s.Pen.Dots(color, 3.4f, -20, -40, 8, -76, 24, -40, -8, -58, 4, -36);
    };

    /// <summary>
    /// Tiers are painted from the bottom up, so each overlaps the one below. Tier 0 sits at y -12
    /// at full size and tier 2 at -60, scaled 0.56 by 0.84, which puts the tip near -100.
    /// </summary>
    public static Prop Pine(Dye needles, bool snowy = false) => s => s.Shadow(24).Box(-4, -16, 8, 16, 1, Brown).Each(3, tier =>
        s.Pen.At(0, -12 - tier * 24, 0, 1 - tier * 0.22f, 1 - tier * 0.08f, () =>
        {
            s.Pen.Form("M0-48L33-4Q18 3 10-2Q0 4-10-2Q-18 3-33-4Z", needles);
            // Snow goes on inside the tier, before the next one is painted, so that the tier above
            // covers its upper part.
            if (snowy) s.Pen.Flat("M0-48L25-15Q16-8 9-16Q0-7-9-16Q-16-8-25-15Z", White);
        }));

    /// <summary>
    /// The leaves form three mirrored pairs. The sign 1 - i % 2 * 2 is 1 for even i and -1 for odd,
    /// and i / 2 is whole-number division, so the turns are -40, 40, -6, 6, 28 and -28. The two
    /// balls come last to cover the point where the leaves meet.
    /// </summary>
    public static Prop Palm(Dye leaves) => s => s.Shadow(22).Form("M-6 0Q-8-44 8-78L14-76Q2-42 6 0Z", Tan)
        .Each(6, i => s.Pen.At(11, -78, i / 2 * 34 * (1 - i % 2 * 2) - (1 - i % 2 * 2) * 40, 1 - i % 2 * 2, 1, () =>
            s.Pen.Form(Shape.Path("M0 0Q20-20 44 6Q32-1 28 3Q18-4 0 0Z"), leaves, 2)))
        .Ball(7, -73, 4, Brown).Ball(15, -72, 4, Brown);

    public static Prop DeadTree(Dye bark) => s => s.Shadow(24).Form("M-14 0Q-4-12-7-40L-30-56L-38-78L-25-61L-8-53L-12-76L-22-92L-6-80L2-102"
        + "L1-62L18-72L24-92L25-72L40-74L8-50Q4-14 16 0Z", bark).Flat(Shape.Oval(0, -28, 2.5f, 5), bark.Outline);

    public static Prop Willow(Dye leaves) => s => s.Shadow(30).Form("M-14 0Q-2-14-5-60H6Q3-14 14 0Z", Color.Hex(0x6d5240))
        .Form("M-44-26Q-50-98 0-98T44-26Q38-18 33-46Q28-18 20-52Q12-36 4-60Q-6-40-14-56Q-22-16-30-48Q-38-16-44-26Z", leaves)
        .Line("M-26-78Q-34-66-35-54M20-82Q30-72 32-60M-4-86V-72", leaves.Lighter(0.3f), 2);

    public static Prop Bush(Dye leaves) => s => s.Shadow(70)
        .Form("M-56 0C-84-8-76-52-44-50C-36-92 28-92 38-54C76-58 84-8 56 0Z", leaves).Line("M-26-56q10-14 26-12", leaves.Lighter(0.4f), 5);

    public static Prop Cactus => s => s.Shadow(24)
        .Form("M-10 0V-34Q-34-34-33-66Q-27-76-21-66Q-22-48-10-48V-88Q0-106 10-88V-58Q20-58 20-76Q26-86 32-76Q33-44 10-44V0Z", Green)
        .Line("M-2-86V-10", Lime, 1.5f).Put(Motifs.Flower, Rose, 6, -96, 14);

    public static Prop Mushroom(Dye cap) => s => s.Shadow(26).Form("M-13 0Q-6-30-9-58H9Q6-30 13 0Q0 5-13 0Z", Cream)
        .Form("M-48-56Q-40-100 0-100T48-56Q0-44-48-56Z", cap).Dots(cap.Lighter(0.7f), 6, -24, -70, 2, -86, 24, -68);

    public static Prop Boulder(Dye rock) => s => s.Shadow(64).Form("M-58 0L-54-40L-26-78L20-84L50-52L60 0Q0 8-58 0Z", rock)
        .Flat("M-47-41L-23-72L17-77L4-50Z", rock.Lighter(0.22f)).Flat("M22-44L48-49L57-2L30 1Z", rock.Shade);

    /// <summary>
    /// The smaller spike at the back is painted first and in the shade colour, so the main one
    /// stands in front of it.
    /// </summary>
    public static Prop Spire(Dye rock) => s => s.Shadow(34).Form("M10 0L22-52Q24-56 26-52L38 0Z", rock.Shade)
        .Form("M-26 0L-14-42L-5-96Q-2-103 1-96L12-48L22 0Q0 5-26 0Z", rock).Flat("M-18-4L-10-42L-3-88L-3-36Z", rock.Lighter(0.2f));

    public static Prop Crystal(Dye color) => s =>
    {
        // Shards 0 and 1 lean 28 degrees to either side at about two thirds size. Shard 2 is
        // upright and full size, and must come last to stand in front.
        s.Shadow(34).Each(3, i =>
            s.Pen.At(i == 2 ? 0 : i * 20 - 10, 0, i == 2 ? 0 : i * 56 - 28, i == 2 ? 1 : 0.66f, i == 2 ? 1 : 0.62f, () => s.Pen
            .Form(Shape.Path("M-10 0L-16-74L0-100L16-74L10 0Z"), color, 0).Flat("M-10 0L-16-74L0-100L-3-72L-2 0Z", color.Lighter(0.5f))
            .Flat("M10 0L16-74L7-70L5 0Z", color.Shade))).Glint(-10, -78, 9);
        // The light takes the canvas matrix of this moment, so it has to be added while the prop
        // is in place. At size 50 its radius of 62 shrinks to 31.
        s.Light(0, -45, 62, color.Alpha(0.22f));
    };

    public static Prop Coral(Dye color) => s => s.Pen
        .Cord("M0-4V-50Q-4-70-14-88M0-50Q14-60 14-92M0-20Q-30-26-32-62M-22-30Q-42-32-46-42M0-28Q30-32 34-68M24-40Q42-40 46-50", color, 10);

    /// <summary>
    /// The outer fronds lean 9 degrees outwards at 0.7 of the height; the middle one is mirrored
    /// and full height.
    /// </summary>
    public static Prop Kelp(Dye color) =>
        s => s.Pen.Each(3, i => s.Pen.At(i * 11 - 11, 0, i * 9 - 9, 1 - i % 2 * 2, 0.7f + i % 2 * 0.3f, () =>
        s.Pen.Form(Shape.Path("M-3 0Q-14-20-4-38Q4-56-5-72Q-8-88 2-100Q2-86 7-72Q14-54 6-36Q-2-20 4 0Z"), color, 0)));

    /// <summary>
    /// Centred on the origin instead of standing on it, so the spot given to Put is the middle of
    /// the body.
    /// </summary>
    public static Prop Fish(Dye color) => s => s.Pen.Flat("M50 0Q10-44-30-6L-54-24V24L-30 6Q10 44 50 0Z", color).Dot(26, -4, 5, Night);

    public static Prop Reeds => s => s.Pen.Line("M0 0V-80M-6 0Q-10-40-22-64M6 0Q10-30 26-52M-12 0Q-20-20-34-30", Color.Hex(0x4f8a48), 4)
        .Box(-5, -100, 10, 28, 5, Brown).Oval(-23, -68, 5, 12, Brown);

    public static Prop LilyPad => s => s.Pen.Form("M0 0L44 12C-10 34-70 10-44-10C-20-26 60-22 50 2Z", Green);

    public static Prop Tuft(Dye color) => s => s.Pen.Line("M0 0V-90M-8 0L-44-66M8 0L44-66", color, 15);

    public static Prop Bloom(Dye petals) => s => s.Pen.Dots(petals, 26, 0, -84, 32, -60, 20, -24, -20, -24, -32, -60).Dot(0, -50, 18, Gold);

    /// <summary>
    /// The shade fills the whole stone and the lit oval sits up and to the left, leaving a dark rim
    /// below and to the right.
    /// </summary>
    public static Prop Pebble(Dye rock) =>
        s => s.Pen.Flat("M-60 0Q-56-56 0-56T60 0Q0 16-60 0Z", rock.Shade).Flat(Shape.Oval(-8, -32, 38, 20), rock);

    public static Prop Puddle(Dye color) =>
        s => s.Pen.Flat(Shape.Oval(0, 0, 100, 18), color).Line("M-54-3H-8M14 5H40", color.Lighter(0.5f), 4);

    public static Prop Crater(Dye rock) =>
        s => s.Pen.Form("M-100 6L-70-18H70L100 6Q0 34-100 6Z", rock).Oval(0, -16, 70, 14, rock.Darker(0.5f));

    /// <summary>
    /// The motif is placed 50 above the origin, so that it stands on its spot as other props do.
    /// </summary>
    public static Prop Emblem(Motif motif, Dye color) => s => s.Pen.Put(motif, color, 0, -50);

    public static Prop Flake => s => s.Pen.Dot(0, 0, 50, White.WithAlpha(0.85f));

    public static Prop Bubble => s => s.Pen.Line(Shape.Circle(0, 0, 50), Gloss, 9).Dot(-18, -18, 10, Gloss);

    public static Prop Twinkle(Dye color) => s => s.Pen.Glint(0, 0, 50, color);

    /// <summary>
    /// Draws only lights and nothing on the canvas itself, so it shows over all layers, even those
    /// painted after its own.
    /// </summary>
    public static Prop Mote(Dye color) => s =>
    {
        s.Light(0, 0, 130, color.Alpha(0.5f));
        // Lights are painted in the order they were added, so the bright core has to follow the
        // wide halo.
        s.Light(0, 0, 40, color.Lighter(0.7f));
    };

    /// <summary>
    /// Puffs climb from y -8 to -92, growing from radius 6 to 20.4 while their alpha falls from 0.5
    /// to 0.14. With more than nine puffs the alpha would drop below zero.
    /// </summary>
    public static Prop Steam =>
        s => s.Pen.Each(7, i => s.Pen.Dot(MathF.Sin(i * 1.3f) * i * 1.8f, -8 - i * 14, 6 + i * 2.4f, White.WithAlpha(0.5f - i * 0.06f)));

    /// <summary>
    /// Falls 200 units, twice the usual height, so a size of 50 gives a drop of 100. The foam is
    /// dotted last, over the foot of the water.
    /// </summary>
    public static Prop Falls(Dye water) =>
        s => s.Pen.Flat("M-14-200H14L20 0H-20Z", water).Line("M-8-110V-60M4-90V-24M10-124V-84M-11-44V-10", Gloss, 1.6f)
        .Dots(water.Lighter(0.75f), 7, -22, -1, -10, -3, 2, -1, 12, -4, 23, 0);

    public static Prop Volcano => s =>
    {
        s.Pen.Form("M-130 0Q-50-40-26-92H26Q50-40 130 0Z", Color.Hex(0x55304a))
            .Flat("M-26-92H26L34-74Q24-80 24-58Q16-50 12-76Q4-30-4-44Q-6-84-16-70Q-28-56-32-78Z", Orange);
        s.Light(0, -96, 60, Gold.WithAlpha(0.6f));
    };

    /// <summary>
    /// Eight turns of 45 degrees close the circle. Each thread leaves its spoke at 18, 34 or 50 and
    /// ends on the next: (13, -13) is 18.4 from the middle. Another number of spokes needs new end
    /// points.
    /// </summary>
    public static Prop Web => s => s.Pen.Each(8, i => s.Pen.At(0, -50, i * 45, 1, 1, () =>
        s.Pen.Line("M0 0V-64M0-18Q5-13 13-13M0-34Q10-25 24-24M0-50Q15-37 35-35", Gloss, 0.8f)));

    /// <summary>
    /// Height peaks between ribs 1 and 2, both 0.93, and drops to 0.79 at rib 0 and 0.65 at rib 4,
    /// so the row tapers to the right.
    /// </summary>
    public static Prop Ribs => s => s.Pen.Each(5, i => s.Pen.At(i * 26 - 52, 0, 0, 1, 1 - MathF.Abs(i - 1.5f) * 0.14f, () =>
        s.Pen.Form("M-6 0Q-22-70 20-100Q-6-62 6 0Z", Cream)));

    /// <summary>
    /// The cord is painted first so that the top band covers its lower end. Bands 0 and 3 are
    /// narrower, which rounds the outline.
    /// </summary>
    public static Prop Hive => s => s.Pen.Line("M0-100V-70", Brown, 4)
        .Each(4, i => s.Pen.Oval(0, -14 - i * 17, i is 0 or 3 ? 22 : 32, 13, Gold)).Dot(0, -30, 7, Night);

    public static Prop Bee => s => s.Pen.Oval(-6, -34, 18, 24, White).Oval(0, 0, 44, 30, Yellow).Line("M-14-22V22M10-24V24", Night, 10);
}
