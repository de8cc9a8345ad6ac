namespace Sproutlight;

// When the game's clock follows a long set-back of the device's, the times it stamped on the clock that ran ahead would
// otherwise lie that much in the future. Each countdown keeps what it had left, so that nothing ends twice or a year late;
// a mark of when something last happened comes back to now, so that its wait starts again and grants nothing. The days
// and weeks already seen come back to today's, still seen (GameManager.DaysBack.cs).
public partial class GameManager
{
    void MoveCountdownsBack(TimeSpan by)
    {
        Log.Info($"The device's clock went back by {by}; the countdowns go back with it.");
        var now = UtcNow;
        SyncClock();
        last_use_stemina = Back(last_use_stemina, by);
        stemina_time = Back(stemina_time, by);
        foreach (var id in readyItemEndTime.Keys.ToArray())
            readyItemEndTime[id] = Back(readyItemEndTime[id], by);
        for (var id = 0; id < PlanetCount; id++)
            MoveExplorationBack(id, by);

        // The refill moves the hearts on in memory only: the period is stored with the count it belongs to, or a restart
        // would refill the older count from the later period.
        Record.stemina = stemina;
        Record.last_use_stemina = UnixTime.FromUtc(last_use_stemina);
        if (Record.stemina_time != 0)
            Record.stemina_time = UnixTime.FromUtc(stemina_time);
        Record.SetGameitemTime();
        foreach (var slot in Record.selectedCreatures.OfType<LooseCreature>())
            (slot.lastActiveTime, slot.checkTime) = (NoLaterThan(slot.lastActiveTime, now), NoLaterThan(slot.checkTime, now));
        foreach (var love in Record.lovePointData.Values)
            love.lastActionTime = NoLaterThan(love.lastActionTime, now);
        MoveDaysBack();
        SaveRecord();
    }

    // By the stored record, which the start's loading may not have taken up yet. A finished one's end goes back too: it
    // stays finished, and an end further ahead of the clock than an exploration lasts reads as a damaged save.
    void MoveExplorationBack(int id, TimeSpan by)
    {
        if (ExplorationInfoList[id].Split(',') is not ["1", var finish, var finished, var tickets]
            || finished is not ("0" or "1") || !StoredTime.TryRead(finish, out var end))
            return;
        var moved = explorations[id].isFinishedTime = StoredTime.Text(Back(end, by));
        SetExplorationRecord(id, ["1", moved, finished, tickets]);
        PrefsExploration_Save();
    }

    // The empty time stands for never.
    static DateTime Back(DateTime time, TimeSpan by) => time == default || time.Ticks <= by.Ticks ? time : time - by;

    // Older saves stamped the device's local time, unmarked.
    static DateTime NoLaterThan(DateTime stamp, DateTime now) => UnixTime.AsUtc(stamp) > now ? now : stamp;
}
