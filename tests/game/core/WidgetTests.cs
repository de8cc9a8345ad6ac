/*
 * Checks small widgets and helpers one at a time: two layouts, a weighted picker, percentage
 * chances, a spark that flies to a counter, and skins on a rig. Each test that needs a scene makes
 * its own host and disposes it, so no scene is shared between tests. On a HeadlessHost the world
 * is entered before any node is added or any chance is drawn.
 */
namespace Sproutlight.Tests;

public class WidgetTests
{
    /// <summary>Each cell's left and top edge in a box 400 wide, in cells of 100.</summary>
    static string Cells(CellLayout layout, int count)
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        var box = Scene.Add(Node.Of(layout).Sized(400, 200).With(Enumerable.Range(0, count).Select(_ => new Node())));
        // Turns a cell's centre back into its left and top edge: a centre at (50, -50) reads
        // "0,0". Y is negated because it falls down the box, and the invariant format keeps the
        // decimal point whatever the machine's culture.
        return string.Join(' ', box.Children.Select(cell => FormattableString.Invariant(
            $"{cell.AnchoredPosition.X / 100 - 0.5f},{-cell.AnchoredPosition.Y / 100 - 0.5f}")));
    }

    /// <summary>
    /// Seven cells in four columns leave a row of three, 300 wide in 400, which starts at 50, hence
    /// 0.5. A single cell is centred both ways: 1.5 across and 0.5 down.
    /// </summary>
    [Theory]
    [InlineData(7, "0,0 1,0 2,0 3,0 0.5,1 1.5,1 2.5,1"), InlineData(8, "0,0 1,0 2,0 3,0 0,1 1,1 2,1 3,1")]
    [InlineData(1, "1.5,0.5")]
    public void A_grids_last_row_is_centred_on_its_own(int count, string expected) =>
        Assert.Equal(expected,
            Cells(new GridLayOutGroupExtend { constraint = Constraint.FixedColumnCount, constraintCount = 4 }, count));

    /// <summary>
    /// Children alternate between the rows. Five make a row of three from 0.5 and a row of two from
    /// 1; four make two rows of two, both from 1.
    /// </summary>
    [Theory]
    [InlineData(5, "0.5,0 1,1 1.5,0 2,1 2.5,0"), InlineData(4, "1,0 1,1 2,0 2,1"), InlineData(2, "1,0.5 2,0.5")]
    public void A_zigzag_staggers_its_second_row_only_when_it_is_shorter(int count, string expected) =>
        Assert.Equal(expected, Cells(new ZigzagGridLayoutGroup(), count));

    /// <summary>
    /// The running sums are 1, 3 and 10, and a value equal to a sum belongs to the next entry.
    /// Values below zero fall to the first entry, those from the total upwards to the last.
    /// </summary>
    [Theory]
    [InlineData(-1, 'a'), InlineData(0.99, 'a'), InlineData(1, 'b'), InlineData(3, 'c'), InlineData(10, 'c'), InlineData(99, 'c')]
    public void A_picker_walks_its_weights_in_order(double value, char expected)
    {
        var picker = new WeightedRandomPicker<char>();
        picker.Add(('a', 1), ('b', 2), ('c', 7));
        Assert.Equal(expected, picker.GetRandomPick(value));
    }

    [Fact]
    public void A_picker_refuses_what_would_spoil_it_and_follows_changes()
    {
        var picker = new WeightedRandomPicker<char>(randomSeed: 1);
        Assert.Throws<InvalidOperationException>(() => picker.GetRandomPick());
        Assert.Throws<ArgumentException>(() => picker.Add(('a', 1), ('b', 1), ('a', 5)));
        Assert.Throws<ArgumentException>(() => picker.Add('c', 0));
        Assert.Throws<ArgumentException>(() => picker.Remove('c'));
        // The repeated 'a' left its first weight standing and the refused 'c' added nothing, so
        // the sum is 1 + 1. With 'b' at 3 its share becomes 3 / 4.
        Assert.Equal(2, picker.SumOfWeights);
        picker.ModifyWeight('b', 3);
        Assert.Equal(0.75, picker.GetNormalizedWeight('b'));
    }

    [Fact]
    public void Certain_and_impossible_chances_are_just_that()
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        Assert.All(Enumerable.Range(0, 1000), _ =>
            Assert.True(ChanceMaker.GetThisChanceResult_Percentage(100) && !ChanceMaker.GetThisChanceResult_Percentage(0)));
    }

    [Fact]
    public void A_spark_reaches_its_counter_which_swells_once()
    {
        using var host = new HeadlessHost();
        host.World.Enter();
        var counter = Scene.Add(Node.Of(new TransScale()).At(5, 5));
        var spark = Scene.Add(new Node()).Add(new MoveSoul());

        spark.Move(counter, seedsocket: 0);

        host.RunUntil(() => counter.Scale.X > 1.2f, timeout: 0.5);
        host.Run(0.1);
        Assert.Equal((Vector2.One, false), (counter.Scale, spark.Exists()));
    }

    [Fact]
    public void A_figure_wears_the_skins_it_has_and_reports_the_others()
    {
        using var host = Shipped.Host();
        host.ExpectError("skin not found");
        var rig = new Rig(Assets.Rig("Character/Tavo"));
        Scene.Add(Node.Of(rig).With(new RigSkinApplicator { skinEntries = ["11004", "Cape", "21001"] }));

        host.Step();

        // The missing "Cape" is skipped without stopping the entry after it.
        Assert.Equal(["11004", "21001"], rig.Skins);
        Assert.Contains("Error: skin not found, skinName: Cape", host.Logged);
    }
}
