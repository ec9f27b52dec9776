namespace PonyTamer.Engine.Graphics;

/// <summary>A run of sprites shown at a steady rate. List a sprite twice to hold it.</summary>
public sealed class SpriteClip
{
    readonly Lazy<IReadOnlyList<Sprite>> frames;

    public SpriteClip(string name, float framesPerSecond, bool loops, IReadOnlyList<Sprite> frames)
        : this(name, framesPerSecond, loops, frames.Count, index => frames[index]) { }

    /// <summary>For the thousands of clips that most runs never play: the frames are made on first use.</summary>
    public SpriteClip(string name, float framesPerSecond, bool loops, int frameCount, Func<int, Sprite> makeFrame)
    {
        Name = name;
        FramesPerSecond = framesPerSecond;
        Loops = loops;
        FrameCount = frameCount;
        frames = new(() => [.. Enumerable.Range(0, frameCount).Select(makeFrame)]);
    }

    public string Name { get; }
    public float FramesPerSecond { get; }
    public bool Loops { get; }
    public int FrameCount { get; }
    public float Length => FrameCount / FramesPerSecond;
    public IReadOnlyList<Sprite> Frames => frames.Value;

    public Sprite FrameAt(float time)
    {
        int index = Math.Max(0, (int)(time * FramesPerSecond));
        return Frames[Loops ? index % FrameCount : Math.Min(index, FrameCount - 1)];
    }

    public override string ToString() => Name;
}
