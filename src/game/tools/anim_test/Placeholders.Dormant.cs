namespace Sproutlight;

/// <summary>A stage number for a level test screen that was never made.</summary>
public sealed class TestLevelGUI : Component
{
    public int LevelNumber;
}

/// <summary>Paths of settings to look up, for a search tool that was never made.</summary>
public sealed class ObjectSearch : Component
{
    public List<string> objectPath = [];
}
