/*
 * Checks how contacts between boxes begin, end and are queried. Box puts a one-cell-wide node on
 * the stage with a Listener, and every Listener writes to the one list in heard: "a+b" when a is
 * told that its contact with b began, "a-b" when it ended. The event tests move nodes, step frames
 * so that the engine can report, then read that list. The query tests step no frames at all,
 * because a query has to answer from the nodes' present places.
 */
namespace PonyTamer.Tests.Engine.World;

public sealed class ContactTests : EngineTest
{
    readonly List<string> heard = [];

    [Theory]
    [InlineData("teleport")]
    [InlineData("disable")]
    [InlineData("deactivate")]
    [InlineData("destroy")]
    [InlineData("unload")]
    public void A_contact_ends_for_both_sides_however_one_leaves(string how)
    {
        Box("player", 0);
        Node wall = Box("wall", 5).Node;
        Scene area = SceneLoader.Show("Area", new Node("Area").With(wall));
        Frames(3);
        // The wall starts clear of the player and is moved onto it, so the contact arises from a
        // move and not from being placed there.
        wall.At(0.1f, 0);
        Frames(3);
        // Sorted, because which side hears first is no part of the rule.
        Assert.Equal(["player+wall", "wall+player"], heard.Order());
        heard.Clear();

        Action leave = how switch
        {
            "teleport" => () => wall.At(-40, 7),
            "disable" => () => wall.Require<ContactBox>().Enabled = false,
            "deactivate" => () => wall.Active = false,
            "destroy" => wall.Destroy,
            _ => () => SceneLoader.Unload(area),
        };
        leave();
        Frames(3);

        Assert.Equal(["player-wall", "wall-player"], heard.Order());
    }

    [Fact]
    public void A_probe_leaves_one_cell_before_it_enters_the_next_and_never_touches_a_neighbour()
    {
        const float Far = 187 * TileLayer.MapCell;
        // The walls stand edge to edge at cells 187, 188 and 189, so the probe in one cell shares
        // an edge with the next, and a shared edge must not count.
        for (int i = 0; i < 3; i++) Box($"wall{i}", Far + i * TileLayer.MapCell);
        Node probe = Box("probe", Far).Node;
        Frames(3);
        probe.At(188 * TileLayer.MapCell, 0);
        Frames(3);

        Assert.Equal(["probe+wall0", "probe-wall0", "probe+wall1"], heard.Where(line => line.StartsWith("probe")));
        Assert.DoesNotContain(heard, line => line.Contains("wall2"));
    }

    [Fact]
    public void A_box_that_removes_itself_on_contact_leaves_the_other_sides_count_at_nothing()
    {
        ContactBox gem = Box("gem", 0);
        // Destroys the gem from within its own callback, while the contact is still being
        // reported.
        gem.Node.Require<Listener>().OnBegan = gem.Node.Destroy;
        ContactBox player = Box("player", 0);
        Frames(3);

        Assert.Empty(player.Touching);
        // Equal counts also allow that the player was told of neither the beginning nor the end.
        Assert.Equal(heard.Count(line => line == "player+gem"), heard.Count(line => line == "player-gem"));
    }

    [Fact]
    public void Queries_see_where_the_nodes_stand_now()
    {
        ContactBox near = Box("near", 9);
        ContactBox far = Box("far", 2);
        ContactBox zone = Stage.AddChild("zone").Add(new ContactBox(100, 100));
        Box("hidden", 1).Node.Active = false;
        near.Node.Tag = far.Node.Tag = "Pony";
        List<ContactBox> found = [];
        Contacts.At(new Vector2(9, 0), found);

        near.Node.At(1, 0);
        // The list still holds the first answer, so finding just two boxes below shows that a
        // query replaces what it is given.
        Contacts.At(new Vector2(1, 0), found);

        // The zone covers the point but has no tag, so the tagged search below passes over it even
        // though the line starts inside it.
        Assert.Equal([near, zone], found.OrderBy(box => box.Node.Name));
        (ContactBox box, Vector2 point) = Contacts.FirstAlong(Vector2.Zero, new Vector2(3, 0), "Pony").GetValueOrDefault();
        Assert.Same(near, box);
        // The line meets the box at its near edge, half a width before its centre: 1 - 0.08 =
        // 0.92.
        Assert.Equal(0.92f, point.X, 0.0001f);
        Assert.Null(Contacts.FirstAlong(Vector2.Zero, new Vector2(3, 3), "Pony"));
    }

    [Fact]
    public void A_box_that_moves_inside_its_cell_is_found_where_it_went_and_not_where_it_was()
    {
        ContactBox gem = Box("gem", 0.1f);
        List<ContactBox> before = [], after = [], left = [];
        Contacts.At(new Vector2(0.1f, 0), before);

        gem.Node.At(0.4f, 0);
        Contacts.At(new Vector2(0.4f, 0), after);
        Contacts.At(new Vector2(0.1f, 0), left);

        Assert.Equal([gem], before);
        Assert.Equal([gem], after);
        Assert.Empty(left);
    }

    ContactBox Box(string name, float x) =>
        Stage.AddChild(name).At(x, 0).With(new Listener(heard)).Add(new ContactBox(TileLayer.MapCell, TileLayer.MapCell));

    sealed class Listener(List<string> heard) : Component, IContactListener
    {
        public Action? OnBegan { get; set; }

        public void OnContactBegan(ContactBox other)
        {
            // Written before OnBegan runs, so that a box destroying itself there is still on
            // record.
            heard.Add($"{Node.Name}+{other.Node.Name}");
            OnBegan?.Invoke();
        }

        public void OnContactEnded(ContactBox other) => heard.Add($"{Node.Name}-{other.Node.Name}");
    }
}
