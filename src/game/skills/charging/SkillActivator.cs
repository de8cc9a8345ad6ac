namespace Sproutlight;

/// <summary>The skills of a running stage. Its lists are parallel: one position, the slot, for each creature.</summary>
public sealed partial class SkillActivator : Component
{
    static readonly PerWorld<SkillActivator> instance = new();

    public CreateObstacleActivator obstacleActivator = null!;
    public CreatureSkillActivator creatureSkillActivator = null!;

    /// <summary>The figures, from which the trails start.</summary>
    public readonly List<Node> creaturePos = [];
    public readonly List<CreatureSkill> creatureSkill = [];

    // Each slot's charged turns, uses and ready flags by skill. The arrays are those of its InGameCreature.
    public readonly List<int[]> list_skillTurn = [];
    public readonly List<int[]> list_useSkill = [];
    public readonly List<bool[]> list_loadskill = [];

    /// <summary>Each creature's position in the creature table.</summary>
    public readonly List<int> creatureIndex = [];
    public readonly List<Node> obj_loadactiveSkill = [];
    public readonly List<Image> obj_counting = [];
    public readonly List<Gauge> obj_Slider = [];
    public readonly List<Label> text_counting = [];

    /// <summary>A tapped skill is being carried out.</summary>
    public bool activeSkill;

    /// <summary>The enemy is acting, and the creatures' charging waits for it.</summary>
    public bool enemySkillActive;

    public static SkillActivator Instance
    {
        get => instance.Value;
        set => instance.Value = value;
    }

    static LevelManager Stage => LevelManager.THIS;

    /// <summary>The slots that hold skills.</summary>
    public IEnumerable<int> Slots => Enumerable.Range(0, creatureSkill.Count).Where(slot => !creatureSkill[slot].IsEmpty);

    public void Enrol(InGameCreature creature, int tableIndex)
    {
        creatureSkill.Add(creature.creatureSkill);
        list_loadskill.Add(creature.skillReady);
        list_skillTurn.Add(creature.skillRemainTurn);
        list_useSkill.Add(creature.skillUseCount);
        creatureIndex.Add(tableIndex);
        obj_counting.Add(creature.obj_counting);
        obj_Slider.Add(creature.counting_Slider);
        text_counting.Add(creature.text_counting);
        obj_loadactiveSkill.Add(creature.obj_loadactiveSkill);
        if (!creature.creatureSkill.IsEmpty)
            ShowCharge(creatureSkill.Count - 1, 0);
    }

    public void ClickSdCreature() => Stage.ClickSDCreature(creatureSkill[0], 0, 0);

    /// <summary>The skill that a slot's counter and button stand for.</summary>
    public CreatureSkillList FirstSkill(int slot) => creatureSkill[slot].creatureSkill[0];

    public bool IsReady(int slot) => list_loadskill[slot][0];

    bool HasUsesLeft(int slot, int skill = 0) =>
        creatureSkill[slot].creatureSkill[skill].AllowsAnotherUse(list_useSkill[slot][skill]);
}
