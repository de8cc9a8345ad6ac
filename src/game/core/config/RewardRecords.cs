namespace Sproutlight;

/// <summary>A numbered reward of a quest, a chapter, a dungeon or an attendance day.</summary>
public class Reward
{
    public int id;
    public string rewardstr = "";

    /// <summary>The entries of <see cref="rewardstr"/>; read from it, so that the two cannot disagree.</summary>
    public RewardData[] rewards => rewardstr == "" ? [] : RewardString.Parse(rewardstr);
}

/// <summary>One entry of a reward: an item and how many of it.</summary>
public readonly record struct RewardData(int id, int quantity);

public class ShopItem
{
    public string itemList = "";
    public int price;
    public int pricetype;
    public int limitQuantity;
}

/// <summary>What a shop product hands over.</summary>
public class ShopGoods
{
    public int id;
    public string name_kr = "";
    public string name_en = "";
    public string reward = "";
}

public class RewardDic : Dictionary<int, Reward>;

public class ShopItemDic : Dictionary<int, ShopItem>;

public class ShopGoodsDic : Dictionary<int, ShopGoods>;
