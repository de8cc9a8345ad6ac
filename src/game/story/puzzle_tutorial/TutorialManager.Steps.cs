/*
 * Runs the explanations as a chain of names. ShowExplanation picks the opening step by stage and
 * turn, and Explain puts up its text, a tap catcher and the name of the step to follow in
 * connectTutorial. ConnectionTutorialEvent then clears the screen and calls RunNamedStep, which
 * may explain again, hand over to Guide or end the chain. Each step therefore has to frame its
 * target afresh.
 */
namespace Sproutlight.Puzzle;

// The steps that show something and wait for a tap. Their names look like quest ids but are none.
public sealed partial class TutorialManager
{
    const int FirstStage = StageId.First, PartnerStage = StageId.Second, BoosterStage = StageId.BoostersUnlock;
    const int GiftedSkillTurns = 4;
    const float MarkerHeight = 0.65f, PortraitScale = 96;

    static readonly GridPoint[] WindingLanes =
    [
        (0, 1), (0, 2), (0, 3), (1, 0), (1, 1), (1, 2), (1, 3), (2, 0), (2, 1), (2, 2),
        (6, 0), (6, 1), (6, 2), (7, 0), (7, 1), (7, 2), (7, 3), (8, 1), (8, 2), (8, 3),
        (4, 4), (2, 5), (3, 5), (4, 5), (5, 5), (6, 5), (2, 6), (2, 7), (2, 8), (1, 8), (6, 6), (6, 7), (6, 8), (7, 8), (4, 7),
    ];

    // The steps that act; any other name ends the chain quietly.
    static readonly HashSet<string> NamedSteps =
    [
        "110001", "110001_1", "110001_2", "110002", "110002_1", "110002_2", "110002_4", "110013", "110013_1",
        "120001", "120002", "120011", "130016", "140001",
    ];

    Node? skillInfoHome;

    static InGameCreature Partner => Stage.mainStageCreature;

    /// <summary>
    /// True tells TutorialEvent that a step is up, which keeps the booster introduction from
    /// following it on stages before BoosterStage. Where FrameCells fails, no text appears and the
    /// result is false.
    /// </summary>
    bool ShowExplanation(int stageId, int turn)
    {
        switch (stageId, turn)
        {
            case (FirstStage, 1):
                overlay.Frame(ProgressBarScript.Instance.Node.Parent!, T_Focus.Pill, 16, 30);
                return Explain("Dic_6", next: "110001_1");
            case (PartnerStage, 0):
                // The state lasts through the talk up to step 110002_2, where Guide either sets
                // the one allowed move or, if that cannot be made, returns to Playing.
                Stage.EnterState(GameState.Tutorial);
                FramePartner();
                return Explain("Dic_15", next: "110002");
            case (PartnerStage, 4):
                // Pieces of an earlier move may still be listed. With the list empty,
                // ConnectionTutorialEvent skips ChangeLayerNum(0), which would take 4 off their
                // Order whether they are lifted or not.
                items.Clear();
                FramePartner();
                RaiseSkillInfo();
                return Explain("Dic_22", next: "110002_4");
            case (102001, 0):
                return FrameCells((4, 2), (4, 2)) && Explain("Dic_45", next: "120001");
            case (102011, 0):
                return FrameCells((1, 7), (7, 8)) && Explain("Dic_48", next: "120011", y: 650);
            case (103016, 0):
                return FrameCells((1, 2), (5, 2)) && Explain("Dic_58", next: "130016", y: 650);
            case (103031, 0):
                return FrameCells((3, 8), (5, 8)) && Explain("Dic_59", next: "140001", y: 100);
            case (104011, 0):
                overlay.Spawn("MaskBG", overlay.Node);
                foreach (var cell in new[] { Stage.field.GetSquare(2, 2), Stage.field.GetSquare(6, 2) }.OfType<Square>())
                    overlay.Spawn("Hole").Position = cell.Node.Position + Vector2.Up * MarkerHeight;
                // Explain has to be given a name, so the present one is handed back and stays as
                // it is.
                return Explain("Dic_60", connectTutorial, y: 650);
            case (105011, 0):
                Highlight(WindingLanes);
                return Explain("Dic_61", next: "170001", y: 650);
            default:
                return false;
        }
    }

