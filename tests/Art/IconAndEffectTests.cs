using PonyTamer.Art.Brand;
using PonyTamer.Art.Classes;
using PonyTamer.Art.Effects;
using PonyTamer.Art.Icons;
using PonyTamer.Content.Settings;
using SkiaSharp;
using static PonyTamer.Playtest.Sheets.IconSheets;

namespace PonyTamer.Tests.Art;

public class IconAndEffectTests
{
    const int Side = 96;

    static readonly Type[] IconTables =
    [
        typeof(EquipIcons), typeof(HealthIcons), typeof(CapsuleIcons), typeof(GemIcons), typeof(BagIcons), typeof(TravelIcons),
        typeof(StatMarks), typeof(MoveMarks), typeof(GlyphIcons), typeof(StateOrbs), typeof(ParticleSprites), typeof(Logo),
    ];

    [Theory]
    [InlineData(typeof(BattleEquips), typeof(EquipIcons))]
    [InlineData(typeof(HealthCaps), typeof(HealthIcons))]
    [InlineData(typeof(CaptureGems), typeof(GemIcons))]
    [InlineData(typeof(ItemCapsules), typeof(CapsuleIcons))]
    [InlineData(typeof(MoveClass), typeof(ClassLooks))]
    [InlineData(typeof(MoveClass), typeof(EffectFamilies))]
    [InlineData(typeof(StatStage), typeof(StatMarks))]
    [InlineData(typeof(Maladies), typeof(MaladyOrbs))]
    [InlineData(typeof(Maladies), typeof(MaladyEffects))]
    [InlineData(typeof(PonyStates), typeof(StateOrbs))]
    [InlineData(typeof(PonyStates), typeof(StateEffects))]
    [InlineData(typeof(Weather), typeof(WeatherOrbs))]
    [InlineData(typeof(Weather), typeof(WeatherLooks))]
    public void Everything_the_game_names_has_a_picture_of_that_name(Type vocabulary, Type table) =>
        Assert.DoesNotContain(Enum.GetNames(vocabulary).Except(["None", "Any"]), name => table.GetField(name)?.GetValue(null) is null);

    [Fact]
    public void No_icon_or_effect_is_cut_off_by_its_frame()
    {
        // One family of each temper: the others differ only in colour and motif.
        EffectFamily[] families =
        [
            EffectFamilies.Fire, EffectFamilies.Aqua, EffectFamilies.Plant, EffectFamilies.Geo,
            EffectFamilies.Surge, EffectFamilies.Ki, EffectFamilies.Esper, EffectFamilies.Ghost,
        ];
        IEnumerable<SpriteClip> clips = families.SelectMany(family => family.Clips).Concat(Listed<SpriteClip>(typeof(BattleEffects),
            typeof(CaptureEffects), typeof(RadianceEffects), typeof(MaladyEffects), typeof(StateEffects), typeof(EmoteBubbles), typeof(MaladyOrbs), typeof(WeatherOrbs)));
        IEnumerable<Sprite> sprites = Listed<Sprite>(IconTables).Except([Logo.WindowIcon]).Concat(clips.SelectMany(clip => clip.Frames));

        string[] cut = [.. sprites.Distinct().AsParallel().Where(IsCutOff).Select(sprite => sprite.Name).Order()];
        Assert.True(cut.Length == 0, string.Join(", ", cut));
    }

    [Fact]
    public void Every_picture_clip_and_sound_that_the_tuning_names_is_there()
    {
        // A missing one is no error at run time: the moment simply passes unseen or unheard.
        Type[] media = [typeof(Sprite), typeof(SpriteClip), typeof(SoundClip)];
        object[] assets = [GlobalTuning.Build(), AdventureTuning.Build()];
        string[] unset = [.. assets.SelectMany(asset => asset.GetType().GetFields()
            .Where(field => media.Contains(field.FieldType) && field.GetValue(asset) is null).Select(field => field.Name))];
        Assert.True(unset.Length == 0, string.Join(", ", unset));
    }

    [Fact]
    public void An_effect_that_plays_once_leaves_nothing_behind()
    {
        foreach (SpriteClip clip in Listed<SpriteClip>(typeof(BattleEffects), typeof(CaptureEffects), typeof(RadianceEffects)).Concat(EffectFamilies.Fire.Clips))
        {
            if (clip.Loops) continue;
            using SKBitmap rest = clip.FrameAt(clip.Length + 1).Rasterize(Side, Side);
            // A gem that broke stays broken where it was, in the capture box and on the gem panel, until they close.
            bool isBrokenGem = clip == CaptureEffects.Shatter;
            Assert.True(rest.Pixels.All(pixel => pixel.Alpha == 0) != isBrokenGem, clip.Name);
            // Only the gem: none of the shards that burst from it hangs about it.
            if (isBrokenGem) Assert.DoesNotContain(rest.Pixels, IsShard);
        }

        // The shards' pink, near enough.
        static bool IsShard(SKColor pixel) => pixel.Alpha > 128 && Math.Abs(pixel.Red - 0xff) + Math.Abs(pixel.Green - 0xa0) + Math.Abs(pixel.Blue - 0xcb) < 64;
    }

    /// <summary>The tip of an outline may touch the edge; a run of solid ink along it is a cut.</summary>
    static bool IsCutOff(Sprite sprite)
    {
        using SKBitmap painted = sprite.Rasterize(Side, Side);
        int solid = Enumerable.Range(0, Side).Sum(i => Solid(i, 0) + Solid(i, Side - 1) + Solid(0, i) + Solid(Side - 1, i));
        return solid > 4;

        int Solid(int x, int y) => painted.GetPixel(x, y).Alpha > 230 ? 1 : 0;
    }
}
