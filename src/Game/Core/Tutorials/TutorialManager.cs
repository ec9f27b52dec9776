namespace PonyTamer.Game.Core.Tutorials;

/// <summary>Shows each tutorial once, over everything else, and keeps the keys from the screen below meanwhile.</summary>
public sealed class TutorialManager : Service<TutorialManager>, IPagedBox
{
    TutorialData? currentPlayingTutorialData;
    Routine showing = Routine.Done;
    Control? focusBefore;

    public required UI_Tutorial TutorialView { get; init; }

    public bool IsShowing => TutorialView.Node.Active;

    public IEnumerator ShowTutorial(TutorialData tutorialData) => Alone(ShowOne(tutorialData));

    /// <summary>Shows the first that is not complete.</summary>
    [Kept]
    public IEnumerator ShowPrioritizedTutorial(IEnumerable<TutorialData> tutorialDatas)
    {
        if (tutorialDatas.FirstOrDefault(tutorial => !tutorial.IsComplete) is { } first) yield return ShowTutorial(first);
    }

    /// <summary>Shows all that are not complete, under one veil.</summary>
    [Kept]
    public IEnumerator ShowTutorials(IReadOnlyList<TutorialData> tutorialDatas) => Alone(ShowAll(tutorialDatas));

    public void CompleteTutorial()
    {
        if (currentPlayingTutorialData is { } tutorial)
        {
            AchievementManager.Shared.CompletedEvent(tutorial.CompleteEvent);
            // The story flags are reloaded after a battle, so the overworld has to complete it again.
            Globals.battleAdventureCache?.CompletedOverworldEvents.Add(tutorial.CompleteEvent);
        }
        Close();
    }

    /// <summary>Records nothing; whoever waits for the tutorial goes on.</summary>
    public void HideTutorial()
    {
        showing.Stop();
        Close();
    }

    // The page buttons are worked through the toolkit.
    void IInputResponder.OnAct() => UiEvents.Shared.Pass(MappedAction.Act);

    void IInputResponder.OnLeftPressed() => UiEvents.Shared.Pass(MappedAction.Left);

    void IInputResponder.OnRightPressed() => UiEvents.Shared.Pass(MappedAction.Right);

    protected override void OnPublished() => TutorialView.Node.Active = false;

    // It runs here, so that a screen closing underneath cannot leave the tutorial stuck on top.
    IEnumerator Alone(IEnumerator show)
    {
        while (!showing.IsDone) yield return null;
        yield return showing = StartRoutine(show);
    }

    IEnumerator ShowOne(TutorialData tutorialData)
    {
        if (tutorialData.IsComplete) yield break;
        Open();
        currentPlayingTutorialData = tutorialData;
        yield return TutorialView.PlayTutorial(tutorialData, playFadeOut: true);
        CompleteTutorial();
    }

    IEnumerator ShowAll(IReadOnlyList<TutorialData> tutorialDatas)
    {
        Open();
        foreach (TutorialData tutorial in tutorialDatas.Where(tutorial => !tutorial.IsComplete))
        {
            currentPlayingTutorialData = tutorial;
            yield return TutorialView.PlayTutorial(tutorial, playFadeOut: tutorial.CompleteEvent == tutorialDatas[^1].CompleteEvent);
            AchievementManager.Shared.CompletedEvent(tutorial.CompleteEvent);
        }
        Close();
    }

    void Open()
    {
        focusBefore = UiEvents.Shared.FocusedControl;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        TutorialView.Node.Active = true;
    }

    void Close()
    {
        currentPlayingTutorialData = null;
        TutorialView.Node.Active = false;
        TavikInputManager.Shared.ResignFirstResponder(this);
        if (focusBefore is { IsLive: true }) focusBefore.Focus();
        focusBefore = null;
    }
}
