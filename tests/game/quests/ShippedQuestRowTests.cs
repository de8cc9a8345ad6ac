/*
 * Proves that the daily, weekly and achievement rows that ship with the game can be finished by
 * playing. WaysToPlay maps each kind of requirement to a routine that performs it mostly through
 * the screens, and its keys become the cases of the play test. That test brings the rows of one
 * kind to one step before their goal, runs the routine once, restarts as after a crash and expects
 * the rows to be done. The routines build on each other: planting comes before blooming, and
 * starting a stage before winning it.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight.Tests;

public sealed class ShippedQuestRowTests
{
    /// <summary>
    /// The first three are numbers of a creature and two seeds; the last two are shop products and
    /// go only to Buy.
    /// </summary>
    const int Pet = 1101, WanderingSeed = 9702, LegendarySeed = 5101, EmberSeedForGold = 2020001, ThousandGold = 3010002;

    // A kind that no screen reports has no place here, and its row could never be finished.
    static readonly Dictionary<RequirementQuest, Action<TestGame>> WaysToPlay = new()
    {
        [StageChallenge] = game => StartStage(game, 101020),
        [ClearChapter] = ClearEachChapter,
        [weekstageClear] = ClearDayPlanet,
        [PlantingSeed] = game => Plant(game, LegendarySeed),
        [GetCreature] = game => Bloom(game, WanderingSeed),
        [GetCreatureCount] = game => Bloom(game, LegendarySeed),
        [TotalGetCreature] = game => Bloom(game, LegendarySeed),
        [GetCreatureRare] = game => BloomUntil(game, Rarity.Rare),
        [GetCreatureLegendary] = game => BloomUntil(game, Rarity.Legendary),
        [CareAction] = Care,
        [GetCareReward] = CollectGifts,
        [ComplateExplore] = Explore,
        [TotalComplateExplore] = Explore,
        [DecorationBook] = Decorate,
        [StorePurchase] = game => Buy(game, EmberSeedForGold),
        [UseGold] = game => Buy(game, EmberSeedForGold),
        [TotalGold] = game => Buy(game, ThousandGold),
    };

    /// <summary>
    /// A kind added to WaysToPlay becomes a case of the play test by itself.
    /// </summary>
    public static TheoryData<RequirementQuest> Kinds => [.. WaysToPlay.Keys];

    /// <summary>
    /// Looked up anew on each use, because routines change scenes and restart the game, and a
    /// manager kept from before could be out of date.
    /// </summary>
    static MainManager Main => MainManager.Instance;

    [Fact]
    public void Every_row_has_a_way_to_be_played_and_pays_one_thing_that_exists()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var manager = game.Manager;
        // Finds only row kinds without a routine. The opposite, a routine that no row needs, fails
        // in the play test, where at least one open row is required.
        Assert.Empty(AllRows(game).Select(row => row.Kind).Except(WaysToPlay.Keys));
        foreach (var row in AllRows(game))
            Assert.NotNull(manager.ReturnItemSprite(Assert.Single(RewardString.Parse(row.Reward)).id));
        // A picture used by two achievements would make the distinct count one too small.
        Assert.Equal(manager._Achievements_List.Count, manager.itemconfig.achiementSprite.Distinct().Count());
    }

    [Theory, MemberData(nameof(Kinds))]
    public void Play_completes_the_rows_that_are_one_step_short(RequirementQuest kind)
    {
        // The routines rely on this save: Pet is placed for care, owned for the team and the book,
        // and the money pays for the shop.
        var save = TestSave.Settled().Cleared(102030).Placed(Pet).Creature(Pet, copies: 4).Gold(1000).Diamonds(500);
        using var game = TestGame.LoggedIn(save, new TestSetup().WithEvents());
        BringOneStepShort(game, kind);
        // Without this check a kind with no open rows would pass, since the final search for
        // unfinished rows would find nothing either way.
        Assert.Contains(AllRows(game), row => row.Kind == kind && !row.IsDone);

        WaysToPlay[kind](game);

        // The crash leaves no orderly exit to save in, so progress must have been stored during
        // play.
        game.Restart(crash: true);
        Assert.Empty(AllRows(game).Where(row => row.Kind == kind && !row.IsDone).Select(row => row.TitleEng));
    }

    static IEnumerable<GameManager.Achievements> AllRows(TestGame game) =>
        [.. game.Manager._DailyQuest_List, .. game.Manager._WeekQuest_List, .. game.Manager._Achievements_List];

    /// <summary>
    /// Sets both sources of progress: the running totals that some kinds read, and the counters
    /// kept for each row.
    /// </summary>
    static void BringOneStepShort(TestGame game, RequirementQuest kind)
    {
        var (manager, record, totals) = (game.Manager, game.Record, game.Manager.accumulatedData);
        // Rows of one kind share one total, so it is set just below the largest goal. With goals
        // of 10 and 50 it becomes 49: the smaller row is done already and one more step completes
        // the other.
        var almost = AllRows(game).Where(row => row.Kind == kind).Max(row => row.Goal) - 1;
        if (kind == TotalGold)
            totals.have_gold = almost;
        else if (kind == TotalGetCreature)
            totals.totalGetCreature = almost;
        else if (kind == TotalComplateExplore)
            totals.complate_explore = almost;

        Count(manager._DailyQuest_List, record.dailyQuest);
        Count(manager._WeekQuest_List, record.weekQuest);
        Count(manager._Achievements_List, record.achievement);

        // Each list has its own counter array, and a row's Line is its index there, so every row
        // gets its own goal less one.
        void Count(List<GameManager.Achievements> rows, int[] counters) =>
            rows.FindAll(row => row.Kind == kind).ForEach(row => counters[row.Line] = row.Goal - 1);
    }

    static void StartStage(TestGame game, int stageId)
    {
        // The level must be in place before the stage is opened; it can be won with one move,
        // which Win depends on.
        game.ProvideLevel(stageId, StageFixtures.WonInOneMove);
        game.Manager.OpenStage(stageId);
        game.Manager.SelectStage(stageId);
        game.Click(Main.btn_play);
        game.Click(Main.stagemanager.btn_gameStart);
        game.RunUntilScene("Game");
        game.RunUntilSettled();
        Assert.Equal(stageId, game.Stored.selectstage_stage_id);
    }

    static void ClearEachChapter(TestGame game)
    {
        // The ids are copied to an array first because the loop restarts the game, and the chapter
        // list belongs to the manager of the running one.
        foreach (var lastStage in game.Manager._chapter_list.Select(stages => stages[^1].id).ToArray())
        {
            StartStage(game, lastStage);
            Win(game);
            game.Restart(after: TimeSpan.FromMinutes(30));
        }
    }

    /// <summary>
    /// Needs Pet in the player's possession, since it is put into the first team slot before the
    /// stage can start.
    /// </summary>
    static void ClearDayPlanet(TestGame game)
    {
        game.Click(Main.btn_event);
        game.RunUntilScene(Scenes.EventDungeon);
        var dungeons = EventDungeonManager.Instance;
        game.Click(dungeons.parser.eventPlanetVerticalScroll.RowOf(0)!.gameStartBtn);
        game.Click(dungeons.GetPopUp().teamSlots[0]);
        game.Pick(dungeons.GetPopUp().selectCreatureMono, Pet);
        game.ClickKey("OK");
        game.ClickKey("Start_Game");
        game.RunUntilScene("Game");
        game.RunUntilSettled();
        Win(game);
    }

    static void Win(TestGame game)
    {
        game.MatchFiresAndSettle();
        game.RunUntil(() => game.Stage.clearStageMono.Node.Active);
        // The clear window opening is not the end; the extra time lets what follows it play out
        // before the caller restarts or checks.
        game.Run(5);
    }

    static void Plant(TestGame game, int seed)
    {
        game.Manager.SetIncreaseItems($"{seed},1");
        game.Click(Main.btn_seed);
        // Requires exactly one seed in the list, so the player may hold no other seeds. Repeated
        // calls work because the one before has been planted.
        game.Click(Assert.Single(Main.seedmanager.list_seed));
        game.Click(Main.seedmanager.btn_plantseed);
    }

    static void Bloom(TestGame game, int seed)
    {
        Plant(game, seed);
        // Grants the full points at once instead of waiting. Plot 0 is used throughout, so it must
        // be free when Plant runs.
        game.Manager.AddSeedPoint(0, game.Manager.plantedSeed[0]!.requiredPoint);
        game.Click(Main.prantedseed[0]!);
        game.Click(Main.btn_flowering);
        new Follower(game).FollowAll();
    }

    static void BloomUntil(TestGame game, Rarity rarity)
    {
        bool HasOne() => game.Manager.creatureDic.Values.Any(creature => creature.rarity == rarity && creature.IsOwned());

        // Which creature blooms is down to chance, so up to 20 seeds are tried. If none brings the
        // rarity, the loop just ends and the caller's check on the rows fails.
        for (var seeds = 0; seeds < 20 && !HasOne(); seeds++)
            Bloom(game, LegendarySeed);
    }

    static void Care(TestGame game)
    {
        game.Run(0.3);
        game.Click(Main.rigObjs[0]);
        // The first click opens the creature's menu, and this one picks the first entry in it.
        game.Click(Main.rigObjs[0]._Act_Menu.Children[0]);
    }

    static void CollectGifts(TestGame game)
    {
        game.LeaveFor(TimeSpan.FromHours(2));
        game.Click(Main.obj_idleRewaard);
    }

    static void Explore(TestGame game)
    {
        game.OpenExploration();
        var planet = game.Planets.objs_btn[0];
        game.Click(planet.btnExploration);
        // The absence has to outlast the exploration started just before, or it could not be
        // finished.
        game.LeaveFor(TimeSpan.FromMinutes(61));
        game.Click(planet.buttonFinish);
    }

    static void Decorate(TestGame game)
    {
        game.OpenBook();
        game.ClickCard(Pet);
        game.ClickKey("Book_Decorate");
        game.ClickSticker(0);
    }

    static void Buy(TestGame game, int product)
    {
        game.OpenShop();
        game.BuyProduct(product);
    }
}
