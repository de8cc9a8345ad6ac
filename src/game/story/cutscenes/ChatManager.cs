/*
 * Stages the opening with portraits kept in one list, generatedObject, and addressed by their
 * index in it, so the order of spawning decides which portrait a position call moves. OpningEvent
 * runs numbered steps made of the small operations, which can also be called singly. Step 0 spawns
 * the three travellers, and the later steps hide them, show them again and change what surrounds
 * them. EndOfConversation destroys the portraits and empties the list, so the next conversation
 * counts from 0 again. PlayBackgrounds runs beside all this as a routine and switches the touch
 * screen on and off.
 */
namespace Sproutlight;

/// <summary>Presents the opening step by step, for a scene that binds its operations. No scene does at present.</summary>
public sealed class ChatManager : Component
{
    const float FarLeft = -8, Left = -2.5f, Right = 2.5f, FarRight = 8;

    /// <summary>
    /// Heights go by index in generatedObject, not by name. The opening spawns Tavo, Ziz and
    /// Zeduviz in that order, so each gets its own.
    /// </summary>
    static readonly float[] PortraitHeights = [-12, -4.8f, -6];
    /// <summary>
    /// The position of a name here is also its index in portraits: "Ziz" spawns portraits[1]. Keep
    /// both in the same order.
    /// </summary>
    static readonly string[] Travellers = ["Tavo", "Ziz", "Zeduviz"];

    public Template[] portraits = [], backgrounds = [];
    public Template scenarioObject = null!;
    public Node bg_dialogue = null!, zone_Background = null!, zone_ScenarioObject = null!;
    public Node? zone_Character;
    public Node nametag = null!, subtextpanel = null!, btn_skip = null!;
    public Label text_conversation = null!;
    public DialogueSystemTouchScreen touchScreen = null!;
    public UIShake uishake = null!;
    public Canvas[] canvas_bg = [];

    public readonly List<DialogueCharacterController> generatedObject = [];

    public void InitConversation(bool activeskip)
    {
        // Only ever turns the button on: false leaves a shown button as it is, and
        // SkipButtonStatus(false) is what hides it.
        btn_skip.Shown |= activeskip;
        bg_dialogue.Show();
    }

    public void InitCharacter(int index) => AddPortrait(portraits[index].Spawn(zone_Character));

    /// <summary>
    /// Five names load their template by path and the travellers come from portraits. Another name
    /// adds nothing, so the indexes of later portraits do not move.
    /// </summary>
    public void SetCharacterPortrait(string name)
    {
        if (name is "QueenRose" or "Delion" or "Sia" or "Raven" or "Viiolet")
            AddPortrait(Assets.Spawn("NPC/" + name, zone_Character));
        else if (Array.IndexOf(Travellers, name) is >= 0 and var index)
            InitCharacter(index);
    }

    public void SetZeroPosistion(int index) => Place(index, FarLeft);

    public void SetFirstPosistion(int index) => Place(index, Left);

    public void SetSecondPosition(int index) => Place(index, Right);

    public void SetThirdPosition(int index) => Place(index, FarRight);

    public void AllFocusOut() => generatedObject.ForEach(portrait => portrait.FocusOut());

    /// <summary>
    /// Switches each portrait's own node, whereas CharacterObjectStatus switches the zone that they
    /// are spawned in.
    /// </summary>
    public void AllActiveStatus(bool status) => generatedObject.ForEach(portrait => portrait.Node.Shown = status);

    public void TaVoExpressionOfEmotion(int num) =>
        generatedObject.Find(portrait => portrait.name == "Tavo")?.ExpressionOfEmotion(num);

    public void ZizExpressionOfEmotion(int num) =>
        generatedObject.Find(portrait => portrait.name == "Ziz")?.ExpressionOfEmotion(num);

    public void SetOpningBackGround(int num)
    {
        zone_Background.Show();
        // An index outside the array spawns nothing, though the zone is shown all the same.
        // Earlier backgrounds are not cleared here, so a caller that wants to replace one calls
        // RemoveBackGroundObject first, as step 4 does.
        backgrounds.ElementAtOrDefault(num)?.Spawn(zone_Background);
    }

    public void RemoveBackGroundObject() => zone_Background.DestroyChildren();

    public void AddScenarioObject(Template go)
    {
        zone_ScenarioObject.Show();
        go.Spawn(zone_ScenarioObject);
    }

    public void RemoveScenarioObject()
    {
        zone_ScenarioObject.Hide();
        zone_ScenarioObject.DestroyChildren();
    }

    public void DeleteScenarioObject() => RemoveScenarioObject();

