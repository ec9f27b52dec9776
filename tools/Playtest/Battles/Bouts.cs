using PonyTamer.Playtest.Proving;

namespace PonyTamer.Playtest.Battles;

/// <summary>Ways into the battle scene and through it, for a driver whose game has started.</summary>
public static class Bouts
{
    const float LongestTurn = 600;

    /// <summary>Waits until the game can switch scenes.</summary>
    public static Driver UntilSettled(this Driver driver)
    {
        driver.Until(() => GameManager.IsRunning && GameManager.shared is { IsSwitching: false, CurrentScene: not Scenes.None });
        return driver;
    }

    /// <summary>Holds Escape, as a player leaves whatever they are playing, until the title is on and settled.</summary>
    public static void EscapeToTitle(this Driver driver)
    {
        driver.HoldUntil(Key.Escape, () => GameManager.shared is { CurrentScene: Scenes.TitleScene, IsSwitching: false }, limit: 10);
        driver.UntilSettled();
    }

    /// <summary>Starts a battle between the two players' records as they stand: a versus battle, unless there is a hand-off.</summary>
    public static BattleManager EnterBattle(this Driver driver, Globals.BattleAdventureCache? handOff = null)
    {
        driver.UntilSettled();
        BattleManager? last = BattleManager.shared;
        Globals.battleAdventureCache = handOff;
        Globals.GameMode = handOff is null ? Globals.Mode.VSMatch : Globals.Mode.Adventure;
        if (last is null) GameManager.shared.LoadScene(Scenes.BattleScene);
        else GameManager.shared.ReloadScene();
        driver.Until(() => BattleManager.shared is { } battle && battle != last, what: "the battle scene");
        return driver.Until<BattleManager>();
    }

    /// <summary>Confirms every line until the condition holds.</summary>
    public static void ReadOnUntil(this Driver driver, BattleManager battle, Func<bool> condition) => driver.Until(() =>
    {
        if (condition()) return true;
        if (battle.UI_BattleHUD.waitingOnUserResponse) battle.UI_BattleHUD.ContinueClicked();
        return false;
    }, LongestTurn, $"turn {battle.turn} to go on");

    /// <summary>Uses a move of the open panel by the pointer, as the lesson tells it: a first tap selects it, a second uses it.</summary>
    public static void UseMove(this Driver driver, string slot)
    {
        driver.Click(slot);
        driver.Click(slot);
    }

    /// <summary>
    /// Plays on until the player has to choose, and says so; false once the battle has ended. As a player who sees the
    /// commands come up, it waits the moment until Z chooses.
    /// </summary>
    public static bool UntilChoice(this Driver driver, BattleManager battle)
    {
        driver.ReadOnUntil(battle, () => battle.HasEnded
            || (battle.WaitingForPlayerAction && battle.P1_BattleData.PlayerTurnAction == Battle_PlayerData.TurnAction.None));
        if (battle.HasEnded) return false;
        driver.UntilActAnswers();
        return true;
    }
}
