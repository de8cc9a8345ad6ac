/*
 * Checks how labels wrap, shrink and read tags, and which characters the fonts can draw. Natural
 * measures a text under TextFit.Grow and serves as the yardstick. Boxed puts a label with a given
 * box into the scene, and the tests compare its TextSize with that yardstick.
 */
namespace Sproutlight.Tests;

public class LabelTests : EngineTest
{
    static Label Boxed(string text, float width, float height, TextFit fit = TextFit.Shrink) =>
        Scene.Add(Node.Of(new Label(text) { FontSize = 50, Fit = fit }).Sized(width, height)).Get<Label>();

    static Vector2 Natural(string text) => Node.Of(new Label(text) { FontSize = 50, Fit = TextFit.Grow }).Size;

    [Theory]
    [InlineData("little green sprout", "little green\nsprout")]
    [InlineData("작고 푸른 새싹들", "작고 푸른\n새싹들")]
    [InlineData("가나다라마바사", "가나다라\n마바사")]
    public void Lines_break_at_spaces_and_inside_a_word_only_when_it_is_too_long(string text, string broken)
    {
        var wanted = Natural(broken);

        // The box is 20 wider than the text broken by hand, so wrapping has to find the same
        // breaks to reach the same size.
        Assert.Equal(wanted, Boxed(text, wanted.X + 20, 0, TextFit.GrowHeight).TextSize);
    }

    [Theory]
    [InlineData(1.1f, 1, false)]
    [InlineData(0.82f, 0.8f, false)]
    [InlineData(0.5f, 0.48f, true)]
    public void A_text_shrinks_to_its_box_and_reports_going_below_reading_size(float room, float scale, bool overflows)
    {
        var natural = Natural("Continue?");

        // Room for 0.82 of the width would allow size 41 of 50, yet 40 is expected; 0.5 would
        // allow 25 and gives 24, which counts as overflowing.
        var label = Boxed("Continue?", natural.X * room, 200, TextFit.ShrinkOneLine);

        Assert.Equal(natural.X * scale, label.TextSize.X, tolerance: 0.1f);
        Assert.Equal(overflows, label.Overflows);
    }

    [Fact]
    public void Tags_take_no_room_and_other_angle_brackets_are_text()
    {
        Assert.Equal(Natural("5 moves"), Natural("<color=#ff0000><b>5</b></color> moves"));
        Assert.Equal(Natural("55") * 2, Natural("<size=100>55</size>"));
        // "big" is no number, so the tag stays as text and its brackets add width.
        Assert.True(Natural("<size=big>").X > Natural("size=big").X);
    }

    [Fact]
    public void A_character_that_the_font_lacks_falls_back_and_one_that_no_font_has_is_reported() =>
        Assert.Equal([0x10FFFD], Fonts.Undrawable("새싹 Sprout é ♥ \U0010FFFD").Select(rune => rune.Value));
}
