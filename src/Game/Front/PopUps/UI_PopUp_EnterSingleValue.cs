/*
 * Show resets the field and stores the callback, OnFrame lets the yes button follow the typed
 * text, and OnFinish hands over the result and closes. The input actions are overridden with empty
 * bodies so that typing does not also steer the game.
 */
namespace PonyTamer.Game.Front.PopUps;

/// <summary>Asks for a name. The keys are for typing here, so no game action does anything while it is open.</summary>
public sealed class UI_PopUp_EnterSingleValue : InputResponderBehaviour, IFrame
{
    public delegate void OnFinishHandler(string value);

    OnFinishHandler? onFinish;

    public UIp_Img_Pony? ImagePony { get; init; }
    public required TavikText titleText { get; init; }
    public required TextField inputField { get; init; }
    public required TavikText placeholderText { get; init; }
    public required Button yesButton { get; init; }

    public View view => Node.Require<View>();

    /// <summary>
    /// Without a pony the picture is hidden.
    /// </summary>
    public void Show(string? title, string placeholder, OnFinishHandler? didFinish) => Show(PonySelection.None, title, placeholder, didFinish);

    public void Show(PonySelection pony, string? title, string placeholder, OnFinishHandler? didFinish)
    {
        ImagePony?.Node.Active = pony != PonySelection.None;
        ImagePony?.DisplayPony(DataManager.shared.GetPonyData(pony));
        (titleText.Text, placeholderText.Text, inputField.Text) = (title ?? "", placeholder, "");
        onFinish = didFinish;
        // Starts disabled because the field was just emptied; OnFrame enables it once there is
        // text.
        yesButton.Interactable = false;
        view.Show();
    }

    /// <summary>
    /// The callback runs before the view hides, so a callback that shows this same pop-up again is
    /// followed by the Hide.
    /// </summary>
    public void OnFinish()
    {
        onFinish?.Invoke(StringUtility.StripInvalidCharacters(inputField.Text));
        view.Hide();
    }

    /// <summary>
    /// Tests the raw text, before OnFinish strips it, so a single character of any kind that the
    /// field accepts is enough.
    /// </summary>
    public void OnFrame() => yesButton.Interactable = inputField.Text.Length > 0;

    public override void OnAct() { }

    public override void OnCancelAction() { }

    public override void OnMenu() { }

    public override void OnUpPressed() { }

    public override void OnDownPressed() { }

    public override void OnLeftPressed() { }

    public override void OnRightPressed() { }

    protected override void OnCreated() => StringUtility.ValidateInputField(inputField);
}
