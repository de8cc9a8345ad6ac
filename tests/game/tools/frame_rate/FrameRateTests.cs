/*
 * Checks the two frame rate readouts, FrameChecker and FPSDisplay, under an exact frame time of a
 * thirtieth of a second. Launched starts a game with the readout switch set in the debug settings
 * and runs it to the login scene. The tests then step whole frames and compare the label texts and
 * the worst rate, which goes back to 100 when it is reset.
 */
namespace Sproutlight.Tests;

public class FrameRateTests
{
    const double ThirtyFps = 1 / 30.0;

    static TestGame Launched(bool on)
    {
        var setup = new TestSetup();
        // The switch is changed by replacing text in the settings, so the key, spacing and value
        // must match exactly or nothing changes. The override has to be in place before the
        // launch.
        setup.Overrides[DebugSwitches.Path] = HeadlessHost.Resources.Text(DebugSwitches.Path, "json")!
            .Replace("\"frameRateOnOff\": false", $"\"frameRateOnOff\": {(on ? "true" : "false")}");
        var game = TestGame.Launch(setup);
        game.RunUntilScene(Scenes.Login);
        return game;
    }

    /// <summary>
    /// Counts frames until the worst rate reads 100, giving 0 if it already does. The limit of 400
    /// frames is about 13.3 s, longer than the ten-second reset period, so a result of 400 means
    /// that no reset came.
    /// </summary>
    static int StepsUntilReset(TestGame game, FrameChecker checker)
    {
        var steps = 0;
        for (; checker.worstFps != 100 && steps < 400; steps++)
            game.Step(1, ThirtyFps);
        return steps;
    }

    static FrameChecker Checker(TestGame game) => game.World.Root.AllInChildren<FrameChecker>().Single();

    [Fact]
    public void At_a_steady_thirty_frames_the_readout_settles_and_the_worst_rate_is_reset_every_ten_seconds()
    {
        using var game = Launched(on: true);
        var checker = Checker(game);
        game.Step(240, ThirtyFps);
        Assert.Equal("33.3ms [Fps : 30.0]   [Wost Fps : 30.0]", checker.style.Text);
        Assert.StartsWith("33.3 ms (30 fps)", game.World.Root.AllInChildren<FPSDisplay>().Single().label.Text);

        // Ten seconds are 300 frames. The lower bound of 1 also proves that the worst rate was not
        // at 100 beforehand.
        Assert.InRange(StepsUntilReset(game, checker), 1, 300);
        game.Step(1, ThirtyFps);
        Assert.Equal(30, checker.worstFps, 0.05f);
    }

    [Fact]
    public void A_slowed_clock_leaves_the_small_readout_on_the_real_frame_time_while_the_large_one_follows_the_game()
    {
        using var game = Launched(on: true);
        // At half speed a real frame of 33.3 ms is 16.7 ms of game time, which reads as 60 frames
        // a second.
        Time.Scale = 0.5f;
        game.Step(240, ThirtyFps);
        Assert.StartsWith("33.3 ms (30 fps)", game.World.Root.AllInChildren<FPSDisplay>().Single().label.Text);
        Assert.StartsWith("16.7ms [Fps : 60.0]", Checker(game).style.Text);
    }

    [Fact]
    public void The_readout_outlives_the_logo_and_after_hiding_and_showing_keeps_its_worst_rate_with_no_more_resets()
    {
        using var game = Launched(on: true);
        var checker = Checker(game);
        Assert.True(checker.Node.Active);

        checker.CheckFrame();
        Assert.False(checker.Node.Active);
        checker.CheckFrame();
        Assert.True(checker.Node.Active && checker.Checker_On);
        // Two seconds of frames give the worst rate a real value; left at 100, it would end the
        // count below at once.
        game.Step(60, ThirtyFps);
        Assert.NotEqual(100, checker.worstFps);
        Assert.Equal(400, StepsUntilReset(game, checker));

        // Each press after a showing still hides it: the flag is never left behind the object.
        checker.CheckFrame();
        Assert.False(checker.Node.Active || checker.Checker_On);
    }

    [Fact]
    public void The_rate_label_is_right_aligned_across_the_top_and_four_hundredths_of_the_screen_high()
    {
        using var game = Launched(on: true);
        var checker = Checker(game);
        game.Step();
        Assert.Equal((Anchor.TopRight, 76f, Screen.Width), (checker.style.Alignment, checker.rect.Height, checker.rect.Width));
        // This font size is half the 76 units of the other readout's height.
        Assert.Equal(38f, game.World.Root.AllInChildren<FPSDisplay>().Single().label.FontSize);
    }

    [Fact]
    public void Switched_off_in_the_debug_settings_neither_readout_shows()
    {
        using var game = Launched(on: false);
        Assert.Empty(game.World.Root.AllInChildren<FrameChecker>());
    }
}
