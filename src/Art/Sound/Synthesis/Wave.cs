/*
 * Holds one cycle of a tone as a table, filled once from its harmonics, which callers read with At
 * while stepping their own phase with Advance.
 */
namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>One cycle of a tone, summed from a few harmonics so that it is never harsh.</summary>
public sealed class Wave
{
    const int Size = 1024;

    /// <summary>
    /// The levels are for harmonics 1, 2, 3 and so on, so a 0 skips one.
    /// </summary>
    public static readonly Wave Sine = new(1);
    public static readonly Wave Round = new(1, 0.25f, 0.1f);
    public static readonly Wave Hollow = new(1, 0, 0.33f, 0, 0.18f, 0, 0.09f);
    public static readonly Wave Reedy = new(1, 0.7f, 0.33f, 0.05f, 0.18f, 0.14f, 0.06f);
    public static readonly Wave Bright = new(1, 0.5f, 0.33f, 0.25f, 0.18f, 0.13f, 0.09f, 0.06f, 0.04f);
    public static readonly Wave Glassy = new(1, 0, 0, 0.5f, 0, 0, 0.15f);

    /// <summary>
    /// The extra entry repeats the start of the cycle, so At can read index + 1 just below phase 1.
    /// </summary>
    readonly float[] table = new float[Size + 1];

    Wave(params float[] harmonics)
    {
        // Dividing by this gives waves equal power, however many harmonics they have.
        float loudness = MathF.Sqrt(harmonics.Sum(level => level * level));
        for (int i = 0; i <= Size; i++)
        {
            for (int h = 0; h < harmonics.Length; h++) table[i] += harmonics[h] / loudness * MathF.Sin(MathF.Tau * (h + 1) * i / Size);
        }
    }

    /// <param name="phase">From 0 up to 1.</param>
    public float At(float phase)
    {
        float position = phase * Size;
        int index = (int)position;
        // Phase 0.3 falls at 307.2, a fifth of the way from entry 307 to 308.
        return table[index] + (table[index + 1] - table[index]) * (position - index);
    }

    public static float Advance(float phase, float hertz)
    {
        phase += hertz / SoundClip.SampleRate;
        return phase >= 1 ? phase - (int)phase : phase;
    }
}
