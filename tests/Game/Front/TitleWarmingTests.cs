using PonyTamer.Playtest.Battles;
using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Front;

namespace PonyTamer.Tests.Game.Front;

public sealed class TitleWarmingTests() : WarmingTest(new Driver().StartGame().UntilSettled())
{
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
}
