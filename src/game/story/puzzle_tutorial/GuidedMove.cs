using static Sproutlight.MoveDirection;

namespace Sproutlight;

public enum MoveDirection { NONE = -1, UP, DOWN, LEFT, RIGHT, DOUBLECLICK }

/// <summary>The one move that a step lets through, and the cells that it lights. The first holds the piece to move.</summary>
/// <param name="Next">The name of the step that follows the move; null leaves the name as it is.</param>
public sealed record GuidedMove(MoveDirection Direction, GridPoint[] Cells, string Text, float BubbleY, string? Next = null)
{
    public static readonly GuidedMove FirstStripe = new(RIGHT, [(1, 1), (2, 0), (2, 2), (2, 3)], "Dic_18", 650, "110002_3");
    public static readonly GuidedMove ThroughChain = new(RIGHT, [(3, 3), (4, 2), (4, 4)], "Dic_46", 650, "110002_3");

    public Vector2 Way => Direction switch
    {
        UP => Vector2.Up,
        DOWN => Vector2.Down,
        LEFT => Vector2.Left,
        RIGHT => Vector2.Right,
        _ => Vector2.Zero,
    };

    public string Hand => Direction switch
    {
        UP => "SwipeHand_Up",
        DOWN => "SwipeHand_row",
        LEFT => "SwipeHand_Left",
        RIGHT => "SwipeHand",
        _ => "ReverseSimpleFocusHans",
    };

    /// <summary>The move that a stage teaches after so many turns. Its level file is laid out to fit.</summary>
    public static GuidedMove? At(int stageId, int turn) => (stageId, turn) switch
    {
        (101001, 0) => new(RIGHT, [(2, 3), (3, 2), (3, 4)], "Dic_5", 450, "110001"),
        (101002, 1) => new(UP, [(2, 3), (2, 2)], "Dic_19", 650),
        (101002, 2) => new(DOWN, [(5, 4), (4, 5), (6, 5), (7, 5)], "Dic_20", 650),
        (101002, 3) => new(DOUBLECLICK, [(5, 5)], "Dic_21", 650),
        (101003, 0) => new(RIGHT, [(2, 2), (4, 2), (3, 3), (4, 3)], "Dic_24", 650, "110003"),
        (101003, 1) => new(RIGHT, [(3, 3), (4, 3)], "Dic_25", 650),
        (101004, 0) => new(DOWN, [(2, 0), (1, 1), (3, 1), (2, 2), (2, 3)], "Dic_26", 750, "110004"),
        (101004, 1) => new(DOUBLECLICK, [(2, 3)], "Dic_27", 750, "110004"),
        (101004, 2) => new(LEFT, [(8, 6), (7, 7), (7, 8), (6, 6), (5, 6)], "Dic_28", 450, "110004"),
        (101004, 3) => new(UP, [(7, 8), (7, 7)], "Dic_29", 450, "110004"),
        (101005, 0) => new(DOWN, [(4, 2), (2, 3), (3, 3), (5, 3), (6, 3)], "Dic_30", 650, "110005"),
        (101005, 1) => new(DOWN, [(4, 3), (4, 4)], "Dic_31", 650, "110005"),
        (101006, 0) => new(DOWN, [(4, 3), (4, 4)], "Dic_32", 650, "110006"),
        (101007, 0) => new(DOWN, [(3, 0), (2, 1), (4, 1)], "Dic_33", 750, "110007"),
        (101011, 0) => new(LEFT, [(4, 4), (3, 2), (3, 3)], "Dic_34", 550, "110011"),
        (101022, 0) => new(RIGHT, [(2, 6), (3, 4), (3, 5), (3, 6), (3, 7), (3, 8)], "Dic_36", 550, "110022"),
        (102021, 0) => new(LEFT, [(4, 4), (3, 3), (3, 5)], "Dic_49", 650, "110021"),
        (103001, 0) => new(LEFT, [(4, 2), (3, 0), (3, 1), (3, 3)], "Dic_57", 700),
        _ => null,
    };

    /// <summary>A refill, a cascade or a skill may have changed the cells since the level was laid out.</summary>
    public bool IsPossibleOn(FieldBoard board)
    {
        if (board.GetSquare(Cells[0].x, Cells[0].y) is not { Item: { CanBeMoved: true } piece } cell)
            return false;
        return Direction == DOUBLECLICK
            ? piece.currentType.FiresAlone() && !cell.IsCovered
            : cell.GetNeighbor(Way)?.Item is { CanBeMoved: true } partner && piece.SwapWouldStand(partner);
    }
}
