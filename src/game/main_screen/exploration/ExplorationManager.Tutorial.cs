namespace Sproutlight;

// The first visit. It has no flag of its own: it runs for as long as its quest asks for an exploration.
public sealed partial class ExplorationManager
{
    const int QuestBefore = 120004, TutorialQuest = 110006;
    const float OpeningPause = 0.5f, BubbleHeight = -420;

    public static class Step
    {
        public const int Rewards = 0, Tickets = 101, Start = 102, TakesTime = 103, FinishNow = 104, Confirm = 105;
        public const int Collect = 106, Leave = 107;
    }

    public TutorialOverlay tutorial = null!;

    /// <summary>Finishing now is free from the tutorial's offer until the scene is left.</summary>
    public bool isTutorial;

    public T_Focus t_Focus => tutorial.focus;

    ContentExplorationMono FirstCard => objs_btn[0];

    public void TutorialEvent(int num) => Run(TutorialEventCo(num));

    /// <summary>Starts a step if the tutorial's quest is open and has come exactly this far.</summary>
    public void TutorialEventAt(int progress, int step)
    {
        var done = Game.questCompleteState;
        if (done.GetValueOrDefault(QuestBefore) && !done.GetValueOrDefault(TutorialQuest)
            && Game.quest is [{ target: [var first, ..] }, ..] && first.progress == progress)
            TutorialEvent(step);
    }

    public void DestroyOtherObject() => tutorial.DestroyOtherObject();

    public Routine TutorialEventCo(int num)
    {
        if (num == Step.Rewards)
        {
            // With nothing to start or finish, the frame would shut the player in.
            if (!FirstCard._exploration.isOnExplore && !FirstCard.CanStart)
                yield break;
            yield return Wait.For(tutorial.Hold(OpeningPause));
        }
        ShowStep(num);
    }

    void ShowStep(int num)
    {
        switch (num)
        {
            case Step.Rewards:
                Explain(FirstCard.contentsReward, "Dic_38");
                tutorial.Catch(Step.Tickets);
                break;
            case Step.Tickets:
                Explain(_Text_MaxCount.Node.Parent!, "Dic_39", margin: 60, bubbleHeight: 560);
                tutorial.Catch(Step.Start);
                break;
            case Step.Start:
                Explain(FirstCard.btnExploration, "Dic_40");
                tutorial.Point();
                break;
            case Step.TakesTime:
                tutorial.layer.FindInChildren<TutorialChatController>()?.ViewChatText(Text.Tutorial("Dic_41"));
                tutorial.Catch(Step.FinishNow);
                break;
            case Step.FinishNow:
                Explain(FirstCard.buttonImmediateFinish, "Dic_42", margin: 50);
                tutorial.Point();
                FirstCard.textDiaCount.Text = "0";
                break;
            case Step.Confirm:
                Explain(textImmediateFinishCost.Node.FindInParents<Button>()!.Node, "Dic_43", bubbleHeight: 640);
                tutorial.Point();
                (textImmediateFinishCost.Text, isTutorial) = ("0", true);
                break;
            case Step.Collect:
                tutorial.Clear();
                _TargetScrollView.Interactable = true;
                break;
            case Step.Leave:
                Explain(obj_exit, "Dic_44", bubbleHeight: 400);
                tutorial.Point(template: "FX_Focus_Creature");
                break;
        }
    }

    void Explain(Node target, string key, float margin = 20, float bubbleHeight = BubbleHeight)
    {
        // The first card must be in view, and a drag through the hole would carry it away.
        (_TargetScrollView.Offset, _TargetScrollView.Interactable) = (0, false);
        tutorial.Clear();
        tutorial.Frame(target, T_Focus.Box, margin, margin);
        tutorial.Say(key, bubbleHeight);
    }

    // Also when the time has run out by itself, and what was framed is gone.
    void LiftTutorialFrame()
    {
        if (t_Focus.Node.Active)
            TutorialEvent(Step.Collect);
    }
}
