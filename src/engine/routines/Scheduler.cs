/*
 * Keeps the started routines in a list and resumes, on each pass, those waiting for that pass's
 * phase. Stopping only marks a handle; ended ones leave the list after the end-of-frame pass, so
 * indices hold while a pass runs.
 */
namespace Sproutlight.Engine;

/// <summary>Resumes a world's routines and timers, in the order they were started.</summary>
sealed class Scheduler
{
    readonly List<RoutineHandle> routines = [];

    public long Pass { get; private set; }

    public RoutineHandle Start(Component owner, Routine routine, bool survivesHiding)
    {
        var handle = new RoutineHandle(owner, routine, survivesHiding);
        routines.Add(handle);
        // Runs up to the first wait before the caller gets the handle.
        handle.Begin(World.Current);
        return handle;
    }

    public void StopRoutines(Component owner)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && !routine.SurvivesHiding)
                routine.Stop();
        }
    }

    public void Resume(WaitPhase phase)
    {
        Pass++;
        var world = World.Current;
        // The count is taken first, so routines started during the pass are not visited in it.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            var routine = routines[i];
            // Skips a routine that began its present wait in this pass, for instance when resumed
            // as a waiter.
            if (routine.Phase == phase && routine.WaitPass < Pass && routine.Running)
                routine.ResumeIfDue(world);
        }
        if (phase == WaitPhase.EndOfFrame)
            routines.RemoveAll(static routine => !routine.Running);
    }
}

static class Timers
{
    public static Routine Once(float seconds, Action action)
    {
        yield return Wait.Seconds(seconds);
        action();
    }

    public static Routine Repeat(float first, float period, Action action)
    {
        // Measured from the first call, so that lateness does not add up.
        for (var due = World.Current.Now + first; ; due += period)
        {
            // When late, the length turns negative and calls come once a frame until caught up.
            yield return Wait.Seconds((float)(due - World.Current.Now));
            Log.Guard(action);
        }
    }
}
