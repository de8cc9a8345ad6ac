/*
 * Plays through the shop: tiles, filters, countdowns, limits, payment in gold, diamonds or store
 * money, and creature draws. Some tests use the shipped product table; others pass rows from
 * Header and Row to Selling, which overrides the table with exactly those products. A purchase
 * goes through a tile's detail popup, then the reward popups, which are dismissed before the next
 * click. The expected numbers follow from the starting purse and the clock, which stands shortly
 * after 10:00 on 2027-03-10.
 */
namespace Sproutlight.Tests;

public class ShopTests
{
    const int DailyGift = 1010001, StarterPack = 1010002, DollarPack = 1010004, ThousandGold = 3010002, CreatureChest = 4010001;

    /// <summary>
    /// A header uses the same tab-separated columns as Row, with id 0 and a display value of 0. The
    /// sort key comes last and decides which products follow it.
    /// </summary>
    static string Header(int sortKey) => $"0\t머리\tHead\t0\t0\t0\t0\t0\t0\t0\t0\t0\t0\t0\t0\t{sortKey}";

    /// <summary>
    /// The defaults describe a product without an end date or limit that costs 10 gold and gives
    /// one daily gift, worth 100 gold. The end fills two columns.
    /// </summary>
    static string Row(int id, int sortKey, StoreDisplay display = StoreDisplay.Middle, string goods = "1010001,1",
        string end = "0", PurchaseLimit limit = PurchaseLimit.None, CostType cost = CostType.Gold, int price = 10) =>
        $"{id}\t이름\tName\t{goods}\t{(int)display}\t0\t{end}\t{end}\t{(int)limit}\t1\t0\t0\t{(int)cost}\t{price}"
        + $"\tResources/Icons/Gift\t{sortKey}";

    static TestGame Selling(params string[] rows) => Selling(0, rows);

    static TestGame Selling(int language, params string[] rows) => TestGame.InShop(TestSave.Settled().Gold(100),
        new TestSetup { Language = language, Overrides = { [StoreRow.TablePath] = string.Join('\n', rows) } });

    static int[] OnShow() => [.. Scene.FindAll<ShopProduct>().Select(product => product._id)];

    static bool[] Dots(TestGame game) => [.. game.Shop.reddotActivator.redDots.Select(dot => dot.Shown)];

    static void CloseDetail(TestGame game) => game.Click(game.Shop.shopDetail!.Find("Panel/Close")!);

    [Fact]
    public void The_daily_gift_is_sold_out_until_the_next_day()
    {
        using var game = TestGame.InShop();
        Assert.Equal([true, false, false, false], Dots(game));
        Assert.EndsWith("(0 / 1)", game.Product(DailyGift).quantity.Text);

        game.BuyProduct(DailyGift);
        game.DismissRewards();
        CloseDetail(game);
        // The tile of a sold-out product no longer opens the popup, so it must stay hidden.
        game.Click(game.Product(DailyGift));
        Assert.Equal((100, false), (game.Stored.gold, game.Shop.shopDetail!.Shown));
        Assert.DoesNotContain(true, Dots(game));

        // A restart on the same day keeps the count at 1, and one a day later brings it back to 0.
        foreach (var (days, count) in (ReadOnlySpan<(int, int)>)[(0, 1), (1, 0)])
        {
            game.Restart(TimeSpan.FromDays(days));
            MainManager.Instance._Daily.Hide();
            MainManager.Instance.ShopOpen();
            Assert.EndsWith($"({count} / 1)", game.Product(DailyGift).quantity.Text);
            Assert.Equal(count == 1, game.Product(DailyGift).purchaseComplete.Shown);
        }
    }

    [Theory]
    [InlineData(0, "일 1회 (0 / 1)", "2일 남음", "1시간 남음", "120 Dia")]
    [InlineData(1, "1 per day (0 / 1)", "2 days left", "1 hour left", "120 Diamonds")]
    public void Limits_countdowns_and_prices_read_naturally(int language, string limit, string days, string hour, string price)
    {
        using var game = TestGame.InShop(setup: new TestSetup { Language = language });
        Assert.Equal((limit, price), (game.Product(DailyGift).quantity.Text, game.Product(ThousandGold).price.Text));
        // Only the largest unit is named and the rest is cut off: 2 days 23 hours reads as 2 days,
        // 1 hour 59 minutes as 1 hour.
        Assert.Equal((days, hour), (ProductTexts.Remaining(new(2, 23, 0, 0)), ProductTexts.Remaining(new(1, 59, 0))));
    }

