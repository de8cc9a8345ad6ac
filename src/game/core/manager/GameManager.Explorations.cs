namespace Sproutlight;

// Each planet has one stored record: exploring, finish time, finished, tickets spent today.
public partial class GameManager
{
    public const string ExplorationKey = "ExplorationInfo";
    const string UntouchedPlanet = ",0,0,0";
    const int PlanetCount = 8;

    public readonly Exploration[] explorations =
        [.. Enumerable.Range(0, PlanetCount).Select(id => new Exploration { id = id, isUnlocked = id == 0 })];
    public readonly GameDataExploration _gameData = new();
    public readonly string[] ExplorationInfoList = [.. Enumerable.Repeat(UntouchedPlanet, PlanetCount)];
    RoutineHandle? explorationTimer;

    public string ExplorationInfo => string.Join('|', ExplorationInfoList);

    /// <summary>Takes up the explorations that were running when the game was closed.</summary>
    public Routine LoadData()
    {
        PrefsExploration_Load();
        yield return Wait.Seconds(1);

        foreach (var exploration in explorations)
        {
            if (_gameData._exploratin_on_explore[exploration.id] != "1")
                continue;
            exploration.isOnExplore = true;
            exploration.isFinishedTime = _gameData._exploratin_finished_time[exploration.id];
            // What finished stays finished, whatever the clock says now.
            var finished = _gameData._exploratin_is_finished[exploration.id] == "1";
            SetRemainingTime(exploration, finished ? 0 : GetTimeSec(exploration.isFinishedTime));
        }
        yield return Wait.Seconds(0.5f);
        StartExplorationTimer();
    }

    public void PrefsExploration_Load()
    {
        ReadExplorationRecords();
        PrefsExploration_Save();
    }

    public void PrefsExploration_Save() => Prefs.SetString(ExplorationKey, ExplorationInfo);

    public void ExplorationInvoketimer()
    {
        foreach (var exploration in explorations)
            if (IsRunning(exploration))
                SetRemainingTime(exploration, exploration.remainTime - 1);
    }

    public void ExplorationResume()
    {
        foreach (var exploration in explorations)
            if (IsRunning(exploration))
                SetRemainingTime(exploration, GetTimeSec(exploration.isFinishedTime));
    }

    public void IsFinished_TIme_SavaData_Ok(int index) => StoreExploration(index, "1", explorations[index].isFinishedTime, "1");

    public void IsFinished_TIme_SavaData_Reset(int index)
    {
        StoreExploration(index, "0", "", "0");
        Log.Info("저장.................IsFinished_TIme_SavaData_Reset");
    }

    /// <summary>The tickets spent today on all planets.</summary>
    public int Get_Total_Explorations_Current_Count()
    {
        var total = 0;
        foreach (var exploration in explorations)
            total += TicketsSpent(exploration);
        return total;
    }

    public int TicketsSpent(Exploration exploration)
    {
        if (string.IsNullOrEmpty(exploration.current_count))
            exploration.current_count = "0";
        return Invariant.Int(exploration.current_count);
    }

    /// <summary>How many different items lead the entries of a planet's reward table.</summary>
    public int Get_Reward_Horizontal_Scroll_View_List_Count(int exploration_index) =>
        explorationConfig.rewards[exploration_index].LeadingItems().Length;

    public void CompleteExplore(string rewardinfo)
    {
        accumulatedData.AccumulateData(AccumulateType.ComplateExplore, 0, 1);
        SetIncreaseItems(rewardinfo);
    }

    /// <summary>Every planet after the first opens with the last stage of its chapter.</summary>
    public void UnlockExplorations()
    {
        foreach (var exploration in explorations.Skip(1))
            exploration.isUnlocked = _chapter_list[exploration.id] is [.., { clearNum: not 0 }];
    }

    /// <summary>Spends the tickets and starts the timer. The caller has checked the day's limits.</summary>
    public void BeginExploration(Exploration exploration)
    {
        var id = exploration.id;
        exploration.isOnExplore = true;
        exploration.isFinished = false;
        exploration.isFinishedTime = StoredTime.Text(GetSumEndDate(explorationConfig.explorationTimes[id]));
        exploration.remainTime = GetTimeSec(exploration.isFinishedTime) + 1;
        exploration.current_count = Invariant.Text(TicketsSpent(exploration) + explorationConfig.explorationCosts[id]);
        StoreExploration(id, "1", exploration.isFinishedTime, "0");
    }

