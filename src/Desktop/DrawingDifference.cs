namespace PonyTamer.Desktop;

/// <summary>Where two pictures of one frame differ by more than a tolerance: how many pixels, by how much at most, and the box that holds them.</summary>
/// <param name="Box">In the window's pixels, from the top left; empty where none differ.</param>
public readonly record struct DrawingDifference(int Pixels, int MostLevels, Rect Box)
{
    /// <param name="first">Pixels of four bytes, red, green, blue and alpha, row by row.</param>
    /// <param name="width">Pixels to a row.</param>
    public static DrawingDifference Between(ReadOnlySpan<byte> first, ReadOnlySpan<byte> second, int width, int tolerance)
    {
        if (first.Length != second.Length) throw new ArgumentException("The two pictures are not of one size.", nameof(second));
        (int pixels, int most) = (0, 0);
        (int left, int top, int right, int bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (int i = 0; i < first.Length; i += 4)
        {
            int levels = 0;
            for (int channel = 0; channel < 3; channel++) levels = Math.Max(levels, Math.Abs(first[i + channel] - second[i + channel]));
            most = Math.Max(most, levels);
            if (levels <= tolerance) continue;
            pixels++;
            (int y, int x) = Math.DivRem(i / 4, width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return new(pixels, most, pixels == 0 ? default : new Rect(new Vector2(left, top), new Vector2(right + 1, bottom + 1)));
    }

    public override string ToString() =>
        Pixels == 0 ? $"alike (at most {MostLevels} levels apart)" : $"{Pixels} px differ, by up to {MostLevels} levels, within {Box.Min.X},{Box.Min.Y} to {Box.Max.X},{Box.Max.Y}";
}
