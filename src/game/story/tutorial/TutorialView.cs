/*
 * Makes the nodes of a screen's lesson. Overlay returns the canvas with the focus frame and the
 * Steps layer, and gives out the TutorialOverlay through which a tap reaches the step routine.
 * Register files builders for the pieces, which are spawned by Folder plus name. The sorting
 * orders count up from Order: frame and shades one above, Steps two, the tutorial canvases three,
 * board hands ten. TapHint takes whatever has its nearest canvas at Order or higher for a part of
 * the lesson, so a piece sorted lower would count as the screen beneath.
 */
namespace Sproutlight;

/// <summary>Builds the overlay of a screen's tutorial and the templates that its steps place.</summary>
public static class TutorialView
{
    /// <summary>
    /// Spawning code puts this same prefix before a template's name, as TutorialHidingPannel does
    /// for FX_Focus.
    /// </summary>
    public const string Folder = "TutorialResource/";

    /// <summary>Over a scene's popups and under the game manager's.</summary>
    public const int Order = 400;

    const float HandSize = 190;

    /// <summary>A canvas for the top of a scene. <paramref name="startStep"/> is the screen's step routine.</summary>
    public static Node Overlay(out TutorialOverlay overlay, Action<int> startStep)
    {
        // The overlay has to exist before the tree is built, because the calls below write the
        // frame and the layer straight into its fields.
        overlay = new TutorialOverlay { startStep = startStep };
        return Ui.Screen("Tutorial", SortingLayer.UI, Order,
            Frame(out overlay.focus),
            Ui.Layer("Steps").With(new Canvas(CanvasMode.World, order: Order + 2)).As(out overlay.layer)).With(overlay);
    }

    public static void Register(Catalog catalog)
    {
        void Add(string name, Func<Node> build) => catalog.Template(Folder + name, build);

        Add("Tutorial_Ziz_Chat", Bubble);
        Add("Subtitle", Subtitle);
        Add("FX_Focus", () => TappingHand(HandSize));
        // The smaller hand comes to 152, from 190 × 0.8.
        Add("FX_Focus_Creature", () => TappingHand(HandSize * 0.8f));
        Add("TutorialMask", Catcher);
        Add("BlackPannel", () => Ui.Dim());
        Add("transparentPannel", () => Ui.Layer("Panel").With(new Blocker()));

        Add("MaskBG", Shade);
        Add("MaskBG_Main", Shade);
        Add("Canvas_Tuto", () => Ui.Screen("Canvas", SortingLayer.UI, Order + 3));
        Add("Canvas_Tuto_Main", () => Ui.Screen("Canvas", SortingLayer.UI, Order + 3));
        Add("Hole", () => Node.Of(new ShadeHole(new(170), HoleShape.Round)));
        Add("Hole_reward", () => Node.Of(new ShadeHole(new(260, 260), HoleShape.Soft)));
        Add("Hole_slide", () => Node.Of(new ShadeHole(new(640, 120), HoleShape.Plump)));

        // The names don't all tell the direction: the plain one swipes right and "_row" swipes
        // down. The last of the five passes no direction at all.
        Add("SwipeHand", () => BoardHand(Vector2.Right));
        Add("SwipeHand_Left", () => BoardHand(Vector2.Left));
        Add("SwipeHand_Up", () => BoardHand(Vector2.Up));
        Add("SwipeHand_row", () => BoardHand(Vector2.Down));
        Add("ReverseSimpleFocusHans", () => BoardHand(Vector2.Zero));
    }

