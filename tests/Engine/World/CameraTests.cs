/*
 * Checks where the follow camera goes and what gets drawn through it. Movement tests step time and
 * compare the view with hand-worked positions. Drawing tests call Drawn, which draws the stage
 * into one reused list and returns the sprite names in drawing order, so a comparison covers order
 * and omissions at once. Drawn steps no frame, so changes made just before it have to show
 * immediately.
 */
namespace PonyTamer.Tests.Engine.World;

public sealed class CameraTests : EngineTest
{
    readonly FollowCamera camera;
    readonly DrawList list = new();

    public CameraTests() => camera = Stage.AddChild("Camera").At(0, 0, -10).Add(new FollowCamera(halfHeight: 0.9f));

    [Fact]
    public void It_follows_its_targets_by_weight_and_stays_put_without_them()
    {
        // An inactive target still counts towards the weighted mean.
        camera.AddTarget(Stage.AddChild(new Node("Hidden") { Active = false }).At(4, 9), 1, 0);
        camera.AddTarget(Stage.AddChild("Heavy").At(8, 9), 3, 0);
        Frames();
        Assert.InRange(camera.Position.X, 0.1f, 2);
        Seconds(3);
        // (4 * 1 + 8 * 3) / 4 = 7. The height stays 0 although both targets stand at 9.
        Assert.Equal(new Vector3(7, 0, -10), camera.Position);

        camera.RemoveAllTargets();
        camera.JumpTo(new Vector2(1, 2));
        camera.Shake(0.5f);
        camera.ZoomBy(-0.3f, 0.5f);
        Seconds(0.1f);
        Assert.NotEqual(new Vector2(1, 2), camera.View.Center);
        // Starts while the first zoom is still running; the two must cancel out exactly instead of
        // one replacing the other.
        camera.ZoomBy(0.3f, 0.5f);
        Seconds(1);
        Assert.Equal(0, Vector2.Distance(new Vector2(1, 2), camera.View.Center), 0.0001f);
        Assert.Equal(0.9f, camera.HalfHeight, 0.0001f);
    }

    [Fact]
    public void It_zooms_in_on_a_side_and_out_on_the_middle_without_showing_the_edge_of_the_arena()
    {
        Rect arena = camera.View;
        camera.Limits = arena;
        camera.Node.Add(new ZoomToFit(camera) { MaxZoomInAmount = 1.5f });
        camera.Follow(Stage.AddChild("Side").At(1.5f, 0));
        Seconds(3);
        // 0.9 / 1.5 = 0.6, the closest zoom allowed.
        Assert.Equal(0.6f, camera.HalfHeight, 0.001f);
        // At this zoom the view is about 1.07 to each side, so centring on 1.5 would pass the
        // arena's edge at 1.6; the view stops there instead.
        Assert.Equal(arena.Max.X, camera.View.Max.X, 0.001f);

        camera.Follow(Stage.AddChild("Middle").With(new FramedArea(arena.Size)));
        Seconds(3);
        // The framed area is as large as the arena, so the camera has to zoom all the way out
        // again.
        Assert.Equal(0.9f, camera.HalfHeight, 0.001f);
    }

