namespace PonyTamer.Game.Core;

/// <summary>A service of the master scene. There is one of each for the whole run; a second removes itself.</summary>
public abstract class Service<T> : Component where T : Service<T>
{
    static T? instance;
    static readonly bool signedUp = EngineState.Holds(typeof(Service<T>), () => instance = null);

    /// <summary>Still answers while the game shuts down, so that components may be torn down in any order.</summary>
    public static T shared => instance ?? throw new InvalidOperationException($"{typeof(T).Name} is not there: the master scene is not loaded.");

    public static bool IsRunning => instance.Exists();

    /// <summary>The service is now <see cref="shared"/>.</summary>
    protected virtual void OnPublished() { }

    protected sealed override void OnCreated()
    {
        if (IsRunning)
        {
            Destroy();
            return;
        }
        instance = (T)this;
        OnPublished();
    }
}
