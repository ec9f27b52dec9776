namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>The slotted bar for a single value.</summary>
public sealed class TavikBarSlotted : SlotBar
{
    /// <summary>Steps to the target a slot at a time; an override above 0 is the time for the whole way.</summary>
    public IEnumerator UpdateUIAsync(float overrideDuration = 0)
    {
        int steps = Math.Abs(TargetValue - CurrentValue);
        if (steps > 0) yield return Tick(overrideDuration > 0 ? overrideDuration / steps : AnimationTimePerTick, TryStepToTarget);
    }

    protected override void OnStarted() => UpdateUI();
}
