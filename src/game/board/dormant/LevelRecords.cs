namespace Sproutlight;

/// <summary>The cells of a single board, kept apart from any level.</summary>
public class LevelObject
{
    public SquareBlocks[] levelSquaresFile = new SquareBlocks[81];
}

/// <summary>Many levels in one asset. The game keeps a file for each instead.</summary>
public class LevelScriptable
{
    public List<LevelData> levels = [];

    /// <summary>The short form of a level, without events, enemies or seeds.</summary>
    public class LevelKeeper
    {
        public int levelNum;
        public List<FieldData> fields = [];
        public TargetContainer? target;
        public Target? targetObject;
        public LIMIT limitType;
        public int limit = 25;
        public int colorLimit = 5;
        public int star1 = 100;
        public int star2 = 300;
        public int star3 = 500;
        public bool enableMarmalade;
        public int maxRows;
        public int maxCols;
        public int currentSublevelIndex;
        public List<SubTargetContainer> subTargetsContainers = [];
    }
}
