/*
 * Checks how long a bought product stays sold out under each purchase limit, with a simulated
 * clock and a relaunch between buying and looking.
 */
namespace Sproutlight.Tests;

public class PurchaseLimitTests
{
    [Theory]
    [InlineData(PurchaseLimit.Day, "2027-03-10", "2027-03-10", true)]
    [InlineData(PurchaseLimit.Day, "2027-03-10", "2027-03-11", false)]
    [InlineData(PurchaseLimit.Week, "2027-03-08", "2027-03-14", true)]
    [InlineData(PurchaseLimit.Week, "2027-03-14", "2027-03-15", false)]
    [InlineData(PurchaseLimit.Month, "2027-03-01", "2027-03-31", true)]
    [InlineData(PurchaseLimit.Month, "2027-03-10", "2028-03-10", false)]
    [InlineData(PurchaseLimit.Account, "2027-03-10", "2031-07-01", true)]
    [InlineData(PurchaseLimit.None, "2027-03-10", "2027-03-10", false)]
    public void A_product_stays_sold_out_until_its_period_is_over(PurchaseLimit limit, string bought, string seen, bool soldOut)
    {
        // The week cases run from Monday the 8th to Sunday the 14th; the 15th opens a new one. The
        // month case a year later shows that the year counts too.
        var start = Invariant.Date(bought, Invariant.Day);
        using var game = TestGame.AtTitle(TestSave.Settled(), new TestSetup { Clock = new SimulatedClock(start.AddHours(10)) });
        game.Manager._ShopBuyData_Handle.CountPurchase(7);
        game.Manager._ShopBuyData_Handle.CountPurchase(7);
        game.Relaunch(after: Invariant.Date(seen, Invariant.Day) - start);
        game.WaitForTitle();

        var store = game.Manager._ShopBuyData_Handle;
        // Renewal comes first: it drops a count whose period has passed, and IsSoldOut then judges
        // what is left.
        store.RenewLimit(7, limit);

        Assert.Equal(soldOut, store.IsSoldOut(7, limit, allowed: 1));
    }
}
