namespace Sproutlight;

/// <summary>The title screen: a touch loads the player's record, or makes one, and opens the main screen.</summary>
public class Login_Manager : Component
{
    const float ResetStepPause = 0.1f;
    const string LastUserFile = "Tavo/Resources/LastLoginUser";

    /// <summary>Covers the screen and takes its clicks while a login or a reset runs.</summary>
    public Node panel_blackout = null!;
    /// <summary>While it is on, the login takes the test account's record from the server.</summary>
    public Toggle toggle = null!;

    static GameManager Game => GameManager.Instance;

    static LocalLoadSave Save => LocalLoadSave.Instance;

    /// <summary>Drops the game manager with all its state and returns to the title screen.</summary>
    public static void PlayLogout()
    {
        Game.Node.Destroy();
        Scene.Load(Scenes.Login);
    }

    protected override void OnStart() => SoundManager.Instance.BGMPlay(Bgm.Login);

    public void Login()
    {
        Run(LoginCo());
        SoundManager.Play(sounds => sounds.sfx_main_btn);
    }

    public void DeleteKey() => Run(DeleteData());

    /// <summary>Forgets the player's progress. The settings and the explorations stay.</summary>
    public Routine DeleteData()
    {
        panel_blackout.Show();
        Action[] steps =
        [
            () => Prefs.Delete(LocalLoadSave.PlayerKey),
            Game._AchievementData_Handle.Init_Case_Exist,
            Game._DailyQuestData_Handle.Init_Case_Exist,
            Game._WeekQuestData_Handle.Init_Case_Exist,
            Game._ShopBuyData_Handle.Init_Case_Exist,
        ];
        // In one frame, so that the preferences reach the disk reset whole: a crash halfway would leave stores that hold
        // play beside no record, which the next start takes for damage.
        foreach (var step in steps)
            step();
        Game._DailyRewardData_Handle.Init_Case_Exist();
        Game._DailyPlanet_Handle.Init_Case_Exist();
        DataFolder.Delete(Tools.SavePrototypes.SavePrototypeFiles.GameData);
        yield return Wait.Seconds(ResetStepPause * steps.Length);
        panel_blackout.Hide();
    }

    /// <summary>Resets the data and loads a new player's record at once.</summary>
    public Routine ReunionData(string IdentificationCode)
    {
        yield return Wait.For(DeleteData());
        LoadRecord(IdentificationCode);
    }

    public void Creaturenum()
    {
        foreach (var creature in Game.creatureconfig.creatures)
            Game.creatureDic[creature.num].index = creature.index;
    }

    public void WriteData(string id) => DataFolder.Write(LastUserFile, id + "\n");

    public string? ReadData() => DataFolder.Read(LastUserFile)?.Split('\n')[0];

    Routine LoginCo()
    {
        panel_blackout.Show();
        yield return Wait.Seconds(1);

        var loaded = new Returnable<bool>(false);
        if (toggle.IsOn)
            yield return Wait.For(LoadTestRecord(loaded));
        if (!loaded.value && !LoadRecord(LocalLoadSave.PlayerKey))
        {
            panel_blackout.Hide();
            Game.ErrorMessagePopUp(Text.Both("Save_Unreadable"));
            yield break;
        }
        // Before any screen can write the settings file.
        var known = DataFolder.Damaged.Count;
        Game.LoadGame();
        if (DataFolder.Damaged.Skip(known).FirstOrDefault() is { } damaged)
        {
            var notice = damaged.Recovered ? "Settings_Recovered" : "Settings_Unreadable";
            Game.ErrorMessagePopUp(Text.Both(notice, damaged.SetAsideAt));
        }
        Scene.Load(Scenes.Main);
    }

    static bool LoadRecord(string key)
    {
        Save.UserData_Init(key);
        Game.user_id = key;
        if (!Save.UserData_Load() && !RecoverRecord(key))
        {
            Game.user_id = null;
            return false;
        }
        if (Game.dailyRewardReset)
            Game.Record.dailyRewardGet = false;
        return true;
    }

    /// <summary>
    /// Puts the record that the preferences held a save before in place of an unreadable one, which is kept in a file of
    /// its own, and tells the player so.
    /// </summary>
    static bool RecoverRecord(string key)
    {
        if (Prefs.GetEarlierString(key) is not { } earlier || LocalLoadSave.Parse(earlier) is null)
            return false;
        var setAsideAt = DamagedPreference.SetAside(key);
        Prefs.SetString(key, earlier);
        if (!Save.UserData_Load())
            return false;
        Game.ErrorMessagePopUp(Text.Both("Save_Recovered", setAsideAt));
        return true;
    }

    static Routine LoadTestRecord(Returnable<bool> loaded)
    {
        var account = Config.Load<LoginConfig>().testAccount;
        if (ConnectionDB.Current is { } server)
            yield return Wait.For(server.ConnectUserCo(account));
        if (!Save.HasRecord)
            yield break;

        // Its own key, so that a test account's saves never replace the player's record.
        Game.user_id = account;
        Save.Adopt(Save._U);
        Game.Record.lovePointData.InitSet();
        loaded.value = true;
    }
}

/// <summary>Remembers that a login has gone through.</summary>
public class LoginSceneCanvas : Component
{
    public bool loginComplate;

    public void LoginSuccess() => loginComplate = true;
}

/// <summary>Developer settings of the title screen.</summary>
public class LoginConfig
{
    /// <summary>Puts the test account's switch on the screen.</summary>
    public bool offersTestAccount;
    public string testAccount = "";
}
