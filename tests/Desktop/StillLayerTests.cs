using System.Runtime.CompilerServices;
using PonyTamer.Desktop.Rendering;
using SkiaSharp;

namespace PonyTamer.Tests.Desktop;

public class StillLayerTests
{
    static readonly Sprite Paper = new("Paper", 10, 10, canvas => canvas.Clear(SKColors.Red.WithAlpha(128)));

    static readonly Picture Painted = PaintOnce();

    /// <summary>Two screens of backdrop, a ball that moves from frame to frame, a label over it, and a sign to one side.</summary>
    static bool Frame(StillLayer layer, int frame, bool withSign = true, ColorEffect? signEffect = null, bool withSpark = false)
    {
        var list = new DrawList();
        list.Add(Paper, DrawList.Screen, Matrix3x2.Identity, Color.White);
        list.Add(Paper, DrawList.Screen, Matrix3x2.Identity, Color.Grey);
        if (withSpark) list.Add(Paper, new Rect(1000, 600, 20, 20), Matrix3x2.Identity, Color.White);
        list.Add(Paper, new Rect(100 + frame, 100, 100, 100), Matrix3x2.Identity, Color.White);
        list.Add(Paper, new Rect(150, 150, 400, 40), Matrix3x2.Identity, Color.Black);
        if (withSign) list.Add(Paper, new Rect(1500, 900, 300, 200), Matrix3x2.Identity, Color.White, signEffect);
        return Sort(layer, list);
    }

    static bool Sort(StillLayer layer, DrawList list)
    {
        Picture?[] pictures = [.. Enumerable.Repeat(Painted, list.Quads.Length)];
        bool sorted = layer.Sort(list.Quads, pictures);
        if (sorted) layer.Compose();
        return sorted;
    }

    /// <summary>A backdrop that scrolls, two panels and a label that stand over it, and an icon on them that plays a clip.</summary>
    /// <param name="labelFrom">The frame from which the label shows.</param>
    static bool HudFrame(StillLayer layer, int frame, int labelFrom = 0)
    {
        var list = new DrawList();
        list.Add(Paper, new Rect(-frame, 0, DrawList.Width + 100, DrawList.Height), Matrix3x2.Identity, Color.White);
        list.Add(Paper, new Rect(0, 0, DrawList.Width, 405), Matrix3x2.Identity, Color.Grey);
        list.Add(Paper, new Rect(0, 0, DrawList.Width, 405), Matrix3x2.Identity, Color.Black);
        if (frame >= labelFrom) list.Add(Paper, new Rect(100, 100, 600, 100), Matrix3x2.Identity, Color.White);
        list.Add(Paper, new Rect(1000 + frame % 2, 100, 50, 50), Matrix3x2.Identity, Color.White);
        return Sort(layer, list);
    }

    // The layer tells sheets apart by identity alone, so this needs no graphics card.
    static Picture PaintOnce(Sprite? sprite = null)
    {
        using var painting = new Painting(sprite ?? Paper, level: 0);
        return new Picture(painting) { Sheet = (Sheet)RuntimeHelpers.GetUninitializedObject(typeof(Sheet)), Stretch = Vector2.One };
    }

    static float[] Lefts(ReadOnlySpan<Quad> quads) => [.. quads.ToArray().Select(quad => quad.BottomLeft.Position.X)];

    [Fact]
    public void What_moves_and_what_lies_over_it_is_drawn_afresh_over_what_has_settled()
    {
        using var layer = new StillLayer();
        Assert.All(Enumerable.Range(0, 30), frame => Assert.False(Frame(layer, frame)));
        Assert.True(Frame(layer, 30));

        // Backdrop, backdrop and sign are kept; the layer's own quad, the ball and the label over it are drawn.
        Assert.Equal([0, 0, 1500], Lefts(layer.Under.Quads));
        Assert.Equal([0, 130, 150], Lefts(layer.Drawn));
        Assert.False(layer.Under.Holds(1280, 720));
    }