    [Fact]
    public void A_sale_counts_down_while_shown_and_again_after_a_creature_is_revealed()
    {
        using var game = Selling(Header(1), Row(7001, 2, end: "2027-03-10 11:00"));
        var row = game.Product(7001);
        Assert.Equal("59분 남음", row.remainTime.Text);

        // Granting a creature starts its reveal, and isGacha stays true until the click ends it.
        game.Manager.SetIncreaseItems($"{ItemId.CreatureBase + 1201},1");
        Assert.True(game.Shop.isGacha);
        game.Idle(TimeSpan.FromMinutes(20));
        game.ClickAt(Screen.Size / 2);
        Assert.False(game.Shop.isGacha);

        // Moves the clock to 10:50:30. The 9 minutes 30 seconds left read as 9 minutes, which
        // proves that the countdown runs again after the reveal.
        game.Idle(new DateTime(2027, 3, 10, 10, 50, 30) - Clock.Now);
        Assert.Equal("9분 남음", row.remainTime.Text);
    }

    /// <summary>
    /// After 59 minutes the sale is still on: 100 gold less the price of 10 plus the gift's 100
    /// makes 190. After 61 minutes it has ended and the purse stays at 100.
    /// </summary>
    [Theory]
    [InlineData(0, 59, 100 - 10 + 100)]
    [InlineData(0, 61, 100)]
    [InlineData(1, 61, 100)]
    public void Buy_in_an_open_popup_sells_only_until_the_sale_ends(int language, int minutesOpen, int goldLeft)
    {
        using var game = Selling(language, Header(1), Row(7001, 2, end: "2027-03-10 11:00"));
        game.Click(game.Product(7001));
        game.Idle(TimeSpan.FromMinutes(minutesOpen));
        game.ClickKey("Buy");

        var refused = goldLeft == 100;
        Assert.Equal((goldLeft, refused), (game.Manager.ReturnGold(), game.SeesKey("Toast_SaleEnded")));
        // A refusal must also close the popup and remove the tile.
        Assert.Equal(refused, !game.Shop.shopDetail!.Shown && !OnShow().Contains(7001));
    }

    [Theory]
    [InlineData("2027-03-10 11:00", false)]
    [InlineData("2035-12-31 23:59", true)]
    public void A_sale_that_ends_far_ahead_names_its_last_day_in_its_popup(string end, bool named)
    {
        using var game = Selling(Header(1), Row(7001, 2, end: end));
        game.Click(game.Product(7001));
        var ends = game.Shop.shopDetail!.Get<ShopProductDetail>().endsOn;
        Assert.Equal(named, ends.Node.Active);
        if (named)
            Assert.Equal(Text.Get("Shop_OnSaleUntil", 2035, 12, 31), ends.Text);
    }

    [Fact]
    public void Diamonds_pay_free_ones_first_and_a_short_purse_buys_nothing()
    {
        // The price of 120 takes all 100 free diamonds and 20 of the 50 paid ones, leaving 0 and
        // 30. The second press finds only 30 and changes nothing.
        using var game = TestGame.InShop(TestSave.Settled().Diamonds(100, paid: 50));
        Assert.Equal("120 Dia", game.Product(ThousandGold).price.Text);
        game.BuyProduct(ThousandGold);
        game.DismissRewards();
        game.ClickKey("Buy");
        Assert.True(game.SeesKey("LackGoods"));
        Assert.Equal((0, 30, 1000), (game.Stored.free_dia, game.Stored.dia, game.Stored.gold));
    }

