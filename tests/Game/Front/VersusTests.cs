using PonyTamer.Playtest.Battles;

namespace PonyTamer.Tests.Game.Front;

public sealed class VersusTests : IDisposable
{
    readonly Driver driver = new Driver().StartGame();

    public void Dispose() => driver.Dispose();

    void EnterVersus()
    {
        driver.UntilSettled();
        driver.Click("VS Match");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSettled();
    }

    void BuildTeam(params PonySelection[] ponies)
    {
        foreach (PonySelection pony in ponies)
        {
            driver.Click($"{pony} hex");
            driver.Click("Select");
        }
        driver.Click("Finished");
    }

    /// <summary>Presses Z until the battle is over and its pop-up offers a rematch.</summary>
    void PlayBattleOut()
    {
        driver.UntilScene(nameof(Scenes.BattleScene));
        driver.FrameTime = 0.1f;
        driver.PressUntil(Key.Z, () => driver.FindControl("Rematch") is not null, limit: 3000);
        Assert.True(driver.Until<BattleManager>().HasEnded);
        driver.FrameTime = EngineLoop.FrameTime;
    }

    [Fact]
    public void A_custom_match_is_set_up_played_and_rematched_with_the_mouse_and_keys()
    {
        EnterVersus();
        driver.Click("Custom Match");
        driver.Click("Lv 20");
        driver.Click("Pool size 3");
        driver.Click("Next");

        BuildTeam(PonySelection.Simber, PonySelection.Orscina, PonySelection.Mauss);
        BuildTeam(PonySelection.Verrow, PonySelection.Thestra, PonySelection.Furum);

        UI_VSMenu_ArenaSelect arenas = driver.Until<UI_VSMenu_ArenaSelect>();
        UIp_Btn_ArenaBox beach = SceneLoader.FindAll<UIp_Btn_ArenaBox>().First(tile => tile.BattleSceneData?.Location == BattleLocations.Beach);
        driver.Click(beach.ArenaButton);
        Assert.Equal(BattleLocations.Beach, Globals.GetBattleRules().BattleLocation);
        driver.Click("Next");

        // The computer has picked its three and is ready; player 1 picks two, resets, and picks three.
        driver.UntilSees("Selecting...");
        Assert.True(driver.Sees("Ready!"));
        Assert.Equal(3, Globals.player2.GetPartySize());
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        Assert.True(driver.Sees("Selecting..."));
        driver.Click("Player 1 Reset");
        Assert.Equal(0, Globals.player1.GetPartySize());
        driver.Click("Player 1 pool/Slot 3/Pick 3");
        driver.Click("Player 1 pool/Slot 1/Pick 1");
        driver.Click("Player 1 pool/Slot 2/Pick 2");
        Assert.Equal([PonySelection.Mauss, PonySelection.Simber, PonySelection.Orscina], Globals.player1.GetParty());
        Assert.True(driver.Sees("All Set?"));
        driver.Click("Player 1 Ready");

        PlayBattleOut();
        Assert.Equal(BattleLocations.Beach, Globals.BattleLocation);
        driver.Click("Rematch");
        driver.UntilScene(nameof(Scenes.VSMatchScene));
        driver.UntilSees("Selecting...");
        foreach (int slot in (int[])[1, 2, 3]) driver.Click($"Player 1 pool/Slot {slot}/Pick {slot}");
        driver.Click("Player 1 Ready");
        PlayBattleOut();
    }
}
