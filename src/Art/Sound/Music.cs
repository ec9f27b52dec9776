/*
 * Keeps themes as passages of note text and arranges them into clips: a loop, openings that run
 * into loops, and a piece played once. Score records passages in the order given, and By hands the
 * same chords and melody to another band. The passages must stay above the clips, since static
 * members are initialized in textual order. Score throws if chords and melody differ in their
 * number of bars.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Bands;

namespace PonyTamer.Art.Sound;

/// <summary>The themes outside battle.</summary>
public static class Music
{
    static readonly Passage Call = new(Fanfare, "C | F G", "G4 - C5 D5 E5 - G5 - | A5 - G5 F5 G5 - - -");

    static readonly Passage SettingOut = new(Storybook, "C | Em | F | C | Am | F | Dm | G", """
        E5 - G5 - C5 - D5 E5 | G5 - - E5 B4 - - - | A4 - C5 - F5 - G5 A5 | G5 - - E5 C5 - - - |
        E5 - A5 - A5 - G5 E5 | F5 - A5 - C5 - D5 E5 | F5 - E5 D5 A4 - C5 - | D5 - - - - - . .
        """);

    static readonly Passage FarHills = new(Parade, "F | G | Em | Am | Bb | F | Dm G | C", """
        A5 - - G5 A5 - C6 - | B5 - G5 - D5 - - - | G5 - - E5 G5 - B5 - | A5 - E5 - C5 - - - |
        D5 - F5 - Bb5 - A5 G5 | A5 - F5 - C5 - F5 G5 | A5 - F5 D5 G5 - B4 D5 | C5 - - - - - . .
        """);

    static readonly Passage LineUp = new(Groove, "Gm | C | Gm | C | Eb | F | Gm | D", """
        G4 . Bb4 D5 . F5 D5 . | E5 - . C5 . G4 . . | G4 . Bb4 D5 . F5 G5 . | A5 G5 . E5 - - . . |
        G5 - Eb5 . Bb4 . Eb5 G5 | F5 - C5 . A4 . C5 F5 | D5 . F5 D5 . C5 Bb4 G4 | A4 - - F#4 - - . .
        """);

    /// <summary>
    /// The with expression copies Groove, so LineUp keeps the lead that Groove came with.
    /// </summary>
    static readonly Passage FaceOff = new(Groove with { Lead = Instrument.Brass }, "Bb | F | Cm | Gm | Eb | Bb | Cm | D", """
        F5 - - D5 - - Bb4 D5 | C5 - - F5 - - A5 - | G5 - - Eb5 - - C5 Eb5 | D5 - - - . G4 Bb4 D5 |
        Eb5 - - G5 - - Bb5 - | F5 - - D5 - - F5 - | Eb5 - G5 Eb5 C5 - Eb5 C5 | D5 . D5 . F#5 - A5 -
        """);

    /// <summary>
    /// By swaps the whole band, so this marimba and bell are gone when LevelUp repeats the passage
    /// with Storybook.
    /// </summary>
    static readonly Passage GrownUp = new(Trot with { Lead = Instrument.Marimba, Descant = Instrument.Bell }, "F | Dm | Bb | C | F | Am | Bb C | F", """
        A5 F5 C5 F5 A5 - G5 F5 | D5 F5 A5 - F5 - . . | Bb5 F5 D5 F5 Bb5 - A5 G5 | E5 G5 C6 - G5 - . . |
        A5 C6 A5 F5 C5 - F5 A5 | E5 A5 C6 - A5 - E5 - | D5 F5 Bb5 G5 E5 G5 C5 E5 | F5 - A5 - F5 - . .
        """);

    /// <summary>
    /// Four passages of eight bars, at 4 * 60 / 116 = 2.07 seconds a bar, loop after about 66
    /// seconds.
    /// </summary>
    public static SoundClip Title { get; } =
        new Score("Title", 116).Loop(SettingOut, FarHills, SettingOut.By(Trot), FarHills.By(Storybook));

    /// <summary>
    /// The lone rest holds the melody's first bar open while the band plays. Empty bars are
    /// dropped, so without it one bar would stand against two and Score would throw.
    /// </summary>
    public static Tune VersusMenu { get; } = new Score("VersusMenu", 122).Tune(
        new(Groove, "Gm | D", ". | . . . . D4 F#4 A4 C5"), LineUp, FaceOff);

    /// <summary>
    /// Six words cut the first bar into sixths, so E5 starts at 3/6, just where C takes over from
    /// Bb.
    /// </summary>
    public static Tune LevelUp { get; } = new Score("LevelUp", 126).Tune(
        new(Fanfare, "Bb C | F", "D5 F5 Bb5 E5 G5 C6 | A5 - C6 - - - . ."), GrownUp, GrownUp.By(Storybook));

    public static Tune Credits { get; } = new Score("Credits", 92).Tune(
        Call.By(Lullaby), SettingOut.By(Lullaby with { Lead = Instrument.Flute }), FarHills.By(Storybook));

    /// <summary>Twenty seconds: ten bars, played once.</summary>
    public static SoundClip Trailer { get; } = new Score("Trailer", 126).Once(1, Call, FarHills);
}
