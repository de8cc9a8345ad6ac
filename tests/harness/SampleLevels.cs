namespace Sproutlight.Harness;

/// <summary>Stand-ins for the shipped levels, for tests of the screens that only read them.</summary>
public static class SampleLevels
{
    public const int ThreeStars = 9000;

    /// <summary>No fire is ever dealt; one swap in the corner matches the three that there are.</summary>
    public const string Board = """
        colorProb 0 20 20 20 0 20 20
        star1 20
        star2 5000
        star3 9000
        item
        W F F E . . .
        F L D . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        . . . . . . .
        """;

    public const string WonInOneMove = "goal Fire 3\n" + Board;

    /// <summary>Serves the same level for the stages of the first two chapters.</summary>
    public static TestSetup WithStory(this TestSetup setup, string level = WonInOneMove)
    {
        for (var number = 1; number <= 60; number++)
            setup.WithLevel(number, level);
        return setup;
    }

    public static TestSetup WithLevel(this TestSetup setup, int number, string level)
    {
        setup.Overrides[$"Levels/Level_{number}"] = level;
        return setup;
    }

    /// <summary>Serves the same level for every stage of every weekday.</summary>
    public static TestSetup WithEvents(this TestSetup setup, string level = WonInOneMove)
    {
        foreach (var dungeon in Enumerable.Range(101, 7).Select(id => new EventDungeon { id = id }))
        {
            for (var number = 1; number <= EventDungeon.LevelsPerDay; number++)
                setup.Overrides[dungeon.LevelPath(dungeon.id * 10000 + 2000 + number)] = "isEventDungeon\n" + level;
        }
        return setup;
    }
}
