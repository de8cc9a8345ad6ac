namespace Sproutlight;

/// <summary>How fond one creature is of the player.</summary>
public class LovePoint
{
    public int lovePoint;
    public int maxLovePoint;
    public int dailyPuzzleGet;
    public int dailyActCount;
    /// <summary>The default value means that it has never been cared for.</summary>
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
