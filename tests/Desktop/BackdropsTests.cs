using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class BackdropsTests
{
    static readonly Vector2 PixelsPerUnit = new Vector2(1280, 720) / DrawList.Screen.Size;

    [Fact]
    public void A_backdrop_drawn_into_its_texture_covers_as_many_pixels_as_on_screen_and_spliced_lies_where_its_quad_was()
    {
        using var backdrops = new Backdrops();
        var two = new TwoFills(new Vector2(900, 600));
        (int width, int height) = Backdrops.PixelsFor(two, PixelsPerUnit);
        Assert.InRange(width - two.Size.X * PixelsPerUnit.X, 0, 1);
        Assert.InRange(height - two.Size.Y * PixelsPerUnit.Y, 0, 1);

        // The programs map the screen onto the texture, so a unit of the backdrop must come out at the screen's density.
        Vector2 texture = new Vector2(width, height) / DrawList.Screen.Size;
        ReadOnlySpan<Quad> inTexture = backdrops.QuadsFor(two, (width, height), PixelsPerUnit);
        Assert.Equal(2, inTexture.Length);
        Assert.True(Vector2.Distance(two.Size * PixelsPerUnit, inTexture[1].TopRight.Position * texture) < 0.001f);
        Assert.Equal(DrawList.Screen, inTexture[0].Clip);

        var list = new DrawList();
        list.Fill(new Rect(0, 0, 10, 10), Color.White);
        list.Add(two, new Vector2(100, 50));
        list.Fill(new Rect(20, 20, 30, 30), Color.White);
        Assert.Equal(1, list.Backdrops[0].Index);
        Quad[] spliced = backdrops.Splice(list).ToArray();
        Assert.Equal(4, spliced.Length);
        Assert.Equal([new Vector2(0, 0), new Vector2(100, 50), new Vector2(400, 250), new Vector2(20, 20)],
            spliced.Select(quad => quad.BottomLeft.Position));
        Assert.All(spliced, quad => Assert.Equal(DrawList.Screen, quad.Clip));
    }

    [Fact]
    public void A_texture_holds_its_backdrop_until_the_version_or_size_changes_or_better_pictures_come_for_its_stand_ins()
    {
        using var backdrops = new Backdrops();
        var two = new TwoFills(new Vector2(900, 700));
        (Backdrops.Kept kept, bool isDrawn) = backdrops.Find(two, (10, 10), revision: 1);
        Assert.False(isDrawn);
        kept.Picture = new Picture(DrawList.Backdrop, 0, isOpaque: true, 0, DrawList.WholeSprite);
        (kept.Version, kept.Pixels) = (two.Version, (10, 10));
        Assert.True(backdrops.Find(two, (10, 10), revision: 5).IsDrawn);
        Assert.False(backdrops.Find(two, (11, 10), revision: 5).IsDrawn);

        kept.StandInsAt = 5;
        Assert.True(backdrops.Find(two, (10, 10), revision: 5).IsDrawn);
        Assert.False(backdrops.Find(two, (10, 10), revision: 6).IsDrawn);
        kept.StandInsAt = null;
        two.Version++;
        Assert.False(backdrops.Find(two, (10, 10), revision: 6).IsDrawn);
        Assert.Same(kept, backdrops.Find(two, (10, 10), revision: 6).Kept);
    }

    sealed class TwoFills(Vector2 size) : IBackdrop
    {
        public long Version { get; set; }

        public Vector2 Size => size;

        public void Draw(DrawList list)
        {
            list.Fill(new Rect(Vector2.Zero, size / 3), Color.White);
            list.Fill(new Rect(size / 3, size), Color.White);
        }
    }
}
