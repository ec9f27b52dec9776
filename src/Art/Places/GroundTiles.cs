/*
 * Makes and caches the tile for any four cells that meet at a point. Between picks a variant from
 * the coordinates and looks the tile up; if it is new, Plain draws a single kind and Meet a
 * mixture. Meet covers the tile with the lowest kind, then adds the others by rising Level: Holds
 * says which corners a kind reaches, Region turns them into a shape, and Flat or Cliff paints its
 * edge and surface. Each drawing has to begin with Cover, since Square declares its sprite opaque.
 */
using PonyTamer.Art.Drawing;
using SkiaSharp;
using static PonyTamer.Art.Places.Ground;

namespace PonyTamer.Art.Places;

/// <summary>
/// The ground's tiles. Each sits on the point where four cells meet, half a cell off the grid, so it knows every edge
/// that crosses it and can round them. All are opaque: the ground costs one layer.
/// </summary>
public static class GroundTiles
{
    const float Side = 64;
    const float Half = Side / 2;
    const int Variants = 12;
    const int RippleVariants = 5;
    const int RippleFrames = 8;
    const float CliffRise = 17;
    const float CliffDrop = 14;

    static readonly Dictionary<(Ground, Ground, Ground, Ground, int), Tile> tiles = [];

    /// <param name="x">With <paramref name="y"/>, picks what is strewn on the tile.</param>
    public static Tile Between(Ground nw, Ground ne, Ground sw, Ground se, int x, int y)
    {
        bool isPlain = nw == ne && nw == sw && nw == se;
        // Water gets 5 variants, Grass 12, and Paving, which has no litter, 1.
        int variants = !isPlain ? 1 : nw.Edge == EdgeStyle.Liquid ? RippleVariants : nw.Litter is null ? 1 : Variants;
        int variant = (int)(Scatter(x, y) % variants);
        if (tiles.TryGetValue((nw, ne, sw, se, variant), out Tile? tile)) return tile;
        // Meet wants the corners clockwise, so se goes before sw: Holds and Region count on
        // neighbours being next to each other in the array and opposites two apart.
        return tiles[(nw, ne, sw, se, variant)] = isPlain ? Plain(nw, variant) : new Tile(Square($"{nw} {ne} {sw} {se}", s => Meet(s, [nw, ne, se, sw])));
    }

    static uint Scatter(int x, int y)
    {
        // Large coordinates overflow int and wrap, so this relies on unchecked arithmetic. The
        // last shift keeps the top 16 bits, and the same place gives the same number each time.
        uint mixed = (uint)(x * 374761393 + y * 668265263);
        return (mixed ^ mixed >> 13) * 1274126177 >> 16;
    }

    static Sprite Square(string name, Action<Sketch> draw) =>
        new(name, Side, Side, canvas => draw(new(canvas))) { PixelsPerUnit = Ink.PixelsPerUnit, IsOpaque = true };

    static Tile Plain(Ground kind, int variant)
    {
        if (kind.Edge == EdgeStyle.Liquid && variant < 2)
        {
            return new Tile
            {
                Clip = new SpriteClip($"{kind} ripple", 4, true, RippleFrames, frame =>
                    Square($"{kind} {frame}", s => Ripple(s, kind, variant, frame / (float)RippleFrames))),
            };
        }
        return new Tile(Square(kind.Name, s =>
        {
            Cover(s, kind);
            // Seeding the dice inside the drawing gives the same litter however often it is drawn.
            // Grass, at level 18, gets 2 * 977 + 18 = 1972 for variant 2; levels stay below 977,
            // so no two kinds share a seed.
            kind.Litter?.Invoke(s, kind.Color, new Random(variant * 977 + kind.Level));
        }));
    }

    static void Cover(Sketch s, Ground kind)
    {
        s.Canvas.DrawColor(kind.Color, SKBlendMode.SrcOver);
        kind.Pattern?.Invoke(s, kind.Color);
    }

    static void Ripple(Sketch s, Ground kind, int variant, float time)
    {
        Cover(s, kind);
        float swell = MathF.Sin((time + variant * 0.4f) * MathF.Tau);
        s.At(30 + variant * 4 + swell * 5, 18 + variant * 27, 0, 1, 1, () =>
            s.Line("M-15 0q5-6 10 0t10 0t10 0", kind.Color.Lighten(0.38f + swell * 0.25f), 2.6f));
    }

    /// <param name="corners">Clockwise from the top left.</param>
    static void Meet(Sketch s, Ground[] corners)
    {
        Ground[] kinds = [.. corners.Distinct().OrderBy(kind => kind.Level)];
        Cover(s, kinds[0]);
        // Water, Sand and Grass give the pairs Water with Sand, then Sand with Grass. A region can
        // also take in the corners of higher kinds, so that a kind runs on beneath their rounded
        // edges.
        foreach ((Ground below, Ground kind) in kinds.Zip(kinds.Skip(1)))
        {
            using SKPath region = Region([.. Enumerable.Range(0, 4).Select(corner => Holds(kind, corners, corner))], kind.Edge switch
            {
                EdgeStyle.Built => 2,
                EdgeStyle.Cliff => 14,
                _ => 28,
            });
            if (kind.Edge == EdgeStyle.Cliff) Cliff(s, region, kind);
            else Flat(s, region, kind, below);
        }
    }

