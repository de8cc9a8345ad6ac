/*
 * Plays the board scene as a player would: each test opens it through TestGame, sends taps and
 * drags, steps frames, then reads the state of StageController beside what the hud shows. With a
 * game manager, the goal popup comes first and endgame stays true until it has gone, so tests that
 * open the scene that way must wait before their input counts. Without one, the scene plays its
 * own goals and turns at once. Waiting for the board to settle before reading turns or blocks
 * matters, since a move plays out over many steps.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2SceneTests
{
    // The first guided stage: 20 turns, 10 fire, every piece placed; its move is (3, 2) to the right.
    const int GuidedStage = 101001;

    // A stage of chapter 1 without a file of its own, which plays the first stage's, and without a tutorial.
    const int PlainStage = 101010;

    [Fact]
    public void The_goal_popup_names_the_stage_and_its_goal_for_two_seconds_while_drags_do_nothing()
    {
        // The popup's two seconds are measured from right after the opening, so nothing may step
        // the game between these two lines.
        using var game = TestGame.InGame2(GuidedStage);
        var opened = Time.Now;
        var popup = Scene.Find<AboveQuest>()!;
        var hud = game.Game2Hud;

        Assert.Equal("STAGE " + game.Manager.selecteStage.name, popup.text_stage.Text);
        Assert.Equal("X10", popup.text_quest[0].Text);
        Assert.Equal(hud.blockconfig.basicBlockSprites[0], popup.img_quests[0].Sprite);
        Assert.All(popup.questsobject.Skip(1), row => Assert.False(row.Shown));
        Assert.Equal("20", hud.text_turn.Text);

        // The drag is this stage's own guided move, which would change the board if it were let
        // through. Unchanged breeds and a turn count of 0 therefore show that the input was
        // dropped, not that the move was a bad one.
        var before = Breeds(game.Game2);
        game.SwipeGame2(3, 2, Swipe.RIGHT);
        game.Step(30);
        Assert.Equal(before, Breeds(game.Game2));
        Assert.Equal(0, game.Game2.m_Stage!.CurrentTurn);

        // The 2.1 seconds only limit this wait, which starts after the steps above. The range
        // below is what holds the popup to two seconds from its opening.
        game.RunUntil(() => Scene.Find<AboveQuest>() is null, 2.1);
        Assert.InRange(Time.Now - opened, 1.9f, 2.05f);
        game.RunUntil(() => !game.Game2.endgame, 2);
    }

    [Fact]
    public void Without_a_game_manager_the_scene_plays_its_own_goals_and_turns_at_once()
    {
        using var game = TestGame.Game2WithoutManager();
        var stage = game.Game2;
        Assert.False(stage.endgame);
        Assert.Null(Scene.Find<AboveQuest>());
        Assert.Equal("20", game.Game2Hud.text_turn.Text);
        Assert.Equal(["10", "10"], game.Game2Hud.text_clearcondition.Take(2).Select(label => label.Text));
        Assert.False(game.Game2Hud.clearcondition[2].Shown);

        // The move is looked up on the board in play, so the test does not depend on where a
        // matching pair of blocks happens to lie.
        var (row, col, towards) = game.FindGame2Move();
        game.SwipeGame2(row, col, towards);
        game.RunUntilGame2Settled();

        Assert.Equal(1, stage.m_Stage!.CurrentTurn);
        Assert.Equal("19", game.Game2Hud.text_turn.Text);
        // Each label counts down what is left: a target of 10 with 3 cleared reads "7". This
        // formula fits unmet goals only, because a met one shows an empty label and a check mark.
        foreach (var (quest, slot) in stage.quests.Select((quest, slot) => (quest, slot)))
            Assert.Equal((quest.targetQuantity - stage.CounterOf(quest.clearType)).ToString(),
                game.Game2Hud.text_clearcondition[slot].Text);

        // Nothing counts the items here, so a tap only selects one.
        game.Click(game.Game2Hud.btn_ingameitem[1]);
        Assert.True(stage.useitemMode);
        Assert.False(game.Game2Hud.popup_Getitem.Shown);
    }

    [Fact]
    public void Without_a_game_manager_a_clear_shows_edit_mode_and_skips_what_needs_one()
    {
        // With the goal list emptied there is nothing left to clear, so the first move that plays
        // out ends the stage as won.
        using var game = TestGame.Game2WithoutManager(adjust: stage => stage.quests = []);
        var (row, col, towards) = game.FindGame2Move();
        game.SwipeGame2(row, col, towards);
        game.RunUntil(() => game.Game2Hud.UI_clrerGame.Active, 30);

        Assert.Equal(StageController.EditMode, game.Game2Hud.text_endgamestage.Text);
        Assert.True(game.Game2.endgame);
        // Two more seconds at sixty steps each. No assertion follows: the test fails here only if
        // something that runs after the clear throws.
        game.Step(120);
    }

    [Fact]
    public void A_swipe_that_starts_soon_after_a_tap_is_still_handed_over()
    {
        using var game = TestGame.Game2WithoutManager();
        var (row, col, towards) = game.FindGame2Move();
        // The tap goes to the cell one row below the move's, or to row 1 when the move is in row
        // 0, so the tapped cell stays on the board and is not the one the swipe starts from.
        var tapped = (row: row == 0 ? 1 : row - 1, col);

        game.ClickAt(game.Game2Cell(tapped.row, tapped.col));
        // The press comes 18 steps after the tap and is held for 24 more. Counted from the tap
        // that makes 42, past the 40 steps after which a held press lets go in the next test, so
        // the swipe is played only if the hold is timed from its own press.
        game.Step(18);
        var from = game.Game2Cell(row, col);
        game.World.Input.Press(from);
        game.Step(24);
        var to = game.Game2Cell(row + SwipeDirMethod.GetTargetRow(towards), col + SwipeDirMethod.GetTargetCol(towards));
        game.World.Input.Move(to);
        game.Step();
        game.World.Input.Release(to);
        game.RunUntilGame2Settled();

        Assert.Equal(1, game.Game2.m_Stage!.CurrentTurn);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_press_held_still_lets_go_and_in_item_mode_the_first_touch_only_puts_the_item_away(bool itemMode)
    {
        using var game = TestGame.Game2WithoutManager();
        var stage = game.Game2;
        if (itemMode)
            game.Click(game.Game2Hud.btn_ingameitem[0]);
        var (row, col, towards) = game.FindGame2Move();
        var before = Breeds(stage);

        var (from, to) = (game.Game2Cell(row, col),
            game.Game2Cell(row + SwipeDirMethod.GetTargetRow(towards), col + SwipeDirMethod.GetTargetCol(towards)));
        game.World.Input.Press(from);
        // 40 steps without moving are long enough for the press to let go by itself. In item mode
        // 2 steps are used instead, so the hold cannot be what stops the swipe, and only the item
        // being put away can explain it.
        game.Step(itemMode ? 2 : 40);
        game.World.Input.Move(to);
        game.Step();
        game.World.Input.Release(to);
        game.RunUntilGame2Settled();

        // Both cases must end alike: no item mode, no press still held, no turn spent and no block
        // moved.
        Assert.False(stage.useitemMode);
        Assert.False(stage.m_bTouchDown);
        Assert.Equal(0, stage.m_Stage!.CurrentTurn);
        Assert.Equal(before, Breeds(stage));
    }

    [Fact]
    public void The_open_settings_cover_the_board_and_the_item_buttons_and_a_tap_there_only_closes_them()
    {
        using var game = TestGame.Game2WithoutManager();
        var (stage, hud) = (game.Game2, game.Game2Hud);
        // The gear is found by its place as the last child of the panel's parent. A node added
        // after it there would make the click below hit something else.
        var gear = hud.pennel_setting.Parent!.Children[^1];
        var (row, col, towards) = game.FindGame2Move();

        game.Click(gear);
        game.SwipeGame2(row, col, towards);
        game.RunUntilGame2Settled();
        Assert.Equal(0, stage.m_Stage!.CurrentTurn);

        // The drag across the board left the panel open, so it is the tap that closes it. That tap
        // is aimed at the spot of an item button, which must not react while it is covered.
        Assert.True(hud.pennel_setting.Active);
        game.ClickAt(hud.btn_ingameitem[0].ScreenPosition);
        Assert.False(hud.pennel_setting.Active);
        Assert.False(stage.useitemMode);

        // The same button answers once the panel is closed, which shows that the cover, and not
        // the button's own state, swallowed the earlier tap.
        game.Click(hud.btn_ingameitem[0]);
        Assert.True(stage.useitemMode);
    }

    [Fact]
    public void An_item_button_selects_its_item_and_a_second_tap_puts_it_away_and_an_empty_one_offers_more()
    {
        // Two of item 201 and none of 203 give one filled and one empty button: the first reads
        // "2" and the third "+".
        using var game = TestGame.InGame2(PlainStage, TestSave.Settled().NoPartner().Item(201, 2).Without(203));
        game.RunUntilGame2Opens();
        var (stage, hud) = (game.Game2, game.Game2Hud);

        game.Click(hud.btn_ingameitem[0]);
        Assert.True(stage.useitemMode);
        Assert.Equal(0, stage.selectitem);
        Assert.True(hud.useItemmodeBg.Shown);
        Assert.Equal(new Vector2(1.1f), hud.btn_ingameitem[0].Scale);

        // The second tap has to undo all that the first one set: the mode, the selected index and
        // the enlarged button. An index left behind would still name an item while the mode is
        // off.
        game.Click(hud.btn_ingameitem[0]);
        Assert.False(stage.useitemMode);
        Assert.Equal(StageController.NoItem, stage.selectitem);
        Assert.Equal(Vector2.One, hud.btn_ingameitem[0].Scale);

        // A button with nothing in stock opens the offer and must not enter item mode, or the next
        // touch on the board would be taken for the use of an item.
        game.Click(hud.btn_ingameitem[2]);
        Assert.False(stage.useitemMode);
        Assert.True(hud.popup_Getitem.Shown);
        Assert.Equal(["2", "+"], new[] { hud.text_ingame[0].Text, hud.text_ingame[2].Text });
    }

    [Fact]
    public void Every_goal_shows_one_picture_in_its_slot_and_in_the_goal_popup()
    {
        using var game = TestGame.Game2WithoutManager();
        var config = game.Game2Hud.blockconfig;
        // The pictures come from several lists of the block config, so each kind of goal is tied
        // here to one exact sprite. The hud and the popup are both held to this table, which keeps
        // them from drifting apart.
        var expected = new Dictionary<StageClearType, Sprite?>
        {
            [StageClearType.FireBlock] = config.basicBlockSprites[0],
            [StageClearType.DarkBlock] = config.basicBlockSprites[6],
            [StageClearType.VerticalSpecialBlock] = config.virticalsprite,
            [StageClearType.HorizontalSpecialBlock] = config.horizentalsprite,
            [StageClearType.ThreeSpecialBlock] = config.destroythresprite,
            [StageClearType.CircleSpecialBlock] = config.threexthreesprite,
            [StageClearType.AllSpecialBlock] = config.basicBlockSprites[12],
            [StageClearType.LazerSpecialBlock] = config.basicBlockSprites[7],
            [StageClearType.IceObstacleBlock] = config.ObstacleIceSprites[3],
            [StageClearType.GumObstacleBlock] = config.basicBlockSprites[14],
            [StageClearType.ChainObstacleBlock] = config.ObstacleChainSprites[2],
            [StageClearType.ObjectBlock] = config.objectSprite[0],
            [StageClearType.BoxObstacleBlock] = config.ObstacleBoxSprites[3],
        };
        // The hud has only GoalSlots places, so the goals are shown in groups of that size, and a
        // goal's index in its group is also its slot.
        foreach (var group in expected.Chunk(Game2HudView.GoalSlots))
        {
            List<PuzzleClearQuest> quests =
                [.. group.Select(goal => new PuzzleClearQuest { clearType = goal.Key, targetQuantity = 5 })];
            game.Game2.quests = quests;
            game.Game2.SetClearConditionView();
            // No popup opens by itself without a game manager, so one is spawned from its template
            // and filled by hand with the same goals.
            var popup = Assets.Template(Game2Catalog.GoalPopup)!.Spawn().Get<AboveQuest>();
            popup.SetPopupInfo("1-1", quests, config);
            foreach (var (goal, slot) in group.Select((goal, slot) => (goal, slot)))
            {
                // Without this check, a picture missing from the config would be null on both
                // sides and the comparisons below would pass.
                Assert.NotNull(goal.Value);
                Assert.Equal(goal.Value, game.Game2Hud.img_clearCondition[slot].Sprite);
                Assert.Equal(goal.Value, popup.img_quests[slot].Sprite);
            }
            // Removed before the next group, so that popups with older goals do not pile up in the
            // scene.
            popup.Node.Destroy();
        }
    }

    [Fact]
    public void Without_a_game_manager_the_board_in_play_saves_as_a_stage_file_under_a_typed_name()
    {
        using var game = TestGame.Game2WithoutManager();
        var hud = game.Game2Hud;
        Assert.True(hud.stagenum!.Active);

        // The click comes before the typing so that the letters go into the name field. The save
        // button then takes the name from there.
        game.Click(hud.stagenum);
        game.Type("garden");
        game.Click(hud.btn_save!);
        game.Step();

        var saved = StageReader.LoadStage(DataFolder.Read("Resource/Stage/garden.txt"));
        Assert.NotNull(saved);
        Assert.Equal((9, 9, 20), (saved.row, saved.col, saved.LimitedTurn));
        Assert.Equal(game.Game2.quests.Select(quest => quest.clearType), saved.quests.Select(quest => quest.clearType));
    }

    /// <summary>
    /// A stage that LoadStage returns as null fails here as well, since reading its quests throws.
    /// </summary>
    [Fact]
    public void Every_shipped_stage_fits_its_goals_into_the_slots() => Assert.All(
        Game2Stage.All, stage => Assert.InRange(
            StageReader.LoadStage(HeadlessHost.Resources.Text(stage.Path, "txt"))!.quests.Length, 0, Game2HudView.GoalSlots));

    [Fact]
    public void The_star_gauge_loses_a_star_below_one_three_and_six_turns_and_wins_it_back_there()
    {
        using var game = TestGame.Game2WithoutManager();
        var (stage, hud) = (game.Game2, game.Game2Hud);
        var (lit, unlit) = (hud.blockconfig.star, hud.blockconfig.star_empty);
        // Reads the sprites anew on each call, so every assertion sees the stars as they are at
        // that moment.
        Sprite?[] Stars() => [.. hud.img_turn.Select(image => image.Sprite)];

        // The argument is the number of turns left, not the number spent. The slider stops at six,
        // so 7 shows as 6, while 5 shows as 5 and puts out the third star.
        stage.OperationProgressBarUseTurn(7);
        Assert.Equal(6, hud.turnslider.Value);
        Assert.Equal([lit, lit, lit], Stars());
        stage.OperationProgressBarUseTurn(5);
        Assert.Equal(5, hud.turnslider.Value);
        Assert.Equal([lit, lit, unlit], Stars());
        Assert.True(hud.effect_turn[2].Shown);
        stage.OperationProgressBarUseTurn(2);
        stage.OperationProgressBarUseTurn(0);
        Assert.Equal([unlit, unlit, unlit], Stars());
        // Turns given back light a star only when the count stands exactly on its mark. At 2 the
        // mark of one has been passed but the first star stays dark, and at 3 the middle star
        // alone comes back.
        stage.OperationProgressBarAddTurn(2);
        Assert.Equal(2, hud.turnslider.Value);
        Assert.Equal([unlit, unlit, unlit], Stars());
        stage.OperationProgressBarAddTurn(3);
        Assert.Equal([unlit, lit, unlit], Stars());
    }

    [Fact]
    public void The_gauge_counts_the_moves_left_and_each_star_stands_over_the_last_move_that_keeps_it()
    {
        using var game = Game2Fixtures.Open(turns: 4, fire: 10);
        game.MakeTheFireMove();
        game.RunUntilGame2Settled();
        var hud = game.Game2Hud;
        Assert.Equal((3, 3f), (game.Game2TurnsLeft, hud.turnslider.Value));

        // The filled part of the bar ends at the moves left, of the six that it counts.
        var bar = hud.turnslider.Node.WorldRect;
        // With 3 moves left out of 6 the filled part ends at half the width. The comparison below
        // is strict, so the star that three moves still keep has to stand just short of that
        // point, and the star for six beyond it.
        var filledTo = bar.Min.X + bar.Width * hud.turnslider.Value / hud.turnslider.Max;
        var stars = hud.img_turn.Select(star => (Lit: star.Sprite == hud.blockconfig.star, star.Node.Position.X)).ToList();
        Assert.Equal([true, true, false], stars.Select(star => star.Lit));
        Assert.All(stars, star => Assert.Equal(star.Lit, star.X < filledTo));
        // The stars are pictures alone: no number on them reads as a count of stars.
        Assert.All(hud.img_turn, star => Assert.Null(star.Node.Parent!.FindInChildren<Label>()));
    }

    /// <summary>
    /// The stars need one, three and six turns: 2 turns keep the first, 4 keep two and 6 keep all
    /// three. A stage of 20 turns starts with the gauge at its limit of 6.
    /// </summary>
    [Theory]
    [InlineData(2, 2, "lit unlit unlit")]
    [InlineData(4, 4, "lit lit unlit")]
    [InlineData(6, 6, "lit lit lit")]
    [InlineData(20, 6, "lit lit lit")]
    public void A_stage_starts_with_the_gauge_at_its_turns_and_only_the_stars_they_can_keep(int turns, int gauge, string stars)
    {
        using var game = TestGame.Game2OnBoard(TestGame.OneFireMove, turns);
        var hud = game.Game2Hud;
        Assert.Equal((gauge, stars), (hud.turnslider.Value,
            string.Join(' ', hud.img_turn.Select(image => image.Sprite == hud.blockconfig.star ? "lit" : "unlit"))));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1101)]
    public void A_tap_on_the_partner_tells_its_skill_in_a_bubble_that_closes_by_itself(int partner)
    {
        var save = partner == 0 ? TestSave.Settled().NoPartner() : TestSave.Settled().Partner(partner);
        using var game = TestGame.InGame2(PlainStage, save);
        game.RunUntilGame2Opens();
        var hud = game.Game2Hud;
        // Only a chosen partner has a figure in the scene, yet the tap zone must answer in both
        // cases.
        Assert.Equal(partner != 0, hud.rig_sdCreature is not null);

        game.Click(hud.creatureZone.Parent!);
        Assert.True(hud.obj_skilInfo.Active);
        var creature = game.Manager.selectedCreature;
        // The skill's key is the creature's number with its star as the last digit: a num of 110
        // with a star of 1 gives "1101". Without a partner a fixed text is shown instead.
        var expected = partner == 0
            ? Text.Get("Game2_NoPartner")
            : game.Manager.creatureconfig.ReturnSkillString(
                game.Manager.creatureconfig.creatureSkill[$"{creature.num * 10 + creature.star}"], 0);
        Assert.Equal(expected, hud.text_skilInfo.Text);

        // The bubble's time is in seconds, so it is turned into steps at sixty a second. The 5
        // extra steps make up for the fraction that the cast drops and for the step in which it
        // closes.
        game.Step((int)(hud.time_popupskil * 60) + 5);
        Assert.False(hud.obj_skilInfo.Active);
    }

    /// <summary>
    /// Copies the breeds out as a flat list, row after row, so a list taken before a move stays as
    /// it was while the board changes. An empty place counts as NA. Cast is needed because a
    /// two-dimensional array cannot be queried directly.
    /// </summary>
    static BlockBreed[] Breeds(StageController stage) =>
        [.. stage.m_Stage!.blocks.Cast<Block?>().Select(block => block?.breed ?? BlockBreed.NA)];
}
