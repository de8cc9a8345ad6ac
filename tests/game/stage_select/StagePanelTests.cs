/*
 * Tests the panel that presents a stage, both in the garden, where Selection opens it, and inside
 * a running stage, where OpenStageInformation does. The garden tests press the ready item slots
 * and compare the manager's armed flags with the stored diamonds and stock. The tests inside a
 * stage look at the goal, the title, the gift of items, the choice of partner and the way out.
 * Each test builds its own save and game, so none depends on another.
 */
using static Sproutlight.Tests.Selection;

namespace Sproutlight.Tests;

public class StagePanelTests
{
    /// <summary>
    /// Past stage 1-12, which opens the ready items.
    /// </summary>
    static TestSave Unlocked() => TestSave.Settled().Cleared(101014);

    [Fact]
    public void Ready_items_are_locked_until_the_twelfth_stage_is_cleared_and_say_so()
    {
        // 101011 is one stage short of 1-12. The item is in stock, so the press is refused for the
        // lock and not for want of an item.
        using var game = AtStagePanel(TestSave.Settled().Cleared(101011).Item(101));
        game.Click(Panel.itemSlots[0]);
        Assert.True(game.SeesKey("Not_yet_available") && game.Sees(Text.Get("Toast_OpensAfterStage", "1-12")));
        Assert.False(game.Manager.readyItemActive[0]);
    }

    [Fact]
    public void An_item_is_bought_unarmed_armed_by_a_press_and_disarmed_by_closing()
    {
        using var game = AtStagePanel(Unlocked().Diamonds(free: 500, paid: 150));
        var armed = game.Manager.readyItemActive;
        game.Click(Panel.itemSlots[2]);
        game.ClickText("600");
        // The price of 600 takes the 500 free diamonds first and the other 100 from the paid 150,
        // which leaves 50.
        Assert.Equal((0, 50, 1), (game.Stored.free_dia, game.Stored.dia, game.Stored.gameItemInventory[2]));
        Assert.Equal("50", MainManager.Instance.text_dia.Text);
        Assert.False(armed[2]);

        // The same slot now has stock, so this press arms the item where the first one offered it
        // for sale.
        game.Click(Panel.itemSlots[2]);
        Assert.True(armed[2]);
        game.ClickKey("Back");
        game.Click(MainManager.Instance.btn_play);
        Assert.False(armed[2]);

        // With 50 diamonds left, a price of 400 leads to the shop popup; neither diamonds nor
        // stock may change.
        game.Click(Panel.itemSlots[0]);
        game.ClickText("400");
        Assert.True(MainManager.Instance.popupGoToShop.Active);
        Assert.Equal((50, 0), (game.Manager.ReturnDia(), game.Manager.CountOf(101)));
    }

    [Fact]
    public void A_timed_item_stays_armed_until_its_time_is_up()
    {
        using var game = AtStagePanel(Unlocked());
        var (slot, armed) = (Panel.itemSlots[1], game.Manager.readyItemActive);
        // Together the two grants last about 75 minutes. The slot shows +60:00 while more than an
        // hour is left, 13:5x after 61 minutes, and nothing once another 14 have passed.
        game.Manager.SetIncreaseItems("123,1");
        game.Manager.SetIncreaseItems("121,1");
        // An item armed by time needs no press, and neither this press nor closing the panel may
        // disarm it.
        game.Click(slot);
        game.ClickKey("Back");
        Assert.Equal((true, "+60:00"), (armed[1], slot.timeFrameText.Text));

        game.Idle(TimeSpan.FromMinutes(61));
        Assert.StartsWith("13:5", slot.timeFrameText.Text);
        game.Idle(TimeSpan.FromMinutes(14));
        Assert.False(armed[1] || slot.timeFrame.Shown);
    }

    [Fact]
    public void A_stage_that_bans_ready_items_ignores_presses_on_them()
    {
        // Slot 0 has stock and slot 1 has none, so without the ban one press would arm an item and
        // the other would open the purchase panel. The asserts rule out both.
        using var game = AtStagePanel(Unlocked().Item(101),
            Story.WithLevel(15, "readyItemRestrict\n" + SampleLevels.WonInOneMove));
        game.Click(Panel.itemSlots[0]);
        game.Click(Panel.itemSlots[1]);
        Assert.False(game.Manager.readyItemActive[0] || Panel.panel_BuyItem.Shown);
    }

