/*
 * Sets everything up once in OnStart: two delayed pushes, the sound, and the removal of its own
 * node. The item must be set before then, since Push does nothing without a centre piece on the
 * board.
 */
namespace Sproutlight;

/// <summary>A shock wave that pushes the second and third ring of pieces around a centre outward.</summary>
public class ExplAround : Component
{
    public Item? item;
    public float duration = 1.2f;
    public Curve curve = new((0, 0), (0.3f, 1), (1, 0));
    public AudioSource AudioSource = null!;

    protected override void OnStart()
    {
        Push(ring: 2, delay: 0.51f, distance: 0.5f);
        Push(ring: 3, delay: 0.63f, distance: 0.3f);
        After(0.2f, AudioSource.Play);
        Node.Destroy(5);
    }

    void Push(int ring, float delay, float distance)
    {
        if (item is not { IsOnBoard: true, square: var centre })
            return;
        foreach (var piece in item.field.GetItems())
        {
            // The larger of the two distances names the ring, so 2 columns and 1 row away is ring
            // 2.
            if (Math.Max(Math.Abs(piece.square.col - centre.col), Math.Abs(piece.square.row - centre.row)) != ring)
                continue;
            var picture = piece.itemAnimTransform;
            piece.anim.Stop();
            // The default curve rises to 1 and ends at 0, which brings the picture back to its
            // start.
            picture.MoveTo(picture.Position + (picture.Position - item.Node.Position).Normalized * distance, duration / 2)
                .With(curve).Delay(delay).Then(piece.ResetAnimTransform);
        }
    }
}
