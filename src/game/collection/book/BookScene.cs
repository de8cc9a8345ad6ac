/*
 * Builds the node tree of the book and wires it to its controller in the same pass. The controller
 * and KX_BookManager are created first, because the views take the controller for their callbacks
 * and write their nodes back into its fields through As(out ...). By the time Build returns the
 * full tree, those references are filled.
 */
namespace Sproutlight;

/// <summary>The scene "Book": the lawn with the placed creatures, the open book below it, and the page over both.</summary>
static class BookScene
{
    public static Node[] Build()
    {
        var book = new BookManager();
        var manager = Node.Of(book, BookManager.ObjectName);
        // The controller alone is enough here: its OnCreate sees that there is no game and loads
        // the login scene.
        if (GameManager.Current is null)
            return [manager];

        // The list's reference is filled further down, as the tree is built; cards then reach the
        // controller through this component.
        var links = new KX_BookManager { _BookManager = book };
        return
        [
            Ui.Camera(),
            manager.With(links),
            Ui.Screen("Book",
                Ui.Backdrop("Book/Shelf"),
                Ui.Twinkles(1000, 420).At(0, 700),
                Ui.Title(Text.Key("Creature_Encyclopedia")).Pin(Anchor.Top, 0, -96),
                Ui.BackButton(book.ExitBook).As(out book.btn_exit),
                PlacementView.Slots(book),
                BookListView.Build(book).As(out links._InfiniteScrollSample),
                Ui.Pill("Icons/Book", out book.text_countingCreature, 250).At(-310, -806),
                PlacementView.PlaceButton(book).At(240, -806),
                CreaturePageView.Build(book).As(out book.pannel_bookui)),
            Ui.Screen("Popups", SortingLayer.UI, Theme.PopupOrder,
                CreaturePageView.SkillPopup(book).As(out book.popup_skillinfo),
                StickerView.SalePopup(book).As(out book.popup_salequestion),
                StickerView.ResetPopup(book).As(out book.popup_resetquestion),
                RewardPopupView.Build().As(out book.RewardUI)),
            TutorialView.Overlay(out book.tutorial, book.TutorialEvent),
        ];
    }

    /// <summary>Three star places, each with the star that fills it.</summary>
    public static Node Stars(Node[] stars, float size) =>
        Ui.Row(0, Enumerable.Range(0, stars.Length).Select(place => Ui.Group(size, size,
            Ui.Picture("Icons/StarEmpty", size).Tinted(Color.White.WithAlpha(0.4f)),
            Ui.Picture("Icons/Star", size).As(out stars[place]))));
}
