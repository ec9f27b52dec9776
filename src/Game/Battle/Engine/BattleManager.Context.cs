namespace PonyTamer.Game.Battle.Engine;

// What the rules read of this battle: the members of their view that are tuning fields or the screen here.
public sealed partial class BattleManager : IBattleContext
{
    int IBattleContext.MinStatStageValue => MinStatStageValue;
    int IBattleContext.MaxStatStageValue => MaxStatStageValue;
    int IBattleContext.MinCritStatStageValue => MinCritStatStageValue;
    int IBattleContext.MaxCritStatStageValue => MaxCritStatStageValue;
    float IBattleContext.CameraMoveDuration => CameraMoveDuration;
    IBattleScreen IBattleContext.UI_BattleHUD => UI_BattleHUD;
}
