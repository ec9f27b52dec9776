/*
 * Shows one content at a time on a banner through Present, which waits its turn, opens the banner
 * if it is shut, runs a content routine (Words, Experience, Changes or Bank) and closes it again
 * if the context says AutoClose. The PlayShow methods only pair a context with its content.
 * isPlaying keeps contents from overlapping, while isOpen lets a banner that was left open take
 * the next content as it stands. Health and radiance bars also drain the contexts queue, so a
 * change added during a bar extends it.
 */
namespace PonyTamer.Game.Overworld.Hud;

/// <summary>A banner that slides out from behind a portrait to show a text, a bar or the bank.</summary>
public sealed partial class UIp_Obj_Notification : Component
{
    const float EXPBarFadeIn = 0.25f;

    static readonly Color RimShade = Color.Black.WithAlpha(80 / 255f);

    /// <summary>Further changes for the bar that is playing.</summary>
    readonly List<NotificationContext> contexts = [];

    bool isPlaying;

    public float SlidOutLabelOpenWidth { get; init; } = 800;
    public float SlidOutLabelOpenHeight { get; init; } = 90;
    public required Sprite BankSprite { get; init; }
    public required NotificationContext DefaultContext { get; init; }
    public required Node SlidOutRect { get; init; }
    public required Image PonyImage { get; init; }
    public required Image IconImageSmall { get; init; }
    public required Image PonyRimImage { get; init; }
    public required Image PonyRimBGImage { get; init; }
    public required TavikText NotificationText { get; init; }
    public required TavikText BoldNotificationText { get; init; }
    public required Node BarNotificationObject { get; init; }
    public required TavikBarProgress BarEXP { get; init; }
    public required TavikText EXPBarAddedText { get; init; }
    public required Node BankTextContainer { get; init; }
    public required TavikText BankText { get; init; }
    public required TavikText BankDifferenceText { get; init; }
    public required TavikBar HPBarObject { get; init; }
    public required TavikBar RadianceBarObject { get; init; }

    /// <summary>
    /// True from the first step of opening to the last of closing, so a content with AutoClose off
    /// leaves it set for the next one.
    /// </summary>
    public bool isOpen { get; private set; }

    Image[] Pictures => [PonyImage, IconImageSmall, PonyRimImage, PonyRimBGImage];

    /// <summary>
    /// GetHexPortrait is given chroma before ultra, the reverse of this method's order; both are
    /// bools, so a swap would still compile. No data gives no sprite.
    /// </summary>
    public static Sprite? GetPonyHexSprite(Pony_Data? ponyData, bool isUltra, bool isChroma) => ponyData?.GetHexPortrait(isChroma, isUltra);

    public void Reset()
    {
        BarNotificationObject.Active = NotificationText.Node.Active = false;
        SlidOutRect.Size = new(0, SlidOutLabelOpenHeight);
        foreach (Image picture in Pictures) picture.Color = Color.Clear;
        (NotificationText.Color, NotificationText.Text) = (Color.Clear, "");
    }

    /// <summary>
    /// A copy, so callers can overwrite its fields without changing the banner's defaults; the
    /// gradients are still shared objects.
    /// </summary>
    public NotificationContext GetCurrentContext() => DefaultContext.Copy();

    public void AddContext(NotificationContext context, bool shouldCombine)
    {
        // Combining adds to the oldest waiting change and keeps its start and text: -10 from 50
        // joined by -5 becomes -15 from 50. With nothing waiting, the change is queued on its own.
        if (shouldCombine && contexts is [var first, ..]) first.AddedValue += context.AddedValue;
        else contexts.Add(context);
    }

    public IEnumerator PlayShowText(PlayerCache playerCache, NotificationContext context) => Present(playerCache, context, Words(context));

    public IEnumerator PlayShowEXPBar(PlayerCache playerCache, NotificationContext context) => Present(playerCache, context, Experience(context));

    public IEnumerator PlayShowHPBar(PlayerCache playerCache, NotificationContext context) =>
        Present(playerCache, context, Changes(HPBarObject, context));

    public IEnumerator PlayShowRadianceBar(PlayerCache playerCache, NotificationContext context) =>
        Present(playerCache, context, Changes(RadianceBarObject, context));

    public IEnumerator PlayShowBits(PlayerCache playerCache, NotificationContext context)
    {
        // Written over whatever the caller's context says. They matter only when this content
        // opens the banner, as one that is already open keeps its picture.
        context.ShowBankImage = context.ShowSmallIcon = true;
        return Present(playerCache, context, Bank(playerCache, context));
    }

