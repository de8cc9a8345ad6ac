/*
 * Checks what the Escape key does on each screen: it closes what lies on top, then leaves the
 * screen, and stays without effect where there is nothing to leave. Tests bring the game to a
 * screen or stage, press the key through Escape and look at the scene, the popups or the game
 * state.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class BackKeyTests
{
    static MainManager Main => MainManager.Instance;

    /// <summary>
    /// Half a second lets the popup or scene react before the next check.
    /// </summary>
    static void Escape(TestGame game)
    {
        game.PressKey(Key.Escape);
        game.Run(0.5);
    }

    [Fact]
    public void Escape_closes_the_popup_on_top_and_then_goes_back_from_the_screen()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Planted(0, 9401, percent: 40));
        game.OpenBook();
        game.ClickCard(GameManager.FirstPartner);
        Escape(game);
        Assert.Equal("Book", Scene.Name);
        Escape(game);
        game.RunUntilScene("Main");

        game.Click(Main.prantedseed[0]!);
        Escape(game);
        Assert.False(Main.ui_plantinfo.Shown);
    }

    [Fact]
    public void Escape_finds_a_way_out_by_its_mark_whatever_its_node_is_called()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Planted(0, 9401, percent: 40));
        game.Click(Main.prantedseed[0]!);
        // Renames the close button, so a search by node name would find nothing and leave the
        // panel open.
        Main.ui_plantinfo.Find("Panel/Close")!.Name = "Shut";
        Escape(game);
        Assert.False(Main.ui_plantinfo.Shown);
    }

    [Fact]
    public void Escape_on_the_garden_with_nothing_open_does_nothing()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        Escape(game);
        Assert.Equal("Main", Scene.Name);
        Assert.False(Main.ui_profile.Shown || Main.ui_setting.Shown || Main.ui_plantinfo.Shown);
    }

    [Fact]
    public void Escape_in_a_stage_asks_to_leave_and_a_second_one_plays_on()
    {
        using var game = TestGame.OnBoard(25, ThreeFires);
        Escape(game);
        Assert.Equal(GameState.ExitGame, game.State);
        Escape(game);
        Assert.Equal(GameState.Playing, game.State);
        Assert.False(MenuReference.THIS.exitPuzzle.Active);
    }

    [Fact]
    public void Escape_leaves_a_guided_move_alone()
    {
        using var game = TestGame.InStage(101003, TestSave.Settled().Before(101003));
        // Waits until the guided move has begun; before that the key would meet ordinary play.
        game.RunUntil(() => game.State == GameState.Tutorial);
        Escape(game);
        Assert.Equal(GameState.Tutorial, game.State);
    }

    [Fact]
    public void A_double_click_on_the_books_back_opens_nothing_on_the_garden_behind_it()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var book = game.OpenBook();
        var back = HeadlessHost.CentreOf(book.btn_exit);
        game.RunUntil(() => HeadlessHost.CanClick(book.btn_exit));
        for (var click = 0; click < 2; click++)
        {
            // Raw input at a point taken beforehand, because the second click has to land even
            // when the button is no longer there. It must not open the profile in the garden that
            // appears next.
            game.World.Input.Press(back);
            game.World.Input.Release(back);
        }
        game.RunUntilScene("Main");
        game.Run(1);
        Assert.False(Main.ui_profile.Shown);
    }
}
