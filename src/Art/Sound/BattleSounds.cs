/*
 * Mixes the short sounds of battle from layered tones, noises and runs of notes. Each clip is a
 * static field, made once when the class is first used and then shared. Layers start together
 * unless At delays one; Times repeats a layer at a given spacing, and Soft scales its loudness
 * within the mix. Clips take their names from nameof, so renaming a field renames its clip too.
 */
using static PonyTamer.Art.Sound.Synthesis.Instrument;
using static PonyTamer.Art.Sound.Synthesis.Layer;
using static PonyTamer.Art.Sound.Synthesis.Wave;

namespace PonyTamer.Art.Sound;

/// <summary>Blows, changes of state and capture.</summary>
public static class BattleSounds
{
    /// <summary>
    /// These are the levels handed to Mix for a whole clip, while Soft balances the layers inside
    /// it. A new sound should take the level of its peers, so that a weak hit stays below a strong
    /// one.
    /// </summary>
    const float Light = 0.4f;
    const float Full = 0.65f;
    const float Heavy = 0.9f;

    public static readonly SoundClip HitWeak = Mix(nameof(HitWeak), Light, Tone(Sine, 240, 110, 0.1f), Noise(900, 500, 0.07f).Soft(0.6f));
    public static readonly SoundClip Hit = Mix(nameof(Hit), Full, Tone(Round, 220, 60, 0.18f), Noise(2200, 500, 0.16f));
    /// <summary>
    /// The second noise comes in at 0.08, while the first is still sounding, which gives the blow a
    /// second crunch.
    /// </summary>
    public static readonly SoundClip HitStrong = Mix(nameof(HitStrong), Heavy, Tone(Reedy, 190, 40, 0.35f), Noise(3200, 300, 0.38f), Noise(1500, 400, 0.15f).At(0.08f));
    public static readonly SoundClip Critical = Mix(nameof(Critical), Heavy, Tone(Glassy, 1900, 1500, 0.25f).Soft(0.4f), Tone(Reedy, 200, 40, 0.35f), Noise(4500, 400, 0.3f));
    public static readonly SoundClip Miss = Mix(nameof(Miss), Light, Noise(2600, 500, 0.3f, swell: 0.35f));
    public static readonly SoundClip Fail = Mix(nameof(Fail), Light, Tone(Hollow, 330, 190, 0.35f, warble: 0.03f));
    public static readonly SoundClip Swing = Mix(nameof(Swing), Light, Noise(500, 2600, 0.2f, swell: 0.6f));
    public static readonly SoundClip Slash = Mix(nameof(Slash), Full, Noise(6000, 1500, 0.2f, swell: 0.15f), Tone(Glassy, 2100, 1700, 0.2f).Soft(0.25f));
    /// <summary>
    /// Two snaps of 0.06 start at 0 and 0.08, and the tone is delayed by the same 0.08 so that it
    /// lands on the second. The two numbers must change together.
    /// </summary>
    public static readonly SoundClip Bite = Mix(nameof(Bite), Full, Noise(2600, 900, 0.06f).Times(2, 0.08f), Tone(Hollow, 210, 80, 0.12f).At(0.08f));
    public static readonly SoundClip Charge = Mix(nameof(Charge), Light, Tone(Reedy, 140, 700, 0.8f, warble: 0.05f, warbleHertz: 18, swell: 0.8f));
    /// <summary>
    /// Three rising chords, C, D and E major, each a whole tone above the last. Debuff does the
    /// reverse, with falling minor chords that step down from D to C to Bb.
    /// </summary>
    public static readonly SoundClip Buff = Mix(nameof(Buff), Light, Notes(Chip, "C5 E5 G5 D5 F#5 A5 E5 G#5 B5", 0.05f));
    public static readonly SoundClip Debuff = Mix(nameof(Debuff), Light, Notes(Chip, "A5 F5 D5 G5 Eb5 C5 F5 Db5 Bb4", 0.05f));
    public static readonly SoundClip Heal = Mix(nameof(Heal), Light, Notes(Bell, "F5 A5 C6 E6 G6", 0.08f), Noise(3000, 6000, 0.6f, swell: 0.5f).Soft(0.12f));
    /// <summary>
    /// The two tones stay about a fifth apart as they glide, 520 to 784 at the start and 780 to
    /// 1170 at the end, so they are heard as one chord.
    /// </summary>
    public static readonly SoundClip Shield = Mix(nameof(Shield), Light, Tone(Glassy, 520, 780, 0.5f, swell: 0.2f), Tone(Sine, 784, 1170, 0.5f, swell: 0.2f));
    public static readonly SoundClip Afflict = Mix(nameof(Afflict), Light, Tone(Hollow, 420, 210, 0.55f, warble: 0.12f, warbleHertz: 9));
    public static readonly SoundClip Swap = Mix(nameof(Swap), Light, Tone(Sine, 300, 1300, 0.2f, swell: 0.6f), Noise(1800, 700, 0.2f).At(0.14f));
    /// <summary>
    /// The thud comes at 0.45, before the falling tone ends at 0.6, so no gap parts the fall from
    /// the landing.
    /// </summary>
    public static readonly SoundClip KnockOut = Mix(nameof(KnockOut), Full, Tone(Hollow, 620, 70, 0.6f, warble: 0.04f), Tone(Sine, 130, 40, 0.25f).At(0.45f));
    /// <summary>
    /// Seven taps at a spacing of 0.07 start from 0 to 0.42, and the last is over at 0.46, just
    /// inside the 0.5 of noise.
    /// </summary>
    public static readonly SoundClip Run = Mix(nameof(Run), Light, Tone(Round, 520, 300, 0.04f).Times(7, 0.07f), Noise(800, 2800, 0.5f, swell: 0.4f).Soft(0.4f));
    public static readonly SoundClip Clash = Mix(nameof(Clash), Full, Noise(5000, 2500, 0.3f), Tone(Glassy, 1170, 1150, 0.5f).Soft(0.5f), Tone(Glassy, 1660, 1640, 0.4f).Soft(0.4f));
    public static readonly SoundClip Hype = Mix(nameof(Hype), Full, Noise(600, 6000, 0.35f, swell: 0.7f), Notes(Brass, "A4 E5 -", 0.09f).At(0.2f).Soft(0.6f));
    public static readonly SoundClip LowHPChime = Mix(nameof(LowHPChime), Light, Notes(Marimba, "B5 F5 B5 F5", 0.14f));

