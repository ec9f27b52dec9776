namespace PonyTamer.Game.Battle.Engine;

// What the developer window can do to a running battle.
public sealed partial class BattleManager
{
    /// <summary>Switches that the battle bot sets for its runs; no step of the battle reads them.</summary>
    public bool RestoreHPAfterAttack, RestoreGPAfterAttack, CureMaladyAfterAttack, RemoveStatesAfterAttack, ClearWeatherAfterAttack,
        ForceClearBuffsDebuffs;
    public Moves P1_Move_Overide, P2_Move_Overide;
    public Weather ForceWeather;
    public PonyStates AddPonyState;
    public Maladies AddMalady;
    public Player AddToPlayer;
    public BattleAbilities P1_Custom_Ability, P2_Custom_Ability;

    /// <summary>Once both sides have acted, before the end of the turn clears what they chose and did: the battle report listens.</summary>
    public Action? TurnPlayed { get; set; }
    public BattleAbilities P1_Assigned_Abilitity, P2_Assigned_Abilitity;
    public bool AbilityIsOverridden;

    public void UpdateBattleAbilities()
    {
        Override(P1_BattleData, P1_Custom_Ability, ref P1_Assigned_Abilitity);
        Override(P2_BattleData, P2_Custom_Ability, ref P2_Assigned_Abilitity);

        void Override(Battle_PlayerData side, BattleAbilities custom, ref BattleAbilities kept)
        {
            if (custom == BattleAbilities.None) return;
            AbilityIsOverridden = true;
            kept = side.BattleAbility;
            side.PlayerCache.SetBattleAbility(custom, side.Species);
        }
    }

    public void ResetBattleAbilities()
    {
        AbilityIsOverridden = false;
        Globals.player1.SetBattleAbility(P1_Assigned_Abilitity, P1_BattleData.Species);
        Globals.player2.SetBattleAbility(P2_Assigned_Abilitity, P2_BattleData.Species);
    }

    public void KillCurrentPlayer1() => Kill(Globals.player1, P1_BattleData.Species);

    public void KillCurrentPlayer2() => Kill(Globals.player2, P2_BattleData.Species);

    public void KillAllPlayer1() => Kill(Globals.player1, Globals.player1.GetParty());

    public void KillAllPlayer2() => Kill(Globals.player2, Globals.player2.GetParty());

    public void GoUltrayPlayer2() => P2_BattleData.GoUltra = true;

    public void AddState()
    {
        if (AddPonyState != PonyStates.None) GetBattlePlayerData(AddToPlayer).AddState(DataManager.shared.GetStateData(AddPonyState));
    }

    public void CureState() => GetBattlePlayerData(AddToPlayer).RemoveAllStates();

    public void ApplyMalady()
    {
        GetBattlePlayerData(AddToPlayer).ApplyMalady(AddMalady);
        UI_BattleHUD.UpdateUIProfile(false);
    }

    public void RemoveMalady()
    {
        GetBattlePlayerData(AddToPlayer).CureMalady(stopShellAnimations: true);
        UI_BattleHUD.UpdateUIProfile(false);
    }

    public void ActivateWeather()
    {
        if (CurrentWeather is { } present && (ForceWeather == Weather.None || ForceWeather == present.WeatherEnum))
        {
            StartRoutine(ForceWeather == Weather.None ? RemoveWeather(present.WeatherEnum, isForced: false) : ApplyWeather(ForceWeather));
            return;
        }
        StartRoutine(ApplyWeather(ForceWeather));
        StartRoutine(SpawnWeatherPart());
        if (CurrentWeather is null) Log.Error($"BattleManager::ActivateWeather Debug weather is null, attempted to add {ForceWeather}");
    }

    /// <summary>
    /// Puts the pony now in the side's party slot 0 on the stage at once. A swap from slot 0 to slot 0 is no swap, so the battle
    /// would go on showing a pony that has left the party.
    /// </summary>
    public void BringInPartyLead(Player player)
    {
        Battle_PlayerData side = GetBattlePlayerData(player);
        side.PartyIndexToSwapTo = Battle_PlayerData.Unset;
        Globals.SetPartyIndex(player, 0);
        side.PonyData = DataManager.shared.GetPonyData(Globals.GetPonyFromPartyInBattle(player)) ?? side.PonyData;
        fallen.Remove(player);
        PonyOf(side).Display(side.PonyData);
        RedrawScreen(animated: false);
    }

    void Kill(PlayerCache team, params PonySelection[] ponies)
    {
        foreach (PonySelection pony in ponies) team.SetPonyHP(pony, 0);
        UI_BattleHUD.UpdateUIProfile(false);
    }
}
