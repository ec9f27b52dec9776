/*
 * Shows a move's accuracy as text the move itself supplies, or dashes once cleared.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A move's accuracy.</summary>
public sealed class UIp_Img_ACC : Component
{
    public required Image img_Icon { get; init; }
    public required TavikText txt_Label { get; init; }

    public void UpdateUI(Moves_Data? moveData)
    {
        // Null keeps the previous text; only ClearUI brings the dashes.
        if (moveData is not null) txt_Label.Text = moveData.GetDisplayACC();
    }

    public void ClearUI() => txt_Label.Text = "----";
}
