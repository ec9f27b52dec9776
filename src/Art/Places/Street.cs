/*
 * Builds the signs, fences, stalls and other street furniture as shared read-only props, each
 * painted by a callback on a Sketch whose origin is the middle of the footprint's lower edge.
 * Later strokes cover earlier ones, and many props rely on this to hide where their parts join.
 * Moving props also receive t, the share of the loop gone by, and are written so that the last
 * frame leads back into the first. Booth and Post hold what several props have in common; Booth
 * takes the goods as a callback and paints them last.
 */
using System.Runtime.CompilerServices;
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Places.Prop;

namespace PonyTamer.Art.Places;

/// <summary>What people have put up out of doors.</summary>
public static class Street
{
    /// <summary>
    /// The board goes on after the post and overlaps its top by 4 (the post starts at -36, the
    /// board ends at -32), so no gap shows.
    /// </summary>
    public static readonly Prop Sign = Standing(1, 1, 76, s => s.Shadow(20).Box(-5, -36, 10, 26, 2, Brown).Box(-27, -70, 54, 38, 6, Tan).Line("M-16-58h32M-16-48h22", Brown));

    /// <summary>Runs east to west, and joins its neighbours.</summary>
    public static readonly Prop Fence = Standing(1, 1, 62, s => s.Line("M-32-40h64M-32-25h64", Cream.Outline(), 11).Line("M-35-40h70M-35-25h70", Cream, 5.5f).Post(-16).Post(16));

    /// <summary>Runs north to south.</summary>
    public static readonly Prop SideFence = Standing(1, 1, 96, s => s.At(0, -32, 0, 1, 1, () => s.Post(0)).Post(0));

    /// <summary>
    /// The glow comes before the post and lantern so that it shines from behind them. The roof
    /// peaks at -125 - 17 = -142, within the height of 150.
    /// </summary>
    public static readonly Prop Lamp = Standing(1, 1, 150, s => s.Shadow(18).Glow(0, -114, 36, Yellow.WithAlpha(0.55f)).Box(-4, -100, 8, 86, 2, Dusk).Box(-11, -22, 22, 12, 4, Dusk)
        .Form("M-10-98l-5-28h30l-5 28z", Yellow).Form("M-19-125l19-17 19 17z", Dusk));

    /// <summary>A crooked pole with a lantern hung from its crook, to keep walkers on the boardwalk after dark.</summary>
    public static readonly Prop MarshLantern = Standing(1, 1, 146, s => s.Shadow(16).Cord("M-8-10q-6-60 2-108q4-16 24-16", Brown, 7)
        .Glow(18, -94, 36, Lime.WithAlpha(0.5f)).Line("M18-126v10", Night, 2).Form("M8-116h20l-3 28h-14z", Color.Hex(0xf4f0a0))
        .Form("M5-117h26l-13-11z", Dusk).Box(10, -90, 16, 5, 2, Dusk));

