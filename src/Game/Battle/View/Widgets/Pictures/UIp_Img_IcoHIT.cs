/*
 * Shows a move's hit type as an icon and its power as an optional coloured text. UpdateUI picks
 * the icon, then writes either the power multiplied by the ace factor, in the colour of the grade,
 * or the plain display power in white. A missing pony or move leads to ClearUI.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>How a move hits and how hard, coloured by how well it suits the pony.</summary>
public sealed class UIp_Img_IcoHIT : Component
{
    public required Image img_Icon { get; init; }

    /// <summary>None where the power has a column of its own.</summary>
    public TavikText? txt_Label { get; init; }

    /// <summary>The power is shown with the ace factor applied.</summary>
    public bool AceCalculationEnabled { get; set; }
    public required Color clr_DoubleAce { get; init; }
    public required Color clr_Ace { get; init; }
    public required Color clr_MinorAce { get; init; }
    public required Color clr_NoAce { get; init; }
    public required Sprite spr_None { get; init; }
    public required Sprite spr_HitContact { get; init; }
    public required Sprite spr_HitEnergy { get; init; }
    public required Sprite spr_HitStatus { get; init; }

    public void UpdateUI(Pony_Data? ponyData, Moves_Data? moveData)
    {
        if (ponyData is null || moveData is null)
        {
            ClearUI();
            return;
        }

        MoveHit hit = moveData.GetDisplayHitType();
        // A hit type outside these three keeps the sprite already on show.
        img_Icon.Sprite = hit switch
        {
            MoveHit.Contact => spr_HitContact,
            MoveHit.Energy => spr_HitEnergy,
            MoveHit.Status => spr_HitStatus,
            _ => img_Icon.Sprite,
        };
        // Status moves take the plain branch even with the ace calculation on.
        if (AceCalculationEnabled && hit != MoveHit.Status) Write(AcePower(ponyData, moveData), AceColor(ponyData, moveData));
        else Write(moveData.GetDisplayPow(), Color.White);
    }

    public void ClearUI()
    {
        img_Icon.Sprite = spr_None;
        Write("----", clr_NoAce);
    }

    /// <summary>
    /// Nothing is redrawn here; the switch takes effect at the next UpdateUI.
    /// </summary>
    public void SetAceCalculationEnabled(bool enabled) => AceCalculationEnabled = enabled;

    /// <summary>
    /// A factor of 1.25 on a power of 50 makes 62.5, which MathF.Round takes to the even neighbour,
    /// 62. A varying power has no number to multiply and shows dashes.
    /// </summary>
    static string AcePower(Pony_Data pony, Moves_Data move) =>
        move.POWVaries ? "--" : $"{(int)MathF.Round(CalculationsManager.CalculateAceValue(pony, move) * move.GetVariantPow())}";

    Color AceColor(Pony_Data pony, Moves_Data move) => (MoveAce)Globals.GetAceValue(pony, move) switch
    {
        MoveAce.Minor => clr_MinorAce,
        MoveAce.Ace => clr_Ace,
        MoveAce.Double => clr_DoubleAce,
        _ => clr_NoAce,
    };

    /// <summary>
    /// Without a label both assignments are skipped, so callers need no check of their own.
    /// </summary>
    void Write(string power, Color color)
    {
        txt_Label?.Text = power;
        txt_Label?.Color = color;
    }
}
