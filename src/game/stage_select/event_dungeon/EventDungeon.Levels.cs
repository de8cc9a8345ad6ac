namespace Sproutlight;

// Which of a dungeon's levels is played today, and where it lies.
public partial class EventDungeon
{
    /// <summary>The place of "Normal" among the difficulties, and the only one that has levels.</summary>
    public const int Normal = 1;
    public const int LevelsPerDay = 5;
    const int MondayId = 101;
    const string Root = "Levels_EventDungeon/0.DayOfWeek/";

    /// <summary>Only a weekday dungeon can be played; the others are dated events.</summary>
    public bool IsWeekly => type == 1;

    public RigData? Planet => GameManager.Instance.explorationConfig.dayPlanetRigs.ElementAtOrDefault((int)addExp.property);

    /// <summary>The opponent that the line names; null when it leaves that to the level.</summary>
    public Enemy? Opponent => GameManager.Instance.enemyConfig.enemyData.GetValueOrDefault(Enemy.FirstOrDefault());

    public RigData? OpponentFigure =>
        Opponent is { typeValue: [var npc, ..] } && GameManager.Instance.npcConfig is var cast
            ? cast._rigAssets[cast.npcdata[npc].resourceKey]
            : null;

    public int RemainingEntries => maxCount - Store._DailyPlanetData._planetClearCount.GetValueOrDefault(id);

    static DailyPlanet_Handle Store => GameManager.Instance._DailyPlanet_Handle;

    string Folder => id - MondayId + 1 is >= 1 and <= 7 and var day ? $"{Root}{day}.{(WeekDay)day}" : Root;

    /// <summary>The number of today's level. It is drawn when there is none, and stays until a clear or the next day.</summary>
    public int TodaysLevel(int difficulty = Normal)
    {
        var chosen = Store._DailyPlanetData._planetSelectNum;
        if (chosen.GetValueOrDefault(id) == 0)
        {
            chosen[id] = id * 10000 + (difficulty + 1) * 1000 + Rng.Range(1, LevelsPerDay + 1);
            Store.Save();
        }
        return chosen[id];
    }

    public string LevelPath(int level) => $"{Folder}/Level/Level_{level}";

    public string TargetPath(int level) => $"{Folder}/Target/TargetLevel{level}";
}
