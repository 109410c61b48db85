/*
 * Keeps started routines in one list and advances those whose wait matches the resume point; a
 * stopped one stays listed until the next Resume.
 */
namespace Tessivane.Engine;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Owner.IsActiveInScene)
        {
            routine.Stop();
            return routine;
        }

        // Listed before it advances, so that StopAll can find it during its first steps.
        routines.Add(routine);
        routine.Advance();
        return routine;
    }

    public void StopAll(Component owner)
    {
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].Owner == owner)
                routines[i].Stop();
        }
    }

    public void Resume(ResumePoint point)
    {
        routines.RemoveAll(static routine => !routine.IsRunning);
        // Routines started during this pass are appended past the count, so it does not advance
        // them again.
        for (int i = 0, count = routines.Count; i < count; i++)
            routines[i].ResumeAt(point);
    }
}
