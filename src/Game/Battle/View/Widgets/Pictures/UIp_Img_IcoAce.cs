/*
 * Turns the ace grade of a pony and a move into one of four sprites, working it out afresh on each
 * update and storing nothing.
 */
namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>The stars that a move earns by sharing its user's classes.</summary>
public sealed class UIp_Img_IcoAce : Component
{
    public required Image img_Icon { get; init; }
    public required Sprite spr_ace { get; init; }
    public required Sprite spr_aceDouble { get; init; }
    public required Sprite spr_aceMinor { get; init; }
    public required Sprite spr_aceNone { get; init; }

    public void UpdateUI(Pony_Data? ponyData, Moves_Data? moveData)
    {
        // GetAceValue is reached only with both arguments present. A missing one counts as None,
        // which lands in the default arm with any grade not listed.
        MoveAce grade = ponyData is null || moveData is null ? MoveAce.None : (MoveAce)Globals.GetAceValue(ponyData, moveData);
        img_Icon.Sprite = grade switch
        {
            MoveAce.Minor => spr_aceMinor,
            MoveAce.Ace => spr_ace,
            MoveAce.Double => spr_aceDouble,
            _ => spr_aceNone,
        };
    }

    public void ClearUI() => img_Icon.Sprite = spr_aceNone;
}