    [Theory]
    [InlineData("SugarSquare")]
    [InlineData("JellyBlock")]
    [InlineData("SolidBlock")]
    [InlineData("WireBlock")]
    [InlineData("IceBlock")]
    [InlineData("BushBlock")]
    [InlineData("Marshmello")]
    [InlineData("Cake")]
    [InlineData("ObstacleChain")]
    [InlineData("Apple")]
    [InlineData("BigBlock2y2")]
    public void A_block_goal_shows_the_amount_that_the_stage_will_ask_for(string kind)
    {
        // One board serves every kind and only the goal line changes.
        using var game = TestGame.OnBoard(moves: 20, $"""
            goal {kind}
            blocks
            _  .  .  .  .  .  .
            .  .  .  .  .  .  .
            .  .  .  .  .  .  .
            h  c  i2 i  k  a2 a
            g2 gx x3 b  s2 C3 #
            Qg Qg s  C  .  .  .
            Qg Qg .  .  .  .  .
            """);
        // The expected amount comes from the stage's own counter, not from a number written here,
        // so the board can be redrawn without touching the assert.
        var asked = game.Stage.levelData.TargetCounters[0].GetCount();
        game.Stage.OpenStageInformation(false);
        Assert.Equal($"x {asked}", game.Stage.stageInfomationPopupMono.goalSlots[0].text_quest.Text);
    }

    [Fact]
    public void The_panel_in_the_stage_names_the_stage_and_its_planet_in_plain_english()
    {
        using var game = TestGame.OnBoard(moves: 20, SampleLevels.Board, setup: new TestSetup { Language = 1 });
        game.Stage.OpenStageInformation(false);
        var title = game.Stage.stageInfomationPopupMono.text_planet.Text;
        Assert.StartsWith("Stage 1-", title);
        // The garden's panel puts two spaces before the planet in English; this one must not.
        Assert.DoesNotContain("  ", title);
    }

    [Theory]
    [InlineData(0, " "), InlineData(1, "  ")]
    public void The_gardens_panel_sets_the_planet_two_spaces_off_in_english_only(int language, string gap)
    {
        using var game = AtStagePanel(TestSave.Settled(), new TestSetup { Language = language });
        // Chapters count from 1 and planet names from 0, hence the minus one.
        var planet = game.Manager.explorationConfig.PlanetName(StageId.Chapter(game.Record.selectstage_stage_id) - 1);
        Assert.EndsWith(gap + planet, Panel.text_planet.Text);
        // Ending with the gap and not holding one space more pins the gap to its exact width.
        Assert.DoesNotContain(" " + gap + planet, Panel.text_planet.Text);
    }

    [Fact]
    public void Going_on_to_the_thirteenth_stage_shows_it_and_gives_three_of_each_item()
    {
        // The cleared flag is what makes the gift of items due on the way to stage 13.
        var save = TestSave.Settled().Cleared(101011).With(record => record.tutorialClear[TutorialFlag.ReadyItems] = false);
        // An amount as odd as 77 shows that the panel presents the thirteenth stage and not the
        // one just won.
        using var game = TestGame.InStage(101012, save, Story.WithLevel(13, "goal Water 77\n" + SampleLevels.Board));
        game.MatchFiresAndSettle();
        game.CloseReward();
        game.ClickKey("Next");

        var popup = game.Stage.stageInfomationPopupMono;
        Assert.True(game.Sees("1-13") && game.Sees("x 77"));
        Assert.All(popup.itemSlots, slot => Assert.Equal(("3", true), (slot.quantity.Text, slot.countFrame.Active)));

        // With the flag set, opening the panel again must not add to the three items.
        game.Record.tutorialClear[TutorialFlag.ReadyItems] = true;
        game.Stage.OpenStageInformation(false);
        Assert.Equal(3, game.Manager.CountOf(101));
    }

    [Fact]
    public void The_first_partner_can_be_picked_inside_the_stage_while_its_quest_is_open()
    {
        using var game = TestGame.InStage(101020, TestSave.Settled().NoPartner().AtQuest(FirstQuests.Partner), Story);
        game.Stage.OpenStageInformation(false);
        var creatures = game.Stage.stageInfomationPopupMono.selectCreatureManager;
        game.Click(creatures.partnerSlot);
        game.Pick(creatures.selectCreatureMono, GameManager.FirstPartner);
        game.ClickKey("OK");

        // Starting again replaces the level manager, so the old one is kept to tell when the new
        // attempt has taken over.
        var failed = game.Stage;
        game.ClickKey("Start_Game");
        game.RunUntil(() => LevelManager.Current != failed);
        // Reads the stored record, so the pick must have been saved and not just shown.
        Assert.Equal((GameManager.FirstPartner, 4), (game.Stored.equipmentdata[3], game.Stored.stemina));
    }

    [Fact]
    public void Closing_the_panel_of_a_lost_stage_leaves_the_stage()
    {
        using var game = TestGame.InStage(101020, setup: Story);
        game.Stage.GiveUp();
        game.Stage.OpenStageInformation(false);
        // Close is found by its path of node names; renaming a node on that path breaks this test.
        game.Click(game.Stage.stageInfomationPopupMono.Node.Find("Ready/Group/Panel/Close")!);
        game.RunUntilScene("Main");
        Assert.Equal(4, game.Manager.stemina);
    }
}
