/*
 * Each kind is a named edit of a stage file's JSON tree, made in place. Spoil parses the text into
 * a tree of its own, runs the kind's action on the root and writes the tree back as text, while
 * the private helpers rewrite weights, pieces, cells or goals. Two orders of rows meet here: the
 * flat cell list starts at the top row, but a position such as "8:0" counts rows from the bottom.
 * Code that goes from a position to a cell must therefore turn the row over.
 */
using System.Text.Json.Nodes;
using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// Ways to spoil a stage file that reads whole into one that cannot be played as it stands: each must be refused before
/// play, or play to an end.
/// </summary>
public static class MalformedStage
{
    /// <summary>
    /// The action returns nothing, so whatever it changes must be reachable from the object it is
    /// given.
    /// </summary>
    public sealed record Kind(string Name, Action<JsonObject> Spoil)
    {
        /// <summary>
        /// A record would otherwise print its delegate beside the name.
        /// </summary>
        public override string ToString() => Name;
    }

    /// <summary>
    /// Some kinds change one field and leave the rest to contradict it: "ten rows" sets the row
    /// count but keeps the cell list as it was.
    /// </summary>
    public static readonly Kind[] Kinds =
    [
        new("one element", file => Weights(file, [0, 1, 0, 0, 0, 0, 0])),
        new("one element far above the rest", file => Weights(file, [1e6, 1e-30, 1e-30, 1e-30, 1e-30, 1e-30, 1e-30])),
        new("the rest far below one", file => Weights(file, [5, -1e30, -1e30, -1e30, -1e30, -1e30, -1e30])),
        new("a speck of one element", file => Weights(file, [0, 1e-45, 0, 0, 0, 0, 0])),
        new("an obstacle laid as a piece", file => FirstPiece(file)["blocktype"] = (int)BlockType.ObstacleBlock),
        new("a pass laid as a piece", file => FirstPiece(file)["blocktype"] = (int)BlockType.PASS),
        new("a circle bomb on a hole", file =>
        {
            var piece = FirstPiece(file);
            (piece["blocktype"], piece["BlockQuestType"]) = ((int)BlockType.SpecialBlock, (int)BlockQuestType.CLEAR_CIRCLE);
            // Only the cell changes; the piece still names it, which makes the clash.
            Cell(file, piece, CellType.EMPTY);
        }),
        new("an object on a pass", file =>
        {
            var piece = FirstPiece(file);
            piece["blocktype"] = (int)BlockType.OBJECT;
            Cell(file, piece, CellType.PASS);
        }),
        new("an object goal without objects", file =>
        {
            // The edit replaces values inside each piece and leaves the array alone, so the lazy
            // query can go on while it runs.
            foreach (var piece in Pieces(file).Where(piece => (int)piece["blocktype"]! == (int)BlockType.OBJECT))
                (piece["blocktype"], piece["Property"]) = ((int)BlockType.ElementBlock, (int)Property.water);
            Goals(file, (StageClearType.ObjectBlock, 1));
        }),
        new("a thicket goal without thickets", file =>
        {
            foreach (var piece in Pieces(file).Where(piece => (int)piece["blocktype"]! == (int)BlockType.Thicket))
                (piece["blocktype"], piece["Property"]) = ((int)BlockType.ElementBlock, (int)Property.water);
            Goals(file, (StageClearType.GumObstacleBlock, 2));
        }),
        new("a goal of no kind", file => Goals(file, (StageClearType.NONE, 5))),
        // Every object the board holds: a clear-all pair may turn some of them into specials.
        new("a goal of every object", file =>
        {
            // One override may name several cells, so the count is of positions: "8:0-8:1-7:3"
            // adds three.
            var objects = Pieces(file).Where(piece => (int)piece["blocktype"]! == (int)BlockType.OBJECT)
                .Sum(piece => ((string)piece["blockpositionid"]!).Split('-').Length);
            Goals(file, (StageClearType.ObjectBlock, objects));
        }),
        new("every cell a box", file =>
        {
            var (rows, cols) = ((int)file["row"]!, (int)file["col"]!);
            // Here r counts from the bottom: on a 9 by 9 board, 8:0 reads index 0 and 0:0 reads
            // index 72. Holes and passes are left out.
            var cells = from r in Enumerable.Range(0, rows) from c in Enumerable.Range(0, cols)
                where Cells(file)[cols * (rows - 1 - r) + c] == (int)CellType.BASIC select $"{r}:{c}";
            file["selectedObstacleProperty"] = new JsonArray(new JsonObject
            {
                ["blockpositionid"] = string.Join('-', cells), ["obstacletype"] = (int)Obstacle.BOX, ["hp"] = 1,
            });
        }),
        new("one cell", file => Board(file, 1, 1, _ => (int)CellType.BASIC)),
        new("passes but one", file => Board(file, 9, 9, i => i == 40 ? (int)CellType.BASIC : (int)CellType.PASS)),
        new("cells beyond the board", file =>
            file["cells"] = new JsonArray([.. Cells(file).Concat(Enumerable.Repeat(1, 100)).Select(cell => (JsonNode)cell)])),
        new("a count past every integer", file => file["quests"]![0]!["targetQuantity"] = 2147483648L),
        new("ten rows", file => file["row"] = 10),
        new("five goals", file => Goals(file, [.. Enumerable.Repeat((StageClearType.FireBlock, 3), 5)])),
    ];

