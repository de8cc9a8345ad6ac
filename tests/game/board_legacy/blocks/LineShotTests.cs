using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class LineShotTests
{
    static readonly float[] Weights = [0, 10, 10, 10, 10, 0, 0];

    // Four colours in an order without a run, a special at (3, 2) and what it is swiped onto at (3, 3).
    static string Board(string based, string fix) => string.Join('\n', Enumerable.Range(0, 7).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, 7).Select(col => (row, col) switch
        {
            (3, 2) => based,
            (3, 3) => fix,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));

    // A row special sends its shots along the row, a column special along the column, and two line specials swiped
    // together one of each, so that the cross they clear shows.
    [Theory]
    [InlineData("V", "W", new float[] { 0, 180 })]
    [InlineData("H", "W", new float[] { 90, 270 })]
    [InlineData("V", "H", new float[] { 0, 0, 90, 90 })]
    public void The_line_shots_lie_along_what_the_special_clears(string based, string fix, float[] turns)
    {
        using var game = TestGame.Game2OnBoard(Board(based, fix), weights: Weights);
        List<float> Shots() => [.. game.World.Root.AllInChildren<EffectPlayer>()
            .Where(player => player.Node.Name == "shootingblock(Copy)").Select(player => player.Node.Rotation).Order()];

        game.SwipeGame2(3, 2, Swipe.RIGHT);
        game.RunUntil(() => Shots().Count > 0, 2, "with the line shots out");

        Assert.Equal(turns, Shots());
    }
}
