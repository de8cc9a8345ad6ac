namespace Sproutlight;

/// <summary>What one planet's explorations can bring home.</summary>
public class ExplorationRewards
{
    /// <summary>Entries, each followed by "|". Items joined by "-" are drawn together.</summary>
    public string _list = "";
    /// <summary>A rising threshold in percent for each entry; 0 is never drawn.</summary>
    public float[] Prob = [];
    public float[] BaseProb = [];

    public string[] Entries() => _list.Split('|', StringSplitOptions.RemoveEmptyEntries);

    /// <summary>The first item of each entry, without repeats.</summary>
    public static int[] ItemsOf(IEnumerable<string> entries) =>
        [.. entries.Select(entry => Invariant.Int(entry.Split(',')[0])).Distinct()];

    public int[] LeadingItems() => ItemsOf(Entries());

    public int[] AllItems() => ItemsOf(Entries().SelectMany(entry => entry.Split('-')));

    public string DrawEntry()
    {
        if (!Prob.Any(threshold => threshold > 0))
            throw new InvalidOperationException($"Nothing in \"{_list}\" can be drawn.");
        while (true)
        {
            var roll = MathF.Round(Rng.Range(0f, 100f), 2);
            var drawn = Array.FindIndex(Prob, threshold => threshold != 0 && threshold >= roll);
            if (drawn >= 0)
                return Entries()[drawn];
        }
    }
}

/// <summary>The planets. Every array is indexed by the exploration's id.</summary>
public class ExplorationConfig
{
    /// <summary>The tickets of one day, shared by all planets.</summary>
    public int canExplorationMax;
    public RigData[] planetRigs = [];
    public RigData[] dayPlanetRigs = [];
    public string[] planetNames = [];
    public string[] planetNames_eng = [];
    public string[] planetDescriptions = [];
    public string[] planetDescriptions_eng = [];
    public int[] planetId = [];
    public ExplorationRewards[] rewards = [];
    public int[] explorationCosts = [];
    public int[] explorationTimes = [];
    public int[] explorationMaxCount = [];
    public int[] rewardQty = [];
    public string[] NPC_List = [];

    public string PlanetName(int id) => Text.Pick(planetNames[id], planetNames_eng[id]);

    /// <summary>Draws what one exploration of a planet found, as a reward string.</summary>
    public string DrawRewards(int id)
    {
        var draws = Rng.Range(1, rewardQty[id]) + 1;
        return string.Join('|', Enumerable.Range(0, draws).Select(_ => rewards[id].DrawEntry())).Replace('-', '|');
    }
}
