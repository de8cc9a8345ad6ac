namespace Sproutlight.Harness;

public sealed partial class TestGame
{
    public GameManager Manager
    {
        get
        {
            World.Enter();
            return GameManager.Instance;
        }
    }

    /// <summary>The player record in memory.</summary>
    public UserData Record => Manager.Record;

    /// <summary>The player record as a restart would find it.</summary>
    public UserData Stored
    {
        get
        {
            World.Enter();
            return Json.Read<UserData>(Prefs.GetString(LocalLoadSave.PlayerKey));
        }
    }

    /// <summary>Starts the program and stops at the title screen. Without a save the device keeps what it holds.</summary>
    public static TestGame AtTitle(TestSave? save = null, TestSetup? setup = null)
    {
        var game = Launch(setup);
        if (save is not null)
            Prefs.SetInt(GDPR.Key, GDPR.Accepted);
        game.WaitForTitle();
        save?.Store();
        return game;
    }

    /// <summary>Starts the program and clicks through to the main screen; as a new player when there is no save.</summary>
    public static TestGame LoggedIn(TestSave? save = null, TestSetup? setup = null)
    {
        var game = AtTitle(save, setup);
        game.LogIn();
        return game;
    }

    public void WaitForTitle() => RunUntilScene("Login");

    /// <summary>Clicks the title screen, waiting for it if need be, and runs until the main screen has started.</summary>
    public void LogIn()
    {
        WaitForTitle();
        ClickKey("TouchToStart");
        RunUntilScene("Main");
    }

    /// <summary>Quits, starts again on the same device after some time, and logs in.</summary>
    public void Restart(TimeSpan after = default, bool crash = false)
    {
        Relaunch(after, crash);
        LogIn();
    }
}
