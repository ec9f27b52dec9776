using PonyTamer.Playtest.Battles;
using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;
using static PonyTamer.Game.Core.Globals.BattleAdventureCache;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The player on one of the proving yards, among its scripted people.</summary>
/// <param name="entityPrefix">What the yard's map puts before the mark in an entity's id.</param>
public abstract class YardTest(AreaPlan plan, string entityPrefix) : IDisposable
{
    protected Driver Driver { get; } = Begun(plan);

    /// <summary>The adventure scene's controller of the moment: a battle replaces it.</summary>
    protected WorldSceneManager World => WorldSceneManager.shared ?? Driver.Until<WorldSceneManager>();

    protected MapGrid Grid { get; } = plan.Build().Maps[0].Grid;

    protected AreaManager Area => World.CurrentAreaManager ?? throw new InvalidOperationException("No area is loaded.");

    protected static PlayerCache Tamer => Globals.player1;

    static Driver Begun(AreaPlan plan)
    {
        var driver = new Driver();
        Adventures.Begin(driver, plan);
        return driver;
    }

    /// <summary>The entity put on the mark.</summary>
    protected Obj_NPE At(char mark) => Area.GetNPE($"{entityPrefix}.{mark}") ?? throw new InvalidOperationException($"Nobody stands on '{mark}'.");

    /// <summary>Puts the player on the cell, facing that way, with the partner behind.</summary>
    protected void Stand(Spot spot, Direction facing)
    {
        World.Act_Player.SetPosition(Grid.PositionOf(spot));
        World.Act_Player.SetDirection(facing, true);
        World.Act_Partner.SetPosition(Grid.PositionOf(spot.Behind(facing)));
        World.Act_Partner.SetDirection(facing, true);
        World.WorldCamera.JumpTo(World.Act_Player.GetPosition().XY());
        Driver.Frames(3);
    }

    /// <summary>Stands in front of the entity on the mark, facing it.</summary>
    protected void Face(char mark, Direction facing) => Stand(Grid.Single(mark).Behind(facing), facing);

    protected void TalkThrough() => Driver.TalkThrough();

    /// <summary>Goes out to the title, forgets the adventure, and takes it up again from the first slot.</summary>
    protected void ReloadSlot()
    {
        Driver.UntilSettled();
        GameManager.shared.LoadScene(Scenes.TitleScene);
        Driver.Until(() => WorldSceneManager.shared is null && !GameManager.shared.IsSwitching);
        SaveManager.ResetAdventureSaveData();
        Assert.True(SaveManager.LoadAdventureSlot(0));
        GameManager.shared.LoadScene(Scenes.AdventureScene);
        Driver.UntilFree();
    }

    /// <summary>Ends the battle under way with this result, as the battle scene does, and goes back to the adventure.</summary>
    protected void Return(BattleResult result)
    {
        Driver.Until<BattleManager>(limit: 30);
        Driver.UntilSettled();
        Globals.battleAdventureCache!.Result = result;
        GameManager.shared.LoadScene(Scenes.AdventureScene);
    }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
