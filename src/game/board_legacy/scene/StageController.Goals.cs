namespace Sproutlight.BoardLegacy;

// One counter for each goal kind, the goal slots of the HUD, the combo badge and the goal test after each turn.
public partial class StageController
{
    const float ComboSeconds = 1.5f;

    public int fireRemove, waterRemove, windRemove, earthRemove, grassRemove, lightRemove, darkRemove;
    public int verticalRemove, horizontalRemove, threeRemove, circleRemove, lazerRemove, allRemove;
    public int iceRemove, gumRemove, chainRemove, boxRemove, objectRemove;

    RoutineHandle? comboRoutine;

    /// <summary>Adds one to the counter of a goal kind.</summary>
    void Count(StageClearType type) => _ = type switch
    {
        StageClearType.FireBlock => ++fireRemove,
        StageClearType.WaterBlock => ++waterRemove,
        StageClearType.WindBlock => ++windRemove,
        StageClearType.EarthBlock => ++earthRemove,
        StageClearType.GrassBlock => ++grassRemove,
        StageClearType.LightBlock => ++lightRemove,
        StageClearType.DarkBlock => ++darkRemove,
        StageClearType.VerticalSpecialBlock => ++verticalRemove,
        StageClearType.HorizontalSpecialBlock => ++horizontalRemove,
        StageClearType.ThreeSpecialBlock => ++threeRemove,
        StageClearType.CircleSpecialBlock => ++circleRemove,
        StageClearType.AllSpecialBlock => ++allRemove,
        StageClearType.LazerSpecialBlock => ++lazerRemove,
        _ => 0,
    };

    /// <summary>What has been removed towards a goal kind; nothing for a goal without a kind.</summary>
    public int CounterOf(StageClearType type) => type switch
    {
        StageClearType.FireBlock => fireRemove,
        StageClearType.WaterBlock => waterRemove,
        StageClearType.WindBlock => windRemove,
        StageClearType.EarthBlock => earthRemove,
        StageClearType.GrassBlock => grassRemove,
        StageClearType.LightBlock => lightRemove,
        StageClearType.DarkBlock => darkRemove,
        StageClearType.VerticalSpecialBlock => verticalRemove,
        StageClearType.HorizontalSpecialBlock => horizontalRemove,
        StageClearType.ThreeSpecialBlock => threeRemove,
        StageClearType.CircleSpecialBlock => circleRemove,
        StageClearType.AllSpecialBlock => allRemove,
        StageClearType.LazerSpecialBlock => lazerRemove,
        StageClearType.IceObstacleBlock => iceRemove,
        StageClearType.GumObstacleBlock => gumRemove,
        StageClearType.ChainObstacleBlock => chainRemove,
        StageClearType.ObjectBlock => objectRemove,
        StageClearType.BoxObstacleBlock => boxRemove,
        _ => 0,
    };

    public bool IsMet(PuzzleClearQuest quest) =>
        quest.clearType != StageClearType.NONE && CounterOf(quest.clearType) >= quest.targetQuantity;

    /// <summary>Counts one removed piece. A chained piece counts nothing; a thicket counts for the gum goal.</summary>
    public void CountRemoveBlock(Block block)
    {
        if (block.m_nChainDurability > 0)
            return;
        switch (block.type)
        {
            case BlockType.ElementBlock when block.property is >= Property.fire and <= Property.dark:
                Count(StageClearType.FireBlock + (int)block.property);
                break;
            case BlockType.SpecialBlock when SpecialGoal(block.questType) is { } goal:
                Count(goal);
                break;
            case BlockType.ObstacleBlock:
                boxRemove++;
                break;
            case BlockType.OBJECT:
                objectRemove++;
                break;
            case BlockType.Thicket:
                gumRemove++;
                break;
        }
    }

    public void CountRemoveObstacle(Obstacle obstacle) { }

    /// <summary>Whether goal <paramref name="i"/> was met before the piece now being removed was counted.</summary>
    public bool ReturnQuestClearState(Block block, int i) => quests[i].clearType switch
    {
        (>= StageClearType.FireBlock and <= StageClearType.CircleSpecialBlock) or StageClearType.LazerSpecialBlock =>
            CounterOf(quests[i].clearType) - 1 >= quests[i].targetQuantity,
        _ => false,
    };

    /// <summary>Fills the goal slots: icon, target and no check mark.</summary>
    public void SetClearConditionView()
    {
        if (m_puzzleManager is not { } hud)
            return;
        for (var i = 0; i < quests.Count && i < hud.clearcondition.Length; i++)
        {
            hud.clearcondition[i].Show();
            if (GoalIcons.Of(hud.blockconfig, quests[i].clearType) is { } icon)
                hud.img_clearCondition[i].Sprite = icon;
            hud.text_clearcondition[i].Text = quests[i].targetQuantity.ToString();
            hud.img_chack[i].Node.Hide();
        }
        for (var i = quests.Count; i < hud.clearcondition.Length; i++)
            hud.clearcondition[i].Hide();
    }

