/*
 * Builds the data record of each weather: its texts, its orb, its fixed length and its effects.
 * All passes each weather's own lines and effects to Sky, which adds the settings they share and
 * an end-of-turn effect that removes the weather. Batters makes the damage effect for the three
 * weathers that hurt. The percentages in the descriptions are plain text, so a change to an
 * effect's number must be repeated there by hand.
 */
using PonyTamer.Art.Icons;
using PonyTamer.Content.Catalogue.Builders;
using static PonyTamer.Content.Catalogue.Builders.Words;
using static PonyTamer.Game.Battle.Rules.Effects.MoveEffect_Data;
using static PonyTamer.Game.Data.Vocabulary.Enums.MoveClass;
using static PonyTamer.Game.Data.Vocabulary.Enums.StatStage;

namespace PonyTamer.Content.Catalogue.Statuses;

/// <summary>The weathers. Their effects are in the pools of both sides, so "me" is each side in turn.</summary>
public static class WeatherTable
{
    /// <summary>
    /// Used as both the least and the greatest turn count, so the length of a weather does not
    /// vary.
    /// </summary>
    const int Turns = 5;

    /// <summary>
    /// Each condition is asked of "me", so one entry serves both sides:
    /// Power(-30).If(Me.Uses(Aqua)) weakens the Aqua moves of whichever side is being looked at.
    /// The array and its records are built anew on each call.
    /// </summary>
    public static Weather_Data[] All() =>
    [
        Sky(Weather.Sunshine, WeatherOrbs.Sunshine, "The sun is blazing.", "The sunshine faded.",
            "Fire and Light moves are 30% stronger, Aqua moves 30% weaker.",
            Power(30).If(Me.Uses(Fire, Light)), Power(-30).If(Me.Uses(Aqua))),
        Sky(Weather.Sandstorm, WeatherOrbs.Sandstorm, "The sandstorm rages on.", "The sand settled.",
            "All but Geo and Steel ponies lose 6% HP each turn. Geo ponies have 30% more EDEF.",
            Batters("{me} is scoured by the sand!", spared: [Geo, Steel]), Stat(EDEF, 30).If(Me.Is(Geo))),
        Sky(Weather.Hail, WeatherOrbs.Hail, "The hail keeps falling.", "The hail stopped.",
            "All but Ice ponies lose 6% HP each turn. Ice ponies have 30% more DEF.",
            Batters("{me} is pelted by hail!", spared: [Ice]), Stat(DEF, 30).If(Me.Is(Ice))),
        Sky(Weather.Rain, WeatherOrbs.Rain, "The rain keeps pouring.", "The rain let up.",
            "Aqua and Surge moves are 30% stronger, Fire moves 30% weaker.",
            Power(30).If(Me.Uses(Aqua, Surge)), Power(-30).If(Me.Uses(Fire))),
        Sky(Weather.Oblivion, WeatherOrbs.Oblivion, "The darkness hangs heavy.", "The light returned.",
            "Dark and Ghost moves are 30% stronger, Light and Fairy moves 30% weaker.",
            Power(30).If(Me.Uses(Dark, Ghost)), Power(-30).If(Me.Uses(Light, Fairy))),
        Sky(Weather.Smog, WeatherOrbs.Smog, "The smog lingers.", "The smog blew away.",
            "All but Toxic and Steel ponies lose 6% HP each turn and have their ACC lowered.",
            Batters("{me} chokes on the smog!", spared: [Toxic, Steel]), Keeps(-1, ACC).If(Me.IsNot(Toxic, Steel))),
    ];

    /// <summary>
    /// Hurts "me" for 6, the 6% of the descriptions, during upkeep, with the weather named as the
    /// damager. The conditions look at class and state: with spared set to Ice, an Ice pony is left
    /// alone, and so is a pony that is Burrowed or DodgingAll. The state condition covers this
    /// damage only; the ACC loss in smog is conditioned on class alone.
    /// </summary>
    static MoveEffect_Data Batters(string line, MoveClass[] spared) =>
        Upkeep(Damager.Weather, Hurt(Me, 6, line).If(Me.IsNot(spared), Me.Lacks(PonyStates.Burrowed, PonyStates.DodgingAll)));

    /// <summary>
    /// The two texts go different ways: continues is stored on the record, while ends is spoken by
    /// the effect that removes the weather.
    /// </summary>
    static Weather_Data Sky(Weather weather, SpriteClip orb, string continues, string ends, string description, params EffectSet[] effects)
    {
        // The removal names its own weather and is of the CoolDown type, so each record carries an
        // effect aimed at itself alone.
        var passes = new MoveEffect_RemoveWeather_Data
        {
            WeatherRemoveType = MoveEffect_RemoveWeather_Data.RemoveType.CoolDown, WeatherToRemove = weather,
        };
        // ID is the enum's numeric value and the name is its member name, so reordering or
        // renaming Weather changes these records. The joined effects come first in MoveEffects and
        // the removal last.
        return new()
        {
            ID = (int)weather,
            WeatherEnum = weather,
            StatusEffectName = weather.ToString(),
            Description = description,
            OrbAnimationClip = orb,
            WeatherContinuesText = continues,
            WeatherTrackType = TrackType.Countdown,
            CoolDownType = CoolDown.staticTurnCount,
            TurnCountMin = Turns,
            TurnCountMax = Turns,
            MoveEffects = [.. EffectSet.Join(effects), At(ActivationPhase.EndOfTurn, passes.Say(ends))],
        };
    }
}
