using Sproutlight.BoardLegacy;

namespace Sproutlight.Harness;

/// <summary>
/// A board of the earlier engine without a scene or views, laid out exactly as a <see cref="StageText"/> sketch says:
/// for the rules that read and mark the grid. It needs a world for its random draws.
/// </summary>
public static class BareBoard
{
    public static Board Of(string sketch, float[]? weights = null) => StageOf(sketch, weights).board;

    /// <summary>The stage around such a board, for the steps that the stage runs on it.</summary>
    public static Stage StageOf(string sketch, float[]? weights = null)
    {
        var file = StageText.Parse(sketch, weights: weights);
        var picker = new WeightedRandomPicker<int>();
        var stage = StageBuilder.BuildStage(0, StageText.Json(file), picker.WithWeights(file.Weights));
        StageOverrides.Apply(stage.board, file.selectedBlockProperty, file.selectedObstacleProperty);
        return stage;
    }

    /// <summary>The board as a sketch, top row first; a gap shows as <c>_</c>.</summary>
    public static string Sketch(this Board board) => string.Join('\n', Enumerable.Range(0, board.maxRow).Reverse().Select(row =>
        string.Join(' ', Enumerable.Range(0, board.maxCol).Select(col => Token(board, row, col)))));

    static string Token(Board board, int row, int col) => board.blocks[row, col] switch
    {
        null => board.cells[row, col].type == CellType.EMPTY ? "x" : "_",
        { type: BlockType.PASS } => "p",
        { type: BlockType.EMPTY } => "e",
        { type: BlockType.ElementBlock } block => StageText.Elements[(int)block.property].ToString(),
        { type: BlockType.SpecialBlock } block => "VHCZTX"[(int)block.questType - 1].ToString(),
        { type: BlockType.OBJECT } => "O",
        { type: BlockType.Thicket } => "#",
        { type: BlockType.ObstacleBlock } block => (block.obstacle == Obstacle.ICE ? "I" : "B") + block.durability,
        _ => "?",
    };

    static WeightedRandomPicker<int> WithWeights(this WeightedRandomPicker<int> picker, float[] weights)
    {
        for (var element = 0; element < weights.Length; element++)
            if (weights[element] > 0)
                picker.Add(element, weights[element]);
        return picker;
    }
}
