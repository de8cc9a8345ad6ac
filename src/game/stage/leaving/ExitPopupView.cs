/*
 * Builds the leave-or-stay popup and wires it to the level manager and the texts; the goal row and
 * the seed column are both built, and SetEXITGameUIIcon later shows one of them.
 */
namespace Sproutlight;

/// <summary>The popup that asks before a stage is left.</summary>
static class ExitPopupView
{
    public static Node Build(LevelManager stage, UI_Text_Init_By_Lang texts)
    {
        var popup = stage.exitpopup = new ExitPopUpMono();
        var view = Ui.Popup("", onClose: stage.StayPlayGame,
            Ui.Row(20, Ui.Picture("Icons/Heart", 120).With(new Idle { Pulse = 0.08f, Period = 1 }),
                Ui.Label("", 520, 130, 48).As(out texts.text_Center_Area_01).As(out popup.text_cost)),
            Ui.ListRow(808, 264, GoalSummaryView.Row(out popup.obj_mission).At(0, -4)).As(out stage.ui_Mission),
            Ui.Column(16,
                Ui.Well(808, 300, SeedDisplayView.Row(out popup.obj_seed)),
                Ui.Label(Text.Key("Seed_Non_Ment"), 808, 100, 38).Tinted(Theme.SoftInk)).As(out stage.ui_Seed),
            Ui.Row(28,
                Ui.Button("", stage.EXITGame_Wexo, Theme.Blue).As(out texts.text_Reset),
                Ui.Button("", stage.StayPlayGame).As(out texts.text_Check)));
        // The popup makes its own title label, so it is looked up by path; should that path
        // change, the lookup fails while the scene is being built.
        texts.text_Top_Area = view.Find("Panel/Title")!.FindInChildren<Label>()!;
        return view.With(popup).Named("ExitPuzzle");
    }
}
