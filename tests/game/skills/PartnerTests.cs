/*
 * Checks how creature skills charge, fire, run out and affect the course of a stage. Most tests
 * give one creature made-up skills, advance the stage with real moves and read the counter, the
 * ready state and the moves left together. AddTurn is the usual probe, because the moves left then
 * show whether a skill fired and whose it was. The remaining tests enter stages with saved
 * creatures or whole teams, to check love points and which creature fills which slot.
 */
using static Sproutlight.Tests.SkillFixtures;
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class PartnerTests
{
    /// <summary>
    /// A line bomb may come out in either direction, so both kinds are counted.
    /// </summary>
    static int Stripes(TestGame game) => game.CountPieces(ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED);

    [Fact]
    public void A_manual_skill_charges_describes_itself_when_held_and_fires_when_tapped()
    {
        using var game = TestGame.WithSkills(25, OpenBoard, [Manual(3, SkillType.AddBomb, ChanceOption.Line, 2)]);
        var (figure, cutIn, popup) = (game.Stage.rig_sdCreature[0], game.Skills.skillPortrate, game.Stage.obj_skilInfo);
        // Tapped before it is charged, the button only shows the description, which closes by
        // itself within 2.1 seconds.
        game.ClickAt(game.SkillButton());
        Assert.Equal((true, false, "interaction_01"), (game.Sees(Info), cutIn.Active, figure.Playing));
        game.Run(2.1);
        Assert.Equal((false, "Idle"), (popup.Active, figure.Playing));

        foreach (var label in (string[])["3", "2", "1"])
        {
            Assert.Equal(label, game.Counter());
            game.Move();
        }

        // Three seconds is longer than the tap's animation lasted, so a figure still playing shows
        // that readiness keeps it moving.
        game.Run(3);
        Assert.Equal(("hidden", true, "interaction_01"), (game.Counter(), game.SeesKey("Skill_Ready"), figure.Playing));

        var described = false;
        // The popup is closed again by the time Hold returns, so its appearance has to be caught
        // during the steps.
        game.Stepped += () => described |= popup.Active;
        // The line between describing and firing lies between these two holds: 0.3 seconds
        // describes and keeps the charge, 0.2 fires.
        game.Hold(game.SkillButton(), 0.3);
        Assert.Equal((true, false, false), (described, popup.Active, cutIn.Active));

        var before = Stripes(game);
        game.Hold(game.SkillButton(), 0.2);
        Assert.True(cutIn.Active && game.Stage.DragBlocked);
        game.RunUntilSettled();
        // Only the three charging moves were spent, 25 - 3 = 22; firing costs none and restarts
        // the counter at 3.
        Assert.Equal((2, "3", 22, false), (Stripes(game) - before, game.Counter(), game.MovesLeft, game.SeesKey("Skill_Ready")));
    }

    [Fact]
    public void A_tap_on_a_busy_board_keeps_the_skill()
    {
        using var game = TestGame.WithSkills(25, OpenBoard, [Manual(1, SkillType.AddTurn)]);
        game.Move();
        var bot = new Bot(game);
        // The bot's move is not waited for, so the tap lands while the board is still busy.
        bot.Make(bot.Choose()!.Value);
        game.ClickAt(game.SkillButton());
        game.RunUntilSettled();
        // Two moves from 25 leave 23. A skill that had fired would have added moves and lost its
        // charge.
        Assert.Equal((true, 23), (game.Skills.IsReady(0), game.MovesLeft));
    }

    [Fact]
    public void A_failed_roll_shows_the_chance_and_charges_again()
    {
        using var game = TestGame.WithSkills(25, OpenBoard, [Manual(2, SkillType.AddTurn).Chance(0)]);
        game.Move(2);
        // The roll is made when the charge completes, not on a tap. The chance stands in the
        // counter for under a second before the count restarts.
        Assert.Equal(("0%", false), (game.Counter(), game.Skills.IsReady(0)));
        game.Run(1);
        Assert.Equal("2", game.Counter());
    }

    [Fact]
    public void A_spent_skill_stays_hidden_until_a_continue_readies_it()
    {
        var skill = Manual(1, SkillType.AddBomb, ChanceOption.Bee).AtMost(1);
        // The 300 diamonds pay for the continue, which must give back the one use already spent.
        using var game = TestGame.WithSkills(4, OpenBoard, [skill], save: TestSave.Settled().Diamonds(300));
        new Bot(game).PlayStage();
        Assert.Equal((1, false, "hidden"), (game.Skills.list_useSkill[0][0], game.Skills.IsReady(0), game.Counter()));
        game.ClickKey("Continue");
        Assert.True(game.Skills.IsReady(0));
    }

    [Fact]
    public void A_rescue_adds_its_moves_once_without_a_popup_and_raises_the_price()
    {
        using var game = TestGame.WithSkills(1, OpenBoard, [On(ChanceType.Fail, SkillType.AddTurn, value: 2).AtMost(1)]);
        game.Move();
        // The last move would fail the stage, but the rescue puts it back in play with 2 moves
        // before the popup can open.
        Assert.Equal((GameState.Playing, 2, false), (game.State, game.MovesLeft, MenuReference.THIS.gameOver.Active));
        game.Move(2);
        // The rescue counts towards the price like a bought continue, so the first offer is 400
        // instead of 300.
        Assert.Equal((GameState.PreFailed, "400"), (game.State, game.Stage.gameOverPopupMono.text_price.Text));
    }

    [Theory]
    [InlineData(ChanceType.Clear)]
    [InlineData(ChanceType.End)]
    public void Moves_added_after_the_win_do_not_reopen_the_stage(ChanceType trigger)
    {
        using var game = TestGame.WithSkills(1, WonInOneMove, [On(trigger, SkillType.AddTurn, value: 2)]);
        game.MatchFires();
        // Waiting for the state to begin comes first; otherwise the next wait would end at once on
        // the state before it.
        game.RunUntil(() => game.State == GameState.PreWinAnimations);
        game.RunUntil(() => game.State != GameState.PreWinAnimations);
        // The last move leaves 0 and the skill adds 2, yet the state must stay Win.
        Assert.Equal((GameState.Win, 2), (game.State, game.MovesLeft));
    }

    [Fact]
    public void A_creature_earns_a_love_point_for_each_of_five_stages_a_day()
    {
        using var game = TestGame.OnBoard(5, ThreeFires, TestSave.Settled().Selected(TestGame.BoardStageId));
        // OnBoard has already entered the stage once, so the first check expects 1. The sixth
        // entry adds nothing, hence the repeated 5.
        foreach (var points in (int[])[1, 2, 3, 4, 5, 5])
        {
            Assert.Equal(points, game.Stored.lovePointData[GameManager.FirstPartner].lovePoint);
            game.EnterStage();
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(GameManager.FirstPartner)]
    public void A_restricted_stage_takes_its_saved_creature_at_its_star_whoever_is_selected(int selected)
    {
        // Three copies put the creature at star index 2, and a skill set's id is the creature's id
        // times ten plus that index: 1101 gives 11012.
        var save = TestSave.Settled().Selected(TestGame.BoardStageId).Creature(1101, copies: 3).With(record =>
        {
            record.SetSelectCreature(selected);
            record.saveStageCreature[TestGame.BoardStageId] = 1101;
        });
        using var game = TestGame.OnBoard(5, "isRestrictStage\npropertyRestrict fire\n" + ThreeFires, save);
        Assert.True(game.Stage.mainStageCreature.Node.Active);
        Assert.Equal(11012, Assert.Single(game.Skills.creatureSkill).id);
    }

    [Fact]
    public void Each_button_of_a_team_with_a_gap_uses_its_own_creature()
    {
        using var game = TestGame.Prepared(TestSave.Settled().AllCreatures());
        game.GiveSkills(1101, Manual(1, SkillType.AddTurn, value: 1));
        game.GiveSkills(2101, Manual(1, SkillType.AddTurn, value: 4));
        game.EnterWithTeam(10, OpenBoard, enemy: 0, 1101, 0, 2101);
        game.Move();
        game.ClickAt(game.SkillButton(1));
        game.RunUntilSettled();
        // One move and the third creature's 4 give 10 - 1 + 4 = 13. The first creature's skill
        // would have given 10 and lost its readiness.
        Assert.Equal((13, true, 2), (game.MovesLeft, game.Skills.IsReady(0), Scene.FindAll<InGameCreature>().Count));
    }

    [Fact]
    public void A_shift_that_fills_a_counter_readies_a_manual_skill_and_fires_an_automatic_one()
    {
        using var game = TestGame.Prepared(TestSave.Settled().AllCreatures());
        game.GiveSkills(1101, Shift(1, SkillTarget.TeamAll, -9).AtMost(1));
        // With no chance at all, this skill can become ready only because a shift fills the
        // counter without a roll.
        game.GiveSkills(2101, Manual(5, SkillType.AddTurn).Chance(0));
        game.GiveSkills(3101, Every(5, SkillType.AddTurn, value: 3));
        game.EnterWithTeam(10, OpenBoard, enemy: 0, 1101, 2101, 3101);
        game.Move();
        // The shift acts before the move's own charge: the automatic skill fires, restarts at 5
        // and counts to 4. Its 3 moves give 10 - 1 + 3 = 12, and the shift itself is spent, so its
        // counter is hidden.
        Assert.Equal(("hidden", true, "4", 12), (game.Counter(0), game.Skills.IsReady(1), game.Counter(2), game.MovesLeft));
    }
}
