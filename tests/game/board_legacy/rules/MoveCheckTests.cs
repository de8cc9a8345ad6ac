/*
 * Covers the two questions a reshuffle has to answer, whether a move exists (`MatchingInspection`)
 * and whether a run already stands (`SameBlockCheck`), each asked of a sketched board.
 */
namespace Sproutlight.Tests;

public class MoveCheckTests
{
    /// <summary>
    /// The fourth and fifth sketches both offer the swap that completes the top row, but a fire
    /// square stands in the fifth, so the answer is false. A special counts as a move once one
    /// neighbour can be traded, as with the G below V in the last sketch.
    /// </summary>
    [Theory]
    [InlineData("W A E / A W A / V A W", true)]
    [InlineData("Fc1 W Fc1 / W Fc1 A / A W E", false)]
    [InlineData("E W E / F A W / F W A / A F W", true)]
    [InlineData("F F A F / W A W A / A W A W", true)]
    [InlineData("F F A F / F F W A / A W A W", false)]
    [InlineData("W A E / G L F / A E W", false)]
    [InlineData("W # E / # V I1 / A x W", false)]
    [InlineData("W # E / # V Fc1 / A G W", true)]
    public void A_move_exists_when_one_swipe_makes_a_run_and_no_square_stands(string sketch, bool moves)
    {
        using var host = new HeadlessHost();
        Assert.Equal(moves, BareBoard.Of(sketch.Replace(" / ", "\n")).MatchingInspection());
    }

    [Theory]
    [InlineData("A F F F", true)]
    [InlineData("F Fc1 F", false)]
    [InlineData("F / F / F", true)]
    [InlineData("F W F", false)]
    public void A_standing_run_is_three_free_blocks_of_one_element(string sketch, bool standing)
    {
        using var host = new HeadlessHost();
        Assert.Equal(standing, BareBoard.Of(sketch.Replace(" / ", "\n")).SameBlockCheck());
    }
}
