namespace Sproutlight;

public partial class GameManager
{
    /// <summary>From this acquisition count on, which is the fifth copy, a duplicate turns into fruit.</summary>
    public const int FruitFromAcquisition = 4;

    /// <summary>Every creature by number, in the configuration's order, with what the player owns of it.</summary>
    public readonly CreatureDic creatureDic = [];
    /// <summary>Stands for no partner; its number is 0.</summary>
    public readonly CreatureData creatureNone = new() { property = Property.NA };
    public CreatureData selectedCreature = null!;

    /// <summary>Counts one acquisition of a creature. The caller saves.</summary>
    public void GetCreature(int num)
    {
        var creature = creatureDic[num];
        accumulatedData.totalGetCreature++;
        ReportAcquisition(creature);
        if (creature.star < Star.three)
            SetCreatureStar(num, creature.star + 1);
        // Past the mark, a count would read back as a new creature's.
        creature.accumulateAcquisition = Balance.Add(creature.accumulateAcquisition, 1, UserData.NewCreatureMark - 1);
        Record.SetCreatureData(num);
    }

    public void SetCreatureStar(int id, Star star)
    {
        var creature = creatureDic[id];
        if (!creature.IsOwned())
            creature.isnew = true;
        creature.star = star;
    }

    public void SelectCreature(int id)
    {
        if (id != selectedCreature.num)
            SetPartner(creatureDic[id]);
    }

    public void UnselectCreature() => SetPartner(creatureNone);

    /// <summary>Pays the fruit for a duplicate creature. The caller saves.</summary>
    public int GetFruit(Rarity rarity)
    {
        var fruit = rarity switch { Rarity.Common => 1, Rarity.Rare => 3, Rarity.Legendary => 7, _ => 0 };
        Update_ConsumptionItem(ItemId.Fruit, fruit);
        return fruit;
    }

    public void OpenCreatureBook(int id) => creatureDic[id].isnew = false;

    public bool HasNewCreature() => creatureDic.Values.Any(creature => creature.isnew && creature.activation != 0);

    public bool HasNewCreatureInChapter(int chapter) => false;

    /// <summary>How often the matching creatures were obtained, duplicates included.</summary>
    public int CountAcquisitions(Func<CreatureData, bool> matches) =>
        creatureDic.Values.Where(matches).Sum(creature => Math.Max(creature.accumulateAcquisition + 1, 0));

    public string ReturnCreautreTotalNum() => Invariant.Text(CountAcquisitions(_ => true));

    public string ReturnCreautrePropertyTotalNum(Property property) =>
        Invariant.Text(CountAcquisitions(creature => creature.property == property));

    public string ReturnCreautreRarityTotalNum(Rarity rarity) =>
        Invariant.Text(CountAcquisitions(creature => creature.rarity == rarity));

    // The configuration is shared, so each manager works on copies.
    void CreateCreatures()
    {
        selectedCreature = creatureNone;
        foreach (var configured in creatureconfig.creatures)
        {
            var creature = new CreatureData();
            creature.DeepCopy(configured);
            creatureDic.Add(creature.num, creature);
        }
    }

    void SetPartner(CreatureData creature)
    {
        selectedCreature = creature;
        Record.SetSelectCreature(creature.num);
        SaveRecord();
    }

    void ReportAcquisition(CreatureData creature)
    {
        QuestProgressUpdate(RequirementQuest.GetCreature, creature.num, 1);
        QuestProgressUpdate(RequirementQuest.GetCreatureCount, creature.num, 1);
        QuestProgressUpdate(RequirementQuest.TotalGetCreature, creature.num, 1);
        if (creature.rarity is >= Rarity.Common and <= Rarity.Legendary)
            QuestProgressUpdate(RequirementQuest.GetCreatureCommon - (int)creature.rarity, 0, 1);
        if (creature.property is >= Property.fire and <= Property.dark)
            QuestProgressUpdate(RequirementQuest.GetCreatureFire + (int)creature.property, 0, 1);
    }

    /// <summary>A creature out of a reward: it is counted, then revealed on the shop panel if that is open.</summary>
    void GrantCreature(int number)
    {
        var creature = creatureDic[number];
        if (!creature.IsOwned() && MainManager.Current is { } main)
        {
            main.imageCreatureNew.Show();
            shop = main._Shop;
        }
        GetCreature(number);

        // A reveal begun on a hidden panel would never end, and would blank the shop when it is next opened.
        if (shop.Exists() && shop.Active && shop.Find<UIShop>() is { } panel)
            panel.StartCreatureGacha(number);
        else if (creature.accumulateAcquisition >= FruitFromAcquisition)
            GetFruit(creature.rarity);
    }
}
