namespace PonyTamer.Playtest.Bench.Legs;

/// <summary>A turn in which the player swaps their lead for the next pony of the party.</summary>
public sealed class BattleSwapBench : BattleChangeBench
{
    protected override string Choice => "NextPony";

    protected override bool HasChanged(Battle_PlayerData lead, PonySelection before) => lead.Species != before;
}
