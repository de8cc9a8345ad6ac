namespace Sproutlight.Harness;

/// <summary>A player's progress to start a test from. It begins as a new player's.</summary>
public sealed class TestSave
{
    readonly List<Action<UserData>> changes = [];

    static GameManager Game => GameManager.Instance;

    /// <summary>A player with the first partner whom no story, tutorial or attendance sheet interrupts.</summary>
    public static TestSave Settled() =>
        new TestSave().StoryDone().TutorialsDone().AttendanceTaken().Without(SeedId.First).Partner(GameManager.FirstPartner);

    /// <summary>Changes the record in any way. The game's configuration is loaded by then.</summary>
    public TestSave With(Action<UserData> change)
    {
        changes.Add(change);
        return this;
    }

    /// <summary>Clears every stage up to and including this one, and selects the next.</summary>
    public TestSave Cleared(int lastStageId, int score = 1) => With(record =>
    {
        var count = Game.GetLevelNumber(lastStageId);
        for (var index = 0; index < count; index++)
            (record.accomplish_stage_info[index], record.clearnum_stage_info[index]) = (score, 1);
        record.selectstage_stage_id = Game.AllStages.ElementAtOrDefault(count)?.id ?? lastStageId;
    });

    /// <summary>Clears every stage before this one, and selects it.</summary>
    public TestSave Before(int stageId) => Cleared(stageId).Selected(stageId).With(record =>
        record.accomplish_stage_info[Game.GetLevelNumber(stageId) - 1] =
            record.clearnum_stage_info[Game.GetLevelNumber(stageId) - 1] = 0);

    public TestSave Selected(int stageId) => With(record => record.selectstage_stage_id = stageId);

    public TestSave Gold(int amount) => With(record => record.gold = amount);

    public TestSave Diamonds(int free, int paid = 0) => With(record => (record.free_dia, record.dia) = (free, paid));

    public TestSave Fruit(int amount) => With(record => record.fruit = amount);

    public TestSave Stamina(int points) => With(record => record.stemina = points);

    /// <summary>Holds a seed, a booster, a piece of equipment or a cradle.</summary>
    public TestSave Item(int id, int count = 1) => With(record =>
    {
        if (ItemId.IsCradle(id))
            record.acquiredyoram[id - ItemId.FirstCradle] = count;
        else if (ItemId.IsSeed(id))
            record.seedInventory[Game.itemconfig.seedItem[id].index] = count;
        else if (ItemId.IsBooster(id))
            record.gameItemInventory[Game.itemconfig.gameitem[id].index] = count;
        else
            record.equipInventory[Game.itemconfig.equipmentItem[id].index] = count;
    });

    public TestSave Without(int id) => Item(id, 0);

    /// <summary>Owns a creature; each further copy is one more star.</summary>
    public TestSave Creature(int number, int copies = 1) =>
        With(record => record.creatureInventory[Game.creatureDic[number].index] = copies - 1);

    public TestSave Creatures(params int[] numbers) => numbers.Aggregate(this, (save, number) => save.Creature(number));

    public TestSave AllCreatures(int copies = 1) => With(record => Array.Fill(record.creatureInventory, copies - 1));

    /// <summary>Owns a creature and takes it into stages.</summary>
    public TestSave Partner(int number, int copies = 1) =>
        Creature(number, copies).With(record => record.SetSelectCreature(number));

    public TestSave NoPartner() => With(record => record.SetSelectCreature(0));

    /// <summary>Owns these creatures and has them on the main screen.</summary>
    public TestSave Placed(params int[] numbers) => Creatures(numbers).With(record =>
    {
        foreach (var (slot, number) in numbers.Index())
            record.selectedCreatures[slot].SetLoosCreature(number);
    });

    public TestSave Planted(int slot, int seedId, int percent = 0) => With(record =>
        record.SetPlantedSeedData(slot, seedId, Game.itemconfig.seedItem[seedId].requiredPoint * percent / 100));

    public TestSave TutorialsDone() => With(record => Array.Fill(record.tutorialClear, true));

    public TestSave AttendanceTaken() => With(record => record.dailyRewardGet = true);

    /// <summary>Has completed every story quest.</summary>
    public TestSave StoryDone() => AtQuest(0);

    /// <summary>Has completed the story up to this quest, which is open.</summary>
    public TestSave AtQuest(int questId) => With(record =>
    {
        var quests = QuestTracker.Instance.questConfig.quests;
        var reached = false;
        foreach (var id in quests.Keys)
        {
            reached |= id == questId;
            record.questcompletiondata[id] = !reached;
        }
        record.questprogerrsdata = questId == 0 ? [] : [Json.Write(quests[questId])];
    });

    public void ApplyTo(UserData record) => changes.ForEach(change => change(record));

    /// <summary>Stores the record as if it had been played today. The login screen must be showing.</summary>
    public void Store()
    {
        var save = LocalLoadSave.Instance;
        save.UserData_Base_Setting(LocalLoadSave.PlayerKey);
        ApplyTo(save._U);
        save.InitUserDataSave(LocalLoadSave.PlayerKey);
        save._U = null;
        // A device's first start counts as a new day, which would take back the attendance and the quest counters.
        Game.dailyReset = Game.weeklyReset = false;
    }
}
