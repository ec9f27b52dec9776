/*
 * Supplies the font family for the global settings and teaches the shared Markup the tags that
 * texts may use, such as gold or litebow. RegisterTags must have run before a text with these tags
 * is shown. It takes the gradients from Gradients, whose colours come either from two written
 * shades or from a class's look through the two Shades methods, and adds the blinking and rainbow
 * effects by name.
 */
using PonyTamer.Art.Classes;
using PonyTamer.Art.Drawing;

namespace PonyTamer.Content.Settings;

/// <summary>The font families and the markup tags. Every colour is light enough to read on the indigo panels.</summary>
public static class TextStyles
{
    const float BlinkPeriod = 0.9f;
    /// <summary>
    /// The brightness, from 0 to 1, that dark class colours are raised to in Shades.
    /// </summary>
    const float LeastBrightness = 0.52f;
    const float RainbowSaturation = 0.5f;

    public static List<GlobalSettings.FontFamily> FontFamilies() =>
    [
        new()
        {
            // The shadowed font is a copy of the default with an outline and a shadow, so
            // Font.Default itself stays as it was.
            key = "PixelFont",
            Font = Font.Default,
            ShadowedFont = Font.Default with { OutlineWidth = 0.05f, ShadowOffset = new(0, -0.07f) },
        },
    ];

    public static void RegisterTags()
    {
        // Each gradient brings its own tag, so a new one needs only an entry in Gradients.
        foreach (StaticVerticalGradientBehavior gradient in Gradients()) Markup.Register(gradient.Tag, gradient);

        // Texts build these from a class's name, so they must be understood although they have no gradient.
        foreach (string tag in (string[])["class_geo", "class_basic", "class_none"]) Markup.Register(tag, TextEffect.None);

        // Each blink runs between a strong colour and a pale one of the same hue, and all three
        // share BlinkPeriod.
        Markup.Register("blink_red", Blink(0xff4d5e, 0xffc2c2));
        Markup.Register("blink_gold", Blink(0xffbe2e, 0xfff6c8));
        Markup.Register("blink_blue", Blink(0x4aa8ff, 0xd2eeff));
        Markup.Register("litebow", new RainbowEffect(RainbowSaturation, period: 1.2f));
        Markup.Register("litebow_slow", new RainbowEffect(RainbowSaturation, period: 4));
    }

    /// <summary>
    /// The Earth gradient takes its colour from ClassLooks.Geo, while the tag class_geo is
    /// registered apart from this list and has no effect.
    /// </summary>
    static StaticVerticalGradientBehavior[] Gradients() =>
    [
        new BasicGradientBehavior { ColorCurve = Shades(0xfff8ec, 0xc9bcae) },
        new WhiteGradientBehavior { ColorCurve = Shades(0xffffff, 0xe6e0fa) },
        new YellowGradientBehavior { ColorCurve = Shades(0xffffb0, 0xffe22e) },
        new PinkGradientBehavior { ColorCurve = Shades(0xffcbe2, 0xff62a8) },
        new GreenGradientBehavior { ColorCurve = Shades(0xc0ffb4, 0x3ad46a) },
        new RedGradientBehavior { ColorCurve = Shades(0xffa39a, 0xff3f55) },
        new BlueGradientBehavior { ColorCurve = Shades(0xb4e6ff, 0x3f9cff) },
        new GoldGradientBehavior { ColorCurve = Shades(0xffee9a, 0xf59d17) },
        new ScarletGradientBehavior { ColorCurve = Shades(0xff9558, 0xf5301e) },
        new PeriwinkleGradientBehavior { ColorCurve = Shades(0xdcdcff, 0x8c8cff) },
        new FailGradientBehavior { ColorCurve = Shades(0xe6b4d2, 0xb2608e) },
        new MissGradientBehavior { ColorCurve = Shades(0xe2eaf5, 0x8b9bb8) },
        new ClassAquaGradientBehavior { ColorCurve = Shades(ClassLooks.Aqua) },
        new ClassAirGradientBehavior { ColorCurve = Shades(ClassLooks.Air) },
        new ClassBugGradientBehavior { ColorCurve = Shades(ClassLooks.Bug) },
        new ClassChaosGradientBehavior { ColorCurve = Shades(ClassLooks.Chaos) },
        new ClassDracoGradientBehavior { ColorCurve = Shades(ClassLooks.Draco) },
        new ClassDarkGradientBehavior { ColorCurve = Shades(ClassLooks.Dark) },
        new ClassEarthGradientBehavior { ColorCurve = Shades(ClassLooks.Geo) },
        new ClassEsperGradientBehavior { ColorCurve = Shades(ClassLooks.Esper) },
        new ClassFairyGradientBehavior { ColorCurve = Shades(ClassLooks.Fairy) },
        new ClassFireGradientBehavior { ColorCurve = Shades(ClassLooks.Fire) },
        new ClassGhostGradientBehavior { ColorCurve = Shades(ClassLooks.Ghost) },
        new ClassIceGradientBehavior { ColorCurve = Shades(ClassLooks.Ice) },
        new ClassKiGradientBehavior { ColorCurve = Shades(ClassLooks.Ki) },
        new ClassLightGradientBehavior { ColorCurve = Shades(ClassLooks.Light) },
        new ClassPlantGradientBehavior { ColorCurve = Shades(ClassLooks.Plant) },
        new ClassSteelGradientBehavior { ColorCurve = Shades(ClassLooks.Steel) },
        new ClassSurgeGradientBehavior { ColorCurve = Shades(ClassLooks.Surge) },
        new ClassToxicGradientBehavior { ColorCurve = Shades(ClassLooks.Toxic) },
    ];

    static Gradient Shades(uint top, uint bottom) => Gradient.Even(Color.Hex(top), Color.Hex(bottom));

    // The darker a class's colour, the more it is lifted.
    static Gradient Shades(ClassLook look)
    {
        // A weighted sum in which green counts most and blue least, so a pure blue gives 0.1 and
        // counts as dark.
        float brightness = 0.3f * look.Color.R + 0.6f * look.Color.G + 0.1f * look.Color.B;
        // The amount x solves b + x(1 - b) = 0.52, the brightness after a blend of x towards
        // white. For b = 0.2 it is 1 - 0.48 / 0.8 = 0.4, and 0.2 + 0.4 * 0.8 = 0.52. At b = 0.52
        // it is 0.
        Color bottom = look.Color.Lighten(1 - (1 - LeastBrightness) / (1 - brightness));
        // The top is derived from the lifted colour, not the class's own, so it is always the
        // lighter end.
        return Gradient.Even(bottom.Lighten(0.5f), bottom);
    }

    static BlinkEffect Blink(uint from, uint to) => new(Color.Hex(from), Color.Hex(to), BlinkPeriod);
}
