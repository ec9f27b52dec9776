using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Overworld;

/// <summary>A challenger met on foot, beaten, and remembered through a save, a restart and a load.</summary>
public sealed class RoadTests : IDisposable
{
    readonly Driver driver = new();
    readonly MapGrid grid = ScriptYard.Plan.Build().Maps[0].Grid;

    public void Dispose() => driver.Dispose();

    static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("No adventure is on.");

    static Act_Player Player => World.Act_Player;

    Spot Cell => grid.SpotAt(Player.GetPosition());

    string SlotFile => Path.Combine(driver.SaveFolder, "save_file_0.txt");

    [Fact]
    public void A_challenger_is_walked_to_talked_to_beaten_and_still_beaten_after_a_save_a_restart_and_a_load()
    {
        Adventures.Begin(driver, ScriptYard.Plan, () =>
        {
            Rambler.Lead(PonySelection.Zuzarora);
            Globals.player1.SetLevel(50);
        });
        Spot facing = grid.Single('d').Toward(Direction.S);
        WalkTo(facing);
        driver.Press(Key.Up);
        Assert.Equal((facing, Direction.N), (Cell, Player.GetDirection()));
        byte[] beforeBattle = File.ReadAllBytes(SlotFile);

        driver.Press(Key.Z);
        driver.UntilSees("Ready for a battle?");
        Assert.False(Player.GetMovementEnabled());
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
        Obj_NPE duellist = Duellist();
        StartDuel(duellist);

        BattleManager battle = driver.Until<BattleManager>(limit: 30);
        driver.FrameTime = 0.1f;
        for (int step = 0; step < 5000 && !battle.HasEnded; step++)
        {
            driver.Press(Key.Z);
            driver.Frames(3);
        }
        Assert.Equal(BattleResult.Won, Globals.battleAdventureCache?.Result);

        // Back where the battle began, with the duellist going on after it; nothing is written yet.
        driver.PressUntil(Key.Z, () => driver.Sees("Well fought!"), limit: 120);
        driver.FrameTime = EngineLoop.FrameTime;
        Assert.Equal((facing, Direction.N), (Cell, Player.GetDirection()));
        Assert.Equal(beforeBattle, File.ReadAllBytes(SlotFile));
        driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);
        Assert.Null(Globals.battleAdventureCache);
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger(Duellist().NPCID));

        driver.Press(Key.Tab);
        driver.Until(() => World.IsPaused, limit: 2);
        driver.Click("Save & Quit");
        driver.UntilSees("Save Your Adventure");
        driver.Click("Save");
        driver.UntilSees("Game Saved!", limit: 5);
        Assert.NotEqual(beforeBattle, File.ReadAllBytes(SlotFile));

        driver.StartGame().UntilSettled();
        ScriptYard.Plan.Register();
        driver.Click("Arrival Story");
        driver.Click("Card 1");
        driver.UntilFree();

        Assert.Equal(ScriptYard.Plan.Scene, World.CurrentScene);
        Assert.Equal(grid.Single('s'), Cell);
        Assert.True(AchievementManager.Shared.GetDefeatedChallenger(Duellist().NPCID));
        Assert.Equal(50, Globals.player1.Level);
        WalkTo(facing);
        driver.Press(Key.Up, Key.Z);
        driver.UntilSees("Ready for a battle?");
    }

    Obj_NPE Duellist() => World.CurrentAreaManager?.GetNPE("Script_Yard.d") ?? throw new InvalidOperationException("The duellist is missing.");

    /// <summary>Down first, then across: the yard is open between the spawn and the duellist.</summary>
    void WalkTo(Spot target)
    {
        Walk(target.Y > Cell.Y ? Key.Up : Key.Down, Math.Abs(target.Y - Cell.Y));
        Walk(target.X > Cell.X ? Key.Right : Key.Left, Math.Abs(target.X - Cell.X));
        Assert.Equal(target, Cell);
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
    static void StartDuel(Obj_NPE duellist)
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
            BattlePreset = new() { CanRunFromBattle = true, level = 1, ponyPresets = [new() { ponySelection = PonySelection.Orscina }] },
            BattleSceneData = DataManager.shared.GetBattleSceneData(BattleLocations.Meadow),
        };
        World.PlayBattle();
    }
}