    [Theory]
    [InlineData(150, 0, true)]
    [InlineData(120, 0, false)]
    [InlineData(150, 180, true)]
    [InlineData(150, 90, true)]
    [InlineData(120, 90, false)]
    public void A_quad_over_what_moves_stays_kept_where_they_overlap_only_beyond_their_ink(float left, float turn, bool isKept)
    {
        // Mirrored, or turned so that its picture runs up the screen: the ink stays in the middle of its box.
        var box = new Rect(left, 100, 100, 100);
        Matrix3x2 placed = turn == 180 ? Matrix3x2.CreateScale(-1, 1, box.Center) : Matrix3x2.CreateRotation(turn * MathF.PI / 180, box.Center);
        // Ink in the middle fifth of each side: a knob that shines, and a neighbour whose box overlaps its box.
        var knob = new Sprite("Knob", 10, 10, canvas =>
        {
            canvas.ClipRect(new SKRect(4, 4, 6, 6));
            canvas.Clear(SKColors.Red);
        });
        Picture knobPicture = PaintOnce(knob);
        using var layer = new StillLayer();
        for (int frame = 0; frame <= 31; frame++)
        {
            var list = new DrawList();
            list.Add(Paper, DrawList.Screen, Matrix3x2.Identity, Color.White);
            list.Add(Paper, DrawList.Screen, Matrix3x2.Identity, Color.Grey);
            list.Add(knob, new Rect(100, 100, 100, 100), Matrix3x2.Identity, frame % 2 == 0 ? Color.White : Color.Grey);
            list.Add(knob, box, placed, Color.White);
            Picture?[] pictures = [Painted, Painted, knobPicture, knobPicture];
            Assert.Equal(frame >= 30, layer.Sort(list.Quads, pictures));
        }
        Assert.Equal(isKept ? 3 : 2, layer.Under.Quads.Length);
    }

    [Fact]
    public void A_quad_that_comes_or_goes_leaves_what_lies_before_and_after_it_settled()
    {
        using var layer = new StillLayer();
        for (int frame = 0; frame <= 30; frame++) Frame(layer, frame);

        // A spark among the quads: the backdrops before it and the sign after it stay kept.
        Assert.True(Frame(layer, 31, withSpark: true));
        Assert.Equal([0, 0, 1500], Lefts(layer.Under.Quads));
        Assert.Equal([0, 1000, 131, 150], Lefts(layer.Drawn));

        // And when it goes, and the sign with it.
        Assert.True(Frame(layer, 32, withSign: false));
        Assert.Equal([0, 0], Lefts(layer.Under.Quads));
    }

    [Fact]
    public void A_quad_whose_colour_effect_changes_is_drawn_afresh_and_one_that_holds_is_kept()
    {
        using var layer = new StillLayer();
        var shine = new ColorEffect { Shine = 1 };
        for (int frame = 0; frame <= 30; frame++) Frame(layer, frame, signEffect: shine);
        Assert.Equal([0, 0, 1500], Lefts(layer.Under.Quads));

        shine.ShinePosition = 0.5f;
        Frame(layer, 31, signEffect: shine);
        Assert.Equal([0, 131, 150, 1500], Lefts(layer.Drawn));
    }

    [Fact]
    public void What_stands_still_over_what_moves_is_kept_in_the_overlay_with_what_moves_on_it_drawn_above()
    {
        using var layer = new StillLayer();
        Assert.All(Enumerable.Range(0, 30), frame => Assert.False(HudFrame(layer, frame)));
        Assert.True(HudFrame(layer, 30));

        // Nothing lies under the scrolling backdrop; the panels and the label go into the overlay.
        Assert.False(layer.Under.IsWanted);
        Assert.Equal([0, 0, 100], Lefts(layer.Over.Quads));

        // The backdrop below, the overlay's six rows of cells across the screen, and the icon above them.
        Assert.Equal([-30, 0, 0, 0, 0, 0, 0, 1000], Lefts(layer.Drawn));
        Assert.Equal(1, layer.OverlayAt);
        Assert.All(layer.Drawn.ToArray()[1..7], cell => Assert.Equal(DrawList.Width, cell.TopRight.Position.X - cell.BottomLeft.Position.X));
        Assert.False(layer.Over.Holds(1280, 720));
    }

