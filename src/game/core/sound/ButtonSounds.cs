namespace Sproutlight;

/// <summary>The click of a control that closes something.</summary>
public class CloseButtonSound : Component
{
    public void OnClick() => SoundManager.Play(sounds => sounds.sfx_close_btn);
}

/// <summary>The click of a screen's main action.</summary>
public class MainButtonSound : Component
{
    public void OnClick() => SoundManager.Play(sounds => sounds.sfx_main_btn);
}

/// <summary>The click of a control that opens a popup.</summary>
public class PopupButtonSound : Component
{
    public void OnClick() => SoundManager.Play(sounds => sounds.sfx_popup_btn);
}

/// <summary>Sounds when its popup opens and when it closes.</summary>
public class PopupOnOffSound : Component
{
    protected override void OnEnable() => SoundManager.Play(sounds => sounds.sfx_popup_btn);

    protected override void OnDisable() => SoundManager.Play(sounds => sounds.sfx_close_btn);
}
