/*
 * Lets battle rules run with no stage and no waiting: one object is both the rules' context and
 * their screen, and UI_BattleHUD hands back that same object. Questions about players, turn,
 * weather and move effects are answered from the two Battle_PlayerData given at construction and
 * from settable properties. Calls that would show something do nothing, or return a routine that
 * ends at its first step. ApplyWeather and RemoveWeather leave CurrentWeather alone, so weather
 * reads back just as it was set.
 */
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Tests.Game.Battle.Rules;

/// <summary>A battle of two sides, a turn and a weather that shows nothing: the camera is always there and every routine ends at once.</summary>
public sealed class StandInBattle(Battle_PlayerData p1, Battle_PlayerData p2) : IBattleContext, IBattleScreen
{
    public int turn { get; set; } = 1;
    /// <summary>
    /// Stages run from -3 to 3, critical ones from -1 to 3. Expected numbers in tests hang on these
    /// limits, so changing one shifts the results of clamping.
    /// </summary>
    public int MinStatStageValue => -3;
    public int MaxStatStageValue => 3;
    public int MinCritStatStageValue => -1;
    public int MaxCritStatStageValue => 3;
    public Weather_Data? CurrentWeather { get; set; }
    public Weather PreviousTurnWeather { get; set; }

    /// <summary>
    /// Any value other than Player.P1 yields p2.
    /// </summary>
    public Battle_PlayerData GetBattlePlayerData(Player player) => player == Player.P1 ? p1 : p2;

    public Weather_Data? GetWeather() => CurrentWeather;

    public Weather GetPreviousTurnWeather() => PreviousTurnWeather;

    /// <summary>
    /// The selection comes from BattleContext.EffectsOfPhase itself, so effects are picked by the
    /// game's own rule and not by a second one kept here.
    /// </summary>
    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData) =>
        BattleContext.EffectsOfPhase(activationPhase, playerData, otherPlayerData);

    /// <summary>
    /// Works out the opponent of the named player and passes both on: for P2 the pair is p2 first,
    /// then p1 as the other.
    /// </summary>
    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Player player) =>
        GetMoveEffects(activationPhase, GetBattlePlayerData(player), GetBattlePlayerData(player == Player.P1 ? Player.P2 : Player.P1));

    /// <summary>
    /// Applies the effects directly, with no routine to step, and drops the success flag that
    /// DoEffectSilent returns.
    /// </summary>
    public void ActivateMoveEffectsSilently(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var effect in GetMoveEffects(activationPhase, playerData, otherPlayerData)) effect.DoEffectSilent(playerData, otherPlayerData);
    }

    public Action<MoveEffect_Data>? EffectSucceeded { get; set; }

    /// <summary>
    /// A zero duration, with IsCameraAtPosition constantly true, leaves a routine that waits for
    /// the camera nothing to wait for.
    /// </summary>
    public float CameraMoveDuration => 0;

    public bool IsCameraAtPosition(Battle_PlayerData playerData) => true;

    public void SetCameraDestination(Battle_PlayerData playerData) { }

    public IEnumerator PlayAnimationContext(AnimationContext context, AnimationType type, Battle_PlayerData attacker, Battle_PlayerData defender) => Nothing();

    public IEnumerator SlideOutLabelPart(Battle_PlayerData playerData, BattleBannerTrigger trigger, string labelString) => Nothing();

    public IEnumerator FeedbackPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer) => Nothing();

    public IEnumerator MaladyFeedbackPart(Battle_PlayerData playerData) => Nothing();

    public IEnumerator ProcessStatChangesPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer) => Nothing();

    public IEnumerator ModifyHPMoveEffectPart_Helper(MoveEffect_ModifyHP_Data modifyHP, Battle_PlayerData playerData) => Nothing();

    public IEnumerator ApplyWeather(Weather weather) => Nothing();

    public IEnumerator SpawnWeatherPart() => Nothing();

    public IEnumerator RemoveWeather(Weather weather, bool isForced) => Nothing();

    public IBattleScreen UI_BattleHUD => this;

    public void UpdateUI(int p1PartyIndex, int p2PartyIndex, bool animated) { }

    public void UpdateUIProfile(bool animated) { }

    public void UpdatePonySwap(Maladies malady) { }

    public void UpdatePonySwap(PonyStates state) { }

    public void AddOrb(BattlePonyStateData stateData, Player player) { }

    public void RemoveOrb(BattlePonyStateData stateData, Player player) { }

    public void AddFieldOrb(BattlePonyStateData stateData) { }

    public void RemoveFieldOrb(BattlePonyStateData stateData) { }

    public IEnumerator SetBannerText(BattleText? battleText, Battle_PlayerData playerData, Func<bool, float>? waitTime = null) => Nothing();

    public void SetBannerText(string? bannerText)
    {
    }

    /// <summary>
    /// An empty iterator instead of null, so a caller can step or yield it like a real routine; its
    /// first MoveNext returns false.
    /// </summary>
    static IEnumerator Nothing()
    {
        yield break;
    }
}
