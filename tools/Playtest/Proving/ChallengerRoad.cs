using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;

namespace PonyTamer.Playtest.Proving;

/// <summary>
/// The script yard's duellist met on foot, fought and beaten, then the game saved, quit, started again and the slot loaded,
/// played with the keys and the pointer only.
/// </summary>
/// <param name="picture">Told the name of each moment worth a picture.</param>
public sealed class ChallengerRoad(Driver driver, Action<string>? picture = null)
{
    public MapGrid Grid { get; } = ScriptYard.Plan.Build().Maps[0].Grid;

    public static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("No adventure is on.");

    public static Act_Player Player => World.Act_Player;

    public Spot Cell => Grid.SpotAt(Player.GetPosition());

    /// <summary>Where the player stands to talk to the duellist.</summary>
    public Spot BeforeDuellist => Grid.Single('d').Toward(Direction.S);

    public Obj_NPE Duellist => World.CurrentAreaManager?.GetNPE("Script_Yard.d") ?? throw new InvalidOperationException("The duellist is missing.");

    /// <summary>A new adventure in the first slot, with a lead strong enough to win.</summary>
    public void Begin() => Adventures.Begin(driver, ScriptYard.Plan, () =>
    {
        Rambler.Lead(PonySelection.Zuzarora);
        Globals.player1.Seasoned(50);
    });

    /// <summary>Walks from wherever the player stands to the duellist, and turns to face it.</summary>
    public void WalkToDuellist()
    {
        Spot target = BeforeDuellist;
        Walk(target.Y > Cell.Y ? Key.Up : Key.Down, Math.Abs(target.Y - Cell.Y));
        Walk(target.X > Cell.X ? Key.Right : Key.Left, Math.Abs(target.X - Cell.X));
        driver.Press(Key.Up);
        driver.Frames(3);
    }

    /// <summary>Asks the duellist, and reads its words until its battle begins.</summary>
    public void Ask()
    {
        driver.Press(Key.Z);
        driver.UntilSees("Ready for a battle?");
        driver.Seconds(1);
        picture?.Invoke("challenge");
        driver.PressUntil(Key.Z, () => SceneLoader.Find<BattleManager>() is not null, limit: 30);
    }

    /// <summary>Plays the duellist's battle to its end with Act alone.</summary>
    public BattleManager Fight()
    {
        BattleManager battle = driver.Until<BattleManager>(limit: 30);
        driver.Until(() => battle.WaitingForPlayerAction, limit: 60);
        picture?.Invoke("battle");
        PlayOut(driver, battle);
        return battle;
    }

    /// <summary>Presses Act through the battle until it has ended, on a coarse clock.</summary>
    public static void PlayOut(Driver driver, BattleManager battle)
    {
        float frameTime = driver.FrameTime;
        driver.FrameTime = 0.1f;
        for (int step = 0; step < 5000 && !battle.HasEnded; step++)
        {
            driver.Press(Key.Z);
            driver.Frames(3);
        }
        driver.FrameTime = frameTime;
    }

    /// <summary>Back in the yard: waits for the duellist's word after the win, and then reads on until the player is free.</summary>
    public void Return()
    {
        driver.PressUntil(Key.Z, () => driver.Sees("Well fought!"), limit: 120);
        driver.Seconds(1);
        picture?.Invoke("after-the-win");
    }

    public void ReadOn() => driver.TalkThrough(limit: 30);

    /// <summary>The pause menu's save blade, and its prompt's Save.</summary>
    public void Save()
    {
        driver.SaveFromPauseMenu(World);
        picture?.Invoke("saved");
    }

    /// <summary>Quits, starts the game again and loads the first slot from the title.</summary>
    public void RestartAndLoad()
    {
        driver.StartGame().UntilSettled();
        ScriptYard.Plan.Register();
        driver.Click("Arrival Story");
        Control card = driver.UntilControl("Card 1");
        driver.UntilScreensSettle();
        picture?.Invoke("slots");
        driver.Click(card);
        driver.UntilFree();
        driver.Seconds(1);
        picture?.Invoke("loaded");
    }

    void Walk(Key key, int steps)
    {
        if (steps == 0) return;
        Spot from = Cell;
        driver.HoldUntil(key, () => Math.Abs(Cell.X - from.X) + Math.Abs(Cell.Y - from.Y) >= steps, limit: steps + 2);
        driver.Until(() => !Player.IsMoving);
        driver.Frames(3);
    }

    /// <summary>Fills the hand-off as the duellist's battle does, and lets the controller take it to the battle.</summary>
    /// <param name="level">The duellist's pony's.</param>
    public static void StartDuel(Obj_NPE duellist, int level = 1)
    {
        Globals.battleAdventureCache = new()
        {
            NPCID = duellist.NPCID,
            NPCPosition = duellist.Node.Position,
            NPCDirection = duellist.CurrentDirection,
            TriggeredPosition = duellist.Node.Position,
            IdleEventIndex = -1,
            IdleActionIndex = -1,
            InteractEventIndex = 0,
            InteractActionIndex = ScriptYard.DuelBattle,
            WonBattleTimeline = "Success",
            LostBattleTimeline = "Fail",
            ForfeitTimeline = "Forfeit",
            IsChallenger = true,
            ChallengerContext = duellist.ChallengerContext,
            BattlePreset = new() { CanRunFromBattle = true, level = level, ponyPresets = [new() { ponySelection = PonySelection.Orscina }] },
            BattleSceneData = DataManager.shared.GetBattleSceneData(BattleLocations.Meadow),
        };
        World.PlayBattle();
    }
}
