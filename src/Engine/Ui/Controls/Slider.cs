namespace PonyTamer.Engine.Ui;

/// <summary>A value in a range, dragged sideways or stepped with left and right. Only the player's changes raise an event.</summary>
public sealed class Slider : Control
{
    const float StepsOverRange = 20;

    float value;

    public float Min { get; set; }
    public float Max { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>Always within the range.</summary>
    public float Value
    {
        get => Allowed(value);
        set => this.value = Allowed(value);
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float Fraction => Maths.InverseLerp(Min, Max, Value);

    /// <summary>The rectangle that the handle crosses; the slider's own if there is none.</summary>
    public Node? Track { get; init; }

    /// <summary>Its fill amount follows the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>A child of the track.</summary>
    public Image? Handle { get; init; }

    internal override bool FollowsDrag => true;

    public event Action<float>? Changed;

    /// <summary>Left and right step the value; at the end they step no further, and go on to what lies beyond it.</summary>
    internal override bool Adjust(MappedAction direction)
    {
        if (direction is not (MappedAction.Left or MappedAction.Right)) return false;
        float step = WholeNumbers ? 1 : (Max - Min) / StepsOverRange;
        float wanted = Value + (direction == MappedAction.Right ? step : -step);
        if (Allowed(wanted) == Value) return false;
        Choose(wanted);
        return true;
    }

    internal override void Drag(Vector2 screenPoint) => Choose(Maths.Lerp(Min, Max, ShareOf(Track ?? Node, screenPoint).X));

    internal override Color Dress(Color tint)
    {
        Fill?.FillAmount = Fraction;
        Handle?.Node.AnchorMin = Handle.Node.AnchorMax = new Vector2(Fraction, 0.5f);
        return base.Dress(tint);
    }

    float Allowed(float wanted) => MathF.Max(Min, MathF.Min(Max, WholeNumbers ? MathF.Round(wanted) : wanted));

    void Choose(float wanted)
    {
        if (Allowed(wanted) == Value) return;
        Value = wanted;
        Changed?.Invoke(Value);
    }
}
