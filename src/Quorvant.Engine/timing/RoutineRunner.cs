/*
 * Keeps each started routine listed until a pass finds it no longer running.
 */
namespace Quorvant.Engine;

/// <summary>Resumes the running routines, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Routine routine)
    {
        routines.Add(routine);
        routine.Begin();
        return routine;
    }

    public void Resume(RoutinePhase phase)
    {
        // The count is fixed first, so routines started during this loop wait for a later call.
        for (int i = 0, count = routines.Count; i < count; i++) routines[i].Resume(phase);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
