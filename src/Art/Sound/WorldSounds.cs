/*
 * Shapes effects from sliding tones, filtered noise and a few notes, placed against each other
 * with At and repeated with Times. Layer.Mix adds the layers up, scales the sum to the given peak
 * and fades both ends. Noise takes its seed from the frame it starts on, so repeated bursts differ
 * from one another, yet a clip comes out the same whenever it is recorded.
 */
using static PonyTamer.Art.Sound.Synthesis.Instrument;
using static PonyTamer.Art.Sound.Synthesis.Layer;
using static PonyTamer.Art.Sound.Synthesis.Wave;

namespace PonyTamer.Art.Sound;

/// <summary>Steps, doors and whatever else is heard while walking about.</summary>
public static class WorldSounds
{
    /// <summary>
    /// The peak of the whole clip, however many layers it has, which keeps footsteps well below the
    /// other sounds here.
    /// </summary>
    const float Underfoot = 0.14f;
    const float Near = 0.4f;

    public static readonly SoundClip Step = Mix(nameof(Step), Underfoot, Tone(Sine, 170, 100, 0.05f), Noise(900, 600, 0.04f).Soft(0.5f));
    public static readonly SoundClip StepGrass = Mix(nameof(StepGrass), Underfoot, Noise(3400, 2000, 0.13f, swell: 0.25f));
    /// <summary>
    /// At 60 flutters a second, 0.1 seconds holds six pulses.
    /// </summary>
    public static readonly SoundClip StepSand = Mix(nameof(StepSand), Underfoot, Noise(1700, 1100, 0.1f, swell: 0.2f, flutterHertz: 60));
    public static readonly SoundClip StepWater = Mix(nameof(StepWater), Underfoot, Noise(1200, 2600, 0.14f), Tone(Sine, 400, 900, 0.07f).At(0.03f));
    /// <summary>
    /// The second, lower tap starts at 0.07 seconds, 0.035 after the first has ended.
    /// </summary>
    public static readonly SoundClip Hoof = Mix(nameof(Hoof), Underfoot, Tone(Round, 620, 430, 0.035f), Tone(Round, 500, 360, 0.035f).At(0.07f));
    public static readonly SoundClip Bump = Mix(nameof(Bump), Near, Tone(Round, 130, 70, 0.12f));
    public static readonly SoundClip Hop = Mix(nameof(Hop), Near, Tone(Round, 260, 620, 0.16f));
    /// <summary>
    /// At and Soft come after Times and so apply to the run as a whole. It lasts 0.06 + 2 * 0.09 =
    /// 0.24 seconds and ends at 0.34, within the noise.
    /// </summary>
    public static readonly SoundClip Splash = Mix(nameof(Splash), Near, Noise(2800, 700, 0.45f, swell: 0.08f), Tone(Sine, 350, 900, 0.06f).Times(3, 0.09f).At(0.1f).Soft(0.5f));
    /// <summary>
    /// A warble of 0.2 swings the tone a fifth either way, so 300 Hz moves between 240 and 360.
    /// </summary>
    public static readonly SoundClip Dive = Mix(nameof(Dive), Near, Noise(1500, 200, 0.7f, swell: 0.1f), Tone(Sine, 600, 150, 0.7f, warble: 0.2f, warbleHertz: 14).Soft(0.6f));
    public static readonly SoundClip Whirlpool = Mix(nameof(Whirlpool), Near, Noise(400, 1500, 1.2f, swell: 0.5f, flutterHertz: 6));
    public static readonly SoundClip Door = Mix(nameof(Door), Near, Noise(1400, 900, 0.04f), Tone(Round, 150, 90, 0.14f).At(0.1f));
    public static readonly SoundClip Warp = Mix(nameof(Warp), Near, Tone(Glassy, 300, 1800, 0.8f, warble: 0.1f, warbleHertz: 15, swell: 0.5f));
    public static readonly SoundClip Alert = Mix(nameof(Alert), Near, Notes(Chip, "D5 G#5 D6", 0.05f));
    public static readonly SoundClip Emote = Mix(nameof(Emote), Near, Tone(Sine, 480, 1100, 0.08f));
    public static readonly SoundClip Wings = Mix(nameof(Wings), Near, Noise(500, 900, 0.14f, swell: 0.4f).Times(3, 0.17f));
    public static readonly SoundClip Smash = Mix(nameof(Smash), Near, Tone(Round, 130, 40, 0.3f), Noise(1800, 300, 0.45f, flutterHertz: 28));
    /// <summary>
    /// The second swish starts 0.01 seconds before the first ends, so they run together.
    /// </summary>
    public static readonly SoundClip Cut = Mix(nameof(Cut), Near, Noise(5200, 2600, 0.12f, swell: 0.04f), Noise(4200, 1800, 0.1f).At(0.11f).Soft(0.7f));
    /// <summary>
    /// A word holds one note, so the two voices need a layer each. Five steps of 0.18 seconds plus
    /// the flute's release of 0.1 match the noise's one second.
    /// </summary>
    public static readonly SoundClip TrainWhistle = Mix(nameof(TrainWhistle), Near, Notes(Flute, "E5 . E5 - -", 0.18f), Notes(Flute, "G5 . G5 - -", 0.18f), Noise(2500, 2500, 1, 0.2f).Soft(0.2f));
    /// <summary>
    /// The low tone comes every 0.48 seconds, twice the 0.24 between puffs, and so falls on every
    /// second puff.
    /// </summary>
    public static readonly SoundClip TrainChuff = Mix(nameof(TrainChuff), Near, Noise(1100, 500, 0.2f, swell: 0.1f).Times(10, 0.24f), Tone(Sine, 80, 55, 0.15f).Times(5, 0.48f));
}
