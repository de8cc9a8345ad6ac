/*
 * Runs the book: OnStart fills the counter, the stickers and the slots, and clicks drive it from
 * then on. A card's click arrives at ClickCreacureBtn, which toggles a placement or opens the
 * page, then refills the list with its choices kept. Paging takes the same path after moving
 * CurrentCreatureIndex through the sorted rows. With no game running, the controller switches
 * itself off and loads the login scene.
 */
namespace Sproutlight;

/// <summary>The controller of the scene "Book": the list of all creatures, their pages and the five placement slots.</summary>
public sealed partial class BookManager : Component
{
    public const string ObjectName = "BookManager";

    public readonly DecoConfig decoconfig = Config.Load<DecoConfig>();
    public CreatureBook creaturebook = null!;
    public Node btn_exit = null!, pannel_bookui = null!, popup_skillinfo = null!;
    public Label text_countingCreature = null!;

    /// <summary>The skill popup's lines, one for each star level.</summary>
    public readonly Label[] text_skillinfo = new Label[4];
    /// <summary>
    /// Shares its index with text_skillinfo: the star level, 0 to 3.
    /// </summary>
    public readonly Card[] skillRows = new Card[4];

    /// <summary>The open creature's place among the list's rows.</summary>
    public int CurrentCreatureIndex;

    /// <summary>
    /// The number of the creature whose page was last opened, not its place in the list.
    /// </summary>
    public int viewcreature;

    static readonly Color OtherLevel = Color.Hex(0x6f6f6f);

    static GameManager Game => GameManager.Instance;
    static UserData Record => Game.Record;

    public StageSelectconfig stageConfig => Game.stageselectconfig;
    public InfiniteScrollSample list => KX_BookManager.Instance._InfiniteScrollSample;

    protected override void OnCreate()
    {
        if (GameManager.Current is not null)
            return;
        // BookScene builds no interface in this case, so the fields that OnStart needs are still
        // null.
        Enabled = false;
        Scene.Load(Scenes.Login);
    }

    protected override void OnStart()
    {
        InitBook();
        var creatures = Game.creatureDic.Values.Where(creature => creature.activation != 0).ToList();
        text_countingCreature.Text = $"{creatures.Count(creature => creature.IsOwned())} / {creatures.Count}";
        SetStickerData();
        SetSlotSDCreature();
        OfferPlacement();
    }

    public void InitBook() => creaturebook.selectTab = CreatureBook.AbilityTab;

    /// <summary>Opens a creature's page or, in placement mode, puts it into a slot or takes it out.</summary>
    public void ClickCreacureBtn(int num)
    {
        if (mode_slect)
            TogglePlaced(num);
        else
            OpenPage(num);
        list.InsertDataAll(InfiniteScrollSample.KeepChoices);
    }

    /// <summary>
    /// SetCreatureData gets just the number, so the flag is cleared before it, and the save comes
    /// last.
    /// </summary>
    public void CheckOutNew(int num)
    {
        Game.creatureDic[num].isnew = false;
        Record.SetCreatureData(num);
        LocalLoadSave.Instance.SaveData();
    }

    public void CloseCreatureBook()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        creaturebook.EXITCreatureBook();
        pannel_bookui.Hide();
    }

    public void NextCreature() => TurnPage(1);

    public void BeforeCreature()
    {
        Log.Info(Invariant.Text(CurrentCreatureIndex));
        TurnPage(-1);
    }

    public void ExitBook()
    {
        // Outside placement mode CommitSlots does not run; a null or empty reward adds no items.
        if (mode_slect && CommitSlots() is { Length: > 0 } reward)
            Game.SetIncreaseItems(reward);
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        Scene.Load(Scenes.Main);
    }

    public void ClickCreatureSkillInfo(int creatureid, int index)
    {
        SetCreatureSkillInfo(creatureid, index);
        popup_skillinfo.Show();
    }

    /// <summary>
    /// Lights the one row whose level equals the creature's star: at star 2, row 2 is highlighted
    /// and rows 0, 1 and 3 stay plain.
    /// </summary>
    public void SetCreatureSkillInfo(int creatureid, int index)
    {
        foreach (var (level, line) in text_skillinfo.Index())
        {
            Log.Info($"스킬 아이디 확인1 -==== {CreatureBook.SkillKey(creatureid, level)}");
            Log.Info($"스킬 아이디 확인2 -==== {text_skillinfo.Length}");
            // A level without a skill at this index gets an empty line, which also clears the
            // previous creature's text.
            var skill = CreatureBook.SkillsOf(creatureid, level).ElementAtOrDefault(index);
            line.Text = skill is null ? "" : Text.Pick(skill.skillinfo, skill.skillinfo_Eng);
            var reached = level == (int)Game.creatureDic[creatureid].star;
            line.Color = reached ? Color.White : OtherLevel;
            skillRows[level].Fill = reached ? Theme.Purple.Deep : Theme.Paper;
            skillRows[level].Frame = reached ? Theme.Purple.Outline : Theme.Sand.Deep;
        }
    }

    public void ClickExitSkillInfo() => popup_skillinfo.Hide();

    void OpenPage(int num)
    {
        SoundManager.Play(sounds => sounds.sfx_preview_creature);
        creaturebook.ChangeTab(creaturebook.selectTab);
        creaturebook.SetCreatureID(num);
        viewcreature = num;
        CheckOutNew(num);
    }

    /// <summary>
    /// Wraps at both ends: with 10 rows, a step of -1 from 0 gives (0 - 1 + 10) % 10 = 9. There
    /// must be at least one row, as the count is the divisor.
    /// </summary>
    void TurnPage(int step)
    {
        var rows = list._MystructList_Sort_Condition;
        creaturebook.EXITCreatureBook();
        CurrentCreatureIndex = (CurrentCreatureIndex + step + rows.Count) % rows.Count;
        ClickCreacureBtn(rows[CurrentCreatureIndex]._num);
        creaturebook.ChangeTab(CreatureBook.AbilityTab);
    }
}
