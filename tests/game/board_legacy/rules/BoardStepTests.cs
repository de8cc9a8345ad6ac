/*
 * Checks single steps of the board: dealing, hits, falling, outlines, reshuffling, thicket growth
 * and trades. A board is written as a text sketch whose last line is row 0, so `blocks[row, col]`
 * counts upwards from the bottom left. Most tests build a bare board from the sketch, drain one
 * routine through `RunToEnd` and compare cells or the redrawn sketch; the inner corner test opens
 * a whole game, because it counts cell views in the scene.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

// The board's own steps on bare boards, run to their end at once: none of them waits for anything but frames here.
public class BoardStepTests
{
    /// <summary>
    /// Whatever the routine yields is dropped and no time passes between steps, so a routine
    /// waiting for something outside itself would loop here forever.
    /// </summary>
    static void RunToEnd(Routine routine)
    {
        while (routine.MoveNext())
        {
        }
    }

    [Fact]
    public void The_first_deal_of_one_colour_recolours_until_no_line_of_three_stands()
    {
        using var host = new HeadlessHost();
        // One element has all the weight, so the first deal fills the six open columns with a
        // single colour and lines stand everywhere. The shuffler must then recolour against the
        // weights to break them.
        var board = BareBoard.Of(string.Join('\n', Enumerable.Repeat(". . . . . . p", 7)), weights: [0, 0, 0, 0, 0, 0, 1]);
        new BoardShuffler(board, true).Shuffle(false);
        Assert.False(board.SameBlockCheck());
        // A recolour has to change both fields together: a block whose `breed` and `property`
        // differ would be one element to one check and another to the next.
        Assert.All(board.blocks.Cast<Block?>().Where(block => block?.type == BlockType.ElementBlock),
            block => Assert.Equal(block!.breed, (BlockBreed)block.property));
        Assert.All(Enumerable.Range(0, 7), row => Assert.Equal(BlockType.PASS, board.blocks[row, 6]!.type));
    }

    [Fact]
    public void A_hit_takes_the_chain_first_then_the_ice_then_the_block()
    {
        using var host = new HeadlessHost();
        // `Fc2i1` is fire under a chain of 2 and ice of 1. Hits one and two use up the chain, the
        // third takes the ice and the fourth empties the cell, so the layers never share a hit.
        var board = BareBoard.Of("W Fc2i1 A");
        var block = board.blocks[0, 1]!;
        var layers = new List<(int, int, bool)>();
        for (var hit = 0; hit < 4; hit++)
        {
            // The block is held in a local because its cell is null after the last hit, while its
            // counters are still read.
            board.SingleBlockRemover(new BlockReMove(0, 1, block), false);
            layers.Add((block.m_nChainDurability, block.m_nIceDurability, board.blocks[0, 1] is not null));
        }
        Assert.Equal([(1, 1, true), (0, 1, true), (0, 0, true), (0, 0, false)], layers);
    }

    [Theory]
    [InlineData("B3", 3)]
    [InlineData("I1", 1)]
    [InlineData("#", 1)]
    [InlineData("Ob1", 1)]
    public void An_obstacle_breaks_after_as_many_hits_as_it_has_points(string piece, int hits)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of($"W {piece} A");
        var block = board.blocks[0, 1]!;
        // Stops one hit short: B3 must still be the same object after two hits and gone after the
        // third. With one point the loop is skipped.
        for (var hit = 1; hit < hits; hit++)
        {
            board.Blockremoval([new BlockReMove(0, 1, block)], false);
            Assert.Same(block, board.blocks[0, 1]);
        }
        board.Blockremoval([new BlockReMove(0, 1, block)], false);
        Assert.Null(board.blocks[0, 1]);
    }

    [Fact]
    public void A_block_falls_through_a_pass_and_a_gap_under_ice_waits_for_a_slide()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A Ei1
            p F W
            E W E
            """);
        var (above, iced) = (board.blocks[2, 0]!, board.blocks[2, 2]!);
        (board.blocks[0, 0], board.blocks[1, 2]) = (null, null);
        // Column 0 drops its top block past the pass in row 1 into row 0. In column 2 the block
        // over the gap is iced and cannot drop, so the gap stays and `CheckBoard` reports
        // unfinished work.
        RunToEnd(board.ArrangeBlocksAfterClean([], []));
        Assert.Same(above, board.blocks[0, 0]);
        Assert.Null(board.blocks[1, 2]);
        Assert.False(board.CheckBoard());
        // The slide fills the gap from the side, and the iced block above must not have moved.
        RunToEnd(board.DiagonallyMoving());
        Assert.NotNull(board.blocks[1, 2]);
        Assert.Same(iced, board.blocks[2, 2]);
    }

    /// <summary>
    /// The key has one digit per side, 1 for a border. Cell (1, 0) lies between the board's edge
    /// and the hole, giving 1010, so digits one and three are its left and right; (2, 1) has the
    /// edge above and the hole below, giving 0101. The hole itself draws nothing.
    /// </summary>
    [Theory]
    [InlineData("W", 0, 0, "1111")]
    [InlineData("W p A", 0, 0, "1111")]
    [InlineData("W A E / G x L / A E W", 1, 0, "1010")]
    [InlineData("W A E / G x L / A E W", 2, 1, "0101")]
    [InlineData("W A E / G x L / A E W", 1, 1, "0000")]
    public void The_outline_borders_the_edge_holes_and_passes(string sketch, int row, int col, string key)
    {
        using var host = new HeadlessHost();
        Assert.Equal(key, BareBoard.Of(sketch.Replace(" / ", "\n")).OutlineKey(row, col));
    }

    /// <summary>
    /// A corner needs both adjoining sides and the diagonal between them to be playable. A hole in
    /// the middle has four such corners; one on an edge has two, since the others reach off the
    /// board.
    /// </summary>
    [Theory]
    [InlineData("W A E / G x L / A E W", 4)]
    [InlineData("W A E / x L G / A E W", 2)]
    [InlineData("W x E / G L A / A E W", 2)]
    public void A_hole_gets_the_inner_corners_whose_three_neighbours_are_playable(string sketch, int corners)
    {
        using var game = TestGame.Game2OnFile(StageText.Write(sketch.Replace(" / ", "\n")), open: false);
        Assert.Equal(corners, Scene.FindAll<CellBehaviour>().Count(view => view.CellBlankType == 1));
        // A three by three board centred on the origin with cells one unit wide has its first cell
        // here.
        Assert.Equal(new Vector2(-1, -1), game.Game2Board.CellCentre(0, 0));
    }

    [Fact]
    public void A_gap_under_a_hole_leaves_the_board_settled()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("x\nW");
        // Row 1 is the upper line, so the emptied cell is the `x` itself, and a null there does
        // not count as a gap to fill.
        board.blocks[1, 0] = null;
        Assert.True(board.CheckBoard());
    }

    [Fact]
    public void A_reshuffle_deals_only_plain_elements_and_leaves_a_move_without_a_run()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            W A E G L
            A Fc1 V O G
            E G # B2 A
            G E A Wi1 L
            """);
        // The chained fire, the special, the two obstacles, the thicket and the iced water. They
        // must be the same objects afterwards, not equal replacements.
        var kept = new[] { (2, 1), (2, 2), (2, 3), (1, 2), (1, 3), (0, 3) }
            .ToDictionary(cell => cell, cell => board.blocks[cell.Item1, cell.Item2]);
        RunToEnd(board.ShuffleBlock());
        Assert.False(board.shuffleGaveUp);
        Assert.All(kept, pair => Assert.Same(pair.Value, board.blocks[pair.Key.Item1, pair.Key.Item2]));
        Assert.True(board.MatchingInspection());
        Assert.False(board.SameBlockCheck());
    }

    [Fact]
    public void A_reshuffle_that_fails_leaves_the_board_as_it_was_drawn()
    {
        using var host = new HeadlessHost();
        // With three blocks in one row a swap only reorders them, so no deal can hold a move
        // without already holding a run. The shuffle has to give up and put the old blocks back.
        var board = BareBoard.Of("F W A", weights: [1, 0, 0, 0, 0, 0, 0]);
        var before = board.Sketch();
        RunToEnd(board.ShuffleBlock());
        Assert.True(board.shuffleGaveUp);
        Assert.Equal(before, board.Sketch());
    }

    /// <summary>
    /// The thicket has a single neighbour, so the outcome does not depend on which cell the growth
    /// picks.
    /// </summary>
    [Theory]
    [InlineData("# x", false)]
    [InlineData("# p", false)]
    [InlineData("# Wi1", false)]
    [InlineData("# V", false)]
    [InlineData("# B3", false)]
    [InlineData("# O", false)]
    [InlineData("# W", true)]
    public void A_thicket_grows_only_over_a_plain_element_block_of_a_playable_cell(string sketch, bool grows)
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of(sketch);
        RunToEnd(board.ObstacleEvent());
        Assert.Equal(grows, board.blocks[0, 1]?.type == BlockType.Thicket);
    }

    [Theory]
    [InlineData("W # A", 0, 0, Swipe.RIGHT)]
    [InlineData("W e A", 0, 0, Swipe.RIGHT)]
    [InlineData("Wc1 F A", 0, 1, Swipe.LEFT)]
    [InlineData("W I1 A", 0, 0, Swipe.RIGHT)]
    [InlineData("W F A", 0, 2, Swipe.RIGHT)]
    [InlineData("W F A", 0, 1, Swipe.NA)]
    public void A_trade_onto_a_thicket_a_gap_a_layer_an_obstacle_or_off_the_board_does_nothing(
        string sketch, int row, int col, Swipe towards)
    {
        using var host = new HeadlessHost();
        var stage = BareBoard.StageOf(sketch);
        var before = stage.board.Sketch();
        // Starts as true so that the expected false must have been written by the routine; the
        // test of two specials starts from false for the same reason.
        var traded = new Returnable<bool>(true);
        RunToEnd(stage.CoDoSwipeAction(row, col, towards, traded, false));
        Assert.Equal((false, before), (traded.value, stage.board.Sketch()));
    }

    [Fact]
    public void Two_specials_traded_stay_in_their_cells_and_mark_the_pair()
    {
        using var host = new HeadlessHost();
        var stage = BareBoard.StageOf("V Z");
        var traded = new Returnable<bool>(false);
        RunToEnd(stage.CoDoSwipeAction(0, 0, Swipe.RIGHT, traded, false));
        Assert.Equal((true, "V Z", true, false),
            (traded.value, stage.board.Sketch(), stage.board.spacialswipe, stage.board.swipelazer));
    }
}
