/*
 * Gathers what the parts of the game register into one catalog, and picks the scene that a new
 * world asks for first.
 */
namespace Sproutlight;

/// <summary>Every scene and template of the game.</summary>
public static class GameCatalog
{
    /// <summary>Asks a new world for the scene that it begins with.</summary>
    public static void Begin(World world) =>
        world.LoadScene(world.DamagedFiles.Any(file => file.Name == Preferences.FileName) ? Scenes.DamagedSave : Scenes.Logo);

    /// <summary>
    /// Gives a new catalog on each call. The World constructor hands the catalog's preference keys,
    /// check and writers to its Preferences, so these must be registered before a world is made
    /// with it.
    /// </summary>
    public static Catalog Build()
    {
        var catalog = new Catalog();
        catalog.KeptPreferences(StoredProgress.PreferenceKeys);
        catalog.BeforePreferencesWrite(GameManager.WriteProgress);
        catalog.CheckPreferences(PreferencesCheck.IsSound);
        CoreCatalog.Register(catalog);
        BookCatalog.Register(catalog);
        BoardCatalog.Register(catalog);
        BoardLegacy.EffectCatalog.Register(catalog);
        BoardLegacy.Game2Catalog.Register(catalog);
        BoardLegacy.TutorialCatalog.Register(catalog);
        StageCatalog.Register(catalog);
        StageSelectCatalog.Register(catalog);
        SkillsCatalog.Register(catalog);
        MainScreenCatalog.Register(catalog);
        ShopCatalog.Register(catalog);
        StoryCatalog.Register(catalog);
        Tools.ToolsCatalog.Register(catalog);
        return catalog;
    }
}
