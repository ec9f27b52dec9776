namespace PonyTamer.Engine.Scenes;

/// <summary>Builds a fresh node tree that belongs to no scene yet.</summary>
public delegate Node Template();

/// <summary>Builds a fresh node tree and hands back its leading component.</summary>
public delegate T Template<out T>() where T : Component;

public static class Templates
{
    public static Node Spawn(this Template template, Node parent) => parent.AddChild(template());

    public static T Spawn<T>(this Template<T> template, Node parent) where T : Component
    {
        T component = template();
        parent.AddChild(component.Node.Root);
        return component;
    }
}
