using PonyTamer.Content.World.Authoring;
using PonyTamer.Playtest.Proving;

namespace PonyTamer.Tests.Game.Scripting;

/// <summary>The player in the script yard, among its scripted people.</summary>
public abstract class ScriptYardTest : IDisposable
{
    protected ScriptYardTest() => Adventures.Begin(Driver, ScriptYard.Plan);

    protected Driver Driver { get; } = new();

    /// <summary>The adventure scene's controller of the moment: a battle replaces it.</summary>
    protected WorldSceneManager World => WorldSceneManager.shared ?? Driver.Until<WorldSceneManager>();

    protected MapGrid Grid { get; } = ScriptYard.Plan.Build().Maps[0].Grid;

    protected AreaManager Area => World.CurrentAreaManager ?? throw new InvalidOperationException("No area is loaded.");

    /// <summary>The entity put on the mark.</summary>
    protected Obj_NPE At(char mark) => Area.GetNPE($"Script_Yard.{mark}") ?? throw new InvalidOperationException($"Nobody stands on '{mark}'.");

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

    /// <summary>Pages through with Act until the player may walk again.</summary>
    protected void TalkThrough() => Driver.PressUntil(Key.Z, () => World.PlayerIsFree, limit: 30);

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }
}
