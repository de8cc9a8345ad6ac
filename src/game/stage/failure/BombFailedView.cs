/*
 * Builds the time bomb popup around a PreFailed component, which handles both buttons. The banners
 * go into its objects array, and its ClipPlayer gets an opening clip that shows the view and a
 * closing clip that fades it out.
 */
namespace Sproutlight;

/// <summary>The popup of a time bomb that has run out.</summary>
static class BombFailedView
{
    public static Node Build()
    {
        var popup = new PreFailed();
        // Both banners fill the same 808 by 460 area, so only one should be visible at a time; the
        // bomb is the one shown at first.
        popup.objects = [Banner(Ui.Picture("Icons/AddMoves_5", 260), "Stage_MoreMoves").Hidden(),
            Banner(Bomb(), "Stage_BombText")];
        // There is no close handler, which leaves giving up and continuing as the choices.
        var view = Ui.Popup(Text.Key("Stage_BombTitle"), onClose: null,
            Ui.Group(808, 460, popup.objects),
            GoalGroupView.Build(),
            Ui.Row(28, Ui.Button(Text.Key("Stage_GiveUp"), popup.Close, Theme.Blue),
                Ui.Button(Text.Key("Continue"), popup.Continue)));
        // Relies on the popup having a node at "Panel/Title" with the label as its first child; a
        // changed layout there breaks this lookup.
        view.Find("Panel/Title")!.Width = 800;
        view.Find("Panel/Title")!.Children[0].Width = 730;

        // Has no length and just sets full opacity, undoing the zero that an earlier closing fade
        // left behind.
        var opening = new Clip("Open", 0, _ => view.Alpha = 1);
        // Opacity falls in a straight line: 0.5 at half of ClosingSeconds, 0 at the end.
        var closing = new Clip(PreFailed.ClosingClip, PreFailed.ClosingSeconds,
            time => view.Alpha = 1 - time / PreFailed.ClosingSeconds);
        return view.With(new ClipPlayer(opening, closing) { Default = opening.Name }, out popup.animation)
            .With(popup).Named("PreFailed");
    }

    static Node Bomb() => Ui.Picture("Board/Pieces/piece_fire", 280).With(
        Ui.Picture("Board/Pieces/timebomb", 280),
        Ui.Label("0", 100, 100, 88).Tinted(Theme.Red.Deep).At(56, -59));

    static Node Banner(Node picture, string key) => Ui.Group(808, 460,
        Ui.Rays(380, Theme.Red.Light).At(0, 76),
        picture.With(new Idle { Sway = 7, Pulse = 0.08f, Period = 0.35f }).At(0, 76),
        Ui.Label(Text.Key(key), 808, 130, 48).At(0, -165));
}
