/*
 * Checks how a gained creature is revealed and what comes with it: stars for repeated copies,
 * fruit once the stars are full, and the popup of further rewards. Most tests open the shop
 * through OpenShop, grant items through the manager, let the animation run or skip it, and close
 * the reveal with a click in the middle of the screen. The bloom test does the same with a plant
 * in the garden, and the last one reads the table of odds.
 */
namespace Sproutlight.Tests;

public class RevealTests
{
    const int RareLion = 1201;

    static MainManager Main => MainManager.Instance;

    /// <summary>
    /// Opens the shop without a click and assigns it to the manager by hand, since the tests grant
    /// items through the manager.
    /// </summary>
    static UIShop OpenShop(TestGame game)
    {
        Main.ShopOpen();
        game.Manager.shop = Main._Shop;
        return Main._Shop.Get<UIShop>();
    }

    static int Stars(CreatureShowUp reveal) => reveal.img_stars.Count(star => star.Shown);

    [Fact]
    public void Five_copies_from_the_shop_raise_the_stars_and_only_the_fifth_gives_fruit_once_even_when_skipped()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Fruit(10));
        var shop = OpenShop(game);
        // The first copy has no star and copies two to four add one each. The fifth finds three
        // stars already there and turns into 3 fruit, 10 to 13.
        foreach (var (stars, fruit) in new[] { (0, 10), (1, 10), (2, 10), (3, 10), (3, 13) })
        {
            game.Manager.SetIncreaseItems($"{ItemId.CreatureBase + RareLion},1");
            Assert.False(shop.showUp.isAnimationEnded);
            game.Click(shop.skip);
            game.Run(12);

            Assert.Equal((stars, fruit), (Stars(shop.showUp), game.Stored.fruit));
            Assert.Equal(fruit > 10, shop.showUp.go_fruit.Shown);
            game.ClickAt(Screen.Size / 2);
            Assert.False(shop.gachaObj.Shown || shop.isGacha || game.Manager.rewardPopup.Node.Shown);
        }
        Assert.Equal("13", shop.showUp.text_fruit.Text);
    }

    [Fact]
    public void Of_several_creatures_the_last_is_revealed_without_the_fruit_of_an_earlier_one()
    {
        // Four copies are three stars, so the granted fifth lion yields 3 fruit. Creature 2101 is
        // new and comes last, so its reveal must show 0 fruit although 3 were stored.
        using var game = TestGame.LoggedIn(TestSave.Settled().Creature(RareLion, copies: 4));
        var shop = OpenShop(game);
        game.Manager.SetIncreaseItems("301201,1|302101,1");
        game.Run(12);

        Assert.True(game.Sees(game.Manager.creatureDic[2101].name));
        Assert.Equal((3, 0, false), (game.Stored.fruit, shop.showUp.getfluit, shop.showUp.fruitFly.Node.Shown));
    }

    [Fact]
    public void The_creature_that_ends_the_story_is_granted_and_leaves_the_closed_shop_usable()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(108020).AtQuest(180005));
        new Follower(game).FollowAll(quietSeconds: 3);
        // The partner that a settled save already owns, plus the creature granted at the end.
        Assert.Equal(2, game.Manager.CountAcquisitions(_ => true));

        game.OpenShop();
        game.ClickKey("Shop_Items");
        Assert.False(game.Shop.gachaObj.Shown);
    }

    [Fact]
    public void A_purchases_rewards_wait_until_its_reveal_has_been_closed()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var shop = OpenShop(game);
        game.Manager.rewardconfig.goodsData[1] = new ShopGoods { reward = "301201,1|1003,50" };
        game.Manager.BuyStoreItem("1,1");
        game.Click(shop.skip);
        game.Run(1.6);
        game.ClickAt(Screen.Size / 2);
        game.Run(1);

        Assert.Equal([301201, 1003], game.Manager.rewardPopup.Node.AllInChildren<RewardItem>(includeHidden: false)
            .Select(row => row._index));
        Assert.True(game.Sees("x50"));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(3, 3, 0)]
    [InlineData(4, 3, 1)]
    public void A_bloom_counts_its_creature_and_cannot_be_closed_before_it_has_ended(int owned, int stars, int fruit)
    {
        // The settled partner is a 4103 too; without NoPartner it would add a copy to owned. With
        // 3 owned the bloom makes the fourth copy and the third star, with 4 it makes the fifth
        // and gives 1 fruit.
        using var game = TestGame.LoggedIn(TestSave.Settled().NoPartner().Creature(4103, owned).Planted(0, 9402, percent: 100));
        game.Click(Main.prantedseed[0]!);
        game.Click(Main.btn_flowering);
        var reveal = Main.creatureShowUp!;
        // At 9.5 seconds the bloom still runs, so the click must not close it; 3 seconds later the
        // same click does.
        game.Run(9.5);
        game.ClickAt(Screen.Size / 2);
        Assert.True(reveal.Exists());

        game.Run(3);
        Assert.Equal((stars, fruit, fruit > 0), (Stars(reveal), game.Stored.fruit, reveal.fruitFly.Node.Active));
        game.ClickAt(Screen.Size / 2);
        Assert.False(reveal.Exists() || Main.Gachaprocess.Shown);
        game.Click(Main.btn_seedZone[0]);
    }

    [Fact]
    public void The_odds_list_each_box_once_however_often_they_are_opened()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        game.Manager.rewardconfig.goodsData[1] = new ShopGoods { reward = "50001,1|1003,5|50001,2" };
        game.Manager.rewardconfig.gachaData[50001] =
            new Gacha { itemWeight = "97.50,2.5", itemList = "1101,3101", quantity = "1,1" };
        Main.tutorial.layer.Adopt(GachaOddsView.Build(out var odds));
        var button = new ShopGachaInfoBtn(() => "1,1", odds);
        button.OnClick();
        button.OnClick();
        game.Step();

        // Box 50001 stands twice in the goods and the button is pressed twice. A list that grew
        // with each mention or each press would have more than three children.
        Assert.Equal(3, odds.infoContent.Children.Count);
        Assert.True(game.Sees("97.50%"));
    }
}
