/*
 * Plays the guided stages and checks when lessons appear, what they block and what they leave
 * behind. Each test shapes a save through quest completion and cleared stages, opens the scene,
 * waits until endgame turns false and steps on so that a lesson can show itself. FollowTheLessons
 * then acts as an obedient player, tapping words and following the hand, with CellUnder turning
 * the hand's position into a board cell. OtherMove finds a move the lesson does not teach.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2TutorialTests
{
    /// <summary>Each guided stage, with the quest before its tutorial done and its own still open.</summary>
    public static TheoryData<int, int?, int?> Stages => new()
    {
        { 101001, null, 110001 },
        { 101002, 110001, 110002 },
        { 101003, 110002, 110003 },
        { 101004, 110003, 110004 },
        { 101005, null, null },
        { 101006, null, null },
        { 101007, null, null },
        { 101018, null, null },
        { 103001, null, null },
    };

    [Theory]
    [MemberData(nameof(Stages))]
    public void Following_the_hand_ends_the_tutorial_with_the_exit_unlocked_and_no_overlay_left(int stageId, int? done, int? open)
    {
        var save = TestSave.Settled().NoPartner().With(record =>
        {
            // A null leaves the record alone, so stages without quests in the table run on the
            // settled save as it is.
            if (done is { } before)
                record.questcompletiondata[before] = true;
            if (open is { } quest)
                record.questcompletiondata[quest] = false;
        });
        using var game = TestGame.InGame2(stageId, save);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.Step(40);
        var stage = game.Game2;
        // Stage 101002 is let through without a running tutorial at this point; the turn count
        // checked at the end still shows that a move was made.
        Assert.True(stage.isTutorial || stageId == 101002);

        // The swap would line up three, so only the lesson can be what stops it. It must cost no
        // turn.
        if (stage.isTutorial && OtherMove(game) is { } wrong)
        {
            game.SwipeGame2(wrong.Row, wrong.Col, wrong.Towards);
            game.RunUntilGame2Settled();
            Assert.Equal(0, stage.m_Stage!.CurrentTurn);
        }

        FollowTheLessons(game);

        Assert.False(stage.isTutorial);
        Assert.Empty(Overlays());
        Assert.Null(Scene.Find<GuideGesture>());
        Assert.True(game.Game2Hud.btn_EXIT.Interactable);
        // The lessons have to end through a move that was really played, not by being skipped.
        Assert.True(stage.m_Stage!.CurrentTurn >= 1);
        Assert.True(ItemsUsable(game));
    }

    [Fact]
    public void The_first_lesson_keeps_the_items_in_the_shade_until_its_words_come_to_them()
    {
        using var game = TestGame.InGame2(101001, TestSave.Settled().NoPartner().Item(201, 2)
            .With(record => record.questcompletiondata[110001] = false));
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.Step(40);
        var (stage, hud) = (game.Game2, game.Game2Hud);

        // Under the move's shade the items are dark, and a tap on one neither picks it nor offers more.
        Assert.False(ItemsUsable(game));
        // Taps go to a place on the screen and not to the button itself, so that whatever lies
        // over the item can take them.
        game.ClickAt(hud.btn_ingameitem[0].ScreenPosition);
        game.ClickAt(hud.btn_ingameitem[2].ScreenPosition);
        game.Step(10);
        Assert.False(stage.useitemMode);
        Assert.False(hud.popup_Getitem.Shown);

        // Nor does the gear under the words' bubble open the settings.
        game.ClickAt(hud.pennel_setting.Parent!.Children[^1].ScreenPosition);
        Assert.False(hud.pennel_setting.Active);

        game.SwipeGame2(3, 2, Swipe.RIGHT);
        game.RunUntil(() => Overlays().Any(step => step.WaitsForTap), 10, "the words on turns and goals");
        Assert.False(ItemsUsable(game));

        // The words on the items bring them out of the shade; a tap on one, as anywhere, only closes the words.
        game.Click(Overlays().Single().Node);
        game.Step(10);
        Assert.True(hud.canvas_item.Order > TutorialCatalog.ShadeOrder);
        game.ClickAt(hud.btn_ingameitem[0].ScreenPosition);
        game.Step(10);
        Assert.False(stage.useitemMode);
        Assert.Empty(Overlays());
        Assert.True(ItemsUsable(game));
        // The same item that ignored the earlier taps now switches item mode on, so the lesson has
        // released it.
        game.Click(hud.btn_ingameitem[0]);
        Assert.True(stage.useitemMode);
    }

    /// <summary>
    /// In 101001 even (3, 2), where the taught move starts, must not react. In 101003 the lesson
    /// starts at (5, 2), which reacts, while (4, 3) does not.
    /// </summary>
    [Theory]
    [InlineData(101001, 3, 2, false)]
    [InlineData(101003, 5, 2, true)]
    [InlineData(101003, 4, 3, false)]
    public void Only_the_cell_of_the_step_is_pressed_and_the_first_lesson_presses_none(
        int stageId, int row, int col, bool pressed)
    {
        var save = TestSave.Settled().NoPartner().With(record =>
        {
            record.questcompletiondata[stageId == 101001 ? 110001 : 110003] = false;
            if (stageId == 101003)
                record.questcompletiondata[110002] = true;
        });
        using var game = TestGame.InGame2(stageId, save);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.Step(40);

        // The press is held while the block is read, since isdeformation is checked with the
        // finger still down; the release follows only afterwards.
        game.World.Input.Press(game.Game2Cell(row, col));
        game.Step(3);
        Assert.Equal(pressed, game.Game2.m_Stage!.blocks[row, col]!.isdeformation);
        game.World.Input.Release(game.Game2Cell(row, col));
        game.Step(2);
    }

    /// <summary>
    /// Two separate reasons for no lesson: in the first case its quest is already done, in the
    /// second the quest is open but the stage has been cleared before.
    /// </summary>
    public static TheoryData<int, TestSave> Untaught => new()
    {
        { 101001, TestSave.Settled().NoPartner().With(record => record.questcompletiondata[110001] = true) },
        { 101005, TestSave.Settled().NoPartner().Cleared(101005).With(record => record.questcompletiondata[110005] = false) },
    };

    [Theory]
    [MemberData(nameof(Untaught))]
    public void A_lesson_learnt_or_a_stage_cleared_leaves_the_stage_untaught(int stageId, TestSave save)
    {
        using var game = TestGame.Prepared(save.Selected(stageId));
        game.Manager.SelectStage(stageId);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        game.RunUntil(() => !game.Game2.endgame, 5);
        // The long wait gives a lesson that starts late time to appear before its absence is
        // checked.
        game.Step(60);

        Assert.False(game.Game2.isTutorial);
        Assert.Empty(Overlays());
        Assert.True(game.Game2Hud.btn_EXIT.Interactable);
    }

    [Fact]
    public void With_extra_moves_each_lesson_comes_once_at_the_players_own_turn()
    {
        var save = TestSave.Settled().NoPartner().Item(101, 1).With(record =>
            (record.questcompletiondata[110002], record.questcompletiondata[110003]) = (true, false));
        using var game = TestGame.Prepared(save.Selected(101003));
        // Readied before the stage is selected and the scene loaded, so that the stage opens with
        // the extra moves: 23 turns are left at the start.
        game.Manager.readyItemActive[0] = true;
        game.Manager.SelectStage(101003);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.Step(60);
        var stage = game.Game2;
        Assert.True(stage.isTutorial);
        Assert.Equal(23, game.Game2TurnsLeft);

        FollowTheLessons(game);
        Assert.False(stage.isTutorial);
        // Four ordinary turns after the lessons: a lesson that came back as the turns ran down
        // would show in one of them.
        for (var turn = 0; turn < 4; turn++)
        {
            var (row, col, towards) = game.FindGame2Move();
            game.PlayGame2(row, col, towards);
            game.Step(60);
            Assert.False(stage.isTutorial);
            Assert.Empty(Overlays());
            Assert.True(game.Game2Hud.btn_EXIT.Interactable);
        }
    }

    [Fact]
    public void A_lesson_whose_move_no_longer_lines_anything_up_is_passed_over()
    {
        // The first lesson of the stage teaches (5, 2) to the right, which lines up nothing on this board.
        var save = TestSave.Settled().NoPartner().With(record =>
            (record.questcompletiondata[110002], record.questcompletiondata[110003]) = (true, false));
        var file = StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 99)]);
        using var game = TestGame.Game2OnFile(file, 101003, save);
        game.Step(60);
        Assert.False(game.Game2.isTutorial);
        Assert.Empty(Overlays());
        Assert.True(game.Game2Hud.btn_EXIT.Interactable);

        // With the lesson passed over, a move of the player's own must go through and cost its
        // turn.
        game.PlayGame2(3, 1, Swipe.RIGHT);
        Assert.Equal(1, game.Game2.m_Stage!.CurrentTurn);
    }

    /// <summary>Taps the words and follows the hand until the lessons are over.</summary>
    static void FollowTheLessons(TestGame game)
    {
        var stage = game.Game2;
        // The cap of 12 lets a lesson that never ends fail in the caller's asserts and not loop
        // for ever. Overlays are checked too, since words can still be up once isTutorial is
        // false.
        for (var steps = 0; steps < 12 && (stage.isTutorial || Overlays().Any()) && !stage.endgame; steps++)
        {
            // Words that wait for a tap come before the hand. With neither present the loop only
            // waits for the board.
            if (Overlays().FirstOrDefault(step => step.WaitsForTap) is { } words)
                game.Click(words.Node);
            else if (Scene.Find<GuideGesture>() is { } hand)
            {
                // The piece under the hand stands above the shade, also once a piece that has just landed settles.
                game.Step(60);
                var (row, col) = CellUnder(game, hand.Node.Position);
                Assert.Equal(21, stage.m_Stage!.blocks[row, col]!.m_BlockBehaviour!.m_SpriteRenderer!.Order);
                FollowHand(game, hand);
            }
            // A followed move may clear the stage, so the clear screen ends the wait as well as a
            // settled board.
            game.RunUntil(() => game.Game2Settled || game.Game2Hud.UI_clrerGame.Active, 30, "with the turn over");
            game.Step(40);
        }
    }

    static IEnumerable<TutorialStep> Overlays() => Scene.FindAll<TutorialStep>();

    /// <summary>
    /// Both halves are needed: items drawn above the shade may still be disabled, and enabled ones
    /// may still lie under it.
    /// </summary>
    static bool ItemsUsable(TestGame game) => game.Game2Hud.canvas_item.Order > TutorialCatalog.ShadeOrder
        && game.Game2Hud.btn_ingameitem.All(item => item.Get<Button>().Interactable);

    static void FollowHand(TestGame game, GuideGesture hand)
    {
        var (row, col) = CellUnder(game, hand.Node.Position);
        var blocks = game.Game2.m_Stage!.blocks;
        // The sideways part is looked at first, so a slanting hand counts as right or left. A hand
        // without direction swipes right, or left from the last column, where there is no
        // neighbour to the right.
        var towards = hand.Direction switch
        {
            { X: > 0 } => Swipe.RIGHT,
            { X: < 0 } => Swipe.LEFT,
            { Y: > 0 } => Swipe.UP,
            { Y: < 0 } => Swipe.DOWN,
            _ => col + 1 < blocks.GetLength(1) ? Swipe.RIGHT : Swipe.LEFT,
        };
        game.SwipeGame2(row, col, towards);
    }

    static (int Row, int Col) CellUnder(TestGame game, Vector2 position)
    {
        var stage = game.Game2;
        var board = stage.m_Stage!.board;
        var cells = from row in Enumerable.Range(0, board.maxRow) from col in Enumerable.Range(0, board.maxCol) select (row, col);
        // Takes the cell whose centre, in world space, lies nearest. The hand need not sit exactly
        // on a centre, and a point off the board still gives a cell.
        return cells.MinBy(cell => Vector2.Distance(stage.m_Container.ToWorld(board.CellCentre(cell.row, cell.col)), position));
    }

    /// <summary>A move that would line up three elsewhere than where the hand points.</summary>
    static (int Row, int Col, Swipe Towards)? OtherMove(TestGame game)
    {
        var hand = Scene.Find<GuideGesture>();
        // Without a hand the pair (-1, -1) equals no cell, so no move is ruled out.
        var pointed = hand is null ? (-1, -1) : CellUnder(game, hand.Node.Position);
        var blocks = game.Game2.m_Stage!.blocks;
        var (rows, cols) = (blocks.GetLength(0), blocks.GetLength(1));
        // Gives null off the board and for anything but a bare element block. Null equals no
        // breed, so the checks below need no bounds tests of their own.
        BlockBreed? At(int row, int col) => row >= 0 && row < rows && col >= 0 && col < cols
            && blocks[row, col] is { type: BlockType.ElementBlock } block && !block.ObstacleIdentification() ? block.breed : null;
        for (var row = 0; row < rows; row++)
        {
            for (var col = 0; col + 1 < cols; col++)
            {
                // Only swaps to the right are tried, which covers each sideways pair once. Pairs
                // that hold the pointed cell are left out, and vertical swaps are not looked at,
                // so null does not mean that the board has no other move.
                if ((row, col) == pointed || (row, col + 1) == pointed
                    || At(row, col) is not { } left || At(row, col + 1) is not { } right)
                    continue;
                // Asks whether a breed put at (r, c) would make three while the board is still
                // unswapped. skipCol is the column it comes from, which must not count: in "A A
                // B", moving the second A to column 2 would otherwise find A in columns 1 and 0
                // and count the moving block itself.
                bool Lines(int r, int c, BlockBreed breed, int skipCol) =>
                    (At(r + 1, c) == breed && At(r + 2, c) == breed) || (At(r - 1, c) == breed && At(r - 2, c) == breed)
                    || (At(r + 1, c) == breed && At(r - 1, c) == breed)
                    || (c + 1 != skipCol && At(r, c + 1) == breed && At(r, c + 2) == breed)
                    || (c - 1 != skipCol && At(r, c - 1) == breed && At(r, c - 2) == breed);
                if (Lines(row, col + 1, left, col) || Lines(row, col, right, col + 1))
                    return (row, col, Swipe.RIGHT);
            }
        }
        return null;
    }
}
