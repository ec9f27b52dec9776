using PonyTamer.Playtest.Battles;
using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Front;

namespace PonyTamer.Tests.Game.Front;

public sealed class TitleWarmingTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame().UntilSettled();
    readonly ScaleLog warming = new();

    public TitleWarmingTests() => SpriteWarmer.Cache = warming;

    public void Dispose()
    {
        SpriteWarmer.Cache = null;
        driver.Dispose();
    }

    /// <summary>Painted at another size, the valley and the logo would be painted twice, and held twice.</summary>
    [Fact]
    public void The_valley_and_the_logo_are_painted_ahead_at_the_size_the_title_shows_them()
    {
        TitleScene.WarmAhead();
        Dictionary<Sprite, float> ahead = warming.Scales.ToDictionary();
        warming.Scales.Clear();
        SpriteWarmer.WarmScreen();

        Assert.Equal([TitleArt.Valley, Logo.Title], ahead.Keys);
        foreach ((Sprite sprite, float scale) in ahead) Assert.Equal(warming.Scales[sprite], scale, tolerance: scale / 100);
    }

    sealed class ScaleLog : ISpriteCache
    {
        public Dictionary<Sprite, float> Scales { get; } = [];

        public bool IsBusy => false;

        public void Warm(Sprite sprite, float scale) => Scales[sprite] = Math.Max(scale, Scales.GetValueOrDefault(sprite));

        public void WarmLike(Sprite sprite, Sprite shown) { }
    }
}
