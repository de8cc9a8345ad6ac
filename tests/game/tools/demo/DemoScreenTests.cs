using Sproutlight.Tools;

namespace Sproutlight.Tests;

public class DemoScreenTests
{
    [Fact]
    public void On_an_English_screen_a_demo_caption_in_Korean_is_a_blemish_and_the_quest_boards_own_tables_are_not()
    {
        var english = new TestSetup { Language = 1 };
        using (var board = DemoScenes.Open(ToolScenes.QuestBoard, english))
        {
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
}
