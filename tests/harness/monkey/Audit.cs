namespace Sproutlight.Harness;

/// <summary>What must hold of a player's belongings whatever has been done to the game.</summary>
public static class Audit
{
    /// <summary>Throws if anything that is counted has gone below nothing, in memory or in the record.</summary>
    public static void Balances(TestGame game)
    {
        if (!WayHome.IsLoggedIn)
            return;
        var manager = game.Manager;
        var counts = Belongings(game.Record)
            .Concat(manager.consumptioniteminventory.Select(item => (Name: $"item {item.Key}", Count: item.Value.quantity)))
            .Append((Name: "stamina", Count: manager.stemina)).Append((Name: "stored stamina", Count: game.Record.stemina));
        if (counts.FirstOrDefault(count => count.Count < 0) is ({ } name, var count))
            throw new InvalidOperationException($"A negative balance: {name} is {count}.");
    }

    /// <summary>Throws if a crash at this moment would change what the player has.</summary>
    public static void Saved(TestGame game)
    {
        if (!WayHome.IsLoggedIn)
            return;
        var stored = RecordOn(game.Setup.Storage);
        if (Belongings(game.Record).Except(Belongings(stored)).ToList() is [_, ..] lost)
            throw new InvalidOperationException($"The save lacks the latest {string.Join(", ", lost)}.");
    }

    /// <summary>Restarts the game, and throws if the save is unreadable or lacks something that the player had.</summary>
    public static void Restart(TestGame game, TimeSpan after, bool crash)
    {
        if (!crash)
            game.World.Quit();
        Saved(game);
        game.Relaunch(after, crash: true);
        if (game.Logged.Find(line => line.Contains("unreadable") || line.Contains("cannot be read")) is { } complaint)
            throw new InvalidOperationException($"A save does not load: {complaint}");
    }

    /// <summary>What the player has earned or counted, at a moment of the game's clock and of the device's.</summary>
    public sealed record Earnings(DateTime At, DateTime Device, string Belongings, int Hearts, DateTime NextHeart, bool Unlimited,
        DateTime UnlimitedEnd, IReadOnlySet<int> Finished, string Quests, bool AttendanceTaken, int AttendanceDay, string Day,
        string Counters, (int Id, int Seconds)[] Placed);

    public static Earnings Earned(TestGame game)
    {
        var manager = game.Manager;
        var record = game.Record;
        return new(manager.UtcNow, game.Setup.Clock.GetUtcNow().UtcDateTime, string.Join(", ", Belongings(record)),
            manager.stemina,
            manager.last_use_stemina + GameManager.RefillPeriod, manager.steminaItemActive, manager.stemina_time,
            manager.explorations.Where(planet => planet.isFinished).Select(planet => planet.id).ToHashSet(),
            string.Join(",", record.dailyQuest.Concat(record.weekQuest)), record.dailyRewardGet,
            manager._DailyRewardData_Handle._DailyRewardData._Recent_Day, Prefs.GetString(GameManager.DayKey),
            Json.Write(manager._ShopBuyData_Handle._ShopBuyData._Buy_Count_Dic)
            + Json.Write(manager._DailyPlanet_Handle._DailyPlanetData),
            [.. record.selectedCreatures.Select(slot => (slot?.id ?? 0, slot?.overlapTime ?? 0))]);
    }

    /// <summary>Throws if anything differs but what the time that has passed since could bring.</summary>
    /// <param name="setBack">How far the device's clock was set back in between.</param>
    public static void Unchanged(Earnings before, Earnings after, TimeSpan setBack)
    {
        void Fail(string what) =>
            throw new InvalidOperationException($"Setting the clock back changed {what}: {before} became {after}.");

        // A long set-back that the game's clock followed moves what counts down back with it: what is left of each countdown
        // is what was, less the time that passed. Stored times are whole seconds.
        var passed = (after.Device - before.Device + setBack).TotalSeconds + 2;
        bool Kept(DateTime endBefore, DateTime endAfter)
        {
            var (left, leftNow) = ((endBefore - before.At).TotalSeconds, (endAfter - after.At).TotalSeconds);
            return leftNow <= left + 1 && leftNow >= left - passed;
        }
        bool Over(DateTime end) => (end - before.At).TotalSeconds <= passed;
        var refilled = after.Hearts == before.Hearts + 1 && Over(before.NextHeart);
        if (after.Hearts != before.Hearts && !refilled
            || before.Hearts < GameManager.MaxStamina && !refilled && !Kept(before.NextHeart, after.NextHeart))
            Fail("the hearts");
        var ended = before.Unlimited && !after.Unlimited && Over(before.UnlimitedEnd);
        if (after.Unlimited != before.Unlimited && !ended || before.Unlimited && !Kept(before.UnlimitedEnd, after.UnlimitedEnd))
            Fail("the unlimited hearts");
        if (!after.Finished.IsSupersetOf(before.Finished))
            Fail("a finished exploration");
        if (before.Placed.Zip(after.Placed).Any(slot => slot.First.Id == slot.Second.Id
                && slot.Second.Seconds - slot.First.Seconds > passed))
            Fail("the time that creatures have been placed");
        // The days that a clock set ahead showed come back to the corrected clock's today, still seen; never forward.
        var today = Invariant.Text(UnixTime.LocalOf(after.At), Invariant.Day);
        var dayBack = string.CompareOrdinal(before.Day, today) > 0 && after.Day == today;
        var rest = before with
        {
            Day = dayBack ? after.Day : before.Day,
            At = after.At,
            Device = after.Device,
            Hearts = after.Hearts,
            NextHeart = after.NextHeart,
            Unlimited = after.Unlimited,
            UnlimitedEnd = after.UnlimitedEnd,
            Finished = after.Finished,
            Placed = after.Placed,
        };
        if (rest != after)
            Fail("the belongings, quests, purchases, dungeon entries, attendance or day");
    }

    /// <summary>The player's record in a data folder, read as the login would. A game must be running on this thread.</summary>
    public static UserData RecordOn(IStorage disk)
    {
        var preferences = Json.Read<Dictionary<string, object>>(disk.Read(Preferences.FileName) ?? "{}");
        return LocalLoadSave.Parse(preferences.GetValueOrDefault(LocalLoadSave.PlayerKey)?.ToString())
            ?? throw new InvalidOperationException("A save does not load: the player's record is missing or not whole.");
    }

    public static IEnumerable<(string Name, int Count)> Belongings(UserData record) =>
    [
        ("gold", record.gold), ("free diamonds", record.free_dia), ("paid diamonds", record.dia), ("fruit", record.fruit),
        .. Each("seed", record.seedInventory),
        .. Each("booster", record.gameItemInventory[..UserData.ReadyItemTimes].Select(count => (int)count)),
        .. Each("equipment", record.equipInventory), .. Each("fragment", record.creatureFragment),
        .. Each("planted seed", record.plantedseeddata_id), .. Each("growth", record.plantedseeddata_value),
        .. Each("creature", record.creatureInventory.Select(copies => copies % UserData.NewCreatureMark + 1)),
        ("clears", record.clearnum_stage_info.Sum()),
    ];

    static IEnumerable<(string, int)> Each(string name, IEnumerable<int> counts) =>
        counts.Select((count, i) => ($"{name} {i}", count));
}
