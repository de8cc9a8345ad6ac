/*
 * Builds the nodes that lie over the board and hands them to PuzzleManager through its fields, so
 * that they can be filled and shown later without searching the tree. Build runs while Game2Scene
 * assembles the scene, before the stage controller's node is added. GoalPopup takes another path:
 * Game2Catalog registers it as a template, and PuzzleManager.CoAboveQuest spawns a copy whose
 * AboveQuest component holds its own labels and slots.
 */
namespace Sproutlight.BoardLegacy;

/// <summary>What opens above the board: the dimming, the goal popup's place, the combo badge, the clear effect, the skill
/// portrait, the result popups, the empty-item notice and the tutorial masks.</summary>
public static class Game2PopupsView
{
    /// <summary>
    /// The goal popup is spawned into the parent of pannel_blackout, so moving the dim out of this
    /// layer moves that popup along with it.
    /// </summary>
    public static Node Build(PuzzleManager hud, StageController stage) => Ui.Layer("Popups",
        Ui.Dim().Hidden().As(out hud.pannel_blackout),
        Combo(hud),
        Clear(hud),
        Portrait(hud),
        ResultsView.Build(hud, stage),
        NoItem(hud),
        StageRefusalView.Build(hud),
        Ui.Layer("TutorialMask", Ui.Dim()).Hidden().As(out hud.tutorial_Mask1),
        Ui.Figure(Assets.Rig("Character/Ziz"), 300).Pin(Anchor.Bottom, -330, 520).Hidden().As(out hud.tutorial_ziz1),
        Ui.Layer("ClearTutorialMask", Ui.Dim()).Hidden().As(out hud.cleargametutorialmask),
        Ui.Group(900, 260,
                Ui.Figure(Assets.Rig("Character/Ziz"), 240).At(-320, 0),
                Ui.Panel(620, 200, Ui.Label("", 560, 160).As(out hud.clearGameTutorialText)).At(110, 0))
            .Pin(Anchor.Bottom, 0, 420).Hidden().As(out hud.cleargametutorialziz));

    /// <summary>
    /// The component is made before the nodes because building them fills its fields; With(popup)
    /// attaches it at the end. SetPopupInfo walks questsobject and indexes the other two arrays
    /// with the same number, so the three must keep one length.
    /// </summary>
    public static Node GoalPopup()
    {
        var popup = new AboveQuest
        {
            questsobject = new Node[Game2HudView.GoalSlots],
            img_quests = new Image[Game2HudView.GoalSlots],
            text_quest = new Label[Game2HudView.GoalSlots],
        };
        // Has to finish before the layer below is built, since Ui.Row takes the filled
        // questsobject array.
        for (var i = 0; i < Game2HudView.GoalSlots; i++)
        {
            popup.questsobject[i] = Ui.Group(180, 200,
                Ui.Picture((Sprite?)null, 130, 130).At(0, 30).As(out popup.img_quests[i]),
                Ui.Caption("", 180, 64, Theme.LargeText, Theme.Pink).OneLine().At(0, -64).As(out popup.text_quest[i]));
        }
        return Ui.Layer("AboveQuest",
            Ui.Dim().Tinted(Theme.Dim.WithAlpha(0.5f)),
            Ui.Panel(900, 520,
                    Ui.Title("", 640).Pin(Anchor.Top, 0, 6).Set<Label>(label => popup.text_stage = label),
                    Ui.Label("", 800, 70, Theme.LargeText).Pin(Anchor.Top, 0, -150).As(out popup.text_description),
                    Ui.Well(800, 240, Ui.Row(10, popup.questsobject)).At(0, -70))
                .With(new PopIn()).At(0, 80)).With(popup);
    }

    /// <summary>
    /// Badge and word start empty: PuzzleManager.ShowComboWord sets the word, and the sprite goes
    /// in through img_comboTex. The word's delay lets the badge start popping in first.
    /// </summary>
    static Node Combo(PuzzleManager hud) => Ui.Group(600, 420,
            Ui.Rays(640, Theme.Yellow.Light.WithAlpha(0.5f)),
            Ui.Picture((Sprite?)null, 300, 300).With(new PopIn { From = 0.3f }).As(out hud.img_comboTex),
            Ui.Caption("", 600, 100, 84, Theme.Pink).OneLine().At(0, -170).With(new PopIn { Delay = 0.1f })
                .As(out hud.text_combo))
        .At(0, 120).Hidden().As(out hud.pannel_Combo);

    static Node Clear(PuzzleManager hud) => Ui.Layer("ClearEffect",
            Ui.Rays(1500, Theme.Yellow.Light.WithAlpha(0.55f)).At(0, 60),
            Ui.Group(1000, 256,
                Ui.Picture("Stage/Ribbon", 1040, 266),
                Ui.Caption(Text.Key("Stage_Clear"), 740, 130, 100, Theme.Pink).OneLine().At(0, 30)).At(0, 0).With(new PopIn()),
            Ui.Confetti(600))
        .Hidden().As(out hud.clearEffect);

    /// <summary>
    /// Has no sprite of its own, so hud.img_creature needs one before the portrait is shown.
    /// </summary>
    static Node Portrait(PuzzleManager hud) => Ui.Group(800, 800,
            Ui.Rays(900, Theme.Yellow.Light.WithAlpha(0.6f)),
            Ui.Picture((Sprite?)null, 600, 600).With(new PopIn { From = 0.4f }).As(out hud.img_creature))
        .Hidden().As(out hud.skillPortrate);

    /// <summary>The item that was asked for, what it does, and that there is none of it at hand.</summary>
    static Node NoItem(PuzzleManager hud) => Ui.Popup(Text.Key("Game2_NoItem"), () => CloseNoItem(hud),
            Ui.Well(808, 280,
                Ui.Rays(380, Color.White.WithAlpha(0.7f)),
                Ui.Picture((Sprite?)null, 220, 220).As(out hud.img_getitem),
                Ui.Picture("Icons/Shop", 110).Pin(Anchor.BottomRight, -30, 24)),
            Ui.Label("", 780, 70, 56).OneLine().As(out hud.text_getitemName),
            Ui.Paragraph("", 780, Theme.SmallText).As(out hud.text_getitemInfo),
            Ui.Paragraph(Text.Key("Game2_NoItemBody"), 780),
            Ui.Button(Text.Key("Close"), () => CloseNoItem(hud), Theme.Blue))
        .Undimmed().Hidden().As(out hud.popup_Getitem);

    /// <summary>
    /// The notice is built undimmed and relies on the shared pannel_blackout, so both must be
    /// hidden; with the dim left shown, the screen would stay dark after closing.
    /// </summary>
    static void CloseNoItem(PuzzleManager hud)
    {
        hud.popup_Getitem.Hide();
        hud.pannel_blackout.Hide();
    }
}
