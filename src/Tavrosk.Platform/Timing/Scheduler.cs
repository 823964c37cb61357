/*
 * Runs each routine's body in stretches between waits. Start runs the first stretch at once,
 * Advance resumes those whose wait is over, and EndFrame resumes those that wait for the end of
 * the frame. Stopping only marks a routine; EndFrame then drops the marked ones from the list.
 */
namespace Tavrosk.Platform;

/// <summary>Resumes routines and delayed calls, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> body, bool isDelayedCall)
    {
        var routine = new Routine(owner, body, isDelayedCall);
        if (owner.IsDestroyed || !(isDelayedCall || owner.Owner.IsActiveInHierarchy))
        {
            // The caller gets a stopped routine instead of null, and its body never runs.
            routine.Stop();
            return routine;
        }
        routines.Add(routine);
        routine.Resume(atEndOfFrame: false, isFirstStretch: true);
        return routine;
    }

    public void Stop(Component owner, bool delayedCalls)
    {
        foreach (var routine in routines)
        {
            if (routine.Owner == owner && routine.IsDelayedCall == delayedCalls)
                routine.Stop();
        }
    }

    public void Advance() => Resume(atEndOfFrame: false);

    public void EndFrame()
    {
        Resume(atEndOfFrame: true);
        routines.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume(bool atEndOfFrame)
    {
        // The count is taken first, so a routine started during the pass is not resumed in it.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].Resume(atEndOfFrame);
    }
}
