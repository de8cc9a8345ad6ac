/*
 * Collects the faults of a level as readable sentences, an empty result meaning that no rule is
 * broken. The public FaultsOf checks the level as a whole, then each board, and within a board
 * each cell whose top layer is not NONE. Rules are pairs of a condition that must hold and the
 * reason given when it does not; Broken keeps the reasons of those that fail. Refilled works out
 * once per board which cells new pieces can reach, and the cell rules share that set.
 */
namespace Sproutlight.Tests;

/// <summary>What the game takes for granted about a level without checking it. A fault names its place and reason.</summary>
static class LevelRules
{
    const int MostGoals = 3, Colours = 7, LongestSide = 9;

    public static IEnumerable<string> FaultsOf(LevelContainer file) =>
        Broken(LevelRulesFor(file.levelData, file.goals.targets))
            .Concat(file.levelData.fields.SelectMany(board => FaultsOf(file.levelData, board)));

    static IEnumerable<string> FaultsOf(LevelData level, FieldData board)
    {
        var place = $"board {board.subLevel + 1}";
        var refilled = Refilled(board);
        // Board numbers in the messages start at one, while subLevel starts at zero.
        return Broken(BoardRules(level, board)).Select(reason => $"{place}: {reason}").Concat(
            from cell in board.levelSquares
            where cell.TopKind != SquareTypes.NONE
            from reason in Broken([.. CellRules(level, board, cell, refilled), .. SpawnerRules(level, cell)])
            select $"{place}, cell {cell.position}: {reason}");
    }

    /// <summary>
    /// The conditions are already evaluated when the array is built, so one broken rule does not
    /// hide the others, and a condition cannot count on an earlier one having held.
    /// </summary>
    static IEnumerable<string> Broken((bool Holds, string Reason)[] rules) =>
        rules.Where(rule => !rule.Holds).Select(rule => rule.Reason);

    /// <summary>
    /// A goal that names no colour passes the colour rule, since ColourOf returns null for it.
    /// </summary>
    static (bool, string)[] LevelRulesFor(LevelData level, List<TargetObject> goals) =>
    [
        (goals.Count is > 0 and <= MostGoals, "a level has one to three goals"),
        (goals.All(goal => goal.sprites is [{ icon: not null }, ..]), "a goal has no icon"),
        (goals.All(goal => goal.CountDrawer.count > 0), "a goal has no count for the stage panel"),
        (goals.All(goal => ColourOf(goal) is not { } colour || level.colorProb[(int)colour] > 0),
            "a goal's colour is never dealt"),
        (level.colorProb.Length == Colours && level.colorLimit >= 3, "three to seven colours need a weight"),
        (0 < level.star1 && level.star1 < level.star2 && level.star2 < level.star3, "the star scores must rise"),
        (level.minScore <= level.maxScore, "minScore is above maxScore"),
        (level.limitType == LIMIT.MOVES, "nothing counts a TIME limit down"),
        (level.target is not null, "target names no goal kind"),
        (!(level.isEventDungeon && level.isRestrictStage), "an event stage takes any team"),
    ];

    /// <summary>
    /// A board without refills has to hand over to another one, so it may not be the last in the
    /// level.
    /// </summary>
    static (bool, string)[] BoardRules(LevelData level, FieldData board) =>
    [
        (board.maxCols <= LongestSide && board.maxRows <= LongestSide, "the screen holds nine cells each way"),
        (!board.noRegenLevel || (board.switchSublevelNoMatch && board != level.fields[^1]),
            "noRegenLevel needs switchSublevelNoMatch and a next board"),
    ];

