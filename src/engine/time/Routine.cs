/*
 * Runs an enumerator of waits across frames, with a stack for steps that wait on other steps.
 * Begin runs it at once to its first wait, then hands it to RoutineRunner, which calls ResumeIfDue
 * phase by phase; once the stored wait is over, RunToNextWait goes on to the next. The end of the
 * outermost steps, a failure or Stop sets IsDone, after which the enumerators are disposed.
 */
namespace Wallwright.Engine;

/// <summary>Code that runs across frames. Start one with <see cref="Component.StartRoutine"/>.</summary>
[Transient]
public sealed class Routine : IWaitable
{
    readonly Component? owner;
    IEnumerator<Wait> steps;
    Stack<IEnumerator<Wait>>? callers;
    Wait wait;
    double resumeTime;
    /// <summary>
    /// Holds a step count while the wait is for a fixed step, else a frame number.
    /// </summary>
    long waitFrame;
    bool isExecuting;

    internal Routine(IEnumerator<Wait> steps, Component? owner) => (this.steps, this.owner) = (steps, owner);

    public bool IsDone { get; private set; }

    /// <summary>Starts a routine that belongs to no object and so outlives every scene.</summary>
    public static Routine Start(IEnumerator<Wait> steps)
    {
        var routine = new Routine(steps, null);
        routine.Begin();
        return routine;
    }

    public void Stop()
    {
        if (IsDone)
            return;

        IsDone = true;
        owner?.Forget(this);
        // Steps that stop their own routine are still inside MoveNext, so Resume disposes them
        // once that returns.
        if (!isExecuting)
            DisposeSteps();
    }

    internal void Begin()
    {
        Resume();
        if (!IsDone)
            Runtime.Service<RoutineRunner>().Add(this);
    }

    internal void ResumeIfDue(FramePhase phase)
    {
        if (IsDone)
            return;

        try
        {
            if (!IsDue(phase))
                return;
        }
        catch (Exception exception)
        {
            Fail(exception);
            return;
        }

        Resume();
    }

    /// <summary>
    /// The third case bars the kinds below it outside Routines and in the frame the wait began:
    /// begun in frame 10, it ends in frame 11 at the earliest.
    /// </summary>
    bool IsDue(FramePhase phase) =>
        wait.Kind switch
        {
            WaitKind.EndOfFrame => phase == FramePhase.EndOfFrame,
            WaitKind.FixedStep => phase == FramePhase.FixedWaits && Clock.StepCount > waitFrame,
            _ when phase != FramePhase.Routines || Clock.Frame == waitFrame => false,
            WaitKind.Seconds => Clock.PreciseTime >= resumeTime,
            WaitKind.RealSeconds => Clock.PreciseRealTime >= resumeTime,
            WaitKind.Condition => wait.Subject is Func<bool> condition && condition(),
            _ => true,
        };

    void Resume()
    {
        isExecuting = true;
        try
        {
            RunToNextWait();
        }
        catch (Exception exception)
        {
            Fail(exception);
        }

        isExecuting = false;
        if (IsDone)
            DisposeSteps();
    }

    void RunToNextWait()
    {
        while (!IsDone)
        {
            if (!steps.MoveNext())
            {
                // The end of nested steps costs no frame: their caller goes on in this same loop.
                if (callers is { Count: > 0 })
                    steps = callers.Pop();
                else
                    Stop();
            }
            else if (steps.Current.Subject is IEnumerator<Wait> nested)
            {
                (callers ??= new()).Push(steps);
                steps = nested;
            }
            else
            {
                wait = steps.Current;
                waitFrame = wait.Kind == WaitKind.FixedStep ? Clock.StepCount : Clock.Frame;
                double now = wait.Kind == WaitKind.RealSeconds ? Clock.PreciseRealTime : Clock.PreciseTime;
                // Seconds(0.1f) asked for at 2.0 is due from about 2.099999, so a rounding error
                // does not cost another frame.
                resumeTime = now + wait.Duration - Clock.Tolerance;
                return;
            }
        }
    }

    void Fail(Exception exception)
    {
        Log.Exception(exception, owner);
        Stop();
    }

    /// <summary>Runs the pending <c>finally</c> blocks, whose failure must not reach whoever stopped the routine.</summary>
    void DisposeSteps()
    {
        // Innermost first, the order in which an exception would unwind them.
        Log.Guard(steps, static steps => steps.Dispose());
        while (callers is { Count: > 0 })
            Log.Guard(callers.Pop(), static steps => steps.Dispose());
    }
}
