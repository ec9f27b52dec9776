namespace PonyTamer.Game.Battle.Rules;

/// <summary>The few things of the battle screen that the rules refresh or fill: the profiles, the swap buttons, the orbs and the banner.</summary>
public interface IBattleScreen
{
    void UpdateUI(int p1PartyIndex, int p2PartyIndex, bool animated);
    void UpdateUIProfile(bool animated);
    void UpdatePonySwap(Maladies malady);
    void UpdatePonySwap(PonyStates state);
    void AddOrb(BattlePonyStateData stateData, Player player);
    void RemoveOrb(BattlePonyStateData stateData, Player player);
    void AddFieldOrb(BattlePonyStateData stateData);
    void RemoveFieldOrb(BattlePonyStateData stateData);
    IEnumerator SetBannerText(BattleText? battleText, Battle_PlayerData playerData, Func<bool, float>? waitTime = null);
    void SetBannerText(string? bannerText);
}