    /// <summary>
    /// Legs, back, then seat: the seat spans -38 to -23 and covers the tops of the legs, which
    /// start at -30. The bench back ends at -42, leaving a gap of 4 above the seat.
    /// </summary>
    public static readonly Prop Bench = Standing(2, 1, 70, s => s.Shadow(52, -12).Box(-46, -30, 8, 20, 2, Dusk).Box(38, -30, 8, 20, 2, Dusk).Box(-54, -64, 108, 22, 6, Tan).Box(-57, -38, 114, 15, 6, Tan));
    public static readonly Prop Mailbox = Standing(1, 1, 78, s => s.Shadow(16).Box(-4, -40, 8, 30, 2, Brown).Form("M-18-38v-18q0-16 18-16t18 16v18z", Red).Line("M-9-54h18", Night, 4));
    /// <summary>
    /// The sides bulge from 20 to 24 at half height, so the hoops start and end at x 23, where the
    /// staves are at those two heights. Change the bulge and the hoops need new ends.
    /// </summary>
    public static readonly Prop Barrel = Standing(1, 1, 70, s => s.Shadow(26, -12).Form("M-20-12q-8-22 0-44h40q8 22 0 44q-20 8-40 0z", Brown).Line("M-23-24q23 8 46 0M-23-42q23 8 46 0", Slate, 4).Oval(0, -56, 20, 7, Tan));
    /// <summary>
    /// The lighter box is the top face, and the front covers its lowest 4. In the line, z returns
    /// the pen to (-18, -43), so l36 28 draws the brace from corner to corner of the frame.
    /// </summary>
    public static readonly Prop Crate = Standing(1, 1, 70, s => s.Shadow(30, -10).Box(-25, -64, 50, 18, 3, Tan.Lighten(0.25f)).Box(-25, -50, 50, 42, 3, Tan).Line("M-18-43h36v28h-36zl36 28", Brown, 3));
    public static readonly Prop Hay = Standing(1, 1, 62, s => s.Shadow(30, -10).Box(-28, -54, 56, 44, 12, Color.Hex(0xf2d060)).Line("M-12-53v41M12-53v41", Brown).Line("M-22-38h6M-4-44h8M-3-28h8M17-34h6", Gold.Shade(), 2));
    public static readonly Prop Trough = Standing(2, 1, 58, s => s.Shadow(54, -12).Form("M-56-50h112l-8 38h-96z", Brown).Flat(Shape.Box(-48, -46, 96, 13, 5), Sky));
    /// <summary>
    /// The stalk is drawn first from -40, and the body, whose top is at -44, hides its foot.
    /// </summary>
    public static readonly Prop Pumpkin = Standing(1, 1, 58, s => s.Shadow(24).Cord("M0-40l4-10", Green, 4).Oval(0, -27, 24, 17, Orange).Line("M-8-42q-9 15 0 30M8-42q9 15 0 30", Orange.Shade(), 2));
    public static readonly Prop Cabbage = Standing(1, 1, 54, s => s.Puffs(Green, -12, -24, 12, 12, -24, 12, 0, -22, 12).Ball(0, -32, 14, Lime));
    /// <summary>
    /// The handle comes before the upper case, which starts at -58 and so covers the handle's ends
    /// at -56.
    /// </summary>
    public static readonly Prop Luggage = Standing(1, 1, 72, s => s.Shadow(28, -10).Box(-27, -36, 54, 26, 5, Wine).Cord("M-8-56v-9h16v9", Brown, 3).Box(-20, -58, 40, 22, 5, Tan).Line("M-14-34v21M14-34v21", Gold));

    /// <summary>
    /// From the ground up: wall, rim, water, posts, rope, bucket, roof. The roof's lower edge at
    /// -120 hides the tops of the posts (-130) and of the rope (-122), and the bucket covers the
    /// rope's end, so the roof has to stay last.
    /// </summary>
    public static readonly Prop Well = Standing(2, 2, 168, s => s.Shadow(58, -22).Box(-46, -66, 92, 54, 20, Silver).Oval(0, -64, 46, 18, Silver).Flat(Shape.Oval(0, -65, 35, 11), Blue)
        .Box(-46, -130, 9, 66, 2, Brown).Box(37, -130, 9, 66, 2, Brown).Line("M0-122v24", Brown).Box(-9, -100, 18, 16, 4, Tan).Form("M-62-120l20-40h84l20 40z", Red));

    /// <summary>
    /// The ring widens as it fades: at t 0.5 it is 51 by 19 with alpha 0.4, and alpha would reach 0
    /// at t 1, so its jump back to the start is hardly seen. The two drops move out evenly to
    /// either side but fall with t squared, as falling water does: at t 0.5 they are at x -43 and
    /// 43, y -110.
    /// </summary>
    public static readonly Prop Fountain = Moving(3, 2, 170, (s, t) => s.Shadow(94, -26).Box(-92, -74, 184, 66, 32, Silver).Oval(0, -68, 92, 42, Silver.Lighten(0.4f))
        .Flat(Shape.Oval(0, -70, 78, 31), Sky).Line(Shape.Oval(0, -68, 30 + t * 42, 11 + t * 16), White.WithAlpha(0.8f - t * 0.8f), 3)
        .Box(-10, -116, 20, 50, 6, Silver).Oval(0, -116, 34, 11, Silver.Lighten(0.4f)).Line("M0-120q-22-62-48 40M0-120q22-62 48 40", Frost, 5)
        .Each(2, i => s.Dot((i * 2 - 1) * (36 + t * 14), -122 + t * t * 48, 4, White)).Put(Motifs.Gem, Rose, 0, -142, 40));

    public static readonly Prop Statue = Standing(2, 1, 156, s => s.Shadow(54, -12).Box(-50, -30, 100, 22, 4, Slate).Box(-36, -68, 72, 42, 4, Silver).Box(-18, -56, 36, 15, 2, Gold).Put(Motifs.Horseshoe, Gold, 0, -108, 92));
    public static readonly Prop Banner = Standing(1, 1, 160, s => s.Shadow(16).Box(-3, -148, 6, 138, 2, Brown).Form("M-22-140h44v72l-22-14-22 14z", Violet).Put(Motifs.Horseshoe, Gold, 0, -114, 30).Ball(0, -150, 5, Gold));

