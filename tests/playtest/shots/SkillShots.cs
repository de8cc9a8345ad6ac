/*
 * Plays stages with a bot until a skill is ready or used, and photographs that moment. The number
 * of moves this takes is not fixed, so the loops ask the game's skill state after each move
 * instead of counting.
 */
namespace Sproutlight.Playtest;

static class SkillShots
{
    /// <summary>
    /// Nine rows of nine open cells, each row ending in a line break, so that settings can only be
    /// put in front of it.
    /// </summary>
    static readonly string OpenBoard = string.Concat(Enumerable.Repeat(". . . . . . . . .\n", 9));

    [Tour]
    static void PartnerSkill(Studio studio)
    {
        var save = TestSave.Settled().Partner(1301).Planted(0, 1101).Selected(TestGame.BoardStageId);
        using var game = TestGame.OnBoard(25, "enemyId 22\n" + OpenBoard, save, studio.Setup);
        var bot = new Bot(game);
        // Stops at the first use of the enemy's skill, so the next picture catches its effect.
        while (game.Skills.enemys[0].useSkillCount[0] == 0)
            bot.PlayMove();
        studio.Shoot(game, "skill-enemy", settle: 0.1);

        while (!game.Skills.IsReady(0))
            bot.PlayMove();
        studio.Shoot(game, "skill-ready");
        game.ClickAt(game.SkillButton());
        studio.Shoot(game, "skill-cut-in", settle: 0.8);
        studio.Shoot(game, "skill-trails", settle: 1.1);
    }

    [Tour]
    static void SkillCounter(Studio studio)
    {
        var save = TestSave.Settled().Partner(6301).Selected(TestGame.BoardStageId);
        using var game = TestGame.OnBoard(25, OpenBoard, save, studio.Setup);
        new Bot(game).PlayMove();
        studio.Shoot(game, "skill-partner");
    }

    [Tour]
    static void SkillTeam(Studio studio)
    {
        using var game = TestGame.Prepared(TestSave.Settled().AllCreatures(), studio.Setup);
        // The name is set before the stage is entered, so that it is there when the stage opens.
        game.Manager.eventPlanetName = Text.Get("SK_Pool_Properties");
        game.EnterWithTeam(25, OpenBoard, enemy: 5, 2301, 5201, 7201);
        var bot = new Bot(game);
        while (!game.Skills.IsReady(0))
            bot.PlayMove();
        studio.Shoot(game, "skill-team", settle: 3);
    }
}
