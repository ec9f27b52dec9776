using System.Collections.Concurrent;

namespace PonyTamer.Engine.Audio;

/// <summary>The 16-bit samples of a clip, which arrive from another thread some time after they are asked for.</summary>
sealed class Recording
{
    public volatile short[]? Samples;
    public long LastUse;
}

/// <summary>Synthesises clips off the main thread and keeps the most recently used, up to a budget. Main thread only.</summary>
sealed class SoundCache(long budgetBytes)
{
    readonly Dictionary<SoundClip, Recording> recordings = [];
    readonly ConcurrentQueue<(SoundClip Clip, Exception Failure)> failures = [];
    long uses;

    public long Bytes { get; private set; }

    /// <summary>A voice keeps its recording, so one that is dropped here still plays to its end.</summary>
    public Recording Fetch(SoundClip clip)
    {
        // The log's listeners expect the main thread.
        while (failures.TryDequeue(out var failed)) Log.Exception(failed.Failure, $"Synthesising {failed.Clip}");

        if (!recordings.TryGetValue(clip, out Recording? recording))
        {
            Bytes += SizeOf(clip);
            while (Bytes > budgetBytes && recordings.Count > 0) DropOldest();
            recordings[clip] = recording = Record(clip);
        }
        recording.LastUse = ++uses;
        return recording;
    }

    public void Clear()
    {
        recordings.Clear();
        Bytes = 0;
    }

    static long SizeOf(SoundClip clip) => (long)clip.FrameCount * SoundClip.Channels * sizeof(short);

    void DropOldest()
    {
        SoundClip oldest = recordings.MinBy(entry => entry.Value.LastUse).Key;
        recordings.Remove(oldest);
        Bytes -= SizeOf(oldest);
    }

    Recording Record(SoundClip clip)
    {
        var recording = new Recording();
        Task.Run(() =>
        {
            try
            {
                recording.Samples = Array.ConvertAll(clip.Render(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue));
            }
            catch (Exception failure)
            {
                failures.Enqueue((clip, failure));
                recording.Samples = [];
            }
        });
        return recording;
    }
}
