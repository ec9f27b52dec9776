/*
 * Gives the rules and the controller of a battle the calls they make on the screen, with no effect
 * behind them. The void methods return at once, the coroutines end at their first step without a
 * wait, and the queries give fixed answers. No call stores anything, so their order makes no
 * difference here.
 */
namespace PonyTamer.Game.Battle.View;

/// <summary>The battle screen.</summary>
// TODO: the screen itself and every body; this is only what the rules and the controller call.
public sealed partial class UI_BattleHUD : Component
{
    /// <summary>
    /// The waitTime function is not called, so it has no say in how long the banner takes: a
    /// routine that yields this goes on without a pause of its own.
    /// </summary>
    public IEnumerator SetBannerText(BattleText battleText, Battle_PlayerData playerData, Func<bool, float>? waitTime = null)
    {
        yield break;
    }

    public void UpdateUI(int p1PartyIndex, int p2PartyIndex, bool animated) { }

    public void UpdateUIProfile(bool animated) { }

    /// <summary>
    /// The two overloads are told apart by the type of the argument alone, a malady or a state.
    /// </summary>
    public void UpdatePonySwap(Maladies malady) { }

    public void UpdatePonySwap(PonyStates state) { }

    public void AddOrb(BattlePonyStateData state, Player player) { }

    public void RemoveOrb(BattlePonyStateData state, Player player) { }

    public void AddFieldOrb(BattlePonyStateData state) { }

    public void RemoveFieldOrb(BattlePonyStateData state) { }

    public void SetBannerText(string? bannerText) { }
    public void SetBagEnabled(bool enabled) { }
    public void SetRunEnabled(bool enabled) { }
    /// <summary>
    /// The callback is neither kept nor called, as with the capture gem and run callbacks below, so
    /// a caller that waits for one of them hears nothing.
    /// </summary>
    public void SetOnSelectHealthCap(Action<HealthCaps_Data, PonySelection> callback) { }
    public void SetOnSelectCaptureGem(Action<CaptureGems_Data> callback) { }
    public void SetOnRunCallback(Action callback) { }
    public void View_Show() { }
    public void UpdatePonySwapGP() { }
    public void UpdateMoveSet() { }
    public void ShowActionSelect() { }
    public void HideActionSelect() { }
    public void HideBottomPanel() { }
    public void ShowOrbs() { }
    public void HideOrbs() { }
    public void ShowWildUI() { }
    public void ShowTamerUI() { }
    public void SetHealthTextEnabled(Player player, bool enabled) { }
    public void SlideOutProfiles(Player player, bool isAnimated = false, float duration = 0) { }
    public void SlideInProfiles(Player player, float duration) { }
    public void SlideOutGems(Player player, bool snapToPosition) { }
    public void PlayTwinkleAnimation() { }
    public void SlideInBuffCard(Battle_PlayerData playerData, StatStage statStage) { }
    public void SlideOutBuffCards(Battle_PlayerData playerData) { }
    public void PonyDidSwap() { }
    public void PonyWasDamaged(Player player) { }
    public void AddFieldOrb(Weather_Data weather) { }
    public void RemoveFieldOrb(Weather_Data weather) { }
    public void SetPlayer1HPBarProgressTextFormat(TavikBarProgress.ProgressTextFormat format) { }
    public void PlayKOAnimation() { }
    public void HideBattleBanner() { }
    public void PlayBigWordAnimation(UIp_Obj_BigWords.AnimationType animationType) { }
    public void PlayShatterGem() { }
    public void ShowBitsGained(int bitsGained) { }
    public void PlayIdleCaughtPonyAnimation() { }
    public void ContinueClicked() { }
    public IEnumerator SetBannerText(IReadOnlyList<BattleText> battleTexts, Battle_PlayerData playerData) { yield break; }
    public IEnumerator ShowGPChange(int gpChange) { yield break; }
    public IEnumerator PlayThreatLevel(int threatLevel) { yield break; }
    public IEnumerator SlideInGems(Player player) { yield break; }
    /// <summary>
    /// Differs from the void overload only in lacking snapToPosition. This one returns a coroutine,
    /// which has to be yielded or started; the other is a plain call.
    /// </summary>
    public IEnumerator SlideOutGems(Player player) { yield break; }
    public IEnumerator SlideInBuffCards(Battle_PlayerData playerData) { yield break; }
    public IEnumerator ShowMultiHitUI(Battle_PlayerData playerData, int numberOfHits, int numberOfCrits) { yield break; }
    public IEnumerator ShowCharacterDialogs(CharacterBattleDialog speaker, IReadOnlyList<CharacterBattleDialog.BattleDialog> lines) { yield break; }
    public IEnumerator co_UpdateUIProfile(bool animated, bool useLevelPlusOne) { yield break; }
    public IEnumerator ShowLevelUp(PlayerCache playerCache) { yield break; }
    public IEnumerator GetCaptureSequence(CaptureGems_Data captureGem, float captureChance) { yield break; }
    /// <summary>
    /// Constantly false, so a loop that waits while it is true ends at its first check.
    /// </summary>
    public bool waitingOnUserResponse => false;
    public bool GetGPIsLow() => false;
    public bool GetIsShowingMoveSelect() => false;
    /// <summary>
    /// A caller that waits for this long waits 0 seconds, whatever buffs the player has.
    /// </summary>
    public float EstimatedBuffCardAnimationTime(Battle_PlayerData playerData) => 0;
    /// <summary>
    /// Gives empty text for null and for real data alike, so the result is not null.
    /// </summary>
    public string GetBattleTextString(BattleText_Data? battleTextData, Battle_PlayerData playerData) => "";
}

/// <summary>
/// Holds the enum that PlayBigWordAnimation takes to choose its word; it has no state or behaviour
/// of its own.
/// </summary>
public sealed class UIp_Obj_BigWords
{
    public enum AnimationType { Captured, Copied, Defeat, FinishIt, LevelUp, Victory }
}
