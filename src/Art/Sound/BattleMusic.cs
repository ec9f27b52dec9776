/*
 * Composes the battle themes from passages of eight bars, played by the shared bands. Each tune
 * opens with a short introduction of its own, goes through its themes, and ends with its first
 * theme given to another band. The passages are static fields and must stay above the tunes that
 * read them.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Bands;

namespace PonyTamer.Art.Sound;

/// <summary>The themes that play during a battle.</summary>
public static class BattleMusic
{
    static readonly Passage Rustle = new(Gallop, "Am | Am | F | G | Am | C | Dm | E", """
        A4 . C5 E5 - D5 C5 D5 | E5 - A5 - G5 E5 - - | F5 . E5 C5 - A4 C5 F5 | D5 - G5 - B4 - - - |
        A4 . C5 E5 - A5 B5 C6 | G5 - E5 - G5 - C5 E5 | F5 - A5 F5 D5 - E5 F5 | E5 - G#5 - B5 - . .
        """);

    /// <summary>
    /// Starting on F, a semitone above the E that closes Rustle, lifts the tune into its second
    /// theme. Its own last chord, E, leads back to the A minor of Rustle.
    /// </summary>
    static readonly Passage Chase = new(Gallop with { Lead = Instrument.Oboe, Descant = Instrument.Marimba }, "F | G | C | Am | Dm | Em | F | E", """
        C5 - - F5 - - A5 - | B5 - - G5 - - D5 - | E5 G5 C6 - B5 G5 E5 - | A5 - - - E5 - C5 - |
        D5 E5 F5 A5 - F5 D5 - | E5 F5 G5 B5 - G5 E5 - | A5 - C6 - A5 - F5 - | G#5 E5 B4 E5 G#5 - . .
        """);

    static readonly Passage Challenge = new(Duel, "Dm | C | Bb | C | Dm | F | Gm | A", """
        D5 - - A4 D5 E5 F5 - | G5 - E5 - C5 - - - | D5 - - Bb4 D5 F5 Bb5 - | A5 - G5 - E5 - G5 - |
        A5 - - F5 D5 F5 A5 - | C6 - A5 - F5 - G5 A5 | Bb5 - A5 G5 D5 - G5 - | E5 - - C#5 A4 - . .
        """);

    static readonly Passage Rally = new(Parade, "Bb | C | Am | Dm | Gm | C | F | A", """
        F5 - F5 G5 - F5 D5 - | E5 - E5 G5 - - C6 - | C6 - B5 A5 - E5 G5 - | F5 - - - A5 - D5 - |
        G5 - Bb5 D6 - Bb5 G5 - | C6 - G5 E5 - G5 Bb5 - | A5 - - G5 F5 - A5 - | E5 . E5 . A5 - C#6 -
        """);

    static readonly Passage Looming = new(Storm, "Cm | Cm | Ab | G | Cm | Db | Fm | G", """
        C5 - - - G4 - C5 D5 | Eb5 - D5 C5 G5 - - - | Ab5 - - G5 Eb5 - C5 - | D5 - B4 - G4 - - - |
        C5 - Eb5 - G5 - F#5 G5 | Ab5 - - F5 Db5 - F5 - | C5 - F5 Ab5 - G5 F5 Eb5 | D5 - - - B4 - D5 -
        """);

    /// <summary>
    /// The seventh bar hangs on Gsus with C6 in the melody, and the eighth lets it fall to B5 over
    /// G. Chords and melody have to be edited together here.
    /// </summary>
    static readonly Passage Defiance = new(Duel with { Descant = Instrument.Bell }, "Ab | Bb | Eb | Cm | Fm | Ab | Gsus | G", """
        Eb5 - - Ab5 - - G5 Ab5 | Bb5 - F5 - D5 - F5 - | G5 - - Bb5 - - G5 Eb5 | C5 - Eb5 - G5 - - - |
        Ab5 - G5 F5 C5 - F5 - | C6 - Bb5 Ab5 Eb5 - Ab5 - | G5 - - D5 G5 - C6 - | B5 - G5 - D5 - B4 -
        """);

    static readonly Passage Faltering = new(Heartbeat, "Em | Em | C | B | Em | Am | F#dim | B", """
        B4 - - - E5 - F#5 G5 | F#5 - E5 - B4 - - - | C5 - - - E5 - G5 - | F#5 - D#5 - B4 - - - |
        G5 - - - B5 - A5 G5 | A5 - E5 - C5 - - - | C5 - F#5 - A5 - F#5 - | D#5 - - - - - . .
        """);

    /// <summary>
    /// The introduction ends on E, the chord that pulls towards the A minor on which Rustle starts.
    /// With two bars of introduction and three passages, the tune has 26 bars.
    /// </summary>
    public static Tune Wild { get; } = new Score("WildBattle", 152).Tune(
        new(Gallop, "Am | E", "A4 C5 E5 A5 B4 D5 F5 B5 | G#5 . E5 . B4 . G#4 ."), Rustle, Chase, Rustle.By(Duel with { Lead = Instrument.Chip }));

    /// <summary>
    /// Bb and C share the first bar, so the melody gives four steps to each: D5 and F5, then E5 and
    /// G5. The A that follows leads into Challenge's D minor.
    /// </summary>
    public static Tune Tamer { get; } = new Score("TamerBattle", 160).Tune(
        new(Duel, "Bb C | A", "D5 . D5 F5 E5 . E5 G5 | A5 - - - E5 C#5 A4 ."), Challenge, Rally, Challenge.By(Gallop with { Descant = Instrument.Flute }));

    public static Tune Boss { get; } = new Score("BossBattle", 144).Tune(
        new(Storm, "Cm Db | G", "C4 - G4 - Db4 - Ab4 - | G4 B4 D5 F5 G5 - - ."), Looming, Defiance, Looming.By(Storm with { Lead = Instrument.Chip }));

    /// <summary>
    /// One theme instead of two, and a single bar of introduction, whose B leads to E minor: 17
    /// bars in all.
    /// </summary>
    public static Tune LowHP { get; } = new Score("LowHP", 126).Tune(
        new(Heartbeat, "B", "B5 . F#5 . D#5 . B4 ."), Faltering, Faltering.By(Heartbeat with { Lead = Instrument.Flute, Descant = Instrument.Bell }));
}
