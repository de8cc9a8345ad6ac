/*
 * Checks which cells each special clears, which other specials it sets off and how chained effects
 * report back. DoSpacial runs a special as a turn does and must leave succeceCoroutines empty.
 * FireChainExplosion runs one link of a chain and sets the flag at the index it is given, so tests
 * that call it directly add a false flag first. Most boards come from Plain, whose colours form no
 * runs, so every gap in the result is the work of the effect.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class SpecialEffectTests
{
    // Four colours in an order that makes no run, so that only the effects take blocks.
    internal static string Plain(int rows, int cols, params (string Token, int Row, int Col)[] put) =>
        string.Join('\n', Enumerable.Range(0, rows).Reverse().Select(row =>
            string.Join(' ', Enumerable.Range(0, cols).Select(col =>
                put.FirstOrDefault(p => (p.Row, p.Col) == (row, col)).Token ?? "FWAE"[(col + 2 * row) % 4].ToString()))));

    /// <summary>
    /// The 21 cells are a five by five square without its corners: rows of 3, 5, 5, 5 and 3.
    /// </summary>
    [Fact]
    public void A_circle_fired_amid_plain_blocks_empties_its_21_cells()
    {
        using var board = EffectBoard.Of(Plain(7, 7, ("C", 3, 3)));
        board.Run(board.Board.DoSpacial(3, 3, BlockBreed.NA));
        Assert.Equal("""
            F W A E F W A
            A E _ _ _ E F
            F _ _ _ _ _ A
            A _ _ _ _ _ F
            F _ _ _ _ _ A
            A E _ _ _ E F
            F W A E F W A
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    /// <summary>
    /// V clears its row and H its column. From the corners used here each has cells on one side
    /// only, and the effect must end without waiting for the other.
    /// </summary>
    [Theory]
    [InlineData("V", 0, """
        A E F W A E F
        F W A E F W A
        A E F W A E F
        _ _ _ _ _ _ _
        """)]
    [InlineData("H", 6, """
        A E F W A E _
        F W A E F W _
        A E F W A E _
        F W A E F W _
        """)]
    public void A_line_at_the_edge_sweeps_its_one_side_and_ends(string kind, int col, string expected)
    {
        using var board = EffectBoard.Of(Plain(4, 7, (kind, 0, col)));
        board.Run(board.Board.DoSpacial(0, col, BlockBreed.NA));
        Assert.Equal(expected, board.Text);
    }

    [Fact]
    public void A_row_special_fires_the_specials_in_its_row_unless_chain_or_ice_holds_them()
    {
        // In the result column 1 is empty up to the top, while columns 3 and 5 keep each cell
        // above the bottom row.
        using var board = EffectBoard.Of("""
            F W A E F W A
            A E F W A E F
            F W A E F W A
            Vc1 H W Hi1 V Hb1 E
            """);
        board.Run(board.Board.DoSpacial(0, 4, BlockBreed.NA));
        // The free column special fires its column; the chained and iced ones lose their layer and stay; the boxed one
        // fires, and its chained form only takes its box.
        Assert.Equal("""
            F _ A E F W A
            A _ F W A E F
            F _ A E F W A
            V _ _ H _ H _
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    [Fact]
    public void A_laser_that_a_line_reaches_stays_in_play_and_fires_in_the_bonus()
    {
        using var board = EffectBoard.Of(Plain(3, 5, ("V", 0, 0), ("Z", 0, 3)));
        board.Run(board.Board.DoSpacial(0, 0, BlockBreed.NA));
        Assert.Equal("Z", board.TokenAt(0, 3));
        Assert.Empty(board.Board.succeceCoroutines);

        board.Stage.endgame = true;
        // The first run left the list empty, so this flag gets index 0, the one passed to the
        // laser below.
        board.Board.succeceCoroutines.Add(false);
        board.Run(board.Board.FireChainExplosion(board.At(0, 3), 0, 3, 0));
        Assert.Equal(0, board.Count(block => block.property == Property.fire && block.m_BlockType == BlockType.ElementBlock));
        Assert.True(board.Board.succeceCoroutines[0]);
    }

    [Fact]
    public void A_clear_all_hits_every_block_and_fires_every_other_special_but_a_laser()
    {
        // The iced block lies three columns from the circle in the corner, outside its reach of
        // two, so it is hit once and loses just its ice.
        using var board = EffectBoard.Of(Plain(5, 5, ("X", 2, 2), ("C", 0, 0), ("Z", 4, 4), ("Ei1", 1, 3)));
        board.Run(board.Board.DoSpacial(2, 2, BlockBreed.NA));
        Assert.Equal("""
            _ _ _ _ Z
            _ _ _ _ _
            _ _ _ _ _
            _ _ _ E _
            _ _ _ _ _
            """, board.Text);
        Assert.Empty(board.Board.succeceCoroutines);
    }

    // Only the chained lines' first wait follows the game's speed.
    [Theory]
    [InlineData(1, 0.5)]
    [InlineData(2, 0.25)]
    public void A_chained_line_waits_less_when_the_game_runs_faster(float speed, double wait)
    {
        using var board = EffectBoard.Of("V W A E G");
        Action2D.SpeedUpDouble(speed);
        board.Board.succeceCoroutines.Add(false);
        // The clock stops when the first neighbour goes, so the rest of the sweep is not measured.
        // The first wait is 0.5 s divided by the speed, with 0.02 s allowed for whole frames.
        var seconds = board.SecondsUntil(board.Board.FireChainExplosion(board.At(0, 0), 0, 0, 0),
            () => board.Board.blocks[0, 1] is null);
        Assert.InRange(seconds, wait, wait + 0.02);
    }

    [Fact]
    public void A_special_reached_twice_fires_once()
    {
        using var board = EffectBoard.Of(Plain(5, 5, ("C", 2, 2)));
        var circle = board.At(2, 2);
        // Each of the two calls needs a flag of its own, or the second would have no place to
        // report.
        board.Board.succeceCoroutines.AddRange([false, false]);
        board.Stage.Run(board.Board.FireChainExplosion(circle, 2, 2, 0));
        // The second call must report although the circle is already firing, or a chain that waits
        // for all its flags would never end.
        board.Run(board.Board.FireChainExplosion(circle, 2, 2, 1));
        Assert.True(board.Board.succeceCoroutines[1]);
        // The end of the second call says nothing about the first, so the count waits for both. On
        // this board the circle spares just the four corners.
        board.Run(WaitFor(board.Board.succeceCoroutines));
        Assert.Equal(25 - 21, board.Count(_ => true));
    }

    [Fact]
    public void A_chained_circle_whose_block_is_gone_before_it_fires_still_reports()
    {
        using var board = EffectBoard.Of(Plain(5, 5, ("C", 2, 2)));
        board.Board.succeceCoroutines.Add(false);
        board.Stage.Run(board.Board.FireChainExplosion(board.At(2, 2), 2, 2, 0));
        // The block is taken away after the routine has started but before the host steps again.
        // Its flag must still be set, and 24 blocks left means that nothing else was cleared.
        board.Board.m_Blocks[2, 2] = null;
        board.Run(WaitFor(board.Board.succeceCoroutines));
        Assert.Equal(24, board.Count(_ => true));
    }

    /// <summary>
    /// Ends at once for an empty list. A flag that is never set keeps it waiting until the timeout
    /// of EffectBoard.Run fails the test.
    /// </summary>
    static Routine WaitFor(List<bool> flags)
    {
        while (!flags.TrueForAll(done => done))
            yield return Wait.Frame;
    }
}
