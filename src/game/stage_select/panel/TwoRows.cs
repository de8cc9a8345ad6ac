namespace Sproutlight;

/// <summary>Shares equal children between two centred rows, the upper one taking the odd child.</summary>
public sealed class TwoRows(float pitch) : Layout
{
    protected override Vector2 Measure(IReadOnlyList<Node> children) => new Vector2(Upper(children), 2) * pitch;

    protected override void Arrange(IReadOnlyList<Node> children)
    {
        var (start, upper) = (StartOf(Measure(children)), Upper(children));
        for (var i = 0; i < children.Count; i++)
            Place(children[i], start + (i < upper ? new Vector2(i, 0) : new(i - upper + children.Count % 2 / 2f, 1)) * pitch);
    }

    static int Upper(IReadOnlyList<Node> children) => (children.Count + 1) / 2;
}
