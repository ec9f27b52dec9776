namespace PonyTamer.Game.Core.Effects;

/// <summary>Flies its node across the arena when it is enabled, and hands over to an impact effect on arrival.</summary>
public sealed class E_Path : Component
{
    public enum EffectPathTypeEnum { Straight, Lob }

    Tween? flight;

    public EffectPathTypeEnum EffectPathType { get; set; }

    public float TimeOfTween { get; set; } = 1;

    public Node? ImpactAnimationObject { get; set; }

    /// <summary>How many straight steps a lob's curve is drawn with between two of its points.</summary>
    public int CurveResolution { get; set; } = 10;

    /// <summary>The point of the world that a lob passes through.</summary>
    public Vector3 CenterPoint { get; set; }

    /// <summary>Where a lob lands. Without one it lands where a straight shot would: opposite its start.</summary>
    public Node? TargetTransform { get; set; }

    protected override void OnEnabled()
    {
        Vector3 opposite = Node.Position * new Vector3(-1, 1, 1);
        flight = EffectPathType == EffectPathTypeEnum.Lob
            ? Node.MoveThrough([CenterPoint, TargetTransform.Exists() ? TargetTransform.Position : opposite], TimeOfTween, CurveResolution)
            : Node.MoveTo(opposite, TimeOfTween);
        flight.Eased(Ease.Linear).Then(Land);
    }

    protected override void OnDisabled() => flight?.Kill();

    void Land()
    {
        if (!ImpactAnimationObject.Exists()) return;
        ImpactAnimationObject.Position = Node.Position;
        ImpactAnimationObject.Active = true;
        Node.Get<ClipPlayer>()?.Stop();
        Node.Active = false;
    }
}
