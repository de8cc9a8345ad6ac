namespace Sproutlight.Engine;

/// <summary>
/// Shows any number of items in the <see cref="ScrollView"/> on its node, with rows made only for those in view.
/// <paramref name="fill"/> gets a row, an item and its index, and must overwrite whatever the row showed before.
/// </summary>
public sealed class RecyclingList<TItem, TRow>(Vector2 cell, Func<Node> makeRow, Action<TRow, TItem, int> fill) : Component
    where TRow : Component
{
    const float GrowSeconds = 0.25f;

    readonly List<TItem> items = [];
    readonly SortedList<int, TRow> inView = [];
    readonly Stack<TRow> spare = new();

    // The length of each item along the list, kept only once a row has been given its own; lanes then are one.
    readonly List<float> lengths = [];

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
    bool Uniform => lengths.Count == 0;

    public TRow? RowOf(int index) => inView.GetValueOrDefault(index);

    /// <summary>Replaces the items, keeping the scroll position as far as the new length allows.</summary>
    public void SetItems(IEnumerable<TItem> shown)
    {
        TItem[] copy = [.. shown];
        items.Clear();
        items.AddRange(copy);
        lengths.Clear();
        Refresh();
    }

    /// <summary>Puts an item in at a position; its row, if in view, grows into place.</summary>
    public void Insert(int index, TItem item)
    {
        items.Insert(index, item);
        if (!Uniform)
            lengths.Insert(index, cell[Along]);
        Reseat();
        if (RowOf(index) is { } row)
            Tween.Run(row.Node, GrowSeconds, t => row.Node.Zoom = t).With(Ease.OutBack);
    }

    public void RemoveAt(int index)
    {
        items.RemoveAt(index);
        if (!Uniform)
            lengths.RemoveAt(index);
        Reseat();
    }

    /// <summary>Gives one item's row its own length along the list; the rows after it move to make room.</summary>
    public void Resize(int index, float length)
    {
        if (Uniform)
        {
            if (Lanes != 1)
                throw new InvalidOperationException("Only a list of one lane has rows of their own lengths.");
            lengths.AddRange(Enumerable.Repeat(cell[Along], items.Count));
        }
        lengths[index] = length;
        Reseat();
    }

    /// <summary>The length of an item's row along the list.</summary>
    public float LengthOf(int index) => Uniform ? cell[Along] : lengths[index];

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        View.Content.Size = Node.Size.WithElement(Along, ContentLength());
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
        View.GlideTo(StartOf(index) + (LengthOf(index) - Node.Size[Along]) / 2, seconds);
        FillNewRows();
    }

    /// <summary>Scrolls an item to the start of the view, as far as the list's end allows.</summary>
    public void StartAt(int index, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        View.GlideTo(StartOf(index) - Margin, seconds, ease);
        FillNewRows();
    }

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => FillNewRows();

    void FillNewRows() => ShowRowsInView(fillNew: true);

    /// <summary>Retires every row and seats those in view afresh, after the items have moved.</summary>
    void Reseat()
    {
        for (var i = inView.Count - 1; i >= 0; i--)
            Retire(i);
        View.Content.Size = Node.Size.WithElement(Along, ContentLength());
        if (View.Offset > View.MaxOffset)
            View.Offset = View.MaxOffset;
        ShowRowsInView(fillNew: true);
    }

    float ContentLength() => Uniform
        ? (items.Count + Lanes - 1) / Lanes * Pitch - Gap + 2 * Margin
        : lengths.Sum() + Math.Max(0, items.Count - 1) * Gap + 2 * Margin;

    float StartOf(int index)
    {
        if (Uniform)
            return Margin + index / Lanes * Pitch;
        var start = Margin;
        for (var i = 0; i < index; i++)
            start += lengths[i] + Gap;
        return start;
    }

    (int First, int End) InView()
    {
        if (Uniform)
        {
            return (Math.Max(0, (int)((View.Offset - Margin) / Pitch)) * Lanes,
                Math.Min(items.Count, ((int)((View.Offset + Node.Size[Along]) / Pitch) + 1) * Lanes));
        }
        var (first, end, start) = (items.Count, 0, Margin);
        for (var i = 0; i < items.Count; i++)
        {
            if (start + lengths[i] >= View.Offset && start <= View.Offset + Node.Size[Along])
                (first, end) = (Math.Min(first, i), i + 1);
            start += lengths[i] + Gap;
        }
        return (Math.Min(first, end), end);
    }

    void ShowRowsInView(bool fillNew = false)
    {
        if (!Node.Active)
            return;
        var (first, end) = InView();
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
        row.Node.Size = cell.WithElement(Along, LengthOf(index));
        var along = StartOf(index) + LengthOf(index) / 2;
        var across = (index % Lanes - (Lanes - 1) / 2f) * (cell[1 - Along] + Gap);
        row.Node.AnchorMin = row.Node.AnchorMax = View.Content.Pivot;
        row.Node.AnchoredPosition = View.Axis == Axis.Vertical ? new(across, -along) : new(along, -across);
        row.Node.Show();
        return row;
    }
}
