namespace Sproutlight.BoardLegacy;

// The ready items armed before the stage, the turns they and the skills add, and the skill cut-in.
public partial class StageController
{
    const int AddTurnItem = 0;
    const int ReadyItemTurns = 3, ContinueTurns = 5;

    static readonly RequirementQuest[] ReadyItemQuests =
        [RequirementQuest.UseAddturnItem, RequirementQuest.UseChangebombItem, RequirementQuest.UseChangeLaserItem];

    public Routine ReadyItemEventCo()
    {
        var addsTurns = IsReadyItemDue(AddTurnItem);
        // Items 102 and 103 are spent by the board, and only when they find a block to change.
        if (addsTurns)
        {
            SpendReadyItem(AddTurnItem);
            Run(AddTurnUIActionCo(ReadyItemTurns));
        }
        yield return Wait.Seconds(0.2f);
        if (IsReadyItemDue(1) || IsReadyItemDue(2))
            yield return Wait.For(m_Stage.m_Board.UseReadyItemChangeBlock());
        Log.Info("-------경로 확인");
        if (addsTurns)
        {
            yield return Wait.Seconds(0.2f);
            m_puzzleManager.text_add.Hide();
        }
        yield return Wait.Frame;
    }

    /// <summary>
    /// Ready item 101, 102 or 103 is armed and can be had: in timed free use, or owned. A replay keeps the arming, and an
    /// item that has run out must not be spent into debt.
    /// </summary>
    public static bool IsReadyItemDue(int index)
    {
        var game = GameManager.Instance;
        var id = ItemId.FirstReadyItem + index;
        return game.readyItemActive[index] && (game.readyItemEndTime.ContainsKey(id) || game.CountOf(id) > 0);
    }

    /// <summary>Takes one of ready item 101, 102 or 103 unless it is in timed free use, and keeps the record.</summary>
    public void SpendReadyItem(int index)
    {
        var game = GameManager.Instance;
        var id = ItemId.FirstReadyItem + index;
        if (game.readyItemEndTime.ContainsKey(id))
            return;
        game.Update_ConsumptionItem(id, -1);
        game.accumulatedData.AccumulateData(AccumulateType.Puzzle, id, 1);
        game.QuestProgressUpdate(ReadyItemQuests[index], 0, 1);
        LocalLoadSave.Instance.SaveData();
    }

    public Routine AddTurnUIActionCo(int num)
    {
        var hud = m_puzzleManager;
        if (num is 5 or 3)
            hud.img_addturn.Sprite = hud.blockconfig.addturn.ElementAtOrDefault(num == 5 ? 1 : 0) ?? hud.img_addturn.Sprite;
        hud.text_add.Show();
        for (var added = 0; added < num; added++)
        {
            m_Stage.m_CurrentTurn--;
            var remaining = m_Stage.LimitedTurn - m_Stage.CurrentTurn;
            hud.text_turn.Text = Invariant.Text(remaining);
            yield return Wait.Seconds(0.2f);
            OperationProgressBarAddTurn(remaining);
        }
        yield return Wait.Seconds(2);
        hud.text_add.Hide();
        foreach (var effect in hud.effect_turn)
            effect.Hide();
    }

    public void CreatureSkillAddTurn(int addturn)
    {
        HideEndPanels();
        Run(AddTurnUIActionCo(addturn));
        endgame = false;
    }

    /// <summary>A continue after the stage was lost: five more turns, for nothing.</summary>
    public void ContinuePlayAndAddFiveTurn()
    {
        HideEndPanels();
        Run(AddTurnUIActionCo(ContinueTurns));
        m_puzzleManager.ResetStageFailedPopup();
        endgame = false;
        SoundManager.Current?.bgmPlayer.Play();
        // A stage lost to a board without a move needs a new deal before it goes on.
        Run(OpenBoard());
    }

    void HideEndPanels()
    {
        var hud = m_puzzleManager;
        foreach (var effect in hud.effect_turn)
            effect.Hide();
        hud.UI_exitGame.Hide();
        hud.pannel_blackout.Hide();
        hud.UI_gameOver.Hide();
    }

    public Routine ActiveCreatureSkillEffect()
    {
        var hud = m_puzzleManager;
        hud.pannel_blackout.Show();
        hud.skillPortrate.Show();
        if (GameManager.Current?.selectedCreature is { } creature)
            hud.img_creature.Sprite = hud.blockconfig.Skillcreature.ElementAtOrDefault(creature.resourceKey);
        yield return Wait.Seconds(1.6f);
        hud.pannel_blackout.Hide();
        hud.skillPortrate.Hide();
    }

    public void SkillTest()
    {
        if (cretureSkill?.creatureSkill.FirstOrDefault() is { } skill)
            Run(m_Stage.m_Board.CreatureSkillEvent(skill));
    }
}
