namespace PonyTamer.Game.Battle.View.Stage;

/// <summary>A change of a stat stage that is waiting to be shown.</summary>
public sealed record Battle_StatStageChange(StatStage StatStageAffected, int ValueModified)
{
    public bool WasBuffed => ValueModified > 0;

    public bool WasDeuffed => ValueModified < 0;
}
