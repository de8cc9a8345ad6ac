using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>Today's counters of the event dungeons, by dungeon id.</summary>
public class DailyPlanetData
{
    /// <summary>Clears, less the extra entries bought.</summary>
    public IntToIntDic _planetClearCount = [];
    /// <summary>The level drawn for today; 0 while there is none.</summary>
    public IntToIntDic _planetSelectNum = [];
    public IntToIntDic _planetChargeCount = [];
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;
}

public class DailyPlanet_Handle() : PreferenceStore<DailyPlanetData>("DailyPlanetData")
{
    public DailyPlanetData _DailyPlanetData => Record;

    public override void Base_Setting()
    {
        Record._planetClearCount = [];
        Record._planetSelectNum = [];
    }

    protected override bool IsUsable(DailyPlanetData stored) => Counters(stored).All(count => Balance.IsPossible(count));

    protected override bool HoldsPlay(DailyPlanetData stored) => Counters(stored).Any(count => count > 0);

    static IEnumerable<int> Counters(DailyPlanetData stored) =>
        stored._planetClearCount.Values.Concat(stored._planetSelectNum.Values).Concat(stored._planetChargeCount.Values);

    public void ZeroCounters()
    {
        foreach (var counters in new[] { Record._planetClearCount, Record._planetSelectNum, Record._planetChargeCount })
            foreach (var dungeon in counters.Keys)
                counters[dungeon] = 0;
    }
}
