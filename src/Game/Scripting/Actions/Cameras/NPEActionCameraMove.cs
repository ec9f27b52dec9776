namespace PonyTamer.Game.Scripting.Actions.Cameras;

// TODO: moving the follow camera; only what the entity and its runners look at is declared so far.
public sealed class NPEActionCameraMove : NPEAction
{
    public override ActionType GetActionType() => ActionType.CameraMove;
}
