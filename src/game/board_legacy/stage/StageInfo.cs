using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight.BoardLegacy;

/// <summary>A stage file: the JSON keys are the field names, the top row of <see cref="cells"/> first.</summary>
public class StageInfo
{
    public int row;
    public int col;
    public int[] cells = [];
    public int LimitedTurn;
    public PuzzleClearQuest[] quests = [];
    public SelectedBlockType[] selectedBlockProperty = [];
    public SelectedObstacleBlockType[] selectedObstacleProperty = [];
    public bool addTurn;
    public bool removeBlock;
    public bool changeBlockElemental;
    public JsonVector cameraPosition = new();
    public float cameraBordunit;
    public float fire;
    public float water;
    public float wind;
    public float earth;
    public float grass;
    public float light;
    public float dark;

    /// <summary>The weights of the seven elements, fire first.</summary>
    public float[] Weights => [fire, water, wind, earth, grass, light, dark];

    /// <summary>Row 0 is the bottom row; past the end of the list a cell is empty.</summary>
    public int GetCellType(int nRow, int nCol)
    {
        var index = col * (row - 1 - nRow) + nCol;
        return index >= 0 && index < cells.Length ? cells[index] : 0;
    }

    public bool DoValidation() => cells.Length == row * col;

    public override string ToString() => JsonSerializer.Serialize(this, StageJson.Options);
}

public class PuzzleClearQuest
{
    public StageClearType clearType;
    public int targetQuantity;
}

/// <summary>A piece laid on the cells of <see cref="blockpositionid"/> ("row:col" joined by "-").</summary>
public class SelectedBlockType
{
    public string blockpositionid = "";
    public BlockType blocktype;
    public BlockQuestType BlockQuestType;
    public Property Property;
    public ChainLayerBlock chain;
    public IceLayerBlcok ice;
    public BoxLayerBlcok box;
}

public class SelectedObstacleBlockType
{
    public string blockpositionid = "";
    public Obstacle obstacletype;
    public BlockType blocktype = BlockType.ObstacleBlock;
    public int hp;
}

public class Quest
{
    public StageClearType clearType;
    public int element;
}

public class JsonVector
{
    public float x, y, z;
}

public enum StageID { stage00001 }

static class StageJson
{
    public static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        NumberHandling = JsonNumberHandling.AllowReadingFromString,
        AllowTrailingCommas = true,
        ReadCommentHandling = JsonCommentHandling.Skip,
    };
}
