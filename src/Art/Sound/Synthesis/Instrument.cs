/*
 * Turns one note into samples and adds them to a tape, on behalf of Band.Play and Layer.Notes.
 * Play runs through the note frame by frame, reading Onset and Body at a shared phase. Freshness
 * falls from 1 towards 0 and steers both the blend of the two waves and the loudness, while a
 * separate ramp shapes the note's two ends.
 */
namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>A voice that starts with one wave and mellows into another as it dies down to its sustain level.</summary>
public sealed record Instrument(Wave Onset, Wave Body, float Attack, float Decay, float Sustain, float Release)
{
    const float VibratoHertz = 5.5f;
    const float VibratoOnset = 0.3f;
    /// <summary>
    /// The pitch is bent once in this many frames and held in between, which saves a sine for every
    /// frame.
    /// </summary>
    const int FramesPerBend = 64;

    public static readonly Instrument Flute = new(Wave.Round, Wave.Round, 0.03f, 0.3f, 0.8f, 0.1f) { Vibrato = 0.006f };
    public static readonly Instrument Oboe = new(Wave.Reedy, Wave.Reedy, 0.02f, 0.2f, 0.65f, 0.07f) { Vibrato = 0.005f };
    public static readonly Instrument Chip = new(Wave.Bright, Wave.Hollow, 0.005f, 0.15f, 0.65f, 0.05f) { Vibrato = 0.007f };
    public static readonly Instrument Brass = new(Wave.Reedy, Wave.Bright, 0.02f, 0.12f, 0.75f, 0.08f) { Vibrato = 0.004f, Detune = 0.003f };
    public static readonly Instrument Strings = new(Wave.Bright, Wave.Bright, 0.15f, 1, 0.9f, 0.3f) { Detune = 0.005f };
    /// <summary>
    /// With a sustain of 0 the note fades to silence however long it is held.
    /// </summary>
    public static readonly Instrument Harp = new(Wave.Bright, Wave.Round, 0.003f, 0.28f, 0, 0.25f);
    public static readonly Instrument Pluck = new(Wave.Reedy, Wave.Hollow, 0.003f, 0.12f, 0, 0.06f);
    public static readonly Instrument Marimba = new(Wave.Glassy, Wave.Sine, 0.002f, 0.16f, 0, 0.15f);
    public static readonly Instrument Bell = new(Wave.Glassy, Wave.Sine, 0.002f, 0.5f, 0, 0.6f);
    public static readonly Instrument Bass = new(Wave.Reedy, Wave.Round, 0.005f, 0.15f, 0.65f, 0.04f);
    public static readonly Instrument DrivenBass = new(Wave.Bright, Wave.Reedy, 0.004f, 0.1f, 0.6f, 0.03f);

    /// <summary>How far a held note wavers, as a share of its pitch.</summary>
    public float Vibrato { get; init; }

    /// <summary>How far a second voice is out of tune, as a share of the pitch; 0 plays one voice.</summary>
    public float Detune { get; init; }

    /// <param name="pitch">In semitones; 69 is the A at 440 Hz.</param>
    public void Play(Tape tape, float start, float length, int pitch, float volume, float pan = 0)
    {
        float hertz = 440 * MathF.Pow(2, (pitch - 69) / 12f);
        // After Decay seconds freshness has fallen to 1/e, about 0.37.
        float decayStep = MathF.Exp(-1f / Tape.Frames(Decay));
        (int first, int attack, int release) = (Tape.Frames(start), Tape.Frames(Attack), Tape.Frames(Release));
        // The release comes on top of the length, so a note sounds past its written end.
        int total = Tape.Frames(length) + release;
        float phase = 0, secondPhase = 0.3f, freshness = 1, bent = hertz;
        for (int i = 0; i < total; i++)
        {
            if (i % FramesPerBend == 0) bent = hertz * Waver(i / (float)SoundClip.SampleRate);
            phase = Wave.Advance(phase, bent);
            // Squaring makes the onset wave fade sooner than the loudness: at a freshness of 0.5
            // it has a quarter of the blend.
            float tone = float.Lerp(Body.At(phase), Onset.At(phase), freshness * freshness);
            if (Detune > 0)
            {
                // A detune of 0.003 puts the second voice of a 440 Hz note at 441.3 Hz, so the two
                // beat about 1.3 times a second.
                secondPhase = Wave.Advance(secondPhase, bent * (1 + Detune));
                tone = tone * 0.8f + Body.At(secondPhase) * 0.5f;
            }
            // The floor keeps freshness out of the tiny subnormal floats, which can be slow to
            // compute with.
            freshness = MathF.Max(freshness * decayStep, 0.00001f);
            // Starts at 0 and takes the lower of the two ramps. Attack must span at least one
            // frame, as 0 / 0 would put NaN on the tape.
            float edges = MathF.Min(1, MathF.Min(i / (float)attack, (total - i) / (float)release));
            tape.Add(first + i, tone * edges * float.Lerp(Sustain, 1, freshness) * volume, pan);
        }
    }

    /// <summary>
    /// The wavering grows from nothing: 0.15 seconds into a note it has half its depth.
    /// </summary>
    float Waver(float seconds) => 1 + Vibrato * MathF.Min(1, seconds / VibratoOnset) * MathF.Sin(seconds * VibratoHertz * MathF.Tau);
}
