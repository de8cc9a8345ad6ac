namespace Sproutlight.Engine;

/// <summary>Points of a rectangle, for anchors, pivots and alignments.</summary>
public static class Anchor
{
    public static readonly Vector2 TopLeft = new(0, 1), Top = new(0.5f, 1), TopRight = new(1, 1);
    public static readonly Vector2 Left = new(0, 0.5f), Centre = new(0.5f, 0.5f), Right = new(1, 0.5f);
    public static readonly Vector2 BottomLeft = new(0, 0), Bottom = new(0.5f, 0), BottomRight = new(1, 0);
}

// Each of these returns the node, so that a view reads like the picture it builds.
public sealed partial class Node
{
    /// <summary>A new draft named after the one component that it carries.</summary>
    public static Node Of<T>(T component, string? name = null) where T : Component =>
        new Node(name ?? typeof(T).Name).With(component);

    public Node Named(string name) => Do(() => Name = name);

    public Node Hidden() => Do(Hide);

    public Node ShownIf(bool shown) => Do(() => Shown = shown);

    /// <summary>Places the pivot relative to the anchor, which is the parent's centre unless changed.</summary>
    public Node At(float x, float y) => Do(() => AnchoredPosition = new(x, y));

    /// <summary>Places the pivot relative to a point of the parent: <c>Pin(Anchor.TopLeft, 80, -80)</c>.</summary>
    public Node Pin(Vector2 anchor, float x = 0, float y = 0) => Do(() => AnchorMin = AnchorMax = anchor).At(x, y);

    public Node Sized(float width, float height) => Do(() => Size = new(width, height));

    public Node Pivoted(Vector2 pivot) => Do(() => Pivot = pivot);

    public Node Scaled(float scale) => Do(() => Scale = new(scale));

    public Node Turned(float degrees) => Do(() => Rotation = degrees);

    /// <summary>Fills the parent, less a margin.</summary>
    public Node Stretch(float margin = 0) => Stretch(new Edges(margin));

    public Node Stretch(Edges margin)
    {
        (AnchorMin, AnchorMax, SizeDelta) = (Vector2.Zero, Vector2.One, -margin.Total);
        AnchoredPosition = new Vector2(margin.Left, margin.Bottom) - margin.Total * Pivot;
        return this;
    }

    public Node With(params IEnumerable<Node> nodes)
    {
        foreach (var node in nodes)
            Adopt(node);
        return this;
    }

    public Node With(Component component) => Do(() => Add(component));

    public Node With<T>(T component, out T added) where T : Component => With(added = component);

    /// <summary>Fills a reference with this node.</summary>
    public Node As(out Node node) => node = this;

    /// <summary>Fills a reference with the first such component on or under this node.</summary>
    public Node As<T>(out T component) where T : Component
    {
        component = FindInChildren<T>() ?? Get<T>();
        return this;
    }

    /// <summary>Adjusts the first such component on or under this node.</summary>
    public Node Set<T>(Action<T> adjust) where T : Component => As(out T component).Do(() => adjust(component));

    Node Do(Action change)
    {
        change();
        return this;
    }
}
