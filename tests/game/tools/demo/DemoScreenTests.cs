/*
 * Checks which Korean texts are reported as blemishes when the language is 1, which the reports
 * call an English screen. The tests add captions to the open scene, step one frame and look for a
 * report that starts with the quoted caption. The quest board's own Korean is exempt on its own
 * screen, yet the same words must be reported when they stand elsewhere.
 */
using Sproutlight.Tools;

namespace Sproutlight.Tests;

public class DemoScreenTests
{
    [Fact]
    public void On_an_English_screen_a_demo_caption_in_Korean_is_a_blemish_and_the_quest_boards_own_tables_are_not_there()
    {
        var english = new TestSetup { Language = 1 };
        using (var board = DemoScenes.Open(ToolScenes.QuestBoard, english))
        {
            // Opening the second card and waiting 3 s brings the popup's texts into the check as
            // well.
            board.Click(board.World.Root.AllInChildren<Tools.QuestBoard.Quest_ScrollViewMulti_ListInfo>(includeHidden: false)[1]);
            board.Run(3);
            Assert.DoesNotContain(Blemishes.Of(board), blemish => blemish.EndsWith("is Korean on an English screen"));
        }
        using var game = DemoScenes.Open(ToolScenes.Palettes, new TestSetup { Language = 1 });
        Scene.Add(Ui.Screen("Extra", Ui.Button("적용", null, width: 300, height: 100)));
        game.Step();
        Assert.Contains(Blemishes.Of(game),
            blemish => blemish.StartsWith("\"적용\"") && blemish.EndsWith("is Korean on an English screen"));
    }

    [Fact]
    public void The_quest_boards_Korean_words_are_a_blemish_on_any_other_English_screen()
    {
        string[] words = ["골드", "씨앗", "구매 완료", "게임 시작"];
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Language = 1 });
        Scene.Add(Ui.Screen("Extra", Ui.Column(10, words.Select(word => Ui.Label(word, 400, 80)))));
        game.Step();
        var korean = Blemishes.Of(game).Where(blemish => blemish.EndsWith("is Korean on an English screen")).ToList();
        Assert.All(words, word => Assert.Contains(korean, blemish => blemish.StartsWith($"\"{word}\"")));
    }
}
