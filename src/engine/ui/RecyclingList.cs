namespace Sproutlight.Engine;

/// <summary>
/// Shows any number of items in the <see cref="ScrollView"/> on its node, with rows made only for those in view.
/// <paramref name="fill"/> gets a row, an item and its index, and must overwrite whatever the row showed before.
/// </summary>
public sealed class RecyclingList<TItem, TRow>(Vector2 cell, Func<Node> makeRow, Action<TRow, TItem, int> fill) : Component
    where TRow : Component
{
    readonly List<TItem> items = [];
    readonly SortedList<int, TRow> inView = [];
    readonly Stack<TRow> spare = new();

    /// <summary>Cells side by side across the direction of scrolling.</summary>
    public int Lanes { get; init; } = 1;

    public float Gap { get; init; } = 16;

    /// <summary>The room before the first row and after the last.</summary>
    public float Margin { get; init; } = 16;

    public IReadOnlyList<TItem> Items => items;

    /// <summary>The rows that exist now, in the order of their items.</summary>
    public IEnumerable<TRow> Rows => inView.Values;

    public ScrollView View => field ??= Node.Get<ScrollView>();

    int Along => (int)View.Axis;
    float Pitch => cell[Along] + Gap;

    public TRow? RowOf(int index) => inView.GetValueOrDefault(index);

    /// <summary>Replaces the items, keeping the scroll position as far as the new length allows.</summary>
    public void SetItems(IEnumerable<TItem> shown)
    {
        TItem[] copy = [.. shown];
        items.Clear();
        items.AddRange(copy);
        Refresh();
    }

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        var lines = (items.Count + Lanes - 1) / Lanes;
        View.Content.Size = Node.Size.WithElement(Along, lines * Pitch - Gap + 2 * Margin);
        if (View.Offset > View.MaxOffset)
            View.Offset = View.MaxOffset;
        ShowRowsInView();
        foreach (var (index, row) in inView.ToArray())
        {
            if (index < items.Count && Node.Active)
                fill(row, items[index], index);
        }
    }

    public void CentreOn(int index, float seconds = 0)
    {
        View.GlideTo(Margin + index / Lanes * Pitch + (cell[Along] - Node.Size[Along]) / 2, seconds);
        FillNewRows();
    }

    /// <summary>Scrolls an item to the start of the view, as far as the list's end allows.</summary>
    public void StartAt(int index)
    {
        View.GlideTo(index / Lanes * Pitch, 0);
        FillNewRows();
    }

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => FillNewRows();

    void FillNewRows() => ShowRowsInView(fillNew: true);

    void ShowRowsInView(bool fillNew = false)
    {
        if (!Node.Active)
            return;
        var first = Math.Max(0, (int)((View.Offset - Margin) / Pitch)) * Lanes;
        var end = Math.Min(items.Count, ((int)((View.Offset + Node.Size[Along]) / Pitch) + 1) * Lanes);
        for (var i = inView.Count - 1; i >= 0; i--)
        {
            if (inView.GetKeyAtIndex(i) is var index && (index < first || index >= end))
                Retire(i);
        }
        for (var index = first; index < Math.Min(end, items.Count); index++)
        {
            if (inView.ContainsKey(index))
                continue;
            var row = inView[index] = Place(index);
            if (fillNew)
                fill(row, items[index], index);
        }
    }

    void Retire(int place)
    {
        var row = inView.GetValueAtIndex(place);
        inView.RemoveAt(place);
        row.Node.Hide();
        spare.Push(row);
    }

    TRow Place(int index)
    {
        var row = spare.TryPop(out var reused)
            ? reused
            : View.Content.Adopt(makeRow().Hidden().Sized(cell.X, cell.Y)).Get<TRow>();
        var along = Margin + index / Lanes * Pitch + cell[Along] / 2;
        var across = (index % Lanes - (Lanes - 1) / 2f) * (cell[1 - Along] + Gap);
        row.Node.AnchorMin = row.Node.AnchorMax = View.Content.Pivot;
        row.Node.AnchoredPosition = View.Axis == Axis.Vertical ? new(across, -along) : new(along, -across);
        row.Node.Show();
        return row;
    }
}
