/*
 * Fires special pieces alone, in pairs and through colour bombs, and checks what they take, what
 * they cost and what they leave behind. A sketch places the pieces, a double tap or a drag sets
 * them off, and the test reads the board after the first wave or once it has settled. Pieces that
 * fall in later would blur a count of the blast, so CountBlasted follows only those that stood
 * before the move. Boards opened without other settings start with 25 moves, and a piece taken by
 * a blast scores ten.
 */
namespace Sproutlight.Tests;

public class SpecialPieceTests
{
    /// <summary>Plays the move and counts the starting pieces that its blast took.</summary>
    static int CountBlasted(TestGame game, Action move)
    {
        // The set is filled before the move and shrinks after each step, so a piece counts as
        // taken even if it comes back to the board later. The handler must be in place before the
        // move, or a piece gone in its first steps could be missed.
        var standing = game.Board.GetItems().ToHashSet();
        var before = standing.Count;
        game.Stepped += () => standing.RemoveWhere(piece => !piece.IsOnBoard);
        move();
        game.RunThroughFirstWave();
        return before - standing.Count;
    }

    /// <summary>
    /// The round blast covers 21 cells, a square of five by five without its corners. Fired from
    /// (0,0), only the quarter inside the board remains: three by three without the far corner,
    /// which makes 8.
    /// </summary>
    [Theory]
    [InlineData("-", 4, 9)]
    [InlineData("|", 4, 9)]
    [InlineData("*", 4, 21)]
    [InlineData("*", 0, 8)]
    public void A_double_tap_fires_a_special_for_one_move(string piece, int place, int cells)
    {
        using var game = Boards.Open(piece, at: (place, place));
        Assert.Equal(cells, CountBlasted(game, () => game.DoubleTap((place, place))));
        Assert.Equal((24, cells * 10), (game.MovesLeft, game.Score));
    }

    [Fact]
    public void Two_taps_far_apart_fire_nothing()
    {
        using var game = Boards.Open("*");
        game.Tap((3, 3));
        game.Run(0.6);
        game.Tap((3, 3));
        game.RunUntilSettled();
        Assert.Equal((25, 0), (game.MovesLeft, game.Score));
    }

    /// <summary>
    /// Two crossed stripes take 9 + 9 - 1 = 17 cells. A stripe with a package takes three rows and
    /// three columns, 27 + 27 - 9 = 45. The drag ends on (4,4), the middle of the board, so no arm
    /// is cut short.
    /// </summary>
    [Theory]
    [InlineData("* *", 37)]
    [InlineData("- |", 17)]
    [InlineData("- *", 45)]
    [InlineData("* |", 45)]
    [InlineData("@ @", 81)]
    public void A_pair_blasts_its_area(string pair, int cells)
    {
        using var game = Boards.Open(pair, at: (3, 4));
        Assert.Equal(cells, CountBlasted(game, () => game.Drag((3, 4), (4, 4))));
        game.RunUntilSettled();
        Assert.Equal((24, 81), (game.MovesLeft, game.CountPieces()));
    }

    [Fact]
    public void The_partner_of_two_stripes_breaks_a_box_beside_it_outside_the_cross()
    {
        // The cross runs through (4,3), where the drag ends. The box at (3,4) lies in neither its
        // row nor its column, but directly under (3,3), where the partner went.
        using var game = Boards.Open("- |", ". / x");
        game.Drag((3, 3), (4, 3));
        game.RunThroughFirstWave();
        Assert.Equal(0, game.Board.CountSquaresByType(SquareTypes.SolidBlock));
    }

    [Theory]
    [InlineData(3, 4)]
    [InlineData(4, 3)]
    public void A_colour_bomb_takes_every_piece_of_its_partners_colour(int from, int to)
    {
        // Twelve F stand on the board: four each in rows 0 and 2, one beside the bomb and three in
        // row 5. With the bomb itself that makes 13.
        using var game = Boards.Open("F . F . F . F / . / F . F . F . F / . . . @ F / . / F . F . F", at: (0, 0));
        Assert.Equal(13, CountBlasted(game, () => game.Drag((from, 3), (to, 3))));
        Assert.Equal((24, 130), (game.MovesLeft, game.Score));
    }

