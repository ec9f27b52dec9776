namespace PonyTamer.Game.Scripting.Cutscenes.Healing;

/// <summary>The healing at a stable with one nurse, who stays at her post afterwards.</summary>
public sealed class Generic_Healing_Cutscene : StableHealingCutscene
{
    const float Settle = 0.5f;

    public required Obj_NPE Nurse { get; init; }

    public override IEnumerator Execute()
    {
        yield return null;
        Opening();
        // Still set after Closing, which is what keeps her at her post.
        Nurse.WaitingOnPlayableBehavior = true;
        Face(Nurse, Direction.S);
        yield return CutsceneHelper.PlayText(Nurse, BeforeHeal_Part1);

        // HealingBlock never moves the camera, so it must be on the door beforehand.
        Follow(DoorTile.Node);
        yield return Wait.Seconds(Settle);
        yield return CutsceneHelper.PlayText(Nurse, BeforeHeal_Part2);
        yield return HealingBlock(Nurse);

        yield return CutsceneHelper.PlayText(Nurse, Farewell);
        Closing();
    }
}