    // The frame sorts by itself, because it moves in among the walking creatures to follow one.
    static Node Frame(out T_Focus focus)
    {
        // Each panel pivots on the side that faces the hole, the left one on its right edge, so a
        // panel put at the hole's edge reaches outward from it.
        static Node Panel(Vector2 pivot) => new Node("Panel").Pivoted(pivot).With(new Blocker());

        focus = new T_Focus();
        return Node.Of(focus).With(new Canvas(CanvasMode.World, order: Order + 1)).Hidden().With(
            Node.Of(new Spotlight(), "Hole").As(out focus._c).As(out focus._center),
            Panel(Anchor.Right).As(out focus._l),
            Panel(Anchor.Left).As(out focus._r),
            Panel(Anchor.Bottom).As(out focus._t),
            Panel(Anchor.Top).As(out focus._b));
    }

    /// <summary>
    /// The card is 820 wide and centred at 90, so it spans -320 to 500 and ends at the right edge
    /// of the 1000 wide group, leaving the left for Ziz. TapHint finds the card among the children
    /// by the name "Speech" and keeps clear of it alone.
    /// </summary>
    static Node Bubble()
    {
        var chat = new TutorialChatController();
        return Ui.Group(1000, 250,
                Speech(820, 230).At(90, 0).With(
                    Ui.Label("", 0, 0, 48).OneLine().Stretch(new Edges(76, 22, 40, 22)).As(out chat.text_chat)),
                Ui.Picture("Effects/Glow", 380).Tinted(Theme.Yellow.Main.WithAlpha(0.55f)).At(-390, 0),
                Ui.Figure(Assets.Rig("Character/Ziz"), 300).At(-385, 10))
            .With(chat).With(new PopIn());
    }

    /// <summary>
    /// Here the card is the root and carries the controller itself, so TapHint finds no "Speech"
    /// child and measures the whole node.
    /// </summary>
    static Node Subtitle()
    {
        var chat = new TutorialChatController();
        return Speech(960, 300).With(chat).With(new PopIn()).With(
            Ui.Tag(Text.Key($"{Portraits.Ziz}"), Theme.Pink, 220).Pin(Anchor.TopLeft, 170, 0),
            Ui.Label("", 0, 0, 48).OneLine().Stretch(44).As(out chat.text_chat));
    }

    static Node Speech(float width, float height) =>
        Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 56, FrameWidth = 7, Shadow = 12 }, "Speech").Sized(width, height);

    /// <summary>
    /// A tap anywhere on the layer starts the step numbered by the controller's objectid, which is
    /// "0" until a step sets it. The hint's pin is only its first place: TapHint moves it once it
    /// is enabled.
    /// </summary>
    static Node Catcher()
    {
        var catcher = new TutoriallObjectMono();
        var hint = Ui.Plate(480, 56, Ui.Caption(Text.Key("Tutorial_TapToGoOn"), 440, 50, 38)).Tinted(Theme.Purple.Deep);
        return Ui.Layer("Catcher", hint.Pin(Anchor.Bottom, 0, 34).With(new Idle { Pulse = 0.06f }).With(new TapHint()))
            .With(catcher).OnTap(catcher.ClickTutorialObject);
    }

    /// <summary>
    /// The negative stretch carries the shade 40 past each edge of the screen.
    /// </summary>
    static Node Shade() => Ui.Screen("Shade", SortingLayer.UI, Order + 1, Node.Of(new CutOutShade()).Stretch(-40));

    /// <summary>A hand whose fingertip is on its node.</summary>
    static Node Hand(float size) => Ui.Picture("Icons/Hand", size).Pivoted(new(0.4f, 0.93f));

    /// <summary>
    /// The hand hangs on a child, so whoever spawns the pointer can set the outer node's position
    /// without disturbing the hand's own offset and bobbing.
    /// </summary>
    static Node TappingHand(float size) =>
        new Node("Pointer").With(Hand(size).At(0, -16).With(new Idle { Bob = 16, Period = 0.8f }));

    static Node BoardHand(Vector2 direction)
    {
        var gesture = new GuideGesture(direction);
        return Node.Of(gesture).With(new Canvas(CanvasMode.World, order: Order + 10)).With(
            Ui.Picture("Effects/Ring", 130).As(out gesture.ripple),
            Hand(124).As(out gesture.hand));
    }
}
