namespace PonyTamer.Game.Scripting.Actions.Cameras;

// TODO: screen overlay effects; only what the entity and its runners look at is declared so far.
public sealed class NPEActionCameraEffect : NPEAction
{
    public override ActionType GetActionType() => ActionType.CameraEffect;
}
