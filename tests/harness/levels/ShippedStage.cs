namespace Sproutlight.Harness;

/// <summary>One of the game's stages: a story stage by its id, or an event stage by its level number.</summary>
/// <param name="Group">The chapter, or the event dungeon's weekday.</param>
public sealed record ShippedStage(int Id, string Name, string Group, string Path)
{
    const int DungeonIdUnit = 10000;
    const int LevelsPerDay = 5;

    static readonly Lazy<ShippedStage[]> all = new(List);

    public static IReadOnlyList<ShippedStage> All => all.Value;

    public bool IsEvent => DungeonId != 0;

    int DungeonId { get; init; }

    public static ShippedStage WithId(int id) => All.Single(stage => stage.Id == id);

    /// <summary>Starts the stage with the weakest partner that it accepts, and with nothing else to help.</summary>
    public TestGame Enter(TestSetup? setup = null, TestSave? save = null)
    {
        var game = TestGame.Prepared((save ?? TestSave.Settled()).With(TakeWeakestPartner), setup);
        if (IsEvent)
            HandOverDungeon(game);
        game.EnterStage();
        return game;
    }

    public override string ToString() => Name;

    void TakeWeakestPartner(UserData record)
    {
        var level = LevelContainer.Load(Path)?.levelData ?? throw new InvalidDataException($"{Path} is missing or refused.");
        var creatures = GameManager.Instance.creatureconfig.creatures;
        var partner = level.isRestrictStage
            ? creatures.Where(creature => (int)creature.property == level.propertyRestrict).MinBy(creature => creature.rarity)!
            : GameManager.Instance.creatureDic[GameManager.FirstPartner];
        record.creatureInventory[partner.index] = 0;
        record.SetSelectCreature(partner.num);
        if (!IsEvent)
            record.selectstage_stage_id = Id;
    }

    void HandOverDungeon(TestGame game)
    {
        var manager = game.Manager;
        manager.eventDungeon = new EventDungeon { id = DungeonId, type = 1, Enemy = [DungeonId - 100], rewards = [manager.rewardconfig.rewards.Keys.First()] };
        game.Record.eventCreature[manager.eventDungeon.index] = new EventCreature { eventCreature = [GameManager.FirstPartner, 0, 0] };
        (manager.eventStageLevelPath, manager.eventStageTargetPath) = (Path, Path);
        (manager.eventPlanetName, manager.eventDungeonLoad) = (Name, true);
    }

    static ShippedStage[] List()
    {
        using var game = TestGame.Prepared(TestSave.Settled());
        var manager = game.Manager;
        var story =
            from stage in manager.AllStages
            let chapter = $"chapter {manager.Get_Chater_Info(stage.id)}"
            select new ShippedStage(stage.id, stage.name, chapter, $"Levels/Level_{manager.GetLevelNumber(stage.id)}");
        var events =
            from day in Enumerable.Range(1, 7)
            from number in Enumerable.Range(1, LevelsPerDay)
            let id = (100 + day) * DungeonIdUnit + 2000 + number
            select new ShippedStage(id, $"{(WeekDay)day} {number}", "events", $"Levels_EventDungeon/0.DayOfWeek/{day}.{(WeekDay)day}/Level/Level_{id}") { DungeonId = 100 + day };
        return [.. story.Where(stage => HeadlessHost.Resources.Text(stage.Path, "txt") != null), .. events];
    }
}
