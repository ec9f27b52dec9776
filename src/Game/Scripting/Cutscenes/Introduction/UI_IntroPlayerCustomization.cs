namespace PonyTamer.Game.Scripting.Cutscenes.Introduction;

/// <summary>
/// The introduction's small overlay for choosing a tamer, the tamer's name and the partner's name, one page at a time. Its
/// controls call it. While it is up it holds the player's input only to hand the keys on to its controls.
/// </summary>
public sealed class UI_IntroPlayerCustomization : Component, IInputResponder, IFrame
{
    public enum CustomizeContentEnum { None, HumanSelect, HumanName, PonyName }

    /// <summary>The name that the partner is offered first.</summary>
    public const string SuggestedPonyName = "Rerar";

    const float FadeDuration = 0.25f;

    // As faint as the battle's commands while Z would do nothing there: waiting, and still clear enough to be read.
    const float Waiting = 0.45f;

    public required UiGroup View { get; init; }
    public required Node HumanSelectContent { get; init; }
    public required Node HumanNameContent { get; init; }
    public required Node PonyNameContent { get; init; }
    public required TextField HumanNameInputField { get; init; }
    public required TextField PonyNameInputField { get; init; }

    /// <summary>The control that each page focuses when it opens, so that the keys work it as well as the pointer.</summary>
    public Node? HumanSelectFocus { get; init; }

    /// <summary>The tamers with the ring, and their key hints: faint while Z would choose no one, lit in the frame it would.</summary>
    public UiGroup[] HumanSelectLooks { get; init; } = [];

    /// <summary>The two names' confirm buttons: greyed while their field holds no name, as every name box's is.</summary>
    public Button? HumanNameConfirm { get; init; }
    public Button? PonyNameConfirm { get; init; }

    CustomizeContentEnum _currentlyShownContent;
    bool _takesTamerChoice;

    public HumanSelection HumanSelection { get; private set; }
    public string HumanName { get; private set; } = "";
    public string PonyName { get; private set; } = "";

    public CustomizeContentEnum ShownContent => _currentlyShownContent;

    /// <summary>The tamer page has its ring and its key hints lit, and Z chooses the tamer with the ring.</summary>
    public bool TakesTamerChoice => _takesTamerChoice;

    /// <summary>The page is up at once, clear and still, so that a wait that begins in the same frame waits for its answer.</summary>
    public void ShowView(CustomizeContentEnum content)
    {
        _currentlyShownContent = content;
        HumanSelectContent.Active = content == CustomizeContentEnum.HumanSelect;
        HumanNameContent.Active = content == CustomizeContentEnum.HumanName;
        PonyNameContent.Active = content == CustomizeContentEnum.PonyName;
        View.Alpha = 0;
        View.Interactable = View.BlocksPointer = false;
        View.Node.Active = true;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        // The choice of tamer comes up as the professor stops talking, and it is made once: presses that were paging through
        // the talk pick no one for as long as the beat goes on, even one as slow as a second a press, and the first press after
        // a pause to look is the one that chooses. Until then the ring and the key hints are there but faint, so that the
        // page reads as waiting rather than broken; an arrow moves the ring and ends the wait for one who means to choose.
        // The name pages keep their own quiet, in the field, so that Enter still confirms a typed name at once.
        _takesTamerChoice = false;
        if (content == CustomizeContentEnum.HumanSelect) TavikInputManager.Shared.RestActUntilLongerPause();
        StartRoutine(Showing(content));
    }

    public void HideView() => StartRoutine(Hiding());

    public void ResetView()
    {
        (HumanSelection, _currentlyShownContent, HumanName, PonyName) = (HumanSelection.None, CustomizeContentEnum.None, "", "");
        HumanNameInputField.Text = PonyNameInputField.Text = "";
    }

    public void OnSetHumanSelection(HumanSelection humanSelection)
    {
        if (_currentlyShownContent != CustomizeContentEnum.HumanSelect || humanSelection == HumanSelection.None) return;
        HumanSelection = humanSelection;
        HumanNameInputField.Suggest(humanSelection.ToString());
        HideView();
    }

    /// <summary>A name that is empty once trimmed is refused: the page stays, and its field takes typing again.</summary>
    public void OnSetHumanName()
    {
        if (_currentlyShownContent != CustomizeContentEnum.HumanName || NameIn(HumanNameInputField) is not { } name) return;
        HumanName = name;
        PonyNameInputField.Suggest(SuggestedPonyName);
        HideView();
    }

    public void OnSetPonyName()
    {
        if (_currentlyShownContent != CustomizeContentEnum.PonyName || NameIn(PonyNameInputField) is not { } name) return;
        PonyName = name;
        HideView();
    }

