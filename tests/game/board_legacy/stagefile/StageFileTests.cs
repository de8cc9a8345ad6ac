/*
 * Checks how stage files are named, read, laid over a board and validated. The early tests call
 * StageFiles, StageInfo and StageOverrides with small hand-made input, while the later ones load
 * shipped files and hold them to content rules, with MostThatCanBeRemoved giving the highest
 * target a goal may ask for. Tests that load assets open a HeadlessHost or a TestGame first.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class StageFileTests
{
    /// <summary>
    /// Names without their folder; the content test puts "Stage/" in front. The list is kept by
    /// hand, so a file is held to the content rules only once it is named here.
    /// </summary>
    static readonly string[] Shipped = ["stage0001", "stage101008", "stage101009", "stage101010", "stage101011", "stage101012"];

    /// <summary>
    /// Both ends of the range count as inside: 101001 and 110000 get paths of their own, while
    /// 101000 and 110001, one step outside, get stage0001. No host is open, so this pins the naming
    /// and not whether a file exists.
    /// </summary>
    [Theory]
    [InlineData(101000, "Stage/stage0001")]
    [InlineData(101001, "Stage/stage101001")]
    [InlineData(110000, "Stage/stage110000")]
    [InlineData(110001, "Stage/stage0001")]
    public void A_stage_outside_the_earlier_range_plays_the_first_file(int stageId, string path) =>
        Assert.Equal(path, StageFiles.PathOf(stageId));

    [Fact]
    public void A_selected_stage_without_a_file_plays_the_first_file_and_says_so()
    {
        // 101013 lies inside the range, so PathOf names a path of its own for it; the fallback
        // checked here therefore happens when the file is loaded.
        using var game = TestGame.InGame2(101013);
        game.RunUntilGame2Opens();
        var first = StageReader.LoadStage(Assets.Text(StageFiles.Fallback))!;
        Assert.Equal(first.quests.Select(quest => quest.clearType), game.Game2.quests.Select(quest => quest.clearType));
        Assert.Equal(first.LimitedTurn, game.Game2.m_Stage!.LimitedTurn);
        // The log has to name the path that was asked for, not the fallback that was read in its
        // place.
        Assert.Contains(game.Logged, line => line.Contains("\"Stage/stage101013\""));
    }

    [Fact]
    public void The_stored_top_row_comes_first()
    {
        // A board of 2 by 3 needs six cells and five are given. Row 1 reads the first three; row 0
        // reads the rest, where column 2 falls past the end and reads as 0. Reading tolerates the
        // gap, but DoValidation returns false.
        var stage = new StageInfo { row = 2, col = 3, cells = [1, 1, 2, 0, 1] };
        Assert.Equal([1, 1, 2, 0, 1, 0],
            [.. from r in new[] { 1, 0 } from c in Enumerable.Range(0, 3) select stage.GetCellType(r, c)]);
        Assert.False(stage.DoValidation());
    }

    [Fact]
    public void Overrides_name_lists_of_cells_and_skip_what_they_cannot_read()
    {
        using var host = new HeadlessHost();
        // Each cell is row:col and a dash joins cells. In "1:1--x" the empty part and the "x" are
        // dropped without losing the cell before them.
        Assert.Equal([new(5, 2), new(4, 3)], StageFiles.Positions("5:2-4:3").ToList());
        Assert.Equal([new BlockPos(1, 1)], StageFiles.Positions("1:1--x").ToList());
    }

    [Fact]
    public void An_obstacle_on_a_cell_that_an_empty_piece_has_taken_is_skipped()
    {
        using var host = new HeadlessHost();
        var board = BareBoard.Of("W e A");
        // The first entry hits the empty cell (0, 1) and is logged and skipped; the second must
        // still be applied. Its hp of 0 gives an obstacle with durability 1.
        StageOverrides.Apply(board, [],
        [
            new() { blockpositionid = "0:1", obstacletype = Obstacle.BOX, hp = 0 },
            new() { blockpositionid = "0:2", obstacletype = Obstacle.ICE, hp = 0 },
        ]);
        Assert.Null(board.blocks[0, 1]);
        Assert.Equal((BlockType.ObstacleBlock, 1), (board.blocks[0, 2]!.type, board.blocks[0, 2]!.durability));
        Assert.Contains(host.Logged, line => line.Contains("(row = 0, col = 1)"));
    }

    /// <summary>
    /// The upper sketch row is row 1. Fire laid on (1, 2) of "F F W E" would make three in a row,
    /// so one dealt block changes colour. In the second case fire on (0, 2) would close a square of
    /// four, which counts as a match too. In the last, "F A F" lines up nothing and no block
    /// changes.
    /// </summary>
    [Theory]
    [InlineData("F F W E / A W A W", "1:2", 1)]
    [InlineData("W F F E / A F W W", "0:2", 1)]
    [InlineData("F F W E / A W A W", "1:2-1:3", 2)]
    [InlineData("F A W E / A W A W", "1:2", 0)]
    public void A_chained_piece_laid_beside_dealt_blocks_of_its_colour_opens_no_line(string sketch, string cells, int recoloured)
    {
        // The blocks of the sketch stand for the dealt ones: only the cells named here are laid over them.
        using var host = new HeadlessHost();
        var board = BareBoard.Of(sketch.Replace(" / ", "\n"));
        // Colours are stored in the array's row-by-row order, and the count below pairs block i
        // with entry i, so the board has to be walked in the same way both times.
        var before = board.blocks.Cast<Block>().Select(block => block.property).ToList();
        var chained = new SelectedBlockType
        {
            blockpositionid = cells, blocktype = BlockType.ElementBlock, BlockQuestType = BlockQuestType.NONE,
            Property = Property.fire, chain = ChainLayerBlock.HP1,
        };
        StageOverrides.Apply(board, [chained], []);
        var laid = StageFiles.Positions(cells).Select(cell => board.blocks[cell.row, cell.col]!).ToList();
        Assert.All(laid, block => Assert.Equal((Property.fire, 1), (block.property, block.m_nChainDurability)));
        var changed =
            board.blocks.Cast<Block>().Where((block, i) => !laid.Contains(block) && block.property != before[i]).Count();
        Assert.Equal((recoloured, false), (changed, board.UpdateAllBlocksMatchedStatus(false, Swipe.NA)));
    }

    [Fact]
    public void Every_shipped_stage_reads_whole_and_keeps_to_the_content_rules()
    {
        using var host = new HeadlessHost();
        var kinds = new HashSet<StageClearType>();
        foreach (var name in Shipped)
        {
            var stage = StageReader.LoadStage(Assets.Text("Stage/" + name))!;
            Assert.True(stage.DoValidation(), name);
            // A board of 81 cells must draw from exactly six kinds of block, any other size from
            // exactly five.
            Assert.Equal(stage.row * stage.col == 81 ? 6 : 5, stage.Weights.Count(weight => weight > 0));
            Assert.DoesNotContain(stage.Weights, weight => weight < 0);
            Assert.InRange(stage.quests.Length, 1, 4);
            Assert.DoesNotContain(stage.quests, quest => quest.clearType == StageClearType.NONE || quest.targetQuantity < 1);
            Assert.DoesNotContain(stage.selectedObstacleProperty, entry => entry.obstacletype is Obstacle.GUM or Obstacle.CHAIN);
            var cells = stage.selectedBlockProperty.Select(entry => entry.blockpositionid)
                .Concat(stage.selectedObstacleProperty.Select(entry => entry.blockpositionid));
            // A piece or obstacle may be laid only on a cell of type 1, so an entry naming a hole
            // fails here.
            Assert.All(cells.SelectMany(StageFiles.Positions), cell => Assert.Equal(1, stage.GetCellType(cell.row, cell.col)));
            // A hole stops the refill of the cells below it.
            for (var r = 1; r < stage.row; r++)
                for (var c = 0; c < stage.col; c++)
                    Assert.False(stage.GetCellType(r, c) == 0 && stage.GetCellType(r - 1, c) != 0,
                        $"{name} has a hole above ({r - 1}, {c})");
            kinds.UnionWith(stage.quests.Select(quest => quest.clearType));
            Assert.All(stage.quests, quest =>
                Assert.True(quest.targetQuantity <= MostThatCanBeRemoved(stage, quest.clearType), $"{name}: {quest.clearType}"));
        }
        // The goal kinds gathered over the shipped stages must cover the whole enum but its lowest
        // value, NONE. A new kind of goal therefore needs a shipped stage that uses it.
        Assert.Equal(Enum.GetValues<StageClearType>().Skip(1), kinds.Order());
        var showcase = StageReader.LoadStage(Assets.Text("Stage/stage101012"))!;
        Assert.Contains(showcase.selectedBlockProperty, entry => entry.BlockQuestType == BlockQuestType.CLEAR_ALL);
        Assert.Equal([Obstacle.ICE, Obstacle.BOX], showcase.selectedObstacleProperty.Select(entry => entry.obstacletype).Order());
        Assert.Equal([BlockType.ElementBlock, BlockType.SpecialBlock, BlockType.OBJECT, BlockType.Thicket],
            showcase.selectedBlockProperty.Select(entry => entry.blocktype).Distinct().Order());
        Assert.True(showcase.selectedBlockProperty.Any(entry => entry.chain > 0)
            && showcase.selectedBlockProperty.Any(entry => entry.ice > 0)
            && showcase.selectedBlockProperty.Any(entry => entry.box > 0));
    }

    [Fact]
    public void Every_shipped_stage_file_passes_the_check_that_the_scene_makes()
    {
        using var host = new HeadlessHost();
        Assert.NotEmpty(Game2Stage.All);
        // Read gives null for a file it accepts. Comparing the LogText puts the reason for a
        // refusal into the failure message.
        Assert.All(Game2Stage.All, stage =>
            Assert.Null(StageFileCheck.Read(HeadlessHost.Resources.Text(stage.Path, "txt"), out _)?.LogText));
    }

    /// <summary>What the pieces laid on the board can give: these goals have no other source.</summary>
    static int MostThatCanBeRemoved(StageInfo stage, StageClearType goal)
    {
        // Counts cells, not entries: one entry with "1:1-1:2" gives two.
        int Cells(IEnumerable<string> ids) => ids.Sum(id => StageFiles.Positions(id).Count());
        var pieces = stage.selectedBlockProperty;
        var obstacles = stage.selectedObstacleProperty;
        // A box goal counts boxed pieces plus the cells of every obstacle entry, whatever its
        // type. Goals that fall to the last arm have no ceiling here, so any target passes.
        return goal switch
        {
            StageClearType.IceObstacleBlock => Cells(pieces.Where(entry => entry.ice > 0).Select(entry => entry.blockpositionid)),
            StageClearType.ChainObstacleBlock =>
                Cells(pieces.Where(entry => entry.chain > 0).Select(entry => entry.blockpositionid)),
            StageClearType.BoxObstacleBlock => Cells(pieces.Where(entry => entry.box > 0).Select(entry => entry.blockpositionid))
                + Cells(obstacles.Select(entry => entry.blockpositionid)),
            StageClearType.ObjectBlock =>
                Cells(pieces.Where(entry => entry.blocktype == BlockType.OBJECT).Select(entry => entry.blockpositionid)),
            StageClearType.AllSpecialBlock =>
                Cells(pieces.Where(entry => entry.BlockQuestType == BlockQuestType.CLEAR_ALL)
                    .Select(entry => entry.blockpositionid)),
            _ => int.MaxValue,
        };
    }

    /// <summary>
    /// Letters beyond ASCII are accepted. Refused are names with a path separator, names that start
    /// with a dot and the empty name.
    /// </summary>
    [Theory]
    [InlineData("stage7", true)]
    [InlineData("봄_숲", true)]
    [InlineData("../x", false)]
    [InlineData("a/b", false)]
    [InlineData("..", false)]
    [InlineData(".hidden", false)]
    [InlineData("", false)]
    public void The_editor_saves_under_a_plain_file_name_only(string name, bool taken) =>
        Assert.Equal(taken, StageController.IsPlainFileName(name));
}
