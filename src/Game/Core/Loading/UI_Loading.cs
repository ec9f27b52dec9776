namespace PonyTamer.Game.Core.Loading;

/// <summary>The overlay that covers a scene switch. While it is shown it takes all input.</summary>
public sealed class UI_Loading : Component, IFrame, IInputResponder
{
    public enum LoadingStyleEnum { None, BigLogo, LoadingText }

    const float _loadingTextSwapTime = 0.3f;
    const float ConversationFadeTime = 0.25f;

    static readonly string[] _loadingTextStrings = ["Now Loading", "Now Loading.", "Now Loading..", "Now Loading..."];

    bool _showLoadingText;
    int _loadingTextIndex;
    float _nextSwapTime;
    bool _Proceed;
    Sprite? defaultLogo;
    Routine fadeOut = Routine.Done;
    bool uncovering;
    float coveredSince;

    public required TavikCanvas CanvasRef { get; init; }
    public required Image LogoImage { get; init; }
    public required Image LoadingImage { get; init; }
    public required TavikText LoadingText { get; init; }
    public required TavikText TransitionText { get; init; }
    public required TavikButton ContinueButton { get; init; }

    public bool IsShown => CanvasRef.IsVisible;

    public IEnumerator ShowLoading(string transitionKey)
    {
        // An overlay on its way out would leave the switch uncovered.
        yield return fadeOut;
        if (IsShown) yield break;
        coveredSince = Clock.RealTime;
        GlobalSettings.TransitionEffect? effect = GameManager.shared.GetTransitionEffect(transitionKey);
        LoadingStyleEnum style = effect?.LoadingStyle ?? LoadingStyleEnum.LoadingText;
        yield return GameManager.shared.PlayTransition(transitionKey, isExit: true);
        LogoImage.Node.Active = style == LoadingStyleEnum.BigLogo;
        LogoImage.Sprite = GetLogoImage(effect);
        LoadingImage.Node.Active = LoadingText.Node.Active = style == LoadingStyleEnum.LoadingText;
        ShowLoadingText(0);
        SetWordsAlpha(0);
        yield return CanvasRef.ShowAsync();
        SetWordsAlpha(1);
        if (style != LoadingStyleEnum.LoadingText) yield break;
        ShowLoadingText(0);
        _showLoadingText = true;
    }

    public IEnumerator HideLoading(string transitionKey)
    {
        if (!IsShown || !fadeOut.IsDone) yield break;
        SpriteWarmer.WarmScreen();
        yield return Wait.Until(() => SpriteWarmer.IsDone);
        SetWordsAlpha(0);
        fadeOut = GameManager.shared.StartRoutine(CanvasRef.HideAsnyc());
        uncovering = true;
        try
        {
            yield return GameManager.shared.PlayTransition(transitionKey, isExit: false);
        }
        finally
        {
            uncovering = false;
        }
        // Presses made while the screen changed were meant for the one before: a player who goes on pressing at that beat
        // does not choose on this one unseen, and one who stopped to look chooses with the first press.
        if (TavikInputManager.Shared.HasPressedActSince(coveredSince)) TavikInputManager.Shared.RestActIfStillPressingOn();
        _showLoadingText = false;
    }

    public IEnumerator ShowConversation(Conversation conversation)
    {
        try
        {
            yield return CoroutineUtility.LerpFloat(1, 0, ConversationFadeTime, SetLoadingAlpha);
            // The lines take the middle of the screen, where the logo would stand behind them.
            LogoImage.Node.Active = LoadingImage.Node.Active = LoadingText.Node.Active = _showLoadingText = false;
            SetLoadingAlpha(1);
            SetConversationActive(true);
            TransitionText.ClearText();
            yield return DialogUtility.DisplayConversation(conversation.dialogue, ShowNextDialog);
        }
        finally
        {
            // Also when the player escapes to the title halfway through.
            SetLoadingAlpha(1);
            SetConversationActive(false);
        }
    }

    /// <summary>The first Act completes the line and the second moves on. The overlay offers no choices.</summary>
    public IEnumerator ShowNextDialog(Dialogue dialogue, Action<Dialogue?> onSelectOption)
    {
        TransitionText.Text = dialogue.GetText();
        _Proceed = false;
        yield return TransitionText.WriteOut(waitingSign: null, () => _Proceed);
        _Proceed = false;
        yield return Wait.Until(() => _Proceed);
    }

    public Sprite? GetLogoImage(GlobalSettings.TransitionEffect? transitionEffect) =>
        Globals.battleAdventureCache?.transitionLogo ?? transitionEffect?.LogoIcon ?? defaultLogo ?? LogoImage.Sprite;

    public void OnAct() => _Proceed = true;

    public void OnFrame()
    {
        if (_showLoadingText && Clock.Time >= _nextSwapTime) ShowLoadingText((_loadingTextIndex + 1) % _loadingTextStrings.Length);
    }

    // The overlay is built active so that this runs with the master scene, before the first switch.
    protected override void OnCreated()
    {
        defaultLogo = LogoImage.Sprite;
        LogoImage.Node.Active = false;
        SetConversationActive(false);
        CanvasRef.Node.Active = false;
    }

    protected override void OnEnabled() => TavikInputManager.Shared.BecomeFirstResponder(this, global: true);

    // The overlay fades sooner than the transition uncovers the screen: until the screen is in view, Act must not choose
    // anything on what comes up under it. The other keys go on to it, as a menu asked for once the area shows.
    protected override void OnDisabled()
    {
        TavikInputManager.Shared.ResignFirstResponder(this);
        if (uncovering) TavikInputManager.Shared.RestActWhile(() => uncovering);
    }

    void ShowLoadingText(int index)
    {
        _loadingTextIndex = index;
        _nextSwapTime = Clock.Time + _loadingTextSwapTime;
        LoadingText.Text = _loadingTextStrings[index];
    }

    // The words and their emblem stand only on the whole overlay: fading in and out with it, they would lie over whatever
    // shows through it, as the title's own labels do in its corner.
    void SetWordsAlpha(float alpha) => LoadingImage.Alpha = LoadingText.Alpha = alpha;

    void SetLoadingAlpha(float alpha) => LogoImage.Alpha = LoadingImage.Alpha = LoadingText.Alpha = alpha;

    void SetConversationActive(bool active) => TransitionText.Node.Active = ContinueButton.Node.Active = active;
}