    [Theory]
    [InlineData("@ -", ItemsTypes.HORIZONTAL_STRIPED)]
    [InlineData("* @", ItemsTypes.PACKAGE)]
    [InlineData("b @", ItemsTypes.MARMALADE)]
    public void A_colour_bomb_copies_a_special_partner_over_a_common_colour(string pair, ItemsTypes kind)
    {
        using var game = Boards.Open(pair);
        game.Drag((3, 3), (4, 3));
        // Vertical stripes count for every kind, because a stripe as partner yields both
        // directions.
        game.RunUntil(() => game.CountPieces(kind, ItemsTypes.VERTICAL_STRIPED) >= 18);
        game.RunUntilSettled();
        Assert.Equal(24, game.MovesLeft);
        game.AssertSound();
    }

    [Theory]
    [InlineData("@ -")]
    [InlineData("| @")]
    public void The_pieces_that_a_colour_bomb_turns_into_stripes_go_both_ways_whichever_stripe_it_met(string pair)
    {
        using var game = Boards.Open(pair);
        game.Drag((3, 3), (4, 3));
        // The partner is counted too: every other piece of its own direction would leave the other direction at none.
        game.RunUntil(() => game.CountPieces(ItemsTypes.HORIZONTAL_STRIPED, ItemsTypes.VERTICAL_STRIPED) >= 18);
        // At least two of each leaves one turned piece in either direction, even after the partner
        // is set aside.
        Assert.InRange(game.CountPieces(ItemsTypes.HORIZONTAL_STRIPED), 2, 17);
        Assert.InRange(game.CountPieces(ItemsTypes.VERTICAL_STRIPED), 2, 17);
    }

    [Theory]
    [InlineData(5, 6)]
    [InlineData(6, 5)]
    public void A_time_bomb_that_matches_beside_a_colour_bomb_goes_with_its_colour(int from, int to)
    {
        // The swap brings the time bomb to (5,3), where it also completes a line with the two F.
        // The colour bomb must still take the lone F at (3,5), so five go: three F, the time bomb
        // and the colour bomb.
        using var game = Boards.Open("F F @ Ft / . / F");
        Assert.Equal(5, CountBlasted(game, () => game.Drag((from, 3), (to, 3))));
        game.RunUntilSettled();
        Assert.Equal(0, game.CountPieces(ItemsTypes.TimeBomb));
    }

    [Theory]
    [InlineData("b F", 2, 30)]
    [InlineData("b b", 5, 50)]
    [InlineData("b -", 2, 100)]
    [InlineData("* b", 2, 180)]
    public void Bees_fly_and_land(string pair, int bees, int leastScore)
    {
        using var game = Boards.Open(pair);
        game.Drag((3, 3), (4, 3));
        game.RunUntil(() => game.Stage.destroyingMarmalade.Count > 0);
        game.Step(3);
        Assert.Equal(bees, Scene.FindAll<MarmaladeFly>().Count);
        game.RunUntilSettled();
        // Falling pieces may match and add to the score before the board settles, so only the
        // least is fixed.
        Assert.InRange(game.Score, leastScore, int.MaxValue);
        Assert.Empty(game.Stage.destroyingMarmalade);
    }

    [Fact]
    public void Bees_go_for_the_goal()
    {
        // Four blocks stand in the top left corner and along the bottom row, out of reach of a
        // piece at (4,4). Two bees hit one each, which leaves two.
        using var game = Boards.Open("b", "s / . / . / . / . / . / . / . / . . s . s . s", at: (0, 0), more: "goal Marshmello");
        game.Piece(4, 4)!.SetType(ItemsTypes.MARMALADE, false);
        game.DoubleTap((4, 4));
        game.RunThroughFirstWave();
        Assert.Equal(2, game.Board.CountSquaresByType(SquareTypes.Marshmello));
    }

