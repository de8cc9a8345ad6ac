/*
 * Puts a creature's figure on the board and prepares the state of its skills. Place registers the
 * figure with the stage and the skill activator, then SetUpCreatureSkill finds the skill set,
 * sizes the counters and enrols this component. A successful set-up also grants a love point, up
 * to a daily limit.
 */
namespace Sproutlight;

/// <summary>One creature's place above the board: its figure, its skill counters and its button.</summary>
public sealed class InGameCreature : Component
{
    const int MostLovePointsADay = 5;

    public CreatureSkill creatureSkill = new();

    /// <summary>The turns that each skill has charged; despite the name, they count up.</summary>
    public int[] skillRemainTurn = [];
    public int[] skillUseCount = [];
    public bool[] skillReady = [];
    public int creatureid;
    public Gauge counting_Slider = null!;
    public Image obj_counting = null!;
    public Label text_counting = null!;
    public Node obj_loadactiveSkill = null!;
    public CreatureActBtn actBtn = null!;
    public Node creatureZone = null!;

    /// <summary>Stands the creature here as the stage's next figure, with its skills.</summary>
    public Rig Place(CreatureData creature)
    {
        var stage = LevelManager.THIS;
        var template = GameManager.Instance.GetSDCreaturePrefab(creature.resourceKey + 1)!;
        var figure = creatureZone.Adopt(template.Draft().Pivoted(Anchor.Centre).Stretch()).Get<Rig>();
        // The index is read before the figure is added, so it equals the figure's position in the
        // list: the first gets 0, the second 1.
        actBtn.index = stage.rig_sdCreature.Count;
        stage.rig_sdCreature.Add(figure);
        SkillActivator.Instance.creaturePos.Add(figure.Node);
        SetUpCreatureSkill(creature.num);
        return figure;
    }

    public void SetUpCreatureSkill(int id)
    {
        if (id == 0)
            return;
        creatureid = id;
        if (GameManager.Current is not { } game)
            return;
        var creature = game.creatureDic[id];
        // The key is number times ten plus star, so creature 12 at star 3 looks up "123". Without
        // a set the old counters stay and nothing is enrolled.
        if (!game.creatureconfig.creatureSkill.TryGetValue(Invariant.Text(id * 10 + (int)creature.star), out var set))
            return;

        // The three arrays run parallel to the skill list, one entry per skill, all starting at
        // zero or false.
        var entries = set.creatureSkill.Count;
        creatureSkill = set;
        (skillRemainTurn, skillUseCount, skillReady) = (new int[entries], new int[entries], new bool[entries]);
        SkillActivator.Instance.Enrol(this, creature.index);
        GrantLovePoint(game.Record.lovePointData);
    }

    void GrantLovePoint(LovePointDic records)
    {
        // The lookup below needs an entry, so the records are loaded when this creature has none.
        if (!records.ContainsKey(creatureid))
            records.LoadData();
        var love = records[creatureid];
        if (love.dailyPuzzleGet >= MostLovePointsADay)
            return;
        love.dailyPuzzleGet++;
        love.lovePoint++;
        LocalLoadSave.Instance.SaveData();
    }
}
