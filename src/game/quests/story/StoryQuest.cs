namespace Sproutlight;

/// <summary>The story quests that the tutorials hang on.</summary>
public static class StoryQuest
{
    public const int FirstSeed = 110001, FirstPartner = 110002, SecondSeed = 120001;
    public const int FirstPlanetDone = 120004, FirstExploration = 110006, DailyPlanets = 120015;

    public static bool IsDone(int id) => GameManager.Instance.questCompleteState.GetValueOrDefault(id);

    /// <summary>The player has a first creature and has yet to take it through a stage.</summary>
    public static bool MeetingPartner => IsDone(FirstSeed) && !IsDone(FirstPartner);
}
