/*
 * Keeps the list of dungeons in step with the clock. ReadData loads the table, makes one
 * EventDungeonData per dungeon, hands them to the list and starts Watch. Watch checks once a
 * minute whether the data is stale and then calls ResetData, which runs the game's resets, empties
 * the lists and reads again, starting a new Watch.
 */
namespace Sproutlight;

/// <summary>One dungeon as the list holds it.</summary>
public sealed class EventDungeonData
{
    public int index;
    public EventDungeon eventDungeon = new();

    /// <summary>The piece colours of today's stage.</summary>
    public List<int> property = [];

    /// <summary>Each item of the dungeon's rewards, once.</summary>
    public List<int> itemsSpriteId = [];
}

/// <summary>Fills the list of dungeons from the table, and again when the day changes or a dated dungeon has ended.</summary>
public sealed class EventDungeonDataParser : Component
{
    const float CheckPeriod = 60, ResetDelay = 1;

    public RecyclingList<EventDungeonData, EventDungeonPlanet> eventPlanetVerticalScroll = null!;
    public List<EventDungeon> parseDungeonData = [];
    public readonly List<EventDungeonData> dataList = [];

    static GameManager Game => GameManager.Instance;

    /// <summary>
    /// Stale once the current date differs from the stored day, or when a dated dungeon has less
    /// than a second left.
    /// </summary>
    bool IsStale =>
        Game.GetCurrentDateData() != Prefs.GetString(GameManager.DayKey)
        || parseDungeonData.Exists(dungeon => !dungeon.IsWeekly && (dungeon.periodEnd - Game.LocalNow).TotalSeconds < 1);

    public void ReadData()
    {
        parseDungeonData = EventDungeonTable.Read();
        for (var index = 0; index < parseDungeonData.Count; index++)
            InsertData(index);
        UpdateAllData();
        // Lines the checks up with the full minute: begun at second 45, the first comes after 15
        // seconds. ReadData appends to dataList, so Clear must come before a second call.
        Run(Watch(firstWait: CheckPeriod - Game.LocalNow.Second));
    }

    public void InsertData(int index)
    {
        var dungeon = parseDungeonData[index];
        // Reward id 0 is an empty place and is skipped. An item paid by two rewards is listed
        // once, where it first occurs.
        var items = dungeon.rewards.Where(id => id != 0).SelectMany(id => Game.rewardconfig.rewards[id].rewards)
            .Select(item => item.id).Distinct();
        dataList.Add(new() { index = dataList.Count, eventDungeon = dungeon, itemsSpriteId = [.. items] });
    }

    public void Clear()
    {
        dataList.Clear();
        parseDungeonData.Clear();
    }

    public void ResetData()
    {
        // Ends a running Watch, since ReadData starts another and two would both reset.
        StopRoutines();
        Game.BaseTimeDay_Set();
        Game.BaseTimeWeek_Set();
        Game.DailyAndWeeklyReset();
        Clear();
        ReadData();
    }

    /// <summary>
    /// Does nothing when the list has no row for that index.
    /// </summary>
    public void UpdateData(int index) => eventPlanetVerticalScroll.RowOf(index)?.UpdateData(dataList[index]);

    public void UpdateAllData() => eventPlanetVerticalScroll.SetItems(dataList);

    protected override void OnPause(bool paused)
    {
        // A pause ends the watch. On return a new one checks without the wait, so a day that
        // changed meanwhile is noticed at once.
        StopRoutines();
        if (!paused)
            Run(Watch(firstWait: 0));
    }

    Routine Watch(float firstWait)
    {
        yield return Wait.Seconds(firstWait);
        while (!IsStale)
            yield return Wait.Seconds(CheckPeriod);
        // Carries the clock past the end: with half a second left the data is already stale, and a
        // second later CheckActivate finds the dungeon closed.
        yield return Wait.Seconds(ResetDelay);
        ResetData();
    }
}
