/*
 * Plays screen effects on request and keeps the weather nodes. PlayEffect has RoutineFor turn a
 * request into a routine, stops the tracked one unless the request plays together with it, and
 * waits for the new one to end; an end cutscene skips the tracking. Fades and vignettes share
 * FullScreenImage, so what one leaves there (sprite, scale, colour, running tween) matters to the
 * next. Weather takes no part in this and stays until it is removed.
 */
namespace PonyTamer.Game.Core.Conversations;

/// <summary>The layer over the overworld and the battle: bars, fades, a centred line, a conversation, a vignette, weather.</summary>
public sealed class UI_OverlayEffect : Component
{
    public enum OverlayEffect
    {
        None, LetterBox, Shake, Flash, FadeToBlack, FadeFromBlack, FadeInCenterText, FadeOutCenterText, DialogueConversation, Vignette, FadeToWhite,
    }

    const string TorchMove = TravelMoveNames.Glow;

    static readonly Vector3 BattleVignetteScale = new(12, 4, 1);

    readonly Dictionary<Template, Node> weathers = [];
    /// <summary>
    /// The tracked routine that the next request stops, or null once one has run to its end.
    /// </summary>
    Routine? OverlayRoutine;

    public required Node LetterBox { get; init; }
    public required Image LetterBoxTopImage { get; init; }
    public required Image LetterBoxBottomImage { get; init; }
    public float LetterBoxAnimationDuration { get; init; } = 0.25f;
    public required Image FullScreenImage { get; init; }
    public required Node TextObject { get; init; }
    public required TavikText CenterText { get; init; }

    /// <summary>None in battle, where no effect speaks.</summary>
    public UI_Overworld_Dialogue? DialogueConversation { get; init; }

    public required Sprite VignetteSprite { get; init; }
    public Node? WeatherParentTransform { get; init; }

    /// <summary>The last tracked effect that was played to its end, the letterbox excepted.</summary>
    public OverlayEffect overlayEffect { get; set; }

    public void DisplayEffect(OverlayContext context) => StartRoutine(PlayEffect(context));

    public IEnumerator PlayEffect(OverlayContext context)
    {
        // Null means there is nothing to play: an effect without a routine, such as Flash, or a
        // request that lacks what it needs. Leaving here, before the stop below, lets the running
        // effect go on.
        if (RoutineFor(context) is not { } effect) yield break;
        if (context.isEndCutscene)
        {
            yield return StartRoutine(effect);
            yield break;
        }
        if (!context.playTogether) OverlayRoutine?.Stop();
        Routine tracked = OverlayRoutine = StartRoutine(Tracked(effect, context.OverlayEffect));
        yield return tracked;
    }

    /// <summary>No template removes all weather; the same weather is never shown twice.</summary>
    public void DisplayWeather(Template? weather)
    {
        if (weather is null) RemoveWeather();
        else if (WeatherParentTransform is { } parent && !IsPlayingWeather(weather)) weathers[weather] = weather.Spawn(parent);
    }

    public void RemoveWeather()
    {
        // Clears everything under the parent, not just the nodes in weathers, so nothing else
        // should be placed there. Emptying the dictionary as well lets the same template be
        // spawned again.
        WeatherParentTransform?.DestroyChildren();
        weathers.Clear();
    }

    /// <summary>
    /// A node that was destroyed elsewhere counts as not playing, even while its entry is still in
    /// the dictionary.
    /// </summary>
    public bool IsPlayingWeather(Template weather) => weathers.GetValueOrDefault(weather).Exists();

    // Not at the start of the first frame: the scene's controller may ask for an effect before that.
    protected override void OnCreated()
    {
        FullScreenImage.Node.Active = LetterBox.Active = CenterText.Node.Active = false;
        DialogueConversation?.Node.Active = false;
        TextObject.Active = true;
    }

    /// <summary>
    /// Logs the lack and returns null in place of a routine, which makes PlayEffect drop the
    /// request.
    /// </summary>
    static IEnumerator? Missing(OverlayContext context, string what)
    {
        Log.Error($"UI_OverlayEffect::PlayEffect {context.OverlayEffect} cannot be played without {what}.");
        return null;
    }

    static IEnumerator Shake(FollowCamera camera, float duration)
    {
        camera.Shake(duration);
        yield return Wait.Seconds(duration);
    }

    static IEnumerator Converse(UI_Overworld_Dialogue box, Dialogue dialogue)
    {
        box.Node.Active = true;
        yield return box.DisplayConversation(dialogue);
        box.Node.Active = false;
    }

    /// <summary>
    /// The routines are iterators, so choosing one runs none of its code. That lets PlayEffect
    /// check the request first and stop the old effect only when there is a new one to start.
    /// </summary>
    IEnumerator? RoutineFor(OverlayContext context) => context.OverlayEffect switch
    {
        OverlayEffect.None => RemoveEffect(),
        OverlayEffect.LetterBox => PlayLetterBox(context.Duration),
        OverlayEffect.Shake => context.camera is { } camera ? Shake(camera, context.Duration) : Missing(context, "a camera"),
        OverlayEffect.FadeToBlack => Fade(Color.Clear, Color.Black, context.Duration),
        OverlayEffect.FadeFromBlack => Fade(Color.Black, Color.Clear, context.Duration),
        OverlayEffect.FadeToWhite => Fade(Color.Clear, Color.White, context.Duration),
        OverlayEffect.FadeInCenterText => context.Dialogue is { } line ? FadeInText(line, context.Duration) : Missing(context, "a line"),
        OverlayEffect.FadeOutCenterText => FadeOutText(context.Duration),
        OverlayEffect.DialogueConversation => (DialogueConversation, context.Dialogue) is ({ } box, { } root)
            ? Converse(box, root)
            : Missing(context, "a line and a box"),
        OverlayEffect.Vignette => context.vignetteSettings is { } look ? Vignette(context, look) : Missing(context, "its settings"),
        _ => null,
    };

