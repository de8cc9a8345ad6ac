/*
 * Builds the buttons that try out animations: a row for the stage enemy, and for the garden a
 * column of moods with a creature preview. The components are made first, the buttons call their
 * methods, and the tree fills in the nodes that those methods use.
 */
namespace Sproutlight;

/// <summary>The animation test buttons, shown with the debug settings' <c>debugBtnsOnOff</c>.</summary>
static class AnimationTestView
{
    const float ButtonWidth = 180, ButtonHeight = 80;

    /// <summary>Two buttons over the settings of "Game" that play the enemy's actions.</summary>
    public static Node EnemyActions()
    {
        // The component must sit on the row that directly holds the buttons: its Update shows or
        // hides the children of its own node, depending on whether the stage has an enemy. The
        // debug setting is not read here.
        var test = new ActionTestBtn();
        return Ui.Row(8,
                Small("Debug_Action1", () => test.Onclick(0), 108, height: 72),
                Small("Debug_Action2", () => test.Onclick(1), 108, height: 72))
            .With(test).Named("ActionTestBtn").Pivoted(Anchor.BottomRight).Pin(Anchor.BottomRight, -16, 238);
    }

    /// <summary>The mood buttons and the creature preview of "Main".</summary>
    public static Node Garden(MainManager main)
    {
        // Reads the garden's creatures, canvas and background from the main manager, so those must
        // be set before this runs. The preview hides the canvas and the background while it is
        // open and shows them again on closing.
        var (moods, preview) = (new CreatureStateTestBtn { rigCharMove = main.itemmanager._rigCharMove }, new CreatureTestBtn());
        (preview.canvasMain, preview.bg) = (main.Canvas_main, main.bgArea);
        // The preview component goes on this outer layer, not on the panel that it shows and
        // hides.
        return Ui.Layer("AnimationTests",
                Ui.Column(8,
                        Small("Debug_Sleep", () => moods.OnClick(CreatureStateTestBtn.Sleep)),
                        Small("Debug_Dirty", () => moods.OnClick(CreatureStateTestBtn.Dirty)),
                        Small("Debug_Hungry", () => moods.OnClick(CreatureStateTestBtn.Hungry)),
                        Small("Debug_Sad", () => moods.OnClick(CreatureStateTestBtn.Sad)),
                        Small("Debug_Preview", preview.OnClickViewBtn, hue: Theme.Purple))
                    .With(moods).Named("CreatureStateTestBtn").Pin(Anchor.Right, -110, -60),
                Preview(preview))
            .With(preview).ShownIf(GameManager.Instance.debugSettings.debugBtnsOnOff);
    }

    /// <summary>
    /// Fills the preview's figure, number field and panel, which its methods use without a null
    /// check. The figure starts empty and hidden until LoadCreatureRig gives it a creature's data,
    /// and that method also writes the number back into the field, so the arrows and typing stay in
    /// step.
    /// </summary>
    static Node Preview(CreatureTestBtn preview) =>
        Ui.Layer("TestGacha",
                Ui.Backdrop("Backgrounds/Night"),
                Ui.Twinkles(1000, 1700, 4),
                Ui.Title(Text.Key("Debug_Preview"), 620).Pin(Anchor.Top, 0, -130),
                Ui.Figure(null, 620).As(out preview.uiRig_creature).Hidden(),
                Ui.Row(24,
                        Ui.IconButton("Icons/ArrowLeft", preview.OnClickLeft, Theme.Blue),
                        Ui.TextField(Text.Key("Debug_Number"), 300).As(out preview.inputText),
                        Ui.IconButton("Icons/ArrowRight", preview.OnClickRight, Theme.Blue))
                    .Pin(Anchor.Bottom, 0, 420),
                Ui.Button(Text.Key("Debug_Show"), preview.InputText, width: 360, height: 120).Pin(Anchor.Bottom, 0, 260),
                Ui.CloseButton(preview.OnClickCloseBtn).Pin(Anchor.TopRight, -80, -130))
            .With(new Blocker()).Hidden().As(out preview.testGacha);

    /// <summary>
    /// The caption is 14 narrower and 20 lower than its button: 166 by 60 in one of 180 by 80. The
    /// hue defaults to null because Theme.Yellow is no compile-time constant.
    /// </summary>
    static Node Small(string key, Action onClick, float width = ButtonWidth, Hue? hue = null, float height = ButtonHeight) =>
        Ui.Button(onClick, hue ?? Theme.Yellow, width, height,
            Ui.Caption(Text.Key(key), width - 14, height - 20, Theme.SmallText, hue ?? Theme.Yellow).OneLine().At(0, 5));
}