    /// <summary>
    /// Two layers climb for the length of 1, then the boom and the bells enter together at 0.95,
    /// overlapping the climb a little. If the climb is made longer or shorter, both delays must
    /// move with it.
    /// </summary>
    public static readonly SoundClip Ultra = Mix(
        nameof(Ultra), Heavy, Tone(Bright, 110, 880, 1, warble: 0.03f, warbleHertz: 16, swell: 0.9f).Soft(0.5f), Noise(400, 5000, 1, swell: 0.9f).Soft(0.5f),
        Tone(Sine, 140, 40, 0.5f).At(0.95f), Notes(Bell, "A5 C#6 E6 A6", 0.06f).At(0.95f).Soft(0.5f));

    public static readonly SoundClip GemThrow = Mix(nameof(GemThrow), Light, Tone(Sine, 500, 1500, 0.35f, swell: 0.4f), Noise(900, 3500, 0.3f, swell: 0.5f).Soft(0.4f));
    public static readonly SoundClip GemWave = Mix(nameof(GemWave), Light, Tone(Glassy, 440, 560, 0.45f, warble: 0.05f, warbleHertz: 8, swell: 0.3f));
    /// <summary>
    /// The click lasts 0.03 and the bells start at 0.03, so one follows the other directly.
    /// </summary>
    public static readonly SoundClip GemSeal = Mix(nameof(GemSeal), Full, Noise(3000, 2000, 0.03f), Notes(Bell, "E6 B6", 0.08f).At(0.03f));
    public static readonly SoundClip GemShatter = Mix(nameof(GemShatter), Full, Noise(6500, 3500, 0.35f, flutterHertz: 40), Notes(Marimba, "B6 F6 A6 D#6 G6", 0.035f).Soft(0.6f));
    public static readonly SoundClip Twinkle = Mix(nameof(Twinkle), Light, Notes(Bell, "E6 A6 C#7", 0.05f));

    public static readonly SoundClip Rain = Mix(nameof(Rain), Light, Noise(4200, 3400, 1.4f, swell: 0.3f, flutterHertz: 23));
    public static readonly SoundClip Wind = Mix(nameof(Wind), Light, Noise(350, 1200, 1.4f, swell: 0.5f, flutterHertz: 2));
    public static readonly SoundClip Thunder = Mix(nameof(Thunder), Heavy, Noise(3000, 600, 0.15f), Noise(300, 60, 1.3f, flutterHertz: 11));
    public static readonly SoundClip Sunshine = Mix(nameof(Sunshine), Light, Notes(Strings, "E5 B5 E6 -", 0.2f));
}
