/*
 * Runtime's frame calls ResumeInFrame between Update and LateUpdate, then ResumeAtEndOfFrame after
 * layout, both over one list that only ResumeInFrame prunes.
 */
using System.Collections;

namespace Orvo.Engine;

/// <summary>Resumes the tasks of one run, in the order in which they were started.</summary>
internal sealed class Scheduler
{
    private readonly List<Routine> routines = [];

    public Routine Add(IEnumerator iterator)
    {
        var routine = new Routine(iterator);
        routines.Add(routine);
        return routine;
    }

    public void ResumeInFrame(FrameTime time)
    {
        routines.RemoveAll(static routine => routine.IsDone);
        // The fixed count leaves out tasks that a resumed one adds.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsDue(time))
                routines[i].Resume();
        }
    }

    public void ResumeAtEndOfFrame()
    {
        // Each task gets one turn, so yielding EndOfFrame again waits a frame.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].AwaitsEndOfFrame)
                routines[i].Resume();
        }
    }
}