    // A shore runs straight on under a pier, rather than turning along it.
    static bool Holds(Ground kind, Ground[] corners, int corner)
    {
        if (corners[corner].Level < kind.Level) return false;
        // Past this line the kind is soft and something built lies on the corner. With Grass at
        // nw, Water at ne and Boardwalk at both southern corners, sw borders Grass and is held,
        // while se borders Water and nothing soft and is not, so the grass ends in a straight
        // line.
        if (kind.Edge != EdgeStyle.Soft || corners[corner].Edge != EdgeStyle.Built) return true;
        Ground[] beside = [corners[(corner + 1) % 4], corners[(corner + 3) % 4]];
        return !beside.Any(next => next.Edge == EdgeStyle.Liquid) || beside.Any(next => next.Edge == EdgeStyle.Soft);
    }

    static void Flat(Sketch s, SKPath region, Ground kind, Ground below)
    {
        SKCanvas canvas = s.Canvas;
        if (kind.Edge == EdgeStyle.Built)
        {
            s.At(0, 5, 0, 1, 1, () => canvas.Stroke(region, Ink.OutlineTone.WithAlpha(0.16f), 6));
            if (kind.Face is { } skirting) s.At(0, 5, 0, 1, 1, () => canvas.Form(region, skirting, 2, 0));
            canvas.Stroke(region, Color.Lerp(kind.Color, kind.Color.Outline(), 0.6f), 4);
        }
        else if (kind.Edge == EdgeStyle.Soft && below.Edge == EdgeStyle.Liquid)
        {
            // Fill later hides the inner half of each stroke, so the bands reach 20, 10 and 5.5
            // units out. They go from wide to narrow, or the wide one would hide the others.
            canvas.Stroke(region, below.Color.Lighten(0.2f), 40);
            canvas.Stroke(region, below.Color.Lighten(0.85f), 20);
            canvas.Stroke(region, below == Water || below == DeepWater ? Sand.Color : kind.Color.Shade(), 11);
        }
        else if (kind.Edge == EdgeStyle.Soft)
        {
            canvas.Stroke(region, kind.Color.Shade(), 6);
        }
        else if (below.Edge == EdgeStyle.Liquid)
        {
            // Deep water shelves up softly into the open water round it instead of ending in a cut.
            canvas.Stroke(region, Color.Lerp(kind.Color, below.Color, 0.7f), 36);
            canvas.Stroke(region, Color.Lerp(kind.Color, below.Color, 0.35f), 18);
        }
        Fill(s, region, kind);
    }

    // The top is lifted and the foot lowered, so a cliff shows its side to the south.
    static void Cliff(Sketch s, SKPath region, Ground kind)
    {
        SKCanvas canvas = s.Canvas;
        Color face = kind.Face ?? kind.Color.Shade();
        float[] heights = [CliffDrop, 0, -CliffRise];
        s.At(0, CliffDrop, 0, 1, 1, () => canvas.Stroke(region, Ink.OutlineTone.WithAlpha(0.15f), 16));
        foreach (float height in heights) s.At(0, height, 0, 1, 1, () => canvas.Stroke(region, face.Outline(), 5));
        // Painted from the foot up, so that each layer leaves only its southern strip in view: 7
        // units of shaded face, then 24 of plain face below the lifted top.
        s.At(0, CliffDrop, 0, 1, 1, () => canvas.Fill(region, face.Shade()));
        s.At(0, CliffDrop / 2, 0, 1, 1, () =>
        {
            canvas.Fill(region, face);
            canvas.Save();
            canvas.ClipPath(region, antialias: true);
            s.Line("M9 12l3 9-2 8M30 14l-2 8M45 16l3 8-1 8M57 10v7", face.Shade(), 2.5f);
            canvas.Restore();
        });
        s.At(0, -CliffRise, 0, 1, 1, () =>
        {
            canvas.Stroke(region, Color.Lerp(kind.Color, kind.Color.Outline(), 0.55f), 5);
            Fill(s, region, kind);
        });
    }

    static void Fill(Sketch s, SKPath region, Ground kind)
    {
        s.Canvas.Save();
        s.Canvas.ClipPath(region, antialias: true);
        Cover(s, kind);
        s.Canvas.Restore();
    }

    /// <summary>The held corners' quarters of the tile, rounded where they turn, and running on well beyond its sides.</summary>
    static SKPath Region(bool[] held, float radius)
    {
        const float Far = Side * 2;
        int count = held.Count(isHeld => isHeld);
        // Three corners are the whole area less the rounded fourth, which gives an inward curve.
        // The count is never 0 or 4 here, since Meet skips the lowest kind, whose corner no other
        // holds.
        if (count == 3) return Shape.Box(Half - Far, Half - Far, Far * 2, Far * 2).Minus(Quarter(Array.IndexOf(held, false)));
        SKPath[] quarters = [.. Enumerable.Range(0, 4).Where(corner => held[corner]).Select(Quarter)];
        // With two corners held, equal values at 0 and 2 mean that they lie opposite each other,
        // and each keeps its own rounding. Two neighbours become a plain box below, as joining
        // their rounded quarters would leave a notch between them.
        if (count == 1 || held[0] == held[2]) return Shape.Union(quarters);
        SKRect both = SKRect.Union(quarters[0].Bounds, quarters[1].Bounds);
        return Shape.Box(both.Left, both.Top, both.Width, both.Height);

        SKPath Quarter(int corner) => Shape.Box(corner is 0 or 3 ? Half - Far : Half, corner < 2 ? Half - Far : Half, Far, Far, radius);
    }
}
