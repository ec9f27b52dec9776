/*
 * Turns a sprite and a rectangle into textured quads on a draw list in one of three ways: a single
 * cut piece, a grid of nine with borders, or a fan of triangles for a clockwise fill. Image.Draw
 * makes one for each drawing and picks the way. Areas count upwards from the bottom left but
 * texture coordinates count downwards, so each way flips the vertical share. Drawn slices and the
 * hit test both take their cuts from Middle, so a change there moves both.
 */
namespace PonyTamer.Engine.Ui;

/// <summary>Cuts one image into quads.</summary>
readonly struct ImageQuads(DrawList list, Sprite sprite, Matrix3x2 toScreen, Color color, ColorEffect? effect)
{
    /// <summary>
    /// In square units of the area itself, before toScreen scales it.
    /// </summary>
    const float LargeArea = 300 * 300;

    /// <summary>Which point of the sprite, as shares from its bottom left, is shown at a point of the area.</summary>
    public static Vector2 SpritePointAt(Sprite sprite, Rect area, Vector2 point)
    {
        Edges border = sprite.Border;
        Rect middle = Middle(sprite, area, out _);
        return new Vector2(
            Unstretch(point.X, [area.Min.X, middle.Min.X, middle.Max.X, area.Max.X], Cuts(border.Left, border.Right, sprite.Size.X)),
            Unstretch(point.Y, [area.Min.Y, middle.Min.Y, middle.Max.Y, area.Max.Y], Cuts(border.Bottom, border.Top, sprite.Size.Y)));
    }

    /// <param name="part">As shares of the area, from its bottom left.</param>
    public void AddPart(Rect area, Rect part)
    {
        // The lowest quarter, 0 to 0.25 from the bottom, becomes 0.75 to 1 from the top.
        var uv = new Rect(new Vector2(part.Min.X, 1 - part.Max.Y), new Vector2(part.Max.X, 1 - part.Min.Y));
        // Fineness takes the whole area, because cutting a part off does not change how far the
        // sprite is stretched.
        list.Add(sprite, area.Part(part), uv, toScreen, Fineness(area), color, color, effect);
    }

    public void AddSliced(Rect area)
    {
        Rect middle = Middle(sprite, area, out float borderScale);
        ReadOnlySpan<float> xs = [area.Min.X, middle.Min.X, middle.Max.X, area.Max.X];
        ReadOnlySpan<float> ys = [area.Min.Y, middle.Min.Y, middle.Max.Y, area.Max.Y];
        Vector4 us = Cuts(sprite.Border.Left, sprite.Border.Right, sprite.Size.X);
        Vector4 vs = Vector4.One - Cuts(sprite.Border.Bottom, sprite.Border.Top, sprite.Size.Y);
        ReadOnlySpan<float> u = [0, us.Y, us.Z, 1];
        ReadOnlySpan<float> v = [1, vs.Y, vs.Z, 0];
        Vector2 right = new(toScreen.M11, toScreen.M12), up = new(toScreen.M21, toScreen.M22);
        float scale = borderScale * MathF.Sqrt(MathF.Max(right.LengthSquared(), up.LengthSquared()));
        uint tint = color.Pack();
        for (int row = 0; row < 3; row++)
        {
            // A side without a border, or a middle squeezed to nothing, leaves an empty row or
            // column that needs no quad.
            if (ys[row + 1] <= ys[row]) continue;
            Vector2 low = toScreen.Translation + up * ys[row], high = toScreen.Translation + up * ys[row + 1];
            for (int column = 0; column < 3; column++)
            {
                if (xs[column + 1] <= xs[column]) continue;
                // FillsFlat may add the middle itself, so it is asked only here, once the other
                // tests have passed.
                if (row == 1 && column == 1 && FillsFlat(middle)) continue;
                Vector2 from = right * xs[column], to = right * xs[column + 1];
                list.Add(
                    sprite,
                    scale,
                    new Corner(low + from, new(u[column], v[row]), tint),
                    new Corner(low + to, new(u[column + 1], v[row]), tint),
                    new Corner(high + to, new(u[column + 1], v[row + 1]), tint),
                    new Corner(high + from, new(u[column], v[row + 1]), tint),
                    effect);
            }
        }
    }

    /// <summary>A share of a full turn, clockwise from the top, as a triangle for each eighth.</summary>
    public void AddSector(Rect area, float turn)
    {
        Corner center = CornerAt(area, new Vector2(0.5f));
        // A turn of 0.3 gives triangles from 0, 0.125 and 0.25, the last one ending at 0.3. The
        // rectangle's corners lie at odd eighths, so no triangle cuts across one. The doubled last
        // corner makes a triangle of a quad.
        for (float start = 0; start < turn; start += 0.125f)
        {
            Corner last = CornerAt(area, Rim(start));
            list.Add(sprite, Fineness(area), center, CornerAt(area, Rim(MathF.Min(turn, start + 0.125f))), last, last, effect);
        }
    }

    static Vector2 Rim(float turn)
    {
        (float sin, float cos) = MathF.SinCos(turn * MathF.Tau);
        // Dividing by the longer component pushes the circle out to the square's edge: 0 gives
        // (0.5, 1), an eighth gives (1, 1).
        return new Vector2(0.5f) + new Vector2(sin, cos) / (2 * MathF.Max(MathF.Abs(sin), MathF.Abs(cos)));
    }

    static Vector4 Cuts(float first, float last, float length) => new(0, first / length, 1 - last / length, 1);

    static float Unstretch(float at, ReadOnlySpan<float> places, Vector4 cuts)
    {
        // A point on either edge of the middle counts as middle, so an outer piece of no width is
        // not interpolated over.
        int piece = at < places[1] ? 0 : at <= places[2] ? 1 : 2;
        return Maths.Lerp(cuts[piece], cuts[piece + 1], Maths.InverseLerp(places[piece], places[piece + 1], at));
    }

    /// <summary>
    /// What is left between the borders. Borders on one axis only grow with the other axis, so that pointed and round
    /// ends keep their shape at any thickness; borders that do not fit are squeezed.
    /// </summary>
    static Rect Middle(Sprite sprite, Rect area, out float scale)
    {
        Edges border = sprite.Border;
        Vector2 total = border.Total;
        // With side borders of 20 and a sprite 40 high, an area 80 high gives scale 2 and borders
        // of 40. If it is only 60 wide, they are squeezed by 1.5 to 30 each and the middle is
        // empty.
        scale = total.Y == 0 ? area.Height / sprite.Size.Y : total.X == 0 ? area.Width / sprite.Size.X : 1;
        var squeeze = new Vector2(
            total.X == 0 ? scale : MathF.Min(scale, area.Width / total.X),
            total.Y == 0 ? scale : MathF.Min(scale, area.Height / total.Y));
        // One factor for both axes keeps the corners in proportion.
        if (total is { X: > 0, Y: > 0 }) squeeze = new Vector2(MathF.Min(squeeze.X, squeeze.Y));
        return new Rect(area.Min + new Vector2(border.Left, border.Bottom) * squeeze, area.Max - new Vector2(border.Right, border.Top) * squeeze);
    }

    // Small middles stay with their borders, in one batch.
    bool FillsFlat(Rect middle)
    {
        if (sprite.MiddleColor is not { } flat) return false;
        // A transparent middle counts as done with nothing drawn.
        if (flat.A <= 0) return true;
        if (effect is not null || middle.Width * middle.Height < LargeArea) return false;
        list.Add(Sprite.Solid, middle, DrawList.WholeSprite, toScreen, 1, flat * color, flat * color);
        return true;
    }

    Corner CornerAt(Rect area, Vector2 share) =>
        new(Vector2.Transform(area.Min + area.Size * share, toScreen), new Vector2(share.X, 1 - share.Y), color.Pack());

    float Fineness(Rect area)
    {
        Vector2 stretch = area.Size / sprite.Size * DrawList.ScaleOf(toScreen);
        // The solid sprite has no detail to scale, so its size does not matter.
        return sprite == Sprite.Solid ? 1 : MathF.Max(stretch.X, stretch.Y);
    }
}
