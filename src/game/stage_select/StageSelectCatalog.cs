namespace Sproutlight;

/// <summary>The scenes of the stage selection. Its panels are built by the scenes that show them.</summary>
static class StageSelectCatalog
{
    public static void Register(Catalog catalog) => catalog.Scene(Scenes.EventDungeon, EventDungeonScene.Build);
}
