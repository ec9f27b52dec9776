using System.Runtime.CompilerServices;

namespace PonyTamer.Playtest.Driving;

public sealed partial class Driver
{
    const int DragFrames = 8;
    const float ReadersBeat = 0.2f;

    /// <summary>Taps each key in turn: a frame down and a frame up.</summary>
    public void Press(params ReadOnlySpan<Key> keys)
    {
        foreach (Key key in keys) Hold(key, FrameTime);
    }

    public void Press(params ReadOnlySpan<MappedAction> actions)
    {
        foreach (MappedAction action in actions) Press(ActionMap.KeyFor(action));
    }

    /// <summary>Taps a key at a reader's pace, or another beat, until something has happened: the way through a conversation.</summary>
    public void PressUntil(Key key, Func<bool> condition, float limit = DefaultLimit, float beat = ReadersBeat,
        [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        float nextPress = 0;
        Until(() =>
        {
            if (condition()) return true;
            if (Clock.RealTime < nextPress) return false;
            Press(key);
            nextPress = Clock.RealTime + beat;
            return condition();
        }, limit, what);
    }

    public void Hold(Key key, float seconds) => WhileHolding(key, () => Seconds(seconds));

    public void HoldUntil(Key key, Func<bool> condition, float limit = DefaultLimit, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        WhileHolding(key, () => Until(condition, limit, what));

    /// <summary>
    /// A player who sees a name box come up waits until it takes keys before typing into it; off, the driver presses
    /// at once, as someone still paging through what came before.
    /// </summary>
    public bool WaitsForTextFields { get; set; } = true;

    /// <summary>
    /// A player pressing on through a battle's words stops a moment when its commands come up, to see them before choosing;
    /// off, the driver keeps its beat, as someone who presses on regardless.
    /// </summary>
    public bool LooksAtNewCommands { get; set; } = true;

    /// <summary>
    /// A player who sees a lesson come up stops pressing to read it, as its page turns only on a press after a pause; off,
    /// the driver keeps its beat, as someone who presses on regardless.
    /// </summary>
    public bool ReadsLessons { get; set; } = true;

    // The panel of the battle's choices that was up at the last press of Act: its commands, its moves, or neither.
    Node? choicesWereUp;

    public void WhileHolding(Key key, Action steps)
    {
        UntilFieldTakesKeys();
        if (ActionMap.Binds(key, MappedAction.Act)) UntilCommandsAreSeen();
        if (ActionMap.Binds(key, MappedAction.Act)) UntilLessonIsRead();
        Remember($"{key} down");
        InputFeed.SetKey(key, true);
        steps();
        Remember("up");
        InputFeed.SetKey(key, false);
        Frames();
    }

    public void Type(string text)
    {
        UntilFieldTakesKeys();
        Remember($"type \"{text}\"");
        InputFeed.Type(text);
        Frames();
    }

    void UntilLessonIsRead()
    {
        if (ReadsLessons && TutorialManager.IsRunning && TutorialManager.shared.IsShowing)
            Until(() => !TavikInputManager.Shared.IsActResting, limit: TavikInputManager.LongestActRest + TavikInputManager.FirstLookRest);
    }

    // The commands hold off a press of the words' beat until the presses pause, as long as a rest after a box, and the moves
    // that Fight brings up hold off a press for a glance.
    void UntilCommandsAreSeen()
    {
        UI_BattleHUD? screen = BattleManager.shared?.UI_BattleHUD;
        Node? up = screen is null ? null
            : screen.GetIsShowingMoveSelect() ? screen.p1_Obj_Moveset
            : screen.p1_Obj_ActionSelect.ActiveInTree ? screen.p1_Obj_ActionSelect
            : null;
        if (up is not null && up != choicesWereUp && LooksAtNewCommands)
            Until(() => !TavikInputManager.Shared.IsActResting, limit: TavikInputManager.LongestActRest + 0.1f);
        choicesWereUp = up;
    }

    void UntilFieldTakesKeys()
    {
        if (WaitsForTextFields) Until(() => UiEvents.Shared.FocusedControl is not TextField { IsQuiet: true });
    }

    /// <summary>Places are in screen units, from (0, 0) at the bottom left to (2160, 1215).</summary>
    public void PointAt(Vector2 place)
    {
        InputFeed.MovePointer(place);
        Frames();
    }

    public void Click(Vector2 place) => Drag(place, place);

    public void Drag(Vector2 from, Vector2 to)
    {
        Remember(from == to ? $"click {from:0}" : $"drag {from:0} to {to:0}");
        PointAt(from);
        InputFeed.SetPointerButton(true);
        Frames();
        for (int step = 1; from != to && step <= DragFrames; step++) PointAt(Vector2.Lerp(from, to, step / (float)DragFrames));
        InputFeed.SetPointerButton(false);
        Frames();
    }

    /// <summary>Turns the wheel where the pointer is; positive is away from the player.</summary>
    public void Scroll(float notches)
    {
        Remember($"wheel {notches}");
        InputFeed.TurnWheel(notches);
        Frames();
    }
}
