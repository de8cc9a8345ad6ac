namespace Sproutlight.Harness;

// Stages with made-up skills and enemies.
public sealed partial class TestGame
{
    /// <summary>The enemy that <see cref="GiveEnemy"/> makes up.</summary>
    public const int MadeUpEnemy = 99;
    const int MadeUpSkills = 990000;
    const int FruitReward = 1;

    public SkillActivator Skills => Stage.Node.Children[0].Get<SkillActivator>();

    /// <summary>A board on which the partner and an enemy have these skills; there is no enemy without any.</summary>
    public static TestGame WithSkills(
        int moves, string level, CreatureSkillList[] partner, CreatureSkillList[]? enemy = null,
        TestSave? save = null, TestSetup? setup = null)
    {
        var game = Prepared((save ?? TestSave.Settled()).Selected(BoardStageId), setup);
        game.GiveSkills(GameManager.FirstPartner, partner);
        game.GiveEnemy(enemy ?? []);
        game.ProvideLevel(BoardStageId, Playable(moves, enemy is null ? level : $"enemyId {MadeUpEnemy}\n{level}"));
        game.EnterStage();
        return game;
    }

    /// <summary>Replaces a creature's skills at its present star. Without any it has an empty set.</summary>
    public void GiveSkills(int creature, params CreatureSkillList[] skills) =>
        FileSkills(creature * 10 + (int)Manager.creatureDic[creature].star, skills);

    public void GiveEnemy(params CreatureSkillList[] skills)
    {
        var enemy = Json.Read<Enemy>(Json.Write(Manager.enemyConfig.enemyData[7]));
        enemy.skill_id = [.. skills.Select((_, slot) => MadeUpSkills + slot)];
        foreach (var (slot, skill) in skills.Index())
            FileSkills(MadeUpSkills + slot, [skill]);
        Manager.enemyConfig.enemyData[MadeUpEnemy] = enemy;
    }

    /// <summary>Opens an event stage on this board with a team, 0 for an empty place.</summary>
    public void EnterWithTeam(int moves, string level, int enemy, params int[] team)
    {
        const string path = "Levels/Level_9999";
        LevelContainer.Provide(path, Playable(moves, $"isEventDungeon\n{level}"));
        Manager.rewardconfig.rewards[FruitReward] = new Reward { rewardstr = "1004,1" };
        Record.eventCreature[0] = new EventCreature { eventCreature = team };
        Manager.eventDungeon = new EventDungeon { id = 101, type = 1, Enemy = [enemy], rewards = [FruitReward] };
        (Manager.eventStageLevelPath, Manager.eventStageTargetPath, Manager.eventDungeonLoad) = (path, path, true);
        EnterStage();
    }

    public Vector2 SkillButton(int slot = 0) => CentreOf(Skills.creaturePos[slot]);

    static string Playable(int moves, string level) => $"limit {moves}\n{(level.Contains("goal ") ? "" : EndlessGoal)}\n{level}";

    void FileSkills(int key, CreatureSkillList[] skills) => Manager.creatureconfig.creatureSkill[$"{key}"] =
        new CreatureSkill { id = skills.Length == 0 ? 0 : key, creatureSkill = [.. skills] };
}
