/*
 * Writes short tunes as note text and has Score.Once turn them into clips that play through once.
 * Chords and melody must have the same number of bars, or Once throws while the class initializes.
 * A clip lasts its bars plus the silence: three bars at 150 beats a minute take 4.8 seconds, so
 * Victory runs for 44.8.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Bands;

namespace PonyTamer.Art.Sound;

/// <summary>Short pieces that mark a moment.</summary>
public static class Jingles
{
    // The music channel loops, so what plays there once is followed by a long silence.
    const float LongSilence = 40;
    /// <summary>
    /// Gives the last notes room to die away, since a tape that does not loop drops what rings past
    /// its end.
    /// </summary>
    const float RingOut = 0.5f;

    /// <summary>
    /// Must stay above the clips that use it, as static members are initialized in textual order.
    /// </summary>
    static readonly Band Chimes = Lullaby with { Descant = Instrument.Marimba };

    public static SoundClip Victory { get; } = new Score("Victory", 150).Once(
        LongSilence, new Passage(Fanfare, "D | G A | D", "A4 D5 F#5 A5 - F#5 A5 - | B5 - G5 B5 C#6 - A5 C#6 | D6 - - - - - . ."));

    public static SoundClip Defeat { get; } = new Score("Defeat", 100).Once(
        LongSilence, new Passage(Lament, "Dm E | Am", "F5 - E5 D5 B4 - G#4 - | A4 - - - - - . ."));

    public static SoundClip GameOver { get; } = new Score("GameOver", 76).Once(
        LongSilence, new Passage(Lullaby, "Am | F | Dm G | C", "E5 - C5 - B4 A4 - - | C5 - A4 - G4 F4 - - | D5 - F5 - D5 - B4 - | C5 - - - - - . ."));

    public static SoundClip Capture { get; } = new Score("Capture", 168).Once(
        RingOut, new Passage(Fanfare, "Eb F | G", "G5 Eb5 Bb5 - A5 F5 C6 - | B5 G5 D6 - - - . ."));

    public static SoundClip Item { get; } = new Score("Item", 170).Once(RingOut, new Passage(Chimes, "A D", "E5 A5 C#6 E6 D6 - - -"));

    public static SoundClip Healing { get; } = new Score("Healing", 160).Once(
        RingOut, new Passage(Chimes, "F Bb | F", "C5 F5 A5 F5 D5 F5 Bb5 G5 | A5 - F5 - - - . ."));
}
