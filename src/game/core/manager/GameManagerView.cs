/*
 * Builds the GameManager's node tree in one pass, with the creature timer and an overlay canvas of
 * quest, reward, loading, error and toast notices. The manager is created first because the
 * children capture it: As(out ...) stores each node or component in its fields, and its methods
 * serve as the close callbacks.
 */
namespace Sproutlight;

/// <summary>The game manager's object: its timer, and the canvas of notices that lies over every scene.</summary>
static class GameManagerView
{
    public static Node Build()
    {
        var game = new GameManager();
        return Node.Of(game).With(new BackKey()).With(
            Node.Of(new CreatureTimeChecker()).Hidden().As(out game.creatureTimeChecker),
            Node.Of(new Canvas(CanvasMode.Overlay, order: Theme.NoticeOrder), "Notices").As(out game.gameManagerCanvas).With(
                Ui.Dim().Tinted(Theme.Dim.WithAlpha(0.3f)).Named("Blackout").Hidden().As(out game.popup_Blackout),
                QuestCardView.Build(Text.Key("New_Quest"), game.ShutdownQuestPopup).As(out game.go_popupQuest),
                QuestCompleteView.Build().As(out game.questPopUpMono),
                RewardPopupView.Build(game.CloseRewardPopup).As(out game.rewardPopup),
                LoadingView.Build().As(out game.loadingComponent),
                Ui.Layer("Error", ErrorPopup(game)).Hidden().As(out game.popup_toast),
                Toast().As(out game.toastComponent),
                Toast().As(out game.GameManagerToastForExp)));
    }

    /// <summary>
    /// The popup and the layer around it both start hidden, so an error appears once popup_toast
    /// and go_popupError are both shown. The paragraph starts empty and is reached through
    /// text_error.
    /// </summary>
    static Node ErrorPopup(GameManager game) =>
        Ui.Popup(Text.Key("Notice"), onClose: null,
                Ui.Row(0, Ui.Picture("Character/ZizFace", 220), Ui.Picture("Icons/Exclaim", 110).Turned(-12)),
                Ui.Paragraph("", 780).As(out game.text_error),
                Ui.Button(Text.Key("OK"), game.CloseErrorPopUp).ClosesOnEscape())
            .Hidden().As(out game.go_popupError);

    /// <summary>
    /// Runs once per toast, so each gets a component with its own text and timer.
    /// </summary>
    static Node Toast()
    {
        var toast = new UIToastComponent();
        // The height of 0 is a start value: FitsHeight lets the plate grow with its text.
        var plate = Node.Of(new Card(Theme.Ink.WithAlpha(0.94f), Theme.Purple.Light) { Radius = 48, FrameWidth = 4 }, "Plate")
            .Sized(940, 0)
            .With(new LineLayout(Axis.Horizontal, gap: 16) { FitsHeight = true, Padding = new(22) })
            .With(Ui.Picture("Character/ZizFace", 104), Ui.Paragraph("", 760, 42).Tinted(Theme.Cream).As(out toast.textToast))
            .With(new PopIn());
        return Node.Of(toast, "Toast").At(0, -620).With(plate.As(out toast.imageToast)).Hidden();
    }
}
