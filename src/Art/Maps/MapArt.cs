using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Maps;

/// <summary>
/// The pause menu's maps: the land under them, a piece for each place, and the marks of its warp stones. A land is drawn
/// in the map's own space of 138 x 100 at ten design pixels a step, y down. Pieces are drawn in full colour, so that a tint
/// of white shows them as they are and a dark tint leaves the shape of a place not yet seen.
/// </summary>
public static class MapArt
{
    const float Step = 10, Width = 138 * Step, Height = 100 * Step;

    static readonly Color Grass = Color.Hex(0x8ed46a), Meadow = Color.Hex(0xa6e07a), Woods = Color.Hex(0x3fa35a);
    static readonly Color Sand = Color.Hex(0xf4dc9c), Stone = Color.Hex(0xb7a6d6), Snow = Color.Hex(0xf4f1ff);
    static readonly Color Shallows = Color.Hex(0x7fd6ff), Deep = Color.Hex(0x3a78d8), Earth = Color.Hex(0xc9894e);
    static readonly Color Path = Color.Hex(0xf0d49a), Roof = Color.Hex(0xe8504a);

    /// <summary>The whole land: a green country in a blue sea, mountains in the north, Pinto's valley by the south-west coast.</summary>
    public static readonly Sprite Land = Map(nameof(Land), s =>
    {
        Sea(s);
        Coast(s, "M120 150Q260 60 520 110Q700 40 900 90Q1120 60 1230 170Q1310 300 1260 460Q1300 620 1190 720Q1080 800 900 780"
            + "Q760 880 600 860Q480 930 300 900Q140 880 100 760Q60 640 110 540Q50 420 90 300Q80 200 120 150Z");
        Coast(s, "M1100 860Q1170 820 1240 850Q1290 900 1230 940Q1150 960 1100 920Q1080 890 1100 860Z");
        Coast(s, "M40 60Q90 30 140 50Q160 90 110 110Q60 110 40 60Z");
        s.Form("M980 560Q1060 520 1120 570Q1150 630 1080 650Q1000 660 970 620Q960 590 980 560Z", Shallows)
            .Line("M1010 590Q1040 580 1060 592M1030 620Q1060 612 1090 624", Color.White.WithAlpha(0.7f), 4);
        s.Cord("M760 230Q720 330 640 420Q560 520 600 640Q640 760 600 860", Shallows, 12);
        Range(s, 230, 260, 5, 90);
        Range(s, 700, 200, 6, 100);
        Range(s, 1030, 330, 4, 80);
        Hills(s, Meadow, 420, 480, 3, 70);
        Hills(s, Meadow, 880, 430, 3, 80);
        Hills(s, Meadow, 230, 560, 2, 60);
        Forest(s, 470, 330, 7);
        Forest(s, 860, 620, 6);
        Forest(s, 1150, 480, 5);
        Forest(s, 340, 620, 4);
        s.Cord("M240 470Q200 560 220 660", Slate, 6).Line("M240 470Q200 560 220 660", Silver, 2);
        s.Cord("M220 660Q240 720 260 780Q350 770 440 740Q560 700 640 620", Path, 8);
    });

    /// <summary>Pinto's valley, close up: the rails from the north, the road down through town and up the pass to the east.</summary>
    public static readonly Sprite Valley = Map(nameof(Valley), s =>
    {
        s.Flat(Shape.Box(0, 0, Width, Height), Grass);
        s.Wash(Shape.Path("M0 760Q140 700 230 820Q300 920 260 1000H0Z"), new(0, 760), new(200, 1000), Shallows, Deep)
            .Line("M0 760Q140 700 230 820Q300 920 260 1000", Sand, 26).Line("M0 760Q140 700 230 820Q300 920 260 1000", Sand.Outline(), 3);
        s.Cord("M120 0Q160 220 300 330Q360 420 250 560Q170 680 130 780", Shallows, 22);
        Range(s, 900, 150, 5, 130);
        Range(s, 1200, 820, 3, 120);
        Hills(s, Meadow, 130, 380, 2, 110);
        Hills(s, Meadow, 760, 840, 3, 110);
        Hills(s, Meadow, 1290, 330, 2, 100);
        Forest(s, 700, 380, 9, 1.5f);
        Forest(s, 250, 120, 6, 1.5f);
        Forest(s, 1060, 720, 7, 1.5f);
        Forest(s, 420, 840, 6, 1.5f);
        s.Cord("M440 0V120", Slate, 8).Line("M440 0V120", Silver, 3);
        s.Cord("M440 320Q460 420 500 540Q680 560 860 530Q940 520 1040 520", Path, 18);
    });

