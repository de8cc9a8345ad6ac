/*
 * Covers what happens when a board offers no move: it is dealt again, and if no deal succeeds the
 * stage ends, with a continue that starts new deals. The tests steer the outcome by replacing the
 * stage's weighted picker, from which the deals draw their colours. OnNoMoveDealtOneElement
 * prepares the failing case for the last two tests.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class ReshuffleTests
{
    /// <summary>
    /// Also compared with the board's own Sketch(), so the text has to keep the spacing that
    /// Sketch() writes.
    /// </summary>
    const string NoMove = """
        A E W
        G L F
        W A E
        """;

    /// <summary>
    /// A target far above what these short runs remove, so the stage is not cleared before the
    /// deals are judged.
    /// </summary>
    static readonly (StageClearType, int)[] Unmet = [(StageClearType.FireBlock, 99)];

    [Fact]
    public void A_board_that_opens_without_a_move_is_dealt_again()
    {
        using var host = new HeadlessHost();
        Assert.False(BareBoard.Of(NoMove).MatchingInspection());

        using var game = TestGame.Game2OnBoard(NoMove);
        Assert.True(game.Game2Board.MatchingInspection());
        Assert.False(game.Game2Board.SameBlockCheck());
        Assert.False(game.Game2.endgame);
    }

    [Fact]
    public void A_deal_lines_no_block_up_with_a_chained_one()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("""
            F W A F
            Fc1 A F W
            W F Fc1 A
            A W F Fc1
            """, weights: [1, 1, 1, 0, 0, 0, 0]);
        // Deals are random, so one good result proves little; each of the 40 starts from the board
        // the last one left.
        for (var deal = 0; deal < 40; deal++)
        {
            var routine = board.ShuffleBlock();
            // ShuffleBlock is an iterator and does nothing until it is stepped. The empty loop
            // runs it to its end at once, without a game loop.
            while (routine.MoveNext())
            {
            }
            // A deal that gives up puts the old board back, so the check for lines would then say
            // nothing about dealing.
            Assert.False(board.shuffleGaveUp);
            Assert.False(board.UpdateAllBlocksMatchedStatus(false, Swipe.NA), board.Sketch());
        }
    }

    /// <summary>
    /// "Game2" on <see cref="NoMove"/>, whose deals draw one element alone, as no stage file may: none of them makes a move.
    /// </summary>
    static TestGame OnNoMoveDealtOneElement()
    {
        var game = TestGame.Game2Opening(StageText.Write(NoMove, goals: Unmet), withManager: true);
        var picker = new WeightedRandomPicker<int>();
        picker.Add((int)Property.fire, 1);
        // Has to happen before the game runs on: the opening deals are still to come and must draw
        // from this picker.
        game.Game2.m_Stage!.m_StageBuilder.m_WeightedRandomPicker = picker;
        return game;
    }

    [Fact]
    public void Deals_that_all_fail_end_the_stage_on_the_board_as_it_was_drawn()
    {
        using var game = OnNoMoveDealtOneElement();
        game.RunUntil(() => game.Game2Hud.UI_gameOver.Active, timeout: 10);
        Assert.True(game.Game2.endgame);
        Assert.True(game.Game2Board.shuffleGaveUp);
        // The raw string takes its line ends from the source file, which may hold "\r\n", while
        // Sketch() parts its rows with "\n" alone.
        Assert.Equal(NoMove.Replace("\r", ""), game.Game2Board.Sketch());
    }

    [Fact]
    public void A_continue_after_the_failed_deals_deals_again()
    {
        using var game = OnNoMoveDealtOneElement();
        game.RunUntil(() => game.Game2Hud.UI_gameOver.Active, timeout: 10);
        // Colours that can make a move, as if the stage had more of them: the new deal has something to find.
        var picker = new WeightedRandomPicker<int>();
        for (var element = 0; element < 6; element++)
            picker.Add(element, 1);
        game.Game2.m_Stage!.m_StageBuilder.m_WeightedRandomPicker = picker;
        game.ClickKey("Continue");
        // Waits for the popup to close and for the action manager to exist and be idle, so the
        // board is not judged halfway through the new deal.
        game.RunUntil(() => !game.Game2Hud.UI_gameOver.Active && game.Game2.m_ActionManager is { m_bRunning: false },
            timeout: 10);
        game.RunUntilGame2Settled();
        Assert.False(game.Game2.endgame);
        Assert.True(game.Game2Board.MatchingInspection());
        Assert.NotEqual(NoMove.Replace("\r", ""), game.Game2Board.Sketch());
    }
}
