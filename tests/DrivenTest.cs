using PonyTamer.Playtest.Driving;

namespace PonyTamer.Tests;

/// <summary>A test that plays the whole game through one driver of its own, let go when the test ends.</summary>
public abstract class DrivenTest : IDisposable
{
    protected readonly Driver driver = new();

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
