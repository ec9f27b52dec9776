namespace PonyTamer.Playtest.Driving;

/// <summary>
/// The window's sprite cache as the game sees it while the driver steps the clock: never busy, since the driver holds game
/// time still after each frame until the painters are done. So the game waits for warming exactly as it does without a
/// window, and no frame more or less hangs on how quickly the painters were done or on what an earlier run left painted.
/// While the driver plays frames in real time, the game sees the cache as it is.
/// </summary>
sealed class SteppedWarming(Driver driver, ISpriteCache window) : ISpriteCache
{
    public ISpriteCache Window => window;

    public bool IsBusy => driver.Frame is not null && window.IsBusy;

    public void Warm(Sprite sprite, float scale) => window.Warm(sprite, scale);

    public void WarmLike(Sprite sprite, Sprite shown) => window.WarmLike(sprite, shown);
}