    /// <summary>
    /// Hides the three nodes but leaves their children in place.
    /// </summary>
    public void BackgroundDisable() => bg_dialogue.Shown = zone_Background.Shown = zone_ScenarioObject.Shown = false;

    public void SetNameTagActive() => nametag.Show();

    public void SetNameTagLess() => nametag.Hide();

    public void SetTextFontSize(int size) => text_conversation.FontSize = size * DialogueSystem.PixelsPerFontPoint;

    public void CharacterObjectStatus(bool status) => zone_Character?.Shown = status;

    public void SubTextPanelStatus(bool status) => subtextpanel.Shown = status;

    public void SkipButtonStatus(bool status) => btn_skip.Shown = status;

    /// <summary>
    /// Fills the zone only while it is null, from the ChatManager on the game manager's node.
    /// </summary>
    public void FindChatManager() => zone_Character ??= GameManager.Instance.Node.Get<ChatManager>().zone_Character;

    public void ControlOpningBackGroundObject() => Run(PlayBackgrounds());

    public void EndOfConversation()
    {
        SkipButtonStatus(false);
        // A quake hides the name tag and changes the text size, so both are put back for the next
        // conversation.
        RestoreSpeech();
        CharacterObjectStatus(true);
        // The nodes are destroyed while the list can still reach them; only then is it cleared.
        generatedObject.ForEach(portrait => portrait.Node.Destroy());
        generatedObject.Clear();
        RemoveScenarioObject();
        BackgroundDisable();
    }

    public void OpningEvent(int num)
    {
        // A number outside 0 to 7 does nothing.
        switch (num)
        {
            case 0:
                // Spawning must come before placing, because Place ignores an index that the list
                // does not hold yet. From an empty list Tavo lands at (-2.5, -12), Ziz at (2.5,
                // -4.8) and Zeduviz at (8, -6).
                Array.ForEach(Travellers, SetCharacterPortrait);
                SetFirstPosistion(0);
                SetSecondPosition(1);
                SetThirdPosition(2);
                SetOpningBackGround(0);
                break;
            case 1:
                Quake();
                break;
            case 2:
                RestoreSpeech();
                break;
            case 3:
                SetOpningBackGround(1);
                // Undoes the hiding done by the quake in step 1.
                AllActiveStatus(true);
                SoundManager.Instance.BGMPlay(Bgm.Opening);
                break;
            case 4:
                ShowSpeakers(false);
                RemoveBackGroundObject();
                SetOpningBackGround(2);
                ControlOpningBackGroundObject();
                break;
            case 5:
                ShowSpeakers(true);
                touchScreen.active = true;
                break;
            case 6:
                ShowSpeakers(false);
                AddScenarioObject(scenarioObject);
                break;
            case 7:
                ShowSpeakers(true);
                RemoveScenarioObject();
                break;
        }
    }

    void AddPortrait(Node portrait) => generatedObject.Add(portrait.Get<DialogueCharacterController>());

    void Place(int index, float x)
    {
        // The index must fit both the heights and the list: with two portraits spawned, only 0 and
        // 1 move anything. In the scene "Game2" everything stands 2 higher.
        if (index >= 0 && index < Math.Min(PortraitHeights.Length, generatedObject.Count))
            generatedObject[index].Node.LocalPosition = new(x, PortraitHeights[index] + (Scene.Name == "Game2" ? 2 : 0));
    }

    void ShowSpeakers(bool shown)
    {
        SubTextPanelStatus(shown);
        CharacterObjectStatus(shown);
    }

    void RestoreSpeech()
    {
        SetNameTagActive();
        SetTextFontSize(DialogueSystem.NormalFontSize);
    }

    void Quake()
    {
        AllActiveStatus(false);
        SetTextFontSize(25);
        RemoveBackGroundObject();
        uishake.Shake([.. canvas_bg.Select(canvas => canvas.Node)]);
        SoundManager.Instance.CutSceneSFXPlay(0);
        SoundManager.Instance.BGMStop();
        SetNameTagLess();
    }

    Routine PlayBackgrounds()
    {
        yield return Wait.Seconds(0.2f);
        touchScreen.active = false;
        foreach (var view in zone_Background.AllInChildren<Rig>())
        {
            // No wait lies between the end of one pass and this line, so taps stay off until the
            // last rig is done. With two rigs that is 0.2 + 2 × 1.8 = 3.8 seconds after the start.
            touchScreen.active = false;
            view.Play("Start", loop: false);
            yield return Wait.Seconds(1.8f);
            view.Play("Idle");
            touchScreen.active = true;
        }
    }
}
