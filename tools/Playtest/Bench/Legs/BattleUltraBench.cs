namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>A turn in which the lead goes Ultra: the change of form and the new form's first clips.</summary>
public sealed class BattleUltraBench : BattleChangeBench
{
    protected override string Choice => "GoUltra";

    protected override bool HasChanged(Battle_PlayerData lead, PonySelection before) => lead.IsUltra;
}
