/*
 * Holds the music for the places outside battle, written as text and put together when the class
 * is first used. A Band says who plays and with what accompaniment; a Passage joins a band to
 * chords and a melody; a Score strings passages into a Tune. By gives the same passage to another
 * band, which is how a few melodies serve many places. In chords and melody alike a bar mark parts
 * the bars, so both must have the same number of them.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Bands;
using static PonyTamer.Art.Sound.Synthesis.Instrument;

namespace PonyTamer.Art.Sound;

/// <summary>A theme for every place in the adventure.</summary>
public static class AreaMusic
{
    /// <summary>
    /// Static fields are set from top to bottom, so the bands must stay above the passages that use
    /// them, and the passages above the tunes. A passage moved above its band would read it before
    /// it is set.
    /// </summary>
    static readonly Band Waltz = new(Flute, new(Bass, "1 . .", 0.16f), ". w w", new Figure(Harp, ". 234 234", 0.05f)) { Descant = Bell };
    static readonly Band Drift = new(Flute, new(Bass, "1 - 3", 0.12f), ".", new(Harp, "1 3 4 5 4 3", 0.08f), new(Strings, "123", 0.022f));
    static readonly Band Drips = new(Bell, new(Bass, "1 - - .", 0.12f), ". . . w . . . . | . . . . . . w .", new(Marimba, "4 . . 6 . 5 . .", 0.07f), new(Strings, "13", 0.03f));
    /// <summary>
    /// Bass, drums and the Wisp melody all have twelve steps to a bar, three to each of four beats.
    /// The marimba has six, so each of its steps lasts as long as two of theirs.
    /// </summary>
    static readonly Band Squelch = new(Oboe, new(DrivenBass, "1 . . 3 . . 4 . 3 1 . .", 0.16f), "k . w t . w k . w t w w", new Figure(Marimba, ". 23 . 24", 0.07f));

    static readonly Passage Welcome = new(Lullaby, "F | C | Dm | Bb | F | Am | Bb | C", """
        A4 - C5 - F5 - - - | E5 - G5 - C5 - - - | D5 - F5 - A5 - G5 F5 | D5 - - - - - . . |
        A4 - C5 - F5 - A5 - | G5 - E5 - C5 - - - | D5 - F5 - Bb5 - A5 F5 | G5 - - - - - . .
        """);

    static readonly Passage Platform = new(Trot, "G | G | C | G | Em | Am | D | D7", """
        D5 . D5 B4 D5 - G5 - | F#5 G5 A5 G5 D5 - . . | E5 . E5 C5 E5 - G5 E5 | D5 - B4 - G4 - . . |
        B4 . E5 F#5 G5 - E5 - | A5 - E5 C5 A4 - C5 E5 | D5 - F#5 - A5 - F#5 - | E5 D5 C5 A4 D5 - . .
        """);

    static readonly Passage MainStreet = new(Waltz, "D | G | D | A | Bm | G | Em | A", """
        F#5 - A5 - F#5 E5 | D5 - - - B4 - | A4 - D5 - F#5 G5 | E5 - - - . . | F#5 - B5 - A5 F#5 | G5 - D5 - B4 - | E5 - G5 - F#5 E5 | C#5 - - - A4 -
        """);

    /// <summary>
    /// The seventh bar holds two chords, Em and A. The melody turns with them: G5 and E5 belong to
    /// Em, and C#5, the fourth of six steps, opens the half that belongs to A.
    /// </summary>
    static readonly Passage BackGardens = new(Waltz with { Lead = Oboe }, "G | A | F#m | Bm | G | D | Em A | D", """
        B4 - D5 - G5 - | A5 - - G5 E5 - | F#5 - C#5 - A5 - | F#5 - - - D5 - | B5 - A5 - G5 - | A5 - F#5 - D5 - | G5 - E5 C#5 - E5 | D5 - - - . .
        """);

    static readonly Passage OpenRoad = new(Parade with { Lead = Flute }, "A | E | F#m | D | A | C#m | D | E", """
        E5 - - C#5 E5 - A5 - | G#5 - B5 - E5 - - - | F#5 - - E5 F#5 - A5 - | F#5 - D5 - A4 - B4 - |
        C#5 - E5 - A5 - B5 C#6 | G#5 - - E5 C#5 - E5 - | F#5 - A5 - D6 - C#6 A5 | B5 - - - - - . .
        """);

    /// <summary>
    /// Esus and E are separate bars because the melody leans on the first and settles in the
    /// second, A5 falling to G#5. Changing one line without the other would make them clash.
    /// </summary>
    static readonly Passage Ridge = new(Storybook with { Lead = Oboe }, "D | E | C#m | F#m | Bm | D | Esus | E", """
        A5 - F#5 - D5 - F#5 - | G#5 - E5 - B4 - - - | C#5 E5 G#5 - - E5 G#5 B5 | A5 - - - F#5 - - - |
        D5 - F#5 - B5 - A5 F#5 | A5 - - F#5 D5 - E5 F#5 | E5 - - - A5 - - - | G#5 - - - E5 - . .
        """);

    static readonly Passage StillWater = new(Drift, "Eb | Gm | Ab | Eb | Cm | Ab | Fm | Bb", """
        G5 - - Bb5 - G5 | D5 - - - - F5 | Eb5 - C5 Eb5 - Ab5 | G5 - - - - . | G5 - Eb5 C5 - Eb5 | Ab5 - - C6 - Bb5 | Ab5 - F5 C5 - Eb5 | D5 - - F5 - -
        """);

    static readonly Passage Paddle = new(Waltz with { Lead = Marimba }, "Eb | Bb | Cm | Ab | Eb | Bb | Ab Bb | Eb", """
        G5 - Bb5 - G5 Eb5 | F5 - D5 - Bb4 - | C5 - Eb5 - G5 Ab5 | Ab5 - - - Eb5 - | G5 - Bb5 - Eb6 D6 | D6 - Bb5 - F5 - | Ab5 - C6 - D6 - | Eb6 - - - . .
        """);

    static readonly Passage Glimmer = new(Drips, "Bm | G | Bm | F#m | Em | G | F#sus | F#", """
        F#5 - - B5 - - C#6 - | D6 - B5 - - - . . | F#5 - - D5 - - B4 - | C#5 - - - - - . . |
        E5 - - G5 - - B5 - | D6 - - B5 - - G5 - | F#5 - - - B5 - - - | A#5 - - - - - . .
        """);

    static readonly Passage Wisp = new(Squelch, "Dm | Dm | Gm | A | Dm | Bb | Edim A | Dm", """
        D4 - F4 A4 - . G#4 - A4 . . . | F4 - E4 D4 - . A4 - - . . . | G4 - Bb4 D5 - . C#5 - D5 . . . | E5 - C#5 A4 - - . . . A4 - C#5 |
        D5 - . F5 - . E5 - D5 A4 - . | Bb4 - D5 F5 - - D5 - Bb4 . . . | G4 - Bb4 E5 - . C#5 - A4 E4 - . | D4 - - . . . D5 . . . . .
        """);

    static readonly Passage Prowl = new(Groove with { Lead = Oboe }, "Em | Em | F | Em | Am | Bb | B | B7", """
        E4 . G4 . B4 Bb4 B4 . | . E5 . B4 G4 - . . | F4 . A4 . C5 B4 C5 . | B4 - G4 - E4 - . . |
        A4 . C5 . E5 D#5 E5 . | F5 - D5 - Bb4 - . . | B4 . D#5 . F#5 . D#5 . | A4 - F#4 - B4 . B3 .
        """);

    /// <summary>
    /// Twice gives a lead-in of one bar and two rounds of eight, so this runs for 17 bars, or 68
    /// beats.
    /// </summary>
    public static Tune Introduction { get; } = Twice("Introduction", 96, Welcome, Storybook);
    public static Tune Station { get; } = Twice("Station", 118, Platform, Trot with { Lead = Flute, Descant = Marimba });
    /// <summary>
    /// The Introduction's melody again, made brisker by tempo and band alone. The lead-in is taken
    /// from the passage after By, so it already plays with this Trot and not with Lullaby.
    /// </summary>
    public static Tune Indoors { get; } = Twice("Indoors", 108, Welcome.By(Trot with { Lead = Marimba }), Lullaby with { Lead = Flute });
    public static Tune Cave { get; } = Twice("Cave", 84, Glimmer, Drips with { Lead = Flute });
    public static Tune Bog { get; } = Twice("Bog", 98, Wisp, Squelch with { Lead = Pluck, Descant = Marimba });
    public static Tune Takeover { get; } = Twice("Takeover", 124, Prowl, Storm);
    /// <summary>
    /// StillWater has six steps to a bar, two for each of three beats. Twice assumes four beats
    /// unless told otherwise, so tunes built on this passage must pass 3.
    /// </summary>
    public static Tune Lake { get; } = Twice("Lake", 88, StillWater, Drift with { Lead = Oboe, Descant = Bell }, beatsPerBar: 3);
    /// <summary>Out on the lake's open water: the lake's own key, brisker, rocking like a board on the swell.</summary>
    public static Tune LakeSurf { get; } = new Score("LakeSurf", 132, BeatsPerBar: 3).Tune(
        LeadIn(Paddle), Paddle, Paddle.By(Drift with { Lead = Flute }), Paddle.By(Waltz));
    public static Tune Underwater { get; } = Twice("Underwater", 70, StillWater.By(Drift with { Lead = Bell }), Drift with { Lead = Marimba }, beatsPerBar: 3);

    /// <summary>
    /// Twice handles a single passage, so tunes with two themes are spelled out. This one has a bar
    /// of lead-in and four passages of eight bars: 33 bars, or 99 beats.
    /// </summary>
    public static Tune Town { get; } = new Score("Town", 132, BeatsPerBar: 3).Tune(
        LeadIn(MainStreet), MainStreet, BackGardens, MainStreet.By(Drift with { Lead = Marimba }), BackGardens.By(Waltz));

    public static Tune Pass { get; } = new Score("Pass", 128).Tune(LeadIn(OpenRoad), OpenRoad, Ridge, OpenRoad.By(Trot));

    /// <summary>The passage, then the same from another band.</summary>
    static Tune Twice(string name, float tempo, Passage passage, Band second, int beatsPerBar = 4) =>
        new Score(name, tempo, beatsPerBar).Tune(LeadIn(passage), passage, passage.By(second));

    /// <summary>One bar of accompaniment alone.</summary>
    static Passage LeadIn(Passage passage) => new(passage.Band, Notation.Bars(passage.Chords)[0], ".");
}
