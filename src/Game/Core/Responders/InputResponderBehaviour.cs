namespace PonyTamer.Game.Core.Responders;

/// <summary>The base of the menu screens: first responder while enabled, with the keys working its controls.</summary>
public abstract class InputResponderBehaviour : Component, IInputResponder
{
    /// <summary>Selected each time the screen is enabled.</summary>
    public Node? DefaultSelectedObject { get; set; }

    /// <summary>What Cancel clicks: the screen's back or close button.</summary>
    public Control? DefaultCancelSelectable { get; set; }

    protected static UiEvents TavikEventSystem => UiEvents.Shared;

    public virtual void ResetUI() { }

    public virtual void OnUpPressed() => MoveVertically(MappedAction.Up, OnUpPressed);

    /// <summary>Up, on a button that names no neighbour above. Unless a screen knows better, the toolkit looks for one.</summary>
    public virtual void OnUpPressed(Node selectedObject) => TavikEventSystem.Pass(MappedAction.Up);

    public virtual void OnDownPressed() => MoveVertically(MappedAction.Down, OnDownPressed);

    /// <summary>Down, on a button that names no neighbour below. Unless a screen knows better, the toolkit looks for one.</summary>
    public virtual void OnDownPressed(Node selectedObject) => TavikEventSystem.Pass(MappedAction.Down);

    public virtual void OnRightPressed() => MoveToNextSelectable(MappedAction.Right);

    public virtual void OnLeftPressed() => MoveToNextSelectable(MappedAction.Left);

    public virtual void OnUpReleased() { }

    public virtual void OnRightReleased() { }

    public virtual void OnDownReleased() { }

    public virtual void OnLeftReleased() { }

    /// <summary>In battle, and on controls other than buttons, the press is left to the toolkit.</summary>
    public virtual void OnAct()
    {
        if (!Globals.PlayerIsInBattleScene) OnAct(TavikEventSystem.Focused);
        if (Globals.PlayerIsInBattleScene || TavikEventSystem.FocusedControl is not Button) TavikEventSystem.Pass(MappedAction.Act);
    }

    /// <summary>Runs the button's handlers, whether or not it is interactable.</summary>
    public virtual void OnAct(Node? selectedObject) => selectedObject?.Get<Button>()?.Click();

    public virtual void OnCancelAction()
    {
        if (DefaultCancelSelectable is { } cancel) OnAct(cancel.Node);
    }

    public virtual void OnMenu() => WorldSceneManager.shared?.OnClosePauseMenu();

    public virtual void OnEscape() { }

    public virtual void OnSwapLeft() { }

    public virtual void OnSwapRight() { }

    /// <summary>Clears the selection first, so that a control hears of it even when it was selected already.</summary>
    public static void SelectObject(Node? selected)
    {
        TavikEventSystem.ClearFocus();
        TavikEventSystem.Focus(selected);
    }

    /// <summary>With nothing selected the toolkit picks a control, so that the keys never leave a player stuck on a screen.</summary>
    public static void MoveToNextSelectable(MappedAction moveDirection)
    {
        if (TavikEventSystem.Focused is null) TavikEventSystem.Pass(moveDirection);
        else TavikEventSystem.Move(moveDirection);
    }

    protected override void OnEnabled()
    {
        if (!GameManager.IsRunning) return;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        ResetUI();
        SelectObject(DefaultSelectedObject);
    }

    protected override void OnDisabled()
    {
        if (TavikInputManager.IsRunning) TavikInputManager.Shared.ResignFirstResponder(this);
    }

    static void MoveVertically(MappedAction direction, Action<Node> atTheEdge)
    {
        if (TavikEventSystem.FocusedControl is not Button button) TavikEventSystem.Pass(direction);
        else if (button.NamedNeighbour(direction) is null) atTheEdge(button.Node);
        else MoveToNextSelectable(direction);
    }
}
