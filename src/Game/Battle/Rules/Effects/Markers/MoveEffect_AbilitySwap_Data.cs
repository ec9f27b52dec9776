/*
 * Writes to both players' records: each active party slot receives the ability that the opposing
 * pony has in its present form. Without a second side nothing is written.
 */
namespace PonyTamer.Game.Battle.Rules.Effects.Markers;

/// <summary>Notes each active pony's ability as the other's override. The battle does not read the overrides.</summary>
public sealed class MoveEffect_AbilitySwap_Data : OneFrameEffect
{
    protected override void Apply(Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        if (otherPlayerData is null) return;
        Globals.player1.SetOverridenAbility(Globals.p1_PartyIndex, FormAbility(otherPlayerData.PonyData, Globals.player2));
        Globals.player2.SetOverridenAbility(Globals.p2_PartyIndex, FormAbility(playerData.PonyData, Globals.player1));
    }

    static BattleAbilities FormAbility(Pony_Data species, PlayerCache record)
    {
        // Ultra is asked first, so it wins if both forms are marked active.
        if (record.GetUltraIsActive(species.PonySelection)) return species.AbilityUltra;
        return record.GetAlphaIsActive(species.PonySelection) ? species.AbilityAlpha : species.Ability;
    }
}
