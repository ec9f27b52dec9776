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

    /// <summary>The battle's bag; the screen wires its <paramref name="back"/> to the battle once the battle is made.</summary>
    public static UI_PauseMenu_ItemBag Bag(out Button back) => BagScreen.Build(UI_PauseMenu_ItemBag.Mode.Battle, out back, FirstPage());

    /// <summary>
    /// A wild pony is what the bag is opened for most, so a player who carries gems finds them first; a challenger's ponies
    /// cannot be caught, and there, or with no gem to throw, the capsules come first. The page is chosen as the battle is
    /// built, and every showing of the bag starts on it again.
    /// </summary>
    static UI_PauseMenu_ItemBag.Page FirstPage() =>
        Globals.battleAdventureCache is { IsChallenger: false } && Globals.player1.PlayerCaptureGems.ContainsAnyExcept(0)
            ? UI_PauseMenu_ItemBag.Page.CaptureGems
            : UI_PauseMenu_ItemBag.Page.HealthCaps;

    public static UI_PopUp_PartySelect PartySelect() => PickerPopUps.PartySelect();

    public static UI_PopUp_BattleFinished BattleFinished() => BattleFinishedPopUp.Build();

    public static UI_PopUp_PoolSelect PoolSelect() => PickerPopUps.PoolSelect();

    public static UI_PauseMenu_RivarirudDetails SpeciesDetails() => EncyclopaediaScreen.Details(UI_PauseMenu_RivarirudDetails.Mode.Battle);
}
