/*
 * Keeps the list of started routines and drives them. Start runs a routine up to its first wait
 * before returning; later passes resume it when its wait is due or after a physics step. Stopping
 * only marks a routine, and ResumeDue drops the ended ones.
 */
namespace Sudsbury.Engine.Timing;

/// <summary>Resumes every routine, in the order in which they were started.</summary>
internal static class RoutineRunner
{
    private static readonly List<Routine> s_routines = [];

    static RoutineRunner() => StaticState.OnReset(s_routines.Clear);

    public static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Object.IsActive)
        {
            routine.Stop();
            if (!owner.Object.IsDoomed)
                Log.Error($"[{owner}] A routine cannot start on an inactive object.");

            return routine;
        }

        // Listed before its first run, so that StopAllOf can already reach it from within that
        // run.
        s_routines.Add(routine);
        routine.Resume(onlyWhenDue: false);
        return routine;
    }

    public static void StopAllOf(Component owner)
    {
        foreach (var routine in s_routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public static void ResumeDue()
    {
        // Resumed routines may start others, which lengthens the list. The fixed count leaves
        // those for the next pass, as Start has already run them.
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            if (s_routines[i].IsRunning)
                s_routines[i].Resume(onlyWhenDue: true);
        }

        s_routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void ResumeAfterPhysicsStep()
    {
        for (int i = 0, count = s_routines.Count; i < count; i++)
        {
            // Skipping the due check lets a routine advance on several physics steps within one
            // frame.
            if (s_routines[i].WaitsForPhysicsStep)
                s_routines[i].Resume(onlyWhenDue: false);
        }
    }
}
