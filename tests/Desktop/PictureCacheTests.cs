using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class PictureCacheTests
{
    // A sprite without ink is never uploaded, so the cache can be driven without a graphics card.
    static readonly Sprite Blank = new("Blank", 10, 10, _ => { });

    static Picture? Chosen(PictureCache cache, float scale, bool exact = false)
    {
        cache.BeginFrame();
        Quad[] quads = [new Quad { Sprite = Blank, Scale = scale }];
        return cache.Choose(quads, exact)[0];
    }

    /// <summary>Frames with the same quad until its picture changes, as the background paints a better one.</summary>
    static Picture? Settled(PictureCache cache, float scale, Picture? first)
    {
        var clock = System.Diagnostics.Stopwatch.StartNew();
        Picture? picture = first;
        while (picture == first && clock.Elapsed.TotalSeconds < 10)
        {
            Thread.Sleep(1);
            picture = Chosen(cache, scale);
        }
        return picture;
    }

    [Fact]
    public void A_quad_that_stays_the_same_gets_its_better_picture_when_it_arrives_and_a_saved_frame_never_gets_a_stand_in()
    {
        using var cache = new PictureCache();
        Picture? plain = Chosen(cache, 1);
        Assert.NotNull(plain);
        Assert.Same(plain, Chosen(cache, 1));

        // Half as large again: the coarser picture stands in, and is remembered, until the finer one is painted.
        Picture? standIn = Chosen(cache, 1.5f);
        Assert.Same(plain, standIn);
        Picture? finer = Settled(cache, 1.5f, standIn);
        Assert.NotNull(finer);
        Assert.True(finer.Level > plain!.Level);
        Assert.Same(finer, Chosen(cache, 1.5f));

        // A larger window makes the same quad want a finer picture.
        cache.PixelScale = 2;
        Picture? standInAgain = Chosen(cache, 1.5f);
        Assert.Same(finer, standInAgain);
        Picture? finest = Settled(cache, 1.5f, standInAgain);
        Assert.True(finest!.Level > finer.Level);

        // A frame to be saved paints what the quad wants at once, though the last frame made do with a stand-in.
        cache.PixelScale = 3;
        Assert.Same(finest, Chosen(cache, 1.5f));
        Picture? exact = Chosen(cache, 1.5f, exact: true);
        Assert.True(exact!.Level > finest.Level);
    }

    [Fact]
    public void A_saved_frame_takes_the_painting_made_for_its_size_though_a_finer_one_that_would_serve_is_there()
    {
        using var fresh = new PictureCache();
        int ownLevel = Chosen(fresh, 1, exact: true)!.Level;

        // Painted for a fifth larger, which a frame on screen of the smaller size makes do with.
        using var cache = new PictureCache();
        Picture? finer = Chosen(cache, 1.2f, exact: true);
        Assert.Same(finer, Chosen(cache, 1));
        Assert.NotEqual(ownLevel, finer!.Level);
        Assert.Equal(ownLevel, Chosen(cache, 1, exact: true)!.Level);
    }

    [Fact]
    public void A_choice_for_a_texture_of_its_own_counts_every_stand_in_though_the_frame_before_chose_the_same()
    {
        // Painted finer in the background only after the test is over, so the coarse picture stands in throughout.
        var slow = new Sprite("Slow", 10, 10, canvas =>
        {
            if (canvas.DeviceClipBounds.Width > 20) Thread.Sleep(1000);
        });
        using var cache = new PictureCache();
        cache.BeginFrame();
        Assert.NotNull(cache.Choose([new Quad { Sprite = slow, Scale = 1 }], exact: false)[0]);
        Quad[] larger = [new Quad { Sprite = slow, Scale = 1.5f }];
        cache.BeginFrame();
        cache.Choose(larger, exact: false);
        Assert.True(cache.ChoseStandIns);
        for (int frame = 0; frame < 2; frame++)
        {
            cache.BeginFrame();
            cache.Choose(larger, exact: false, isFrame: false);
            Assert.True(cache.ChoseStandIns);
        }
    }
}
