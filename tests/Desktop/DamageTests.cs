/*
 * Drives Damage through short runs of frames and checks which parts of the screen it says must be
 * redrawn. Frame notes one frame's boxes in screen units and then asks for the parts, which IsHeld
 * compares in pixels. Damage remembers earlier notes, so the order of Frame calls within a test
 * decides the result.
 */
using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class DamageTests
{
    static readonly Rect View = new(0, 0, 1280, 720);
    static readonly Vector2 PixelsPerUnit = View.Size / DrawList.Screen.Size;

    /// <summary>Notes a frame that draws afresh in these parts of the screen, and finds what to draw over the last.</summary>
    static bool Frame(Damage damage, params Rect[] shown)
    {
        damage.Note(shown, default, PixelsPerUnit, View);
        return damage.Find(View);
    }

    static Rect InPixels(Rect box) => new(box.Min * PixelsPerUnit, box.Max * PixelsPerUnit);

    /// <summary>
    /// One part must cover the box whole; a box split between two parts counts as not held.
    /// </summary>
    static bool IsHeld(Damage damage, Rect box)
    {
        Rect pixels = InPixels(box);
        foreach (Rect part in damage.Parts)
        {
            if (part.Intersect(pixels) == pixels) return true;
        }
        return false;
    }

    [Fact]
    public void A_frame_over_the_last_draws_again_where_anything_was_drawn_afresh_in_either_and_nowhere_else()
    {
        var damage = new Damage();
        Rect ball = new(100, 100, 80, 80), ballMoved = new(1500, 900, 80, 80), bark = new(600, 300, 200, 60);
        Frame(damage, ball, bark);
        Assert.True(Frame(damage, ballMoved));

        Assert.True(IsHeld(damage, ball));
        Assert.True(IsHeld(damage, ballMoved));
        Assert.True(IsHeld(damage, bark));
        // This point lies outside all three boxes but inside their common bounds, so merging
        // everything into one part would fail here.
        Assert.DoesNotContain(damage.Parts.ToArray(), part => part.Contains(InPixels(new Rect(1000, 600, 1, 1)).Min));

        // Once the ball has stood still for a frame, the window shows the next frame as it is.
        Frame(damage);
        // The call before still had ballMoved to redraw from its predecessor; now two empty frames
        // meet, so Find succeeds with no parts.
        Assert.True(Frame(damage));
        Assert.Empty(damage.Parts.ToArray());
    }

    [Fact]
    public void A_crowd_is_drawn_in_few_parts_that_each_hold_all_of_someone_and_most_of_the_view_is_drawn_whole()
    {
        var damage = new Damage();
        Rect[] crowd = [.. Enumerable.Range(0, 40).Select(i => new Rect(60 + i % 8 * 260, 60 + i / 8 * 230, 40, 60))];
        Frame(damage, crowd);
        Assert.True(Frame(damage, [.. crowd.Select(walker => walker with { Min = walker.Min + Vector2.One, Max = walker.Max + Vector2.One })]));
        // Forty walkers must share at most 12 parts, so neighbours have to be merged.
        Assert.InRange(damage.Parts.Length, 1, 12);
        Assert.All(crowd, walker => Assert.True(IsHeld(damage, walker)));

        // One box over 80% of the screen makes Find return false.
        Assert.False(Frame(damage, new Rect(0, 0, DrawList.Width * 0.8f, DrawList.Height)));
    }
}
