using Sproutlight.BoardLegacy;

namespace Sproutlight.Playtest;

/// <summary>
/// The frames of the earlier board while a laser clears a colour, and while a pair of specials go off together.
/// </summary>
static class Game2Blasts
{
    const int Side = 7, Row = 3;
    static readonly float[] FourColours = [0, 10, 10, 10, 10, 0, 0];

    // Each swipe is with the right-hand neighbour; the rest of the board holds four colours in an order without a run.
    static readonly (string Left, string Right)[] Swipes = [("Z", "A"), ("V", "H")];

    public static IEnumerable<Breakdown> Frames(TimedWindow window, int seed) => Swipes.SelectMany(swipe =>
    {
        using var game = Board(window.Setup, seed, swipe);
        window.Measure(() => Blast(game));
        return window.Breakdowns.ToList();
    });

    /// <summary>The window-fulls of pixels that each frame of the blasts drew.</summary>
    public static IEnumerable<double> Filled(FillCounter counter, int seed) => Swipes.SelectMany(swipe =>
    {
        using var game = Board(counter.Setup, seed, swipe);
        return counter.Measure(() => Blast(game));
    });

    static TestGame Board(TestSetup setup, int seed, (string Left, string Right) swipe)
    {
        var file = StageText.Write(Sketch(swipe), turns: 20, [(StageClearType.FireBlock, 99)], FourColours);
        return TestGame.Game2OnFile(file, setup: setup with { Seed = seed });
    }

    static void Blast(TestGame game) => game.PlayGame2(Row, 2, Swipe.RIGHT);

    static string Sketch((string Left, string Right) swipe) => string.Join('\n', Enumerable.Range(0, Side).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, Side).Select(col => (row, col) switch
        {
            (Row, 2) => swipe.Left,
            (Row, 3) => swipe.Right,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));
}
