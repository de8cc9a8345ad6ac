/*
 * Runs a table of controls that are switched off, each with a way to start the game, a way to find
 * the control and the key of the reason it gives. The theory takes just the name of a case, looks
 * up the rest, and clicks the control once in each language. The pills of the top bar are tested
 * apart, because they stay silent.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

/// <summary>A control that is off looks it, and a press on it says why.</summary>
public class RefusalTests
{
    static MainManager Main => MainManager.Instance;

    /// <summary>
    /// Stores one open main quest that asks for a single clear of the board's stage, so winning
    /// that board fulfils it and leaves it waiting to be collected.
    /// </summary>
    static TestSave WaitingForTheGarden(TestSave save) => save.With(record => record.questprogerrsdata =
    [
        Json.Write(new QuestInformation
        {
            id = 1, questType = QuestType.MAIN, icon = 1003, reward = 110001, title = "Quest 1", clear = "Do it",
            target =
            [
                new() { requirement = RequirementQuest.ClearStage, target = $"{TestGame.BoardStageId}", targetquantity = 1 },
            ],
        }),
    ]);

    /// <summary>
    /// The control is a function of the running game because its node does not exist until the
    /// start function has run.
    /// </summary>
    static readonly Dictionary<string, (Func<TestGame> Start, Func<TestGame, Node> Control, string Says)> Cases = new()
    {
        ["care gifts with nothing waiting"] = (() => TestGame.LoggedIn(TestSave.Settled().Placed(4103)),
            _ => Main.obj_idleRewaard, "Toast_NoCareGifts"),
        ["care gifts with nobody in the garden"] = (() => TestGame.LoggedIn(TestSave.Settled()), _ => Main.obj_idleRewaard,
            "Toast_NobodyInGarden"),
        ["care gifts before placement opens"] = (() => TestGame.LoggedIn(TestSave.Settled()
                .With(record => record.tutorialClear[TutorialFlag.Book] = false)), _ => Main.obj_idleRewaard,
            "Toast_PlacementLocked"),
        ["the planet before the first"] = (Chapters, _ => Selection.Panel.btn_previousChapter.Node, "Toast_FirstPlanet"),
        ["a planet not open yet"] = (Chapters, _ => Selection.Panel.btn_nextChapter.Node, "Toast_NextPlanetLocked"),
        ["retry while a quest waits"] = (ClearedWithAQuestWaiting, game => game.Stage.clearStageMono.btn_retry.Node,
            "Toast_QuestWaits"),
        ["next while a quest waits"] = (ClearedWithAQuestWaiting, game => game.Stage.clearStageMono.btn_next.Node,
            "Toast_QuestWaits"),
    };

    /// <summary>
    /// Strings serve as theory data, so each case is listed under its readable name, while the
    /// delegates stay in the table.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    static TestGame Chapters() => Selection.AtChapters(TestSave.Settled());

    /// <summary>
    /// The game is handed over running; the caller has to dispose of it.
    /// </summary>
    static TestGame ClearedWithAQuestWaiting()
    {
        var game = TestGame.OnBoard(moves: 1, WonInOneMove, WaitingForTheGarden(Player()));
        game.MatchFiresAndSettle();
        game.CloseReward();
        return game;
    }

    [Theory]
    [MemberData(nameof(Names))]
    public void A_control_that_is_off_is_grey_and_says_why_in_both_languages(string name)
    {
        var (start, control, says) = Cases[name];
        using var game = start();
        var node = control(game);
        Assert.True(node.Grey);
        // The language is set before the click, so the toast is raised anew in it, and the
        // expected text is looked up in the same language.
        foreach (var language in (ReadOnlySpan<int>)[0, 1])
        {
            KX_TextManager.Instance.Set_Lang(language);
            game.Click(node);
            Assert.True(game.Sees(Text.Get(says)));
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_pill_of_the_top_bar_does_nothing_until_the_shop_opens(int pill)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101009));
        // The index picks the node only after the login, since the main screen must exist first.
        var node = new[] { Main.btn_coin, Main.btn_dia, Main.btn_energy }[pill];
        game.Click(node);
        game.Run(0.5);
        Assert.False(Main._Shop.Shown);
        // Unlike the controls in the table, a pill gives no reason either.
        Assert.False(game.Manager.toastComponent.Node.Active);
    }
}
