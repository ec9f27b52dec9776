namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>
/// Follows the panels that share the foot of the battle screen. It has the banner make room for them, keeps one of their
/// controls focused, and lets Cancel step back.
/// </summary>
public sealed class CommandDock : Component, ILateFrame
{
    public enum Panel { None, Line, Commands, Moves, Help }

    // Faint enough to read as waiting, clear enough to be read.
    const float Waiting = ActRestLook.RestingAlpha;

    public required UI_BattleHUD Screen;
    public required Button Fight, Back, Info, Continue;
    public required Action<Panel> Arrange;

    /// <summary>The selected move's figures, which speak for it only while the keys are on the moves.</summary>
    public required UiGroup[] MoveFigures;

    /// <summary>The command row, which comes up faint while a press of Act would still do nothing and lights when it would.</summary>
    public required UiGroup CommandsLook;

    /// <summary>The moves panel, which looks the same way for the same reason: Z on a move is held off just as on a command.</summary>
    public required UiGroup MovesLook;

    Panel? arranged;
    IInputResponder? heldBy;

    Panel Shown =>
        Screen.IsShowingHelp ? Panel.Help
        : Screen.p1_Obj_Moveset.Active ? Panel.Moves
        : Screen.p1_Obj_ActionSelect.Active ? Panel.Commands
        : Screen.txt_image.Alpha > 0 ? Panel.Line
        : Panel.None;

    public void OnLateFrame()
    {
        Panel shown = Shown;
        bool isNew = shown != arranged;
        if (isNew) Arrange(shown);
        arranged = shown;

        ShowSelectedMoveWhereFocused();

        IInputResponder? holder = TavikInputManager.Shared.GetFirstResponder();
        // What the rest for a player still pressing on holds off must show, or a press that does nothing reads as lost.
        CommandsLook.Alpha = MovesLook.Alpha = holder is null && !TavikInputManager.Shared.IsActResting ? 1 : Waiting;
        bool wordsLetGo = heldBy is IPagedBox && holder is null;
        heldBy = holder;
        if (holder is not null) return;
        // A lesson or a tamer's lines closing over the commands leave them to a player who may still be paging on. The moves
        // come up at a press of Fight: Z pressed on at that press's beat uses none of them until they have been up the longest
        // rest, nor does Z pressed again at once, and an arrow pressed to choose among them ends the rest.
        bool cameUp = wordsLetGo ? shown is Panel.Commands or Panel.Moves : isNew && shown == Panel.Moves;
        if (cameUp) Screen.RestChoiceWhilePagingOn();
        if (isNew || UiEvents.Shared.Focused is null) FirstControl(shown)?.Focus();
        if (!ActionMap.Player.WentDown(MappedAction.Cancel)) return;
        if (shown == Panel.Moves) Back.Click();
        else if (shown == Panel.Help) Info.Click();
    }

    // A move picked by touch stays picked, but while the ring is on a pony or a corner button the move does not look chosen:
    // neither its slot nor its figures, which would otherwise read as the move that Z is about to use.
    void ShowSelectedMoveWhereFocused()
    {
        UIp_Btn_MoveSlot[] slots = Screen.p1_Moveset.SlotButtons;
        Control? focused = UiEvents.Shared.FocusedControl;
        bool onMoves = focused is null;
        foreach (UIp_Btn_MoveSlot slot in slots) onMoves |= slot.btn_moveSlot == focused;
        foreach (UIp_Btn_MoveSlot slot in slots) slot.ShowsSelected = onMoves;
        foreach (UiGroup figures in MoveFigures) figures.Alpha = onMoves ? 1 : Waiting;
    }

    Button? FirstControl(Panel shown) => shown switch
    {
        _ when Continue.Node.Active => Continue,
        Panel.Commands => Fight,
        Panel.Moves => Screen.p1_Moveset.SelectedButton?.btn_moveSlot,
        Panel.Help => Info,
        _ => null,
    };
}
