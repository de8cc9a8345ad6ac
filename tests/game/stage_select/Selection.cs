/*
 * Brings a logged-in game to the stage panel or the chapters and works their lists by clicks, as a
 * player would; whoever asks for a game has to dispose of it.
 */
namespace Sproutlight.Tests;

/// <summary>The ways to the selection screens that their tests share.</summary>
static class Selection
{
    public static StageManager Panel => MainManager.Instance.stagemanager;

    /// <summary>
    /// Built anew on each access, so a level that one test adds stays out of the setups of others.
    /// </summary>
    public static TestSetup Story => new TestSetup().WithStory();

    public static TestGame AtStagePanel(TestSave save, TestSetup? setup = null)
    {
        var game = TestGame.LoggedIn(save, setup ?? Story);
        game.Click(MainManager.Instance.btn_play);
        return game;
    }

    public static TestGame AtChapters(TestSave save, TestSetup? setup = null)
    {
        var game = TestGame.LoggedIn(save, setup ?? Story);
        game.ClickKey("Chapter");
        return game;
    }

    public static int[] Listed(this SelectCreatureMono picker) =>
        [.. picker.InfiniteScroll.Items.Select(item => item.creatureData.num)];

    /// <summary>Scrolls to a creature's row and clicks it.</summary>
    public static void Pick(this TestGame game, SelectCreatureMono picker, int creature)
    {
        // Items and rows share their index. The row is centred before RowOf is asked for it,
        // because RowOf can return null.
        var index = Array.IndexOf(picker.Listed(), creature);
        picker.InfiniteScroll.CentreOn(index);
        game.Click(picker.InfiniteScroll.RowOf(index)!);
    }

    public static void Choose(this TestGame game, Dropdown dropdown, string option)
    {
        game.Click(dropdown);
        // The option is the end of a text key, not the text shown, and can be clicked once the
        // dropdown is open.
        game.ClickKey("Filter_" + option);
    }
}
