namespace Sproutlight.Harness;

public sealed partial class TestGame
{
    /// <summary>Goes from the main screen into the creature book.</summary>
    public BookManager OpenBook()
    {
        World.Enter();
        Click(MainManager.Instance.btn_book);
        RunUntilScene("Book");
        return Scene.Find<BookManager>()!;
    }

    /// <summary>Scrolls the book's list to a creature and clicks its card.</summary>
    public void ClickCard(int number)
    {
        World.Enter();
        var list = Scene.Find<InfiniteScrollSample>()!;
        var place = list._MystructList_Sort_Condition.FindIndex(row => row._num == number);
        list.verticalScrollList.CentreOn(place);
        Click(list.verticalScrollList.RowOf(place)!);
    }

    /// <summary>In edit mode, raises the sticker bar and clicks one of its entries.</summary>
    public void ClickSticker(int position)
    {
        ClickKey("Book_Add_Sticker");
        var book = Scene.Find<BookManager>()!;
        RunUntil(() => !book.decobar.upactive);
        Click(book.creaturebook.stickerdeco[position]);
        RunUntil(() => !book.decobar.downactive);
    }
}
