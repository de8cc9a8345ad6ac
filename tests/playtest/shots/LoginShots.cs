/*
 * Photographs the way into the game and the notices laid over it: the title, saves that cannot be
 * read or written, toasts, rewards and quests. The tours on saves damage or fill the storage
 * themselves and then let the game run into it. The tours on notices call the manager directly,
 * and close each popup before the next so that pictures do not overlap.
 */
namespace Sproutlight.Playtest;

static class LoginShots
{
    [Tour]
    static void TitleScreen(Studio studio)
    {
        using var game = TestGame.AtTitle(setup: studio.Setup);
        studio.Shoot(game, "start-title", width: 1080);
        game.ClickKey("Reset_Data");
        studio.Shoot(game, "start-reset");
        game.ClickKey("Reset_Data_Keep");

        // A lone brace is not valid JSON, so the login that follows finds a player record it
        // cannot read.
        Prefs.SetString(LocalLoadSave.PlayerKey, "{");
        game.ClickKey("TouchToStart");
        // With no settle time this catches the login under way; the next shot, a second later,
        // shows how it ended.
        studio.Shoot(game, "start-logging-in");
        studio.Shoot(game, "start-unreadable", settle: 1);
    }

    [Tour]
    static void RecoveredSaves(Studio studio)
    {
        // The storage in this setup outlives each quit, which is what lets files be damaged
        // between two runs.
        var setup = studio.Setup;
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        game.Manager.SetAlarmState(false);
        game.Run(1);
        game.Manager.SetAlarmState(true);
        game.World.Quit();
        // Written only after Quit, so nothing that the closing game saves can replace the broken
        // file.
        setup.Storage.Write(GameManager.SettingsFile, "{");
        game.Relaunch(crash: true);
        game.LogIn();
        studio.Shoot(game, "start-recovered-settings");

        game.Manager.CloseErrorPopUp();
        game.World.Quit();
        var preferences = System.Text.Json.Nodes.JsonNode.Parse(setup.Storage.Read(Preferences.FileName)!)!;
        // Only the player entry is broken and the preferences around it stay valid JSON, whereas
        // the settings above were damaged as a whole file.
        preferences[LocalLoadSave.PlayerKey] = "{";
        setup.Storage.Write(Preferences.FileName, preferences.ToJsonString());
        game.Relaunch(crash: true);
        // This start stops at a scene of its own before login, so the message has to be confirmed
        // before LogIn can go through.
        game.RunUntil(() => Scene.Name == Scenes.DamagedSave);
        studio.Shoot(game, "start-recovered-record");
        game.ClickText("확인 OK");
        game.LogIn();
    }

    [Tour]
    static void FailingSaves(Studio studio)
    {
        var setup = studio.Setup;
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        // The error is announced before it happens, and the storage is filled only after login, so
        // the login's own saves succeed.
        game.ExpectError("could not be saved");
        ((MemoryStorage)setup.Storage).Full = true;
        // Granting an item gives the game something to save, which then fails on the full storage.
        game.Manager.SetIncreaseItems("1003,10");
        studio.Shoot(game, "notice-saves-failing");
    }

    [Tour]
    static void Notices(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        var manager = game.Manager;
        manager.toastComponent.StartToast(Text.Get("Tip_Seeds"));
        studio.Shoot(game, "notice-toast");
        manager.toastComponent.Node.Hide();

        // Each reward is an item and a count, with bars between them, so six boxes are shown.
        manager.rewardPopup.Present("1003,1200|1001,50|5201,1|131,1|204103,2|21004,1");
        studio.Shoot(game, "notice-rewards", settle: 1);
        manager.CloseRewardPopup();

        manager.loadingComponent.PlayLoading(isTest: true);
        studio.Shoot(game, "notice-loading", settle: 1);
    }

    [Tour]
    static void QuestPopups(Studio studio)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), studio.Setup);
        var manager = game.Manager;
        var quest = QuestTracker.Instance.questConfig.quests[110002];
        manager.ShowAcceptingQuestPopup(quest);
        studio.Shoot(game, "quest-accepted");
        manager.go_popupQuest.Node.Hide();

        // A quest that pays a timed item, whose name is the longest that a reward box holds.
        var hearts = QuestTracker.Instance.questConfig.quests[110003];
        manager.QuestCompletePopup(hearts);
        // The popup is opened first and then given its rewards, which are looked up through the
        // quest's reward number.
        manager.SetRewardItemOnThePopup(manager.rewardconfig.rewards[hearts.reward].rewardstr);
        studio.Shoot(game, "quest-complete", settle: 2);
        manager.questPopUpMono.QuestCompletePopDown();

        // Hearts that a full player has no room for, which the toast and the reward both tell.
        var nest = QuestTracker.Instance.questConfig.quests[120001];
        var reward = manager.rewardconfig.rewards[nest.reward].rewardstr;
        manager.QuestCompletePopup(nest);
        // Here the reward is really granted as well as shown, which is what brings up the toast;
        // the popup before only displayed its reward.
        manager.SetIncreaseItems(reward);
        manager.SetRewardItemOnThePopup(reward);
        studio.Shoot(game, "quest-complete-hearts-full", settle: 2);
        manager.questPopUpMono.QuestCompletePopDown();

        manager.ReceiveChapterReward(3);
        studio.Shoot(game, "quest-chapter-reward", settle: 2);
    }
}
