using PonyTamer.Art.Drawing;

namespace PonyTamer.Art.Arenas.Scenery;

/// <summary>The ways of setting props on the stage. None stands where a pony does.</summary>
static class Arrange
{
    public static Layer Stack(params Layer[] layers) => s => Array.ForEach(layers, layer => layer(s));

    public static Layer One(Prop prop, float x, float size, float y = 14) => s => s.Put(prop, x, y, size);

    public static Layer Middle(Prop prop, float size) => One(prop, 0, size, 10);

    public static Layer Pair(Prop prop, float x, float size, float y = 14) => s =>
    {
        s.Put(prop, -x, y, size);
        s.Put(prop, x, y, size, mirrored: true);
    };

    /// <summary>A small one and a big one at either edge, which frame the fight.</summary>
    public static Layer Flank(Prop prop, float size) => s =>
    {
        foreach (int side in (int[])[-1, 1])
        {
            s.Put(prop, side * s.Between(345, 375), 18, size * s.Between(0.6f, 0.74f), side < 0);
            s.Put(prop, side * s.Between(440, 465), 44, size * s.Between(0.92f, 1.08f), side > 0);
        }
    };

    /// <summary>A loose line along the horizon.</summary>
    public static Layer Row(Prop prop, int count, float size, float y = 6) => s => s.Pen.Each(count, i =>
        s.Put(prop, Stage.Left + (i + s.Between(0.2f, 0.8f)) * Stage.Width / count, y, size * s.Between(0.75f, 1.15f), i % 2 == 0));

    /// <summary>An even line, as a builder would set it.</summary>
    public static Layer Rank(Prop prop, int count, float size, float y = 6) => s =>
        s.Pen.Each(count, i => s.Put(prop, Stage.Left + (i + 0.5f) * Stage.Width / count, y, size));

    /// <summary>All over the ground, larger as they come nearer.</summary>
    public static Layer Strew(Prop prop, int count, float size) => s => s.Pen.Each(count, i =>
    {
        float near = (i + 0.5f) / count;
        float x = s.Between(Stage.Left, Stage.Right);
        float y = 22 + near * (Stage.Bottom - 22);
        bool isOnPad = MathF.Abs(MathF.Abs(x) - Stage.PadX) < 150 + size / 2 && y > Stage.PadY - 42 && y < Stage.PadY + 40 + size;
        if (!isOnPad) s.Put(prop, x, y, size * (0.65f + near * 0.7f), i % 2 == 0);
    });

    /// <summary>All through the air.</summary>
    public static Layer Drift(Prop prop, int count, float size) => s => s.Pen.Each(count, i =>
        s.Put(prop, s.Between(Stage.Left, Stage.Right), s.Between(Stage.Top, Stage.Bottom - 60), size * s.Between(0.6f, 1.2f)));
}
