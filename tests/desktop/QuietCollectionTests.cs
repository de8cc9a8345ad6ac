/*
 * Drives a QuietCollection frame by frame against a fake heap and checks what it does and in which
 * frame. The loops label the frame, raise the running total of allocations, then ask
 * CompactInstead; only when that declines do they call AfterFrame. The fake heap and the forget
 * callback write to one list, so the tests compare the order of the steps too.
 */
using Sproutlight.Desktop;

namespace Sproutlight.Tests;

public class QuietCollectionTests
{
    const long Kilobyte = 1 << 10;
    const int AtRest = QuietCollection.FramesBeforeCompacting;

    sealed class Heap : QuietCollection.IHeap
    {
        public readonly List<string> Done = [];
        public string Frame = "";

        public long Allocated { get; set; }

        public int NurseryCollections { get; private set; }

        public void EmptyNursery()
        {
            NurseryCollections++;
            Done.Add($"nursery {Frame}");
        }

        public void Compact()
        {
            NurseryCollections++;
            Done.Add($"compact {Frame}");
        }

        public void GiveBackFreePages() => Done.Add($"give back {Frame}");
    }

    /// <summary>Shows each scene for its frames to a still player, each allocating what it says; tells what was done.</summary>
    static List<string> Show(params (int Frames, Func<int, long> Allocates)[] scenes)
    {
        var heap = new Heap();
        var collection = new QuietCollection(heap, () => heap.Done.Add($"forget {heap.Frame}"));
        foreach (var (scene, (frames, allocates)) in scenes.Index())
        {
            // Frames count from 1 again in each scene, and the frames since input start above the
            // threshold, so input never holds a step back here.
            for (var frame = 1; frame <= frames; frame++)
            {
                (heap.Frame, heap.Allocated) = ($"{scene}:{frame}", heap.Allocated + allocates(frame));
                if (!collection.CompactInstead())
                    collection.AfterFrame(frame, QuietCollection.FramesWithoutInput + frame);
            }
        }
        return heap.Done;
    }

    static long Quiet(int frame) => Kilobyte;

    // The compaction's three steps, from a scene's quiet frame on: the second in a frame that is not drawn.
    static string[] AtRestFrom(int scene, int frame) =>
        [$"forget {scene}:{frame}", $"compact {scene}:{frame + 1}", $"give back {scene}:{frame + 2}"];

    [Fact]
    public void A_screen_at_rest_is_compacted_once_and_each_later_screen_again()
    {
        // The driver's old passes go first, so that their pages are given back with the heap's, each step in a frame of its own.
        Assert.Equal([.. AtRestFrom(0, AtRest), .. AtRestFrom(1, AtRest)], Show((1000, Quiet), (AtRest * 2, Quiet)));
    }

    [Fact]
    public void A_screen_left_before_it_rests_is_not_compacted_and_a_busy_one_waits_for_a_quiet_frame()
    {
        // Scene 0 ends one frame short of resting. Scene 1 allocates 100 KB a frame up to frame
        // 300, so its first step waits for frame 301.
        static long BusyUntil300(int frame) => frame <= 300 ? 100 * Kilobyte : Kilobyte;
        Assert.Equal(AtRestFrom(1, 301), Show((AtRest - 1, Quiet), (400, BusyUntil300)));
    }

    [Fact]
    public void A_screen_being_played_is_compacted_five_seconds_after_the_last_press_and_a_press_between_steps_waits_again()
    {
        var heap = new Heap();
        var collection = new QuietCollection(heap, () => heap.Done.Add($"forget {heap.Frame}"));
        // The press at frame 170 sets sinceInput to 1, so it reaches FramesWithoutInput at frame
        // 170 + FramesWithoutInput - 1, where the first step is due.
        var (sinceInput, rested) = (0, 170 + QuietCollection.FramesWithoutInput - 1);
        for (var frame = 1; frame <= 1200; frame++)
        {
            sinceInput = frame is 100 or 170 || frame == rested + 1 ? 1 : sinceInput + 1;
            (heap.Frame, heap.Allocated) = ($"0:{frame}", heap.Allocated + Kilobyte);
            // CompactInstead is not asked in a frame with a press, so the press right after the
            // first step puts the compaction off and the steps begin anew.
            if (sinceInput == 1 || !collection.CompactInstead())
                collection.AfterFrame(frame, sinceInput);
        }
        var again = rested + QuietCollection.FramesWithoutInput;
        Assert.Equal([$"forget 0:{rested}", .. AtRestFrom(0, again)], heap.Done);
    }

    [Fact]
    public void A_burst_empties_the_nursery_in_its_first_quiet_frame_unless_the_compaction_did()
    {
        static long BurstAt(int frame, int at) => frame == at ? 5 << 20 : Kilobyte;
        Assert.Equal(["nursery 0:11"], Show((100, frame => BurstAt(frame, 10))));
        // This burst's first quiet frame is AtRest, where the compaction begins, so no nursery
        // entry may appear beside its three steps.
        Assert.Equal(AtRestFrom(0, AtRest), Show((AtRest + 100, frame => BurstAt(frame, AtRest - 1))));
    }
}
