/*
 * Puts together the tint, particle, drift and hurt clip of the weathers. ScreenWash makes the tint
 * from two half-clear colours, Picture or Icon draws the particle, and the hurt clip is the strike
 * of a matching effect family. The drift counts upwards as positive while the pictures count
 * downwards, so a falling particle has a negative drift and a drawing that leans towards larger y.
 * Change the drift and the lean together.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;
using static PonyTamer.Art.Drawing.Sketch;
using static PonyTamer.Art.Effects.Motion;

namespace PonyTamer.Art.Effects;

/// <summary>The six weathers.</summary>
public static class WeatherLooks
{
    /// <summary>
    /// The beam widens from 60 units at the top to 146 at the bottom. Its wash is clear at both
    /// ends and half opaque in the middle, so no hard edge shows where the picture stops.
    /// </summary>
    public static readonly WeatherLook Sunshine = new(ScreenWash(Yellow.WithAlpha(0.45f), Orange.WithAlpha(0.1f)),
        Picture(new(320, 900), s => s.Wash(Shape.Polygon(-150, -450, -90, -450, 156, 450, 10, 450), new(0, -450), new(0, 450),
            Cream.WithAlpha(0), Cream.WithAlpha(0.5f), Cream.WithAlpha(0))),
        new(0.12f, 0), EffectFamilies.Light.Strike);

    public static readonly WeatherLook Sandstorm = new(ScreenWash(Tan.WithAlpha(0.5f), Brown.WithAlpha(0.3f)),
        Picture(new(240, 90), s => s.Line("M-110 6Q-20-18 60 0T104-14", Cream.WithAlpha(0.7f), 6).Dots(Tan, 6, -60, 26, 20, -28, 80, 28)
        .Dots(Brown, 4, -90, -20, 0, 20, 60, -24)),
        new(4.5f, -0.3f), EffectFamilies.Sand.Strike);

    /// <summary>
    /// The trail goes 16 across for 52 down, about 0.31, which agrees with the drift of 0.9 across
    /// for 3 down.
    /// </summary>
    public static readonly WeatherLook Hail = new(ScreenWash(Slate.WithAlpha(0.45f), Frost.WithAlpha(0.25f)),
        Icon(s => s.Line("M36 8L52 60", Gloss, 10).Put(Rock, Frost, 55, 70, 40, accent: White)),
        new(0.9f, -3), EffectFamilies.Ice.Strike);

    public static readonly WeatherLook Rain = new(ScreenWash(Night.WithAlpha(0.5f), Blue.WithAlpha(0.2f)),
        Icon(s => s.Wash(Shape.Path("M40 4L64 88Q62 97 55 90Z"), new(40, 4), new(60, 92), Frost.WithAlpha(0.2f), Frost)),
        new(1.1f, -5), EffectFamilies.Aqua.Strike);

    public static readonly WeatherLook Oblivion = new(ScreenWash(Ink.OutlineTone.WithAlpha(0.8f), Violet.WithAlpha(0.3f)),
        Icon(s => s.Glow(50, 50, 48, Purple).Put(Sparkle, Night, size: 56, accent: Lilac)),
        new(0, 0.35f), EffectFamilies.Dark.Strike);

    /// <summary>
    /// The fade and the slow drift let overlapping clouds build up a haze without hiding what is
    /// behind them.
    /// </summary>
    public static readonly WeatherLook Smog = new(ScreenWash(Dusk.WithAlpha(0.4f), Purple.WithAlpha(0.35f)),
        Picture(new(400, 340), s => s.Faded(0.35f, () => s.Put(Cloud, Color.Hex(0x9468a8), 0, 0, 400))),
        new(0.3f, 0.04f), EffectFamilies.Toxic.Strike);
}
