namespace Sproutlight;

/// <summary>Occupied cells of a small grid, one bit each, row by row from the top left.</summary>
public readonly record struct Shape(ulong Bits)
{
    /// <summary>Cells beyond this many columns or rows are not drawn.</summary>
    public const int Side = 6;
    const int Stride = 8;

    public int Count => BitOperations.PopCount(Bits);

    public bool this[GridPoint place] => (Bits & BitOf(place)) != 0;

    /// <summary>The shape of those cells, moved to the top left corner.</summary>
    public static Shape Of(IReadOnlyCollection<GridPoint> cells)
    {
        var corner = new GridPoint(cells.Min(cell => cell.x), cells.Min(cell => cell.y));
        return cells.Aggregate(default(Shape), (shape, cell) => shape.With(cell + -corner));
    }

    public Shape With(GridPoint place) => new(Bits | BitOf(place));

    /// <summary>Where the most straight neighbours meet: the joint of an L or a T.</summary>
    public GridPoint GetBaseNode()
    {
        var (best, bestScore) = (default(GridPoint), 0);
        for (var i = 0; i < 2 * Side * Side; i++)
        {
            // The cells of unbroken rows come first, then those of unbroken columns.
            var byRow = i < Side * Side;
            var (line, step) = Math.DivRem(i % (Side * Side), Side);
            GridPoint place = byRow ? (step, line) : (line, step);
            if (!this[place] || UnbrokenLength(line, byRow) == 0)
                continue;
            var score = UnbrokenLength(place.y, true) + UnbrokenLength(place.x, false);
            if (score > bestScore)
                (best, bestScore) = (place, score);
        }
        return best;
    }

    /// <summary>The first of the longest straight runs along the rows or the columns.</summary>
    public Shape GetLinearMatrix(bool horizontal)
    {
        var best = default(Shape);
        for (var line = 0; line < Side; line++)
        {
            if (LongestRun(line, horizontal) is var run && run.Count > best.Count)
                best = run;
        }
        return best;
    }

    /// <summary>
    /// The cells of <paramref name="pattern"/> moved by <paramref name="offset"/>, when all of them are occupied here.
    /// </summary>
    public Shape? Holds(Shape pattern, GridPoint offset)
    {
        if ((uint)offset.x >= Side || (uint)offset.y >= Side)
            return null;
        var moved = new Shape(pattern.Bits << (offset.y * Stride + offset.x));
        return moved.Count == pattern.Count && (moved.Bits & ~Bits) == 0 ? moved : null;
    }

    static ulong BitOf(GridPoint place) => (uint)place.x < Side && (uint)place.y < Side ? 1ul << (place.y * Stride + place.x) : 0;

    Shape LongestRun(int line, bool horizontal)
    {
        Shape best = default, run = default;
        for (var step = 0; step < Side; step++)
        {
            GridPoint place = horizontal ? (step, line) : (line, step);
            run = this[place] ? run.With(place) : default;
            best = run.Count > best.Count ? run : best;
        }
        return best;
    }

    int UnbrokenLength(int line, bool horizontal)
    {
        const ulong FirstRow = 0xFF, FirstColumn = 0x0101010101010101;
        var occupied = BitOperations.PopCount(Bits & (horizontal ? FirstRow << (line * Stride) : FirstColumn << line));
        return LongestRun(line, horizontal).Count == occupied ? occupied : 0;
    }
}
