/*
 * Holds the nodes that a conversation plays on and the operations that change them. OpenDialogue
 * and OpenDialogueForQuest show the stage and then hand over to dialogueSystem, whose line events
 * call back here for fades, pictures and shakes. A tap reaches dialogueSystem through
 * DialogueSystemTouchScreen, and InitDialoguePannel clears the stage again. The exploration panel
 * uses the same canvas as conversations, so closing it has to allow for one that is still active.
 */
namespace Sproutlight;

/// <summary>The stage that conversations play on, and the one way to open them. It lasts from scene to scene.</summary>
public sealed partial class DialogueManager : Singleton<DialogueManager>
{
    /// <summary>
    /// Change of alpha per frame: a full fade takes 34 frames, 33 of them reaching 0.99 and the
    /// last one the remaining 0.01.
    /// </summary>
    const float FadeStep = 0.03f;

    /// <summary>The live host, under the name by which story code reaches it; the same as <c>Instance</c>.</summary>
    public static DialogueManager instance => Instance;

    /// <summary>The keys of the characters' quote files, in the order of their cards.</summary>
    public static readonly IReadOnlyList<string> _NpcName =
    [
        "Delion", "QeenRose", "Raven", "Sia", "Viiolet", "Bes", "Eniette", "Gunter", "NaheeT", "Neuy&Bess", "Brownie",
        "MontBlanc", "Rusk", "Siru", "Torte", "Daisy", "Guidy-E4", "Jestty", "Joy", "Securii-A2", "Wei",
    ];

    public Canvas canvas_dialogue = null!, canvas_assistance = null!;
    public Node ui_dialogue = null!, subtitlePannel = null!, touchScreen = null!;
    public Node btn_skip = null!, btn_continue = null!, img_namgetag = null!;
    public Node characterZone = null!, obj_background = null!, obj_backgroundZone = null!, obj_scenarioObjZone = null!;
    public Graphic obj_fadePannel = null!;
    public UIShake uishake = null!;
    public DialogueSystem dialogueSystem = null!;
    public NpcConfig npcConfig = Config.Load<NpcConfig>();

    /// <summary>
    /// Null while no centre picture is up, which is why its users test for null.
    /// </summary>
    public Image? centerImage;
    /// <summary>
    /// Read when a picture is spawned, so a change shows from the next picture on.
    /// </summary>
    public Vector2 cutSceneSize = new(800);

    /// <summary>The main screen's canvas, which shakes with the conversation.</summary>
    public Canvas? main_canvas;

    // The small panel in which a character of the exploration screen speaks.
    public Node DialogueUIForExploration = null!;
    public Label DialogueUIForExploration_Subtitle = null!, _DialogueUIForExploration_Npc_Name = null!;
    public Rig _DialogueUIForExploration_Npc_Icon = null!;

    public void OpenDialogue(string index)
    {
        ShowStage(withBackgrounds: true);
        dialogueSystem.StartConversation(index);
    }

    /// <param name="conversationswitch">True for the quest's start conversation, false for its end conversation.</param>
    public void OpenDialogueForQuest(int listindex, QuestInformation quest, bool conversationswitch)
    {
        // Quest conversations play with the background zone hidden.
        ShowStage(withBackgrounds: false);
        dialogueSystem.StartConversationForQuest(listindex, quest, conversationswitch);
    }

    /// <summary>Undoes everything that a conversation has staged, but for the size of its text.</summary>
    public void InitDialoguePannel()
    {
        (dialogueSystem.savequest, dialogueSystem.saveconversationswith) = (null, false);
        foreach (var part in (Node[])[obj_background, obj_backgroundZone, btn_continue, btn_skip, characterZone, ui_dialogue])
            part.Hide();
        // Events such as Nameless and Mute1 can leave parts of these hidden, and ShowStage does
        // not bring them back, so they are reset here for the next conversation.
        foreach (var part in (Node[])[img_namgetag, touchScreen, subtitlePannel])
            part.Show();
        canvas_dialogue.Node.Hide();
        canvas_assistance.Node.Hide();

        dialogueSystem.RemoveCharacterObject();
        dialogueSystem.RemoveBackGroundObject();
        dialogueSystem.RemoveScenarioObject();
        DisableCenterImage();
        BackGroundBlackOut(false);
        SoundManager.Instance.ResetBGM();
    }

    /// <summary>
    /// The alpha is set as well, because an earlier fade may have left the panel at 0, and showing
    /// it alone would then darken nothing.
    /// </summary>
    public void BackGroundBlackOut(bool act) => (obj_fadePannel.Node.Shown, obj_fadePannel.Alpha) = (act, 1);

    public Routine BackGroundFadeOut() => Fade(obj_fadePannel, from: 0, to: 1);

