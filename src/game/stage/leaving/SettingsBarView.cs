/*
 * Builds the gear, the hidden bar with its two volume sliders and exit button, and the
 * SettingButtonController that toggles the bar and stops the game while it is open.
 */
namespace Sproutlight;

/// <summary>The gear in the corner and the bar that rises from it.</summary>
static class SettingsBarView
{
    public static Node Build(LevelManager stage)
    {
        var controller = stage.settingController = new SettingButtonController { levelManager = stage };
        var sound = SoundManager.Instance;
        var bar = Ui.Panel(560, 430,
            Volume("Icons/Music", sound.bgmPlayer.Volume, sound.BGMVolume).At(0, 130),
            Volume("Icons/Sound", sound.sfxPlayer[0].Volume, sound.SFXVolume).At(0, 24),
            Ui.Button(stage.ClickExitGameButton, Theme.Blue, 460, 124, Ui.Row(12,
                Ui.Picture("Stage/Door", 80),
                Ui.Caption(Text.Key("Exit"), 0, 0, 52, Theme.Blue).Snug()).At(0, 6)).At(0, -116));
        // Three screens wide and high, it reaches one and a half screens each way from the corner,
        // so a press anywhere outside the bar closes it.
        var outside = Ui.Dim(controller.ClickSettingButton).Pin(Anchor.Centre).Sized(3 * Screen.Width, 3 * Screen.Height);
        return Ui.Group(124, 124,
            Ui.Group(124, 124, outside, bar.Pivoted(Anchor.BottomRight).At(66, 90).Springing())
                .Hidden().As(out controller.settingbar),
            Ui.IconButton("Icons/Gear", controller.ClickSettingButton).As(out controller.gear)).With(controller)
                .Named("Settings").Hidden().As(out stage.settingBtn);
    }

    static Node Volume(string icon, float volume, Action<float> write) => Ui.Row(8,
        Ui.Picture(icon, 84),
        Ui.Slider(380).Set<Slider>(slider =>
        {
            // Set before write is subscribed, so the starting value is not written back.
            slider.Value = volume;
            slider.Changed += write;
        }));
}
