using System.Runtime.InteropServices;

namespace PonyTamer.Engine.Audio;

public enum SoundGroup { Music, Ui, Effects }

/// <summary>The three volumes are in dB, the cut-off of the music's low-pass filter in Hz.</summary>
public enum MixerControl { MusicVolume, UiVolume, EffectsVolume, MusicCutoff }

/// <summary>
/// Mixes what the <see cref="SoundSource"/>s play. A host with a sound device sets <see cref="HasDevice"/> and calls
/// <see cref="Mix"/> from its audio thread, so a slow frame leaves no gap. Without a device nothing is ever synthesised.
/// </summary>
public sealed class Mixer
{
    public const float MutedDecibels = -80;
    public const float MaxDecibels = 20;
    public const long CacheBudgetBytes = 32 << 20;

    const int GroupCount = 3;
    const int BlockFrames = 256;
    const float OpenCutoff = 22000;

    // The limiter holds peaks under the ceiling and lets go again over about a tenth of a second.
    const float Ceiling = 0.95f;
    const float Release = 10f / SoundClip.SampleRate;

    readonly Lock gate = new();
    readonly List<Voice> voices = [];
    readonly SoundCache cache = new(CacheBudgetBytes);
    readonly Dictionary<string, MixerControl> exposed = [];
    readonly float[] controls = [0, 0, 0, OpenCutoff];
    readonly float[] trims = new float[GroupCount];
    readonly float?[] lastGains = new float?[GroupCount];
    readonly Vector2[] bus = new Vector2[BlockFrames];
    readonly LowPass lowPass = new();
    float limiterGain = 1;

    Mixer() { }

    public static Mixer Shared { get; } = new();

    static readonly bool signedUp = EngineState.Holds(typeof(Mixer), () => Shared.Reset());

    public bool HasDevice { get; set; }

    public long CachedBytes => cache.Bytes;

    public float this[MixerControl control]
    {
        get => controls[(int)control];
        set => controls[(int)control] = control == MixerControl.MusicCutoff ? value : Math.Clamp(value, MutedDecibels, MaxDecibels);
    }

    /// <summary>A control by the name it was exposed under.</summary>
    public float this[string name]
    {
        get => this[exposed[name]];
        set => this[exposed[name]] = value;
    }

    public void Expose(string name, MixerControl control) => exposed[name] = control;

    /// <summary>A fixed gain under a group's volume control, for balancing the groups against each other.</summary>
    public void Trim(SoundGroup group, float decibels) => trims[(int)group] = decibels;

    /// <summary>Starts synthesising a clip that will soon be played, so that it starts on time.</summary>
    public void Warm(SoundClip? clip)
    {
        if (HasDevice && clip is not null) cache.Fetch(clip);
    }

    /// <summary>False while a clip's synthesis, which this starts if need be, is under way.</summary>
    public bool IsReady(SoundClip clip) => !HasDevice || cache.Fetch(clip).Samples is not null;

    /// <summary>Fills a buffer with the next interleaved left and right samples. For the audio thread; it allocates nothing.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        Span<Vector2> frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (int start = 0; start < frames.Length; start += BlockFrames)
        {
            Span<Vector2> block = frames.Slice(start, Math.Min(BlockFrames, frames.Length - start));
            lock (gate)
            {
                for (int group = 0; group < GroupCount; group++) MixGroup((SoundGroup)group, block);
                Limit(block);
            }
        }
    }

    /// <summary>Silences everything and forgets every setting; the device stays.</summary>
    public void Reset()
    {
        lock (gate)
        {
            voices.Clear();
            Array.Clear(controls);
            Array.Clear(trims);
            Array.Clear(lastGains);
            this[MixerControl.MusicCutoff] = OpenCutoff;
            limiterGain = 1;
        }
        exposed.Clear();
        cache.Clear();
    }

    internal void Start(SoundSource source, SoundClip clip, SoundClip? next, float position, float delay)
    {
        if (!HasDevice) return;
        Add(new Voice(source, cache.Fetch(clip), (int)(position * SoundClip.SampleRate))
        {
            DelayFrames = (int)(delay * SoundClip.SampleRate),
            Loops = source.Loop,
            Next = next is null ? null : cache.Fetch(next),
        });
    }

    internal void StartOneShot(SoundSource source, SoundClip clip)
    {
        if (HasDevice) Add(new Voice(source, cache.Fetch(clip), 0) { IsOneShot = true });
    }

    /// <summary>Changes every voice of a source that has not been stopped.</summary>
    internal void Change<T>(SoundSource source, T value, Action<Voice, T> change)
    {
        lock (gate)
        {
            foreach (Voice voice in voices)
            {
                if (voice.Owner == source && !voice.IsStopped) change(voice, value);
            }
        }
    }

    void Add(Voice voice)
    {
        lock (gate) voices.Add(voice);
    }

    void MixGroup(SoundGroup group, Span<Vector2> output)
    {
        Span<Vector2> frames = bus.AsSpan(0, output.Length);
        frames.Clear();
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (voices[i].Group == group && !voices[i].MixInto(MemoryMarshal.Cast<Vector2, float>(frames))) voices.RemoveAt(i);
        }
        if (group == SoundGroup.Music) lowPass.Filter(frames, this[MixerControl.MusicCutoff]);

        float decibels = controls[(int)group];
        float gain = decibels <= MutedDecibels ? 0 : MathF.Pow(10, (decibels + trims[(int)group]) / 20);
        for (int i = 0; i < frames.Length; i++)
            output[i] += frames[i] * Maths.Lerp(lastGains[(int)group] ?? gain, gain, (i + 1f) / frames.Length);
        lastGains[(int)group] = gain;
    }

    void Limit(Span<Vector2> frames)
    {
        foreach (ref Vector2 frame in frames)
        {
            float peak = MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y));
            limiterGain += (1 - limiterGain) * Release;
            if (peak * limiterGain > Ceiling) limiterGain = Ceiling / peak;
            frame *= limiterGain;
        }
    }
}
