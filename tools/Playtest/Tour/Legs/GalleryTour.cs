using PonyTamer.Playtest.Gallery;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>Every page of the engine's gallery.</summary>
public sealed class GalleryTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        foreach (GalleryPage page in All<GalleryPage>()) page.Visit(driver);
    }
}
