using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Tour.Legs;

namespace PonyTamer.Tests.Game.Menus;

public sealed class BattleBagTabTests : IDisposable
{
    DrawList? drawn;
    readonly Driver driver;

    public BattleBagTabTests() => driver = new Driver { Pictured = (_, list) => drawn = list };

    public void Dispose()
    {
        driver.Dispose();
        GC.SuppressFinalize(this);
    }

    // In battle only two of the five tabs open. Whichever way the page is turned, the one tab drawn apart from the others is
    // the tab of the page shown: the other open one looks no more lit than the closed ones.
    [Fact]
    public void The_lit_tab_of_the_battle_bag_is_the_page_shown_by_a_click_or_by_Q_and_E()
    {
        driver.StartGame().UntilSettled();
        BattleManager battle = driver.Spar(Sparring.Adventure(isChallenger: false), () => ItemBagTour.Stock(Globals.player1));
        UI_PauseMenu_ItemBag bag = battle.UI_BattleHUD.PauseMenuItemBag;
        driver.UntilChoice(battle);
        driver.Click("Bag");
        AssertLit(UI_PauseMenu_ItemBag.Page.CaptureGems);
        driver.Press(Key.Q);
        AssertLit(UI_PauseMenu_ItemBag.Page.HealthCaps);
        driver.Press(Key.E);
        AssertLit(UI_PauseMenu_ItemBag.Page.CaptureGems);
        driver.Click("Health");
        AssertLit(UI_PauseMenu_ItemBag.Page.HealthCaps);

        void AssertLit(UI_PauseMenu_ItemBag.Page page)
        {
            driver.Seconds(0.3f);
            driver.Screenshot("bag");
            var looks = bag.Tabs.ToDictionary(tab => tab.Page, FaceOf);
            BagTab shown = bag.Tabs.Single(tab => tab.Page == page);
            Assert.Equal(shown.SelectedSprite, looks[page].Sprite);
            Assert.Single(looks.Values.Where(look => look != looks[page]).Distinct());
            Assert.All(bag.Tabs.Where(tab => !tab.Button.Interactable), tab => Assert.Equal(bag.Links.clr_Disabled, tab.Label.Color));
        }
    }

    /// <summary>The sprite and colour drawn under the middle of a tab, which is its face.</summary>
    (Sprite Sprite, uint Color) FaceOf(BagTab tab)
    {
        Vector2 middle = tab.Button.Node.ScreenArea.Center;
        foreach (Quad quad in drawn!.Quads)
        {
            if (quad.Sprite != tab.SelectedSprite && quad.Sprite != tab.DeselectedSprite) continue;
            Vector2 min = Vector2.Min(quad.BottomLeft.Position, quad.TopRight.Position), max = Vector2.Max(quad.BottomLeft.Position, quad.TopRight.Position);
            if (middle.X >= min.X && middle.X <= max.X && middle.Y >= min.Y && middle.Y <= max.Y) return (quad.Sprite, quad.BottomLeft.Color);
        }
        throw new InvalidOperationException($"Nothing of the {tab.Page} tab is drawn at its middle.");
    }
}