    /// <summary>
    /// Five hearts are full, so nothing is charged. From zero, 100 diamonds refill them to 5.
    /// </summary>
    [Theory]
    [InlineData(5, 500, true)]
    [InlineData(0, 400, false)]
    public void Hearts_are_not_sold_to_a_player_who_is_full(int stamina, int diamondsLeft, bool refused)
    {
        using var game = TestGame.InShop(TestSave.Settled().Diamonds(500).Stamina(stamina));
        game.BuyProduct(ShopProductDetail.StaminaProduct);
        Assert.Equal((diamondsLeft, 5, refused),
            (game.Manager.ReturnDia(), game.Manager.stemina, game.Sees("스테미너가 최대치 입니다.")));
    }

    [Fact]
    public void A_second_press_at_the_limit_charges_nothing_and_the_first_grants_every_entry_once()
    {
        // Three daily gifts of 100 gold and one pack of 1000 make 1100, shown as a single amount.
        // The account limit blocks the second press, so the price of 10 is paid once.
        using var game = Selling(Header(1), Row(7, 2, goods: $"{DailyGift},3|{ThousandGold},1", limit: PurchaseLimit.Account));
        game.BuyProduct(7);
        game.DismissRewards();
        game.ClickKey("Buy");
        Assert.True(game.Sees("x1,100"));
        Assert.Equal(100 - 10 + 1100, game.Manager.ReturnGold());
    }

    [Fact]
    public void What_the_player_was_already_awarded_is_not_sold_again()
    {
        using var game = TestGame.InShop(TestSave.Settled().Item(21001).Item(3002));
        var soldOut = Scene.FindAll<ShopProduct>().Where(product => product.purchaseComplete.Shown);
        Assert.Equal([21001, 3002], soldOut.Select(product => product.shopData.Contents()[0].id));
    }

    [Fact]
    public void Filtering_and_reopening_lose_no_tile()
    {
        using var game = TestGame.InShop();
        var everything = OnShow();
        // Index pairs each filter button with its category number, and Distinct must leave just
        // that number among the tiles shown.
        foreach (var (category, key) in new[] { "Shop_Packages", "Shop_Items", "Shop_Treasure" }.Index())
        {
            game.ClickKey(key);
            Assert.Equal([category], Scene.FindAll<ShopProduct>().Select(product => product.categoryNum).Distinct());
        }
        game.ClickKey("Shop_All");
        // Compared as sequences, so the tiles must return in the same order, not merely in the
        // same number.
        Assert.Equal(everything, OnShow());

        game.Click(game.Shop.Node.Find("Stall/Front/Back")!);
        game.OpenShop();
        Assert.Equal(everything, OnShow());
    }

    [Fact]
    public void Rows_follow_their_sort_keys_and_leave_when_their_sale_ends()
    {
        // Rows 2 and 3 share key 9 and keep their table order. Row 5 ended at 09:00 and row 6 has
        // an undefined display value, so neither is shown. Row 7 ends at 10:03, three minutes
        // after the start.
        using var game = Selling(
            Row(4, 30), Row(2, 9), Row(3, 9), Header(1), Row(5, 40, end: "2027-03-10 09:00"), Row(6, 41, (StoreDisplay)9),
            Row(7, 50, StoreDisplay.Small, end: "2027-03-10 10:03"), Header(60), Header(70), Header(80), Row(8, 90, price: 0));
        Assert.Equal([2, 3, 4, 7, 8], OnShow());
        Assert.Equal(("2분 남음", "0 Gold"), (game.Product(7).remainTime.Text, game.Product(8).price.Text));
        // The four headers make four sections. Only the last holds a free product, row 8, so only
        // its dot is lit.
        Assert.Equal([false, false, false, true], Dots(game));

        game.Idle(TimeSpan.FromMinutes(4));
        game.ClickKey("Shop_Packages");
        Assert.Equal([2, 3, 4], OnShow());
        // Row 7 was the only small tile, so its list must go with it.
        Assert.Null(game.Shop.Node.FindInChildren<ShopSmallContentList>());
    }

