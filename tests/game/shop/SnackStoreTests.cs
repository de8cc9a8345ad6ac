/*
 * Runs a stage out of moves with too few diamonds to continue, then checks what the store reached
 * from there charges, saves and shows.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class SnackStoreTests
{
    /// <summary>
    /// The single move is spent without a win. A continue costs 300 diamonds, so callers must pass
    /// fewer than that to be sent on to the store.
    /// </summary>
    static TestGame AtSnackStore(int diamonds)
    {
        var game = TestGame.OnBoard(moves: 1, ThreeFires, Player().Diamonds(diamonds));
        game.MatchFiresAndSettle();
        game.ClickKey("Continue");
        game.ClickKey("Stage_ToStore");
        return game;
    }

    [Fact]
    public void A_failed_stage_goes_on_with_diamonds_from_the_snack_store()
    {
        using var game = AtSnackStore(diamonds: 0);
        game.ClickText("X 500");
        game.ClickKey("Store_Cancel");
        game.Step();
        Assert.Equal((true, 0), (game.Sees("구매에 실패했습니다"), game.Manager.ReturnDia()));

        game.ClickText("X 500");
        game.ClickKey("Store_Confirm");
        game.DismissRewards();
        var page = Scene.Find<BuyDiaSetter>()!;
        Assert.Equal("500", page.nowDiaTxt.Text);

        game.Click(page.Node.Find("Panel/Close")!);
        game.ClickKey("Continue");
        game.RunUntilSettled();
        // The 500 bought diamonds pay 300 for the continue, which leaves 200 and grants 5 moves.
        Assert.Equal((200, 5), (game.Stored.dia, game.MovesLeft));
    }

    [Fact]
    public void Gold_is_paid_for_in_diamonds()
    {
        using var game = AtSnackStore(diamonds: 200);
        game.ClickKey("Snack_Gold");
        game.ClickText("X 1000");
        // The first purchase took 120 of the 200 diamonds, so the remaining 80 cannot pay for a
        // second.
        game.ClickText("X 1000");
        Assert.True(game.SeesKey("LackGoods"));
        Assert.Equal((80, 1000, "1,000"), (game.Stored.free_dia, game.Stored.gold, Scene.Find<BuyGoldSetter>()!.nowGoldTxt.Text));
    }
}
