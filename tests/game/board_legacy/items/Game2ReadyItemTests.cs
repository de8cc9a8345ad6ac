/*
 * Checks the items that are armed before a stage: what they change when it opens, and when they
 * are spent. Armed prepares the save, arms the items, provides the stage file and only then loads
 * the scene, so that the stage starts with them. The tests then run until endgame is false and
 * some steps longer, because the items take effect after the scene has loaded. The last test arms
 * its item on the panel of a retry instead.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class Game2ReadyItemTests
{
    /// <summary>Four elements only, none of them in line.</summary>
    const string FourElements = """
        F W A E F
        A E F W A
        W F E A W
        E A W F E
        F W A E F
        """;

    static TestGame Armed(TestSave save, float[] weights, params int[] items) =>
        Armed(save, TestGame.OneFireMove, weights, items);

    /// <summary>
    /// The flags and the stage file must be set before the stage is selected and loaded. An item's
    /// flag is at its id less 101, so 103 is at index 2. The caller disposes the game.
    /// </summary>
    static TestGame Armed(TestSave save, string board, float[] weights, params int[] items)
    {
        var game = TestGame.Prepared(save.Selected(Game2Fixtures.Stage));
        foreach (var item in items)
            game.Manager.readyItemActive[item - 101] = true;
        StageFiles.Provide(StageFiles.PathOf(Game2Fixtures.Stage),
            StageText.Write(board, 20, [(StageClearType.FireBlock, 10)], weights));
        game.Manager.SelectStage(Game2Fixtures.Stage);
        game.World.LoadScene(Scenes.Game2);
        game.Step(2);
        return game;
    }

    /// <summary>
    /// With 2 owned, 20 turns become 23 and 1 item is left. Armed but not owned, the item gives
    /// nothing and no use is recorded.
    /// </summary>
    [Theory]
    [InlineData(2, "23", 1)]
    [InlineData(0, "20", 0)]
    public void The_armed_add_turn_item_gives_three_turns_and_is_spent_in_the_record_when_there_is_one(
        int owned, string turns, int left)
    {
        using var game = Armed(TestSave.Settled().NoPartner().Item(101, owned), [10, 10, 10, 10, 10, 0, 0], 101);
        // The scene is loaded but the item has not worked yet, so the turns are still those of the
        // stage file.
        Assert.Equal("20", game.Game2Hud.text_turn.Text);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.Step(60);

        Assert.Equal(turns, game.Game2Hud.text_turn.Text);
        Assert.Equal(left, game.Manager.CountOf(101));
        Assert.Equal(left, game.Stored.gameItemInventory[game.Manager.itemconfig.gameitem[101].index]);
        Assert.Equal(owned - left, game.Stored.accumulatedData.use_addturn_item);
        // A restart reads the record again, which shows that the spent item was saved and not only
        // counted down in memory.
        game.Restart();
        Assert.Equal(left, game.Manager.CountOf(101));
    }

    [Fact]
    public void The_special_items_mark_each_block_before_it_turns()
    {
        using var game = Armed(TestSave.Settled().NoPartner().Item(102, 1).Item(103, 1), [10, 10, 10, 10, 10, 0, 0], 102, 103);
        var marks = new List<Vector2>();
        var plainWhenMarked = true;
        // The watcher is attached before the stage opens, so that it sees the first step on which
        // a mark appears. Later steps skip a place already noted, as its block may have turned by
        // then.
        game.Stepped += () =>
        {
            foreach (var player in game.World.Root.AllInChildren<EffectPlayer>())
                if (player.Node.Name == EffectCatalog.Aim + "(Copy)" && !marks.Contains(player.Node.Position))
                {
                    marks.Add(player.Node.Position);
                    var block = game.Game2.m_Stage!.blocks.Cast<Block?>()
                        .First(block => block?.blockObj?.Position == player.Node.Position);
                    // One block that no longer has its basic sprite makes this false for good,
                    // whatever the later marks show.
                    plainWhenMarked &= block!.m_BlockBehaviour!.m_SpriteRenderer.Sprite
                        == block.m_BlockBehaviour.m_BlockConfig.basicBlockSprites[(int)block.breed];
                }
        };
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.RunUntilGame2Settled();
        game.Step(30);

        var specials = game.Game2.m_Stage!.blocks.Cast<Block?>().Where(block => block?.type == BlockType.SpecialBlock)
            .Select(block => block!.blockObj!.Position);
        // Marks come in order of appearance and specials in board order, so both are sorted by
        // place before they are compared.
        static IEnumerable<Vector2> Sorted(IEnumerable<Vector2> places) =>
            places.OrderBy(place => place.X).ThenBy(place => place.Y);
        Assert.Equal(Sorted(specials), Sorted(marks));
        Assert.True(plainWhenMarked, "a block had turned before its mark");
    }

    [Fact]
    public void The_special_items_are_spent_only_when_they_find_a_block_to_change()
    {
        // Only grass, light and dark are drawn, and no piece of theirs is on the board: nothing may change.
        var save = TestSave.Settled().NoPartner().Item(102, 2).Item(103, 2);
        using var game = Armed(save, FourElements, [0, 0, 0, 0, 10, 10, 10], 102, 103);
        game.RunUntil(() => !game.Game2.endgame, 5);
        game.RunUntilGame2Settled();

        Assert.Equal((2, 2), (game.Manager.CountOf(102), game.Manager.CountOf(103)));
        Assert.DoesNotContain(game.Game2.m_Stage!.blocks.Cast<Block?>(), block => block?.type == BlockType.SpecialBlock);

        // The same save on a board with drawn colours is the counterpart: here the items find
        // blocks, and one of each is spent.
        using var spending = Armed(save, [10, 10, 10, 10, 10, 0, 0], 102, 103);
        spending.RunUntil(() => !spending.Game2.endgame, 5);
        spending.RunUntilGame2Settled();
        spending.Step(30);
        Assert.Equal((1, 1), (spending.Manager.CountOf(102), spending.Manager.CountOf(103)));
        var kinds = spending.Game2.m_Stage!.blocks.Cast<Block?>().Where(block => block?.type == BlockType.SpecialBlock)
            .Select(block => block!.questType).Order().ToArray();
        Assert.Contains(BlockQuestType.CLEAR_CIRCLE, kinds);
        Assert.Contains(BlockQuestType.CLEAR_LAZER, kinds);
        Assert.Equal(3, kinds.Length);
    }

    [Fact]
    public void An_item_armed_on_the_stage_panel_that_a_retry_opens_is_spent_on_the_next_play()
    {
        // One turn cannot remove the 10 fire that the goal asks for, so the move ends in a game
        // over, from which the retry is opened.
        var save = TestSave.Settled().NoPartner().Cleared(StageId.ReadyItemsUnlock).Item(101, 2);
        using var game = Game2Fixtures.Open(turns: 1, fire: 10, save);
        game.MakeTheFireMove();
        game.RunUntilShown(hud => hud.UI_gameOver);
        game.ClickKey("Stage_Retry");
        var panel = game.Game2Hud.stageInfomationPopupMono!;
        game.RunUntil(() => panel.Node.Active, 2);

        game.Click(panel.itemSlots[0]);
        Assert.True(game.Manager.readyItemActive[0]);
        // The retry builds a new stage controller, so a changed reference tells that the scene has
        // been loaded again.
        var played = game.Game2;
        game.Click(panel.btn_gameStart);
        game.RunUntil(() => game.Game2 != played, 5, "with the stage played again");
        game.Step(2);
        game.RunUntilGame2Opens();
        game.Step(60);

        // The stage's single turn and the item's three make 4.
        Assert.Equal("4", game.Game2Hud.text_turn.Text);
        Assert.Equal(1, game.Stored.gameItemInventory[game.Manager.itemconfig.gameitem[101].index]);
    }
}
