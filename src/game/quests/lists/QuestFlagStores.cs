using System.Text.Json;
using System.Text.Json.Serialization;

namespace Sproutlight;

/// <summary>For each row of a quest list, 1 once it is done, claimed or worn.</summary>
public abstract class QuestFlags(int rows)
{
    public int[] GetOk = new int[rows];
    public int[] ReadOk = new int[rows];
    public int[] EquipOk = new int[rows];
    /// <summary>Keys that a later version stored and this one does not know, written back as they came.</summary>
    [JsonExtensionData] public Dictionary<string, JsonElement>? laterKeys;

    public virtual void Clear()
    {
        Array.Clear(GetOk);
        Array.Clear(ReadOk);
        Array.Clear(EquipOk);
    }

    /// <summary>Makes room for a row that was added to the table after these flags were stored.</summary>
    public void Cover(int row)
    {
        if (GetOk.Length <= row)
            Array.Resize(ref GetOk, row + 1);
        if (ReadOk.Length <= row)
            Array.Resize(ref ReadOk, row + 1);
        if (EquipOk.Length <= row)
            Array.Resize(ref EquipOk, row + 1);
    }
}

/// <summary>The flags of a list that starts over, with its three milestone bonuses.</summary>
public abstract class RepeatingQuestFlags() : QuestFlags(rows: 9)
{
    [JsonPropertyOrder(1)] public int[] Get_Plus_Reward = new int[3];

    public override void Clear()
    {
        base.Clear();
        Array.Clear(Get_Plus_Reward);
    }
}

public class AchievementData() : QuestFlags(rows: 36);

public class DailyQuestData : RepeatingQuestFlags;

public class WeekQuestData : RepeatingQuestFlags;

/// <summary>The stored flags of any of the three quest lists.</summary>
public interface IQuestFlagStore
{
    QuestFlags Flags { get; }

    void Save();
}

public abstract class QuestFlagStore<T>(string key) : PreferenceStore<T>(key), IQuestFlagStore where T : QuestFlags, new()
{
    public QuestFlags Flags => Record;

    public override void Base_Setting() => Record.Clear();

    public void Set_GetOk(int index, int value) => Record.GetOk[index] = value;

    public void Set_ReadOk(int index, int value) => Record.ReadOk[index] = value;

    public void Set_EquipOk(int index, int value) => Record.EquipOk[index] = value;

    protected override bool IsUsable(T stored) =>
        stored is not RepeatingQuestFlags { Get_Plus_Reward.Length: < 3 } && AllFlags(stored).All(flag => flag is 0 or 1);

    protected override bool HoldsPlay(T stored) => AllFlags(stored).Contains(1);

    static IEnumerable<int> AllFlags(T stored) => stored.GetOk.Concat(stored.ReadOk).Concat(stored.EquipOk)
        .Concat(stored is RepeatingQuestFlags repeating ? repeating.Get_Plus_Reward : []);
}

public class AchievementData_Handle() : QuestFlagStore<AchievementData>("AchievementData")
{
    public AchievementData _AchievementData => Record;
}

public class DailyQuestData_Handle() : QuestFlagStore<DailyQuestData>("DailyQuestData")
{
    public DailyQuestData _DailyQuestData => Record;

    public override void Base_Setting()
    {
        Log.Info("베이스 셋팅 확인 =");
        base.Base_Setting();
        GameManager.Instance.dailyReset = true;
    }
}

public class WeekQuestData_Handle() : QuestFlagStore<WeekQuestData>("WeekQuestData")
{
    public WeekQuestData _WeekQuestData => Record;

    public override void Base_Setting()
    {
        base.Base_Setting();
        GameManager.Instance.weeklyReset = true;
    }
}
