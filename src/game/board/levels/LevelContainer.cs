namespace Sproutlight;

/// <summary>A loaded level file: the level and its goals. See "Levels" in docs/content.md.</summary>
public class LevelContainer(LevelData levelData, TargetLevel goals)
{
    const string StoryLevel = "Levels/Level_";

    static readonly PerWorld<Dictionary<string, LevelContainer?>> loaded = new();

    public LevelData levelData = levelData;
    public TargetLevel goals = goals;

    static Dictionary<string, LevelContainer?> Loaded => loaded.Value ??= new(StringComparer.OrdinalIgnoreCase);

    public void SetData(LevelData data) => levelData = data;

    public static LevelContainer? Load(int level) => Load(StoryLevel + level);

    /// <summary>Null when the file is missing, or is refused; a refusal is logged with its place and reason.</summary>
    public static LevelContainer? Load(string path)
    {
        if (!Loaded.TryGetValue(path, out var level))
            Loaded[path] = level = Read(path);
        return level;
    }

    public static TargetLevel? LoadGoals(int level) => Load(level)?.goals;

    /// <summary>The goals of a level file; a goal path is another name for its story or event level.</summary>
    public static TargetLevel? LoadGoals(string path) => Load(path
        .Replace("Targets/TargetLevel", "Level_", StringComparison.OrdinalIgnoreCase)
        .Replace("Target/TargetLevel", "Level/Level_", StringComparison.OrdinalIgnoreCase))?.goals;

    /// <summary>Serves a level from a text in place of the file at that path.</summary>
    public static LevelContainer Provide(string path, string text) => Loaded[path] = LevelReader.Read(text, path);

    public static bool Exists(int level) => Assets.Has(StoryLevel + level, "txt");

    static LevelContainer? Read(string path)
    {
        try
        {
            return Assets.Text(path) is { } text ? LevelReader.Read(text, path) : null;
        }
        catch (InvalidDataException refusal)
        {
            Log.Error(refusal.Message);
            return null;
        }
    }
}
