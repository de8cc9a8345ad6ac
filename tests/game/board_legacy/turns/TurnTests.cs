/*
 * Plays single turns on small sketched boards and checks what they cost, count and leave behind. A
 * test usually opens a board, makes one swipe through PlayGame2, then reads the turns left, the
 * goal counters and the blocks. Rows count from the bottom, so the last line of a sketch is row 0.
 * Where a count or a special depends on the fire in the sketch, the NoFire weights keep refills
 * from adding more.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class TurnTests
{
    // Row 1 (from the bottom) holds the fire that a swipe up from (1, 2) lines up with the two in row 2.
    const string ThreeFire = """
        W A E G W
        A E G W A
        F F W A E
        E G F E G
        G W A G W
        """;

    /// <summary>
    /// With no fire in the refills, fire removed in a turn can come only from the sketch, which
    /// makes exact counts possible.
    /// </summary>
    static readonly float[] NoFire = [0, 10, 10, 10, 10, 10, 0];

    [Fact]
    public void A_swap_without_a_match_slides_back_and_costs_nothing()
    {
        using var game = TestGame.Game2OnBoard(ThreeFire, weights: NoFire);
        var before = game.Game2Board.Sketch();
        // The sketch shows only kinds, so the two blocks are also compared by reference to prove
        // that each one returned to its own cell.
        var blocks = (game.Game2Board.blocks[0, 0], game.Game2Board.blocks[0, 1]);
        game.PlayGame2(0, 0, Swipe.RIGHT);
        Assert.Equal((20, before), (game.Game2TurnsLeft, game.Game2Board.Sketch()));
        Assert.Equal(blocks, (game.Game2Board.blocks[0, 0], game.Game2Board.blocks[0, 1]));
        Assert.Equal("20", game.Game2Hud.text_turn.Text);
    }

    [Fact]
    public void Three_fire_cost_one_turn_count_three_and_the_board_fills_again()
    {
        using var game = TestGame.Game2OnBoard(ThreeFire, weights: NoFire);
        // The fire at (1, 2) trades places with the W at (2, 2), turning "F F W" into three fire:
        // 20 turns become 19 and the count reaches 3.
        game.PlayGame2(1, 2, Swipe.UP);
        Assert.Equal((19, 3), (game.Game2TurnsLeft, game.Game2.fireRemove));
        Assert.Equal("19", game.Game2Hud.text_turn.Text);
        Assert.DoesNotContain("_", game.Game2Board.Sketch());
    }

    [Fact]
    public void A_chained_block_in_a_run_loses_its_chain_and_stays()
    {
        // A chained block makes no move of its own, so the top rows hold another.
        using var game = TestGame.Game2OnBoard("""
            W A E W W
            A E W W A
            F Fc1 W A E
            E G F E G
            G W A G W
            """, weights: NoFire,
            goals: [(StageClearType.FireBlock, 10), (StageClearType.ChainObstacleBlock, 1)]);
        // Kept by reference, to show that this very block survives and is not replaced by a new
        // one in the same cell.
        var chained = game.Game2Board.blocks[2, 1]!;
        game.PlayGame2(1, 2, Swipe.UP);
        Assert.Same(chained, game.Game2Board.blocks[2, 1]);
        // The run holds three fire but only two are removed and counted; the chained one gives up
        // its chain, which counts towards the chain goal instead.
        Assert.Equal((0, 1, 2), (chained.m_nChainDurability, game.Game2.chainRemove, game.Game2.fireRemove));
        Assert.DoesNotContain("_", game.Game2Board.Sketch());
    }

    /// <summary>
    /// The swipe completes, in order, a row of four, a row of five, a row and a column of three
    /// that meet at (2, 2), and a square of four.
    /// </summary>
    [Theory]
    [InlineData("W A E G W / A E G W A / F F W F E / E G F E G / G W A G W", BlockQuestType.CLEAR_HORZ)]
    [InlineData("W A E G W / A E G W A / F F W F F / E G F E G / G W A G W", BlockQuestType.CLEAR_LAZER)]
    [InlineData("W A F G W / A E F W A / F F W A E / E G F E G / G W A G W", BlockQuestType.CLEAR_CIRCLE)]
    [InlineData("W A E G W / A F F W A / E F W A E / E G F E G / G W A G W", BlockQuestType.CLEAR_THREE)]
    public void A_shape_leaves_its_special_where_the_swipe_made_it(string sketch, BlockQuestType kind)
    {
        using var game = TestGame.Game2OnBoard(sketch.Replace(" / ", "\n"), weights: NoFire);
        game.PlayGame2(1, 2, Swipe.UP);
        var specials = game.Game2Board.blocks.Cast<Block?>().Where(block => block?.type == BlockType.SpecialBlock).ToList();
        Assert.Equal(kind, Assert.Single(specials)!.questType);
        // The special must stand at (2, 2), the cell the swiped block moved into, and not
        // elsewhere in the shape.
        Assert.Same(specials[0], game.Game2Board.blocks[2, 2]);
    }

    [Fact]
    public void A_gap_under_an_obstacle_walled_in_by_thickets_gets_a_block_of_its_own()
    {
        // The column of fire leaves (2, 2) under a box that stops the refill, with thickets on both sides above it: no fall,
        // slide or refill reaches it, while the gaps below it fill by slides from beside.
        using var game = TestGame.Game2OnBoard("""
            W A E G W
            A # B3 # A
            E F W A E
            G E F W G
            W G F E A
            """, weights: NoFire);
        var board = game.Game2Board;
        var walls = new[] { board.blocks[3, 1], board.blocks[3, 2], board.blocks[3, 3] };
        // Moves the fire at (2, 1) onto (2, 2), above the fire at (1, 2) and (0, 2), which empties
        // three cells of column 2.
        game.PlayGame2(2, 1, Swipe.RIGHT);
        Assert.Equal(19, game.Game2TurnsLeft);
        Assert.DoesNotContain("_", board.Sketch());
        Assert.Equal(walls, [board.blocks[3, 1], board.blocks[3, 2], board.blocks[3, 3]]);
        // Checks the drawn position as well as the cell: the new block has to stand at the centre
        // of (2, 2).
        Assert.Equal((BlockType.ElementBlock, board.CellCentre(2, 2)),
            (board.blocks[2, 2]!.type, board.blocks[2, 2]!.blockObj!.Position));
    }

    [Fact]
    public void A_boxed_object_broken_in_one_hit_counts_once()
    {
        // Row 3 of the sketch is swapped for one with a boxed object at (3, 1). The text has to
        // match that row exactly, or the replacement changes nothing.
        using var game = TestGame.Game2OnBoard(ThreeFire.Replace("A E G W A", "A Ob1 G W A"), weights: NoFire,
            goals: [(StageClearType.ObjectBlock, 1), (StageClearType.BoxObstacleBlock, 1)]);
        var board = game.Game2Board;
        // Calls the removal directly, without a swipe, so the two counters show what this single
        // hit did: box and object each go up by one.
        board.Blockremoval([new BlockReMove(3, 1, board.blocks[3, 1])], false);
        Assert.Null(board.blocks[3, 1]);
        Assert.Equal((1, 1), (game.Game2.objectRemove, game.Game2.boxRemove));
        game.RunUntilGame2Settled();
    }

    // The thicket's neighbours are a box, an object and a special; a chained block sits under the object.
    [Fact]
    public void A_thicket_overgrows_no_box_object_or_special()
    {
        using var game = TestGame.Game2OnBoard("""
            B3  # O   W A
            Ec1 V Gc1 F W
            G   E A   W F
            """, goals: [(StageClearType.BoxObstacleBlock, 1), (StageClearType.ObjectBlock, 1)]);
        var board = game.Game2Board;
        // Brings the W at (1, 4) between those at (2, 3) and (0, 3). The match touches no thicket,
        // so the thicket at (2, 1) has its turn to grow but only a box, an object and a special
        // beside it.
        game.PlayGame2(1, 3, Swipe.RIGHT);
        Assert.Equal(19, game.Game2TurnsLeft);
        Assert.Equal((BlockType.ObstacleBlock, 3, BlockType.OBJECT, BlockType.SpecialBlock),
            (board.blocks[2, 0]!.type, board.blocks[2, 0]!.durability, board.blocks[2, 2]!.type, board.blocks[1, 1]!.type));
        // Exactly one thicket is left: it has neither spread nor been removed.
        Assert.Single(board.blocks.Cast<Block?>(), block => block?.type == BlockType.Thicket);
    }
}
