/*
 * Checks how TouchEvaluator turns a drag into a direction: by the quarter its angle falls in, or
 * none when it is too short.
 */
using Sproutlight.BoardLegacy;

namespace Sproutlight.Tests;

public class SwipeDirectionTests
{
    // Drags in board units, where a cell is one: the cut to whole degrees puts 44.9 to the right and 45 up.
    [Theory]
    [InlineData(0.2f, 0, Swipe.NA)]
    [InlineData(0, -0.2f, Swipe.NA)]
    [InlineData(0.21f, 0, Swipe.RIGHT)]
    [InlineData(1, 1, Swipe.UP)]
    [InlineData(-1, 1, Swipe.LEFT)]
    [InlineData(-1, -1, Swipe.DOWN)]
    [InlineData(1, -1, Swipe.RIGHT)]
    [InlineData(0, -0.5f, Swipe.DOWN)]
    [InlineData(-0.5f, 0, Swipe.LEFT)]
    public void A_drag_turns_into_the_direction_of_its_quarter_and_a_short_one_into_none(float x, float y, Swipe expected) =>
        Assert.Equal(expected, TouchEvaluator.EvalSwipeDir(Vector2.Zero, new Vector2(x, y)));

    /// <summary>
    /// The fraction is dropped, not rounded: 134.99 counts as 134 and is still up, while 135.5
    /// counts as 135 and is left.
    /// </summary>
    [Theory]
    [InlineData(44.9f, Swipe.RIGHT)]
    [InlineData(134.99f, Swipe.UP)]
    [InlineData(135.5f, Swipe.LEFT)]
    [InlineData(314.9f, Swipe.DOWN)]
    [InlineData(359.9f, Swipe.RIGHT)]
    public void An_angle_counts_by_its_whole_degrees(float degrees, Swipe expected)
    {
        var radians = degrees * MathF.PI / 180;
        Assert.Equal(expected, TouchEvaluator.EvalSwipeDir(Vector2.Zero, new Vector2(MathF.Cos(radians), MathF.Sin(radians))));
    }

    /// <summary>
    /// The drag is 0.2 long, as 0.12 and 0.16 are the short sides of a right triangle, so the limit
    /// itself is still too short.
    /// </summary>
    [Fact]
    public void A_drag_too_short_has_no_angle() =>
        Assert.Equal(-1, TouchEvaluator.EvalDragAngle(Vector2.Zero, new Vector2(0.12f, 0.16f)));
}
