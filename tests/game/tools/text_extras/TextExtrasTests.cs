/*
 * Checks KX_TextUtility's helpers for numbers, text, times, angles, random draws and nodes against
 * worked examples. One Utility serves all the tests. Plain conversions are called directly, while
 * tests that log errors, draw at random, read the clock or build nodes first launch a game, whose
 * disposal fails the test on an unexpected logged error.
 */
namespace Sproutlight.Tests;

public class TextExtrasTests
{
    static readonly KX_TextUtility Utility = new();

    /// <summary>
    /// Letters start at a million here, so 999,999 stays whole. Trailing zeros are dropped, and the
    /// largest ulong, about 18.447 of its unit, rounds to 18.45.
    /// </summary>
    [Theory]
    [InlineData(0ul, "0")]
    [InlineData(999_999ul, "999999")]
    [InlineData(1_000_000ul, "1M")]
    [InlineData(1_234_567ul, "1.23M")]
    [InlineData(1_500_000_000ul, "1.5G")]
    [InlineData(ulong.MaxValue, "18.45F")]
    public void Large_numbers_take_a_letter_with_two_decimals(ulong number, string text) =>
        Assert.Equal(text, Utility.GetDigitToAlph(number, isUpper: true));

    /// <summary>
    /// This form starts at a thousand and keeps one decimal. The unit is chosen before rounding:
    /// 999999 is 999.999 thousands, which rounds to 1000K and does not move up to 1M. Negative
    /// input gives 0.
    /// </summary>
    [Theory]
    [InlineData("999", "999")]
    [InlineData("1000", "1K")]
    [InlineData("1234", "1.2K")]
    [InlineData("1234567", "1.2M")]
    [InlineData("999999", "1000K")]
    [InlineData("-5", "0")]
    [InlineData("0", "0")]
    public void Numbers_as_text_take_a_letter_with_one_decimal(string number, string text) =>
        Assert.Equal(text, Utility.GetDigitToAlphabetic(number, isUpper: true));

    [Fact]
    public void Units_follow_the_case_asked_for() =>
        Assert.Equal(("1.23m", "1.2k"), (Utility.GetDigitToAlph(1_234_567, false), Utility.GetDigitToAlphabetic(1234ul, false)));

    /// <summary>
    /// A placeholder has three fields, and the last picks the form: 0 gives a percentage, 1 a plain
    /// number, and an unknown one, such as 9, nothing. In the last case the first opening brace
    /// pairs with the first closing one, so the body is "a{3,7,1" and the final brace is left over.
    /// </summary>
    [Theory]
    [InlineData("{3,7,0} and {3,7,1}", "300% and 3")]
    [InlineData("{3,7,2}", "0%")]
    [InlineData("{9,1,1}", "0")]
    [InlineData("{-4,1,1} {2,1,9}", "0 ")]
    [InlineData("{x}", "!!!!!ERROR[x]!!!!!")]
    [InlineData("{3,7}", "!!!!!ERROR[3,7]!!!!!")]
    [InlineData("{3,a,1}", "!!!!!ERROR[3,a,1]!!!!!")]
    [InlineData("open { without end", "open { without end")]
    [InlineData("} before {3,7,1", "} before {3,7,1")]
    [InlineData("{a{3,7,1}}", "0}")]
    public void Placeholders_are_filled_and_unpaired_braces_stay(string text, string filled)
    {
        using var game = TestGame.Launch();
        // Without this, a row whose malformed placeholder is logged as an error would fail when
        // the game is disposed.
        game.ExpectError("Convert_Text_Value [");
        Assert.Equal(filled, Utility.StringProcess_Logic(text));
    }

    /// <summary>
    /// 3725 s is 1 h, 2 min and 5 s. The minutes form never carries into hours, giving 62:05, and a
    /// part that needs more than two digits widens.
    /// </summary>
    [Theory]
    [InlineData(3725, "01:02:05", "62:05")]
    [InlineData(360_000, "100:00:00", "6000:00")]
    [InlineData(3600, "01:00:00", "60:00")]
    public void Times_have_two_digits_a_part(int seconds, string hours, string minutes) =>
        Assert.Equal((hours, minutes), (Utility.GetHourIntToString(seconds), Utility.GetMinIntToString(seconds)));

    [Theory]
    [InlineData(0, "0")]
    [InlineData(-3, "0")]
    [InlineData(999, "999")]
    [InlineData(1_234_567, "1,234,567")]
    public void Thousands_are_grouped_by_commas(long number, string text) =>
        Assert.Equal(text, Utility.GetThousandCommaText(number));

