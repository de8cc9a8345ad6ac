/*
 * Runs bunches strictly one after another. DestroyItems just queues a bunch and returns; the Work
 * routine, started in OnCreate, takes it out, waits for Destroy to finish with its pauses, and
 * then calls the callback.
 */
namespace Sproutlight;

/// <summary>The pauses of a bunch: before it, around each of its pieces, and after it.</summary>
public record struct Delays(Wait? before, Wait? beforeevery, Wait? afterevery, Wait? after);

/// <summary>A queue that destroys bunches of pieces one piece at a time.</summary>
public class DestroyingPipeline : Singleton<DestroyingPipeline>
{
    readonly Queue<(List<Item> Items, Delays Delays, Action? Callback)> pipeline = [];

    public static DestroyingPipeline THIS => Current ?? Scene.Add(Node.Of(new DestroyingPipeline())).Get<DestroyingPipeline>();

    /// <summary>
    /// The pieces are copied now, so the caller may change its collection while the bunch waits.
    /// </summary>
    public void DestroyItems(IEnumerable<Item> items, Delays delays, Action? callback) =>
        pipeline.Enqueue(([.. items], delays, callback));

    protected override void OnCreate()
    {
        Register();
        Run(Work());
    }

    static Routine Destroy(List<Item> items, Delays delays)
    {
        // The squares are gathered before the first piece is destroyed, from pieces still on the
        // board.
        Target.CheckSquares([.. items.Where(piece => piece.IsOnBoard).Select(piece => piece.square)]);
        yield return Pause(delays.before);
        foreach (var piece in items)
        {
            yield return Pause(delays.beforeevery);
            piece.DestroyItem(showScore: true);
            yield return Pause(delays.afterevery);
        }
        yield return Pause(delays.after);
    }

    /// <summary>
    /// A missing pause becomes a wait over an empty sequence, so Destroy never yields null.
    /// </summary>
    static Wait Pause(Wait? wait) => wait ?? Wait.For(Enumerable.Empty<Wait>().GetEnumerator());

    Routine Work()
    {
        while (true)
        {
            while (pipeline.TryDequeue(out var bunch))
            {
                yield return Wait.For(Destroy(bunch.Items, bunch.Delays));
                bunch.Callback?.Invoke();
            }
            // Without this yield an empty queue would keep the outer loop spinning and never hand
            // control back.
            yield return Wait.FixedStep;
        }
    }
}
