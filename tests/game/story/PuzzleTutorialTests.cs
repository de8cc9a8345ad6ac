/*
 * Tests the lessons given on the puzzle board: guided moves, bubbles that wait for a tap, double
 * taps, the partner's skill, boosters and ready items. A lesson is due while its stage is not yet
 * cleared or its tutorial flag is unset, so the saves are built to stop just before it. A Follower
 * does what is asked and records the names of its actions; the tests compare these with the turn,
 * the moves left and the game state. While a lesson holds the board the state is Tutorial, and
 * afterwards it is Playing.
 */
namespace Sproutlight.Tests;

public class PuzzleTutorialTests
{
    /// <summary>
    /// The save ends before the stage, since a cleared one teaches nothing. The seed fixes the
    /// random numbers, and with them the board.
    /// </summary>
    static TestGame FirstAttempt(int stageId, int seed = 1) =>
        TestGame.InStage(stageId, TestSave.Settled().Before(stageId), new TestSetup { Seed = seed });

    /// <summary>
    /// Follows until no prompt is left and returns the names in order; an empty list means that
    /// nothing was taught.
    /// </summary>
    static List<string> FollowSteps(TestGame game)
    {
        List<string> steps = [];
        new Follower(game) { BeforeAction = steps.Add }.FollowAll();
        return steps;
    }

    /// <summary>
    /// The numbers are the stage, its taps and its guided moves; the taps come first. Stage 101004,
    /// for instance, must give four guided moves and end on turn 4.
    /// </summary>
    [Theory]
    [InlineData(101003, 0, 2), InlineData(101004, 0, 4), InlineData(101005, 0, 2), InlineData(101006, 0, 1)]
    [InlineData(101007, 0, 1), InlineData(101011, 0, 1), InlineData(101022, 0, 1), InlineData(102001, 1, 1)]
    [InlineData(102011, 1, 0), InlineData(102021, 0, 1), InlineData(103001, 0, 1), InlineData(103016, 1, 0)]
    [InlineData(103031, 1, 0), InlineData(104011, 1, 0), InlineData(105011, 1, 0)]
    public void Each_guided_stage_fits_its_steps_and_then_leaves_the_board_to_the_player(int stageId, int taps, int moves)
    {
        using var game = FirstAttempt(stageId);

        var steps = FollowSteps(game);

        Assert.Equal([.. Enumerable.Repeat("tap", taps), .. Enumerable.Repeat("guided move", moves)], steps);
        Assert.Equal((moves, GameState.Playing), (game.Stage.currentTurn, game.State));
        // Pieces that a lesson lifted above the dark layer must be back on the normal one.
        Assert.All(game.Board.GetItems(), piece => Assert.Equal(SortingLayer.Default, piece.GetSpriteRenderer().Layer));
    }

    [Theory]
    [InlineData(102011, ItemsTypes.INGREDIENT, 4), InlineData(103016, ItemsTypes.SPIRAL, 5)]
    public void The_frame_holds_the_pieces_that_the_bubble_introduces(int stageId, ItemsTypes kind, int count)
    {
        using var game = FirstAttempt(stageId);
        var hole = game.Stage.tutorialManager.t_Focus._c;
        game.RunUntil(() => hole.Active);

        var framed = game.Board.GetItems().Where(piece => hole.Contains(piece.Node.Position));
        // Other kinds may lie in the hole as well; just the introduced kind is counted.
        Assert.Equal(count, framed.Count(piece => piece.currentType == kind));
    }

    [Fact]
    public void The_second_stage_charges_the_skill_in_four_guided_moves_and_refuses_all_others()
    {
        using var game = TestGame.InStage(101002, TestSave.Settled().Before(101002).AtQuest(FirstQuests.Partner));
        var (follower, partner, moves) = (new Follower(game), game.Stage.mainStageCreature, game.MovesLeft);
        follower.Follow();
        Assert.Equal("8", partner.text_counting.Text);
        follower.Follow();
        Assert.Equal("4", partner.text_counting.Text);
        follower.Follow();
        follower.Follow();

        // None of these three is what the lesson asks for. One of the four prompts followed so far
        // was a move, so one move is gone, and these must not cost another.
        game.Drag((2, 3), (1, 3));
        game.Drag((5, 4), (5, 5));
        game.DoubleTap((2, 3));
        game.RunUntilSettled();
        Assert.Equal((moves - 1, GameState.Tutorial), (game.MovesLeft, game.State));

        // The next frame comes when the skill is charged, after four moves in all, and it must
        // stand on the partner.
        follower.PlayUntil(() => follower.Wanted == "frame");
        Assert.Equal(moves - 4, game.MovesLeft);
        Assert.True(partner.skillReady[0]);
        Assert.Equal(partner.Node, game.Stage.tutorialManager.overlay.Target);

        // Following this prompt presses the partner, which uses up the skill and ends the lesson.
        follower.Follow();
        game.RunUntilSettled();
        Assert.False(partner.skillReady[0]);
        Assert.Null(follower.Wanted);
    }

