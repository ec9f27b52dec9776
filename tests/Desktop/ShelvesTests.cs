using System.Numerics;
using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class ShelvesTests
{
    const int Side = 2048;

    [Fact]
    public void An_atlas_that_grows_never_overlaps_or_moves_a_picture_and_fills_a_whole_sheet_in_the_end()
    {
        var atlas = new Shelves(512, 512, widest: Side, tallest: Side);
        var placed = new List<(int X, int Y, int Wide, int High)>();
        var random = new Random(7);
        while (true)
        {
            (int wide, int high) = (random.Next(4, 194), random.Next(4, 194));
            if (atlas.FindRoom(wide, high) is not (int x, int y)) break;
            Assert.DoesNotContain(placed, other => x < other.X + other.Wide && other.X < x + wide && y < other.Y + other.High && other.Y < y + high);
            Assert.True(x + wide <= atlas.Width && y + high <= atlas.Height);
            Assert.True(BitOperations.IsPow2(atlas.Width) && BitOperations.IsPow2(atlas.Height));
            placed.Add((x, y, wide, high));
        }
        Assert.Equal((Side, Side), (atlas.Width, atlas.Height));
        Assert.True(placed.Sum(picture => picture.Wide * picture.High) > Side * Side / 2);
    }

    [Fact]
    public void The_letters_and_icons_of_a_menu_take_half_the_memory_of_an_atlas_as_wide_as_it_goes()
    {
        var atlas = new Shelves(512, 512, widest: Side, tallest: Side);
        var fullWidth = new Shelves(Side, 512, widest: Side, tallest: Side);
        var random = new Random(3);
        (int, int)[] letters = [.. Enumerable.Range(0, 100).Select(_ => (random.Next(12, 43), random.Next(18, 48)))];
        (int, int)[] icons = [.. Enumerable.Repeat((52, 52), 7), .. Enumerable.Repeat((110, 110), 4), .. Enumerable.Repeat((121, 121), 10), (146, 162)];
        foreach ((int wide, int high) in letters.Concat(icons))
            Assert.True(atlas.FindRoom(wide, high) is not null && fullWidth.FindRoom(wide, high) is not null);
        Assert.True(atlas.Width * atlas.Height * 2 <= fullWidth.Width * fullWidth.Height, $"{atlas.Width} x {atlas.Height}");

        // The tallest picture an atlas takes is taller than a new one starts.
        var fresh = new Shelves(512, 512, widest: Side, tallest: Side);
        Assert.Equal((0, 0), fresh.FindRoom(57, 640));
        Assert.Equal(1024, fresh.Height);
        Assert.Null(fresh.FindRoom(Side + 1, 8));
    }

    [Theory]
    [InlineData(Side, 1024)]
    [InlineData(1024, 512)]
    public void A_picture_keeps_its_texels_when_its_atlas_doubles(int grownWide, int grownHigh)
    {
        var picture = new Picture(new Sprite("Knob", 10, 10, _ => { }), level: 3, isOpaque: false, bytes: 0, new Rect(0.1f, 0.3f, 0.7f, 0.6f))
        {
            Place = new Rect(13, 377, 41, 29),
        };
        var before = new Vector2(grownWide == Side ? Side : 512, 512);
        var after = new Vector2(grownWide, grownHigh);
        picture.Locate(before);
        (Vector2 origin, Vector2 stretch) = (picture.Origin, picture.Stretch);
        picture.Locate(after);
        Vector2 corner = new(0.35f, 0.8f);
        Assert.Equal((origin + corner * stretch) * before, (picture.Origin + corner * picture.Stretch) * after);
    }
}
