namespace PonyTamer.Game.Core.Tutorials;

/// <summary>The tutorial's veil and sliding pages. It runs in real time, so it plays while the game is paused.</summary>
public sealed class UI_Tutorial : Component
{
    const float UnusedPreviousAlpha = 40 / 255f;
    const float ReturnedPreviousAlpha = 0.6f;

    TutorialData? tutorialData;
    bool isComplete;
    bool playFadeIn = true;

    public required Image VeilImage { get; init; }
    public required Image TutorialImage { get; init; }
    public required TavikText TutorialText { get; init; }
    public required TavikPageIndicator PageIndicator { get; init; }
    public required Button PreviousButton { get; init; }
    public required Node NextButtonObject { get; init; }
    public required Node DoneButtonObject { get; init; }
    public required Node TutorialContentTransform { get; init; }

    /// <summary>Where the page rests. It comes in from a canvas width to the right and leaves to the left.</summary>
    public Vector2 TutorialPositionTransform { get; init; }

    public Color VeilFadeInColor { get; init; } = Color.Black.WithAlpha(0.3f);
    public float FadeInAnimationDuration { get; init; } = 0.25f;
    public float PauseAnimationDuration { get; init; } = 0.25f;
    public float SlideInAnimationDuration { get; init; } = 0.25f;

    Vector2 StartTransform => TutorialPositionTransform with { X = TutorialPositionTransform.X + DrawList.Width };
    Vector2 EndTransform => StartTransform with { X = -StartTransform.X };

    public IEnumerator PlayTutorial(TutorialData tutorialData, bool playFadeOut)
    {
        PageIndicator.ConfigurePageCount(tutorialData.Tutorials.Count);
        ResetTutorial();
        TutorialContentTransform.Active = true;
        this.tutorialData = tutorialData;
        Configure(tutorialData.Tutorials[0]);
        // A lesson comes up on its own, often while the player is still pressing through what came before: those presses,
        // while it slides in and for as long as they keep their beat, quick or a reader's, however long, do not turn its first
        // page unseen. The first press after a pause is the one that counts.
        TavikInputManager.Shared.RestActUntilPause();
        yield return PlayAnimateIn();
        FocusForwardButton();
        // Its Done may be focused at once: whatever the presses, the page is up a moment before one can close it.
        TavikInputManager.Shared.RestActUntilPause();
        TavikInputManager.Shared.RestActForFirstLook();
        yield return Wait.Until(() => isComplete);
        yield return PlayAnimateOut();
        if (playFadeOut) yield return PlayFadeOut();
        else playFadeIn = false;
    }

    public void OnNext()
    {
        if (PageIndicator.GetIsAtLastPage())
        {
            isComplete = true;
            return;
        }
        PageIndicator.Next();
        ShowSelectedPage();
        SetPrevious(interactable: true, alpha: 1);
        FocusForwardButton();
    }

    public void OnPrevious()
    {
        if (PageIndicator.GetIsAtFirstPage()) return;
        PageIndicator.Back();
        ShowSelectedPage();
        bool atFirst = PageIndicator.GetIsAtFirstPage();
        SetPrevious(!atFirst, atFirst ? ReturnedPreviousAlpha : 1);
        if (atFirst) FocusForwardButton();
    }

    public void Configure(TutorialData.Tutorial tutorial)
    {
        TutorialImage.Sprite = tutorial.Sprite;
        if (tutorial.Dialogue is { } row) TutorialText.Text = new Dialogue { DialogData = row }.GetText();
        DoneButtonObject.Active = PageIndicator.GetIsAtLastPage();
        NextButtonObject.Active = !DoneButtonObject.Active;
    }

    void ShowSelectedPage()
    {
        if (tutorialData is not null) Configure(tutorialData.Tutorials[PageIndicator.GetSelectedIndex()]);
    }

    void ResetTutorial()
    {
        isComplete = false;
        if (playFadeIn) VeilImage.Color = Color.Clear;
        playFadeIn = true;
        TutorialContentTransform.AnchoredPosition = StartTransform;
        SetPrevious(interactable: false, UnusedPreviousAlpha);
        UiEvents.Shared.ClearFocus();
    }

    IEnumerator PlayAnimateIn()
    {
        if (VeilImage.Color != VeilFadeInColor)
        {
            yield return FadeVeil(Color.Clear, VeilFadeInColor);
            yield return Wait.RealSeconds(PauseAnimationDuration);
        }
        yield return Slide(StartTransform, TutorialPositionTransform);
    }

    IEnumerator PlayAnimateOut() => Slide(TutorialPositionTransform, EndTransform);

    IEnumerator PlayFadeOut() => FadeVeil(VeilFadeInColor, Color.Clear);

    IEnumerator FadeVeil(Color from, Color to) =>
        CoroutineUtility.LerpColorRealTime(FadeInAnimationDuration, from, to, color => VeilImage.Color = color);

    IEnumerator Slide(Vector2 from, Vector2 to) =>
        CoroutineUtility.LerpRealTime(SlideInAnimationDuration, t => TutorialContentTransform.AnchoredPosition = Vector2.Lerp(from, to, t));

    void SetPrevious(bool interactable, float alpha)
    {
        PreviousButton.Interactable = interactable;
        PreviousButton.Face?.Alpha = alpha;
    }

    void FocusForwardButton() => UiEvents.Shared.Focus(DoneButtonObject.Active ? DoneButtonObject : NextButtonObject);
}
