/*
 * Each enabling sets a time, and the first frame at or after it activates the target and disables
 * this component, so enabling it again starts a new wait.
 */
namespace PonyTamer.Game.Core.Effects;

/// <summary>Activates another node after a delay, and then switches itself off.</summary>
public sealed class E_AutoEnableTarget : Component, IFrame
{
    /// <summary>
    /// Starts in the past, so that when a zero delay has already activated the target, the next
    /// frame goes straight on to the switch-off.
    /// </summary>
    float nextTime = -1;

    public Node? TargetToEnable { get; set; }

    public float Delay { get; set; }

    public void OnFrame()
    {
        if (Clock.Time < nextTime) return;
        ActivateTarget();
        Enabled = false;
    }

    protected override void OnEnabled()
    {
        if (TargetToEnable.Exists() && Delay == 0) ActivateTarget();
        else nextTime = Clock.Time + Delay;
    }

    void ActivateTarget()
    {
        if (TargetToEnable.Exists()) TargetToEnable.Active = true;
    }
}
