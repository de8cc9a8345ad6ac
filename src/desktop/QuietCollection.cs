namespace Sproutlight.Desktop;

/// <summary>
/// A collection of the nursery holds every thread for as long as what survives it takes to move, and in the middle of a
/// screen's first frame it holds that frame up. The nursery is emptied instead in the first quiet frame after a burst of
/// allocation, so that the next screen or popup starts its work with all of the nursery's room.
/// </summary>
/// <remarks>
/// The collector keeps committed the regions that a scene load's garbage spread over, for allocations that a screen at rest
/// never makes: some 14 MB after every screen, which collections of the nursery, or of the whole heap, leave where they are.
/// So once a screen has been shown for three seconds, the whole heap is compacted once and handed back, in a quiet frame five
/// seconds after the last press, wheel turn or key: its frame is late by some 16 ms, which then falls while the player waits
/// rather than in the middle of a move and its cascade. The graphics driver's records of old passes, and what Skia keeps on
/// the card unused, go in the same frame, just before, so that the pages they held are given back with the heap's.
/// </remarks>
public sealed class QuietCollection(QuietCollection.IHeap heap, Action? forgetOldPasses = null)
{
    public const int FramesBeforeCompacting = 180, FramesWithoutInput = 300;
    const long Burst = 4 << 20, Quiet = 64 << 10;

    long allocatedBefore, allocatedAtCollection;
    int collections;
    bool compacted;

    public QuietCollection(Action forgetOldPasses) : this(new RuntimeHeap(), forgetOldPasses) { }

    /// <summary>What the collection reads of the collector, and asks of it.</summary>
    public interface IHeap
    {
        long Allocated { get; }

        int NurseryCollections { get; }

        void EmptyNursery();

        void CompactAndGiveBack();
    }

    /// <summary>
    /// Called once a frame has been shown, with the frames shown since the scene loaded and since the last press or key, this
    /// one among them.
    /// </summary>
    public void AfterFrame(int framesShown, int framesSinceInput)
    {
        var allocated = heap.Allocated;
        if (heap.NurseryCollections != collections)
            (collections, allocatedAtCollection) = (heap.NurseryCollections, allocatedBefore);
        var quiet = allocated - allocatedBefore < Quiet;
        if (framesShown < FramesBeforeCompacting)
            compacted = false;
        else if (quiet && !compacted && framesSinceInput >= FramesWithoutInput)
        {
            forgetOldPasses?.Invoke();
            heap.CompactAndGiveBack();
            (compacted, collections, allocatedAtCollection) = (true, heap.NurseryCollections, allocated);
        }
        if (quiet && allocated - allocatedAtCollection > Burst)
        {
            heap.EmptyNursery();
            (collections, allocatedAtCollection) = (heap.NurseryCollections, allocated);
        }
        allocatedBefore = allocated;
    }

    sealed class RuntimeHeap : IHeap
    {
        public long Allocated => GC.GetTotalAllocatedBytes();

        public int NurseryCollections => GC.CollectionCount(0);

        public void EmptyNursery() => GC.Collect(0, GCCollectionMode.Forced, blocking: true);

        public void CompactAndGiveBack()
        {
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            NativeHeap.GiveBackFreePages();
        }
    }
}
