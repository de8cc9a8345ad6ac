/*
 * Drives the debug panel and the speed slider of a running stage. Stage builds a game of 20 moves
 * with the debug switches on, from one of two level texts that share the same open board. The
 * tests press the controls by key or by label, then read the outcome from the stage's fields or
 * from counts of pieces and trails on the board. Each test disposes of its own game.
 */
using static Sproutlight.Tests.StageFixtures;

namespace Sproutlight.Tests;

public class DebugPanelTests
{
    static readonly string MovesLevel = "colorLimit 5\n" + OpenBoard;
    static readonly string TimeLevel = "limitType TIME\nlimit 90\ncolorLimit 5\n" + OpenBoard;

    static TestGame Stage(string level) => TestGame.OnBoard(moves: 20, level, Player(), new TestSetup().WithDebugSwitches());

    static int Bonuses(TestGame game) => game.CountPieces(
        ItemsTypes.MULTICOLOR, ItemsTypes.MARMALADE, ItemsTypes.PACKAGE,
        ItemsTypes.VERTICAL_STRIPED, ItemsTypes.HORIZONTAL_STRIPED);

    static int Trails(TestGame game) => game.World.Root.AllInChildren<TrailEffect>(includeHidden: false).Count;

    [Fact]
    public void Switched_off_the_panel_and_slider_stay_hidden()
    {
        using var game = TestGame.OnBoard(moves: 20, MovesLevel, Player());
        Assert.False(game.Stage.specialBlockTest!.Node.Active);
        Assert.False(game.Stage.speedSlider!.Active);
    }

    [Fact]
    public void On_a_time_level_the_bonus_button_sends_three_trails_a_third_of_a_second_apart()
    {
        using var game = Stage(TimeLevel);
        game.ClickKey("Debug_Bonus");
        List<int> counts = [];
        // The samples fall right after the press, 0.3 s later and 0.6 s later. Trails and pieces
        // are added together, so a trail that has already turned into a piece still counts.
        for (var i = 0; i < 3; i++)
        {
            counts.Add(Trails(game) + Bonuses(game));
            game.Run(0.3);
        }
        game.RunUntilSettled();
        Assert.Equal([1, 2, 3], counts);
        Assert.Equal(3, Bonuses(game));
    }

    [Fact]
    public void On_a_moves_level_each_press_makes_one_to_three_bonus_pieces()
    {
        using var game = Stage(MovesLevel);
        HashSet<int> made = [];
        for (var press = 0; press < 8; press++)
        {
            // Pieces from earlier presses may still be on the board, so each press is measured
            // against the count just before it.
            var before = Bonuses(game);
            game.ClickKey("Debug_Bonus");
            game.Run(1.5);
            game.RunUntilSettled();
            made.Add(Bonuses(game) - before);
        }
        Assert.Subset(new HashSet<int> { 1, 2, 3 }, made);
        // Two different gains within eight presses show that the number varies.
        Assert.True(made.Count > 1);
        Assert.Equal(20, game.MovesLeft);
    }

    [Fact]
    public void The_debug_switch_flips_its_flag_and_label_and_a_type_change_sets_both_back()
    {
        using var game = Stage(MovesLevel);
        game.ClickText(SpecialBlockTest.OpenDebug);
        Assert.True(game.Stage.test_on);
        game.ClickText(SpecialBlockTest.CloseDebug);
        Assert.False(game.Stage.test_on);
        game.ClickText(SpecialBlockTest.OpenDebug);

        // The switch is on here, so the type change has something to turn off.
        game.Piece(4, 4)!.SetType(ItemsTypes.PACKAGE, destroyBlock: false);
        Assert.False(game.Stage.test_on);
        Assert.True(game.Sees(SpecialBlockTest.OpenDebug));
    }

    /// <summary>
    /// Ten times the share is rounded and held at 1 or more: 0.36 gives 3.6, hence 4 and a handle
    /// at 0.4, while 0.03 gives 0.3, which would round to 0 but becomes 1 with the handle at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0.03f, 1, 0.1f)]
    [InlineData(0.36f, 4, 0.4f)]
    [InlineData(0.88f, 9, 0.9f)]
    public void A_click_on_the_slider_sets_the_drop_speed_in_tenths_and_snaps_the_handle(
        float share, int multiplier, float snapped)
    {
        using var game = Stage(MovesLevel);
        var slider = SpeedSlider(game);
        Assert.Equal(1, game.Stage.blockDropSpeedMultiply);
        game.ClickSlider(slider, share);
        Assert.Equal(multiplier, game.Stage.blockDropSpeedMultiply);
        Assert.Equal(snapped, slider.Value, 0.0001f);
    }

    /// <summary>
    /// Value is set directly here, without a click, and the handle then keeps its place unless it
    /// is below 0.1. Ten times 0.25 is 2.5 and goes to 2; ten times 0.35 is 3.5 and goes to 4.
    /// </summary>
    [Fact]
    public void Halves_go_to_the_even_tenth_and_below_one_tenth_the_handle_moves_up()
    {
        using var game = Stage(MovesLevel);
        var slider = SpeedSlider(game);
        (float Value, float Multiplier, float Handle)[] seen = [.. new[] { 0.05f, 0.25f, 0.35f }.Select(value =>
        {
            slider.Value = value;
            return (value, game.Stage.blockDropSpeedMultiply, slider.Value);
        })];
        Assert.Equal([(0.05f, 1, 0.1f), (0.25f, 2, 0.25f), (0.35f, 4, 0.35f)], seen);
    }

    static Slider SpeedSlider(TestGame game) => game.Stage.speedSlider!.Find("SpeedRate")!.Get<Slider>();
}
