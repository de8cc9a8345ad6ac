namespace Sproutlight;

/// <summary>Opens and closes the settings bar. The board takes no touches while it is open.</summary>
public sealed class SettingButtonController : Component
{
    public LevelManager levelManager = null!;
    public Node settingbar = null!;

    /// <summary>The gear that opens and closes the bar, with the exit button behind it.</summary>
    public Node gear = null!;

    public void ClickSettingButton()
    {
        if (levelManager.GameStatus is GameState.PrepareGame or GameState.Tutorial)
            return;
        SoundManager.Play(sounds => sounds.sfx_main_btn);
        SetOpen(!settingbar.Shown);
        if (!settingbar.Shown)
            GameManager.Instance.SaveGame();
    }

    public void SetOpen(bool open)
    {
        settingbar.Shown = open;
        levelManager.gameStop = open;
    }

    protected override void OnDisable() => SetOpen(false);
}
