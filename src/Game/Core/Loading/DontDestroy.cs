namespace PonyTamer.Game.Core.Loading;

/// <summary>Lets its node survive every scene switch.</summary>
public sealed class DontDestroy : Component
{
    protected override void OnCreated() => SceneLoader.KeepAcrossLoads(Node);
}
