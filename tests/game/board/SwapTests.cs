/*
 * Covers the swap itself: which drags stand, which go back, what a line or shape leaves behind,
 * and what a refused drag does to the board. Each test writes a few pieces into a calm board,
 * drags one of them and reads the moves left, the score or the piece in the cell. A swap that
 * stands lowers the 25 moves to 24, which is how several tests tell it from one that was refused.
 * The last test plays nothing and measures the memory that a resting board uses.
 */
namespace Sproutlight.Tests;

public class SwapTests
{
    /// <summary>
    /// From (3,3) this puts F at (3,3), (4,3) and (5,4); dragging the last one up to (5,3)
    /// completes the row.
    /// </summary>
    const string Three = "F F . / . . F";

    [Fact]
    public void A_board_starts_full_without_a_match_and_hints_a_move_that_stands()
    {
        using var game = TestGame.OnBoard(25, Boards.Grid(".", (0, 0)));
        Assert.Equal(81, game.CountPieces());
        game.AssertSound();

        // The hint comes only after the board has rested a while. Its piece and direction are read
        // before the move, and playing it must cost a move, which a swap that goes back would not.
        game.RunUntil(() => AI.THIS.TipItem?.anim.Current?.Name == "tip", timeout: 3);
        var from = AI.THIS.TipItem!.square.Place;
        var to = from + GridPoint.Step(AI.THIS.vDirection);
        game.Play((from.x, from.y), (to.x, to.y));
        Assert.Equal(24, game.MovesLeft);
    }

    /// <summary>
    /// The colour bomb does not fire for a time bomb that makes no match, nor for the piece written
    /// as 1.
    /// </summary>
    [Theory]
    [InlineData("F L")]
    [InlineData("@ 1")]
    [InlineData("Ft Lt")]
    [InlineData("@ Ft")]
    public void A_swap_without_a_result_goes_back_and_costs_nothing(string pair)
    {
        using var game = Boards.Open(pair);
        var piece = game.Piece(3, 3);
        game.Play((3, 3), (4, 3));
        Assert.Equal((25, 0, piece, 1), (game.MovesLeft, game.Score, game.Piece(3, 3), piece!.Node.Zoom));
        game.AssertSound();
    }

    [Theory]
    [InlineData(Three, 30, null)]
    [InlineData("F F . F / . . F", 40, ItemsTypes.HORIZONTAL_STRIPED)]
    [InlineData("F F . F F / . . F", 50, ItemsTypes.MULTICOLOR)]
    public void A_line_scores_and_leaves_its_bonus_in_the_moved_cell(string sketch, int score, ItemsTypes? bonus)
    {
        using var game = Boards.Open(sketch);
        game.Drag((5, 4), (5, 3));
        game.RunThroughFirstWave();
        Assert.Equal((24, score), (game.MovesLeft, game.Score));
        if (bonus is not null)
            Assert.Equal(bonus, game.Piece(5, 3)!.currentType);
        game.RunUntilSettled();
        Assert.Equal(81, game.CountPieces());
    }

    /// <summary>
    /// The dragged F lands on (5,5). It completes a column of four from (5,3) to (5,6), then a
    /// square of two by two, then an L and a T whose two lines of three meet in that cell.
    /// </summary>
    [Theory]
    [InlineData(". . F / . . F / . . . F / . . F", ItemsTypes.VERTICAL_STRIPED)]
    [InlineData(". / . F F / . F . F", ItemsTypes.MARMALADE)]
    [InlineData(". . F / . . F / F F . F", ItemsTypes.PACKAGE)]
    [InlineData(". / . . F / F F . F / . . F", ItemsTypes.PACKAGE)]
    public void A_shape_makes_its_bonus(string sketch, ItemsTypes bonus)
    {
        using var game = Boards.Open(sketch);
        game.Drag((6, 5), (5, 5));
        game.RunThroughFirstWave();
        Assert.Equal(1, game.CountPieces(bonus));
    }

