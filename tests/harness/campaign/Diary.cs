namespace Sproutlight.Harness;

/// <summary>The things that a player does in a campaign. A whole campaign must hold all before <see cref="StageLost"/>.</summary>
public enum Deed
{
    StageCleared, StoryQuestAccepted, TutorialStepFollowed, AttendanceClaimed, SeedPlanted, SeedBloomed,
    CreatureChosen, RestrictedStageCleared, ReadyItemUsed, CreatureCaredFor, BasketCollected, BookPageRead, CreaturePlaced,
    GiftTaken, OutfitBought, ChestBought, OutfitWorn, CradleChosen, ExplorationStarted, ExplorationCollected,
    TownVisited, StageReplayed, DayPlanetCleared, DailyQuestClaimed, WeeklyQuestClaimed, QuestBonusClaimed,
    AchievementClaimed, Restarted,

    // These depend on luck and skill.
    StageLost, ContinueBought, SeedBought, ChapterRewardClaimed, DayPlanetLost, OutOfStamina, HeldUpByElement,
}

/// <summary>Counts what has been done.</summary>
public sealed class Diary
{
    readonly int[] counts = new int[Enum.GetValues<Deed>().Length];

    public int this[Deed deed] => counts[(int)deed];

    /// <summary>The deeds that every campaign must hold, and this one does not yet.</summary>
    public IEnumerable<Deed> Missing => Enum.GetValues<Deed>().Where(deed => deed < Deed.StageLost && this[deed] == 0);

    public void Note(Deed deed) => counts[(int)deed]++;
}
