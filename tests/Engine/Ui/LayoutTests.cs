/*
 * Builds small node trees whose sizes and places can be worked out by hand, then compares them
 * with what the layout or the drawn quads report. The geometry tests step no frame between a
 * resize, a new text or a hidden child and the reading of the result, so layout has to be up to
 * date whenever it is read. The drawing tests take a Picture and inspect its quads.
 */
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Tests.Engine.Ui;

public sealed class LayoutTests : UiTest
{
    [Fact]
    public void Anchors_hold_before_a_tree_is_shown_and_follow_the_parent()
    {
        Node corner = Block(100, 50).PinTopRight(10, 20);
        Node band = Group("Band").FillWidth(margin: 30).Tall(40).PinBottom();
        Node parent = Block(400, 200).With(corner, band);
        // The position is that of the pinned corner, measured from the parent's centre: 400 / 2 -
        // 10 = 190 and 200 / 2 - 20 = 80.
        Assert.Equal(new Vector3(190, 80, 0), corner.LocalPosition);
        Assert.Equal(new Vector2(340, 40), band.Size);

        Screen.AddChild(parent.PinBottomLeft()).Size = new Vector2(600, 300);

        // The right edge is now 600 - 10 = 590, so the left one is 490; the bottom is 300 - 20 -
        // 50 = 230.
        Assert.Equal(new Rect(490, 230, 100, 50), corner.ScreenArea);
        Assert.Equal(new Rect(30, 0, 540, 40), band.ScreenArea);
    }

    [Fact]
    public void An_ordinary_move_changes_the_anchored_position_and_survives_a_resize()
    {
        Node piece = Block(10, 10).PinLeft();
        Node parent = Screen.AddChild(Block(400, 200).With(piece));

        piece.MoveLocalTo(new Vector3(-150, 25, 0), 0.1f);
        Seconds(0.2f);
        parent.Width = 800;

        // The parent's left edge was at -200, so -150 is 50 from the anchor. At width 800 that
        // edge is at -400, and the kept 50 gives -350.
        Assert.Equal(new Vector2(50, 25), piece.AnchoredPosition);
        Assert.Equal(new Vector3(-350, 25, 0), piece.LocalPosition);
    }

    [Fact]
    public void A_row_shares_its_spare_width_and_closes_up_over_a_hidden_child()
    {
        Node first = Block(100, 40), small = Spring(), large = Spring().Share(3);
        Screen.AddChild(Row(gap: 10, first, small, large).Padded(20).Sized(560, 100).PinBottomLeft());
        // Padding leaves 520; the fixed child and two gaps take 120, and the springs split the
        // other 400 as 1 to 3.
        Assert.Equal(new Rect(20, 30, 100, 40), first.ScreenArea);
        Assert.Equal(new Rect(240, 20, 300, 60), large.ScreenArea);

        first.Active = false;

        // The hidden child's gap goes with it: (520 - 10) / 4 = 127.5.
        Assert.Equal(new Rect(20, 20, 127.5f, 60), small.ScreenArea);
    }

    [Fact]
    public void Nested_panels_grow_around_a_text_that_wraps()
    {
        Node below = Block(50, 50);
        Node panel = Screen.AddChild(Panel(Card(Paragraph("Short").As(out TavikText text)).FillWidth(), below).Wide(500).PinTop());
        (float height, float y) = (panel.Height, below.Position.Y);

        text.Text = "A much longer text, which needs several lines at this width";

        // The panel hangs from its top, so added lines push the lower block down and its Y falls.
        float growth = y - below.Position.Y;
        Assert.True(growth > 40);
        Assert.Equal(height + growth, panel.Height);
        Assert.Equal(TypeSize.Body, text.TextMesh.Block.SizeIn(text.Node.Size));
    }

    [Fact]
    public void A_grid_fills_row_by_row_wherever_its_cells_were_put_before()
    {
        Node grid = Screen.AddChild(Grid(columns: 2, 100, 50, Block(1, 1), Block(1, 1)).Gap(10).PinTopLeft());
        Node late = grid.AddChild(Block(1, 1));
        late.LocalPosition = new Vector3(999, 999, 0);

        Assert.Equal(new Vector2(210, 110), grid.Size);
        // The third cell opens a second row, whatever position it was given by hand.
        Assert.Equal(new Rect(0, DrawList.Height - 110, 100, 50), late.ScreenArea);
    }

