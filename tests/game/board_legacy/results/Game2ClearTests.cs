/*
 * Plays a stage to its clear and checks what follows: stars, seed growth, quests, the popup's
 * buttons and the stages that open. Most tests open a stage whose fire goal a single move can
 * meet, make that move and wait for the clear popup. They then compare the HUD with the manager
 * and the stored record, and some restart the game to see what was really saved. The test without
 * a manager calls PuzzleClear itself.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2ClearTests
{
    /// <summary>
    /// The move that clears uses up a turn, so the stage opens with one more than is to be left. By
    /// these rows 6 left give three stars, 5 and 3 give two, 2 and 1 give one, and 0 gives none.
    /// </summary>
    [Theory]
    [InlineData(6, 3)]
    [InlineData(5, 2)]
    [InlineData(3, 2)]
    [InlineData(2, 1)]
    [InlineData(1, 1)]
    [InlineData(0, 0)]
    public void The_stars_and_the_stored_score_count_the_turns_left_at_the_clear(int left, int stars)
    {
        using var game = Game2Fixtures.Open(turns: left + 1, fire: 3);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);

        // However many ways lead to it, the clear is counted once.
        game.Game2.PuzzleClear();
        var hud = game.Game2Hud;
        Assert.Equal(stars, hud.clearStar.Count(star => star.Shown));
        Assert.Equal(game.Manager.selecteStage.name, hud.text_endgamestage.Text);
        // The record's arrays start at 0, so the index is the level number less one.
        var level = game.Manager.GetLevelNumber(Game2Fixtures.Stage) - 1;
        // The score is the turns left plus one, so it is 1 even with none left. The second number
        // would be 2 if the repeated PuzzleClear had counted.
        Assert.Equal((left + 1, 1), (game.Stored.accomplish_stage_info[level], game.Stored.clearnum_stage_info[level]));
    }

    [Fact]
    public void A_fire_seed_grows_by_the_fire_removed_and_the_growth_and_the_next_stage_are_kept()
    {
        var save = TestSave.Settled().NoPartner().Planted(0, 1101, percent: 10);
        using var game = Game2Fixtures.Open(turns: 20, fire: 3, save);
        var required = game.Manager.plantedSeed[0]!.requiredPoint;
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);

        var (hud, stage) = (game.Game2Hud, game.Game2);
        // The removed fire is read from the stage, as falling blocks may add to the three of the
        // move.
        var fire = stage.fireRemove;
        Assert.True(fire >= 3);
        // When the popup appears the label still has the old percentage and the row the full
        // amount; the points move over afterwards.
        Assert.Equal(("10%", $"{fire}"), (hud.text_perSeeds[0].Text, hud.text_claer[0].Text));
        Assert.Equal([true, false, false], hud.clearProper.Select(row => row.Shown));
        Assert.False(hud.clearPlanet.Shown);

        var counted = new List<int>();
        game.RunUntil(() =>
        {
            counted.Add(int.Parse(hud.text_claer[0].Text));
            return hud.text_claer[0].Text == "0" && hud.text_perSeeds[0].Text != "10%";
        }, 5);
        // Distinct keeps the order of first sight, so each new value of the counter has to be
        // lower than the ones before it.
        Assert.Equal(counted.Distinct().Order().Reverse(), counted.Distinct());
        // The seed was planted at a tenth of what it requires. If that were 200, 3 fire would give
        // 20 + 3 = 23, and 11.5 percent is shown as 11%.
        var grown = required / 10 + fire;
        Assert.Equal($"{(int)Math.Min(100f * grown / required, 100)}%", hud.text_perSeeds[0].Text);

        var stored = game.Stored;
        Assert.Equal((1101, grown), (stored.plantedseeddata_id[0], stored.plantedseeddata_value[0]));
        Assert.Equal(1, stored.clearnum_stage_info[game.Manager.GetLevelNumber(Game2Fixtures.Stage) - 1]);
        Assert.True(game.Stored.accumulatedData.remove_fire >= fire);

        // From here on the values come from the record, not from the play that has just ended.
        game.Restart();
        Assert.Equal(grown, game.Manager.plantedSeed[0]!.currentPoint);
        Assert.True(game.Manager.FindStageInfo(Game2Fixtures.NextStage).open);
    }

    [Fact]
    public void A_clear_advances_the_quests_of_the_stage_and_of_what_it_removed_and_keeps_them()
    {
        // The quantity of 999 is out of reach for one play, so the quest stays unfinished and its
        // progress can be read.
        static QuestTarget Needs(RequirementQuest kind, int target) =>
            new() { requirement = kind, target = Invariant.Text(target), targetquantity = 999 };
        var quest = new QuestInformation
        {
            id = 7, questType = QuestType.SUB, icon = 1003, reward = 110001, title = "Quest 7", clear = "Do it",
            target = [Needs(RequirementQuest.ClearStage, Game2Fixtures.Stage), Needs(RequirementQuest.RemoveFire, 0),
                Needs(RequirementQuest.RemoveWater, 0), Needs(RequirementQuest.RemoveLaser, 0)],
        };
        var save = TestSave.Settled().NoPartner().With(record => record.questprogerrsdata = [Json.Write(quest)]);
        using var game = Game2Fixtures.Open(turns: 20, fire: 3, save);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);
        // The counts are taken before the restart, which leaves the played stage behind.
        var (fire, water, laser) = (game.Game2.fireRemove, game.Game2.waterRemove, game.Game2.lazerRemove);
        var played = game.Stored.accumulatedData.remove_fire;

        game.Restart();
        var progress = game.Manager.quest.Single(held => held.id == 7).target.Select(target => target.progress);
        // The one clear counts 1, and the other targets advance by exactly what the stage removed,
        // which may be 0.
        Assert.Equal([1, fire, water, laser], progress);
        Assert.True(played >= fire);
    }

    [Fact]
    public void The_clear_popups_retry_plays_the_stage_again_with_its_ready_items_disarmed_and_its_way_back_leads_home()
    {
        var save = TestSave.Settled().NoPartner().Cleared(StageId.ReadyItemsUnlock).Item(101, 2);
        using var game = TestGame.Prepared(save.Selected(Game2Fixtures.Stage));
        // The item is armed for the first play only. That play spends one of the two, and the
        // retry must not spend the other.
        game.Manager.readyItemActive[0] = true;
        StageFiles.Provide(StageFiles.PathOf(Game2Fixtures.Stage),
            StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 3)], [10, 10, 10, 10, 10, 0, 0]));
        game.Manager.SelectStage(Game2Fixtures.Stage);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        game.RunUntilGame2Opens();
        game.Step(60);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);
        Assert.Equal(1, game.Manager.CountOf(101));

        // A look at the next stage, then back: the retry is still of the stage just played.
        game.Click(game.Game2Hud.btn_next);
        var panel = game.Game2Hud.stageInfomationPopupMono!;
        Assert.Equal(Game2Fixtures.NextStage, game.Manager.selecteStage.id);
        panel.Close();
        game.Click(game.Game2Hud.btn_retry);
        Assert.True(panel.Node.Active);
        // Opening the next stage's panel changed the selected stage, so the retry has to select
        // the played one again.
        Assert.Equal(Game2Fixtures.Stage, game.Manager.selecteStage.id);
        Assert.False(game.Manager.readyItemActive[0]);

        var played = game.Game2;
        game.Click(panel.btn_gameStart);
        game.RunUntil(() => game.Game2 != played, 5, "with the stage played again");
        game.Step(2);
        game.RunUntilGame2Opens();
        Assert.Equal(Game2Fixtures.Stage, game.Game2.stageId?.id);
        // One item is still owned and the turns are 20, not 23: the replay ran without the item.
        Assert.Equal((1, 20), (game.Manager.CountOf(101), game.Game2TurnsLeft));

        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);
        game.Click(game.Game2Hud.btn_returnMain);
        game.RunUntilScene(Scenes.Main);
    }

    [Fact]
    public void After_a_clear_the_stage_panel_shows_the_goals_and_colours_of_the_stage_file_that_will_be_played()
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 3);
        (StageClearType, int)[] next =
            [(StageClearType.WaterBlock, 22), (StageClearType.EarthBlock, 9), (StageClearType.LightBlock, 4),
                (StageClearType.GrassBlock, 1)];
        // The file is provided before the clear, so that it is there when the panel for the next
        // stage opens.
        StageFiles.Provide(StageFiles.PathOf(Game2Fixtures.NextStage),
            StageText.Write(TestGame.OneFireMove, 20, next, [0, 10, 0, 10, 10, 10, 0]));
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);
        var hud = game.Game2Hud;
        var panel = hud.stageInfomationPopupMono!;

        // Only visible goal slots are compared, in order. Going from four goals to one therefore
        // fails if a slot of the earlier stage is still showing.
        void Shows((StageClearType Type, int Amount)[] goals, bool[] colours)
        {
            var shown = panel.goalSlots.Where(slot => slot.Node.Shown).ToList();
            Assert.Equal(goals.Select(goal => $"x {goal.Amount}"), shown.Select(slot => slot.text_quest.Text));
            Assert.Equal(goals.Select(goal => GoalIcons.Of(hud.blockconfig, goal.Type)),
                shown.Select(slot => slot.img_quest.Sprite));
            Assert.Equal(colours, panel.img_property.Select(icon => icon.Shown));
        }

        game.Click(hud.btn_next);
        // A colour is shown where its weight in the stage file is above 0: weights 0, 10, 0, 10,
        // 10, 10, 0 light the second, fourth, fifth and sixth icons.
        Shows(next, [false, true, false, true, true, true, false]);
        panel.Close();
        game.Click(hud.btn_retry);
        Shows([(StageClearType.FireBlock, 3)], [true, true, true, true, true, false, false]);
    }

    /// <summary>
    /// The replay costs 200: 500 gold leaves 300 and starts the stage, while 150 is too little, so
    /// the gold and the stage stay as they are.
    /// </summary>
    [Theory]
    [InlineData(500, 300, true)]
    [InlineData(150, 150, false)]
    public void Playing_a_three_starred_stage_again_costs_the_gold_that_its_start_button_shows(int gold, int left, bool played)
    {
        // The high stored score gives the stage its three stars, which bring up the button with
        // the price.
        var save = TestSave.Settled().NoPartner().Cleared(Game2Fixtures.Stage, score: 100_000).Gold(gold);
        using var game = Game2Fixtures.Open(turns: 20, fire: 3, save);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);
        game.Click(game.Game2Hud.btn_retry);
        var panel = game.Game2Hud.stageInfomationPopupMono!;
        Assert.True(panel.btn_ThreeStar.Active);

        var stage = game.Game2;
        game.Click(panel.btn_ThreeStar);
        game.Step(3);
        Assert.Equal(left, game.Manager.CountOf(ItemId.Gold));
        Assert.Equal(played, game.Game2 != stage);
        // After the restart the gold is read from the record, so the payment must have been saved
        // as well.
        game.Restart();
        Assert.Equal(left, game.Manager.CountOf(ItemId.Gold));
    }

    [Fact]
    public void Without_a_game_manager_the_clear_shows_edit_mode_and_records_nothing()
    {
        using var game = TestGame.Game2WithoutManager();
        var stage = game.Game2;
        // The second call checks that a repeated clear does no harm without a manager either.
        stage.PuzzleClear();
        stage.PuzzleClear();
        game.Step();

        var hud = game.Game2Hud;
        Assert.True(hud.UI_clrerGame.Active);
        Assert.Equal("EDIT MODE", hud.text_endgamestage.Text);
        Assert.True(hud.clearPlanet.Shown);

        // Its way back leaves the scene as in play, with nothing to save.
        game.Click(hud.btn_returnMain);
        game.RunUntilScene(Scenes.Main);
        game.Step(30);
        Assert.DoesNotContain(game.Logged, line => line.Contains("Exception"));
    }

    [Fact]
    public void Two_seeds_of_one_element_each_grow_by_the_points_that_their_planet_took_and_say_so()
    {
        var save = TestSave.Settled().NoPartner().Planted(0, 1101).Planted(1, 3101);
        using var game = Game2Fixtures.Open(turns: 20, fire: 3, save);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);

        var points = game.Game2Hud.seedpoint;
        Assert.True(points[0] > 0 && points[1] > 0, $"{points[0]} and {points[1]}");
        // Both seeds were planted with no points, so their stored values are just what this play
        // gave them.
        Assert.Equal([points[0], points[1]], game.Stored.plantedseeddata_value.Take(2));
        // The fire row counts every fire removed, which the two seeds divide; each seed tells its own share.
        Assert.Equal($"{game.Game2.fireRemove}", game.Game2Hud.text_claer[0].Text);
        Assert.Equal(points.Take(2).Select(point => Text.Get("Clear_SeedGathered", point)),
            game.Game2Hud.text_gathered.Take(2).Select(label => label.Text));

        // The one row of fire sends its points to both seeds, by the first row's flights.
        game.Step(2);
        var hud = game.Game2Hud;
        // There is one flight for each planted seed, and the third slot is empty.
        Assert.Equal([true, true, false], hud.uiParticle0.Select(flight => flight.Shown));
        Assert.DoesNotContain(hud.uiParticle1.Concat(hud.uiParticle2), flight => flight.Shown);
    }

    /// <summary>
    /// The first row opens the next chapter and lets the player go on, the second opens nothing,
    /// and the third opens the next chapter but keeps the button disabled. An opened of 0 means no
    /// stage.
    /// </summary>
    [Theory]
    [InlineData(101030, true, 102001)]
    [InlineData(102030, false, 0)]
    [InlineData(103040, false, 104001)]
    public void The_last_stage_of_a_chapter_opens_what_its_table_says(int last, bool next, int opened)
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 3, TestSave.Settled().NoPartner().Before(last), stage: last);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_clrerGame);

        Assert.Equal(next, game.Game2Hud.btn_nextgame.Interactable);
        // The first stage of the following chapter is looked up from the chapter of the last one,
        // so the check also works where nothing is opened.
        var firstOfNext = game.Manager.RrturnChapter(StageId.Chapter(last) + 1)[0];
        Assert.Equal(opened != 0, firstOfNext.open);
        if (next)
        {
            game.Click(game.Game2Hud.btn_nextgame);
            game.Step();
            Assert.Equal(opened, game.Manager.selecteStage.id);
            Assert.True(game.Game2Hud.stageInfomationPopupMono!.Node.Active);
        }
    }
}
