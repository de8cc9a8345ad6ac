using System.Text.Json;

namespace Sproutlight.BoardLegacy;

/// <summary>Why a stage file is refused: a text key and what it names.</summary>
public sealed record StageFileProblem(string Key, params object[] Values)
{
    public string Text => Sproutlight.Text.Get(Key, Values);

    /// <summary>The reason for the log, which is read in English whatever the game speaks.</summary>
    public string LogText =>
        string.Format(Sproutlight.Text.WithBreaks(KX_TextManager.Current?.Get_Dict_Normal_Text_Total_Data(Key, 1) ?? Key),
            Values);
}

/// <summary>
/// The one check of a stage file, written by hand or by the editor: it must read whole, hold only what the board can
/// draw, and give a board that can be played to an end, so that no file can hang the scene or leave a board that throws.
/// </summary>
public static partial class StageFileCheck
{
    /// <summary>The board that the scene's camera shows whole, with room for the HUD above and the items below.</summary>
    public const int MaxRows = 9, MaxCols = 9;

    public const int MaxTurns = 999, MaxTarget = 9999;

    /// <summary>Many times the longest file that a full board with a piece and an obstacle on every cell writes.</summary>
    public const int MaxLength = 1 << 20;

    // What a piece, a layer and an obstacle have pictures for.
    const int MaxChain = 2, MaxIce = 3, MaxBox = 4, MaxObstacleHp = 4;

    /// <summary>The stage record of a file's text, or why the file is refused.</summary>
    /// <param name="playable">
    /// Whether the board must also play to an end; without it, a board that can be drawn is enough, as for the rules that
    /// look at a few cells.
    /// </param>
    public static StageFileProblem? Read(string? text, out StageInfo? info, bool playable = true)
    {
        info = null;
        if (text is null)
            return new("Game2_Refused_Missing");
        // Refused before it is read: reading a file of millions of cells alone holds the scene for seconds.
        if (text.Length > MaxLength)
            return new("Game2_Refused_TooLong", text.Length, MaxLength);
        try
        {
            info = JsonSerializer.Deserialize<StageInfo>(text, StageJson.Options);
        }
        catch (JsonException exception)
        {
            return Unreadable(text, exception);
        }
        catch (NotSupportedException)
        {
            return new("Game2_Refused_Unreadable", 1, 1);
        }
        if (info is null)
            return new("Game2_Refused_Unreadable", 1, 1);
        var problem = playable ? Check(info) : Drawable(info);
        if (problem is not null)
            info = null;
        return problem;
    }

    public static StageFileProblem? Check(StageInfo info) => Drawable(info) ?? Weights(info) ?? Play(info);

    static StageFileProblem? Drawable(StageInfo info) =>
        Board(info) ?? Turns(info) ?? Goals(info) ?? Pieces(info) ?? Obstacles(info);

    static StageFileProblem? Board(StageInfo info)
    {
        if (info.row is < 1 or > MaxRows || info.col is < 1 or > MaxCols)
            return new("Game2_Refused_Size", info.row, info.col, MaxRows, MaxCols);
        if (info.cells is null)
            return new("Game2_Refused_NoCells");
        // A short list leaves the bottom cells empty; a long one holds cells that no board shows.
        if (info.cells.Length > info.row * info.col)
            return new("Game2_Refused_ExtraCells", info.cells.Length, info.row, info.col, info.row * info.col);
        for (var i = 0; i < info.cells.Length; i++)
            if (info.cells[i] is < (int)CellType.EMPTY or > (int)CellType.PASS)
                return new("Game2_Refused_CellKind", i + 1, info.cells[i]);
        var playable = false;
        for (var r = 0; r < info.row; r++)
            for (var c = 0; c < info.col; c++)
                playable |= info.GetCellType(r, c) == (int)CellType.BASIC;
        return playable ? null : new("Game2_Refused_NoPlayable");
    }

    static StageFileProblem? Turns(StageInfo info) =>
        info.LimitedTurn is < 1 or > MaxTurns ? new("Game2_Refused_Turns", info.LimitedTurn, MaxTurns) : null;

    static StageFileProblem? Goals(StageInfo info)
    {
        if (info.quests is null || info.quests.Any(quest => quest is null))
            return new("Game2_Refused_List", "quests");
        if (info.quests.Length > Game2HudView.GoalSlots)
            return new("Game2_Refused_TooManyGoals", info.quests.Length, Game2HudView.GoalSlots);
        foreach (var (i, quest) in info.quests.Index())
        {
            if (!Enum.IsDefined(quest.clearType) || quest.targetQuantity is < 0 or > MaxTarget)
                return new("Game2_Refused_Goal", i + 1, (int)quest.clearType, quest.targetQuantity, MaxTarget);
            // Nothing counts towards a goal without a kind, so the stage could only be lost.
            if (quest.clearType == StageClearType.NONE)
                return new("Game2_Refused_GoalWithoutKind", i + 1);
        }
        return null;
    }

