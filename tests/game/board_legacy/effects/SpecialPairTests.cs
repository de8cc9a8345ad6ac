/*
 * Lays a special at (3, 2) and another at (3, 3), drags the first onto the second and checks what
 * is left. Lay builds the layout; Fire plays the pair on it, checks that the board is at rest
 * again and hands it to the test, which disposes it. Pairs with a fixed area are compared with a
 * whole picture, the others by counts. Tests that must alter the board between laying and dragging
 * call Lay and Pair themselves.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>A special dragged from (3, 2) onto the special at (3, 3) of a 7 x 7 board of plain blocks.</summary>
public class SpecialPairTests
{
    /// <summary>
    /// Pictures read from the top: the first line is row 6, the last is row 0, and "_" is an empty
    /// cell.
    /// </summary>
    const string Cleared = """
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        """;

    const string Cross = """
        F W A _ F W A
        A E F _ A E F
        F W A _ F W A
        _ _ _ _ _ _ _
        F W A _ F W A
        A E F _ A E F
        F W A _ F W A
        """;

    // Three rows and three columns through the fix cell.
    const string WideCross = """
        F W _ _ _ W A
        A E _ _ _ E F
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        A E _ _ _ E F
        F W _ _ _ W A
        """;

    /// <summary>
    /// The colour moves one step along a row and two up a column, modulo 4, so no two plain
    /// neighbours match and nothing lines up by itself. Row 0 reads F W A E F W A and row 1 reads A
    /// E F W A E F.
    /// </summary>
    static EffectBoard Lay(string based, string fix) =>
        EffectBoard.Of(string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
            string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
            {
                (3, 2) => based,
                (3, 3) => fix,
                _ => "FWAE"[(col + 2 * row) % 4].ToString(),
            })))));

    static EffectBoard Fire(string based, string fix)
    {
        var board = Lay(based, fix);
        board.Pair(from: (3, 2), to: (3, 3));
        Assert.Empty(board.Board.succeceCoroutines);
        Assert.False(board.Board.spacialswipe);
        return board;
    }

    /// <summary>
    /// Each area is centred on the fix cell, whichever special was dragged. Two circles take the
    /// cells whose row and column distances from (3, 3) add up to at most 4: (5, 5) goes with 2 +
    /// 2, (5, 6) stays with 2 + 3.
    /// </summary>
    [Theory]
    [InlineData("V", "H", Cross)]
    [InlineData("H", "V", Cross)]
    [InlineData("V", "V", Cross)]
    [InlineData("H", "H", Cross)]
    [InlineData("V", "C", WideCross)]
    [InlineData("H", "C", WideCross)]
    [InlineData("C", "V", WideCross)]
    [InlineData("C", "H", WideCross)]
    [InlineData("C", "C", """
        F W _ _ _ W A
        A _ _ _ _ _ F
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        _ _ _ _ _ _ _
        A _ _ _ _ _ F
        F W _ _ _ W A
        """)]
    [InlineData("Z", "Z", Cleared)]
    [InlineData("X", "X", Cleared)]
    [InlineData("V", "X", Cleared)]
    [InlineData("X", "H", Cleared)]
    [InlineData("H", "X", Cleared)]
    [InlineData("X", "V", Cleared)]
    [InlineData("X", "C", Cleared)]
    [InlineData("C", "X", Cleared)]
    [InlineData("Z", "X", Cleared)]
    [InlineData("X", "Z", Cleared)]
    public void A_pair_clears_its_own_area(string based, string fix, string area)
    {
        using var board = Fire(based, fix);
        Assert.Equal(area, board.Text);
    }

    // The threes that the clear-all makes aim at plain blocks, and once every one of those has turned there is none
    // left: so each takes only itself. The special of the pair that is not hit stays.
    [Theory]
    [InlineData("T", "X", "X", Property.water)]
    [InlineData("X", "T", "T", Property.NA)]
    public void A_three_and_a_clear_all_leave_the_pairs_other_special(string based, string fix, string left, Property colour)
    {
        // Fire would leave no moment to colour the dragged special. The water is expected on the
        // survivor when a T is dragged onto an X, but not the other way round.
        using var board = Lay(based, fix);
        board.At(3, 2).property = Property.water;
        board.Pair(from: (3, 2), to: (3, 3));
        Assert.Equal(1, board.Count(_ => true));
        Assert.Equal((left, colour), (board.TokenAt(3, 3), board.At(3, 3).property));
    }

    [Theory]
    [InlineData("V", "T")]
    [InlineData("H", "T")]
    [InlineData("T", "V")]
    [InlineData("T", "H")]
    [InlineData("C", "T")]
    [InlineData("T", "C")]
    public void A_three_and_a_line_or_circle_fire_the_partners_effect_where_the_shot_lands(string based, string fix)
    {
        using var board = Fire(based, fix);
        // At least a whole line, or a circle of its corner's eight cells and the pair.
        Assert.True(49 - board.Count(_ => true) >= 7, board.Text);
    }

    [Theory]
    [InlineData("V", "Z")]
    [InlineData("H", "Z")]
    [InlineData("Z", "V")]
    [InlineData("Z", "H")]
    [InlineData("C", "Z")]
    [InlineData("Z", "C")]
    [InlineData("T", "Z")]
    [InlineData("Z", "T")]
    public void A_laser_with_another_special_turns_and_fires_its_colour(string based, string fix)
    {
        // The most frequent colour is read from a twin board, which Lay builds alike each time,
        // because Fire lays and plays in one go. The plain blocks are 14 A, 13 F, 10 W and 10 E,
        // so there is no tie.
        Property top;
        using (var before = Lay(based, fix))
            top = Enum.GetValues<Property>().Skip(1).MaxBy(colour => before.Count(block => block.property == colour));
        using var board = Fire(based, fix);
        Assert.Equal(0, board.Count(block => block.m_BlockType == BlockType.ElementBlock && block.property == top));
        Assert.Equal(0, board.Count(block => block.m_BlockType == BlockType.SpecialBlock));
    }

    [Fact]
    public void The_wide_cross_spares_the_sides_of_an_empty_middle_and_only_unboxes_specials()
    {
        using var board = Lay("V", "C");
        // With (3, 0) empty, its neighbours (4, 0) and (2, 0) keep their F, although the wide
        // cross covers them elsewhere in its rows.
        board.Board.blocks[3, 0] = null;
        (board.Board.blocks[4, 4], board.Board.blocks[3, 5]) =
            (Boxed(BlockQuestType.CLEAR_HORZ), Boxed(BlockQuestType.CLEAR_HORZ));
        board.Pair(from: (3, 2), to: (3, 3));
        // The boxed special in the square takes its hit with the square; the one further out fires, and its chained form
        // only takes the box.
        Assert.Equal("""
            F W _ _ _ W A
            A E _ _ _ E F
            F _ _ _ H _ _
            _ _ _ _ _ H _
            F _ _ _ _ _ _
            A E _ _ _ E F
            F W _ _ _ W A
            """, board.Text);
    }

    static Block Boxed(BlockQuestType kind) =>
        new(BlockType.SpecialBlock) { questType = kind, m_Breed = BlockBreed.clearhorz, m_nBoxDurability = 1 };

    [Fact]
    public void Two_threes_send_three_shots()
    {
        using var board = Fire("T", "T");
        // The two threes and three different targets make 5 empty cells; shots that share a target
        // bring it down to 3 at the least.
        Assert.InRange(49 - board.Count(_ => true), 3, 5);
    }
}
