/*
 * Checks how level texts are read, refused, copied and started. LevelReader.Read parses a text
 * directly, while LevelContainer.Provide puts one under a path, from which goals can be looked up
 * later. Tests that need only the reader or the container launch a bare game first; the last two
 * start a board from a sketch. Copies are compared with the file they came from, because a play
 * must not change what the next play reads.
 */
namespace Sproutlight.Tests;

public class LevelFileTests
{
    [Theory]
    [InlineData("limit many\n. .", "line 1: \"many\" is not a whole number")]
    [InlineData(". .\nlimt 3 4", "line 2: \"limt\" is no setting")]
    [InlineData("goal Nothing 3\n. .", "line 1: unknown goal")]
    [InlineData("limit 3", "a board needs at least one grid")]
    [InlineData(". .\n. Z", "line 2: cell (1,1): unknown mark \"Z\"")]
    [InlineData("blocks\n. x4", "cell (1,0): SolidBlock takes 1 to 3 layers")]
    [InlineData("blocks\nB B\nB .", "cell (0,0): the block 'B' needs its letter on (1,1)")]
    [InlineData(". .\n. .\nblocks\n. .", "the \"blocks\" grid has 1 rows")]
    [InlineData("spawners\n7 .", "no \"spawner 7\" line")]
    [InlineData("colorProb 0 0 0 0 0 0 0\n. .", "at least one colour")]
    [InlineData("direction\n> v\n^ <", "cell (0,0): its pieces would fall in a circle")]
    [InlineData("teleport\na\n.\nA", "would fall in a circle")]
    [InlineData("teleport\nA .", "needs exactly one 'a'")]
    [InlineData("teleport\nA a\nblocks\n. _", "its teleport leads off the board")]
    public void A_level_that_cannot_be_played_is_refused_with_its_place(string text, string reason)
    {
        using var game = TestGame.Launch();
        var message = Assert.Throws<InvalidDataException>(() => LevelReader.Read(text, "Levels/Level_7")).Message;
        // The message must name the file first and then the reason, so that a designer can find
        // the spot.
        Assert.StartsWith("Levels/Level_7", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void A_file_holds_several_boards_and_a_play_changes_only_its_own_copy()
    {
        using var game = TestGame.Launch();
        var file = LevelContainer.Provide("Levels/Level_87", """
            isEventDungeon
            goal Water 12 NotFinishUntilMoveOut // shown first
            blocks
            Hg H  g2x
            field
            bombTimer 11
            . _
            . .
            """);
        var play = file.levelData.DeepCopyForPlay(3);
        // Changes the copy before the checks below, so a shared field would show up as 1 instead
        // of 11 in the file.
        play.GetField(1).bombTimer = 1;

        Assert.Equal(("Level 3", false), (play.Name, play.isEventDungeon));
        Assert.Equal(11, file.levelData.fields[1].bombTimer);
        // A cell is an entrance if no cell lies above it: (0,0) is one, the missing (1,0) is not,
        // and (1,1) under that hole is one again.
        Assert.Equal([true, false, false, true], play.fields[1].levelSquares.Select(cell => cell.enterSquare));
        // Cell 1 says only H, yet it must point back to (0,0), where Hg begins the block that
        // covers both.
        Assert.True(play.fields[0].levelSquares[1].blocks[1] is { anotherSquare: true, rotate: true, originalPos: (0, 0) });
        var goals = LevelContainer.LoadGoals("Levels/Targets/TargetLevel87")!;
        // The goal has to come through although a remark follows it on its line.
        Assert.True(goals.targets is [{ NotFinishUntilMoveOut: true, CountDrawer.count: 12 }]);
    }

    [Fact]
    public void A_copy_of_any_shipped_level_is_the_level_whole_and_shares_nothing_that_play_can_change()
    {
        using var game = TestGame.Launch();
        var number = 1;
        // Goes up from level 1 until a number has no file; the count is checked afterwards so that
        // the test cannot pass by reading next to nothing.
        for (; LevelContainer.Load(number) is { } file; number++)
        {
            // The goal kinds and the catalogue that lists them stay the game's, and so do pictures and templates.
            CopyGuard.AssertCopied(file.levelData, file.levelData.DeepCopy(number), ["isEventDungeon", "targetEditorArray"],
                typeof(TargetContainer), typeof(TargetEditorScriptable), typeof(Sprite), typeof(Template));
        }
        Assert.True(number > 100, $"only {number - 1} levels were read");
    }

    [Fact]
    public void An_event_stages_goal_path_leads_to_its_level_file()
    {
        using var game = TestGame.Launch();
        const string Day = "Levels_EventDungeon/0.DayOfWeek/1.Monday";
        var file = LevelContainer.Provide(Day + "/Level/Level_1012001", "goal Fire 3\n. .");
        // The goal path differs in its folder and in the prefix of its name; only the number
        // 1012001 ties the two together. It must yield the very goals object of the file, not an
        // equal one.
        Assert.Same(file.goals, LevelContainer.LoadGoals(Day + "/Target/TargetLevel1012001"));
    }

    [Fact]
    public void A_designed_board_without_a_move_is_recoloured_and_keeps_its_pieces_marked()
    {
        using var game = TestGame.OnBoard(25, "W A E G\nE G W A\nW A E G\nE G W A");

        Assert.True(AI.THIS.CheckPossibleCombineNoMatch(game.Board));
        // Recolouring to make a move possible must not wipe the mark that designed pieces carry.
        Assert.All(game.Board.GetItems(), piece => Assert.True(piece.tutorialItem));
    }

    [Theory]
    [InlineData("F F F W\nW A E A\nA W A E")]
    [InlineData(". .")]
    public void A_board_that_cannot_be_cleared_of_matches_or_given_a_move_still_starts(string board)
    {
        // The first board has three F in a row from the start, and the second has two cells, too
        // few for a match of three. Both must start anyway and leave a line in the log rather than
        // throw.
        using var game = TestGame.OnBoard(25, board);
        Assert.Contains(game.Logged, line => line.Contains("starts with a ready match or without a move"));
    }
}
