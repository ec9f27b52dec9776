/*
 * Checks when ManagedHeap gives memory back after scenes unload, using scenes that hold byte
 * arrays of chosen size. Each step builds on the heap's state after the one before, so their order
 * matters.
 */
using PonyTamer.Desktop.Startup;

namespace PonyTamer.Tests.Desktop;

public class ManagedHeapTests : EngineTest
{
    const int Megabyte = 1 << 20;

    [Fact]
    public void What_an_unloaded_scene_left_goes_back_to_the_system_and_a_little_is_only_collected()
    {
        // Clears garbage from earlier tests, which would otherwise blur the sizes measured below.
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        var heap = new ManagedHeap();
        Assert.False(heap.ReturnWhatScenesLeft());

        // The first unload only notes how much the heap holds.
        Unload(Hoard(0));
        Assert.False(heap.ReturnWhatScenesLeft());

        Unload(Hoard(64 * Megabyte));
        long held = GC.GetTotalMemory(forceFullCollection: false);
        Assert.True(heap.ReturnWhatScenesLeft());
        // At least 48 of the 64 megabytes must leave committed memory, not merely become free
        // inside the heap.
        Assert.True(GC.GetGCMemoryInfo().TotalCommittedBytes < held - 48 * Megabyte);
        Assert.False(heap.ReturnWhatScenesLeft());

        // The new scene is promoted now, behind the overlay, rather than by a collection that falls in its transition.
        Unload(Hoard(Megabyte));
        Assert.True(heap.IsDue);
        // Counted just before the call, so the rise below shows that a full collection ran even
        // though the call returned false.
        int full = GC.CollectionCount(GC.MaxGeneration);
        Assert.False(heap.ReturnWhatScenesLeft());
        Assert.True(GC.CollectionCount(GC.MaxGeneration) > full);
        Assert.False(heap.IsDue);
    }

    /// <summary>
    /// The scene goes straight to Unload without a local variable, which could keep the array
    /// reachable.
    /// </summary>
    static Scene Hoard(int bytes) => SceneLoader.Show("Hoard", new Node("Hoard").With(new Holding { Bytes = new byte[bytes] }));

    static void Unload(Scene scene)
    {
        SceneLoader.Unload(scene);
        Frames();
    }

    sealed class Holding : Component
    {
        public required byte[] Bytes { get; init; }
    }
}