    /// <summary>The station: a platform by the rails, and the station house with its red roof.</summary>
    public static readonly Sprite OutpostStation = Piece(nameof(OutpostStation), 150, 90, s =>
    {
        s.Form(Shape.Box(6, 12, 138, 72, 28), Meadow);
        s.Box(18, 58, 114, 20, 6, Color.Hex(0xd8c8a8));
        s.Each(9, i => s.Line(Shape.Line(14 + i * 15, 60, 14 + i * 15, 78), Brown, 4));
        s.Line("M8 63H142M8 74H142", Slate, 4);
        s.Box(26, 44, 98, 12, 3, Silver);
        s.Box(48, 22, 54, 24, 3, Cream).Form("M40 26L75 6L110 26Z", Roof).Box(68, 32, 14, 14, 2, Brown);
        s.Ball(34, 30, 7, Woods).Ball(118, 32, 8, Woods);
    });

    /// <summary>The town: roofs of many colours round a square.</summary>
    public static readonly Sprite PintoTown = Piece(nameof(PintoTown), 150, 100, s =>
    {
        s.Form("M20 30Q40 6 80 10Q130 6 142 38Q150 70 128 88Q90 98 50 94Q10 88 8 60Q6 42 20 30Z", Meadow);
        s.Oval(76, 56, 26, 15, Path).Ball(76, 54, 5, Sky);
        House(s, 22, 26, Roof);
        House(s, 60, 12, Blue);
        House(s, 104, 22, Orange);
        House(s, 26, 62, Purple);
        House(s, 108, 62, Teal);
        s.Ball(56, 82, 7, Woods).Ball(134, 50, 6, Woods);
    });

    /// <summary>The pass: a road through a gorge, with tall grass on either side.</summary>
    public static readonly Sprite PintoPass = Piece(nameof(PintoPass), 180, 100, s =>
    {
        s.Form("M14 36Q30 8 90 12Q160 6 172 40Q180 76 150 90Q90 98 40 92Q4 84 14 36Z", Meadow);
        s.Form("M60 14Q110 8 160 20Q172 36 150 44Q120 38 96 46Q70 42 60 14Z", Earth)
            .Form("M70 92Q88 62 130 64Q156 58 160 84Q120 96 70 92Z", Earth);
        s.Line("M84 24Q110 20 140 28M96 80Q120 72 146 80", Earth.Outline(), 3);
        s.Cord("M14 60Q50 56 80 56Q110 54 130 52Q150 50 166 45", Path, 9);
        s.Each(6, i => Tuft(s, 22 + i * 9 % 40, 30 + i * 7 % 22));
        s.Each(4, i => Tuft(s, 26 + i * 14, 76 + i % 2 * 6));
    });

    /// <summary>The cave: a dark mouth in a purple crag, crystals glinting at its lip.</summary>
    public static readonly Sprite CrystalCave = Piece(nameof(CrystalCave), 150, 100, s =>
    {
        s.Form("M10 88Q16 40 46 20Q76 2 108 16Q140 30 142 88Z", Stone).Form("M28 88Q36 52 62 40Q92 30 114 50Q126 66 124 88Z", Color.Hex(0x9488b8));
        s.Form("M52 88V66Q56 46 76 46Q96 46 100 66V88Z", Color.Hex(0x352860));
        s.Put(Motifs.Shard, Sky, 36, 72, 26, -16).Put(Motifs.Shard, Pink, 116, 70, 24, 18).Put(Motifs.Shard, Gold, 94, 30, 18, 8);
        s.Glint(42, 58, 6).Glint(110, 56, 5);
    });

