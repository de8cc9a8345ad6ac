/*
 * Checks the quest chain both as configuration data and by playing it from a prepared save. The
 * data tests compare the chain with its stages, rewards and conversations; the others log in at a
 * chosen quest and let a Follower, or their own clicks, drive dialogues, town and quest list.
 * Chain and Conversations go through QuestTracker.Instance and are worked out afresh at each use,
 * so a test opens its game before it reads either. Play is judged by the quests in hand, the
 * stored record and what the screen shows.
 */
using static Sproutlight.RequirementQuest;

namespace Sproutlight.Tests;

public class StoryTests
{
    /// <summary>
    /// The order of the configured values counts as the story's order here; the tests that skip to
    /// a quest or stop at one rely on it.
    /// </summary>
    static List<QuestInformation> Chain => [.. QuestTracker.Instance.questConfig.quests.Values];

    /// <summary>
    /// A SelectNPC target is a comma-separated text whose second part is the conversation, so "5,7"
    /// gives 7. Zero stands for no conversation and is dropped at the end, for quests and
    /// DialogueSystem's numbers alike.
    /// </summary>
    static IEnumerable<int> Conversations => Chain
        .SelectMany(quest => quest.target.Where(target => target.requirement == SelectNPC)
            .Select(target => Invariant.Int(target.target.Split(',')[1]))
            .Append(quest.startConversation).Append(quest.endConversation))
        .Concat([DialogueSystem.Opening, DialogueSystem.Arrival, DialogueSystem.SeedPlanted, DialogueSystem.SeedGrown])
            .Where(number => number != 0);

    [Fact]
    public void The_quests_are_one_chain_that_follows_the_stages_to_the_last()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var stages = Chain.SelectMany(quest => quest.target).Where(target => target.requirement == ClearStage)
            .Select(target => Invariant.Int(target.target)).ToList();

        // For ids a, b, c the expected nextQuest values are b, c, 0: the ids are shifted by one
        // place and 0 closes the chain.
        Assert.Equal(Chain.Skip(1).Select(quest => quest.id).Append(0), Chain.Select(quest => quest.nextQuest));
        Assert.All(Chain, quest => Assert.Equal((QuestType.MAIN, 0), (quest.questType, quest.dbindex)));
        Assert.Equal(stages.Order(), stages);
        Assert.All(game.Manager._chapter_list, chapter =>
        {
            Assert.Contains(chapter[^1].id, stages);
            Assert.True(chapter.Count(stage => stages.Contains(stage.id)) >= 4);
        });

