using PonyTamer.Desktop.Rendering;

namespace PonyTamer.Tests.Desktop;

public class SceneryTests
{
    static readonly Sprite Tree = new("tree", 4, 4, _ => { });
    static readonly Ground Block = new();

    // Large enough that two of them are worth a texture, as one alone is not.
    static readonly Vector2 CrownSize = new(600, 500);

    [Fact]
    public void Trees_go_into_the_ground_as_it_scrolls_but_not_those_that_a_walker_drawn_before_them_comes_near()
    {
        // The trees lie on the ground, the walker on the screen, where the camera keeps it.
        var scenery = new Scenery();
        Rect behind = Crown(100, 100), inFront = Crown(250, 350), far = Crown(1400, 500);
        var walker = new Rect(300, 300, 100, 150);

        // In a new area's first frames the trees are drawn as they are. Then the tree behind the walker and the one far
        // off go in, each as a part of the texture; the one in front of the walker is drawn over it as before.
        Vector2 at = Vector2.Zero;
        for (int i = 0; i < Scenery.Pause; i++) Assert.Equal(5, scenery.Take(Seen(at, behind, Live(walker), inFront, far), 0, Block).Length);
        string[] drawn = Names(scenery.Take(Seen(at, behind, Live(walker), inFront, far), 0, Block));
        Assert.Equal(["ground", "walker", "tree"], drawn);
        Assert.Equal([behind.Min, far.Min], scenery.Taken.ToArray().Select(quad => quad.BottomLeft.Position));
        Assert.Equal([behind, far], scenery.Added.ToArray());
        long version = scenery.Version;
        Assert.True(scenery.WholeVersion < version);

        // As the view scrolls, the trees move with the ground, and the texture holds.
        at -= new Vector2(30, 12);
        Assert.Equal(drawn, Names(scenery.Take(Seen(at, behind, Live(walker), inFront, far), 0, Block)));
        Assert.Equal(version, scenery.Version);

        // A tree that comes into view goes in as it comes, and only its own part of the texture is drawn again.
        Rect coming = Crown(1900, -300);
        scenery.Take(Seen(at, behind, Live(walker), inFront, far, coming), 0, Block);
        Assert.Equal(version + 1, scenery.Version);
        Assert.True(scenery.WholeVersion < version);
        Assert.Equal([coming], scenery.Added.ToArray());

        // The walker goes round behind the far tree: at once, the texture is drawn again as a whole without it.
        var round = new Rect(1500, 900, 100, 150);
        drawn = Names(scenery.Take(Seen(at, behind, inFront, Live(round), far, coming), 0, Block));
        Assert.Equal(["ground", "walker", "tree"], drawn);
        Assert.Equal(version + 2, scenery.WholeVersion);

        // Undone again so soon, it draws all of them live for a while rather than the whole texture at every step.
        Frame[] back = [.. Enumerable.Repeat(new Frame(at, Live(walker), behind, inFront, far, coming), Scenery.Pause + 1)];
        drawn = Names(scenery.Take(back[0].Quads, 0, Block));
        Assert.Equal(["ground", "walker", "tree", "tree", "tree", "tree"], drawn);
        for (int i = 1; i < Scenery.Pause; i++) scenery.Take(back[i].Quads, 0, Block);
        Assert.Empty(scenery.Taken.ToArray());
        scenery.Take(back[^1].Quads, 0, Block);
        Assert.Equal([far.Min, coming.Min], scenery.Taken.ToArray().Select(quad => quad.BottomLeft.Position));
    }

    [Theory]
    [InlineData(true, new[] { "ground", "walker" })]
    [InlineData(false, new[] { "ground", "walker", "tree" })]
    public void A_walker_keeps_a_house_out_of_the_ground_only_where_their_ink_comes_near(bool knowsInk, string[] drawn)
    {
        // The walker's ink is the middle of its lower half, the house's its lower half: their boxes overlap where their
        // pictures lie far apart. Without the paintings' ink, the boxes are all there is to go by.
        static Rect InkOf(Sprite sprite) => sprite == Walker ? new Rect(0.4f, 0.5f, 0.2f, 0.5f) : new Rect(0, 0.5f, 1, 0.5f);
        var scenery = knowsInk ? new Scenery(InkOf) : new Scenery();
        Rect house = Crown(200, 100);
        ReadOnlySpan<Quad> Behind(float y) => Seen(Vector2.Zero, Live(new Rect(300, y, 100, 300)), house);
        for (int i = 0; i <= Scenery.Pause; i++) scenery.Take(Behind(500), 0, Block);
        Assert.Equal(drawn, Names(scenery.Take(Behind(500), 0, Block)));
        if (!knowsInk) return;

        // Taken in, the house stays in the texture while the walker's feet come down near its wall, and leaves it the
        // moment they would be drawn under it.
        long version = scenery.WholeVersion;
        Assert.Equal(["ground", "walker"], Names(scenery.Take(Behind(400), 0, Block)));
        Assert.Equal(version, scenery.WholeVersion);
        Assert.Equal(["ground", "walker", "tree"], Names(scenery.Take(Behind(250), 0, Block)));
        Assert.True(scenery.WholeVersion > version);
    }

