/*
 * Opens the page of each creature still marked new, checks that this clears the mark, and steps
 * back to the list for the next one. OpenBook and TapCard are shared with Placing, which uses the
 * same cards to choose who lives in the garden.
 */
namespace Sproutlight.Harness;

/// <summary>Looks up each new creature in the book.</summary>
sealed class Reading(Player player) : Activity(player)
{
    public override bool IsDue => !DoneThisVisit && Manager.HasNewCreature();

    public static BookManager OpenBook(Player player)
    {
        player.Press(MainManager.Instance.btn_book);

        // The book's tutorial ends in the garden.
        if (Scene.Name != "Book")
        {
            player.ReturnToGarden();
            player.Press(MainManager.Instance.btn_book);
        }
        return Scene.Find<BookManager>()!;
    }

    public static void TapCard(Player player, BookManager book, int number)
    {
        var cards = book.list.verticalScrollList;
        // The place is taken from the list as it is currently sorted, since a creature's number
        // says nothing about its row.
        var place = book.list._MystructList_Sort_Condition.FindIndex(row => row._num == number);
        player.Game.Click(player.ScrollTo(cards.View, () => cards.RowOf(place)?.Node));
    }

    protected override void Perform()
    {
        var book = OpenBook(Player);
        // The filter is lazy, so each creature's mark is read when its turn comes.
        foreach (var creature in Player.Creatures.Where(creature => creature.isnew))
        {
            TapCard(Player, book, creature.num);
            Player.Expect(book.pannel_bookui.Shown && !creature.isnew, $"The page of {creature.num} has not opened.");
            Player.StepBack();
            Note(Deed.BookPageRead);
        }
    }
}
