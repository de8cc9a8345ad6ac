/*
 * Checks how pieces fall, cross teleports, slip past boxes and come out of spawners. A test
 * sketches a board and its settings, destroys some pieces to open gaps, and lets SettleCalmly run
 * the game until it rests. Handlers on Stepped watch each step on the way, since a fault in the
 * middle of a fall would not show in the final board. The last test covers the other case, a board
 * without a move that has to be reshuffled.
 */
namespace Sproutlight.Tests;

public class FallingTests
{
    /// <summary>Keeps refills from matching, so that a test sees only the falls that it caused.</summary>
    static void SettleCalmly(TestGame game)
    {
        // Calm must run on each step, because refills arrive with new colours while the board is
        // still moving; it is taken off afterwards so that later play keeps its colours.
        game.Stepped += game.Calm;
        game.RunUntilSettled();
        game.Stepped -= game.Calm;
    }

    [Fact]
    public void A_piece_crosses_a_teleport_once()
    {
        // The teleport leads from A at (3, 8) to a at (0, 1). Column 0 has no cells in rows 0, 7
        // and 8, which leaves 81 - 3 = 78 pieces.
        using var game = Boards.Open("_ / . / . / . / . / . / . / _ / _", at: (0, 0), more: $"""
            teleport
            {Boards.Grid("/ a / / / / / / / . . . A", (0, 0))}
            """);
        var traveller = game.Piece(3, 8)!;
        var (jumps, last) = (0, traveller.Node.Position);
        // A move of more than 0.6 within one step is too far for falling, so it counts as a jump.
        game.Stepped += () =>
            (jumps, last) = (jumps + (Vector2.Distance(last, traveller.Node.Position) > 0.6f ? 1 : 0), traveller.Node.Position);
        foreach (var row in (int[])[4, 5, 6])
            game.Piece(0, row)!.DestroyItem();
        SettleCalmly(game);
        // Three gaps in rows 4 to 6 pull rows 1 to 3 down, so the traveller enters first at row 1
        // and comes to rest in row 3.
        Assert.Equal((1, game.Cell(0, 3)), (jumps, traveller.square));
        Assert.Equal(78, game.CountPieces());
        game.AssertSound();
    }

    [Theory]
    [InlineData(".", true)]
    [InlineData("LR / LR", false)]
    [InlineData("LR / .", true)]
    public void A_cell_under_a_box_fills_diagonally_unless_pipes_close_both_corners(string pipes, bool fills)
    {
        // The box at (3, 7) blocks the way from above, so (3, 8) can only fill from the sides.
        // Marks on the box's row alone leave it a way in; marks on both rows close it.
        using var game = Boards.Open(blocks: "#", at: (3, 7), more: "separatorIndexes\n" + Boards.Grid(pipes, (3, 7)));
        game.Piece(3, 8)!.DestroyItem();
        SettleCalmly(game);
        Assert.Equal(fills, game.Piece(3, 8) is not null);
    }

    [Theory]
    [InlineData("v")]
    [InlineData("^")]
    [InlineData("<")]
    [InlineData(">")]
    public void An_emptied_board_refills_in_its_direction_without_pieces_overlapping(string direction)
    {
        // A sketch of "." leaves each cell to the filler, so the whole board gets the one
        // direction.
        using var game = Boards.Open(more: "direction\n" + Boards.Grid(".", (0, 0), (_, _) => direction));
        game.Board.GetItems().ForEach(piece => piece.DestroyItem());
        game.Stepped += () =>
        {
            // Pieces that are not fully opaque are left out; of the others no two may come closer
            // than 0.6.
            var seen = game.Board.GetItems().FindAll(piece => piece.Node.Alpha == 1);
            Assert.DoesNotContain(seen,
                a => seen.Exists(b => a != b && Vector2.Distance(a.Node.Position, b.Node.Position) < 0.6f));
        };
        SettleCalmly(game);
        Assert.Equal(81, game.CountPieces());
    }

