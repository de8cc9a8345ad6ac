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

    public static IEnumerable<Breakdown> Frames(TimedWindow window, int seed) =>
        Swipes.SelectMany(swipe => Blast(window, seed, swipe));

    static List<Breakdown> Blast(TimedWindow window, int seed, (string Left, string Right) swipe)
    {
        var file = StageText.Write(Sketch(swipe), turns: 20, [(StageClearType.FireBlock, 99)], FourColours);
        using var game = TestGame.Game2OnFile(file, setup: window.Setup with { Seed = seed });
        window.Measure(() => game.PlayGame2(Row, 2, Swipe.RIGHT));
        return [.. window.Breakdowns];
    }

    static string Sketch((string Left, string Right) swipe) => string.Join('\n', Enumerable.Range(0, Side).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, Side).Select(col => (row, col) switch
        {
            (Row, 2) => swipe.Left,
            (Row, 3) => swipe.Right,
            _ => "WAEG"[(col + 2 * row) % 4].ToString(),
        }))));
}
