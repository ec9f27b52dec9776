namespace PonyTamer.Game.Battle.View.Widgets.Matchups;

/// <summary>One of the opponent's party slots on the chart, with how the move would fare against the pony in it.</summary>
public sealed class ClassMatchupReferencePony : Component
{
    public required UIp_Img_Pony ponyImg { get; init; }
    public required Image dotImage { get; init; }
    public required Image mysteryImage { get; init; }
    public required Image shatteredImage { get; init; }
    public required UIp_Obj_ClassMatchupListedBox classMatchupListedBox { get; init; }

    /// <summary>Stands in the box while the move fares evenly, where a resting mark alone would read as nothing.</summary>
    public TavikText? evenNote { get; init; }

    /// <summary>A pony that has not been sent out yet stays a secret.</summary>
    public void UpdateUI(Moves_Data moveData, Battle_PlayerData playerData, int partySlot)
    {
        DataManager catalogue = DataManager.shared;
        PonySelection species = playerData.PlayerCache.GetPonyFromParty(partySlot);
        bool isEmpty = species == PonySelection.None;
        bool isKnown = !isEmpty && playerData.PartyHasSpawned[partySlot];
        bool isShattered = isKnown && playerData.PlayerCache.GetPonyIsShattered(species);

        ponyImg.Node.Active = isKnown;
        dotImage.Node.Active = isEmpty;
        mysteryImage.Node.Active = !isEmpty && !isKnown;
        shatteredImage.Node.Active = isShattered;
        classMatchupListedBox.Node.Active = isKnown && !isShattered;
        if (!isKnown) return;

        ponyImg.SetPlayer(playerData.Player);
        ponyImg.DisplayPony(catalogue.GetPonyData(species));
        if (isShattered) return;

        classMatchupListedBox.UpdateUI(
            catalogue.GetClassData(moveData.PrimaryClass), catalogue.GetClassData(moveData.SecondaryClass),
            playerData.GetPrimaryMoveClass(species), playerData.GetSecondaryMoveClass(species), checkBothClasses: true);
        evenNote?.Node.Active = classMatchupListedBox.classMatchModifier == 1;
    }
}
