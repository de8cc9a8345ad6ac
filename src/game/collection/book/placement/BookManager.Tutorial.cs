namespace Sproutlight;

// The first visit with three creatures: the player places them, and is sent to meet them in the garden.
public sealed partial class BookManager
{
    const string PointerTemplate = "FX_Focus_Creature";

    public TutorialOverlay tutorial = null!;

    /// <summary>Lies over the first card of the list.</summary>
    public Node obj_creatureSelect = null!;

    /// <summary>The last step that a tap on a card started.</summary>
    public int tutorialCheck;

    static bool TutorialDone => Record.tutorialClear[TutorialFlag.Book];

    /// <summary>Any tap on a card counts, whichever creature it shows.</summary>
    public void CountTutorialTap()
    {
        if (TutorialDone || !mode_slect)
            return;
        tutorialCheck = Math.Max(tutorialCheck, Step.FirstCard) + 1;
        TutorialEvent(tutorialCheck);
    }

    public void TutorialEvent(int num)
    {
        if (num is < Step.Welcome or > Step.Leave)
            return;
        DestroyOtherObj();
        list.verticalScrollList.View.Interactable = num is Step.Welcome or Step.Leave;
        switch (num)
        {
            case Step.Welcome:
                Log.Info("201 Play");
                tutorial.Dim();
                tutorial.Say("Dic_72");
                tutorial.Catch(Step.PlaceButton);
                break;
            case Step.PlaceButton:
                PointAtPlaceButton("Dic_73");
                break;
            case Step.FirstCard:
                PointAtCard(0, "Dic_74");
                Log.Info(Invariant.Text(list.dataList.Count));
                break;
            case Step.SecondCard:
                PointAtCard(1, "Dic_85");
                break;
            case Step.ThirdCard:
                PointAtCard(2, "Dic_86");
                break;
            case Step.Complete:
                PointAtPlaceButton("Dic_75");
                break;
            case Step.Leave:
                FinishTutorial();
                break;
        }
    }

    /// <summary>Ends a step: its objects go, and the cells of creatures not yet found take taps again.</summary>
    public void DestroyOtherObj()
    {
        tutorial.Clear();
        foreach (var cell in gridCells.Where(cell => !cell.creatureData.IsOwned()))
            cell.Node.Find<Button>()?.Interactable = true;
    }

    void PointAtPlaceButton(string key)
    {
        tutorial.Frame(btn_toplace);
        tutorial.Point(turned: true, PointerTemplate);
        tutorial.Say(key, y: -200);
    }

    void PointAtCard(int place, string key)
    {
        // The frame has a fixed place, and further down the list it would hold a locked card.
        list.verticalScrollList.View.Offset = 0;
        tutorial.Frame(obj_creatureSelect, extraWidth: 14, extraHeight: 14);
        tutorial.Shift(place * BookListView.Pitch, 0);
        tutorial.Point(template: PointerTemplate);
        tutorial.Say(key, y: -530);
    }

    void FinishTutorial()
    {
        tutorial.Frame(btn_exit);
        tutorial.Point(template: PointerTemplate);
        tutorial.Say("Dic_76", y: 200);
        Record.tutorialClear[TutorialFlag.Book] = true;
        LocalLoadSave.Instance.SaveData();
    }

    static class Step
    {
        public const int Welcome = 201, PlaceButton = 202, FirstCard = 203, SecondCard = 204, ThirdCard = 205;
        public const int Complete = 206, Leave = 207;
    }
}
