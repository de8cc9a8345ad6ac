/*
 * Checks where rows, grids, nested columns and recycling lists put their children. Each test hangs
 * its nodes under the canvas that the constructor adds to the scene, changes something, and steps
 * the world so that layout runs before positions are read. Positions are centres measured from the
 * parent's middle, or from the top for list rows, with y pointing up. The list tests put a
 * RecyclingList inside a ScrollView, whose height decides how many rows are needed.
 */
namespace Sproutlight.Tests;

public class LayoutTests : EngineTest
{
    readonly Node canvas;

    public LayoutTests() => canvas = Scene.Add(Node.Of(new Canvas()));

    static Node Block(float width, float height) => new Node().Sized(width, height);

    [Fact]
    public void A_row_closes_up_around_a_hidden_child_and_fits_its_content()
    {
        var layout = new LineLayout(Axis.Horizontal, gap: 10) { Padding = new(5), FitsWidth = true };
        var row = canvas.Adopt(Node.Of(layout).Sized(0, 100).With(Block(100, 50), Block(40, 50), Block(60, 50)));
        // The width is 5 + 100 + 10 + 40 + 10 + 60 + 5 = 230, so content starts at -110 and the
        // first centre is -110 + 50 = -60.
        Assert.Equal([-60, 20, 80], row.Children.Select(child => child.LocalPosition.X));

        row.Children[1].Hide();
        Step();

        // Without the middle child one gap goes too: 5 + 100 + 10 + 60 + 5 = 180, and content
        // starts at -85.
        Assert.Equal((180, -35, 55), (row.Width, row.Children[0].LocalPosition.X, row.Children[2].LocalPosition.X));
    }

    [Fact]
    public void A_grid_fills_row_by_row_from_the_top_left()
    {
        var layout = new GridLayout(columns: 2, cell: new(100, 50), gap: new(20, 10)) { FitsWidth = true, FitsHeight = true };

        var grid = canvas.Adopt(Node.Of(layout).With(Block(1, 1), Block(1, 1), Block(1, 1)));

        // Two columns make 220 and two rows 110, so the centres lie 60 and 30 from the middle; the
        // third child opens the second row.
        Assert.Equal([new(-60, 30), new(60, 30), new(-60, -30)], grid.Children.Select(child => child.LocalPosition));
    }

    [Fact]
    public void A_growing_label_deep_in_nested_columns_is_laid_out_before_that_frame_is_drawn()
    {
        var label = new Label("one") { Fit = TextFit.GrowHeight };
        var nest = Node.Of(label).Sized(300, 0);
        for (var depth = 0; depth < 7; depth++)
            nest = Node.Of(new LineLayout(Axis.Vertical) { FitsHeight = true }).With(nest, Block(10, 10));
        canvas.Adopt(nest);
        Step();

        label.Text = "one\ntwo\nthree";

        // The check runs inside the draw callback of the very step that follows the text change,
        // so a layout that needs another frame per level would fail. Each of the 7 columns adds
        // one block 10 high, hence 70.
        World.Step(draw: () => Assert.Equal(label.Node.Height + 70, nest.Height, tolerance: 0.01f));
        Assert.True(label.Node.Height > 3 * label.FontSize);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(3)]
    public void A_list_of_ten_thousand_makes_only_the_rows_in_view_and_fills_them_rightly(int lanes)
    {
        var made = 0;
        var list = new RecyclingList<int, Label>(new(200, 84), MakeRow, (row, item, _) => row.Text = $"{item}") { Lanes = lanes };
        canvas.Adopt(Node.Of(new ScrollView(Axis.Vertical, new Node())).Sized(700, 1000).With(list));
        list.SetItems(Enumerable.Range(0, 10_000));

        // The jumps go to the middle, the last item, near the top and far down again, so rows have
        // to be refilled in both directions.
        foreach (var index in (int[])[5000, 9999, 17, 9000])
        {
            list.CentreOn(index);
            Step();
            Assert.Equal($"{index}", list.RowOf(index)?.Text);
            Assert.True(list.Node.Contains(list.RowOf(index)!.Node.Position));
        }
        // About 12 rows of 84 fit into a height of 1000, and the count is taken after all four
        // jumps, so rows must be reused and not made anew for each place.
        Assert.InRange(made, 10 * lanes, 12 * lanes);

        list.SetItems([7, 8]);
        Step();
        // Rows left over from the long list must not turn up in the scene with old texts.
        Assert.Equal(["7", "8"], Scene.FindAll<Label>().Select(row => row.Text).Order());

        Node MakeRow()
        {
            made++;
            return Node.Of(new Label());
        }
    }

    [Fact]
    public void A_list_takes_items_in_and_out_and_a_resized_row_pushes_the_rows_after_it()
    {
        var list = new RecyclingList<string, Label>(new(200, 100), () => Node.Of(new Label()), (row, item, _) => row.Text = item)
        {
            Gap = 10, Margin = 0,
        };
        canvas.Adopt(Node.Of(new ScrollView(Axis.Vertical, new Node())).Sized(300, 1000).With(list));
        list.SetItems(["a", "b", "c"]);
        list.Insert(1, "new");
        Step();
        Assert.Equal(["a", "new", "b", "c"], list.Rows.Select(row => row.Text));
        list.RemoveAt(0);
        Step();
        Assert.Equal(["new", "b", "c"], list.Rows.Select(row => row.Text));

        list.Resize(0, 300);
        Step();
        // Row 0 is 300 high with its centre at -150; row 1 starts after the gap at -310, so its
        // centre is -360. The content is 300 + 100 + 100 plus two gaps of 10.
        Assert.Equal((300f, -150f, -360f), (list.RowOf(0)!.Node.Height, list.RowOf(0)!.Node.AnchoredPosition.Y,
            list.RowOf(1)!.Node.AnchoredPosition.Y));
        Assert.Equal(520, list.View.Content.Height);
    }

    [Fact]
    public void A_timed_scroll_to_an_item_glides_there_over_its_seconds()
    {
        var list = new RecyclingList<int, Label>(
            new(200, 100), () => Node.Of(new Label()), (row, item, _) => row.Text = $"{item}")
        {
            Gap = 0, Margin = 0,
        };
        canvas.Adopt(Node.Of(new ScrollView(Axis.Vertical, new Node())).Sized(300, 500).With(list));
        list.SetItems(Enumerable.Range(0, 50));
        list.StartAt(20, seconds: 1, Ease.Linear);
        Step(30);
        // Item 20 starts at 20 * 100 = 2000, so half the glide is 1000. One frame of sixty moves
        // about 33, which the tolerance of 40 just covers.
        Assert.Equal(1000, list.View.Offset, tolerance: 40);
        Step(36);
        Assert.Equal(2000, list.View.Offset);
        Assert.Equal("20", list.RowOf(20)?.Text);
    }
}
