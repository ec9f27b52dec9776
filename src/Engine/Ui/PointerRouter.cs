/*
 * Each Step finds the node under the pointer once, updates the hovers from it, passes on the
 * wheel, and then handles at most one of press, drag and release. The press picks the control and
 * the scroll view that the later steps work with, whatever lies under the pointer by then. Once a
 * drag turns into scrolling, the control is let go, so its release brings no click.
 */
namespace PonyTamer.Engine.Ui;

/// <summary>Turns the pointer into hovers, presses, drags and clicks.</summary>
sealed class PointerRouter
{
    const float DragThreshold = 18;

    // Things can move under a pointer that stands still, but it need not be looked into every frame.
    const int FramesBetweenIdleLooks = 8;

    readonly List<Control> hovered = [];
    Control? pressed;
    ScrollView? scroller;
    Vector2 pressedAt;
    bool isScrolling;
    /// <summary>
    /// Set by Rest and cleared by the next pointer activity; until then the idle looks are skipped
    /// too, so they cannot bring the hover back.
    /// </summary>
    bool isResting = true;

    public void Step()
    {
        bool isActive = Pointer.Moved || Pointer.WentDown || Pointer.WentUp || Pointer.Wheel != 0;
        if (isActive) isResting = false;
        else if (isResting || Clock.Frame % FramesBetweenIdleLooks != 0) return;

        Node? hit = CanvasProbe.HitAt(Pointer.Position);
        Hover(isScrolling ? null : hit);
        if (Pointer.Wheel != 0 && UiGroup.AllowsUse(hit)) ScrollerAt(hit)?.TurnWheel(Pointer.Wheel);
        if (Pointer.WentDown) Press(hit);
        else if (Pointer.IsHeld && Pointer.Moved && Pointer.Position != Pointer.Nowhere) Drag();
        else if (Pointer.WentUp) Release(hit);
    }

    /// <summary>The player has turned to the keys, so a forgotten pointer should light nothing up.</summary>
    public void Rest()
    {
        if (Pointer.IsHeld) return;
        isResting = true;
        Hover(null);
    }

    static Control? ControlAt(Node? node) => node is null ? null : node.Box?.Control is { IsLive: true } control ? control : ControlAt(node.Parent);

    static ScrollView? ScrollerAt(Node? node) => node?.FindAbove<ScrollView>();

    void Hover(Node? hit)
    {
        // Runs backwards because entries are removed on the way. A control whose IsHovered was
        // cleared elsewhere is dropped here too, and the loop below hovers it afresh if it is
        // still under the pointer.
        for (int i = hovered.Count - 1; i >= 0; i--)
        {
            Control control = hovered[i];
            if (control.IsHovered && hit is not null && hit.IsWithin(control.Node))
            {
                if (Pointer.Moved) control.FollowPointer();
                continue;
            }
            hovered.RemoveAt(i);
            control.SetHovered(false);
        }
        for (Control? control = ControlAt(hit); control is not null; control = ControlAt(control.Node.Parent))
        {
            if (control.IsHovered) continue;
            hovered.Add(control);
            control.SetHovered(true);
        }
    }

    void Press(Node? hit)
    {
        pressedAt = Pointer.Position;
        pressed = ControlAt(hit) is { IsUsable: true } control ? control : null;
        // A control that follows the drag itself keeps it, so no scroll view may take it over.
        scroller = pressed is { FollowsDrag: true } || !UiGroup.AllowsUse(hit) ? null : ScrollerAt(hit);
        // A field keeps typing through a press beside it: only the control that takes the focus away ends its editing.
        if (pressed is { TakesFocus: true }) UiEvents.Shared.Focus(pressed);
        pressed?.SetPressed(true);
        pressed?.Drag(pressedAt);
    }

    void Drag()
    {
        // Only vertical travel counts: from 100 to 118 is still a press, while 119 starts
        // scrolling.
        if (!isScrolling && scroller is { IsLive: true, CanScroll: true } && MathF.Abs(Pointer.Position.Y - pressedAt.Y) > DragThreshold)
        {
            isScrolling = true;
            LetGo();
            scroller.BeginDrag(pressedAt);
        }
        if (isScrolling) scroller?.Drag(Pointer.Position);
        else if (pressed is { IsPressed: true, IsUsable: true }) pressed.Drag(Pointer.Position);
    }

    void Release(Node? hit)
    {
        if (isScrolling) scroller?.EndDrag();
        (scroller, isScrolling) = (null, false);
        // A click needs the release over the control that was pressed. This is settled before
        // LetGo, which clears both the field and the pressed state.
        Control? clicked = pressed is { IsPressed: true } && pressed == ControlAt(hit) ? pressed : null;
        LetGo();
        if (clicked is { IsUsable: true }) clicked.ClickByPointer();
    }

    void LetGo()
    {
        // The field is emptied first, so whatever SetPressed sets off finds nothing held.
        Control? held = pressed;
        pressed = null;
        held?.SetPressed(false);
    }
}
