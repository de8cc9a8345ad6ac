/*
 * Plays purchases and gifts on a game that saves to a real folder, and reads that folder again
 * after every frame. Each test registers one or more pairs of counts with Watch, one for what was
 * paid or marked and one for what was received, and the two must be equal in whatever the files
 * hold at that moment. The clicks then run under this check. At the end a crash restart shows that
 * the result was already stored without an orderly quit.
 */
namespace Sproutlight.Tests;

/// <summary>
/// A payment and what it buys, and a gift and the mark that keeps it from being given again, reach the files in one write:
/// a stop after any frame finds both or neither.
/// </summary>
public sealed class SavedTogetherTests : IDisposable
{
    // The simulated clock starts on a Wednesday.
    const int Wednesday = 103;
    /// <summary>
    /// Row numbers in the three quest stores. The rows finish at 500 gold spent for the day, 3000
    /// for the week and 2000 for the achievement.
    /// </summary>
    const int SpendGoldDaily = 8, SpendGoldWeekly = 8, SpendGoldAchievement = 22;

    /// <summary>
    /// xUnit makes a new instance for each test case, so every case has its own folder, which
    /// Dispose removes after the game has been closed.
    /// </summary>
    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

    // Every write is also checked to hold the record and the counter stores as the game holds them then.
    TestSetup OnDisk(TestSetup setup) => setup with { Storage = new WholeSaves(new FolderStorage(folder.FullName)) };

    /// <summary>What a start after a stop at this moment would find.</summary>
    sealed record Found(UserData Record, IReadOnlyDictionary<string, object> Preferences)
    {
        /// <summary>
        /// A store is kept as JSON text inside the preferences, so it is parsed a second time here,
        /// after the file around it.
        /// </summary>
        public T Store<T>(string key) => Json.Read<T>(Preferences[key].ToString()!);
    }

    /// <summary>
    /// Opens the folder with a new FolderStorage on each call, so that the answer comes from the
    /// files and not from what the running game holds in memory.
    /// </summary>
    Found Read()
    {
        var disk = new FolderStorage(folder.FullName);
        return new(Audit.RecordOn(disk), Json.Read<Dictionary<string, object>>(disk.Read(Preferences.FileName)!));
    }

    /// <summary>After every frame with somebody logged in, the files must hold as many of the one as of the other.</summary>
    void Watch(TestGame game, Func<Found, (int Paid, int Got)> count)
    {
        // Frames with no user logged in, such as those at the title after a restart, are passed
        // over. Several watches may run on one game, and each reads the files for itself.
        game.Stepped += () =>
        {
            if (GameManager.Current?.user_id is null)
                return;
            var (paid, got) = count(Read());
            Assert.True(paid == got, $"A stop now would find {paid} paid or marked and {got} got, in \"{Scene.Name}\".");
        };
    }

    [Fact]
    public void Extra_dungeon_entries_and_the_spending_quests_they_finish_are_stored_with_their_gold()
    {
        // The gold covers exactly the four purchases. The running totals are 500, 1200, 2200 and
        // 4200, so the daily row finishes with the first, the achievement with the third and the
        // weekly row with the fourth.
        int[] prices = [500, 700, 1000, 2000];
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(102030).Creatures(1101).Gold(prices.Sum()),
            OnDisk(new TestSetup().WithEvents()));
        game.Click(MainManager.Instance.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        var cell = EventDungeonManager.Instance.parser.eventPlanetVerticalScroll.RowOf(0)!;
        // The clears are set in memory and the rows rebuilt from them, so that the cell is up to
        // date before its button is clicked.
        Counters._planetClearCount[Wednesday] = 2;
        EventDungeonManager.Instance.parser.UpdateAllData();

        Watch(game, found =>
        {
            // Turns the gold spent into a number of purchases by taking off the prices in order.
            // For 1200, 500 leaves 700 and 700 leaves 0, while 1000 no longer fits, so two entries
            // must be stored. Before the first purchase the day may have no count yet, which reads
            // as 0.
            var spent = (int)found.Record.accumulatedData.use_gold;
            var entries = found.Store<DailyPlanetData>("DailyPlanetData")._planetChargeCount.GetValueOrDefault(Wednesday);
            return (prices.TakeWhile(price => (spent -= price) >= 0).Count(), entries);
        });
        Watch(game, found => (Spent(found, 500), Done<DailyQuestData>(found, "DailyQuestData", SpendGoldDaily)));
        Watch(game, found => (Spent(found, 2000), Done<AchievementData>(found, "AchievementData", SpendGoldAchievement)));
        Watch(game, found => (Spent(found, 3000), Done<WeekQuestData>(found, "WeekQuestData", SpendGoldWeekly)));
        foreach (var _ in prices)
        {
            game.Click(cell.addCountObj);
            // Each frame of this second is checked by all four watches.
            game.Run(1);
            // The entry bought is played.
            Counters._planetClearCount[Wednesday] = 2;
            EventDungeonManager.Instance.parser.UpdateAllData();
        }
        game.Restart(crash: true);

        Assert.Equal((0, prices.Length), (game.Manager.ReturnGold(), Counters._planetChargeCount[Wednesday]));
        Assert.Equal((1, 1, 1), (Done<DailyQuestData>(Read(), "DailyQuestData", SpendGoldDaily),
            Done<AchievementData>(Read(), "AchievementData", SpendGoldAchievement),
            Done<WeekQuestData>(Read(), "WeekQuestData", SpendGoldWeekly)));
    }

