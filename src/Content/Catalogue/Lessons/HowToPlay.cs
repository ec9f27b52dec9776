/*
 * Arranges the shared lesson pages into the handbook's four tabs, with All choosing the pages and
 * Tab copying each one's picture and text into numbered fields.
 */
namespace PonyTamer.Content.Catalogue.Lessons;

/// <summary>The title screen's handbook, in the order of its tabs.</summary>
public static class HowToPlay
{
    public static HowToPlay_Data[] All() =>
    [
        Tab(HowToPlayTab.HTP_Battle, Pages.Battle, Pages.MoveSlots, Pages.GemPower),
        Tab(HowToPlayTab.HTP_Classes, Pages.ClassCircle, Pages.MatchUps, Pages.Ace),
        Tab(HowToPlayTab.HTP_Customize, Pages.Pool, Pages.BonusValues, Pages.Equips),
        Tab(HowToPlayTab.HTP_World, Pages.Exploring, Pages.Catching, Pages.RareForms),
    ];

    /// <summary>
    /// Takes exactly three pages, so a tab cannot be left with an empty slot by omission.
    /// </summary>
    static HowToPlay_Data Tab(HowToPlayTab tab, Page first, Page second, Page third) => new()
    {
        HowToPlayTab = tab,
        ImagePage1 = first.Picture,
        TextPage1 = first.Text,
        ImagePage2 = second.Picture,
        TextPage2 = second.Text,
        ImagePage3 = third.Picture,
        TextPage3 = third.Text,
    };
}
