/*
 * Runs the popup from its reveal to the player's choice to give up. Enabling it fills in the goals
 * and starts a timed reveal, which ends with the continue bonus if the stage is still in
 * PreFailed. Giving up goes through SetStageFailedPopup, which takes a second press when seeds are
 * planted. activePopup carries that first press over to the second, and ResetPopup clears it.
 */
namespace Sproutlight;

/// <summary>The popup of a stage whose moves have run out: what is missing, the continue, and giving up.</summary>
public sealed class GameOverPopupMono : Component
{
    const float RevealStep = 0.35f;

    public Rig skelTavoFailed = null!;
    public Label text_price = null!;
    public GoalSummary[] mission = [];

    public Node popup_stagefialNotice = null!;
    public SeedDisplay[] seedobj_fail = [];

    /// <summary>The warning about the seeds has been shown for this give-up.</summary>
    public bool activePopup;

    public Node pannel_plusitem = null!;
    public Node[] obj_plusitem = [];
    public Node[] obj_itemnum = [];

    public Node _Cloud = null!;
    public Node _Rig_tavo = null!;
    public Node _BackgroundPopup = null!;
    public Node _Fail_Box = null!;
    public Node _Fail_Ment = null!;
    public Node _MissionList = null!;
    public Node _Btn_Area = null!;
    public Node _Papalamp = null!;
    public Node _Obj_HelpItem = null!;

    static LevelManager Stage => LevelManager.THIS;

    public void TavoFailedAnimStart() => Run(CoTavoFailedAnimStart());

    /// <summary>Shows the specials that come with the continue after this many earlier failures.</summary>
    public void HelpItem(int num)
    {
        // With 0 nothing is shown, with 1 just the first piece, with 2 all pieces, and from 3 on
        // their number labels as well. obj_itemnum must be as long as obj_plusitem.
        _Obj_HelpItem.Shown = pannel_plusitem.Shown = num > 0;
        for (var i = 0; i < obj_plusitem.Length; i++)
        {
            obj_plusitem[i].Shown = num > 1 || (num == 1 && i == 0);
            obj_itemnum[i].Shown = num > 2;
        }
    }

    /// <summary>Gives up. With seeds planted, the first press only warns that their points will be lost.</summary>
    public void SetStageFailedPopup()
    {
        SoundManager.Play(sounds => sounds.sfx_close_btn);
        // Without planted seeds the first press passes straight through. After the warning
        // activePopup is true, so the next press passes too.
        if (!activePopup && PlantedSeeds.All().Any())
        {
            activePopup = true;
            popup_stagefialNotice.Show();
            SeedDisplay.ShowStagePoints(seedobj_fail);
            return;
        }
        OpenStageInformation(false);
        // Clears the flag and the notice before leaving, so that the next failure warns again.
        ResetStageFailedPopup();
        Stage.GiveUp();
        Node.Hide();
    }

    public void OpenStageInformation(bool nextlevel)
    {
        // Moves on before selecteStage is read below, so the popup opens with the selection as it
        // stands after the step.
        if (nextlevel)
            Stage.SetNextLevel();
        Stage.stageInfomationPopupMono.OpenStageInformation(GameManager.Instance.selecteStage);
    }

    public void ResetStageFailedPopup() => ResetPopup();

    public void ResetPopup()
    {
        popup_stagefialNotice.Hide();
        activePopup = false;
    }

    protected override void OnEnable() => SetMissionIcon();

    void SetMissionIcon()
    {
        Run(CoTavoFailedAnimaiton());
        // The goals are filled in straight away, well before the list that holds them is revealed.
        GoalSummary.ShowAll(mission);
    }

    Routine CoTavoFailedAnimaiton()
    {
        // Everything but Tavo is hidden first, as the nodes may still be visible from the last
        // time. The background follows at 0.15 seconds, the four parts at 0.5, 0.85, 1.2 and 1.55,
        // the lamp with the last of them, and the bonus at 1.9.
        Node[] parts = [_Cloud, _BackgroundPopup, _Fail_Box, _Fail_Ment, _MissionList, _Btn_Area, _Papalamp, _Obj_HelpItem];
        foreach (var part in parts)
            part.Hide();
        _Rig_tavo.Show();
        _Cloud.Show();
        yield return Wait.Seconds(0.15f);
        _BackgroundPopup.Show();

        foreach (var part in (Node[])[_Fail_Box, _Fail_Ment, _MissionList, _Btn_Area])
        {
            yield return Wait.Seconds(RevealStep);
            part.Show();
        }
        _Papalamp.Show();
        yield return Wait.Seconds(RevealStep);
        // Read only now, because the player may have left this state during the reveal; the bonus
        // then stays hidden.
        if (Stage.GameStatus == GameState.PreFailed)
            HelpItem(Stage.addTurnCnt);
    }

    Routine CoTavoFailedAnimStart()
    {
        ClearTavoZizRigActivator.Dress(skelTavoFailed);
        yield return Wait.Seconds(0.2f);
        skelTavoFailed.Play("Action", loop: false);
        // A fixed time for the single "Action" run before the looping idle takes over; a longer
        // animation would be cut off here.
        yield return Wait.Seconds(4);
        skelTavoFailed.Play("Idle", loop: true);
    }
}
