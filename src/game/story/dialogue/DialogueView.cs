/*
 * Builds the node tree of the dialogue and fills the fields of DialogueManager and DialogueSystem
 * as it goes, through the out arguments of As. Build creates the two components first and then
 * hangs two screens under one node: scenery, and the conversation with the exploration panel.
 * SpeechPanel and NameTag are shared by both panels, each call making a new node.
 */
namespace Sproutlight;

/// <summary>The dialogue host's object: scenery on one canvas, portraits and the text panel on another in front of it.</summary>
static class DialogueView
{
    /// <summary>
    /// Lifts both canvases above the tutorial's order; the dialogue canvas takes one more to lie
    /// over the scenery.
    /// </summary>
    const int Order = TutorialView.Order + 20;

    /// <summary>Portraits stand in a space 20 units high, whatever the scene's camera sees.</summary>
    const float PixelsPerPortraitUnit = Screen.Height / 20;

    public static Node Build()
    {
        // Host and player must exist before the tree, since the builders write into their fields
        // and the skip button binds player.Skip.
        var host = new DialogueManager { uishake = new UIShake() };
        var player = host.dialogueSystem = new DialogueSystem { manager = host, textUtility = new KX_TextUtility() };
        // Canvases and panels are hidden separately. Begin shows ui_dialogue, but it stays unseen
        // until canvas_dialogue is shown too.
        return Node.Of(host, "Dialogue Manager").With(player).With(player.textUtility).With(host.uishake).With(
            Ui.Screen("Scenery", SortingLayer.UI, Order,
                Ui.Dim().Tinted(Theme.Dim.WithAlpha(0.84f)).As(out host.obj_background),
                Ui.Layer("Backgrounds").As(out host.obj_backgroundZone),
                Ui.Layer("Scenario").Hidden().As(out host.obj_scenarioObjZone)).Hidden().As(out host.canvas_assistance),
            Ui.Screen("Dialogue", SortingLayer.UI, Order + 1,
                Conversation(host, player).Hidden().As(out host.ui_dialogue),
                ExplorationPanel(host).Hidden().As(out host.DialogueUIForExploration)).Hidden().As(out host.canvas_dialogue));
    }

    /// <summary>
    /// Children run from back to front: the fade covers the portraits, and the skip button comes
    /// after the touch layer so that it gets its own taps. The scale sits on the Characters node,
    /// which lets Portraits.Place work in units; an x of 8 there is 8 times PixelsPerPortraitUnit
    /// in pixels.
    /// </summary>
    static Node Conversation(DialogueManager host, DialogueSystem player) =>
        Ui.Layer("Conversation",
            new Node("Characters").Scaled(PixelsPerPortraitUnit).As(out host.characterZone),
            Node.Of(new Box { Color = Theme.Night }, "Fade").Stretch(-40).Hidden().As(out host.obj_fadePannel),
            Ui.Layer("Touch").With(new DialogueSystemTouchScreen(player)).As(out host.touchScreen),
            SpeechPanel(420, out player.text_Contents).As(out host.subtitlePannel).With(
                NameTag().As(out host.img_namgetag).As(out player.text_name),
                Ui.Picture("Icons/ArrowDown", 64).Tinted(Theme.Pink.Main).Pin(Anchor.BottomRight, -76, 66)
                    .With(new Idle { Bob = 7, Period = 0.9f })
                    .Hidden().As(out host.btn_continue)),
            Ui.Button(player.Skip, Theme.Purple, 290, 104,
                    Ui.Caption(Text.Key("Dialogue_Skip"), 180, 70, 42, Theme.Purple).At(-32, 6),
                    Ui.Picture("Icons/Skip", 60).At(94, 6))
                .Pin(Anchor.TopRight, -175, -84).Hidden().As(out host.btn_skip));

    /// <summary>
    /// A tap on the dim closes the panel. The speech panel lets taps through to it.
    /// </summary>
    static Node ExplorationPanel(DialogueManager host) =>
        Ui.Layer("ExplorationPanel",
            Ui.Dim(host.Close_DialogueUIForExploration),
            Ui.Figure(null, 760).Pin(Anchor.Bottom, 170, 730).As(out host._DialogueUIForExploration_Npc_Icon),
            SpeechPanel(340, out host.DialogueUIForExploration_Subtitle)
                .With(NameTag().As(out host._DialogueUIForExploration_Npc_Name)));

    // Not the kit's panel, which would keep taps from the screen behind it.
    static Node SpeechPanel(float height, out Label text) =>
        Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 48, FrameWidth = 8, Shadow = 14, Lined = true }, "Speech")
            .Sized(1016, height).Pivoted(Anchor.Bottom).Pin(Anchor.Bottom, 0, 76)
            .With(Ui.Label("", 0, 0, DialogueSystem.NormalFontSize * DialogueSystem.PixelsPerFontPoint)
                .Stretch(new Edges(60, 88, 60, 60)).Aligned(Anchor.TopLeft).As(out text));

    /// <summary>
    /// The caption starts empty. In a conversation ThisfocusCo writes the speaker's name into it
    /// through text_name.
    /// </summary>
    static Node NameTag() =>
        Node.Of(new Candy(Theme.Pink), "NameTag").Sized(380, 108).Pin(Anchor.TopLeft, 236, 4)
            .With(Ui.Caption("", 330, 76, 54, Theme.Pink).OneLine().At(0, 6));
}
