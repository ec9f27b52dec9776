namespace PonyTamer.Engine.Ui;

/// <summary>Reports the pointer's coming, going, pressing and releasing, and has no look, click or focus.</summary>
public sealed class PointerArea : Control
{
    public PointerArea() => TakesFocus = false;

    internal override Color Dress(Color tint) => tint;
}
