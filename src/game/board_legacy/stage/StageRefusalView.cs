namespace Sproutlight.BoardLegacy;

/// <summary>The notice of a refused stage file: what is wrong with which file, and the way back.</summary>
static class StageRefusalView
{
    // The sky hides the HUD, whose turns, goals and stage name stay empty for a stage that never starts.
    public static Node Build(PuzzleManager hud) => Ui.Layer("StageRefused",
            Ui.Backdrop("Backgrounds/Night").With(new Blocker()),
            Ui.Popup(Text.Key("Game2_Refused_Title"), hud.ExitGame,
                Ui.Picture("Icons/Exclaim", 160).With(new Idle { Pulse = 0.06f }),
                Ui.Paragraph("", 780).As(out hud.text_refused),
                Ui.Button(Text.Key("Go_Back"), hud.ExitGame, Theme.Blue)).Undimmed())
        .Hidden().As(out hud.popup_refused);
}
