namespace PonyTamer.Game.Data.Catalogue;

/// <summary>A clip together with how it is to be played. Times are in seconds.</summary>
public sealed class Audio
{
    public SoundClip? Clip;
    public SoundType Sound = SoundType.EffectsHigh;
    public float DelayStartTime, StartTime;
    public PlayType AudioPlayType;
    /// <summary>Where a partial loop starts and ends.</summary>
    public Vector2 LoopRange;

    public enum SoundType { Music, UI, EffectsLow, EffectsMid, EffectsHigh }

    public enum PlayType { Full, Loop, LoopPartial }

    [Kept]
    public Vector2 ClipLengthVector() => new(0, Clip?.Length ?? 0);
}

/// <summary>An <see cref="Audio"/> that several users share.</summary>
public sealed class AudioData
{
    public Audio audio = new();
}
