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

    static bool IsKorean => KX_TextManager.Instance.current_lang == 0;

    public string GetName() => IsKorean ? Record.name : Record.name_eng;

    public string GetDescription() => IsKorean ? Record.description : Record.description_eng;
}
