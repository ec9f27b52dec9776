using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>The player and the partner on the proving ground's road, facing east.</summary>
public abstract class RambleTest : IDisposable
{
    protected RambleTest() => Rambler = new Rambler(Driver, PonySelection.Zuzarora);

    protected Driver Driver { get; } = new();

    protected Rambler Rambler { get; }

    protected Act_Player Player => Rambler.Player;

    protected Act_Partner Partner => Rambler.Partner;

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
