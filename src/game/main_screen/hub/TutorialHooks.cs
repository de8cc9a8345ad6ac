namespace Sproutlight;

/// <summary>The places in <see cref="UserData.tutorialClear"/>.</summary>
public static class TutorialFlag
{
    public const int EventDungeon = 0, Book = 1, Care = 2, Profile = 3, Quests = 4, Chapters = 5, ReadyItems = 6, Boosters = 7;
}

/// <summary>The steps of the main screen's tutorial that its own controls start.</summary>
public static class MainStep
{
    public const int PickSeed = 1, PlantSeed = 2, SeedPlanted = 3, PressPlay = 4, PressBloom = 7, Dismiss = 8;
    public const int PartnerList = 11, StartWithPartner = 12, EventButton = 14, AfterReveal = 20;
    public const int PressStart = 5, PartnerSlot = 10, Chapters = 501;
    public const int Care = 201, CareMenu = 202, CareDone = 204, Profile = 301, Quests = 401;
}

/// <summary>The story quests that tell how far a new player has come.</summary>
public static class FirstQuests
{
    public const int Bloom = 110001, Partner = 110002, SecondSeed = 120001, EventDungeon = 120015;

    /// <summary>The seed that a new player starts with.</summary>
    public const int Seed = 9401;

    public static bool BloomIsOpen => !IsComplete(Bloom);
    public static bool PartnerIsOpen => IsComplete(Bloom) && !IsComplete(Partner);

    public static bool IsComplete(int quest) => GameManager.Instance.questCompleteState.GetValueOrDefault(quest);
}
