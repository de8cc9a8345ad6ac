/*
 * Checks the shipped level files against the level rules, and the rule checker itself against
 * small levels written as text. Tests over shipped data go through WithLevels, which loads the
 * stages of ShippedStage.All inside a prepared game and hands them over as one list. A fault is a
 * line of text, so a failing test names the stage and what is wrong with it. FaultsOfPlace adds
 * the checks that need the stage's id or folder, which the level file alone cannot answer.
 */
namespace Sproutlight.Tests;

public class ShippedLevelTests
{
    /// <summary>
    /// The lowest stage id at which a level may set isRestrictStage; 103001 itself is allowed,
    /// 102030 is not.
    /// </summary>
    const int FirstRestrictedStage = 103001;

    [Fact]
    public void Every_stage_has_a_level_that_keeps_the_rules() => WithLevels(levels =>
    {
        // Pins 200 story and 35 event levels, so adding or removing one means changing this line.
        // It also keeps the query below from passing on an empty list.
        Assert.Equal((200, 35), (levels.Count(level => !level.Stage.IsEvent), levels.Count(level => level.Stage.IsEvent)));
        Shipped.AssertNone(
            from level in levels
            from fault in LevelRules.FaultsOf(level.File).Concat(FaultsOfPlace(level.Stage, level.File.levelData))
            select $"{level.Stage.Path}: {fault}");
    });

    /// <summary>
    /// Each text gets "goal Fire 9" put before it and must give exactly the one fault named. Cells
    /// are (column, row) from zero at the top left, while boards count from one: the "t" after
    /// "field" is board 2, cell (2,0).
    /// </summary>
    [Theory]
    [InlineData("star2 90\n. . .", "the star scores must rise")]
    [InlineData("goal Dark 9\n. . .", "a goal's colour is never dealt")]
    [InlineData("noRegenLevel\n. . .", "board 1: noRegenLevel needs switchSublevelNoMatch and a next board")]
    [InlineData("enterSquare\n+ _ _\n. . .", "board 1, cell (2,1): nothing refills it")]
    [InlineData("blocks\n. n .", "board 1, cell (1,0): a NullBlock on an enter point never refills")]
    [InlineData("spawner 1 SpawnersType=PACKAGE\nspawners\n. .\n1 .", "board 1, cell (0,1): a spawner sits on an enter point")]
    [InlineData(". . .\nfield\n. . t", "board 2, cell (2,0): a time bomb on a later board ticks from the start")]
    public void A_broken_rule_is_named_with_its_place(string level, string fault)
    {
        using var host = Shipped.Host();
        Assert.Equal([fault], LevelRules.FaultsOf(LevelReader.Read("goal Fire 9\n" + level)));
    }

    /// <summary>
    /// Boards are twins when position, top kind, number of layers and direction agree in each cell.
    /// A difference in spawners or goals alone does not tell them apart.
    /// </summary>
    [Fact]
    public void No_two_boards_share_a_layout() => WithLevels(levels => Shipped.AssertNone(
        from level in levels
        from board in level.File.levelData.fields
        let layout = board.levelSquares.Select(cell => (cell.position, cell.TopKind, cell.blocks.Count, cell.direction))
        group level.Stage by string.Concat(layout) into twins
        where twins.Count() > 1
        select string.Join(" and ", twins)));

    [Fact]
    public void The_story_uses_every_kind_of_block_spawner_goal_and_enemy() => WithLevels(levels =>
    {
        var story = levels.Where(level => !level.Stage.IsEvent).Select(level => level.File).ToList();
        var cells = story.SelectMany(file => file.levelData.fields).SelectMany(board => board.levelSquares).ToList();
        var goals = story.SelectMany(file => file.goals.targets).Select(goal => goal.targetType.GetTarget().name);
        // Levels without an enemy add a 0 here, which does no harm, because this list is just
        // subtracted from the configured enemies.
        var enemies = story.Select(file => file.levelData.enemyId)
            .Concat(EventDungeonTable.Read().SelectMany(dungeon => dungeon.Enemy));
        var blocks = cells.SelectMany(cell => cell.blocks).Select(layer => layer.squareType);
        var spawners = cells.SelectMany(cell => cell.spawners).Select(spawn => spawn.SpawnersType);

        Assert.Empty(Enum.GetValues<SquareTypes>().Except(blocks));
        // Expects exactly None to be left over, so the test also fails if a spawner in the story
        // carries the type None.
        Assert.Equal([Spawners.None], Enum.GetValues<Spawners>().Except(spawners));
        Assert.Empty(TargetEditorScriptable.Load().targets.Select(kind => kind.name).Except(goals));
        Assert.Empty(GameManager.Instance.enemyConfig.enemyData.Keys.Except(enemies));
    });

    static IEnumerable<string> FaultsOfPlace(ShippedStage stage, LevelData level)
    {
        if (level.isEventDungeon != stage.IsEvent)
            yield return "isEventDungeon does not suit its folder";
        if (level.isRestrictStage && stage.Id < FirstRestrictedStage)
            yield return "a player may not own that element yet";
        // An enemyId of 0 means no enemy and is not looked up.
        if (level.enemyId != 0 && !GameManager.Instance.enemyConfig.enemyData.ContainsKey(level.enemyId))
            yield return $"there is no enemy {level.enemyId}";
    }

    /// <summary>
    /// The check has to enumerate its queries before it returns: they read GameManager.Instance,
    /// and the game is disposed right afterwards. A stage that does not load throws with its path
    /// instead of being skipped.
    /// </summary>
    static void WithLevels(Action<List<(ShippedStage Stage, LevelContainer File)>> check)
    {
        var stages = ShippedStage.All;
        using var game = TestGame.Prepared(TestSave.Settled());
        check([.. stages.Select(stage => (stage, LevelContainer.Load(stage.Path) ?? throw new IOException(stage.Path)))]);
    }
}
