namespace PonyTamer.Playtest.Gallery;

/// <summary>A scene that shows some of the engine's features, away from the game.</summary>
public abstract class GalleryPage : Exhibit
{
    /// <summary>The whole scene, with its own camera or canvas.</summary>
    public abstract Node Build();

    public void Visit(Driver driver)
    {
        Scene scene = SceneLoader.Show(Name, Build());
        Photograph(driver);
        SceneLoader.Unload(scene);
        driver.Frames();
    }

    /// <summary>Override this to work the page's controls, or to take several pictures.</summary>
    protected virtual void Photograph(Driver driver)
    {
        driver.Seconds(1);
        driver.Screenshot(Name);
    }
}