    /// <summary>A piece has landed on slot <paramref name="i"/>: it ticks down, or shows its check mark once met.</summary>
    public void UpdateClearConditionView(int i)
    {
        if (m_puzzleManager is not { } hud || i >= quests.Count || i >= hud.clearcondition.Length)
            return;
        var quest = quests[i];
        if (quest.clearType == StageClearType.NONE)
            return;
        var counter = CounterOf(quest.clearType);
        if (counter < quest.targetQuantity)
        {
            var shown = int.TryParse(hud.text_clearcondition[i].Text, out var number) ? number : quest.targetQuantity;
            hud.text_clearcondition[i].Text = Math.Max(shown - 1, quest.targetQuantity - counter).ToString();
        }
        else
            Check(hud, i);
    }

    /// <summary>At each turn's end every slot shows what its counter says, also for goals that no flight reaches.</summary>
    public void UpdateAllClearConditionViews()
    {
        if (m_puzzleManager is not { } hud)
            return;
        for (var i = 0; i < quests.Count && i < hud.clearcondition.Length; i++)
        {
            if (quests[i].clearType == StageClearType.NONE)
                continue;
            if (IsMet(quests[i]))
                Check(hud, i);
            else
                hud.text_clearcondition[i].Text = (quests[i].targetQuantity - CounterOf(quests[i].clearType)).ToString();
        }
    }

    public void ComboEffect(Board board)
    {
        var point = board.comboPoint;
        if (point < 18 || m_puzzleManager is not { } hud)
            return;
        int? picture = point switch
        {
            <= 34 => Rng.Range(0, 2),
            >= 35 and <= 54 => 2,
            >= 55 and <= 64 => 3,
            >= 65 and <= 89 => 4,
            >= 90 and <= 119 => 5,
            >= 120 and <= 159 => 6,
            >= 160 => 7,
            _ => null,
        };
        if (picture is { } index && hud.blockconfig.combo.ElementAtOrDefault(index) is { } badge)
        {
            hud.img_comboTex?.Sprite = badge;
            hud.ShowComboWord(index);
            // The praise is heard as it shows, as on the live board.
            if (SoundManager.Current is { } sounds)
                sounds.SFXPlay(sounds.soundconfig.sfx_combo_ani.ElementAtOrDefault(index));
        }
        comboRoutine?.Stop();
        comboRoutine = Run(ComboEffectOperation());
    }

    public Routine ComboEffectOperation()
    {
        m_puzzleManager?.pannel_Combo?.Show();
        yield return Wait.Seconds(ComboSeconds);
        m_puzzleManager?.pannel_Combo?.Hide();
    }

    /// <summary>When every goal is met the board closes and the clear effect shows.</summary>
    public void Doclear(int score)
    {
        if (quests.All(IsMet))
            clear = true;
        if (!clear)
            return;
        endgame = true;
        m_puzzleManager?.clearEffect?.Show();
    }

    /// <summary>The end of a turn: the combo badge, the goal test and, if the goals stand, the failure check.</summary>
    public void SetScore()
    {
        if (m_Stage is null)
            return;
        TestGoals();
        if (!clear)
            Run(EndGame(0, false));
    }

    /// <summary>The combo badge of the turn and the goal test.</summary>
    void TestGoals()
    {
        UpdateAllClearConditionViews();
        ComboEffect(m_Stage.board);
        m_Stage.board.comboPoint = 0;
        Doclear(0);
    }

    /// <summary>The goal that a special of a kind counts for, if any.</summary>
    public static StageClearType? SpecialGoal(BlockQuestType kind) => kind switch
    {
        BlockQuestType.CLEAR_VERT => StageClearType.VerticalSpecialBlock,
        BlockQuestType.CLEAR_HORZ => StageClearType.HorizontalSpecialBlock,
        BlockQuestType.CLEAR_CIRCLE => StageClearType.CircleSpecialBlock,
        BlockQuestType.CLEAR_LAZER => StageClearType.LazerSpecialBlock,
        BlockQuestType.CLEAR_THREE => StageClearType.ThreeSpecialBlock,
        BlockQuestType.CLEAR_ALL => StageClearType.AllSpecialBlock,
        _ => null,
    };

    static void Check(PuzzleManager hud, int i)
    {
        hud.text_clearcondition[i].Text = "";
        hud.img_chack[i].Node.Show();
    }
}