    static StageFileProblem? Pieces(StageInfo info)
    {
        if (info.selectedBlockProperty is null || info.selectedBlockProperty.Any(entry => entry?.blockpositionid is null))
            return new("Game2_Refused_List", "selectedBlockProperty");
        foreach (var (i, piece) in info.selectedBlockProperty.Index())
        {
            if (Positions(info, piece.blockpositionid) is { } bad)
                return bad;
            // Obstacles are laid by the obstacle list; a pass piece is the cell's own. Either drawn here shows nothing.
            if (piece.blocktype is BlockType.ObstacleBlock or BlockType.PASS)
                return new("Game2_Refused_PieceKind", i + 1, (int)piece.blocktype);
            var drawn = piece.blocktype switch
            {
                BlockType.ElementBlock => piece.Property is >= Property.fire and <= Property.dark,
                BlockType.SpecialBlock => piece.BlockQuestType is >= BlockQuestType.CLEAR_VERT and <= BlockQuestType.CLEAR_ALL
                    && piece.Property is >= Property.NA and <= Property.dark,
                _ => Enum.IsDefined(piece.blocktype) && Enum.IsDefined(piece.BlockQuestType) && Enum.IsDefined(piece.Property),
            };
            if (!drawn)
                return new("Game2_Refused_Piece", i + 1, (int)piece.blocktype, (int)piece.BlockQuestType, (int)piece.Property);
            if ((int)piece.chain is < 0 or > MaxChain || (int)piece.ice is < 0 or > MaxIce || (int)piece.box is < 0 or > MaxBox)
                return new("Game2_Refused_Layer", i + 1, (int)piece.chain, (int)piece.ice, (int)piece.box,
                    MaxChain, MaxIce, MaxBox);
            // Only taking a hole's piece away leaves it as it was: anything laid there can never be reached.
            var nothing = piece is { blocktype: BlockType.EMPTY, chain: 0, ice: 0, box: 0 };
            if (!nothing && FirstOffBoard(info, piece.blockpositionid) is { } hole)
                return new("Game2_Refused_PieceOnHole", i + 1, hole);
        }
        return null;
    }

    static StageFileProblem? Obstacles(StageInfo info)
    {
        if (info.selectedObstacleProperty is null || info.selectedObstacleProperty.Any(entry => entry?.blockpositionid is null))
            return new("Game2_Refused_List", "selectedObstacleProperty");
        foreach (var (i, obstacle) in info.selectedObstacleProperty.Index())
        {
            if (Positions(info, obstacle.blockpositionid) is { } bad)
                return bad;
            // Only ice and box blocks have pictures; a hit point of 0 or less counts as one.
            if (obstacle.obstacletype is not (Obstacle.ICE or Obstacle.BOX) || obstacle.hp > MaxObstacleHp)
                return new("Game2_Refused_Obstacle", i + 1, (int)obstacle.obstacletype, obstacle.hp, MaxObstacleHp);
            if (FirstOffBoard(info, obstacle.blockpositionid) is { } hole)
                return new("Game2_Refused_ObstacleOnHole", i + 1, hole);
        }
        return null;
    }

    static StageFileProblem? Positions(StageInfo info, string blockpositionid)
    {
        foreach (var piece in blockpositionid.Split('-'))
        {
            var parts = piece.Split(':');
            if (parts.Length < 2 || !int.TryParse(parts[0], out var row) || !int.TryParse(parts[1], out var col)
                || row < 0 || row >= info.row || col < 0 || col >= info.col)
                return new("Game2_Refused_Position", piece, info.row, info.col);
        }
        return null;
    }

    /// <summary>The cells of an override, which its check has found on the board.</summary>
    static IEnumerable<BlockPos> Cells(string blockpositionid) =>
        blockpositionid.Split('-').Select(piece => piece.Split(':'))
            .Select(parts => new BlockPos(int.Parse(parts[0]), int.Parse(parts[1])));

    /// <summary>The first cell of an override that is a hole or a pass, where no piece stands or moves.</summary>
    static string? FirstOffBoard(StageInfo info, string blockpositionid) =>
        Cells(blockpositionid).Where(cell => info.GetCellType(cell.row, cell.col) != (int)CellType.BASIC)
            .Select(cell => $"{cell.row}:{cell.col}").FirstOrDefault();
}
