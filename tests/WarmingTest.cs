using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests;

/// <summary>
/// A test of what the game asks to have painted ahead: its own driver, with a painter that paints nothing and writes down
/// every picture asked for, and at which scale.
/// </summary>
public abstract class WarmingTest : IDisposable
{
    protected readonly Driver driver;
    protected readonly PaintingLog warming = new();

    protected WarmingTest(Driver driver)
    {
        this.driver = driver;
        SpriteWarmer.Cache = warming;
    }

    public void Dispose()
    {
        SpriteWarmer.Cache = null;
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected sealed class PaintingLog : ISpriteCache
    {
        /// <summary>Every picture asked for, by size or like another.</summary>
        public HashSet<Sprite> Warmed { get; } = [];

        /// <summary>The largest scale each picture was asked for by size.</summary>
        public Dictionary<Sprite, float> Scales { get; } = [];

        public bool IsBusy => false;

        public void Warm(Sprite sprite, float scale)
        {
            Warmed.Add(sprite);
            Scales[sprite] = Math.Max(scale, Scales.GetValueOrDefault(sprite));
        }

        public void WarmLike(Sprite sprite, Sprite shown) => Warmed.Add(sprite);
    }
}
