using System.Diagnostics;
using PonyTamer.Art.Arenas;

namespace PonyTamer.Playtest.Sheets;

/// <summary>Every arena, and how long they take to paint at the size they have in a 1280 x 720 window.</summary>
public static class ArenaSheets
{
    public static void Write(string folder)
    {
        foreach ((int page, Backdrop[] arenas) in Backdrop.All.Chunk(42).Index())
            new ContactSheet(6, 330, 172).Save(Path.Combine(folder, $"arenas-{page + 1}.png"), arenas.Select(arena => arena.Sprite));

        double[] times = [.. Backdrop.All.Select(TimeToPaint).Order()];
        Console.WriteLine($"arena_paint_ms median {times[times.Length / 2]:0} worst {times[^1]:0}");
    }

    static double TimeToPaint(Backdrop arena)
    {
        long start = Stopwatch.GetTimestamp();
        arena.Sprite.Rasterize(1584, 820).Dispose();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
