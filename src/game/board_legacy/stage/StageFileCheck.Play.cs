namespace Sproutlight.BoardLegacy;

// What makes a file that reads whole playable: a fill that does not line up by itself, goals that the board can give,
// and room for a move.
public static partial class StageFileCheck
{
    /// <summary>
    /// The weights that an element above 0 may have. Within this range the rarest drawn element still falls often enough
    /// to break up the commonest, so that a refill stops lining up by itself; 0 or below leaves the element out.
    /// </summary>
    public const float MinWeight = 1, MaxWeight = 20;

    /// <summary>With two elements a refill lines up almost every time, and a deal without a line is rarely found.</summary>
    public const int MinElements = 3;

    static readonly string[] ElementNames = ["fire", "water", "wind", "earth", "grass", "light", "dark"];

    /// <summary>What stands on a cell once the overrides are laid.</summary>
    readonly record struct Laid(BlockType Type, Property Colour, int Chain, int Ice, int Box)
    {
        public bool Layered => Chain > 0 || Ice > 0 || Box > 0;
    }

    static StageFileProblem? Weights(StageInfo info)
    {
        var weights = info.Weights;
        for (var element = 0; element < weights.Length; element++)
            if (weights[element] > 0 && weights[element] is < MinWeight or > MaxWeight)
                return new("Game2_Refused_Weight", ElementNames[element], Invariant.Text(weights[element], "G"),
                    Invariant.Text(MinWeight, "G"), Invariant.Text(MaxWeight, "G"));
        var drawn = weights.Count(weight => weight > 0);
        return drawn >= MinElements ? null : new("Game2_Refused_Elements", drawn, MinElements);
    }

    static StageFileProblem? Play(StageInfo info)
    {
        var laid = Layout(info);
        return Reachable(info, laid) ?? (HasRoomForMove(laid) ? null : new("Game2_Refused_NoMove"));
    }

    /// <summary>The board's pieces as the overrides leave them, before any colour is dealt.</summary>
    static Laid[,] Layout(StageInfo info)
    {
        var laid = new Laid[info.row, info.col];
        for (var r = 0; r < info.row; r++)
            for (var c = 0; c < info.col; c++)
                laid[r, c] = new(info.GetCellType(r, c) switch
                {
                    (int)CellType.EMPTY => BlockType.EMPTY,
                    (int)CellType.PASS => BlockType.PASS,
                    _ => BlockType.ElementBlock,
                }, Property.NA, 0, 0, 0);
        foreach (var piece in info.selectedBlockProperty)
            foreach (var cell in Cells(piece.blockpositionid))
                laid[cell.row, cell.col] = new(piece.blocktype,
                    piece.blocktype == BlockType.ElementBlock ? piece.Property : Property.NA,
                    (int)piece.chain, (int)piece.ice, (int)piece.box);
        foreach (var obstacle in info.selectedObstacleProperty)
            foreach (var cell in Cells(obstacle.blockpositionid))
            {
                // An obstacle needs a piece to sit on: on a cell whose piece an override took away it is skipped.
                var before = laid[cell.row, cell.col];
                if (before is not { Type: BlockType.EMPTY, Layered: false })
                    laid[cell.row, cell.col] = before with { Type = BlockType.ObstacleBlock, Colour = Property.NA };
            }
        return laid;
    }

    /// <summary>
    /// A goal of what only the file lays (layers, obstacles, objects, a thicket to spread) asks for no more than the board
    /// holds.
    /// </summary>
    static StageFileProblem? Reachable(StageInfo info, Laid[,] laid)
    {
        foreach (var (i, quest) in info.quests.Index())
            if (MostOf(laid, quest.clearType) is { } most && most < quest.targetQuantity)
                return new("Game2_Refused_Unreachable", i + 1, (int)quest.clearType, quest.targetQuantity, most);
        return null;
    }

    /// <summary>
    /// The most that a goal of this kind can count on the board of a file that can be drawn, when only the file lays what
    /// it counts; none when play makes more.
    /// </summary>
    public static int? MostOf(StageInfo info, StageClearType kind) => MostOf(Layout(info), kind);

    static int? MostOf(Laid[,] laid, StageClearType kind)
    {
        var pieces = laid.Cast<Laid>();
        return kind switch
        {
            StageClearType.IceObstacleBlock => pieces.Count(piece => piece.Ice > 0),
            StageClearType.ChainObstacleBlock => pieces.Count(piece => piece.Chain > 0),
            StageClearType.BoxObstacleBlock => pieces.Sum(piece =>
                (piece.Box > 0 ? 1 : 0) + (piece.Type == BlockType.ObstacleBlock ? 1 : 0)),
            StageClearType.ObjectBlock => pieces.Count(piece => piece.Type == BlockType.OBJECT),
            // Thickets spread, one a turn: a single one may give any number.
            StageClearType.GumObstacleBlock => pieces.Any(piece => piece.Type == BlockType.Thicket) ? null : 0,
            _ => null,
        };
    }

    /// <summary>
    /// Whether some deal of colours can give a move: a special beside a piece it can trade with, or four plain blocks that
    /// one trade lines up (three in a line and a fourth past its end or beside it). The reshuffle finds such a deal.
    /// </summary>
    static bool HasRoomForMove(Laid[,] laid)
    {
        var (rows, cols) = (laid.GetLength(0), laid.GetLength(1));
        bool Inside(int r, int c) => r >= 0 && r < rows && c >= 0 && c < cols;
        bool Free(int r, int c) => Inside(r, c) && laid[r, c] is { Type: BlockType.ElementBlock, Layered: false };
        bool Tradable(int r, int c) => Inside(r, c) && laid[r, c] is
        { Type: BlockType.ElementBlock or BlockType.SpecialBlock or BlockType.OBJECT, Layered: false };
        (int, int)[] directions = [(1, 0), (0, 1), (-1, 0), (0, -1)];
        for (var r = 0; r < rows; r++)
            for (var c = 0; c < cols; c++)
            {
                if (laid[r, c] is { Type: BlockType.SpecialBlock, Layered: false }
                    && directions.Any(d => Tradable(r + d.Item1, c + d.Item2)))
                    return true;
                if (!Free(r, c))
                    continue;
                foreach (var (dr, dc) in directions)
                {
                    if (!Free(r + dr, c + dc) || !Free(r + 2 * dr, c + 2 * dc))
                        continue;
                    var (pr, pc) = (dc, dr);
                    if (Free(r + 3 * dr, c + 3 * dc)
                        || Free(r + 2 * dr + pr, c + 2 * dc + pc) || Free(r + 2 * dr - pr, c + 2 * dc - pc)
                        || Free(r + dr + pr, c + dc + pc) || Free(r + dr - pr, c + dc - pc))
                        return true;
                }
            }
        return false;
    }
}
