using PonyTamer.Game.Core.Conversations;

namespace PonyTamer.Game.Scripting.Cutscenes.Healing;

/// <summary>
/// The first visit to the town's stable: Nurse Soy heals the party and shows off the gem storage, Nurse Yora puts her right
/// about whose job the gems are, and both go back to their rounds.
/// </summary>
public sealed class PintoTown_CrystalStable_FirstHeal_Cutscene : StableHealingCutscene
{
    public const string HAPPY_KEY = "idle_happy", NOPE_KEY = "idle_nope", NOD_KEY = "idle_nod";

    const float Settle = 0.5f, Look = 1;

    /// <summary>
    /// Only a camera target in this scene; it has no lines or poses.
    /// </summary>
    public required Obj_NPE StoragePC { get; init; }
    public required Obj_NPE NurseSoy { get; init; }
    public required Obj_NPE NurseYora { get; init; }
    public required Conversation BeforeHeal_Part3 { get; init; }
    public required Conversation AfterHeal_Part1 { get; init; }
    public required Conversation AfterHeal_Part2 { get; init; }
    public required Conversation AfterHeal_Part3 { get; init; }
    public required Conversation Correction_Part1 { get; init; }
    public required Conversation Correction_Part2 { get; init; }

    /// <summary>
    /// Starts the scene without asking CanExecute, and returns while it is still playing.
    /// </summary>
    [Kept]
    public void RunCutscene() => StartRoutine(Execute());

    public override IEnumerator Execute()
    {
        yield return null;
        Opening();
        foreach (Obj_NPE nurse in (Obj_NPE[])[NurseSoy, NurseYora])
        {
            nurse.WaitingOnPlayableBehavior = true;
            Face(nurse, Direction.S);
        }
        yield return CutsceneHelper.PlayText(NurseSoy, BeforeHeal_Part1);

        Follow(DoorTile.Node);
        yield return Wait.Seconds(Settle);
        yield return CutsceneHelper.PlayText(NurseSoy, BeforeHeal_Part2);
        yield return CutsceneHelper.PlayText(NurseSoy, BeforeHeal_Part3);
        yield return HealingBlock(NurseSoy);

        yield return ShowTheStorage();
        yield return Corrected();

        // Corrected leaves the camera on Nurse Yora, so it is brought back for the farewell.
        // Opening has set PlayerNPE by now.
        Follow(PlayerNPE!.Node);
        yield return Wait.Seconds(Settle);
        Pose(NurseSoy, Direction.S, NOD_KEY);
        yield return Wait.Seconds(Settle);
        yield return CutsceneHelper.PlayText(NurseSoy, Farewell);

        Face(NurseSoy, Direction.S);
        Face(NurseYora, Direction.E);
        // Ends the holds set at the start; left on, they would keep both nurses from their rounds.
        NurseSoy.WaitingOnPlayableBehavior = NurseYora.WaitingOnPlayableBehavior = false;
        Closing();
    }

    IEnumerator ShowTheStorage()
    {
        Pose(NurseSoy, Direction.S, HAPPY_KEY);
        yield return CutsceneHelper.PlayText(NurseSoy, AfterHeal_Part1);
        // Face plays the idle clip, so this also ends the happy pose.
        Face(NurseSoy, Direction.W);
        Follow(StoragePC.Node);
        yield return Wait.Seconds(Settle);
        yield return CutsceneHelper.PlayText(NurseSoy, AfterHeal_Part2);
        Follow(NurseSoy.Node);
        yield return Wait.Seconds(Settle);
        Face(NurseSoy, Direction.S);
        yield return CutsceneHelper.PlayText(NurseSoy, AfterHeal_Part3);
    }

    IEnumerator Corrected()
    {
        Follow(NurseYora.Node);
        yield return Wait.Seconds(Look);
        Pose(NurseYora, Direction.S, NOPE_KEY);
        yield return CutsceneHelper.PlayText(NurseYora, Correction_Part1);
        Face(NurseSoy, Direction.E);
        yield return Wait.Seconds(Settle);
        // Yora already faces south; this call drops her nope pose for the idle clip before she
        // goes on.
        Face(NurseYora, Direction.S);
        yield return CutsceneHelper.PlayText(NurseYora, Correction_Part2);
    }
}
