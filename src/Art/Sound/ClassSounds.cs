/*
 * Gives each class of moves a pair of clips made from one list of layers. The static fields run
 * the private constructor, which mixes the layers alone as Cast and over a thump as Impact, so
 * changing a voice changes both. The clip names are built from the field's name, as in Air_Cast
 * and Air_Impact.
 */
using PonyTamer.Art.Sound.Synthesis;
using static PonyTamer.Art.Sound.Synthesis.Instrument;
using static PonyTamer.Art.Sound.Synthesis.Layer;
using static PonyTamer.Art.Sound.Synthesis.Wave;

namespace PonyTamer.Art.Sound;

/// <summary>What a class's moves sound like: its own voice when cast, and the same over a thump when they land.</summary>
public sealed class ClassSounds
{
    public static readonly ClassSounds Air = new(nameof(Air), Noise(450, 2200, 0.55f, swell: 0.45f, flutterHertz: 7));
    /// <summary>
    /// Five bubbles of 0.07 start 0.08 apart, so each is heard singly. The last ends at 0.39,
    /// before the splash does at 0.5.
    /// </summary>
    public static readonly ClassSounds Aqua = new(nameof(Aqua), Tone(Sine, 320, 950, 0.07f).Times(5, 0.08f), Noise(2400, 800, 0.5f, 0.2f).Soft(0.6f));
    public static readonly ClassSounds Bug = new(nameof(Bug), Tone(Bright, 170, 230, 0.45f, warble: 0.15f, warbleHertz: 45, swell: 0.3f));
    public static readonly ClassSounds Chaos = new(nameof(Chaos), Tone(Reedy, 900, 180, 0.55f, 0.3f, 7), Tone(Hollow, 170, 1000, 0.55f, 0.2f, 11, 0.4f));
    /// <summary>
    /// Two tones this close beat against each other, by the difference of their pitches: 9 times a
    /// second at the start and 4 at the end. Tuning them alike would lose the throb.
    /// </summary>
    public static readonly ClassSounds Dark = new(nameof(Dark), Tone(Bright, 150, 75, 0.6f, swell: 0.4f), Tone(Bright, 159, 79, 0.6f, swell: 0.4f));
    public static readonly ClassSounds Draco = new(nameof(Draco), Tone(Bright, 210, 100, 0.65f, 0.12f, 32, 0.25f), Noise(1000, 400, 0.6f, 0.25f, 32));
    public static readonly ClassSounds Geo = new(nameof(Geo), Noise(420, 110, 0.6f, flutterHertz: 17), Tone(Round, 130, 60, 0.1f).Times(3, 0.13f));
    public static readonly ClassSounds Esper = new(nameof(Esper), Tone(Sine, 620, 1040, 0.65f, 0.08f, 9, 0.4f), Tone(Sine, 930, 1320, 0.65f, 0.06f, 6, 0.5f));
    /// <summary>
    /// Six crackles start 0.073 apart. The last starts at 0.365, so they all fall within the 0.55
    /// of the roar.
    /// </summary>
    public static readonly ClassSounds Fire = new(nameof(Fire), Noise(350, 1300, 0.55f, 0.25f, 19), Noise(4500, 4000, 0.02f).Times(6, 0.073f).Soft(0.5f));
    public static readonly ClassSounds Ghost = new(nameof(Ghost), Tone(Round, 640, 380, 0.75f, warble: 0.07f, warbleHertz: 5, swell: 0.45f));
    public static readonly ClassSounds Ice = new(nameof(Ice), Notes(Marimba, "B6 F#6 C#7 G#6 D#7", 0.055f), Noise(6800, 5000, 0.4f).Soft(0.4f));
    public static readonly ClassSounds Ki = new(nameof(Ki), Noise(600, 2400, 0.13f, swell: 0.7f).Times(2, 0.15f), Tone(Hollow, 200, 330, 0.3f, swell: 0.6f).Soft(0.5f));
    public static readonly ClassSounds Light = new(nameof(Light), Notes(Bell, "A5 E6 A6", 0.06f), Tone(Sine, 880, 1760, 0.45f, swell: 0.5f).Soft(0.5f));
    public static readonly ClassSounds Fairy = new(nameof(Fairy), Notes(Harp, "G5 B5 D6 F#6 A6 F#6 B6", 0.05f));
    public static readonly ClassSounds Basic = new(nameof(Basic), Noise(700, 2000, 0.22f, swell: 0.55f));
    public static readonly ClassSounds Plant = new(nameof(Plant), Noise(2400, 4400, 0.45f, swell: 0.3f, flutterHertz: 26), Notes(Pluck, "D4 A4", 0.1f).Soft(0.5f));
    /// <summary>
    /// The two pitches stand at about 1.42 to 1, which is no simple ratio, so they ring like struck
    /// metal and not like a chord.
    /// </summary>
    public static readonly ClassSounds Steel = new(nameof(Steel), Tone(Glassy, 610, 605, 0.55f), Tone(Glassy, 868, 860, 0.45f), Noise(5200, 3000, 0.07f));
    /// <summary>
    /// Each zap lasts 0.12 but the next starts after 0.11, so the three run together without a gap.
    /// </summary>
    public static readonly ClassSounds Surge = new(nameof(Surge), Tone(Bright, 1100, 260, 0.12f, 0.3f, 70).Times(3, 0.11f), Noise(5000, 3500, 0.36f, flutterHertz: 55));
    public static readonly ClassSounds Toxic = new(nameof(Toxic), Tone(Hollow, 130, 360, 0.1f).Times(4, 0.12f), Noise(5200, 3600, 0.55f, swell: 0.5f).Soft(0.3f));

    /// <summary>
    /// The thump is the same for all classes and is mixed in front of the voice's own layers.
    /// Impact gets the higher level, 0.7 against 0.45, so that landing sounds stronger than
    /// casting.
    /// </summary>
    ClassSounds(string name, params Layer[] voice)
    {
        Cast = Mix($"{name}_Cast", 0.45f, voice);
        Impact = Mix($"{name}_Impact", 0.7f, [Tone(Round, 210, 50, 0.22f).Soft(1.5f), Noise(2400, 500, 0.14f), .. voice]);
    }

    public SoundClip Cast { get; }
    public SoundClip Impact { get; }
}