    [Fact]
    public void Bees_land_on_the_designers_targets_and_skip_empty_cells()
    {
        // The first target, (4,3), is the cell under the # and has no piece, so the two bees must
        // go on to (0,8) and (8,7). The targets are watched at each step, since a cell that has
        // been refilled no longer shows that it was hit.
        using var game = Boards.Open("b>4,3>0,8>8,7", ". #");
        var hive = game.Piece(3, 3)!;
        Item[] targets = [game.Piece(0, 8)!, game.Piece(8, 7)!];
        var stung = new HashSet<Item>();
        game.Stepped += () => stung.UnionWith(targets.Where(target => !target.IsOnBoard));
        game.DoubleTap((3, 3));
        game.RunThroughFirstWave();
        Assert.Equal(2, stung.Count);
        Assert.Null(hive.itemForEditor);
    }

    [Fact]
    public void A_level_with_bees_starts_with_two_or_as_many_as_fit()
    {
        using (var game = TestGame.OnBoard(25, "enableMarmalade\n" + Boards.Grid(".", (0, 0))))
            Assert.Equal(2, game.CountPieces(ItemsTypes.MARMALADE));
        // A single dot leaves room for only one bee among the written pieces.
        using (var game = TestGame.OnBoard(25, "enableMarmalade\nF F W F .\nA E G A E"))
            Assert.Equal(1, game.CountPieces(ItemsTypes.MARMALADE));
    }

    [Theory]
    [InlineData(12, 12)]
    [InlineData(5, 10)]
    public void A_time_bomb_counts_the_turns_down_and_fails_the_stage(int bombTimer, int shown)
    {
        using var game = Boards.Open("Dt", "k", at: (0, 8), more: $"bombTimer {bombTimer}");
        var bomb = (itemTimeBomb)game.Piece(0, 8)!;
        // A timer of 12 is shown as it is, while 5 is raised to 10.
        Assert.Equal($"{shown}", bomb.timerLabel.Text);
        game.Play((8, 8), (7, 8));
        Assert.Equal($"{shown - 1}", bomb.timerLabel.Text);

        // Setting the timer to 1 skips the turns between, so the next match, made in the top row
        // far from the bomb, brings it to zero.
        bomb.timer = 1;
        game.Calm();
        game.Paint((5, 0), "FFLF");
        game.Play((8, 0), (7, 0));
        Assert.Equal(GameState.BombFailed, game.State);
    }

    [Fact]
    public void A_time_bomb_carries_the_bonus_of_its_match_however_many_the_last_win_sequence_changed()
    {
        using var game = Boards.Open("F F . F / . . Ft");
        // The counter is set as a win sequence would leave it. The line of four must give its
        // stripe to the dragged time bomb all the same.
        ObjectPooler.Instance.finishBonusCounter = 9;
        game.Drag((5, 4), (5, 3));
        game.RunThroughFirstWave();
        Assert.Equal(ItemsTypes.HORIZONTAL_STRIPED, game.Piece(5, 3)!.currentType);
    }

    [Fact]
    public void A_kind_that_the_pool_lacks_leaves_the_piece_as_it_is()
    {
        using var game = Boards.Open();
        var piece = game.Piece(3, 3)!;
        piece.SetType(ItemsTypes.PACKAGE2, false);
        Assert.Same(piece, game.Piece(3, 3));
        Assert.Contains(game.Logged, line => line.Contains("there is no PACKAGE2 in pool"));
    }

    [Fact]
    public void On_a_timed_level_a_marked_piece_adds_five_seconds_and_moves_cost_none()
    {
        using var game = Boards.Open(more: "limitType TIME");
        var marked = game.Board.GetItems().FindAll(piece => piece.plusTimeObj is not null);
        Assert.Equal(3, marked.Count);
        marked[0].TurnDown();
        marked[0].DestroyItem();
        // No frame runs between opening the board and this check, so the clock still stands at 25
        // and the five seconds show exactly.
        Assert.Equal(30, game.MovesLeft);
    }

    [Fact]
    public void A_piece_stuck_in_its_destruction_is_pooled_once_and_the_turn_ends()
    {
        using var game = Boards.Open();
        var stuck = game.Piece(0, 0)!;
        // The flag is set without starting a destruction, so nothing is under way that would
        // remove the piece. FindMatches has to clear it within two seconds, and without a score.
        stuck.destroying = true;
        game.Stage.FindMatches();
        game.RunUntil(() => !stuck.IsOnBoard, timeout: 2);
        Assert.Equal(0, game.Score);
        game.RunUntilSettled();
        Assert.Equal(81, game.CountPieces());
    }
}
