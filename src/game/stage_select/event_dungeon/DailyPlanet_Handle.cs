namespace Sproutlight;

/// <summary>Today's counters of the event dungeons, by dungeon id.</summary>
public class DailyPlanetData
{
    /// <summary>Clears, less the extra entries bought.</summary>
    public IntToIntDic _planetClearCount = [];
    /// <summary>The level drawn for today; 0 while there is none.</summary>
    public IntToIntDic _planetSelectNum = [];
    public IntToIntDic _planetChargeCount = [];
}

public class DailyPlanet_Handle() : PreferenceStore<DailyPlanetData>("DailyPlanetData")
{
    public DailyPlanetData _DailyPlanetData => Record;

    public override void Base_Setting()
    {
        Record._planetClearCount = [];
        Record._planetSelectNum = [];
    }

    public void ZeroCounters()
    {
        foreach (var counters in new[] { Record._planetClearCount, Record._planetSelectNum, Record._planetChargeCount })
            foreach (var dungeon in counters.Keys)
                counters[dungeon] = 0;
    }
}
