using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;

namespace PonyTamer.Game.Battle.Engine;

// The opponent's mind. Level 1 attacks at random, level 2 also swaps, level 3 also goes Ultra.
public sealed partial class BattleManager
{
    const float SwapChance = 0.25f;

    /// <summary>A move of the pony that will be out when the opponent attacks; Tackle if it knows none.</summary>
    /// <remarks>
    /// A pony with no move is not fixed by loading the opponent's team again: that would heal the whole team and undo its forms in
    /// the middle of the battle. Tackle is what it fights with either way.
    /// </remarks>
    public Moves RandomMoveFromMoveSlot(Player player)
    {
        if (player != Player.P2) return Moves.None;
        PlayerCache team = Globals.player2;
        PonySelection pony =
            team.GetPonyFromParty(P2_BattleData.PartyIndexToSwapTo >= 0 ? P2_BattleData.PartyIndexToSwapTo : Globals.p2_PartyIndex);
        List<Moves> known = [team.GetLiteMove(pony), team.GetHeavyMove(pony), team.GetStatusMove(pony), team.GetTutorMove(pony)];
        known.RemoveAll(move => move == Moves.None);
        return known.Count == 0 ? Moves.Tackle : known.RandomOrDefault();
    }

    static TurnAction AttackIfAble(Battle_PlayerData side) => side.GetMoveData() is null ? TurnAction.None : TurnAction.Attack;

    void DetermineAIAction()
    {
        if (P2_BattleData.GetMoveData() is null && P2_BattleData.SelectedHealthCap is null && P1_BattleData.SelectedMove is not null)
        {
            int level = Globals.GetBattleRules().AIDifficulty;
            if (level == 1) AIActionLevel1();
            else if (level == 2) AIActionLevel2();
            else AIActionLevel3();
        }
        P2_BattleData.PlayerTurnAction = AttackIfAble(P2_BattleData);
    }

    void AIActionLevel1() => P2_BattleData.SelectMove(RandomMoveFromMoveSlot(Player.P2));

    void AIActionLevel2()
    {
        Battle_PlayerData side = P2_BattleData;
        if (Rng.Range(0f, 1f) < SwapChance && side.Malady?.Malady != Maladies.Frozen && !side.HasState(PonyStates.TrappedStareDown))
        {
            PlayerCache team = side.PlayerCache;
            var reserves = Array.FindAll(team.GetParty(), pony => pony != PonySelection.None && pony != side.Species && team.GetPonyHP(pony) > 0);
            if (reserves.Length > 0) side.PartyIndexToSwapTo = team.GetPonyPartySlotNumber(reserves.RandomOrDefault());
        }
        AIActionLevel1();
    }

    void AIActionLevel3()
    {
        if (P2_BattleData.WentUltra || !P2_BattleData.PonyData.HasUltraForm())
        {
            AIActionLevel2();
            return;
        }
        P2_BattleData.GoUltra = true;
        AIActionLevel1();
    }

    /// <summary>For a turn in which the player has no say.</summary>
    void AutoSelectedMove()
    {
        if (P2_BattleData.GetMoveData() is null) AIActionLevel1();
        if (P1_BattleData.PlayerTurnAction == TurnAction.None) P1_BattleData.PlayerTurnAction = AttackIfAble(P1_BattleData);
        P2_BattleData.PlayerTurnAction = AttackIfAble(P2_BattleData);
    }

    /// <summary>The answer to anything but a move, at every level.</summary>
    void OpponentAttacksAtRandom()
    {
        if (P2_BattleData.SelectedMove is null) AIActionLevel1();
        P2_BattleData.PlayerTurnAction = TurnAction.Attack;
    }
}
