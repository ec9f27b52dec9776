namespace PonyTamer.Engine.Ui;

/// <summary>A control that is clicked: pressed and released over it, or Act while it is focused.</summary>
public sealed class Button : Control
{
    /// <summary>The handlers run in the order they were added.</summary>
    public event Action? Clicked;

    private protected override void OnClicked() => Clicked?.Invoke();
}
