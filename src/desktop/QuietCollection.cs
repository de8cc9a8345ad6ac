using System.Runtime;

namespace Sproutlight.Desktop;

/// <summary>
/// A collection of the nursery holds every thread for as long as what survives it takes to move, and in the middle of a
/// screen's first frame it holds that frame up. The nursery is emptied instead in the first quiet frame after a burst of
/// allocation, so that the next screen or popup starts its work with all of the nursery's room.
/// </summary>
/// <remarks>
/// A scene lives long enough for its tree to reach the old generation, and once it is left nothing else fills that
/// generation up to a full collection: the garbage of every scene left behind would stay. So the first quiet frame after a
/// new scene also starts a collection of the whole heap, in the background, which holds the threads only twice and briefly;
/// a blocking one would take tens of milliseconds. What it frees is used again by the next scene rather than added to.
/// </remarks>
sealed class QuietCollection
{
    const long Burst = 4 << 20, Quiet = 64 << 10;

    long allocatedBefore, allocatedAtCollection;
    int collections;
    bool sceneLeft;

    /// <summary>Called once a frame has been shown; <paramref name="newScene"/> for the first frame of a scene.</summary>
    public void AfterFrame(bool newScene)
    {
        sceneLeft |= newScene;
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections)
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocatedBefore);
        if (allocated - allocatedBefore < Quiet && allocated - allocatedAtCollection > Burst)
        {
            // A background collection leaves the nursery as it is. Without concurrent collection a full one would block.
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            if (sceneLeft && GCSettings.LatencyMode != GCLatencyMode.Batch)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            sceneLeft = false;
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocated);
        }
        allocatedBefore = allocated;
    }
}
