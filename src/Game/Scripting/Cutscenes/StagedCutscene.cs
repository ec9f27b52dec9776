namespace PonyTamer.Game.Scripting.Cutscenes;

/// <summary>A story scene played by the stand-ins of the player and the partner, as most of them are.</summary>
public abstract class StagedCutscene : CustomCutscene
{
    /// <summary>The stand-ins, while the scene plays.</summary>
    public Obj_NPE? PlayerNPE, PartnerNPE;

    /// <summary>Whether the walk pad showed when the scene began.</summary>
    public bool walkPadEnabled;

    protected static WorldSceneManager World => WorldSceneManager.shared ?? throw new InvalidOperationException("A cutscene plays only in the adventure.");

    [Kept]
    public void RunCutscene() => StartRoutine(Execute());

    /// <summary>Dresses the stand-ins, puts them where the player and the partner are, and takes the player out of play.</summary>
    protected void Opening()
    {
        WorldSceneManager world = World;
        world.SetupPlayerAndPartnerActors();
        CutsceneHelper.SwapPlayerForActor();
        (PlayerNPE, PartnerNPE) = (world.GetPlayerNPE(), world.GetPartnerNPE());
        // Held, so that a turn or a pose stays as the scene sets it.
        PlayerNPE.WaitingOnPlayableBehavior = PartnerNPE.WaitingOnPlayableBehavior = true;
        walkPadEnabled = world.SetupCustomCustcene();
    }

    /// <summary>The player and the partner take the stand-ins' places, and play goes on.</summary>
    protected void Closing()
    {
        WorldSceneManager world = World;
        world.MovePlayerAndPartnerToNPELocations();
        CutsceneHelper.SwapActorForPlayer();
        PlayerNPE!.WaitingOnPlayableBehavior = PartnerNPE!.WaitingOnPlayableBehavior = false;
        world.FinishCustomCutscene(walkPadEnabled);
    }

    protected static Pony_Data? SpeciesOf(Obj_NPE pony) => DataManager.shared.GetPonyData(pony.PonySelection);

    protected static Human_Data? PlayersTamer() => DataManager.shared.GetHumanData(Globals.player1.HumanSelection);
}
