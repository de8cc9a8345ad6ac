namespace Sproutlight.Engine;

/// <summary>
/// Shows any number of items in the <see cref="ScrollView"/> on its node, with rows made only for those in view.
/// <paramref name="fill"/> gets a row, an item and its index, and must overwrite whatever the row showed before.
/// </summary>
public sealed class RecyclingList<TItem, TRow>(Vector2 cell, Func<Node> makeRow, Action<TRow, TItem, int> fill)
    : RecyclingRows(cell, makeRow)
    where TRow : Component
{
    readonly List<TItem> items = [];

    public IReadOnlyList<TItem> Items => items;

    /// <summary>The rows that exist now, in the order of their items.</summary>
    public IEnumerable<TRow> Rows => RowsInView.Cast<TRow>();

    private protected override int Count => items.Count;

    public TRow? RowOf(int index) => (TRow?)InViewAt(index);

    /// <summary>Replaces the items, keeping the scroll position as far as the new length allows.</summary>
    public void SetItems(IEnumerable<TItem> shown)
    {
        TItem[] copy = [.. shown];
        items.Clear();
        items.AddRange(copy);
        Replaced();
    }

    /// <summary>Puts an item in at a position; its row, if in view, grows into place.</summary>
    public void Insert(int index, TItem item)
    {
        items.Insert(index, item);
        InsertedAt(index);
    }

    public void RemoveAt(int index)
    {
        items.RemoveAt(index);
        RemovedAt(index);
    }

    private protected override void Fill(Component row, int index) => fill((TRow)row, items[index], index);

    private protected override Component RowOn(Node made) => made.Get<TRow>();
}
