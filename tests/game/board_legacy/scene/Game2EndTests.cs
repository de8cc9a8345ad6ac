/*
 * Checks how a Game2 stage ends or carries on when a win, a loss, a last-chance skill or the exit
 * popup meet. The first tests swipe on a walled board that is left without a move, so the goal and
 * the skill decide the outcome. The later ones open the exit popup over different phases and watch
 * `endgame`, which is true while the board is shut and must return to what the phase beneath
 * needs.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2EndTests
{
    /// <summary>
    /// The move (1, 1) down lines up the bottom row of fire. The thicket then grows into the block left above the row, and
    /// three blocks in one row can never be dealt into a move.
    /// </summary>
    const string Walled = """
        x # x
        x F x
        F W F
        """;

    /// <summary>
    /// The skill is set before the swipe, because that one swipe already leads to the end of the
    /// stage. Without one the stage keeps the skills it loaded with.
    /// </summary>
    static TestGame OnWalled(int fire, CreatureSkillList? lastChance = null)
    {
        var game = TestGame.Game2OnBoard(Walled, goals: [(StageClearType.FireBlock, fire)], weights: [1, 1, 1, 0, 0, 0, 0]);
        if (lastChance is not null)
            game.Game2.cretureSkill = new() { creatureSkill = [lastChance] };
        game.SwipeGame2(1, 1, Swipe.DOWN);
        return game;
    }

    [Fact]
    public void A_last_move_that_meets_the_goals_wins_though_it_leaves_no_move_to_deal()
    {
        // The swipe removes exactly three fire, so the goal is met in the same turn that leaves
        // the board dead.
        using var game = OnWalled(fire: 3);
        game.RunUntilShown(hud => hud.UI_clrerGame);
        // Two more seconds' worth of frames at sixty a second give a late loss the time to appear
        // over the win.
        game.Step(120);
        Assert.False(game.Game2Hud.UI_gameOver.Active);
        Assert.True(game.Game2Hud.UI_clrerGame.Active);
    }

    public static TheoryData<SkillType, bool> LastChances => new()
    {
        { SkillType.NA, true },
        // Five more moves on a board without one are no way on.
        { SkillType.AddTurn, true },
        // A bomb is a move.
        { SkillType.AddBomb, false },
    };

    [Theory]
    [MemberData(nameof(LastChances))]
    public void A_board_left_without_a_move_ends_the_stage_unless_a_last_chance_skill_gives_it_one(SkillType skill, bool lost)
    {
        var lastChance = skill == SkillType.NA ? null : new CreatureSkillList
        {
            skillType = skill, chanceType = ChanceType.End, prob = 100, value = 5, chanceOption = ChanceOption.Circle,
        };
        using var game = OnWalled(fire: 99, lastChance);
        // Stops at either outcome: the loss popup, or a skill used on a settled board that is open
        // again. Waiting for the loss alone would time out in the bomb case.
        game.RunUntil(() => game.Game2Hud.UI_gameOver.Active
            || game.Game2.usesSkill > 0 && game.Game2Settled && !game.Game2.endgame, 20, "with the stage lost or going on");
        game.Step(120);

        var (stage, board) = (game.Game2, game.Game2Board);
        Assert.Equal(lost, game.Game2Hud.UI_gameOver.Active);
        Assert.Equal(lost, stage.endgame);
        // The notice that nothing matches must go away again when the skill rescues the board.
        Assert.Equal(lost, game.Game2Hud.obj_nothingToMatch.Active);
        if (!lost)
            Assert.True(board.MatchingInspection(), board.Sketch());
    }

    /// <summary>Opens the exit popup the player's way, through the settings.</summary>
    static void AskToLeave(TestGame game)
    {
        var hud = game.Game2Hud;
        game.Click(hud.pennel_setting.Parent!.Children[^1]);
        game.Click(hud.btn_EXIT);
        game.Step();
        Assert.True(hud.UI_exitGame.Active);
    }

    [Fact]
    public void Staying_in_the_stage_from_the_exit_popup_returns_to_the_start_play_or_clear_that_it_stood_over()
    {
        using var game = Game2Fixtures.Open(turns: 20, fire: 3);
        var stage = game.Game2;
        AskToLeave(game);
        game.ClickKey("Continue");
        Assert.False(stage.endgame);

        game.MakeTheFireMove();
        // The goals are met here but the clear popup is not up yet, which is the phase the next
        // exit request has to interrupt.
        game.RunUntil(() => stage.clear, 10, "with the goals met");
        AskToLeave(game);
        game.ClickKey("Continue");
        // Continuing must not open the board as it did before the move, or the player could swipe
        // during the clear.
        Assert.True(stage.endgame);
        game.RunUntilShown(hud => hud.UI_clrerGame);
        Assert.True(stage.endgame);
    }

    [Fact]
    public void The_exit_popup_opened_while_the_start_skills_run_keeps_the_board_shut_until_they_are_over()
    {
        using var game = TestGame.Prepared(TestSave.Settled().NoPartner().Selected(Game2Fixtures.Stage));
        // The stage file has to be in place before the scene loads. The scene is loaded by hand so
        // that the start skill can be set two frames in, before the start reaches it.
        StageFiles.Provide(StageFiles.PathOf(Game2Fixtures.Stage),
            StageText.Write(TestGame.OneFireMove, 20, [(StageClearType.FireBlock, 10)]));
        game.Manager.SelectStage(Game2Fixtures.Stage);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        var stage = game.Game2;
        stage.cretureSkill = new()
        {
            creatureSkill = [new() { skillType = SkillType.AddBomb, chanceType = ChanceType.Start, prob = 100, value = 1 }],
        };
        // The start skills follow the goal popup, so a few frames after it closes the start is
        // still under way.
        game.RunUntil(() => Scene.Find<AboveQuest>() is null, 5, "with the goal popup gone");
        game.Step(5);
        AskToLeave(game);
        game.ClickKey("Continue");
        Assert.True(stage.endgame);

        // The start ends behind the popup, which then hands back an open board.
        AskToLeave(game);
        game.Step(180);
        // The skill has run behind the open popup, yet the board stays shut until the popup is
        // closed.
        Assert.Equal(1, stage.usesSkill);
        Assert.True(stage.endgame);
        game.ClickKey("Continue");
        Assert.False(stage.endgame);
    }
}