    [Fact]
    public void Drawing_fades_clips_fills_and_leaves_out_rows_that_are_scrolled_away()
    {
        Node bar = Block(200, 20).PinBottomLeft().Set<Image>(image => image.FillAmount = 0.25f);
        Screen.AddChild(Group("Faded", bar).Sized(100, 100).PinBottomLeft().Clipped().With(new UiGroup { Alpha = 0.5f }));

        Quad quad = Assert.Single(Picture().Quads.ToArray());
        // A quarter of 200 is 50, and the texture is cut at the same quarter instead of being
        // squeezed.
        Assert.Equal((new Vector2(50, 20), new Vector2(0.25f, 0)), (quad.TopRight.Position, quad.TopRight.Uv));
        Assert.Equal((128u, new Rect(0, 0, 100, 100)), (quad.TopRight.Color >> 24, quad.Clip));

        Screen.AddChild(ScrollList(Enumerable.Range(0, 500).Select(_ => Block(100, 88))).Sized(300, 400));
        // The one is the bar from above; of 500 rows just four reach the list.
        Assert.Equal(1 + 4, Picture().Quads.ToArray().Count(drawn => drawn.Sprite == Sprite.Solid));
    }

    [Fact]
    public void A_world_canvas_is_sorted_among_sprites_and_seen_through_the_camera()
    {
        Node sign = Block(200, 100).At(1, 0).With(new WorldCanvas { SortingOrder = 1 });
        sign.LocalScale = new Vector3(0.01f);
        Stage.With(sign, new Node("Camera").With(new Camera(DrawList.Height / 200)), new Node("Ground").With(new WorldSprite { Sprite = Skin.Dot }));

        Quad[] quads = Picture().Quads.ToArray();

        Assert.Equal([Skin.Dot, Sprite.Solid], quads.Select(quad => quad.Sprite));
        // The camera's half height makes a unit 100 pixels, so the sign's right edge, at 1 + 1
        // units, is 200 from the centre.
        Assert.Equal(DrawList.Screen.Center.X + 200, quads[1].TopRight.Position.X, 0.01f);
    }

    [Theory]
    [InlineData(false, -1.5f)]
    [InlineData(true, 0)]
    public void A_canvas_that_keeps_in_view_slides_in_from_the_edge_of_the_screen(bool keepsInView, float left)
    {
        float edge = DrawList.Screen.Width / 200;
        Node bubble = new Node("Bubble").Sized(100, 100).With(new WorldCanvas { KeepsInView = keepsInView }).With(Block(400, 100).PinCenter());
        bubble.LocalScale = new Vector3(0.01f);
        // The node itself lies flush with the screen's left edge; its wider child sticks out by 2
        // - 0.5 = 1.5 units, so the contents decide the slide.
        bubble.LocalPosition = new Vector3(-edge + 0.5f, 0, 0);
        Stage.With(bubble, new Node("Camera").With(new Camera(DrawList.Height / 200)));

        Quad quad = Picture().Quads.ToArray().Single();

        Assert.Equal(left * 100, quad.TopLeft.Position.X, 0.5f);
    }

    [Fact]
    public void A_screen_at_rest_is_stepped_and_drawn_without_allocating()
    {
        Node controls = Panel(Slider(0, 1, 0.5f), TextField("Name"), DropDown("A")).Fill();
        Screen.AddChild(Page("Page", Body(ScrollList(ListRow(Label("Row"))), controls)).Open());
        InputFeed.MovePointer(new Vector2(400, 900));
        DrawList list = Picture();
        // The first run lets buffers and caches fill, so that the second measures the resting
        // state alone.
        Run();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Run();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Run()
        {
            for (int i = 0; i < 20; i++)
            {
                Frames();
                EngineLoop.Draw(list);
            }
        }
    }

    static Node Block(float width, float height) => Box(Sprite.Solid, Color.White).Sized(width, height);
}
