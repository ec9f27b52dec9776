namespace PonyTamer.Engine.Graphics;

/// <summary>A run of sprites shown at a steady rate. List a sprite twice to hold it.</summary>
public sealed class SpriteClip
{
    readonly Lazy<Sprite[]> frames;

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
        return frames.Value[Loops ? index % FrameCount : Math.Min(index, FrameCount - 1)];
    }

    /// <summary>The frame that comes so many frames after the one at this time, or none past the end of a one-shot.</summary>
    public Sprite? FrameAfter(float time, int frames = 1)
    {
        int index = Math.Max(0, (int)(time * FramesPerSecond)) + frames;
        if (Loops) return this.frames.Value[index % FrameCount];
        return index < FrameCount ? this.frames.Value[index] : null;
    }

    public override string ToString() => Name;
}
