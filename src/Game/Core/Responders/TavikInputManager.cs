namespace PonyTamer.Game.Core.Responders;

/// <summary>Samples the player's actions each frame and hands every press and release to the first responder alone.</summary>
public sealed class TavikInputManager : Service<TavikInputManager>, IFrame
{
    public enum InputAction { Up, Right, Down, Left, Act, Cancel, Menu, Escape, SwapLeft, SwapRight, CutsceneAct }

    /// <summary>
    /// How long Act does nothing after a paged box closes, a choice or a lesson comes up, or a name box opens: a little
    /// over the beat of a player who presses on through pages, about two thirds of a second.
    /// </summary>
    public const float ActRest = 0.8f;

    /// <summary>
    /// A player who presses on past the last page at a quick beat sends a second and a third press after it: each one that
    /// would have reached the speaker again keeps the rest going, up to this long after the box closed.
    /// </summary>
    public const float LongestActRest = 2 * ActRest;

    /// <summary>
    /// How long Act does nothing once a lesson, a notice or a battle's result is fully shown, however fast or slow the
    /// presses come: a full second, to take in its heading before a press can close it or choose for it.
    /// </summary>
    public const float FirstLookRest = 1f;

    /// <summary>
    /// How long the battle's commands take no Act once they come up after its words: quicker than anyone can see them and
    /// choose, so a press this soon was meant for the words, whenever the one before it came.
    /// </summary>
    public const float GlanceRest = 0.3f;

    /// <summary>
    /// How much longer than the player's own beat through a conversation the rest after it lasts: a press that comes at
    /// that beat, give or take, still belongs to it, so one who pages at a second's beat is held off as long as one at a
    /// quick beat, never past the longest rest between presses.
    /// </summary>
    public const float PagingBeatMargin = 1.5f;

    static readonly InputAction[] AllInputActions = Enum.GetValues<InputAction>();
    static readonly InputAction[] Directions = [InputAction.Up, InputAction.Right, InputAction.Down, InputAction.Left];

    // The game's actions share their names with the map's, and are joined by name alone: the two lists need not keep one
    // order. One that the map lacks is never held.
    static readonly MappedAction?[] MappedActions = [.. AllInputActions.Select(action => ActionMap.Named(GetMappingActionNameForInputAction(action)))];

    readonly bool[] ActionStates = new bool[AllInputActions.Length];
    readonly bool[] OverrideActionStates = new bool[AllInputActions.Length];
    readonly float[] TimePressedActionStates = new float[AllInputActions.Length];
    readonly List<IInputResponder> ResponderChain = [];
    readonly List<IInputResponder> GlobalResponderChain = [];
    // The map and its one player are one object here: what the joystick feeds is what the sampling reads.
    readonly ActionMap MappingInputManager = ActionMap.Player;
    readonly ActionMap MappingPlayer = ActionMap.Player;
    float actRestsUntil, actRestRenewsUntil;
    // How soon after a rested press the next must come to keep the rest going.
    float restBeat = ActRest;
    // Set by what has just come into full view; no later rest cuts it short.
    float firstLookUntil;
    Func<bool>? actRestsWhile;
    float lastActPressed = float.NegativeInfinity;
    // How soon after the last press of Act the next must come to be one of the same beat, and whether the last was itself
    // one of a beat rather than the first after a pause.
    float actBeat = LongestActRest;
    bool pressedOnBeat, runStarted;
    // The rest goes on at the player's own beat, as it is when each press lands, rather than at a beat fixed beforehand.
    bool restFollowsBeat;
    // Whoever held the keys when the rest began: a press that rests on its way there was still meant for what came before.
    IInputResponder? restingFor;
    bool restRenews;
    // The paged box that last took a press of Act, and the gap between its last two presses: the player's beat through it.
    IInputResponder? pagedBox;
    float lastPagePressed, pagingBeat;

    public static TavikInputManager Shared => shared;

    /// <summary>Handed to the on-screen joystick, so that it feeds the same actions as the keys.</summary>
    public ActionMap GetMappingInputManager() => MappingInputManager;

    public IInputResponder? GetFirstResponder() =>
        GlobalResponderChain is [.., var global] ? global : ResponderChain is [.., var normal] ? normal : null;

    public bool GetResponderChainIsEmpty() => GetFirstResponder() is null;

