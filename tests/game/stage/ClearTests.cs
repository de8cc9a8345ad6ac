/*
 * Follows a stage from its winning match to what is paid and saved: score, gold, diamonds, seed
 * points, the next stage and the labels of the reward popup. Most tests load a board that one
 * match wins, make that match, and let the bonus play out before reading the results. CloseReward
 * then moves the popup on to the seed rows. Tests that care about saving read the stored record or
 * restart with a crash, so that values held only in memory cannot pass.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class ClearTests
{
    [Fact]
    public void A_first_clear_plays_out_the_spare_moves_pays_and_opens_the_next_stage()
    {
        using var game = TestGame.OnBoard(moves: 4, WonInOneMove);
        game.MatchFires();
        // Of the 4 moves one makes the match, and the 3 left over become at least three striped
        // pieces. The score is compared at this moment because those pieces add more when they go
        // off, which the check for a higher score below relies on.
        game.RunUntil(() => game.CountPieces(ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED) >= 3);
        Assert.Equal((0, game.Stage.clearScore + 1200), (game.MovesLeft, game.Score));
        game.RunUntilSettled();

        Assert.Empty(game.Board.GetAllExtaItems());
        Assert.True(game.Score > game.Stage.clearScore + 1200);
        var score = game.Score;
        game.CloseReward();
        Assert.Equal([true, false, false], game.Stage.clearStageMono.clearStar.Select(star => star.Active));
        game.ClickKey("Go_Back");
        game.RunUntilScene("Main");

        // The crash restart makes the checks below read what had been saved by then, not what the
        // running game remembered.
        game.Restart(crash: true);
        Assert.Equal((200, GameManager.MaxStamina), (game.Manager.ReturnGold(), game.Manager.stemina));
        Assert.Equal(score, game.Manager.FindStageInfo(TestGame.BoardStageId).score);
        Assert.True(game.Manager.FindStageInfo(TestGame.BoardStageId + 1).open);
    }

    /// <summary>
    /// In the first row stage 101030 is played for the first time and pays 200 gold and 150
    /// diamonds. In the second it was cleared before, so the replay pays 30 gold and no diamonds.
    /// </summary>
    [Theory]
    [InlineData(101029, 101030, 200, 150)]
    [InlineData(101030, 101030, 30, 0)]
    public void The_end_of_a_chapter_pays_diamonds_once(int cleared, int played, int gold, int diamonds)
    {
        using var game = TestGame.OnBoard(moves: 1, WonInOneMove, Player().Cleared(cleared).Selected(played));
        game.MatchFiresAndSettle();
        Assert.Equal((gold, diamonds), (game.Stored.gold, game.Stored.free_dia));
        Assert.True(game.Manager.FindStageInfo(102001).open);
    }

    [Fact]
    public void A_tap_after_the_celebration_replaces_the_bonus_by_draws()
    {
        const string draws = "minScore 505\nmaxScore 509\nminSeedCount 7\nmaxSeedCount 7\n";
        using var game = TestGame.OnBoard(moves: 11, draws + WonInOneMove,
            Player().Growing(Property.fire, Property.water, Property.water));
        game.MatchFires();
        game.RunUntil(() => game.Stage.clearEffect.Active);
        // This tap comes too early, while the celebration still shows, and must not set skipWin.
        // The same tap counts further down, once two of the ten spare moves have been played out.
        game.Tap((3, 3));
        Assert.False(game.Stage.skipWin);
        int[] before = [.. game.Stage.seedpoint];

        game.RunUntil(() => game.MovesLeft == 8);
        game.Tap((3, 3));
        game.RunUntilSettled();
        // The 5000 works out at 500 for each of the ten spare moves, including the two already
        // gone when the tap came.
        Assert.Equal(game.Stage.clearScore + 5000, game.Manager.selecteStage.score);

        // Fire is not dealt on this board, and the two water seeds halve each draw.
        Assert.Equal([before[0], before[1] + 30, before[2] + 30], game.Stage.seedpoint);
    }

    [Fact]
    public void Seeds_of_one_element_take_turns_whatever_falls_between()
    {
        using var game = TestGame.OnBoard(moves: 9, ThreeFires, Player().Growing(Property.fire, Property.water, Property.fire));
        // The string holds six F, three W and one G. The fire seeds in slots 0 and 2 get three
        // points each by turns, the water seed gets its three, and grass has no seed to go to.
        foreach (var piece in "FWFGFWFFWF")
            game.Stage.SeedPointUp((int)(piece == 'F' ? Property.fire : piece == 'W' ? Property.water : Property.grass));
        Assert.Equal(["3", "3", "3"], game.Stage.text_seedpoint.Select(label => label.Text));
    }

    [Fact]
    public void A_clear_saves_each_seed_its_points_and_fifteen_more_before_the_reward_shows_them()
    {
        using var game = TestGame.OnBoard(moves: 1, WonInOneMove, Player().Growing(Property.fire));
        game.MatchFiresAndSettle();
        // Three matched fires and the bonus of 15 make 18. It is read from the stored record
        // before CloseReward, so the saving cannot depend on the player closing the popup.
        Assert.Equal(18, game.Stored.plantedseeddata_value[0]);
        var bonus = Scene.Find<ClearStagePopupMono>()!.defaultTxtObjs[0];
        Assert.False(bonus.Shown);

        game.CloseReward();
        Assert.True(bonus.Shown);
        game.Restart(crash: true);
        Assert.Equal(18, game.Manager.plantedSeed[0]!.currentPoint);
    }

    [Fact]
    public void Once_the_rows_have_run_into_the_seeds_they_show_what_was_gathered_and_the_badge_how_much_the_seed_grew()
    {
        static ConsumptionItems FireSeed() =>
            GameManager.Instance.itemconfig.seedItems.First(item => item.property == Property.fire);
        // The seed starts at two fifths of its required points, so the badge has to show the
        // growth of this clear and not the total.
        using var game = TestGame.OnBoard(moves: 1, WonInOneMove,
            Player().With(record => record.SetPlantedSeedData(0, FireSeed().id, FireSeed().requiredPoint * 2 / 5)));
        var (seed, fortyPercent) = (FireSeed(), FireSeed().requiredPoint * 2 / 5);
        game.MatchFiresAndSettle();
        var popup = game.Stage.clearStageMono;
        game.CloseReward();
        game.Run(1);

        Assert.Equal("3", popup.text_claer[0].Text);
        // Both percentages are rounded down before they are subtracted. With 100 points required,
        // 40 grows to 58 and the badge reads +18%.
        var grown = 100 * (fortyPercent + 3 + 15) / seed.requiredPoint - 100 * fortyPercent / seed.requiredPoint;
        Assert.Equal((true, $"+{grown}%"), (popup.defaultTxtObjs[0].Shown, popup.text_grown[0].Text));
    }

    [Fact]
    public void Each_seed_shows_what_it_gathered_even_none_and_the_clear_bonus_that_its_growth_adds()
    {
        // Dark is never dealt, so the two dark seeds gather nothing and grow by the clear's bonus alone.
        var level = WonInOneMove.Replace("F L D", "F L W").Replace("20 20 20 20 20 20", "20 20 20 20 20 0");
        using var game = TestGame.OnBoard(moves: 1, level, Player().Growing(Property.dark, Property.fire, Property.dark));
        game.MatchFiresAndSettle();
        var popup = game.Stage.clearStageMono;
        Assert.Equal(new[] { 0, 3, 0 }.Select(points => Text.Get("Clear_SeedGathered", points)),
            popup.text_gathered.Select(label => label.Text));
        Assert.All(popup.text_bonus, label => Assert.False(label.Node.Shown));

        game.CloseReward();
        game.Run(1);
        // These rows are not tied to seed slots: the fire seed sits in slot 1, yet its 3 points
        // appear in row 0, and the dark seeds that gathered nothing get no row. The gathered and
        // bonus labels do go slot by slot.
        Assert.Equal([true, false, false], popup.clearProper.Select(row => row.Shown));
        Assert.Equal("3", popup.text_claer[0].Text);
        Assert.All(popup.text_bonus,
            label => Assert.Equal((true, Text.Get("Clear_SeedBonus", 15)), (label.Node.Shown, label.Text)));
        var dark = GameManager.Instance.plantedSeed[0]!.requiredPoint;
        Assert.Equal($"+{100 * 15 / dark}%", popup.text_grown[0].Text);
    }

    [Fact]
    public void An_event_clear_shows_what_it_grants_and_leaves_the_story_alone()
    {
        var save = Player().AtQuest(110001).Selected(101001).Growing(Property.fire);
        using var game = InEvent("limit 1\n" + WonInOneMove, save, reward: "50001,3");
        Assert.True(game.Sees("Ember Day"));
        // The quantities are copied out before the match, since the inventory itself changes when
        // the stage pays.
        var held = game.Manager.consumptioniteminventory.ToDictionary(item => item.Key, item => item.Value.quantity);
        game.MatchFiresAndSettle();
        game.Run(4);

        var shown = Scene.FindAll<RewardItem>().ToDictionary(row => row._index, row => row._reward_count.Text);
        // An item that was not held before counts as 0, so a first copy shows up as a grant too.
        // Comparing the two dictionaries also catches a reward that is granted but not shown, or
        // shown but not granted.
        var granted = game.Manager.consumptioniteminventory.Where(item => item.Value.quantity > held.GetValueOrDefault(item.Key));
        Assert.Equal(
            granted.ToDictionary(item => item.Key, item => $"x{item.Value.quantity - held.GetValueOrDefault(item.Key)}"), shown);
        Assert.Equal(4, game.Stage.seedpoint[0]);
        Assert.Equal(1, game.Manager._DailyPlanet_Handle._DailyPlanetData._planetClearCount[101]);
        // The event keeps its own clear count, while the selected story stage and the quest
        // targets must stay at 0.
        Assert.Equal(0, game.Manager.selecteStage.clearNum);
        Assert.All(game.Manager.quest.SelectMany(quest => quest.target), target => Assert.Equal(0, target.progress));
    }
}