        // A quest that ended there would switch off the Next button that brings the gift of ready items.
        Assert.DoesNotContain(101012, stages);
    }

    [Fact]
    public void The_first_chapter_pays_a_seed_of_every_element()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled());
        var seeds = Chain.TakeWhile(quest => quest.id != FirstQuests.Exploration)
            .SelectMany(quest => game.Manager.rewardconfig.rewards[quest.reward].rewards)
                .Where(reward => ItemId.IsSeed(reward.id));

        // Two seeds with the same property count once, so extra seeds do no harm, but a missing
        // element gives fewer than 7.
        Assert.Equal(7, seeds.Select(seed => game.Manager.itemconfig.seedItem[seed.id].property).Distinct().Count());
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Every_conversation_plays_to_its_end_with_texts_that_fit(int language)
    {
        using var game = TestGame.LoggedIn(TestSave.Settled(), new TestSetup { Language = language });
        var host = DialogueManager.Instance;
        var player = host.dialogueSystem;
        // Emptied after login, so that the check at the end sees only assets that went missing
        // while the conversations played.
        game.World.Assets.Missing.Clear();

        foreach (var number in Conversations)
        {
            // Whatever part a conversation has in the chain, it is played as the start
            // conversation of a quest made up here, which lets one loop cover them all.
            host.OpenDialogueForQuest(0, new QuestInformation { startConversation = number, reward = 110001, icon = 1003 },
                conversationswitch: true);
            Assert.True(host.btn_skip.Active, $"{number} cannot be skipped");
            while (player.isActive)
            {
                game.ClickAt(Screen.Size / 2);
                // The text is judged only once the continue button is up and the click guard is
                // off; the click after the checks then asks for the next line.
                game.RunUntil(() => host.btn_continue.Shown && !player.clickGuard);
                var (text, line) = (player.text_Contents, $"{number}:{player.sceneStep}");
                Assert.True(text.Text.Length > 0 && !text.Overflows && !Fonts.Undrawable(text.Text).Any(), line);
                Assert.True(!host.img_namgetag.Shown || player.text_name.Text != "???", line);
                game.ClickAt(Screen.Size / 2);
            }
            game.Manager.go_popupQuest.Node.Hide();
            game.Manager.popup_Blackout.Hide();
            Assert.Equal(DialogueSystem.NormalFontSize * DialogueSystem.PixelsPerFontPoint, player.text_Contents.FontSize);
        }
        Assert.Empty(game.World.Assets.Missing);
    }

    [Fact]
    public void A_player_who_is_ahead_of_the_story_catches_up_quest_by_quest_to_its_end()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(108020).AtQuest(130003));

        new Follower(game) { SkipsConversations = true }.FollowAll();

        Assert.Empty(game.Stored.questprogerrsdata);
        // SkipWhile keeps 130003 itself, so its reward is in the sum. Comparing the sum with the
        // whole stored gold also needs a save that starts with none.
        var paid = Chain.SkipWhile(quest => quest.id != 130003)
            .SelectMany(quest => game.Manager.rewardconfig.rewards[quest.reward].rewards);
        Assert.Equal(paid.Where(reward => reward.id == ItemId.Gold).Sum(reward => reward.quantity), game.Stored.gold);
    }

    [Fact]
    public void The_end_of_the_first_chapter_leads_through_a_first_exploration_to_the_second()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101030).AtQuest(120004));
        var follower = new Follower(game);

        follower.PlayUntil(() => Scene.Name == "Exploration");
        follower.FollowAll(quietSeconds: 3);

        Assert.Equal(("Main", 120005), (Scene.Name, game.Manager.quest[0].id));
    }

    [Fact]
    public void A_talk_in_town_completes_its_quest_and_the_next_is_offered_there()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(103011).AtQuest(130002));
        game.OpenExploration();
        game.OpenTown();
        game.TalkTo(20201);
        List<string> prompts = [];

        new Follower(game) { BeforeAction = prompts.Add }.FollowAll();

        // Distinct keeps the first of each prompt, so this fixes the order in which the steps
        // appear, not how often the follower met them.
        Assert.Equal(["conversation 103003", "complete 130002", "conversation 103004", "accept 130003"], prompts.Distinct());
    }

    [Fact]
    public void An_end_conversation_that_does_not_exist_completes_the_quest_at_the_given_place()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().AtQuest(120002));
        var second = QuestTracker.Instance.questConfig.quests[140001].FreshCopy();
        game.Manager.quest.Add(second);
        game.Record.questprogerrsdata.Add(Json.Write(second));

        DialogueManager.Instance.OpenDialogueForQuest(1, second, conversationswitch: false);

        // Place 1 moves on from 140001 to its next quest, and place 0 is left alone. The dialogue
        // canvas stays closed, as there is no conversation to play.
        Assert.Equal([120002, 140002], game.Manager.quest.Select(quest => quest.id));
        Assert.False(DialogueManager.Instance.canvas_dialogue.Node.Shown);
    }

    [Fact]
    public void A_finished_quests_row_shows_its_conditions_own_progress_and_not_a_full_count()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().AtQuest(120002), new TestSetup { Language = 1 });
        var main = MainManager.Instance;
        game.Click(main.btn_quest);
        game.Click(main.Btn_QuestType[0]);
        main.questmanager.MoveToFirstData();
        game.Step();

        var finished = main.questmanager.verticalScrollList.Rows.Single(row => row.data.quest.id == 110001);
        Assert.True(finished.img_complete.Shown);
        // The row is marked complete, yet its count comes from the condition itself, where
        // progress is 0 of 1.
        Assert.Equal("(0/1)", finished.text_questScore[0].Text);
    }

    [Fact]
    public void The_list_opens_at_the_quest_in_hand_and_its_rows_forget_what_they_showed_before()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().AtQuest(120002));
        var main = MainManager.Instance;
        // The quest gets a second condition: 2 of 5 of an item comes first and its own original
        // condition second, so its row needs two lines.
        game.Manager.quest[0].target = [new() { requirement = GetItem, target = "1", targetquantity = 5, progress = 2 },
            game.Manager.quest[0].target[0]];
        game.Click(main.btn_quest);
        game.Click(main.Btn_QuestType[0]);
        var list = main.questmanager.verticalScrollList;
        var open = list.Rows.Single(row => row.nowQuest.Shown);
        Assert.Equal(120002, open.data.quest.id);
        Assert.Equal([true, true], open.obj_textbox.Select(line => line.Active));
        Assert.False(open.text_questScore[0].Node.Shown);

        // The count was hidden until now; in language 1, and after ResetData fills the rows again,
        // the same progress reads "(2/5)".
        KX_TextManager.Instance.Set_Lang(1);
        main.questmanager.ResetData();
        Assert.True(game.Sees("(2/5)"));
        game.Click(list.Rows.Single(row => row.nowQuest.Shown).Node.FindInChildren<Button>()!);
        Assert.Equal("The Weeping Volcano", main.questmanager.popup_quest.text_title.Text);
        game.ClickKey("Close");

        // The last row is half out of the list, and its button with it.
        var buttons = game.Labels.Where(label => label.Text == Text.Get("DetailInfo")).Select(label => label.Node).ToList();
        Assert.Contains(buttons, button => !HeadlessHost.CanClick(button));
        game.ClickKey("DetailInfo");
        Assert.True(main.questmanager.popup_quest.Node.Shown);
        game.ClickKey("Close");

        // The rows at the top belong to finished quests with one condition, so a second line seen
        // here would be left over from the quest in hand.
        main.questmanager.MoveToFirstData();
        Assert.All(list.Rows, row => Assert.Equal((true, false, false),
            (row.img_complete.Shown, row.outline.Shown, row.obj_textbox[1].Shown)));
    }

    [Fact]
    public void A_quest_done_in_the_garden_says_so_in_its_row_at_once_and_is_paid_on_the_next_return()
    {
        using var game = TestGame.LoggedIn(TestSave.Settled().Cleared(101002).AtQuest(FirstQuests.SecondSeed).Item(1101));
        var main = MainManager.Instance;
        QuestUiMono OpenRow()
        {
            game.Click(main.btn_quest);
            game.Click(main.Btn_QuestType[0]);
            return main.questmanager.verticalScrollList.Rows.Single(row => row.nowQuest.Shown);
        }

        var before = OpenRow();
        Assert.Equal((true, false), (before.obj_inProgress.Active, before.obj_met.Active));
        game.Click(main.ui_quest.Find("Panel/Close")!);
        game.Click(main.btn_seed);
        game.Click(main.seedmanager.list_seed[0]);
        game.Click(main.seedmanager.btn_plantseed);

        var row = OpenRow();
        // Planting marks the quest as met but does not replace it: the row still shows SecondSeed.
        // Completion is looked for only after the restart.
        Assert.Equal((FirstQuests.SecondSeed, false, true), (row.data.quest.id, row.obj_inProgress.Active, row.obj_met.Active));
        Assert.True(game.SeesKey("Quest_Met"));

        game.Restart();
        Assert.True(game.Manager.questCompleteState[FirstQuests.SecondSeed]);
    }
}
