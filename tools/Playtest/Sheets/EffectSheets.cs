/*
 * Writes the battle effects as contact sheets on a meadow green. Clips come from the family list
 * or, by reflection, from the static tables through Listed. Midway then reduces a clip to one
 * picture, while Spread gives several in order of time.
 */
using PonyTamer.Art.Effects;
using static PonyTamer.Playtest.Sheets.IconSheets;

namespace PonyTamer.Playtest.Sheets;

/// <summary>Every battle effect: the families at one moment each, and the rest frame by frame.</summary>
public static class EffectSheets
{
    const int FramesShown = 5;

    /// <summary>
    /// Fifteen columns hold three clips of FramesShown pictures to a row, so change the two
    /// together.
    /// </summary>
    static readonly ContactSheet Meadow = new(15, 120, 104) { Background = Color.Hex(0x9ccf9c) };

    public static void Write(string folder)
    {
        foreach ((int page, EffectFamily[] families) in EffectFamilies.All.Chunk(9).Index())
            Meadow.Save(Path.Combine(folder, $"effects-families-{page + 1}.png"), families.SelectMany(family => family.Clips).Select(Midway));
        Meadow.Save(Path.Combine(folder, "effects-frames.png"), EffectFamilies.Fire.Clips.SelectMany(Spread));
        Meadow.Save(Path.Combine(folder, "effects-general.png"), Listed<SpriteClip>(typeof(BattleEffects), typeof(CaptureEffects), typeof(RadianceEffects)).SelectMany(Spread));
        // CaptureEffects gives only its still sprites here; its clips are on the general sheet.
        Meadow.Save(Path.Combine(folder, "effects-conditions.png"), Listed<SpriteClip>(typeof(MaladyEffects), typeof(StateEffects)).Select(Midway)
            .Concat(Listed<WeatherLook>(typeof(WeatherLooks)).SelectMany(weather => new[] { weather.Tint, weather.Particle }))
            .Concat(Listed<Sprite>(typeof(ParticleSprites), typeof(CaptureEffects))));
    }

    static Sprite Midway(SpriteClip clip) => clip.FrameAt(clip.Length * 0.4f);

    /// <summary>
    /// Samples at 0, 20, 40, 60 and 80 percent of the length, leaving out the end itself.
    /// </summary>
    static IEnumerable<Sprite> Spread(SpriteClip clip) => Enumerable.Range(0, FramesShown).Select(i => clip.FrameAt(clip.Length * i / FramesShown));
}
