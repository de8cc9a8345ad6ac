/*
 * Checks what a player owns after rewards, spending, stage clears and blooming. Rewards are texts
 * of `id,count` entries joined by `|`, which RewardString parses and SetIncreaseItems grants. Most
 * tests build a save with TestSave, log in through TestGame, call the manager directly and compare
 * its answers with the record. Where lasting matters, the game is restarted before the comparison.
 */
namespace Sproutlight.Tests;

public class RewardTests
{
    [Fact]
    public void Every_kind_of_reward_is_still_owned_after_a_crash()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        // Gold (1003) stands first with 200 and last with 1, so a total of 201 shows that a
        // repeated id adds up. Diamonds come as 15 free (1001) and 5 paid (1002): 20 together, yet
        // counted apart in accumulatedData.
        game.Manager.SetIncreaseItems("1003,200|1001,15|1002,5|1004,2|201,3|9701,2|3002,1|21001,1|201101,4|302201,2|1003,1");
        game.Step();
        game.Restart(crash: true);

        var manager = game.Manager;
        Assert.Equal((201, 20, 2), (manager.ReturnGold(), manager.ReturnDia(), manager.ReturnFruit()));
        Assert.Equal((3, 2, 1, 4),
            (manager.CountOf(201), manager.CountOf(9701), game.Record.acquiredyoram[1], game.Record.creatureFragment[0]));
        Assert.Contains(21001, manager.equipmentiteminventory.Keys);
        Assert.Equal((Star.one, true), (manager.creatureDic[2201].star, manager.creatureDic[2201].isnew));
        Assert.Equal((201, 15, 5),
            (manager.accumulatedData.have_gold, manager.accumulatedData.have_freedia, manager.accumulatedData.have_dia));
    }

    [Fact]
    public void Boxes_are_opened_and_counts_merged_in_order_of_first_appearance()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        // A box with a single entry has one possible outcome, so chance cannot disturb the sums:
        // two boxes give 2 × 10 = 20 of item 1001, and the gold entries join at the place of the
        // first as 100 + 50 = 150.
        game.Manager.rewardconfig.gachaData[59999] = new Gacha { itemList = "1001", quantity = "10", itemWeight = "0.5" };

        Assert.Equal("1003,150|1001,20", game.Manager.SetRewardDetail("1003,100|59999,2|1003,50"));
        game.Manager.SetIncreaseItems("59999,3");
        // Three boxes give 30; the 20 worked out above are missing from it, because
        // SetRewardDetail resolves a reward without granting it.
        Assert.Equal(30, game.Stored.free_dia);
    }

    /// <summary>
    /// The cases are an empty text, an entry without a count, a trailing separator that leaves an
    /// empty last entry, and an id that is no number.
    /// </summary>
    [Theory]
    [InlineData(""), InlineData("1003"), InlineData("1003,5|"), InlineData("gold,5")]
    public void A_malformed_reward_is_an_error(string reward) => Assert.Throws<FormatException>(() => RewardString.Parse(reward));

    /// <summary>
    /// From 200 free and 150 paid, a cost of 300 takes all the free ones and 100 paid, leaving 50.
    /// A cost of 351 exceeds the 350 held and must change nothing. With PaidDiaOnly, 151 is refused
    /// although the free ones would cover it.
    /// </summary>
    [Theory]
    [InlineData(300, DiaToUsed.TotalDia, true, 0, 50)]
    [InlineData(120, DiaToUsed.TotalDia, true, 80, 150)]
    [InlineData(351, DiaToUsed.TotalDia, false, 200, 150)]
    [InlineData(150, DiaToUsed.PaidDiaOnly, true, 200, 0)]
    [InlineData(151, DiaToUsed.PaidDiaOnly, false, 200, 150)]
    public void Free_diamonds_are_spent_before_paid_ones(int cost, DiaToUsed which, bool paid, int freeLeft, int paidLeft)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Diamonds(free: 200, paid: 150));

        Assert.Equal(paid, game.Manager.UseDia(cost, which));

        Assert.Equal((freeLeft, paidLeft, freeLeft + paidLeft),
            (game.Record.free_dia, game.Record.dia, game.Manager.ReturnDia()));
        Assert.Equal((200 - freeLeft, 150 - paidLeft),
            (game.Record.accumulatedData.use_freedia, game.Record.accumulatedData.use_dia));
    }

    [Fact]
    public void A_seed_that_runs_out_leaves_the_pouch_and_returns_at_its_end()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Item(1101).Item(1201));
        var manager = game.Manager;
        // A refusal takes nothing, otherwise the single seed would be gone before the next call.
        Assert.False(manager.DecreaseSeedItem(1101, 2));
        Assert.True(manager.DecreaseSeedItem(1101, 1));
        Assert.Equal(0, game.Record.seedInventory[0]);

        manager.SetIncreaseItems("1101,1");

        // Had the emptied entry stayed in the pouch with a count of zero, 1101 would still come
        // before 1201.
        Assert.Equal([1201, 1101], manager.consumptioniteminventory.Keys.Where(ItemId.IsSeed));
    }

    [Fact]
    public void Without_a_reveal_the_fifth_copy_of_a_creature_pays_its_fruit()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Creature(1201, copies: 3));
        game.Manager.shop = null;

        game.Manager.SetIncreaseItems("301201,2");

        // Three copies plus two make five: the fourth raises the creature to Star.three, and the
        // fifth is paid out as 3 fruit.
        Assert.Equal((Star.three, 3), (game.Manager.creatureDic[1201].star, game.Stored.fruit));
        Assert.Equal(("6", "5"), (game.Manager.ReturnCreautreTotalNum(), game.Manager.ReturnCreautreRarityTotalNum(Rarity.Rare)));
    }

    [Fact]
    public void Every_clear_is_recorded_and_opens_the_next_stage_across_a_chapter_border()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101029));
        // Both clears count for 101030, the stage after the last one cleared; the lower second
        // score must not replace the 900.
        game.Manager.SetCurrentStageScore(900);
        game.Manager.SetCurrentStageScore(400);
        game.Restart();

        var stage = game.Manager.FindStageInfo(101030);
        Assert.Equal((900, 2), (stage.score, stage.clearNum));
        Assert.Equal((true, false), (game.Manager.FindStageInfo(102001).open, game.Manager.FindStageInfo(102002).open));
        // Chapters hold 30 stages here, so stage 16 of the third is 30 + 30 + 16 = 76.
        Assert.Equal(76, game.Manager.GetLevelNumber(103016));
    }

    [Fact]
    public void A_seed_blooms_only_into_what_its_row_gives_a_weight()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Planted(0, 1101).Planted(1, 9402));
        // Only the third group has a weight, so 1101 and 1201 must never be drawn. Within that
        // group 2301 has 1.5 of 2 parts, which is about 300 of 400 draws; the range below leaves
        // roughly four standard deviations on each side.
        game.Manager.seedconfig.seedGachaData[0] = new SeedGacha
        {
            weight = [0, 0, 1],
            creatures = new CreatureWeight { creatures = ["1101", "1201", "1301,2301"], probs = ["1", "1", "0.5,1.5"] },
        };

        var draws = Enumerable.Range(0, 400).Select(_ => game.Manager.SetPropertyWeight(0)).ToList();

        Assert.Equal([1301, 2301], draws.Distinct().Order());
        Assert.InRange(draws.Count(number => number == 2301), 265, 335);
        // The other plot holds seed 9402, which must not draw from the row changed above: 4103 is
        // not listed there.
        Assert.Equal(4103, game.Manager.SetPropertyWeight(1));
    }

    [Theory]
    [InlineData(5301, 50, "Wind/Legendary_1"), InlineData(5301, 60, "Wind/Legendary_2")]
    [InlineData(5301, 100, "Wind/Legendary_3")]
    [InlineData(1201, 100, "Water/Common_2"), InlineData(9701, 10, "Dark/Rare_1"), InlineData(9401, 99.5f, "Earth/Common_1")]
    public void A_plant_looks_its_kind_and_growth(int seed, float percent, string figure)
    {
        using var game = TestGame.AtTitle();
        Assert.Equal("Plants/" + figure, game.Manager.ReturnPlantRig(seed, percent)?.Path);
    }

    [Theory]
    [InlineData(0), InlineData(1)]
    public void Everything_that_a_shipped_reward_can_hold_has_a_name_and_a_picture_and_can_be_granted(int language)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Language = language });
        var manager = game.Manager;
        var config = manager.rewardconfig;
        // Boxes add each entry they can draw, since drawing once would miss the others. Empty
        // extras are left out because RewardString.Parse throws on an empty text.
        string[] rewards =
        [
            .. config.rewards.Values.Concat(config.chapterReward.Skip(1)).Select(reward => reward.rewardstr),
            .. config.goodsData.Values.Select(goods => goods.reward),
            .. config.dailyReward, .. config.weekleyReward,
            .. config.gachaData.Values.SelectMany(box =>
                box.Picker().GetItemDictReadonly().Keys.Select(i => RewardString.Join([box.Entry(i)]))),
            .. manager._Achievements_List.Concat(manager._DailyQuest_List)
                .Concat(manager._WeekQuest_List).Select(row => row.Reward),
            .. manager.creatureTimeChecker.rewards.Tiers.SelectMany(tier => tier.Extras).Where(extra => extra != ""),
        ];

        // The grant has no assertion of its own; an id that cannot be granted fails the test by
        // throwing.
        foreach (var id in rewards.SelectMany(RewardString.Parse).Select(entry => entry.id).Distinct())
        {
            Assert.True(manager.itemconfig.ReturnItemName(id) != "" && manager.ReturnIconSprite(id) is not null, $"item {id}");
            manager.SetIncreaseItems($"{id},1");
        }
    }
}
