/*
 * Runs the quest board on quest lists written by the tests. Quest makes one line of the list,
 * Board puts the lines in place of the list resource and opens the scene, and Cards and Detail
 * find the visible cards and the popup. From there the tests follow a quest through the register
 * that parses it, the card that lists its conditions, and the popup that shows its text and pays
 * its rewards. Timing matters in the popup, because its texts and reward rows appear gradually.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.QuestBoard;

namespace Sproutlight.Tests;

public class QuestBoardTests
{
    /// <summary>
    /// Builds the 16 fields of a quest, separated by slashes, so no argument may contain one.
    /// Within a field, bars separate entries and commas separate the parts of an entry. Entries of
    /// close and values pair up by position: the second condition type takes the second value.
    /// </summary>
    static string Quest(int id, int type, string close, string values, string rewards) =>
        $"{id}/0/{type}/Quest {id}/0123456789/0/0/0/0/{close}/1/{values}/0/{rewards}/0/0";

    /// <summary>
    /// The lines are joined in order, so the line number in an error message is the argument's
    /// position plus one.
    /// </summary>
    static TestGame Board(params string[] quests) => DemoScenes.Open(ToolScenes.QuestBoard,
        new TestSetup { Overrides = { [Quest_ItemList_Register.QuestList] = string.Join("\n", quests) } });

    /// <summary>
    /// Seven quests of alternating type 0 and 1, each with three conditions and two rewards. The
    /// odd number leaves the last line of the board half full.
    /// </summary>
    static readonly string[] Seven = [.. Enumerable.Range(0, 7).Select(i =>
        Quest(1003, i % 2, "Puzzle|StageClear|Encyclopedia", "FireBlock,9|1,2,3|4", "1003,0,200|1001,0,50"))];

    static List<Quest_ScrollViewMulti_ListInfo> Cards(TestGame game) =>
        game.World.Root.AllInChildren<Quest_ScrollViewMulti_ListInfo>(includeHidden: false);

    static Quest_Detail Detail(TestGame game) => game.World.Root.AllInChildren<Quest_Detail>().Single();

    [Fact]
    public void Lines_hold_two_quests_and_a_card_past_the_last_quest_is_hidden()
    {
        using var game = Board(Seven);
        Assert.Equal([0, 1], Cards(game).Take(2).Select(card => card._my_index));
        var list = game.World.Root.AllInChildren<Quest_ItemList_Register>().Single().Node.Get<ScrollView>();
        // Scrolls until the card of the seventh quest exists, giving up after 20 turns; the
        // assertions below then fail if it never came.
        for (var turn = 0; turn < 20 && !Cards(game).Exists(card => card._my_index == 6); turn++)
            game.Wheel(HeadlessHost.CentreOf(list.Node), -3);
        game.Step(30);
        Assert.Contains(Cards(game), card => card._my_index == 4);
        var lastLine = game.World.Root.AllInChildren<Quest_ScrollViewMulti_List>(includeHidden: false)
            .Single(line => line._LineItemList[0]._my_index == 6);
        // Seven quests fill three lines and half of a fourth, so the place beside index 6 has no
        // quest to show.
        Assert.False(lastLine._LineItemList[1].Node.Active);
    }

    [Fact]
    public void A_card_shows_its_type_title_and_one_row_for_each_condition()
    {
        using var game = Board(Quest(1001, 1, "Puzzle|Seed", "WaterBlock,30|Property,Fire,2", "1003,0,1"), Seven[0]);
        var card = Cards(game)[0];
        var contents = card._type_vs_obj[1].Get<Quest_Contents>();
        // The quest type picks which of the card's two layouts is active: 1 here, and 0 for the
        // second card below.
        Assert.True(card._type_vs_obj[1].Active && !card._type_vs_obj[0].Active);
        Assert.Equal(("Quest 1001", "서브"), (contents._QuestName.Text, contents._QuestType.Text));
        Assert.Equal(["물 속성 블록 획득-30개", "블럭속성 - 불 속성 - 2개"],
            contents._Quest_Area.Where(row => row.Node.Active).Select(row => row._Quest.Text));
        Assert.Equal(3, Cards(game)[1]._type_vs_obj[0].Get<Quest_Contents>()._Quest_Area.Count(row => row.Node.Active));
    }

    /// <summary>
    /// A character takes 0.05 s and a reward row 0.5 s, and the first of each is there at once. At
    /// 0.3 s there is still one row; at 0.55 s all ten characters and the second row have arrived.
    /// The condition texts are checked after two more seconds.
    /// </summary>
    [Fact]
    public void The_popup_types_its_texts_and_lays_the_rewards_out_half_a_second_apart()
    {
        using var game = Board(Seven);
        game.Click(Cards(game)[0]);
        var detail = Detail(game);
        Assert.Single(detail._Content.Children);
        Assert.Equal("0", detail._description.Text);
        game.Run(0.3);
        Assert.Single(detail._Content.Children);
        game.Run(0.25);
        Assert.Equal("0123456789", detail._description.Text);
        Assert.Equal(["x200", "x50"], detail._Content.AllInChildren<QuestRewardItem>().Select(row => row._reward_count.Text));
        game.Run(2);
        Assert.Equal("불 속성 블록 획득-9개\n1챕터-2스테이지 클리어-3회 클리어\n도감 꾸미기 - 4개\n", detail._close_values.Text);
        Assert.True(StaticVariables.Dic_Normal_Text_01.ContainsKey("보상"));
    }

    [Fact]
    public void Taking_the_reward_marks_the_quest_and_its_card_opens_no_more()
    {
        using var game = Board(Seven);
        var card = Cards(game)[1];
        game.Click(card);
        game.ClickKey("QuestBoard_Take");
        var register = game.World.Root.AllInChildren<Quest_ItemList_Register>().Single();
        // The mark of 100 lands at the quest's own index, 1, and its neighbours stay 0.
        Assert.Equal([0, 100, 0], register._get_ok.Take(3));
        Assert.False(Detail(game).Node.Active);
        // The popup hides at once, but its reward rows are checked as gone only after another
        // frame.
        game.Step();
        Assert.Empty(Detail(game)._Content.Children);
        Assert.True(card._cover.Active);

        game.Click(card);
        Assert.False(Detail(game).Node.Active);
        Assert.Contains("이미 구매하셨습니다.", game.Logged);
    }

    [Fact]
    public void Without_reward_rows_the_popup_keeps_its_pace()
    {
        using var game = Board(Seven);
        // Set before the click, because the popup is filled from then on. In 1.2 s both reward
        // rows would otherwise have appeared.
        Detail(game)._view_type = 1;
        game.Click(Cards(game)[0]);
        game.Run(1.2);
        Assert.Empty(Detail(game)._Content.Children);
    }

    [Fact]
    public void A_malformed_line_is_left_out_with_its_file_line_and_reason_and_the_other_quests_load()
    {
        using var game = Board(
            Quest(1001, 1, "Puzzle", "WaterBlock,30", "1003,0,1"),
            "1002/0/0/Short",
            Quest(1003, 0, "Seed", "Rarity,Rare,2", "1003,0,2").Replace("1003/0/0/", "gold/0/0/"),
            "",
            Quest(1004, 0, "Seed", "Rarity,Rare,2", "1003,0,2").Replace("1004/0/0/", "1004/0/main/"),
            Quest(1005, 0, "Seed", "Rarity,Rare,2", "1003,0,2"),
            Quest(1006, 0, "Seed", "Rarity,Rare,2", "1003,0,2")[..^2]);
        Assert.Equal(["1001", "1005"], game.World.Root.AllInChildren<Quest_ItemList_Register>().Single()._quest_id);
        Assert.Equal(["Quest 1001", "Quest 1005"], Cards(game).Select(card => card._title_Text));
        string[] skipped =
        [
            "TxtData/QuestList, line 2: it has only 4 of its 16 fields; the quest is left out.",
            "TxtData/QuestList, line 3: the quest id \"gold\" is not a whole number; the quest is left out.",
            "TxtData/QuestList, line 4: it is empty; the quest is left out.",
            "TxtData/QuestList, line 5: the quest type \"main\" is not a whole number; the quest is left out.",
            "TxtData/QuestList, line 7: it has only 15 of its 16 fields; the quest is left out.",
        ];
        Assert.Equal(skipped,
            game.Logged.Where(line => line.StartsWith(Quest_ItemList_Register.QuestList, StringComparison.Ordinal)));
        // The log on the screen holds just the last two of the five messages, while the game's log
        // has them all.
        Assert.Equal(skipped[^2..], game.World.Root.AllInChildren<DemoLog>().Single().Shown);
    }

    [Fact]
    public void The_mail_register_reads_the_quest_list_under_its_own_names()
    {
        using var game = Board(
            Quest(1001, 1, "Puzzle", "WaterBlock,30", "1003,0,1"), Quest(1004, 0, "Seed", "Rarity,Rare,2", "1003,0,2"));
        var mail = new Mail_ItemList_Register();
        // The register is added to the open scene by hand and fills its lists during the next
        // frame, from the same overridden resource.
        game.World.Root.Adopt(new Node("Mail").With(mail));
        game.Step();
        Assert.Equal(["1001", "1004"], mail._Mail_id);
        Assert.Equal([1, 0], mail._Mail_type);
        Assert.Equal(["1003,0,1", "1003,0,2"], mail._reward_list);
    }

    [Fact]
    public void A_long_quest_with_twelve_rewards_fits_its_card_and_scrolls_in_its_popup()
    {
        var title = "The longest journey through every garden of the seven planets and back";
        var description = string.Concat(Enumerable.Repeat("Plant, water and wait for the sprouts to bloom. ", 12));
        var rewards = string.Join("|", Enumerable.Range(0, 12).Select(i => $"1003,0,{1000 + i}"));
        // The builder has a fixed title and description, so both are swapped in the finished line.
        var quest = Quest(1001, 0, "Puzzle|StageClear|Encyclopedia", "LightBlock,999|12,0,99|99999", rewards)
            .Replace("/Quest 1001/0123456789/", $"/{title}/{description}/");
        using var game = Board(quest, Seven[0]);
        var card = Cards(game)[0]._type_vs_obj[0].Get<Quest_Contents>();
        Assert.Matches("^The longest journey.*…$", card._QuestName.Text);
        Assert.DoesNotContain(Blemishes.Of(game), blemish => blemish.Contains("overflows"));

        game.Click(Cards(game)[0]);
        // Waits for 12 reward rows and 576 characters: 6 s, 28.8 s and one spare second.
        game.Run(12 * 0.5 + description.Length * 0.05 + 1);
        var detail = Detail(game);
        Assert.Equal((description, 12), (detail._description.Text, detail._Content.Children.Count));
        Assert.StartsWith("The longest", detail._title_Text.Text);
        Assert.DoesNotContain(Blemishes.Of(game), blemish => blemish.Contains("overflows"));
        // An offset above 0 means that the part is longer than its view and can be scrolled.
        Assert.All([detail._description.Node, detail._Content],
            part => Assert.True(part.FindInParents<ScrollView>()!.MaxOffset > 0));
    }
}
