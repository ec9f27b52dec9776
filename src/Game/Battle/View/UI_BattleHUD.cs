namespace PonyTamer.Game.Battle.View;

/// <summary>The battle screen.</summary>
// TODO: the screen itself and every body; this is only what the rules call.
public sealed partial class UI_BattleHUD : Component
{
    public IEnumerator SetBannerText(BattleText battleText, Battle_PlayerData playerData, Func<bool, float>? waitTime = null)
    {
        yield break;
    }

    public void UpdateUI(int p1PartyIndex, int p2PartyIndex, bool animated) { }

    public void UpdateUIProfile(bool animated) { }

    public void UpdatePonySwap(Maladies malady) { }

    public void UpdatePonySwap(PonyStates state) { }

    public void AddOrb(BattlePonyStateData state, Player player) { }

    public void RemoveOrb(BattlePonyStateData state, Player player) { }

    public void AddFieldOrb(BattlePonyStateData state) { }

    public void RemoveFieldOrb(BattlePonyStateData state) { }
}
