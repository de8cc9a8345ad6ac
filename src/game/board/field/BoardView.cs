namespace Sproutlight;

/// <summary>The board's own object; it builds its cells itself.</summary>
public static class BoardView
{
    /// <summary>World units from one cell to the next.</summary>
    public const float Spacing = 0.82f;

    public static Node Build() =>
        Node.Of(new FieldBoard { squareWidth = Spacing, squareHeight = Spacing, firstSquarePosition = new(-2.38f, 0) });
}