    /// <summary>
    /// The panel ends up transparent but still shown; BackGroundBlackOut(false) is what hides it.
    /// </summary>
    public Routine BackGroundFadeIn() => Fade(obj_fadePannel, from: 1, to: 0);

    public void LookNameTag(bool act) => img_namgetag.Shown = act;

    public void LookConversationPannel(bool act) => subtitlePannel.Shown = act;

    public void EnableSkip() => btn_skip.Show();

    public void DisableSkip() => btn_skip.Hide();

    public void UIShaking()
    {
        List<Node> canvases = [canvas_assistance.Node, canvas_dialogue.Node];
        // This object outlives scenes and the field may be null, so the main canvas joins in only
        // if it exists.
        if (main_canvas.Exists())
            canvases.Add(main_canvas.Node);
        uishake.Shake(canvases);
    }

    public void EnableCenterImage(string imageobjectname)
    {
        // There is room for one picture only, so the old one goes first. It goes even if the new
        // name has no template, and centerImage then stays null.
        DisableCenterImage();
        var picture = Assets.Template("CutScenes/" + imageobjectname)?.Spawn(canvas_assistance.Node);
        centerImage = picture?.At(0, 300).Sized(cutSceneSize.X, cutSceneSize.Y).Get<Image>();
    }

    public void DisableCenterImage()
    {
        centerImage?.Node.Destroy();
        centerImage = null;
    }

    public void CenterImageNomal() => centerImage?.Color = Color.White;

    public void AddScenarioObject(Template go)
    {
        obj_scenarioObjZone.Show();
        // The spawned node is kept in dialogueSystem, where a NextStep event looks for the flight.
        dialogueSystem.obj_scenario = go.Spawn(obj_scenarioObjZone);
    }

    public void DeleteScenarioObject() => dialogueSystem.RemoveScenarioObject();

    /// <summary>Opens the exploration panel; the caller types into <see cref="DialogueUIForExploration_Subtitle"/>.</summary>
    public void Open_DialogueUIForExploration(RigData? figure, string name)
    {
        (_DialogueUIForExploration_Npc_Icon.Data, _DialogueUIForExploration_Npc_Name.Text) = (figure, name);
        // The figure's data is set before this, so that the clip plays on the new figure.
        _DialogueUIForExploration_Npc_Icon.Play("Idle");
        canvas_dialogue.Node.Show();
        DialogueUIForExploration.Show();
    }

    public void Close_DialogueUIForExploration()
    {
        DialogueUIForExploration.Hide();
        DialogueUIForExploration_Subtitle.Text = "";
        // Conversations play on this canvas too, so it stays shown while one is active.
        canvas_dialogue.Node.Shown = dialogueSystem.isActive;
        GameManager.Instance.ExplorationNpcClicked = false;
        SoundManager.Play(sounds => sounds.sfx_popup_btn);
    }

    protected override void OnCreate() => ClaimForRun();

    // Fades count frames, not seconds.
    static Routine Fade(Graphic graphic, float from, float to)
    {
        graphic.Node.Show();
        // The loop follows its own alpha, not the graphic's, so a change made elsewhere during the
        // fade is overwritten on the next frame. Comparing with != works because the last step is
        // cut short to land exactly on the target.
        for (var alpha = graphic.Alpha = from; alpha != to;)
        {
            yield return Wait.Frame;
            graphic.Alpha = alpha = Maths.MoveTowards(alpha, to, FadeStep);
        }
    }

    /// <summary>
    /// Leaves the skip and continue buttons, the name tag and the text panel as they are.
    /// </summary>
    void ShowStage(bool withBackgrounds)
    {
        foreach (var part in (Node[])[Node, canvas_dialogue.Node, canvas_assistance.Node, obj_background, characterZone])
            part.Show();
        obj_backgroundZone.Shown = withBackgrounds;
    }
}

/// <summary>The tap anywhere that moves a conversation on.</summary>
public sealed class DialogueSystemTouchScreen(DialogueSystem system) : Component, IClickable
{
    /// <summary>
    /// While false, taps are ignored without a sound, though the node itself may stay shown.
    /// </summary>
    public bool active = true;

    public void TouchScreenControl(bool control) => active = control;

    public void OnPointerClick(Pointer pointer)
    {
        if (!active)
            return;
        // A saved quest sends the tap down the quest's path, with its own dbindex.
        // InitDialoguePannel sets savequest to null, after which taps take the plain path.
        if (system.savequest is { } quest)
            system.ViewSenariosForQuest(quest.dbindex, quest, system.saveconversationswith);
        else
            system.ViewSenarios();
        SoundManager.Play(sounds => sounds.sfx_main_btn);
    }
}
