namespace Sproutlight.Desktop;

/// <summary>
/// A collection of the nursery holds every thread for as long as what survives it takes to move, and in the middle of a
/// screen's first frame it holds that frame up. The nursery is emptied instead in the first quiet frame after a burst of
/// allocation, so that the next screen or popup starts its work with all of the nursery's room.
/// </summary>
sealed class QuietCollection
{
    const long Burst = 4 << 20, Quiet = 64 << 10;

    long allocatedBefore, allocatedAtCollection;
    int collections;

    /// <summary>Called once a frame has been shown.</summary>
    public void AfterFrame()
    {
        var allocated = GC.GetTotalAllocatedBytes();
        if (GC.CollectionCount(0) != collections)
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocatedBefore);
        if (allocated - allocatedBefore < Quiet && allocated - allocatedAtCollection > Burst)
        {
            GC.Collect(0, GCCollectionMode.Forced, blocking: true);
            (collections, allocatedAtCollection) = (GC.CollectionCount(0), allocated);
        }
        allocatedBefore = allocated;
    }
}
