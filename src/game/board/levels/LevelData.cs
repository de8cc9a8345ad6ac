namespace Sproutlight;

/// <summary>One level: its boards, limit, colours, stars and goals. A stage plays a private copy.</summary>
public partial class LevelData
{
    const int NeverAnEvent = 87;

    static readonly PerWorld<LevelData> current = new();

    public bool isEventDungeon;
    public bool readyItemRestrict;
    public int propertyRestrict;
    public bool isRestrictStage;
    public int eventDungeonId;
    public int enemyId;
    public bool SpawnerExits;
    public string Name;
    public int levelNum;
    public bool skipAddColor;
    public List<FieldData> fields = [];
    public int minScore = 480;
    public int maxScore = 680;
    public int minSeedCount = 20;
    public int maxSeedCount = 40;
    public LIMIT limitType;
    public Property property = Property.fire;
    public int[] ingrCountTarget = new int[2];
    public int limit = 25;
    public int colorLimit = 5;
    public List<int> colorList = [];
    public int[] colorProb = [];
    public int star1 = 100;
    public int star2 = 300;
    public int star3 = 500;
    public bool enableMarmalade;
    public int selectedTutorial;
    public int currentSublevelIndex;
    public bool generateIngredientOnlyFromSpawner;

    /// <summary>A level in the making; reading a level file must not displace the one in play.</summary>
    internal LevelData(int number)
    {
        levelNum = number;
        Name = "Level " + number;
        LoadTargetObject();
    }

    public LevelData(bool isPlaying, int currentLevel) : this(currentLevel) => THIS = this;

    public LevelData(bool isPlaying, string path) : this(isPlaying, 0) { }

    /// <summary>The level in play.</summary>
    public static LevelData THIS { get => current.Value!; set => current.Value = value; }

    public int maxRows { get => GetField().maxRows; set => GetField().maxRows = value; }

    public int maxCols { get => GetField().maxCols; set => GetField().maxCols = value; }

    public FieldData GetField() => fields[currentSublevelIndex];

    public FieldData GetField(int index) => fields[currentSublevelIndex = index];

    public SquareBlocks GetBlock(int row, int col) => GetField().levelSquares[row * maxCols + col];

    public SquareBlocks GetBlock(GridPoint vec) => GetBlock(vec.y, vec.x);

    public FieldData AddNewField()
    {
        fields.Add(new FieldData());
        return fields[^1];
    }

    public void RemoveField() => fields.RemoveAt(fields.Count - 1);

    public void CheckLayers() => fields.ForEach(board => board.ConvertToLayered());

    /// <summary>
    /// A copy that shares with this level nothing that play changes; the goal kinds stay the catalogue's, and the copy
    /// starts without goal counters, which each play builds for itself.
    /// </summary>
    public LevelData DeepCopy(int level)
    {
        LoadTargetObject();
        SetTargetFromArray();
        var copy = (LevelData)MemberwiseClone();
        copy.levelNum = level;
        copy.Name = "Level " + level;
        copy.isEventDungeon = isEventDungeon && levelNum != NeverAnEvent;
        copy.fields = fields.ConvertAll(board => board.DeepCopy());
        copy.colorList = [.. colorList];
        copy.colorProb = [.. colorProb];
        copy.ingrCountTarget = [.. ingrCountTarget];
        copy.TargetCounters = [];
        copy.subTargetsContainers = subTargetsContainers.ConvertAll(goal => goal.DeepCopy());
        copy.targetObject = targetObject?.DeepCopy();
        return copy;
    }

    public LevelData DeepCopyForPlay(int level) => THIS = DeepCopy(level);
}