    [Fact]
    public void A_layer_that_no_frame_has_copied_for_a_while_gives_its_texture_back_and_one_copied_keeps_it()
    {
        // A scrolling screen under a panel: the overlay is copied every frame once it settles, and nothing lies under.
        using var layer = new StillLayer();
        for (int frame = 0; frame < 2 * StillLayer.FramesHeld; frame++) layer.Shown(HudFrame(layer, frame));
        Assert.False(layer.Over.IsUnused);
        Assert.True(layer.Under.IsUnused);

        // A still screen in its place: what lies under is copied again once it settles, and the overlay goes.
        for (int frame = 0; frame < StillLayer.FramesHeld - 1; frame++) layer.Shown(Frame(layer, frame));
        Assert.False(layer.Under.IsUnused);
        Assert.False(layer.Over.IsUnused);
        layer.Shown(Frame(layer, StillLayer.FramesHeld - 1));
        Assert.True(layer.Over.IsUnused);

        // Frames drawn the plain way copy nothing, though the layer still holds what it would keep.
        for (int frame = 0; frame < StillLayer.FramesHeld; frame++) layer.Shown(isStill: false);
        Assert.True(layer.Under.IsWanted);
        Assert.True(layer.Under.IsUnused);
    }

    [Fact]
    public void An_overlay_whose_parts_settle_a_frame_apart_is_kept_once_the_last_has_settled()
    {
        // Kept at frame 30 with the panels alone, it would change the next frame, and then rest.
        using var layer = new StillLayer();
        Assert.All(Enumerable.Range(0, 31), frame => Assert.False(HudFrame(layer, frame, labelFrom: 1)));
        Assert.True(HudFrame(layer, 31, labelFrom: 1));
        Assert.Equal([0, 0, 100], Lefts(layer.Over.Quads));
    }

    [Theory]
    [InlineData(1.0f, false, true)]
    [InlineData(0.9f, false, false)]
    [InlineData(1.0f, true, false)]
    public void What_lies_under_is_kept_once_its_pictures_add_up_to_a_screen(float backdropHeight, bool isPlainFill, bool isKept)
    {
        using var layer = new StillLayer();
        bool kept = false;
        for (int frame = 0; frame <= 30; frame++)
        {
            // A backdrop with a ball that moves over it and a menu that does not.
            var list = new DrawList();
            var backdrop = new Rect(0, 0, DrawList.Width, DrawList.Height * backdropHeight);
            if (isPlainFill) list.Fill(backdrop, Color.Grey);
            else list.Add(Paper, backdrop, Matrix3x2.Identity, Color.White);
            list.Add(Paper, new Rect(100 + frame, 100, 100, 100), Matrix3x2.Identity, Color.White);
            list.Add(Paper, new Rect(800, 400, 500, 300), Matrix3x2.Identity, Color.White);
            kept = Sort(layer, list);
        }
        Assert.Equal(isKept, kept && layer.Under.IsWanted);
    }

    [Fact]
    public void Many_small_quads_are_overlaid_for_what_each_costs_beyond_its_pixels_though_their_cells_cover_more()
    {
        using var layer = new StillLayer();
        bool kept = false;
        for (int frame = 0; frame <= 30; frame++)
        {
            // Fifteen lines of letters over a backdrop that scrolls: the cells they touch hold twice their ink.
            var list = new DrawList();
            list.Add(Paper, new Rect(-frame, 0, DrawList.Width + 100, DrawList.Height), Matrix3x2.Identity, Color.White);
            for (int line = 0; line < 15; line++)
            {
                for (int letter = 0; letter < 28; letter++)
                    list.Add(Paper, new Rect(letter * 45, line * 67.5f + 10, 40, 40), Matrix3x2.Identity, Color.Black);
            }
            kept = Sort(layer, list);
        }
        Assert.True(kept);
        Assert.Equal(15 * 28, layer.Over.Quads.Length);
    }

    [Fact]
    public void An_overlay_that_spares_no_drawing_is_not_kept()
    {
        using var layer = new StillLayer();
        for (int frame = 0; frame <= 30; frame++)
        {
            var list = new DrawList();
            list.Add(Paper, new Rect(-frame, 0, DrawList.Width + 100, DrawList.Height), Matrix3x2.Identity, Color.White);
            list.Add(Paper, new Rect(0, 0, DrawList.Width, 405), Matrix3x2.Identity, Color.Grey);

            // A lone panel costs as much to copy back as to draw.
            Assert.False(Sort(layer, list));
        }
    }
}
