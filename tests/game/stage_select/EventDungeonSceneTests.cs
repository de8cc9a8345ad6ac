/*
 * Plays through the event dungeons, from the list and the ready popup to the stage and back.
 * AtDungeons adds events to the setup, while AtShippedDungeons takes the setup as given; both log
 * in and open the scene. A test then goes through Cell for a dungeon, ChooseTeam for its
 * creatures, and Start or PlayAndLeave for the stage. Manager, Ready and Clears fetch their
 * objects afresh each time, which matters because the scene is left and entered again. The clock
 * decides which dungeon is open, so some tests set it themselves.
 */
namespace Sproutlight.Tests;

public class EventDungeonSceneTests
{
    // The simulated clock starts on a Wednesday.
    const int Wednesday = 103;

    static EventDungeonManager Manager => EventDungeonManager.Instance;

    static EventDungeonReadyMono Ready => Manager.GetPopUp();

    static Dictionary<int, int> Clears => GameManager.Instance._DailyPlanet_Handle._DailyPlanetData._planetClearCount;

    static TestSave Veteran() => TestSave.Settled().Cleared(102030).Creatures(1101, 2101, 3101);

    static TestGame AtDungeons(TestSave save, TestSetup? setup = null) =>
        AtShippedDungeons(save, (setup ?? new()).WithEvents());

