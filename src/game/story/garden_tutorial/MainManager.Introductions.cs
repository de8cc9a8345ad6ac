/*
 * Explains features in chains of numbered steps. Each chain is a switch: a step draws its frame or
 * dim, says its text and leaves a catcher with the number of the next step, so a number passed as
 * next must have a case of its own. The profile, quest and chapter chains end in
 * FinishIntroduction, which records and saves that they were seen. The Explain overloads and
 * ExplainScreen do the drawing for all chains.
 */
namespace Sproutlight;

// The steps that introduce a feature as it opens or is first used. A catcher carries the number of the next step.
public sealed partial class MainManager
{
    const float ButtonIntroductionDelay = 0.5f, MenuOpeningSeconds = 0.1f, CareSeconds = 2.5f, WalkingSpeed = 0.1f;
    const float RoomForCareMenu = 260;

    Routine IntroduceButton(int step)
    {
        // Cleared before and after the hold, so that the button is framed on an empty overlay.
        tutorial.Clear();
        yield return Wait.For(tutorial.Hold(ButtonIntroductionDelay));
        tutorial.Clear();
        if (step == MainStep.EventButton)
        {
            HideTitleCharacter();
            AskToPress(btn_event, "Dic_50", fromAbove: true);
        }
        else if (CanExploreFirstPlanet())
        {
            AskToPress(btn_exploration, "Dic_37", fromAbove: true);
        }
    }

    // A player who cannot explore today would be sent to the planets and back for ever.
    static bool CanExploreFirstPlanet()
    {
        var (planet, limits) = (Game.explorations[0], Game.explorationConfig);
        // A planet already being explored passes without any ticket. Otherwise both limits count:
        // with a cost of 2 and a maximum of 6, a player needs 2 tickets left and fewer than 6
        // spent on this planet.
        return planet.isOnExplore
            || (ExplorationManager.TicketsLeft >= limits.explorationCosts[0]
            && Game.TicketsSpent(planet) < limits.explorationMaxCount[0]);
    }

    Routine CareStep(int step)
    {
        // The lesson is about the creature in the first place; step 203 alone looks through all of
        // them.
        var creature = rigObjs[0];
        switch (step)
        {
            // If the creature is inactive or not placed, the case does not match and the overlay
            // is left untouched.
            case MainStep.Care when creature.Node.Active && creature.IsPlaced:
                tutorial.Clear();
                HideTitleCharacter();
                // The wide margin keeps room for the care menu around the creature. The frame
                // follows it and its speed is set to 0; step 205 has to give the speed back, or it
                // would stay still.
                AskToPress(creature.Node, "Dic_77", T_Focus.Circle, margin: RoomForCareMenu);
                (tutorial.focus.following, creature.speed) = (true, 0);
                break;
            case MainStep.CareMenu:
                DestroyOtherObject();
                // Explained before the short wait, so the text and catcher are up while the menu
                // opens.
                Explain("Dic_78", next: 203);
                yield return Wait.Seconds(MenuOpeningSeconds);
                HideTitleCharacter();
                break;
            case 203:
                tutorial.Clear();
                // With the first place empty nothing was framed, and the player may have tapped any creature.
                if (Array.Find(rigObjs, each => each._Act_Menu_On) is { } tapped)
                    AskToPress(tapped.btn_stroking, "Dic_79", T_Focus.Circle, margin: 30);
                break;
            case MainStep.CareDone:
                tutorial.Clear();
                // Leaves 2.5 seconds for the care to play out before the reward is framed.
                yield return Wait.For(tutorial.Hold(CareSeconds));
                Explain(obj_idleRewaard, "Dic_80", next: 205);
                break;
            case 205:
                tutorial.Clear();
                // Undoes the 0 set in the Care step.
                creature.speed = WalkingSpeed;
                break;
        }
    }

