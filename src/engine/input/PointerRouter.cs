/*
 * Finds the foremost node under the pointer and sends each event to the nearest node, from there
 * upwards, with a running component that handles it. Press records what was hit, Move may turn
 * that press into a drag, and Release sends the closing events and clears the record. The time and
 * place of the last click outlive it, so that the next press can be recognised as the second half
 * of a double click.
 */
namespace Sproutlight.Engine;

/// <summary>Turns presses, moves and releases into the events of the interface.</summary>
sealed class PointerRouter(World world)
{
    const float DragThreshold = 20;

    /// <summary>A press this soon after a release, where it was, is the second half of a double click.</summary>
    const float DoubleClickSeconds = 0.3f;

    readonly DrawList targets = new(pointerTargets: true);
    /// <summary>
    /// The node in pressed is still owed its OnPointerUp, and clickable gets the click if the
    /// release lands on it. firstTarget is what lay under the first press of a quick series.
    /// </summary>
    Node? target, pressed, clickable, dragged, hovered, firstTarget;
    Vector2 position, pressPosition;
    /// <summary>
    /// Infinitely long ago, so that the very first press never counts as a repeat.
    /// </summary>
    double releasedAt = double.NegativeInfinity;

    /// <summary>The interface took this frame's press or release, even if its handler has since hidden it.</summary>
    public bool TookButton { get; set; }

    public Node? TargetAt(Vector2 screen)
    {
        if (!new Rect(Vector2.Zero, Screen.Size).Contains(screen))
            return null;
        var (point, placed) = (Screen.ToWorld(screen), targets.Collect(world));
        // Runs from the end of the list because the foremost node comes last. A mask or a shape
        // that leaves the point out lets the search go on to what lies behind.
        for (var i = placed.Count - 1; i >= 0; i--)
        {
            if (placed[i].Component.Node is var node && node.Contains(point) && (placed[i].Placing.Mask?.Admits(point) ?? true)
                && (placed[i].Component is not IShapedTarget shape || shape.Covers(point)))
                return node;
        }
        return null;
    }

    /// <summary>Whether a press here now would reach what lies under it.</summary>
    public bool Admits(Vector2 at) => Admits(at, TargetAt(at));

    public void Press(Vector2 at)
    {
        var under = TargetAt(at);
        var admitted = Admits(at, under);
        // A repeat keeps the first target, so a third quick click is still measured against the
        // first. This and Admits compare with the previous press position, so both must come
        // before it is overwritten.
        if (!Repeats(at))
            firstTarget = under;
        position = pressPosition = at;
        target = admitted ? under : null;
        // A refused press counts as taken even over empty space, which makes Input.OverUi true for
        // this frame.
        TookButton = under is not null || !admitted;
        Hover(target);
        (pressed, clickable) = (Handler<IPressable>(target), Handler<IClickable>(target));
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void Move(Vector2 to)
    {
        var delta = to - position;
        position = to;
        Hover(TargetAt(to));
        // The first drag movement covers the whole way from the press: pressed at x 100 and moved
        // to 115, then 125, it reports 25 and not 10. If no node wants the drag, later moves ask
        // again.
        if (dragged is null && target is not null && Vector2.Distance(to, pressPosition) > DragThreshold)
            BeginDrag(delta = to - pressPosition);
        Send<IDraggable>(dragged, static (handler, pointer) => handler.OnDrag(pointer), delta);
    }

    public void Release(Vector2 at)
    {
        position = at;
        var under = TargetAt(at);
        TookButton = under is not null;
        // Decided before EndPress, whose handler may hide or move what is under the pointer.
        var clicks = Handler<IClickable>(under) == clickable;
        EndPress();
        if (clicks)
            Send<IClickable>(clickable, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (dragged is not null)
            Send<IDropTarget>(Handler<IDropTarget>(under), static (handler, pointer) => handler.OnDrop(pointer));
        Send<IDraggable>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer));
        // Cleared only after the last event, since each Pointer carries the target and the dragged
        // node.
        target = clickable = dragged = null;
        releasedAt = world.UnscaledNow;
    }

    public void Wheel(Vector2 at, float notches) =>
        Send<IWheelTarget>(Handler<IWheelTarget>(TargetAt(at)), (handler, _) => handler.OnWheel(notches));

    public void CancelClick() => clickable = null;

    // What the first click opened or closed was not there when the player began to click: the second one must not reach
    // it. Nor may anything that is still on its way in.
    bool Admits(Vector2 at, Node? under) =>
        (!Repeats(at) || under == firstTarget) && !Arriving(under);

    bool Repeats(Vector2 at) =>
        world.UnscaledNow - releasedAt < DoubleClickSeconds && Vector2.Distance(at, pressPosition) <= DragThreshold;

    static bool Arriving(Node? node)
    {
        // Looks at the ancestors too, so a panel on its way in holds back everything on it.
        for (; node is not null; node = node.Parent)
        {
            if (node.Components.Exists(static component => component is IArriving { Arriving: true } && component.Running))
                return true;
        }
        return false;
    }

    void BeginDrag(Vector2 direction)
    {
        dragged = Handler<IDraggable>(target);
        // Climbs until a node accepts the direction, so that a list, say, can scroll when the drag
        // starts on an item that declines it.
        while (dragged is not null && !dragged.Get<IDraggable>().WantsDrag(direction))
            dragged = Handler<IDraggable>(dragged.Parent);
        if (dragged is null)
            return;
        CancelClick();
        // When an ancestor takes over the drag, the pressed node gets its OnPointerUp now, and
        // EndPress forgets it so that the release does not send another.
        if (dragged != pressed)
            EndPress();
        Send<IDraggable>(dragged, static (handler, pointer) => handler.OnBeginDrag(pointer));
    }

    void EndPress()
    {
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer));
        pressed = null;
    }

    void Hover(Node? under)
    {
        // Compares handlers and not the nodes hit, so moving between children of one hoverable
        // node sends nothing.
        var now = Handler<IHoverable>(under);
        if (now == hovered)
            return;
        Send<IHoverable>(hovered, static (handler, _) => handler.OnHover(false));
        Send<IHoverable>(hovered = now, static (handler, _) => handler.OnHover(true));
    }

    static Node? Handler<T>(Node? node) where T : class
    {
        while (node is not null && !node.Components.Exists(static component => component is T && component.Running))
            node = node.Parent;
        return node;
    }

    void Send<T>(Node? node, Action<T, Pointer> send, Vector2 delta = default) where T : class
    {
        // Goes through a copy because a handler may change the node's components. Running is
        // checked again for each one, as an earlier handler may have stopped it.
        foreach (var component in node?.Components.ToArray() ?? [])
        {
            if (component is T handler && component.Running)
                Log.Guard(pointer => send(handler, pointer), new Pointer(position, delta, pressPosition, target, dragged));
        }
    }
}
