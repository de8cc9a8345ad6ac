/*
 * Checks when routines, their waits and timers go on, frame by frame. A single probe, added by the
 * constructor, owns them all, and Noting and Doing are small routines that journal each
 * resumption. Run carries a routine to its first wait inside the call, so a wait started before
 * the first Step can end in frame 1. The expected numbers assume 60 frames and 50 fixed steps a
 * second.
 */
namespace Sproutlight.Tests;

public class RoutineTests : EngineTest
{
    readonly Probe owner;

    public RoutineTests() => owner = Scene.Add(Node.Of(new Probe("owner", []))).Get<Probe>();

    /// <summary>Notes its name and the frame after each wait.</summary>
    Routine Noting(string name, params Wait[] waits)
    {
        foreach (var wait in waits)
        {
            yield return wait;
            Journal.Add($"{name}@{Time.Frame}");
        }
    }

    /// <summary>
    /// The action runs before the first wait, so "ran" shows that the opening step was finished and
    /// "resumed" that the wait came to an end.
    /// </summary>
    Routine Doing(Action action, Wait then)
    {
        action();
        Journal.Add("ran");
        yield return then;
        Journal.Add("resumed");
    }

    [Fact]
    public void A_frame_runs_its_phases_in_order()
    {
        Step();
        foreach (var hook in (string[])["fixed", "update", "late"])
            owner.On[hook] = _ => Journal.Add(hook);
        // Started in the reverse of the order in which they are due, so the result can come from
        // the phases alone.
        owner.Run(Noting("end", Wait.EndOfFrame));
        owner.Run(Noting("frame", Wait.Frame));
        owner.Run(Noting("step", Wait.FixedStep));
        // Destroyed before its first frame, the node still gets its start and goes at the very
        // end. The journal is cleared next to drop its create and enable.
        Scene.Add(Probed("new")).Destroy();
        Journal.Clear();

        World.Step(draw: () => Journal.Add("draw"));

        Expect("fixed step@2 new.start update frame@2 late draw end@2 new.disable new.destroy");
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(0.1f, 1, 6)]
    [InlineData(0.11f, 1, 7)]
    [InlineData(1, 2, 30)]
    public void Seconds_follow_the_time_scale_and_take_at_least_a_frame(float seconds, float scale, int frame)
    {
        Time.Scale = scale;
        // A wait ends in the first frame that reaches its time: 0.1 s is exactly 6 frames, 0.11 s
        // is 6.6 and so takes 7, and 1 s at double speed takes 30.
        owner.Run(Noting("a", Wait.Seconds(seconds)));

        Step(60);

        Expect($"a@{frame}");
    }

    [Fact]
    public void At_time_scale_zero_only_frames_and_real_seconds_pass()
    {
        Time.Scale = 0;
        owner.Run(Noting("scaled", Wait.Seconds(0.05f)));
        owner.Run(Noting("fixed", Wait.FixedStep));
        // The frame wait ends at 1 and 0.05 real seconds add 3 frames, hence 4.
        owner.Run(Noting("real", Wait.Frame, Wait.RealSeconds(0.05f)));

        Step(30);

        Expect("real@1 real@4");
    }

    [Fact]
    public void A_second_holds_fifty_fixed_steps()
    {
        var steps = 0;
        owner.On["fixed"] = _ => steps++;

        // 601 frames make 500.8 steps, so small rounding errors in the summed time cannot change
        // the count.
        Step(601);

        Assert.Equal(500, steps);
    }

    [Fact]
    public void Waits_due_together_resume_in_start_order()
    {
        owner.Run(Noting("a", Wait.Frame, Wait.Frame));
        owner.Run(Noting("b", Wait.Until(() => Time.Frame == 2)));
        owner.Run(Noting("c", Wait.Seconds(2 / 60f)));

        Step(2);

        Expect("a@1 a@2 b@2 c@2");
    }

    [Fact]
    public void A_wait_never_ends_in_the_phase_that_made_it()
    {
        owner.On["start"] = _ => owner.Run(Noting("a", Wait.Frame, Wait.EndOfFrame, Wait.EndOfFrame));

        Step(4);

        // The wait made in frame 1's start hook is not met by that same frame. The first
        // EndOfFrame, made during frame 2, ends there, but the second is made in that very phase
        // and has to last until frame 3.
        Expect("a@2 a@2 a@3");
    }

    [Fact]
    public void A_routine_goes_on_as_soon_as_the_one_it_awaits_has_ended_or_is_stopped()
    {
        var stopped = owner.Run(Noting("never", Wait.Seconds(9)));
        var apart = owner.Run(Noting("apart", Wait.Seconds(0.05f)));
        // "apart" has been running since before it was awaited, so it ends at 3 rather than three
        // frames after outer reaches it. "stopped" is stopped after frame 5, which frees outer in
        // the next.
        owner.Run(Noting("outer", Wait.For(Noting("inner", Wait.Frame)), apart, stopped));

        Step(5);
        stopped.Stop();
        Step();

        Expect("inner@1 outer@1 apart@3 outer@3 outer@6");
    }

    [Fact]
    public void Hiding_stops_routines_for_good_though_the_step_in_progress_runs_to_its_wait()
    {
        owner.Run(Noting("earlier", Wait.Frame));
        // Hide is called from inside the routine, whose step still goes on to journal "ran". The
        // owner is then hidden for the next Run, which does not even begin its routine, and Show
        // brings none of them back.
        owner.Run(Doing(owner.Node.Hide, Wait.Frame));
        owner.Run(Doing(() => Journal.Add("started while hidden"), Wait.Frame));
        owner.Node.Show();

        Step(3);

        Expect("ran");
    }

    [Fact]
    public void Timers_survive_hiding_do_not_drift_and_end_with_their_object()
    {
        owner.After(0.1f, () => Journal.Add($"once@{Time.Frame}"));
        // Due at 0.025, 0.15, 0.275 and 0.4 s, which is 1.5, 9, 16.5 and 24 frames, rounded up to
        // 2, 9, 17 and 24. Counting each interval from the frame that fired would give 10 instead
        // of 9 for the second.
        owner.Every(0.025f, 0.125f, () => Journal.Add($"every@{Time.Frame}"));
        owner.Node.Hide();
        owner.StopRoutines();

        Step(24);
        owner.Node.Destroy();
        Step(60);

        Expect("every@2 once@6 every@9 every@17 every@24");
    }

    [Fact]
    public void An_exception_ends_that_routine_alone()
    {
        owner.Run(Doing(() => throw new InvalidOperationException("at once"), Wait.Frame));
        var failing = owner.Run(Noting("failing", Wait.Until(() => throw new InvalidOperationException("later"))));
        // An awaited routine that fails counts as ended, so this one is released in the frame of
        // the failure rather than left hanging.
        owner.Run(Noting("waiting", failing));

        Step(2);

        Expect("waiting@1");
        Assert.Equal(2, TakeErrors().Length);
    }
}
