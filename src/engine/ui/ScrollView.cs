/*
 * Scrolls content along one axis by moving its anchored position, from which the offset is read
 * back. A drag moves it at once and builds up a speed that Update spends as inertia after the
 * release; the wheel adds to the same speed. Setting Offset, gliding and beginning a drag each
 * stop the motion under way first. A drag can pull the content past an end, and Update eases it
 * back once released.
 */
namespace Sproutlight.Engine;

/// <summary>A window onto longer content, moved by drag, inertia and wheel.</summary>
public sealed class ScrollView(Axis axis, Node content) : Component, IDraggable, IWheelTarget
{
    const float Friction = 3, SpringBack = 14, Resistance = 0.4f, WheelStep = 200, RestSpeed = 8;

    float velocity, draggedThisFrame;
    bool dragging, springing;
    Tween? glide;

    public Axis Axis => axis;

    /// <summary>A child that hangs from the view's top edge, or its left. Its length is what there is to scroll.</summary>
    public Node Content => content;

    public bool Interactable { get; set; } = true;
    public float MaxOffset => MathF.Max(0, (content.Size - Node.Size).Along((int)axis));

    /// <summary>How far the view is from the start of the content. Clamped when set.</summary>
    public float Offset
    {
        // Content moves up or left as the offset grows, hence the opposite signs; MoveTo mirrors
        // this.
        get => axis == Axis.Vertical ? content.AnchoredPosition.Y : -content.AnchoredPosition.X;
        set
        {
            StopMoving();
            MoveTo(Clamped(value));
        }
    }

    /// <summary>0 at the start of the content, 1 at its end.</summary>
    public float Progress
    {
        get => MaxOffset > 0 ? Offset / MaxOffset : 0;
        set => Offset = value * MaxOffset;
    }

    public void GlideTo(float offset, float seconds, Ease ease = Ease.OutCubic)
    {
        StopMoving();
        var from = Offset;
        if (seconds > 0)
            glide = Tween.Run(Node, seconds, t => MoveTo(float.Lerp(from, Clamped(offset), t))).With(ease).Unscaled();
        else
            Offset = offset;
    }

    bool IDraggable.WantsDrag(Vector2 direction) =>
        Interactable && MathF.Abs(direction.Along((int)axis)) >= MathF.Abs(direction.Along(1 - (int)axis));

    void IDraggable.OnBeginDrag(Pointer pointer)
    {
        StopMoving();
        dragging = true;
    }

    void IDraggable.OnDrag(Pointer pointer)
    {
        var moved = Node.ToLocal(pointer.WorldPosition) - Node.ToLocal(Screen.ToWorld(pointer.Position - pointer.Delta));
        // Past an end the content follows at 0.4 of the pointer's movement, so 10 units of drag
        // move it 4.
        var step = (axis == Axis.Vertical ? moved.Y : -moved.X) * (Offset == Clamped(Offset) ? 1 : Resistance);
        if (!float.IsFinite(step))
            return;
        draggedThisFrame += step;
        MoveTo(Offset + step);
    }

    void IDraggable.OnEndDrag(Pointer pointer) => (dragging, springing) = (false, true);

    void IWheelTarget.OnWheel(float notches)
    {
        if (!Interactable)
            return;

        // A push that friction spends over exactly one step, so that quick notches add up.
        glide?.Stop();
        velocity -= notches * WheelStep * Friction;
    }

    protected override void OnDisable()
    {
        StopMoving();
        dragging = false;
    }

    protected override void Update()
    {
        var delta = Time.UnscaledDelta;
        // Blends in the frame's drag speed: 10 units in 0.02 seconds is 500 a second and lifts
        // velocity from 0 to 200. Holding still feeds in zeros, so the throw fades before release.
        if (dragging)
        {
            (velocity, draggedThisFrame) = (float.Lerp(velocity, draggedThisFrame / delta, 0.4f), 0);
            return;
        }

        var offset = Offset + velocity * delta;
        var excess = offset - Clamped(offset);
        velocity *= MathF.Exp(-(excess == 0 ? Friction : 2 * SpringBack) * delta);
        if (MathF.Abs(velocity) < RestSpeed)
            velocity = 0;
        springing &= velocity != 0 || MathF.Abs(excess) > 0.5f;
        // With a MaxOffset of 500, an offset of 520 has an excess of 20. After a drag about a
        // fifth of it goes each frame at 60 a second; otherwise, as with the wheel, all of it goes
        // at once.
        MoveTo(offset - excess * (springing ? 1 - MathF.Exp(-SpringBack * delta) : 1));
    }

    private protected override void OnAttach()
    {
        var edge = axis == Axis.Vertical ? Anchor.Top : Anchor.Left;
        Node.Adopt(content.Pivoted(edge).Pin(edge));
        Node.Add(new Mask());
    }

    float Clamped(float offset) => Math.Clamp(offset, 0, MaxOffset);

    /// <summary>
    /// Does not clamp, since drags and the spring pass through positions beyond the ends.
    /// </summary>
    void MoveTo(float offset) =>
        content.AnchoredPosition = content.AnchoredPosition.WithAlong((int)axis, axis == Axis.Vertical ? offset : -offset);

    void StopMoving()
    {
        glide?.Stop();
        (velocity, draggedThisFrame, springing) = (0, 0, false);
    }
}
