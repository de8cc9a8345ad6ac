/*
 * Describes a level's data, but Load returns null for every level, so callers must check.
 */
namespace Sproutlight;

public class LevelData
{
    public int star3;
}

public class LevelContainer
{
    public LevelData levelData = new();

    public static LevelContainer? Load(int level) => null;
}
