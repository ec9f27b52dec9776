using static PonyTamer.Game.Battle.Rules.Battle_PlayerData;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Engine;

// Who acts first.
public sealed partial class BattleManager
{
    /// <summary>The last tie that was shown, which is not shown again.</summary>
    SpeedClashData speedClashData;

    readonly record struct SpeedClashData(
        PonySelection Player1PonySelection, PonySelection Player2PonySelection, float Player1Speed, float Player2Speed);

    SpeedClashData PresentClash =>
        new(P1_BattleData.Species, P2_BattleData.Species, P1_BattleData.GetTurnBasedSPD(), P2_BattleData.GetTurnBasedSPD());

    /// <summary>Sets <see cref="Battle_PlayerData.IsAttackingFirst"/> on one side.</summary>
    public IEnumerator DecideTurnOrderPhase()
    {
        yield return RaiseForBothSides(ActivationPhase.DecideTurnOrder);
        Battle_PlayerData? first = FirstByRule();
        if (first is null)
        {
            if (ShouldPerformSpeedClash()) yield return PlaySpeedClash();
            first = Rng.Range(1, 100) <= 50 ? P1_BattleData : P2_BattleData;
        }
        first.IsAttackingFirst = true;
    }

    /// <summary>Forced first, then unforced, then forced second, then forced last.</summary>
    /// <remarks>
    /// Taken as they are stored, an unforced side (-1) would go before one forced first (1), and a move that promises to go
    /// first would go second against any ordinary move; forced first is therefore placed before the unforced.
    /// </remarks>
    static int PlaceInQueue(Battle_PlayerData side) => side.forcedTurnOrder switch
    {
        1 => 0,
        Unset => 1,
        _ => side.forcedTurnOrder,
    };

    /// <summary>Nobody, in an exact tie.</summary>
    Battle_PlayerData? FirstByRule()
    {
        var (one, two) = (P1_BattleData, P2_BattleData);
        if (one.PlayerTurnAction is TurnAction.CapturePony or TurnAction.UserItem) return one;
        if (two.PlayerTurnAction is TurnAction.UserItem or TurnAction.Skip) return one;
        if (one.PlayerTurnAction == TurnAction.Skip) return two;
        if (one.PlayerCache.BattleEquip == BattleEquips.Speedy_Hooves) return one;
        if (two.PlayerCache.BattleEquip == BattleEquips.Speedy_Hooves) return two;

        int lead = PlaceInQueue(two).CompareTo(PlaceInQueue(one));
        if (lead == 0) lead = one.GetTurnBasedPriority().CompareTo(two.GetTurnBasedPriority());
        if (lead == 0) lead = one.GetTurnBasedSPD().CompareTo(two.GetTurnBasedSPD());
        return lead == 0 ? null : lead > 0 ? one : two;
    }

    bool ShouldPerformSpeedClash() => speedClashData != PresentClash;

    void ResetSpeedClash() => speedClashData = new(PonySelection.None, PonySelection.None, -1, -2);

    IEnumerator PlaySpeedClash()
    {
        speedClashData = PresentClash;
        LookAt(P1_P2_Pony_Position, CloseUpZoom);
        yield return OpenHypeSlash();
        PlaySound(P1_BattleData, hypeSlashAudioClip);
        foreach (Battle_PlayerData side in Sides)
        {
            PlaySound(side, side.PonyData.DefaultAudio);
            PortraitOf(side).Sprite = (IsChroma(side), side.IsUltra) switch
            {
                (true, true) => side.PonyData.HypeUltraChroma_Portrait,
                (true, false) => side.PonyData.HypeChroma_Portrait,
                (false, true) => side.PonyData.HypeUltra_Portrait,
                (false, false) => side.PonyData.Hype_Portrait,
            };
            UI_BattleHUD.SlideInBuffCard(side, StatStage.SPD);
        }
        yield return SweepPortraits(Sides);
        yield return CloseHypeSlash();
        foreach (Battle_PlayerData side in Sides) UI_BattleHUD.SlideOutBuffCards(side);
    }
}
