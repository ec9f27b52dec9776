/*
 * Turns a half's look and a progress into quads on the draw list, keeping nothing of its own
 * between draws. Paint picks the shape: bands and wipes go through Strip, the circle through Ring
 * and a picture through PaintMask, and all of these hand their quads to Add. Shapes are worked out
 * unmirrored; At alone applies the flip and turns a cover from 0 to 1 into a corner's alpha.
 */
namespace PonyTamer.Engine.World.Cameras;

/// <summary>Paints one moment of a transition from plain coloured quads, touching only the pixels that it covers.</summary>
readonly struct TransitionPainter(DrawList list, TransitionHalf half, float progress, Matrix3x2 flip)
{
    const int CircleSegments = 96;
    const float CircleEdge = 4;
    const float WipeEdge = 0.06f;
    const int MaskColumns = 128;
    const int MaskRows = 72;

    public void Paint()
    {
        // At full progress each look becomes one plain fill, so soft edges and rounding can leave
        // no gap.
        switch (progress >= 1 ? TransitionLook.Fade : half.Look)
        {
            case TransitionLook.Circle:
                PaintCircle();
                break;
            case TransitionLook.Shutters:
                Band(0, progress / 2);
                Band(1 - progress / 2, 1);
                break;
            case TransitionLook.Wipe:
                PaintWipe();
                break;
            case TransitionLook.Blinds:
                // With a count of 0 the loop would draw nothing until the final fill. At progress
                // 0.5, blind 3 of 16 reaches from 3/16 to 3.5/16.
                int blinds = Math.Max(1, half.Blinds);
                for (int i = 0; i < blinds; i++) Band((float)i / blinds, (i + progress) / blinds);
                break;
            case TransitionLook.Texture when half.Texture is not null:
                // One more sample than cells each way, because a cell needs the cover at both of
                // its ends.
                PaintMask(SpriteSamples.Of(half.Texture, MaskColumns + 1, MaskRows + 1));
                break;
            default:
                list.Fill(DrawList.Screen, half.Color.WithAlpha(half.Color.A * progress));
                break;
        }
    }

    void Band(float from, float to) =>
        Strip(half.Direction == TransitionDirection.Horizontal ? TransitionSide.Up : TransitionSide.Left, from, to, 1);

    void PaintWipe()
    {
        // The front travels the screen plus its soft edge, so it starts wholly outside and ends
        // with the solid part at the far side. At progress 0.5 it is at 0.53, solid up to 0.47.
        float front = progress * (1 + WipeEdge);
        Strip(half.Side, -WipeEdge, front - WipeEdge, 1);
        Strip(half.Side, front - WipeEdge, front, 0);
    }

    /// <summary>A strip across the screen between two distances from a side, fading to <paramref name="farCover"/>.</summary>
    void Strip(TransitionSide side, float near, float far, float farCover)
    {
        Add(At(Point(near, 0), 1), At(Point(far, 0), farCover), At(Point(far, 1), farCover), At(Point(near, 1), 1));

        Vector2 Point(float along, float across) => DrawList.Screen.Size * side switch
        {
            TransitionSide.Left => new Vector2(along, across),
            TransitionSide.Right => new Vector2(1 - along, across),
            TransitionSide.Up => new Vector2(across, 1 - along),
            _ => new Vector2(across, along),
        };
    }

    void PaintCircle()
    {
        float corner = DrawList.Screen.Center.Length();
        float hole = corner * (1 - progress);
        Ring(hole, 0, hole + CircleEdge);
        // Reaching past the corner keeps this ring the right way out even at progress 0, when its
        // inner radius is already corner + 4.
        Ring(hole + CircleEdge, 1, corner + CircleEdge * 2);
    }

    void Ring(float inner, float innerCover, float outer)
    {
        Vector2 center = DrawList.Screen.Center;
        Vector2 from = Vector2.UnitX;
        // The remainder brings the last point back to angle 0 exactly, so the ring closes without
        // a seam.
        for (int i = 1; i <= CircleSegments; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * (i % CircleSegments) / CircleSegments);
            var to = new Vector2(cos, sin);
            Add(At(center + from * inner, innerCover), At(center + from * outer, 1), At(center + to * outer, 1), At(center + to * inner, innerCover));
            from = to;
        }
    }

    // A mesh with the mask's cover at each corner; cells in a row that are wholly covered become one quad.
    void PaintMask(SpriteSamples mask)
    {
        Vector2 cell = DrawList.Screen.Size / new Vector2(MaskColumns, MaskRows);
        for (int y = 0; y < MaskRows; y++)
        {
            for (int x = 0, end; x < MaskColumns; x = end)
            {
                // Set before the skip below, since the loop steps to it; a merged run moves it
                // further.
                end = x + 1;
                float left = EdgeCover(mask, x, y);
                float right = EdgeCover(mask, end, y);
                if (left + right == 0) continue;
                while (left + right == 4 && end < MaskColumns && EdgeCover(mask, end + 1, y) == 2) end++;
                Add(Masked(mask, cell, x, y), Masked(mask, cell, end, y), Masked(mask, cell, end, y + 1), Masked(mask, cell, x, y + 1));
            }
        }
    }

    float EdgeCover(SpriteSamples mask, int x, int y) => Cover(mask, x, y) + Cover(mask, x, y + 1);

    float Cover(SpriteSamples mask, int x, int y)
    {
        float smoothing = MathF.Max(0.02f, half.TextureSmoothing);
        // With smoothing 0.2 and progress 0.5 the threshold is 0.6: a brightness of 0.4 or less is
        // covered, 0.5 is half covered and 0.6 or more is clear. Scaling progress by 1 + smoothing
        // lets a brightness of 1 reach full cover at the end.
        return Maths.Clamp01((progress * (1 + smoothing) - mask.Brightness(x, y)) / smoothing);
    }

    Corner Masked(SpriteSamples mask, Vector2 cell, int x, int y) => At(cell * new Vector2(x, y), Cover(mask, x, y));

    Corner At(Vector2 point, float cover) =>
        new(Vector2.Transform(point, flip), new Vector2(0.5f), half.Color.WithAlpha(half.Color.A * cover).Pack());

    void Add(Corner a, Corner b, Corner c, Corner d) => list.Add(Sprite.Solid, 1, a, b, c, d);
}