    public IEnumerator OpenNotification(PlayerCache playerCache, NotificationContext context)
    {
        isOpen = true;
        // Whatever a content cut short left up does not come back on the next one.
        BankText.Node.Active = BankDifferenceText.Node.Active = HPBarObject.Node.Active = false;
        Image picture = context.ShowSmallIcon ? IconImageSmall : PonyImage;
        IconImageSmall.Node.Active = context.ShowSmallIcon;
        PonyImage.Node.Active = !context.ShowSmallIcon;
        picture.Sprite = context.ShowBankImage ? BankSprite : Portrait(playerCache, context);
        picture.ColorTo(Color.White, context.PonyFadeDuration);
        PonyRimImage.ColorTo(Color.White, context.PonyFadeDuration);
        PonyRimBGImage.ColorTo(RimShade, context.PonyFadeDuration);
        yield return Wait.Seconds(context.PonyFadeDuration);
        yield return SlidOutRect.ResizeTo(new(SlidOutLabelOpenWidth, SlidOutLabelOpenHeight), context.SlideOpenDuration);
    }

    public IEnumerator CloseNotification(NotificationContext context)
    {
        context.Completion?.Invoke();
        yield return Wait.Seconds(context.PonyFadeDuration);
        yield return SlidOutRect.ResizeTo(new(0, SlidOutLabelOpenHeight), context.SlideOpenDuration);
        foreach (Image picture in Pictures) picture.ColorTo(Color.Clear, context.PonyFadeDuration);
        yield return Wait.Seconds(context.PonyFadeDuration);
        isOpen = false;
    }

    protected override void OnCreated() => Reset();

    static Sprite? Portrait(PlayerCache player, NotificationContext context)
    {
        // The context's ultra and chroma flags count only for a pony chosen here; for the party's
        // first slot both states are read from the player instead.
        if (context.ponySelection != PonySelection.None)
            return GetPonyHexSprite(DataManager.shared.GetPonyData(context.ponySelection), context.IsUltra, context.IsChroma);
        PonySelection lead = player.GetPonyFromParty(0);
        return GetPonyHexSprite(DataManager.shared.GetPonyData(lead), player.GetUltraIsActive(lead), player.GetChromaIsActive(lead));
    }

    static IEnumerator Fade(float duration, Color from, Color to, params TavikText[] texts) =>
        CoroutineUtility.LerpColor(duration, from, to, color =>
        {
            foreach (TavikText text in texts) text.Color = color;
        });

    /// <summary>Contents take turns: a pony can be hurt again while its last banner is still closing.</summary>
    IEnumerator Present(PlayerCache player, NotificationContext context, IEnumerator content)
    {
        yield return Wait.While(() => isPlaying);
        isPlaying = true;
        try
        {
            // A banner that is still open skips this, and with it the choice of portrait and the
            // hiding of old labels.
            if (!isOpen) yield return OpenNotification(player, context);
            // The content was created at the PlayShow call, but its body first runs here, after
            // any wait, so Bank reads the player's bits now.
            yield return content;
            if (context.AutoClose) yield return CloseNotification(context);
        }
        finally
        {
            // Stands in finally so that a content that throws or is disposed halfway still lets
            // the next one in.
            isPlaying = false;
        }
    }

    IEnumerator Words(NotificationContext context)
    {
        (TavikText text, TavikText other) = context.ShowAlternate ? (BoldNotificationText, NotificationText) : (NotificationText, BoldNotificationText);
        other.Node.Active = false;
        (text.Text, text.Color, text.Node.Active) = (context.Text ?? "", Color.Clear, true);
        yield return text.PlayFadeToColor(context.PrimaryColor, context.PonyFadeDuration);
        yield return Wait.Seconds(context.ShowNotificationDuration);
        yield return text.PlayFadeOut(context.PonyFadeDuration);
        text.Node.Active = false;
    }

