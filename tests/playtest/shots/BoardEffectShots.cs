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
            // A rainbow bomb goes off only when swapped, here with the plain piece beside it.
            if (special == "@")
                game.Drag((3, 4), (4, 4));
            else
                game.DoubleTap((3, 4));
            studio.Film(game, $"board-special-{Name(special)}", Board, frames: Frames(special, "."));
        }
        (string, string)[] pairs =
        [
            ("-", "|"), ("*", "*"), ("-", "*"), ("b", "b"), ("b", "-"), ("*", "b"),
            ("@", "-"), ("@", "*"), ("@", "b"), ("@", "@"),
        ];
        foreach (var (first, second) in pairs)
        {
            using var game = TestGame.OnBoard(25, Level(first, second), setup: studio.Setup);
            game.Drag((3, 4), (4, 4));
            studio.Film(game, $"board-pair-{Name(first)}-{Name(second)}", Board, frames: Frames(first, second));
        }
    }

    /// <summary>
    /// The first swap on a board of three colours whose cascade runs five passes, filmed from the swap to its praise.
    /// </summary>
    [Tour]
    static void BoardCascade(Studio studio)
    {
        var level = "colorProb 34 33 33 0 0 0 0\nitem\n" + string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));
        foreach (var (col, row) in Enumerable.Range(0, 8 * 9).Select(index => (index % 8, index / 8)))
        {
            var passes = 0;
            using (var trial = TestGame.OnBoard(25, level, setup: studio.Setup))
            {
                trial.Stepped += () => passes = Math.Max(passes, trial.Stage.comboCount);
                trial.Drag((col, row), (col + 1, row));
                trial.RunUntilSettled();
            }
            if (passes < 5)
                continue;
            using var game = TestGame.OnBoard(25, level, setup: studio.Setup);
            game.Drag((col, row), (col + 1, row));
            studio.Film(game, "board-cascade-of-five", Board, frames: 60, side: 200);
            return;
        }
        studio.Faults.Add("no swap on the board of three colours cascades five times");
    }

    /// <summary>The goal falls with the first move; the moves left fly from their counter and go off.</summary>
    [Tour]
    static void BoardClear(Studio studio)
    {
        using var game = TestGame.OnBoard(5, """
            goal Fire 3
            colorProb 0 20 20 20 20 20 20
            star1 20
            item
            W F F G . . .
            F L D . . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            . . . . . . .
            """, setup: studio.Setup);
        game.Drag((0, 1), (0, 0));
        studio.Film(game, "board-stage-clear", new SKRect(0, 0, 540, 960), frames: 100, side: 240);
    }

    // Until the last piece has gone: a rainbow bomb turns its wheel and marks what it takes one by one before any goes, and
    // bees fly before they strike.
    static int Frames(string first, string second) => (first, second) switch
    {
        ("@", "@") => 30,
        ("@", ".") => 70,
        ("@", _) => 84,
        ("b", _) or (_, "b") => 28,
        _ => 16,
    };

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