    [Fact]
    public void The_prediction_points_at_the_swap_that_makes_the_wanted_bonus()
    {
        using var game = Boards.Open("F F . F / . . F");
        // A call that finds a swap also leaves it in the shared AI as TipItem and vDirection,
        // which the last line reads. The swap found here lines up four in a row, so the question
        // for a vertical stripe accepts a horizontal line too.
        Assert.Empty(BonusItemPrediction.IsItemPredicted(ItemsTypes.PACKAGE));
        Assert.NotEmpty(BonusItemPrediction.IsItemPredicted(ItemsTypes.VERTICAL_STRIPED));
        Assert.Equal((game.Piece(5, 4), Vector2.Up), (AI.THIS.TipItem, AI.THIS.vDirection));
    }

    [Fact]
    public void A_slow_drag_swaps_too()
    {
        using var game = Boards.Open(Three);
        game.DragAt(game.Cell(5, 4).Node.ScreenPosition, game.Cell(5, 3).Node.ScreenPosition, frames: 60);
        game.RunUntilSettled();
        Assert.Equal(24, game.MovesLeft);
    }

    [Fact]
    public void A_drag_without_a_direction_leaves_the_board_open()
    {
        using var game = Boards.Open(Three);
        game.Play((0, 0), (1, 0));
        // Both parts are equal, so neither axis wins and no swap may start. The count of 24 below
        // also shows that the first drag cost nothing.
        game.Piece(0, 0)!.SwitchDirection(new Vector2(0.3f, 0.3f));
        Assert.False(game.Stage.DragBlocked);
        game.Play((5, 4), (5, 3));
        Assert.Equal(24, game.MovesLeft);
    }

    [Fact]
    public void A_drag_into_a_box_wobbles_the_piece_toward_it_and_leaves_the_board_open()
    {
        using var game = Boards.Open(blocks: ". x");
        var piece = game.Piece(3, 3)!;
        // The picture moves within the piece, so its local offset is followed at each step; by the
        // end it is back at zero.
        var farthest = 0f;
        game.Stepped += () => farthest = MathF.Max(farthest, piece.sprRenderer[0].Node.LocalPosition.X);
        game.Drag((3, 3), (4, 3));
        Assert.Equal(PieceClips.Bump, piece.anim.Current?.Name);
        Assert.False(game.Stage.DragBlocked);
        game.Run(0.5);
        Assert.InRange(farthest, 0.05f, 0.3f);
        Assert.Equal(Vector2.Zero, piece.sprRenderer[0].Node.LocalPosition);
        game.Play((8, 8), (7, 8));
        Assert.Equal(24, game.MovesLeft);
    }

    [Fact]
    public void A_pipe_lies_on_the_edge_and_refuses_the_swap_across_it()
    {
        // Without the pipe on the right edge of (5,3), this move would complete three F in row 3.
        using var game = Boards.Open("F F . F", more: "separatorIndexes\n" + Boards.Grid("R", (5, 3)));
        game.Play((6, 3), (5, 3));
        Assert.Equal(25, game.MovesLeft);
        var edge = (game.Cell(5, 3).Node.Position.X + game.Cell(6, 3).Node.Position.X) / 2;
        Assert.Equal(edge, Scene.Find("Pipe")!.Position.X, 0.01f);
        // The two ranges mirror each other about 540, so the board sits in the middle of a screen
        // 1080 wide.
        Assert.InRange(game.Cell(0, 0).Node.ScreenPosition.X, 60, 200);
        Assert.InRange(game.Cell(8, 0).Node.ScreenPosition.X, 880, 1020);
    }

    [Fact]
    public void A_striped_piece_swapped_with_an_apple_fires_for_free()
    {
        using var game = Boards.Open("|", ". a");
        game.Drag((3, 3), (4, 3));
        game.RunThroughFirstWave();
        // The stripe takes its column of nine for ten points each, while the move is not charged.
        Assert.Equal((25, 90), (game.MovesLeft, game.Score));
    }

    [Fact]
    public void A_board_at_rest_makes_no_garbage()
    {
        using var game = Boards.Open("- b @ * Ft");
        // Eight seconds of rest let first-time work finish before anything is measured.
        game.Run(8);

        // The runtime may allocate once while it compiles hot code again, which a frame that allocates would do in every
        // stretch.
        Assert.Equal(0, Enumerable.Range(0, 3).Min(_ => BytesOver(frames: 200)));

        long BytesOver(int frames)
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < frames; frame++)
                game.World.Step();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    }
}
