namespace Sproutlight.Engine;

/// <summary>
/// What a <see cref="RecyclingList{TItem, TRow}"/> does apart from its items: where the rows go and which are in view. It
/// is not generic, so that its code is compiled ahead once, rather than for the first list of each kind of item as the
/// first frame of its screen waits.
/// </summary>
public abstract class RecyclingRows(Vector2 cell, Func<Node> makeRow) : Component
{
    const float GrowSeconds = 0.25f;

    readonly SortedList<int, Component> inView = [];
    readonly Stack<Component> spare = new();

    // The length of each item along the list, kept only once a row has been given its own; lanes then are one.
    readonly List<float> lengths = [];

    /// <summary>Cells side by side across the direction of scrolling.</summary>
    public int Lanes { get; init; } = 1;

    public float Gap { get; init; } = 16;

    /// <summary>The room before the first row and after the last.</summary>
    public float Margin { get; init; } = 16;

    public ScrollView View => field ??= Node.Get<ScrollView>();

    /// <summary>The rows that exist now, in the order of their items.</summary>
    private protected IList<Component> RowsInView => inView.Values;

    private protected abstract int Count { get; }

    int Along => (int)View.Axis;
    float Pitch => cell.Along(Along) + Gap;
    bool Uniform => lengths.Count == 0;

    /// <summary>Gives one item's row its own length along the list; the rows after it move to make room.</summary>
    public void Resize(int index, float length)
    {
        if (Uniform)
        {
            if (Lanes != 1)
                throw new InvalidOperationException("Only a list of one lane has rows of their own lengths.");
            lengths.AddRange(Enumerable.Repeat(cell.Along(Along), Count));
        }
        lengths[index] = length;
        Reseat();
    }

    /// <summary>The length of an item's row along the list.</summary>
    public float LengthOf(int index) => Uniform ? cell.Along(Along) : lengths[index];

    /// <summary>Fills the rows in view again.</summary>
    public void Refresh()
    {
        View.Content.Size = Node.Size.WithAlong(Along, ContentLength());
        if (View.Offset > View.MaxOffset)
            View.Offset = View.MaxOffset;
        ShowRowsInView();
        foreach (var (index, row) in inView.ToArray())
        {
            if (index < Count && Node.Active)
                Fill(row, index);
        }
    }

    public void CentreOn(int index, float seconds = 0)
    {
        View.GlideTo(StartOf(index) + (LengthOf(index) - Node.Size.Along(Along)) / 2, seconds);
        FillNewRows();
    }

    /// <summary>Scrolls an item to the start of the view, as far as the list's end allows.</summary>
    public void StartAt(int index, float seconds = 0, Ease ease = Ease.OutCubic)
    {
        View.GlideTo(StartOf(index) - Margin, seconds, ease);
        FillNewRows();
    }

    private protected Component? InViewAt(int index) => inView.GetValueOrDefault(index);

    /// <summary>Shows one item in a row, overwriting whatever the row showed before.</summary>
    private protected abstract void Fill(Component row, int index);

    /// <summary>The row's own component on a node that makeRow gave.</summary>
    private protected abstract Component RowOn(Node made);

    /// <summary>Makes room for an item put in at a position, or takes away the room of one removed.</summary>
    private protected void InsertedAt(int index)
    {
        if (!Uniform)
            lengths.Insert(index, cell.Along(Along));
        Reseat();
        if (InViewAt(index) is { } row)
            Tween.Run(row.Node, GrowSeconds, t => row.Node.Zoom = t).With(Ease.OutBack);
    }

    private protected void RemovedAt(int index)
    {
        if (!Uniform)
            lengths.RemoveAt(index);
        Reseat();
    }

    private protected void Replaced()
    {
        lengths.Clear();
        Refresh();
    }

    protected override void OnEnable() => Refresh();

    protected override void LateUpdate() => FillNewRows();

    void FillNewRows() => ShowRowsInView(fillNew: true);

    /// <summary>Retires every row and seats those in view afresh, after the items have moved.</summary>
    void Reseat()
    {
        for (var i = inView.Count - 1; i >= 0; i--)
            Retire(i);
        View.Content.Size = Node.Size.WithAlong(Along, ContentLength());
        if (View.Offset > View.MaxOffset)
            View.Offset = View.MaxOffset;
        ShowRowsInView(fillNew: true);
    }

    float ContentLength() => Uniform
        ? (Count + Lanes - 1) / Lanes * Pitch - Gap + 2 * Margin
        : lengths.Sum() + Math.Max(0, Count - 1) * Gap + 2 * Margin;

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
                Math.Min(Count, ((int)((View.Offset + Node.Size.Along(Along)) / Pitch) + 1) * Lanes));
        }
        var (first, end, start) = (Count, 0, Margin);
        for (var i = 0; i < Count; i++)
        {
            if (start + lengths[i] >= View.Offset && start <= View.Offset + Node.Size.Along(Along))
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
        for (var index = first; index < Math.Min(end, Count); index++)
        {
            if (inView.ContainsKey(index))
                continue;
            var row = inView[index] = Place(index);
            if (fillNew)
                Fill(row, index);
        }
    }

    void Retire(int place)
    {
        var row = inView.GetValueAtIndex(place);
        inView.RemoveAt(place);
        row.Node.Hide();
        spare.Push(row);
    }

    Component Place(int index)
    {
        var row = spare.TryPop(out var reused) ? reused : RowOn(View.Content.Adopt(makeRow().Hidden().Sized(cell.X, cell.Y)));
        row.Node.Size = cell.WithAlong(Along, LengthOf(index));
        var along = StartOf(index) + LengthOf(index) / 2;
        var across = (index % Lanes - (Lanes - 1) / 2f) * (cell.Along(1 - Along) + Gap);
        row.Node.AnchorMin = row.Node.AnchorMax = View.Content.Pivot;
        row.Node.AnchoredPosition = View.Axis == Axis.Vertical ? new(across, -along) : new(along, -across);
        row.Node.Show();
        return row;
    }
}
