namespace Sproutlight.BoardLegacy;

// The turn driver: each swipe the input hands over becomes one turn, played to a settled board.
public partial class StageController
{
    /// <summary>How many reshuffles a board that opens without a move gets before it is given up.</summary>
    const int OpeningDeals = 10;

    /// <summary>Trade, fire or evaluate, count the turn, settle, spread, reshuffle if needed, then the score.</summary>
    public Routine PlayTurn(BlockPos from, Swipe swipeDir)
    {
        var (actions, stage) = (m_ActionManager!, m_Stage!);
        var board = stage.board;
        actions.m_bRunning = true;
        board.StartCascade();
        try
        {
            var traded = new Returnable<bool>(false);
            yield return Wait.For(stage.CoDoSwipeAction(from.row, from.col, swipeDir, traded, false));
            if (!traded.value)
            {
                board.blocks[from.row, from.col]?.m_BlockActionBehaviour?.Bump(swipeDir);
                yield break;
            }
            var target =
                new BlockPos(from.row + SwipeDirMethod.GetTargetRow(swipeDir), from.col + SwipeDirMethod.GetTargetCol(swipeDir));
            if (SpecialCell(board, from, target) is { } special)
            {
                yield return Wait.For(stage.DoSpacial(special.row, special.col));
            }
            else
            {
                var matched = new Returnable<bool>(false);
                yield return Wait.For(stage.Evaluate(matched, swipeDir));
                if (!matched.value)
                {
                    SoundManager.Current?.UISFXPlay(SfxUI.NoMatch);
                    yield return Wait.For(stage.CoDoSwipeAction(from.row, from.col, swipeDir, new Returnable<bool>(false), true));
                    yield break;
                }
            }
            stage.m_CurrentTurn++;
            turnsPlayed++;
            ShowTurnsLeft();
            yield return Wait.For(SettleBoard());
            if (refusal is not null)
                yield break;
            yield return Wait.For(stage.ObstacleEvent());
            yield return Wait.For(EndTurn(board));
            if (clear)
                yield return Wait.For(FinishClear());
            else if (!endgame)
                Run(TutorialEvent());
        }
        finally
        {
            stage.m_isSwipe = false;
            (board.spacialswipe, board.swipelazer) = (false, false);
            actions.m_bRunning = false;
        }
    }

    /// <summary>The special that a swipe fires: the fix cell of a pair, else wherever the traded special now stands.</summary>
    static BlockPos? SpecialCell(Board board, BlockPos from, BlockPos target) =>
        board.spacialswipe ? target
        : board.blocks[target.row, target.col]?.type == BlockType.SpecialBlock ? target
        : board.blocks[from.row, from.col]?.type == BlockType.SpecialBlock ? from
        : null;

    /// <summary>Falls, refills and cascades until an evaluation finds nothing, or the cascade is taken for a runaway.</summary>
    public Routine SettleBoard()
    {
        var matched = new Returnable<bool>(true);
        for (var cascade = 0; matched.value; cascade++)
        {
            if (StoppedAsRunaway(cascade))
                yield break;
            yield return Wait.For(m_Stage!.PostprocessAfterEvaluate());
            yield return Wait.For(m_Stage.Evaluate(matched, Swipe.NA));
        }
    }

    /// <summary>The bonus of the moves left, then every special fired, then the clear screen, once.</summary>
    Routine FinishClear()
    {
        var stage = m_Stage!;
        yield return Wait.For(stage.LastBomb());
        yield return Wait.For(SettleBoard());
        while (refusal is null && stage.CheckSpacialBlock())
        {
            yield return Wait.For(stage.SpacialBlockBomb());
            yield return Wait.For(SettleBoard());
        }
        if (refusal is null)
            PuzzleClear();
    }

    /// <summary>
    /// Run when the board opens to input, at the start and after a continue. The gaps that a skill left are filled; a board
    /// without a move, or with a line that the stage's pieces laid over the first fill, is dealt again rather than handing
    /// out a free cascade; what still matches (a chained line) is then cleared.
    /// </summary>
    public Routine OpenBoard()
    {
        var (actions, board) = (m_ActionManager!, m_Stage!.board);
        actions.m_bRunning = true;
        board.StartCascade();
        try
        {
            if (HasGaps(board))
                yield return Wait.For(SettleBoard());
            // The file's check found room for a move, so only an unlucky deal leaves none: the board is dealt again.
            if (!board.MatchingInspection() || board.SameBlockCheck())
                for (var deal = 0; deal == 0 || board.shuffleGaveUp && deal < OpeningDeals; deal++)
                    yield return Wait.For(DealAgain(board));
            if (refusal is not null)
                yield break;
            if (board.shuffleGaveUp)
                yield return Wait.For(NoMoveLeft());
            else
                yield return Wait.For(SettleBoard());
            if (clear && refusal is null)
                yield return Wait.For(FinishClear());
        }
        finally
        {
            actions.m_bRunning = false;
        }
    }

    /// <summary>
    /// The goals are tested first, so that a last move that meets them wins even on a board left without a move; a board
    /// that cannot be dealt again then ends the stage, and otherwise the failure check counts the turns.
    /// </summary>
    Routine EndTurn(Board board)
    {
        TestGoals();
        if (clear)
            yield break;
        if (!board.MatchingInspection())
        {
            yield return Wait.For(DealAgain(board));
            if (board.shuffleGaveUp)
            {
                yield return Wait.For(EndGame(0, true));
                yield break;
            }
        }
        Run(EndGame(0, false));
    }

    /// <summary>A board without a move that no deal could mend: won when its goals stand, else lost.</summary>
    Routine NoMoveLeft()
    {
        TestGoals();
        if (!clear)
            yield return Wait.For(EndGame(0, true));
    }

    /// <summary>
    /// After a partner's last-chance skill on a board without a move: play goes on only when the board has a move now, or
    /// can be dealt one.
    /// </summary>
    Routine StillPlayable(Returnable<bool> playable)
    {
        var board = m_Stage.board;
        yield return Wait.For(SettleBoard());
        if (refusal is not null)
            yield break;
        TestGoals();
        if (clear || board.MatchingInspection() && !board.SameBlockCheck())
        {
            playable.value = true;
            yield break;
        }
        yield return Wait.For(DealAgain(board));
        playable.value = !board.shuffleGaveUp;
    }

    /// <summary>
    /// The reshuffle, and the slides of its blocks to their new cells: the board takes no swipe before they arrive.
    /// </summary>
    static Routine DealAgain(Board board)
    {
        yield return Wait.For(board.ShuffleBlock());
        if (!board.shuffleGaveUp)
            yield return Wait.Seconds(Board.ShuffleSlide);
    }

    static bool HasGaps(Board board)
    {
        for (var r = 0; r < board.maxRow; r++)
            for (var c = 0; c < board.maxCol; c++)
                if (board.cells[r, c].type == CellType.BASIC && board.blocks[r, c] is null)
                    return true;
        return false;
    }

    void ShowTurnsLeft()
    {
        var left = m_Stage!.LimitedTurn - m_Stage.CurrentTurn;
        m_puzzleManager?.text_turn.Text = left.ToString();
        OperationProgressBarUseTurn(left);
    }
}
