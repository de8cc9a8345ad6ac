namespace Sproutlight;

/// <summary>
/// The developer's controls in the corner beside the boosters, the one place that the board and the HUD leave free: the
/// bonus and debug buttons above the drop speed slider.
/// </summary>
static class DebugPanelView
{
    const float Width = 210;
    static readonly Vector2 Corner = new(16 + Width / 2, 0);

    /// <summary>The buttons, shown with the debug settings' <c>debugBtnsOnOff</c>.</summary>
    public static Node Buttons(LevelManager stage)
    {
        var panel = stage.specialBlockTest = new SpecialBlockTest();
        return Ui.Column(10,
                Button(Text.Key("Debug_Bonus"), panel.CreateSpecialBlock, Theme.Yellow).Named("Bonus"),
                Button(SpecialBlockTest.OpenDebug, panel.DebugBlock, Theme.Blue).Named("DebugSwitch")
                    .Set<Label>(label => panel._txt_DebugBlock = label))
            .With(panel).Named("SpecialBlockTest").Pivoted(Anchor.Bottom).Pin(Anchor.BottomLeft, Corner.X, 110);
    }

    /// <summary>The slider, shown with <c>speedSliderOnOff</c>.</summary>
    public static Node SpeedSlider(LevelManager stage) =>
        stage.speedSlider = Ui.Well(Width, 80,
                Ui.Slider(Width - 20).Set<Slider>(slider => slider.Value = 0.1f).With(new SpeedRateCtrl()).Named("SpeedRate"))
            .Named("SpeedSlider").Pin(Anchor.BottomLeft, Corner.X, 58).Hidden();

    static Node Button(Text text, Action onClick, Hue hue) =>
        Ui.Button(onClick, hue, Width, 88, Ui.Caption(text, Width - 36, 72, Theme.SmallText, hue).At(0, 6));
}
