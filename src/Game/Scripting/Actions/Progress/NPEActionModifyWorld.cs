namespace PonyTamer.Game.Scripting.Actions.Progress;

// TODO: world changes; only what the entity and its runners look at is declared so far.
public sealed class NPEActionModifyWorld : NPEAction
{
    public enum ModifyWorldType
    {
        ToggleAreaState, HideNPE, FreeNPEFromCutsceneHold, CutsceneHoldOnNPE, SetFollower, HideLoading, AlignPlayerAndPartner,
        ShowPonyRadar, HidePonyRadar, ShowBigPonyRadar, HideBigPonyRadar, ShowNPE, SetStaticFloorSprite, SaveCheckpoint, SetAreaState,
        UpdateToggleMaps, GiveObjectivesReward, SetDefaultOverworldSprite,
    }

    public ModifyWorldType m_ModifyWorld;

    public override ActionType GetActionType() => ActionType.ModifyWorld;
}
