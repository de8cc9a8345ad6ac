namespace Sproutlight.BoardLegacy;

/// <summary>The scene "Game2" and the templates of its board and HUD.</summary>
public static class Game2Catalog
{
    public const string GoalPopup = "BoardLegacy/GoalPopup";

    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scenes.Game2, Game2Scene.Build);
        catalog.Template(GoalPopup, Game2PopupsView.GoalPopup);
        BlockTemplates.Register(catalog);
    }
}
