namespace Sproutlight.BoardLegacy;

// The failure check at the end of a turn: the summary of the goals, the partner's last chances, the game-over popup.
public partial class StageController
{
    public Routine EndGame(int score, bool immediately)
    {
        if (!immediately && TurnsLeft > 0)
            yield break;
        FillFailureSummary();

        var fired = false;
        if (cretureSkill is { } skills)
        {
            foreach (var skill in skills.creatureSkill.ToArray())
            {
                if (skill.chanceType is not (ChanceType.Fail or ChanceType.End)
                    || !ChanceMaker.GetThisChanceResult_Percentage(skill.prob))
                    continue;
                fired = true;
                yield return Wait.For(m_Stage.m_Board.CreatureSkillEvent(skill));
            }
        }
        if (TurnsLeft > 0 && fired)
        {
            if (!immediately)
                yield break;
            // Extra turns are no use on a board without a move: it must have one now, or be dealt one.
            var playable = new Returnable<bool>(false);
            yield return Wait.For(StillPlayable(playable));
            // A board stopped as a runaway shows its notice alone.
            if (playable.value || refusal is not null)
                yield break;
        }

        EndTutorial();
        var hud = m_puzzleManager;
        // Moves may be left on a board that cannot be dealt a move: the popup must not say that they ran out.
        var nothingToMatch = immediately && TurnsLeft > 0;
        (hud.obj_outOfMoves.Shown, hud.obj_nothingToMatch.Shown) = (!nothingToMatch, nothingToMatch);
        hud.UI_exitGame.Hide();
        hud.pannel_blackout.Show();
        hud.UI_gameOver.Show();
        hud.TavoFailedAnimStart();
        SoundManager.Current?.BGMStop();
        SoundManager.Current?.UISFXPlay(SfxUI.PuzzleLoss);
        endgame = true;
    }

    int TurnsLeft => m_Stage.LimitedTurn - m_Stage.CurrentTurn;

    void FillFailureSummary()
    {
        var hud = m_puzzleManager;
        for (var i = 0; i < quests.Count && i < hud.mission.Length; i++)
        {
            var quest = quests[i];
            hud.mission[i].Show();
            if (quest.clearType == StageClearType.NONE)
                continue;
            hud.img_failobj[i].Sprite = GoalIcons.Of(hud.blockconfig, quest.clearType) ?? hud.img_failobj[i].Sprite;
            var left = quest.targetQuantity - CounterOf(quest.clearType);
            hud.img_failvx[i].Sprite = hud.blockconfig.vx.ElementAtOrDefault(left <= 0 ? 0 : 1);
            hud.countFrame[i].Shown = left > 0;
            hud.text_count[i].Text = Invariant.Text(left);
        }
    }
}
