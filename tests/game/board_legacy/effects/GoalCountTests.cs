using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>However many shots and effects reach a block, it goes once and counts once.</summary>
public class GoalCountTests
{
    // The fire goal is never met, so that no clear follows the swipe and sets off more.
    static readonly (StageClearType, int)[] BoxAndObjectGoals =
        [(StageClearType.BoxObstacleBlock, 2), (StageClearType.ObjectBlock, 2), (StageClearType.FireBlock, 99)];

    // Two boxes and two objects for the shots to seek; the bottom row holds what is swiped, from its left cell rightwards.
    const string Board = """
        B1 W  A  O  E
        G  E  B1 W  A
        A  O  W  E  G
        W  G  E  A  W
        """;

    [Theory]
    [InlineData("T F G W E")]
    [InlineData("T T G W E")]
    [InlineData("T V G W E")]
    [InlineData("V T G W E")]
    [InlineData("T C G W E")]
    [InlineData("T Z G W E")]
    [InlineData("Z T G W E")]
    [InlineData("T X G W E")]
    [InlineData("X T G W E")]
    [InlineData("V F G T E")]
    [InlineData("X X G W E")]
    [InlineData("Z Z G W E")]
    [InlineData("X C G W E")]
    public void A_box_counts_once_however_many_shots_land_on_it(string bottom)
    {
        using var game = TestGame.Game2OnBoard(Board + "\n" + bottom, goals: BoxAndObjectGoals);
        game.PlayGame2(0, 0, Swipe.RIGHT);
        var board = game.Game2Board;
        var boxesGone = 2 - board.blocks.Cast<Block?>().Count(block => block?.type == BlockType.ObstacleBlock);
        var objectsGone = 2 - board.blocks.Cast<Block?>().Count(block => block?.type == BlockType.OBJECT);
        Assert.Equal(boxesGone, game.Game2.boxRemove);
        // A clear-all paired with a three may turn an object into a three, which then counts as one.
        Assert.InRange(game.Game2.objectRemove, 0, objectsGone);
    }

    [Fact]
    public void Three_shots_at_one_box_count_it_once()
    {
        using var game = TestGame.Game2OnBoard("""
            O O O
            O O O
            T T B1
            """, goals: [(StageClearType.BoxObstacleBlock, 1), (StageClearType.FireBlock, 99)]);
        game.PlayGame2(0, 0, Swipe.RIGHT);
        Assert.Equal((1, 0), (game.Game2.boxRemove, game.Game2.objectRemove));
    }

    // The fix three is a goal piece: it flies to its icon as it is hit, and its view is parked above the board.
    [Fact]
    public void The_shots_of_two_threes_leave_from_the_fix_cell()
    {
        using var game = TestGame.Game2OnBoard("""
            O O O
            O O O
            T T B1
            """, goals: [(StageClearType.ThreeSpecialBlock, 5), (StageClearType.BoxObstacleBlock, 1),
                (StageClearType.FireBlock, 99)]);
        var fixCell = game.Game2.m_Container.ToWorld(game.Game2Board.CellCentre(0, 1));
        game.SwipeGame2(0, 0, Swipe.RIGHT);
        var starts = new Dictionary<Projectile, Vector2>();
        for (var frame = 0; frame < 60; frame++, game.Step())
            foreach (var shot in Scene.FindAll<Projectile>())
                starts.TryAdd(shot, shot.Node.Position);
        Assert.Equal(3, starts.Count);
        Assert.All(starts.Values, start => Assert.InRange(Vector2.Distance(start, fixCell), 0, 0.5f));
        game.RunUntilGame2Settled();
        Assert.Equal(2, game.Game2.threeRemove);
    }
}
