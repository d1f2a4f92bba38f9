/*
 * Passes the phases that can end a wait to its routines and drops the finished ones at EndOfFrame.
 */
namespace Wallwright.Engine;

/// <summary>Resumes the waiting routines, oldest first.</summary>
sealed class RoutineRunner : EngineService
{
    readonly List<Routine> routines = [];

    public int Count => routines.Count(static routine => !routine.IsDone);

    public void Add(Routine routine) => routines.Add(routine);

    protected internal override void Run(FramePhase phase)
    {
        if (phase is not (FramePhase.FixedWaits or FramePhase.Routines or FramePhase.EndOfFrame))
            return;

        // The count is taken first, so that a routine started during this pass, already run to its
        // first wait, is not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeIfDue(phase);

        if (phase == FramePhase.EndOfFrame)
            routines.RemoveAll(static routine => routine.IsDone);
    }

    protected internal override void Shutdown() => routines.ForEach(static routine => routine.Stop());
}
