namespace Sproutlight;

static class CoreCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("Logo", LogoScene.Build);
    }
}