    [Fact]
    public void It_arrives_as_soon_as_it_is_within_a_quarter_of_a_pixel_of_its_aim_whether_gliding_or_zooming()
    {
        float quarter = camera.PixelSize / 4;
        camera.Follow(Stage.AddChild("Target").At(1, 0));
        List<float> path = [camera.Position.X];
        // The exact comparison is meant: the glide must land on 1 itself, not merely come near.
        // The limit of 600 frames ends the loop if it never does.
        for (int frame = 0; frame < 600 && path[^1] != 1; frame++)
        {
            Frames();
            path.Add(camera.Position.X);
        }
        Assert.Equal(1, path[^1]);
        // The last step starts from within a quarter of a pixel, and the one before it from
        // farther off, so the camera snaps neither late nor early.
        Assert.InRange(1 - path[^2], 0, quarter);
        Assert.True(1 - path[^3] >= quarter, $"It glided on {1 - path[^3]} short of its aim.");

        // Zooming, it is the sides of the view that move the most.
        camera.Node.Add(new ZoomToFit(camera) { MaxZoomInAmount = 2 });
        float closest = 0.9f / 2;
        List<float> heights = [camera.HalfHeight];
        for (int frame = 0; frame < 600 && heights[^1] != closest; frame++)
        {
            Frames();
            heights.Add(camera.HalfHeight);
        }
        // Half the width is the half height times this, so a change in height moves the sides by
        // that much more.
        float aspect = camera.ViewSize.X / camera.ViewSize.Y;
        // Read again because zooming in changes how much of the world a pixel covers.
        quarter = camera.PixelSize / 4;
        Assert.Equal(closest, heights[^1]);
        Assert.InRange((heights[^2] - closest) * aspect, 0, quarter);
        Assert.True((heights[^3] - closest) * aspect >= quarter, $"It zoomed on {(heights[^3] - closest) * aspect} short of its aim.");
    }

    [Fact]
    public void Within_bounds_it_centres_a_small_room_stops_at_the_walls_of_a_big_one_and_lets_go_with_its_targets()
    {
        Node walker = Stage.AddChild("Walker").At(0.5f, 0.2f);
        var small = new Rect(-1, -0.5f, 2, 1);
        camera.Follow(walker, within: small);
        camera.JumpTo(walker.Position.XY());
        // The room is 2 by 1 and the view larger both ways, so the walker's place makes no
        // difference.
        Assert.Equal(small.Center, camera.View.Center);
        walker.At(-0.9f, -0.4f);
        Seconds(2);
        Assert.Equal(small.Center, camera.View.Center);

        var big = new Rect(-10, -10, 20, 20);
        camera.Follow(walker, within: big);
        Seconds(2);
        Assert.Equal(0, Vector2.Distance(walker.Position.XY(), camera.View.Center), 0.001f);
        walker.At(9.9f, -9.9f);
        Seconds(3);
        // The walker is 0.1 from two walls, nearer than half the view, so the view stops at both.
        Assert.Equal(big.Max.X, camera.View.Max.X, 0.001f);
        Assert.Equal(big.Min.Y, camera.View.Min.Y, 0.001f);

        // Whoever takes the camera next moves it where they like.
        camera.RemoveAllTargets();
        // This lies outside the last bounds, so it would be pulled back if they outlived the
        // targets.
        camera.JumpTo(new Vector2(30, 30));
        Seconds(0.5f);
        Assert.Equal(new Vector2(30, 30), camera.View.Center);
    }

    [Fact]
    public void It_draws_what_is_in_view_by_sorting_order_and_then_by_depth()
    {
        Put("front", order: 1, z: 5);
        Put("near", order: 0, z: -1);
        Node walker = Put("walker", order: 0, z: 0).At(50, 0);
        Node leaver = Put("leaver", order: 0, z: 1);
        // A greater z is farther away and drawn earlier, but sorting order comes first: "front" is
        // last in spite of its z of 5. The walker is out of view at 50.
        Assert.Equal(["leaver", "near", "front"], Drawn());

        walker.At(1, 0);
        leaver.Destroy();
        Assert.Equal(["walker", "near", "front"], Drawn());

        // A depth that changes with the node's own move or with its parent's is sorted by anew.
        walker.At(1, 0, -2);
        Assert.Equal(["near", "walker", "front"], Drawn());
        Node carrier = Stage.AddChild("carrier");
        walker.SetParent(carrier);
        // The walker's depth becomes -2 + 3 = 1, behind "near", although its own local position
        // has not changed.
        carrier.At(0, 0, 3);
        Assert.Equal(["walker", "near", "front"], Drawn());
    }

