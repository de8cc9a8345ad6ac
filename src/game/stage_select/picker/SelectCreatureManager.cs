namespace Sproutlight;

/// <summary>The creature area of a stage panel: shows who goes along and opens the list to choose from.</summary>
public sealed partial class SelectCreatureManager(ReadyPanel panel) : Component
{
    public CreatureSlot partnerSlot = null!;

    /// <summary>A still portrait that only the button list uses. It is as large as the slot, for the tutorial to frame.</summary>
    public Image img_selectedCreature = null!;

    /// <summary>The slots of an event team; the main screen has none.</summary>
    public CreatureSlot[] teamSlots = [];

    public Node obj_pickHint = null!, obj_needProeprty = null!;
    public Image img_needProperty = null!;
    public Label text_needProperty = null!;

    public Node popup_selectCreatureList = null!;
    public SelectCreatureMono selectCreatureMono = null!;

    public ReadyPanel Panel => panel;

    /// <summary>Null inside the puzzle scene.</summary>
    public StageManager? stageManager => panel as StageManager;

    static GameManager Game => GameManager.Instance;

    /// <summary>Shows the present choice for the panel's stage.</summary>
    public void SelectCreature()
    {
        var choice = panel.Choice;
        if (choice is TeamChoice)
        {
            CreatureSlot.ShowAll(teamSlots, choice);
            return;
        }
        if (stageManager?.holdinglevelcontainer is { levelData: { isRestrictStage: true } level })
            Log.Info("진입 확인 ====================================" + level.Name);
        var num = choice.Slots[0];
        partnerSlot.Show(num);
        obj_pickHint.Shown = num == 0 && panel.RequiredElement is null;
        obj_needProeprty.Shown = num == 0 && panel.RequiredElement is not null;
        SetStageNeedProperty();
    }

    public void SetStageNeedProperty()
    {
        if (panel.RequiredElement is not { } element)
            return;
        img_needProperty.Sprite = Game.stageselectconfig.property[(int)element];
        text_needProperty.Text = Text.Get($"Need_{element}");
    }

    public void PopupCreatureList()
    {
        selectCreatureMono.Open(slot: 0);
        TutorialEvent();
    }

    /// <param name="sig">The slot of an event team that was pressed, from 1.</param>
    public void PopupCreatureList(int sig)
    {
        selectCreatureMono.Open(panel.Choice is TeamChoice ? sig : 0);
        Log.Info($"{sig}   signal 셋팅 {selectCreatureMono.signal}");
    }

    public void TutorialEvent()
    {
        if (FirstQuests.PartnerIsOpen)
            stageManager?.mainManager.TutorialEvent(MainStep.PartnerList);
    }
}
