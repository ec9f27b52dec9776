namespace PonyTamer.Engine.World.Playback;

/// <summary>A stretch of a video: a still, or a whole moving shot.</summary>
/// <param name="Draw">Paints the screen, given the seconds since this frame began.</param>
public sealed record VideoFrame(float Duration, Action<DrawList, float> Draw)
{
    public static VideoFrame Still(float duration, Sprite picture) =>
        new(duration, (list, _) => list.Add(picture, DrawList.Screen, Matrix3x2.Identity, Color.White));
}

/// <summary>Timed frames with a sound track.</summary>
public sealed class Video(SoundClip? sound, params VideoFrame[] frames)
{
    public SoundClip? Sound => sound;

    public float Length { get; } = frames.Sum(frame => frame.Duration);

    /// <summary>Past the end it shows the last moment.</summary>
    public void Draw(DrawList list, float time)
    {
        for (int i = 0; i < frames.Length; i++)
        {
            if (time < frames[i].Duration || i == frames.Length - 1)
            {
                frames[i].Draw(list, MathF.Min(time, frames[i].Duration));
                return;
            }
            time -= frames[i].Duration;
        }
    }
}
