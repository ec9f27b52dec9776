namespace PonyTamer.Engine.Audio;

/// <summary>One clip on its way to the device. Touched only under the mixer's lock.</summary>
sealed class Voice(SoundSource owner, Recording recording, int startFrame)
{
    // Volume moves no faster than this each sample frame (5 ms from full to silent), so that nothing clicks.
    const float Slew = 200f / SoundClip.SampleRate;

    int position = startFrame * SoundClip.Channels;
    float gain = startFrame == 0 ? owner.Volume : 0;

    public SoundSource Owner => owner;
    public SoundGroup Group { get; } = owner.Group;
    public float Volume { get; set; } = owner.Volume;
    public bool IsOneShot { get; init; }
    public bool Loops { get; set; }
    public int DelayFrames { get; set; }
    public Recording? Next { get; set; }
    public bool IsPaused { get; set; }
    public bool IsStopped { get; set; }

    /// <summary>Adds itself to the mix; false once it has ended. It waits in silence for a recording that is still being made.</summary>
    public bool MixInto(Span<float> mix)
    {
        int waited = Math.Min(IsPaused ? 0 : DelayFrames, mix.Length / SoundClip.Channels);
        DelayFrames -= waited;
        if (DelayFrames > 0 || recording.Samples is not { } samples) return !IsStopped;

        bool silenced = IsPaused || IsStopped;
        float target = silenced ? 0 : Volume;
        for (int i = waited * SoundClip.Channels; i < mix.Length; i += SoundClip.Channels)
        {
            if (silenced && (gain == 0 || position == 0)) return !IsStopped;
            if (position >= samples.Length)
            {
                if (Next is null && !Loops) return false;
                (recording, Next, position) = (Next ?? recording, null, 0);
                if (recording.Samples is not { } following) return true;
                samples = following;
                if (samples.Length == 0) return false;
            }
            gain = Maths.MoveTowards(gain, target, Slew);
            mix[i] += samples[position++] * gain / short.MaxValue;
            mix[i + 1] += samples[position++] * gain / short.MaxValue;
        }
        return true;
    }
}
