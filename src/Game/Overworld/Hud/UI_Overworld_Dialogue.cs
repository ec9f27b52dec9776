namespace PonyTamer.Game.Overworld.Hud;

/// <summary>The overworld's text box. Act turns the page, or takes the highlighted answer: the one that the pointer last touched, or that Up and Down moved to.</summary>
public sealed class UI_Overworld_Dialogue : Component, IPagedBox
{
    readonly List<UIp_DialogueOptionButton> PooledOptions = [];

    UIp_DialogueOptionButton? SelectedOption;
    bool WaitingForUser;

    public required Node NameUI { get; init; }
    public required Image TextBoxImage { get; init; }
    public required TavikText NameBox { get; init; }
    public required TavikText WordsBox { get; init; }
    public required Node Options { get; init; }
    public required Template<UIp_DialogueOptionButton> DialogueOptionButtonTemplate { get; init; }
    public required Node PooledOptionsParent { get; init; }
    public required ClipPlayer NextPageIndicatorSpriteAnim { get; init; }
    public required SpriteClip NextPageIndicatorAnimationClip { get; init; }
    public required SpriteClip LastPageIndicatorAnimationClip { get; init; }

    /// <summary>The caller activates the box; it hides itself at the end.</summary>
    public IEnumerator DisplayConversation(Dialogue dialogue, Action<Dialogue?>? DidSelectOption = null, Action<bool>? DidProgressDialogue = null)
    {
        TavikInputManager.Shared.BecomeFirstResponder(this);
        dialogue.Cache ??= new();
        if (dialogue.Cache.TextBoxSprite is { } look) TextBoxImage.Sprite = look;
        AdventureSettings.SoundSuit? sounds = dialogue.Cache.GetSoundSuit();
        Sound(sounds?.OpenBox);
        try
        {
            yield return DialogUtility.DisplayConversation(dialogue, DisplayDialogue, DidSelectOption, DidProgressDialogue);
            Sound(sounds?.CloseBox);
        }
        finally
        {
            // Also when the speaker's script is cut short: an abandoned box would keep the keys for good.
            if (this.Exists() && Node.ActiveInTree) ClearDialogue();
        }
    }

    public IEnumerator DisplayDialogue(Dialogue dialogue, Action<Dialogue?> DidSelectOption)
    {
        Dialogue.DialogueCache cache = dialogue.Cache ??= new();
        bool isLastPage = dialogue.NextDialogue is null && dialogue.Options.Count == 0;
        NameUI.Active = dialogue.NameType != Dialogue.DialogueNameType.Hidden && dialogue.NPCName != "";
        NameBox.Text = dialogue.NPCName;
        WordsBox.ReadDelay = cache.ReadSpeed / (WorldSceneManager.shared?.GetTextSpeedFactor() ?? 1);
        WordsBox.Text = dialogue.GetText();
        ConfigureDialogueOptions([]);

        WaitingForUser = true;
        yield return WordsBox.WriteOut(NextPageIndicatorSpriteAnim.Node, () => !WaitingForUser);
        NextPageIndicatorSpriteAnim.Play(isLastPage ? LastPageIndicatorAnimationClip : NextPageIndicatorAnimationClip);
        ConfigureDialogueOptions(dialogue.Options);

        // The press that was meant for the page does not answer a question that it has only just brought up.
        if (dialogue.Options.Count > 0) TavikInputManager.Shared.RestAct();
        AdventureSettings.SoundSuit? sounds = cache.GetSoundSuit();
        Sound(dialogue.Options.Count > 0 ? sounds?.ChoiceAppear : isLastPage ? sounds?.FinalPageDone : sounds?.PageDone);
        WaitingForUser = true;
        yield return Wait.While(() => WaitingForUser);

        if (SelectedOption?.GetOption() is not { } chosen)
        {
            Sound(sounds?.NextPage);
            yield break;
        }
        SelectedOption = null;
        DidSelectOption(chosen);
        Sound(chosen == dialogue.Options[^1] ? sounds?.ChooseNegative : sounds?.ChoosePositive);
    }

    public void ClearDialogue()
    {
        SelectedOption = null;
        NameBox.Text = "";
        WordsBox.ReadDelay = 0;
        WordsBox.Text = "";
        Node.Active = false;
        TavikInputManager.Shared.ResignFirstResponder(this);
    }

    /// <summary>A tap on the box turns the page, but never answers.</summary>
    public void PlayerConfirms()
    {
        if (!Options.Active) UserResponded();
    }

    public void UserResponded() => WaitingForUser = false;

    public void SelectedDialogOption(UIp_DialogueOptionButton optionButton)
    {
        SelectedOption = optionButton;
        UserResponded();
    }

    public void DidHoverOption(UIp_DialogueOptionButton optionButton)
    {
        SelectedOption?.SetArrowActive(false);
        SelectedOption = optionButton;
        optionButton.SetArrowActive(true);
    }

    public void OnAct() => UserResponded();

    public bool RestsUntilPause => true;

    public bool IsWriting => WordsBox.GetIsReading();

    // The answers take no focus and only a pointer moves the highlight, so without these a player on the keys could only
    // ever take the first answer.
    public void OnUpPressed() => MoveHighlight(-1);

    public void OnDownPressed() => MoveHighlight(1);

    protected override void OnCreated() => WordsBox.ClearText();

    static void Sound(SoundClip? clip) => AudioManager.shared.Play(AudioManager.AudioType.EffectsMid, clip);

    void ConfigureDialogueOptions(List<Dialogue> answers)
    {
        Options.Active = answers.Count > 0;
        while (PooledOptions.Count < answers.Count) PooledOptions.Add(NewOption());
        for (int i = 0; i < PooledOptions.Count; i++)
        {
            PooledOptions[i].Node.Active = i < answers.Count;
            if (i < answers.Count) PooledOptions[i].SetOption(answers[i]);
        }
        if (answers.Count > 0) DidHoverOption(PooledOptions[0]);
    }

    /// <summary>The answers stand in a column; the highlight stops at its ends.</summary>
    void MoveHighlight(int by)
    {
        if (!Options.Active || SelectedOption is null) return;
        List<UIp_DialogueOptionButton> shown = PooledOptions.FindAll(option => option.Node.Active);
        int next = Math.Clamp(shown.IndexOf(SelectedOption) + by, 0, shown.Count - 1);
        if (shown[next] != SelectedOption) DidHoverOption(shown[next]);
    }

    UIp_DialogueOptionButton NewOption()
    {
        UIp_DialogueOptionButton option = DialogueOptionButtonTemplate.Spawn(PooledOptionsParent);
        option.Node.Require<Button>().Clicked += () => SelectedDialogOption(option);
        option.OnHoverOption = DidHoverOption;
        return option;
    }
}
