/*
 * Registers the demo scenes under the names in ToolScenes, along with one template that the config
 * import demo uses. Each scene's builder goes through Demo, which adds a back key when no game
 * manager is running.
 */
namespace Sproutlight.Tools;

/// <summary>The names of the developers' demo scenes. No menu of the game opens them.</summary>
public static class ToolScenes
{
    public const string QuestBoard = "QuestBoard";
    public const string ConfigImport = "ConfigImport";
    public const string SavePrototypes = "SavePrototypes";
    public const string Ciphers = "Ciphers";
    public const string BlockSlide = "BlockSlide";
    public const string StageList = "StageList";
    public const string Palettes = "Palettes";
    public const string Learning = "Learning";

    /// <summary>
    /// A new demo needs its name here as well as a scene in Register, since neither list is made
    /// from the other.
    /// </summary>
    public static readonly string[] All =
        [QuestBoard, ConfigImport, SavePrototypes, Ciphers, BlockSlide, StageList, Palettes, Learning];
}

static class ToolsCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(ToolScenes.QuestBoard, Demo(QuestBoard.QuestBoardScene.Build));
        catalog.Scene(ToolScenes.Ciphers, Demo(Ciphers.CipherScene.Build));
        catalog.Scene(ToolScenes.StageList, Demo(StageList.StageListScene.Build));
        catalog.Scene(ToolScenes.BlockSlide, Demo(BlockSlide.BlockSlideScene.Build));
        catalog.Scene(ToolScenes.Palettes, Demo(Palettes.PaletteScene.Build));
        catalog.Scene(ToolScenes.Learning, Demo(Learning.LearningScene.Build));
        catalog.Scene(ToolScenes.ConfigImport, Demo(ConfigImport.ConfigImportScene.Build));
        // The path is taken from LoadTest itself, so the template and the test that names it can't
        // drift apart.
        catalog.Template(ConfigImport.LoadTest.TemplatePath, ConfigImport.ConfigImportScene.Creature001);
        catalog.Scene(ToolScenes.SavePrototypes, Demo(SavePrototypes.SavePrototypeScene.Build));
    }

    // Opened alone, a demo has no game manager to carry the back key.
    static Func<Node[]> Demo(Func<Node[]> build) =>
        () => GameManager.Current is null ? [.. build(), Node.Of(new BackKey(), "BackKey")] : build();
}
