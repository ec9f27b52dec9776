namespace PonyTamer.Engine.Audio;

/// <summary>A two-pole low-pass filter that stays stable while its cut-off is swept.</summary>
sealed class LowPass
{
    /// <summary>At and above this cut-off, in Hz, nothing audible is taken away.</summary>
    public const float Open = 20000;

    Vector2 band;
    Vector2 low;

    public void Filter(Span<Vector2> frames, float cutoff)
    {
        if (cutoff >= Open)
        {
            (band, low) = (Vector2.Zero, frames[^1]);
            return;
        }
        float g = MathF.Tan(MathF.PI * MathF.Max(cutoff, 10) / SoundClip.SampleRate);
        float feedback = 1 / (1 + g * (g + MathF.Sqrt(2)));
        foreach (ref Vector2 frame in frames)
        {
            Vector2 bandPassed = (band + g * (frame - low)) * feedback;
            frame = low + g * bandPassed;
            band = 2 * bandPassed - band;
            low = 2 * frame - low;
        }
    }
}
