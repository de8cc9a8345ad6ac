/*
 * Drafts a random level as text and hands it to LevelReader.Read, redrafting until one is
 * accepted. Write drives the loop; Draft writes the header and one or two boards, and DraftBoard
 * adds each board's sections. The drafting methods share one random generator, one text buffer and
 * the current board size, so DraftBoard must set columns and rows before any grid is made. The
 * order of the random draws decides the result, so an added or moved draw changes what a seed
 * yields.
 */
using System.Text;

namespace Sproutlight.Harness;

/// <summary>
/// Writes level files that mix every kind of cell, block, piece and spawner, to shake faults out of the turn loop.
/// </summary>
public sealed class RandomLevel(int seed)
{
    static readonly string[] Blocks =
        "_ g g2 h hc c i i3 k x x3 gx2 C2 s s2 b M a a2 ac ai # n Og Ox".Split(' ');

    static readonly string[] Pieces = ["-", "|", "*", "b", "@", "Ft", "Wt", "1", "2", "b>0,0>2,2"];
    static readonly string[] SpawnedKinds =
        ["SpiralBlock", "PACKAGE", "HORIZONTAL_STRIPED", "VERTICAL_STRIPED", "MARMALADE", "MULTICOLOR"];

    static readonly string[] Goals =
    [
        "Fire 40", "Water 12", "Ingredients 2", "Ingredients 1 ingredient_02", "SugarSquare", "JellyBlock", "SolidBlock",
        "BigBlock", "BigBlock1y1", "BigBlock1y2", "Apple", "IceBlock", "BushBlock", "Marshmello", "Cake", "ObstacleChain",
        "WireBlock", "Stars 2 ShowTheScore", "Wind 9 NotFinishUntilMoveOut",
    ];

    readonly Random random = new(seed);
    readonly StringBuilder text = new();
    int columns;
    int rows;

    /// <summary>A level, without its limit, that the reader accepts. It needs a world, for the goal catalogue.</summary>
    public string Write()
    {
        // Only InvalidDataException leads to another draft; any other exception from the reader
        // reaches the caller. The generator runs on between drafts, so a retry differs from the
        // draft that was refused.
        while (true)
        {
            Draft();
            try
            {
                LevelReader.Read(text.ToString());
                return text.ToString();
            }
            catch (InvalidDataException)
            {
                // Such as a ring of directions; the next draft will do.
            }
        }
    }

    void Draft()
    {
        text.Clear().AppendLine(
            $"colorLimit {random.Next(4, 7)}\nstar1 500\nstar2 2000\nstar3 5000\ngoal Earth {random.Next(3, 30)}");
        // Sorting by random keys shuffles the goals, so the 0 to 3 taken are distinct entries of
        // the list.
        foreach (var goal in Goals.OrderBy(_ => random.Next()).Take(random.Next(0, 4)))
            text.AppendLine($"goal {goal}");
        foreach (var flag in (string[])["skipAddColor", "enableMarmalade"])
            text.AppendLine(Chance(0.3) ? flag : "");
        DraftBoard();
        if (!Chance(0.2))
            return;
        text.AppendLine("field");
        DraftBoard();
    }

    /// <summary>
    /// Each board draws its own size, 6 to 9 each way, so a second board may differ from the first.
    /// </summary>
    void DraftBoard()
    {
        (columns, rows) = (random.Next(6, 10), random.Next(6, 10));
        var clutter = 0.05 + random.NextDouble() * 0.3;
        var blocks = Grid((_, _) => Chance(clutter) ? Pick(Blocks) : ".");
        // This must come before the blocks are appended and the pieces laid, since both read the
        // changed grid.
        if (Chance(0.4))
            BuryTreasure(blocks);
        text.AppendLine($"bombTimer {random.Next(10, 14)}");
        Append("blocks", blocks);
        // The pattern covers the whole list of codes before Chance is asked, so a piece lands on
        // 8% of those cells and on no others.
        Append("item", Grid((col, row) =>
            blocks[col, row] is "." or "g" or "c" or "i" or "h" && Chance(0.08) ? Pick(Pieces) : "."));
        Append("separatorIndexes", Grid((_, _) => Chance(0.03) ? Pick(["L", "R", "T", "B"]) : "."));

        // Spawners and entry squares are written only for a board without a direction section;
        // teleports may go with either.
        var fallsDown = Chance(0.6);
        if (!fallsDown)
            Append("direction", Directions());
        if (Chance(0.3))
            Append("teleport", Teleport());
        if (fallsDown && Chance(0.5))
            AppendSpawners(blocks);
        if (fallsDown && Chance(0.3))
            Append("enterSquare", Grid((_, row) => row == 0 ? "+" : "."));
    }

