/*
 * Searches a board for a swap that would complete a match or bring two special pieces together.
 * Each entry in moves describes a pattern around a target cell: where the moving piece comes from
 * and which offsets must already hold its colour. The search tries the patterns colour by colour
 * and cell by cell, with bonus pairs after them, and multicolour pieces last. A hit leaves its
 * pieces in currentPreCombine, the moving piece first, and its direction in vDirection, for the
 * tips to read.
 */
namespace Sproutlight;

/// <summary>The family of a hinted move: at the end of a line or into a square, or between two pieces.</summary>
public enum CombineType { LShape, VShape }

public partial class AI
{
    static readonly GridPoint Left = (-1, 0), Right = (1, 0), Above = (0, -1), Below = (0, 1);

    /// <summary>Every way in which a piece that steps onto a cell completes a match there, as offsets from that cell.</summary>
    static readonly Move[] moves =
    [
        Line(Below, Left), Line(Above, Left), Line(Below, Right), Line(Above, Right),
        Line(Right, Above), Line(Right, Below), Line(Left, Above), Line(Left, Below),
        Line(Left, Right), Line(Right, Left), Line(Above, Below), Line(Below, Above),
        Block(Below, Above, Left), Block(Right, Above, Left), Block(Below, Above, Right), Block(Left, Above, Right),
        Block(Left, Below, Right), Block(Above, Below, Right), Block(Above, Below, Left), Block(Right, Below, Left),
        Gap(Below, Left), Gap(Above, Left), Gap(Left, Above), Gap(Right, Above),
    ];

    public CombineType currentCombineType;

    record Move(GridPoint Mover, GridPoint[] Partners, CombineType Type = CombineType.LShape);

    /// <summary>
    /// Line(Below, Left) takes the piece at (0, 1) and needs partners at (-1, 0) and (-2, 0), so
    /// the three end up in one row with the target at its right end.
    /// </summary>
    static Move Line(GridPoint mover, GridPoint side) => new(mover, [side, side + side]);

    static Move Block(GridPoint mover, GridPoint side, GridPoint other) => new(mover, [side, other, side + other]);

    static Move Gap(GridPoint mover, GridPoint side) => new(mover, [side, -side], CombineType.VShape);

    bool FindMove(FieldBoard board, bool skipColours = false)
    {
        for (var colour = 0; colour < PieceArt.Colours; colour++)
        {
            // With skipColours set, chance leaves out colours, so a miss proves nothing until a
            // search without it has failed too.
            if ((!skipColours || Rng.Range(0, 2) == 0) && FindMove(board, colour))
                return true;
        }
        foreach (var cell in board.squaresArray)
        {
            if (cell.Item?.currentType == ItemsTypes.MULTICOLOR && FindPartner(cell, mustBeSpecial: false))
                return true;
        }
        currentPreCombine.Clear();
        return false;
    }

    bool FindMove(FieldBoard board, int colour)
    {
        for (var i = 0; i < board.squaresArray.Length; i++)
        {
            // Dividing by the row count walks the board column by column: with 9 rows, index 10 is
            // column 1, row 1. The first fit wins, so this order decides which move is offered.
            var (col, row) = Math.DivRem(i, board.fieldData.maxRows);
            var target = board.GetSquare(col, row)!;
            if (target.Item is not { CanBeMoved: true } piece)
                continue;
            foreach (var move in moves)
            {
                if (TryMove(target, move, colour))
                    return true;
            }
            if (piece.currentType.IsBonus() && FindPartner(target, mustBeSpecial: true))
                return true;
        }
        return false;
    }

    bool TryMove(Square target, Move move, int colour)
    {
        var mover = target.GetNeighbor(move.Mover.ToDirection())?.Item;
        // The mover has to be movable as well as match; the partners are tested for colour alone,
        // since they stay where they are.
        if (!CheckColorCondition(mover, colour) || !mover!.CanBeMoved)
            return false;
        currentPreCombine.Clear();
        currentPreCombine.Add(mover);
        foreach (var offset in move.Partners)
        {
            var partner = target.field.GetSquare(target.Place + offset)?.Item;
            if (!CheckColorCondition(partner, colour))
                return false;
            currentPreCombine.Add(partner!);
        }
        currentCombineType = move.Type;
        // The offset points from the target to the mover, so the tip runs the opposite way: a
        // mover from Below, (0, 1), is sent in screen direction (0, 1), which is up.
        return Offer(mover, target.Item!, -move.Mover.ToDirection());
    }

    bool FindPartner(Square cell, bool mustBeSpecial)
    {
        foreach (var side in Square.Cross)
        {
            if (cell.Item is not { CanBeMoved: true } piece || cell.GetNeighbor(side)?.Item is not { CanBeMoved: true } partner)
                continue;
            currentPreCombine.Clear();
            currentPreCombine.Add(piece);
            currentPreCombine.Add(partner);
            if ((!mustBeSpecial || partner.currentType.IsBonus()) && Offer(piece, partner, side))
                return true;
        }
        return false;
    }

    /// <summary>The patterns know nothing of fences, so the swap itself has the last word.</summary>
    bool Offer(Item mover, Item partner, Vector2 direction)
    {
        if (!mover.SwapWouldStand(partner))
            return false;
        (TipItem, vDirection) = (mover, direction);
        return true;
    }

    /// <summary>
    /// During a tutorial, pieces not marked tutorialItem fail here, which keeps the colour patterns
    /// to the lesson's pieces.
    /// </summary>
    static bool CheckColorCondition(Item? piece, int colour) =>
        piece is not null && piece.Matches(colour) && (piece.tutorialItem || piece.field.Stage.GameStatus != GameState.Tutorial);
}