    /// <summary>The global stack wins over the normal one for as long as it is not empty.</summary>
    public void BecomeFirstResponder(IInputResponder inputResponder, bool global = false)
    {
        List<IInputResponder> chain = global ? GlobalResponderChain : ResponderChain;
        if (chain.Contains(inputResponder)) return;
        ReleaseAllActions();
        chain.Add(inputResponder);
        if (inputResponder is IPagedBox) OpenPagedBox(inputResponder);
        // Whatever now takes the keys, a shop or a menu, was opened by the player or for them: the presses after it are
        // meant for what lies beneath once it closes, so the rest runs out rather than going on.
        if (inputResponder != restingFor) restRenews = false;
    }

    // A box that opens starts its own beat, from the press that opened it: a talk of one page has a beat too, while the
    // gap since a talk long over is no part of it. One that the script opens after a pause of its own, such as the next
    // line after a heal or a gift, keeps the beat the player last kept through it: its one press says nothing of that beat.
    void OpenPagedBox(IInputResponder box)
    {
        bool openedByAPress = IsPressingOn;
        pagingBeat = openedByAPress || box != pagedBox ? 0 : pagingBeat;
        (pagedBox, lastPagePressed) = (box, openedByAPress ? lastActPressed : float.NaN);
    }

    public void ResignFirstResponder(IInputResponder inputResponder)
    {
        IPagedBox? closingBox = GetFirstResponder() == inputResponder ? inputResponder as IPagedBox : null;
        ReleaseAllActions();
        GlobalResponderChain.Remove(inputResponder);
        ResponderChain.Remove(inputResponder);
        if (closingBox is { RestsUntilPause: true }) RestActUntilPause(BeatThrough(closingBox), Clock.RealTime);
        else if (closingBox is not null) RestActWhilePressedOn();
    }

    // The rest after a conversation keeps the beat at which the player pressed through it, when slower than a reader's.
    float BeatThrough(IPagedBox box) =>
        box == pagedBox ? Math.Clamp(pagingBeat * PagingBeatMargin, ActRest, LongestActRest) : ActRest;

    // Rests until a pause longer than the beat after the press or the moment given, and never for less than a reader's rest.
    void RestActUntilPause(float beat, float since)
    {
        RestActWhilePressedOn(float.PositiveInfinity);
        restBeat = beat;
        actRestsUntil = MathF.Min(MathF.Max(actRestsUntil, since + beat), actRestRenewsUntil);
    }

    /// <summary>Act does nothing for a moment, for a lesson or a notice that comes up while the player is pressing on.</summary>
    public void RestAct()
    {
        actRestsUntil = Clock.RealTime + ActRest;
        (restingFor, restRenews, restBeat, restFollowsBeat) = (null, false, ActRest, false);
    }

    /// <summary>
    /// The rest of a box that closes, for whatever comes up in its place: each press at the beat of a player still
    /// paging on keeps it going, while the keys stay where they are, up to the longest rest.
    /// </summary>
    public void RestActWhilePressedOn() => RestActWhilePressedOn(LongestActRest);

    /// <summary>
    /// The same rest for what comes up on its own over words the player may still be pressing through, and that a press
    /// must never skip unseen, such as a lesson: it goes on for as long as the presses keep their beat, give or take, from
    /// a quick one up to a reader's (<see cref="LongestActRest"/>), each press held to the gap before it, and the first press
    /// after a pause is the one that counts. One who pressed at a second's beat through the words before it is held off as
    /// long as one who pressed fast.
    /// </summary>
    public void RestActUntilPause()
    {
        // A last press that came after a pause was no beat: the player was not pressing on.
        RestActUntilPause(pressedOnBeat ? actBeat : ActRest, lastActPressed);
        restFollowsBeat = true;
    }

    /// <summary>
    /// The same rest at the slower beat of a player reading on, a second a press or so, for what such a press must not answer
    /// either: a battle's result with its choices, the map back from a battle, with whoever stands in front, and the
    /// introduction's choice of tamer. A press up to
    /// the longest rest after the one before keeps it going, counting those made before it began, through a fade or the
    /// words' last page, and only the first press after a longer pause counts.
    /// </summary>
    public void RestActUntilLongerPause() => RestActUntilPause(LongestActRest, lastActPressed);


    /// <summary>
    /// The rest for what comes up after words that took no press to go on, such as a shop after its keeper's greeting or a
    /// battle line after a gem's throw. A player still pressing at the words' beat, up to the longest rest between presses,
    /// is held off while the beat goes on, but never for longer than the longest rest from when it came up: one who keeps
    /// pressing with it in plain view means it. One who had stopped to look for longer than that is held off only for a
    /// glance, <see cref="GlanceRest"/>.
    /// </summary>
    public void RestActIfPressingOn()
    {
        RestActIfStillPressingOn();
        actRestsUntil = MathF.Max(actRestsUntil, Clock.RealTime + GlanceRest);
    }

