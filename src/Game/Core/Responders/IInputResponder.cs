namespace PonyTamer.Game.Core.Responders;

/// <summary>Something that can take the player's input. Whatever it does not implement, it swallows.</summary>
public interface IInputResponder
{
    void OnUpPressed() { }
    void OnUpReleased() { }
    void OnRightPressed() { }
    void OnRightReleased() { }
    void OnDownPressed() { }
    void OnDownReleased() { }
    void OnLeftPressed() { }
    void OnLeftReleased() { }
    void OnAct() { }
    void OnCancelAction() { }
    void OnMenu() { }
    void OnEscape() { }
    void OnSwapLeft() { }
    void OnSwapRight() { }
    void OnCutsceneAct() { }
}
