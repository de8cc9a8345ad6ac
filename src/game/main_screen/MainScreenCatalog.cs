namespace Sproutlight;

/// <summary>The scenes and templates of the main screen.</summary>
public static class MainScreenCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("Main", MainScene.Build);
        catalog.Template("Prefabs/Plant", SeedZoneView.Plant);
        catalog.Template("Prefabs/CradleCard", CradleView.Card);
        catalog.Templates(GardenView.Find);
    }
}
