/*
 * Follows a goal from the blocks that are cleared to its slot on the hud: the counter, the label,
 * the check mark and the copy that flies to the icon. The boards are laid out so that one move to
 * the right at (2, 2) makes a run of three fire, and the weights let no fire fall in, which keeps
 * the fire count exact. Flying finds the copies under way by the isQuest flag of their block.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class GoalSlotTests
{
    [Fact]
    public void Each_slot_shows_what_its_counter_says_when_the_turn_ends_and_a_met_goal_its_check_mark()
    {
        using var game = TestGame.Game2OnBoard(TestGame.Game2Fires,
            goals: [(StageClearType.FireBlock, 3), (StageClearType.WaterBlock, 40)], weights: TestGame.Game2NoFire);
        var hud = game.Game2Hud;
        Assert.Equal(["3", "40"], hud.text_clearcondition.Take(2).Select(label => label.Text));
        Assert.False(hud.img_chack[0].Node.Shown);

        game.PlayGame2(2, 2, Swipe.RIGHT);

        // Exactly three fire are cleared and meet the first goal. How much water goes depends on
        // what falls in, so the second label is checked against the counter instead of a fixed
        // number.
        Assert.Equal(3, game.Game2.fireRemove);
        Assert.Equal("", hud.text_clearcondition[0].Text);
        Assert.True(hud.img_chack[0].Node.Shown);
        Assert.Equal((40 - game.Game2.waterRemove).ToString(), hud.text_clearcondition[1].Text);
        Assert.False(hud.img_chack[1].Node.Shown);
        Assert.Equal("19", hud.text_turn.Text);
    }

    [Fact]
    public void A_fire_block_sends_a_copy_to_its_goal_icon_while_the_block_itself_leaves_at_once()
    {
        using var game = TestGame.Game2OnBoard(TestGame.Game2Fires,
            goals: [(StageClearType.FireBlock, 3), (StageClearType.WaterBlock, 40)], weights: TestGame.Game2NoFire);
        var fire = game.Game2Hud.blockconfig.basicBlockSprites[0];

        // Only the swipe is sent here, without playing the move to its end, because the copies
        // have to be caught while they are still in the air.
        game.SwipeGame2(2, 2, Swipe.RIGHT);
        game.RunUntil(() => Flying(game).Count > 0, 2);
        // The list is kept because Flying no longer finds the copies once they have landed, and
        // their nodes are checked again after that.
        var copies = Flying(game);
        Assert.All(copies, copy => Assert.Equal(fire, copy.m_SpriteRenderer.Sprite));
        Assert.All(copies, copy => Assert.Equal(20, copy.m_SpriteRenderer.Order));
        Assert.Equal(3, copies.Count);
        game.RunUntil(() => Flying(game).Count == 0, 3);
        Assert.All(copies, copy => Assert.False(copy.Node.Shown));
        game.RunUntilGame2Settled();
        Assert.True(game.Game2Hud.img_chack[0].Node.Shown);
    }

    [Fact]
    public void A_thicket_broken_beside_a_run_counts_for_the_gum_goal_whose_slot_no_flight_reaches()
    {
        // The move brings a third F into the first three cells of the middle row. The thicket, #,
        // lies right above the first of them, so it is broken as a neighbour of the run and not as
        // part of it.
        const string thicket = """
            A E G L A
            # G L A E
            F F W F G
            G L A E L
            L A E G A
            """;
        using var game = TestGame.Game2OnBoard(thicket,
            goals: [(StageClearType.GumObstacleBlock, 1), (StageClearType.WaterBlock, 40)], weights: TestGame.Game2NoFire);
        Assert.Equal(game.Game2Hud.blockconfig.basicBlockSprites[14], game.Game2Hud.img_clearCondition[0].Sprite);

        game.PlayGame2(2, 2, Swipe.RIGHT);

        Assert.Equal(1, game.Game2.gumRemove);
        Assert.True(game.Game2Hud.img_chack[0].Node.Shown);
        Assert.Equal("", game.Game2Hud.text_clearcondition[0].Text);
    }

    [Fact]
    public void The_tweened_flights_land_on_the_icon_at_full_size_and_give_the_copy_back()
    {
        using var game = TestGame.Game2OnBoard(TestGame.Game2Fires,
            goals: [(StageClearType.FireBlock, 3), (StageClearType.WaterBlock, 40)], weights: TestGame.Game2NoFire);
        var board = game.Game2Board;
        var icon = new Vector3(game.Game2Hud.clearcondition[0].Position, 0);
        // Both blocks are taken from the pool, so each flight has to hand its own back. The first
        // flight is started by its call alone, while the second is a routine that the stage has to
        // run.
        var (straight, curved) = (board.ReturnAvailableBlock(), board.ReturnAvailableBlock());
        Action2D.QuestBlockMoveTween(straight.blockObj!, icon, board, straight, 0);
        game.Game2.Run(Action2D.QuestBlockPathTween_WithDelay(curved.blockObj!, icon, board, curved, 0));

        game.RunUntil(() => board.blocksPool.Contains(straight) && board.blocksPool.Contains(curved), 3);
        Assert.Equal(6, Action2D.wayPoints.Length);
        Assert.Equal(new Vector2(icon.X, icon.Y), Action2D.wayPoints[^1]);
        // A returned block is used again, so any scale left over from the flight would show on its
        // next use.
        Assert.All(new[] { straight, curved }, block => Assert.Equal(Vector2.One, block.blockObj!.Scale));
    }

    /// <summary>
    /// A view without a block does not match the pattern and is left out.
    /// </summary>
    static List<BlockBehaviour> Flying(TestGame game) =>
        [.. Scene.FindAll<BlockBehaviour>().Where(view => view.m_Block is { isQuest: true })];
}
