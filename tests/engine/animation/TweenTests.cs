/*
 * Steps a world by hand and checks where tweens, clips and paths stand after a given number of
 * frames. A frame lasts 1/60 second, so 0.1 second is 6 frames and 0.5 second is 30, which is
 * where the expected frame numbers come from. Callbacks write to the journal, and Expect empties
 * it, so each check covers only what came since the last.
 */
namespace Sproutlight.Tests;

public class TweenTests : EngineTest
{
    readonly Node node = new();

    public TweenTests() => Scene.Add(node);

    [Fact]
    public void Every_easing_runs_from_zero_to_one_without_a_jump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
        {
            // The samples run from -0.001 to 1.001, so the first and last also check that an
            // easing holds at 0 and 1 outside its range.
            var values = Enumerable.Range(-1, 1003).Select(i => ease.At(i / 1000f)).ToList();
            Assert.Equal((0, 1), (values[0], values[^1]));
            Assert.True(values.Zip(values.Skip(1), (a, b) => Math.Abs(a - b)).Max() < 0.02f, $"{ease} jumps");
        }
    }

    [Fact]
    public void A_tween_starts_from_what_it_finds_after_its_delay_lands_exactly_and_reports_once()
    {
        // The delay takes 15 frames and the move 30, hence done@45. The node is put at 2.1 during
        // the delay, so at frame 30, halfway, it stands at 2.1 + 8 / 2 = 6.1.
        node.MoveTo(new(10.1f, 0), 0.5f).With(Ease.Linear).Delay(0.25f).Then(() => Journal.Add($"done@{Time.Frame}"));
        Step(10);
        node.Position = new(2.1f, 0);

        Step(20);
        Assert.Equal(6.1f, node.Position.X, tolerance: 0.001f);

        Step(60);
        Assert.Equal(10.1f, node.Position.X);
        Expect("done@45");
    }

    [Fact]
    public void A_tween_goes_on_while_hidden_but_one_that_is_stopped_or_orphaned_never_reports()
    {
        var doomed = Scene.Add(new Node());
        node.FadeTo(0, 0.1f).Then(() => Journal.Add("hidden"));
        node.TurnTo(90, 0.1f).Then(() => Journal.Add("stopped")).Stop();
        doomed.ScaleTo(2, 0.1f).Then(() => Journal.Add("destroyed"));
        node.Hide();
        // Stopped, hidden or destroyed before the first step, so no tween has moved yet when its
        // fate is settled.
        doomed.Destroy();

        Step(10);

        Expect("hidden");
    }

    [Fact]
    public void A_round_trip_ends_where_it_began_and_only_unscaled_tweens_move_at_time_scale_zero()
    {
        Time.Scale = 0;
        node.TurnTo(90, 0.1f);
        // Two loops are one way out and one back: scale 3 after 6 frames and 1 again after 12. The
        // turn, which is not unscaled, stays at 0.
        var pulse = node.ScaleTo(3, 0.1f).Loop(2, backAndForth: true).Unscaled();

        Step(6);
        Assert.Equal(3, node.Scale.X, tolerance: 0.01f);

        Step(6);
        Assert.Equal((Vector2.One, 0, false), (node.Scale, node.Rotation, pulse.Running));
    }

    [Fact]
    public void A_clip_fires_its_events_then_hands_over_and_an_event_may_cut_it_short()
    {
        // Once set, the clip's event at 0.05 hides the player's own node, so neither the event at
        // 0.1 nor the ending is reported.
        var cutShort = false;
        var open = new Clip("Open", 0.1f)
        {
            On = "Go",
            Next = "Idle",
            Events = [(0.05f, () => node.Shown = !cutShort), (0.1f, () => Journal.Add("event"))],
            Ended = () => Journal.Add("ended"),
        };
        var player = node.Add(new ClipPlayer(open, new Clip("Idle", 1) { Loop = true }) { Default = "Idle" });

        player.Trigger("Go");
        // Some 3.3 seconds, long enough for the one-second Idle to end unless it loops.
        Step(200);
        Expect("event ended");
        Assert.True(player is { IsPlaying: true, Current.Name: "Idle" });

        cutShort = true;
        player.Trigger("Go");
        Step(20);
        Expect("");
    }

    [Fact]
    public void A_switch_starts_its_clip_once_and_returns_to_the_default_when_it_goes_off()
    {
        var player = new ClipPlayer(new("Rest", 1), new("Glow", 1) { On = "lit" }) { Default = "Rest" };
        Scene.Add(Node.Of(player));

        player.SetBool("lit", true);
        Step(10);
        // No step follows, so a restarted clip would show an elapsed time of 0.
        player.SetBool("lit", true);
        Assert.Equal(("Glow", true), (player.Current!.Name, player.Elapsed > 0));

        player.SetBool("lit", false);
        Assert.Equal("Rest", player.Current.Name);
    }

    [Fact]
    public void A_path_passes_through_its_points_at_an_even_speed_reports_each_step_and_lands_on_its_end()
    {
        var path = new CurvedPath([new(0, 0), new(1, 1), new(2, 0), new(6, 0)]);
        Assert.Equal((new Vector2(0, 0), new Vector2(6, 0)), (path.At(0), path.At(1)));
        var halves = Enumerable.Range(0, 11).Select(i => path.At(i / 10f)).ToList();
        var steps = halves.Zip(halves.Skip(1), Vector2.Distance).ToList();
        Assert.True(steps.Max() - steps.Min() < 0.1f * steps.Average(), "the speed changes along the path");
        Assert.Contains(Enumerable.Range(0, 101).Select(i => path.At(i / 100f)), p => Vector2.Distance(p, new(1, 1)) < 0.05f);

        node.Position = new(0, 0);
        var seen = new List<Vector2>();
        // The path starts from where the node stands, so the list leaves that point out. Each runs
        // once a frame, 30 times in all.
        node.MoveAlong([new(1, 1), new(2, 0), new(6, 0)], 0.5f).With(Ease.InQuad)
            .Each(() => seen.Add(node.Position)).Then(() => Journal.Add($"done@{Time.Frame}"));
        Step(40);

        Assert.Equal(30, seen.Count);
        Assert.Equal(new Vector2(6, 0), node.Position);
        Assert.True(Vector2.Distance(seen[0], Vector2.Zero) < Vector2.Distance(seen[^2], seen[^1]), "no ease");
        Expect("done@30");
    }

    [Fact]
    public void The_smoothed_frame_time_follows_slow_frames_gently_and_takes_the_time_scale()
    {
        Step(5);
        Assert.Equal(1 / 60f, Time.SmoothDelta, tolerance: 1e-5f);

        // One frame of 0.5 second must raise the average, but to no more than 0.2.
        World.Step(seconds: 0.5);
        Assert.InRange(Time.SmoothDelta, 0.05f, 0.2f);
        Step(60);
        Assert.Equal(1 / 60f, Time.SmoothDelta, tolerance: 1e-4f);

        Time.Scale = 2;
        Step(60);
        Assert.Equal(2 / 60f, Time.SmoothDelta, tolerance: 1e-4f);
    }
}
