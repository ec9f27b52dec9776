namespace PonyTamer.Engine.Scenes;

/// <summary>A load or unload that has been asked for. Poll it or wait on it.</summary>
public sealed class SceneRequest : IWaitable
{
    public bool IsDone { get; internal set; }

    /// <summary>The scene is unknown or could not be built; the reason is in the log.</summary>
    public bool Failed { get; internal set; }
}