    [Fact]
    public void The_thirteenth_stages_ready_items_are_given_once_although_the_window_closes_before_their_lesson()
    {
        var save = TestSave.Settled().Cleared(101011).With(record => record.tutorialClear[TutorialFlag.ReadyItems] = false);
        var level = Selection.Story.WithLevel(13, "goal Water 77\n" + SampleLevels.Board);
        using var game = TestGame.InStage(101012, save, OnDisk(level));
        // Dividing by 3 turns one gift of three items into 1, to match the flag. A second gift
        // would make it 2 and fail at the frame that stores it.
        Watch(game, found =>
            (found.Record.tutorialClear[TutorialFlag.ReadyItems] ? 1 : 0, (int)found.Record.gameItemInventory[0] / 3));
        game.MatchFiresAndSettle();
        game.CloseReward();
        game.ClickKey("Next");
        // Stops as soon as the lesson's text is on screen, so the crash below comes while the
        // lesson is still unfinished.
        game.RunUntil(() => game.Sees(Text.Tutorial("Dic_35")));

        game.Relaunch(crash: true);
        game.WaitForTitle();
        // Nobody is logged in yet, so these counts are what the crash left in the files.
        Assert.Equal([3L, 3, 3], Read().Record.gameItemInventory[..3]);
        // Logs in by hand instead of through the title's button: the key is set first, then the
        // record is loaded, and the stage's window is opened again to give the gift a chance to
        // repeat.
        game.Manager.user_id = LocalLoadSave.PlayerKey;
        LocalLoadSave.Instance.UserData_Load();
        game.EnterStage();
        game.Stage.OpenStageInformation(false);
        Assert.Equal([3, 3, 3], Enumerable.Range(101, 3).Select(game.Manager.CountOf));
    }

    /// <summary>
    /// Each name selects a starting save, a pair of counts and a series of clicks in the test
    /// below. Names without an arm of their own fall to the defaults, which set up and click the
    /// chapter reward, so a new place needs its own arms there.
    /// </summary>
    public static TheoryData<string> Places =>
    [
        "shop", "snack store", "ready item", "booster", "finishing an exploration now", "bloom", "attendance", "full love",
        "first clear", "chapter reward", "daily quest", "daily bonus",
    ];

