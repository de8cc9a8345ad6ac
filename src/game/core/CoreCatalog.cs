/*
 * Binds scene and template names to the methods that build them, and leaves creatures and
 * characters to registrars of their own.
 */
namespace Sproutlight;

static class CoreCatalog
{
    public static void Register(Catalog catalog)
    {
        CreatureCatalog.Register(catalog);
        catalog.Scene(Scenes.Logo, LogoScene.Build);
        catalog.Scene(Scenes.Login, LoginScene.Build);
        catalog.Template("Prefabs/CoinFly", CoinFlyView.Build);
        catalog.Scene(Scenes.DamagedSave, DamagedSaveScene.Build);
        CharacterTemplates.Register(catalog);
    }
}