    public static string Spoil(string file, Kind kind)
    {
        var json = JsonNode.Parse(file)!.AsObject();
        kind.Spoil(json);
        return json.ToJsonString();
    }

    static void Weights(JsonObject file, double[] weights)
    {
        // The order must match the weight arrays of the kinds, as Zip pairs them by place.
        string[] names = ["fire", "water", "wind", "earth", "grass", "light", "dark"];
        foreach (var (name, weight) in names.Zip(weights))
            file[name] = weight;
    }

    /// <summary>
    /// These are the tree's own nodes, not copies, so a change to one reaches the file.
    /// </summary>
    static IEnumerable<JsonObject> Pieces(JsonObject file) =>
        file["selectedBlockProperty"]!.AsArray().Select(piece => piece!.AsObject());

    /// <summary>The first piece override, one laid on the top left cell if the file has none.</summary>
    static JsonObject FirstPiece(JsonObject file)
    {
        var pieces = file["selectedBlockProperty"]!.AsArray();
        if (pieces.Count == 0)
            pieces.Add(new JsonObject
            {
                ["blockpositionid"] = $"{(int)file["row"]! - 1}:0", ["blocktype"] = (int)BlockType.ElementBlock,
                ["BlockQuestType"] = (int)BlockQuestType.NONE, ["Property"] = (int)Property.fire,
            });
        return pieces[0]!.AsObject();
    }

    /// <summary>
    /// This is a copy; a change to it counts only once it is written back under "cells".
    /// </summary>
    static int[] Cells(JsonObject file) => [.. file["cells"]!.AsArray().Select(cell => (int)cell!)];

    /// <summary>Turns the first cell that a piece override names into a cell of another kind.</summary>
    static void Cell(JsonObject file, JsonObject piece, CellType type)
    {
        var at = ((string)piece["blockpositionid"]!).Split('-')[0].Split(':').Select(int.Parse).ToArray();
        var (rows, cols) = ((int)file["row"]!, (int)file["col"]!);
        var cells = Cells(file);
        // On a 9 by 9 board, position 6:2 gives 9 * (8 - 6) + 2 = 20.
        cells[cols * (rows - 1 - at[0]) + at[1]] = (int)type;
        file["cells"] = new JsonArray([.. cells.Select(cell => (JsonNode)cell)]);
    }

    /// <summary>
    /// The new list replaces the file's goals whole.
    /// </summary>
    static void Goals(JsonObject file, params (StageClearType Kind, int Count)[] goals) =>
        file["quests"] = new JsonArray([.. goals.Select(goal =>
            (JsonNode)new JsonObject { ["clearType"] = (int)goal.Kind, ["targetQuantity"] = goal.Count })]);

    /// <summary>A board of these cells with nothing laid on it, and a goal that it may give.</summary>
    static void Board(JsonObject file, int rows, int cols, Func<int, int> cell)
    {
        Goals(file, (StageClearType.FireBlock, 10));
        (file["row"], file["col"]) = (rows, cols);
        // The index runs along each row from the top left, so 40 on a 9 by 9 board is the centre.
        // The overrides are emptied next because their old positions may lie outside the new size.
        file["cells"] = new JsonArray([.. Enumerable.Range(0, rows * cols).Select(i => (JsonNode)cell(i))]);
        (file["selectedBlockProperty"], file["selectedObstacleProperty"]) = (new JsonArray(), new JsonArray());
    }
}
