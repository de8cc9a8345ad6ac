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

    public static readonly string[] All = [QuestBoard, ConfigImport, SavePrototypes, Ciphers, BlockSlide, StageList, Palettes, Learning];
}

static class ToolsCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(ToolScenes.QuestBoard, QuestBoard.QuestBoardScene.Build);
        catalog.Scene(ToolScenes.Ciphers, Ciphers.CipherScene.Build);
        catalog.Scene(ToolScenes.StageList, StageList.StageListScene.Build);
        catalog.Scene(ToolScenes.BlockSlide, BlockSlide.BlockSlideScene.Build);
        catalog.Scene(ToolScenes.Palettes, Palettes.PaletteScene.Build);
        catalog.Scene(ToolScenes.Learning, Learning.LearningScene.Build);
        catalog.Scene(ToolScenes.ConfigImport, ConfigImport.ConfigImportScene.Build);
        catalog.Template(ConfigImport.LoadTest.TemplatePath, ConfigImport.ConfigImportScene.Creature001);
        catalog.Scene(ToolScenes.SavePrototypes, SavePrototypes.SavePrototypeScene.Build);
    }
}