    IEnumerator Tracked(IEnumerator effect, OverlayEffect kind)
    {
        yield return effect;
        // Reached only when the effect was not stopped, so overlayEffect never names one that was
        // cut short.
        if (kind != OverlayEffect.LetterBox) overlayEffect = kind;
        OverlayRoutine = null;
    }

    IEnumerator RemoveEffect()
    {
        // The colour tween of a fade runs on the image and not in the routine, so it has to be
        // killed or it would write over the clear colour set below.
        FullScreenImage.KillTweens();
        FullScreenImage.Node.Active = false;
        // The next vignette blends from the colour left here, so after a removal it fades in from
        // transparent.
        FullScreenImage.Color = Color.Clear;
        yield break;
    }

    /// <summary>
    /// Duration is only the hold between the two slides: with both defaults the whole effect takes
    /// 0.25 + 0.25 + 0.25 = 0.75 seconds.
    /// </summary>
    IEnumerator PlayLetterBox(float duration)
    {
        LetterBox.Active = true;
        yield return CoroutineUtility.Lerp(LetterBoxAnimationDuration, PlaceBars);
        yield return Wait.Seconds(duration);
        yield return CoroutineUtility.Lerp(LetterBoxAnimationDuration, t => PlaceBars(1 - t));
        LetterBox.Active = false;
    }

    // The top bar is flipped by its scale, so one formula hides both.
    void PlaceBars(float shown)
    {
        // At shown 0 a bar of height 100 sits at Y -100 with scale 1, and at +100 with scale -1;
        // at shown 1 both are at 0.
        foreach (Node bar in (ReadOnlySpan<Node>)[LetterBoxTopImage.Node, LetterBoxBottomImage.Node])
            bar.AnchoredPosition = bar.AnchoredPosition with { Y = -bar.Height * bar.LocalScale.Y * (1 - shown) };
    }

    IEnumerator Fade(Color from, Color to, float duration)
    {
        // A vignette left on the image would put a hole in the fade.
        FullScreenImage.Sprite = Sprite.Solid;
        // A vignette changes the scale as well as the sprite, and a fade has to cover the screen
        // at normal size.
        FullScreenImage.Node.LocalScale = Vector3.One;
        FullScreenImage.Node.Active = true;
        FullScreenImage.Color = from;
        FullScreenImage.ColorTo(to, duration);
        yield return Wait.Seconds(duration);
        // Only a fade to clear switches the image off. After a fade to black or white it stays on
        // and covers the screen until a later effect clears it.
        if (to.A == 0) FullScreenImage.Node.Active = false;
    }

    IEnumerator FadeInText(Dialogue line, float duration)
    {
        CenterText.Node.Active = true;
        CenterText.Color = Color.Clear;
        // Keywords are filled in once, here. Those that need a cache stay as written if the line
        // has none.
        CenterText.Text = line.GetText();
        yield return CenterText.PlayFadeToColor(Color.White, duration);
    }

    IEnumerator FadeOutText(float duration)
    {
        yield return CenterText.PlayFadeToColor(Color.Clear, duration);
        // Switched off only after the fade, since the text must be active to be seen fading. Until
        // this effect is played, the text from FadeInText stays up.
        CenterText.Node.Active = false;
    }

    IEnumerator Vignette(OverlayContext context, VignetteSettings look)
    {
        Node image = FullScreenImage.Node;
        // A fade's tween that is still running would fight the blend below over the colour.
        FullScreenImage.KillTweens();
        image.Active = true;
        // The sprite changes at once; only colour and scale are blended. The image stays on
        // afterwards, as a vignette lasts until another effect replaces or removes it.
        FullScreenImage.Sprite = VignetteSprite;
        (Color color, float size) = context.TravelMoves.Contains(TorchMove) ? (look.torchColor, look.torchScale) : (look.color, look.scale);
        // In battle the fixed scale replaces both the normal and the torch size, but the torch
        // still decides the colour.
        Vector3 scale = context.isBattle ? BattleVignetteScale : new(size, size, 1);
        (Color fromColor, Vector3 fromScale) = (FullScreenImage.Color, image.LocalScale);
        // The starting colour and scale were read beforehand, because each step overwrites the
        // image's own values.
        yield return CoroutineUtility.Lerp(context.Duration, t =>
        {
            FullScreenImage.Color = Color.Lerp(fromColor, color, t);
            image.LocalScale = Vector3.Lerp(fromScale, scale, t);
        });
    }

    /// <summary>One request for an effect.</summary>
    public sealed class OverlayContext
    {
        public OverlayEffect OverlayEffect { get; set; }
        /// <summary>
        /// Needed by FadeInCenterText and DialogueConversation; without it they log an error and do
        /// not play.
        /// </summary>
        public Dialogue? Dialogue { get; set; }

        /// <summary>For the letterbox, how long the bars stay.</summary>
        public float Duration { get; set; } = 0.25f;

        /// <summary>Leaves the running effect alone.</summary>
        public bool playTogether { get; set; }

        public FollowCamera? camera { get; set; }

        /// <summary>Those of the lead pony; one that glows lights a vignette.</summary>
        public List<string> TravelMoves { get; set; } = [];

        public bool isBattle { get; set; }
        /// <summary>
        /// Needed by the vignette, in battle too, where its scales go unused but its colours still
        /// count.
        /// </summary>
        public VignetteSettings? vignetteSettings { get; set; }

        /// <summary>Runs outside the tracking, so that no later request stops it.</summary>
        public bool isEndCutscene { get; set; }
    }
}
