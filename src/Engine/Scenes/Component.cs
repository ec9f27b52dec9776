namespace PonyTamer.Engine.Scenes;

/// <summary>A piece of behaviour on a node.</summary>
/// <remarks>
/// The callbacks come in this order:
/// <list type="number">
/// <item><see cref="OnCreated"/>, once, inside the node's first activation, enabled or not. When a whole tree
/// becomes active, all of its components are created, in tree order, before any is enabled.</item>
/// <item><see cref="OnEnabled"/>, whenever it becomes live: enabled, on a node that is active in the tree.</item>
/// <item><see cref="OnStarted"/>, once, later, before its first frame.</item>
/// <item>While live: <see cref="IPhysicsStep"/>, <see cref="IFrame"/>, <see cref="ILateFrame"/> and
/// <see cref="IScreenLayer"/>, for those that it implements.</item>
/// <item><see cref="OnDisabled"/>, whenever it stops being live.</item>
/// <item><see cref="OnDestroyed"/>, once, if it was ever created.</item>
/// </list>
/// An exception in a callback is logged, and the game goes on.
/// </remarks>
public abstract class Component : IDestructible
{
    Node? node;
    bool enabled = true;
    bool created;
    List<Routine>? routines;

    public Node Node => node ?? throw new InvalidOperationException($"{GetType().Name} has not been added to a node.");

    public bool IsDestroyed { get; private set; }

    /// <summary>True between <see cref="OnEnabled"/> and <see cref="OnDisabled"/>.</summary>
    public bool IsLive { get; private set; }

    internal bool HasStarted { get; private set; }

    /// <summary>Which of the engine's call lists hold this component, a bit each.</summary>
    internal int ListedIn { get; set; }

    /// <summary>Disabling stops the callbacks but not the routines; deactivating the node stops both.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            RefreshLive();
        }
    }

    bool OnActiveNode => !IsDestroyed && node is { ActiveInTree: true };

    /// <summary>Runs the steps at once up to their first wait. On an inactive node nothing runs, and the handle is done.</summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        if (!OnActiveNode) return Routine.Done;
        var routine = new Routine(this, steps);
        (routines ??= []).Add(routine);
        Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., Routine last]) last.Stop();
    }

    /// <summary>Calls the action after a time in scaled seconds.</summary>
    public Routine After(float seconds, Action action)
    {
        return StartRoutine(Delayed());

        IEnumerator Delayed()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    /// <summary>Removes this component and leaves its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed) return;
        Enabled = false;
        Dismantle();
        node?.Remove(this);
    }

    public override string ToString() => node is null ? GetType().Name : $"{GetType().Name} on {node.Path}";

    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    protected virtual void OnStarted() { }

    protected virtual void OnDisabled() { }

    protected virtual void OnDestroyed() { }

    internal void AttachTo(Node owner) =>
        node = node is null ? owner : throw new InvalidOperationException($"{this} cannot be added to a second node.");

    /// <summary>For the engine's own components that must be known to their node even while it is dormant.</summary>
    internal virtual void OnAttached() { }

    internal virtual void OnDetached() { }

    internal void Forget(Routine routine) => routines?.Remove(routine);

    internal void CreateOnce()
    {
        if (created || !OnActiveNode) return;
        created = true;
        Guarded(static self => self.OnCreated());
    }

    /// <summary>For a change that may alter what a canvas above draws.</summary>
    internal void Repaint() => node?.Repaint();

    /// <summary>For an image that has changed only its sprite, for a like one.</summary>
    internal void NoteSpriteSwap() => node?.NoteSpriteSwap();

    internal void RefreshLive()
    {
        bool live = created && enabled && OnActiveNode;
        if (live == IsLive) return;
        IsLive = live;
        Repaint();
        if (live)
        {
            Callbacks.Enlist(this);
            Guarded(static self => self.OnEnabled());
        }
        else
        {
            Callbacks.NoteLeaving(this);
            Guarded(static self => self.OnDisabled());
        }
    }

    internal void StartOnce()
    {
        if (HasStarted || !IsLive) return;
        HasStarted = true;
        Guarded(static self => self.OnStarted());
    }

    internal void Dismantle()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        RefreshLive();
        StopAllRoutines();
        if (created) Guarded(static self => self.OnDestroyed());
    }

    internal void Guarded(Action<Component> callback)
    {
        try
        {
            callback(this);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, ToString());
        }
    }
}
