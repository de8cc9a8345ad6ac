/*
 * Walks through the shop and photographs its shelves, a purchase, a sale that ends under an open
 * popup, the snack store of a stage and the consent screen at launch. Most tours start in the shop
 * with the purse that Shopper builds, and override single balances where they need others.
 */
namespace Sproutlight.Playtest;

static class ShopShots
{
    static TestSave Shopper() => TestSave.Settled().Gold(12400).Diamonds(650).Fruit(8).Item(21001);

    [Tour]
    static void Shelves(Studio studio)
    {
        using var game = TestGame.InShop(Shopper(), studio.Setup);
        studio.Shoot(game, "shop-1-packs");
        // The product is looked up only for its effect on the screen, and the result is dropped.
        // The numbers in the picture names are not the order of the visit: 5 is taken before 3 and
        // 4.
        game.Product(1030003);
        studio.Shoot(game, "shop-2-outfits");
        game.Product(4010001);
        studio.Shoot(game, "shop-5-chests");
        game.Click(game.Product(4010001).oddsButton);
        studio.Shoot(game, "shop-odds");
        game.Click(Scene.Find<GachaOdds>()!.Node.Find("Panel/Close")!);
        game.ClickKey("Shop_Items");
        studio.Shoot(game, "shop-3-seeds");
        game.ClickKey("Shop_Treasure");
        studio.Shoot(game, "shop-4-gold");
    }

    /// <summary>The shop's balances at the most that each can hold.</summary>
    [Tour]
    static void FullPurse(Studio studio)
    {
        using var game = TestGame.InShop(Shopper().Gold(Balance.Ceiling).Diamonds(Balance.Ceiling).Fruit(Balance.Ceiling),
            studio.Setup);
        studio.Shoot(game, "shop-full-purse");
    }

    [Tour]
    static void Purchase(Studio studio)
    {
        using var game = TestGame.InShop(Shopper(), studio.Setup);
        game.Click(game.Product(1010002));
        studio.Shoot(game, "shop-detail", settle: 2.5);
        game.ClickKey("Buy");
        studio.Shoot(game, "shop-store-dialogue");
        game.ClickKey("Store_Confirm");
        // The rewards of the purchase lie over the shop and must be gone before the sold-out
        // picture.
        game.DismissRewards();
        studio.Shoot(game, "shop-sold-out");
    }

    /// <summary>Buy pressed in a popup that stayed open past the end of its sale.</summary>
    [Tour]
    static void SaleEnded(Studio studio)
    {
        using var game = TestGame.InShop(Shopper(), studio.Setup);
        game.Click(game.Product(1010002));
        game.Run(2.5);
        // Advances by the difference, so the clock lands on the first day of 2036 whatever it
        // showed before. The popup must be open already, since the tour is about a sale that ends
        // behind it.
        game.Setup.Clock.Advance(new DateTime(2036, 1, 1) - Clock.Now);
        game.ClickKey("Buy");
        studio.Shoot(game, "shop-sale-ended", settle: 0.3);
    }

    [Tour]
    static void SnackStore(Studio studio)
    {
        using var game = TestGame.OnBoard(moves: 20, "F W G\nW G F\nF F W",
            Shopper().Selected(TestGame.BoardStageId), studio.Setup);
        MenuReference.THIS.BuyDia.Show();
        studio.Shoot(game, "shop-snack-diamonds");
        game.ClickKey("Snack_Gold");
        studio.Shoot(game, "shop-snack-gold");
    }

    [Tour]
    static void Consent(Studio studio)
    {
        // Launches without logging in, because a logged-in game would be past the consent screen.
        using var game = TestGame.Launch(studio.Setup);
        studio.Shoot(game, "start-consent", settle: 1.6);
    }
}
