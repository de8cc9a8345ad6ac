/*
 * Tests the lines through a single cell and writes the outcome onto the blocks themselves.
 * EvalBlocksIfMatched gathers the four arms around the target with Walk, joins them into a row and
 * a column that both contain it, and lets a line of five or more outrank shorter ones.
 * SetBlockStatusMatched writes the match type and picks the block that carries the line special,
 * while CenterDesignation ties a long line to one centre block.
 */
namespace Sproutlight.BoardLegacy;

// A second evaluation that looks at one cell at a time. The turn marks the whole board at once instead; nothing calls this.
public partial class Board
{
    public bool EvalBlocksIfMatched(int nRow, int nCol, bool isSwipe, Swipe swipeDir)
    {
        if (m_Blocks[nRow, nCol] is not { } target
            || target.type is BlockType.SpecialBlock or BlockType.ObstacleBlock or BlockType.Thicket or BlockType.EMPTY
            || target.match != MatchType.NONE || m_Cells[nRow, nCol].IsObstracle() || target.ObstacleIdentification())
            return false;
        var (right, left) = (Walk(target, nRow, nCol, 0, 1).ToList(), Walk(target, nRow, nCol, 0, -1).ToList());
        var (up, down) = (Walk(target, nRow, nCol, 1, 0).ToList(), Walk(target, nRow, nCol, -1, 0).ToList());
        // Walk yields nearest first and leaves out the target, so the left and lower arms are
        // reversed to keep each list in board order. With two equal blocks on the left and one on
        // the right, across has four entries and the target sits at index 2.
        List<Block> across = [.. Enumerable.Reverse(left), target, .. right];
        List<Block> along = [.. Enumerable.Reverse(down), target, .. up];
        var signal = left.Count > 0;

        if (across.Count > 4 || along.Count > 4)
        {
            // A tie goes to the column: with five across and five along, along wins and the row is
            // treated as two loose arms.
            var (winner, winnerHorizontal, arms) = across.Count > along.Count
                ? (across, true, new[] { up, down })
                : (along, false, new[] { right, left });
            SetBlockStatusMatched(winner, winnerHorizontal, false, swipeDir, signal && winnerHorizontal);
            CenterDesignation(winner, isSwipe);
            foreach (var arm in arms)
            {
                // An arm excludes the target, so it needs three blocks of its own to stand as a
                // run; a shorter one loses its marks.
                if (arm.Count > 2)
                    SetBlockStatusMatched(arm, !winnerHorizontal, false, swipeDir, false);
                else
                    SetNoneMatchingBlockStatus(arm);
            }
            return true;
        }
        if (across.Count > 2)
        {
            SetBlockStatusMatched(across, true, isSwipe, swipeDir, signal);
            if (along.Count >= 3)
                SetBlockStatusMatched(along, false, isSwipe, swipeDir, false);
            return true;
        }
        if (along.Count < 3)
            return false;
        SetBlockStatusMatched(along, false, isSwipe, swipeDir, false);
        return true;
    }

    /// <summary>
    /// Records a run, and gives its line special to the swiped block, or to its first (or, with a signal, last) block.
    /// </summary>
    public void SetBlockStatusMatched(List<Block> blockList, bool bHorz, bool isSwipe, Swipe swipeDir, bool signal)
    {
        // Blocks already marked as five, six or a crossing keep that mark, so a shorter line
        // cannot overwrite it.
        foreach (var block in blockList)
            if (block.match
                is not (MatchType.FIVE or MatchType.SIX or MatchType.FOUR_FOUR or MatchType.THREE_THREE or MatchType.THREE_FOUR))
                block.UpdateBlockStatusMatched((MatchType)blockList.Count, true);
        if (isSwipe)
        {
            // In a swipe the direction decides the special and bHorz is not read; a run holding no
            // swiped block gets none, because the method returns below.
            foreach (var block in blockList.Where(block => !IsFiveOrSix(block) && IsSwipeBlock(block)))
                (block.reference, block.questType) =
                    (true, swipeDir is Swipe.UP or Swipe.DOWN ? BlockQuestType.CLEAR_HORZ : BlockQuestType.CLEAR_VERT);
            return;
        }
        var chosen = signal ? blockList[^1] : blockList[0];
        if (!IsFiveOrSix(chosen))
            (chosen.reference, chosen.questType) = (true, bHorz ? BlockQuestType.CLEAR_VERT : BlockQuestType.CLEAR_HORZ);
    }

    public void CenterDesignation(List<Block> blockList, bool isSwipe)
    {
        var centre = blockList.FirstOrDefault(IsSwipeBlock) ?? blockList[0];
        centre.reference = true;
        foreach (var block in blockList)
            (block.checkdblock, block.targetblock) = (true, centre);
    }
}