    [Theory]
    [InlineData(101002, 3), InlineData(101004, 1)]
    public void A_double_tap_lesson_lets_no_swipe_of_its_piece_through(int stageId, int turn)
    {
        var save = TestSave.Settled().Before(stageId);
        // In stage 101002 the lesson also needs the partner quest to be open.
        using var game = TestGame.InStage(stageId, stageId == 101002 ? save.AtQuest(FirstQuests.Partner) : save);
        var tutorial = game.Stage.tutorialManager;
        new Follower(game).PlayUntil(() => game.Stage.currentTurn == turn && tutorial.moveDirection == MoveDirection.DOUBLECLICK
            && game.State == GameState.Tutorial);
        // Taken after the lesson has reached its double tap, because the piece to tap is known
        // from then on.
        var (cell, moves) = (tutorial.tutorialMoveItem!.square.Place, game.MovesLeft);

        // Tries the piece in all four directions; no swipe may cost a move or end the lesson.
        foreach (var step in new GridPoint[] { (1, 0), (-1, 0), (0, 1), (0, -1) })
        {
            game.Drag((cell.x, cell.y), (cell.x + step.x, cell.y + step.y));
            game.RunUntilSettled();
            game.Run(1); // Two presses in quick succession would make a double tap.
        }
        Assert.Equal((moves, GameState.Tutorial), (game.MovesLeft, game.State));

        // The double tap that was asked for still works after the refused swipes.
        game.DoubleTap((cell.x, cell.y));
        game.RunUntilSettled();
        Assert.Equal((moves - 1, turn + 1), (game.MovesLeft, game.Stage.currentTurn));
    }

    [Fact]
    public void A_guided_move_that_the_board_would_refuse_is_left_out()
    {
        // The save makes the lesson of stage 101003 due, but its guided move achieves nothing on
        // this board. The player must get the board at once, as waiting for a move that is refused
        // would block the stage.
        using var game = TestGame.OnBoard(moves: 20, """
            F W G F W
            W G F W G
            F F W G L
            G W F L L
            """, TestSave.Settled().Before(101003));

        Assert.Equal(GameState.Playing, game.State);
        Assert.Empty(FollowSteps(game));
    }

    [Fact]
    public void A_cleared_stage_teaches_nothing()
    {
        using var game = TestGame.InStage(101003, TestSave.Settled().Cleared(101003));

        Assert.Empty(FollowSteps(game));
    }

    [Fact]
    public void Boosters_are_introduced_once_and_are_free_in_that_stage()
    {
        var save = TestSave.Settled().Before(102003).With(record => record.tutorialClear[TutorialFlag.Boosters] = false);
        using var game = TestGame.InStage(102003, save);

        Assert.Equal(["tap"], FollowSteps(game));
        Assert.All(game.Stage.InGameBoosts, booster => Assert.True(booster.isInfinity));
        // Here the tap itself takes the turn to 1, unlike in stages such as 102011, where a tap
        // leaves it at 0.
        Assert.Equal(1, game.Stage.currentTurn);

        // The lesson was given in the first attempt, so the second has no steps and its boosters
        // are no longer free.
        game.EnterStage();
        Assert.Empty(FollowSteps(game));
        Assert.All(game.Stage.InGameBoosts, booster => Assert.False(booster.isInfinity));
    }

    [Fact]
    public void The_tap_hint_sits_under_the_words_and_off_the_booster_tray_that_the_lesson_lights()
    {
        var save = TestSave.Settled().Before(102003).With(record => record.tutorialClear[TutorialFlag.Boosters] = false);
        using var game = TestGame.InStage(102003, save);
        game.Run(0.5);
        // Single also fails when there is no spotlight or more than one, so the rectangle measured
        // is surely the lit tray.
        var lit = Assert.Single(Scene.FindAll<Spotlight>()).Node.WorldRect;
        var caption = Assert.Single(Scene.FindAll<Label>(), label => label.Text == Text.Get("Tutorial_TapToGoOn"));
        var hint = caption.Node.Parent!.WorldRect;
        Assert.False(hint.Overlaps(lit), $"The hint {hint} covers the lit {lit}.");
        var words = Assert.Single(Scene.FindAll<TutorialChatController>()).Node.Children.Single(node => node.Name == "Speech");
        // Y grows upwards, so this is the gap between the words and the hint below them: they may
        // touch but not overlap, and the gap may be no wider than the hint is high.
        Assert.InRange(words.WorldRect.Min.Y - hint.Max.Y, 0, hint.Height);
    }

    [Fact]
    public void Going_on_from_stage_twelve_gives_three_of_each_ready_item_once()
    {
        using var game = TestGame.AtReadyItemGift();
        Assert.Equal(game.Stage.stageInfomationPopupMono.obj_readyItem, game.Stage.tutorialManager.overlay.Target);
        var follower = new Follower(game);
        follower.FollowAll();
        // Opens the panel again by hand, which must not start the lesson a second time.
        game.Stage.stageInfomationPopupMono.OpenStageInformation(game.Manager.selecteStage);
        Assert.Null(follower.Wanted);

        // After a restart the counts come from the save, so three of each shows that the gift was
        // stored and not repeated.
        game.Restart();
        Assert.Equal([3, 3, 3], new[] { 101, 102, 103 }.Select(game.Manager.CountOf));
    }
}
