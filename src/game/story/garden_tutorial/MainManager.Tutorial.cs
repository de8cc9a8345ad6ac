namespace Sproutlight;

// Which tutorial step the main screen shows, and when.
public sealed partial class MainManager
{
    public TutorialOverlay tutorial = null!;

    /// <summary>Completes a finished story quest, then takes up the tutorial where the player has left it.</summary>
    public void CheckCompletedQuestforMain()
    {
        if (Game.CheckCompletedQuestforMain())
        {
            _Daily.Hide();
            QuestTracker.Instance.CheckCompletedQuestforMain();
            isTutorial = true;
        }
        TutorialEvent();
    }

    /// <summary>The first play has no flag: quests, plots and stage records tell how far it has come.</summary>
    public void TutorialEvent()
    {
        var beforeFirstClear = FirstQuests.BloomIsOpen && Game.FindStageInfo(StageId.First).clearNum == 0;
        var questIsUntouched = Game.quest is [{ target: [{ progress: 0 }, ..] }, ..];
        var seedIsGrown = Game.plantedSeed[0] is { id: SeedId.First } seed && PlantMono.Growth(seed) >= PlantMono.FullGrown;

        if (beforeFirstClear && IsZoneEmpty(0))
            OpenConversation(DialogueSystem.Opening);
        else if (beforeFirstClear && questIsUntouched)
            TutorialEvent(MainStep.PressPlay);
        else if (FirstQuests.BloomIsOpen && seedIsGrown)
            OpenConversation(DialogueSystem.SeedGrown);
        else if (FirstQuests.PartnerIsOpen && IsZoneEmpty(0))
            TutorialEvent(MainStep.PlayWithPartner);
        else if (Game.quest is [{ id: FirstQuests.Exploration }, ..] && questIsUntouched && !isTutorial)
            TutorialEvent(MainStep.ExplorationButton);
        isTutorial = false;
    }

    /// <summary>Starts a step. A number that is none does nothing.</summary>
    public void TutorialEvent(int num) => Run(TutorialEventCo(num));

    public Routine TutorialEventCo(int num)
    {
        switch (num)
        {
            case (>= MainStep.PickZone and <= MainStep.StartWithPartner) or MainStep.SecondSeed or MainStep.PickPartner:
                yield return Wait.For(FirstPlayStep(num));
                break;
            case MainStep.ExplorationButton or MainStep.EventButton:
                yield return Wait.For(IntroduceButton(num));
                break;
            case 15 or 16 or 17 or 19:
                DestroyOtherObject();
                break;
            case >= MainStep.Chapters:
                ChapterStep(num);
                break;
            case >= MainStep.Quests:
                QuestStep(num);
                break;
            case >= MainStep.Profile:
                ProfileStep(num);
                break;
            case >= MainStep.Care:
                yield return Wait.For(CareStep(num));
                break;
        }
    }

    public void DestroyOtherObject() => tutorial.DestroyOtherObject();

    // A frame around a control that a popup covers would leave the player nothing to press.
    protected override void LateUpdate()
    {
        var popupIsUp = _Daily.Shown || _Shop.Shown || Game.popup_Blackout.Shown
            || DialogueManager.Current?.dialogueSystem.isActive == true;
        var gardenIsCovered = anim_main.IsOut || ui_plantinfo.Shown;
        tutorial.Suspended = popupIsUp || (gardenIsCovered && tutorial.Target?.IsWithin(maincanvas.Node) == true);
    }

    static void OpenConversation(int number) => DialogueManager.Instance.OpenDialogue(Invariant.Text(number));

    void HideTitleCharacter()
    {
        UpdateTavoPosition(isTavoVisible: false, isImmediate: false);
        Game.SetMainTavoVisible(false);
    }

    /// <summary>Frames a control that the player has to press. One that is switched off is left unframed, or the
    /// frame would cover every other way out.</summary>
    void AskToPress(
        Node control, string? text, int shape = T_Focus.Box, float margin = 24, bool fromAbove = false, float bubbleY = 0)
    {
        if (control.Find<Button>() is { Interactable: false })
            return;
        tutorial.Frame(control, shape, margin, shape == T_Focus.Circle ? 0 : margin);
        tutorial.Point(turned: fromAbove);
        if (text is not null)
            tutorial.Say(text, bubbleY);
    }
}
