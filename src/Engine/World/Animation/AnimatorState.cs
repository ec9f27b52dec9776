namespace PonyTamer.Engine.World.Animation;

/// <summary>A named motion. Once it has run out it holds its last look, unless it loops or has a next state.</summary>
/// <param name="Motion">Gives the look for a progress from 0 to 1.</param>
public sealed record AnimatorState(string Name, float Length, Func<float, Look> Motion)
{
    public bool Loops { get; init; }

    /// <summary>The state of the same layer that follows when this one runs out or is left by its flag.</summary>
    public string? Next { get; init; }

    /// <summary>While this flag of the animator is set, the state gives way to the next.</summary>
    public string? LeftByFlag { get; init; }

    /// <summary>The trigger that starts this state.</summary>
    public string? Trigger { get; init; }

    /// <summary>The seconds over which it takes over from the look before it.</summary>
    public float BlendTime { get; init; }

    /// <summary>A state that changes nothing.</summary>
    public static AnimatorState Rest(string name) => new(name, 0, static _ => Look.Plain);

    /// <summary>A state that sets properties of its own choosing for each progress. The layer's weight does not reach those.</summary>
    public static AnimatorState Driving(string name, float length, Action<float> drive) => new(name, length, progress =>
    {
        drive(progress);
        return Look.Plain;
    });
}

/// <summary>States of which one plays at a time. The layers of an animator play together.</summary>
public sealed class AnimatorLayer(string name, params AnimatorState[] states)
{
    public string Name => name;

    public IReadOnlyList<AnimatorState> States => states;

    /// <summary>The state that plays afresh on every activation. A layer without one keeps its state while inactive.</summary>
    public string? Default { get; init; }

    public AnimatorState? Find(string? stateName)
    {
        foreach (AnimatorState state in states)
        {
            if (state.Name == stateName) return state;
        }
        return null;
    }
}
