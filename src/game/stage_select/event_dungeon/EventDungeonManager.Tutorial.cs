/*
 * Leads a new player through the list by numbered steps. TutorialEvent runs at scene start and
 * arms the first one; the overlay hands the armed number to ConnectionTutorialEvent, which
 * explains one part and arms the next through Explain. That chain stops at EnterStep, which frames
 * the real button and arms nothing, so the team part needs a separate call with TeamStep. LastStep
 * sets the flag and saves it, which ends IsTutorialDue.
 */
namespace Sproutlight;

// The first visit: a tour of the first cell, then of the team in the ready popup.
public sealed partial class EventDungeonManager
{
    public const int TeamStep = 5;
    const int RewardStep = 1, PlanetStep = 2, EntriesStep = 3, EnterStep = 4, LastStep = 6;

    public TutorialOverlay tutorial = null!;

    public static bool IsTutorialDue => !Game.Record.tutorialClear[TutorialFlag.EventDungeon];

    public void TutorialEvent()
    {
        if (!IsTutorialDue)
            return;
        Log.Info("튜토리얼 이벤트 진행");
        tutorial.Dim();
        tutorial.Say("Dic_51");
        tutorial.Catch(RewardStep);
    }

    public void ConnectionTutorialEvent(int key)
    {
        tutorial.Clear();
        var cell = parser.eventPlanetVerticalScroll.RowOf(0);
        // With no row for the first dungeon, or one that refuses entry at EnterStep, no case
        // matches: the overlay stays cleared and the flag unset.
        switch (key)
        {
            case RewardStep when cell is not null:
                Explain(cell.rewardArea, "Dic_52", PlanetStep);
                break;
            case PlanetStep when cell is not null:
                Explain(cell.leftArea, "Dic_53", EntriesStep);
                break;
            case EntriesStep when cell is not null:
                Explain(cell.enterArea, "Dic_54", EnterStep);
                break;
            // A frame around a button that refuses would leave the player no way out.
            case EnterStep when cell is not null && cell.eventDungeon.Refusal() is null:
                tutorial.Frame(cell.gameStartBtn, T_Focus.Pill);
                tutorial.Point();
                tutorial.Say("Dic_55");
                break;
            case TeamStep:
                Explain(_Popup_EventDungeon_Ready.obj_creatureArea, "Dic_56", LastStep, headroom: 56);
                break;
            case LastStep:
                Game.Record.tutorialClear[TutorialFlag.EventDungeon] = true;
                LocalLoadSave.Instance.SaveData();
                break;
        }
    }

    public void DestroyOtherObject() => tutorial.DestroyOtherObject();

    /// <summary>
    /// The headroom adds to the frame's second margin: 24 + 56 = 80 for the team area.
    /// </summary>
    void Explain(Node target, string textKey, int nextStep, float headroom = 0)
    {
        tutorial.Frame(target, T_Focus.Box, 24, 24 + headroom);
        tutorial.Say(textKey);
        tutorial.Catch(nextStep);
    }
}
