/*
 * Names the numbers that the main screen's tutorial works with: places in the player's record,
 * steps for MainManager.TutorialEvent and ids of early story quests. FirstQuests also tells from
 * GameManager's questCompleteState which of those are done.
 */
namespace Sproutlight;

/// <summary>The places in <see cref="UserData.tutorialClear"/>.</summary>
public static class TutorialFlag
{
    /// <summary>
    /// Changing a number makes the code read another tutorial's flag.
    /// </summary>
    public const int EventDungeon = 0, Book = 1, Care = 2, Profile = 3, Quests = 4, Chapters = 5, ReadyItems = 6, Boosters = 7;
}

/// <summary>The steps of the main screen's tutorial.</summary>
public static class MainStep
{
    public const int PickZone = 0, PickSeed = 1, PlantSeed = 2, SeedPlanted = 3, PressPlay = 4, PressStart = 5;
    public const int PressPlant = 6, PressBloom = 7, Dismiss = 8, AfterReveal = 20, SecondSeed = 99;
    public const int PlayWithPartner = 9, PartnerSlot = 10, PartnerList = 11, PickPartner = 111, StartWithPartner = 12;
    public const int ExplorationButton = 13, EventButton = 14;
    public const int Care = 201, CareMenu = 202, CareDone = 204, Profile = 301, Quests = 401, Chapters = 501;
}

/// <summary>The story quests that tell how far a new player has come.</summary>
public static class FirstQuests
{
    public const int Bloom = 110001, Partner = 110002, SecondSeed = 120001, Exploration = 110006, EventDungeon = 120015;

    public static bool BloomIsOpen => !IsComplete(Bloom);
    /// <summary>
    /// Needs Bloom complete, so it is never true together with BloomIsOpen.
    /// </summary>
    public static bool PartnerIsOpen => IsComplete(Bloom) && !IsComplete(Partner);

    /// <summary>
    /// A quest without an entry counts as not complete.
    /// </summary>
    public static bool IsComplete(int quest) => GameManager.Instance.questCompleteState.GetValueOrDefault(quest);
}
