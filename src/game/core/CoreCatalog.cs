namespace Sproutlight;

static class CoreCatalog
{
    public static void Register(Catalog catalog)
    {
        CreatureCatalog.Register(catalog);
        catalog.Scene("Logo", LogoScene.Build);
        catalog.Scene("Login", LoginScene.Build);
        catalog.Template("Prefabs/CoinFly", CoinFlyView.Build);
        catalog.Scene(DamagedSaveScene.Name, DamagedSaveScene.Build);
        CharacterTemplates.Register(catalog);
    }
}