    /// <summary>Ways of paying for something, or of being given what is marked given, each through its buttons.</summary>
    [Theory]
    [MemberData(nameof(Places))]
    public void A_stop_at_any_frame_finds_both_sides_or_neither(string place)
    {
        const int ThousandGold = 3010002;
        // Each save stands just before the event. For full love, for example, the partner is dirty
        // and has 98 love points, so that a single act of care fills it up.
        using var game = place switch
        {
            "shop" => TestGame.InShop(TestSave.Settled().Diamonds(100_000), OnDisk(new())),
            "snack store" => TestGame.OnBoard(1, StageFixtures.ThreeFires, StageFixtures.Player().Diamonds(200), OnDisk(new())),
            "ready item" => Selection.AtStagePanel(TestSave.Settled().Cleared(101014).Diamonds(600), OnDisk(Selection.Story)),
            "finishing an exploration now" => TestGame.LoggedIn(TestSave.Settled().Cleared(102030).Diamonds(100), OnDisk(new())),
            "attendance" => TestGame.LoggedIn(TestSave.Settled().With(record => record.dailyRewardGet = false), OnDisk(new())),
            "booster" => TestGame.OnBoard(9, "colorLimit 7\n" + StageFixtures.OpenBoard, StageFixtures.Veteran().Diamonds(1200),
                OnDisk(new())),
            "bloom" => TestGame.LoggedIn(TestSave.Settled().Planted(0, SeedId.First, percent: 100), OnDisk(new())),
            "full love" => TestGame.LoggedIn(TestSave.Settled().Placed(GameManager.FirstPartner).With(record =>
                (record.selectedCreatures[0].state, record.lovePointData[GameManager.FirstPartner].lovePoint) =
                ((int)RigAnimationController_For_Main.Creature_Status.Dirty, 98)), OnDisk(new())),
            "first clear" => TestGame.OnBoard(1, StageFixtures.WonInOneMove, setup: OnDisk(new())),
            "daily quest" or "daily bonus" => TestGame.LoggedIn(TestSave.Settled().Cleared(StageId.EventUnlock), OnDisk(new())),
            _ => Selection.AtChapters(TestSave.Settled().Cleared(101030, SampleLevels.ThreeStars), OnDisk(Selection.Story)),
        };
        // Taken from the files once the place is reached and before the first click, as the base
        // for Paid and Got. Both look names up in it, so a belonging that was not listed at this
        // point would throw.
        var start = Audit.Belongings(Read().Record).ToDictionary();
        int Paid(Found found) => Audit.Belongings(found.Record).Any(held => held.Count < start[held.Name]) ? 1 : 0;
        // With no name given, an increase of any belonging counts. The first clear has to ask for
        // gold alone, because the number of clears is itself among the belongings and would pass
        // for the gift.
        int Got(Found found, string? what = null) =>
            Audit.Belongings(found.Record).Any(held => held.Count > start[held.Name] && (what ?? held.Name) == held.Name) ? 1 : 0;
        // Where nothing is paid, the first number is the mark that prevents a second gift. For
        // full love that is the fall of the points below the starting 98. The default compares
        // something spent with something gained.
        Func<Found, (int, int)> sides = place switch
        {
            "finishing an exploration now" => found => (Paid(found), found.Record.accumulatedData.complate_explore),
            "attendance" => found => (found.Record.dailyRewardGet ? 1 : 0, Got(found)),
            "full love" => found => (found.Record.lovePointData[GameManager.FirstPartner].lovePoint < 98 ? 1 : 0, Got(found)),
            "first clear" => found => (found.Record.clearnum_stage_info.Sum() > start["clears"] ? 1 : 0, Got(found, "gold")),
            "chapter reward" => found => (found.Record.accumulatedData.chapter1_reward, Got(found)),
            "daily quest" => found => (found.Store<DailyQuestData>("DailyQuestData").ReadOk.Sum(), Got(found)),
            "daily bonus" => found => (found.Store<DailyQuestData>("DailyQuestData").Get_Plus_Reward.Sum(), Got(found)),
            _ => found => (Paid(found), Got(found)),
        };
        // Registered only now, because the counts rest on the snapshot above; frames before this
        // one are not checked.
        Watch(game, sides);

        switch (place)
        {
            case "shop":
                game.BuyProduct(ThousandGold);
                break;
            case "snack store":
                game.MatchFiresAndSettle();
                game.ClickKey("Continue");
                game.ClickKey("Stage_ToStore");
                game.ClickKey("Snack_Gold");
                game.ClickText("X 1000");
                break;
            case "ready item":
                game.Click(Selection.Panel.itemSlots[2]);
                game.ClickText("600");
                break;
            case "booster":
                game.Click(game.Booster(BoostType.Cross));
                game.ClickText("1000");
                break;
            case "bloom":
                game.Click(MainManager.Instance.prantedseed[0]!);
                game.Click(MainManager.Instance.btn_flowering);
                break;
            case "full love":
                game.Run(0.3);
                // The first click on the partner brings up its menu, whose first entry is then
                // chosen.
                game.Click(MainManager.Instance.rigObjs[0]);
                game.Click(MainManager.Instance.rigObjs[0]._Act_Menu.Children[0]);
                break;
            case "finishing an exploration now":
                game.OpenExploration();
                game.Click(game.Planets.objs_btn[0].btnExploration);
                game.Click(game.Planets.objs_btn[0].buttonImmediateFinish);
                game.Click(game.Planets.textImmediateFinishCost);
                break;
            case "attendance":
                game.Click(Scene.Find<DailyRewardIcon>()!);
                break;
            case "first clear":
                game.MatchFiresAndSettle();
                break;
            case "daily quest" or "daily bonus":
                // Three rows done: a stage tried five times and a seed planted.
                game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 5);
                game.Manager.QuestProgressUpdate(RequirementQuest.PlantingSeed, 0, 1);
                game.ClickKey("Quest");
                var daily = Scene.Find<UI_DailyQuest>()!;
                // The row's own button claims one quest, while the icon claims the bonus, which is
                // marked in Get_Plus_Reward and not in ReadOk.
                game.Click(place == "daily quest" ? daily._VerticalScrollView.RowOf(0)!.Btn_Read : daily.G_Icons[0].Node);
                break;
            default:
                // With all of the first chapter cleared the panel has moved on, so it is turned
                // back to the chapter whose reward is due.
                game.Click(Selection.Panel.btn_previousChapter);
                game.ClickKey("Chapter_Receive");
                break;
        }
        game.Run(1);

        // The watch is also content with 0 and 0 throughout. This line proves that the clicks
        // really led to one payment or mark and one gain.
        Assert.Equal((1, 1), sides(Read()));
        game.Restart(crash: true);
        // Looks at the record loaded by the restarted game. Got reads nothing but the record, so
        // empty preferences are enough.
        Assert.Equal(1, Got(new(game.Record, new Dictionary<string, object>()), place == "first clear" ? "gold" : null));
    }

    /// <summary>
    /// Looked up at each use, so that after a restart it gives the counters of the game now
    /// running.
    /// </summary>
    static DailyPlanetData Counters => GameManager.Instance._DailyPlanet_Handle._DailyPlanetData;

    /// <summary>
    /// Gives 0 or 1, to be compared with the flag that Done reads for the same threshold.
    /// </summary>
    static int Spent(Found found, int least) => found.Record.accumulatedData.use_gold >= least ? 1 : 0;

    static int Done<T>(Found found, string key, int row) where T : QuestFlags => found.Store<T>(key).GetOk[row];
}
