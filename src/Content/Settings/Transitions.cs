/*
 * Lists the screen transitions, each a key tied to an exit half and an enter half. All builds a
 * new array on every call from three helpers: Half makes one side with the shared easing and night
 * background, Both uses that side for exit and enter alike, and Flashing adds a blink to the exit
 * side. Entries adjust a half through a with expression before handing it over, so the change
 * reaches both sides.
 */
using PonyTamer.Art.Brand;
using PonyTamer.Content.Screens.Theme;
using static PonyTamer.Game.Core.Loading.UI_Loading;
using static PonyTamer.Game.Core.Settings.GlobalSettings;
using Look = PonyTamer.Game.Core.Settings.GlobalSettings.TransitionEffectData.TransitionEfectEnum;

namespace PonyTamer.Content.Settings;

/// <summary>The keyed transitions. Every one that covers the screen also uncovers it.</summary>
public static class Transitions
{
    public const string Default = "Default";
    public const string Door = "Door";
    public const string BattleStart = "BattleStart";
    public const string ChallengerBattleStart = "ChallengerBattleStart";
    public const string BattleEnd = "BattleEnd";
    public const string Title = "Title";
    public const string StartOfGame = "StartOfGame";
    public const string Trailer = "Trailer";
    public const string FadeToWhite = "FadeToWhite";
    public const string LongFadeToWhite = "LongFadeToWhite";
    public const string VSMatchEnter = "VSMatchEnter";
    public const string VSMatchExit = "VSMatchExit";

    /// <summary>
    /// Flashing names this key in EffectTransitionKeys, so its entry in All has to stay for the
    /// flash to have a transition to refer to.
    /// </summary>
    const string Blink = "Blink";

    /// <summary>
    /// StartOfGame is written out because its halves differ: the exit lasts 0, so it covers at
    /// once, and the enter fades over 0.5.
    /// </summary>
    public static TransitionEffect[] All() =>
    [
        Both(Default, LoadingStyleEnum.LoadingText, Half(Look.Fade, 0.35f)),
        Both(Door, LoadingStyleEnum.None, Half(Look.Circle, 0.35f)),
        Both(Blink, LoadingStyleEnum.None, Half(Look.Fade, 0.09f) with { BackgroundColor = Palette.White }),
        Flashing(BattleStart, Half(Look.Texture, 0.6f) with { Texture = TransitionMasks.Honeycomb, TextureSmoothing = 0.05f }),
        Flashing(ChallengerBattleStart, Half(Look.Blinds, 0.5f) with { Blinds = 9 }),
        Both(BattleEnd, LoadingStyleEnum.LoadingText, Half(Look.Shutters, 0.45f)),
        Both(Title, LoadingStyleEnum.LoadingText, Half(Look.Circle, 0.5f)),
        new() { key = StartOfGame, ExitEffect = Half(Look.Fade, 0), EnterEffect = Half(Look.Fade, 0.5f) },
        Both(Trailer, LoadingStyleEnum.None, Half(Look.Fade, 0.4f)),
        Both(FadeToWhite, LoadingStyleEnum.None, Half(Look.Fade, 0.5f) with { BackgroundColor = Palette.White }),
        Both(LongFadeToWhite, LoadingStyleEnum.None, Half(Look.Fade, 2) with { BackgroundColor = Palette.White }),
        Both(VSMatchEnter, LoadingStyleEnum.LoadingText, Half(Look.Wipe, 0.35f) with { Side = TransitionSide.Right }),
        Both(VSMatchExit, LoadingStyleEnum.LoadingText, Half(Look.Wipe, 0.35f)),
    ];

    static TransitionEffectData Half(Look look, float duration) =>
        new() { EffectType = look, Duration = duration, EaseType = Ease.InOutQuad, BackgroundColor = Palette.Night };

    static TransitionEffect Both(string key, LoadingStyleEnum style, TransitionEffectData half) =>
        new() { key = key, LoadingStyle = style, ExitEffect = half, EnterEffect = half };

    /// <summary>
    /// The with expression makes a copy, so the blink sits on the exit side only and the enter side
    /// keeps the plain half.
    /// </summary>
    static TransitionEffect Flashing(string key, TransitionEffectData half) =>
        new() { key = key, LoadingStyle = LoadingStyleEnum.BigLogo, ExitEffect = half with { EffectTransitionKeys = [Blink] }, EnterEffect = half };
}
