namespace PonyTamer.Art.Sound.Synthesis;

/// <summary>The samples of a clip while it is being recorded. On a looped tape, what rings past the end comes in at the start.</summary>
public sealed class Tape(float[] samples, bool loops)
{
    const int Rate = SoundClip.SampleRate;
    const float EdgeFade = 0.003f;

    readonly int frames = samples.Length / SoundClip.Channels;

    public static int Frames(float seconds) => (int)(seconds * Rate);

    /// <param name="pan">From -1, left, to 1, right.</param>
    public void Add(int frame, float value, float pan = 0)
    {
        if (frame >= frames)
        {
            if (!loops) return;
            frame %= frames;
        }
        samples[frame * 2] += value * (1 - pan);
        samples[frame * 2 + 1] += value * (1 + pan);
    }

    /// <summary>A dulled echo that bounces from side to side.</summary>
    public void Echo(float delay, float amount)
    {
        var line = new Vector2[Frames(delay)];
        Vector2 dulled = default;
        int place = 0;
        // A loop first listens to its own ending, so that the echo is already there when it begins.
        for (int step = loops ? -Math.Min(frames, line.Length * 6) : 0; step < frames; step++)
        {
            int index = (step < 0 ? step + frames : step) * 2;
            dulled += (line[place] - dulled) * 0.35f;
            var heard = new Vector2(samples[index] + dulled.Y * amount, samples[index + 1] + dulled.X * amount);
            line[place] = heard;
            if (++place == line.Length) place = 0;
            if (step >= 0) (samples[index], samples[index + 1]) = (heard.X, heard.Y);
        }
    }

    /// <summary>Brings the loudest sample to the peak.</summary>
    public void Normalize(float peak)
    {
        float loudest = 0.0001f;
        foreach (float sample in samples) loudest = MathF.Max(loudest, MathF.Abs(sample));
        for (int i = 0; i < samples.Length; i++) samples[i] *= peak / loudest;
    }

    /// <summary>Rounds off the peaks, and both ends so that any clip may follow any other without a click.</summary>
    public void Finish()
    {
        float edge = Frames(EdgeFade);
        for (int i = 0; i < samples.Length; i++)
        {
            float fade = MathF.Min(1, Math.Min(i / 2, frames - 1 - i / 2) / edge);
            samples[i] = samples[i] / MathF.Sqrt(1 + samples[i] * samples[i]) * fade;
        }
    }
}
