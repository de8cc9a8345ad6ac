using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>The hammer, the bomb and the instant wide cross: nothing in play starts them yet, so they run here alone.</summary>
public class ItemEffectTests
{
    static string Plain(int rows, int cols, params (string Token, int Row, int Col)[] put) =>
        SpecialEffectTests.Plain(rows, cols, put);

    [Fact]
    public void The_hammer_clears_its_cell_row_and_column_and_fires_the_specials_there()
    {
        using var board = EffectBoard.Of(Plain(5, 6, ("V", 0, 2), ("Fi1", 2, 5)));
        board.Run(board.Board.FireHammerItem(board.At(2, 2), 2, 2));
        // The row special at the foot of the column takes its own row along; the iced block loses its ice only.
        Assert.Equal("""
            F W _ E F W
            A E _ W A E
            _ _ _ _ _ F
            A E _ W A E
            _ _ _ _ _ _
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    [Fact]
    public void The_bomb_hits_its_five_by_five_square_but_not_a_layer_on_an_empty_piece()
    {
        using var board = EffectBoard.Of(Plain(6, 6, ("ei1", 0, 0), ("Wb2", 2, 2), ("H", 4, 1)));
        board.Run(board.Board.FireBoombItem(2, 2));
        // The column special fires its whole column, the row above the square included.
        Assert.Equal("""
            A _ F W A E
            _ _ _ _ _ W
            _ _ _ _ _ E
            _ _ Wb1 _ _ W
            _ _ _ _ _ E
            ei1 _ _ _ _ W
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    [Fact]
    public void The_instant_wide_cross_hits_its_crossings_twice()
    {
        using var board = EffectBoard.Of(Plain(7, 7, ("Fi1", 2, 2), ("Wi1", 0, 3), ("Ai1", 3, 0)));
        (board.Board.m_keepbaseRow, board.Board.m_keepbaseCol, board.Board.m_keepfixRow, board.Board.m_keepfixCol) = (3, 2, 3, 3);
        board.Run(board.Board.FireThreeXThreeLine(3, 3));
        // The iced block where a row and a column cross loses its ice and then itself; those on one line keep the block.
        Assert.Equal("""
            F W _ _ _ W A
            A E _ _ _ E F
            _ _ _ _ _ _ _
            A _ _ _ _ _ _
            _ _ _ _ _ _ _
            A E _ _ _ E F
            F W _ W _ W A
            """, board.Text);
    }
}