    [Fact]
    public void A_counting_spawner_gives_a_special_every_third_piece_and_its_kinds_take_turns()
    {
        using var game = Boards.Open(more: $"""
            spawner 1 SpawnersType=PACKAGE SpawnersType_2=VERTICAL_STRIPED checkCount=2
            spawners
            {Boards.Grid("1", (0, 0))}
            """);
        var column = game.Stage.GetColumnSquare(0);
        column.ForEach(cell => cell.Item!.DestroyItem());
        SettleCalmly(game);
        // Reversed, the column reads from the bottom, in the order of spawning: two plain pieces,
        // then a special, three times over, with types 3 and 4 taking turns.
        Assert.Equal("003004003", string.Concat(column.Select(cell => (int)cell.Item!.currentType).Reverse()));
    }

    [Theory]
    [InlineData(29.99f, Spawners.PACKAGE)]
    [InlineData(30, Spawners.MULTICOLOR)]
    [InlineData(39.99f, Spawners.MULTICOLOR)]
    [InlineData(40, Spawners.None)]
    public void A_spawners_chances_add_up(float draw, Spawners given)
    {
        var spawn = new SingleSpawn
        {
            SpawnersType = Spawners.PACKAGE, SpawnPersentage = 30, SpawnersType_2 = Spawners.MULTICOLOR, SpawnPersentage_2 = 10,
        };
        // The second chance starts where the first ends: below 30 gives the first kind, 30 up to
        // but not including 40 the second, and the rest none.
        Assert.Equal(given, Square.SpawnByChance(spawn, draw));
    }

    [Fact]
    public void An_ingredient_spawner_sends_one_at_a_time_and_the_bottom_collects_it()
    {
        using var game = Boards.Open(more: $"""
            goal Ingredients 3 ingredient_02
            generateIngredientOnlyFromSpawner
            spawner 1 SpawnersType=Ingredient IngredentSpawner_01=1,2
            spawners
            {Boards.Grid("1", (0, 0))}
            """);
        game.Stepped += () => Assert.InRange(game.CountPieces(ItemsTypes.INGREDIENT), 0, 1);
        game.Stage.GetColumnSquare(0).ForEach(cell => cell.Item!.DestroyItem());
        SettleCalmly(game);
        // The goal starts at 3 and drops by the one ingredient that reached the bottom.
        Assert.Equal(2, game.Stage.levelData.TargetCounters[0].count);
    }

    [Fact]
    public void An_ingredient_spawner_that_names_no_ingredient_makes_nothing()
    {
        using var game = Boards.Open(more: $"""
            goal Ingredients 3 ingredient_02
            spawner 1 SpawnersType=Ingredient
            spawners
            {Boards.Grid("1", (0, 0))}
            """);
        game.Piece(0, 0)!.DestroyItem();
        game.Run(2);
        // The cell stays empty: the spawner does not fall back to a plain piece.
        Assert.Null(game.Piece(0, 0));
    }

    [Fact]
    public void A_null_block_starts_empty_and_fills_when_play_begins()
    {
        using var game = Boards.Open(blocks: "n n");
        // The two null cells are filled too, and doing so costs none of the 25 moves.
        Assert.Equal((81, 25), (game.CountPieces(), game.MovesLeft));
    }

    [Theory]
    [InlineData("Ft", ".")]
    [InlineData("F F . F", ". . R")]
    [InlineData("F F / F . F", ". . B / . R")]
    [InlineData("F . F / . F", ". B")]
    public void A_time_bomb_or_a_move_through_a_pipe_does_not_keep_a_dead_board_from_being_reshuffled(string sketch, string pipes)
    {
        using var game = Boards.Open(sketch, more: "separatorIndexes\n" + Boards.Grid(pipes, (3, 3)));
        // Puts the filler's own colours over the light move that Boards keeps in the corner. What
        // is left is only a move that the bomb or the pipes rule out, so the board counts as dead.
        game.Paint((5, 8), "AEGW");
        game.RunUntil(() => game.State == GameState.RegenLevel, timeout: 6);
        game.RunUntilSettled();
        Assert.True(AI.THIS.CheckPossibleCombineNoMatch());
        game.AssertSound();
    }
}
