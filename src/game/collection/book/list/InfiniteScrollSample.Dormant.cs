/*
 * Edits the book's list directly and scrolls it, beside the filter path of InsertDataAll. The list
 * methods work on dataList or the filtered rows and leave _myStructs whole, so the next
 * InsertDataAll brings back whatever was cleared or removed. The BookItem methods act through the
 * shared Book.list.
 */
using System.Globalization;

namespace Sproutlight;

// Operations that the list offers but no control of the book uses.
public sealed partial class InfiniteScrollSample
{
    const string JumpOption = "0";
    const int SamplePortrait = 86;

    /// <summary>The row to jump to, and how many seconds the jump takes.</summary>
    public Dropdown? moveDataSelect;
    public TextField? moveDataTime;

    public void Clear()
    {
        // Emptying the filtered list first makes ReplaceRows rebuild from nothing and add the old
        // row count to removeCount.
        _MystructList_Sort_Condition.Clear();
        ReplaceRows();
    }

    public void MoveTo(int index)
    {
        // A missing field or unreadable text leaves seconds at 0, and the jump still goes ahead
        // after the log line.
        if (!float.TryParse(moveDataTime?.Text, CultureInfo.InvariantCulture, out var seconds))
            Log.Info("Time is not Number");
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
        // An index outside the list, -1 included, finds no row and changes nothing.
        if (dataList.ElementAtOrDefault(i) is not { } row)
            return;
        var portraits = GameManager.Instance.stageselectconfig.creature;
        // Keeps the row's present portrait when the config has none at SamplePortrait.
        row._img_creature = portraits.ElementAtOrDefault(SamplePortrait) ?? row._img_creature;
        Log.Info("하나 업데이트 완료");
        verticalScrollList.RowOf(i)?.UpdateData(row);
    }

    public void Remove_One(int i)
    {
        if (i < 0 || i >= dataList.Count)
            return;
        dataList.RemoveAt(i);
        removeCount++;
        ShowRows();
    }

    public static int LoadTextFile_Linecount(string fileName) => Table.Rows(fileName).Length;
}

public sealed partial class BookItem
{
    const int SmallestSize = 30, SizeBound = 400;

    public bool isVertical = true;

    /// <returns>The place of the jump option that names this creature, or -1.</returns>
    public int Optionindex_Return() =>
        Book.list.moveDataSelect?.Options.ToList().IndexOf(Invariant.Text(data.summary._creature + 1)) ?? -1;

    public void UpdateDataSelf() => Book.list.UpdateData_One(Optionindex_Return());

    public void RemoveSelf() => Book.list.Remove_One(Optionindex_Return());

    public void OnChangeSizeClick()
    {
        var size = Rng.Range(SmallestSize, SizeBound);
        Node.Size = isVertical ? Node.Size with { Y = size } : Node.Size with { X = size };
        Book.list.verticalScrollList.Refresh();
    }
}
