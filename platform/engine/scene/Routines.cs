/*
 * Runs routines from one shared list. Start takes a routine to its first wait, and the two resume
 * passes carry it on. Stopping only marks it done; ForgetDone later removes it and runs its
 * finally blocks, so a stop in mid-pass shifts no indexes.
 */
using System.Collections;

namespace Platform;

/// <summary>The running routines, resumed in the order they started.</summary>
internal static class Routines
{
    private static readonly List<Routine> Running = [];

    public static Routine Start(Component owner, IEnumerator steps)
    {
        if (owner.IsDying || !owner.SceneObject.ActiveInHierarchy)
            throw new InvalidOperationException($"Cannot start a routine on {owner}, which is not active.");

        var routine = new Routine(owner, steps);
        owner.HasRoutines = true;
        // Listed before its first step, so that a StopAll called from within that step reaches it.
        Running.Add(routine);
        routine.Resume();
        return routine;
    }

    public static void StopAll(Component owner)
    {
        if (!owner.HasRoutines)
            return;

        owner.HasRoutines = false;
        foreach (var routine in Running)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void ResumeDue()
    {
        // The count is taken first, so a routine started during the pass is not visited by it.
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            if (Running[i].IsDue)
                Running[i].Resume();
        }
    }

    public static void ResumeAtEndOfFrame()
    {
        for (int i = 0, count = Running.Count; i < count; i++)
        {
            var routine = Running[i];
            if (routine.WaitsForEndOfFrame)
                routine.Resume();
        }

        ForgetDone();
    }

    public static void Reset() => ForgetDone();

    private static void ForgetDone()
    {
        for (var i = Running.Count - 1; i >= 0; i--)
        {
            if (Running[i] is not { IsDone: true } routine)
                continue;

            // Removed before unwinding, because a finally block may start another routine and so
            // append to the list.
            Running.RemoveAt(i);
            routine.Unwind();
        }
    }
}
