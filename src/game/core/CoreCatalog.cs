namespace Sproutlight;

static class CoreCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("Logo", LogoScene.Build);
        CreatureCatalog.Register(catalog);
        catalog.Scene(DamagedSaveScene.Name, DamagedSaveScene.Build);
    }
}
