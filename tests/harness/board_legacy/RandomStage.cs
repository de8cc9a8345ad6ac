using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Seeded stage files that mix every kind of cell, piece, layer, obstacle and special, for the bot to play. Pieces that
/// stop a fall, passes among them, never stand side by side, so that every gap under them can still be reached by a slide.
/// </summary>
public static class RandomStage
{
    static readonly string[] Layered = ["c1", "c2", "i1", "i2", "i3", "b1", "b2", "b3", "b4"];
    static readonly string[] Specials = ["V", "H", "C", "Z", "T", "X"];

    public static string Sketch(int seed)
    {
        var random = new Random(seed);
        var (rows, cols) = random.Next(2) == 0 ? (9, 9) : (7, 7);
        var grid = new string[rows, cols];
        for (var top = 0; top < rows; top++)
        {
            var stopsFall = false;
            for (var col = 0; col < cols; col++)
            {
                var token = Pick(random, top, rows, col, cols, mayStopFall: !stopsFall);
                // A pass holds its piece still too.
                stopsFall = token.Length > 1 || token is "#" or "p";
                grid[top, col] = token;
            }
        }
        return string.Join('\n',
            Enumerable.Range(0, rows).Select(top => string.Join(' ', Enumerable.Range(0, cols).Select(col => grid[top, col]))));
    }

    static string Pick(Random random, int top, int rows, int col, int cols, bool mayStopFall)
    {
        var roll = random.Next(100);
        // Holes only on the bottom row, where nothing falls below them; passes on the top row and in the middle.
        if (top == rows - 1 && roll < 6)
            return "x";
        if (roll < 9 && mayStopFall && top != rows - 1 && col is > 0 && col < cols - 1)
            return "p";
        if (!mayStopFall || top == 0 && roll < 40)
            return roll < 14 ? Specials[random.Next(Specials.Length)] : ".";
        return roll switch
        {
            < 14 => Specials[random.Next(Specials.Length)],
            < 19 => StageText.Elements[random.Next(6)] + Layered[random.Next(Layered.Length)],
            < 21 => random.Next(2) == 0 ? $"I{random.Next(1, 4)}" : $"B{random.Next(1, 5)}",
            < 23 => "O" + (random.Next(2) == 0 ? "" : "b1"),
            < 25 => "#",
            _ => ".",
        };
    }

    /// <summary>
    /// Goal lists for the shots of threes to seek: colours and ice, or boxes, objects and chains first. A goal of what the
    /// board lays asks for all of it; the fire goal stays unmet.
    /// </summary>
    static readonly StageClearType[][] GoalSets =
    [
        [StageClearType.FireBlock, StageClearType.IceObstacleBlock],
        [
            StageClearType.BoxObstacleBlock, StageClearType.ObjectBlock, StageClearType.IceObstacleBlock,
            StageClearType.FireBlock,
        ],
        [
            StageClearType.ObjectBlock, StageClearType.ChainObstacleBlock, StageClearType.BoxObstacleBlock,
            StageClearType.FireBlock,
        ],
    ];

    public static int GoalSetCount => GoalSets.Length;

    /// <summary>
    /// A stage file of the sketch with goals that stay unmet, so that it plays until its turns run out. With
    /// <paramref name="extraThrees"/> about one random cell in eight holds a three, whose shots crowd onto the goals' pieces.
    /// </summary>
    public static string Write(int seed, int turns = 15, int goalSet = 0, bool extraThrees = false)
    {
        var sketch = Sketch(seed);
        if (extraThrees)
        {
            var random = new Random(seed + 1);
            sketch = string.Join('\n', sketch.Split('\n').Select(row =>
                string.Join(' ', row.Split(' ').Select(token => token == "." && random.Next(8) == 0 ? "T" : token))));
        }
        // Six colours on the large board and five on the small one, as the shipped stages have.
        float[] weights = sketch.Count(ch => ch == '\n') == 8 ? [10, 10, 10, 10, 10, 10, 0] : [10, 10, 0, 10, 10, 0, 10];
        var stage = StageText.Parse(sketch, turns, weights: weights);
        stage.quests = [.. GoalSets[goalSet].Select(kind =>
            new PuzzleClearQuest { clearType = kind, targetQuantity = StageFileCheck.MostOf(stage, kind) ?? 999 })];
        return StageText.Json(stage);
    }
}
