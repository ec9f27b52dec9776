namespace PonyTamer.Engine.Scenes;

/// <summary>A loaded tree of nodes that is unloaded as a whole.</summary>
public sealed class Scene(string name, Node root)
{
    public string Name => name;
    public Node Root => root;

    public override string ToString() => name;
}
