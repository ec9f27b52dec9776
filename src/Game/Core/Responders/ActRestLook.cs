namespace PonyTamer.Game.Core.Responders;

/// <summary>
/// Draws the buttons below its node faint for as long as Act rests, and lights them in the frame that Z counts again, so a
/// button that looks ready takes the press.
/// </summary>
public sealed class ActRestLook : Component, ILateFrame
{
    /// <summary>Waiting, and still clear enough to be read.</summary>
    public const float RestingAlpha = 0.45f;

    UiGroup? look;

    public void OnLateFrame() => (look ??= Node.Require<UiGroup>()).Alpha = TavikInputManager.Shared.IsActResting ? RestingAlpha : 1;
}
