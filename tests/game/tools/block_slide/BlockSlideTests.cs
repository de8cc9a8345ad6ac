/*
 * Plays the block-slide demo with presses and drags on a board whose pictures are set beforehand.
 * Slide opens the scene, lays out a board without lines and turns world positions into screen
 * points. The tests then change single blocks, move the pointer or call the line check directly,
 * let game time run, and read step, property and scale from the blocks.
 */
using Sproutlight.Tools;
using Sproutlight.Tools.BlockSlide;
using static Sproutlight.Tools.BlockSlide.Blockk;

namespace Sproutlight.Tests;

public class BlockSlideTests
{
    sealed class Slide : IDisposable
    {
        public readonly TestGame Game = DemoScenes.Open(ToolScenes.BlockSlide);

        public BlockRoot Root => Game.World.Root.AllInChildren<BlockRoot>().Single();

        /// <summary>A board on which no animal has a neighbour of its kind two in a row.</summary>
        public Slide()
        {
            // Neighbouring values differ by 1 along a row and by 2 along a column, modulo 6. Row 0
            // starts 0, 1, 2, 3 and column 0 starts 0, 2, 4, 0, so no line is there to vanish
            // before a test makes one.
            foreach (var block in Root.blocks)
            {
                block.SetImage((Blockk.Property)((block.position.x + 2 * block.position.y) % 6));
                block.vanish_time = -1;
                block.next_step = STEP.IDLE;
            }
            // IDLE is only asked for through next_step; one frame lets the blocks take it over
            // before a test begins.
            Game.Step();
        }

        public BlockControl this[int x, int y] => Root.blocks[x, y];

        public static Vector2 ScreenOf(Vector2 world) => Screen.FromWorld(world);

        public void Drag(int x, int y, Vector2 by) =>
            Game.DragAt(ScreenOf(this[x, y].Node.Position), ScreenOf(this[x, y].Node.Position + by), frames: 4);

        public void Dispose() => Game.Dispose();
    }

    [Fact]
    public void The_grid_is_built_at_start_with_every_block_in_its_cell()
    {
        using var slide = new Slide();
        Assert.Equal(new Vector2(-3.6f, -5.8667f), slide[0, 0].Node.Position, new Near());
        Assert.Equal("block(9 , 9)", slide[9, 9].Node.Name);
        Assert.All(slide.Root.blocks.Cast<BlockControl>(), block => Assert.Equal(STEP.IDLE, block.step));
    }

    [Fact]
    public void Dragging_a_block_past_half_a_cell_swaps_it_with_its_neighbour_and_a_new_line_vanishes_three_seconds_on()
    {
        using var slide = new Slide();
        // Two pandas at (0,5) and (2,5) wait for a third; (1,4) holds one that can slide up into (1,5).
        slide[0, 5].SetImage(Blockk.Property.PANDA);
        slide[2, 5].SetImage(Blockk.Property.PANDA);
        slide[1, 4].SetImage(Blockk.Property.PANDA);
        var above = slide[1, 5].property;
        slide.Drag(1, 4, new(0, 0.6f));
        Assert.Equal((Blockk.Property.PANDA, above), (slide[1, 5].property, slide[1, 4].property));
        Assert.Equal(STEP.SLIDE, slide[1, 4].step);

        // In 0.3 seconds the slide ends and the line is marked; 3 more carry it past the three
        // seconds it takes to vanish.
        slide.Game.Run(0.3);
        Assert.All([slide[0, 5], slide[1, 5], slide[2, 5]], block => Assert.True(block.IsVanishing()));
        slide.Game.Run(3);
        Assert.All([slide[0, 5], slide[1, 5], slide[2, 5]], block => Assert.Equal(STEP.VACANT, block.step));
        Assert.Equal(STEP.IDLE, slide[3, 5].step);
    }

