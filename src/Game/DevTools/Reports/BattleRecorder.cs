using PonyTamer.Game.Battle.Engine;
using PonyTamer.Game.Battle.Rules;

namespace PonyTamer.Game.DevTools.Reports;

/// <summary>
/// Writes each played turn of a battle into a <see cref="BattleInfo"/>, player 1's side first, from what both sides chose and did.
/// The battle tells it when both have acted, before the end of the turn clears that.
/// </summary>
public sealed class BattleRecorder
{
    public BattleInfo Info { get; } = new();

    public void Listen(BattleManager battle) => battle.TurnPlayed += () => Record(battle);

    public void Record(BattleManager battle)
    {
        Info.StartTurn();
        foreach (Battle_PlayerData side in (Battle_PlayerData[])[battle.P1_BattleData, battle.P2_BattleData])
            Record(side, battle.GetBattlePlayerData(side.Player == Player.P1 ? Player.P2 : Player.P1), battle.CurrentWeather?.WeatherEnum ?? Weather.None);
        Info.EndTurn();
    }

    void Record(Battle_PlayerData side, Battle_PlayerData other, Weather weather)
    {
        Player player = side.Player;
        PlayerCache cache = side.PlayerCache;
        Info.AddTurnInfo(player);
        Info.SetNameForPlayer(player, cache.HumanName);
        Info.SetPonyNameForPlayer(player, cache.GetPonyFormName(side.Species));
        Info.SetLevelForPlayer(player, cache.Level);
        Info.SetGPLevel(player, cache.GPLevel);
        Info.SetBattleEquipForPlayer(player, cache.BattleEquip);
        Info.SetSelectionOption(player, side.PlayerTurnAction switch
        {
            Battle_PlayerData.TurnAction.UserItem or Battle_PlayerData.TurnAction.CapturePony => BattleTurnInfo.Option.UseItem,
            Battle_PlayerData.TurnAction.Run => BattleTurnInfo.Option.Run,
            Battle_PlayerData.TurnAction.Skip => BattleTurnInfo.Option.Skip,
            _ => BattleTurnInfo.Option.Fight,
        });
        Info.SetMalady(player, side.Malady?.Malady ?? Maladies.None);
        Info.SetPonyStates(player, side.GetPonyStates());
        Info.SetActiveWeather(player, weather);
        // A side that was knocked out, or whose turn the battle's end cut short, never got to act.
        if (!side.FinishedSemiTurn && !side.IsAttacking) return;

        Info.SetAttackingPony(player, side.PonyData);
        Info.SetMoveData(player, side.SelectedMove);
        if (side.IsAttackingFirst) Info.SetAttacksFirst(player);
        if (!side.MoveDidHit) Info.SetMoveMissed(player);
        Info.SetDefendingPlayer(player, other.Player);
        Info.SetDefendingPony(player, other.PonyData);
        // The attacker's own damage is spent once it lands; what the foe took stays for the turn. A heal counts below zero.
        Info.SetTotalDamageDealt(player, (int)(other.DamageTaken > 0 ? other.DamageTaken : -Math.Max(0, side.HealingDone)));
        Info.SetAttackingPonyKOed(player, side.GetIsPonyKO());
        Info.SetDefendingPonyKOed(player, other.GetIsPonyKO());
        Info.SetMultiAttackHitAmount(player, side.NumberOfHits);
        if (side.ClassMatchup >= 0) Info.SetClassMatchUpFactor(player, side.ClassMatchup);
        Info.SetCritcialFactor(player, side.WasCritical ? CalculationsManager.CriticalFactor : 1);
        foreach (StatStage stage in (StatStage[])[StatStage.ATK, StatStage.EATK, StatStage.DEF, StatStage.EDEF])
        {
            Battle_PlayerData owner = stage is StatStage.ATK or StatStage.EATK ? side : other;
            Info.SetStatStageValue(player, stage, owner.GetStatStageValue(stage));
            Info.SetStatStageFactor(player, stage, owner.GetStatStageModifier(stage));
        }
    }
}
