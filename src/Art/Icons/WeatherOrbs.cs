/*
 * Builds a beating orb for each kind of weather, all at Orb.Beating's default rate, so that only
 * colour and sign differ. The signs come from the shared motifs, except for the rain cloud, which
 * is drawn here.
 */
using PonyTamer.Art.Drawing;
using static PonyTamer.Art.Drawing.Motifs;
using static PonyTamer.Art.Drawing.Pigments;

namespace PonyTamer.Art.Icons;

/// <summary>An orb for each weather.</summary>
public static class WeatherOrbs
{
    /// <summary>
    /// Must stay above Rain: static fields are initialised in the order they are written, and Rain
    /// would otherwise be handed an unset motif. The three drops are one shape repeated 22 units
    /// apart.
    /// </summary>
    static readonly Motif Shower = new("M26 58Q8 56 9 42Q11 30 25 30Q30 10 50 10Q66 11 71 27Q90 27 91 43Q90 57 74 58ZM28 68H37L29 90H20Z"
        + "M50 68H59L51 90H42ZM72 68H81L73 90H64Z");

    public static readonly SpriteClip Sunshine = Orb.Beating(Orange, Sun);
    public static readonly SpriteClip Sandstorm = Orb.Beating(Tan, Twister);
    public static readonly SpriteClip Hail = Orb.Beating(Color.Hex(0x62c8d8), Shard);
    public static readonly SpriteClip Rain = Orb.Beating(Blue, Shower);
    public static readonly SpriteClip Oblivion = Orb.Beating(Dusk, Moon);
    public static readonly SpriteClip Smog = Orb.Beating(Color.Hex(0x9468a8), Cloud);
}
