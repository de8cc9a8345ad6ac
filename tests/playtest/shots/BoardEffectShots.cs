using SkiaSharp;

namespace Sproutlight.Playtest;

/// <summary>Film strips of the board in "Game": each special and each pair at work, a frame every 60 ms.</summary>
static class BoardEffectShots
{
    static readonly SKRect Board = new(0, 250, 540, 790);

    [Tour]
    static void BoardSpecials(Studio studio)
    {
        foreach (var special in (string[])["-", "|", "*", "b", "@"])
        {
            using var game = TestGame.OnBoard(25, Level(special, "."), setup: studio.Setup);
            game.DoubleTap((3, 4));
            studio.Film(game, $"board-special-{Name(special)}", Board, frames: 14);
        }
        foreach (var (first, second) in new[] { ("-", "|"), ("*", "*"), ("-", "*"), ("b", "b"), ("b", "-"), ("*", "b"), ("@", "-"), ("@", "*"), ("@", "b"), ("@", "@") })
        {
            using var game = TestGame.OnBoard(25, Level(first, second), setup: studio.Setup);
            game.Drag((3, 4), (4, 4));
            studio.Film(game, $"board-pair-{Name(first)}-{Name(second)}", Board, frames: first == "@" ? 24 : 16);
        }
    }

    static string Name(string special) =>
        special switch { "-" => "row", "|" => "column", "*" => "round", "b" => "bee", _ => "rainbow" };

    // Water, wind, earth and grass in an order without a move, and the specials at (3, 4) and (4, 4).
    static string Level(string first, string second) =>
        "colorProb 20 20 20 20 20 20 20\nitem\n" + string.Join('\n', Enumerable.Range(0, 9).Select(row =>
            string.Join(' ', Enumerable.Range(0, 9).Select(col => (col, row) switch
            {
                (3, 4) => first,
                (4, 4) when second != "." => second,
                _ when row == 8 && col is 5 or 6 or 8 => "L",
                _ => "WAEG"[(col + 2 * row) % 4].ToString(),
            }))));
}