    [Fact]
    public void A_sprite_that_shows_nothing_is_drawn_where_it_stands_once_it_is_given_a_picture_by_hand_or_by_its_clip()
    {
        var part = new WorldSprite();
        Node node = Stage.AddChild("part").At(50, 0).With(part);
        Put("pony", order: 0, z: 0);
        Assert.Equal(["pony"], Drawn());

        // Moved into view while it showed nothing.
        node.At(0, 0, -1);
        part.Sprite = new Sprite("given", 10, 10, _ => { });
        // Its z of -1 puts it in front of the pony. The move made while it was empty must have
        // been noted, or it would still count as out of view at 50.
        Assert.Equal(["pony", "given"], Drawn());
        part.Sprite = null;
        Assert.Equal(["pony"], Drawn());

        node.Add(new ClipPlayer()).Play(new SpriteClip("Blink", 10, loops: true, 2, frame => new Sprite($"blink {frame}", 10, 10, _ => { })));
        // Play has to set the first picture at once, as no frame runs before the drawing.
        Assert.Equal(["pony", "blink 0"], Drawn());
    }

    [Fact]
    public void A_scrolling_map_draws_one_screen_of_tiles_and_allocates_nothing()
    {
        var tile = new Tile(new Sprite("grass", 64, 64, _ => { }) { PixelsPerUnit = 400 });
        TileLayer layer = Stage.Add(new TileLayer(300, 300));
        for (int i = 0; i < 300 * 300; i++) layer[i % 300, i / 300] = tile;
        Node walker = Put("walker", order: 1, z: 0).At(10, 10).With(new ContactBox(0.1f, 0.1f), new ParticleEmitter { Loops = true, Rate = 9 });
        camera.Follow(walker);
        // Lets lists and caches grow to their full size before allocation is measured.
        Walk(300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        Walk(100);

        // Up to 1000 bytes over the 100 frames are let through, far less than one small object for
        // each tile drawn.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1000);
        // A tile is 64 / 400 = 0.16 wide, so the 3.2 by 1.8 view covers at least 20 columns and 12
        // rows. Partly visible cells may add one of each, and the walker is the last 1.
        Assert.InRange(list.Quads.Length, 20 * 12, 21 * 13 + 1);
        layer.Visible = false;
        Assert.Equal(["walker"], Drawn());

        // One that comes into play hidden, as the developer's layers do, is drawn once it is shown.
        (layer.Enabled, layer.Enabled) = (false, true);
        layer.Visible = true;
        Assert.InRange(Drawn().Length, 20 * 12, 21 * 13 + 1);

        void Walk(int frames)
        {
            for (int i = 0; i < frames; i++)
            {
                walker.LocalPosition += new Vector3(0.03f, 0.01f, 0);
                Frames();
                EngineLoop.Draw(list);
            }
        }
    }

    [Fact]
    public void Its_background_is_left_out_where_opaque_tiles_hide_the_whole_view_and_filled_where_anything_shows_through()
    {
        camera.Background = Color.Hex(0x202040);
        var ground = new Tile(Square("ground", 64, isOpaque: true));
        TileLayer layer = Stage.Add(new TileLayer(100, 100));
        for (int i = 0; i < 100 * 100; i++) layer[i % 100, i / 100] = ground;

        // A cell in view, and where the camera stands for the view's left edge to fall just inside the grid or just past it.
        const float HalfWidth = 1.6f, HalfCell = TileLayer.MapCell / 2;
        (float inside, float past) = (HalfWidth - HalfCell + 0.001f, HalfWidth - HalfCell - 0.001f);
        foreach ((string what, Tile? tile, float x, bool filled) in (ReadOnlySpan<(string, Tile?, float, bool)>)
        [
            ("all opaque", ground, inside, false),
            ("a cell without a tile", null, inside, true),
            ("a tile that lets light through", new Tile(Square("glass", 64, isOpaque: false)), inside, true),
            ("a tile smaller than its cell", new Tile(Square("pebble", 60, isOpaque: true)), inside, true),
            ("a faded tile", ground with { Tint = new Color(1, 1, 1, 0.5f) }, inside, true),
            ("the edge of the grid in view", ground, past, true),
        ])
        {
            // The same cell is set anew for each case, so no earlier tile lingers; at x = 5 * 0.16
            // = 0.8 it is well in view.
            layer[5, 50] = tile;
            camera.JumpTo(new Vector2(x, 50 * TileLayer.MapCell));
            // The background is one solid quad drawn before the rest, so the first name tells
            // whether it was filled. The second == compares that answer with the expected one.
            Assert.True(Drawn()[0] == Sprite.Solid.Name == filled, what);
        }
        layer.Visible = false;
        Assert.Equal([Sprite.Solid.Name], Drawn());
    }

    [Fact]
    public void A_crowd_drawn_after_a_failed_frame_is_drawn_once_and_without_those_that_have_gone()
    {
        // More than were ever in view at once before, and one that fails the question of whether it hides the rest.
        camera.Background = Color.Hex(0x202040);
        Node[] crowd = [.. Enumerable.Range(0, 5000).Select(_ => Put("pony", order: 0, z: 0))];
        Stage.AddChild("unsure").Add(new UnsureOnce());
        Drawn();
        // The exception does not escape from drawing but is collected as a failure, which the test
        // has to take and check.
        Assert.EndsWith("InvalidOperationException: Unsure.", Assert.Single(TakeFailures()));

        foreach (Node pony in crowd[1..]) pony.Destroy();
        // Quads or visuals left over from the broken frame would show up here as further ponies.
        Assert.Equal([Sprite.Solid.Name, "pony"], Drawn());
    }

    [Fact]
    public void A_transition_runs_while_paused_and_its_cover_stays_until_the_enter_half()
    {
        Put("pony", order: 0, z: 0);
        ScreenTransition transition = Stage.Add(new ScreenTransition(drawOrder: 0) { Exit = new(TransitionLook.Circle) { Delay = 0.5f } });
        Clock.TimeScale = 0;
        Routine exit = transition.StartRoutine(transition.PlayExit());
        Seconds(0.4f);
        // The exit's delay of 0.5 s has not passed, so nothing is covered yet.
        Assert.Equal(["pony"], Drawn());
        Seconds(1);
        Assert.True(exit.IsDone);
        // The routine is over but its cover remains, and the pony behind it is left out of the
        // list.
        Assert.Equal([Sprite.Solid.Name], Drawn());

        transition.StartRoutine(transition.PlayEnter());
        Seconds(0.6f);
        Assert.Equal(["pony"], Drawn());
    }

    // Cannot tell, the first time it is asked, whether it hides the view.
    sealed class UnsureOnce : WorldVisual
    {
        bool asked;

        public override Rect Bounds => Rect.Around(Node.Position.XY(), Vector2.One);

        protected override void Draw(DrawList list, Rect view, in Matrix3x2 worldToScreen) { }

        protected override bool Hides(Rect view)
        {
            if (asked) return false;
            // Set before the throw, so the next drawing gets an answer.
            asked = true;
            throw new InvalidOperationException("Unsure.");
        }
    }

    static Sprite Square(string name, int side, bool isOpaque) => new(name, side, side, _ => { }) { PixelsPerUnit = 400, IsOpaque = isOpaque };

    /// <summary>
    /// The name serves for both node and sprite, which lets Drawn identify what was put on the
    /// stage.
    /// </summary>
    Node Put(string name, int order, float z) => Stage.AddChild(name).At(0, 0, z).With(new WorldSprite(new Sprite(name, 10, 10, _ => { }), order));

    string[] Drawn()
    {
        EngineLoop.Draw(list);
        return [.. list.Quads.ToArray().Select(quad => quad.Sprite.Name)];
    }
}