    /// <summary>The bog: dark pools among willows, lily pads, and a boardwalk winding down through the reeds.</summary>
    public static readonly Sprite BijouBog = Piece(nameof(BijouBog), 160, 100, s =>
    {
        s.Form("M16 40Q34 8 84 12Q140 8 150 42Q158 78 126 90Q80 98 38 90Q6 80 16 40Z", Color.Hex(0x7fb08a));
        s.Form("M34 44Q58 26 92 34Q128 40 120 62Q108 82 70 78Q36 76 34 44Z", Color.Hex(0x6a5aa8))
            .Line("M50 52Q66 46 80 52M76 66Q92 60 106 66", Color.Hex(0x9d90d8), 3);
        s.Each(5, i => s.Oval(46 + i * 15, 58 + i % 2 * 10, 5, 3, Green));
        s.Cord("M84 12Q74 34 80 50Q88 68 78 92", Path, 7).Line("M78 24h10M76 40h10M80 56h10M82 72h10", Brown, 2);
        Forest(s, 44, 32, 3, 0.45f);
        Forest(s, 122, 70, 3, 0.45f);
        s.Each(4, i => Tuft(s, 30 + i * 8, 74 + i % 2 * 6));
    });

    /// <summary>Opal Lake: a milky green-blue lake ringed with birches, an isle in the middle and the boathouse on the west shore.</summary>
    public static readonly Sprite OpalLake = Piece(nameof(OpalLake), 160, 100, s =>
    {
        s.Form("M12 40Q24 8 80 10Q140 6 152 38Q160 76 128 90Q80 98 36 90Q4 80 12 40Z", Meadow);
        s.Form("M44 30Q70 16 110 22Q140 32 136 56Q130 80 96 82Q60 84 46 66Q32 48 44 30Z", Color.Hex(0x5fcad6))
            .Line("M58 40Q72 34 86 40M96 66Q110 60 122 66", Color.White.WithAlpha(0.7f), 2.5f);
        s.Form("M84 46Q96 42 102 50Q100 58 90 58Q80 56 84 46Z", Sand).Ball(92, 48, 5, Green);
        s.Flat(Shape.Oval(116, 40, 5, 5), Deep);
        Forest(s, 44, 30, 3, 0.4f);
        Forest(s, 128, 74, 3, 0.4f);
        House(s, 16, 52, Color.Hex(0x3fa6b4));
        s.Cord("M16 72Q28 68 40 64", Path, 7);
    });

    /// <summary>An open meadow with a few trees, for a place that has no piece of its own yet.</summary>
    public static readonly Sprite Clearing = Piece(nameof(Clearing), 150, 100, s =>
    {
        s.Form("M18 34Q40 8 86 12Q136 10 144 44Q150 80 118 90Q70 98 34 88Q4 74 18 34Z", Meadow);
        s.Oval(70, 56, 30, 16, Path);
        Forest(s, 50, 42, 3, 0.45f);
        Forest(s, 112, 62, 3, 0.45f);
        s.Each(4, i => Tuft(s, 60 + i * 14, 30 + i % 2 * 8));
    });

    /// <summary>A warp stone as it stands in a place: a ring of silver round a violet pool.</summary>
    public static readonly Sprite WarpStone = Sketch.Icon(s => s.Glow(50, 56, 46, Lilac.WithAlpha(0.55f))
        .Oval(50, 62, 38, 28, Silver).Flat(Shape.Oval(50, 59, 29, 20), Violet)
        .At(50, 59, 0, 1, 0.7f, () => s.Line(Shape.Hexagon(0, 0, 20), Frost, 4)).Glint(50, 58, 11));

    /// <summary>A grand gem: a great gem afloat over its stone.</summary>
    public static readonly Sprite GrandGem = Sketch.Icon(s => s.Glow(50, 44, 48, Pink.WithAlpha(0.6f))
        .Oval(50, 78, 34, 16, Silver).Flat(Shape.Oval(50, 76, 25, 10), Violet)
        .Put(Motifs.Gem, Rose, 50, 40, 62).Glint(36, 24, 8));

