using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Battle.View.Stage.Battle_ActionAnimation;

namespace PonyTamer.Game.Battle.Rules;

/// <summary>
/// What the rules read of the battle that runs, and what they ask it to show. The battle scene's controller is one;
/// the rules reach it only through <see cref="BattleContext.Current"/>, so a formula can be tried without a scene.
/// </summary>
public interface IBattleContext
{
    // The state of the battle.
    int turn { get; }
    int MinStatStageValue { get; }
    int MaxStatStageValue { get; }
    int MinCritStatStageValue { get; }
    int MaxCritStatStageValue { get; }
    Battle_PlayerData GetBattlePlayerData(Player player);
    Weather_Data? GetWeather();
    Weather GetPreviousTurnWeather();

    // The effect phases, as the formulas and conditions raise them.
    List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData);
    List<MoveEffect_Data> GetMoveEffects(ActivationPhase activationPhase, Player player);
    void ActivateMoveEffectsSilently(ActivationPhase activationPhase, Battle_PlayerData playerData, Battle_PlayerData? otherPlayerData);
    Action<MoveEffect_Data>? EffectSucceeded { get; }

    // What a presented effect shows: the camera, the stage's routines and the battle screen.
    float CameraMoveDuration { get; }
    bool IsCameraAtPosition(Battle_PlayerData playerData);
    void SetCameraDestination(Battle_PlayerData playerData);
    IEnumerator PlayAnimationContext(AnimationContext context, AnimationType type, Battle_PlayerData attacker, Battle_PlayerData defender);
    IEnumerator SlideOutLabelPart(Battle_PlayerData playerData, BattleBannerTrigger trigger, string labelString);
    IEnumerator FeedbackPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer);
    IEnumerator MaladyFeedbackPart(Battle_PlayerData playerData);
    IEnumerator ProcessStatChangesPart(Battle_PlayerData attackingPlayer, Battle_PlayerData defendingPlayer);
    IEnumerator ModifyHPMoveEffectPart_Helper(MoveEffect_ModifyHP_Data modifyHP, Battle_PlayerData playerData);
    IEnumerator ApplyWeather(Weather weather);
    IEnumerator SpawnWeatherPart();
    IEnumerator RemoveWeather(Weather weather, bool isForced);
    IBattleScreen UI_BattleHUD { get; }
}
