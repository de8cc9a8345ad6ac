namespace Sproutlight;

/// <summary>
/// Frames each board. Every outer cell gets a rim and a backing a little larger than itself; their union is the outline.
/// </summary>
public class BorderGenerator : Component
{
    /// <summary>8, 4, 2 and 1 for the left, top, right and bottom side, where it faces no playing cell.</summary>
    public static int SideMask(Square square) =>
        Open(square, Vector2.Left) << 3 | Open(square, Vector2.Up) << 2
        | Open(square, Vector2.Right) << 1 | Open(square, Vector2.Down);

    public static void BorderGenerate(Square square)
    {
        if (square.picture.Enabled && SideMask(square) != 0)
            square.Node.With(CellView.Picture("rim", BoardOrder.Rim), CellView.Picture("backing", BoardOrder.Backing));
    }

    protected override void OnStart() => Run(GenerateStart());

    static int Open(Square square, Vector2 side) =>
        square.GetNeighbor(side, considerRestrictions: false) is { picture.Enabled: true } ? 0 : 1;

    static Routine GenerateStart()
    {
        while (LevelManager.Current is not { levelLoaded: true })
            yield return Wait.Frame;
        foreach (var square in LevelManager.THIS.fieldBoards.SelectMany(board => board.squaresArray))
            BorderGenerate(square);
    }
}
