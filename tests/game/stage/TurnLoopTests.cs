/*
 * Covers a stage from its opening to its end: the caption and camera, the cost of a move, praise,
 * dead boards, levels with several boards, and the squares that an effect reaches. Most tests
 * start from TestGame.OnBoard with a small level text, act through MatchFires or a Bot, and let
 * simulated time run until the stage settles. Where the moment matters, they wait for a state in
 * between and look at it before time goes on.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class TurnLoopTests
{
    /// <summary>
    /// Colours rise by 1 along a row and by 2 down a column, modulo 5: row 0 runs 0 1 2 3 4 and row
    /// 1 runs 2 3 4 0 1. Any three squares in a line therefore hold three different colours, and
    /// one swap cannot make a match.
    /// </summary>
    static void LeaveNoMove(TestGame game)
    {
        foreach (var piece in game.Board.GetItems())
            piece.color = (piece.square.col + 2 * piece.square.row) % 5;
    }

    [Theory]
    [InlineData(101001, "STAGE 1-1", 1)]
    [InlineData(102002, "STAGE 2-2", 32)]
    public void A_stage_opens_with_its_caption_and_level(int stageId, string caption, int level)
    {
        using var game = TestGame.OnBoard(moves: 25, OpenBoard, Player().Selected(stageId));
        Assert.True(game.Sees(caption));
        Assert.Equal((level, level, GameState.Playing), (game.Stage.currentLevel, Prefs.GetInt("OpenLevel"), game.State));
    }

    [Theory]
    [InlineData(0), InlineData(300), InlineData(900)]
    public void The_board_keeps_its_nine_columns_on_screen_and_fits_under_a_taller_top_panel(float growth)
    {
        using var game = TestGame.OnBoard(moves: 25, OpenBoard);
        var (panel, board) = (MenuReference.THIS.seedArea, game.Board);
        panel.Height += growth;
        // The size is worked out after the panel has grown, so that it takes the new height into
        // account.
        Camera.Main.Size = game.Stage.orientationGameCameraHandle.GetCameraParameters().size;
        game.Run(0.1);

        var (topLeft, bottomRight) = (board.GetSquare(0, 0)!.Node.WorldRect, board.GetSquare(8, 8)!.Node.WorldRect);
        Assert.InRange(Screen.FromWorld(topLeft.Min).X, 0, Screen.Width);
        Assert.InRange(Screen.FromWorld(bottomRight.Max).X, 0, Screen.Width);
        // World Y grows upwards, so the board fits when the top edge of row 0 is no higher than
        // the bottom edge of the panel.
        var (top, panelBottom) = (topLeft.Max.Y, panel.WorldRect.Min.Y);
        Assert.True(top <= panelBottom, $"The top row reaches {top}, above {panelBottom}.");
    }

    [Fact]
    public void Without_its_services_the_scene_turns_back_to_the_logo()
    {
        // The bare host loads the scene without the login that sets up the game's services.
        using var host = new HeadlessHost(TestGame.Catalog);
        host.World.LoadScene("Game");
        host.RunUntil(() => Scene.Name == "Logo", timeout: 1);
    }

    [Fact]
    public void A_move_costs_one_and_its_goal_drops_only_when_the_pieces_land()
    {
        using var game = TestGame.OnBoard(moves: 25, "goal Fire 10\n" + ThreeFires);
        var turnEnds = 0;
        LevelManager.OnTurnEnd.Listen(game.Stage, () => turnEnds++);
        var widget = TargetGUIGroup.Instance.list[0];

        game.MatchFires();
        // At this moment the three pieces are still flying: the move and the score of 30 are
        // already booked, while the goal still shows 10.
        game.RunUntil(() => game.Stage.animateItems.Count == 3);
        Assert.Equal((24, 30, "10"), (game.MovesLeft, game.Score, widget.text.Text));
        // The node is kept now so that its resting place can be compared with the goal icon after
        // the flight.
        var flight = game.Stage.animateItems[0].Node;
        game.RunUntilSettled();

        // 10 less 3 fires is 7, and 49 pieces mean that the 7 by 7 board is full again.
        Assert.Equal(("7", 1, 49), (widget.text.Text, turnEnds, game.CountPieces()));
        Assert.InRange(Vector2.Distance(flight.Position, widget.image.Node.Position), 0, 0.2f);
    }

    [Theory]
    [InlineData(59, -1, -1)]
    [InlineData(60, 0, 1)]
    [InlineData(110, 2, 2)]
    [InlineData(529, 6, 6)]
    [InlineData(530, 7, 7)]
    public void The_praise_follows_the_combo_and_hides_itself(int combo, int least, int most)
    {
        using var game = TestGame.OnBoard(moves: 25, ThreeFires);
        game.Stage.FindMatches();
        // Set after FindMatches and before time runs on, so that the praise for this turn is
        // chosen by this value.
        game.Stage.combo = combo;
        game.RunUntilSettled();
        Assert.InRange(Array.FindIndex(game.Stage.gratzWords, word => word.Active), least, most);
        game.Run(1);
        Assert.DoesNotContain(game.Stage.gratzWords, word => word.Active);
    }

    [Fact]
    public void A_block_that_nobody_lifts_ends_after_ten_seconds()
    {
        using var game = TestGame.OnBoard(moves: 25, ThreeFires);
        game.Stage.DragBlocked = true;
        game.Run(9);
        // This drag comes at nine seconds, while the block still holds. The count of 25 after ten
        // seconds shows that it was dropped, not stored for later.
        game.MatchFires();
        game.Run(1);
        Assert.Equal(25, game.MovesLeft);
        game.MatchFiresAndSettle();
        Assert.Equal(24, game.MovesLeft);
    }

    [Fact]
    public void A_dead_board_that_may_not_be_reshuffled_gives_way_to_the_next()
    {
        // OpenBoard ends in a line break, which puts "field" on its own line and begins the second
        // board.
        using var game = TestGame.OnBoard(moves: 25, $"noRegenLevel\nswitchSublevelNoMatch\n{OpenBoard}field\n{OpenBoard}");
        LeaveNoMove(game);
        game.RunUntil(() => game.Stage.CurrentSubLevel == 2, timeout: 10);
        game.RunUntilSettled();
        new Bot(game).PlayMove();
    }

    [Fact]
    public void A_dead_board_is_reshuffled_for_free_though_it_holds_a_time_bomb()
    {
        // The first square's dot is swapped for the bomb's code; the rest of the text stays the
        // same.
        using var game = TestGame.OnBoard(moves: 25, "Ft" + OpenBoard[1..]);
        LeaveNoMove(game);
        // Waiting for the notice first makes sure that the reshuffle has begun; otherwise the
        // board could count as settled too early.
        game.RunUntil(() => game.Stage.NoMoreMatches.Active);
        game.RunUntilSettled();
        game.Run(0.4);

        // Full moves, no score and 81 pieces show that the reshuffle cost nothing and matched
        // nothing.
        Assert.Equal((25, 0, 81), (game.MovesLeft, game.Score, game.CountPieces()));
        Assert.All(game.Board.GetItems(), piece => Assert.True(piece.Node.Active && piece.Node.Scale.X > 0.4f));
        new Bot(game).PlayMove();
    }

    [Fact]
    public void A_board_that_no_reshuffle_can_help_starts_the_stage_again()
    {
        // Holes part the three squares, so no arrangement of colours can ever make a line.
        using var game = TestGame.OnBoard(moves: 25, ". _ . _ .");
        var first = game.Stage;
        game.RunUntil(() => game.Sees("매칭을 찾지 못해"), timeout: 60);
        game.RunUntil(() => game.Stage != first, timeout: 3);
    }

    [Fact]
    public void A_shake_during_the_opening_returns_the_camera_to_the_board()
    {
        using var game = TestGame.Prepared(Player());
        game.ProvideLevel(TestGame.BoardStageId, WonInOneMove);
        game.World.LoadScene("Game");
        // Entering by hand, not through OnBoard, lets the test stop as soon as play begins, while
        // the opening is still under way.
        game.RunUntil(() => LevelManager.GetGameStatus() == GameState.Playing);
        var rest = game.Stage.Node.Position;
        game.Stage.Obj_Shaking();
        game.Run(0.1);
        // Without this check, a shake that did nothing would also pass the last comparison.
        Assert.NotEqual(rest, game.Stage.Node.Position);
        game.Run(1);
        Assert.Equal((rest, rest), (game.Stage.Node.Position, game.Stage.InitCameraPosition));
    }

    [Fact]
    public void Clearing_one_board_slides_to_the_next_and_only_the_last_one_wins()
    {
        // The g square lies at column 2 of the top row, where the match of MatchFires falls, so
        // one drag clears each board's only sugar square.
        const string board =
            "blocks\n. . g . .\n. . . . .\n. . . . .\n. . . . .\nitem\nW F F G .\nF L D . .\n. . . . .\n. . . . .\n";
        using var game = TestGame.OnBoard(moves: 9, $"goal SugarSquare\ncolorProb 0 9 9 9 9 9 9\n{board}field\n{board}");
        game.MatchFiresAndSettle();
        Assert.Equal((GameState.Playing, 2), (game.State, game.Stage.CurrentSubLevel));
        Assert.Equal(game.Board.GetPosition().X, game.Stage.Node.Position.X, tolerance: 0.01);
        game.MatchFiresAndSettle();
        Assert.Equal(GameState.Win, game.State);
    }

    [Fact]
    public void A_goal_that_waits_for_the_moves_leaves_the_last_board_playable()
    {
        using var game = TestGame.OnBoard(moves: 3, $"goal Fire 3 NotFinishUntilMoveOut\n{ThreeFires}\nfield\n{OpenBoard}");
        game.MatchFiresAndSettle();
        var result = new Bot(game).PlayStage();
        // The first match already meets the goal, yet the stage is won only after all 3 moves are
        // spent.
        Assert.Equal((true, 3, 2), (result.Cleared, result.MovesMade, game.Stage.CurrentSubLevel));
    }

    [Fact]
    public void Rows_and_areas_are_clamped_and_stop_at_stone_only_when_told_to()
    {
        using var game = TestGame.OnBoard(moves: 5, "blocks\n. . . . . .\n. # . . _ .\n. . . . . .\n. . . . . .");
        var stage = game.Stage;
        // Around a corner, columns -1, 0, 1 are clamped to 0, 0, 1, and rows likewise. That gives
        // nine entries but only four different squares.
        Assert.Equal((9, 4), (stage.GetSquaresAroundSquare(game.Cell(0, 0)).Count,
            stage.GetSquaresAroundSquare(game.Cell(0, 0)).Distinct().Count()));
        // Column 4 is a hole and is left out, while the stone at column 1 still counts as a
        // square.
        Assert.Equal([0, 1, 2, 3, 5], stage.GetRowSquare(1).Select(cell => cell.col));
        // The 3 by 3 area takes in the stone at column 1, row 1, which holds no piece, so 8 are
        // left.
        Assert.Equal(8, stage.GetItemsAround9(game.Cell(2, 2)).Distinct().Count());

        stage.AdditionalSettings.StripedStopByUndestroyable = true;
        Assert.Equal([0], stage.GetRowSquare(1).Select(cell => cell.col));
        // The walk goes right from column 3 over the hole to 5, then starts again at 3 and goes
        // left to 2, where the stone at 1 ends it. The starting piece is therefore listed twice.
        Assert.Equal([3, 5, 3, 2], stage.GetRow(game.Cell(3, 1)).Select(piece => piece.square.col));
    }
}
