/*
 * Leads a new player through the first rounds by pointing at one control at a time. FirstPlayStep
 * removes what the step before drew, waits where a list is still opening, and hands over to
 * ShowFirstPlayStep, which picks the control and the text. A step whose target is missing or
 * inactive shows nothing. The AskTo helpers hold the checks that several steps share.
 */
namespace Sproutlight;

// A new player's steps: plant, play, bloom, choose a partner, play again, plant again.
public sealed partial class MainManager
{
    const float PouchOpeningSeconds = 0.4f, ListOpeningSeconds = 0.1f;

    // Heights at which the bubble leaves in sight what it speaks of.
    const float OverPopup = 740, UnderTeam = -330;

    SelectCreatureManager Partners => stagemanager.selectedCreatureManager;

    Routine FirstPlayStep(int step)
    {
        if (step == MainStep.PickPartner)
            DestroyOtherObject();
        else
            tutorial.Clear();

        // ShowFirstPlayStep looks up the first seed or the first row at the moment it runs, so it
        // must run after the pouch or list has had time to open.
        if (step == MainStep.PickSeed)
            yield return Wait.For(tutorial.Hold(PouchOpeningSeconds));
        else if (step == MainStep.PartnerList)
            yield return Wait.Seconds(ListOpeningSeconds);
        ShowFirstPlayStep(step);
    }

    void ShowFirstPlayStep(int step)
    {
        switch (step)
        {
            case MainStep.PickZone:
                AskForFirstZone("Dic_0");
                break;
            // The pattern needs at least one seed; with an empty list no case matches and nothing
            // is framed.
            case MainStep.PickSeed when seedmanager.list_seed is [var seed, ..]:
                AskToPress(seed, "Dic_1");
                break;
            case MainStep.PlantSeed:
                AskToPress(seedmanager.btn_plantseed.Node, "Dic_2", T_Focus.Pill, bubbleY: OverPopup);
                break;
            // Nothing is framed here. When this conversation ends, CheckOtherEvent raises
            // PressPlay, which carries the tutorial on.
            case MainStep.SeedPlanted:
                OpenConversation(DialogueSystem.SeedPlanted);
                break;
            case MainStep.PressPlay:
                AskToPlay("Dic_3");
                break;
            case MainStep.PressStart:
                AskToStart("Dic_4");
                break;
            // Needs a plant in the first place. The stage is changed before the plant is framed.
            case MainStep.PressPlant when prantedseed[0] is { } plant:
                SelectSecondStage();
                AskToPress(plant, "Dic_9", T_Focus.Circle, fromAbove: true);
                break;
            case MainStep.PressBloom:
                AskToPress(btn_flowering.Node, "Dic_10", T_Focus.Pill, bubbleY: OverPopup);
                break;
            case MainStep.PlayWithPartner:
                SelectSecondStage();
                AskToPlay(text: null);
                break;
            case MainStep.PartnerSlot:
                AskToPress(Partners.img_selectedCreature.Node, "Dic_11");
                break;
            // Only a first row that is active gets framed. The catcher carries PickPartner, the
            // step that follows.
            case MainStep.PartnerList when Partners.selectCreatureMono.FirstRow is { Active: true } row:
                tutorial.Frame(row);
                tutorial.Say("Dic_12", y: -200);
                tutorial.Catch(MainStep.PickPartner);
                break;
            case MainStep.PickPartner:
                tutorial.Point();
                tutorial.Say("Dic_13", y: -200);
                break;
            case MainStep.StartWithPartner:
                // With the list hidden there are three outcomes. A creature number other than 0
                // leads to the start button; 0 with that button in sight goes back to PartnerSlot;
                // otherwise nothing is shown.
                Partners.popup_selectCreatureList.Hide();
                // Picking the creature that is already chosen puts it back, and the start button would then refuse.
                if (Game.selectedCreature.num != 0)
                    AskToStart("Dic_14");
                else if (stagemanager.btn_gameStart.Active)
                    ShowFirstPlayStep(MainStep.PartnerSlot);
                break;
            case MainStep.SecondSeed:
                AskForFirstZone("Dic_87");
                break;
        }
    }

    /// <summary>
    /// PickZone and SecondSeed differ only in their text. If the first zone is missing or inactive
    /// the title character is still hidden, but nothing is framed.
    /// </summary>
    void AskForFirstZone(string text)
    {
        HideTitleCharacter();
        if (btn_seedZone[0].Node is { Active: true } zone)
            AskToPress(zone, text, T_Focus.Circle, margin: 30, fromAbove: true);
    }

    void AskToPlay(string? text)
    {
        HideTitleCharacter();
        AskToPress(btn_play, text, T_Focus.Pill, fromAbove: true);
    }

    // Without a heart the button only opens a notice, which the frame would keep out of reach.
    void AskToStart(string text)
    {
        // One heart or the active item is enough. With stemina at 0 and no item nothing is framed,
        // and as FirstPlayStep has already cleared the last frame, the button stays within reach.
        if (stagemanager.btn_gameStart.Active && (Game.stemina > 0 || Game.steminaItemActive))
            AskToPress(stagemanager.btn_gameStart, text, T_Focus.Pill, fromAbove: true, bubbleY: UnderTeam);
    }

    void SelectSecondStage()
    {
        // Spares a new InitStageData when the second stage is already selected. Otherwise the
        // stage is assigned first, so that the setup runs with the new one in place.
        if (Game.selecteStage.id == StageId.Second)
            return;
        Game.selecteStage = Game.FindStageInfo(StageId.Second);
        stagemanager.InitStageData();
    }
}
