/*
 * Collects the lines that describe one board and builds the board from them. Settings go straight
 * into the pending board, while grid rows are only stored, because cells refer to one another and
 * to spawner lines that may come later. FinishField, run by the next "field" line or at the end of
 * the text, creates the cells, applies the grids in a fixed order, adds the board to the level and
 * resets the state for the next one. Spawner definitions are not reset and stay usable on later
 * boards.
 */
namespace Sproutlight;

public sealed partial class LevelReader
{
    /// <summary>
    /// Rows by grid name for the pending board. A name appears only with its first row, not with
    /// its header line.
    /// </summary>
    readonly Dictionary<string, List<GridRow>> grids = [];
    readonly Dictionary<string, SingleSpawn> spawners = [];
    FieldData board = new();
    /// <summary>
    /// Rows that come before any grid name belong to the item grid.
    /// </summary>
    string openGrid = "item";

    /// <summary>
    /// Line is kept because cells are parsed long after their row was read, and faults must still
    /// point to it.
    /// </summary>
    record GridRow(int Line, string[] Cells);

    bool ReadFieldSetting(string name, ReadOnlySpan<string> values)
    {
        switch (name)
        {
            case "field":
                StartField();
                break;
            case "bombTimer":
                board.bombTimer = Number(values);
                break;
            case "noRegenLevel":
                board.noRegenLevel = Flag(values);
                break;
            case "scrollLevel":
                board.scrollLevel = Flag(values);
                break;
            case "switchSublevelNoMatch":
                board.switchSublevelNoMatch = Flag(values);
                break;
            case "spawner":
                ReadSpawner(values);
                break;
            case "blocks" or "item" or "direction" or "enterSquare" or "separatorIndexes" or "teleport" or "spawners":
                // Flag returns true or throws, so only the second test chooses between the name
                // and the fault.
                openGrid = Flag(values) && !grids.ContainsKey(name)
                    ? name
                    : throw Fault($"a second \"{name}\" grid on one board");
                break;
            default:
                return false;
        }
        return true;
    }

    void ReadGridRow(string[] cells)
    {
        // The first row of a board sets its width, and every later row in any of its grids must
        // match. A misspelt setting also lands here, hence the wording of the fault.
        if (grids.Count == 0)
            board.maxCols = cells.Length;
        if (cells.Length != board.maxCols)
            throw Fault($"\"{cells[0]}\" is no setting, nor the start of a row of {board.maxCols} cells");
        grids.TryAdd(openGrid, []);
        grids[openGrid].Add(new GridRow(lineNumber, cells));
    }

    void StartField()
    {
        // With no grid gathered there is nothing to finish, so settings written before the first
        // "field" line stay with the board that follows it.
        if (grids.Count > 0)
            FinishField();
    }

    void FinishField()
    {
        // Any grid can supply the height, since ReadGrid holds the others to it. A text without
        // grids, or one ending in a bare "field", fails here.
        board.maxRows = grids.Values.FirstOrDefault()?.Count ?? throw Fault("a board needs at least one grid");
        board.subLevel = level.fields.Count;
        board.levelSquares = [.. Enumerable.Range(0, board.maxRows * board.maxCols).Select(PlainCell)];
        // ReadGrid moves lineNumber back to the rows it parses. Without restoring it below, faults
        // in the rest of the text would name wrong lines.
        var line = lineNumber;
        ReadGrid("blocks", ReadBlocks);
        ReadGrid("item", ReadItem);
        ReadGrid("direction", ReadDirection);
        ReadGrid("separatorIndexes", ReadSeparators);
        ReadGrid("teleport", ReadTeleport);
        ReadGrid("spawners", PlaceSpawner);
        ReadGrid("enterSquare", (cell, token) => cell.enterSquare = token == "+" ? true : throw Unknown(cell, token));
        // An explicit grid replaces the computed entrances altogether. The computation comes last
        // because a "_" in any grid can still change a cell's top kind.
        if (!grids.ContainsKey("enterSquare"))
            OpenLaneHeads();
        lineNumber = line;
        level.fields.Add(board);
        board = new FieldData();
        grids.Clear();
        openGrid = "item";
    }

