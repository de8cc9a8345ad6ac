namespace Sproutlight;

/// <summary>How fond one creature is of the player.</summary>
public class LovePoint
{
    public int lovePoint;
    public int maxLovePoint;
    public int dailyPuzzleGet;
    public int dailyActCount;
    /// <summary>In universal time; older saves hold the device's local time, unmarked. The default means never.</summary>
    public DateTime lastActionTime;

    public static LovePoint For(Rarity rarity) => new()
    {
        maxLovePoint = rarity switch { Rarity.Common => 100, Rarity.Rare => 120, Rarity.Legendary => 150, _ => 0 },
    };
}

/// <summary>Affection by creature number.</summary>
public class LovePointDic : Dictionary<int, LovePoint>
{
    static CreatureData[] Creatures => GameManager.Instance.creatureconfig.creatures;

    public void InitSet()
    {
        Clear();
        LoadData();
    }

    /// <summary>Adds a fresh record for every creature that has none.</summary>
    public void LoadData()
    {
        foreach (var creature in Creatures)
            TryAdd(creature.num, LovePoint.For(creature.rarity));
    }

    public void AddData(int id) => Add(id, LovePoint.For(Creatures[id].rarity));

    public void DailyReset()
    {
        foreach (var love in Values)
            love.dailyPuzzleGet = love.dailyActCount = 0;
    }
}
