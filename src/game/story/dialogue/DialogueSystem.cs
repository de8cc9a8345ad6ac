namespace Sproutlight;

/// <summary>Plays one scripted conversation at a time, a line for each tap, and starts whatever follows it.</summary>
public sealed partial class DialogueSystem : Component
{
    public const string ScriptFolder = "TxtData/Dialogue/";
    public const int Opening = 101000, Arrival = 101001, SeedPlanted = 101002, SeedGrown = 101004, FirstPartner = 101005;

    /// <summary>Scripts give font sizes in their own measure, in which ordinary speech is 12.</summary>
    public const int NormalFontSize = 12;
    public const float PixelsPerFontPoint = 4.5f;

    const float SecondsPerLetter = 0.05f, LoadingSeconds = 5.1f;

    public DialogueManager manager = null!;
    public KX_TextUtility textUtility = null!;
    public Label text_name = null!, text_Contents = null!;

    public bool isActive, clickGuard;
    public int conversation_num;

    /// <summary>The index of the next line to show.</summary>
    public int sceneStep;
    public DialogueLine[] senarios = [];

    /// <summary>The script as it was read.</summary>
    public string load_Data = "";

    /// <summary>The quest whose conversation plays: its start conversation while the switch is set, else its end.</summary>
    public QuestInformation? savequest;
    public bool saveconversationswith;

    int questIndex;
    RoutineHandle? typing;

    /// <summary>The line shown last.</summary>
    public DialogueLine Line { get; private set; } = DialogueLine.Empty;

    /// <summary>Reads a script. One that is missing or breaks the format has no lines, and so ends at once.</summary>
    public string LoadTextFile(string sceneNum)
    {
        var script = Assets.Lines(ScriptFolder + sceneNum);
        senarios = [.. (script ?? []).Select(DialogueLine.Parse).OfType<DialogueLine>()];
        if (senarios.Length == script?.Length)
            return string.Join('\n', script);
        Log.Warning("file not found or not readable");
        senarios = [];
        return "";
    }

    public void StartConversation(string num)
    {
        savequest = null;
        Begin(Invariant.Int(num));
    }

    public void StartConversationForQuest(int listindex, QuestInformation quest, bool conversationswitch)
    {
        (questIndex, savequest, saveconversationswith) = (listindex, quest, conversationswitch);
        Begin(conversationswitch ? quest.startConversation : quest.endConversation);
    }

    /// <summary>A tap: completes the text that is typing, shows the next line, or ends the conversation.</summary>
    public void ViewSenarios()
    {
        if (clickGuard || !isActive)
            return;
        if (textUtility.activeTyping)
            textUtility.activewait = false;
        else
            Advance();
    }

    public void ViewSenariosForQuest(int listindex, QuestInformation quest, bool conversationswitch)
    {
        savequest ??= quest;
        (questIndex, saveconversationswith) = (listindex, conversationswitch);
        ViewSenarios();
    }

    public void Skip()
    {
        if (!isActive)
            return;
        InitFontSize();
        End();
    }

    public Routine ClickGuard(float sec)
    {
        clickGuard = true;
        yield return Wait.Seconds(sec);
        clickGuard = false;
    }

    public void SetFontSize(int size) => text_Contents.FontSize = size * PixelsPerFontPoint;

    public void InitFontSize() => SetFontSize(NormalFontSize);

    /// <summary>What follows a plain conversation goes by its number.</summary>
    public Routine CheckOtherEvent(int num)
    {
        switch (num)
        {
            case Opening:
                yield return Wait.For(TravelToGarden());
                break;
            case Arrival:
                GameManager.Instance.ShowAcceptingQuestPopup(QuestTracker.Instance.questConfig.quests[FirstQuests.Bloom]);
                break;
            case SeedPlanted:
                MainManager.Current?.TutorialEvent(MainStep.PressPlay);
                break;
            case SeedGrown:
                MainManager.Current?.TutorialEvent(MainStep.PressPlant);
                break;
            case not FirstPartner:
                QuestTracker.Instance.CheckCompletedQuestforMain();
                break;
        }
    }

    void Begin(int number)
    {
        if (Scene.Name == Scenes.Main)
            manager.characterZone.LocalPosition = Vector2.Zero;
        manager.ui_dialogue.Show();
        (conversation_num, sceneStep, isActive) = (number, 0, true);
        (senarios, Line) = ([], DialogueLine.Empty);
        if (number != 0)
            load_Data = LoadTextFile(Invariant.Text(number));
        Advance();
    }

    void Advance()
    {
        if (sceneStep >= senarios.Length)
        {
            End();
            return;
        }
        SplitSenariosContetents(sceneStep++);
        SetOtherEvent();
        SetBackGround();
        MoveCharacterPos();
        Thisfocus(Line.Speaker);
        typing?.Stop();
        typing = Run(textUtility.Typing(manager, text_Contents, Text.Pick(Line.Korean, Line.English), SecondsPerLetter));
    }

    void End()
    {
        var (quest, wasStart) = (savequest, saveconversationswith);
        typing?.Stop();
        textUtility.Finish();
        (sceneStep, load_Data, isActive, clickGuard) = (0, "", false, false);
        manager.InitDialoguePannel();

        if (quest is null)
            Run(CheckOtherEvent(conversation_num));
        else if (wasStart)
            GameManager.Instance.ShowAcceptingQuestPopup(quest);
        else
            GameManager.Instance.CompleteQuest(questIndex, quest);
    }

    Routine TravelToGarden()
    {
        var parent = Scene.Find<TutorialOverlay>()?.layer;
        Assets.Spawn(TutorialView.Folder + "AllBlack", parent).Destroy(LoadingSeconds);
        Assets.Spawn(TutorialView.Folder + "Loading", parent).Destroy(LoadingSeconds);
        yield return Wait.Seconds(LoadingSeconds);
        Log.Info("오프닝 종료 첫번째 대화 시작 =-===================");
        manager.OpenDialogue(Invariant.Text(Arrival));
    }
}