    IEnumerator Experience(NotificationContext context)
    {
        BarNotificationObject.Active = true;
        BarEXP.Hide();
        (BarEXP.MaxValue, BarEXP.TargetValue) = ((int)context.MaxValue, (int)context.StartingValue);
        BarEXP.UpdateUI();
        EXPBarAddedText.Text = context.Text ?? "";
        // Both fades run beside this routine. Only PauseDuration holds back the filling, so a
        // pause shorter than a fade lets the bar move while it is still appearing.
        StartRoutine(BarEXP.ShowAsync(EXPBarFadeIn));
        StartRoutine(Fade(context.PonyFadeDuration, Color.Clear, Color.White, EXPBarAddedText));
        yield return Wait.Seconds(context.PauseDuration);
        // Truncated after adding: 10.6 plus 5.6 fills to 16, where truncating each first would
        // give 15.
        BarEXP.TargetValue = (int)(context.StartingValue + context.AddedValue);
        yield return BarEXP.UpdateUIAsync(context.ShowNotificationDuration);
        yield return Wait.Seconds(context.PauseDuration);
        StartRoutine(EXPBarAddedText.PlayFadeOut(context.PonyFadeDuration));
        yield return BarEXP.HideAsync(context.PonyFadeDuration);
        BarNotificationObject.Active = false;
    }

    IEnumerator Changes(TavikBar bar, NotificationContext context)
    {
        // The maximum and the timing come from the opening context for the whole run; a queued
        // change brings only its start, amount and text.
        int max = (int)context.MaxValue;
        string sign = (int)context.AddedValue > 0 ? "+ " : "";
        bar.Hide();
        bar.Node.Active = true;
        bar.SetText(Caption(context));
        bar.SetAccessoryTextEnabled(true);
        bar.SetTextGradient(context.TetraryColorGradient);
        bar.SetShowBarValueText(context.ShowBarValueText);
        bar.UpdateBar(max, (int)context.StartingValue);
        yield return bar.PlayFadeIn(context.PonyFadeDuration);
        yield return Wait.Seconds(context.PauseDuration);
        yield return Play(context);
        // Drains the queue, holds, then looks again: a change that arrives during the hold plays
        // on this same bar and earns another hold. The fade starts only once a hold has passed
        // with nothing queued.
        do
        {
            while (contexts is [var queued, ..])
            {
                // Taken out before it plays, so a change combined meanwhile starts a new entry
                // instead of altering one whose numbers are already in use.
                contexts.RemoveAt(0);
                yield return Play(queued);
            }
            yield return Wait.Seconds(context.ShowNotificationDuration);
        }
        while (contexts.Count > 0);
        yield return bar.PlayFadeOut(context.PonyFadeDuration);
        bar.Node.Active = false;

        // What came during the fade would otherwise be played, out of date, on the next bar.
        contexts.Clear();

        string Caption(NotificationContext change) => change.Text ?? $"{sign}{(int)change.AddedValue}";

        IEnumerator Play(NotificationContext change)
        {
            bar.SetText(Caption(change));
            return bar.PlayBar(max, (int)change.StartingValue, (int)change.AddedValue, animated: true, context.ShowNotificationDuration);
        }
    }

    /// <summary>
    /// The player's bits are read as this starts and taken as the total before the change, so they
    /// should not be updated earlier.
    /// </summary>
    IEnumerator Bank(PlayerCache player, NotificationContext context)
    {
        (int bank, int amount, bool takes) = (player.GetBits(), (int)context.AddedValue, context.ShowAlternate);
        // OpenNotification switches both labels off, while the end of this method hides only their
        // container, so each must be switched on again.
        BankTextContainer.Active = BankText.Node.Active = BankDifferenceText.Node.Active = true;
        BankText.Gradient = context.PrimaryColorGradient;
        BankDifferenceText.Gradient = takes ? context.TetraryColorGradient : context.SecondaryColorGradient;
        Show(amount);
        yield return Fade(context.PonyFadeDuration, Color.Clear, Color.White, BankText, BankDifferenceText);
        yield return Wait.Seconds(context.ShowNotificationDuration);
        // Counts down what is left of the change; Show works out both numbers from it, so they
        // move together.
        yield return CoroutineUtility.RouletteNumbers(amount, 0, Show);
        yield return Wait.Seconds(context.ShowNotificationDuration);
        yield return Fade(context.PonyFadeDuration, Color.White, Color.Clear, BankText, BankDifferenceText);
        BankTextContainer.Active = false;

        // The purse holds nothing below empty nor above its cap, and the bank ends at what the purse will hold.
        void Show(int left)
        {
            // From a total of 100, a loss of 30 shows 100 with 30 left, 80 with 10 left and 70 at
            // the end; a gain of 30 runs from 100 to 130.
            BankText.Text = $"{Math.Clamp(takes ? bank - amount + left : bank + amount - left, 0, Globals.MAX_MONEY)}";
            BankDifferenceText.Text = $"{(takes ? "-" : "+")} {left} bits";
        }
    }
}
