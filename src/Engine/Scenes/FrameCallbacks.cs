namespace PonyTamer.Engine.Scenes;

/// <summary>A component with work to do in every frame.</summary>
public interface IFrame
{
    void OnFrame();
}

/// <summary>A component with work to do in every frame, after the routines and tweens have moved things.</summary>
public interface ILateFrame
{
    void OnLateFrame();
}

/// <summary>A component with work to do in every physics step.</summary>
public interface IPhysicsStep
{
    /// <summary>Lower steps first.</summary>
    int PhysicsOrder => 0;

    void OnPhysicsStep();
}

/// <summary>A component that paints on the screen: a camera, a canvas, a transition.</summary>
public interface IScreenLayer
{
    /// <summary>Higher is in front.</summary>
    int DrawOrder { get; }

    void Draw(DrawList list);
}