    void BuryTreasure(string[,] blocks)
    {
        var (letter, width, height) = Pick([("B", 2, 2), ("Q", 2, 2), ("I", 1, 2), ("H", 2, 1)]);
        // The ranges keep a two-cell block on the board and off the top row. With 6 columns, left
        // is at most 4, which fills columns 4 and 5.
        var (left, top) = (random.Next(columns - 1), random.Next(1, rows - 1));
        for (var col = left; col < left + width; col++)
            for (var row = top; row < top + height; row++)
                blocks[col, row] = letter + Pick(["g", "g2", "x"]);
    }

    string[,] Directions()
    {
        string[] arrows = ["v", "^", "<", ">"];
        // The split of 2 to 4 is below the smallest board size of 6, so both parts have cells.
        // Split 3 by column gives columns 0 to 2 the first arrow and the rest the second; both may
        // be the same.
        var (first, second, split, byColumn) = (Pick(arrows), Pick(arrows), random.Next(2, 5), Chance(0.5));
        return Grid((col, row) => (byColumn ? col : row) < split ? first : second);
    }

    string[,] Teleport()
    {
        var grid = Grid((_, _) => ".");
        // The halves do not overlap, so the second mark cannot overwrite the first. On a 7 by 7
        // board, "A" falls in columns 0 to 2, rows 3 to 6, and "a" in columns 3 to 6, rows 0 to 2.
        grid[random.Next(columns / 2), random.Next(rows / 2, rows)] = "A";
        grid[random.Next(columns / 2, columns), random.Next(rows / 2)] = "a";
        return grid;
    }

    void AppendSpawners(string[,] blocks)
    {
        // The marks go only on empty cells of the top row. The three definitions below are written
        // even if no mark refers to them.
        Append("spawners", Grid((col, row) => row == 0 && blocks[col, row] == "." && Chance(0.3) ? Pick(["1", "2", "3"]) : "."));
        text.AppendLine($"spawner 1 SpawnersType={Pick(SpawnedKinds)} SpawnPersentage=15 "
            + $"SpawnersType_2={Pick(SpawnedKinds)} SpawnPersentage_2=5");
        text.AppendLine($"spawner 2 SpawnersType={Pick(SpawnedKinds)} checkCount=4");
        text.AppendLine("spawner 3 SpawnersType=Ingredient IngredentSpawner_01=1,2");
    }

    string[,] Grid(Func<int, int, string> cell)
    {
        var grid = new string[columns, rows];
        for (var row = 0; row < rows; row++)
            for (var col = 0; col < columns; col++)
                grid[col, row] = cell(col, row);
        return grid;
    }

    /// <summary>
    /// Padding only lines up the columns; longer codes stay whole, and the joining space still
    /// parts them.
    /// </summary>
    void Append(string name, string[,] grid)
    {
        text.AppendLine(name);
        for (var row = 0; row < rows; row++)
            text.AppendLine(string.Join(' ', Enumerable.Range(0, columns).Select(col => grid[col, row].PadRight(3))));
    }

    bool Chance(double share) => random.NextDouble() < share;

    T Pick<T>(T[] options) => options[random.Next(options.Length)];
}
