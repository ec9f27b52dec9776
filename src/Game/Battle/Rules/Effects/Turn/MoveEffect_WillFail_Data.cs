/*
 * Records on the target side that its move fails, with one flag for each FailType and an extra
 * sound.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Turn;

/// <summary>A side's move fails this turn.</summary>
public sealed class MoveEffect_WillFail_Data : OneFrameEffect
{
    public enum FailType { Execution, Immunity, Defensive }

    [Kept]
    public List<MoveClass> FaillableMoveClasses = [];
    public FailType FailureType;
    public SoundClip? ExtraFailAudioClip;

    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (GetEffectTargetPlayerData(playerData, otherPlayerData) is not { } side) return;
        // Or-assignment keeps flags that earlier effects raised, so several kinds of failure can
        // stand together. The audio clip is plainly assigned, so the last effect decides it.
        side.ExecutionFail |= FailureType == FailType.Execution;
        side.ImmunityFail |= FailureType == FailType.Immunity;
        side.DefensiveFail |= FailureType == FailType.Defensive;
        side.ExtraFailAudioClip = ExtraFailAudioClip;
    }
}
