/*
 * Lists the stages once and starts any of them in a fresh test game. List reads story stages from
 * the game manager and event stages from the weekly dungeons. Enter prepares a settled save with
 * the weakest partner, hands over the dungeon for an event stage, and then enters. A story stage
 * is found through the id in the record, an event stage through the paths set on the manager, so
 * either must be in place before EnterStage.
 */
namespace Sproutlight.Harness;

/// <summary>One of the game's stages: a story stage by its id, or an event stage by its level number.</summary>
/// <param name="Group">The stage's chapter, or "events".</param>
public sealed record ShippedStage(int Id, string Name, string Group, string Path)
{
    const int DungeonIdUnit = 10000;
    /// <summary>
    /// An event id is dungeon, difficulty and level in one number: dungeon 3, level 2 gives 30000 +
    /// NormalLevels + 2.
    /// </summary>
    const int NormalLevels = (EventDungeon.Normal + 1) * 1000;

    /// <summary>
    /// Listing starts a whole game, so it waits for the first use and its result is kept.
    /// </summary>
    static readonly Lazy<ShippedStage[]> all = new(List);

    public static IReadOnlyList<ShippedStage> All => all.Value;

    public bool IsEvent => DungeonId != 0;

    /// <summary>
    /// Stays 0 for a story stage, which is what IsEvent tests.
    /// </summary>
    int DungeonId { get; init; }

    /// <summary>
    /// Throws for an unknown id, and also if a story stage and an event stage share one.
    /// </summary>
    public static ShippedStage WithId(int id) => All.Single(stage => stage.Id == id);

    /// <summary>Starts the stage with the weakest partner that it accepts, and with nothing else to help.</summary>
    public TestGame Enter(TestSetup? setup = null)
    {
        var game = TestGame.Prepared(TestSave.Settled().With(TakeWeakestPartner), setup);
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
        // A restricted stage takes the least rare creature of the demanded property; if there is
        // none, the partner is null and the next line throws.
        var partner = level.isRestrictStage
            ? creatures.Where(creature => (int)creature.property == level.propertyRestrict).MinBy(creature => creature.rarity)!
            : GameManager.Instance.creatureDic[GameManager.FirstPartner];
        // The inventory goes by index but the selection by number. A stored 0 already means one
        // copy, as Audit.Belongings adds 1 when counting.
        record.creatureInventory[partner.index] = 0;
        record.SetSelectCreature(partner.num);
        if (!IsEvent)
            record.selectstage_stage_id = Id;
    }

    void HandOverDungeon(TestGame game)
    {
        var manager = game.Manager;
        var dungeon = manager.eventDungeon = EventDungeonTable.Read().Single(line => line.id == DungeonId);
        // An event has its own team in the record, so the first partner goes there with two empty
        // slots.
        game.Record.eventCreature[dungeon.index] = new EventCreature { eventCreature = [GameManager.FirstPartner, 0, 0] };
        (manager.eventStageLevelPath, manager.eventStageTargetPath) = (Path, dungeon.TargetPath(Id));
        (manager.eventPlanetName, manager.eventDungeonLoad) = (dungeon.name, true);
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
            from dungeon in EventDungeonTable.Read()
            where dungeon.IsWeekly
            orderby dungeon.id
            from number in Enumerable.Range(1, EventDungeon.LevelsPerDay)
            let id = dungeon.id * DungeonIdUnit + NormalLevels + number
            let name = $"{dungeon.weekDay[0]} {number}"
            select new ShippedStage(id, name, "events", dungeon.LevelPath(id)) { DungeonId = dungeon.id };
        // The queries are lazy and must be run into an array here, before the game they read from
        // is disposed.
        return [.. story, .. events];
    }
}
