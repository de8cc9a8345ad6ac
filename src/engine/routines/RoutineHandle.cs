/*
 * Runs one started routine from wait to wait. The scheduler calls Begin once and ResumeIfDue on
 * later passes; both lead to RunToNextWait, which steps the routine until BeginWait records a wait
 * that has to last. Nested routines run on the same handle, with their callers kept on a stack,
 * whereas waiting for another handle links the two through its waiter.
 */
namespace Sproutlight.Engine;

/// <summary>A routine that has been started.</summary>
public sealed class RoutineHandle
{
    readonly int hidingsAtStart;
    Routine steps;
    Stack<Routine>? callers;
    RoutineHandle? waiter;
    Wait wait;
    double due;
    int waitFrame;
    bool ended;

    internal RoutineHandle(Component owner, Routine routine, bool survivesHiding)
    {
        (Owner, steps, SurvivesHiding) = (owner, routine, survivesHiding);
        hidingsAtStart = owner.Node.Hidings;
        ended = !survivesHiding && !owner.Node.Active;
    }

    /// <summary>
    /// Hiding is noticed by comparing counts, so a routine stopped by it stays stopped when the
    /// node is shown again.
    /// </summary>
    public bool Running => !ended && Owner.Exists() && (SurvivesHiding || Owner.Node.Hidings == hidingsAtStart);

    internal Component Owner { get; }
    internal bool SurvivesHiding { get; }
    internal WaitPhase Phase => wait.Phase;

    /// <summary>The scheduler's pass during which the present wait began.</summary>
    internal long WaitPass { get; private set; }

    /// <summary>A step in progress still runs to its next wait.</summary>
    public void Stop() => ended = true;

    internal void ResumeIfDue(World world)
    {
        try
        {
            if (IsDue(world))
                RunToNextWait(world);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    internal void Begin(World world)
    {
        try
        {
            RunToNextWait(world);
        }
        catch (Exception exception)
        {
            Fail(exception);
        }
    }

    /// <summary>
    /// An exception in a nested routine also ends its callers, since they share this handle.
    /// </summary>
    void Fail(Exception exception)
    {
        ended = true;
        Log.Error(exception);
    }

    /// <summary>
    /// The order of cases matters: a wait for another handle may end within the frame it began,
    /// while those below the frame check last until a later frame, even at zero length.
    /// </summary>
    bool IsDue(World world) => wait switch
    {
        { Phase: not WaitPhase.Frame } => true,
        { Subject: RoutineHandle other } => !other.Running,
        _ when world.Frame == waitFrame => false,
        { Subject: Func<bool> condition } => condition() == wait.EndsOn,
        { Subject: WaitCondition condition } => !condition.keepWaiting,
        _ => (wait.Unscaled ? world.UnscaledNow : world.Now) >= due,
    };

    void RunToNextWait(World world)
    {
        // Until the next wait is known, nothing may take this routine for one that is due.
        wait = Wait.EndOfFrame;
        while (Running)
        {
            if (steps.MoveNext())
            {
                if (BeginWait(world, steps.Current))
                    return;
            }
            else if (callers?.TryPop(out var caller) == true)
            {
                steps = caller;
            }
            else
            {
                ended = true;
                // The waiter goes on in this same pass. Only the latest waiter is kept; others
                // find out when IsDue polls them. The subject is compared because the waiter may
                // have moved on.
                if (waiter?.wait.Subject == this)
                    waiter.ResumeIfDue(world);
            }
        }
    }

    bool BeginWait(World world, Wait next)
    {
        switch (next.Subject)
        {
            case Routine inner:
                (callers ??= new()).Push(steps);
                steps = inner;
                return false;
            case RoutineHandle { Running: false }:
                return false;
            case RoutineHandle other:
                other.waiter = this;
                break;
        }

        (wait, waitFrame, WaitPass) = (next, world.Frame, world.Scheduler.Pass);
        // A wait of 0.5 begun at 2.0 is due from 2.49999.
        due = (next.Unscaled ? world.UnscaledNow : world.Now) + next.Length - Wait.Tolerance;
        return true;
    }
}
