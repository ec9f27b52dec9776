/*
 * Holds one nullable move and pushes it to the screen: setting the move stores it, then redraws
 * background and text together.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A move's description on a background of its class.</summary>
public sealed class UIp_Img_ClassDescriptionBox : Component
{
    public required Image backgroundImage { get; init; }
    public required TavikText descriptionText { get; init; }
    public required MoveClassDescriptionSpriteDictionary moveClassSpriteDictionary { get; init; }
    public Moves_Data? moveData { get; private set; }

    public void SetMovesData(Moves_Data? move)
    {
        moveData = move;
        UpdateUI();
    }

    public void UpdateUI()
    {
        // Without a move the class falls back to Basic, so the lookup still has a class to ask
        // for.
        backgroundImage.Sprite = moveClassSpriteDictionary.GetValueOrDefault(moveData?.PrimaryClass ?? MoveClass.Basic);
        descriptionText.Text = moveData?.Description ?? "Select a move to see the description!";
    }
}
