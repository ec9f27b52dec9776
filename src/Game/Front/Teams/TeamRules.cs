/*
 * Enforces match rules on a team in place. Enforce clears forbidden equips and health items,
 * empties the slots past PoolSize, and then checks the moves of the ponies that remain.
 * ReplaceLateMove swaps a move learned above the Parity level for the first fitting one from
 * Candidates.
 */
namespace PonyTamer.Game.Front.Teams;

/// <summary>Cuts a versus team down to what the match's rules allow.</summary>
public static class TeamRules
{
    /// <returns>Whether anything had to change.</returns>
    public static bool Enforce(PlayerCache team, BattleRules rules)
    {
        bool changed = false;
        if (!rules.EquipsAllowed && team.BattleEquip != BattleEquips.None) (team.BattleEquip, changed) = (BattleEquips.None, true);
        if (!rules.ItemsAllowed && team.Versus_HealthEquip != HealthCaps.None) (team.Versus_HealthEquip, changed) = (HealthCaps.None, true);
        // With a PoolSize of 4 and six slots, slots 4 and 5 are emptied; a PoolSize of 6 skips the
        // loop.
        for (int slot = rules.PoolSize; slot < team.Pool.Length; slot++)
        {
            changed |= team.Pool[slot] != PonySelection.None;
            team.RemovePonyFromPool(slot);
        }
        foreach (Pony_Data pony in team.Pool.Select(DataManager.shared.GetPonyData).OfType<Pony_Data>())
        {
            foreach (MoveGroup group in (ReadOnlySpan<MoveGroup>)[MoveGroup.Lite, MoveGroup.Heavy, MoveGroup.Status])
            {
                // The |= operator makes the call even when changed is already true, so no later
                // move is skipped.
                changed |= ReplaceLateMove(team, pony, group, rules.Parity);
            }
        }
        return changed;
    }

    /// <summary>A species' candidates for one slot, at any level and in their authored order. Tackle is never chosen.</summary>
    public static IEnumerable<Pony_Data.PonyMovesData> Candidates(Pony_Data pony, MoveGroup group) =>
        (group == MoveGroup.Tutor ? pony.PossibleMoveTutors : pony.PossibleLearnedMoves).Where(entry =>
            entry.Move is not (Moves.None or Moves.Tackle)
            && (group == MoveGroup.Tutor || DataManager.shared.PeekMoveData(entry.Move)?.MoveGroup == group));

    static bool ReplaceLateMove(PlayerCache team, Pony_Data pony, MoveGroup group, int parity)
    {
        Moves move = team.GetMoveFromMoveSlot(pony.PonySelection, group);
        // Moves that are not in the learned list stay, as do those at or below parity: at parity
        // 50, level 50 stays and level 51 goes.
        if (pony.PossibleLearnedMoves.Find(entry => entry.Move == move) is not { } learned || learned.Level <= parity) return false;
        // Cleared first, so the slot stays empty when no candidate is low enough.
        team.AssignMove(pony.PonySelection, Moves.None, group);
        if (Candidates(pony, group).FirstOrDefault(entry => entry.Level <= parity) is { } first) team.AssignMove(pony.PonySelection, first.Move, group);
        return true;
    }
}
