/*
 * Finds a colour by scanning the stops in the order given, so they must already ascend: nothing
 * here sorts or checks them.
 */
namespace PonyTamer.Engine.Graphics;

/// <summary>Colours at ascending positions from 0 to 1, blended in between.</summary>
public sealed class Gradient(params (float At, Color Color)[] stops)
{
    public IReadOnlyList<(float At, Color Color)> Stops => stops;

    /// <summary>Spreads the colours evenly.</summary>
    public static Gradient Even(params Color[] colors) =>
        new([.. colors.Select((color, i) => (i / MathF.Max(1, colors.Length - 1), color))]);

    public Color Evaluate(float at)
    {
        if (stops.Length == 0) return Color.White;
        if (at <= stops[0].At) return stops[0].Color;
        for (int i = 1; i < stops.Length; i++)
        {
            // With stops at 0, 0.5 and 1, 0.75 blends the last two halfway. Where two later stops
            // share a position, the second's colour starts exactly there.
            if (at < stops[i].At)
                return Color.Lerp(stops[i - 1].Color, stops[i].Color, Maths.InverseLerp(stops[i - 1].At, stops[i].At, at));
        }
        return stops[^1].Color;
    }
}
