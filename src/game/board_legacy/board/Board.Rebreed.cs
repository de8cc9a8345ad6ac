namespace Sproutlight.BoardLegacy;

public partial class Board
{
    /// <summary>Gives a block one of the six colours from fire to light other than <paramref name="notAllowedBreed"/>.</summary>
    public void ChangeBlock(Block block, BlockBreed notAllowedBreed)
    {
        BlockBreed breed;
        do
            breed = (BlockBreed)Rng.Range(0, 6);
        while (breed == notAllowedBreed);
        block.breed = breed;
        block.property = (Property)breed;
    }

    /// <summary>
    /// The first fill keeps lines of three out before the stage lays its pieces, and a laid piece can still complete one
    /// with the dealt blocks beside it: a chained block above all, which matches but is never free to the move check, so no
    /// new deal would catch it. Each dealt block in such a line, or in such a square, takes another of the stage's colours,
    /// so the board never opens on a cascade the player did not make.
    /// </summary>
    public void BreakLinesThroughLaidPieces(IReadOnlySet<BlockPos> laid)
    {
        var picker = m_StageBuilder?.m_WeightedRandomPicker ?? DefaultPicker;
        for (var r = 0; r < m_nRow; r++)
            for (var c = 0; c < m_nCol; c++)
            {
                if (laid.Contains(new(r, c)) || m_Blocks[r, c] is not { type: BlockType.ElementBlock } block
                    || block.ObstacleIdentification() || !StandsInMatch(r, c, laid))
                    continue;
                var tried = new HashSet<int>();
                for (var draw = 0; draw < 32 && StandsInMatch(r, c, laid); draw++)
                    Recolour(block, picker.GetRandomPick(), tried);
                // A stage of few colours may have none left that fits; then any colour will do.
                for (var element = 0; element <= (int)Property.dark && StandsInMatch(r, c, laid); element++)
                    Recolour(block, element, tried);
            }

        static void Recolour(Block block, int element, HashSet<int> tried)
        {
            if (!tried.Add(element))
                return;
            block.breed = (BlockBreed)element;
            block.property = (Property)element;
        }
    }

    // Whether the block of a cell would be matched as it stands, in a line of three or a square, together with a laid piece.
    bool StandsInMatch(int r, int c, IReadOnlySet<BlockPos> laid)
    {
        var element = m_Blocks[r, c]!.property;
        bool Matches(int row, int col) =>
            IsInside(row, col) && m_Cells[row, col].type != CellType.PASS
            && m_Blocks[row, col] is { type: BlockType.ElementBlock } block
            && block.ObstacleIdentificationimpossibleMatching() && block.property == element;
        List<BlockPos> Line(int dr, int dc)
        {
            var line = new List<BlockPos> { new(r, c) };
            foreach (var sign in new[] { 1, -1 })
                for (var step = 1; Matches(r + sign * step * dr, c + sign * step * dc); step++)
                    line.Add(new(r + sign * step * dr, c + sign * step * dc));
            return line;
        }
        if (!Matches(r, c))
            return false;
        foreach (var line in new[] { Line(0, 1), Line(1, 0) })
            if (line.Count >= 3 && line.Exists(laid.Contains))
                return true;
        foreach (var (dr, dc) in new[] { (0, 0), (-1, 0), (0, -1), (-1, -1) })
        {
            BlockPos[] square =
                [new(r + dr, c + dc), new(r + dr + 1, c + dc), new(r + dr, c + dc + 1), new(r + dr + 1, c + dc + 1)];
            if (Array.TrueForAll(square, cell => Matches(cell.row, cell.col)) && Array.Exists(square, laid.Contains))
                return true;
        }
        return false;
    }
}
