namespace Sproutlight.Desktop;

/// <summary>
/// A collection of the nursery holds every thread for as long as what survives it takes to move, and in the middle of a
/// screen's first frame it holds that frame up. The nursery is emptied instead in the first quiet frame after a burst of
/// allocation, so that the next screen or popup starts its work with all of the nursery's room.
/// </summary>
/// <remarks>
/// The collector keeps committed the regions that a scene load's garbage spread over, for allocations that a screen at rest
/// never makes: some 14 MB after every screen, which collections of the nursery, or of the whole heap, leave where they are.
/// So once a screen has been shown for three seconds, five seconds after the last press, wheel turn or key, the whole heap
/// is compacted once and handed back, a step to a frame: the graphics driver's records of old passes and what Skia keeps on
/// the card unused go in a quiet frame; the heap is compacted in the next, which is not drawn (it is late by 13 to 22 ms,
/// which then falls while the player waits rather than in the middle of a move and its cascade); and the C heap's free
/// pages, theirs among them, are given back in the quiet frame after.
/// </remarks>
public sealed class QuietCollection(QuietCollection.IHeap heap, Action? forgetOldPasses = null)
{
    public const int FramesBeforeCompacting = 180, FramesWithoutInput = 300;
    const long Burst = 4 << 20, Quiet = 64 << 10;

    // The compaction at rest, a step to a quiet frame.
    enum Step { Forget, Compact, GiveBack, Done }

    long allocatedBefore, allocatedAtCollection;
    int collections;
    Step step;

    public QuietCollection(Action forgetOldPasses) : this(new RuntimeHeap(), forgetOldPasses) { }

    /// <summary>What the collection reads of the collector, and asks of it.</summary>
    public interface IHeap
    {
        long Allocated { get; }

        int NurseryCollections { get; }

        void EmptyNursery();

        void Compact();

        void GiveBackFreePages();
    }

    /// <summary>
    /// Called before a frame is drawn, in which no press or key came: compacts the heap when that step is due, and then gives
    /// true, for the frame to be left undrawn.
    /// </summary>
    public bool CompactInstead()
    {
        if (step != Step.Compact)
            return false;
        heap.Compact();
        step++;
        allocatedBefore = heap.Allocated;
        (collections, allocatedAtCollection) = (heap.NurseryCollections, allocatedBefore);
        return true;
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

        // A press between the steps, or a new scene, begins them again.
        if (framesShown < FramesBeforeCompacting || (step == Step.Compact && framesSinceInput < FramesWithoutInput))
            step = Step.Forget;
        var compacting = framesShown >= FramesBeforeCompacting && quiet && (step is Step.Forget or Step.GiveBack)
            && framesSinceInput >= FramesWithoutInput;
        if (compacting)
        {
            if (step == Step.Forget)
                forgetOldPasses?.Invoke();
            else
                heap.GiveBackFreePages();
            step++;
        }

        // The compaction, in the next frame, empties the nursery too.
        if (quiet && !compacting && allocated - allocatedAtCollection > Burst)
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

        public void Compact() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        public void GiveBackFreePages() => NativeHeap.GiveBackFreePages();
    }
}
