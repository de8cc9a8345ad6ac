/*
 * Moves a world on by one frame and holds the clocks, queues and lists that this needs. Step sets
 * the order: time and input first, then fixed steps, starts, updates, waiting routines, tweens,
 * layout and drawing, and last the destroying, scene change and saving. New components wait in one
 * queue for their start, and those that want hooks stand in the ticking list that Tick walks. A
 * frame spent on a due scene ends before any of this, and a paused one only draws and retries
 * failed writes.
 */
using System.Diagnostics;

namespace Sproutlight.Engine;

public sealed partial class World
{
    public const double FrameSeconds = 1.0 / 60;
    public const float FixedSeconds = 0.02f;
    const int MostFixedSteps = 16;
    const int MostLayoutPasses = 5;
    const int FramesBetweenSaveRetries = 60;
    const float SmoothingShare = 0.2f;

    readonly Queue<Component> starting = new();
    readonly List<Component> ticking = [];
    double fixedBacklog;
    int scenesShown;

    internal int Frame { get; private set; }
    internal double Now { get; private set; }
    internal double UnscaledNow { get; private set; }
    internal float Delta { get; private set; } = (float)FrameSeconds;
    internal float UnscaledDelta { get; private set; } = (float)FrameSeconds;
    internal float SmoothDelta { get; private set; } = (float)FrameSeconds;
    internal float TimeScale { get; set; } = 1;
    internal bool InFixedStep { get; private set; }
    internal List<ISelfArranging> Layouts { get; } = [];

    /// <summary>Runs one frame, calling <paramref name="draw"/> at the point where it is ready to be seen.</summary>
    public void Step(Action? draw = null, double seconds = FrameSeconds)
    {
        Enter();
        if (LoadDueScene())
            return;
        if (Paused)
        {
            draw?.Invoke();
            Files.Retry();
            return;
        }

        AdvanceTime(seconds);
        Input.Dispatch();
        RunFixedSteps();
        RunStarts();
        Tick(Hook.Update);
        Scheduler.Resume(WaitPhase.Frame);
        Tween.AdvanceAll(this);
        // Components queued by the updates, routines or tweens above start here, so that their
        // start comes before this frame's LateUpdate.
        RunStarts();
        Tick(Hook.LateUpdate);
        LayOut();
        draw?.Invoke();
        // A new scene's first frame is the longest; the pictures that are parsed ahead wait until it has been shown.
        if (SceneLoads != scenesShown)
        {
            scenesShown = SceneLoads;
            Setup.Resources.HoldPreload(false);
        }
        Scheduler.Resume(WaitPhase.EndOfFrame);
        DestroyDoomed();
        LoadRequestedScene();
        Save();
        if (Frame % FramesBetweenSaveRetries == 0)
            Files.Retry();
    }

    /// <summary>Brings every canvas and layout up to date. Each frame does this before it is drawn.</summary>
    public void LayOut()
    {
        FitCanvases();
        var changed = true;
        // A layout that changes may unsettle another, so passes repeat until one changes nothing.
        // The cap keeps layouts that go on disturbing each other from holding the frame forever.
        for (var pass = 0; changed && pass < MostLayoutPasses; pass++)
        {
            changed = false;

            // Children are enabled after their parents, so backwards is mostly inside out.
            for (var i = Layouts.Count - 1; i >= 0; i--)
                changed |= Layouts[i].Rearrange();
        }
    }

    internal void QueueStart(Component component) => starting.Enqueue(component);

    internal void StartTicking(Component component) => ticking.Add(component);

    void AdvanceTime(double seconds)
    {
        Frame++;
        UnscaledNow += seconds;
        Now += seconds * TimeScale;
        UnscaledDelta = (float)seconds;
        Delta = (float)(seconds * TimeScale);
        SmoothDelta += (Delta - SmoothDelta) * SmoothingShare;
    }

    void RunFixedSteps()
    {
        // The backlog is capped at 16 steps, 0.32 seconds, so a long stall is partly dropped
        // instead of caught up. At 60 frames a second the first frame leaves 0.0167 and runs no
        // step; the second reaches 0.0333, runs one and keeps 0.0133.
        fixedBacklog = Math.Min(fixedBacklog + Delta, MostFixedSteps * FixedSeconds);
        InFixedStep = true;
        for (; fixedBacklog >= FixedSeconds; fixedBacklog -= FixedSeconds)
        {
            Input.AdvanceFixedStep();
            Tick(Hook.FixedUpdate);
            Scheduler.Resume(WaitPhase.FixedStep);
        }
        InFixedStep = false;
    }

    void RunStarts()
    {
        if (starting.Count == 0)
            return;
        var (begun, started) = (Stopwatch.GetTimestamp(), 0);
        // Taken one by one until the queue is empty, so a component that a start hook queues is
        // started in this same call.
        for (; starting.TryDequeue(out var component); started++)
            component.Start();
        Workload.Add(Work.ComponentsStarted, started, Stopwatch.GetTimestamp() - begun);
    }

    void Tick(Hook hook)
    {
        // The count is fixed beforehand: a component added by a hook waits for the next Tick. Idle
        // ones are removed only after the LateUpdate walk, so indexes do not shift during a walk.
        for (int i = 0, count = ticking.Count; i < count; i++)
            ticking[i].Tick(hook);
        if (hook == Hook.LateUpdate)
            ticking.RemoveAll(static component => component.StopTickingIfIdle());
    }
}
