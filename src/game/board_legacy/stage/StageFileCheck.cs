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
/// The one check of a stage file, written by hand or by the editor: it must read whole, and hold only what the board can
/// draw and play, so that no file can hang the scene or leave a board that throws.
/// </summary>
public static class StageFileCheck
{
    /// <summary>The board that the scene's camera shows whole, with room for the HUD above and the items below.</summary>
    public const int MaxRows = 9, MaxCols = 9;

    public const int MaxTurns = 999, MaxTarget = 9999;

    /// <summary>Large enough for any mix of chances, small enough that their sum stays exact.</summary>
    public const float MaxWeight = 1_000_000;

    // What a piece, a layer and an obstacle have pictures for.
    const int MaxChain = 2, MaxIce = 3, MaxBox = 4, MaxObstacleHp = 4;

    /// <summary>The stage record of a file's text, or why the file is refused.</summary>
    public static StageFileProblem? Read(string? text, out StageInfo? info)
    {
        info = null;
        if (text is null)
            return new("Game2_Refused_Missing");
        try
        {
            info = JsonSerializer.Deserialize<StageInfo>(text, StageJson.Options);
        }
        catch (JsonException exception)
        {
            return new("Game2_Refused_Unreadable", (exception.LineNumber ?? 0) + 1, (exception.BytePositionInLine ?? 0) + 1);
        }
        catch (NotSupportedException)
        {
            return new("Game2_Refused_Unreadable", 1, 1);
        }
        if (info is null)
            return new("Game2_Refused_Unreadable", 1, 1);
        var problem = Check(info);
        if (problem is not null)
            info = null;
        return problem;
    }

    public static StageFileProblem? Check(StageInfo info) =>
        Board(info) ?? Turns(info) ?? Goals(info) ?? Pieces(info) ?? Obstacles(info) ?? Weights(info);

    static StageFileProblem? Board(StageInfo info)
    {
        if (info.row is < 1 or > MaxRows || info.col is < 1 or > MaxCols)
            return new("Game2_Refused_Size", info.row, info.col, MaxRows, MaxCols);
        if (info.cells is null)
            return new("Game2_Refused_NoCells");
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
            if (!Enum.IsDefined(quest.clearType) || quest.targetQuantity is < 0 or > MaxTarget)
                return new("Game2_Refused_Goal", i + 1, (int)quest.clearType, quest.targetQuantity, MaxTarget);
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

    static StageFileProblem? Weights(StageInfo info)
    {
        string[] names = ["fire", "water", "wind", "earth", "grass", "light", "dark"];
        var weights = info.Weights;
        for (var element = 0; element < weights.Length; element++)
            if (!float.IsFinite(weights[element]) || weights[element] > MaxWeight)
                return new("Game2_Refused_Weight", names[element], Invariant.Text(weights[element], "G"),
                    Invariant.Text(MaxWeight, "G"));
        return Array.Exists(weights, weight => weight > 0) ? null : new("Game2_Refused_NoWeight");
    }
}
