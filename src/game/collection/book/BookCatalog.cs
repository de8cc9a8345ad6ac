/*
 * Registers the scene "Book" by its builder and the sticker templates by a lookup.
 */
namespace Sproutlight;

static class BookCatalog
{
    public static void Register(Catalog catalog)
    {
        catalog.Scene(Scenes.Book, BookScene.Build);
        catalog.Templates(StickerView.FindTemplate);
    }
}
