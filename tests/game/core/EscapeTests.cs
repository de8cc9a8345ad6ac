/*
 * Opens popups one after another in games of their own, presses Escape and checks that the popup
 * is gone. Each entry of Popups pairs a function that starts a game from a save with one that
 * opens the popup and returns the node to watch. Names feeds the keys to the theory, so a new
 * entry is tested without further code. Two more tests cover the settings menus on the boards,
 * where Escape must not ask to leave while the menu is open.
 */
using Sproutlight.Tools;
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

/// <summary>Escape on every popup that a click can close, each opened as the screen shots open it.</summary>
public class EscapeTests
{
    static MainManager Main => MainManager.Instance;

    static QuestInformation Quest => QuestTracker.Instance.questConfig.quests[110002];

    /// <summary>Opens a popup and gives what is shown while it is open.</summary>
    static readonly Dictionary<string, (Func<TestSave, TestGame> Start, Func<TestGame, Node> Open)> Popups = new()
    {
        ["new quest"] = (LoggedIn, game =>
        {
            game.Manager.ShowAcceptingQuestPopup(Quest);
            return game.Manager.go_popupQuest.Node;
        }
        ),
        ["quest complete"] = (LoggedIn, game =>
        {
            game.Manager.QuestCompletePopup(Quest);
            game.Manager.SetRewardItemOnThePopup(game.Manager.rewardconfig.rewards[Quest.reward].rewardstr);
            // The popup counts as open only once its animation has ended.
            game.RunUntil(() => game.Manager.questPopUpMono.isAnimationEnded);
            return game.Manager.questPopUpMono.Node;
        }
        ),
        ["quest details"] = (LoggedIn, game =>
        {
            game.ClickKey("Quest");
            game.ClickKey("DetailInfo");
            return Main.questmanager.popup_quest.Node;
        }
        ),
        ["quest reward"] = (LoggedIn, game =>
        {
            // Progress comes first, so that the quest list has a reward to claim when it opens.
            game.Manager.QuestProgressUpdate(RequirementQuest.StageChallenge, 0, 16);
            game.ClickKey("Quest");
            game.ClickKey("Quest_Claim");
            return Scene.Find<UI_DailyQuest>()!.detail.Node;
        }
        ),
        ["daily gifts"] = (save => LoggedIn(save.With(record => record.dailyRewardGet = false)), game =>
        {
            game.Click(Scene.Find<DailyRewardIcon>()!);
            // The start function cleared this flag in the save, so its return to true shows that
            // the click has given the gift.
            game.RunUntil(() => game.Manager.Record.dailyRewardGet);
            return Main._Daily;
        }
        ),
        ["creature reveal"] = (LoggedIn, game =>
        {
            Main.ShopOpen();
            // The manager is handed the open shop before the items are granted, as the reveal is
            // looked for in that shop.
            game.Manager.shop = Main._Shop;
            // The text holds an item id and a count, parted by a comma; a creature's id is its
            // number added to CreatureBase.
            game.Manager.SetIncreaseItems($"{ItemId.CreatureBase + 1201},1");
            game.Run(12);
            return Main._Shop.Get<UIShop>().gachaObj;
        }
        ),
        ["error"] = (LoggedIn, game =>
        {
            game.Manager.ErrorMessagePopUp("-");
            return game.Manager.go_popupError;
        }
        ),
        ["quest board detail"] = (_ => DemoScenes.Open(ToolScenes.QuestBoard), game =>
        {
            // This entry ignores the save it is given and opens a tool scene, so the popup is
            // looked up under the world's root.
            game.Click(game.World.Root.AllInChildren<Tools.QuestBoard.Quest_ScrollViewMulti_ListInfo>()[0]);
            return game.World.Root.AllInChildren<Tools.QuestBoard.Quest_Detail>().Single().Node;
        }
        ),
    };

    /// <summary>
    /// Only the keys are passed as test data; the test looks up the functions by name.
    /// </summary>
    public static TheoryData<string> Names => [.. Popups.Keys];

    static TestGame LoggedIn(TestSave save) => TestGame.LoggedIn(save, Selection.Story);

    static void Escape(TestGame game)
    {
        // The half second after the key gives a closing popup time to become inactive before it is
        // checked.
        game.PressKey(Key.Escape);
        game.Run(0.5);
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void Escape_presses_what_closes_the_popup_on_top(string name)
    {
        var (start, open) = Popups[name];
        using var game = start(TestSave.Settled());
        var popup = open(game);
        game.Run(0.5);
        // Without this check, a popup that never opened would pass the last assertion.
        Assert.True(popup.Active);
        Escape(game);
        Assert.False(popup.Active);
    }

    [Fact]
    public void Escape_closes_the_stages_menu_before_it_asks_to_leave()
    {
        using var game = TestGame.OnBoard(25, ThreeFires);
        game.Click(game.Stage.settingBtn.Children[^1]);
        Assert.True(game.Stage.settingController.settingbar.Active);
        Escape(game);
        // The first press may only close the menu: play goes on, and it takes the second press to
        // reach ExitGame.
        Assert.Equal((false, GameState.Playing), (game.Stage.settingController.settingbar.Active, game.State));
        Escape(game);
        Assert.Equal(GameState.ExitGame, game.State);
    }

    [Fact]
    public void Escape_closes_the_menu_of_the_earlier_board()
    {
        using var game = TestGame.InGame2(101001);
        game.Click(game.Game2Hud.pennel_setting.Parent!.Children[^1]);
        Assert.True(game.Game2Hud.pennel_setting.Active);
        Escape(game);
        // Neither may be active: one press closes the menu without bringing up the exit panel in
        // its place.
        Assert.False(game.Game2Hud.pennel_setting.Active || game.Game2Hud.UI_exitGame.Active);
    }
}
