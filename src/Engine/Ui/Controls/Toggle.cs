namespace PonyTamer.Engine.Ui;

/// <summary>A control that a click turns on and off.</summary>
public sealed class Toggle : Control
{
    /// <summary>Setting it raises no event.</summary>
    public bool IsOn { get; set; }

    /// <summary>Drawn while it is on.</summary>
    public required Image Mark { get; init; }

    public event Action<bool>? Changed;

    internal override Color Dress(Color tint)
    {
        Mark.StateAlpha = IsOn ? 1 : 0;
        return base.Dress(tint);
    }

    private protected override void OnClicked()
    {
        IsOn = !IsOn;
        Changed?.Invoke(IsOn);
    }
}
