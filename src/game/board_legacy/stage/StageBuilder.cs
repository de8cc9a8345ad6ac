namespace Sproutlight.BoardLegacy;

public static class StageReader
{
    /// <summary>
    /// The record of a stage file, or none when the file is missing or cannot be drawn (the log says why). Whether it
    /// plays to an end is the scene's to check before it builds the stage.
    /// </summary>
    public static StageInfo? LoadStage(string? textAsset)
    {
        if (StageFileCheck.Read(textAsset, out var info, playable: false) is { } problem)
            Log.Warning($"The stage file is refused: {problem.LogText}");
        return info;
    }

    public static string GetFileName(int n) => $"stage{n:D4}";
}

/// <summary>Turns a stage file into a <see cref="Stage"/> whose board holds a cell and a block in every slot.</summary>
public class StageBuilder(int nStage)
{
    public StageInfo? m_StageInfo;
    public int m_nStage = nStage;
    public WeightedRandomPicker<int> m_WeightedRandomPicker = new();

    public static Stage BuildStage(int nStage, string? stagefile, WeightedRandomPicker<int> picker) =>
        new StageBuilder(nStage).ComposeStage(stagefile, picker);

    /// <summary>
    /// With a game manager the file's weights hold; without one, the scene's, already in <paramref name="picker"/>.
    /// </summary>
    public Stage ComposeStage(string? stagefile, WeightedRandomPicker<int> picker)
    {
        var info = m_StageInfo = LoadStage(stagefile) ?? new StageInfo();
        var stage = new Stage(this, info.row, info.col);
        if (GameManager.Current is not null)
        {
            picker = new();
            SetPropertyWeight(picker);
        }
        m_WeightedRandomPicker = picker;
        for (var r = 0; r < info.row; r++)
            for (var c = 0; c < info.col; c++)
            {
                stage.blocks[r, c] = SpawnBlockForStage(r, c);
                stage.cells[r, c] = SpawnCellForStage(r, c);
            }
        return stage;
    }

    public StageInfo? LoadStage(string? stagefile)
    {
        var info = StageReader.LoadStage(stagefile);
        // What was read, not the record itself: a stage file may be long, and the log is read by people.
        if (info is not null)
            Log.Info($"Stage file read: {info.row} x {info.col} cells, {info.LimitedTurn} moves, {info.quests.Length} goals, "
                + $"{info.selectedBlockProperty.Length} pieces and {info.selectedObstacleProperty.Length} obstacles laid.");
        return info;
    }

    public void SetPropertyWeight(WeightedRandomPicker<int> picker)
    {
        var weights = m_StageInfo?.Weights ?? [];
        for (var element = 0; element < weights.Length; element++)
            if (weights[element] > 0)
                picker.Add(element, weights[element]);
    }

    public Block SpawnBlockForStage(int nRow, int nCol) => m_StageInfo!.GetCellType(nRow, nCol) switch
    {
        0 => SpawnEmptyBlock(),
        2 => SpawnPassBlock(),
        _ => SpawnBlock(),
    };

    public Cell SpawnCellForStage(int nRow, int nCol) => CellFactory.SpawnCell(m_StageInfo!, nRow, nCol);

    public Block SpawnEmptyBlock() => BlockFactory.SpawnBlock(BlockType.EMPTY, m_WeightedRandomPicker);

    public Block SpawnPassBlock() => BlockFactory.SpawnBlock(BlockType.PASS, m_WeightedRandomPicker);

    public Block SpawnBlock() => BlockFactory.SpawnBlock(BlockType.ElementBlock, m_WeightedRandomPicker);

    public Block SpawnSpecialBlock() => BlockFactory.SpawnBlock(BlockType.SpecialBlock, m_WeightedRandomPicker);
}
