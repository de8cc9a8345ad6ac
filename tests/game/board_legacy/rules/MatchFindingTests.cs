/*
 * Checks how the board finds matches: runs, squares and joined shapes, and which block each group
 * is centred on. Most tests sketch a board, call `UpdateAllBlocksMatchedStatus` and read the marks
 * it leaves on the blocks: `match` for the shape, `targetblock` for the centre of the group and
 * `reference` on the centre itself. The first two tests cover the shape arithmetic without a
 * board, and the last uses the evaluation that starts from one cell. Row 0 is the last line of a
 * sketch.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class MatchFindingTests
{
    /// <summary>
    /// Two runs that cross are recorded as one combined shape, such as THREE with FOUR as
    /// THREE_FOUR. FIVE with FIVE stays FIVE, so this is not plain addition, and THREE with SIX
    /// gives a value written here as a bare number.
    /// </summary>
    [Theory]
    [InlineData(MatchType.FIVE, MatchType.FIVE, MatchType.FIVE)]
    [InlineData(MatchType.FOUR, MatchType.FOUR, MatchType.FOUR_FOUR)]
    [InlineData(MatchType.THREE, MatchType.FOUR, MatchType.THREE_FOUR)]
    [InlineData(MatchType.FIVE, MatchType.FOUR, MatchType.FOUR_FIVE)]
    [InlineData(MatchType.THREE, MatchType.SIX, (MatchType)16)]
    public void Shapes_add_up_as_their_runs(MatchType first, MatchType second, MatchType sum) =>
        Assert.Equal(sum, MatchTypeMethod.Add(first, second));

    /// <summary>
    /// Lengths 3 and 5 keep their own shape, while both 2 and 7 are recorded as SIX, so the length
    /// cannot be read back from the shape.
    /// </summary>
    [Theory]
    [InlineData(2, MatchType.SIX)]
    [InlineData(3, MatchType.THREE)]
    [InlineData(5, MatchType.FIVE)]
    [InlineData(7, MatchType.SIX)]
    public void A_run_records_its_length_as_a_shape(int length, MatchType shape)
    {
        var block = new Block(BlockType.ElementBlock);
        block.UpdateBlockStatusMatched((MatchType)length, true);
        Assert.Equal((shape, BlockStatus.MATCH), (block.match, block.status));
    }

    [Fact]
    public void Five_in_a_row_is_centred_on_the_swiped_block()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A W A W
            F F F F F
            A W A W A
            """);
        (board.m_keepbaseRow, board.m_keepbaseCol, board.m_keepfixRow, board.m_keepfixCol) = (2, 2, 1, 2);
        // The kept cells describe a swipe from (2, 2) down to (1, 2) and must be set before the
        // call. Without them nothing would tell the finder which of the five blocks the player
        // moved.
        Assert.True(board.UpdateAllBlocksMatchedStatus(true, Swipe.DOWN));
        var row = Enumerable.Range(0, 5).Select(col => board.blocks[1, col]!).ToList();
        Assert.All(row, block => Assert.Equal((MatchType.FIVE, row[2]), (block.match, block.targetblock)));
        Assert.True(row[2].reference);
    }

    [Theory]
    [InlineData(BlockType.ObstacleBlock)]
    [InlineData(BlockType.OBJECT)]
    [InlineData(BlockType.Thicket)]
    public void A_piece_laid_over_a_fire_block_takes_no_part_in_a_fire_merge(BlockType laid)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            F W A W
            F A W A
            F F F F
            """);
        // The id "0:3" is row and column, the right end of the bottom row. A box comes in through
        // the obstacle list, the other pieces through the block list, and both ways must cover the
        // fire.
        if (laid == BlockType.ObstacleBlock)
            StageOverrides.Apply(board, [], [new() { blockpositionid = "0:3", obstacletype = Obstacle.BOX, hp = 3 }]);
        else
            StageOverrides.Apply(board,
            [
                new() { blockpositionid = "0:3", blocktype = laid, BlockQuestType = BlockQuestType.NONE, Property = Property.NA },
            ], []);
        Assert.True(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
        var laidPiece = board.blocks[0, 3]!;
        // The covered cell must carry no mark at all, or it would be removed with the fire.
        Assert.Equal((BlockStatus.NORMAL, MatchType.NONE, null, false),
            (laidPiece.status, laidPiece.match, laidPiece.targetblock, laidPiece.checkdDouble));
        // The bottom row counts three fire, not four, and joins the column of three at the corner.
        // Had the covered fire counted, the shape would be a different one.
        Assert.Equal(MatchType.THREE_THREE, board.blocks[0, 0]!.match);
    }

    [Fact]
    public void An_L_joins_one_group_round_its_corner()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            F W A
            F A W
            F F F
            """);
        Assert.True(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
        var corner = board.blocks[0, 0]!;
        // The corner belongs to both runs and becomes the centre of a single group. It carries no
        // line special, unlike the centre of a straight four.
        Assert.Equal((MatchType.THREE_THREE, true, BlockQuestType.NONE), (corner.match, corner.reference, corner.questType));
        foreach (var (row, col) in new[] { (0, 1), (0, 2), (1, 0), (2, 0) })
            Assert.Equal((corner, true), (board.blocks[row, col]!.targetblock, board.blocks[row, col]!.checkdDouble));
    }

    /// <summary>
    /// The first block is the leftmost of a row or the lowest of a column: (1, 0) in the wide
    /// sketch and (0, 0) in the tall one. The special clears along the line that made it.
    /// </summary>
    [Theory]
    [InlineData("F F F F / W A W A", 1, BlockQuestType.CLEAR_HORZ)]
    [InlineData("F W / F A / F W / F A", 0, BlockQuestType.CLEAR_VERT)]
    public void Four_in_a_line_puts_a_line_special_on_its_first_block(string sketch, int centreRow, BlockQuestType kind)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of(sketch.Replace(" / ", "\n"));
        board.UpdateAllBlocksMatchedStatus(false, Swipe.NA);
        var centre = board.blocks[centreRow, 0]!;
        Assert.Equal((MatchType.FOUR, true, kind), (centre.match, centre.reference, centre.questType));
    }

    [Fact]
    public void A_square_is_centred_on_its_lower_right_block_and_found_once()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A W
            F F A
            F F W
            """);
        Assert.True(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
        Assert.True(board.blocks[0, 1]!.reference);
        // Each of the four blocks could be taken as a corner of the same square, so a second
        // centre would mean that it was counted twice.
        Assert.Single(board.blocks.Cast<Block?>(), block => block?.reference == true);
        Assert.All(new[] { board.blocks[0, 0], board.blocks[1, 0], board.blocks[1, 1] },
            block => Assert.Equal((MatchType.TWO_TWO, board.blocks[0, 1]), (block!.match, block.targetblock)));
    }

    // The fire on the left belongs to the bottom row's run of three, which the square takes into its group.
    [Fact]
    public void A_square_takes_in_a_marked_block_of_its_element_on_its_left()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A W A
            A F F W
            F F F A
            """);
        Assert.True(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
        var left = board.blocks[0, 0]!;
        // The block at (0, 0) lies outside the square but points to its centre at (0, 2). If the
        // run kept a group of its own, the board would have two centres, which the next check
        // rules out.
        Assert.Equal((MatchType.TWO_TWO, board.blocks[0, 2], false), (left.match, left.targetblock, left.reference));
        Assert.Single(board.blocks.Cast<Block?>(), block => block?.reference == true);
    }

    /// <summary>
    /// Four alike pieces in a square are not enough, nor is a mix of thicket, obstacle and hole.
    /// </summary>
    [Theory]
    [InlineData("O O / O O")]
    [InlineData("# # / # #")]
    [InlineData("# # / I1 x")]
    public void Only_element_blocks_form_squares(string sketch)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of(sketch.Replace(" / ", "\n"));
        Assert.False(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
    }

    /// <summary>
    /// A chained block cannot be moved but still counts in a run. `SameBlockCheck` treats the same
    /// row "F Fc1 F" as no run, so the two checks are not interchangeable.
    /// </summary>
    [Theory]
    [InlineData("F Fc1 F", true)]
    [InlineData("F Fi1 F", false)]
    [InlineData("F Fb2 F", false)]
    [InlineData("F p F", false)]
    public void Runs_go_through_a_chain_and_stop_at_ice_boxes_and_passes(string row, bool matched)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of(row);
        Assert.Equal(matched, board.UpdateAllBlocksMatchedStatus(false, Swipe.NA));
    }

    [Fact]
    public void The_cell_by_cell_evaluation_marks_a_long_row_and_lets_short_arms_across_it_go()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A F A W
            A W F W A
            F F F F F
            W A W A W
            """);
        // Column 2 holds three fire crossing the row of five. The row wins: the crossing block
        // stays FIVE instead of a combined shape, and the arm block at (2, 2) is left unmarked.
        Assert.True(board.EvalBlocksIfMatched(1, 2, false, Swipe.NA));
        Assert.All(Enumerable.Range(0, 5), col => Assert.Equal(MatchType.FIVE, board.blocks[1, col]!.match));
        Assert.Equal((MatchType.FIVE, BlockStatus.NORMAL), (board.blocks[1, 2]!.match, board.blocks[2, 2]!.status));
        // The water in the corner has no neighbour of its element, so starting from it finds
        // nothing.
        Assert.False(board.EvalBlocksIfMatched(0, 0, false, Swipe.NA));
    }
}
