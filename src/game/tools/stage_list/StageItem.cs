namespace Sproutlight.Tools.StageList;

/// <summary>A row of the stage list: chapter and number, an element icon for each quest entry, up to three stars.</summary>
public sealed class StageItem : Component
{
    const int Shortest = 30, Longest = 400;

    public const float Length = 150;

    public Node[] star = [];
    public Node[] properties = [];
    public Label textStageInfoOpened = null!;
    public bool isVertical = true;

    /// <summary>The list and the position of the item on show, for the row's own buttons.</summary>
    public RecyclingList<StageItemData, StageItem> list = null!;

    public int shownIndex;

    /// <summary>Everything the row shows, which shrinks with a row made shorter than it.</summary>
    public Node content = null!;

    /// <summary>A reused row hides what its last item showed, then shows this one's.</summary>
    public void UpdateData(StageItemData item)
    {
        foreach (var node in star.Concat(properties))
            node.Hide();
        var quests = item._quest.Split('|');
        for (var i = 0; i < quests.Length && i < properties.Length; i++)
            properties[i].Show();
        for (var i = 0; i < item._starpoint && i < star.Length; i++)
            star[i].Show();
        textStageInfoOpened.Text = Invariant.Text(item._chapter + 1) + " - " + Invariant.Text(item._stage_number + 1);
        content.Scale = new(MathF.Min(1, Node.Height / Length));
    }

    /// <summary>Tells the manager which row was chosen.</summary>
    public void OnClick() => Log.Info(Invariant.Text(shownIndex));

    /// <summary>Gives the row a random length, between 30 and 400, along the list.</summary>
    public void OnChangeSizeClick()
    {
        var length = Rng.Range(Shortest, Longest);
        if (isVertical)
            list.Resize(shownIndex, length);
    }

    public int Optionindex_Return() => 0;
}