    static Sprite Map(string name, Action<Sketch> draw) =>
        new(name, Width, Height, canvas => draw(new(canvas) { OutlineWidth = 4 })) { PixelsPerUnit = Ink.PixelsPerUnit, IsOpaque = true };

    static Sprite Piece(string name, float width, float height, Action<Sketch> draw) =>
        new(name, width, height, canvas => draw(new(canvas))) { PixelsPerUnit = Ink.PixelsPerUnit };

    static void Sea(Sketch s)
    {
        s.Wash(Shape.Box(0, 0, Width, Height), new(0, 0), new(0, Height), Color.Hex(0x5aaef0), Deep);
        for (int row = 0; row < 9; row++)
            for (int column = 0; column < 8; column++)
            {
                float x = column * 180 + (row % 2) * 90 + 30, y = row * 115 + 40;
                s.Line(Shape.Path($"M{x} {y}q12-10 24 0t24 0"), Color.White.WithAlpha(0.28f), 4);
            }
    }

    /// <summary>Land with a pale shelf of shallows and a beach round it.</summary>
    static void Coast(Sketch s, string shape)
    {
        s.Line(shape, Shallows.WithAlpha(0.8f), 70).Line(shape, Color.White.WithAlpha(0.5f), 44)
            .Line(shape, Sand.Outline(), 34).Line(shape, Sand, 26).Form(shape, Grass);
    }

    /// <summary>A row of peaks, capped with snow, the middle ones tallest.</summary>
    static void Range(Sketch s, float x, float y, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            float height = size * (1 - MathF.Abs(i - (count - 1) / 2f) / count * 0.6f), left = x + i * size * 0.7f, foot = y + (i % 2) * size * 0.2f;
            string peak = $"M{left - height * 0.6f} {foot}L{left} {foot - height}L{left + height * 0.6f} {foot}Z";
            s.Form(peak, Stone);
            s.Flat(Shape.Polygon(left - height * 0.22f, foot - height * 0.63f, left, foot - height, left + height * 0.22f, foot - height * 0.63f,
                left + height * 0.08f, foot - height * 0.7f, left - height * 0.05f, foot - height * 0.6f), Snow);
        }
    }

    static void Hills(Sketch s, Color color, float x, float y, int count, float size)
    {
        for (int i = 0; i < count; i++)
        {
            float left = x + i * size * 0.8f, width = size * (1.1f - i % 2 * 0.25f);
            s.Form(Shape.Path($"M{left - width} {y}Q{left - width * 0.6f} {y - width * 0.9f} {left} {y - width * 0.9f}Q{left + width * 0.6f} {y - width * 0.9f} {left + width} {y}Z"),
                color, 6);
        }
    }

    /// <summary>A clump of round trees, back ones higher.</summary>
    static void Forest(Sketch s, float x, float y, int count, float size = 1)
    {
        for (int i = 0; i < count; i++)
        {
            float tx = x + (i * 37 % 90 - 45) * size, ty = y + (i * 23 % 50 - 25) * size;
            s.Ball(tx, ty, (18 + i % 3 * 4) * size, i % 2 == 0 ? Woods : Green);
        }
    }

    static void House(Sketch s, float x, float y, Color roof) =>
        s.Box(x, y + 12, 26, 16, 2, Cream).Form($"M{x - 5} {y + 14}L{x + 13} {y}L{x + 31} {y + 14}Z", roof).Box(x + 10, y + 19, 6, 9, 1, Brown);

    static void Tuft(Sketch s, float x, float y) =>
        s.Form(Shape.Path($"M{x - 6} {y + 6}L{x - 4} {y - 6}L{x - 1} {y + 2}L{x + 1} {y - 8}L{x + 3} {y + 2}L{x + 6} {y - 5}L{x + 6} {y + 6}Z"), Green, 2);
}