    [Theory]
    [InlineData(StarterPack, 600)]
    [InlineData(DollarPack, 1000)]
    public void A_store_purchase_is_granted_and_counted_only_when_confirmed(int product, int diamonds)
    {
        using var game = TestGame.InShop();
        game.BuyProduct(product);
        // A cancelled payment grants and counts nothing, so the same popup can be used to buy
        // again.
        game.ClickKey("Store_Cancel");
        game.Step();
        Assert.Equal((true, 0, false), (game.Sees("구매에 실패했습니다"), game.Stored.dia, game.Product(product).IsSoldOut));

        game.ClickKey("Buy");
        game.ClickKey("Store_Confirm");
        game.DismissRewards();
        Assert.Equal((diamonds, true), (game.Stored.dia, game.Product(product).purchaseComplete.Shown));
        Assert.False(game.Shop.shopDetail!.Shown);
    }

    [Fact]
    public void A_store_product_without_a_limit_can_be_confirmed_again_and_again_even_without_a_shop()
    {
        const int Diamonds = 3020003;
        using var game = Selling(Header(1), Row(Diamonds, 2, cost: CostType.Won));
        game.BuyProduct(Diamonds);
        game.ClickKey("Store_Confirm");
        game.DismissRewards();
        game.BuyProduct(Diamonds);
        // The scene changes while the store still waits for confirmation, so the second purchase
        // is granted with no shop on screen. The two together give 1000 diamonds.
        Scene.Load("Main");
        game.ClickKey("Store_Confirm");
        game.DismissRewards();
        Assert.Equal((1000, false), (game.Stored.dia, MainManager.Instance._Shop.Shown));
        Assert.True(IAPManager.Instance.GetProduct($"{Diamonds}")!.IsAvailable);
    }

    [Fact]
    public void In_its_own_scene_the_shop_reveals_a_drawn_creature_and_leads_back_to_the_garden()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Diamonds(300));
        Scene.Load("Shop");
        game.RunUntilScene("Shop");
        game.Click(game.Product(CreatureChest).price);
        game.ClickKey("Skip");
        game.Run(2);
        game.Click(game.Shop.showUp);
        game.DismissRewards();
        // The chest takes all 300 diamonds. The sum counts one per creature plus its star value,
        // so two creatures at 0 or one at 1 both give 2, whichever was drawn.
        Assert.Equal((0, 2), (game.Stored.free_dia, game.Manager.creatureDic.Values.Sum(creature => (int)creature.star + 1)));

        game.Click(game.Shop.Node.Find("Stall/Front/Back")!);
        game.RunUntilScene("Main");
    }

    [Fact]
    public void The_tables_agree_with_the_goods_and_play_alone_buys_every_outfit_cradle_and_element()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var products = StoreRow.ReadTable().Where(row => row.Display != StoreDisplay.Header).ToList();
        var offers = Table.Rows(BuyDiaSetter.TablePath);
        // Splits the products by payment: true holds those bought with won or dollars, false those
        // paid for within the game.
        var forMoney = products.ToLookup(row => row.Cost is CostType.Won or CostType.Dollars);

        Assert.Distinct(products.Select(row => row.Id));
        Assert.All(products, row => Assert.NotNull(game.Manager.ReturnItemResourceSprite(row.Picture)));
        // A product for real money names itself as its goods, so its id must lead to the reward.
        Assert.All(forMoney[true], row => Assert.Equal($"{row.Id},1", row.Goods));
        Assert.All(offers, line => Assert.Equal(line[2], game.Manager.rewardconfig.goodsData[Invariant.Int(line[0])].reward));
        Assert.Empty(forMoney[true].Select(row => $"{row.Id}").Concat(offers.Select(line => line[0]))
            .Except(IAPManager.Instance.productID));
        int[] wanted =
        [
            11004, 12002, 14001, 21001, 21002, 21003, 21004, 25001, 25002, 25003, 3002, 3003, 3004,
            1101, 1201, 1301, 1401, 1501, 1601, 1701,
        ];
        // Except leaves the wanted ids that no product paid for in the game contains, so a failure
        // names exactly what cannot be had by playing.
        Assert.Empty(wanted.Except(forMoney[false].SelectMany(row => row.Contents()).Select(item => item.id)));
    }
}
