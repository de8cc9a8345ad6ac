namespace Sproutlight;

/// <summary>A box whose content is drawn by weight. The four comma lists are parallel.</summary>
public class Gacha
{
    public string name_kr = "";
    public string name_en = "";
    public string itemWeight = "";
    public string itemList = "";
    /// <summary>0 marks an entry that the gacha button reveals as a creature.</summary>
    public string type = "";
    public string quantity = "";
    /// <summary>The box's picture, as a path through a "Resources" folder.</summary>
    public string resource = "";

    /// <summary>A picker of positions in the lists.</summary>
    public WeightedRandomPicker<int> Picker()
    {
        var picker = new WeightedRandomPicker<int>();
        foreach (var (position, weight) in itemWeight.Split(',').Index())
            picker.Add(position, Invariant.Float(weight));
        return picker;
    }

    public RewardData Entry(int position) =>
        new(Invariant.Int(itemList.Split(',')[position]), Invariant.Int(quantity.Split(',')[position]));

    public RewardData[] Draw(int count)
    {
        var picker = Picker();
        return [.. Enumerable.Range(0, Math.Max(count, 0)).Select(_ => Entry(picker.GetRandomPick()))];
    }
}

/// <summary>Boxes by item id.</summary>
public class GachaData : Dictionary<int, Gacha>;
