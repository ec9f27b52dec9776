/*
 * Shows and hides a canvas by fading its group's alpha and switching its node on or off. Showing
 * makes the node active first and then fades in; hiding cuts input, fades out and only then
 * deactivates the node. Show and Hide start this as a routine of their own, while the async forms
 * let a caller wait for the end.
 */
namespace PonyTamer.Game.Core.UiKit;

/// <summary>A canvas that is shown and hidden as a whole by fading its group, in scaled time.</summary>
public sealed class TavikCanvas : Component
{
    public enum TransitionEnum { Immediate, FastFade, SlowFade, ReallySlowFade }

    const float CLEAR_ALPHA = 0;
    const float WHITE_ALPHA = 1;

    public required UiGroup CanvasGroupRef { get; init; }
    public TransitionEnum DefaultTransition { get; init; } = TransitionEnum.FastFade;

    /// <summary>Whether the shown canvas takes input and blocks the pointer.</summary>
    public bool IsInteractable { get; init; } = true;

    public bool AutoZeroPosition { get; init; } = true;

    /// <summary>
    /// Counts parents too: under an inactive parent the canvas is hidden even if its own node is
    /// active.
    /// </summary>
    public bool IsVisible => Node.ActiveInTree;

    public static float GetTransitionDuration(TransitionEnum transitionEnum) => transitionEnum switch
    {
        TransitionEnum.Immediate => 0,
        TransitionEnum.SlowFade => 1,
        TransitionEnum.ReallySlowFade => 3,
        _ => 0.25f,
    };

    public void Show() => Show(DefaultTransition);

    public void Show(TransitionEnum transition)
    {
        // Without this, a canvas already on screen would drop to clear and fade in again.
        if (IsVisible) return;
        bool fades = transition != TransitionEnum.Immediate;
        Activate(fades ? CLEAR_ALPHA : WHITE_ALPHA);
        if (fades) StartRoutine(Fade(CLEAR_ALPHA, WHITE_ALPHA, transition));
    }

    public IEnumerator ShowAsync() => ShowAsync(DefaultTransition);

    public IEnumerator ShowAsync(TransitionEnum transition)
    {
        if (IsVisible) yield break;
        // Starts clear even for Immediate, whose zero-length fade is left to bring the alpha up.
        Activate(CLEAR_ALPHA);
        yield return Fade(CLEAR_ALPHA, WHITE_ALPHA, transition);
    }

    public void Hide() => Hide(DefaultTransition);

    public void Hide(TransitionEnum transition) => StartRoutine(HideAsnyc(transition));

    public IEnumerator HideAsnyc() => HideAsnyc(DefaultTransition);

    /// <summary>Input stops at once, before the fade.</summary>
    public IEnumerator HideAsnyc(TransitionEnum transition)
    {
        if (!IsVisible) yield break;
        AcceptInput(false);
        yield return Fade(WHITE_ALPHA, CLEAR_ALPHA, transition);
        // Comes last, since an inactive node would vanish before its fade was seen.
        Node.Active = false;
    }

    protected override void OnCreated()
    {
        if (AutoZeroPosition) Node.Position = Vector3.Zero;
    }

    void Activate(float alpha)
    {
        // Alpha and input are set before activation, so the canvas does not appear with what the
        // last hide left.
        CanvasGroupRef.Alpha = alpha;
        AcceptInput(IsInteractable);
        Node.Active = true;
    }

    void AcceptInput(bool accepts) => CanvasGroupRef.Interactable = CanvasGroupRef.BlocksPointer = accepts;

    IEnumerator Fade(float from, float to, TransitionEnum transition) =>
        CoroutineUtility.Lerp(GetTransitionDuration(transition), t => CanvasGroupRef.Alpha = Maths.Lerp(from, to, t));
}
