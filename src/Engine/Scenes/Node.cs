namespace PonyTamer.Engine.Scenes;

/// <summary>
/// A named place in a scene's tree, which carries components. A tree that hangs in no scene is dormant, so a template
/// can build and wire everything before any callback runs.
/// </summary>
public sealed partial class Node(string name) : IDestructible
{
    readonly List<Node> children = [];
    readonly List<Component> components = [];
    bool active = true;
    bool beingDestroyed;
    Scene? rootOf;

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;
    public Node Root => Parent?.Root ?? this;
    public Scene? Scene => Root.rootOf;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";
    public bool IsDestroyed { get; private set; }

    /// <summary>This node and all above it are active, and the tree is in a loaded scene.</summary>
    public bool ActiveInTree { get; private set; }

    /// <summary>The node's own flag.</summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            OnTreeChanged();
            RefreshActive();
        }
    }

    /// <summary>The place among the parent's children; later ones draw in front on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            OnTreeChanged();
        }
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        component.OnAttached();
        component.CreateOnce();
        component.RefreshLive();
        return component;
    }

    /// <summary>Makes the node the last child, with its local pose as it is, and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    public Node AddChild(string childName) => AddChild(new Node(childName));

    /// <summary>Adds components and returns this node, for declaring trees.</summary>
    public Node With(params ReadOnlySpan<Component> added)
    {
        foreach (Component component in added) Add(component);
        return this;
    }

    /// <summary>Adds children and returns this node, for declaring trees.</summary>
    public Node With(params IEnumerable<Node> added)
    {
        foreach (Node child in added) AddChild(child);
        return this;
    }

    public void SetParent(Node parent, bool keepWorldPose = false)
    {
        if (beingDestroyed) return;
        if (parent.IsWithin(this)) throw new InvalidOperationException($"{Path} cannot be put inside itself.");
        if (parent.beingDestroyed)
        {
            Destroy();
            return;
        }
        Pose pose = WorldPose;
        LeaveParent();
        Parent = parent;
        parent.children.Add(this);
        MarkMoved();
        OnTreeChanged();
        if (keepWorldPose) WorldPose = pose;
        RefreshActive();
    }

    /// <summary>This node is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Disables, then destroys, this node and all below it, at once.</summary>
    public void Destroy()
    {
        if (beingDestroyed) return;
        beingDestroyed = true;
        RefreshActive();
        Dismantle();
        LeaveParent();
    }

    public void DestroyChildren()
    {
        foreach (Node child in children.ToArray()) child.Destroy();
    }

    public override string ToString() => Path;

    internal void Remove(Component component)
    {
        if (components.Remove(component)) component.OnDetached();
    }

    internal void BecomeRootOf(Scene scene)
    {
        rootOf = scene;
        RefreshActive();
    }

    /// <summary>This node was switched on or off, moved among its siblings, or is joining or leaving its parent.</summary>
    partial void OnTreeChanged();

    void LeaveParent()
    {
        if (Parent is null) return;
        OnTreeChanged();
        Parent.children.Remove(this);
        Parent = null;
    }

    void Dismantle()
    {
        beingDestroyed = true;
        foreach (Component component in components.ToArray()) component.Dismantle();
        foreach (Node child in children.ToArray()) child.Dismantle();
        IsDestroyed = true;
    }

    bool ShouldBeActive => active && !beingDestroyed && (Parent?.ActiveInTree ?? rootOf is not null);

    // Every flag is settled before the first callback, which may well switch nodes on and off itself.
    void RefreshActive()
    {
        if (ShouldBeActive == ActiveInTree) return;
        List<Component> affected = [];
        SpreadActive(affected);
        if (ActiveInTree)
        {
            foreach (Component component in affected) component.CreateOnce();
        }
        else
        {
            foreach (Component component in affected) component.StopAllRoutines();
        }
        foreach (Component component in affected) component.RefreshLive();
    }

    void SpreadActive(List<Component> affected)
    {
        if (ShouldBeActive == ActiveInTree) return;
        ActiveInTree = !ActiveInTree;
        affected.AddRange(components);
        foreach (Node child in children) child.SpreadActive(affected);
    }
}
