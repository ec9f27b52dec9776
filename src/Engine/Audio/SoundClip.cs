namespace PonyTamer.Engine.Audio;

/// <summary>
/// A sound, kept as the code that synthesises it. Its length is known up front, so waits that depend on it
/// are the same whether or not anything is ever heard.
/// </summary>
/// <param name="render">
/// Fills a zeroed buffer of interleaved left and right samples, -1 to 1. It may run on any thread and more than once.
/// </param>
public sealed class SoundClip(string name, float length, Action<float[]> render)
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    public string Name => name;

    /// <summary>The length in sample frames, each a left and a right sample.</summary>
    public int FrameCount { get; } = (int)Math.Round((double)length * SampleRate);

    /// <summary>The length in seconds.</summary>
    public float Length => FrameCount / (float)SampleRate;

    public float[] Render()
    {
        var samples = new float[FrameCount * Channels];
        render(samples);
        return samples;
    }

    public override string ToString() => name;
}
