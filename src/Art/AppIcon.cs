/*
 * Draws the gem from back to front on a 64 by 64 canvas: the outlined hexagon and body first, then
 * facets that lie within the body's corners.
 */
using PonyTamer.Art.Drawing;

namespace PonyTamer.Art;

/// <summary>The window's icon: a gem on the game's indigo hexagon.</summary>
public static class AppIcon
{
    public static Sprite Sprite { get; } = new("App icon", 64, 64, canvas =>
    {
        Color rose = Color.Hex(0xff6fb5);
        canvas.Form(Shape.Hexagon(32, 32, 29), Ink.Indigo.Lighten(0.12f), outline: 2, shade: 0);
        canvas.Form(Shape.Polygon(22, 18, 42, 18, 51, 29, 32, 52, 13, 29), rose, outline: 1.5f, shade: 0);
        canvas.Fill(Shape.Polygon(22, 18, 42, 18, 51, 29, 13, 29), rose.Lighten(0.4f));
        // Overlaps the facet filled just before it, so it has to follow.
        canvas.Fill(Shape.Polygon(32, 18, 40, 29, 24, 29), rose.Lighten(0.8f));
        canvas.Fill(Shape.Polygon(40, 29, 51, 29, 32, 52), rose.Shade());
    });
}
