using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;

namespace PonyTamer.Game.Battle.Engine;

/// <summary>The battle scene's controller.</summary>
// TODO: setting up the sides, the turn loop and every presented step; this is only what the rules call.
public sealed partial class BattleManager : Component
{
    public required UI_BattleHUD UI_BattleHUD;
    public required Battle_PlayerData P1_BattleData;
    public required Battle_PlayerData P2_BattleData;
    public Weather_Data? CurrentWeather;
    public Weather PreviousTurnWeather;
    public int turn = 1;
    public int MaxStatStageValue = 3;
    public int MinStatStageValue = -3;
    public int MaxCritStatStageValue = 3;
    public int MinCritStatStageValue = -1;
    public float CameraMoveDuration = 0.25f;

    /// <summary>Absent while no battle runs.</summary>
    public static BattleManager? shared { get; private set; }

    public Battle_PlayerData GetBattlePlayerData(Player player) => player == Player.P1 ? P1_BattleData : P2_BattleData;

    /// <summary>A side's own effects of a phase, then those of the other side that answer it.</summary>
    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        var effects = playerData.GetEffects().FindAll(effect =>
            effect.Phase == activationPhase && effect.Target is MoveEffectTargetKeyword.None or MoveEffectTargetKeyword.User);
        if (otherPlayerData is null) return effects;
        effects.AddRange(otherPlayerData.GetEffects().Where(effect =>
            effect.Phase == activationPhase && effect.Target == MoveEffectTargetKeyword.Target));
        return effects;
    }

    public List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Player player) =>
        GetBattlePlayerData(player) is { Opponent: { } other } side ? GetMoveEffects(activationPhase, side, other) : [];

    public void ActivateMoveEffectsSilently(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData)
    {
        foreach (var effect in GetMoveEffects(activationPhase, playerData, otherPlayerData)) effect.DoEffectSilent(playerData, otherPlayerData);
    }

    public IEnumerator PlayAnimationContext(
        Battle_ActionAnimation.AnimationContext context, Battle_ActionAnimation.AnimationType type,
        Battle_PlayerData attacker, Battle_PlayerData defender)
    {
        yield break; // TODO: play the animation.
    }

    public IEnumerator ApplyWeather(Weather weather)
    {
        // TODO: renewing, the Sand Stone, the old weather's object, the stat rebuild and the orbs.
        CurrentWeather = DataManager.shared.GetWeatherData(weather);
        yield return null;
    }

    public IEnumerator SpawnWeatherPart()
    {
        yield break; // TODO: show the weather and raise its phase.
    }

    public IEnumerator RemoveWeather(Weather weather, bool isForced)
    {
        // TODO: the animations, the stat rebuild and the orb.
        if (CurrentWeather?.WeatherEnum == weather) CurrentWeather = null;
        yield break;
    }

    public IEnumerator FeedbackPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        yield break; // TODO: show the hit.
    }

    public IEnumerator ProcessStatChangesPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer)
    {
        yield break; // TODO: raise the phase and show the changes.
    }

    public IEnumerator ModifyHPMoveEffectPart_Helper(MoveEffect_ModifyHP_Data modifyHP, Battle_PlayerData playerData)
    {
        yield break; // TODO: show the change and any knock-out.
    }

    public IEnumerator SlideOutLabelPart(Battle_PlayerData playerData, BattleBannerTrigger trigger, string labelString)
    {
        yield break; // TODO: show the label.
    }

    public bool IsCameraAtPosition(Battle_PlayerData playerData) => true; // TODO: ask the camera.

    public void SetCameraDestination(Battle_PlayerData playerData) { } // TODO: move the camera.

    protected override void OnCreated() => shared = this;

    protected override void OnDestroyed() => shared = null;
}
