/*
 * Holds one tutor's list entry as plain fields; an object initialiser must supply MoveData, while
 * the rest start empty or at zero.
 */
namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A tutor as the learnable-move lists show it.</summary>
public sealed class MoveTutors_Data
{
    public Moves MoveTutor;
    public string Name = "";
    [Kept]
    public MoveClass P_Class;
    public int MinimumLevel;
    [Kept]
    public int BuyWorth, SellWorth, BuyMiniWorth, SellMiniWorth;
    public List<PonySelection> PonysThatSupportMove = [];
    public Sprite? spr_Icon, spr_MoveButton;
    public required Moves_Data MoveData;
}
