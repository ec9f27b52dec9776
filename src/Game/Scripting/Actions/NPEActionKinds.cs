/*
 * Turns an action type into a new, blank action object through a table of factories, so that code
 * holding only the enum value need not know the concrete class. The table is built once, when the
 * class is first used, and a constructor runs only when its factory is called. The object comes
 * with its field defaults, so its entity and settings are still to be filled in.
 */
using static PonyTamer.Game.Scripting.Actions.NPEAction;

namespace PonyTamer.Game.Scripting.Actions;

/// <summary>Every kind of action, by the type that it answers.</summary>
public static class NPEActionKinds
{
    /// <summary>
    /// Each call must build a new object, because actions keep state of their own, such as the
    /// entity in NPE or a battle preset filled in on first run. A key must equal what its class
    /// returns from GetActionType, as Battle does for NPEActionBattle; nothing here checks it, and
    /// a repeated key would silently replace the earlier entry. ActionType.None has no entry, so
    /// indexing with it throws KeyNotFoundException.
    /// </summary>
    public static readonly IReadOnlyDictionary<ActionType, Func<NPEAction>> Make = new Dictionary<ActionType, Func<NPEAction>>
    {
        [ActionType.Walk] = () => new NPEActionWalk(),
        [ActionType.Turn] = () => new NPEActionTurn(),
        [ActionType.Wait] = () => new NPEActionWait(),
        [ActionType.Talk] = () => new NPEActionTalk(),
        [ActionType.Emote] = () => new NPEActionEmote(),
        [ActionType.Bark] = () => new NPEActionBark(),
        [ActionType.Item] = () => new NPEActionItem(),
        [ActionType.Battle] = () => new NPEActionBattle(),
        [ActionType.CustomAnimation] = () => new NPEActionCustomAnimation(),
        [ActionType.Sound] = () => new NPEActionSound(),
        [ActionType.TravelMoves] = () => new NPEActionTravelMoves(),
        [ActionType.MovePlayer] = () => new NPEActionMovePlayer(),
        [ActionType.SpecielEffect] = () => new NPEActionSpecialEffect(),
        [ActionType.GameOver] = () => new NPEActionGameOver(),
        [ActionType.CameraEffect] = () => new NPEActionCameraEffect(),
        [ActionType.JumpToAction] = () => new NPEActionJumpToAction(),
        [ActionType.EnablePonySpeach] = () => new NPEActionEnablePonySpeach(),
        [ActionType.BackgroundMusic] = () => new NPEActionBackgroundMusic(),
        [ActionType.HealPony] = () => new NPEActionHealPony(),
        [ActionType.ShowMenu] = () => new NPEActionShowMenu(),
        [ActionType.AddBits] = () => new NPEActionAddBits(),
        [ActionType.UpdateIsSolid] = () => new NPEActionUpdateIsSolid(),
        [ActionType.Cutscene] = () => new NPEActionCutscene(),
        [ActionType.WaitForUserInput] = () => new NPEActionWaitForUserInput(),
        [ActionType.TransitionToScene] = () => new NPEActionTransitionToScene(),
        [ActionType.ChangeRenderLayer] = () => new NPEActionChangeRenderLayer(),
        [ActionType.SetPosition] = () => new NPEActionSetPosition(),
        [ActionType.CameraMove] = () => new NPEActionCameraMove(),
        [ActionType.ModifyWorld] = () => new NPEActionModifyWorld(),
        [ActionType.Spawn] = () => new NPEActionSpawn(),
        [ActionType.PlayTutorial] = () => new NPEActionPlayTutorial(),
        [ActionType.TriggerEvent] = () => new NPEActionTriggerEvent(),
        [ActionType.SetVisible] = () => new NPEActionSetVisible(),
        [ActionType.ModifyOverworldEvent] = () => new NPEActionModifyOverworldEvent(),
        [ActionType.SpriteTint] = () => new NPEActionSpriteTint(),
    };
}
