/*
 * Runs a simulated game against hand-made quests and daily rows, and checks how reports of play
 * turn into progress, completion, rewards and saved state. The helpers at the top build the
 * fixtures: conditions go into quests, quests go into a settled save as JSON, and daily rows
 * replace the shipped table. A test then logs in, reports play through the manager, and reads the
 * outcome from the live manager, the screen or the stored record. Where saving matters, the game
 * is restarted first, so that only what was written can be seen.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight.Tests;

public class QuestProgressTests
{
    /// <summary>
    /// The target is a text field, and some kinds keep a pair in it, such as "10001,5" for
    /// SelectNPC. This helper covers only conditions whose target is a single number.
    /// </summary>
    static QuestTarget Needs(RequirementQuest kind, int target, int amount = 1, bool hide = false) =>
        new() { requirement = kind, target = Invariant.Text(target), targetquantity = amount, hide = hide };

    /// <summary>
    /// The title carries the id so that a test can look for one quest on screen, while the same
    /// clear text on all quests lets a test count the conditions shown.
    /// </summary>
    static QuestInformation Quest(int id, QuestType type, params QuestTarget[] conditions) =>
        new()
        {
            id = id, questType = type, icon = 1003, reward = 110001, title = $"Quest {id}", clear = "Do it",
            target = conditions
        };

    /// <summary>
    /// Replaces the whole quest list of the save. Each quest is written to JSON, so the game works
    /// on its own copies and the test's objects do not follow its progress.
    /// </summary>
    static TestSave Holding(params QuestInformation[] quests) =>
        TestSave.Settled().With(record => record.questprogerrsdata = [.. quests.Select(quest => Json.Write(quest))]);

    /// <summary>
    /// A row gives the kind and the number after it, parted by a tab. Its position becomes the id,
    /// and a fixed reward and filler columns follow, so "RemoveFire\t30" in first place starts as
    /// "0\tRemoveFire\t30\t1003,1".
    /// </summary>
    static TestGame WithDailyRows(params string[] rows) => TestGame.LoggedIn(TestSave.Settled(), new TestSetup
    {
        Overrides = { ["TxtData/DailyQuestData"] = string.Concat(rows.Select((row,
            id) => $"{id}\t{row}\t1003,1\t.\t.\t.\t.\t.\t.\n")) },
    });

    [Fact]
    public void A_report_advances_only_the_conditions_it_names_and_is_saved_with_the_record()
    {
        using var game = TestGame.LoggedIn(Holding(
            Quest(1, QuestType.MAIN, Needs(GetItem, 201, 9), Needs(GetItem, 202, 9)),
            Quest(2, QuestType.SUB, Needs(GetItem, 201, 9))));

        game.Manager.SetIncreaseItems("201,4");
        game.Restart();

        // The list runs through quest 1 and then quest 2: the four items count in both conditions
        // on 201, and the one on 202 stays at 0.
        Assert.Equal([4, 0, 4], game.Manager.quest.SelectMany(quest => quest.target).Select(condition => condition.progress));
    }

    /// <summary>
    /// The limit is 5 hearts and the reward is 3. From 5 none fits, from 4 only one does, and from
    /// 2 all three fit exactly. Losing a single heart is enough to be told.
    /// </summary>
    [Theory]
    [InlineData(5, 5, true)]
    [InlineData(4, 5, true)]
    [InlineData(2, 5, false)]
    public void A_quest_that_pays_hearts_without_room_for_them_says_so_on_its_reward(int hearts, int after, bool turnedAway)
    {
        const int paysThreeHearts = 120001;
        var quest = Quest(2, QuestType.MAIN, Needs(TotalUseDia, 0, 30));
        quest.reward = paysThreeHearts;
        using var game = TestGame.LoggedIn(Holding(quest).Diamonds(30).Stamina(hearts));
        var manager = game.Manager;
        manager.UseDia(30);
        QuestTracker.Instance.CheckCompletedQuestforMain();
        game.Run(0.5);

        var heart = manager.questPopUpMono.itemboxobject
            .Single(box => box.itemimage.Sprite == manager.ReturnIconSprite(ItemId.Stamina));
        Assert.Equal((after, turnedAway ? Text.Get("Reward_HeartsNotKept") : manager.itemconfig.ReturnItemName(ItemId.Stamina)),
            (game.Stored.stemina, heart.name.Text));
        // The count shows what the quest pays, not what was kept, so it stays at 3 in all cases.
        Assert.Equal("x3", heart.count.Text);
        Assert.Equal(turnedAway, game.Sees("스테미너가 최대치 입니다."));
    }

    [Fact]
    public void A_sweep_completes_the_first_finished_main_quest_and_a_tap_offers_the_next()
    {
        var first = Quest(2, QuestType.MAIN, Needs(TotalUseDia, 0, 30));
        first.nextQuest = 4;
        using var game = TestGame.AtTitle(
            Holding(Quest(1, QuestType.SUB, Needs(TotalUseDia, 0)), first, Quest(3, QuestType.MAIN, Needs(TotalUseDia, 0)))
                .Diamonds(20, 20));
        var manager = game.Manager;
        // The next quest is looked up in the config by id, so it has to be there before the sweep.
        // One of its three conditions is hidden, which is why only two "Do it" labels are expected
        // later.
        QuestTracker.Instance.questConfig.quests[4] = Quest(4, QuestType.MAIN, Needs(CareAction, 0), Needs(NA, 0, hide: true),
            Needs(NA, 0));
        game.LogIn();
        manager.UseDia(30);
        // This object was never loaded by the game, so the 30 cannot come from progress kept in
        // it; it has to come from the total of diamonds spent.
        Assert.Equal("30", manager.ReturnQuestProgressString(first.target[0]));

        QuestTracker.Instance.CheckCompletedQuestforMain();
        // After 30 diamonds all three quests are fulfilled, yet one sweep completes only quest 2.
        // Its successor takes its place in the list, and the SUB quest is left alone.
        Assert.Equal([1, 4, 3], manager.quest.Select(quest => quest.id));
        Assert.Equal((true, RewardOf(first, ItemId.Gold)), (game.Stored.questcompletiondata[2], game.Stored.gold));

        game.ClickAtWhenReady(Screen.Size / 2);
        Assert.True(manager.questPopUpMono.Node.Shown);
        // The second tap must wait for the end of the animation; the test fails if that takes
        // longer than 0.8.
        game.RunUntil(() => manager.questPopUpMono.isAnimationEnded, timeout: 0.8);
        game.ClickAt(Screen.Size / 2);
        game.Run(0.5);
        Assert.True(game.Sees("Quest 4") && SoundManager.Instance.bgmPlayer.IsPlaying);
        Assert.Equal(2, game.Labels.Count(label => label.Text == "Do it"));

        // Closing the offer sweeps again, and the last quest of a chain leaves the list.
        game.ClickKey("Close");
        // Quest 3 was fulfilled all along and names no successor, so this sweep removes it. Quest
        // 1 is fulfilled too but is of type SUB, so it stays.
        Assert.Equal([1, 4], game.Stored.questprogerrsdata.Select(text => Json.Read<QuestInformation>(text).id));

        int RewardOf(QuestInformation quest, int item) =>
            manager.rewardconfig.rewards[quest.reward].rewards.Where(entry => entry.id == item).Sum(entry => entry.quantity);
    }

    [Fact]
    public void List_rows_count_amounts_match_ids_or_read_statistics()
    {
        using var game = WithDailyRows("RemoveFire\t30", "GetItem\t202", "GetItem\t201", "TotalGold\t500", "TotalUseGold\t1");
        var manager = game.Manager;
        manager.QuestProgressUpdate(RemoveFire, 0, 25);
        manager.SetIncreaseItems("201,7|1003,499");
        manager.UseGold(10);
        // RemoveFire has 25 of 30, item 202 never came, item 201 did, and gold stands at 499 of
        // 500. The last row is expected to stay open although gold was spent.
        Assert.Equal("00100", string.Concat(manager._DailyQuest_List.Select(row => row.GetOk)));

        manager.QuestProgressUpdate(RemoveFire, 0, 12);
        manager.QuestProgressUpdate(RemoveFire, 0, 12);
        manager.SetIncreaseItems("1003,1");
        game.Restart();

        // One more gold reaches 500 despite the 10 spent, so TotalGold goes by what came in and
        // not by the balance.
        Assert.Equal("10110", string.Concat(game.Manager._DailyQuest_List.Select(row => row.GetOk)));
        // The first counter is 25 + 12 = 37: the second report of 12 comes after the goal is met
        // and adds nothing. A matched item counts as 1, not as the 7 received, and the gold row
        // keeps no counter because it reads a statistic.
        Assert.Equal([37, 0, 1, 0, 0], game.Record.dailyQuest);
    }

    [Fact]
    public void Waiting_rows_come_first_and_claimed_ones_last_in_a_table_of_any_length()
    {
        using var game =
            WithDailyRows([.. Enumerable.Range(0, 11).Select(id => id is 1 or 7 or 10 ? "CareAction\t1" : "CareAction\t2")]);
        // One report finishes just the rows with a goal of 1, which are 1, 7 and 10. Row 1 is then
        // marked as claimed.
        game.Manager.QuestProgressUpdate(CareAction, 0, 1);
        game.Manager._DailyQuest_List[1].ReadOk = "1";

        game.Manager.DailyQuestSolting();

        Assert.Equal([7, 10, 0, 2, 3, 4, 5, 6, 8, 9, 1], game.Manager._DailyQuest_List_Prev_Sort.Select(row => row.Id));
    }

    [Fact]
    public void Planted_seeds_count_towards_their_element_and_their_rarity()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        // The counts are powers of two, so each sum tells which seeds went into it: Earth 3 = 2 +
        // 1, Rare 6 = 2 + 4, Legendary 1, all 7 = 2 + 1 + 4. The 8 of seed 9401 count in none of
        // the four.
        foreach (var (seed, count) in new[] { (3401, 2), (5401, 1), (3101, 4), (9401, 8) })
            game.Manager.accumulatedData.AccumulateData(AccumulateType.UseItem, seed, count);

        RequirementQuest[] kinds = [TotalPlantingSeedEarth, TotalPlantingSeedRare, TotalPlantingSeedLegendary, TotalPlantingSeed];
        Assert.Equal([3, 6, 1, 7], kinds.Select(QuestTracker.Instance.StoryStatistic));
    }

    [Theory]
    [InlineData(0, "<color=#0073FF>타보</color> 만나서 이야기하기"), InlineData(1, "Talk to <color=#0073FF>Tavo</color>")]
    public void Every_condition_and_skill_target_can_be_put_into_words(int language, string talk)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Language = language });
        string Words(RequirementQuest kind) => game.Manager.ReturnQuestTargetString(new QuestTarget
        {
            requirement = kind,
            target = kind switch
            {
                ClearStage or EnterStage => "101002",
                ClearQuest => "110001",
                SelectNPC => "10001,5",
                GetCreature => "4103",
                ComplateExplore or TotalComplateExplore => "101",
                _ => "9701",
            },
        });

        Assert.Equal(talk, Words(SelectNPC));
        var config = game.Manager.creatureconfig;
        string[] texts =
        [
            .. Enum.GetValues<RequirementQuest>()
                .Where(kind => kind is not ComplateStage and <= TotalComplateExplore).Select(Words),
            .. Enum.GetValues<ChanceOption>()
                .Skip(1)
                    .SelectMany(option => Enum.GetValues<SkillType>().Select(type => config.ReturnTargetString(type, option))),
            .. Enum.GetValues<SkillTarget>().Skip(1).Select(config.ReturnTargetString),
        ];
        // Text keys contain underscores, so one in the result shows that a key came through
        // without being translated.
        Assert.DoesNotContain(texts, text => text == "" || text.Contains('_'));
    }

    [Fact]
    public void Attendance_pays_once_a_day_through_the_welcome_set_and_then_repeats_the_second()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var (store, config) = (game.Manager._DailyRewardData_Handle, game.Manager.rewardconfig);
        var (welcome, weekly) = (config.dailyRewardSetData[1].rewards, config.dailyRewardSetData[2].rewards);

        // After both sets the first day of the second is expected again, not the first day of the
        // welcome set.
        foreach (var day in welcome.Concat(weekly).Append(weekly[0]))
        {
            // The settled save counts as already paid today, so a claim gives null until the flag
            // is cleared, which here stands for a new day.
            Assert.Null(store.ClaimToday());
            game.Record.dailyRewardGet = false;
            Assert.Equal(config.rewards[day].rewardstr, store.ClaimToday());
            store.Load();
        }
    }
}
