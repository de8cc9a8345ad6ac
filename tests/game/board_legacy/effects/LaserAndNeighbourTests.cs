/*
 * Checks what a cleared cell does to its neighbours and which blocks a swiped laser takes. Each
 * test sketches a small board with its top row first, while row 0 is the bottom one, runs the
 * effect and compares the sketch that is left. Swipe sets the state that a real swipe would leave
 * on the board before it runs the laser.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class LaserAndNeighbourTests
{
    [Theory]
    [InlineData("Ei1", false, "E")]
    [InlineData("Eb2", false, "Eb1")]
    [InlineData("Ec1i1", false, "Ec1i1")]
    [InlineData("#", false, "_")]
    [InlineData("Ci1", false, "C")]
    [InlineData("B2", true, "B2")]
    [InlineData("I1", true, "I1")]
    [InlineData("W", false, "W")]
    public void A_cleared_cell_damages_layers_at_once_and_lists_obstacle_blocks(string neighbour, bool listed, string after)
    {
        using var board = EffectBoard.Of($"""
            F {neighbour} F
            W F W
            """);
        var removerObstacle = new List<BlockReMove>();
        // The cell cleared is the middle of the bottom row, so the neighbour under test lies right
        // above it at (1, 1). An obstacle block is only put on the list and keeps its durability
        // during this call.
        board.Board.FourdirectionClear(0, 1, removerObstacle);
        Assert.Equal(listed ? [(1, 1)] : [], removerObstacle.Select(record => (record.row, record.col)));
        Assert.Equal(after, board.TokenAt(1, 1));
    }

    [Fact]
    public void A_laser_swiped_with_a_block_takes_its_colour_and_breaks_what_lies_around_its_targets()
    {
        using var board = EffectBoard.Of("""
            Wc1 A   W   B2
            A   Wi1 A   W
            E   A   Wb1 A
            Z   W   A   E
            """);
        Swipe(board, laser: (0, 0), partner: (0, 1));
        // The chained water loses its chain, the iced and boxed ones are spared, and the box block beside two targets
        // takes two hits.
        Assert.Equal("""
            W A _ _
            A Wi1 A _
            E A Wb1 A
            _ _ A E
            """, board.Text);
        // Both the swipe flag and the list of chain reports must be back to empty once the laser
        // is done.
        Assert.False(board.Board.swipelazer);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    [Fact]
    public void A_laser_whose_partner_a_run_took_first_uses_the_top_colour()
    {
        using var board = EffectBoard.Of("""
            A W A
            W A E
            Z W A
            """);
        // With the partner gone there is no colour to read from it. A has four blocks left against
        // two W and one E, so the A blocks go.
        board.Board.blocks[0, 1] = null;
        Swipe(board, laser: (0, 0), partner: (0, 1));
        Assert.Equal("""
            _ W _
            W _ E
            _ _ _
            """, board.Text);
    }

    // The swipe has traded the two, the laser to the base cell, before the turn fires it there.
    static void Swipe(EffectBoard board, (int Row, int Col) laser, (int Row, int Col) partner)
    {
        (board.Board.m_keepbaseRow, board.Board.m_keepbaseCol) = laser;
        (board.Board.m_keepfixRow, board.Board.m_keepfixCol) = partner;
        // The flag and the four kept coordinates must be set before DoSpacial starts, since the
        // routine takes no partner as an argument.
        board.Board.swipelazer = true;
        board.Run(board.Board.DoSpacial(laser.Row, laser.Col, BlockBreed.NA));
    }
}