    void RunNamedStep()
    {
        // Being listed matters even without a case below: 120011 only reaches GamePauseClear,
        // while 110002_3 and 170001 return before it.
        if (!NamedSteps.Contains(connectTutorial))
            return;
        Stage.GamePauseClear();
        switch (connectTutorial)
        {
            case "110001_1":
                ShowCaption();
                break;
            case "110002":
                FrameSkillCounter();
                Explain("Dic_16", next: "110002_1");
                break;
            case "110002_1":
                Partner.skillRemainTurn[0] = GiftedSkillTurns;
                // Shows the same number that was just written to slot 0, so the two must change
                // together.
                SkillActivator.Instance.ShowCharge(0, GiftedSkillTurns);
                FrameSkillCounter();
                Explain("Dic_17", next: "110002_2");
                break;
            case "110002_2":
                Guide(GuidedMove.FirstStripe);
                break;
            case "110002_4":
                LowerSkillInfo();
                FramePartner();
                overlay.Point();
                overlay.Say("Dic_23");
                // No catcher is spawned here, so the player presses through the hole.
                // OnSkillButton then clears the step, and this unlisted name ends the chain.
                connectTutorial = "110002_5";
                break;
            case "110013":
                overlay.Frame(Stage.stageInfomationPopupMono.obj_readyItem);
                Explain("Dic_35", next: "110013_1");
                break;
            case "110013_1":
                Game.Record.tutorialClear[TutorialFlag.ReadyItems] = true;
                LocalLoadSave.Instance.SaveData();
                break;
            case "120001":
                Guide(GuidedMove.ThroughChain);
                break;
            case "120002":
                // TutorialEvent looks steps up by this counter, so after a tap on turn 0 it next
                // asks for turn 1.
                Stage.currentTurn++;
                break;
        }
    }

    void IntroduceBoosters()
    {
        foreach (var booster in Stage.InGameBoosts)
        {
            booster.isInfinity = true;
            booster.ShowPlus(false);
        }
        overlay.Frame(MenuReference.THIS.bottomArea, T_Focus.Pill, extraWidth: -360, extraHeight: 0);
        Explain("Dic_47", next: "120002", y: -400);
        // Turns boostersAreNew false, so that the introduction is not repeated.
        Game.Record.tutorialClear[TutorialFlag.Boosters] = true;
    }

    /// <summary>
    /// The result is always true, so that a case can return it directly or after FrameCells.
    /// </summary>
    bool Explain(string text, string next, float y = 0)
    {
        Stage.GamePauseClear();
        overlay.Say(text, y);
        overlay.Catch();
        connectTutorial = next;
        return true;
    }

    void ShowCaption()
    {
        items.Clear();
        overlay.Dim();
        // Spawned outside the overlay, so Keep has to list it for removal with the step.
        overlay.Keep(Assets.Spawn("Character/Ziz_Dialogue", overlay.layer)).Scaled(PortraitScale);
        overlay.Say("Dic_84", y: -170, template: "Subtitle");
        overlay.Catch();
        connectTutorial = "110001_2";
    }

    /// <summary>Frames the cells from one corner to the other; false on a board that lacks them.</summary>
    bool FrameCells(GridPoint topLeft, GridPoint bottomRight)
    {
        if (Stage.field.GetSquare(topLeft.x, topLeft.y) is not { } first
            || Stage.field.GetSquare(bottomRight.x, bottomRight.y) is not { } last)
            return false;
        // The distance between the two cell centres in pixels, which widens a frame measured on
        // the first cell. With cells 100 pixels apart, (1, 7) to (7, 8) gives (600, -100): 600
        // wider, 100 taller, then moved 300 right and 50 down. Rows count downwards, hence the
        // minus sign for the height.
        var span = (last.Node.Position - first.Node.Position) / Screen.Pixel;
        overlay.FrameInWorld(first.Node, T_Focus.Box, span.X, -span.Y);
        overlay.Shift(span.X / 2, span.Y / 2);
        return true;
    }

    void FramePartner() => overlay.Frame(Partner.Node, T_Focus.Box, 80, 40);

    void FrameSkillCounter()
    {
        overlay.Frame(Partner.counting_Slider.Node, T_Focus.Box, 130, 100);
        // Has to follow Frame, which sets the shift back to zero.
        overlay.Shift(42, 26);
    }

    void RaiseSkillInfo()
    {
        skillInfoHome = Stage.obj_skilInfo.Parent;
        // Borrowed without Keep, so that DestroyOtherObject does not destroy it with the step.
        // LowerSkillInfo has to give it back, and relies on the parent noted just before.
        Stage.obj_skilInfo.SetParent(overlay.layer, keepWorld: false);
        SkillActivator.Instance.KeepDescribing(slot: 0);
    }

    void LowerSkillInfo()
    {
        Stage.obj_skilInfo.Hide();
        Stage.obj_skilInfo.SetParent(skillInfoHome, keepWorld: false);
    }
}
