/*
 * Prompts for a team name with a numbered proposal as placeholder. View_Show resets the field,
 * OnTextDidChange switches the yes button, and OnYes passes the name to onSavePreset.
 */
namespace PonyTamer.Game.Front.Teams.Presets;

/// <summary>Asks for the name of a team that is about to be saved.</summary>
public sealed class UI_PopUp_NamePreset : TeamScreen
{
    public delegate void OnSavePreset(string name);

    public required TextField txtField_name;
    public required TavikText txt_placeholder;
    public required Node yesButton;
    public OnSavePreset? onSavePreset;

    /// <summary>
    /// The index counts from 0: an index of 3 proposes "Preset 4".
    /// </summary>
    static string ProposedName => $"Preset {SaveManager.GetNextPresetIndex() + 1}";

    public void View_Show()
    {
        (txtField_name.Text, txt_placeholder.Text) = ("", ProposedName);
        // Brings the yes button in line with the reset field.
        OnTextDidChange();
    }

    public void OnTextDidChange() => yesButton.Active = txtField_name.Text != "";

    public void OnYes() => onSavePreset?.Invoke(txtField_name.Text == "" ? ProposedName : txtField_name.Text);

    protected override void OnCreated() => StringUtility.ValidateInputField(txtField_name);
}
