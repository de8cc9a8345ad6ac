namespace Sproutlight;

/// <summary>The boosters of the HUD: the bomb, the hammer and the shovel.</summary>
public enum BoostType
{
    None = -1,
    ExplodeArea,
    Cross,
    DestroyBlock,
}

/// <summary>What the booster shop sells of one booster.</summary>
public sealed class BoostProduct
{
    public BoostType boostType;
    public int count;
    public int GemPrices;

    /// <summary>The id of the game item that names, describes and counts the booster.</summary>
    public int index;

    ConsumptionItems Record => GameManager.Instance.itemconfig.gameitem[index];

    public string GetName() => Text.Pick(Record.name, Record.name_eng);

    public string GetDescription() => Text.Pick(Record.description, Record.description_eng);
}
