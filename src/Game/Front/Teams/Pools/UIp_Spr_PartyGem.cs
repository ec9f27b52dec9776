namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>The gem of one party slot.</summary>
public sealed class UIp_Spr_PartyGem : Component
{
    public required ClipPlayer spr_Gem_Slot;
    public required SpriteClip anim_Empty, anim_Active, anim_Selected, anim_Damaged, anim_Shattered;

    /// <summary>The last clip that applies plays: shattered, selected, damaged, active. A slot without a pony
    /// stays empty whatever the malady or the selection, so that the gems past the end of a short party are never
    /// drawn as hurt or chosen.</summary>
    public void UpdateUI(PonySelection ponySelection, Maladies malady, Player player, bool isSelected) => spr_Gem_Slot.Play(
        ponySelection == PonySelection.None ? anim_Empty
        : Globals.GetPlayerCache(player).GetPonyIsShattered(ponySelection) ? anim_Shattered
        : isSelected ? anim_Selected
        : malady != Maladies.None ? anim_Damaged
        : anim_Active);
}
