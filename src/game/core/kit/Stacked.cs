namespace Sproutlight;

/// <summary>
/// A panel or heading that steps out of sight while another one, about as tall, lies in front of it, so that titles and
/// close buttons never pile up. Its dimming goes with it, which leaves the screen as dark as one popup makes it.
/// </summary>
public sealed class Stacked : Component
{
    /// <summary>Upper edges that are further apart than this leave both titles clear.</summary>
    const float Clearance = 260;
    const float FadeSeconds = 0.12f;

    static readonly PerWorld<List<Stacked>> shown = new(() => []);

    Node? dim;
    float faded;

    /// <summary>How far a decoration stands above the node's upper edge.</summary>
    public float Crown { get; init; }

    float Top => Node.ScreenPosition.Y + Node.Height / 2;

    protected override void OnEnable() => shown.Value.Add(this);

    protected override void OnStart() => dim = Node.Parent?.Find("Dim");

    protected override void OnDisable()
    {
        shown.Value.Remove(this);
        Return();
    }

    protected override void LateUpdate()
    {
        if (!IsCovered())
        {
            Return();
            return;
        }
        faded = MathF.Min(1, faded + Time.UnscaledDelta / FadeSeconds);
        Node.Alpha = 1 - faded;
        dim?.Alpha = 0;
    }

    void Return()
    {
        if (faded == 0)
            return;
        (faded, Node.Alpha) = (0, 1);
        dim?.Alpha = 1;
    }

    bool IsCovered()
    {
        foreach (var other in shown.Value)
        {
            if (!other.Node.IsWithin(Node) && other.Top + other.Crown > Top - Clearance && IsInFront(other.Node, Node))
                return true;
        }
        return false;
    }

    /// <summary>Whether <paramref name="node"/> is drawn after <paramref name="other"/>, and so over it.</summary>
    public static bool IsInFront(Node node, Node other)
    {
        var byCanvas = RankOf(node).CompareTo(RankOf(other));
        if (byCanvas != 0)
            return byCanvas > 0;

        // On one level the later branch of the tree is drawn last.
        while (node.Parent is { } parent && !other.IsWithin(parent))
            node = parent;
        while (other.Parent is { } parent && parent != node.Parent)
            other = parent;
        return node.SiblingIndex > other.SiblingIndex;
    }

    static (bool Overlay, int Layer, int Order) RankOf(Node node) =>
        node.FindInParents<Canvas>() is { } canvas
            ? (canvas.Mode == CanvasMode.Overlay, (int)canvas.Layer, canvas.Order)
            : default;
}
