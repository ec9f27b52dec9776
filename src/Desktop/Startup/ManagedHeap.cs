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

    /// <summary>Whether scenes have been unloaded since the heap last looked.</summary>
    public bool IsDue => SceneLoader.Unloads != unloadsSeen;

    /// <summary>
    /// Once scenes have been unloaded, collects the whole heap; and if it holds much more than it did after the last
    /// compaction (before the first, as the first scene went), compacts it too and gives its free space back to the
    /// system. For a frame that is about to be shown, which after a scene switch is behind the loading overlay.
    /// </summary>
    /// <returns>Whether it gave space back.</returns>
    public bool ReturnWhatScenesLeft()
    {
        if (!IsDue) return false;
        unloadsSeen = SceneLoader.Unloads;
        long held = Math.Max(GC.GetTotalMemory(forceFullCollection: false), GC.GetGCMemoryInfo().TotalCommittedBytes);
        kept ??= held;
        if (held < kept + Slack)
        {
            // The scene just built is young, and the collection that would promote it otherwise falls at random in the
            // frames that follow, in the middle of the transition that shows it, and there costs more than this one.
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: false);
            return false;
        }
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        kept = GC.GetGCMemoryInfo().TotalCommittedBytes;
        return true;
    }
}
