using PonyTamer.Art.Drawing;

namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>A tile map of any size with walls, moving water and animated critters, and a walker that the camera follows.</summary>
static class ScrollingMap
{
    const float Cell = TileLayer.MapCell;

    static readonly Tile Grass = new(Ground("Grass", 0x8bd06a, 0x79c05c, 0));
    static readonly Tile Sand = new(Ground("Sand", 0xecd9a0, 0xd9c184, 0));
    static readonly Tile Water = new() { Clip = new SpriteClip("Water", 4, loops: true, 4, frame => Ground("Water", 0x55b6f6, 0xc4ecff, frame)) };

    static readonly Sprite Tree = new("Tree", 112, 140, canvas =>
    {
        canvas.Form(Shape.Box(47, 80, 18, 54, 4), Color.Hex(0x9a6a3c));
        canvas.Form(Shape.Union(Shape.Circle(56, 42, 36), Shape.Circle(34, 70, 28), Shape.Circle(78, 70, 28)), Color.Hex(0x45a85c));
    })
    { PixelsPerUnit = Ink.PixelsPerUnit, Pivot = new(0.5f, 0.2f) };

    static readonly Tile Wood = new() { Carries = () => new Node("Tree").With(new WorldSprite(Tree, 1), new ContactBox(Cell, Cell), new Depth()) };

    public static SpriteClip Critter { get; } = new("Critter", 8, loops: true, 4, frame => new Sprite("Critter", 64, 64, canvas =>
    {
        float lift = frame == 3 ? 3 : frame * 3;
        canvas.Form(Shape.Union(Shape.Oval(28, 42 - lift, 22, 16), Shape.Circle(44, 27 - lift, 14)), Color.Hex(0xffb066));
        canvas.Fill(Shape.Circle(49, 25 - lift, 3), Ink.Indigo);
    })
    { PixelsPerUnit = Ink.PixelsPerUnit, Pivot = new(0.5f, 0.1f) });

    // However large the map, its middle is planted as the smallest one's, so that a walk there sees the same place.
    const int MiddleSide = 200;

    /// <param name="critters">How many stand around the middle, where the walker circles.</param>
    /// <param name="walksFromStart">
    /// Whether the walker starts its round when it starts, rather than at the place that the game's clock gives, so that a
    /// walk on any map passes the same places at the same time.
    /// </param>
    public static Node Build(int side, int critters, bool walksFromStart = false)
    {
        var map = new Node("Map");
        Vector2 corner = new Vector2(-side / 2) * Cell;
        TileLayer ground = map.AddChild("Ground").At(corner.X, corner.Y).Add(new TileLayer(side, side));
        TileLayer trees = map.AddChild("Trees").At(corner.X, corner.Y).Add(new TileLayer(side, side));
        int middle = Math.Min(side, MiddleSide), margin = (side - middle) / 2;
        var random = new Random(1);
        void Plant(int x, int y, Random random)
        {
            float height = MathF.Sin((x - side / 2) * 0.3f) + MathF.Sin((y - side / 2) * 0.4f);
            ground[x, y] = height < -1.1f ? Water : height < -0.6f ? Sand : Grass;
            if (height > 0.4f && random.Next(6) == 0) trees[x, y] = Wood;
        }
        for (int i = 0; i < middle * middle; i++)
        {
            (int y, int x) = Math.DivRem(i, middle);
            Plant(margin + x, margin + y, random);
        }
        for (int i = 0; i < critters; i++)
        {
            map.AddChild("Critter").At(random.Next(-20, 20) * Cell, random.Next(-14, 14) * Cell)
                .With(new WorldSprite(sortingOrder: 1) { FlipX = i % 2 == 0 }, new ClipPlayer(Critter), new Depth());
        }
        var beyond = new Random(2);
        for (int i = 0; i < side * side; i++)
        {
            (int y, int x) = Math.DivRem(i, side);
            if (x < margin || y < margin || x >= margin + middle || y >= margin + middle) Plant(x, y, beyond);
        }
        Node walker = map.AddChild("Walker").With(
            new WorldSprite(sortingOrder: 1) { Color = Color.Hex(0xff80c0) }, new ClipPlayer(Critter), new ContactBox(0.1f, 0.1f),
            new Walker { FromStart = walksFromStart });
        map.AddChild("Camera").Add(new FollowCamera(0.9f) { PixelPerfect = true }).Follow(walker);
        return map;
    }

    static Sprite Ground(string name, uint color, uint mark, int shift) => new(name, 64, 64, canvas =>
    {
        canvas.Clear(Color.Hex(color));
        canvas.Fill(Shape.Oval(18 + shift * 2, 20, 7, 2.5f), Color.Hex(mark));
        canvas.Fill(Shape.Oval(46 - shift * 2, 48, 5, 2), Color.Hex(mark));
    })
    { PixelsPerUnit = Ink.PixelsPerUnit, IsOpaque = true };

    sealed class Depth : Component
    {
        protected override void OnEnabled() => Node.Position = Node.Position with { Z = Node.Position.Y / 100 };
    }

    sealed class Walker : Component, IFrame
    {
        float start;

        public bool FromStart { get; init; }

        protected override void OnStarted() => start = FromStart ? Clock.Time : 0;

        public void OnFrame()
        {
            (float sin, float cos) = MathF.SinCos((Clock.Time - start) / 2);
            Node.At(cos * 1.5f, sin, sin / 100);
        }
    }
}