    /// <summary>
    /// Cells run row by row, index = row * maxCols + col, which LevelData.GetBlock relies on. With
    /// 9 columns, index 11 is column 2, row 1.
    /// </summary>
    SquareBlocks PlainCell(int index) => new()
    {
        position = (index % board.maxCols, index / board.maxCols),
        direction = Vector2.Down,
        blocks = [new SquareTypeLayer { squareType = SquareTypes.EmptySquare }],
    };

    void ReadGrid(string name, Action<SquareBlocks, string> readCell)
    {
        if (!grids.TryGetValue(name, out var rows))
            return;
        lineNumber = rows[^1].Line;
        if (rows.Count != board.maxRows)
            throw Fault($"the \"{name}\" grid has {rows.Count} rows, the board {board.maxRows}");
        foreach (var cell in board.levelSquares)
        {
            lineNumber = rows[cell.position.y].Line;
            var token = TokenAt(name, cell);
            // "_" works in every grid and replaces all the cell's blocks with a single NONE layer,
            // while "." leaves the cell as it is.
            if (token == "_")
                cell.blocks = [new SquareTypeLayer { squareType = SquareTypes.NONE }];
            else if (token != ".")
                readCell(cell, token);
        }
    }

    /// <summary>
    /// Expects a grid that has rows; ReadGridRow has checked their width and ReadGrid their number.
    /// </summary>
    string TokenAt(string grid, SquareBlocks cell) => grids[grid][cell.position.y].Cells[cell.position.x];

    void OpenLaneHeads()
    {
        var cells = board.levelSquares.Where(cell => cell.TopKind != SquareTypes.NONE).ToList();
        // A cell is an entrance when no other cell's NextPlace leads to it. NONE cells are left
        // out and so feed nothing, which can make the cell after a gap an entrance. BushSpread
        // cells still feed others but are never entrances themselves.
        var fed = cells.Select(LevelCheck.NextPlace).ToHashSet();
        foreach (var cell in cells)
            cell.enterSquare = !fed.Contains(cell.position) && cell.TopKind != SquareTypes.BushSpread;
    }

    void ReadSpawner(ReadOnlySpan<string> values)
    {
        if (values.Length < 2)
            throw Fault("a spawner takes a label and its settings");
        // A repeated label replaces the definition for boards finished afterwards; boards already
        // built keep the earlier object.
        var spawn = spawners[values[0]] = new SingleSpawn { SpawnId = values[0] };
        foreach (var setting in values[1..])
        {
            if (setting.Split('=') is not [var name, var value])
                throw Fault($"\"{setting}\" is not name=value");
            SetSpawner(spawn, name, value);
        }
    }

    void SetSpawner(SingleSpawn spawn, string name, string value)
    {
        switch (name)
        {
            case "SpawnersType":
                spawn.SpawnersType = Named<Spawners>(value);
                break;
            case "SpawnersType_2":
                spawn.SpawnersType_2 = Named<Spawners>(value);
                break;
            case "SpawnPersentage":
                spawn.SpawnPersentage = Number(value);
                break;
            case "SpawnPersentage_2":
                spawn.SpawnPersentage_2 = Number(value);
                break;
            case "IngredentSpawner_01":
                spawn.IngredentSpawner_01 = Ingredients(value);
                break;
            case "IngredentSpawner_02":
                spawn.IngredentSpawner_02 = Ingredients(value);
                break;
            case "rotationType":
                spawn.rotationType = Named<RotationType>(value);
                break;
            // Giving a count also switches counting on, even for checkCount=0.
            case "checkCount":
                (spawn.countCheck, spawn.checkCount) = (true, Number(value));
                break;
            default:
                throw Fault($"unknown spawner setting \"{name}\"");
        }
    }

    /// <summary>
    /// "1" sets only the first flag, "2" only the second and "1,2" both; "2,1" is refused.
    /// </summary>
    IngredientSpawner Ingredients(string value) => value is "1" or "2" or "1,2"
        ? new IngredientSpawner { Ingredient_01 = value != "2", Ingredient_02 = value != "1" }
        : throw Fault($"ingredients are 1, 2 or 1,2, not \"{value}\"");
}
