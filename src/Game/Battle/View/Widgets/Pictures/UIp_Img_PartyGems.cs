namespace PonyTamer.Game.Battle.View.Widgets.Pictures;

/// <summary>A gem for each party slot of a side, and the classes of the pony that is out.</summary>
public sealed class UIp_Img_PartyGems : Component
{
    Battle_PlayerData? playerData;
    PonySelection shownPony;

    public required ClipPlayer[] spr_Gems_Slot { get; init; }
    public required UIp_Img_IcoClass ico_ClassP { get; init; }
    public required UIp_Img_IcoClass ico_ClassS { get; init; }
    public required SpriteClip anim_Empty { get; init; }
    public required SpriteClip anim_Active { get; init; }
    public required SpriteClip anim_Selected { get; init; }
    public required SpriteClip anim_Damaged { get; init; }
    public required SpriteClip anim_Shattered { get; init; }

    /// <summary>While the row is inactive, the side is only remembered for its start.</summary>
    public void UpdateUI(Battle_PlayerData side) => UpdateUI(side, side.Species);

    /// <summary>The row of the pony on show, which is another than the side's own while a swap is previewed.</summary>
    public void UpdateUI(Battle_PlayerData side, PonySelection shown)
    {
        (playerData, shownPony) = (side, shown);
        if (!Node.ActiveInTree) return;

        Pony_Data pony = shown == side.Species ? side.PonyData : DataManager.shared.GetPonyData(shown) ?? side.PonyData;
        ico_ClassP.UpdateUI(DataManager.shared.GetClassData(pony.PrimaryClass));
        ico_ClassS.UpdateUI(DataManager.shared.GetClassData(pony.SecondaryClass));
        for (int slot = 0; slot < spr_Gems_Slot.Length; slot++) spr_Gems_Slot[slot].Play(GemOf(side, shown, slot));
    }

    protected override void OnStarted()
    {
        if (playerData is not null) UpdateUI(playerData, shownPony);
    }

    SpriteClip GemOf(Battle_PlayerData side, PonySelection shown, int slot)
    {
        PlayerCache owner = side.PlayerCache;
        PonySelection species = owner.GetPonyFromParty(slot);
        // A slot with no pony in it shows empty, whatever ails the pony that is out.
        if (species == PonySelection.None) return anim_Empty;
        if (owner.GetPonyIsShattered(species)) return anim_Shattered;
        if (slot == owner.GetPonyPartySlotNumber(shown)) return anim_Selected;
        return side.Malady is { Malady: not Maladies.None } ? anim_Damaged : anim_Active;
    }
}
