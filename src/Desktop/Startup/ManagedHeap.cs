namespace PonyTamer.Desktop.Startup;

/// <summary>
/// Frames allocate next to nothing, so the managed heap is seldom collected, and it keeps the space that it once needed:
/// a large map or a long run of scenes would stay in memory long after they were gone. This hands it back.
/// </summary>
sealed class ManagedHeap
{
    // Less than this is not worth the pause of a full collection.
    const long Slack = 16 << 20;

    long unloadsSeen = SceneLoader.Unloads;
    long? kept;

    /// <summary>
    /// Once scenes have been unloaded and the heap holds much more than it did after the last full collection (before
    /// the first, as the first scene went), compacts it and gives its free space back to the system. For a frame that
    /// is about to be shown, which after a scene switch is behind the loading overlay.
    /// </summary>
    /// <returns>Whether it collected.</returns>
    public bool ReturnWhatScenesLeft()
    {
        if (SceneLoader.Unloads == unloadsSeen) return false;
        unloadsSeen = SceneLoader.Unloads;
        long held = Math.Max(GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes);
        kept ??= held;
        if (held < kept + Slack) return false;
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        kept = GC.GetGCMemoryInfo().TotalCommittedBytes;
        return true;
    }
}