    static TestGame AtShippedDungeons(TestSave save, TestSetup setup)
    {
        var game = TestGame.LoggedIn(save, setup);
        game.Click(MainManager.Instance.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        return game;
    }

    static TestSetup WithTable(params string[] lines) =>
        new() { Overrides = { [EventDungeonTable.Path] = string.Join('\n', lines) } };

    /// <summary>
    /// Fields are parted by tabs and read by position. The period fills two of them, start and end,
    /// so a value passed for it needs a tab of its own. The dungeon id is 101 plus the index.
    /// </summary>
    static string Line(int index, int type = 1, int enemy = 1, string period = "0\t0") =>
        $"{index}\t{index}\t{type}\t{101 + index}\t별\tStar\t{period}\t0\t2\tfire,20\t8101\t8102\t8103\t{enemy}\t글\tText";

    static EventDungeonPlanet Cell(int index)
    {
        var list = Manager.parser.eventPlanetVerticalScroll;
        // The list reuses its rows, so the dungeon has to be scrolled into view before it has one.
        // A cell is good only until the list is moved again.
        list.CentreOn(index);
        return list.RowOf(index)!;
    }

    /// <summary>
    /// A pick works as a switch: a creature that is already in the team is taken out.
    /// </summary>
    static void ChooseTeam(TestGame game, params int[] creatures)
    {
        game.Click(Ready.teamSlots[0]);
        foreach (var creature in creatures)
            game.Pick(Ready.selectCreatureMono, creature);
        game.ClickKey("OK");
    }

    static void Start(TestGame game)
    {
        game.ClickKey("Start_Game");
        game.RunUntilScene("Game");
        game.RunUntilSettled();
    }

    /// <summary>
    /// Relies on a team that was chosen earlier and on a level that MatchFires wins in one move.
    /// </summary>
    static void PlayAndLeave(TestGame game)
    {
        Start(game);
        game.MatchFiresAndSettle();
        game.CloseReward();
        game.Click(game.Stage.clearStageMono.btn_exit);
        game.RunUntilScene(Scenes.EventDungeon);
    }

    public static TheoryData<int> Weekdays => [1, 2, 3, 4, 5, 6, 7];

    [Theory, MemberData(nameof(Weekdays))]
    public void Each_weekday_has_a_dungeon_whose_enemy_can_be_beaten_and_that_pays_what_it_lists(int day)
    {
        // 7 March 2027 is a Sunday, so day 1 falls on Monday the 8th and day 7 on Sunday the 14th.
        using var game = AtShippedDungeons(Veteran(), new() { Clock = new(new DateTime(2027, 3, 7 + day, 12, 0, 0)) });
        // Read now, because the list is gone once the stage scene has loaded.
        var listed = game.Manager.rewardconfig.rewards[Cell(0).eventDungeon.rewards[0]].rewards;
        game.Click(Cell(0).gameStartBtn);
        ChooseTeam(game, 1101, 2101, 3101);
        Start(game);
        Assert.Equal((100 + day, day), (game.Manager.eventDungeon!.id, game.Stage.levelData.enemyId));

        // The bot may lose, so it gets up to twelve tries, each with another attempt number.
        for (var attempt = 1; !new Bot(game, attempt).PlayStage().Cleared; attempt++)
        {
            Assert.True(attempt < 12, "The bot keeps losing.");
            // Set before each new entry, so that the dungeon is loaded again.
            game.Manager.eventDungeonLoad = true;
            game.EnterStage();
        }
        game.CloseReward();
        foreach (var (id, quantity) in listed.Where(entry => !ItemId.IsBox(entry.id)))
            Assert.Equal(quantity + (id == ItemId.Gold ? 30 : 0), game.Manager.CountOf(id));
    }

    [Fact]
    public void A_team_holds_three_and_a_creature_that_is_taken_out_leaves_a_gap()
    {
        using var game = AtDungeons(Veteran());
        game.Click(Cell(0).gameStartBtn);
        game.ClickKey("Start_Game");
        Assert.True(game.SeesKey("Request_Creature"));

        // Three slots take the first three creatures, and the fourth is turned away.
        ChooseTeam(game, 1101, 2101, 3101, 4103);
        Assert.True(game.SeesKey("No_empty_slots"));
        ChooseTeam(game, 2101);
        // The second pick of 2101 takes it out. Its place becomes 0, and 3101 does not move up.
        Assert.Equal([1101, 0, 3101], game.Stored.eventCreature[2].eventCreature);
    }

    [Fact]
    public void After_the_days_clears_each_further_entry_costs_more()
    {
        using var game = AtDungeons(Veteran().Gold(100));
        game.Click(Cell(0).gameStartBtn);
        ChooseTeam(game, 1101);
        PlayAndLeave(game);
        game.Click(Cell(0).gameStartBtn);
        PlayAndLeave(game);
        Assert.EndsWith(": 0", Cell(0).remainText.Text);
        Assert.Equal((500, false), (Cell(0).addCountObj.price, Cell(0).gameStartBtn.Shown));

        game.Click(Cell(0).addCountObj);
        // Each win brings 230 gold: 100 and two wins make 560, and the 500 for the entry leaves
        // 60.
        Assert.Equal(60, game.Manager.ReturnGold());
        game.Click(Cell(0).gameStartBtn);
        PlayAndLeave(game);
        Assert.Equal(700, Cell(0).addCountObj.price);

        game.Click(Cell(0).addCountObj);
        game.ClickKey("Offer_ToShop");
        game.RunUntilScene("Main");
        // The third win brings the gold to 290, too little for 700, so nothing is paid. The clear
        // count stands at 2 although three stages were played.
        Assert.Equal((290, 2), (game.Manager.ReturnGold(), Clears[Wednesday]));
    }

    [Fact]
    public void Another_days_dungeon_is_refused()
    {
        using var game = AtDungeons(Veteran());
        game.Click(Cell(1).gameStartBtn);
        Assert.True(game.SeesKey("Not_Period"));
        Assert.False(Ready.Node.Shown);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Past_midnight_the_next_dungeon_heads_the_list_and_can_be_entered(bool away)
    {
        using var game = AtDungeons(Veteran(), new() { Clock = new(new DateTime(2027, 3, 10, 23, 58, 0)) });
        // Two clears use up Wednesday, so the 0 at the end shows that the new day has reset the
        // count.
        Clears[Wednesday] = 2;
        Manager.parser.UpdateAllData();
        if (away)
            game.LeaveFor(TimeSpan.FromHours(1));
        // Midnight is 120 seconds off, and 181 run past it with the game open. After an hour away
        // the day has already changed, and 4 seconds are enough.
        game.Idle(TimeSpan.FromSeconds(away ? 4 : 181));

        game.Click(Cell(0).gameStartBtn);
        Assert.Equal((Wednesday + 1, 0), (Ready.selectDungeon.id, Clears[Wednesday]));
    }

    [Fact]
    public void A_recycled_cell_shows_its_own_dungeons_button_and_price()
    {
        using var game = AtDungeons(Veteran(), WithTable([.. Enumerable.Range(0, 7).Select(index => Line(index))]));
        // Each of the three has used up its two clears but has bought a different number of
        // entries, which sets the price: 700 after one, 2000 after three, 3000 after nine.
        foreach (var (id, bought) in new[] { (101, 3), (106, 9), (107, 1) })
            (Clears[id], game.Manager._DailyPlanet_Handle._DailyPlanetData._planetChargeCount[id]) = (2, bought);
        Manager.parser.UpdateAllData();

        // The query is lazy, so each cell is read before the next one is scrolled into view.
        // Collecting the cells first could leave several entries pointing at one reused row.
        var prices = Enumerable.Range(0, 7).Select(Cell).Select(cell => cell.gameStartBtn.Shown ? 0 : cell.addCountObj.price);
        Assert.Equal([2000, 0, 0, 0, 0, 3000, 700], prices);
        Assert.True(Cell(0).moreRewards.Shown);
    }

    [Fact]
    public void A_line_without_an_enemy_shows_none_and_keeps_the_levels_own()
    {
        using var game = AtDungeons(Veteran(), WithTable(Line(0, enemy: 0)));
        // The path comes from the dungeon in the list, so the level can be supplied only now, and
        // it must be there before the popup opens.
        LevelContainer.Provide(Cell(0).eventDungeon.LevelPath(Cell(0).eventDungeon.TodaysLevel()),
            "isEventDungeon\nenemyId 4\n" + SampleLevels.WonInOneMove);
        game.Click(Cell(0).Node.FindInChildren<EventDungeonEnemyInfoBtn>()!);
        Assert.DoesNotContain(Manager._EventDungeon_Enemy_Popup.skillRows, row => row.Shown);
        Manager._EventDungeon_Enemy_Popup.Close();

        game.Click(Cell(0).gameStartBtn);
        ChooseTeam(game, 1101);
        Start(game);
        // An enemy of 0 in the table leaves the level's enemyId of 4 in force.
        Assert.Equal(4, game.Stage.levelData.enemyId);
    }

    [Fact]
    public void A_dated_event_borrows_nothing_from_the_dungeon_that_was_open_before_it()
    {
        using var game = AtDungeons(Veteran(),
            WithTable(Line(0), Line(1, type: 2, enemy: 5, "2027-03-01 10:00\t2027-03-31 22:00")));
        game.Click(Cell(0).gameStartBtn);
        // Kept so that the check below can show that opening the second dungeon wrote no enemy
        // into the first one's level.
        var weekly = Ready.holdinglevelcontainer!.levelData;
        Ready.Close();

        game.Click(Cell(1).gameStartBtn);
        ChooseTeam(game, 1101);
        game.ClickKey("Start_Game");
        Assert.Equal("2027.03.01 10:00 ~ 2027.03.31 22:00", Cell(1).periodText.Text);
        // Start_Game did not leave the scene, and the goal of the weekly dungeon is no longer on
        // show.
        Assert.Equal((Scenes.EventDungeon, 0, false), (Scene.Name, weekly.enemyId, Ready.goalSlots[0].Node.Shown));
    }

    [Fact]
    public void After_a_clear_the_dungeon_is_played_again_from_inside_the_stage_with_a_changed_team()
    {
        using var game = AtDungeons(Veteran());
        game.Click(Cell(0).gameStartBtn);
        ChooseTeam(game, 1101);
        Start(game);
        game.MatchFiresAndSettle();
        game.CloseReward();
        game.ClickKey("Stage_Retry");

        // Noted before the restart: the scene is called Game before and after, so only a new stage
        // object shows that the replay has begun.
        var (cleared, creatures) = (game.Stage, game.Stage.stageInfomationPopupMono.selectCreatureManager);
        game.Click(creatures.teamSlots[2]);
        game.Pick(creatures.selectCreatureMono, 2101);
        game.ClickKey("OK");
        game.ClickKey("Start_Game");
        game.RunUntil(() => LevelManager.Current != cleared);
        game.RunUntilSettled();
        Assert.True(game.Stage.levelData.isEventDungeon);
        // The tap was on slot 2, but 2101 goes to the first free place, slot 1.
        Assert.Equal([1101, 2101, 0], game.Record.eventCreature[2].eventCreature);
    }

    [Fact]
    public void The_tutorial_leads_through_the_enter_button_to_the_team_and_is_then_done()
    {
        using var game = AtDungeons(Veteran().With(record => record.tutorialClear[TutorialFlag.EventDungeon] = false));
        foreach (var text in new[] { "Dic_51", "Dic_52", "Dic_53", "Dic_54" })
        {
            game.RunUntil(() => game.Sees(Text.Tutorial(text)), timeout: 1);
            // A tap on an empty part of the screen moves the tutorial on.
            game.ClickAtWhenReady(new(540, 100));
        }
        game.ClickKey("Enter");
        game.RunUntil(() => game.Sees(Text.Tutorial("Dic_56")), timeout: 1);
        // The flag is not yet set at the last text, so a player who quits here has not finished
        // the tutorial. Only choosing the team sets it.
        Assert.False(game.Stored.tutorialClear[TutorialFlag.EventDungeon]);

        game.ClickAt(new(540, 100));
        ChooseTeam(game, 1101);
        Assert.True(game.Stored.tutorialClear[TutorialFlag.EventDungeon]);
    }
}
