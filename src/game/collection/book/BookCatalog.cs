namespace Sproutlight;

static class BookCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene("Book", BookScene.Build);
        catalog.Templates(StickerView.FindTemplate);
    }
}