    [Fact]
    public void Small_conversions_and_angles()
    {
        // The 9 must be gone afterwards: the list is emptied before it is filled, and "x" is
        // skipped.
        List<int> list = [9];
        Utility.SplitStringToList("3-x-12", list);
        Assert.Equal([3, 12], list);
        Assert.Equal((true, false, 1, 0),
            (Utility.GetIntToBool(1), Utility.GetIntToBool(2), Utility.GetBoolToInt(true), Utility.GetBoolToInt(false)));
        // Right asks for a negative x and left for a positive one; both inputs start with the
        // other sign.
        Assert.Equal((-2f, 2f), (Utility.GetFlipX(2, isRight: true), Utility.GetFlipX(-2, isRight: false)));
        // The heights 0 and 9 differ but do not affect the angle, which is in degrees, whereas the
        // next call takes radians.
        Assert.Equal(180, Utility.GetAngleXZ(new(1, 0, 4), new(5, 9, 4)), 0.001f);
        Utility.GetPosByAngleDistance(new(1, 2, 3), MathF.PI / 2, 2, out var position);
        Assert.Equal(new Vector3(1, 2, 5), position, new Vector3Tolerance());
        // The body is all but the first element, so an empty list and a list of one both give
        // nothing.
        Assert.Empty(Utility.GetBody([]));
        Assert.Empty(Utility.GetBody([7]));
        Assert.Equal([2, 3], Utility.GetBody([1, 2, 3]));
    }

    /// <summary>
    /// The maximum is exclusive. In the first and third cases the count equals the size of the
    /// range, so every value must be drawn exactly once.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 5)]
    [InlineData(4, 3, 9)]
    [InlineData(0, 2, 2)]
    public void Random_draws_are_distinct_and_keep_to_their_range(int count, int min, int max)
    {
        using var game = TestGame.Launch();
        for (var run = 0; run < 20; run++)
        {
            var drawn = Utility.GetRandomInt(count, min, max);
            Assert.Equal(count, drawn.Distinct().Count());
            Assert.All(drawn, value => Assert.InRange(value, min, max - 1));
        }
        // One more than the range holds cannot be distinct: 3 to 9 has six values, so asking for
        // seven must throw.
        Assert.Throws<ArgumentOutOfRangeException>(() => Utility.GetRandomInt(max - min + 1, min, max));
    }

    [Fact]
    public void Session_tags_are_letters_and_digits_then_the_clock()
    {
        using var game = TestGame.Launch();
        var tag = Utility.GetSessionStr(400);
        Assert.All(tag[..400], letter => Assert.True(letter is >= 'A' and <= 'Z' or >= '0' and <= '9'));
        // No frame runs between the two readings, so the simulated clock still shows the
        // millisecond that the tag ends with.
        Assert.Equal(Invariant.Text(Clock.Now.Millisecond), tag[400..]);
        Assert.Equal("", Utility.GetSessionStr(0));

        var log = Utility.GetSessionForLog(6, "run-");
        Assert.Matches("^run-[A-Z]{6}[0-9]+$", log);
        Assert.EndsWith(Invariant.Text((int)(Clock.UtcNow - DateTime.UnixEpoch).TotalSeconds), log);
        Assert.Equal("", Utility.GetSessionForLog(0, "run-"));
    }

    // The draws run from 0 to 1 with both ends, and a draw of 1 must still give a letter or a digit.
    [Theory]
    [InlineData(0f, 0f, '0')]
    [InlineData(0.49f, 1f, '9')]
    [InlineData(0.5f, 0f, 'A')]
    [InlineData(1f, 1f, 'Z')]
    [InlineData(1f, 0.999f, 'Z')]
    public void A_session_character_keeps_to_its_letters_and_digits_at_both_ends_of_the_draw(float coin, float pick, char letter)
    {
        // The coin chooses digits below 0.5 and letters from 0.5 up; the pick then chooses within
        // that group.
        Assert.Equal(letter, KX_TextUtility.SessionLetter(coin, pick));
        Assert.Equal('Z', KX_TextUtility.Capital(1));
    }

    [Fact]
    public void The_layer_of_a_whole_tree_changes_its_hidden_parts_too()
    {
        using var game = TestGame.Launch();
        var root = Node.Of(new Box(), "Root").With(Node.Of(new Box(), "Child").With(Node.Of(new Box(), "Hidden").Hidden()));
        Scene.Add(root);
        Utility.ChangeLayersRecursively(root, (int)SortingLayer.UI);
        // Three entries are expected, so the search itself must include the root and the hidden
        // grandchild.
        Assert.Equal([SortingLayer.UI, SortingLayer.UI, SortingLayer.UI], root.AllInChildren<Graphic>().Select(box => box.Layer));
    }

    [Fact]
    public void Stopping_the_conversation_players_routines_stops_its_typing()
    {
        const string Line = "0|0|10001|0|0|0|10001|1|0|안녕하세요, 작은 씨앗|Hi";
        var setup = new TestSetup { Overrides = { [DialogueSystem.ScriptFolder + "999999"] = Line } };
        using var game = TestGame.LoggedIn(TestSave.Settled(), setup);
        DialogueManager.Instance.TestDialogue();
        // The time must leave the line half typed. Had typing finished by then, the text would
        // stay the same even if the routine had not been stopped.
        game.Run(0.16);
        var player = DialogueManager.Instance.dialogueSystem;
        var typed = player.text_Contents.Text;
        Assert.NotEqual("", typed);
        Utility.All_Stop_Coroutines(player.Node);
        game.Run(1);
        Assert.Equal(typed, player.text_Contents.Text);
    }

    sealed class Vector3Tolerance : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.0001f;

        /// <summary>
        /// Vectors within the tolerance count as equal and must share a hash code, which only a
        /// constant guarantees.
        /// </summary>
        public int GetHashCode(Vector3 value) => 0;
    }
}