    void ProfileStep(int step)
    {
        switch (step)
        {
            case MainStep.Profile:
                ExplainScreen("Dic_62", next: 302);
                break;
            case 302:
                tutorial.Clear();
                // Framed by hand because this frame needs its own shape, size and shift. The
                // Explain that takes a node would clear it and draw a plain one.
                tutorial.Frame(itemmanager.btn_clothes, T_Focus.Box, 40, 400);
                tutorial.Shift(0, -180);
                Explain("Dic_63", next: 303);
                break;
            case 303:
                Explain(itemmanager.btn_achievement, "Dic_64", next: 304);
                break;
            case 304:
                Explain(itemmanager.obj_topPannel, "Dic_65", next: 305);
                break;
            case 305:
                Explain(itemmanager.btn_yoram, "Dic_66", next: 306);
                break;
            case 306:
                // The last step explains nothing; it only closes the chain.
                FinishIntroduction(TutorialFlag.Profile);
                break;
        }
    }

    void QuestStep(int step)
    {
        switch (step)
        {
            case MainStep.Quests:
                // The explanation starts from the story tab, whichever one the player had open.
                Set_Btn_QuestType(StoryTab);
                ExplainScreen("Dic_67", next: 402);
                break;
            case >= 402 and <= 404:
                // One case serves three tabs: 402 gives tab 0, text Dic_68 and next 403, while 404
                // gives tab 2, Dic_70 and next 405. Btn_QuestType therefore needs at least three
                // entries.
                var tab = step - 402;
                Set_Btn_QuestType(tab);
                Explain(Btn_QuestType[tab], $"Dic_{68 + tab}", next: step + 1);
                break;
            case 405:
                ExplainScreen("Dic_71", next: 406);
                break;
            case 406:
                FinishIntroduction(TutorialFlag.Quests);
                // Step 404 left the third tab open, so the player is returned to the first one
                // explained.
                Set_Btn_QuestType(StoryTab);
                break;
        }
    }

    void ChapterStep(int step)
    {
        switch (step)
        {
            case MainStep.Chapters:
                // Puts the list at its start, so the chain begins from the same view each time.
                stagemanager.stageScroll.Offset = 0;
                ExplainScreen("Dic_81", next: 502);
                break;
            case 502:
                tutorial.Clear();
                // Two places are left open at once, where Frame takes a single node. Each pair
                // names a hole and the node it belongs to.
                tutorial.CutOut("MaskBG_Main",
                    ("Hole", stagemanager.btn_previousChapter.Node), ("Hole", stagemanager.btn_nextChapter.Node));
                Explain("Dic_82", next: 503, y: -250);
                break;
            case 503:
                // Removes the holes of step 502 before new ones are cut.
                tutorial.Clear();
                tutorial.CutOut("MaskBG_Main",
                    ("Hole_reward", stagemanager.obj_rewardArea), ("Hole_slide", stagemanager.slider_star.Node));
                Explain("Dic_83", next: 504, y: -250);
                break;
            case 504:
                FinishIntroduction(TutorialFlag.Chapters);
                break;
        }
    }

    /// <summary>
    /// Adds text and catcher to whatever is already drawn. The overload with a node and
    /// ExplainScreen clear first, so a frame made by hand must use this one.
    /// </summary>
    void Explain(string text, int next, float y = 0)
    {
        tutorial.Say(text, y);
        tutorial.Catch(next);
    }

    void Explain(Node target, string text, int next)
    {
        tutorial.Clear();
        tutorial.Frame(target);
        Explain(text, next);
    }

    void ExplainScreen(string text, int next)
    {
        tutorial.Clear();
        tutorial.Dim();
        Explain(text, next);
    }

    void FinishIntroduction(int flag)
    {
        tutorial.Clear();
        // The flag is set before SaveData so that it is part of what is saved. A player who leaves
        // halfway has no flag set here.
        Record.tutorialClear[flag] = true;
        LocalLoadSave.Instance.SaveData();
    }
}
