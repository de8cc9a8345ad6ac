namespace Sproutlight;

/// <summary>Hands the level number to the stage controller and runs delayed calls that must outlive their pieces.</summary>
public sealed partial class InitScript : Singleton<InitScript>
{
    public const string OpenLevelKey = "OpenLevel";

    static readonly PerWorld<int> lastOpened = new();

    public static int openLevel => lastOpened.Value;

    public static void OpenMenuPlay(int num)
    {
        Prefs.SetInt(OpenLevelKey, num);
        LevelManager.THIS.MenuPlayEvent();
        LevelManager.THIS.LoadLevel();
        lastOpened.Value = num;
    }

    public void delayedCall(float sec, Action? action)
    {
        if (action is not null)
            After(sec, action);
    }

    protected override void OnCreate() => Register();
}
