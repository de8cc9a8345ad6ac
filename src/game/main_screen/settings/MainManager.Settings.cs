/*
 * Connects the settings popup's controls to the rest of the game. A slider change goes to
 * SoundManager, then KeepVolumes redraws both percentages and saves the game; the other handlers
 * switch language, log out, copy the player id or open a web page. SettingsView fills the widget
 * fields while it builds the popup, so SetUpSettings has to run after that build.
 */
namespace Sproutlight;

// The settings panel.
public sealed partial class MainManager
{
    public Slider slider_bgm = null!, slider_sfx = null!;
    public Label text_bgm = null!, text_sfx = null!, text_uid = null!;
    public Toggle toggle_alarm = null!;
    public UI_Setting settings = null!;

    public void ChangeBGMVolume()
    {
        SoundManager.Instance.BGMVolume(slider_bgm.Value);
        KeepVolumes();
    }

    public void ChangeSFXVolume()
    {
        SoundManager.Instance.SFXVolume(slider_sfx.Value);
        KeepVolumes();
    }

    /// <summary>The game sends no alerts, so the switch springs back.</summary>
    public void ChangeAlarmState()
    {
        toggle_alarm.IsOn = false;
        Play(Sounds.sfx_main_btn);
    }

    /// <summary>Labels with a text key follow by themselves; those filled from records are written again.</summary>
    public void Lang_Chaneg(int _lang)
    {
        KX_TextManager.Instance.Save_Game_Lang(_lang);
        Play(Sounds.sfx_main_btn);
        InitSeedBtnSetting();
        stagemanager.InitStageData();
        seedmanager.InventoryUpdate();
        itemmanager.Rebuild();
        // The popup is already open when a language button is clicked, so its OnEnable does not
        // run again and the dimming is refreshed by hand.
        settings.MarkLanguage();
    }

    public void Logout()
    {
        Game.Node.Destroy();
        DialogueManager.Current?.Node.Destroy();
        Scene.Load(Scenes.Login);
    }

    public void OpenCoupons()
    {
        Play(Sounds.sfx_popup_btn);
        ui_coupon.Show();
    }

    public void Click_btn_Cafe() => App.OpenUrl(Config.Load<WebPages>().cafe);

    public void Click_btn_Terms() => App.OpenUrl(Config.Load<WebPages>().terms);

    public void Click_btn_Privacy() => App.OpenUrl(Config.Load<WebPages>().privacy);

    public void Click_btn_Withdrawal() => App.OpenUrl(Config.Load<WebPages>().withdrawal);

    public void CapyOnClipboard()
    {
        App.Clipboard = text_uid.Text;
        Game.toastComponent.StartToast(Text.Key("Toast_Copied"));
    }

    void SetUpSettings()
    {
        text_uid.Text = Game.uid ?? "";
        // The sliders get their starting values before the handlers are attached, so filling them
        // in saves nothing. Running this method twice would attach the handlers twice.
        slider_bgm.Value = SoundManager.Instance.bgmPlayer.Volume;
        slider_sfx.Value = SoundManager.Instance.sfxPlayer[0].Volume;
        ShowVolumes();
        slider_bgm.Changed += _ => ChangeBGMVolume();
        slider_sfx.Changed += _ => ChangeSFXVolume();
    }

    void KeepVolumes()
    {
        ShowVolumes();
        Game.SaveGame();
    }

    void ShowVolumes()
    {
        // A slider value of 0.25 is shown as 25%.
        text_bgm.Text = $"{Maths.Round(slider_bgm.Value * 100)}%";
        text_sfx.Text = $"{Maths.Round(slider_sfx.Value * 100)}%";
    }
}
