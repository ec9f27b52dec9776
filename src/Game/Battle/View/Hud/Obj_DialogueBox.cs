namespace PonyTamer.Game.Battle.View.Hud;

/// <summary>The box in which the opposing tamer speaks. It slides in over the dimmed battle and takes the keys while it is there.</summary>
public sealed class Obj_DialogueBox : Component, IPagedBox
{
    const int NoOption = -1;

    static readonly Color Dimmed = Color.Black.WithAlpha(112f / 255);

    public required TavikText TitleText, BodyText;
    public required Node IconObject;
    public required Image IconImage, TextBoxImage;

    /// <summary>The sign that the page is written out and waits for the player; it never shows while a line still types.</summary>
    public required Node ContinueMarker;

    /// <summary>The dimmer. Everything else lies below its node, which is switched off between appearances.</summary>
    public required Image BackgroundImage;
    public required IReadOnlyList<UIp_DialogueOptionButton> Options;
    public required Node ContentTransform, ContentTransformOnScreen, ContentTransformOffScreenStart, ContentTransformOffScreenEnd;
    public float AnimationDuration = 0.25f;

    bool IsWaiting, RequiresOptionSelect;
    int selectedOptionIndex = NoOption;

    /// <summary>The speaker on show, or the last one; none before the first appearance.</summary>
    public CharacterBattleDialog? currentCharacterBattleDialog { get; private set; }

    /// <summary>The conversations one after the other, in one appearance of the box.</summary>
    public IEnumerator DisplayDialogs(
        CharacterBattleDialog characterBattleDialog, IReadOnlyList<CharacterBattleDialog.BattleDialog> battleDialogs)
    {
        if (battleDialogs.Count == 0) yield break;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        currentCharacterBattleDialog = characterBattleDialog;
        TitleText.Text = characterBattleDialog.CharacterName;
        ShowIcon(characterBattleDialog, battleDialogs[0].conversation.dialogue);
        yield return PlayAnimateIn();
        foreach (CharacterBattleDialog.BattleDialog battleDialog in battleDialogs)
        {
            Dialogue line = battleDialog.conversation.dialogue;
            if (line.Cache?.TextBoxSprite is { } box) TextBoxImage.Sprite = box;
            ShowIcon(characterBattleDialog, line);
            yield return DialogUtility.DisplayConversation(line, ShowNextDialog);
        }
        yield return PlayAnimateOut();
        ResetUI();
        TavikInputManager.Shared.ResignFirstResponder(this);
    }

    public void OnSelectOption(int index)
    {
        if (index == NoOption && RequiresOptionSelect) return;
        selectedOptionIndex = index;
        IsWaiting = false;
    }

    public void UserResponded() => IsWaiting = false;

    /// <summary>A tap beside the options finishes the typing, but does not pass a question by.</summary>
    public void OnTap()
    {
        if (BodyText.GetIsReading()) UserResponded();
        else OnSelectOption(NoOption);
    }

    /// <summary>Goes on without a choice, unless the player has steered onto an option.</summary>
    /// <remarks>
    /// The box holds the keys while it shows, so the focused option is never clicked for it: without this, a player
    /// on keys or a pad could not answer a question at all.
    /// </remarks>
    public void OnAct()
    {
        if (FocusedOption() is not NoOption and var index) OnSelectOption(index);
        else UserResponded();
    }

    public bool IsWriting => BodyText.GetIsReading();

    public void OnUpPressed() => SteerOptions(-1);

    public void OnDownPressed() => SteerOptions(1);

    protected override void OnCreated() => ResetUI();

    void ResetUI()
    {
        HideOptions();
        ContentTransform.LocalPosition = ContentTransformOffScreenStart.LocalPosition;
        BackgroundImage.Color = Color.Clear;
        BackgroundImage.Node.Active = RequiresOptionSelect = ContinueMarker.Active = false;
        BodyText.ClearText();
    }

    IEnumerator ShowNextDialog(Dialogue line, Action<Dialogue?> onSelectOption)
    {
        (IsWaiting, selectedOptionIndex) = (true, NoOption);
        if (line.Cache is { } cache) BodyText.ReadDelay = cache.ReadSpeed;
        BodyText.Text = line.GetText();
        HideOptions();
        RequiresOptionSelect = line.Options.Count > 0;
        if (RequiresOptionSelect) Options[0].SetOption(line.Options[0]);
        yield return BodyText.WriteOut(ContinueMarker, () => !IsWaiting);

        // An answer given during the typing has only finished the text.
        IsWaiting = true;
        for (int i = 0; i < line.Options.Count; i++)
        {
            Options[i].Node.Active = true;
            Options[i].SetOption(line.Options[i]);
        }

        // Nor does the press meant for the text answer the question that it brought up.
        if (RequiresOptionSelect) TavikInputManager.Shared.RestAct();
        while (IsWaiting) yield return null;
        ContinueMarker.Active = false;
        onSelectOption(selectedOptionIndex == NoOption ? null : line.Options[selectedOptionIndex]);
    }

    IEnumerator PlayAnimateIn()
    {
        BackgroundImage.Node.Active = true;
        yield return Slide(ContentTransformOffScreenStart, ContentTransformOnScreen, Color.Clear, Dimmed);
        yield return null;
    }

    IEnumerator PlayAnimateOut()
    {
        HideOptions();
        yield return Slide(ContentTransformOnScreen, ContentTransformOffScreenEnd, BackgroundImage.Color, Color.Clear);
    }

    IEnumerator Slide(Node from, Node to, Color dimmerFrom, Color dimmerTo) => CoroutineUtility.Lerp(AnimationDuration, progress =>
    {
        BackgroundImage.Color = Color.Lerp(dimmerFrom, dimmerTo, progress);
        ContentTransform.LocalPosition = Vector3.Lerp(from.LocalPosition, to.LocalPosition, progress);
    });

    void ShowIcon(CharacterBattleDialog speaker, Dialogue line)
    {
        IconImage.Sprite = speaker.GetCharacterEmoteIcon(line.EmoteExpression);
        IconObject.Active = IconImage.Sprite is not null;
    }

    void HideOptions()
    {
        foreach (UIp_DialogueOptionButton option in Options) option.Node.Active = false;
    }

    int FocusedOption() => Options.Select(option => option.Node).ToList().FindIndex(node => node == UiEvents.Shared.Focused);

    void SteerOptions(int step)
    {
        int count = Options.Count(option => option.Node.Active);
        if (count == 0) return;
        int from = FocusedOption();
        UiEvents.Shared.Focus(Options[from == NoOption ? 0 : (from + step + count) % count].Node);
    }
}
