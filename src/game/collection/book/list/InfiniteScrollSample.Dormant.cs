namespace Sproutlight;

// Operations that the list offers but no control of the book uses.
public sealed partial class InfiniteScrollSample
{
    public void Clear()
    {
        _MystructList_Sort_Condition.Clear();
        ShowRows();
    }

    public void MoveTo(int index, float seconds = 0)
    {
        verticalScrollList.CentreOn(index, seconds);
        Log.Info($"Move to {index}");
    }

    public void MoveToFirstData()
    {
        verticalScrollList.View.Offset = 0;
        Log.Info("Move to first data");
    }

    public void UpdateData_One(int i)
    {
        verticalScrollList.RowOf(i)?.UpdateData(_MystructList_Sort_Condition[i], i);
        Log.Info("하나 업데이트 완료");
    }

    public void Remove_One(int i)
    {
        if (i < 0 || i >= _MystructList_Sort_Condition.Count)
            return;
        _MystructList_Sort_Condition.RemoveAt(i);
        ShowRows();
    }

    public static int LoadTextFile_Linecount(string fileName) => Table.Rows(fileName).Count();
}

public sealed partial class BookItem
{
    public void UpdateDataSelf() => book.list.UpdateData_One(soltindex);

    public void RemoveSelf() => book.list.Remove_One(soltindex);
}
