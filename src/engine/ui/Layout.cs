namespace Sproutlight.Engine;

/// <summary>Asked before each frame is drawn, until nothing changes any more.</summary>
interface ISelfArranging
{
    /// <summary>True when it moved or resized something.</summary>
    bool Rearrange();
}

/// <summary>Places its node's shown children whenever they or their sizes change. The children keep their own sizes.</summary>
public abstract class Layout : Component, ISelfArranging
{
    readonly List<Node> items = [];
    int arrangedFor;

    public Edges Padding { get; set; }

    /// <summary>Where the children gather when there is room to spare.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Centre;

    /// <summary>The node takes the width, or the height, of its content.</summary>
    public bool FitsWidth { get; set; }

    public bool FitsHeight { get; set; }

    /// <summary>The size that the children and the padding took when they were last arranged.</summary>
    public Vector2 PreferredSize { get; private set; }

    /// <summary>Arranges at once, for code that needs positions before the end of the frame.</summary>
    public void Arrange()
    {
        items.Clear();
        items.AddRange(Node.Children.Where(TakesPart));
        PreferredSize = Measure(items) + Padding.Total;
        if (FitsWidth)
            Node.Width = PreferredSize.X;
        if (FitsHeight)
            Node.Height = PreferredSize.Y;
        Arrange(items);
        arrangedFor = Fingerprint();
    }

    bool ISelfArranging.Rearrange()
    {
        if (arrangedFor == Fingerprint())
            return false;
        Arrange();
        return true;
    }

    /// <summary>The size of the children together, without the padding.</summary>
    protected abstract Vector2 Measure(IReadOnlyList<Node> children);

    protected abstract void Arrange(IReadOnlyList<Node> children);

    /// <summary>Where a block of this size begins under the padding and alignment, from the top left, y down.</summary>
    protected Vector2 StartOf(Vector2 block) =>
        new Vector2(Padding.Left, Padding.Top) + (Node.Size - Padding.Total - block) * new Vector2(Alignment.X, 1 - Alignment.Y);

    /// <summary>Puts a child's top left corner this far from the node's, y down.</summary>
    protected static void Place(Node child, Vector2 corner)
    {
        var size = child.Size;
        child.AnchorMin = child.AnchorMax = Anchor.TopLeft;
        child.Size = size;
        child.AnchoredPosition = new Vector2(corner.X, -corner.Y - size.Y) + size * child.Pivot;
    }

    protected override void OnEnable()
    {
        World.Current.Layouts.Add(this);
        Arrange();
    }

    protected override void OnDisable() => World.Current.Layouts.Remove(this);

    static bool TakesPart(Node child) => child.Shown && !child.IgnoresLayout;

    int Fingerprint()
    {
        var hash = HashCode.Combine(Node.Size, Padding, Alignment);
        foreach (var child in Node.ChildList)
        {
            if (TakesPart(child))
                hash = HashCode.Combine(hash, child, child.Size);
        }
        return hash;
    }
}

public enum Axis { Horizontal, Vertical }

/// <summary>A row or a column.</summary>
public sealed class LineLayout(Axis axis, float gap = 0) : Layout
{
    public float Gap { get; set; } = gap;

    protected override Vector2 Measure(IReadOnlyList<Node> children)
    {
        var size = children.Aggregate(Vector2.Zero, (largest, child) => Vector2.Max(largest, child.Size));
        var length = children.Sum(child => child.Size.Along((int)axis)) + Gap * Math.Max(0, children.Count - 1);
        return size.WithAlong((int)axis, length);
    }

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var along = StartOf(Measure(children)).Along((int)axis);
        foreach (var child in children)
        {
            Place(child, StartOf(child.Size).WithAlong((int)axis, along));
            along += child.Size.Along((int)axis) + Gap;
        }
    }
}

/// <summary>Equal cells, filled row by row. Each child is given the cell's size.</summary>
public sealed class GridLayout(int columns, Vector2 cell, Vector2 gap) : Layout
{
    public Vector2 Cell => cell;
    public Vector2 Gap => gap;

    protected override Vector2 Measure(IReadOnlyList<Node> children) =>
        Vector2.Max(Vector2.Zero, new Vector2(columns, (children.Count + columns - 1) / columns) * (cell + gap) - gap);

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var start = StartOf(Measure(children));
        for (var i = 0; i < children.Count; i++)
        {
            children[i].Size = cell;
            Place(children[i], start + new Vector2(i % columns, i / columns) * (cell + gap));
        }
    }
}
