using static PonyTamer.Game.Data.Saves.UniversalCache;

namespace PonyTamer.Content.Settings;

/// <summary>The authored values that every mode shares.</summary>
public static class GlobalTuning
{
    public static GlobalSettings Build() => new()
    {
        // Slow enough that a tamer who fights what the road brings keeps step with its ponies, area after area, and climbs from
        // the adventure's first level to the cap only in the last battles after the story.
        BaseXP = 160,
        FontFamilies = TextStyles.FontFamilies(),
        TransitionEffects = Transitions.All(),
        DefaultTransitionKey = Transitions.Default,
        DefaultDoorTransitionKey = Transitions.Door,
        DefaultBattleStartTransitionKey = Transitions.BattleStart,
        DefaultBattleEndTransitionKey = Transitions.BattleEnd,
        DefaultTitleTransitionKey = Transitions.Title,
        DefaultStartOfGameTransitionKey = Transitions.StartOfGame,
        DefaultTrailerTransitionKey = Transitions.Trailer,
        FadeToWhiteTransitionKey = Transitions.FadeToWhite,
        VSMatchEnterTransitionKey = Transitions.VSMatchEnter,
        VSMatchExitTransitionKey = Transitions.VSMatchExit,
        unlockDialogs =
        [
            Unlock(UnlockType.Pony, "A new pony can join", "New ponies can join", "your versus teams!"),
            Unlock(UnlockType.Ultra, "A new <gold>Ultra form</> is", "New <gold>Ultra forms</> are", "ready for versus matches!"),
            Unlock(UnlockType.Chroma, "A new <litebow>chroma coat</> is", "New <litebow>chroma coats</> are", "yours to show off in versus matches!"),
            Unlock(UnlockType.ZuzaroraForm, "Zuzarora can take a new form", "Zuzarora can take new forms", "in versus matches!"),
            Unlock(UnlockType.Ability, "A new <gold>Alpha ability</> is", "New <gold>Alpha abilities</> are", "ready for versus matches!"),
            Unlock(UnlockType.BattleEquip, "A new battle equip is", "New battle equips are", "waiting in your versus kit!"),
            Unlock(UnlockType.Stage, "A new arena is", "New arenas are", "open for versus matches!"),
        ],
    };

    static GlobalSettings.UnlockDialog Unlock(UnlockType type, string one, string several, string ending) =>
        new() { unlockType = type, unlockDialogSingular = new($"{one} {ending}"), unlockDialogPlural = new($"{several} {ending}") };
}