    /// <summary>
    /// The same rest without the glance, for a screen that a switch has just uncovered: only a player who pressed on through
    /// the switch is held off, and the first press of one who stopped to look counts at once.
    /// </summary>
    public void RestActIfStillPressingOn()
    {
        if (!IsPressingOn) return;
        RestActWhilePressedOn(LongestActRest);
        restBeat = LongestActRest;
        actRestsUntil = MathF.Min(lastActPressed + restBeat, actRestRenewsUntil);
    }

    /// <summary>
    /// The rest for a choice that comes up after words the player may be paging through, as a battle's commands and moves
    /// do. While each press comes within the player's own beat of the one before, a quick beat or one as slow as a second
    /// a press, it keeps the rest going, never past the longest rest from now: by then the words' beat has plainly ended,
    /// and one who keeps pressing with the choice in plain view means it. The first press after a pause counts. One who
    /// has stopped, or whose last press was itself the first after a pause, is held off only for a glance,
    /// <see cref="GlanceRest"/>, so that what they see come up is lit and ready at once, or for <paramref name="afterPress"/>
    /// from their last press, for what that press brought up itself; a press within that rest, as Z pressed twice at once,
    /// starts a beat of its own.
    /// </summary>
    public void RestActWhilePagingOn(float afterPress = 0)
    {
        float fromLastPress = IsKeepingBeat ? actBeat : afterPress;
        RestActWhilePressedOn(LongestActRest);
        (restBeat, restFollowsBeat) = (actBeat, true);
        actRestsUntil = MathF.Max(MathF.Min(lastActPressed + fromLastPress, actRestRenewsUntil), Clock.RealTime + GlanceRest);
    }

    // The last press of Act, rested or not, was one of a beat that may still be going on.
    bool IsPressingOn => Clock.RealTime - lastActPressed < LongestActRest;

    // The last press of Act came at the beat of the one before it, and the next may still come at that beat.
    bool IsKeepingBeat => pressedOnBeat && Clock.RealTime - lastActPressed < actBeat;

    // A beat is the gap between two presses, with room to spare: from a reader's rest, for one who presses on quickly, to
    // the longest rest, for one as slow as a second a press. A finger keeps it loosely, twice at once now and then, so a
    // run of presses keeps the slowest beat it has had. The first press after a pause starts a run, which the next press
    // joins when it comes within the longest rest.
    void KeepActBeat()
    {
        float gap = Clock.RealTime - lastActPressed;
        pressedOnBeat = gap < actBeat;
        float beat = Math.Clamp(gap * PagingBeatMargin, ActRest, LongestActRest);
        actBeat = !pressedOnBeat ? LongestActRest : runStarted ? MathF.Max(actBeat, beat) : beat;
        runStarted = pressedOnBeat;
        lastActPressed = Clock.RealTime;
    }

    /// <summary>Whether Act was pressed, rested or not, after the moment given.</summary>
    public bool HasPressedActSince(float time) => lastActPressed > time;

    void RestActWhilePressedOn(float longest)
    {
        RestAct();
        (restingFor, restRenews) = (GetFirstResponder(), true);
        actRestRenewsUntil = Clock.RealTime + longest;
    }

    /// <summary>For what has just come into full view and is there to be read: on top of any other rest, which it outlasts.</summary>
    public void RestActForFirstLook() => firstLookUntil = Clock.RealTime + FirstLookRest;

    /// <summary>For a screen still partly covered, such as one that a transition is uncovering: on top of any other rest.</summary>
    public void RestActWhile(Func<bool> covered) => actRestsWhile = covered;

    public bool IsActResting => Clock.RealTime < MathF.Max(actRestsUntil, firstLookUntil) || IsCovered;

    bool IsCovered
    {
        get
        {
            if (actRestsWhile?.Invoke() == true) return true;
            actRestsWhile = null;
            return false;
        }
    }

    public void SetOverrideButtonPress(InputAction inputAction, bool isPressed) => OverrideActionStates[(int)inputAction] = isPressed;

    public bool GetButtonPress(InputAction inputAction) => OverrideActionStates[(int)inputAction] || ActionStates[(int)inputAction];

    [Kept]
    public bool GetButtonTimedPress(InputAction inputAction, float timeHeld)
    {
        float since = TimePressedActionStates[(int)inputAction];
        return since != 0 && Clock.RealTime - since >= timeHeld && GetButtonPress(inputAction);
    }

    public static string GetMappingActionNameForInputAction(InputAction inputAction) => inputAction.ToString();

    /// <summary>The action of the input map that this one stands for, or none when the map has no action of its name.</summary>
    public static MappedAction? GetMappedAction(InputAction inputAction) => MappedActions[(int)inputAction];

