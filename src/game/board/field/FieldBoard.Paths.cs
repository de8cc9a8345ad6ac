/*
 * Works out how pieces travel over the board. LinkCells first sets up each cell's borders,
 * teleports and direction, then SetSequence follows the nextSquare links to string the cells into
 * sequences, which the grouping and path ends come after. GetWaypoints walks the same links for a
 * single fall.
 */
namespace Sproutlight;

public partial class FieldBoard
{
    /// <summary>The cell before this one when that is an enter point, else the cell itself.</summary>
    public Square GetEnterPoint(Square square)
    {
        if (square.GetPreviousSquare() is not { isEnterPoint: true } previous)
            return square;
        // An enter point that is itself an empty cell is passed over, and the search goes on from
        // there.
        return previous.IsNone() ? GetEnterPoint(previous) : previous;
    }

    /// <summary>Strings the cells into fall sequences; to be called again when a fence was added.</summary>
    public void SetSequence()
    {
        SetOrderInSequence();
        foreach (var cell in squaresArray)
        {
            cell.sequenceBeforeThisSquare = cell.GetSeqBeforeFromThis();
            // True only if the whole sequence, not just the part before this cell, has an enter
            // point and nothing undestroyable.
            cell.linkedEnterSquare = cell.sequence.Exists(other => other.isEnterPoint)
                && !cell.sequence.Exists(other => other.undestroyable);
        }
    }

    public void SetOrderInSequence()
    {
        foreach (var sequence in GetSquareSequence())
        {
            // Where two lanes run into one cell, the later sequence overwrites its order and list.
            for (var i = 0; i < sequence.Count; i++)
                (sequence[i].orderInSequence, sequence[i].sequence) = (i, sequence);
        }
    }

    /// <summary>One sequence from each enter point, then one for each lane that no enter point reaches.</summary>
    public List<List<Square>> GetSquareSequence()
    {
        var cells = Array.FindAll(squaresArray, cell => !cell.IsNone());
        // Made into a list because it is read twice, and each reading would otherwise build the
        // sequences anew.
        var fed = cells.Where(cell => cell.isEnterPoint).Select(GetSquareSequenceStep).ToList();
        // Every cell of an unfed lane leads to the same head, so three such cells still give one
        // sequence.
        var heads = cells.Except(fed.SelectMany(sequence => sequence)).Select(HeadOf).Distinct();
        return [.. fed, .. heads.Select(GetSquareSequenceStep)];
    }

    /// <summary>The cells along which a piece falls, the first included.</summary>
    public List<Waypoint> GetWaypoints(Square? startSquare, Square destSquare, List<Waypoint>? list = null)
    {
        list ??= [];
        if (startSquare is null || startSquare == destSquare)
            return list;
        list.Add(new Waypoint(startSquare));
        // Stops early at a cell that cannot be entered, so the last waypoint need not be
        // destSquare.
        for (var cell = startSquare; cell != destSquare && cell.nextSquare is { } next && next.CanGoInto(); cell = next)
            list.Add(new Waypoint(next));
        return list;
    }

    void LinkCells()
    {
        foreach (var cell in squaresArray)
        {
            cell.SetBorderDirection();
            cell.SetTeleports();
            cell.SetSeparators();
        }
        foreach (var cell in squaresArray)
        {
            cell.enterSquare = GetEnterPoint(cell);
            cell.SetDirection();
            cell.SetMask();
        }
        // Counted before SetGroupSquares, which reads enterPoints as its number of lanes.
        inlets = Array.FindAll(squaresArray, cell => cell.isEnterPoint);
        enterPoints = inlets.Length;
        SetSequence();
        DirectionCloudEffect.SetGroupSquares(squaresArray);
        Array.ForEach(squaresArray, cell => cell.MarkPathEnd());
    }

    static List<Square> GetSquareSequenceStep(Square start)
    {
        List<Square> sequence = [start];
        while (sequence[^1].nextSquare is { } next && !next.IsNone())
            sequence.Add(next);
        // Index 0 is thus the end of the fall, and the start comes last.
        sequence.Reverse();
        return sequence;
    }

    static Square HeadOf(Square cell)
    {
        // The last check stops the climb where the previous cell leads elsewhere.
        while (cell.GetPreviousSquare() is { } previous && !previous.IsNone() && previous.nextSquare == cell)
            cell = previous;
        return cell;
    }
}
