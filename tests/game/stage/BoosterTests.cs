/*
 * Checks the in-game boosters from the button to the board: when they are locked, what a purchase
 * costs, which cells they clear and when one is used up. Most tests set up a board and a save, arm
 * a booster by its button, tap a cell through Use and let the game run before comparing score,
 * pieces and inventory. Open is the shared nine by nine board with seven colours.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class BoosterTests
{
    static readonly string Open = "colorLimit 7\n" + OpenBoard;

    /// <summary>
    /// The order matters: the button arms the booster, and the tap on the cell then spends it
    /// there.
    /// </summary>
    static void Use(TestGame game, BoostType type, (int, int) cell)
    {
        game.Click(game.Booster(type));
        game.Tap(cell);
    }

    [Fact]
    public void Boosters_are_locked_until_their_stage_is_cleared()
    {
        using var game = TestGame.OnBoard(moves: 9, Open, Player().Item(Hammer));
        game.Click(game.Booster(BoostType.Cross));
        Assert.True(game.SeesKey("Not_yet_available") && game.Sees(Text.Get("Toast_OpensAfterStage", "2-2")));
        Assert.Null(game.Stage.ActivatedBoost);
    }

    [Fact]
    public void An_empty_button_sells_three_and_arms_itself_and_a_second_tap_disarms_it_for_nothing()
    {
        using var game = TestGame.OnBoard(moves: 9, Open, Veteran().Diamonds(1200));
        var hammer = game.Booster(BoostType.Cross);
        game.Click(hammer);
        game.ClickText("1000");
        // The price of 1000 leaves 200 of the 1200 diamonds and brings three hammers. That
        // remainder is too little for the 700 asked below, so the second purchase opens the store
        // and adds no shovel.
        Assert.Equal((hammer, "3", 200), (game.Stage.ActivatedBoost, hammer.boostCount.Text, game.Stored.free_dia));
        Assert.True(game.Booster(BoostType.ExplodeArea).IsLocked());

        game.Click(hammer);
        Assert.Equal((null, 3), (game.Stage.ActivatedBoost, hammer.BoostCount()));
        game.Click(game.Booster(BoostType.DestroyBlock));
        game.ClickText("700");
        Assert.True(game.Stage.gotoSnackStore.Active);
        Assert.Equal(0, game.Manager.CountOf(Shovel));
    }

    /// <summary>
    /// The last number is the count of cells hit on the nine by nine board. A cross covers 9 + 9 -
    /// 1 = 17 and the blast 5 x 5 = 25, of which a corner keeps 3 x 3 = 9. At 10 points a piece
    /// they score 170, 250 and 90.
    /// </summary>
    [Theory]
    [InlineData(BoostType.Cross, Hammer, 4, 4, 17)]
    [InlineData(BoostType.ExplodeArea, Bomb, 4, 4, 25)]
    [InlineData(BoostType.ExplodeArea, Bomb, 0, 8, 9)]
    [InlineData(BoostType.DestroyBlock, Shovel, 4, 4, 1)]
    public void A_booster_marks_its_cell_clears_its_area_and_costs_one_of_itself_but_no_move(
        BoostType type, int item, int col, int row, int pieces)
    {
        using var game = TestGame.OnBoard(moves: 9, Open, Veteran().Item(item, 3));
        var marked = false;
        // Attached before the booster is used, and it looks only while the score is still 0, so a
        // mark that appeared after the clearing would not count.
        game.Stepped += () => marked |= game.Score == 0 && game.World.Root.AllInChildren<EffectPlayer>().Any(effect =>
            effect.Node.Active && effect.Node.Name == "aim(Copy)" && effect.Node.Position == game.Cell(col, row).Node.Position);
        Use(game, type, (col, row));
        game.RunUntil(() => game.Score > 0);
        Assert.True(marked);
        Assert.Equal(pieces * 10, game.Score);
        game.RunUntilSettled();
        Assert.Equal((9, 81), (game.MovesLeft, game.CountPieces()));
        Assert.Equal(2, game.Stored.gameItemInventory[game.Manager.consumptioniteminventory[item].index]);
    }

    /// <summary>
    /// The board has 5 x 4 cells, so 20 pieces afterwards means that the stripped cell is filled
    /// again, or that its ingredient has stayed.
    /// </summary>
    [Theory]
    [InlineData("g2x3", ".", SquareTypes.EmptySquare)]
    [InlineData("hi2", ".", SquareTypes.JellyBlock)]
    [InlineData("g", "1", SquareTypes.EmptySquare)]
    public void The_shovel_strips_a_cell_but_spares_honey_and_ingredients(string blocks, string item, SquareTypes left)
    {
        const string rest = "\n. . . . .\n. . . . .\n. . . . .\n";
        using var game = TestGame.OnBoard(moves: 9, $"blocks\n{blocks} . . . .{rest}item\n{item} . . . .{rest}",
            Veteran().Item(Shovel));
        Use(game, BoostType.DestroyBlock, (0, 0));
        game.RunUntilSettled();
        Assert.Equal((left, 20), (game.Cell(0, 0).type, game.CountPieces()));
        Assert.Equal(item == "1", game.Piece(0, 0)!.currentType == ItemsTypes.INGREDIENT);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void A_booster_that_acts_behind_the_exit_popup_is_spent_unless_it_is_unlimited(bool unlimited, int left)
    {
        using var game = TestGame.OnBoard(moves: 9, Open, Veteran().Item(Bomb));
        game.Booster(BoostType.ExplodeArea).isInfinity = unlimited;
        Use(game, BoostType.ExplodeArea, (4, 4));
        // The popup opens straight after the tap, so the booster does its work while the game is
        // in the exit state.
        game.OpenExitPopup();
        game.Run(4);
        Assert.Equal(left, game.Manager.CountOf(Bomb));
        Assert.DoesNotContain(game.Stage.InGameBoosts, button => button.IsLocked());
    }
}