    /// <summary>Ends once the shown page has its answer and the overlay has faded away.</summary>
    public IEnumerator WaitForInput()
    {
        while (_currentlyShownContent switch
        {
            CustomizeContentEnum.HumanSelect => HumanSelection == HumanSelection.None,
            CustomizeContentEnum.HumanName => HumanName == "",
            CustomizeContentEnum.PonyName => PonyName == "",
            _ => false,
        })
            yield return null;
        while (_currentlyShownContent != CustomizeContentEnum.None) yield return null;
    }

    // A name offered by the game counts as one, so its confirm is lit at once, while a field left with nothing but
    // spaces and dashes has nothing to confirm.
    public void OnFrame()
    {
        HumanNameConfirm?.Interactable = HoldsName(HumanNameInputField);
        PonyNameConfirm?.Interactable = HoldsName(PonyNameInputField);
        bool ready = _takesTamerChoice || (View.Interactable && !TavikInputManager.Shared.IsActResting);
        foreach (UiGroup look in HumanSelectLooks) look.Alpha = ready ? 1 : Waiting;
    }

    static bool HoldsName(TextField field) => !field.Text.AsSpan().Trim(" -").IsEmpty;

    protected override void OnStarted()
    {
        StringUtility.ValidateInputField(HumanNameInputField);
        StringUtility.ValidateInputField(PonyNameInputField);
    }

    /// <returns>The trimmed name; none when nothing is left of it, and then the field takes typing again.</returns>
    static string? NameIn(TextField field)
    {
        string name = StringUtility.StripInvalidCharacters(field.Text);
        if (name != "") return name;
        UiEvents.Shared.Focus(field);
        field.BeginEditing();
        return null;
    }

    IEnumerator Showing(CustomizeContentEnum content)
    {
        UiEvents.Shared.Focus(content switch
        {
            CustomizeContentEnum.HumanName => HumanNameInputField.Node,
            CustomizeContentEnum.PonyName => PonyNameInputField.Node,
            _ => HumanSelectFocus,
        });
        yield return CoroutineUtility.Lerp(FadeDuration, t => View.Alpha = t);
        View.Interactable = View.BlocksPointer = true;

        // A name page takes typing straight away; Enter then goes on to its confirm control.
        if (content == CustomizeContentEnum.HumanName) HumanNameInputField.BeginEditing();
        else if (content == CustomizeContentEnum.PonyName) PonyNameInputField.BeginEditing();
        else if (content == CustomizeContentEnum.HumanSelect)
        {
            while (!_takesTamerChoice && TavikInputManager.Shared.IsActResting) yield return null;
            TakeTamerChoice();
        }
    }

    // The ring and the hints light together with the page's taking of Z, on the tamer the player may have pointed at.
    void TakeTamerChoice()
    {
        if (_takesTamerChoice || _currentlyShownContent != CustomizeContentEnum.HumanSelect) return;
        _takesTamerChoice = true;
        if (UiEvents.Shared.Focused is not { } focused || !focused.IsWithin(HumanSelectContent)) UiEvents.Shared.Focus(HumanSelectFocus);
    }

    // An arrow on the waiting page is a player choosing: it ends the rest, and the ring that it moves lights with it.
    void Steer(MappedAction direction)
    {
        if (_currentlyShownContent == CustomizeContentEnum.HumanSelect) TakeTamerChoice();
        UiEvents.Shared.Pass(direction);
    }

    IEnumerator Hiding()
    {
        HumanSelectContent.Active = HumanNameContent.Active = PonyNameContent.Active = false;
        // Deaf from the start of the fade rather than its end, so that a second press cannot confirm the page twice.
        View.Interactable = View.BlocksPointer = false;
        yield return CoroutineUtility.Lerp(FadeDuration, t => View.Alpha = 1 - t);
        View.Node.Active = false;
        _currentlyShownContent = CustomizeContentEnum.None;
        TavikInputManager.Shared.ResignFirstResponder(this);
    }

    protected override void OnDestroyed()
    {
        if (TavikInputManager.IsRunning) TavikInputManager.Shared.ResignFirstResponder(this);
    }

    // The keys work the page's controls through the toolkit. A Z that reaches the tamer page is past its rest, so the ring
    // comes up with it on the tamer it chooses.
    void IInputResponder.OnAct()
    {
        if (_currentlyShownContent == CustomizeContentEnum.HumanSelect && View.Interactable) TakeTamerChoice();
        UiEvents.Shared.Pass(MappedAction.Act);
    }

    void IInputResponder.OnUpPressed() => Steer(MappedAction.Up);

    void IInputResponder.OnDownPressed() => Steer(MappedAction.Down);

    void IInputResponder.OnLeftPressed() => Steer(MappedAction.Left);

    void IInputResponder.OnRightPressed() => Steer(MappedAction.Right);
}
