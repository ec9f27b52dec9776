/*
 * Starts the game in developer mode several times over, works the developer controls it finds
 * there and takes pictures. The battle bot comes first, then the debug menu on the title and in an
 * adventure, then a run of test scenes. All but the first of those are reached through Open, which
 * starts the game in the scene and gives it time to settle, so the steps after it can click or
 * take a picture at once.
 */
using PonyTamer.Content.Settings;
using PonyTamer.Game.DevTools.Bot;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The battle bot at work with the battle's developer panel, the developer's menus on the title and in an adventure, and the test scenes.</summary>
public sealed class DevToolsTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame(nameof(Scenes.BattleBotScene), developerMode: true);
        BattleBot bot = driver.Until<BattleBot>();
        driver.Until(() => bot.BattleSceneLoaded, 60);
        driver.Screenshot("bot-waits");
        int planned = bot.ActionsCount;
        // Both halves are needed: a smaller count, say 4 after 5, shows that the bot has acted,
        // and a battle that isn't waiting for an action is busy playing the turn. The pattern also
        // fails while there is no BattleManager, so the wait simply goes on.
        driver.Until(() => bot.ActionsCount < planned && BattleManager.shared is { WaitingForPlayerAction: false }, 60);
        driver.Seconds(1.5f);
        driver.Screenshot("bot-plays");

        driver.Click("Battle debug");
        driver.Click("Show the log");
        driver.Seconds(0.5f);
        driver.Screenshot("battle-debug");
        // The report shows the turns that have been played.
        driver.Until(() => BattleManager.shared is { WaitingForPlayerAction: true }, 60);
        driver.Click("Battle report");
        driver.Seconds(0.5f);
        driver.Screenshot("battle-report");

        driver.StartGame(developerMode: true);
        driver.UntilSees("Debug");
        driver.Click("Debug");
        driver.Seconds(0.6f);
        driver.Screenshot("debug-menu-title");
        // With no export route set the catalogue buttons send nothing.
        driver.Click("Read Catalogue kind");
        driver.Seconds(0.3f);
        driver.Screenshot("debug-menu-catalogue");

        // The adventure's copy changes the running game at once: the tamer card counts every species caught.
        new Rambler(driver, PonySelection.Zuzarora, developerMode: true);
        driver.Press(Key.Tab);
        driver.Click("Debug");
        driver.Seconds(0.6f);
        // All three changes are made in one visit to the menu, before the tamer card is opened, so
        // that the card's picture can show what they did.
        driver.Click("Max out money");
        driver.Click("Deplete health");
        driver.Click("Catch Catch");
        driver.Screenshot("debug-menu");
        driver.Click("Back");
        driver.Seconds(0.4f);
        driver.Click("Tamer ID");
        driver.Seconds(0.6f);
        driver.Screenshot("debug-menu-changed");

        // The same steps as Open, but with two seconds to settle instead of one and a half.
        driver.StartGame(nameof(Scenes.TestTransitionScene), developerMode: true);
        driver.UntilScene(nameof(Scenes.TestTransitionScene));
        driver.Seconds(2);
        driver.Screenshot("transitions");

        Open(driver, Scenes.CustomGameScene);
        driver.Screenshot("custom-game");

        Open(driver, Scenes.ScrollViewTestScene);
        driver.Click("Down");
        driver.Click("Down");
        driver.Click("Down");
        driver.Frames(2);
        driver.Screenshot("scroll-view");

        Open(driver, Scenes.ProbeTestScene);
        driver.Screenshot("probe");

        Open(driver, Scenes.LabelTestScene);
        driver.Click("TextField");
        // The click before this gives the field the focus; without it the typed text would have
        // nowhere to go.
        driver.Type("Hello there!");
        driver.Click("Slide Out");
        driver.Seconds(1);
        driver.Screenshot("slide-out-label");

        Open(driver, Scenes.AudioTestScene);
        driver.Click("Play");
        driver.Seconds(1);
        driver.Screenshot("audio");
        driver.Click("Back to the title");
        driver.UntilScene(nameof(Scenes.TitleScene));
        // The scene being there doesn't yet mean its buttons are, so a label of the title is
        // waited for as well before the picture.
        driver.UntilSees("Battle Bot");
        driver.Seconds(1);
        driver.Screenshot("back-to-title");

        Open(driver, Scenes.ShopTestScene);
        driver.Click("Open the Shop");
        driver.Seconds(1);
        driver.Screenshot("shop");
    }

    /// <summary>
    /// Starts the game in the given scene and waits until it is there. The enum member's name is
    /// used as the scene's name in both calls, so the two must be spelled alike.
    /// </summary>
    static void Open(Driver driver, Scenes scene)
    {
        driver.StartGame(scene.ToString(), developerMode: true);
        driver.UntilScene(scene.ToString());
        driver.Seconds(1.5f);
    }
}
