using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.DevTools.Bot;
using PonyTamer.Game.DevTools.Debug;

namespace PonyTamer.Playtest.Tour.Legs;

/// <summary>The battle bot at work, and the test scenes.</summary>
public sealed class DevToolsTour : TourLeg
{
    public override void Walk(Driver driver)
    {
        driver.StartGame(nameof(Scenes.BattleBotScene), developerMode: true);
        BattleBot bot = driver.Until<BattleBot>();
        driver.Until(() => bot.BattleSceneLoaded, 60);
        driver.Screenshot("bot-waits");
        int planned = bot.ActionsCount;
        driver.Until(() => bot.ActionsCount < planned && BattleManager.shared is { WaitingForPlayerAction: false }, 60);
        driver.Seconds(1.5f);
        driver.Screenshot("bot-plays");

        // The developer menu changes the running battle at once.
        var menu = driver.Until<DeveloperMenuWindow>();
        Press(driver, menu, "Dev menu");
        Press(driver, menu, "Deplete health");
        Press(driver, menu, "Deplete GP");
        driver.Seconds(1);
        driver.Screenshot("dev-menu");

        driver.StartGame(nameof(Scenes.TestTransitionScene), developerMode: true);
        driver.UntilScene(nameof(Scenes.TestTransitionScene));
        driver.Seconds(2);
        driver.Screenshot("transitions");

        driver.StartGame(nameof(Scenes.CustomGameScene), developerMode: true);
        driver.UntilScene(nameof(Scenes.CustomGameScene));
        driver.Seconds(2);
        driver.Screenshot("custom-game");
    }

    static void Press(Driver driver, DeveloperMenuWindow menu, string button)
    {
        driver.Frames();
        Rect area = menu.AreaOf(button) ?? throw driver.Failure($"the developer menu has no button {button}");
        driver.Click(area.Center);
        driver.Frames();
    }
}
