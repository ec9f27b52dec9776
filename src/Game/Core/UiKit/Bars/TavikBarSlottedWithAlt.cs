namespace PonyTamer.Game.Core.UiKit.Bars;

/// <summary>A slotted bar that shows a second value in the slots after the main value's.</summary>
[Kept]
public sealed class TavikBarSlottedWithAlt : SlotBar
{
    public required Sprite FillSpriteAlt { get; init; }
    public int CurrentValueAlt { get; set; }
    public int TargetValueAlt { get; set; }

    public override void UpdateUI()
    {
        CurrentValueAlt = TargetValueAlt;
        base.UpdateUI();
    }

    /// <summary>Steps the main value to its target, then the other.</summary>
    public IEnumerator UpdateUIAsync() => Tick(AnimationTimePerTick, () => TryStepToTarget() || TryStepAltToTarget());

    protected override Sprite? FillBeyondValue(int slot) => slot < CurrentValueAlt % LayerSlotsCount ? FillSpriteAlt : null;

    protected override void OnCreated()
    {
        base.OnCreated();
        CurrentValue = CurrentValueAlt = TargetValue = 0;
    }

    bool TryStepAltToTarget()
    {
        int step = Math.Sign(TargetValueAlt - CurrentValueAlt);
        CurrentValueAlt += step;
        return step != 0;
    }
}
