namespace Sproutlight;

public enum ConsumptionItem { NONE, Seed, InGameItem, Quest, GameItem, Ready }

public enum EquipmentItemType { NONE, Body, Head, Accessory, Ziz }

public enum RequilrementType
{
    NONE, PlayerLevel, CrearedStage, TotalGold, HaveCreatureCount, PlanitingSeed, GetCreature, ExploreCount,
}

/// <summary>A counted item: a seed, a booster or a currency.</summary>
public class ConsumptionItems
{
    /// <summary>The item's slot in the player record's array for its kind.</summary>
    public int index;
    public int id;
    public string name = "";
    public Rarity rarity;
    public ConsumptionItem consumption;
    public string description = "";
    public int resourcekey;
    public string name_eng = "";
    public string description_eng = "";
    public int quantity;
    public Property property;
    public int currentPoint;
    public int requiredPoint;
    public int resKey;

    public void CopyValue(ConsumptionItems item)
    {
        index = item.index;
        id = item.id;
        name = item.name;
        rarity = item.rarity;
        consumption = item.consumption;
        description = item.description;
        resourcekey = item.resourcekey;
        name_eng = item.name_eng;
        description_eng = item.description_eng;
        quantity = item.quantity;
        property = item.property;
        currentPoint = item.currentPoint;
        requiredPoint = item.requiredPoint;
    }

    /// <summary>An inventory entry of this record: the whole record, but for its own count and no resource key.</summary>
    public ConsumptionItems CopyWith(int count)
    {
        var copy = (ConsumptionItems)MemberwiseClone();
        (copy.quantity, copy.resKey) = (count, default);
        return copy;
    }
}

/// <summary>Something the title character can wear.</summary>
public class EquipmentItem
{
    public int index;
    public int id;
    public string name = "";
    public EquipmentItemType type;
    public string description = "";
    public string name_eng = "";
    public string description_eng = "";
    public int pieces;
    public int resourcekey;
    public int resKey;

    public void CopyValue(EquipmentItem item)
    {
        index = item.index;
        id = item.id;
        name = item.name;
        type = item.type;
        description = item.description;
        name_eng = item.name_eng;
        description_eng = item.description_eng;
        pieces = item.pieces;
        resourcekey = item.resourcekey;
    }

    /// <summary>An inventory entry of this record: the whole record, but for its own count and no resource key.</summary>
    public EquipmentItem CopyWith(int count)
    {
        var copy = (EquipmentItem)MemberwiseClone();
        (copy.pieces, copy.resKey) = (count, default);
        return copy;
    }
}

/// <summary>A landscape for the main screen. Its title and description are text keys.</summary>
public class Cradle
{
    public int index;
    public int id;
    public string title = "";
    public string description = "";
    public int cost;
}

/// <summary>A title that the player can wear.</summary>
public class Achievement
{
    public int id;
    public string achevementTitle = "";
    public string achevementInfo = "";
    public RequilrementType requilrementType;
    public int requirementValues;
    public ConsumptionItems[] reward = [];
    public bool possession;
}

public class EquipmentItemDic : Dictionary<int, EquipmentItem>;

public class SeedItemDic : Dictionary<int, ConsumptionItems>;

public class CurrencyDic : Dictionary<int, ConsumptionItems>;

public class GameItemDic : Dictionary<int, ConsumptionItems>;

public class AchievementDic : Dictionary<int, Achievement>;
