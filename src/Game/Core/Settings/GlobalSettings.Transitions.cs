namespace PonyTamer.Game.Core.Settings;

public sealed partial class GlobalSettings
{
    // TODO: the keyed transition records.
    public sealed class TransitionEffect;
}
