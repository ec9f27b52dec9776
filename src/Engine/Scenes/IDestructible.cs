using System.Diagnostics.CodeAnalysis;

namespace PonyTamer.Engine.Scenes;

/// <summary>A node or component: something that others may still hold after it is gone.</summary>
public interface IDestructible
{
    bool IsDestroyed { get; }
}

public static class Destructible
{
    /// <summary>The one way to ask whether something is there: it is neither null nor destroyed.</summary>
    public static bool Exists([NotNullWhen(true)] this IDestructible? thing) => thing is { IsDestroyed: false };
}
