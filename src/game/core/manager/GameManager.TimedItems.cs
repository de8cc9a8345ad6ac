namespace Sproutlight;

// A timed item's last digit picks its length; a ready item's middle digit says which of the three it makes unlimited.
public partial class GameManager
{
    public const int ReadyItemCount = 3;

    const int StaminaKind = 3;
    static readonly int[] ReadyItemMinutes = [15, 30, 60];
    static readonly int[] StaminaMinutes = [20, 30, 60];

    public readonly bool[] readyItemActive = new bool[ReadyItemCount];
    /// <summary>When each unlimited ready item ends, by item id, in universal time.</summary>
    public readonly Dictionary<int, DateTime> readyItemEndTime = [];

    /// <summary>Replaces each timed item's count by its end time: an entry is one period, whatever its count.</summary>
    public string RturnConversionString(string rewardinfo) => string.Join('|', RewardString.Parse(rewardinfo).Select(entry =>
    {
        var id = entry.id;
        if (!ItemId.IsGameItem(id) || ItemId.IsBooster(id) || id == ItemId.Stamina)
            return RewardString.Join([entry]);
        var end = ItemId.IsTimedStamina(id) ? AddSteminaTimeItem(id) : AddReadyTimeItem(id);
        return $"{id},{StoredTime.Text(end)}";
    }));

    /// <summary>When a ready item would end if this timed item were granted.</summary>
    public DateTime AddReadyTimeItem(int item)
    {
        SyncClock();
        return ItemId.IsTimedReadyItem(item) ? ReadyItemEndAfter(ReadyKindOf(item), ReadyItemMinutes[item % 10 - 1]) : UtcNow;
    }

    /// <summary>When unlimited stamina would end if this timed item were granted.</summary>
    public DateTime AddSteminaTimeItem(int item)
    {
        SyncClock();
        return ItemId.IsTimedStamina(item) ? FromNowOr(stemina_time).AddMinutes(StaminaMinutes[item % 10 - 1]) : UtcNow;
    }

    /// <param name="_type">0 to 2 for the ready items, 3 for stamina.</param>
    public void Update_TimeItem(int id, int _type, string result_string)
    {
        var end = StoredTime.Read(result_string);
        if (_type == StaminaKind)
            RunUnlimitedStaminaUntil(end);
        else
            RunReadyItemUntil(id, end);
    }

    /// <summary>Extends ready item <paramref name="act"/> / 2 by 15 minutes for an even number and 30 for an odd one.</summary>
    public void AddGameItemTime(int act, StageManager manager)
    {
        SyncClock();
        var kind = act / 2;
        RunReadyItemUntil(ItemId.FirstReadyItem + kind, ReadyItemEndAfter(kind, ReadyItemMinutes[act % 2]));
        manager.ResetTimer();
        manager.SetGameItemUI();
        SaveRecord();
    }

    static int ReadyKindOf(int timedItem) => timedItem / 10 % 10 - 1;

    DateTime ReadyItemEndAfter(int kind, int minutes) =>
        FromNowOr(readyItemEndTime.GetValueOrDefault(ItemId.FirstReadyItem + kind)).AddMinutes(minutes);

    void RunReadyItemUntil(int id, DateTime end)
    {
        readyItemActive[id - ItemId.FirstReadyItem] = true;
        readyItemEndTime[id] = end;
        Record.SetGameitemTime();
    }
}
