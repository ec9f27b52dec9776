using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.DevTools.Bot;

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

        driver.StartGame(nameof(Scenes.TestTransitionScene), developerMode: true);
        driver.UntilScene(nameof(Scenes.TestTransitionScene));
        driver.Seconds(2);
        driver.Screenshot("transitions");

        driver.StartGame(nameof(Scenes.CustomGameScene), developerMode: true);
        driver.UntilScene(nameof(Scenes.CustomGameScene));
        driver.Seconds(2);
        driver.Screenshot("custom-game");
    }
}
