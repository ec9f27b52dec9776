/*
 * Runs what covers or colours the whole screen: the loading overlay, the camera transitions and a
 * tint image. ShowLoading and HideLoading queue through ChangeOverlay, which keeps the latest
 * change in overlayChange. PlayTransition puts an effect's halves into the shared TransitionFX and
 * plays one of them, so what is set there carries over to later calls. Flashes and fades end in
 * Tint, which writes canvasScreenEffect; they have no queue, so overlapping ones write to the same
 * image.
 */
using TransitionEffect = PonyTamer.Game.Core.Settings.GlobalSettings.TransitionEffect;
using TransitionEffectData = PonyTamer.Game.Core.Settings.GlobalSettings.TransitionEffectData;

namespace PonyTamer.Game.Core;

// The loading overlay, the transitions behind it, and the tints over the whole screen.
public sealed partial class GameManager
{
    const float TintDuration = 0.25f;

    Routine overlayChange = Routine.Done;

    public required UI_Loading loading { get; init; }
    public required Image canvasScreenEffect { get; init; }
    public required ScreenTransition TransitionFX { get; init; }

    public bool GetIsShowingLoading() => loading.IsShown;

    public IEnumerator ShowLoading(string transitionKey) => ChangeOverlay(loading.ShowLoading(transitionKey));

    public IEnumerator HideLoading(string transitionKey) => ChangeOverlay(loading.HideLoading(transitionKey));

    public IEnumerator ShowLoadingConversation(Conversation conversation) => loading.ShowConversation(conversation);

    public TransitionEffect? GetTransitionEffect(string transitionKey) =>
        Array.Find(globalSettings.TransitionEffects, effect => effect.key == transitionKey);

    public void ConfigureCameraTransition(string transitionKey)
    {
        if (KnownTransition(transitionKey) is not { } effect) return;
        // A half that does not play leaves the one set earlier in place.
        if (effect.ExitEffect.Plays) TransitionFX.Exit = effect.ExitEffect.ToHalf();
        if (effect.EnterEffect.Plays) TransitionFX.Enter = effect.EnterEffect.ToHalf();
    }

    /// <summary>An enter half without a chain uncovers the screen the way it was last covered, whatever key that was.</summary>
    public IEnumerator PlayTransition(string transitionKey, bool isExit)
    {
        if (KnownTransition(transitionKey) is not { } effect)
        {
            // Even with an unknown key a covered screen is uncovered, or it would stay hidden.
            if (!isExit && TransitionFX.Progress > 0) yield return TransitionFX.TavikTransitionEnter();
            yield break;
        }
        TransitionEffectData half = isExit ? effect.ExitEffect : effect.EnterEffect;
        (TransitionFX.FlipX, TransitionFX.FlipY) = (half.flipX, half.flipY);
        // Each chained key covers and uncovers the screen in full before this half plays, under
        // this half's flips.
        foreach (string chained in half.EffectTransitionKeys)
        {
            ConfigureCameraTransition(chained);
            yield return TransitionFX.TavikTransitionExit();
            yield return TransitionFX.TavikTransitionEnter();
        }
        // A chain has left its last key's halves in TransitionFX, so this key's own must be put
        // back before playing.
        if (isExit || half.EffectTransitionKeys.Count > 0) ConfigureCameraTransition(transitionKey);
        if (half.Plays) yield return isExit ? TransitionFX.TavikTransitionExit() : TransitionFX.TavikTransitionEnter();
    }

    public void FlashWhite(float fadeDuration, float waitDuration) => StartRoutine(FlashColor(Color.White, fadeDuration, waitDuration));

    public void FlashWhite(float waitDuration = TintDuration) => FlashWhite(TintDuration, waitDuration);

    [Kept]
    public IEnumerator PlayFlashWhite(float waitDuration = TintDuration) => FlashColor(Color.White, TintDuration, waitDuration);

    public void UserSelectEffect()
    {
        // Binds to the overload that takes only a wait: 0.25 s in, no hold, 0.25 s out.
        FlashWhite(0);
        AudioManager.shared.PlayUserSelection();
    }

    public IEnumerator FlashColor(Color color, float duration, float waitDuration)
    {
        yield return Tint(color.WithAlpha(0), color, duration);
        if (waitDuration > 0) yield return Wait.RealSeconds(waitDuration);
        yield return Tint(color, color.WithAlpha(0), duration);
    }

    public IEnumerator PlayFadeTo(Color color, float duration = TintDuration) => FadeColor(color, duration);

    public void FadeToBlack() => StartRoutine(FadeColor(Color.Black, TintDuration));

    public void FadeOut() => StartRoutine(FadeColor(canvasScreenEffect.Color.WithAlpha(0), TintDuration));

    /// <summary>Fades from whatever is on screen. A clear end has no colour of its own, so nothing turns grey on the way.</summary>
    public IEnumerator FadeColor(Color color, float duration)
    {
        Color shown = canvasScreenEffect.Color;
        // From clear to black it starts at transparent black; from white to clear it ends at
        // transparent white.
        yield return Tint(shown.A > 0 ? shown : color.WithAlpha(0), color.A > 0 ? color : shown.WithAlpha(0), duration);
        // The tint may have ended on the old colour at alpha 0, so the colour that was asked for
        // is stored here.
        canvasScreenEffect.Color = color;
    }

    IEnumerator Tint(Color from, Color to, float duration) =>
        CoroutineUtility.LerpColorRealTime(duration, from, to, color => canvasScreenEffect.Color = color);

    TransitionEffect? KnownTransition(string transitionKey)
    {
        TransitionEffect? effect = GetTransitionEffect(transitionKey);
        if (effect is null) Log.Error($"GameManager::PlayTransition There is no transition with the key \"{transitionKey}\".");
        return effect;
    }

    // Showing and hiding take turns, and run here: were the caller unloaded halfway, the screen would stay half covered.
    IEnumerator ChangeOverlay(IEnumerator change)
    {
        // Following receives the previous routine before overlayChange is replaced, so each change
        // waits for the one before it. Being an iterator, this takes its place in the queue when
        // it first runs, not when ShowLoading or HideLoading is called.
        yield return overlayChange = StartRoutine(Following(overlayChange));

        IEnumerator Following(Routine earlier)
        {
            yield return earlier;
            yield return change;
        }
    }
}
