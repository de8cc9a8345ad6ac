namespace Sproutlight;

// A changed day or week is stamped only once its reset has been saved, so quitting in between loses nothing.
public partial class GameManager
{
    public const string TicketDayKey = "BaseTime";
    public const string DayKey = "BaseTimeDay";
    public const string WeekKey = "BaseTimeWeek";
    public const string WeekYearKey = "YearsForBaseTimeWeek";

    // Resets that are waiting to be carried out.
    public bool dailyReset;
    public bool weeklyReset;
    public bool lovePointReset;
    public bool dailyRewardReset;

    /// <summary>The day that the exploration tickets were counted for.</summary>
    public string BaseTime = "";
    public bool BaseTime_Change;
    public string BaseTimeDay = "";
    public int BaseTimeWeek;
    int baseTimeYear;

    public int Daily_PlantingSeed_Count, Daily_GetCreature_Count;
    public int Week_PlantingSeed_Count, Week_GetCreature_Count;

    /// <summary>Gives the exploration tickets back on a new date.</summary>
    /// <returns>Whether the date had changed.</returns>
    public bool BaseTime_Set()
    {
        DamagedPreference.SetAsideUnlessDate(TicketDayKey, Invariant.PackedDay);
        BaseTime = GetCurrentDateExp();
        var stored = Prefs.GetString(TicketDayKey);
        var changed = Prefs.Has(TicketDayKey) && string.CompareOrdinal(stored, BaseTime) < 0;
        if (Prefs.Has(TicketDayKey) && !changed)
            BaseTime = stored;
        Prefs.SetString(TicketDayKey, BaseTime);
        if (!changed)
            return false;

        BaseTime_Change = true;
        RenewExplorationTickets();
        return true;
    }

    public void BaseTimeDay_Set()
    {
        BaseTime_Set();
        DamagedPreference.SetAsideUnlessDate(DayKey, Invariant.Day);
        if (!Invariant.TryDate(Prefs.GetString(DayKey), Invariant.Day, out var storedDay))
        {
            Daily_PlantingSeed_Count = Daily_GetCreature_Count = 0;
            BaseTimeDay = GetCurrentDateData();
            Prefs.SetString(DayKey, BaseTimeDay);
            return;
        }
        // Only forward: a day already seen, as after a clock set back or a flight west, resets nothing.
        if (LocalNow.Date <= storedDay)
        {
            BaseTimeDay = Invariant.Text(storedDay, Invariant.Day);
            return;
        }

        BaseTimeDay = GetCurrentDateData();
        Daily_PlantingSeed_Count = Daily_GetCreature_Count = 0;
        _DailyQuestData_Handle.Init_Case_Exist();
        dailyReset = true;
    }

    public void BaseTimeWeek_Set()
    {
        var now = LocalNow;
        BaseTimeWeek = GetWeekOfYear(now);
        baseTimeYear = now.Year;
        DamagedPreference.SetAsideUnlessPositive(WeekKey);
        DamagedPreference.SetAsideUnlessPositive(WeekYearKey);
        if (!Prefs.Has(WeekKey))
        {
            Week_PlantingSeed_Count = Week_GetCreature_Count = 0;
            StoreWeekStamp();
            return;
        }
        if (!Prefs.Has(WeekYearKey))
            Prefs.SetInt(WeekYearKey, now.Year);
        var (storedWeek, storedYear) = (Prefs.GetInt(WeekKey), Prefs.GetInt(WeekYearKey));
        // Only forward, as the day.
        if (Week.Order(storedWeek, storedYear).CompareTo(Week.Order(BaseTimeWeek, baseTimeYear)) > 0)
            (BaseTimeWeek, baseTimeYear) = (storedWeek, storedYear);
        if (IsThisWeek(storedWeek, storedYear))
            return;

        Week_PlantingSeed_Count = Week_GetCreature_Count = 0;
        _WeekQuestData_Handle.Init_Case_Exist();
        weeklyReset = true;
    }

    public void WeekChangedCheck_And_Reset(string _) => BaseTimeWeek_Set();

    /// <summary>Carries out the pending resets. Before a login they stay pending.</summary>
    public void DailyAndWeeklyReset()
    {
        if (dailyReset && !TryResetDay())
            return;
        dailyReset = weeklyReset = false;
        Prefs.SetString(DayKey, BaseTimeDay);
        StoreWeekStamp();
    }

    bool TryResetDay()
    {
        if (LocalLoadSave.Parse(Prefs.GetString(LocalLoadSave.PlayerKey)) is not { } stored)
            return false;

        ClearQuestCounters(stored);
        if (Scene.Name is Scenes.Main or Scenes.EventDungeon)
            ClearQuestLists();
        lovePointReset = dailyRewardReset = true;
        if (user_id is null)
            return false;

        Record.dailyRewardGet = false;
        // Zeroed only as they are saved: before a login nothing would save them with the record.
        _DailyPlanet_Handle.ZeroCounters();
        _DailyPlanet_Handle.Save();
        // The player's own record must not miss the day while a test account is in use.
        Prefs.SetString(LocalLoadSave.PlayerKey, Json.Write(stored));
        SaveRecord();
        return true;
    }

    void ClearQuestCounters(UserData record)
    {
        Array.Clear(record.dailyQuest);
        if (weeklyReset)
            Array.Clear(record.weekQuest);
    }

    void ClearQuestLists()
    {
        ClearQuestCounters(Record);
        Reopen(_DailyQuest_List, _DailyQuestData_Handle._DailyQuestData);
        if (weeklyReset)
            Reopen(_WeekQuest_List, _WeekQuestData_Handle._WeekQuestData);

        static void Reopen(List<Achievements> rows, RepeatingQuestFlags flags)
        {
            foreach (var row in rows)
                row.GetOk = row.ReadOk = "0";
            Array.Clear(flags.Get_Plus_Reward);
        }
    }

    bool IsThisWeek(int week, int year)
    {
        if (year >= baseTimeYear)
            return week == BaseTimeWeek;

        // A week that runs across New Year has two numbers.
        var newYearsEve = new DateTime(baseTimeYear - 1, 12, 31);
        return year == newYearsEve.Year && week == GetWeekOfYear(newYearsEve)
            && Week.Start(LocalNow, Clock.FirstDayOfWeek) <= newYearsEve;
    }

    void StoreWeekStamp()
    {
        Prefs.SetInt(WeekKey, BaseTimeWeek);
        Prefs.SetInt(WeekYearKey, baseTimeYear);
    }
}
