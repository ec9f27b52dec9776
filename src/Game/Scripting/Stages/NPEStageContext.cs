namespace PonyTamer.Game.Scripting.Stages;

/// <summary>How one playing of a stage, or of a timeline nested in it, begins and ends.</summary>
public sealed class NPEStageContext
{
    public Vector3 triggerPosition;
    public Vector3 PlayerPosition;
    public Direction PlayerDirection;
    public Vector3 PartnerPosition;
    public Direction PartnerDirection;

    /// <summary>Where the outer timeline goes on after a nested one.</summary>
    public double previousEndTime;
    public Timeline? previousTimelineAsset;

    public bool SwapEntitiesWithActorsOnStart = true;
    public bool SwapActorsWithEntitiesOnEnd = true;

    /// <summary>Where the stage is put; with "None", at the trigger.</summary>
    public string SpawnWayPoint = "None";
}
