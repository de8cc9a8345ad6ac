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
/// new scene is followed by a collection of the whole heap, in the background, which holds the threads only twice and briefly;
/// a blocking one would take tens of milliseconds. What it frees is used again by the next scene rather than added to.
/// </remarks>
sealed class QuietCollection
{
    const long Burst = 4 << 20, Quiet = 64 << 10;

    long allocatedBefore, allocatedAtCollection;
    int collections;
    bool sceneLeft, wholeDue;

    /// <summary>Called once a frame has been shown; <paramref name="newScene"/> for the first frame of a scene.</summary>
    public void AfterFrame(bool newScene)
    {
        sceneLeft |= newScene;
        var allocated = GC.GetTotalAllocatedBytes();
        var quiet = allocated - allocatedBefore < Quiet;
        if (GC.CollectionCount(0) != collections)
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocatedBefore);
        if (quiet && allocated - allocatedAtCollection > Burst)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocated);

            // Started together with this one, the background collection held the frame for tens of milliseconds.
            (wholeDue, sceneLeft) = (sceneLeft, false);
        }
        else if (quiet && wholeDue)
        {
            // Without concurrent collection it would block.
            if (GCSettings.LatencyMode != GCLatencyMode.Batch)
                GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);
            wholeDue = false;
        }
        allocatedBefore = allocated;
    }
}
