namespace PonyTamer.Game.Battle.Engine;

// The rules read this battle as an IBattleContext. These are the members that are fields here; the operations it has as they stand.
public sealed partial class BattleManager : IBattleContext
{
    int IBattleContext.MinStatStageValue => MinStatStageValue;
    int IBattleContext.MaxStatStageValue => MaxStatStageValue;
    int IBattleContext.MinCritStatStageValue => MinCritStatStageValue;
    int IBattleContext.MaxCritStatStageValue => MaxCritStatStageValue;
    float IBattleContext.CameraMoveDuration => CameraMoveDuration;
    IBattleScreen IBattleContext.UI_BattleHUD => UI_BattleHUD;
}
