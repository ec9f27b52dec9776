using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Battles;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The player in the stage yard, among people whose scripts change the world.</summary>
public abstract class StageYardTest : IDisposable
{
    protected StageYardTest() => Adventures.Begin(Driver, StageYard.Plan);

    protected Driver Driver { get; } = new();

    protected WorldSceneManager World => WorldSceneManager.shared ?? Driver.Until<WorldSceneManager>();

    protected MapGrid Grid { get; } = StageYard.Plan.Build().Maps[0].Grid;

    protected AreaManager Area => World.CurrentAreaManager ?? throw new InvalidOperationException("No area is loaded.");

    protected static PlayerCache Tamer => Globals.player1;

    /// <summary>The entity put on the mark.</summary>
    protected Obj_NPE At(char mark) => Area.GetNPE($"Stage_Yard.{mark}") ?? throw new InvalidOperationException($"Nobody stands on '{mark}'.");

    /// <summary>Stands below the entity on the mark, facing it, with the partner behind.</summary>
    protected void Approach(char mark)
    {
        Spot spot = Grid.Single(mark).Behind(Direction.N);
        World.Act_Player.SetPosition(Grid.PositionOf(spot));
        World.Act_Player.SetDirection(Direction.N, true);
        World.Act_Partner.SetPosition(Grid.PositionOf(spot.Behind(Direction.N)));
        World.Act_Partner.SetDirection(Direction.N, true);
        World.WorldCamera.JumpTo(World.Act_Player.GetPosition().XY());
        Driver.Frames(3);
    }

    /// <summary>Pages through with Act until the player may walk again.</summary>
    protected void TalkThrough() => Driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);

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

    /// <summary>Plays the action on the entity and counts the frames until it has ended.</summary>
    protected int FramesOf(NPEAction action, Obj_NPE entity)
    {
        Routine playing = entity.StartRoutine(action.ExecuteCoroutine(entity));
        int frames = 0;
        while (!playing.IsDone && frames < 1200)
        {
            Driver.Frames();
            frames++;
        }
        return frames;
    }

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
