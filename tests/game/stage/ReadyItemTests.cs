/*
 * Checks when ready items are spent and what they leave on the board. Armed gives the player one
 * each of items 101 to 103 and switches them on before it enters the stage, because they take
 * effect on entry. The tests then compare the moves and special pieces with Held, the stored
 * stock, to tell an item that was used from one that was kept.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class ReadyItemTests
{
    static TestGame Armed(TestSave save, string level, bool timed = false)
    {
        var game = TestGame.Prepared(save.Item(101).Item(102).Item(103));
        game.ProvideLevel(TestGame.BoardStageId, $"limit 20\ngoal Dark 999\n{level}");
        Array.Fill(game.Manager.readyItemActive, true);
        foreach (var id in timed ? (int[])[101, 102, 103] : [])
            game.Manager.readyItemEndTime[id] = Clock.Now.AddMinutes(15);
        game.EnterStage();
        return game;
    }

    static long[] Held(TestGame game) => game.Stored.gameItemInventory[..3];

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void Armed_items_give_moves_and_specials_and_are_used_up_unless_timed(bool timed, int left)
    {
        using var game = Armed(Veteran(), OpenBoard, timed);
        // The level allows 20 moves, so 23 means that the items added 3.
        Assert.Equal(23, game.MovesLeft);
        Assert.Equal(1, game.CountPieces(ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED));
        Assert.Equal((1, 1), (game.CountPieces(ItemsTypes.PACKAGE), game.CountPieces(ItemsTypes.MULTICOLOR)));
        Assert.Equal([left, left, left], Held(game));
    }

    [Theory]
    [InlineData(101011, "")]
    [InlineData(101012, "readyItemRestrict\n")]
    public void Nothing_is_used_before_the_unlock_or_on_a_restricted_level(int cleared, string flag)
    {
        using var game = Armed(Player().Cleared(cleared).Selected(TestGame.BoardStageId), flag + OpenBoard);
        // 81 plain pieces are the whole 9 by 9 board, so no special was placed.
        Assert.Equal((20, 81), (game.MovesLeft, game.CountPieces(ItemsTypes.NONE)));
        Assert.Equal([1, 1, 1], Held(game));
    }

    [Fact]
    public void A_restart_does_not_use_items_that_have_run_out()
    {
        using var game = Armed(Veteran(), OpenBoard);
        game.Stage.RestartLevel();
        game.Step();
        game.RunUntilSettled();
        Assert.Equal(20, game.MovesLeft);
        Assert.Equal([0, 0, 0], Held(game));
    }

    [Theory]
    [InlineData(5, 0)]
    [InlineData(1, 1)]
    public void An_item_that_found_no_piece_is_tried_again_only_while_the_stage_goes_on(int moves, int left)
    {
        // Only column 0 is open, which gives two pieces for the three specials that the items
        // make, so the last item stays in stock.
        using var game = Armed(Veteran(), "blocks\n. x x x\n. x x x\nitem\n. . . .\n. . . .");
        Assert.Equal([0, 0, 1], Held(game));
        game.Stage.levelData.limit = moves;
        game.Run(0.6);
        game.DoubleTap(game.Piece(0, 0)!.currentType == ItemsTypes.PACKAGE ? (0, 0) : (0, 1));
        // With 5 moves the turn leaves 4 and the kept item is used; with 1 it leaves none and the
        // item stays.
        game.RunUntil(() => game.MovesLeft < moves && !game.Stage.IsTurnRunning);
        Assert.Equal([0, 0, left], Held(game));
    }
}
