namespace Sproutlight;

/// <summary>The board's own object, and the services that a scene with boards needs.</summary>
public static class BoardView
{
    /// <summary>World units from one cell to the next.</summary>
    public const float Spacing = 0.82f;

    public static Node Build() => Node.Of(new FieldBoard { squareWidth = Spacing, squareHeight = Spacing, firstSquarePosition = new(-2.38f, 0) });

    /// <summary>The pool, the hint search and the frame builder. It must stay at the origin, since pieces live under it.</summary>
    public static Node Services() => new Node("Board services").With(
        Node.Of(new ObjectPooler(), "Pooled Objects"),
        Node.Of(new AI()),
        Node.Of(new BorderGenerator()));
}
