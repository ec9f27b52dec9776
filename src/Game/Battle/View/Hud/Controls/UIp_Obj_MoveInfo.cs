/*
 * Shows one move for one pony, either of which may be null. Each setter stores its value and
 * redraws the whole panel through UpdateUI, so they can be called in either order, and the first
 * call of a pair still draws with the other's previous value.
 */
namespace PonyTamer.Game.Battle.View.Hud.Controls;

/// <summary>One move in detail: its classes, cost, accuracy, power and description.</summary>
public sealed class UIp_Obj_MoveInfo : Component
{
    const string NoValue = "----";

    public required UIp_Img_IcoHIT icoHit;
    public required UIp_Img_IcoClass icoClassPrimary, icoClassSecondary;
    public required UIp_Img_IcoAce icoAce;
    public required Button cancelButton;
    public required UIp_Img_ClassDescriptionBox descriptionBox;
    public required TavikText gemPowerValueText, icoACCValueText;

    /// <summary>The cancel button takes the place of the ace mark.</summary>
    public bool showCancelButton;

    Pony_Data? ponyData;
    Moves_Data? moveData;

    public void SetPonyData(Pony_Data? pony)
    {
        ponyData = pony;
        UpdateUI();
    }

    public void SetMovesData(Moves_Data? move)
    {
        moveData = move;
        UpdateUI();
    }

    public void UpdateUI()
    {
        icoClassPrimary.UpdateUI(moveData is null ? null : DataManager.shared.GetClassData(moveData.PrimaryClass));
        icoClassSecondary.UpdateUI(moveData is null ? null : DataManager.shared.GetClassData(moveData.SecondaryClass));
        // Only a missing move gives the dashes; a move with a value of 0 shows "0".
        gemPowerValueText.Text = moveData?.GP.ToString() ?? NoValue;
        icoACCValueText.Text = moveData?.ACC.ToString() ?? NoValue;
        icoHit.UpdateUI(ponyData, moveData);
        // The flag is read only during a redraw, so a change to it shows from the next UpdateUI
        // on.
        cancelButton.Node.Active = showCancelButton;
        icoAce.Node.Active = !showCancelButton;
        if (!showCancelButton) icoAce.UpdateUI(ponyData, moveData);
        descriptionBox.SetMovesData(moveData);
    }

    public void OnCancel() => Node.Active = false;
}
