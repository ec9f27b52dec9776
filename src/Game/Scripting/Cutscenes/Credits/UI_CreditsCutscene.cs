using static PonyTamer.Game.Core.UiKit.TavikCanvas;

namespace PonyTamer.Game.Scripting.Cutscenes.Credits;

/// <summary>
/// The end credits: a fixed run of pages on fading canvases. The action button shortens some of the waits, but the run always
/// goes to its end; nothing else that the player presses does anything meanwhile.
/// </summary>
public sealed class UI_CreditsCutscene : Component, IInputResponder
{
    public required TavikCanvas MainCanvas { get; init; }
    public required TavikCanvas BackgroundCanvas { get; init; }
    public required TavikCanvas LogoCanvas { get; init; }
    public required TavikCanvas Page1Canvas { get; init; }
    public required TavikCanvas Page2Canvas { get; init; }
    public required TavikCanvas Page2CanvasAlt { get; init; }
    public required TavikCanvas Page3Canvas { get; init; }
    public required TavikCanvas Page3CanvasAlt1 { get; init; }
    public required TavikCanvas Page3CanvasAlt2 { get; init; }
    public required TavikCanvas Page4Canvas { get; init; }
    public required Node Page4Finger { get; init; }

    /// <summary>On the scaled clock.</summary>
    public float WaitTillTime { get; private set; }

    public bool InputPressed { get; private set; }

    /// <summary>Whether the credits are running, from the first page to the last fade.</summary>
    public bool IsPlaying { get; private set; }

    public IEnumerator ShowCredits()
    {
        IsPlaying = true;
        TavikInputManager.Shared.BecomeFirstResponder(this);
        try
        {
            foreach (TavikCanvas page in (ReadOnlySpan<TavikCanvas>)[LogoCanvas, Page1Canvas, Page2Canvas, Page2CanvasAlt, Page3Canvas, Page3CanvasAlt1, Page3CanvasAlt2, Page4Canvas])
                page.Node.Active = false;
            Page4Finger.Active = false;
            yield return MainCanvas.ShowAsync();

            yield return LogoCanvas.ShowAsync(TransitionEnum.SlowFade);
            yield return Page1Canvas.ShowAsync(TransitionEnum.SlowFade);
            yield return WaitForInput(10);
            yield return Page1Canvas.HideAsnyc(TransitionEnum.SlowFade);

            yield return Page2Canvas.ShowAsync(TransitionEnum.SlowFade);
            yield return Wait.Seconds(4);
            yield return Page2CanvasAlt.ShowAsync(TransitionEnum.SlowFade);
            yield return WaitForInput(6);
            Page2Canvas.Hide(TransitionEnum.SlowFade);
            yield return Page2CanvasAlt.HideAsnyc(TransitionEnum.SlowFade);

            yield return Page3Canvas.ShowAsync(TransitionEnum.SlowFade);
            yield return Wait.Seconds(2);
            yield return Page3CanvasAlt1.ShowAsync(TransitionEnum.SlowFade);
            yield return Wait.Seconds(2);
            yield return Page3CanvasAlt2.ShowAsync(TransitionEnum.SlowFade);
            yield return WaitForInput(6);
            Page3Canvas.Hide(TransitionEnum.SlowFade);
            Page3CanvasAlt1.Hide(TransitionEnum.SlowFade);
            yield return Page3CanvasAlt2.HideAsnyc(TransitionEnum.SlowFade);

            yield return Page4Canvas.ShowAsync(TransitionEnum.SlowFade);
            Page4Finger.Active = true;
            yield return Wait.Seconds(10);
        }
        finally
        {
            // Also when the scene closes mid-run: a forgotten responder would swallow every key for good.
            TavikInputManager.Shared.ResignFirstResponder(this);
        }
        yield return MainCanvas.HideAsnyc(TransitionEnum.ReallySlowFade);
        IsPlaying = false;
    }

    /// <summary>Ends at a press of the action button, or after the time; a press made earlier, during a fade, counts.</summary>
    public IEnumerator WaitForInput(float time)
    {
        WaitTillTime = Clock.Time + time;
        while (!InputPressed && Clock.Time < WaitTillTime) yield return null;
        InputPressed = false;
    }

    /// <summary>The supporters' page; without an address set there is none, and the control is hidden.</summary>
    public void OpenPatreonLink() => App.OpenLink(App.Settings.Links.Patreon);

    public void OnAct() => InputPressed = true;

    public void OnCutsceneAct() => InputPressed = true;
}