    public void OnFrame()
    {
        ReadTouchedDirection();
        foreach (InputAction action in AllInputActions) Sample(action);
    }

    protected override void OnPublished() => SceneLoader.KeepAcrossLoads(Node);

    // The on-screen pad tags its four arms with the names of the directions.
    void ReadTouchedDirection()
    {
        string? touched = Pointer.FirstTouch is { } touch ? CanvasProbe.HitAt(touch)?.Tag : null;
        foreach (InputAction direction in Directions) SetOverrideButtonPress(direction, touched == GetMappingActionNameForInputAction(direction));
    }

    void Sample(InputAction action)
    {
        int index = (int)action;
        bool last = ActionStates[index];
        bool current = (GetMappedAction(action) is { } mapped && MappingPlayer.IsHeld(mapped)) || OverrideActionStates[index];
        ActionStates[index] = current;
        Respoond(action, last, current);
        if (!current) TimePressedActionStates[index] = 0;
        else if (TimePressedActionStates[index] == 0) TimePressedActionStates[index] = Clock.RealTime;
    }

    void Respoond(InputAction action, bool lastFrameValue, bool thisFrameValue)
    {
        DropDestroyedResponders();
        if (thisFrameValue && !lastFrameValue) Pressed(action);
        else if (lastFrameValue && !thisFrameValue) Released(action);
    }

    void DropDestroyedResponders()
    {
        while (GetFirstResponder() is { } gone and IDestructible { IsDestroyed: true })
        {
            GlobalResponderChain.Remove(gone);
            ResponderChain.Remove(gone);
        }
    }

    void Pressed(InputAction action)
    {
        if (action == InputAction.Act) KeepActBeat();
        // A player who turns or walks away from a closed box is done paging on: the next Z is meant for whatever they face.
        if (restRenews && action is InputAction.Up or InputAction.Right or InputAction.Down or InputAction.Left) actRestsUntil = 0;
        // Claimed from the focused control too, which would otherwise take the press that the game let rest.
        if (action == InputAction.Act && IsActResting)
        {
            UiEvents.Shared.Claim(MappedAction.Act);
            // One that comes after a pause, held off only by the glance at what came up, starts no beat.
            if (restRenews && GetFirstResponder() == restingFor && (pressedOnBeat || !restFollowsBeat))
            {
                if (restFollowsBeat) restBeat = actBeat;
                actRestsUntil = MathF.Min(Clock.RealTime + restBeat, actRestRenewsUntil);
            }
            // Held off from turning a page, it may still finish a line that is typing.
            if (GetFirstResponder() is IPagedBox { IsWriting: true } box) box.OnAct();
            return;
        }
        if (GetFirstResponder() is not { } responder) return;
        if (action == InputAction.Act && responder is IPagedBox) KeepPagingBeat(responder);

        // A responder that leaves a press to the focused control gives it back with UiEvents.Pass.
        if (GetMappedAction(action) is { } mapped) UiEvents.Shared.Claim(mapped);
        switch (action)
        {
            case InputAction.Up: responder.OnUpPressed(); break;
            case InputAction.Right: responder.OnRightPressed(); break;
            case InputAction.Down: responder.OnDownPressed(); break;
            case InputAction.Left: responder.OnLeftPressed(); break;
            case InputAction.Act: responder.OnAct(); break;
            case InputAction.Cancel: responder.OnCancelAction(); break;
            case InputAction.Menu: responder.OnMenu(); break;
            case InputAction.Escape: responder.OnEscape(); break;
            case InputAction.SwapLeft: responder.OnSwapLeft(); break;
            case InputAction.SwapRight: responder.OnSwapRight(); break;
            case InputAction.CutsceneAct: responder.OnCutsceneAct(); break;
        }
    }

    void KeepPagingBeat(IInputResponder box)
    {
        if (box != pagedBox) (pagedBox, pagingBeat) = (box, 0);
        else if (!float.IsNaN(lastPagePressed)) pagingBeat = Clock.RealTime - lastPagePressed;
        lastPagePressed = Clock.RealTime;
    }

    void Released(InputAction action)
    {
        if (GetFirstResponder() is not { } responder || responder is IDestructible { IsDestroyed: true }) return;
        switch (action)
        {
            case InputAction.Up: responder.OnUpReleased(); break;
            case InputAction.Right: responder.OnRightReleased(); break;
            case InputAction.Down: responder.OnDownReleased(); break;
            case InputAction.Left: responder.OnLeftReleased(); break;
        }
    }

    void ReleaseAllActions()
    {
        foreach (InputAction direction in Directions) Released(direction);
    }
}
