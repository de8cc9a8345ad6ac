namespace Sproutlight;

/// <summary>Loads a copy of a story level by its number.</summary>
public static class ScriptableLevelManager
{
    public static LevelData? LoadLevel(int n) => LevelContainer.Load(n)?.levelData.DeepCopy(n);
}

/// <summary>Loads story levels for inspection or for play.</summary>
public static class LoadingManager
{
    public static LevelData? LoadlLevel(int currentLevel)
    {
        var level = ScriptableLevelManager.LoadLevel(currentLevel);
        level?.CheckLayers();
        return level;
    }

    public static LevelData? LoadForPlay(int currentLevel)
    {
        var level = LoadlLevel(currentLevel)?.DeepCopyForPlay(currentLevel);
        level?.InitTargetObjects(true);
        return level;
    }

    public static int GetLastLevelNum()
    {
        var last = 0;
        while (LevelContainer.Exists(last + 1))
            last++;
        return last;
    }
}
