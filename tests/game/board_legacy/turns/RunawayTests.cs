/*
 * Checks the limit on cascades: a board that keeps matching without the player is stopped and the
 * stage refused. The picker is swapped before the one move is made, so every refill is fire and
 * lines up again. The test then follows the refusal through the end of the turn, the notice and
 * the way out.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class RunawayTests
{
    [Fact]
    public void A_board_that_keeps_lining_up_by_itself_is_stopped_with_a_notice_and_the_way_back()
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 999);
        // As no stage file may: every block that falls in is fire, so every refill lines up again.
        var picker = new WeightedRandomPicker<int>();
        picker.Add((int)Property.fire, 1);
        game.Game2.m_Stage!.m_StageBuilder.m_WeightedRandomPicker = picker;
        game.MakeTheFireMove();
        game.RunUntil(() => game.Game2.refusal is not null, timeout: 600, "the board stopped");
        Assert.Equal("Game2_Refused_Runaway", game.Game2.refusal!.Key);
        game.RunUntil(() => game.Game2.m_ActionManager is { m_bRunning: false }, timeout: 10, "the turn over");

        var (fire, turnsLeft) = (game.Game2.fireRemove, game.Game2TurnsLeft);
        game.Step(600);
        // Nothing may go on behind the notice: 600 further steps must leave both the fire count
        // and the turns as they were.
        Assert.Equal((fire, turnsLeft), (game.Game2.fireRemove, game.Game2TurnsLeft));
        var hud = game.Game2Hud;
        Assert.True(hud.popup_refused.Active);
        Assert.Contains(StageFiles.PathOf(Game2Fixtures.Stage), hud.text_refused.Text);
        Assert.Contains(Invariant.Text(StageController.MaxCascade), hud.text_refused.Text);
        // The stage is over, yet neither as a loss nor as a win, so both of those screens stay
        // hidden.
        Assert.False(hud.UI_gameOver.Active || hud.UI_clrerGame.Active);
        Assert.True(game.Game2.endgame);

        game.ClickKey("Go_Back");
        game.RunUntil(() => Scene.Name != Scenes.Game2, 5, "with the scene left");
    }
}
