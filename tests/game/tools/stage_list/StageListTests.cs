/*
 * Runs the stage list scene on tables written in the tests and checks the rows, counts, log and
 * scrolling that come of them. Demo puts its lines in place of the scene's table, and Manager
 * finds the one StageScrollManager, whose public data, labels and inputs the tests then read and
 * drive. Clicks, wheel turns and typing go through the simulated game, so their effects are read
 * only after its frames have run.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.StageList;

namespace Sproutlight.Tests;

public class StageListTests
{
    /// <summary>
    /// The lines are joined by line breaks alone, so an empty string stays an empty line and keeps
    /// its place in the file's numbering.
    /// </summary>
    static TestGame Demo(params string[] lines) => DemoScenes.Open(ToolScenes.StageList,
        new TestSetup { Overrides = { [StageScrollManager.Table] = string.Join("\n", lines) } });

    static StageScrollManager Manager(TestGame game) => game.World.Root.AllInChildren<StageScrollManager>().Single();

    static int Shown(Node[] nodes) => nodes.Count(node => node.Shown);

    [Fact]
    public void A_line_becomes_a_row_with_its_number_an_icon_a_quest_and_at_most_three_stars()
    {
        using var game = Demo("0,4,a|b,5,0", "1,0,,1,0", "1,1,a|b|c|d|e|f|g,2,0");
        var rows = Manager(game).verticalScrollList.Rows.ToArray();
        // Both leading numbers count from 0 in the table and from 1 on the row, so 0,4 reads "1 -
        // 5".
        Assert.Equal(("1 - 5", 2, 3), (rows[0].textStageInfoOpened.Text, Shown(rows[0].properties), Shown(rows[0].star)));
        // The quest field of this line is empty and still gives one icon, since splitting an empty
        // text leaves one part.
        Assert.Equal(("2 - 1", 1, 1), (rows[1].textStageInfoOpened.Text, Shown(rows[1].properties), Shown(rows[1].star)));
        // Seven quests fill the icons that a row has; the surplus must not run past the array.
        Assert.Equal(rows[2].properties.Length, Shown(rows[2].properties));
        // The 5 stars of the table are already cut to 3 in the stored item, not only when the row
        // is drawn.
        Assert.Equal(3, Manager(game)._myStructs[0]._starpoint);
    }

    [Fact]
    public void A_malformed_line_is_left_out_with_its_file_line_and_reason_and_the_other_stages_load()
    {
        using var game = Demo("0,0,Fire,1,0", "0,1,Fire,2", "", "0,x,Fire,1,0", "0,3,Water,3,0");
        var manager = Manager(game);
        Assert.Equal([0, 3], manager.dataList.Select(item => item._stage_number));
        Assert.Equal("Data Count : 2", manager.dataCount.Text);
        string[] skipped =
        [
            "TxtData/StageVsScore, line 2: it has only 4 of its 5 fields; the stage is left out.",
            "TxtData/StageVsScore, line 3: it is empty; the stage is left out.",
            "TxtData/StageVsScore, line 4: field 2, \"x\", is not a whole number; the stage is left out.",
        ];
        // Logged holds messages of the whole game, so only those that begin with the table's path
        // are compared, in file order.
        Assert.Equal(skipped, game.Logged.Where(line => line.StartsWith(StageScrollManager.Table, StringComparison.Ordinal)));
        Assert.StartsWith(string.Concat(skipped.Select(line => line + "\n")), manager.logText.Text);
    }

    [Fact]
    public void The_table_fills_the_count_and_the_positions_and_the_buttons_change_them()
    {
        using var game = Demo([.. Enumerable.Range(0, 12).Select(i => $"0,{i},Fire,{i % 4},0")]);
        var manager = Manager(game);
        Assert.Equal("Data Count : 12", manager.dataCount.Text);
        Assert.Equal([.. Enumerable.Range(1, 12).Select(Invariant.Text)], manager.moveDataSelect.Options);

        game.ClickKey("StageList_Insert");
        Assert.Equal(("Data Count : 13", "13"), (manager.dataCount.Text, manager.moveDataSelect.Options[^1]));
        game.ClickKey("StageList_Remove");
        game.ClickKey("StageList_Remove");
        // 13 items less two removals leave 11; the position choices must shrink along with the
        // data.
        Assert.Equal((11, 11, 2), (manager.dataList.Count, manager.moveDataSelect.Options.Count, manager.removeCount));
        game.ClickKey("StageList_Clear");
        // Clearing counts each item it drops as a removal: 2 + 11 = 13.
        Assert.Equal((0, 13, "Data Count : 0"), (manager.dataList.Count, manager.removeCount, manager.dataCount.Text));
        // On an empty list, removing and updating must do nothing, so the count of removals stays
        // at 13.
        game.ClickKey("StageList_Remove");
        manager.Remove_One(0);
        manager.UpdateData_One(0);
        Assert.Equal(13, manager.removeCount);

        game.ClickKey("StageList_Reload");
        // insertCount is a running total that neither clearing nor reloading resets: 12 loaded, 1
        // inserted, 12 loaded again.
        Assert.Equal((12, 12 + 1 + 12), (manager.dataList.Count, manager.insertCount));
    }

    [Fact]
    public void A_reused_row_hides_the_stars_and_icons_of_the_item_it_showed_before()
    {
        // The first twenty items show more icons and stars than the last twenty, so a reused row
        // that only switches parts on would keep stale ones.
        using var game = Demo([.. Enumerable.Range(0, 40).Select(i => i < 20 ? $"0,{i},a|b|c|d,3,0" : $"1,{i},a,0,0")]);
        var list = Manager(game).verticalScrollList;
        // A row exists only for items near the view, so RowOf gives null until item 39 is close;
        // forty turns bound the loop.
        for (var turn = 0; turn < 40 && list.RowOf(39) is null; turn++)
            game.Wheel(HeadlessHost.CentreOf(list.Node), -3);
        game.Step(60);
        var row = list.RowOf(39)!;
        Assert.Equal(("2 - 40", 1, 0), (row.textStageInfoOpened.Text, Shown(row.properties), Shown(row.star)));
    }

    [Fact]
    public void Choosing_a_position_glides_there_over_the_typed_seconds_and_a_bad_time_glides_at_once()
    {
        using var game = Demo([.. Enumerable.Range(0, 30).Select(i => $"0,{i},Fire,1,0")]);
        var manager = Manager(game);
        game.Enter(manager.moveDataTime, "1");
        manager.moveDataSelect.Choose(20);
        game.Run(0.3);
        // At 0.3 s of a one-second glide the list must have left 0 and not yet reached item 20,
        // which lies at 20 * 164 = 3280.
        Assert.InRange(manager.verticalScrollList.View.Offset, 1, 20 * 164 - 1);
        game.Run(1);
        Assert.Equal(20 * 164, manager.verticalScrollList.View.Offset, tolerance: 1);
        Assert.EndsWith("Move to 20\n", manager.logText.Text);

        game.Enter(manager.moveDataTime, "abc");
        manager.moveDataSelect.Choose(2);
        game.Step();
        // One frame is enough here, because a time that cannot be read makes the move immediate.
        Assert.Equal(2 * 164, manager.verticalScrollList.View.Offset, tolerance: 1);
        Assert.EndsWith("Time is not Number\nMove to 2\n", manager.logText.Text);
    }

    /// <summary>
    /// The first three can be read as floating-point values, so parsing alone does not prove a time
    /// usable; -2 and 61 are ordinary numbers outside the accepted range.
    /// </summary>
    [Theory]
    [InlineData("Infinity")]
    [InlineData("1e30")]
    [InlineData("NaN")]
    [InlineData("-2")]
    [InlineData("61")]
    public void A_time_that_is_no_usable_duration_is_reported_and_the_list_goes_there_at_once(string time)
    {
        using var game = Demo([.. Enumerable.Range(0, 30).Select(i => $"0,{i},Fire,1,0")]);
        var manager = Manager(game);
        game.Enter(manager.moveDataTime, time);
        manager.moveDataSelect.Choose(20);
        game.Step();
        Assert.Equal(20 * 164, manager.verticalScrollList.View.Offset, tolerance: 1);
        Assert.EndsWith("Time is not Number\nMove to 20\n", manager.logText.Text);
    }

    [Fact]
    public void A_row_button_gives_the_row_a_length_of_its_own_and_the_next_row_moves()
    {
        using var game = Demo("0,0,a,1,0", "0,1,a,1,0", "0,2,a,1,0");
        var list = Manager(game).verticalScrollList;
        var second = list.RowOf(1)!.Node.AnchoredPosition.Y;
        game.Click(list.RowOf(0)!.Node.Find("Group/Button")!);
        game.Step();
        var length = list.LengthOf(0);
        Assert.InRange(length, 30, 399);
        // Y grows upwards, so a first row that gets 10 longer lowers the second by 10, and a
        // shorter one raises it.
        Assert.Equal(second - (length - StageItem.Length), list.RowOf(1)!.Node.AnchoredPosition.Y, tolerance: 0.01f);
    }
}
