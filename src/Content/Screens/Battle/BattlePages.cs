using PonyTamer.Content.Screens.Teams;
using PonyTamer.Content.Screens.Front;
using PonyTamer.Content.Screens.Menus;
using PonyTamer.Content.Screens.PopUps;
using static PonyTamer.Content.Screens.Theme.Widgets;

namespace PonyTamer.Content.Screens.Battle;

/// <summary>The screens that the battle shares with the menus and the overworld. Each starts hidden and fills a canvas of the battle's.</summary>
static class BattlePages
{
    public static UI_InfoMenu_Stats Stats() => StatsScreen.Build();

    public static UI_PauseMenu_ItemBag Bag() =>
        BagScreen.Build(UI_PauseMenu_ItemBag.Mode.Battle, onBack: () => BattleManager.shared?.ItemBagView_Closed());

    public static UI_PopUp_PartySelect PartySelect() => PickerPopUps.PartySelect();

    public static UI_PopUp_BattleFinished BattleFinished() => BattleFinishedPopUp.Build();

    public static UI_PopUp_PoolSelect PoolSelect() => PickerPopUps.PoolSelect();

    public static UI_PauseMenu_RivarirudDetails SpeciesDetails() => EncyclopaediaScreen.Details(UI_PauseMenu_RivarirudDetails.Mode.Battle);
}
