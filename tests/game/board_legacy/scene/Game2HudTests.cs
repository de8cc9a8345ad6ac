/*
 * Checks three parts of the Game2 HUD against the state behind them: the goals box, the score and
 * the notice for an empty item. Each test opens a stage, waits or plays until the part is shown,
 * and compares its text, sprite or size with the stage, the item settings or the save.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2HudTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void The_goals_box_holds_just_the_goals_of_the_stage(int goals)
    {
        (StageClearType, int)[] all =
        [
            (StageClearType.FireBlock, 3), (StageClearType.WaterBlock, 9), (StageClearType.WindBlock, 9),
            (StageClearType.DarkBlock, 9),
        ];
        using var game = TestGame.Game2OnBoard(TestGame.Game2Fires, goals: all[..goals], weights: TestGame.Game2NoFire);
        var hud = game.Game2Hud;
        var box = hud.clearcondition[0].Parent!;
        var shown = hud.clearcondition.Where(slot => slot.Active).ToList();

        Assert.Equal(goals, shown.Count);
        Assert.All(shown, slot => Assert.True(Within(slot.WorldRect, box.WorldRect), $"{slot} sticks out of its box."));
        var room = box.Width - shown.Sum(slot => slot.Width);
        // A negative rest means that the slots overflow the box, and a rest above 100 that the box
        // was not fitted to the number of goals.
        Assert.InRange(room, 0, 100);
    }

    /// <summary>
    /// Touching edges count as inside. With an outer span of 0 to 10, an inner span of 2 to 10
    /// leaves both outer bounds unchanged and passes, while 2 to 11 raises the maximum to 11 and
    /// fails.
    /// </summary>
    static bool Within(Rect inner, Rect outer) =>
        Vector2.Min(inner.Min, outer.Min) == outer.Min && Vector2.Max(inner.Max, outer.Max) == outer.Max;

    [Fact]
    public void The_score_grows_with_what_a_turn_removes_and_the_clear_popup_shows_it()
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 3);
        var hud = game.Game2Hud;
        game.RunUntilGame2Opens();
        Assert.Equal("0", hud.text_score.Text);

        game.MakeTheFireMove();
        game.RunUntilShown(popup => popup.UI_clrerGame);

        var score = game.Game2.m_Stage.score;
        // A lower bound only, since blocks that fall into new matches add to the score.
        Assert.True(score >= 30, $"Three fire and more were removed, for a score of {score}.");
        // The format groups thousands, so 1230 is expected as "1,230".
        Assert.Equal(Invariant.Text((int)score, "#,0"), hud.text_score.Text);
        Assert.Equal(hud.text_score.Text, hud.text_endgamescore.Text);
        Assert.True(hud.text_endgamescore.Node.Active);
    }

    [Fact]
    public void The_notice_of_an_empty_item_names_the_item_that_was_tapped()
    {
        using var game = TestGame.InGame2(101010, TestSave.Settled().NoPartner().Item(201, 2).Without(202).Without(203));
        game.RunUntilGame2Opens();
        var hud = game.Game2Hud;

        // Two empty items are tapped in turn, so a notice that kept the name or picture of the
        // first would fail on the second.
        foreach (var slot in new[] { 2, 1 })
        {
            game.Click(hud.btn_ingameitem[slot]);
            Assert.True(hud.popup_Getitem.Active);
            var item = PuzzleManager.IngameItems[slot];
            Assert.Equal(game.Manager.itemconfig.ReturnItemName(item), hud.text_getitemName.Text);
            Assert.Equal(Assets.Sprite($"Icons/Items/{item}"), hud.img_getitem.Sprite);
            game.ClickKey("Close");
            Assert.False(hud.popup_Getitem.Active);
        }
    }
}
