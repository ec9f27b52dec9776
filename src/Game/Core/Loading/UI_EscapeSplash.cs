namespace PonyTamer.Game.Core.Loading;

/// <summary>Tells the player what holding Escape is about to do.</summary>
public sealed class UI_EscapeSplash : Component
{
    public required TavikText MessageTextRef { get; init; }
    public string ReturnToTitleScreenMessage { get; init; } = "Back to Title Screen";
    public string QuitGameMessage { get; init; } = "Closing Game";

    protected override void OnEnabled() =>
        MessageTextRef.Text = GameManager.shared.CurrentScene == Scenes.TitleScene ? QuitGameMessage : ReturnToTitleScreenMessage;
}
