/*
 * Checks that what a player holds stops at Balance.Ceiling, which is 999,999,999, whether it comes
 * from a stage, a reward or a purchase. Each test starts just below the ceiling, adds more than
 * fits and compares the count with the ceiling, the first two after a restart from a temporary
 * folder on disk.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public sealed class BalanceTests : IDisposable
{
    const int Ceiling = Balance.Ceiling;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("saves");

    public void Dispose() => folder.Delete(recursive: true);

    TestSetup OnDisk => new() { Storage = new FolderStorage(folder.FullName) };

    [Fact]
    public void A_clear_at_the_ceiling_leaves_the_gold_there_and_it_is_shown_whole()
    {
        using var game = TestGame.OnBoard(moves: 1, WonInOneMove, Player().Gold(Ceiling - 10), OnDisk);
        game.MatchFiresAndSettle();
        game.Restart();

        Assert.Equal(Ceiling, game.Stored.gold);
        Assert.Equal("999,999,999", MainManager.Instance.text_coin.Text);
        Assert.True(game.Sees("999,999,999"));
    }

    [Fact]
    public void Every_count_that_a_reward_adds_to_stops_at_the_ceiling()
    {
        using var game = TestGame.LoggedIn(
            TestSave.Settled().Diamonds(free: Ceiling - 30, paid: 20).Fruit(Ceiling).Item(201, Ceiling - 1), OnDisk);
        var fragment = game.Record.creatureFragment[0] = Ceiling - 2;
        // The fragment amount is almost a second ceiling, so the plain sum would be near two
        // thousand million. Diamonds start 10 below the ceiling in total; the free ones take up
        // the rest and the 20 paid ones stay.
        game.Manager.SetIncreaseItems($"1001,50|1002,50|1004,1|201,5|201101,{fragment}|21001,{Ceiling}|21001,9");
        // Loading owns a piece of equipment once, whatever its stored count.
        Assert.Equal(Ceiling, game.Manager.equipmentiteminventory[21001].pieces);
        game.Restart();

        var manager = game.Manager;
        Assert.Equal((Ceiling, 20, Ceiling), (manager.ReturnDia(), game.Stored.dia, manager.ReturnFruit()));
        Assert.Equal((Ceiling, Ceiling), (manager.CountOf(201), game.Record.creatureFragment[0]));
    }

    [Theory]
    [InlineData(Ceiling - 100, false)]
    [InlineData(Ceiling - 99, true)]
    public void A_purchase_whose_goods_would_pass_the_ceiling_is_refused(int gold, bool refused)
    {
        const int DailyGift = 1010001;
        using var game = TestGame.InShop(TestSave.Settled().Gold(gold), OnDisk);

        game.BuyProduct(DailyGift);
        game.Step();

        Assert.Equal(refused, game.SeesKey("Toast_HoldingFull"));
        Assert.Equal((refused ? gold : Ceiling, refused ? 0 : 1),
            (game.Stored.gold, game.Manager._ShopBuyData_Handle.Bought(DailyGift)));
    }
}
