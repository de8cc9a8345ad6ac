using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>A run of attendance rewards, one a day.</summary>
public class DailyRewardSet
{
    public int id;
    public List<string> name_kr = [];
    public List<string> name_en = [];
    /// <summary>A key of the reward configuration's rewards for each day.</summary>
    public List<int> rewards = [];
    public List<string> rewardResource = [];
}

public class DailyRewardSetDic : Dictionary<int, DailyRewardSet>;

/// <summary>How far the player has come on the attendance sheet.</summary>
public class DailyRewardData
{
    /// <summary>The next day to pay in the current set.</summary>
    public int _Recent_Day;
    public bool[] _Day_Check = new bool[7];
    public Dictionary<int, bool> _Set_Complete = [];
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;
}

/// <summary>The attendance store: the welcome set is paid once, then the weekly set repeats.</summary>
public class DailyReward_Handle() : PreferenceStore<DailyRewardData>("DailyRewardData")
{
    public const int WelcomeSet = 1;
    public const int RepeatingSet = 2;

    public DailyRewardData _DailyRewardData => Record;

    public int CurrentSetId => SetOf(Record);

    public DailyRewardSet CurrentSet => Sets[CurrentSetId];

    static DailyRewardSetDic Sets => GameManager.Instance.rewardconfig.dailyRewardSetData;

    public override void Base_Setting()
    {
        Record._Recent_Day = 0;
        Record._Day_Check = new bool[7];
        Record._Set_Complete = [];
    }

    /// <summary>Pays the next day and saves.</summary>
    /// <returns>The reward string that was granted, or null when today's has been taken.</returns>
    public string? ClaimToday()
    {
        var game = GameManager.Instance;
        if (game.Record.dailyRewardGet)
            return null;

        Log.Info(Invariant.Text(CurrentSetId));
        var days = CurrentSet.rewards;
        var reward = game.rewardconfig.rewards[days[Record._Recent_Day]].rewardstr;
        game.SetIncreaseItems(reward);
        Advance(days.Count);
        Save();
        game.Record.dailyRewardGet = true;
        LocalLoadSave.Instance.SaveData();
        return reward;
    }

    // Judged before a game runs, by the configuration alone.
    protected override bool IsUsable(DailyRewardData stored) =>
        stored._Recent_Day >= 0 && stored._Recent_Day < SaveRules.Current.Rewards.dailyRewardSetData[SetOf(stored)].rewards.Count;

    protected override bool HoldsPlay(DailyRewardData stored) => stored._Recent_Day > 0 || stored._Set_Complete.Count > 0;

    static int SetOf(DailyRewardData data) => data._Set_Complete.GetValueOrDefault(WelcomeSet) ? RepeatingSet : WelcomeSet;

    void Advance(int setLength)
    {
        Record._Set_Complete.TryAdd(WelcomeSet, false);
        Array.Resize(ref Record._Day_Check, setLength);
        Record._Day_Check[Record._Recent_Day++] = true;
        if (Record._Recent_Day < setLength)
            return;

        Record._Recent_Day = 0;
        Array.Clear(Record._Day_Check);
        Record._Set_Complete[WelcomeSet] = true;
    }
}
