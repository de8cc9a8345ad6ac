/*
 * Enters scenes and templates in the catalog under the names by which they are later asked for.
 * Builders are passed as functions, not as finished nodes.
 */
namespace Sproutlight;

/// <summary>The scenes and templates of the main screen, the explorations and the town.</summary>
public static class MainScreenCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scenes.Main, MainScene.Build);
        catalog.Template("Prefabs/Plant", SeedZoneView.Plant);
        catalog.Template("Prefabs/CradleCard", CradleView.Card);
        // Templates takes a lookup function instead of a single name and builder.
        catalog.Templates(GardenView.Find);

        catalog.Scene(Scenes.Exploration, ExplorationScene.Build);
        catalog.Scene(Scenes.Town, TownScene.Build);
        catalog.Templates(StreetView.Find);
        // The lambda binds the text key, so one Hint builder serves both tutorials.
        catalog.Template(TutorialView.Folder + "TownTuto", () => TownScene.Hint("Town_Tutorial_Walk"));
        catalog.Template(TutorialView.Folder + "TownTuto_1", () => TownScene.Hint("Town_Tutorial_Talk"));
    }
}
