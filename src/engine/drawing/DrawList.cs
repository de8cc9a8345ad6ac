/*
 * Turns a world's node tree into a flat list in back-to-front order. Collect walks the tree depth
 * first, each node folding its own alpha, depth, canvas and mask into a Placing handed down by
 * value, so that siblings never see each other's changes. Consider then keeps the components that
 * matter, and the sort settles their order.
 */
namespace Sproutlight.Engine;

/// <summary>What a component inherits from the nodes above it.</summary>
record struct Placing(
    bool Overlay, SortingLayer Layer, int Order, float Depth, float Alpha, bool Grey, bool InCanvas, Mask? Mask);

readonly record struct Placed(Component Component, Placing Placing, int Sequence) : IComparable<Placed>
{
    public int CompareTo(Placed other)
    {
        var (a, b) = (Placing, other.Placing);
        // Greater depth lies further back: 5 sorts before 2. Sequence settles ties in tree order,
        // which List.Sort alone would not keep, being unstable.
        return a.Overlay != b.Overlay ? a.Overlay.CompareTo(b.Overlay)
            : a.Layer != b.Layer ? a.Layer - b.Layer
            : a.Order != b.Order ? a.Order.CompareTo(b.Order)
            : a.Depth != b.Depth ? b.Depth.CompareTo(a.Depth)
            : Sequence - other.Sequence;
    }
}

/// <summary>A world's graphics, or its pointer targets, from back to front. Drawing and hits share one order.</summary>
sealed class DrawList(bool pointerTargets)
{
    readonly List<Placed> placed = [];

    /// <summary>
    /// The list returned is reused: the next call empties and refills it.
    /// </summary>
    public List<Placed> Collect(World world)
    {
        placed.Clear();
        Walk(world.Root, new Placing { Alpha = 1 });
        placed.Sort();
        return placed;
    }

    void Walk(Node node, Placing placing)
    {
        placing.Alpha *= node.Alpha;
        placing.Grey |= node.Grey;
        if (!placing.InCanvas)
            placing.Depth += node.Depth;
        // Fading out hides a branch from drawing only; its pointer targets still count.
        if (pointerTargets ? node.IgnoresPointer : placing.Alpha <= 0)
            return;

        if (node.Find<Canvas>() is { } canvas)
        {
            if (!canvas.Enabled)
                return;
            // A canvas inside an overlay stays overlay, and leaves the masks around it behind.
            placing.Overlay |= canvas.Mode == CanvasMode.Overlay;
            (placing.Layer, placing.Order, placing.InCanvas, placing.Mask) = (canvas.Layer, canvas.Order, true, null);
        }

        // A mask binds the node's children, not the components beside it.
        var inner = placing;
        foreach (var component in node.Components)
        {
            if (component is Mask { Running: true } mask)
                (mask.Outer, inner.Mask) = (placing.Mask, mask);
            else if (component.Running)
                Consider(component, placing);
        }
        foreach (var child in node.ChildList)
        {
            if (child.Active)
                Walk(child, inner);
        }
    }

    void Consider(Component component, Placing placing)
    {
        // Faded out, like one with nothing to draw, a graphic would cost the frame's sorting and measuring for nothing.
        if (pointerTargets ? component is not IPointerTarget || !placing.InCanvas
            : component is not Graphic { DrawsNothing: false } shown || shown.Color.A * placing.Alpha <= 0)
            return;
        if (!placing.InCanvas && component is Graphic graphic)
            (placing.Layer, placing.Order) = (graphic.Layer, graphic.Order);
        placed.Add(new Placed(component, placing, placed.Count));
    }
}
