/*
 * Edits one targeted sticker at a time while the book is in editing mode. A press on a Draggable
 * reaches SetObject, Update then applies the wheel or the fingers frame by frame, and clearObject
 * ends the hold. Wheel changes are stored in the frame they happen, finger changes when the
 * sticker is let go.
 */
namespace Sproutlight;

/// <summary>Moves, turns and scales the stickers of its node. The wheel stands in for a second finger.</summary>
public sealed class BookHandlerer(BookManager bookManager) : Component
{
    const float GrowthPerPixel = 0.005f, GrowthPerNotch = 0.1f, LargestScale = 4;
    const float TurnPerFingerDegree = 2, TurnPerNotch = 10;

    /// <summary>The sticker with the outline. It stays targeted after it is let go.</summary>
    public Draggable? currentdraggable;

    /// <summary>
    /// True only while currentdraggable is set, which clearObject relies on when it stores.
    /// </summary>
    bool held;

    /// <summary>From the first finger to the second, a frame ago.</summary>
    Vector2? fingers;

    /// <summary>The bearing of a point from a centre, in degrees from 0 to 360.</summary>
    public static float GetDegreeFromCartesian(float nowX, float nowY, float centerX, float centerY) =>
        180 - float.RadiansToDegrees(MathF.Atan2(centerX - nowX, centerY - nowY));

    /// <summary>
    /// A press during a hold is ignored, so a second finger that lands on another sticker cannot
    /// take over the target in mid-pinch.
    /// </summary>
    public void SetObject(Draggable sticker)
    {
        if (!bookManager.editingmode || held)
            return;
        ClearDot();
        (currentdraggable, held) = (sticker, true);
        sticker.Targeting();
        sticker.Node.BringToFront();
    }

    public void clearObject()
    {
        if (held)
            Store(currentdraggable!);
        (held, fingers) = (false, null);
    }

    public void ClearDot()
    {
        currentdraggable?.NonTargeting();
        (currentdraggable, held) = (null, false);
    }

    /// <summary>
    /// The target is dropped first, so that Update does not go on working on a destroyed node.
    /// </summary>
    public void DeleteDeco(int key, Node sticker)
    {
        ClearDot();
        bookManager.creaturebook.DeleteDeco(key, sticker);
    }

    protected override void Update()
    {
        if (!bookManager.editingmode || currentdraggable is not { } sticker)
            return;
        if (Input.Wheel != 0)
            FollowWheel(sticker);
        if (held && Input.Held)
            FollowFingers(sticker);
    }

    void FollowWheel(Draggable sticker)
    {
        if (Input.Shift)
            Turn(sticker.Node, Input.Wheel * TurnPerNotch);
        else
            Grow(sticker, Input.Wheel * GrowthPerNotch);
        // Comes after the growth, because a larger sticker has less room to move.
        DistanceMeasurement(sticker.Node);
        Store(sticker);
    }

    void FollowFingers(Draggable sticker)
    {
        // Null without a second touch. The first frame with two fingers only records the span, as
        // there is nothing yet to compare it with.
        var span = Input.SecondTouch - Input.Position;
        if (span is { } now && fingers is { } before)
        {
            Grow(sticker, (now.Length() - before.Length()) * GrowthPerPixel);
            Turn(sticker.Node, (Bearing(now) - Bearing(before)) * TurnPerFingerDegree);
        }
        else if (span is null && Input.Phase == TouchPhase.Moved)
        {
            sticker.Node.LocalPosition = Node.ToLocal(Input.WorldPosition);
        }
        fingers = span;
        DistanceMeasurement(sticker.Node);
    }

    /// <summary>
    /// Only differences of this count. Crossing the seam from 359 to 1 gives -358, doubled -716,
    /// which Turn wraps to 4, just what a 2 degree turn should give. This works because
    /// TurnPerFingerDegree is a whole number.
    /// </summary>
    static float Bearing(Vector2 span) => GetDegreeFromCartesian(0, 0, span.X, span.Y);

    /// <summary>
    /// The share is of the starting size, not the present one: at 200, a notch of 0.1 adds 20,
    /// between the limits 200 and 800.
    /// </summary>
    static void Grow(Draggable sticker, float share)
    {
        var smallest = new Vector2(sticker.defaultwidth, sticker.defaultyheight);
        sticker.Node.Size = Vector2.Clamp(sticker.Node.Size + smallest * share, smallest, smallest * LargestScale);
    }

    /// <summary>
    /// The remainder keeps its sign in C#, hence the added 360: -10 becomes 350.
    /// </summary>
    static void Turn(Node sticker, float degrees) => sticker.Rotation = ((sticker.Rotation + degrees) % 360 + 360) % 360;

    /// <summary>Keeps a sticker's unturned rectangle on the picture.</summary>
    void DistanceMeasurement(Node sticker)
    {
        // How far the centre may stray: a 200 wide sticker on a 900 wide picture gets 350 to
        // either side.
        var room = (Node.Size - sticker.Size) / 2;
        sticker.LocalPosition = Vector2.Max(Vector2.Min(sticker.LocalPosition, room), -room);
    }

    void Store(Draggable sticker)
    {
        var (node, page) = (sticker.Node, bookManager.creaturebook.creatureID);
        GameManager.Instance.UpdateBookDecoData(
            page, sticker.primarykey, node.AnchoredPosition.X, node.AnchoredPosition.Y, node.Rotation, node.Width);
    }
}
