/*
 * Fills in the popup's title and message before showing its view, so that it opens with the new
 * texts, and hides it on request.
 */
namespace PonyTamer.Game.Overworld.Hud;

/// <summary>Announces that a collection is complete.</summary>
public sealed class UI_Achievement_Popup : InputResponderBehaviour
{
    public required TavikText TitleText { get; init; }
    public required TavikText MessageText { get; init; }
    public required View PopupView { get; init; }

    public void Show(string title, string message)
    {
        (TitleText.Text, MessageText.Text) = (title, message);
        PopupView.Show();
    }

    public void Hide() => PopupView.Hide();
}
