namespace Sproutlight;

/// <summary>
/// What the configuration lets a stored file name and hold. Made from the configuration alone, once a world, so that the
/// stored files can be judged before any game runs and before anything is written over them.
/// </summary>
sealed class SaveRules
{
    static readonly PerWorld<SaveRules?> made = new();

    public readonly ItemConfig Items = Config.Load<ItemConfig>();
    public readonly RewardConfig Rewards = Config.Load<RewardConfig>();
    public readonly ExplorationConfig Explorations = Config.Load<ExplorationConfig>();
    public readonly QuestDic Quests = Config.Load<QuestConfig>().quests;
    public readonly HashSet<int> Stages;
    public readonly HashSet<int> Creatures;
    /// <summary>The book has a page for each creature, numbered from 1.</summary>
    public readonly int BookPages;

    SaveRules()
    {
        var chapters = Config.Load<ChapterConfig>();
        Stages = [.. Enumerable.Range(1, StageId.ChapterCount).SelectMany(chapters.NewStages).Select(stage => stage.id)];
        var creatures = Config.Load<CreatureConfig>().creatures;
        Creatures = [.. creatures.Select(creature => creature.num)];
        BookPages = creatures.Length;
    }

    public static SaveRules Current => made.Value ??= new SaveRules();

    /// <summary>
    /// The latest time that a stored countdown can start from, while the preferences are judged: the later of the game
    /// clock's stored reading and the device's clock, and a day more for the zones. Null, for no bound, at other times and
    /// for files that hold no reading, as earlier versions wrote them, whose times may come from a clock that was set ahead
    /// and back since. A countdown's end, such as an exploration's, may lie further on by its length.
    /// </summary>
    public DateTime? LatestStamp { get; private set; }

    public void StampsUpTo(DateTime? latestStoredReading) =>
        LatestStamp = latestStoredReading is { } reading ? Max(reading, Clock.UtcNow).AddDays(1) : null;

    /// <summary>A date stamp in the device's calendar that the game can have written: on a day its clock has shown.
    /// </summary>
    public bool IsPossibleDay(string? text, string form) =>
        Invariant.TryDate(text, form, out var day) && day.Year >= 1970 && (LatestStamp is not { } latest || day <= latest.Date);

    /// <summary>A week stamp, by the device culture's week numbers, that the game can have written.</summary>
    public bool IsPossibleWeek(int week, int year) =>
        week is >= 1 and <= 53 && year >= 1970
        && (LatestStamp is not { } latest
            || Week.Order(week, year).CompareTo(Week.Order(Week.NumberOf(latest), latest.Year)) <= 0);

    /// <summary>An exploration's end, which lies no further than the longest exploration after its start.</summary>
    public bool IsPossibleEnd(DateTime utc) =>
        utc.Year >= 1970
        && (LatestStamp is not { } latest || utc <= latest.AddSeconds(Explorations.explorationTimes.DefaultIfEmpty().Max()));

    static DateTime Max(DateTime one, DateTime other) => one > other ? one : other;
}
