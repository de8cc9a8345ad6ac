using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>Every item with its pictures. Saves go by position, so the lists are only ever appended to.</summary>
public class ItemConfig : IJsonOnDeserialized
{
    public Sprite[] sprites = [];
    public Sprite[] gameitemSprites = [];
    public Sprite[] currencySprites = [];
    public Sprite[] achiementimage = [];
    public Sprite[] achiementSprite = [];
    public Sprite[] yoramRibbonimage = [];
    public Sprite[] cradleSprite = [];
    public Sprite[] cradleIconSprite = [];

    public EquipmentItem[] equipmentItems = [];
    public ConsumptionItems[] seedItems = [];
    public Achievement[] achievements = [];
    /// <summary>Free diamonds, paid diamonds, gold and fruit, in that order.</summary>
    public ConsumptionItems[] currencyItems = [];
    public ConsumptionItems[] gameItems = [];
    public Cradle[] cradles = [];
    public Template? pref_cradles;

    // The same records by id.
    [JsonIgnore] public readonly EquipmentItemDic equipmentItem = [];
    [JsonIgnore] public readonly SeedItemDic seedItem = [];
    [JsonIgnore] public readonly AchievementDic achievement = [];
    [JsonIgnore] public readonly CurrencyDic currencyitem = [];
    [JsonIgnore] public readonly GameItemDic gameitem = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (var item in equipmentItems)
            equipmentItem.Add(item.id, item);
        foreach (var item in seedItems)
            seedItem.Add(item.id, item);
        foreach (var title in achievements)
            achievement.Add(title.id, title);
        foreach (var item in currencyItems)
            currencyitem.Add(item.id, item);
        foreach (var item in gameItems)
            gameitem.Add(item.id, item);
    }

    /// <summary>The record of a game item, a currency or a seed; null for an id of any other kind.</summary>
    public ConsumptionItems? Counted(int id) =>
        ItemId.IsGameItem(id) ? gameitem[id]
        : ItemId.IsCurrency(id) ? currencyitem[id]
        : ItemId.IsSeed(id) ? seedItem[id]
        : null;

    /// <summary>The name of anything a reward can hold, in the current language.</summary>
    public string ReturnItemName(int itemid)
    {
        if (Counted(itemid) is { } item)
            return Text.Pick(item.name, item.name_eng);
        if (ItemId.IsCradle(itemid))
            return Text.Get(cradles[itemid - ItemId.FirstCradle].title);
        if (equipmentItem.TryGetValue(itemid, out var piece))
            return Text.Pick(piece.name, piece.name_eng);
        if (ItemId.IsCreature(itemid))
            return CreatureName(itemid - ItemId.CreatureBase);
        if (ItemId.IsFragment(itemid))
            return CreatureName(itemid - ItemId.FragmentBase) + Text.Pick(" 의 조각", "'s Fragment");
        if (!ItemId.IsBox(itemid))
            return "";

        var box = GameManager.Instance.rewardconfig.gachaData[itemid];
        return Text.Pick(box.name_kr, box.name_en);
    }

    static string CreatureName(int number)
    {
        var creature = GameManager.Instance.creatureDic[number];
        return Text.Pick(creature.name, creature.name_eng);
    }
}
