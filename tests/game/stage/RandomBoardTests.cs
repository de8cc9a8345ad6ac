/*
 * Plays generated levels with a Bot and checks that boards stay consistent, stages end and a clear
 * pays just once. One seed drives the level, the bot and the random disturbances, so a failing
 * case can be run again. During play, handlers on Stepped open and close the exit popup at random
 * or watch for a stuck input block. Before each bot move CheckAndMeddle inspects the settled board
 * and sometimes throws in a booster.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class RandomBoardTests
{
    const int Moves = 14;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Every_turn_ends_on_a_sound_board_and_a_clear_pays_once(int seed)
    {
        var save = Veteran().Item(Shovel, 99).Item(Hammer, 99).Item(Bomb, 99).Item(101)
            .Item(102).Item(103).Growing(Property.fire);
        using var game = TestGame.Prepared(save, new TestSetup { Seed = seed });
        var random = new Random(seed);
        var level = $"limit {Moves}\n{new RandomLevel(seed).Write()}";
        game.ProvideLevel(TestGame.BoardStageId, level);
        // Each of the three ready items is switched on with a chance of one in four.
        for (var slot = 0; slot < 3; slot++)
            game.Manager.readyItemActive[slot] = random.Next(4) == 0;

        try
        {
            game.EnterStage();
            OpenExitPopupAtRandom(game, random);
            var result = new Bot(game, seed) { BeforeMove = () => CheckAndMeddle(game, random) }.PlayStage(mostMoves: 2 * Moves);
            // The upper bound leaves room for a few moves beyond the limit of 14, while mostMoves
            // stops a stage that would not end at all.
            Assert.InRange(result.MovesMade, 0, Moves + 3);
            Assert.Equal(result.Cleared ? 30 : 0, game.Stored.gold);
        }
        catch (Exception fault)
        {
            // The level text goes into the message because it is generated and would otherwise be
            // missing from the failure report.
            throw new InvalidOperationException($"{fault.Message}\n{level}", fault);
        }
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_stage_with_any_skills_and_traps_ends_and_pays_once(int seed)
    {
        var save = Veteran().Partner(GameManager.FirstPartner).AllCreatures().Diamonds(300).Growing(Property.fire)
            .Item(Shovel, 99).Item(Hammer, 99).Item(Bomb, 99).Item(101).Item(102).Item(103);
        using var game = TestGame.Prepared(save, new TestSetup { Seed = seed });
        var (random, skills) = (new Random(seed), new RandomSkills(seed));
        // The offset of 1000 gives this test other boards than the one above for the same seed.
        var level = $"enemyId {TestGame.MadeUpEnemy}\n{new RandomLevel(seed + 1000).Write()}";
        int[] team = [GameManager.FirstPartner, 1101, 2101];
        foreach (var creature in team)
            game.GiveSkills(creature, skills.ForCreature());
        game.GiveEnemy(skills.ForEnemy());
        for (var slot = 0; slot < 3; slot++)
            game.Manager.readyItemActive[slot] = random.Next(4) == 0;

        try
        {
            game.ProvideLevel(TestGame.BoardStageId, $"limit {Moves}\n{level}");
            // Even seeds enter with a chosen team and multiples of three start impatiently, so
            // seed 6 does both and seed 1 neither.
            if (seed % 2 == 0)
                game.EnterWithTeam(Moves, level, TestGame.MadeUpEnemy, team);
            else
                game.EnterStage();
            OpenExitPopupAtRandom(game, random);
            var bot = new Bot(game, seed) { BeforeMove = () => CheckAndMeddle(game, random) };
            game.Stepped += () => CheckBlockIsLifted(game);
            if (seed % 3 == 0)
                PlayImpatiently(game, bot, random);
            bot.PlayStage();
            // The 300 diamonds in the save pay for one continue at its first price. The second
            // PlayStage then carries on to the final result.
            if (game.State == GameState.PreFailed && game.Stage.addTurnCnt == 0)
                game.ClickKey("Continue");
            var cleared = bot.PlayStage().Cleared;
            // The extra time gives a second payment the chance to happen before the gold is
            // compared.
            game.Run(5);
            Assert.True(bot.IsStageOver);
            Assert.Equal(cleared ? 30 : 0, game.Stored.gold);
        }
        catch (Exception fault)
        {
            throw new InvalidOperationException($"{fault.Message}\n{level}", fault);
        }
    }

    [Fact]
    public void The_bot_plays_for_the_goals_and_the_same_seed_plays_the_same_stage()
    {
        static StageResult Play()
        {
            // A row of nine cells with its spaces and line break takes 18 characters, so 36 are
            // two rows. The last two rows are swapped for rows of sugar.
            using var game = TestGame.OnBoard(moves: 20,
                "goal SugarSquare\nblocks\n" + OpenBoard[..^36] + OpenBoard[..36].Replace('.', 'g'));
            return new Bot(game).PlayStage();
        }

        var first = Play();
        Assert.True(first.Cleared);
        Assert.Equal(first, Play());
    }

    /// <summary>
    /// While a turn or trail is running, each step has a chance of 1 in 200 to open the popup. Once
    /// it is up, the same call is made at 1 in 60, and that is what lets CheckAndMeddle's wait for
    /// the end of ExitGame finish.
    /// </summary>
    static void OpenExitPopupAtRandom(TestGame game, Random random) => game.Stepped += () =>
    {
        if (game.State == GameState.ExitGame ? random.Next(60) == 0 : IsBusy(game) && random.Next(200) == 0)
            game.Stage.EnterState(GameState.ExitGame);
    };

    static bool IsBusy(TestGame game) => game.Stage.IsTurnRunning || Scene.Find<TrailEffect>() is not null;

    /// <summary>A forgotten block ends by itself after ten seconds, which would pass for a slow turn.</summary>
    static void CheckBlockIsLifted(TestGame game) => Assert.False(
        game.Stage is { GameStatus: GameState.Playing, DragBlocked: true, IsTurnRunning: false }
            && Time.Now - game.Stage.blockTime > 6,
        "Nobody lifts the block.");

    /// <summary>Drags and taps without waiting for trails, cut-ins or cascades.</summary>
    static void PlayImpatiently(TestGame game, Bot bot, Random random)
    {
        // At most 150 touches, 1 to 14 steps apart. A pass outside the Playing state still uses
        // one up, so the loop ends even if play never resumes.
        for (var touch = 0; touch < 150 && !bot.IsStageOver; touch++)
        {
            game.Step(random.Next(1, 15));
            if (game.State != GameState.Playing)
                continue;
            if (random.Next(3) == 0)
                game.ClickAt(game.SkillButton(random.Next(game.Skills.creaturePos.Count)));
            else if (bot.Choose() is { } move)
                bot.Make(move);
        }
    }

    static void CheckAndMeddle(TestGame game, Random random)
    {
        // An open exit popup would leave the board halfway through a turn, so the check waits
        // until it is gone.
        game.RunUntil(() => game.State != GameState.ExitGame);
        CheckBoard(game);
        if (random.Next(6) != 0)
            return;
        var cell = game.Board.squaresArray[random.Next(game.Board.squaresArray.Length)];
        var booster = game.Stage.InGameBoosts[random.Next(3)];
        game.ClickAt(HeadlessHost.CentreOf(booster.Node));
        game.Tap((cell.col, cell.row));
        // If input is not blocked, the tap has not set the booster off. It is disarmed so that it
        // does not catch the bot's next touch.
        if (!game.Stage.DragBlocked)
            booster.UnCheckBoost();
        game.RunUntilSettled();
    }

    static void CheckBoard(TestGame game)
    {
        // Piece and cell point at each other, and both directions are checked: here from the
        // piece, below from the cell. A piece must also lie within 0.01 of its cell.
        foreach (var piece in Scene.FindAll<Item>().Where(piece => piece.IsOnBoard))
        {
            Assert.True(piece.square.Item == piece, $"{piece.Node} has lost its cell");
            Assert.True(Vector2.Distance(piece.Node.Position, piece.square.Node.Position) < 0.01f,
                $"{piece.Node} is off {piece.square.Node}");
        }
        foreach (var cell in game.Board.squaresArray.Where(cell => cell.Item is not null))
            Assert.True(cell.Item!.square == cell, $"{cell.Node} holds the piece of another cell");
        // Before the first move the board is still as the level laid it out, so leftover matches
        // are looked for only afterwards.
        if (game.Stage.moveID > 0)
            Assert.Empty(game.Stage.CombineManager.GetAllAmatches(game.Board));
    }
}
