using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

/// <summary>Specials swiped in "Game2", with their pictures and effects, through the turn.</summary>
public class SpecialSwipeTests
{
    static readonly float[] Weights = [0, 10, 10, 10, 10, 0, 0];

    // Four colours in an order without a run, and the specials in row 3.
    static string Board(string third, string fourth) => string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
        {
            (3, 2) => third,
            (3, 3) => fourth,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));

    static int Removed(StageController stage) =>
        stage.waterRemove + stage.windRemove + stage.earthRemove + stage.grassRemove + stage.fireRemove + stage.lightRemove
        + stage.darkRemove;

    [Theory]
    [InlineData("C", "A", 20)]
    [InlineData("V", "H", 11)]
    [InlineData("Z", "Z", 47)]
    [InlineData("T", "T", 1)]
    // Blocks that became specials count for no colour.
    [InlineData("X", "C", 0)]
    public void A_swiped_special_fires_its_effect_and_the_turn_ends(string based, string fix, int atLeast)
    {
        using var game = TestGame.Game2OnBoard(Board(based, fix), weights: Weights);
        game.PlayGame2(3, 2, Swipe.RIGHT);
        Assert.Equal(19, game.Game2TurnsLeft);
        Assert.True(Removed(game.Game2) >= atLeast, $"{Removed(game.Game2)} removed");
        new Game2Bot(game).AssertSettledBoard();
        Assert.Empty(game.Game2Board.succeceCoroutines);

        // Once the board is still the effects fade at once, so that none lies over a block the player must read; all but the
        // fire that marks a circle special go by themselves.
        game.Run(0.5);
        Assert.Empty(Lingering(game).Select(player => player.Node.Name));
        game.Run(1.5);
        Assert.Empty(EffectCatalog.Names.Concat(EffectCatalog.SharedNames).Where(name => name != "fire")
            .SelectMany(name =>
                game.World.Root.AllInChildren<EffectPlayer>().Where(player => player.Node.Name == name + "(Copy)")));
    }

    [Theory]
    [InlineData("T", "X")]
    [InlineData("X", "T")]
    [InlineData("X", "C")]
    [InlineData("Z", "X")]
    public void Objects_that_a_clear_all_pair_turns_into_specials_count_for_their_goal(string based, string fix)
    {
        // Every object of the board is wanted: had the ones that the pair takes not counted, the goal could not be met.
        var board = Board(based, fix).Split('\n');
        board[0] = "O" + board[0][1..^1] + "O";
        board[^1] = "O" + board[^1][1..^1] + "#";
        // One move, so that the clear has no bonus of moves left to play out.
        using var game = TestGame.Game2OnBoard(string.Join('\n', board), turns: 1, weights: Weights,
            goals: [(StageClearType.ObjectBlock, 3), (StageClearType.GumObstacleBlock, 1)]);
        game.SwipeGame2(3, 2, Swipe.RIGHT);
        game.RunUntil(() => game.Game2.clear, 30, "the stage cleared");
        Assert.Equal((3, 1), (game.Game2.objectRemove, game.Game2.gumRemove));
    }

    static IEnumerable<EffectPlayer> Lingering(TestGame game) =>
        game.World.Root.AllInChildren<EffectPlayer>().Where(player => player.Node.Active && player.Node.Name != "fire(Copy)");
}
