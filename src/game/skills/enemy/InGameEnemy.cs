/*
 * Keeps the opponent's skills and decides when they fire. OnCreate finds its record, shows the
 * figure and fills the lists, which run in parallel and are indexed by slot. On each new move
 * OnEnemySkill counts down the slots that are not waiting; one that runs out rolls its chance and,
 * if it succeeds, joins skillReadyQueue. The slot at the front then fires, and ActivateSkill
 * restarts its countdown.
 */
namespace Sproutlight;

/// <summary>The stage's opponent. Its skills count down move by move, and at most one fires in each.</summary>
public sealed partial class InGameEnemy : Component
{
    public const int MostSkills = 3;
    const int NpcFigure = 1;
    const float AboveBoard = 0.6f;

    public int id;
    public readonly CreatureSkill?[] skill = new CreatureSkill?[MostSkills];

    // One element for each skill that it has.
    public readonly List<int> remainSkillTurn = [];
    public readonly List<int> useSkillCount = [];
    public readonly List<bool> skillReady = [];

    /// <summary>
    /// Slots that are due, oldest first. Two that come due on the same move fire on successive
    /// moves.
    /// </summary>
    public readonly Queue<int> skillReadyQueue = [];
    public EnemyConfig enemyConfig = null!;
    public int lastMoveID = -1;
    public Rig enemyRig = null!;

    /// <summary>The line in the speech bubble, which is its parent.</summary>
    public Label scriptTxt = null!;

    public IEnumerable<int> Slots => Enumerable.Range(0, remainSkillTurn.Count);

    static LevelManager Stage => LevelManager.THIS;

    static SkillActivator Skills => SkillActivator.Instance;

    Enemy Record => enemyConfig.enemyData[id];

    /// <summary>
    /// The first entry speaks for the whole set: its chanceValue is the countdown, and its chance
    /// and use limit apply to the slot. LearnSkills lets no empty set in, so there is one for each
    /// of Slots.
    /// </summary>
    public CreatureSkillList FirstSkill(int slot) => skill[slot]!.creatureSkill[0];

    public bool IsSpent(int slot) => !FirstSkill(slot).AllowsAnotherUse(useSkillCount[slot]);

    public void OnEnemySkill()
    {
        // The event may come again for the same move, which must not count twice.
        if (Stage.moveID == lastMoveID)
            return;
        lastMoveID = Stage.moveID;
        foreach (var slot in Slots.Where(slot => !skillReadyQueue.Contains(slot) && !IsSpent(slot)))
            CountDown(slot);
        // Comes after the counting, so a skill can fire on the very move on which it came due.
        if (skillReadyQueue.TryDequeue(out var due))
            Fire(due);
        Skills.RefreshEnemyCountdowns();
    }

    /// <summary>Puts back one of the skills that are counting, as far as its full countdown. False when none is.</summary>
    public bool Delay(int turns)
    {
        // A slot with its full countdown is left out, as there is nothing to put back.
        List<int> counting = [.. Slots.Where(slot => !skillReady[slot] && remainSkillTurn[slot] != FirstSkill(slot).chanceValue)];
        if (counting.Count == 0)
            return false;
        var delayed = Rng.Pick(counting);
        // With 2 left of 5, a delay of 4 gives 5, not 6.
        remainSkillTurn[delayed] = Math.Min(remainSkillTurn[delayed] + turns, FirstSkill(delayed).chanceValue);
        return true;
    }

    public void PositionSet() =>
        Node.Position = new Vector2(Stage.Node.Position.X, Stage.field.GetSquare(0, 0)!.Node.Position.Y + AboveBoard);

    protected override void OnCreate()
    {
        // The config and the id come first, because ShowFigure and LearnSkills look up Record
        // through them.
        enemyConfig = GameManager.Instance.enemyConfig;
        id = Stage.levelData.enemyId;
        LevelManager.OnEnemySkill.Listen(this, OnEnemySkill);
        Skills.enemys.Add(this);
        ShowFigure();
        LearnSkills();
    }

    protected override void OnDisable() => LevelManager.OnEnemySkill.Forget(OnEnemySkill);

    void ShowFigure()
    {
        var game = GameManager.Instance;
        var who = Record.typeValue[0];
        var isNpc = Record.type == NpcFigure;
        enemyRig.Data = isNpc
            ? game.npcConfig._rigAssets[game.npcConfig.npcdata[who].resourceKey]
            : Stage._SD_Creature_Config._rigAssets_F[game.creatureDic[who].index];

        // Creatures are drawn facing right, which here is away from the partners.
        enemyRig.Scale = new Vector2(isNpc ? 1 : -1, 1);
        enemyRig.Play("Idle");
    }

    void LearnSkills()
    {
        // The first 0 ends the list: the ids 12, 0, 7 give only 12.
        var sets = Record.skill_id.Take(MostSkills).TakeWhile(skillId => skillId != 0)
            .Select(skillId => GameManager.Instance.creatureconfig.creatureSkill[Invariant.Text(skillId)]);
        // Numbered after the empty sets are dropped, so slots have no gaps and match the positions
        // at which the lists grow.
        foreach (var (slot, set) in sets.Where(set => !set.IsEmpty).Index())
        {
            skill[slot] = set;
            remainSkillTurn.Add(FirstSkill(slot).chanceValue);
            useSkillCount.Add(0);
            skillReady.Add(false);
        }
    }

    void CountDown(int slot)
    {
        // A countdown of 3 shows 2, then 1, and rolls on the third move. A failed roll starts it
        // over in full.
        if (--remainSkillTurn[slot] > 0)
            return;
        skillReady[slot] = FirstSkill(slot).Roll();
        if (skillReady[slot])
            skillReadyQueue.Enqueue(slot);
        else
            remainSkillTurn[slot] = FirstSkill(slot).chanceValue;
    }

    void Fire(int slot)
    {
        // Each entry starts without waiting for the one before, so the effects of one set may
        // overlap.
        foreach (var entry in skill[slot]!.creatureSkill.Where(entry => !WouldTakeLastHoney(entry)))
        {
            useSkillCount[slot]++;
            Run(ActivateSkill(entry, slot));
        }
    }

    /// <summary>
    /// Only a negative value takes honey away, and only a single remaining honey cell holds the
    /// entry back.
    /// </summary>
    static bool WouldTakeLastHoney(CreatureSkillList entry) =>
        entry is { skillType: SkillType.Trap, chanceOption: ChanceOption.Honey, value: < 0 }
        && Stage.field.GetSquares().Count(cell => cell.IsTypeExist(SquareTypes.JellyBlock)) == 1;
}
