using PonyTamer.Art.Drawing;

namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>
/// The engine alone, under more than the game asks of it: a scrolling map, 300 animated sprites and 500 widgets.
/// The second map is ten times as large and must cost the same.
/// </summary>
public sealed class CrowdBench : BenchLeg
{
    const int Walkers = 300;
    const int Buttons = 250;

    public override void Measure(Driver driver, Meter meter)
    {
        var frames = new List<double>();
        foreach (int side in (int[])[200, 633])
        {
            Scene scene = SceneLoader.Show(Name, Build(side));
            frames.Add(meter.Frames($"{Name}-{side}", counts: false));
            SceneLoader.Unload(scene);
            driver.Frames();
        }
        meter.Figure("map_ratio", Name, frames[1] / frames[0]);
    }

    static Node Build(int side)
    {
        var camera = new FollowCamera(TileLayer.MapCell * 11.25f / 2);
        Node hero = new Node("Hero").At(16, 16).With(new Circling());
        var bounce = new SpriteClip("Bounce", 8, loops: true, 4, frame =>
            new Sprite("Walker", 48, 48, canvas => canvas.Form(Shape.Oval(24, 26 - frame, 18, 14 + frame), Color.Hex(0xff9ecb)))
            {
                PixelsPerUnit = Ink.PixelsPerUnit,
            });

        // The crowd stands where it stands on either map, so it is placed before the map's cells draw their kinds.
        Node[] walkers = [.. Enumerable.Range(0, Walkers).Select(_ =>
            new Node("Walker").At(Rng.Range(14f, 18f), Rng.Range(14.8f, 17.2f)).With(new WorldSprite(sortingOrder: 1), new ClipPlayer(bounce)))];
        var root = new Node("Crowd").With(new Node("Map").With(Map(side)), hero, new Node("Camera").At(16, 16).With(camera), Widgets());
        camera.Follow(hero);
        foreach (Node walker in walkers) root.AddChild(walker);
        return root;
    }

    static TileLayer Map(int side)
    {
        Tile[] grounds = [.. Enumerable.Range(0, 8).Select(kind => new Tile(
            new Sprite("Ground", 64, 64, canvas => canvas.Clear(Color.FromHsv(0.25f + kind * 0.01f, 0.5f, 0.75f)))
            {
                PixelsPerUnit = Ink.PixelsPerUnit, IsOpaque = true,
            }))];
        var map = new TileLayer(side, side);
        for (int cell = 0; cell < side * side; cell++) map[cell % side, cell / side] = grounds[Rng.Range(0, grounds.Length)];
        return map;
    }

    /// <summary>Each button carries a label, which makes two widgets.</summary>
    static Node Widgets()
    {
        var face = new Sprite("Face", 80, 40, canvas => canvas.Form(Shape.Box(2, 2, 76, 36, 12), Ink.Indigo, outline: 2, shade: 0));
        Node grid = new Node("Grid").With(new GridLayout { Columns = 25, CellSize = face.Size }).FillParent(new Edges(60));
        for (int i = 0; i < Buttons; i++)
        {
            Node caption = new Node("Caption").With(new Label { Text = $"{i}", Block = { Size = 24 } }).FillParent();
            grid.AddChild("Button").With(new Image { Sprite = face }, new Button()).With(caption);
        }
        return new Node("Canvas").With(new Canvas()).With(grid);
    }

    /// <summary>Circles from the moment it starts, so that the camera passes the same places on either map while it is measured.</summary>
    sealed class Circling : Component, IFrame
    {
        float start;

        protected override void OnStarted() => start = Clock.Time;

        public void OnFrame() => Node.At(16 + MathF.Cos(Clock.Time - start) * 0.4f, 16 + MathF.Sin(Clock.Time - start) * 0.3f);
    }
}
