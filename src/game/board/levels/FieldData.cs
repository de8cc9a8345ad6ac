/*
 * Holds the size, options and cells of one board as a level describes them. Cells lie row by row,
 * which At relies on, and ConvertToLayered turns cells given as a block and an obstacle into lists
 * of layers.
 */
namespace Sproutlight;

/// <summary>The board of one sub-level.</summary>
public class FieldData
{
    public int subLevel;
    public int maxRows;
    public int maxCols;
    public bool noRegenLevel;
    public bool scrollLevel;
    public SquareBlocks[] levelSquares = new SquareBlocks[81];
    public int row;
    public int bombTimer = 15;
    public int layers;
    public bool switchSublevelNoMatch;

    /// <summary>The cell at that place, or null outside the board.</summary>
    public SquareBlocks? At(GridPoint place) =>
        place.x < 0 || place.y < 0 || place.x >= maxCols || place.y >= maxRows ? null : levelSquares[place.y * maxCols + place.x];

    public FieldData DeepCopy()
    {
        var copy = (FieldData)MemberwiseClone();
        // The clone still shares the array of cells, so the cells are copied one by one; empty
        // entries stay null.
        copy.levelSquares = Array.ConvertAll(levelSquares, cell => cell?.DeepCopy()!);
        return copy;
    }

    public void ConvertToLayered()
    {
        if (layers != 0)
            return;
        foreach (var cell in levelSquares.OfType<SquareBlocks>())
        {
            if (cell.blocks.Count == 0 && cell.block != SquareTypes.NONE)
            {
                // A cell with SugarSquare on 2 layers and a WireBlock obstacle on 1 gets 1 + 2 + 1
                // = 4 entries, the empty square first.
                cell.blocks.Add(new SquareTypeLayer { squareType = SquareTypes.EmptySquare });
                AddLayers(cell, cell.block, cell.blockLayer);
                AddLayers(cell, cell.obstacle, cell.obstacleLayer);
            }
            layers = Math.Max(layers, cell.blocks.Count);
        }
    }

    public static void AddLayers(SquareBlocks squareBlocks, SquareTypes type, int layers)
    {
        for (var i = 0; i < layers && type.IsBlock(); i++)
            squareBlocks.blocks.Add(new SquareTypeLayer { squareType = type });
    }
}
