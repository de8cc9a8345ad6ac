/*
 * Plays short moves on a nine by nine board and checks how blocks, covers and traps answer a
 * match, a blast or a direct hit. Places are (column, row) with row 8 at the bottom, and
 * Boards.Open lays its sketches from the given place, or from (3,3). MatchAboveBottomRow makes one
 * match in row 7, so a block under it in row 8 takes one hit per call. It returns with the board
 * settled, which lets a test call it again and compare the counts.
 */
namespace Sproutlight.Tests;

public class ObstacleTests
{
    /// <summary>Matches the three pieces (2,7) to (4,7), which lie on the cells of the bottom row.</summary>
    static void MatchAboveBottomRow(TestGame game)
    {
        // Paint sets F F L F from (2,7) to (5,7), and dragging the last F onto the L completes the
        // three. Calm joins the steps only after the first wave and is taken off at the end, so
        // repeated calls do not pile up handlers.
        game.Calm();
        game.Paint((2, 7), "FFLF");
        game.Drag((5, 7), (4, 7));
        game.RunThroughFirstWave();

        // Without cascades each move is exactly one hit.
        game.Stepped += game.Calm;
        game.RunUntilSettled();
        game.Stepped -= game.Calm;
    }

    static int Count(TestGame game, SquareTypes kind) => game.Board.CountSquaresByType(kind);

    [Theory]
    [InlineData("x3", 3)]
    [InlineData("C2", 2)]
    [InlineData("a2", 2)]
    [InlineData("a", 1)]
    public void Matches_beside_an_obstacle_take_one_layer_each(string block, int matches)
    {
        using var game = Boards.Open(blocks: block, at: (3, 8));
        // An apple counts as a piece of type SPIRAL, so the test looks among the pieces as well as
        // at the cell.
        bool Stands() => game.Cell(3, 8).IsObstacle() || game.CountPieces(ItemsTypes.SPIRAL) > 0;
        for (var i = 0; i < matches; i++)
        {
            Assert.True(Stands());
            MatchAboveBottomRow(game);
        }
        Assert.False(Stands());
        Assert.Equal(81, game.CountPieces());
    }

    [Theory]
    [InlineData("s", 0)]
    [InlineData("k", 0)]
    [InlineData("#", 1)]
    public void Some_blocks_only_yield_to_blasts_and_a_stone_to_nothing(string block, int left)
    {
        using var game = Boards.Open("-", ". . . " + block, at: (0, 8));
        MatchAboveBottomRow(game);
        // The match in row 7 left the block whole. The stripe at (0,8) then fires along row 8 and
        // through (3,8).
        Assert.Single(game.Cell(3, 8).subSquares);
        game.DoubleTap((0, 8));
        game.RunThroughFirstWave();
        Assert.Equal(left, game.Cell(3, 8).subSquares.Count);
    }

    [Theory]
    [InlineData("c")]
    [InlineData("i")]
    public void A_held_piece_cannot_be_dragged_and_stays_when_its_cover_breaks(string cover)
    {
        using var game = Boards.Open("F F . / . . F / . / F", cover);
        var held = game.Piece(3, 3);
        game.Drag((3, 3), (3, 2));
        Assert.False(game.Stage.DragBlocked);

        game.Drag((5, 4), (5, 3));
        game.RunThroughFirstWave();
        // The drag completes (3,3) to (5,3), but the match costs the held piece only its cover.
        Assert.Equal((SquareTypes.EmptySquare, held), (game.Cell(3, 3).type, game.Piece(3, 3)));
    }

    [Fact]
    public void Grass_goes_with_the_piece_on_it_and_honey_spreads_along_the_match()
    {
        using var game = Boards.Open(blocks: "h g2", at: (2, 7), more: "goal JellyBlock");
        MatchAboveBottomRow(game);
        Assert.Equal((1, SquareTypes.JellyBlock), (Count(game, SquareTypes.SugarSquare), game.Cell(4, 7).type));
    }

    [Fact]
    public void A_blast_from_honey_spreads_it_over_its_bare_cells()
    {
        using var game = Boards.Open("-", "h x a");
        game.DoubleTap((3, 3));
        game.RunThroughFirstWave();
        // The stripe sweeps the nine cells of row 3; without the box and the apple, seven turn to
        // honey.
        Assert.Equal(7, Count(game, SquareTypes.JellyBlock));
    }

    [Theory]
    [InlineData("b")]
    [InlineData("M")]
    public void Bushes_gain_one_cell_a_move_unless_one_broke(string source)
    {
        using var game = Boards.Open(blocks: source, at: (8, 1));
        var bushes = Count(game, SquareTypes.BushBlock);
        MatchAboveBottomRow(game);
        MatchAboveBottomRow(game);
        Assert.Equal(bushes + 2, Count(game, SquareTypes.BushBlock));

        // This adds a third bush right under the match, which breaks it again. A count of two more
        // than at the start therefore shows that nothing grew in that move.
        ThrivingBlock.GrowOn(game.Cell(3, 8));
        MatchAboveBottomRow(game);
        Assert.Equal(bushes + 2, Count(game, SquareTypes.BushBlock));
    }

    [Fact]
    public void A_treasure_is_collected_once_all_its_cells_are_bare()
    {
        using var game = Boards.Open(blocks: "Bg Bg / Bx2 B", at: (2, 7), more: "goal BigBlock\ngoal Dark 999");
        MatchAboveBottomRow(game);
        Assert.Equal(1, game.Stage.levelData.TargetCounters[0].GetCount());
        // The grass is gone, but the box on (2,8) has one layer left, and its cell is the one
        // without a piece.
        Assert.Equal(80, game.CountPieces());
        MatchAboveBottomRow(game);
        Assert.Equal((0, 0), (game.Stage.levelData.TargetCounters[0].GetCount(), Count(game, SquareTypes.BigBlock)));
    }

    [Fact]
    public void An_apple_under_ice_can_be_hit_before_the_first_turn()
    {
        using var game = Boards.Open(blocks: "ai2");
        game.Cell(3, 3).DestroyBlock();
        Assert.Equal((1, 1), (Count(game, SquareTypes.IceBlock), game.CountPieces(ItemsTypes.SPIRAL)));
    }

    [Fact]
    public void Traps_thicken_replace_and_steal()
    {
        using var game = Boards.Open(blocks: "i2 h");
        game.Cell(3, 3).EnemyTrapSkill(SquareTypes.IceBlock, 2);
        game.Cell(4, 3).EnemyTrapSkill(SquareTypes.JellyBlock, 1);
        game.Cell(5, 3).EnemyTrapSkill(SquareTypes.SpiralBlock, 1);
        game.RunUntilSettled();
        // The ice had two layers and ends with three, listed from the thickest picture down.
        Assert.Equal(["block_obs_ice03", "block_obs_ice02", "block_obs_ice01"],
            game.Cell(3, 3).subSquares.Select(layer => layer.GetSprite()!.Name));
        Assert.Equal(SquareTypes.EmptySquare, game.Cell(4, 3).type);
        Assert.Equal(0, Assert.IsType<ItemSpiral>(game.Piece(5, 3)).life);
        game.AssertSound();
    }
}