    [Fact]
    public void A_tree_taken_in_that_goes_while_in_view_is_drawn_no_more_and_too_few_trees_are_not_worth_a_texture()
    {
        var scenery = new Scenery();
        Rect first = Crown(100, 100, side: 400), second = Crown(900, 100, side: 400);
        for (int i = 0; i <= Scenery.Pause; i++) scenery.Take(Seen(Vector2.Zero, first, second), 0, Block);
        long version = scenery.Version;
        Assert.Equal(2, scenery.Taken.Length);

        // A tree that changes, here by leaving the map, is not left standing in the texture; one alone is not worth it.
        Assert.Equal(["ground", "tree"], Names(scenery.Take(Seen(Vector2.Zero, first), 0, Block)));
        Assert.True(scenery.Version > version);
        Assert.Empty(scenery.Taken.ToArray());

        // Nothing but a tile that never changes goes in.
        var list = new DrawList();
        list.Add(Block, Vector2.Zero);
        list.Add(Tree, first, Matrix3x2.Identity, 1, uint.MaxValue);
        list.Add(Tree, second, Matrix3x2.Identity, 1, uint.MaxValue);
        Assert.Equal(3, new Scenery().Take(list.Quads, 0, Block).Length);
    }

    [Fact]
    public void A_wood_that_comes_into_view_at_once_goes_in_a_few_trees_a_frame()
    {
        var scenery = new Scenery();
        Piece[] wood = [.. Enumerable.Range(0, 6).Select(i => (Piece)Crown(i % 3 * 700, i / 3 * 600))];
        for (int i = 0; i <= Scenery.Pause; i++) scenery.Take(Seen(Vector2.Zero, wood), 0, Block);
        List<int> taken = [scenery.Taken.Length];
        for (int i = 0; i < 2; i++)
        {
            scenery.Take(Seen(Vector2.Zero, wood), 0, Block);
            taken.Add(scenery.Taken.Length);
        }
        Assert.Equal([2, 4, 6], taken);
    }

    [Fact]
    public void A_tree_taken_in_later_draws_again_only_its_own_part_of_the_texture_with_the_ground_under_it()
    {
        using var backdrops = new Backdrops();
        Vector2 pixelsPerUnit = new Vector2(1280, 720) / DrawList.Screen.Size;
        (int Width, int Height) pixels = Backdrops.PixelsFor(Block, pixelsPerUnit);
        var list = new DrawList();
        list.Add(Tree, new Rect(1000, 500, 200, 200), Matrix3x2.Identity, 1, uint.MaxValue, isScenery: true);
        var part = new Rect(1000, 500, 200, 200);

        Quad[] within = backdrops.QuadsWithin(Block, pixels, pixelsPerUnit, list.Quads, [part]).ToArray();
        Assert.Equal(["Solid", "tree"], within.Select(quad => quad.Sprite.Name));
        Vector2 stretch = DrawList.Screen.Size * pixelsPerUnit / new Vector2(pixels.Width, pixels.Height);
        Assert.All(within, quad => Assert.Equal(new Rect(part.Min * stretch, part.Max * stretch), quad.Clip));
    }

    static ReadOnlySpan<Quad> Seen(Vector2 at, params Piece[] pieces) => new Frame(at, pieces).Quads;

    static Rect Crown(float x, float y, float side = 0) => new(new(x, y), new Vector2(x, y) + (side > 0 ? new Vector2(side) : CrownSize));

    static readonly Sprite Walker = new("walker", 4, 4, _ => { });

    static Piece Live(Rect area) => new(area, IsLive: true);

    static string[] Names(ReadOnlySpan<Quad> quads) =>
        [.. quads.ToArray().Select(quad => quad.Sprite == DrawList.Backdrop ? "ground" : quad.Sprite.Name)];

    /// <summary>A frame's list: the ground's quad at a place on screen, and trees on it or walkers on the screen over it.</summary>
    sealed class Frame
    {
        readonly DrawList list = new();

        public Frame(Vector2 at, params Piece[] pieces)
        {
            list.Add(Block, at);
            foreach (Piece piece in pieces)
            {
                if (piece.IsLive) list.Add(Walker, piece.Area, Matrix3x2.Identity, 1, uint.MaxValue);
                else list.Add(Tree, new Rect(piece.Area.Min + at, piece.Area.Max + at), Matrix3x2.Identity, 1, uint.MaxValue, isScenery: true);
            }
        }

        public ReadOnlySpan<Quad> Quads => list.Quads;
    }

    readonly record struct Piece(Rect Area, bool IsLive = false)
    {
        public static implicit operator Piece(Rect area) => new(area);
    }

    /// <summary>Ground that reaches well past the screen, as a map's block does.</summary>
    sealed class Ground : IBackdrop
    {
        public long Version => 0;

        public Vector2 Size => new(3000, 2000);

        public void Draw(DrawList list) => list.Fill(new Rect(Vector2.Zero, Size), Color.White);
    }
}