    /// <summary>
    /// 0.05 and 0.3 head for (1, 0) but stop short of half a cell; -0.3 points left, where column 0
    /// has no neighbour.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0)]
    [InlineData(0.3f, 0)]
    [InlineData(-0.3f, 0)]
    public void A_short_drag_or_one_off_the_edge_swaps_nothing_and_the_block_settles_back(float dx, float dy)
    {
        using var slide = new Slide();
        var (first, second) = (slide[0, 0].property, slide[1, 0].property);
        slide.Drag(0, 0, new(dx, dy));
        slide.Game.Step();
        Assert.Equal((first, second), (slide[0, 0].property, slide[1, 0].property));
        Assert.Equal((STEP.IDLE, 0.7f), (slide[0, 0].step, slide[0, 0].Node.Scale.X));
    }

    // Neighbours share an edge, and the first block in the board's order, column by column, takes the press.
    [Theory]
    [InlineData(0, 0, -1, -1, true)]
    [InlineData(9, 9, 1, 1, true)]
    [InlineData(4, 7, 1, 1, true)]
    [InlineData(0, 0, -1.05f, 0, false)]
    [InlineData(9, 9, 0, 1.05f, false)]
    public void A_press_on_the_edge_of_a_block_grabs_it_and_one_past_it_none(int cellX, int cellY, float x, float y, bool grabs)
    {
        using var slide = new Slide();
        var block = slide[cellX, cellY];
        // x and y count in halves of colisionsize: 1 lies right on the edge, and 1.05 is a
        // twentieth of a half beyond it.
        slide.Game.World.Input.Press(Slide.ScreenOf(block.Node.Position + new Vector2(x, y) * colisionsize / 2));
        slide.Game.Step(2);
        Assert.Equal(grabs ? (STEP.GRABBED, 1f) : (STEP.IDLE, 0.7f), (block.step, block.Node.Scale.X));
        Assert.Equal(grabs ? block : null, slide.Root.grabbedblock);
    }

    [Fact]
    public void A_block_that_turns_vacant_while_held_stays_vacant_when_let_go()
    {
        using var slide = new Slide();
        var block = slide[3, 3];
        var at = Slide.ScreenOf(block.Node.Position);
        slide.Game.World.Input.Press(at);
        slide.Game.Step(2);
        // The block runs out of time while the pointer still holds it, as 0.2 seconds cover the
        // 0.1 left. The release must not bring it back to IDLE.
        block.vanish_time = 0.1f;
        slide.Game.Run(0.2);
        Assert.Equal(STEP.VACANT, block.step);
        slide.Game.World.Input.Release(at);
        slide.Game.Step(2);
        Assert.Equal(STEP.VACANT, block.step);
        Assert.Null(slide.Root.grabbedblock);
    }

    [Fact]
    public void A_line_from_column_zero_is_found_from_its_first_block_and_a_vanishing_line_is_not_marked_again()
    {
        using var slide = new Slide();
        foreach (var x in (int[])[0, 1, 2])
            slide[x, 7].SetImage(Blockk.Property.DUCK);
        // Asked from the middle of the three, the check finds nothing. From the first block it
        // marks the line, and a second call reports false because the line is already vanishing.
        Assert.False(slide.Root.CheckConnetion(slide[1, 7]));
        Assert.True(slide.Root.CheckConnetion(slide[0, 7]));
        Assert.False(slide.Root.CheckConnetion(slide[0, 7]));

        foreach (var y in (int[])[2, 3, 4])
            slide[6, y].SetImage(Blockk.Property.BEAR);
        Assert.True(slide.Root.CheckConnetion(slide[6, 2]));
        Assert.False(slide.Root.CheckConnetion(slide[6, 2]));
    }

    sealed class Near : IEqualityComparer<Vector2>
    {
        public bool Equals(Vector2 a, Vector2 b) => Vector2.Distance(a, b) < 0.001f;

        /// <summary>
        /// Vectors that count as equal must have equal hash codes; with a tolerance, one value for
        /// all keeps that rule.
        /// </summary>
        public int GetHashCode(Vector2 value) => 0;
    }
}
