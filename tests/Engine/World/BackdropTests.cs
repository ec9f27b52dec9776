namespace PonyTamer.Tests.Engine.World;

public sealed class BackdropTests : EngineTest
{
    const int Side = 100;
    const float Cell = TileLayer.MapCell;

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

    // The view's edges lie inside cells: its first column is 39, and its block's 36, three cells to the left.
    static Vector2 Start => new Vector2(49.25f, 50.25f) * Cell;

    [Fact]
    public void Opaque_ground_is_one_backdrop_that_holds_every_cell_in_view_and_keeps_its_version_while_the_view_stays_in_its_block()
    {
        // The frame in which the block first shows draws the cells; from the next it is the backdrop.
        Assert.DoesNotContain(DrawList.Backdrop, Sprites());
        Assert.Equal([DrawList.Backdrop], Sprites());
        IBackdrop backdrop = AssertHoldsTheCellsInView();
        long version = backdrop.Version;

        // A cell's width to the right keeps the block; four take the view into another, which the frame after shows.
        camera.JumpTo(Start + new Vector2(Cell, 0));
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.Equal(version, backdrop.Version);
        AssertHoldsTheCellsInView();
        camera.JumpTo(Start + new Vector2(4 * Cell, 0));
        Sprites();
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.NotEqual(version, backdrop.Version);
        AssertHoldsTheCellsInView();

        // Back over the edge just crossed, and to and fro, it stays that block while the view is inside it.
        version = backdrop.Version;
        foreach (float cells in (ReadOnlySpan<float>)[3, 1, 4, 1])
        {
            camera.JumpTo(Start + new Vector2(cells * Cell, 0));
            Assert.Equal([DrawList.Backdrop], Sprites());
        }
        Assert.Equal(version, backdrop.Version);
        AssertHoldsTheCellsInView();

        // A changed cell in the block is drawn plainly for a frame and then shown in the backdrop's next version; one far
        // off changes nothing.
        version = backdrop.Version;
        layer[5, 5] = new Tile(Square("far", isOpaque: true));
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.Equal(version, backdrop.Version);
        layer[50, 50] = ground;
        Assert.Contains(ground.Sprite, Sprites());
        Assert.Equal([DrawList.Backdrop], Sprites());
        Assert.NotEqual(version, backdrop.Version);

        // At the grid's edge the block reaches past it, where it draws nothing.
        camera.JumpTo(new Vector2(10.25f, 50.25f) * Cell);
        Sprites();
        Assert.Equal([DrawList.Backdrop], Sprites());
        AssertHoldsTheCellsInView();
    }

    [Fact]
    public void The_cells_are_drawn_as_they_are_where_a_backdrop_could_not_stand_for_them()
    {
        Tile rippling = new(Square("water", isOpaque: true)) { Clip = new SpriteClip("ripple", 4, true, 2, _ => Square("ripple", isOpaque: true)) };

        // A tile larger than its cell leaves the layer so for good, so it comes last.
        foreach ((string what, Action change) in (ReadOnlySpan<(string, Action)>)
        [
            ("a tile with a clip in the block, out of view", () => layer[37, 50] = rippling),
            ("a tile that lets light through", () => layer[50, 51] = new Tile(Square("glass", isOpaque: false))),
            ("a layer tinted to fade", () => layer.Color = new Color(1, 1, 1, 0.5f)),
            ("the edge of the grid in view", () => camera.JumpTo(new Vector2(3, 50.25f) * Cell)),
            ("a zoom under way", () => camera.ZoomBy(-0.2f, 1)),
            ("a tile larger than its cell", () => layer[80, 80] = new Tile(new Sprite("tree", 64, 128, _ => { }) { PixelsPerUnit = 400, IsOpaque = true })),
        ])
        {
            Sprites();
            Assert.True(Sprites() is [var only] && only == DrawList.Backdrop, what);
            change();
            for (int frame = 0; frame < 3; frame++)
            {
                Frames();
                Assert.True(!Sprites().Contains(DrawList.Backdrop), what);
            }
            Seconds(2);
            for (int i = 0; i < Side * Side; i++) layer[i % Side, i / Side] = ground;
            (layer.Color, camera.HalfHeight) = (Color.White, 0.9f);
            camera.JumpTo(Start);
        }
    }

    [Fact]
    public void A_tile_or_building_that_never_changes_is_drawn_as_scenery_that_the_window_may_keep_and_one_that_plays_a_clip_is_not()
    {
        var ripple = new SpriteClip("ripple", 4, true, 2, _ => Square("ripple", isOpaque: false));
        layer[50, 51] = new Tile(Square("glass", isOpaque: false));
        layer[50, 50] = new Tile(Square("water", isOpaque: true)) { Clip = ripple };
        Vector2 middle = Start;
        Stage.AddChild("House").At(middle.X, middle.Y, -1).Add(new WorldSprite(Square("house", isOpaque: false), 1) { IsScenery = true });
        Stage.AddChild("Mill").At(middle.X, middle.Y, -1).With(new WorldSprite(Square("mill", isOpaque: false), 1) { IsScenery = true }, new ClipPlayer(ripple));
        Stage.AddChild("Walker").At(middle.X, middle.Y, -1).Add(new WorldSprite(Square("walker", isOpaque: false), 1));
        Frames();
        Sprites();
        Quad[] drawn = list.Quads.ToArray();
        string[] scenery = [.. drawn.Where(quad => quad.IsScenery).Select(quad => quad.Sprite.Name).Distinct()];
        string[] live = [.. drawn.Where(quad => !quad.IsScenery).Select(quad => quad.Sprite.Name).Distinct()];
        Assert.Equal(["glass", "ground", "house"], scenery.Order());
        Assert.Equal(["ripple", "walker"], live.Order());
    }

    /// <summary>The backdrop's quads, moved to where it lies, are the cells drawn plainly, and more beyond the view.</summary>
    IBackdrop AssertHoldsTheCellsInView()
    {
        (int index, IBackdrop backdrop) = Assert.Single(list.Backdrops.ToArray());
        Vector2 at = list.Quads[index].BottomLeft.Position;
        var plain = new DrawList { KeepsHidden = true };
        EngineLoop.Draw(plain);
        var inside = new DrawList { Clip = new Rect(Vector2.Zero, backdrop.Size) };
        backdrop.Draw(inside);
        Quad[] held = inside.Quads.ToArray();
        Assert.True(held.Length > plain.Quads.Length);
        foreach (Quad cell in plain.Quads)
        {
            Assert.Contains(held, quad => quad.Sprite == cell.Sprite
                && Vector2.Distance(quad.BottomLeft.Position + at, cell.BottomLeft.Position) < 0.01f
                && Vector2.Distance(quad.TopRight.Position + at, cell.TopRight.Position) < 0.01f);
        }
        var block = new Rect(new Vector2(-0.01f), backdrop.Size + new Vector2(0.01f));
        Assert.All(held, quad => Assert.True(block.Contains(quad.BottomLeft.Position) && block.Contains(quad.TopRight.Position)));
        return backdrop;
    }

    static Sprite Square(string name, bool isOpaque) => new(name, 64, 64, _ => { }) { PixelsPerUnit = 400, IsOpaque = isOpaque };

    Sprite[] Sprites()
    {
        EngineLoop.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Sprite)];
    }
}
