namespace PonyTamer.Game.Front.Teams.Pools;

/// <summary>The gem of one party slot.</summary>
public sealed class UIp_Spr_PartyGem : Component
{
    public required ClipPlayer spr_Gem_Slot;
    public required SpriteClip anim_Empty, anim_Active, anim_Selected, anim_Damaged, anim_Shattered;

    public void UpdateUI(PonySelection ponySelection, Maladies malady, Player player, bool isSelected) => spr_Gem_Slot.Play(
        ponySelection == PonySelection.None ? anim_Empty
        : Globals.GetPlayerCache(player).GetPonyIsShattered(ponySelection) ? anim_Shattered
        : isSelected ? anim_Selected
        : malady != Maladies.None ? anim_Damaged
        : anim_Active);
}
