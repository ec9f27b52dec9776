namespace PonyTamer.Game.Core.Utilities;

public static class SceneObjectExtensions
{
    /// <summary>
    /// The target itself when it has the name, else the nearest node of that name below the root of its tree, level by
    /// level, so that a child of the root comes before any grandchild. The root is never compared.
    /// </summary>
    [Kept]
    public static Node? FindSceneObjectInTemplateWithName(this Node target, string name)
    {
        if (target.Name == name) return target;
        List<Node> level = [target.Root];
        while (level.Count > 0)
        {
            List<Node> next = [];
            foreach (Node child in level.SelectMany(node => node.Children))
            {
                if (child.Name == name) return child;
                next.Add(child);
            }
            level = next;
        }
        return null;
    }
}
