namespace Sproutlight;

/// <summary>The creatures that one seed can bloom into: a comma list of numbers and one of weights for each rarity.</summary>
public class CreatureWeight
{
    public string[] creatures = [];
    public string[] probs = [];
}

/// <summary>What a seed blooms into: first a rarity is drawn, then a creature of it.</summary>
public class SeedGacha
{
    public float[] weight = new float[3];
    public CreatureWeight creatures = new();
}

/// <summary>The seeds' pictures, plants and draws.</summary>
public class SeedConfig
{
    /// <summary>A plant's figures, one for each stage of its growth.</summary>
    public class PlantedSeed
    {
        public RigData[] _RigData = [];
    }

    public Sprite[] img_rarity = [];
    public Sprite[] consumptionSprite = [];
    public Template? prefab_plant;

    // By element
    public PlantedSeed[] _PlantedSeed_Normal = [];
    public PlantedSeed[] _PlantedSeed_Rare = [];
    public PlantedSeed[] _PlantedSeed_Legendary = [];

    /// <summary>By the seed's index.</summary>
    public List<SeedGacha> seedGachaData = [];

    public float[] ReturnWeight(int id) => [.. seedGachaData[id].weight];
}