    /// <summary>Ends an exploration, then draws, grants and saves its finds in one step.</summary>
    /// <returns>The reward string that was granted.</returns>
    public string CollectExploration(Exploration exploration)
    {
        exploration.remainTime = 0;
        exploration.isOnExplore = exploration.isFinished = false;
        IsFinished_TIme_SavaData_Reset(exploration.id);

        var finds = SetRewardDetail(explorationConfig.DrawRewards(exploration.id));
        CompleteExplore(finds);
        QuestProgressUpdate(RequirementQuest.ComplateExplore, 0, 1);
        QuestProgressUpdate(RequirementQuest.TotalComplateExplore, explorationConfig.planetId[exploration.id], 1);
        SaveRecord();
        return finds;
    }

    static bool IsRunning(Exploration exploration) => exploration.isOnExplore && !exploration.isFinished;

    void SetRemainingTime(Exploration exploration, float seconds)
    {
        exploration.remainTime = Math.Max(seconds, 0);
        exploration.isFinished = seconds <= 0;
        if (exploration.isFinished)
            IsFinished_TIme_SavaData_Ok(exploration.id);
    }

    void StartExplorationTimer()
    {
        StopExplorationTimer();
        explorationTimer = Run(CountExplorationSeconds());
    }

    void StopExplorationTimer() => explorationTimer?.Stop();

    // By the game's clock, so that the seconds of a stalled frame are counted too. A set-back that the clock followed
    // has moved the finish times back with it, and the count goes on from there.
    Routine CountExplorationSeconds()
    {
        var counted = UtcNow;
        while (true)
        {
            yield return Wait.Frame;
            if (UtcNow < counted)
                counted = UtcNow;
            for (; UtcNow - counted >= TimeSpan.FromSeconds(1); counted = counted.AddSeconds(1))
                ExplorationInvoketimer();
        }
    }

    void RenewExplorationTickets()
    {
        ReadExplorationRecords();
        for (var id = 0; id < PlanetCount; id++)
            SetExplorationRecord(id, [.. ExplorationInfoList[id].Split(',')[..3], "0"]);
        PrefsExploration_Save();
    }

    void StoreExploration(int id, string exploring, string finishTime, string finished)
    {
        SetExplorationRecord(id, [exploring, finishTime, finished, Invariant.Text(TicketsSpent(explorations[id]))]);
        PrefsExploration_Save();
    }

    void ReadExplorationRecords()
    {
        if (!Prefs.Has(ExplorationKey))
            return;
        var records = Prefs.GetString(ExplorationKey).Split('|');
        var isDamaged = false;
        for (var id = 0; id < PlanetCount; id++)
        {
            var record = records.ElementAtOrDefault(id) ?? "";
            var isReadable = IsPossiblePlanet(record);
            isDamaged |= !isReadable;
            SetExplorationRecord(id, (isReadable ? record : UntouchedPlanet).Split(','));
        }
        // The planets that could be read are written back by the caller.
        if (isDamaged)
            DamagedPreference.SetAside(ExplorationKey);
    }

    /// <summary>Whether the stored explorations are what the game can have written: a record for each planet, and
    /// no more tickets spent than a day has.</summary>
    internal static bool IsPossibleExplorations(string text) =>
        text.Split('|') is { Length: PlanetCount } records && records.All(IsPossiblePlanet)
        && records.Sum(record => Invariant.TryInt(record.Split(',')[3], out var tickets) ? tickets : 0)
            <= SaveRules.Current.Explorations.canExplorationMax;

    static bool IsPossiblePlanet(string record) => record.Split(',') is [var exploring, var finishTime, var finished, var tickets]
        && exploring is "" or "0" or "1" && finished is "" or "0" or "1"
        && (tickets == "" || Invariant.TryInt(tickets, out var spent)
            && spent >= 0 && spent <= SaveRules.Current.Explorations.canExplorationMax)
        && (exploring != "1" || StoredTime.TryRead(finishTime, out var end) && SaveRules.Current.IsPossibleEnd(end));

    void SetExplorationRecord(int id, string[] fields)
    {
        ExplorationInfoList[id] = string.Join(',', fields);
        _gameData._exploratin_on_explore[id] = fields[0];
        _gameData._exploratin_finished_time[id] = fields[1];
        _gameData._exploratin_is_finished[id] = fields[2];
        _gameData._exploratin_current_count[id] = explorations[id].current_count = fields[3];
    }
}
