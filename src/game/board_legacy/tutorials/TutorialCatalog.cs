namespace Sproutlight.BoardLegacy;

/// <summary>
/// The overlays of the earlier board's tutorials, and the pointer that taps a piece. A move step darkens the board under
/// its lit pieces and lets the move through; a word step darkens everything and goes on at a tap.
/// </summary>
public static class TutorialCatalog
{
    const string Folder = "TutorialResource/";
    const string Overlay = Folder + "BlackScreen_puzzle";

    /// <summary>Above the board's pieces (1 to 5) and under the lit ones (21).</summary>
    public const int ShadeOrder = 10;

    // The words above the whole interface.
    const int WordsOrder = 400, HandOrder = 410;
    const float HandSize = 124;

    /// <summary>Where the words stand: under the board, or in the middle of a screen that they darken.</summary>
    const float UnderBoard = -612;

    public static void Register(Catalog catalog)
    {
        string[] moves =
        [
            "110001", "110002", "110003", "110003_1", "110003_2", "110004", "110004_1", "110005", "110005_1", "110006",
            "110006_1", "110007", "110018_1", "103001",
        ];
        foreach (var id in moves)
            catalog.Template(Overlay + id, () => MoveStep(id));
        foreach (var id in (string[])["110001_1", "110001_2", "110018", "103001_1"])
            catalog.Template(Overlay + id, () => WordStep(id));
        foreach (var id in (string[])["110001_3", "110002_1"])
            catalog.Template(Overlay + id, () => Words(id).With(new Canvas(CanvasMode.World, SortingLayer.UI, WordsOrder))
                .Pin(Anchor.Top, 0, 190).Floating().Named("BlackScreen_puzzle" + id));
        catalog.Template(Folder + "SimpleFocusHans", Pointer);
    }

    // The bubble takes the taps on it, so that the gear it covers cannot be pressed through it.
    static Node MoveStep(string id) => Ui.Layer("BlackScreen_puzzle" + id,
        Shade().With(new Canvas(CanvasMode.World, SortingLayer.Default, ShadeOrder)),
        Words(id).With(new Blocker()).At(0, UnderBoard).With(new Canvas(CanvasMode.World, SortingLayer.UI, WordsOrder)))
        .With(new TutorialStep());

    static Node WordStep(string id)
    {
        var step = new TutorialStep { objectid = id };
        // Words about the HUD stand in the middle; the others under the board, with the hint between them and the board.
        var (words, hint) = id.StartsWith("110001_") ? (0f, -165f) : (UnderBoard, UnderBoard + 150);
        var tap = Ui.Plate(480, 56, Ui.Caption(Text.Key("Tutorial_TapToGoOn"), 440, 50, 38)).Tinted(Theme.Purple.Deep);
        // The shade keeps the HUD and the lit pieces bright, which these words talk about.
        return Ui.Layer("BlackScreen_puzzle" + id,
            Shade().With(new Canvas(CanvasMode.World, SortingLayer.Default, ShadeOrder)),
            Ui.Layer("Words",
                    Words(id).At(0, words),
                    tap.At(0, hint).With(new Idle { Pulse = 0.06f }))
                .With(new Canvas(CanvasMode.World, SortingLayer.UI, WordsOrder)).OnTap(step.Tap)).With(step);
    }

    static Node Shade() => Node.Of(new Box { Color = Theme.Dim }, "Shade").Stretch(-40);

    /// <summary>
    /// Ziz in the end of a bubble with the step's words. The bubble is as wide as the screen allows, so that under the
    /// board it covers the gear beside it rather than letting it peek out around Ziz.
    /// </summary>
    static Node Words(string id) => Ui.Group(1000, 210,
            Node.Of(new Card(Theme.Cream, Theme.Frame) { Radius = 52, FrameWidth = 7, Shadow = 12 }, "Speech").Sized(1000, 196)
                .With(Ui.Label(Text.Tutorial("Game2_" + id), 0, 0, 40).Stretch(new Edges(240, 18, 36, 18))),
            Ui.Picture("Effects/Glow", 260).Tinted(Theme.Yellow.Main.WithAlpha(0.4f)).At(-380, 0),
            Ui.Figure(Assets.Rig("Character/Ziz"), 250).At(-380, 8))
        .With(new PopIn());

    /// <summary>A hand that taps the piece under it.</summary>
    static Node Pointer()
    {
        var gesture = new GuideGesture(Vector2.Zero);
        return Node.Of(gesture).With(new Canvas(CanvasMode.World, SortingLayer.UI, HandOrder)).With(
            Ui.Picture("Effects/Ring", 130).As(out gesture.ripple),
            Ui.Picture("Icons/Hand", HandSize).Pivoted(new(0.4f, 0.93f)).As(out gesture.hand));
    }
}
