namespace PonyTamer.Tests.Engine.World;

public sealed class BackdropTests : EngineTest
{
    const int Side = 100;

    readonly FollowCamera camera;
    readonly DrawList list = new();
    readonly TileLayer layer;
    readonly Tile ground = new(Square("ground", isOpaque: true));

    public BackdropTests()
    {
        camera = Stage.AddChild("Camera").At(0, 0, -10).Add(new FollowCamera(halfHeight: 0.9f) { PixelPerfect = true });
        layer = Stage.Add(new TileLayer(Side, Side));
        for (int i = 0; i < Side * Side; i++) layer[i % Side, i / Side] = ground;
        layer[50, 50] = new Tile(Square("well", isOpaque: true));
        camera.JumpTo(Start);
    }

    // Where the view's edges lie inside cells, and the block's edges three cells beyond its left one.
    static Vector2 Start => new Vector2(49.25f, 50.25f) * TileLayer.MapCell;

    [Fact]
    public void Opaque_ground_is_one_backdrop_that_keeps_its_version_while_the_view_moves_within_its_block_and_holds_every_cell_in_view()
    {
        // The frame in which the block first shows draws the cells; from the next it is the backdrop.
        Assert.DoesNotContain(DrawList.Backdrop, Sprites());
        Assert.Equal([DrawList.Backdrop], Sprites());
        (int index, IBackdrop backdrop) = Assert.Single(list.Backdrops.ToArray());
        Assert.Equal(0, index);
        long version = backdrop.Version;
        Vector2 at = list.Quads[0].BottomLeft.Position;

        // Its quads, moved to where it lies, are the cells drawn plainly, and more beyond the view.
        var plain = new DrawList { KeepsHidden = true };
        EngineLoop.Draw(plain);
        DrawList inside = QuadsOf(backdrop);
        Assert.True(inside.Quads.Length > plain.Quads.Length);
        foreach (Quad cell in plain.Quads)
        {
            Assert.Contains(inside.Quads.ToArray(), quad => quad.Sprite == cell.Sprite
                && Vector2.Distance(quad.BottomLeft.Position + at, cell.BottomLeft.Position) < 0.01f
                && Vector2.Distance(quad.TopRight.Position + at, cell.TopRight.Position) < 0.01f);
        }
        var block = new Rect(new Vector2(-0.01f), backdrop.Size + new Vector2(0.01f));
        Assert.All(inside.Quads.ToArray(), quad => Assert.True(block.Contains(quad.BottomLeft.Position) && block.Contains(quad.TopRight.Position)));

        // A cell's width to one side keeps the block; three more take the view into another, which the next frame shows.
        camera.JumpTo(Start + new Vector2(TileLayer.MapCell, 0));
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.Equal(version, backdrop.Version);
        Assert.NotEqual(at, list.Quads[0].BottomLeft.Position);
        camera.JumpTo(Start + new Vector2(4 * TileLayer.MapCell, 0));
        Sprites();
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.NotEqual(version, backdrop.Version);

        // So does a changed cell, once it has been drawn plainly for a frame.
        version = backdrop.Version;
        layer[50, 50] = ground;
        Assert.Contains(ground.Sprite, Sprites());
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.NotEqual(version, backdrop.Version);
    }

    [Fact]
    public void The_cells_are_drawn_as_they_are_where_a_backdrop_could_not_stand_for_them()
    {
        Tile rippling = new(Square("water", isOpaque: true)) { Clip = new SpriteClip("ripple", 4, true, 2, _ => Square("ripple", isOpaque: true)) };
        foreach ((string what, Action change) in (ReadOnlySpan<(string, Action)>)
        [
            ("a tile with a clip in the block", () => layer[52, 51] = rippling),
            ("a tile that lets light through", () => layer[50, 51] = new Tile(Square("glass", isOpaque: false))),
            ("a layer tinted to fade", () => layer.Color = new Color(1, 1, 1, 0.5f)),
            ("the edge of the grid in view", () => camera.JumpTo(new Vector2(3, 50.25f) * TileLayer.MapCell)),
            ("a zoom under way", () => camera.ZoomBy(-0.2f, 1)),
        ])
        {
            Sprites();
            Assert.Equal([DrawList.Backdrop], Sprites());
            change();
            for (int frame = 0; frame < 3; frame++)
            {
                Frames();
                Assert.True(!Sprites().Contains(DrawList.Backdrop), what);
            }
            Reset();
        }
    }

    void Reset()
    {
        for (int i = 0; i < Side * Side; i++) layer[i % Side, i / Side] = ground;
        layer.Color = Color.White;
        Seconds(2);
        camera.HalfHeight = 0.9f;
        camera.JumpTo(Start);
    }

    static DrawList QuadsOf(IBackdrop backdrop)
    {
        var inside = new DrawList { Clip = new Rect(Vector2.Zero, backdrop.Size) };
        backdrop.Draw(inside);
        return inside;
    }

    static Sprite Square(string name, bool isOpaque) => new(name, 64, 64, _ => { }) { PixelsPerUnit = 400, IsOpaque = isOpaque };

    Sprite[] Sprites()
    {
        EngineLoop.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Sprite)];
    }
}