    /// <summary>
    /// Many rules concern only some cells and hold for the rest: "is not ... ||" lets a cell pass
    /// when the pattern does not fit. A plain piece of colour 2, for example, needs colorProb[2]
    /// above zero, whereas an empty cell passes at once.
    /// </summary>
    static (bool, string)[] CellRules(LevelData level, FieldData board, SquareBlocks cell, HashSet<SquareBlocks> refilled) =>
    [
        (cell.direction != Vector2.Zero, "it has no direction"),
        (cell.blocks[0].squareType == SquareTypes.EmptySquare, "its layers must start with EmptySquare"),
        (refilled.Contains(cell) || IsWall(cell) || board.noRegenLevel, "nothing refills it"),
        (cell.item is not { ItemType: ItemsTypes.NONE, Texture: null }, "a plain piece needs a colour"),
        (cell.item is not { ItemType: ItemsTypes.NONE, Color: >= 0 and var colour } || level.colorProb[colour] > 0,
            "its piece's colour is never dealt"),
        (cell.item is null || Designs(cell).All(design => design.CanMoveIn), "its piece lies under a solid block"),
        (cell.item?.ItemType != ItemsTypes.TimeBomb || board.subLevel == 0, "a time bomb on a later board ticks from the start"),
        (!cell.enterSquare || cell.CountLayers(SquareTypes.NullBlock) == 0, "a NullBlock on an enter point never refills"),
        (cell.blocks.All(layer => !layer.anotherSquare || IsUpLeftOf(layer.originalPos, cell.position)),
            "a block's main cell is its top left"),
        (!Designs(cell).Any(design => design.AboveItem) || !Designs(cell).Any(design => design.Undestroyable),
            "a layer over a piece must be breakable"),
    ];

    /// <summary>
    /// Only the first spawner of a cell is examined, and a cell without one has no rules to break.
    /// </summary>
    static (bool, string)[] SpawnerRules(LevelData level, SquareBlocks cell) => cell.spawners is not [var spawner, ..] ? [] :
    [
        (cell.enterSquare, "a spawner sits on an enter point"),
        (level.SpawnerExits, "a level with spawners needs SpawnerExits"),
        (HasIngredient(spawner.SpawnersType, spawner.IngredentSpawner_01)
            && HasIngredient(spawner.SpawnersType_2, spawner.IngredentSpawner_02),
            "an ingredient spawner needs an ingredient"),
    ];

    /// <summary>
    /// The ingredient flags matter only for the Ingredient kind; other kinds pass whatever the
    /// flags say.
    /// </summary>
    static bool HasIngredient(Spawners kind, IngredientSpawner flags) =>
        kind != Spawners.Ingredient || flags.Ingredient_01 || flags.Ingredient_02;

    /// <summary>
    /// Equal positions pass too, so a main cell may name itself.
    /// </summary>
    static bool IsUpLeftOf(GridPoint first, GridPoint second) => first.x <= second.x && first.y <= second.y;

    /// <summary>
    /// The goal's name is matched to a colour regardless of case.
    /// </summary>
    static Property? ColourOf(TargetObject goal) =>
        Enum.TryParse(goal.targetType.GetTarget().name, ignoreCase: true, out Property colour) ? colour : null;

    static IEnumerable<BlockDesign> Designs(SquareBlocks cell) => cell.blocks.Select(layer => BlockDesign.Of(layer.squareType));

    /// <summary>
    /// Walls stop the search in Refilled and are themselves excused from needing a refill.
    /// </summary>
    static bool IsWall(SquareBlocks cell) =>
        cell.TopKind is SquareTypes.NONE or SquareTypes.UndestrBlock or SquareTypes.BushSpread;

    /// <summary>The cells that new pieces can reach: along the lanes, through teleports, or by sliding diagonally.</summary>
    static HashSet<SquareBlocks> Refilled(FieldData board)
    {
        // Searches outward from the enter points. Adding to reached fails for a cell already seen,
        // which ends the search even where lanes or teleports form a loop.
        HashSet<SquareBlocks> reached = [];
        Stack<SquareBlocks?> open = new(board.levelSquares.Where(cell => cell.enterSquare));
        while (open.TryPop(out var cell))
        {
            // Walls are tested before the cell is added, so they neither enter the set nor pass
            // pieces on.
            if (cell is null || IsWall(cell) || !reached.Add(cell))
                continue;
            var ahead = GridPoint.Step(cell.direction);
            // A quarter turn of the direction: ahead (0, 1) gives side (1, 0), so the diagonal
            // places lie at (1, 1) and (-1, 1) from the cell.
            var side = new GridPoint(ahead.y, -ahead.x);
            open.Push(board.At(LevelCheck.NextPlace(cell)));
            open.Push(board.At(cell.position + ahead + side));
            open.Push(board.At(cell.position + ahead + -side));
        }
        return reached;
    }
}
