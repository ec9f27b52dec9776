/*
 * Defines the bands that the area and battle themes share, each with a lead instrument, a bass
 * line, a drum pattern and accompanying figures. The themes take them as they are or use `with` to
 * copy one with another lead or descant, so a change here is heard in every theme that borrows
 * that band.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Synthesis.Instrument;

namespace PonyTamer.Art.Sound;

/// <summary>The ensembles that play the game's music.</summary>
public static class Bands
{
    /// <summary>
    /// These figures must stay above the bands, since static fields are set in order. Storm and
    /// Lament copy Pad with a higher Volume, which leaves the shared one at 0.022.
    /// </summary>
    static readonly Figure Pad = new(Strings, "123 123", 0.022f);
    static readonly Figure Ripple = new(Harp, "1 3 4 5 6 5 4 3", 0.07f);
    static readonly Figure Offbeats = new(Pluck, ". 234 . 234 . 234 . 234", 0.045f);

    public static readonly Band Storybook = new(Flute, new(Bass, "1 - - 1 3 - 1 -", 0.17f), "k . h . s . h h", Ripple, Pad) { Descant = Bell };

    public static readonly Band Lullaby = new(Bell, new(Bass, "1 3", 0.12f), ".", Ripple, Pad);

    public static readonly Band Trot = new(Oboe, new(Bass, "1 . 3 . 4 . 3 .", 0.18f), "k w s w k w s w", Offbeats);

    /// <summary>
    /// The drum pattern is four bars long, which divides a passage of eight evenly. Only its first
    /// bar opens with kc, and only its last ends in s s t t.
    /// </summary>
    public static readonly Band Parade = new(
        Brass, new(Bass, "1 . 3 . 1 . 3 4", 0.18f), "kc . s h k k s h | k . s h k k s h | k . s h k k s h | k . s h s s t t", Offbeats, Pad)
    { Descant = Bell };

    public static readonly Band Groove = new(
        Chip, new(DrivenBass, "1 . . 1 . 4 3 .", 0.18f), "kh h sh k h kh sh h", new Figure(Marimba, "234 . . 234 . . 345 .", 0.06f));

    public static readonly Band Gallop = new(
        Chip, new(DrivenBass, "1 . 1 1 1 . 1 1 1 . 1 1 4 . 3 3", 0.16f), "kh h sh h kh k sh h", new(Pluck, "4 3 5 3 4 3 6 3", 0.07f), Pad);

    public static readonly Band Duel = new(
        Brass, new(DrivenBass, "1 4 1 4 1 4 3 4", 0.16f), "kc h sh h kh k sh h | kh h sh h kh k sh h | kh h sh h kh k sh h | kh h sh k s s t t",
        new(Pluck, "1 2 3 4 5 4 3 2 1 2 3 4 5 4 3 2", 0.06f), new(Brass, "123 . . 123 . . 123 .", 0.028f));

    public static readonly Band Storm = new(
        Brass, new(DrivenBass, "1 1 . 1 1 . 1 4", 0.19f), "kc k s k k t s t | kh k s k kh k s s",
        new(Chip, "4 1 3 1 5 1 3 1 4 1 3 1 6 1 5 3", 0.035f), Pad with { Volume = 0.032f })
    { Descant = Strings };

    public static readonly Band Heartbeat = new(Oboe, new(Bass, "1 1 . . 1 1 . .", 0.18f), "k k . h k k . h", new(Marimba, "6 4 6 4 6 4 6 5", 0.06f), Pad);

    public static readonly Band Fanfare = new(Brass, new(Bass, "1 1", 0.16f), "kc . s s", new Figure(Brass, "123 123", 0.04f)) { Descant = Bell };

    public static readonly Band Lament = new(Oboe, new(Bass, "1 1", 0.12f), ".", Pad with { Volume = 0.035f });
}
