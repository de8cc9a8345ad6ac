/*
 * Builds the game that a seeded random run starts from. Launch first draws the device (language,
 * culture, clock), then lets seed % 6 choose how far the player has come, from new to finished.
 * The saves for the later stages pass through Stocked, which adds random money, items and
 * creatures. The draws come from the one Random handed in, so adding, dropping or reordering one
 * changes what a given seed plays.
 */
using System.Globalization;

namespace Sproutlight.Harness;

/// <summary>The devices and saves that a <see cref="Monkey"/> starts from.</summary>
static class MonkeyStart
{
    static readonly string[] Cultures = ["", "ko-KR", "en-US", "de-DE", "ar-SA", "th-TH"];
    static readonly int[] Purses = [0, 40, 900, 20_000, 400_000];

    static GameManager Game => GameManager.Instance;

    /// <summary>Starts the game; the seed's remainder tells how far the player has come.</summary>
    public static (TestGame Game, string Player) Launch(int seed, Random random)
    {
        var setup = new TestSetup
        {
            Seed = seed,
            Storage = new WholeSaves(new MemoryStorage()),
            Language = random.Next(2),
            Culture = CultureInfo.GetCultureInfo(random.Pick(Cultures)),
            Clock = new SimulatedClock(new DateTime(2027, 1, 1).AddMinutes(random.Next(365 * 24 * 60)), random.Next(-11, 14)),
        };
        // Seeds 2, 8 and 14 all give "early", and a negative remainder falls to the last arm. The
        // upper bounds are exclusive, so "early" opens quest index 2 to 8.
        return (seed % 6) switch
        {
            0 => (TestGame.Launch(setup), "new"),
            1 => (InFirstTutorials(random, setup), "mid-tutorial"),
            2 => (TestGame.LoggedIn(AtStoryQuest(random, 2, 9), setup), "early"),
            3 => (TestGame.LoggedIn(AtStoryQuest(random, 8, 20), setup), "middle"),
            4 => (TestGame.LoggedIn(AtStoryQuest(random, 20, 41), setup), "late"),
            _ => (TestGame.LoggedIn(AtTheEnd(random), setup), "finished"),
        };
    }

    public static T Pick<T>(this Random random, IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

    public static bool OneIn(this Random random, int times) => random.Next(times) == 0;

    static TestGame InFirstTutorials(Random random, TestSetup setup)
    {
        var game = TestGame.LoggedIn(setup: setup);
        var prompts = random.Next(70);
        // The countdown leaves the player after at most 69 follower actions, wherever in the
        // tutorials that is, or sooner if the partner quest is complete.
        new Follower(game) { SkipsConversations = true, BeforeAction = _ => prompts-- }
            .PlayUntil(() => prompts <= 0 || FirstQuests.IsComplete(FirstQuests.Partner));
        return game;
    }

    /// <summary>A player on the way to the stage that a story quest asks for, with some tutorials still to come.</summary>
    static TestSave AtStoryQuest(Random random, int first, int end) => Stocked(new TestSave().With(record =>
    {
        var quests = QuestTracker.Instance.questConfig.quests.Values.ToList();
        var open = random.Next(first, Math.Min(end, quests.Count));
        var (from, to) = (LastLevelAskedFor(quests[..open]), LastLevelAskedFor(quests[..(open + 1)]));
        // With from 10 and to 12, the draw gives 12, 11, 10 or 9, Max lifts the 9 to 10, and - 1
        // turns the level number into an index of 9 to 11. So the player is not put behind the
        // quests already done.
        var cleared = Game.AllStages.ElementAt(Math.Max(from, to - random.Next(4)) - 1);
        new TestSave().AtQuest(quests[open].id).Cleared(cleared.id, score: random.Pick([1, 1_000_000])).ApplyTo(record);
        // The later the quest, the likelier each flag: 10% at quest index 2, and all of them from
        // 20 on.
        for (var flag = 0; flag < record.tutorialClear.Length; flag++)
            record.tutorialClear[flag] = random.Next(20) < open;
    }).Without(SeedId.First).Partner(GameManager.FirstPartner), random);

    static TestSave AtTheEnd(Random random) =>
        Stocked(TestSave.Settled().Cleared(108020).AllCreatures(random.Next(1, 5)), random);

    /// <summary>
    /// Max throws on an empty sequence, so the quests passed in must include a ClearStage target.
    /// The stage id is the part before the first comma.
    /// </summary>
    static int LastLevelAskedFor(List<QuestInformation> quests) => quests.SelectMany(quest => quest.target)
        .Where(target => target.requirement == RequirementQuest.ClearStage)
        .Max(target => Game.GetLevelNumber(int.Parse(target.target.Split(',')[0], CultureInfo.InvariantCulture)));

    static TestSave Stocked(TestSave save, Random random) => save.With(record =>
    {
        var items = Game.itemconfig;
        var stock = new TestSave().Gold(random.Pick(Purses)).Diamonds(random.Pick(Purses), random.Pick(Purses) / 10)
            .Fruit(random.Pick(Purses)).Stamina(random.Next(GameManager.MaxStamina + 1));
        int[] ids = [.. items.seedItem.Keys.Where(id => id != SeedId.First), .. items.gameitem.Keys.Where(ItemId.IsBooster)];
        foreach (var id in ids.Where(_ => random.OneIn(2)))
            stock.Item(id, random.Next(1, 4));
        foreach (var id in items.equipmentItem.Keys.Where(_ => random.OneIn(3)))
            stock.Item(id);
        for (var cradle = 1; cradle < record.acquiredyoram.Length; cradle++)
            stock.Item(ItemId.FirstCradle + cradle, random.Next(2));
        if (random.OneIn(2))
            stock.Planted(0, random.Pick([.. ids.Where(ItemId.IsSeed)]), random.Pick([0, 95, 100]));

        // Fixed in an array because the filter draws at random: a lazy query would draw again when
        // Take reads it, and could place creatures that the player does not own.
        int[] creatures = [.. Game.creatureDic.Keys.Where(_ => random.OneIn(2))];
        var placed = record.tutorialClear[TutorialFlag.Book] ? random.Next(BookManager.SlotCount + 1) : 0;
        stock.Creatures(creatures).Placed([.. creatures.Take(placed)]).ApplyTo(record);
    });
}
