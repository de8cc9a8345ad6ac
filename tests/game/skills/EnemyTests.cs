/*
 * Checks when enemy skills fall due, what they do to the board and to the creatures' counters, and
 * that the stage plays on afterwards. Tests build a stage with made-up skills through Against and
 * Trap, then advance it either with real moves or with PassMove, which only tells the enemy that a
 * move has passed. PassMove suits exact counts of layers and pieces, since no match disturbs them;
 * real moves are used where charging, failing or changing boards matters. The last test runs the
 * shipped enemies instead.
 */
using static Sproutlight.Tests.SkillFixtures;
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class EnemyTests
{
    /// <summary>
    /// The 300 diamonds pay for exactly one continue at its first price.
    /// </summary>
    static TestGame Against(int moves, string level, params CreatureSkillList[] skills) =>
        TestGame.WithSkills(moves, level, [], skills, Player().Diamonds(300));

    static CreatureSkillList Trap(int turns, ChanceOption trap, int count) => Every(turns, SkillType.Trap, trap, count);

    /// <summary>Lets the enemy count a move that changed nothing on the board.</summary>
    static void PassMove(TestGame game)
    {
        // The id must change before the event is raised, because the enemy counts a move id only
        // once.
        game.Stage.moveID++;
        LevelManager.OnEnemySkill.Raise();
        game.RunUntilSettled(timeout: 8);
    }

    [Fact]
    public void The_enemy_counts_down_speaks_for_three_seconds_and_ends_at_its_limit()
    {
        using var game = Against(25, OpenBoard, Trap(3, ChanceOption.Box, 2).AtMost(2));
        var bubble = game.Skills.enemys[0].scriptTxt.Node;
        var (bubbleFrames, layers, laid) = (0, 0, new List<(int Move, int Layers)>());
        game.Stepped += () =>
        {
            // Sampling happens on each step, since both the bubble and the moment a layer appears
            // would be missed by looking only between moves.
            bubbleFrames += bubble.Active ? 1 : 0;
            var now = game.Layers(SquareTypes.SolidBlock);
            if (now > layers)
                laid.Add((game.Stage.moveID, now - layers));
            // Updated on falls as well as rises, so boxes broken by a match do not hide the next
            // ones laid.
            layers = now;
        };

        // A three-turn skill fires on moves 3 and 6. The first use resets the label to 3, the
        // second reaches the limit of two and leaves End for good.
        foreach (var label in "2 1 3 2 1 End End End End".Split(' '))
        {
            game.Move();
            Assert.Equal(label, game.Countdowns());
        }

        // Gives the last bubble time to close before its frames are judged: two bubbles of 3
        // seconds at 60 steps a second make 360.
        game.Run(3);
        Assert.Equal([(3, 2), (6, 2)], laid);
        Assert.InRange(bubbleFrames, 358, 362);
    }

    [Fact]
    public void Skills_that_fall_due_together_take_turns_and_a_failed_roll_starts_over()
    {
        using var game = Against(9, OpenBoard,
            Trap(2, ChanceOption.Lawn, 1), Trap(2, ChanceOption.Chain, 1), Trap(2, ChanceOption.Ice, 1).Chance(0));
        // All three are due on the second move: the lawn acts and restarts at 2, the chain waits
        // as On, and the roll with no chance restarts without acting. The chain is laid on the
        // third move while the others count to 1.
        foreach (var (labels, chains) in (ReadOnlySpan<(string, int)>)[("1 1 1", 0), ("2 On 2", 0), ("1 2 1", 1)])
        {
            PassMove(game);
            // A repeated event with the same move id must neither count down again nor let the
            // waiting skill act early.
            LevelManager.OnEnemySkill.Raise();
            Assert.Equal((labels, chains), (game.Countdowns(), game.Layers(SquareTypes.WireBlock)));
        }
    }

    /// <summary>
    /// Two passes of three give 6 layers each time. Kinds that stack end on 3 cells, while bushes
    /// and chains need 6. Boxes and bushes displace the pieces of their cells, hence 81 - 3 = 78
    /// and 81 - 6 = 75; the others leave all 81.
    /// </summary>
    [Theory]
    [InlineData(ChanceOption.Box, SquareTypes.SolidBlock, 3, 78)]
    [InlineData(ChanceOption.Bush, SquareTypes.BushBlock, 6, 75)]
    [InlineData(ChanceOption.Chain, SquareTypes.WireBlock, 6, 81)]
    [InlineData(ChanceOption.Lawn, SquareTypes.SugarSquare, 3, 81)]
    [InlineData(ChanceOption.Ice, SquareTypes.IceBlock, 3, 81)]
    public void A_trap_thickens_its_own_layers_before_it_takes_new_cells(
        ChanceOption trap, SquareTypes kind, int cells, int pieces)
    {
        using var game = Against(9, OpenBoard, Trap(1, trap, 3));
        PassMove(game);
        PassMove(game);
        Assert.Equal((6, cells, pieces),
            (game.Layers(kind), game.Board.GetSquares().Count(cell => cell.type == kind), game.CountPieces()));
    }

    [Fact]
    public void Apples_fall_to_one_hit_and_pipes_never_face_a_hole()
    {
        using var game = Against(9, "_ . . . .\n. . _ . .\n. . . . .\n. . . . _", Trap(1, ChanceOption.Apple, 2).AtMost(1),
            Trap(2, ChanceOption.Pipe, 6));
        PassMove(game);
        Assert.Equal([0, 0], game.Board.GetItems().OfType<ItemSpiral>().Select(apple => apple.life));
        PassMove(game);
        var sides = game.Board.GetSquares()
            .SelectMany(cell => cell.directionRestriction.Select(side => cell.GetNeighbor(side, false)));
        // A missing neighbour yields null, which is not equal to false, so sides facing the edge
        // or a hole are not counted. Six pipes must reach the full 12.
        Assert.Equal(12, sides.Count(neighbour => neighbour?.IsNone() == false));
    }

    [Fact]
    public void The_last_honey_and_a_covered_pot_are_safe()
    {
        var level = $"blocks\n{Boards.Grid("c / h h h", (0, 0))}\nitem\n{Boards.Grid("1 . . . 1", (0, 0))}";
        using var game = Against(9, level, Trap(1, ChanceOption.Pot, -5).AtMost(1), Trap(1, ChanceOption.Honey, -5));
        for (var move = 0; move < 3; move++)
            PassMove(game);
        Assert.Equal((1, SquareTypes.JellyBlock), (game.Layers(SquareTypes.JellyBlock), game.Cell(2, 1).type));
        // Skills due together act on separate moves, so the pot skill acts first and the honey
        // skill second. The third pass finds only the last honey and adds no use, which keeps the
        // count at 1.
        Assert.Equal((1, 1), (game.CountPieces(ItemsTypes.INGREDIENT), game.Skills.enemys[0].useSkillCount[1]));
    }

    /// <summary>
    /// Targets are read from the skill owner's side, so for an enemy TeamAll touches none of the
    /// three creatures.
    /// </summary>
    [Theory]
    [InlineData(SkillTarget.EnemyAll, 3)]
    [InlineData(SkillTarget.EnermyTwo, 2)]
    [InlineData(SkillTarget.EnermyOne, 1)]
    [InlineData(SkillTarget.TeamAll, 0)]
    public void A_shift_sets_creatures_back_before_they_charge(SkillTarget target, int setBack)
    {
        using var game = TestGame.Prepared(TestSave.Settled().AllCreatures());
        game.GiveEnemy(Shift(3, target, 5));
        game.EnterWithTeam(9, OpenBoard, TestGame.MadeUpEnemy, 1101, 2101, 3101);
        game.Move(3);
        // Counters start at 8, so three undisturbed moves leave 5. A shift on the third move lifts
        // 6 back to the full 8 before that move's charge, leaving 7; the other order would show 8.
        // Sorting leaves open which creature was hit.
        Assert.Equal([.. Enumerable.Repeat("5", 3 - setBack), .. Enumerable.Repeat("7", setBack)],
            game.Skills.Slots.Select(game.Counter).Order());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_shift_that_finds_no_creature_does_not_hang_the_turn(bool hasReadyPartner)
    {
        // With a ready partner, the one-turn skill is already charged when the first shift comes
        // on move 2, so there is no counter to set back.
        using var game = TestGame.WithSkills(9, OpenBoard, [Manual(1, SkillType.AddTurn)],
            [Shift(2, SkillTarget.EnermyOne, 1), Shift(3, SkillTarget.EnermyTwo, 1)], hasReadyPartner ? null : Player());
        game.Move(3);
        // A use is counted even when the shift finds no target.
        Assert.Equal([1, 1], game.Skills.enemys[0].useSkillCount);
    }

    [Fact]
    public void The_board_reopens_after_the_action_that_a_continue_lets_through()
    {
        using var game = Against(1, OpenBoard, Trap(1, ChanceOption.Chain, 2));
        game.Move();
        game.ClickKey("Continue");
        // The short timeout is part of the check: the board must be playable again soon after the
        // delayed trap.
        game.RunUntilSettled(timeout: 2);
        Assert.Equal(2, game.Layers(SquareTypes.WireBlock));
    }

    [Fact]
    public void An_action_that_falls_due_between_boards_hits_the_next_one_and_reopens_it()
    {
        const string grassy = "\nblocks\n";
        // The part after "field" is a second board. Matching the fires clears the only lawn of the
        // first one, so the trap due on that same move has to wait for the second.
        var level = "goal SugarSquare\n" + ThreeFires + grassy + string.Join('\n', Enumerable.Range(0, 7).Select(row =>
            row == 0 ? "g . . . . . ." : ". . . . . . .")) + "\nfield" + grassy + Boards.Grid("g", (4, 4));
        using var game = Against(9, level, Trap(1, ChanceOption.Chain, 2));
        game.MatchFires();
        game.RunUntil(() => game.Stage.CurrentSubLevel == 2 && game.State == GameState.Playing);
        game.RunUntilSettled(timeout: 2);
        Assert.Equal(2, game.Layers(SquareTypes.WireBlock));
    }

    [Fact]
    public void Every_shipped_enemy_uses_all_its_skills_with_its_lines()
    {
        using var game = TestGame.Prepared(Player());
        var board = $"blocks\n{Boards.Grid("h h h", (0, 8))}";
        foreach (var (id, enemy) in game.Manager.enemyConfig.enemyData)
        {
            // A goal far out of reach keeps the stage open through all nine passes, and the honey
            // row gives honey skills something to act on.
            game.ProvideLevel(TestGame.BoardStageId, $"goal Dark 99\nenemyId {id}\n{board}");
            game.EnterStage();
            var said = new HashSet<string>();
            for (var move = 0; move < 9; move++)
            {
                PassMove(game);
                said.Add(game.Skills.enemys[0].scriptTxt.Text);
            }

            // The set drops repeats and the silent text is removed, so each Korean line must be
            // distinct, non-empty and spoken within nine moves.
            Assert.Equal(enemy.skill_script_kr.Order(), said.Except([""]).Order());
            Assert.Equal(enemy.skill_script_kr.Length, enemy.skill_script_en.Count(line => line.Length > 0));
        }
    }
}
