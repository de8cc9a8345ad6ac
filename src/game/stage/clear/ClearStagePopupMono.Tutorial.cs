namespace Sproutlight;

// After the first two stages the story goes on at home, so the popup points the new player at its way out.
public sealed partial class ClearStagePopupMono
{
    const int FirstQuest = 110001;

    void TutorialEvent(int id)
    {
        Log.Info("TutorialEvent  확인 ==========");
        var stage = id - StageId.First;
        if (stage is not (0 or 1) || Game.questCompleteState.GetValueOrDefault(FirstQuest + stage))
            return;
        Run(PointAtExit(stage == 0 ? "Dic_8" : null));
    }

    // The frame would hide the stars, the growing seed and the reward, so it waits its turn.
    Routine PointAtExit(string? bubbleKey)
    {
        yield return Wait.While(() => blockArea.Shown || rewardPopup.Node.Shown);
        LevelManager.THIS.tutorialManager.PointAtExit(btn_exit.Node, bubbleKey);
    }
}
