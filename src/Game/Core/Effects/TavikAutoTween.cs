namespace PonyTamer.Game.Core.Effects;

/// <summary>Bobs an interface element up and down for as long as it is enabled, also while the game is paused.</summary>
public sealed class TavikAutoTween : Component
{
    Tween? GradientTween;

    public float startValue { get; set; } = -600;
    public float endValue { get; set; } = -300;
    public float duration { get; set; } = 2;

    protected override void OnEnabled()
    {
        Node.AnchoredPosition = Node.AnchoredPosition with { Y = startValue };
        GradientTween = Node.SlideYTo(endValue, duration).BackAndForth().InRealTime();
    }

    protected override void OnDisabled() => GradientTween?.Complete();
}
