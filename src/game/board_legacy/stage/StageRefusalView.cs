namespace Sproutlight.BoardLegacy;

/// <summary>The notice of a refused stage file: what is wrong with which file, and the way back.</summary>
static class StageRefusalView
{
    public static Node Build(PuzzleManager hud) => Ui.Popup(Text.Key("Game2_Refused_Title"), hud.ExitGame,
            Ui.Picture("Icons/Exclaim", 160).With(new Idle { Pulse = 0.06f }),
            Ui.Paragraph("", 780).As(out hud.text_refused),
            Ui.Button(Text.Key("Go_Back"), hud.ExitGame, Theme.Blue))
        .Named("StageRefused").Hidden().As(out hud.popup_refused);
}