    /// <summary>
    /// Five balls at x -56 to 56, 28 apart and alternating from red, so three are red and two lime.
    /// At y -58 with radius 10 they overlap the tabletop, which starts at -56.
    /// </summary>
    public static readonly Prop MarketStall = Booth(Orange, s => s.Each(5, i => s.Ball(i * 28 - 56, -58, 10, i % 2 == 0 ? Red : Lime)));

    /// <summary>Low enough at the front to see whoever stands in the row behind it.</summary>
    public static readonly Prop NurseBooth = Booth(Rose, s => s.Put(Motifs.Heart, Rose, 0, -28, 32));

    /// <summary>A ridge tent seen from the front: its roof running back, the gable lit, the flaps tied open and a pennant on the pole.</summary>
    public static readonly Prop Tent = Standing(3, 2, 150, s => s.Shadow(96, -24)
        .Form(Shape.Path("M-94-10L-26-132h52L94-10z"), Orange.Shade(), 8).Line("M-20-128L-70-14M20-128L70-14", Orange.Shade().Shade(), 3)
        .Form(Shape.Path("M-72-10L0-128L72-10z"), Orange, 8).Form("M-32-10L0-84l32 74z", Night)
        .Form("M-32-10L0-84L-20-10z", Orange.Lighten(0.2f)).Form("M32-10L0-84L20-10z", Orange.Lighten(0.2f))
        .Cord("M0-126v-16", Brown, 5).Form("M2-144l22 7-22 7z", Red).Dot(-84, -10, 4, Brown).Dot(84, -10, 4, Brown));

    /// <summary>
    /// The flame pulses twice a loop, between sizes 48 and 56, and leans once, up to 7 each way.
    /// Both are whole numbers of swings, so the loop closes without a jerk.
    /// </summary>
    public static readonly Prop Campfire = Moving(1, 1, 86, (s, t) => s.Glow(0, -38, 46, Orange.WithAlpha(0.45f)).Cord("M-20-12l40-10M20-12l-40-10", Brown, 8)
        .Put(Motifs.Flame, Orange, 0, -44, 52 + PropStrokes.Swing(t * 2) * 4, PropStrokes.Swing(t) * 7, Yellow));

    public static readonly Prop Rowboat = Standing(2, 1, 66, s => s.Form("M-60-44q10 36 40 36h50q24-4 32-36z", Brown).Oval(0, -44, 60, 13, Tan).Line("M-20-54v20M22-54v20", Brown, 7));

    /// <summary>Bobs where the water turns deep.</summary>
    public static readonly Prop Buoy = Moving(1, 1, 90, (s, t) => s.At(0, PropStrokes.Swing(t) * 3, 0, 1, 1, () => s
        .Flat(Shape.Oval(0, -14, 22, 7), Frost.WithAlpha(0.7f)).Form("M-16-16q0-30 16-44q16 14 16 44q-16 6-32 0z", Red)
        .Flat(Shape.Box(-14, -40, 28, 9, 2), White).Cord("M0-58v-14", Dusk, 3).Ball(0, -74, 5, Yellow)));

    /// <summary>Where a warp arrives.</summary>
    public static readonly Prop WarpStone = Moving(1, 1, 68, (s, t) => s.Oval(0, -30, 33, 26, Silver).Flat(Shape.Oval(0, -32, 25, 19), Violet)
        .At(0, -32, 0, 1, 0.76f, () => s.Line(Shape.Hexagon(0, 0, 17 + PropStrokes.Swing(t) * 2), Frost, 3)).Glint(0, -32, 8)) with
    { IsFlat = true, IsPassable = true };

    /// <summary>
    /// The path reads its first y straight after x, as in M-21-12 for x -16: the minus sign is the
    /// separator. A post tops out at -55 and brings no shadow. Fence and SideFence set posts 32
    /// apart, half a cell, so the spacing carries on into the next cell.
    /// </summary>
    static Sketch Post(this Sketch s, float x) => s.Form($"M{x - 5}-12v-36l5-7 5 7v36z", Cream);

    /// <summary>
    /// Passes the field's name on, since Standing would otherwise see Booth as its caller.
    /// </summary>
    static Prop Booth(Color color, Action<Sketch> wares, [CallerMemberName] string name = "") => Standing(3, 1, 206, s =>
    {
        // The tabletop is 192 wide, exactly three cells; the awning's 204 spills into the overhang
        // that Prop's frame allows at each side. The wares follow, so that they lie over the
        // counter and not behind it.
        s.Box(-90, -180, 9, 140, 2, Brown).Box(81, -180, 9, 140, 2, Brown).Box(-92, -46, 184, 40, 4, Cream).Box(-96, -56, 192, 14, 5, Tan).Awning(0, -200, 204, color);
        wares(s);
    }, name);
}
