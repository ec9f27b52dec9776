namespace PonyTamer.Playtest.Gallery.Pages;

/// <summary>A scrolling map, at its own scale and zoomed in: no seams, and figures in front of what lies behind them.</summary>
public sealed class TileMapPage : GalleryPage
{
    public override Node Build() => ScrollingMap.Build(side: 200, critters: 300);

    protected override void Photograph(Driver driver)
    {
        base.Photograph(driver);
        driver.Until<FollowCamera>().ZoomBy(-0.27f, 0.2f);
        driver.Seconds(0.5f);
        driver.Screenshot($"{Name}-zoomed");
    }
}
