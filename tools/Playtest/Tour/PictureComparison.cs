using System.Runtime.InteropServices;
using SkiaSharp;

namespace PonyTamer.Playtest.Tour;

/// <summary>
/// Sets the tour's pictures beside those of another run, picture by picture, and counts the pixels that differ. The tour
/// is repeatable, so any count above zero is a change that the drawing made.
/// </summary>
public static class PictureComparison
{
    /// <summary>The command: two folders of pictures that a tour saved, the run before a change and the run after it.</summary>
    public static int Run(Arguments arguments) =>
        Report(arguments.Folder("--before"), arguments.Folder("--after")) ? 0 : 1;

    /// <summary>
    /// Prints a line for each picture of <paramref name="after"/> that differs from the same one in <paramref name="before"/>
    /// and the figures last; true when all are the same.
    /// </summary>
    /// <param name="names">The pictures to compare; without them, all that either folder holds.</param>
    public static bool Report(string before, string after, IEnumerable<string>? names = null)
    {
        List<string> compared = [.. (names ?? Pictures(before).Union(Pictures(after))).Order(StringComparer.Ordinal)];
        int differing = 0;
        long pixelsDiffering = 0;
        foreach (string name in compared)
        {
            if (Compare(Path.Combine(before, name), Path.Combine(after, name)) is not ({ } difference, int pixels)) continue;
            differing++;
            pixelsDiffering += pixels;
            Console.WriteLine($"differs {name}: {difference}");
        }
        Console.WriteLine($"pictures_compared {compared.Count}\npictures_differing {differing}\npixels_differing {pixelsDiffering}");
        return differing == 0;
    }

    static IEnumerable<string> Pictures(string folder) => Directory.EnumerateFiles(folder, "*.png").Select(Path.GetFileName).OfType<string>();

    /// <summary>How the two pictures differ, and in how many pixels; none when they are the same.</summary>
    static (string Difference, int Pixels)? Compare(string before, string after)
    {
        if (!File.Exists(before)) return ("new", 0);
        if (!File.Exists(after)) return ("gone", 0);
        using var old = SKBitmap.Decode(before) ?? throw new InvalidDataException($"{before} is not a picture.");
        using var now = SKBitmap.Decode(after) ?? throw new InvalidDataException($"{after} is not a picture.");
        if ((old.Width, old.Height, old.ColorType) != (now.Width, now.Height, now.ColorType) || old.BytesPerPixel != sizeof(uint))
            return ($"{now.Width} x {now.Height} {now.ColorType}, was {old.Width} x {old.Height} {old.ColorType}", 0);

        ReadOnlySpan<uint> first = MemoryMarshal.Cast<byte, uint>(old.GetPixelSpan()), second = MemoryMarshal.Cast<byte, uint>(now.GetPixelSpan());
        int pixels = 0;
        (int left, int top, int right, int bottom) = (int.MaxValue, int.MaxValue, -1, -1);
        for (int i = 0; i < first.Length; i++)
        {
            if (first[i] == second[i]) continue;
            pixels++;
            (int y, int x) = Math.DivRem(i, old.Width);
            (left, top, right, bottom) = (Math.Min(left, x), Math.Min(top, y), Math.Max(right, x), Math.Max(bottom, y));
        }
        return pixels == 0 ? null : ($"{pixels} px, within {left},{top} to {right},{bottom}", pixels);
    }
}
