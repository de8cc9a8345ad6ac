namespace Sproutlight;

/// <summary>Silences a volume and brings it back to what it was.</summary>
public abstract class VolumeSwitch : Component
{
    public bool off;
    /// <summary>The picture while on, then the picture while off.</summary>
    public Sprite?[] onOffSpr = [];
    public Image? image;
    float remembered;

    protected abstract float Volume { get; set; }

    // A switch that finds the volume at 0 starts off and turns it up in full; otherwise it could never bring the sound back.
    protected override void OnCreate()
    {
        image ??= Node.FindInChildren<Image>();
        off = Volume == 0;
        remembered = off ? 1 : Volume;
        ShowState();
    }

    protected void Flip()
    {
        off = !off;
        Volume = off ? 0 : remembered;
        ShowState();
        GameManager.Instance.SaveGame();
    }

    void ShowState() => image?.Sprite = onOffSpr[off ? 1 : 0];
}

public class BGMOnOffBtn : VolumeSwitch
{
    protected override float Volume
    {
        get => SoundManager.Instance.bgmPlayer.Volume;
        set => SoundManager.Instance.BGMVolume(value);
    }

    public void ChangeBGMVolume() => Flip();
}

public class SFXOnOffBtn : VolumeSwitch
{
    protected override float Volume
    {
        get => SoundManager.Instance.sfxPlayer[0].Volume;
        set => SoundManager.Instance.SFXVolume(value);
    }

    public void ChangeSFXVolume() => Flip();
}
