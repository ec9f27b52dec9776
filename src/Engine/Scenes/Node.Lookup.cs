namespace PonyTamer.Engine.Scenes;

// Every search starts with this node itself and goes on in tree order.
public sealed partial class Node
{
    /// <summary>The first component on this node that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T wanted) return wanted;
        }
        return null;
    }

    /// <summary>As <see cref="Get{T}"/>, where the component's absence would be an authoring mistake.</summary>
    public T Require<T>() where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    public T? FindAbove<T>() where T : class => Get<T>() ?? Parent?.FindAbove<T>();

    public T? Find<T>(bool includeInactive = false) where T : class => FindAll<T>(includeInactive).FirstOrDefault();

    public IEnumerable<T> FindAll<T>(bool includeInactive = false) where T : class =>
        Subtree(includeInactive).SelectMany(node => node.components.OfType<T>());

    public Node? Find(string wantedName, bool includeInactive = false) => Subtree(includeInactive).FirstOrDefault(node => node.Name == wantedName);

    /// <summary>A snapshot of this node and those below it, safe to walk while changing the tree.</summary>
    public List<Node> Subtree(bool includeInactive = false)
    {
        List<Node> found = [];
        Collect(this);
        return found;

        void Collect(Node node)
        {
            found.Add(node);
            foreach (Node child in node.children)
            {
                if (includeInactive || child.active) Collect(child);
            }
        }
    }
}
