/*
 * Checks which pieces and cells a creature's skill picks, and that what it collects counts towards
 * the goals. Each test lays out a small scene, carries the skill out directly without charging it,
 * and reads the board at once or lets it settle to see the stage won.
 */
using static Sproutlight.Tests.SkillFixtures;
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class SkillEffectTests
{
    /// <summary>
    /// Blocks start at row 7 and items at row 0, so with short grids the two do not overlap.
    /// </summary>
    static string Board(string blocks, string item = ".") =>
        $"blocks\n{Boards.Grid(blocks, (0, 7))}\nitem\n{Boards.Grid(item, (0, 0))}";

    [Fact]
    public void Bombs_are_made_only_of_plain_uncovered_pieces()
    {
        // Asking for 99 bombs exceeds the cells of the board, so whatever stays plain was refused,
        // not merely left over.
        var skill = Manual(1, SkillType.AddBomb, ChanceOption.Bee, 99);
        using var game = TestGame.WithSkills(9, Board("c i a", "@ 1"), [skill]);
        var plain = game.CountPieces(ItemsTypes.NONE);
        game.CarryOut();
        // The two plain pieces left are those under the chain and the ice.
        Assert.Equal((2, plain - 2), (game.CountPieces(ItemsTypes.NONE), game.CountPieces(ItemsTypes.MARMALADE)));
    }

    [Fact]
    public void A_goal_met_by_making_a_bomb_wins_the_stage()
    {
        var skill = Manual(1, SkillType.AddBomb, ChanceOption.Bee, 99);
        using var game = TestGame.WithSkills(9, "goal SugarSquare\n" + Board("g"), [skill]);
        game.CarryOut();
        game.RunUntilSettled();
        Assert.Equal(GameState.Win, game.State);
    }

    [Fact]
    public void A_strike_serves_the_goals_in_their_order_and_passes_over_honey()
    {
        const string goals = "colorProb 0 20 20 20 20 20 0\ngoal JellyBlock\ngoal Fire 9\ngoal SolidBlock\n";
        var skill = Manual(1, SkillType.Trap, ChanceOption.Random, 5);
        using var game = TestGame.WithSkills(9, goals + Board("h c / x x x x", "F . F . F"), [skill]);
        game.CarryOut();
        // Five strikes pass over the honey goal, take the three F pieces and then two of the four
        // boxes. The chain is no goal and stays.
        Assert.Empty(game.Board.GetItemsByColor((int)Property.fire));
        Assert.Equal((2, 1, 1),
            (game.Layers(SquareTypes.SolidBlock), game.Layers(SquareTypes.JellyBlock), game.Layers(SquareTypes.WireBlock)));
    }

    /// <summary>
    /// Each added strike removes the next kind in line: the first takes the chain, the second the
    /// apple, the third the box.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 0, 1)]
    [InlineData(3, 0, 0)]
    public void Without_a_goal_a_strike_takes_chains_then_apples_then_boxes(int strikes, int apples, int boxes)
    {
        var skill = Manual(1, SkillType.Trap, ChanceOption.Random, -strikes);
        using var game = TestGame.WithSkills(9, Board(". / c . . a . . x"), [skill]);
        game.CarryOut();
        Assert.Equal((0, apples, boxes),
            (game.Layers(SquareTypes.WireBlock), game.CountPieces(ItemsTypes.SPIRAL), game.Layers(SquareTypes.SolidBlock)));
    }

    [Fact]
    public void Collecting_the_last_pots_wins_the_stage()
    {
        var skill = Manual(1, SkillType.Trap, ChanceOption.Pot, 2);
        using var game = TestGame.WithSkills(9, "goal Ingredients 2\n" + Board(".", "1 1"), [skill]);
        game.CarryOut();
        game.RunUntilSettled();
        Assert.Equal(GameState.Win, game.State);
    }

    [Fact]
    public void Seeds_of_one_element_take_turns_and_a_share_is_rounded_up()
    {
        CreatureSkillList[] skills =
            [Manual(9, SkillType.Exp1, ChanceOption.Fire, 50), Every(9, SkillType.Exp2, ChanceOption.Fire, 7)];
        var save = TestSave.Settled().Growing(Property.fire, Property.water, Property.fire);
        using var game = TestGame.WithSkills(9, OpenBoard, skills, save: save);
        // The flat 50 goes to the first fire seed, the second, then the first again, giving 100
        // and 50. The 7 percent shares follow the same turns: 100 gains 8, and 50 gains 3.5
        // rounded up to 4. The water seed gets nothing.
        foreach (var skill in (int[])[0, 0, 0, 1, 1])
            game.CarryOut(skill);
        // 7 x 0.01 x 100 lies just above 7 in double precision, so it rounds up to 8.
        Assert.Equal([108, 0, 54], game.Stage.seedpoint);
    }
}
